namespace Lawnguard;

/// <summary>The fire cattail's homing spike: three times on a burning zombie.</summary>
[BulletKind(BulletType.Bullet_fireTrack)]
public class Bullet_fireTrack : Bullet
{
    // The fire cattail's strengthening of its spikes: one in ten sets alight what it hits.
    const int BurningSpikes = 11;

    public override void HitZombie(Zombie zombie)
    {
        if (Lawn.Upgraded(PlantType.FireCattail, BurningSpikes) && Random.Range(0, 10) == 0)
        {
            zombie.SetJalaed();
        }
        Hurt(zombie, DmgType.Shieldless, zombie.HasBuff(EffectType.Jala) ? Saturate(3.0 * Damage) : Damage);
        PlaySound(zombie);
        Die();
    }
}
