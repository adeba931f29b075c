namespace Lawnguard;

/// <summary>A nut that no blast hurts and that goes off as a doom-shroom when it dies, leaving a crater.</summary>
[PlantKind(PlantType.DoomNut)]
[PlantFacts(PlantType.DoomNut, SoaksUpSmallBlasts = true)]
[MixRecipe(PlantType.DoomNut, PlantType.WallNut, PlantType.DoomShroom, 61630)]
public partial class DoomNut : WallNut
{
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (damageType is DamageType.CherryExplode or DamageType.JackboxExplode or DamageType.DoomExplode)
        {
            return;
        }
        base.TakeDamage(damage, damageType);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        Lawn?.boardAction.SetDoom(thePlantColumn, thePlantRow, true, false, Vector2.Zero, attackDamage, 0, null, true,
            thePlantType);
    }
}
