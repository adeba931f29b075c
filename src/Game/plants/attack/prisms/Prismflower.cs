namespace Lawnguard;

/// <summary>
/// The electric onion's prism flower: every 1.5 s it strikes the nearest zombie within reach with a beam. Idle
/// flowers of its kind close by join by beaming into it, each one making the strike half again as strong (and the
/// beam wider); half of the strike then jumps to up to three zombies around the target.
/// </summary>
[PlantKind(PlantType.ElectricOnion)]
public partial class Prismflower : Attacker
{
    /// <summary>Seconds between searches.</summary>
    public const float SearchCycle = 1.5f;

    /// <summary>Reach of the search about the shoot point.</summary>
    public const float Reach = 4f;

    /// <summary>Reach of the jump about the target.</summary>
    public const float JumpReach = 2f;

    /// <summary>Zombies the jump reaches at most.</summary>
    public const int Jumps = 3;

    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    /// <summary>The beam template.</summary>
    public ObjectTemplate? prism;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = SearchCycle;
        prism ??= PrismArt.Beam;
    }

    public override void AttributeEvent()
    {
        if (theStatus == PlantStatus.Defalut)
        {
            SearchZombieUpdate();
        }
        attributeCountdown = SearchCycle;
    }

    protected Vector2 ShootPoint
    {
        get
        {
            var p = shoot != null ? shoot.position : transform.position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>Where a beam meets a zombie.</summary>
    public static Vector2 AimPoint(Zombie zombie) => new(zombie.transform.position.X, zombie.transform.position.Y + 0.8f);

    /// <summary>The nearest zombie in reach of the rows, strictly nearer replacing the choice.</summary>
    protected Zombie? Nearest(int rows, bool skipDying)
    {
        var at = ShootPoint;
        Zombie? best = null;
        float bestD = float.PositiveInfinity;
        var hits = s_near;
        Physics2D.OverlapCircle(at, Reach, hits, zombieLayer);
        foreach (var hit in hits)
        {
            if (!hit.TryGetComponent<Zombie>(out var zombie) || Math.Abs(zombie.theZombieRow - thePlantRow) > rows
                || !SearchUniqueZombie(zombie) || (skipDying && zombie.beforeDying))
            {
                continue;
            }
            float d = Vector2.Distance(AimPoint(zombie), at);
            if (d < bestD)
            {
                bestD = d;
                best = zombie;
            }
        }
        hits.Clear();
        return best;
    }

    /// <summary>Picks the target and calls the idle flowers around to join.</summary>
    public virtual void SearchZombieUpdate()
    {
        var target = Nearest(2, false);
        if (target == null)
        {
            return;
        }
        targetZombie = target;
        thePlantStage = 0;
        anim?.SetTrigger(ShootTrigger);
        theStatus = PlantStatus.Prism_shoot;
        foreach (var other in GetOtherPrismflowers(s_others))
        {
            other.anim?.SetTrigger(ShootTrigger);
            other.targetPlant = this;
            other.theStatus = PlantStatus.Prism_shoot;
            other.attributeCountdown = 1.4f;
            thePlantStage++;
        }
        s_others.Clear();
        services.PlaySound(SoundType.LaserCharge, 0.4f, 1f);
    }

    /// <summary>The idle flowers of its kind within two columns and rows, into <paramref name="found"/> emptied first.</summary>
    public List<Plant> GetOtherPrismflowers(List<Plant> found)
    {
        found.Clear();
        for (var plant = Lawn?.ChainHead(thePlantType); plant != null; plant = plant.next)
        {
            if (plant != this && plant.Exists() && Math.Abs(plant.thePlantColumn - thePlantColumn) <= 2
                && Math.Abs(plant.thePlantRow - thePlantRow) <= 2 && plant.theStatus == PlantStatus.Defalut)
            {
                found.Add(plant);
            }
        }
        return found;
    }

    // Its own strengthening: the striker's beam hits three times as hard.
    const int PiercingBeam = 1;

    /// <summary>The strike of the "shoot" clip: the striker's beam and damage, or a joiner's beam into the striker.</summary>
    public void AnimShoot()
    {
        float widen = MathF.Min(thePlantStage * 0.05f, 0.25f);
        int damage = (int)((thePlantStage * 1.5f + 1f) * attackDamage);
        if (targetZombie.Exists())
        {
            var target = targetZombie!;
            var beam = CreateLine(ShootPoint, AimPoint(target), widen, Math.Max(target.theZombieRow, thePlantRow));
            services.PlaySound(SoundType.Laser, 0.3f, 1f);
            Destroy(beam, 0.5f);
            if (Lawn.Upgraded(PlantType.ElectricOnion, PiercingBeam))
            {
                damage *= 3;
            }
            target.TakeDamage(DmgType.Normal, damage, thePlantType);
            AttackOtherZombie(target, AimPoint(target), damage / 2);
        }
        else if (targetPlant.Exists() && targetPlant is Prismflower striker)
        {
            var beam = Beam(ShootPoint, striker.ShootPoint, 0f, Math.Max(striker.thePlantRow, thePlantRow));
            Destroy(beam, 0.5f);
        }
        // A striker gone before the beam leaves its helper to strike on its own.
        else if (!targetPlant.Exists() && Nearest(1, true) is { } late)
        {
            var beam = Beam(ShootPoint, AimPoint(late), widen, Math.Max(late.theZombieRow, thePlantRow));
            late.TakeDamage(DmgType.Normal, damage, thePlantType);
            services.PlaySound(SoundType.Laser, 0.2f, 1f);
            Destroy(beam, 0.5f);
        }
        targetZombie = null;
        targetPlant = null;
    }

    /// <summary>Half the strike jumps to up to three zombies about the target in its and the neighbouring rows.</summary>
    public virtual void AttackOtherZombie(Zombie basicZombie, Vector2 center, int damage)
    {
        int hits = 0;
        // Its own list: a hit that ends a zombie may ask the physics again.
        var around = s_around;
        Physics2D.OverlapCircle(center, JumpReach, around, zombieLayer);
        for (int i = 0; i < around.Count; i++)
        {
            if (!around[i].TryGetComponent<Zombie>(out var zombie) || zombie == basicZombie
                || Math.Abs(zombie.theZombieRow - basicZombie.theZombieRow) > 1 || !SearchUniqueZombie(zombie))
            {
                continue;
            }
            var beam = CreateLine(center, AimPoint(zombie), 0f, Math.Max(zombie.theZombieRow, basicZombie.theZombieRow));
            zombie.TakeDamage(DmgType.Normal, damage, thePlantType);
            Destroy(beam, 0.5f);
            if (++hits >= Jumps)
            {
                break;
            }
        }
        around.Clear();
    }

    /// <summary>One beam from start to end, with a spark where it lands.</summary>
    public GameObject CreateLine(Vector2 start, Vector2 end, float width, int row)
    {
        var beam = Beam(start, end, width, row);
        CreateParticle.ShowParticle(ParticleType.ElectricSplat, new Vector3(end.X, end.Y, 0f), row);
        return beam;
    }

    /// <summary>The beam object under the board, every line fading from start to end.</summary>
    protected GameObject Beam(Vector2 start, Vector2 end, float width, int row)
    {
        var beam = BoardReuse.Make(Lawn, prism ?? PrismArt.Beam);
        string layer = ParticleManager.LayerName(row);
        var lines = s_lines;
        lines.Clear();
        beam.GetComponentsInChildren(false, lines);
        foreach (var line in lines)
        {
            // The game's own beam carries its fading on each line; another template gets it here.
            if (!line.TryGetComponent<PrismLight>(out _))
            {
                line.gameObject.AddComponent<PrismLight>();
            }
            line.SetPosition(0, new Vector3(start.X, start.Y, 0f));
            line.SetPosition(1, new Vector3(end.X, end.Y, 0f));
            line.startWidth += width;
            line.endWidth += width;
            line.sortingLayerName = layer;
        }
        lines.Clear();
        return beam;
    }

    static readonly List<LineRenderer> s_lines = ScratchLists.List<LineRenderer>();
    static readonly List<Collider2D> s_near = ScratchLists.List<Collider2D>(), s_around = ScratchLists.List<Collider2D>();
    static readonly List<Plant> s_others = ScratchLists.List<Plant>();
}
