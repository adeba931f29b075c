namespace Lawnguard;

/// <summary>A doom spike: a small dark burst at every hit and landing.</summary>
[BulletKind(BulletType.Bullet_doomCactus)]
public class Bullet_doomCactus : Bullet_pierce
{
    public override void SetPenetrationTime() => penetrationTimes = 1;

    public override void HitZombie(Zombie zombie)
    {
        PlacedParticle(ParticleType.DoomSplat, zombie.theZombieRow);
        Hurt(zombie, DmgType.Normal, Damage);
        PlaySound(zombie);
    }

    public override void HitLand() => LandWithPlaced(ParticleType.DoomSplat);
}
