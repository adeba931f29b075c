namespace Lawnguard;

/// <summary>
/// The trident: thrown on an arc at a plant or flat along its row, it hits one plant, sticks in the ground where
/// it lands (sinking at once in a water row) and is gone after 3 s. The heavy kind kills every plant it touches,
/// lies 30 s and then bursts. While it flies at a target it can be shot down.
/// </summary>
public partial class DrownProjectile : AirProjectile
{
    /// <summary>Seconds of flight the arc at a plant takes.</summary>
    public const float FlightTime = 1.5f;

    public bool land;
    public float existTime;
    public bool hit;
    public Plant? targetPlant;

    /// <summary>Thrown flat along the row: it may hit any plant of the row.</summary>
    public bool horizontal;

    /// <summary>The thrower set the velocity itself.</summary>
    public bool free;

    /// <summary>The heavy kind.</summary>
    public bool big;

    /// <summary>Disables the plant it hits for 5 s.</summary>
    public bool cold;

    bool _aimed;

    /// <summary>A trident takes this much shooting to bring down.</summary>
    public const int TridentHealth = 60;

    public override void Awake()
    {
        base.Awake();
        theHealth = TridentHealth;
    }

    /// <summary>Aims the trident from the start at the plant, on a lobbed arc of <see cref="FlightTime"/> seconds.</summary>
    public void SetTarget(Vector2 start, Plant plant)
    {
        var at = plant.transform.position;
        var solution = Lawnf.CalculateProjectileWithSpeed(start, Vector2.Zero, new Vector2(at.X, at.Y + 0.5f), FlightTime);
        rb ??= GetComponent<Rigidbody2D>();
        if (rb != null)
        {
            rb.velocity = new Vector2(solution[1], solution[2]);
        }
        dy = solution[3];
        targetPlant = plant;
        _aimed = true;
    }

    public override void Start()
    {
        base.Start();
        if (!free && rb != null)
        {
            if (horizontal)
            {
                rb.velocity = new Vector2(-Random.Range(12f, 14f), big ? -2f : -1f);
            }
            else if (!_aimed)
            {
                rb.velocity = new Vector2(-10f, 5f);
            }
        }
        var group = GetComponent<SortingGroup>() ?? gameObject.AddComponent<SortingGroup>();
        group.sortingLayerName = RowLayer(theRow);
    }

    public override void OnFixedUpdate()
    {
        if (land || rb == null)
        {
            return;
        }
        var v = rb.velocity;
        v.Y += dy * Time.fixedDeltaTime;
        rb.velocity = v;
        FaceVelocity();
    }

    public override void Update()
    {
        existTime += Time.deltaTime;
        if (big && existTime > 30f)
        {
            var p = transform.position;
            Destroy(gameObject);
            Lawnf.ZombieExplode(new Vector2(p.X, p.Y), this.LawnBoard(), false, theRow, Plant.DamageType.Default, 1800, 1000000);
            return;
        }
        if (!big && existTime > 3f)
        {
            Destroy(gameObject);
            return;
        }
        if (!land && transform.position.Y < GroundY)
        {
            Land();
        }
    }

    void Land()
    {
        land = true;
        if (rb != null)
        {
            rb.velocity = Vector2.Zero;
        }
        if (big && transform.Find("dirt") is { } dirt)
        {
            dirt.gameObject.SetActive(true);
            dirt.rotation = Quaternion.Identity;
        }
        var lawn = this.LawnBoard();
        if (lawn != null && (uint)theRow < (uint)lawn.roadType.Length && lawn.roadType[theRow] == BoxType.Water)
        {
            Destroy(gameObject);
        }
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (land || hit || !other.TryGetComponent<Plant>(out var plant))
        {
            return;
        }
        if (plant.thePlantRow != theRow || plant.plantTag.flyingPlant)
        {
            return;
        }
        // A target that is gone leaves the trident free to hit any plant of its row.
        if (targetPlant.Exists() && !ReferenceEquals(plant, targetPlant) && !horizontal)
        {
            return;
        }
        if (big)
        {
            plant.TakeDamage(1000000, Plant.DamageType.Default);
            return;
        }
        plant.TakeDamage(HitDamage(plant), Plant.DamageType.Default);
        hit = true;
        plant.FlashOnce();
        if (cold)
        {
            plant.TryBeDisable(5f);
        }
        Destroy(gameObject);
    }

    /// <summary>A fifth of the plant's health, at least 60, plus the thrower's bonus; umbrellas of emerald take a quarter.</summary>
    public int HitDamage(Plant plant)
    {
        if (Lawnf.EveBalaced(this.LawnBoard()))
        {
            return 20;
        }
        int dmg = Math.Max(60, (int)(0.2f * plant.thePlantHealth)) + damage;
        var lawn = this.LawnBoard();
        if (lawn != null && lawn.Counts.enermyCountDic.GetValueOrDefault(ZombieType.UltimateFootballDrown) >= 1)
        {
            dmg *= 5;
        }
        if (plant.thePlantType is PlantType.EmeraldUmbrella or PlantType.RedEmeraldUmbrella)
        {
            dmg /= 4;
        }
        return dmg;
    }

    /// <summary>A trident copied from the template at the point, with the projectile on it; none without a template.</summary>
    public static DrownProjectile? Make(Board? lawn, Vector3 at, Quaternion rotation, int row, ObjectTemplate? template = null)
    {
        template ??= Resources.Load(ZombieProjectilePaths.Trident) as ObjectTemplate;
        if (template == null)
        {
            return null;
        }
        // Every trident thrower throws one or more in its life, and a trident is gone within seconds: the board hands
        // a gone one out again, set back as new, with the projectile the template lacks.
        var go = BoardReuse.Make(lawn, template, at, rotation, lawn != null ? lawn.transform : null, s_complete);
        var trident = go.GetComponent<DrownProjectile>()!;
        trident.theRow = row;
        return trident;
    }

    // The projectile, and the sorting group its first frame lays on the row, as parts of the tree the board keeps.
    static readonly Action<GameObject> s_complete = static go =>
    {
        if (go.GetComponent<DrownProjectile>() == null)
        {
            go.AddComponent<DrownProjectile>();
        }
        if (go.GetComponent<SortingGroup>() == null)
        {
            go.AddComponent<SortingGroup>();
        }
    };
}
