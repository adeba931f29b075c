namespace Lawnguard;

/// <summary>The ice puff-shroom: small ice sparks.</summary>
[PlantKind(PlantType.IcePuff)]
public partial class IcePuff : PeaSmallPuff
{
    public override Bullet? Shoot1() => ShootAhead(BulletType.Bullet_smallIceSpark, 0.3f, SoundType.SnowPeaSparkles);
}
