namespace Lawnguard;

// Creation, the first frame, the per-frame and physics steps, named timers, the ability countdown, the board's
// per-kind chains and the armour that leaders lend.
public partial class Zombie
{
    /// <summary>Armour an ultimate gargantuar lends to every enemy zombie while one of its kind lives.</summary>
    public const float GargantuarArmorBonus = 500f;

    readonly List<ZombieTimer> _timerKeys = new();

    /// <summary>
    /// Finds the foot point, animator and sprites, then the layer masks, body, collider and the head the butter
    /// lands on. The lawn bounds come from the running board.
    /// </summary>
    /// <summary>The name of the template parts a zombie lists for wear when it wakes.</summary>
    public const string WearPartName = "Zombie_wear";

    public override void Awake()
    {
        base.Awake();
        plantLayer = Mask(LayerMaskMgr.Plant) | Mask(LayerMaskMgr.TorchWood);
        zombieLayer = Mask(LayerMaskMgr.Zombie);
        mindControlledZombieLayer = Mask(LayerMaskMgr.MindControlledZombie);
        rb = GetComponent<Rigidbody2D>();
        col = GetComponent<Collider2D>();
        if (sortingGroup == null)
        {
            sortingGroup = GetComponent<SortingGroup>();
        }
        if (anim != null)
        {
            // The zombie moves itself by the animation's step, so that standing still is its own decision.
            anim.applyRootMotion = false;
        }
        if (headGarlic != null)
        {
            headOriginalSprite = headGarlic.sprite;
        }
        var lawn = Lawn;
        if (lawn != null)
        {
            deadRight = lawn.zombieMaxX;
            deadLeft = lawn.zombieMinX;
        }
        if (services.Status != GameStatus.Almanac)
        {
            butterHead = FindZombieHead();
        }
        if (changeSprites.Count == 0)
        {
            // The worn pieces the template gives this kind show its wear by thirds, in depth-first order.
            AddWearParts(transform);
        }
        Coroutine.Reserve(1); // room for its death fade, which a burst of zombies crushed at once runs together
    }

    public override void OnDestroy()
    {
        Coroutine.Release(1);
        ColdEffect.KeepOnGoing(this);
        PortalEffect.KeepOnGoing(this);
        FreezeEffect.KeepOnGoing(this);
        PoisonEffect.KeepOnGoing(this);
        JalaEffect.KeepOnGoing(this);
    }

    static readonly int ArmorBonusKinds = Enum.GetValues<ArmorBonus>().Length;

    void AddWearParts(Transform node)
    {
        for (int i = 0; i < node.childCount; i++)
        {
            var part = node.GetChild(i);
            if (part.name == WearPartName)
            {
                changeSprites.Add(part);
            }
            AddWearParts(part);
        }
    }

    // One layer's bit, none for a layer the game has not declared (as LayerMask.GetMask, without its list).
    static int Mask(string layerName)
    {
        int layer = LayerMask.NameToLayer(layerName);
        return layer >= 0 ? 1 << layer : 0;
    }

    /// <summary>The first frame: mode adjustments, the health label, the jaw, the chain of its kind and leader armour.</summary>
    public override void Start()
    {
        var lawn = Lawn;
        // In the 2048 game a bite is a twentieth.
        if (BoardRules.Of(lawn).Questions.BitesAreTwentieths)
        {
            theAttackDamage /= 20;
        }
        if (BoardRules.Of(lawn).Questions.BitesScaleWithDifficulty)
        {
            if (GameAPP.config.difficulty == 4)
            {
                theOriginSpeed += 0.1f;
            }
            else if (GameAPP.config.difficulty == 5)
            {
                theOriginSpeed += 0.2f;
            }
        }
        UpdateHealthText();
        FindJaw();
        // Preview zombies of the interlude stay out of the chains, and so does a zombie that died before its first
        // frame: its death has left the chains already, and nothing would take it out of them again.
        if (lawn != null && services.Status != GameStatus.InInterlude && dieReason < 0)
        {
            JoinChain(lawn);
        }
        if (!isMindControlled)
        {
            InitArmor();
        }
    }

