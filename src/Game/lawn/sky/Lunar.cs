namespace Lawnguard;

/// <summary>
/// The lunar field the lunar cabbages call: it hangs past the right end of the lawn for 15 s. The blue field heals
/// every hurt plant once a second, the hurt one most; the red field summons hypnotised zombies onto the free cells
/// every 10 s. In its god form (the star-and-moon buff with ten top-tier stars and ten lunar cabbages) it draws a
/// line from each of those plants and burns the strongest zombie with a beam that grows on the same target.
/// </summary>
public class Lunar : Behaviour
{
    // The lunar cabbage's strengthenings of its moon: it may take its god form; it heals three times as much.
    const int GodForm = 11, ArtificialSun = 12;

    /// <summary>Item table slots of the lunar field and of the red one.</summary>
    public const int LunarItem = 52, RedLunarItem = 55;

    /// <summary>Seconds of life after <see cref="Init"/>, between heals and between summons.</summary>
    public const float LifeSeconds = 15f, HealSeconds = 1f, SummonSeconds = 10f, FirstSummonSeconds = 3f;

    /// <summary>Beam damage per line on a new target; it grows fivefold over <see cref="BeamRampSeconds"/> on one.</summary>
    public const int BeamPerLine = 100;

    public const float BeamRampSeconds = 5f;

    /// <summary>The live lunar field, or none.</summary>
    public static Lunar? Instance;

    /// <summary>The template of a beam line.</summary>
    public ObjectTemplate? line;

    public readonly List<LunarLine> lines = new();

    /// <summary>The red field summons instead of healing.</summary>
    public bool red;

    public Board? board;
    public float timer;
    public float summonTimer = FirstSummonSeconds;
    public float lifeTimer;

    public static readonly ZombieType[] RedSummonZombies =
    {
        ZombieType.CherryPaperZ95, ZombieType.BlackFootball, ZombieType.GatlingBlackFootball, ZombieType.RedGargantuar,
        ZombieType.JackboxJumpZombie,
    };

    public Zombie? lockedZombie;
    public float lockedTimer;
    LunarLine? _attackLine;

    static readonly List<Vector2Int> s_free = new();
    static readonly PlantType[] s_linePlants = { PlantType.UltimateStar, PlantType.UltimateLunarCabbage };
    static readonly PlantType[] s_lunarCabbages = { PlantType.UltimateRedLunar, PlantType.UltimateLunarCabbage };

    public override void Awake()
    {
        Instance = this;
        board = this.LawnBoard();
        if (GameAPP.config.disableSolarStarEffect && transform.childCount > 0)
        {
            transform.GetChild(0).gameObject.SetActive(false);
        }
    }

