namespace Lawnguard;

/// <summary>
/// The starfruit: five stars at once, up and down along the forward diagonals, straight back along its row,
/// straight up and straight down, so it hits zombies of other rows and behind it. It shoots while a zombie lies on
/// one of those five lines. Members change the star through <see cref="SetBullet"/>.
/// </summary>
[PlantKind(PlantType.StarFruit)]
[PlantFacts(PlantType.StarFruit, BilliardBall = 10)]
public partial class StarFruit : Shooter
{
    /// <summary>The star points of the volley, in firing order, and the way each one's star moves.</summary>
    internal static readonly (string name, BulletMoveWay way)[] s_volley =
    {
        ("Shoot1", BulletMoveWay.Free), ("Shoot2", BulletMoveWay.Free), ("Shoot3", BulletMoveWay.Left),
        ("Shoot4", BulletMoveWay.Free), ("Shoot5", BulletMoveWay.Free),
    };

    /// <summary>The search rays from just above the foot, in the order they are asked.</summary>
    static readonly Vector2[] s_rays =
    {
        new(2f, 1f), new(2f, -1f), new(0f, 1f), new(0f, -1f), new(-1f, 0f),
    };

    /// <summary>The names of a star plant's five star points, in firing order.</summary>
    public static readonly string[] StarPointNames = { "Shoot1", "Shoot2", "Shoot3", "Shoot4", "Shoot5" };

    /// <summary>The star points the plant's template has, in firing order.</summary>
    public static void FindStarPoints(Transform plant, List<Transform> into)
    {
        foreach (var name in StarPointNames)
        {
            if (plant.FindDeep(name) is { } point)
            {
                into.Add(point);
            }
        }
    }

    /// <summary>How far the search rays reach: past any lawn.</summary>
    public const float RayLength = 100f;

    readonly Transform?[] _points = new Transform?[5];

    /// <summary>The hits of one search ray, kept between searches so that searching allocates nothing.</summary>
    internal static readonly List<RaycastHit2D> RayHits = ScratchLists.List<RaycastHit2D>();

    /// <summary>The colliders of one circle search, kept likewise.</summary>
    internal static readonly List<Collider2D> CircleHits = ScratchLists.List<Collider2D>();

    public override void Awake()
    {
        base.Awake();
        for (int i = 0; i < s_volley.Length; i++)
        {
            _points[i] = transform.FindDeep(s_volley[i].name);
        }
    }

    /// <summary>Where the search rays start: 0.3 above the foot point.</summary>
    protected Vector2 SearchOrigin => new(FootPoint.X, FootPoint.Y + 0.3f);

    public override GameObject? SearchZombie() => FiveRaySearch();

    /// <summary>
    /// The first zombie the kind may target along the five rays, ray by ray in hit order; the backward ray only
    /// takes zombies of the plant's own row.
    /// </summary>
    protected GameObject? FiveRaySearch()
    {
        if (Lawn == null)
        {
            return null;
        }
        var origin = SearchOrigin;
        for (int r = 0; r < s_rays.Length; r++)
        {
            var ray = Vector2.Normalize(s_rays[r]);
            Physics2D.Raycast(origin, ray, RayHits, RayLength, zombieLayer);
            foreach (var hit in RayHits)
            {
                if (hit.collider == null || !hit.collider.TryGetComponent<Zombie>(out var zombie) || !zombie.Exists()
                    || !SearchUniqueZombie(zombie))
                {
                    continue;
                }
                if (r == s_rays.Length - 1 && zombie.theZombieRow != thePlantRow)
                {
                    continue;
                }
                return zombie.gameObject;
            }
        }
        return null;
    }

    /// <summary>The five-star volley, then one throw sound. It returns no single bullet.</summary>
    public override Bullet? Shoot1()
    {
        FireVolley();
        PlayThrowSound();
        return null;
    }

    /// <summary>One star at each point, in order, through <see cref="SetBullet"/>.</summary>
    protected void FireVolley()
    {
        for (int i = 0; i < s_volley.Length; i++)
        {
            SetBullet(_points[i] ?? shoot ?? transform, s_volley[i].way);
        }
    }

    /// <summary>One star at the point, turned like it, flying the given way; the kind's star and damage.</summary>
    public virtual Bullet? SetBullet(Transform point, BulletMoveWay moveWay) =>
        Star(point, moveWay, GetBulletType(), attackDamage, thePlantType);

    public override BulletType GetBulletType() => BulletType.Bullet_star;

    /// <summary>A star of the kind at the point in the plant's row, turned like the point, credited as given.</summary>
    protected Bullet? Star(Transform point, BulletMoveWay moveWay, BulletType type, int damage, PlantType credit)
    {
        var star = NewBullet(point.position, type, moveWay);
        if (star == null)
        {
            return null;
        }
        star.transform.Rotate(point.eulerAngles.Z);
        star.Damage = damage;
        star.fromType = credit;
        return star;
    }
}
