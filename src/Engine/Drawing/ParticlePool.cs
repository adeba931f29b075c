namespace Lawnguard.Engine;

/// <summary>
/// Keeps finished effect objects for reuse. <see cref="Get"/> hands out an idle object (or makes one) placed,
/// active and playing from the start; the object comes back by <see cref="Return"/>, or by itself when its particle
/// system stops if it was taken with returnWhenStopped. At most <see cref="maxIdle"/> objects wait; more are destroyed.
/// </summary>
public sealed class ParticlePool
{
    readonly Func<GameObject> _create;
    readonly Stack<GameObject> _idle = new();
    readonly List<ParticleSystem> _systems = new();

    public ParticlePool(Func<GameObject> create, int maxIdle = 32)
    {
        _create = create ?? throw new ArgumentNullException(nameof(create));
        this.maxIdle = Math.Max(0, maxIdle);
    }

    public ParticlePool(ObjectTemplate template, int maxIdle = 32) : this(() => EngineObject.Instantiate(template), maxIdle) { }

    public int maxIdle { get; set; }

    /// <summary>Objects waiting in the pool.</summary>
    public int idleCount => _idle.Count;

    /// <summary>Objects handed out and not yet back.</summary>
    public int activeCount { get; private set; }

    public GameObject Get(Vector3 position, Transform? parent = null, bool returnWhenStopped = true)
    {
        GameObject? go = null;
        while (_idle.Count > 0 && go == null)
        {
            var candidate = _idle.Pop();
            if (candidate.Exists())
            {
                go = candidate;
            }
        }
        if (go == null)
        {
            go = _create();
            var made = go.AddComponent<PooledEffect>();
            made.pool = this;
        }
        var member = go.GetComponent<PooledEffect>()!;
        member.pooled = false;
        member.returnWhenStopped = returnWhenStopped;
        if (go.transform.parent != parent)
        {
            go.transform.SetParent(parent, false);
        }
        go.transform.position = position;
        go.SetActive(true);
        activeCount++;

        _systems.Clear();
        go.GetComponentsInChildren(false, _systems);
        for (int i = 0; i < _systems.Count; i++)
        {
            _systems[i].ReserveRoom();
            _systems[i].Restart();
        }
        var root = _systems.Count > 0 ? _systems[0] : null;
        if (root != null && member.watched != root)
        {
            if (member.watched != null)
            {
                member.watched.onStopped -= member.onStopped;
            }
            root.onStopped += member.onStopped;
            member.watched = root;
        }
        _systems.Clear();
        return go;
    }

    /// <summary>Puts an object taken from this pool back (stopped, cleared, inactive). Others are ignored.</summary>
    public void Return(GameObject? go)
    {
        if (!go.Exists())
        {
            return;
        }
        var member = go.GetComponent<PooledEffect>();
        if (member == null || member.pool != this || member.pooled)
        {
            return;
        }
        member.pooled = true;
        activeCount--;
        _systems.Clear();
        go.GetComponentsInChildren(true, _systems);
        for (int i = 0; i < _systems.Count; i++)
        {
            _systems[i].Halt();
        }
        _systems.Clear();
        if (_idle.Count >= maxIdle)
        {
            EngineObject.Destroy(go);
            return;
        }
        go.SetActive(false);
        _idle.Push(go);
    }

    /// <summary>Destroys every idle object.</summary>
    public void Clear()
    {
        while (_idle.Count > 0)
        {
            EngineObject.Destroy(_idle.Pop());
        }
    }

    /// <summary>Marks an object as belonging to a pool.</summary>
    sealed class PooledEffect : Behaviour
    {
        public ParticlePool? pool;
        public bool pooled;
        public bool returnWhenStopped;
        public ParticleSystem? watched;
        public readonly Action<ParticleSystem> onStopped;

        public PooledEffect()
        {
            onStopped = _ =>
            {
                if (returnWhenStopped && !pooled)
                {
                    pool?.Return(gameObject);
                }
            };
        }
    }
}
