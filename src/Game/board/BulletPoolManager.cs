namespace Lawnguard;

/// <summary>
/// One pool of bullet objects per bullet kind that has a template, made when the board is created. Steady fire
/// reuses the bullets that have finished instead of making new ones.
/// </summary>
public partial class BulletPoolManager : Behaviour
{
    public const int DefaultCapacity = 10;
    public const int MaxPoolSize = 10000;

    /// <summary>The pools of the running board.</summary>
    public static BulletPoolManager? Instance;

    public Dictionary<BulletType, ObjectPool<Bullet>> pools = new();

    public override void Awake()
    {
        Instance = this;
        var resources = Services.App.Resources;
        if (resources == null)
        {
            return;
        }
        foreach (var kind in resources.allBullets)
        {
            AddPool(kind);
        }
    }

    /// <summary>Makes the pool of a kind, unless it has one.</summary>
    public void AddPool(BulletType theBulletType)
    {
        if (pools.ContainsKey(theBulletType))
        {
            return;
        }
        pools[theBulletType] = new ObjectPool<Bullet>(
            () => CreateBullet(theBulletType),
            static bullet => TakeOut(bullet),
            static bullet => bullet.gameObject.SetActive(false),
            static bullet => Destroy(bullet.gameObject),
            collectionCheck: true, DefaultCapacity, MaxPoolSize);
    }

    /// <summary>Where a new bullet object is made: off the lawn, out of every hole's and plant's reach.</summary>
    public static readonly Vector3 MadeAt = new(-20, 0, 0);

    /// <summary>
    /// Switches a taken bullet on where a new one is made. Its collider joins the physics where the object stands
    /// and moves only at the next physics step, so a bullet switched on where its last flight ended would be found
    /// there on its first step (a golden hole would pull it from across the lawn).
    /// </summary>
    static void TakeOut(Bullet bullet)
    {
        var go = bullet.gameObject;
        if (!go.activeSelf)
        {
            bullet.transform.position = MadeAt;
        }
        go.SetActive(true);
    }

    /// <summary>
    /// A new bullet object of the kind from its template, under the board, with the behaviour class of its kind, a
    /// kinematic interpolated body, a sorting group and its ground shadow found. None without a template.
    /// </summary>
    public Bullet? CreateBullet(BulletType theBulletType)
    {
        if (Services.App.Resources?.bulletPrefabs.TryGetValue(theBulletType, out var template) != true
            || template == null)
        {
            return null;
        }
        var go = Instantiate(template, MadeAt, Quaternion.Identity, transform);
        var bullet = go.GetComponent<Bullet>() ?? (Bullet)go.AddComponent(KindClassTable<BulletType, Bullet>.Get(theBulletType));
        bullet.theBulletType = theBulletType;
        bullet.rb = go.GetComponent<Rigidbody2D>() ?? go.AddComponent<Rigidbody2D>();
        bullet.rb.bodyType = RigidbodyType2D.Kinematic;
        bullet.rb.interpolation = RigidbodyInterpolation2D.Interpolate;
        bullet.col = go.GetComponent<Collider2D>();
        bullet.sortingGroup = go.GetComponent<SortingGroup>() ?? go.AddComponent<SortingGroup>();
        bullet.shadow = go.GetComponent<GroundShadow>();
        return bullet;
    }

    /// <summary>A bullet of the kind, from its pool; none when the kind has no pool or no template.</summary>
    public Bullet? Get(BulletType theBulletType) =>
        pools.TryGetValue(theBulletType, out var pool) ? pool.Get() : null;

    /// <summary>Gives a bullet back to the pool of its kind; a bullet of a kind without a pool is destroyed.</summary>
    public void Release(Bullet bullet)
    {
        if (pools.TryGetValue(bullet.theBulletType, out var pool))
        {
            pool.Release(bullet);
        }
        else
        {
            Destroy(bullet.gameObject);
        }
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
