namespace Lawnguard;

/// <summary>A corn-pult of big kernels and big butter that also takes the cabbage pot's 3 s / 2 s on every board.</summary>
[PlantKind(PlantType.CornCabbage)]
[MixRecipe(PlantType.CornCabbage, PlantType.Cabbagepult, PlantType.Cornpult, 40020)]
public partial class CornCabbage : Cornpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_bigKernal;

    public override BulletType GetBulletType2() => BulletType.Bullet_bigButter;

    protected override void PotHooks(int column, int row)
    {
        base.PotHooks(column, row);
        PotEffects.CabbagePotEffect(this, column, row, 3f, 2f);
    }
}
