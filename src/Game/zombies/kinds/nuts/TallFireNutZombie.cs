namespace Lawnguard;

/// <summary>
/// The fire tall-nut zombie speeds up by 0.1 a second to 2.5; meeting an ice tall-nut zombie of its row and side,
/// the two fuse into an obsidian tall-nut zombie. Fire cannot set it alight.
/// </summary>
[ZombieKind(ZombieType.TallFireNutZombie)]
[ZombieFacts(ZombieType.TallFireNutZombie, Cold = ElementHit.TakesAThird, Fire = ElementHit.Passes, Worn = Zombie.FirstArmorType.TallNut)]
public class TallFireNutZombie : WallNutZombie
{
    /// <summary>The pace it speeds up to, and how near the ice nut must come.</summary>
    public const float TopPace = 2.5f, FuseReach = 1f;

    [ThreadStatic]
    static List<Collider2D>? t_hits;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = 1f;
    }

    public override void AttributeEvent()
    {
        attributeCountDown = 1f;
        if (theOriginSpeed < TopPace)
        {
            theOriginSpeed += 0.1f;
        }
        if (theStatus == ZombieStatus.Dying || !col.Exists())
        {
            return;
        }
        var hits = t_hits ??= ScratchLists.List<Collider2D>();
        hits.Clear();
        var centre = col!.bounds.center;
        Physics2D.OverlapCircle(centre, FuseReach, hits, zombieLayer | mindControlledZombieLayer);
        foreach (var h in hits)
        {
            if (!h.Exists() || !h.TryGetComponent<Zombie>(out var ice) || ice.theZombieType != ZombieType.TallIceNutZombie
                || ice.theZombieRow != theZombieRow || ice.isMindControlled != isMindControlled || !ice.Alive)
            {
                continue;
            }
            var other = ice.col.Exists() ? ice.col!.bounds.center : new Vector2(ice.FootPoint.X, ice.FootPoint.Y);
            var mid = (centre + other) / 2f;
            bool charmed = isMindControlled;
            int row = theZombieRow;
            // The fusion is a change, not a kill: both leave without a death, a drop or a count.
            ice.Replace();
            Replace();
            CreateParticle.ShowParticle(ParticleType.RandomCloud, new Vector3(mid, 0f), row);
            var factory = Lawn.ZombieFactory;
            if (charmed)
            {
                factory?.SetZombieWithMindControl(row, ZombieType.ObsidianTallNutZombie, mid.X);
            }
            else
            {
                factory?.SetZombie(row, ZombieType.ObsidianTallNutZombie, mid.X);
            }
            return;
        }
    }

    public override void SetJalaed()
    {
    }
}

/// <summary>The ice tall-nut zombie: cold and ice reach it only from level 1 up, and then no deeper than level 0.</summary>
[ZombieKind(ZombieType.TallIceNutZombie)]
[ZombieFacts(ZombieType.TallIceNutZombie, Cold = ElementHit.Passes, Fire = ElementHit.TakesAThird, Worn = Zombie.FirstArmorType.TallNut)]
public class TallIceNutZ : WallNutZombie
{
    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
        if (coldLevel > 0)
        {
            base.SetCold(time, coldLevel, false);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theFreezeLevel > 0)
        {
            base.SetFreeze(time, 0);
        }
    }
}
