namespace Lawnguard;

/// <summary>The jalapeno pea: it sets the zombie burning, then hits as a pea.</summary>
[BulletKind(BulletType.Bullet_pea_jala)]
public class Bullet_pea_jala : Bullet
{
    public override void HitZombie(Zombie zombie)
    {
        zombie.SetJalaed();
        Hurt(zombie, SplitKind(), Damage);
        PooledParticle(ParticleType.LightRedSplat, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => LandWithPooled(ParticleType.LightRedSplat);
}
