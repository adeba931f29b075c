namespace Lawnguard;

/// <summary>The sea star: plain damage with a puff splat.</summary>
[BulletKind(BulletType.Bullet_seaStar)]
public class Bullet_seaStar : Bullet_pickaxeStar
{
    protected override ParticleType Splat => ParticleType.PuffSplat;
}