    // Placed by its caller over the board's corner, it takes its place past the right end of the lawn.
    public override void Start()
    {
        board ??= this.LawnBoard();
        if (board != null)
        {
            float x = Mouse.GetBoxXFromColumn(board.columnNum) + 5f;
            float y = Mouse.GetBoxYFromRow(0) + 5f;
            transform.position = new Vector3(x, y, 0f);
        }
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>The god form: the star-and-moon buff, ten top-tier stars and ten lunar cabbages.</summary>
    public bool God => KindUpgrades.UpgradedNow(PlantType.UltimateLunarCabbage, GodForm) && Lawnf.GetPlantCount(PlantType.UltimateStar, board) > 9
        && Lawnf.GetPlantCount(PlantType.UltimateLunarCabbage, board) > 9;

    /// <summary>The beam to the target, made hidden on first use.</summary>
    public LunarLine AttackLine
    {
        get
        {
            if (_attackLine == null)
            {
                _attackLine = MakeLine(null, true);
                _attackLine.gameObject.SetActive(false);
            }
            return _attackLine;
        }
    }

    /// <summary>Restarts the field's life and rebuilds its god-form lines.</summary>
    public void Init()
    {
        lifeTimer = LifeSeconds;
        foreach (var l in lines)
        {
            if (l.Exists())
            {
                Destroy(l.gameObject);
            }
        }
        lines.Clear();
        if (board == null || !God)
        {
            return;
        }
        foreach (var kind in s_linePlants)
        {
            foreach (var plant in Lawnf.GetPlants(kind, board, true))
            {
                lines.Add(MakeLine(plant, false));
            }
        }
    }

    LunarLine MakeLine(Plant? plant, bool attack)
    {
        var go = line != null ? Instantiate(line, transform) : new GameObject("LunarLine");
        go.transform.SetParent(transform, false);
        var made = go.GetComponent<LunarLine>() ?? go.AddComponent<LunarLine>();
        made.plant = plant;
        made.lunar = this;
        made.attack = attack;
        if (attack && made.lineRenderer != null)
        {
            made.lineRenderer.startWidth *= 1.5f;
            made.lineRenderer.endWidth *= 1.5f;
        }
        return made;
    }

    public override void Update()
    {
        if (board.LevelServices.Status != GameStatus.InGame || board == null)
        {
            return;
        }
        float dt = Time.deltaTime;
        if (red)
        {
            SummonStep(dt);
        }
        else
        {
            HealStep(dt);
        }
        lifeTimer -= dt;
        if (lifeTimer <= 0f)
        {
            if (God)
            {
                lifeTimer = LifeSeconds;
            }
            else
            {
                Instance = null;
                Destroy(gameObject);
            }
        }
    }

    void HealStep(float dt)
    {
        timer -= dt;
        if (timer > 0f)
        {
            return;
        }
        timer = HealSeconds;
        var plants = board!.boardEntity.plantArray;
        float heal = (Solar.Instance.Exists() ? 100f : 50f) * Math.Max(Lawnf.GetPlantCount(PlantType.UltimateLunarCabbage, board), 1);
        if (KindUpgrades.UpgradedNow(PlantType.UltimateLunarCabbage, ArtificialSun))
        {
            heal *= 3f;
        }
        foreach (var plant in plants)
        {
            if (plant.Exists() && plant.thePlantHealth < plant.thePlantMaxHealth)
            {
                plant.Recover(heal, Plant.DamageType.Default, true);
            }
        }
        // The most hurt after that first heal takes a second, double one.
        var lowest = Lawnf.MostHurtPlant(plants);
        if (lowest != null && lowest.thePlantHealth < lowest.thePlantMaxHealth)
        {
            lowest.Recover(2f * heal, Plant.DamageType.Default, true);
        }
    }

    void SummonStep(float dt)
    {
        summonTimer -= dt;
        if (summonTimer > 0f)
        {
            return;
        }
        summonTimer = SummonSeconds;
        var b = board!;
        s_free.Clear();
        for (int column = 0; column < b.columnNum; column++)
        {
            for (int row = 0; row < b.rowNum; row++)
            {
                if (b.GetBoxType(column, row) != BoxType.Water && !NearLunarCabbage(b, column, row))
                {
                    s_free.Add(new Vector2Int(column, row));
                }
            }
        }
        int n = s_free.Count / 4;
        float ratio = Math.Max(1f + 0.5f * Lawnf.GetPlantCount(PlantType.UltimateRedLunar, b), 1f);
        for (int i = 0; i < n; i++)
        {
            var cell = s_free[Random.Range(0, s_free.Count)];
            var kind = RedSummonZombies[Random.Range(0, RedSummonZombies.Length)];
            if (board.ZombieFactory?.SetZombieWithMindControl(cell.y, kind, Mouse.GetBoxXFromColumn(cell.x)) is not { } zombie)
            {
                continue;
            }
            var foot = zombie.FootPoint;
            CreateParticle.SetParticle(ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.5f, 0f), cell.y, true);
            Lawnf.SetZombieHealth(zombie, ratio);
            zombie.theAttackDamage = (int)(zombie.theAttackDamage * ratio);
            switch (KindFacts.Of(kind).Summoned)
            {
                case LunarSummon.Fast:
                    zombie.theOriginSpeed *= 3f;
                    break;
                case LunarSummon.Unarmed:
                    zombie.theSecondArmorHealth = 0;
                    zombie.TakeDamage(DmgType.Normal, 1);
                    break;
                case LunarSummon.WornThin:
                    zombie.theFirstArmorHealth = 1;
                    zombie.UpdateHealthText();
                    break;
            }
            zombie.UpdateColor(Zombie.ZombieColor.Lunar);
        }
    }

    // Cells within one of a lunar cabbage are never summoned on.
    static bool NearLunarCabbage(Board b, int column, int row)
    {
        foreach (var kind in s_lunarCabbages)
        {
            foreach (var plant in Lawnf.GetPlants(kind, b, false))
            {
                if (plant.Exists() && Math.Abs(plant.thePlantColumn - column) <= 1 && Math.Abs(plant.thePlantRow - row) <= 1)
                {
                    return true;
                }
            }
        }
        return false;
    }

    public override void FixedUpdate()
    {
        if (board.LevelServices.Status != GameStatus.InGame || board == null)
        {
            return;
        }
        if (lines.Count == 0)
        {
            if (_attackLine != null)
            {
                _attackLine.gameObject.SetActive(false);
            }
            return;
        }
        Zombie? target = null;
        float best = float.MinValue;
        foreach (var zombie in board.zombieArray)
        {
            if (zombie.Exists() && !zombie.isMindControlled && zombie.col.Exists() && !zombie.beforeDying
                && Lawnf.InLandStatus(zombie.theStatus) && zombie.TotalFirstHealth > best)
            {
                best = zombie.TotalFirstHealth;
                target = zombie;
            }
        }
        var beam = AttackLine;
        if (target == null)
        {
            beam.gameObject.SetActive(false);
            lockedTimer = 0f;
            return;
        }
        if (target == lockedZombie)
        {
            lockedTimer += Time.fixedDeltaTime;
        }
        else
        {
            lockedTimer = 0f;
            lockedZombie = target;
        }
        beam.gameObject.SetActive(true);
        var centre = target.col!.bounds.center;
        beam.SetEnds(new Vector3(centre.X, centre.Y, 0f), transform.position);
        int dmg = (int)(BeamPerLine * (1f + 4f * Math.Clamp(lockedTimer / BeamRampSeconds, 0f, 1f)) * lines.Count);
        target.TakeDamage(DmgType.Shieldless, dmg, PlantType.UltimateLunarCabbage);
    }
}
