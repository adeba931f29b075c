namespace Lawnguard;

/// <summary>The poisoned small spark: the ice spark's hit, then one more level of poison.</summary>
[BulletKind(BulletType.Bullet_smallIceSpark2)]
public class Bullet_smallIceSpark2 : Bullet_iceSpark
{
    public override void HitZombie(Zombie zombie)
    {
        base.HitZombie(zombie);
        zombie.AddPoisonLevel();
    }
}
