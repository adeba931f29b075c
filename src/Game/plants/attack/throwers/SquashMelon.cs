namespace Lawnguard;

/// <summary>A melon-pult of squash melons.</summary>
[PlantKind(PlantType.SquashMelon)]
public partial class SquashMelon : Melonpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_squashMelon;
}
