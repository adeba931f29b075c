namespace Lawnguard;

/// <summary>A corn-pult of magnet kernels and magnet butter.</summary>
[PlantKind(PlantType.MagnetCorn)]
public partial class MagnetCorn : Cornpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_kernal_magnet;

    public override BulletType GetBulletType2() => BulletType.Bullet_butter_magnet;
}
