namespace Lawnguard;

/// <summary>A corn-pult of corn melons and butter melons; its kernels splash while a melon pot shares its cell.</summary>
[PlantKind(PlantType.CornMelon)]
[MixRecipe(PlantType.CornMelon, PlantType.Melonpult, PlantType.Cornpult, 40080)]
public partial class CornMelon : Cornpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_cornMelon;

    public override BulletType GetBulletType2() => BulletType.Bullet_butterMelon;

    protected override void PotHooks(int column, int row)
    {
        base.PotHooks(column, row);
        PotEffects.MelonPotEffect(this, column, row);
    }
}
