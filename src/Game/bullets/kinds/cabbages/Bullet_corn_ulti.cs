namespace Lawnguard;

/// <summary>The top-tier puff's kernel: 5 more per poison level, then one more level.</summary>
[BulletKind(BulletType.Bullet_corn_ulti)]
public class Bullet_corn_ulti : Bullet_garlicKernal
{
    protected override int PerPoison => 5;
}
