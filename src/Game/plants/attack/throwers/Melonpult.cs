namespace Lawnguard;

/// <summary>The melon-pult lobs heavy melons, which splash their neighbours while a melon pot shares its cell.</summary>
[PlantKind(PlantType.Melonpult)]
[PlantFacts(PlantType.Melonpult, CardUse = PlantCardUse.FeedsHamburger)]
public partial class Melonpult : Thrower
{
    public override BulletType GetBulletType() => BulletType.Bullet_melon;

    protected override void PotHooks(int column, int row) => PotEffects.MelonPotEffect(this, column, row);
}
