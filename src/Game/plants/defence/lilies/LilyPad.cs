namespace Lawnguard;

/// <summary>
/// The water carrier: a land plant stands on it over water. It cannot be hurt while it carries, remembers the
/// last of six basic kinds that stood on it, and grows that plant back on its cell every 90 s.
/// </summary>
[PlantKind(PlantType.LilyPad, PlantType.Tower_lilyPad)]
[PlantFacts(PlantType.Tower_lilyPad, SparedByEnemyBlasts = true)]
[PlantFacts(PlantType.LilyPad, SparedByEnemyBlasts = true)]
public partial class LilyPad : Plant
{
    public const float RegrowSeconds = 90f;

    public readonly List<BoxCollider2D> col = new();
    public SpriteRenderer? r;
    public float growTime;
    public float growSpeed = 1f;

    public override void Awake()
    {
        base.Awake();
        isLily = true;
    }

    public override void Start()
    {
        base.Start();
        col.Clear();
        col.AddRange(GetComponents<BoxCollider2D>());
        r = transform.childCount > 0 ? transform.GetChild(0).GetComponentInChildren<SpriteRenderer>() : null;
        ChangeSprite(theLilyType);
        if (PlantRules.StartSpeedBonus(this) is not 0f and var bonus)
        {
            growSpeed += bonus;
        }
    }

    public static string? SpriteOf(PlantType kind) => kind switch
    {
        PlantType.SunFlower => "Plants/LilyPad/Lily_Sun",
        PlantType.WallNut => "Plants/LilyPad/Lily_Wallnut",
        PlantType.Squash => "Plants/LilyPad/Lily_Squash",
        PlantType.ThreePeater => "Plants/LilyPad/Lily_Three",
        PlantType.Jalapeno => "Plants/LilyPad/Lily_Jalapeno",
        PlantType.TorchWood => "Plants/LilyPad/Lily_TorchWood",
        _ => null,
    };

    public static bool AllowChange(PlantType kind) => SpriteOf(kind) != null;

    public void ChangeSprite(PlantType kind)
    {
        if (SpriteOf(kind) is { } path && r != null && Resources.Load<Sprite>(path) is { } sprite)
        {
            r.sprite = sprite;
        }
    }

    public override void Update()
    {
        base.Update();
        if (theLilyType != PlantType.Nothing && services.Status == GameStatus.InGame && BoardRules.Of(Lawn).Questions.LiliesSummon)
        {
            SummonUpdate();
        }
    }

    public void SummonUpdate()
    {
        growTime += growSpeed * Time.deltaTime;
        if (growTime <= RegrowSeconds)
        {
            return;
        }
        growTime = 0f;
        var made = Lawn.PlantFactory?.SetPlant(thePlantColumn, thePlantRow, theLilyType, null, default, false, true);
        if (made != null)
        {
            var at = transform.position;
            CreateParticle.SetParticle(ParticleType.RandomCloud, new Vector3(at.X, at.Y + 0.5f, 0f), thePlantRow, true);
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        MixUpdate();
    }

    /// <summary>Carrying or not, remembering what it carries; its colliders are off while it carries.</summary>
    public virtual void MixUpdate() => SetCarrying(Carrying(true));

    static readonly List<Plant> s_cell = ScratchLists.List<Plant>();

    protected bool Carrying(bool remember)
    {
        bool carries = false;
        // Asked every physics step by every pad: the cell's plants go into one kept list.
        foreach (var p in Lawnf.Get1x1Plants(thePlantColumn, thePlantRow, s_cell))
        {
            if (p == this || TypeMgr.FlyingPlants(p.thePlantType) || p.isLily)
            {
                continue;
            }
            carries = true;
            if (remember && AllowChange(p.thePlantType) && p.thePlantType != theLilyType)
            {
                theLilyType = p.thePlantType;
                ChangeSprite(theLilyType);
            }
        }
        // Emptied after each look: a kept list would keep the cell's plants, and their level, after it is left.
        s_cell.Clear();
        return carries || (thePlantColumn > 0 && LeftHasDoubleBox());
    }

    // A two-cell plant standing in the cell to the left also covers this pad.
    bool LeftHasDoubleBox()
    {
        bool covered = false;
        foreach (var p in Lawnf.Get1x1Plants(thePlantColumn - 1, thePlantRow, s_cell))
        {
            covered |= p.plantTag.doubleBoxPlant;
        }
        s_cell.Clear();
        return covered;
    }

    protected void SetCarrying(bool carries)
    {
        foreach (var box in col)
        {
            box.enabled = !carries;
        }
    }

    /// <summary>Hurt only while it carries nothing (a pad without colliders counts as carrying nothing).</summary>
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (col.Count == 0 || col[0].enabled)
        {
            base.TakeDamage(damage, damageType);
        }
    }
}
