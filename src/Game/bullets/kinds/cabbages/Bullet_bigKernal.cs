namespace Lawnguard;

/// <summary>The big kernel: it bounces on through three zombies (five after the Roof3 second award).</summary>
[BulletKind(BulletType.Bullet_bigKernal)]
public class Bullet_bigKernal : Bullet_sunCabbage
{
    public override void SetPenetrationTime() => penetrationTimes = HasSecondAward(AdvantureLevel.Roof3) ? 5 : 3;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        PlaySound(zombie);
        PlacedParticle(ParticleType.StarSplat, theBulletRow);
        ShortBounce();
    }

    public override void HitLand() => LandWithPlaced(ParticleType.StarSplat);
}
