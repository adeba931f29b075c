using System.Globalization;

namespace Lawnguard;

/// <summary>
/// One pool of reusable effect objects per particle kind, made with the board: an effect is taken from its
/// pool, placed on a row's particle layer and gives itself back when it has finished.
/// </summary>
public partial class ParticleManager : Behaviour
{
    public const int DefaultCapacity = 10;
    public const int MaxPoolSize = 10000;

    /// <summary>With the limit on, one kind has at most this many effects active, and one more.</summary>
    public const int ActiveLimit = 100;

    public Dictionary<ParticleType, ObjectPool<Particle>> pools = new();

    public override void Awake()
    {
        var resources = Services.App.Resources;
        if (resources == null)
        {
            return;
        }
        foreach (var kind in resources.allParticles)
        {
            AddPool(kind);
        }
    }

    public override void OnDestroy()
    {
        // Ready copies never taken go with the board unwoken, which does not give back their room.
        foreach (var system in _readied)
        {
            system.GiveBackRoomAhead();
        }
        _readied.Clear();
    }

    /// <summary>Makes the pool of a kind, unless it has one.</summary>
    public void AddPool(ParticleType particleType)
    {
        if (!pools.ContainsKey(particleType))
        {
            pools[particleType] = new ObjectPool<Particle>(() => CreateParticle(particleType), GetParticle,
                ReleaseParticle, DestoryParticle, collectionCheck: true, DefaultCapacity, MaxPoolSize);
        }
    }

    /// <summary>
    /// An effect of the kind at <paramref name="position"/> on the particle layer of <paramref name="layerRow"/>
    /// (11 draws above every row); none when the kind has no pool, or when <paramref name="lim"/> is set and more
    /// than 100 of the kind are active. <paramref name="scale"/> is not used.
    /// </summary>
    public Particle? SetParticle(ParticleType particleType, Vector2 position, int layerRow, bool lim = true,
        float scale = 1f)
    {
        _ = scale;
        if (!pools.TryGetValue(particleType, out var pool) || lim && pool.CountActive > ActiveLimit)
        {
            return null;
        }
        int all = pool.CountAll;
        var particle = pool.Get();
        if (particle == null)
        {
            return null;
        }
        particle.InitParticle();
        particle.transform.SetPositionAndRotation(new Vector3(position, 0), Quaternion.Identity);
        var group = particle.GetComponent<SortingGroup>() ?? particle.gameObject.AddComponent<SortingGroup>();
        // Shown without a row last time (see CreateParticle.ShowParticleUnlayered), its group was switched off.
        group.enabled = true;
        group.sortingLayerName = LayerName(layerRow);
        if (all == 0)
        {
            MakeReady(particleType, WarmCount - pool.CountAll);
        }
        else if (lim && pool.CountAll > all + 1 && _crowded.Add(particleType))
        {
            ReadyForTheLimit(particleType, pool);
        }
        return particle;
    }

    // Kinds whose pool has made spares once, and so has its copies up to the limit ready.
    readonly HashSet<ParticleType> _crowded = new();

    /// <summary>
    /// The objects a kind's pool holds, ready copies counted, once it has grown to the limit from
    /// <paramref name="count"/>: grown as it grows (one and its spares each time every one is out) until it holds more
    /// than the limit lets be out at once, after which a limited effect always finds one waiting.
    /// </summary>
    public static int AtTheLimit(int count)
    {
        while (count <= ActiveLimit)
        {
            count += 1 + PoolGrowth.Spares(count);
        }
        return count;
    }

    /// <summary>
    /// At a kind's first crowd (its pool made spares beside a new one), the copies its pool would make on its way to
    /// the limit are made ready, and the pool's room for them: a busy board's splats wander to new highs for hours,
    /// and each step past the spares would otherwise build a score of effects in the middle of play. Ready copies
    /// wake only when the pool takes them, as the new ones it would have made then, so play is the same.
    /// </summary>
    void ReadyForTheLimit(ParticleType particleType, ObjectPool<Particle> pool)
    {
        int most = AtTheLimit(pool.CountAll), readied = most - pool.CountAll - ReadyCount(particleType);
        MakeReady(particleType, readied);
        pool.Reserve(most);
        // They come back under the board's effects, as new ones are made there.
        transform.ReserveChildren(transform.childCount + Math.Max(0, readied));
    }

    /// <summary>
    /// A kind's first effect shown makes this many of the kind in all, the rest kept ready: splats of steady fire
    /// overlap a few at a time, and the pool makes those one at a time, each a new object in the middle of a frame;
    /// past them, at the kind's first crowd, it makes spares of its own, which the ready copies serve too: a burst
    /// that comes rarely (machines bursting together) would otherwise build them in the middle of a long game.
    /// </summary>
    public static readonly int WarmCount = PoolGrowth.OneAtATime + 1 + PoolGrowth.Spares(PoolGrowth.OneAtATime);

