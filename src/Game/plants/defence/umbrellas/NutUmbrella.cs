namespace Lawnguard;

/// <summary>A corn umbrella with a nut's shell: its slap hurts and pushes, and its look cracks by thirds of its health.</summary>
[PlantKind(PlantType.NutUmbrella)]
[MixRecipe(PlantType.NutUmbrella, PlantType.Umbrellaleaf, PlantType.WallNut, 61420)]
public partial class NutUmbrella : CornUmbrella
{
    public override void BlockEffect(Zombie zombie)
    {
        zombie.TakeDamage(DmgType.Shieldless, 40, thePlantType, false);
        zombie.KnockBack(InPot ? 3f : 2f, Zombie.KnockBackReason.ByUmbrella);
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        ReplaceSprite();
    }

    public override void ReplaceSprite()
    {
        var (lower, upper) = WallNut.Thirds(thePlantMaxHealth);
        int stage = thePlantHealth > upper ? 0 : thePlantHealth > lower && thePlantHealth < upper ? 1 : thePlantHealth < lower ? 2 : -1;
        if (stage >= 0)
        {
            Lawnf.ChangeSprite(stage == 0 ? thePlantMaxHealth : stage == 1 ? thePlantMaxHealth / 2f : 0f, thePlantMaxHealth, gameObject);
        }
    }
}
