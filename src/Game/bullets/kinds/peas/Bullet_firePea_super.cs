namespace Lawnguard;

/// <summary>The super fire pea: it burns through three zombies (without limit when strengthened), setting each alight.</summary>
[BulletKind(BulletType.Bullet_firePea_super)]
public class Bullet_firePea_super : Bullet_pierce
{
    // The super threepeater's strengthening of its fire peas: they pierce without limit and burst what they hit.
    const int PiercingBlaze = 11;

    public override void SetPenetrationTime() => penetrationTimes = Lawn.Upgraded(PlantType.SuperThreePeater, PiercingBlaze) ? 1000000 : 3;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        zombie.SetJalaed();
        if (Lawn.Upgraded(PlantType.SuperThreePeater, PiercingBlaze))
        {
            zombie.JalaedExplode(true, Damage);
        }
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
        PlacedParticle(ParticleType.Fire, zombie.theZombieRow);
    }

    public override void HitLand()
    {
        hit = true;
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
        PlacedParticle(ParticleType.Fire, theBulletRow);
        Die();
    }
}
