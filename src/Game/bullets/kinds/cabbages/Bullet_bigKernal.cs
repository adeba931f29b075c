namespace Lawnguard;

/// <summary>The big kernel: it bounces on through three zombies (five when strengthened).</summary>
[BulletKind(BulletType.Bullet_bigKernal)]
public class Bullet_bigKernal : Bullet_sunCabbage
{
    // The corn cabbage's strengthening of its big kernels and butter: they bounce through more zombies.
    protected const int FartherBounces = 11;

    public override void SetPenetrationTime() => penetrationTimes = Lawn.Upgraded(PlantType.CornCabbage, FartherBounces) ? 5 : 3;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        PlaySound(zombie);
        PlacedParticle(ParticleType.StarSplat, theBulletRow);
        ShortBounce();
    }

    public override void HitLand() => LandWithPlaced(ParticleType.StarSplat);
}