    void JoinChain(Board lawn)
    {
        Zombie? head = null;
        foreach (var z in lawn.zombieHead)
        {
            if (z != null && z.theZombieType == theZombieType)
            {
                head = z;
                break;
            }
        }
        if (head != null)
        {
            // A newcomer goes right behind the head.
            if (head.next != null)
            {
                head.next.pre = this;
            }
            next = head.next;
            pre = head;
            head.next = this;
        }
        else
        {
            lawn.zombieHead.Add(this);
        }
        if (!lawn.zombieHeads.TryGetValue(theZombieType, out var list))
        {
            list = new List<Zombie>();
            lawn.zombieHeads[theZombieType] = list;
        }
        list.Add(this);
    }

    /// <summary>The per-frame step; it runs only while the game is in play.</summary>
    public override void Update()
    {
        GarlicUpdate();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        MoveUpdate();
        // A zombie held still by ice, butter or a portal does not count its ability down.
        if (theSpeed != 0f)
        {
            AttributeUpdate();
            ZombieUpdate();
        }
        if (theHealth < 1)
        {
            Die(0);
        }
        float dt = Time.deltaTime;
        if (timers.Count > 0)
        {
            _timerKeys.Clear();
            foreach (var key in timers.Keys)
            {
                _timerKeys.Add(key);
            }
            foreach (var key in _timerKeys)
            {
                float left = timers[key];
                if (left > 0f)
                {
                    left -= dt;
                    timers[key] = left <= 0f ? 0f : left;
                }
            }
        }
        existTime += dt;
        lastTakeDamageDuring += dt;
    }

    /// <summary>
    /// Asks ahead for what the zombie's steps reach besides its first lines: for the frame's step, the rest of its own
    /// fields, the counts of its effects and timers (read at every frame, each in an object of its own), its animator's
    /// parameters and root step, and its foot point's placement; for the physics step, only the few fields it reads
    /// and the foot point.
    /// </summary>
    public override void PrepareAhead()
    {
        if (Time.inFixedTimeStep)
        {
            // The physics step reads a handful of the zombie's fields (the dying and flash state, the lawn's edges)
            // and its foot point, not its twelve lines: asking for all of them put loads it never uses in the way of
            // the ones it waits on, the peas' among them.
            // Each field by itself: the runtime, not their order here, decides where they lie.
            Prefetch.Field(this, ref axis);
            Prefetch.Field(this, ref theStatus);
            Prefetch.Field(this, ref flashTime);
            Prefetch.Field(this, ref deadRight);
            Prefetch.Field(this, ref deadLeft);
            Prefetch.Field(this, ref beforeDying);
            AskAhead.Place(axis);
            return;
        }
        Prefetch.Lines(this, OwnLines);
        AskAhead.Count(effects);
        AskAhead.Count(timers);
        AskAhead.Step(anim);
        AskAhead.Place(axis);
    }

    // The cache lines a zombie's fields take, up to those of its kind's few.
    const int OwnLines = 12;

    /// <summary>The physics step: the headless drain and the hit flash always, the kind's hook while in play.</summary>
    public override void FixedUpdate()
    {
        if (beforeDying)
        {
            int loss = theMaxHealth < 270 ? 1 : theMaxHealth / 270;
            theHealth = SaturatingSubtract(theHealth, loss);
            if (theHealth < 1)
            {
                Die(0);
            }
            UpdateHealthText();
        }
        FlashUpdate();
        if (services.Status == GameStatus.InGame)
        {
            OnFixedUpdate();
        }
    }

    /// <summary>Per-frame hook of kinds.</summary>
    public virtual void ZombieUpdate() { }

    /// <summary>Physics-step hook of kinds; the base removes a zombie that left the lawn.</summary>
    public virtual void OnFixedUpdate() => OverRangeDie();

