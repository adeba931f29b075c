namespace Lawnguard;

/// <summary>The fire hypno pea: a warming fire hit, then the hypno pea's rising.</summary>
[BulletKind(BulletType.Bullet_hypnoPea_fire)]
public class Bullet_hypnoPea_fire : Bullet_firePea
{
    public override void HitZombie(Zombie zombie)
    {
        var before = Before(zombie);
        FireZombie(zombie, true);
        RiseCharmed(zombie, before);
    }
}
