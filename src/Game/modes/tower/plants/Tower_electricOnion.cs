namespace Lawnguard;

/// <summary>
/// An electric onion: every 1.5 s it looks for the nearest zombie within 4 units and two rows; nearby ready onions
/// of its kind join in and send their charge to it, and each follower makes its beam stronger. The leader's beam
/// splashes a third of its damage over up to five zombies near the hit (all of it on branch one, none on two).
/// </summary>
[PlantKind(PlantType.Tower_electricOnion)]
public class Tower_electricOnion : TowerPlant
{
    public const float ChargeSeconds = 1.5f, FollowerCharge = 1.4f, Reach = 4f, SplashReach = 2f;
    public const int MaxSplash = 5;

    static readonly Color s_beam = new(0.7f, 0.9f, 1f, 1f);

    readonly List<Collider2D> _hits = new();
    readonly List<Tower_electricOnion> _followers = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = ChargeSeconds;
    }

    public override bool Shootable() => false;

    public override void AttributeEvent()
    {
        if (theStatus == PlantStatus.Defalut)
        {
            SearchZombieUpdate();
        }
        attributeCountdown = ChargeSeconds;
    }

    static Vector2 Body(Zombie zombie) => new(zombie.FootPoint.X, zombie.FootPoint.Y + 0.8f);

    // The nearest zombie in reach within the row span, measured to its raised body point.
    Zombie? Nearest(int rows, bool alive)
    {
        var at = Flat(ShootPoint);
        Physics2D.OverlapCircle(at, Reach, _hits, zombieLayer);
        Zombie? best = null;
        float bestDistance = float.MaxValue;
        foreach (var hit in _hits)
        {
            if (hit == null || hit.GetComponent<Zombie>() is not { } zombie || Math.Abs(zombie.theZombieRow - thePlantRow) > rows
                || !SearchUniqueZombie(zombie) || (alive && zombie.beforeDying))
            {
                continue;
            }
            float d = Vector2.Distance(at, Body(zombie));
            if (d < bestDistance)
            {
                bestDistance = d;
                best = zombie;
            }
        }
        return best;
    }

    public void SearchZombieUpdate()
    {
        var target = Nearest(2, false);
        if (target == null)
        {
            return;
        }
        targetZombie = target;
        thePlantStage = 0;
        anim?.SetTrigger("shoot");
        theStatus = PlantStatus.Prism_shoot;
        foreach (var follower in GetOtherPrismflowers())
        {
            follower.anim?.SetTrigger("shoot");
            follower.targetPlant = this;
            follower.theStatus = PlantStatus.Prism_shoot;
            follower.attributeCountdown = FollowerCharge;
            thePlantStage++;
        }
        services.PlaySound(SoundType.LaserCharge, 0.4f, 1f);
    }

    /// <summary>The other ready onions of the kind within two columns and two rows.</summary>
    public List<Tower_electricOnion> GetOtherPrismflowers()
    {
        _followers.Clear();
        if (Lawn is not { } lawn || !lawn.boardEntity.plantHeads.TryGetValue(thePlantType, out var kind))
        {
            return _followers;
        }
        foreach (var plant in kind)
        {
            if (plant != this && plant is Tower_electricOnion onion && onion.Exists() && onion.theStatus == PlantStatus.Defalut
                && Math.Abs(onion.thePlantColumn - thePlantColumn) <= 2 && Math.Abs(onion.thePlantRow - thePlantRow) <= 2)
            {
                _followers.Add(onion);
            }
        }
        return _followers;
    }

    float Width => Math.Min(thePlantStage * 0.05f, 0.25f);

    public override void AnimShoot()
    {
        if (Lawn is { } lawn)
        {
            if (targetZombie.Exists())
            {
                var target = targetZombie!;
                var hitAt = Body(target);
                CreateLine(lawn, Flat(ShootPoint), hitAt, Width, Math.Max(target.theZombieRow, thePlantRow));
                services.PlaySound(SoundType.Laser, 0.3f, 1f);
                int damage = (int)((thePlantStage * 1.5f + 1f) * Damage);
                target.TakeDamage(DmgType.Shieldless, damage);
                if (upgradeType != TowerUpgradeType.BranchB)
                {
                    AttackOtherZombie(target, hitAt.X, hitAt.Y, upgradeType == TowerUpgradeType.BranchA ? damage : damage / 3);
                }
            }
            else if (targetPlant is Tower_electricOnion leader && leader.Exists())
            {
                PrismLight.Create(lawn, Flat(ShootPoint), Flat(leader.ShootPoint), 0f, Math.Max(leader.thePlantRow, thePlantRow), s_beam);
            }
            else if (Nearest(1, true) is { } other)
            {
                CreateLine(lawn, Flat(ShootPoint), Body(other), Width, Math.Max(other.theZombieRow, thePlantRow));
                other.TakeDamage(DmgType.Normal, (int)((thePlantStage * 1.5f + 1f) * attackDamage));
                services.PlaySound(SoundType.Laser, 0.2f, 1f);
            }
        }
        targetZombie = null;
        targetPlant = null;
        theStatus = PlantStatus.Defalut;
    }

    /// <summary>Beams from the hit to up to five other zombies within two units, each taking the splash.</summary>
    public void AttackOtherZombie(Zombie mainTarget, float x, float y, int damage)
    {
        if (Lawn is not { } lawn)
        {
            return;
        }
        var at = new Vector2(x, y);
        Physics2D.OverlapCircle(at, SplashReach, _hits, zombieLayer);
        int count = 0;
        foreach (var hit in _hits)
        {
            if (count >= MaxSplash)
            {
                break;
            }
            if (hit == null || hit.GetComponent<Zombie>() is not { } zombie || zombie == mainTarget || !SearchUniqueZombie(zombie))
            {
                continue;
            }
            PrismLight.Create(lawn, at, Body(zombie), 0f, Math.Max(zombie.theZombieRow, mainTarget.theZombieRow), s_beam);
            zombie.TakeDamage(DmgType.Shieldless, damage);
            count++;
        }
    }

    /// <summary>A beam from start to end, wider by <paramref name="width"/>, with a spark where it lands.</summary>
    public PrismLight CreateLine(Board lawn, Vector2 start, Vector2 end, float width, int row)
    {
        var line = PrismLight.Create(lawn, start, end, width, row, s_beam);
        TowerEffects.Effect(Lawn, ParticleType.HypnoEmperorSkinCloud, new Vector3(end, 0f), targetZombie?.theZombieRow ?? row);
        return line;
    }

    public override void Upgrade(TowerUpgradeType type)
    {
        AddStats(type, new(0.5f, 0f), default, new(3f, 0f));
        base.Upgrade(type);
    }
}
