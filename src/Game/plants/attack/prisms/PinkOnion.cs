namespace Lawnguard;

/// <summary>
/// The pink onion: a prism flower of which only the main onion of the board strikes; every other pink onion
/// anywhere joins it. Half of each strike becomes chain lightning that bounces from zombie to zombie (three more
/// jumps for every onion joining), hurting all it crosses and stripping armour.
/// </summary>
[PlantFacts(PlantType.PinkOnion, Skins = new[] { "Plants/ElectricOnion/PinkOnion/PinkOnion1" })]
[PlantKind(PlantType.PinkOnion)]
[MixRecipe(PlantType.PinkOnion, PlantType.CattailLour, PlantType.ElectricOnion, 80660, InOrder = true)]
public partial class PinkOnion : Prismflower
{
    /// <summary>Reach of a jump.</summary>
    public const float JumpRange = 3f;

    /// <summary>Seconds between two jumps.</summary>
    public const float Hold = 0.02f;

    /// <summary>The main onion's mark.</summary>
    public GameObject? electric;

    /// <summary>This onion starts the strikes.</summary>
    public bool main;

    public override void Awake()
    {
        base.Awake();
        electric ??= transform.FindDeep("electric")?.gameObject;
    }

    public override void Start()
    {
        base.Start();
        SetMain();
    }

    /// <summary>This onion becomes the board's main onion; the mark moves to it.</summary>
    public void SetMain()
    {
        if (Lawn is { } board)
        {
            foreach (var plant in Lawnf.GetPlants(thePlantType, board, true))
            {
                if (plant is PinkOnion onion)
                {
                    onion.main = false;
                    onion.electric?.SetActive(false);
                }
            }
        }
        main = true;
        electric?.SetActive(true);
    }

    /// <summary>A click with an empty hand makes this onion the main one.</summary>
    public override bool OnClicked(Mouse mouse)
    {
        SetMain();
        return true;
    }

    public override void AttributeEvent()
    {
        if (main)
        {
            SearchZombieUpdate();
        }
        attributeCountdown = SearchCycle;
    }

    public override void SearchZombieUpdate()
    {
        var target = Nearest(2, false);
        if (target == null || Lawn is not { } board)
        {
            return;
        }
        targetZombie = target;
        thePlantStage = 0;
        anim?.SetTrigger(Animator.StringToHash("shoot"));
        theStatus = PlantStatus.Prism_shoot;
        // Walked over a snapshot of the kind's list, so that nothing a joiner does can change what is walked.
        var onions = s_onions;
        onions.Clear();
        onions.AddRange(Lawnf.GetPlants(thePlantType, board, false));
        foreach (var plant in onions)
        {
            if (plant == this || !plant.Exists())
            {
                continue;
            }
            plant.anim?.SetTrigger(Animator.StringToHash("shoot"));
            plant.targetPlant = this;
            plant.theStatus = PlantStatus.Prism_shoot;
            plant.attributeCountdown = 1.4f;
            thePlantStage++;
        }
        onions.Clear();
        services.PlaySound(SoundType.LaserCharge, 0.4f, 1f);
    }

    static readonly List<Plant> s_onions = ScratchLists.List<Plant>();

    public override void AttackOtherZombie(Zombie basicZombie, Vector2 center, int damage)
    {
        var chain = _spareChains.Count > 0 ? _spareChains[^1] : new Chain();
        if (_spareChains.Count > 0)
        {
            _spareChains.RemoveAt(_spareChains.Count - 1);
        }
        chain.Begin(basicZombie, center, damage, Time.time + Hold);
        // One walk of this onion's coroutine steps every chain in the order they began, each as its own coroutine
        // waiting out the holds would, without a new coroutine for every strike. A walk that was stopped (the onion
        // switched off) stopped its chains with it.
        bool walking = _chainWalk is { isDone: false };
        if (!walking)
        {
            EndChains();
        }
        _chains.Add(chain);
        if (!walking)
        {
            _chainWalk = StartCoroutine(WalkChains());
        }
    }

    /// <summary>A chain under way: where it stands and what it has struck.</summary>
    sealed class Chain
    {
        public Zombie targetZombie = null!;
        public Vector2 center;
        public int damage, jumps;
        public float due;
        public bool started, found;
        public readonly Dictionary<Zombie, int> counts = new();

        public void Begin(Zombie target, Vector2 at, int strike, float wakeAt)
        {
            targetZombie = target;
            center = at;
            damage = strike;
            due = wakeAt;
            started = false;
            found = true;
            counts.Clear();
        }
    }

    readonly List<Chain> _chains = new(), _spareChains = new();
    Coroutine? _chainWalk;

    // Each frame at the coroutines' turn, every chain whose hold is over makes its next jump, in the order the chains
    // began; an ended chain is kept for the next strike.
    System.Collections.IEnumerator WalkChains()
    {
        while (true)
        {
            int count = _chains.Count;
            for (int i = 0; i < count && i < _chains.Count; i++)
            {
                var chain = _chains[i];
                if (Time.time >= chain.due && !Jump(chain))
                {
                    _chains.RemoveAt(i);
                    i--;
                    count--;
                    Spare(chain);
                }
            }
            yield return null;
        }
    }

    void EndChains()
    {
        foreach (var chain in _chains)
        {
            Spare(chain);
        }
        _chains.Clear();
    }

