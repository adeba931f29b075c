namespace Lawnguard;

/// <summary>
/// The snowfall of the snow scenes, part of their map. On a huge wave the snow thickens into a blizzard for five
/// seconds and then freezes every plant left in the cold into an ice block; afterwards it dies down a little each
/// second until it stops. Plants near a large furnace, on a pine furnace's cell, and the hardy kinds are spared.
/// </summary>
public class SnowMap : Behaviour
{
    public const float BuildUpSeconds = 5f, StartRate = 50f, RateStep = 0.5f, QuickRate = 200f, CalmRate = 30f, FallPerSecond = 5f;

    public static SnowMap? Instance;

    /// <summary>A blizzard is on: the penguins skate at once.</summary>
    public static bool baofengxue;

    /// <summary>The snowfall, set in the template.</summary>
    public ParticleSystem? particle;

    /// <summary>The blizzard is dying down.</summary>
    public bool bigSnow;

    public float timer;

    public Board? board;

    public ParticleEmissionModule? emission;

    static readonly HashSet<PlantType> s_charged = new()
    {
        PlantType.IceLotus, PlantType.UltimateSpruce, PlantType.LotusSpruce, PlantType.ShulkLotus, PlantType.LotusAloes,
        PlantType.WaterBamboo,
    };

    readonly HashSet<(int column, int row)> _cells = new();
    readonly List<Plant> _plants = new();

    public override void Awake() => Instance = this;

    public override void Start()
    {
        board = this.LawnBoard();
        emission = particle?.emission;
    }

    public override void OnDestroy()
    {
        baofengxue = false;
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>The rate of the snowfall now.</summary>
    public float Rate => emission?.rateOverTime ?? 0f;

    public bool Snowing => emission?.enabled ?? false;

    public void HugeWave()
    {
        SetEmission(true);
        StartCoroutine(BigSnow());
    }

    /// <summary>A blizzard at once, freezing now, and building up again to freeze a second time.</summary>
    public void QuickSnow()
    {
        StartCoroutine(BigSnow());
        SetEmission(true);
        timer = 1f;
        SetRate(QuickRate);
        baofengxue = true;
        bigSnow = true;
        Freeze();
    }

    public System.Collections.IEnumerator BigSnow()
    {
        baofengxue = true;
        float t = BuildUpSeconds, r = StartRate;
        while (t > 0f)
        {
            SetRate(r);
            r += RateStep;
            t -= Time.fixedDeltaTime;
            yield return WaitForFixedUpdate.Step;
        }
        bigSnow = true;
        Freeze();
    }

    public override void Update()
    {
        if (!bigSnow)
        {
            return;
        }
        timer -= Time.deltaTime;
        if (timer >= 0f)
        {
            return;
        }
        timer = 1f;
        SetRate(Rate - FallPerSecond);
        if (Rate < CalmRate)
        {
            SetRate(CalmRate);
            bigSnow = false;
            baofengxue = false;
            SetEmission(false);
        }
    }

    /// <summary>Every plant out of the furnaces' warmth that is not hardy dies into an ice block of its kind.</summary>
    public void Freeze()
    {
        board ??= this.LawnBoard();
        if (board == null || board.rules.TravelHooks.PlantsNeverFreeze)
        {
            return;
        }
        _cells.Clear();
        for (int column = 0; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                _cells.Add((column, row));
            }
        }
        Remove();
        foreach (var (column, row) in _cells)
        {
            Lawnf.Get1x1Plants(column, row, _plants);
            bool blocked = false;
            foreach (var plant in _plants)
            {
                if (!plant.Exists())
                {
                    continue;
                }
                if (s_charged.Contains(plant.thePlantType))
                {
                    plant.attributeCount += 59;
                    plant.TryBeDisable(1f);
                }
                if (Spared(plant.plantTag))
                {
                    continue;
                }
                var saved = new SavePlantData(plant);
                var kind = plant.thePlantType;
                var foot = plant.axis != null ? plant.axis.position : plant.transform.position;
                plant.Die(Plant.DieReason.ByFreeze);
                if (blocked)
                {
                    continue;
                }
                blocked = true;
                if (GridItem.SetGridItem(this.LawnBoard(), column, row, GridItemType.IceBlock) is FreezedPlant block)
                {
                    block.InitFreezedPlant(kind);
                    block.savedData = saved;
                    block.saved = true;
                }
                CreateParticle.SetParticle(ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.5f, 0), row);
            }
        }
        _cells.Clear();
        _plants.Clear();
    }

    static bool Spared(Plant.PlantTag tag) => tag.flyingPlant || tag.potPlant || tag.pumpkinPlant || tag.icePlant
        || tag.firePlant || tag.doubleBoxPlant || tag.waterPlant;

    /// <summary>The warm cells: the 3 × 3 around every large furnace, and a pine furnace's own cell.</summary>
    public void Remove()
    {
        foreach (var head in board!.boardEntity.plantHead)
        {
            bool advanced = Plant.IsAdvancedFurnace(head.thePlantType);
            if (!advanced && !KindFacts.Of(head.thePlantType).WarmsOwnCell)
            {
                continue;
            }
            for (var plant = head; plant != null; plant = plant.next)
            {
                if (!plant.Exists())
                {
                    continue;
                }
                if (!advanced)
                {
                    _cells.Remove((plant.thePlantColumn, plant.thePlantRow));
                    continue;
                }
                for (int dc = -1; dc <= 1; dc++)
                {
                    for (int dr = -1; dr <= 1; dr++)
                    {
                        _cells.Remove((plant.thePlantColumn + dc, plant.thePlantRow + dr));
                    }
                }
            }
        }
    }

    void SetEmission(bool on)
    {
        if (emission != null)
        {
            emission.enabled = on;
        }
        if (on && particle != null && !particle.isPlaying)
        {
            particle.Play();
        }
    }

    void SetRate(float rate)
    {
        if (emission != null)
        {
            emission.rateOverTime = rate;
        }
    }
}