    // The ready copies: made switched off and never run, so none wakes, joins the frame's lists or draws a random
    // number before its pool asks for a new effect; it then comes back as a new one would be made at that moment
    // (new ids, woken, last in every list), so the effects that run and draw random numbers keep their order.
    // No copy was ever handed out, so none needs to wait before it is taken.
    readonly ReusePool _ready = new() { minParkedSeconds = 0f };
    Transform? _readyHold;

    /// <summary>Copies of the kind ready to be taken as new ones.</summary>
    public int ReadyCount(ParticleType particleType) =>
        TemplateOf(particleType) is { } template ? _ready.ParkedCount(template) : 0;

    /// <summary>Makes <paramref name="count"/> copies of the kind ready for its pool.</summary>
    public void MakeReady(ParticleType particleType, int count)
    {
        if (count <= 0 || TemplateOf(particleType) is not { } template)
        {
            return;
        }
        if (_readyHold == null)
        {
            var hold = new GameObject("ready effects");
            hold.SetActive(false);
            hold.transform.SetParent(transform, false);
            _readyHold = hold.transform;
        }
        for (int i = 0; i < count; i++)
        {
            var go = Instantiate(template, _readyHold);
            Complete(go, particleType);
            ReserveRoom(go, _readied);
            _ready.Adopt(go, template);
            Destroy(go);
            if (_ready.RefusalOf(template) != null)
            {
                // The kind cannot be set back to a new copy's state: none is kept ready.
                return;
            }
        }
    }

    static ObjectTemplate? TemplateOf(ParticleType particleType) =>
        Services.App.Resources?.particlePrefabs.TryGetValue(particleType, out var template) == true ? template : null;

    /// <summary>The parts every effect has: its <see cref="Particle"/>, of the kind, and a sorting group.</summary>
    static Particle Complete(GameObject go, ParticleType particleType)
    {
        var particle = go.GetComponent<Particle>() ?? go.AddComponent<Particle>();
        particle.theParticleType = particleType;
        if (go.GetComponent<SortingGroup>() == null)
        {
            go.AddComponent<SortingGroup>();
        }
        return particle;
    }

    static readonly string[] s_layerNames = new string[16];

    /// <summary>The name of a row's particle layer, made once per row.</summary>
    internal static string LayerName(int row)
    {
        if ((uint)row >= (uint)s_layerNames.Length)
        {
            return "particle" + row.ToString(CultureInfo.InvariantCulture);
        }
        return s_layerNames[row] ??= "particle" + row.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A new effect of the kind under the board, with its <see cref="Particle"/> and a sorting group: a ready copy
    /// when one waits, else made from the template.
    /// </summary>
    public Particle? CreateParticle(ParticleType particleType)
    {
        if (TemplateOf(particleType) is not { } template)
        {
            return null;
        }
        var ready = _ready.Take(template, transform);
        if (ready == null)
        {
            builtInPlay++;
        }
        var particle = Complete(ready ?? Instantiate(template, transform), particleType);
        ReserveRoom(particle.gameObject);
        return particle;
    }

    /// <summary>Effects built from their template when their pool asked for one, no ready copy waiting.</summary>
    public int builtInPlay { get; private set; }

    static readonly List<ParticleSystem> s_systems = ScratchLists.List<ParticleSystem>();

    // The systems of the ready copies, each holding room reserved ahead (see ReserveRoom).
    readonly List<ParticleSystem> _readied = new();

    /// <summary>
    /// Room for the particles of a new effect, kept while it lives: effects of a kind pile up on a busy board now and
    /// then, and one more playing at once than ever before then makes no buffer in the middle of a frame. A ready
    /// copy (its systems listed in <paramref name="readied"/>) holds its room from when it is made: the copies of a
    /// kind wait unwoken, and a burst of them taken into play at once late in a game would otherwise make their
    /// buffers then.
    /// </summary>
    static void ReserveRoom(GameObject effect, List<ParticleSystem>? readied = null)
    {
        effect.GetComponentsInChildren(true, s_systems);
        try
        {
            foreach (var system in s_systems)
            {
                if (readied == null)
                {
                    system.ReserveRoom();
                    continue;
                }
                system.ReserveRoomAhead();
                readied.Add(system);
            }
        }
        finally
        {
            s_systems.Clear();
        }
    }

    /// <summary>The take step: the effect is switched on.</summary>
    public void GetParticle(Particle particle)
    {
        particle.inPool = false;
        particle.gameObject.SetActive(true);
    }

    /// <summary>The give-back step: the effect is switched off.</summary>
    public void ReleaseParticle(Particle particle)
    {
        particle.inPool = true;
        particle.gameObject.SetActive(false);
    }

    /// <summary>The step for an effect the full pool cannot keep: it is destroyed.</summary>
    public void DestoryParticle(Particle particle) => Destroy(particle.gameObject);

    /// <summary>Gives an effect back to the pool of its kind; an effect of a kind without a pool is destroyed.</summary>
    public void Release(Particle particle)
    {
        if (pools.TryGetValue(particle.theParticleType, out var pool))
        {
            pool.Release(particle);
        }
        else
        {
            Destroy(particle.gameObject);
        }
    }
}
