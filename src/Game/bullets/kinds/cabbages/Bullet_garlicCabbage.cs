namespace Lawnguard;

/// <summary>The garlic cabbage: poisoned zombies do not use up its passes; 20 more per poison level.</summary>
[BulletKind(BulletType.Bullet_garlicCabbage)]
public class Bullet_garlicCabbage : Bullet_sunCabbage
{
    public override void SetPenetrationTime() => penetrationTimes = 2;

    public override void HitZombie(Zombie zombie)
    {
        if (zombie.poisonLevel > 0)
        {
            penetrationTimes++;
        }
        PlaySplat();
        PooledParticle(ParticleType.Splat_white, zombie.theZombieRow);
        Hurt(zombie, DmgType.Shieldless, Saturate(Damage + 20.0 * zombie.poisonLevel));
        zombie.AddPoisonLevel();
        Bounce(3);
    }

    public override void HitLand() => LandWithPooled(ParticleType.Splat_white);
}
