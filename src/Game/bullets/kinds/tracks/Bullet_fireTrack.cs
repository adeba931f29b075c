namespace Lawnguard;

/// <summary>The fire cattail's homing spike: three times on a burning zombie.</summary>
[BulletKind(BulletType.Bullet_fireTrack)]
public class Bullet_fireTrack : Bullet
{
    // The cattail girl's strengthening of its fire spikes: one in ten sets alight what it hits.
    const int BurningSpikes = 12;

    public override void HitZombie(Zombie zombie)
    {
        if (Lawn.Upgraded(PlantType.CattailGirl, BurningSpikes) && Random.Range(0, 10) == 0)
        {
            zombie.SetJalaed();
        }
        Hurt(zombie, DmgType.Shieldless, zombie.HasBuff(EffectType.Jala) ? Saturate(3.0 * Damage) : Damage);
        PlaySound(zombie);
        Die();
    }
}
