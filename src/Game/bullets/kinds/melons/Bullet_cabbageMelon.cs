/*
 * A lob that splashes around each zombie it strikes and once more on landing. HitZombie does not
 * call Die, so the bullet can carry on to its second zombie; HitLand ends it.
 */
namespace Lawnguard;

/// <summary>The cabbage-melon: a bouncing lob through two zombies with its own splash around each.</summary>
[BulletKind(BulletType.Bullet_cabbageMelon)]
public class Bullet_cabbageMelon : Bullet_sunCabbage
{
    public override void SetPenetrationTime() => penetrationTimes = 2;

    public override void HitZombie(Zombie zombie)
    {
        PlacedParticle(ParticleType.MelonSplat, zombie.theZombieRow);
        Hurt(zombie, DmgType.Shieldless, Damage);
        AttackOtherZombie(zombie, 1);
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.MelonImpact : SoundType.MelonImpact2, 0.5f, 1f);
        // Only a falling shot bounces, at half speed: Vx 4 and Vy -6 become 2 and 3. One already
        // rising keeps its course.
        if (Vy < 0f)
        {
            Vx *= 0.5f;
            Vy *= -0.5f;
        }
    }

    public override void HitLand()
    {
        hit = true;
        PlacedParticle(ParticleType.MelonSplat, theBulletRow);
        AttackOtherZombie(null, 1);
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.MelonImpact : SoundType.MelonImpact2, 0.5f, 1f);
        Die();
    }

    /// <summary>Its splash: a share of the damage among the candidates around, a third at most.</summary>
    public void AttackOtherZombie(Zombie? targetZombie, int damageType)
    {
        _ = damageType;
        var list = RentZombieList();
        var p = Position2D;
        // The circle sits half a unit below the bullet, and the zombie struck directly is left
        // out; on landing the target is null, so none is excluded.
        ZombiesAround(new Vector2(p.X, p.Y - 0.5f), Bullet_melon.SplashRadius, list, z => !ReferenceEquals(z, targetZombie)
            && Math.Abs(z.theZombieRow - theBulletRow) <= 1 && !z.isMindControlled && !Bullet_melon.OutOfSplash(z.theStatus));
        int m = list.Count;
        if (m > 0)
        {
            // Eight times the damage is split among m zombies, capped at a third: with Damage 90,
            // 3 zombies take 30 each (240 capped) and 40 take 18. With melonSputter each takes two
            // thirds, whatever the crowd.
            int share = melonSputter ? (int)(Damage * 0.6666667f) : Math.Min(Math.Max((int)(8L * Damage / m), 1), (int)(Damage * 0.33333334f));
            foreach (var z in list)
            {
                Hurt(z, DmgType.NormalAll, share);
            }
        }
        ReturnZombieList(list);
    }
}
