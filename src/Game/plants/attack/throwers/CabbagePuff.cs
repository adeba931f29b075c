namespace Lawnguard;

/// <summary>A small lobbing puff of little cabbages: every 3 s, every 2 s in a cabbage pot, on every board.</summary>
[PlantKind(PlantType.CabbagePuff)]
[MixRecipe(PlantType.CabbagePuff, PlantType.SmallPuff, PlantType.Cabbagepult, 50140, InOrder = true)]
public partial class CabbagePuff : Thrower
{
    public override BulletType GetBulletType() => BulletType.Bullet_cabbage_small;

    protected override void PotHooks(int column, int row) => PotEffects.CabbagePotEffect(this, column, row, 3f, 2f);
}
