namespace Lawnguard;

/// <summary>The nut puff: it carries on what is left of its damage after each zombie, until none is left.</summary>
[BulletKind(BulletType.Bullet_puffNut)]
public class Bullet_puffNut : Bullet_pierce
{
    public override void SetPenetrationTime() => penetrationTimes = 1000000;

    public override void HitZombie(Zombie zombie)
    {
        int health = zombie.CurrentFirstHealth;
        Hurt(zombie, DmgType.Shieldless, Damage);
        PlacedParticle(ParticleType.NutSplat, zombie.theZombieRow);
        PlaySound(zombie);
        damage = Saturate((double)damage - health);
        if (damage < 1)
        {
            Die();
        }
    }

    public override void HitLand() => LandWithPlaced(ParticleType.NutSplat);
}
