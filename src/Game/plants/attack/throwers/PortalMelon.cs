namespace Lawnguard;

/// <summary>A melon-pult of portal melons.</summary>
[PlantKind(PlantType.PortalMelon)]
public partial class PortalMelon : Melonpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_melon_portal;
}
