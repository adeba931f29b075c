namespace Lawnguard;

/// <summary>A melon-pult of burning melons.</summary>
[PlantKind(PlantType.FireMelon)]
public partial class FireMelon : Melonpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_fireMelon;
}
