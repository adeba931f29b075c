namespace Lawnguard;

/// <summary>The super fire pea: it burns through three zombies (without limit with 百步穿杨), setting each alight.</summary>
[BulletKind(BulletType.Bullet_firePea_super)]
public class Bullet_firePea_super : Bullet_pierce
{
    public override void SetPenetrationTime() => penetrationTimes = Rules.Travel.HasBuff(AdvBuff.百步穿杨) ? 1000000 : 3;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        zombie.SetJalaed();
        if (Rules.Travel.HasBuff(AdvBuff.百步穿杨))
        {
            zombie.JalaedExplode(true, Damage);
        }
        Services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
        PlacedParticle(ParticleType.Fire, zombie.theZombieRow);
    }

    public override void HitLand()
    {
        hit = true;
        Services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
        PlacedParticle(ParticleType.Fire, theBulletRow);
        Die();
    }
}
