namespace Lawnguard;

/// <summary>A melon-pult of magnet melons.</summary>
[PlantKind(PlantType.MagnetMelon)]
public partial class MagnetMelon : Melonpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_melon_magnet;
}