    /// <summary>Removes the zombie at once once its foot point is beyond either edge of the lawn.</summary>
    public virtual void OverRangeDie()
    {
        // Without known edges (no board when it was made) nothing is out of range.
        if (!(deadLeft < deadRight))
        {
            return;
        }
        float x = FootPoint.X;
        if (x > deadRight || x < deadLeft)
        {
            Die(2);
        }
    }

    /// <summary>Fires when <see cref="attributeCountDown"/> runs out; empty in the base.</summary>
    public virtual void AttributeEvent() { }

    /// <summary>Counts the ability down and fires it at zero; then the short lock runs down.</summary>
    public void AttributeUpdate()
    {
        float dt = Time.deltaTime;
        if (attributeCountDown > 0f)
        {
            attributeCountDown -= dt;
            if (attributeCountDown <= 0f)
            {
                attributeCountDown = 0f;
                AttributeEvent();
            }
        }
        if (dogeTime > 0f)
        {
            dogeTime = MathF.Max(0f, dogeTime - dt);
        }
    }

    /// <summary>Adds seconds to a named timer, creating it when absent.</summary>
    public void AddTimer(ZombieTimer zombieTimer, float value) =>
        timers[zombieTimer] = timers.GetValueOrDefault(zombieTimer) + value;

    /// <summary>Seconds left on a named timer; 0 when it does not exist.</summary>
    public float GetTimer(ZombieTimer zombieTimer) => timers.GetValueOrDefault(zombieTimer);

    /// <summary>True while at least one living enemy of the kind is on the board.</summary>
    public bool CheckExist(ZombieType zombieType)
    {
        var lawn = Lawn;
        return lawn != null && lawn.Counts.enermyCountDic.TryGetValue(zombieType, out int count) && count > 0;
    }

    /// <summary>The first of the sprites tagged "ZombieHead" whose name holds "ead"; none when there is none.</summary>
    public GameObject? FindZombieHead()
    {
        foreach (var renderer in spriteRenderers)
        {
            if (renderer.Exists() && renderer.CompareTag("ZombieHead") && renderer.gameObject.name.Contains("ead", StringComparison.Ordinal))
            {
                return renderer.gameObject;
            }
        }
        return null;
    }

    /// <summary>Stores the first object, breadth first from the zombie itself, named "Zombie_jaw" or tagged "ZombieJaw".</summary>
    public void FindJaw()
    {
        if (IsJaw(transform))
        {
            zombieJaw = gameObject;
            return;
        }
        var jaw = FirstBreadthFirst(transform, static (t, _) => IsJaw(t), "");
        if (jaw != null)
        {
            zombieJaw = jaw.gameObject;
        }

        static bool IsJaw(Transform t) => t.gameObject.name == "Zombie_jaw" || t.CompareTag("ZombieJaw");
    }

