/*
 * Attacks by scanning the same circle around the shoot point twice: SearchZombie finds a target,
 * and AnimShoot later scans again through AttackZombie to hit whoever stands there at that moment.
 * Both scans refill one shared list and filter it with SearchUniqueZombie. Upgrade changes
 * slowTimer and freezeLevel, which the next hit reads.
 */
using System.Globalization;

namespace Lawnguard;

/// <summary>An ice gloom: it hurts and slows every zombie within two units, in any row; branch one adds freeze.</summary>
[PlantKind(PlantType.Tower_iceGloom)]
public class Tower_iceGloom : TowerPlant
{
    /// <summary>Seconds a hit zombie stays slowed.</summary>
    public float slowTimer = 1f;

    /// <summary>Freeze added to each hit zombie.</summary>
    public int freezeLevel;

    public const float Reach = 2f;

    /// <summary>
    /// Overwritten by each overlap query, so its contents mean nothing between calls.
    /// </summary>
    readonly List<Collider2D> _hits = new();

    public override GameObject? SearchZombie()
    {
        Physics2D.OverlapCircle(Flat(ShootPoint), Reach, _hits, zombieLayer);
        foreach (var hit in _hits)
        {
            // The first match in query order wins, not the nearest; AttackZombie does not depend
            // on which one it was.
            if (hit != null && hit.GetComponent<Zombie>() is { } zombie && SearchUniqueZombie(zombie))
            {
                return zombie.gameObject;
            }
        }
        return null;
    }

    public override void AnimShoot()
    {
        TowerEffects.Effect(Lawn, ParticleType.GloomIce, ShootPoint, thePlantRow);
        AttackZombie();
    }

    public void AttackZombie()
    {
        Physics2D.OverlapCircle(Flat(ShootPoint), Reach, _hits, zombieLayer);
        bool any = false;
        foreach (var hit in _hits)
        {
            if (hit == null || hit.GetComponent<Zombie>() is not { } zombie || !SearchUniqueZombie(zombie))
            {
                continue;
            }
            zombie.TakeDamage(DmgType.NormalAll, Damage);
            zombie.SetCold(slowTimer, 0, false);
            if (freezeLevel > 0)
            {
                zombie.AddfreezeLevel(freezeLevel);
            }
            any = true;
        }
        // One splat sound per burst however many were hit, and none when no collider passed the
        // filter.
        if (any)
        {
            PlaySplatSound();
        }
    }

    public override string GetUniqueText() => string.Format(CultureInfo.InvariantCulture, "减速时长：{0:F0}秒", slowTimer);

    public override void Upgrade(TowerUpgradeType type)
    {
        AddStats(type, new(0f, 0.5f));
        if (type == TowerUpgradeType.BranchA)
        {
            freezeLevel += 10;
        }
        else if (type == TowerUpgradeType.BranchB)
        {
            // Scales the current value, so the default 1 s becomes 2 s.
            slowTimer *= 2f;
        }
        base.Upgrade(type);
    }
}
