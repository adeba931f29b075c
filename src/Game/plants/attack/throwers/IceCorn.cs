namespace Lawnguard;

/// <summary>A corn-pult of ice kernels and ice butter.</summary>
[PlantKind(PlantType.IceCorn)]
public partial class IceCorn : Cornpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_kernal_ice;

    public override BulletType GetBulletType2() => BulletType.Bullet_butter_ice;
}