    /// <summary>The first child of that name not destroyed, as <see cref="Transform.Find"/> finds it for a plain name, without splitting it.</summary>
    internal static Transform? ChildNamed(Transform parent, string name)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.gameObject.name == name && child.Exists())
            {
                return child;
            }
        }
        return null;
    }

    [ThreadStatic]
    static Queue<Transform>? t_searchQueue;

    /// <summary>
    /// The first descendant of <paramref name="root"/> (breadth first, in child order, inactive ones included) that
    /// matches, as a walk of <see cref="Transform.BreadthFirst"/> finds it, in one queue kept for every search (each
    /// life of a reused zombie searches its parts again). A match must not search.
    /// </summary>
    internal static Transform? FirstBreadthFirst(Transform root, Func<Transform, string, bool> match, string key)
    {
        var queue = t_searchQueue ??= ScratchLists.Queue<Transform>();
        queue.Clear();
        for (int i = 0; i < root.childCount; i++)
        {
            queue.Enqueue(root.GetChild(i));
        }
        while (queue.Count > 0)
        {
            var node = queue.Dequeue();
            if (match(node, key))
            {
                queue.Clear();
                return node;
            }
            for (int i = 0; i < node.childCount; i++)
            {
                queue.Enqueue(node.GetChild(i));
            }
        }
        return null;
    }

    /// <summary>Sets a bonus to the armour lent by leaders present on the board.</summary>
    public void InitArmor()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        LendArmour(lawn, ZombieType.UltimateGargantuar, ArmorBonus.UltimateGargantuar, GargantuarArmorBonus);
        // By index: a foreach over the list's interface would box its enumerator for every zombie made.
        var leaders = lawn.rules.TravelHooks.ArmourLeaders;
        for (int i = 0; i < leaders.Count; i++)
        {
            LendArmour(lawn, leaders[i], LeaderBonuses[leaders[i]], LeaderArmorBonus);
        }
    }

    // A zombie of the lending kind gives every zombie the bonus, itself too; another takes it while one stands.
    void LendArmour(Board lawn, ZombieType lender, ArmorBonus bonus, float value)
    {
        if (theZombieType == lender)
        {
            SetEveryArmour(lawn, bonus, value);
            if (!lawn.zombieArray.Contains(this))
            {
                ModifyArmor(bonus, value);
            }
        }
        else if (CheckExist(lender))
        {
            ModifyArmor(bonus, value);
        }
    }

    static void SetEveryArmour(Board lawn, ArmorBonus bonus, float value)
    {
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie.Exists() && !zombie.isMindControlled)
            {
                zombie.ModifyArmor(bonus, value);
            }
        }
    }

    /// <summary>The armour each Travel leader lends every zombie while it is on the lawn.</summary>
    public const float LeaderArmorBonus = 400f;

    /// <summary>The armour bonus each Travel leader kind lends.</summary>
    public static readonly Dictionary<ZombieType, ArmorBonus> LeaderBonuses = new()
    {
        [ZombieType.UltimateGargantuar] = ArmorBonus.Leader_UltimateGargantuar,
        [ZombieType.UltimateImpKing] = ArmorBonus.Leader_UltimateImpKing,
        [ZombieType.UltimateFootballZombie] = ArmorBonus.Leader_UltimateFootballZombie,
        [ZombieType.UltimateJacksonDriver] = ArmorBonus.Leader_UltimateJacksonDriver,
    };

    /// <summary>When the last living zombie of a leader kind goes, the armour it lent is taken back from everyone.</summary>
    public void WhenLeaderDie()
    {
        var lawn = Lawn;
        if (lawn == null || isMindControlled || pre != null || next != null)
        {
            return;
        }
        if (theZombieType == ZombieType.UltimateGargantuar)
        {
            SetEveryArmour(lawn, ArmorBonus.UltimateGargantuar, 0f);
        }
        // The leader's armour goes with its last zombie, whether or not the run holds its trait.
        if (LeaderBonuses.TryGetValue(theZombieType, out var bonus))
        {
            SetEveryArmour(lawn, bonus, 0f);
        }
    }

    /// <summary>Leaves the chain of its kind; the zombie's own links are left as they were.</summary>
    public void RemoveFromLink()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        if (pre == null && next == null)
        {
            RemoveSelf(lawn.zombieHead);
        }
        else if (pre != null && next == null)
        {
            pre.next = null;
        }
        else if (pre == null && next != null)
        {
            RemoveSelf(lawn.zombieHead);
            next.pre = null;
            lawn.zombieHead.Add(next);
        }
        else
        {
            pre!.next = next;
            next!.pre = pre;
        }
        if (lawn.zombieHeads.TryGetValue(theZombieType, out var list))
        {
            RemoveSelf(list);
        }
    }

    // The first place holding this very zombie is let go: a scan by reference, not by Equals through the list's
    // comparer at every zombie of the kind.
    void RemoveSelf(List<Zombie> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], this))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>a − b for health, stopping at the smallest int instead of wrapping round to a large positive value.</summary>
    protected static int SaturatingSubtract(int a, int b) => (int)Math.Clamp((long)a - b, int.MinValue, int.MaxValue);
}
