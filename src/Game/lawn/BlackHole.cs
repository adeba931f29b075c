using System.Globalization;

namespace Lawnguard;

/// <summary>
/// A short-lived vortex: it slows the zombies touching it, more the nearer its centre; a golden main hole also pulls
/// shots in and swallows them to grow and store their damage. When it collapses it bursts on the zombies around it
/// with the damage it holds.
/// </summary>
public partial class BlackHole : Behaviour
{
    // The ultimate corn's strengthenings of its black holes: the golden one sets off the others; they pull twice as
    // far; the golden one pulls every shot.
    const int LinkedNova = 11, WidePull = 12, PullsEveryShot = 13;

    /// <summary>The templates of the two forms.</summary>
    public const string TemplatePath = "Bullets/BlackHole/BlackHole", GoldTemplatePath = "Bullets/BlackHole/BlackHole_gold";

    /// <summary>No hole outlives this, however it is fed.</summary>
    public const float MaxLife = 7.5f;

    static readonly int DieHash = Animator.StringToHash("die");

    int _row;
    public PlantType fromType = PlantType.Nothing;
    public int theDamage;
    public bool main;
    public bool gold;
    public SortingGroup? g;
    public float timer;
    public float existTime;
    public Animator? anim;
    public ParticleSystem? particle;
    public bool dying;
    public LayerMask zombieLayer;
    public LayerMask bulletLayer;
    public float baseTime = 2f;
    public bool lianxie;
    public bool garlic;

    Board? _board;
    bool _started, _exploded;
    readonly HashSet<Zombie> _slowed = new();

    [ThreadStatic]
    static List<Collider2D>? t_hits;

    // The shots of a step's hits, looked up in a pass of their own before any is moved: the lookups of a crowd do
    // not wait on one another there, as they would between the pulls and swallows of one long loop.
    [ThreadStatic]
    static Bullet?[]? t_shots;

    // A golden hole meets hundreds of shots every physics step: each shot's Bullet is found once for its collider
    // instead of by a search of the shot's components every step. Pooled shots keep their collider, so the table
    // stays about as large as the pools; it is emptied for a new board and when it has grown past its bound.
    [ThreadStatic]
    static ShotTable? t_bulletOf;
    [ThreadStatic]
    static Board? t_bulletOfBoard;
    const int MostKeptShots = 1 << 14;

    /// <summary>How many shots ahead the pull asks for a shot's transform and body.</summary>
    const int PrefetchAhead = 6;

    /// <summary>
    /// Colliders and their shots in one open-addressed array, at most half full: a lookup reads one slot of both
    /// where a dictionary reads its buckets, then its entries, through a comparer. It starts small and doubles up to
    /// room for its bound.
    /// </summary>
    sealed class ShotTable
    {
        struct Slot
        {
            public Collider2D? key;
            public Bullet? value;
        }

        Slot[] _slots = new Slot[256];
        int _count;

        public void Clear()
        {
            Array.Clear(_slots);
            _count = 0;
        }

        int Home(Collider2D key) => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(key) & (_slots.Length - 1);

        public Bullet? Find(Collider2D key)
        {
            int mask = _slots.Length - 1;
            for (int i = Home(key); ; i = (i + 1) & mask)
            {
                ref var slot = ref _slots[i];
                if (ReferenceEquals(slot.key, key))
                {
                    return slot.value;
                }
                if (slot.key is null)
                {
                    return null;
                }
            }
        }

        void Grow()
        {
            var old = _slots;
            _slots = new Slot[old.Length * 2];
            _count = 0;
            foreach (var slot in old)
            {
                if (slot.key is not null)
                {
                    Set(slot.key, slot.value!);
                }
            }
        }

        /// <summary>Keeps the shot for the collider, emptying the table first when it holds its bound.</summary>
        public void Set(Collider2D key, Bullet value)
        {
            int mask = _slots.Length - 1;
            for (int i = Home(key); ; i = (i + 1) & mask)
            {
                ref var slot = ref _slots[i];
                if (ReferenceEquals(slot.key, key))
                {
                    slot.value = value;
                    return;
                }
                if (slot.key is null)
                {
                    if (_count >= MostKeptShots || 2 * (_count + 1) > _slots.Length)
                    {
                        if (_count >= MostKeptShots)
                        {
                            Clear();
                        }
                        else
                        {
                            Grow();
                        }
                        Set(key, value);
                        return;
                    }
                    slot.key = key;
                    slot.value = value;
                    _count++;
                    return;
                }
            }
        }
    }

