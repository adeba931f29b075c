namespace Lawnguard;

/// <summary>A corn-pult of magnet kernels and magnet butter.</summary>
[PlantKind(PlantType.MagnetCorn)]
[MixRecipe(PlantType.MagnetCorn, PlantType.Cornpult, PlantType.Magnetshroom, 30280)]
public partial class MagnetCorn : Cornpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_kernal_magnet;

    public override BulletType GetBulletType2() => BulletType.Bullet_butter_magnet;
}
