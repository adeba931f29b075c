namespace Lawnguard;

/// <summary>The fire cherry: a warming fire hit that charges a time bomb on its zombie.</summary>
[BulletKind(BulletType.Bullet_fireCherry)]
public class Bullet_fireCherry : Bullet_firePea
{
    public override void HitZombie(Zombie zombie)
    {
        FireZombie(zombie, true);
        TimeBomb.Of(zombie)?.Charge(Damage);
    }
}
