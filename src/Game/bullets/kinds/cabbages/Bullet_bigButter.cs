namespace Lawnguard;

/// <summary>The big butter: it butters every zombie it bounces through (three, seven when strengthened).</summary>
[BulletKind(BulletType.Bullet_bigButter)]
public class Bullet_bigButter : Bullet_bigKernal
{
    public override void SetPenetrationTime() => penetrationTimes = Lawn.Upgraded(PlantType.CornCabbage, FartherBounces) ? 7 : 3;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        PlaySound(zombie);
        zombie.Buttered(4f, true);
        PlacedParticle(ParticleType.StarSplat, theBulletRow);
        ShortBounce();
    }
}
