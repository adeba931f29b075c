namespace Lawnguard;

/// <summary>A doom that stands: each bought super skill blasts its circle, heals it to full and waits 30 s.</summary>
[PlantKind(PlantType.GoldDoom)]
[PlantFacts(PlantType.GoldDoom, SuperSkillCost = 3000)]
public partial class GoldDoom : Plant
{
    /// <summary>The wait between two blasts.</summary>
    public const float Cooldown = 30f;

    public override bool SuperSkill()
    {
        if (flashCountDown > 0f)
        {
            return false;
        }
        Lawn?.boardAction.SetDoom(thePlantColumn, thePlantRow, false, false, default, attackDamage, 0, null, true, thePlantType);
        flashCountDown = Cooldown;
        Recover(thePlantMaxHealth, DamageType.Default, true);
        return true;
    }
}
