namespace Lawnguard;

/// <summary>The rolling nut: it damages every zombie of its row once and ends only on the ground, the bounds or its age.</summary>
[BulletKind(BulletType.Bullet_nut)]
public class Bullet_nut : Bullet_pierce
{
    public override void SetPenetrationTime() => penetrationTimes = Unlimited;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        PlacedParticle(ParticleType.NutSplat, zombie.theZombieRow);
        PlaySound(zombie);
    }

    public override void HitLand() => LandWithPlaced(ParticleType.NutSplat);
}