    /// <summary>
    /// A hole of the plain or golden form under the running board at the point, in the row, holding the damage;
    /// none when the board or the template is missing.
    /// </summary>
    public static BlackHole? Open(Board? board, Vector3 at, int row, int damage, bool primary, PlantType fromType, bool golden = false)
    {
        if (board == null || Resources.Load<ObjectTemplate>(golden ? GoldTemplatePath : TemplatePath) is not { } template)
        {
            return null;
        }
        var go = Instantiate(template, new Vector3(at.X, at.Y, 0f), Quaternion.Identity, board.transform);
        var hole = go.GetComponent<BlackHole>() ?? go.AddComponent<BlackHole>();
        hole.theDamage = damage;
        hole.main = primary;
        hole.fromType = fromType;
        hole.Row = row;
        hole.Join(board);
        return hole;
    }

    /// <summary>The row; its drawing sits on the row's particle layer.</summary>
    public int Row
    {
        get => _row;
        set
        {
            _row = value;
            if (g != null)
            {
                g.sortingLayerName = "particle" + value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    public override void Awake()
    {
        Services.App.PlaySound(SoundType.Portal, 0.5f);
        anim = GetComponent<Animator>();
        particle = transform.childCount > 0 ? transform.GetChild(0).GetComponent<ParticleSystem>() : null;
        g = GetComponent<SortingGroup>() ?? gameObject.AddComponent<SortingGroup>();
        zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie);
        bulletLayer = LayerMask.GetMask(LayerMaskMgr.Bullet, LayerMaskMgr.ZombieBullet);
        lianxie = KindUpgrades.UpgradedNow(PlantType.UltimateCorn, LinkedNova);
        _board = this.LawnBoard();
        _board?.blackHoles.Add(this);
    }

    // A hole its template woke before it stood under a board joins the board it was opened on.
    void Join(Board board)
    {
        if (_board == null)
        {
            _board = board;
            board.blackHoles.Add(this);
        }
    }

    public override void OnDestroy()
    {
        _board?.blackHoles.Remove(this);
        foreach (var zombie in _slowed)
        {
            if (zombie.Exists())
            {
                zombie.holeSpeed = 1f;
            }
        }
        _slowed.Clear();
    }

    public override void Update()
    {
        if (Time.timeScale == 0f)
        {
            return;
        }
        if (!_started)
        {
            _started = true;
            if (main)
            {
                _board.Particles?.SetParticle(ParticleType.RandomCloud, new Vector2(transform.position.X, transform.position.Y), 11);
            }
            else
            {
                baseTime -= 1f;
            }
            if (gold)
            {
                baseTime = 3f;
            }
        }
        timer += Time.deltaTime;
        existTime += Time.deltaTime;
        if (!dying && (existTime > MaxLife || timer > baseTime))
        {
            dying = true;
            anim?.SetTrigger(DieHash);
            if (particle != null)
            {
                particle.emission.enabled = false;
            }
        }
    }

    public override void FixedUpdate()
    {
        if (gold && main && !dying)
        {
            AttrackUpdate();
        }
    }

    // The reach of the pull, doubled by the Travel buff that lets nothing escape.
    float Radius => _board.Upgraded(PlantType.UltimateCorn, WidePull) ? 6f : 3f;

    /// <param name="greed">Whether the board holds the buff that lets the hole pull every shot.</param>
    bool Pulls(Bullet bullet, bool greed)
    {
        switch (bullet.theBulletType)
        {
            case BulletType.Bullet_kernal_ultimate or BulletType.Bullet_BlackHole_gold:
                return true;
            case BulletType.Bullet_winterMelon_ultimate:
                return !lianxie && greed;
            case BulletType.Bullet_shadow_poison:
                garlic = true;
                return true;
            default:
                return greed;
        }
    }

    /// <summary>One physics step of the pull: shots near the hole fall in; those that reach it are swallowed.</summary>
    public void AttrackUpdate()
    {
        float r = Radius;
        var hits = t_hits ??= ScratchLists.List<Collider2D>();
        var centre = new Vector2(transform.position.X, transform.position.Y);
        Physics2D.OverlapCircle(centre, r, hits, bulletLayer);
        float step = Time.fixedDeltaTime;
        float pull = r * Physics2D.gravity.Length() * 8f;
        // Asked once a step: the buffs do not change during it, and a crowd of shots would ask for each.
        bool greed = _board.Upgraded(PlantType.UltimateCorn, PullsEveryShot);
        float reach = SwallowReach;
        var table = t_bulletOf ??= new ShotTable();
        if (t_bulletOfBoard != _board)
        {
            table.Clear();
            t_bulletOfBoard = _board;
        }
        var shots = ShotsOf(hits);
        int count = hits.Count;
        for (int i = 0; i < count; i++)
        {
            if (i + PrefetchAhead < count && shots[i + PrefetchAhead] is { } ahead && ahead.Exists())
            {
                // The transform and body of a shot a few places on, which the pull moves.
                Prefetch.Lines(ahead.transform, 2);
                Prefetch.Lines(ahead.rb, 2);
            }
            var hit = hits[i];
            if (!hit.Exists() || StillShotOf(hit, shots[i]) is not { } bullet || bullet.hit || !Pulls(bullet, greed))
            {
                continue;
            }
            bullet.moveWay = BulletMoveWay.Free;
            bullet.blackHole = this;
            bullet.fromType = fromType;
            var to = centre - new Vector2(bullet.transform.position.X, bullet.transform.position.Y);
            float dist = to.Length();
            var u = dist < 0.00001f ? Vector2.Zero : to / dist;
            if (bullet.rb != null && dist > 0.00001f)
            {
                bullet.rb.velocity += u * pull / (dist * dist) * step;
            }
            if (dist >= reach)
            {
                continue;
            }
            if (bullet.theBulletType == BulletType.Bullet_shadow_poison)
            {
                if (bullet.rb != null)
                {
                    bullet.rb.velocity = 21f * step * u + 8f * new Vector2(-u.Y, u.X);
                }
                continue;
            }
            Swallow(bullet);
            // The hole has grown.
            reach = SwallowReach;
        }
        hits.Clear();
        // Shots kept past the step would keep them from the collector.
        Array.Clear(shots, 0, count);
    }

    /// <summary>The shots of the hits, by place (none for a collider gone or holding none).</summary>
    static Bullet?[] ShotsOf(List<Collider2D> hits)
    {
        var shots = t_shots;
        if (shots == null || shots.Length < hits.Count)
        {
            t_shots = shots = new Bullet?[Math.Max(hits.Count, (shots?.Length ?? 32) * 2)];
        }
        for (int i = 0; i < hits.Count; i++)
        {
            var hit = hits[i];
            shots[i] = hit.Exists() ? BulletOf(hit) : null;
        }
        return shots;
    }

    /// <summary>
    /// The shot found for a hit before the pulls began, while it is still a live part of the hit's object; else the
    /// one found now (a shot swallowed meanwhile may have taken a part with it).
    /// </summary>
    static Bullet? StillShotOf(Collider2D hit, Bullet? found) => IsLivePartOf(found, hit) ? found : BulletOf(hit);

    /// <summary>Whether the shot is still a live part of the collider's object (a shot has one Bullet).</summary>
    static bool IsLivePartOf(Bullet? shot, Collider2D hit) => shot.Exists() && ReferenceEquals(shot!.gameObject, hit.gameObject);

    /// <summary>
    /// The shot behind a collider: the one its object holds, as a component search would find it (from the table
    /// the step set up for this board).
    /// </summary>
    static Bullet? BulletOf(Collider2D hit)
    {
        var table = t_bulletOf!;
        if (table.Find(hit) is { } kept && IsLivePartOf(kept, hit))
        {
            return kept;
        }
        if (!hit.TryGetComponent<Bullet>(out var bullet))
        {
            return null;
        }
        table.Set(hit, bullet);
        return bullet;
    }

    // A shot this near the centre falls in.
    float SwallowReach => transform.lossyScale.X * 0.5f + 0.5f;

    /// <summary>Takes a shot in: the hole's life restarts, it stores 60 % of the shot's damage and grows a little.</summary>
    public void Swallow(Bullet bullet)
    {
        timer = 0f;
        theDamage += (int)(0.6f * bullet.damage);
        float s = transform.localScale.X;
        float grow = 1.1f * MathF.Exp(-2f * s);
        var scale = transform.localScale;
        transform.localScale = new Vector3(scale.X + grow, scale.Y + grow, scale.Z + grow);
        bullet.Die();
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.TryGetComponent<Zombie>(out var zombie) || zombie.isMindControlled
            || (!gold && zombie.theZombieRow != _row) || Untouched(zombie.theStatus))
        {
            return;
        }
        float foot = zombie.axis != null ? zombie.axis.position.X : zombie.transform.position.X;
        float dx = Math.Abs(foot - transform.position.X);
        float factor = gold
            ? Math.Min(dx / (1.5f * transform.lossyScale.X), 1f) * 0.55f + 0.2f
            : Math.Min(dx / 1.5f, 1f) * 0.67f + 0.33f;
        zombie.holeSpeed = Math.Min(zombie.holeSpeed, factor);
        _slowed.Add(zombie);
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        if (other.TryGetComponent<Zombie>(out var zombie) && _slowed.Remove(zombie))
        {
            zombie.holeSpeed = 1f;
        }
    }

    static bool Untouched(ZombieStatus status) => status is ZombieStatus.Snokle_inWater or ZombieStatus.Flying
        or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly or ZombieStatus.Imp_Land or ZombieStatus.Polo_bigJump
        or ZombieStatus.Boss or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up
        or ZombieStatus.Bungi_awake;

    /// <summary>The burst at the end of the "die" clip.</summary>
    public void AnimDesotry()
    {
        if (_exploded)
        {
            return;
        }
        _exploded = true;
        var at = transform.position;
        float radius = 2f;
        if (!gold)
        {
            _board.Particles?.SetParticle(ParticleType.BombCloud_vision, new Vector2(at.X, at.Y), 11);
            _board.LevelServices.PlaySound(SoundType.CherryBomb, 0.2f);
            ScreenShake.TriggerShake(0.05f);
        }
        else if (existTime > 5f && !GameAPP.config.distablexplodeFlash)
        {
            _board.Particles?.SetParticle(ParticleType.BombCloud_vision_doom, new Vector2(at.X, at.Y), 11);
            _board.LevelServices.PlaySound(SoundType.DoomShroom, 1f);
            ScreenShake.TriggerShake(0.15f);
            radius = 10f;
        }
        else
        {
            _board.Particles?.SetParticle(ParticleType.LanternCloud, new Vector2(at.X, at.Y), 11);
            _board.LevelServices.PlaySound(SoundType.CherryBomb, 0.2f);
            ScreenShake.TriggerShake(0.05f);
            radius = existTime > 5f ? 10f : 2f;
        }
        var struck = Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y), radius, zombieLayer);
        if (gold && main && lianxie && _board != null)
        {
            foreach (var other in _board.blackHoles.ToArray())
            {
                if (other.Exists() && other != this && !other.main)
                {
                    other.AnimDesotry();
                    theDamage += other.theDamage;
                }
            }
        }
        foreach (var collider in struck)
        {
            if (!collider.Exists() || !collider.TryGetComponent<Zombie>(out var zombie))
            {
                continue;
            }
            if (gold)
            {
                zombie.Charred(theDamage, fromType, false, DmgType.Carred);
                if (garlic && zombie.Exists())
                {
                    zombie.poisonLevel = Math.Min(zombie.poisonLevel + 29, 30);
                    zombie.SetPoison(10f);
                }
            }
            else if (zombie.theStatus != ZombieStatus.Miner_digging)
            {
                zombie.TakeDamage(DmgType.NormalAll, theDamage, fromType, false);
            }
        }
        AttrackUpdate();
        Destroy(gameObject);
    }
}