    void Spare(Chain chain)
    {
        chain.targetZombie = null!;
        chain.counts.Clear();
        _spareChains.Add(chain);
    }

    /// <summary>
    /// The chain's next jump, to a zombie near the last point not struck yet in this chain, else to one struck
    /// least; false once the chain has ended.
    /// </summary>
    bool Jump(Chain chain)
    {
        if (!chain.started)
        {
            chain.started = true;
            chain.jumps = thePlantStage * 3 + 5;
            chain.counts[chain.targetZombie] = 1;
        }
        var counts = chain.counts;
        var kept = s_kept;
        var pick = s_pick;
        while (chain.jumps-- > 0 && chain.found)
        {
            kept.Clear();
            pick.Clear();
            chain.found = false;
            var center = chain.center;
            var targetZombie = chain.targetZombie;
            Physics2D.OverlapCircle(center, JumpRange, s_hits, zombieLayer);
            // A zombie with several colliders is kept once, where it is first met.
            foreach (var hit in s_hits)
            {
                if (hit.TryGetComponent<Zombie>(out var zombie) && zombie != targetZombie && Lawnf.InLandStatus(zombie.theStatus)
                    && s_keptOnce.Add(zombie))
                {
                    kept.Add(zombie);
                }
            }
            s_hits.Clear();
            s_keptOnce.Clear();
            if (kept.Count == 0)
            {
                continue;
            }
            chain.found = true;
            foreach (var zombie in kept)
            {
                if (!counts.ContainsKey(zombie))
                {
                    pick.Add(zombie);
                }
            }
            if (pick.Count == 0)
            {
                int least = int.MaxValue;
                foreach (var zombie in kept)
                {
                    least = Math.Min(least, counts[zombie]);
                }
                foreach (var zombie in kept)
                {
                    if (counts[zombie] == least)
                    {
                        pick.Add(zombie);
                    }
                }
            }
            var chosen = pick[Random.Range(0, pick.Count)];
            kept.Clear();
            pick.Clear();
            counts[chosen] = counts.TryGetValue(chosen, out int n) ? n + 1 : 1;
            var box = chosen.GetComponent<Collider2D>();
            var end = box != null ? box.bounds.center : AimPoint(chosen);
            int row = Math.Max(chosen.theZombieRow, targetZombie.Exists() ? targetZombie.theZombieRow : chosen.theZombieRow);
            var beam = CreateLine(center, end, 0f, row);
            // Every zombie on the line, nearest first, into this jump's own list: a hit that ends a zombie may ask
            // the physics again.
            var crossed = s_crossed;
            Physics2D.Raycast(center, end - center, crossed, Vector2.Distance(center, end), zombieLayer);
            for (int i = 0; i < crossed.Count; i++)
            {
                var hit = crossed[i].collider;
                if (hit != null && hit.TryGetComponent<Zombie>(out var z) && !z.isMindControlled && Lawnf.InLandStatus(z.theStatus))
                {
                    ApplyDamage(z, chain.damage);
                }
            }
            crossed.Clear();
            ApplyDamage(chosen, chain.damage);
            Destroy(beam, 0.5f);
            services.PlaySound(SoundType.Laser, 0.1f, 1f);
            chain.center = end;
            chain.targetZombie = chosen;
            chain.due = Time.time + Hold;
            return true;
        }
        return false;
    }

    // Scratch for one jump at a time: no jump waits inside, and no other chain's jump runs within one.
    static readonly List<Collider2D> s_hits = ScratchLists.List<Collider2D>();
    static readonly List<RaycastHit2D> s_crossed = ScratchLists.List<RaycastHit2D>();
    static readonly List<Zombie> s_kept = ScratchLists.List<Zombie>(), s_pick = ScratchLists.List<Zombie>();
    static readonly HashSet<Zombie> s_keptOnce = ScratchLists.Set<Zombie>(ReferenceEqualityComparer.Instance);

    // Its own strengthening: the flies its kills call up are full ones.
    const int FullFlies = 1;

    /// <summary>
    /// One lightning hit: the damage, and armour stripped (a leader's by one, others' by three). A hit that starts
    /// the zombie's death calls up a fly from a cattail lour of the board, a weaker one unless the Travel run holds
    /// its special ammunition.
    /// </summary>
    public void ApplyDamage(Zombie zombie, int damage)
    {
        if (!zombie.Exists())
        {
            return;
        }
        bool wasDying = zombie.beforeDying;
        int health = zombie.theHealth;
        zombie.TakeDamage(DmgType.Normal, damage, thePlantType);
        bool killed = (!wasDying && zombie.beforeDying) || (health > 0 && zombie.theHealth < 1 && !zombie.beforeDying);
        if (killed && Lawn is { } board)
        {
            if (board.boardEntity.plantHeads.TryGetValue(PlantType.CattailLour, out var lours) && lours.Count > 0
                && lours[Random.Range(0, lours.Count)] is CattailLour lour && lour.Exists())
            {
                lour.Supply(!KindUpgrades.UpgradedNow(PlantType.PinkOnion, FullFlies));
            }
        }
        zombie.theArmor = MathF.Max(0f, zombie.theArmor - (TypeMgr.IsLeaderZombie(zombie.theZombieType) ? 1f : 3f));
    }
}
