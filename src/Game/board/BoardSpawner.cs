namespace Lawnguard;

/// <summary>One entry of a wave: a zombie kind and the row it must come in, or −1 to let the spawner choose.</summary>
public class ZombieSpawnData
{
    public ZombieType zombieType;
    public int row = -1;

    public ZombieSpawnData()
    {
    }

    public ZombieSpawnData(ZombieType zombieType)
    {
        this.zombieType = zombieType;
    }

    public ZombieSpawnData(ZombieType zombieType, int row)
    {
        this.zombieType = zombieType;
        this.row = row;
    }
}

/// <summary>The fixed content of one wave of a custom level.</summary>
public class OrderedSpawn
{
    /// <summary>The wave it replaces.</summary>
    public int wave;

    /// <summary>The older form of the content: kinds without rows. Converted on first read and then emptied.</summary>
    public List<ZombieType> zombies = new();

    public List<ZombieSpawnData> zombiesWithRow = new();

    /// <summary>The content, with any content of the older form moved over first (each kind with row −1).</summary>
    public List<ZombieSpawnData> Zombies
    {
        get
        {
            if (zombies.Count > 0)
            {
                foreach (var kind in zombies)
                {
                    zombiesWithRow.Add(new ZombieSpawnData(kind));
                }
                zombies.Clear();
            }
            return zombiesWithRow;
        }
    }
}

/// <summary>
/// Turns one wave of the level's wave table into zombies: deals the rows, fits kinds and rows to the terrain,
/// makes each zombie through the zombie factory and records the wave's health, which sets the threshold for
/// hastening the next wave.
/// </summary>
public partial class BoardSpawner
{
    // Kinds that may walk (or swim or fly) in a water row; every other kind goes to a land row.
    static readonly HashSet<ZombieType> s_keepWaterRow = new()
    {
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SubmarineZombie,
        ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.BalloonZombie, ZombieType.KirovZombie,
        ZombieType.SnowDolphinrider, ZombieType.IronBalloonZombie, ZombieType.LevatationZombie, ZombieType.BoatImp,
        ZombieType.DrownGargantuar, ZombieType.RandomZombie, ZombieType.RandomPlusZombie,
        ZombieType.DolphinPeaZombie, ZombieType.IronBalloonZombie2, ZombieType.SuperSubmarine, ZombieType.SuperKirov,
        ZombieType.JackboxJumpZombie, ZombieType.DolphinGatlingZombie, ZombieType.DiamondRandomZombie,
        ZombieType.UltimateImpKing, ZombieType.SuperLevatation, ZombieType.CherrySubmarine,
        ZombieType.UltiWaterGargantuar, ZombieType.UltimateSwordZombie, ZombieType.MachineLevatation,
        ZombieType.Submarine_a, ZombieType.Submarine_b, ZombieType.Submarine_b2, ZombieType.Submarine_c,
        ZombieType.Submarine_c2,
    };

    // Flyers kept off the top row, where they would hang over the HUD.
    static readonly HashSet<ZombieType> s_flyers = new()
    {
        ZombieType.KirovZombie, ZombieType.SuperKirov, ZombieType.Kirov_a, ZombieType.Kirov_b, ZombieType.Kirov_c,
        ZombieType.LevatationZombie, ZombieType.SuperLevatation, ZombieType.MachineLevatation,
    };

    // Gargantuars kept off the top row for the same reason.
    static readonly HashSet<ZombieType> s_bigOnes = new()
    {
        ZombieType.Gargantuar, ZombieType.RedGargantuar, ZombieType.IronGargantuar, ZombieType.IronRedGargantuar,
        ZombieType.SuperGargantuar, ZombieType.UltimateGargantuar, ZombieType.UltimateKirovZombie,
        ZombieType.ArmedGargantuar, ZombieType.UltimateGoldGargantuar,
    };

    /// <summary>Draws after which a gargantuar kept off row 0 stays there, so a lawn whose only land row is 0 ends.</summary>
    const int OffTopRowTries = 64;

    public Board board;

    /// <summary>The wave being spawned, copied from the board at the start of each spawn.</summary>
    public int theWave;

    readonly HashSet<int> _usedRows = new();
    readonly List<int> _rowCandidates = new();

    public BoardSpawner(Board board) => this.board = board;

    /// <summary>
    /// The most zombies of a wave made in one frame: a wave of more (a level file may carry 500) comes over the next
    /// frames, 3,000 a second, so no frame holds up the game making them all.
    /// </summary>
    public const int MaxZombiesPerFrame = 50;

    /// <summary>
    /// The most zombies standing on the lawn that a wave adds to: twice the largest wave a level file may hold. A
    /// wave that finds the lawn this full waits with the rest of its zombies (they stay counted as enemies) and the
    /// wave clock waits with it, so a level of endless full waves holds a crowd the frame can carry instead of
    /// growing until a collection of its heap stops the game for a second. No real level comes near it.
    /// </summary>
    public const int MaxZombiesStanding = 2 * SerializedLevelData.MaxZombiesPerWave;

    /// <summary>True while a wave has zombies still to come and the lawn has no room for them.</summary>
    public bool WaitsForRoom { get; private set; }

    // The wave still coming: its entries, the next one to make, and how many it has yet to make.
    List<ZombieSpawnData>? _pending;
    int _next;

    /// <summary>
    /// Spawns the board's current wave: its first <see cref="MaxZombiesPerFrame"/> zombies now, the rest over the
    /// next frames through <see cref="SpawnPending"/>. Rows are dealt in rounds, so within each run of as many
    /// entries as the lawn has rows no row repeats; an entry with a row of its own keeps it. A zombie the factory
    /// refuses ends the wave with a warning; the zombies already made stay. True when the whole wave is out.
    /// </summary>
    public bool SummonZombies()
    {
        // A wave still coming when the next one starts comes whole first (the wave clock does not start the next
        // while the lawn has no room, so this passes the standing bound by at most one wave).
        while (_pending != null && Spawn(int.MaxValue, bounded: false))
        {
        }
        theWave = board.boardWaves.theWave;
        var table = InitZombieList.zombieList;
        var entries = theWave >= 0 && theWave < table.Count ? table[theWave] : null;
        board.boardWaves.zombieTotalHealth = 0;
        if (!board.boardEntity.waveZombies.ContainsKey(theWave))
        {
            board.boardEntity.waveZombies[theWave] = new List<Zombie>();
        }
        if (entries == null || entries.Count == 0)
        {
            return true;
        }
        int dealt = Math.Max(CalculateZombieCount(), entries.Count);
        if (_rows.Length < dealt)
        {
            _rows = new int[Math.Max(dealt, _rows.Length * 2)];
        }
        var rows = _rows.AsSpan(0, dealt);
        DealRows(0, board.rowNum - 1, rows);
        if (board.rules.Flags.isRogue && Random.Range(0, 8) == 4)
        {
            entries[0] = new ZombieSpawnData(ZombieType.SnowZombie);
        }
        _pending = entries;
        _next = 0;
        board.boardCounts.enermyCount += entries.Count;
        return !Spawn(MaxZombiesPerFrame);
    }

    /// <summary>The next zombies of a wave still coming, at most <see cref="MaxZombiesPerFrame"/>; true when that was its last.</summary>
    public bool SpawnPending() => _pending != null && !Spawn(MaxZombiesPerFrame);

    // Makes up to `count` zombies of the pending wave, no more than the lawn has room for when bounded; true while
    // some are still to come.
    bool Spawn(int count, bool bounded = true)
    {
        var entries = _pending!;
        if (bounded)
        {
            int room = MaxZombiesStanding - ZombiesStanding();
            WaitsForRoom = room < Math.Min(count, entries.Count - _next);
            count = Math.Min(count, Math.Max(0, room));
        }
        var rows = _rows.AsSpan();
        var waves = board.boardWaves;
        for (int made = 0; made < count && _next < entries.Count; made++)
        {
            int i = _next++;
            board.boardCounts.enermyCount--;
            var entry = entries[i];
            int row = entry.row >= 0 && entry.row < board.rowNum ? entry.row : rows[i];
            var kind = AdjustZombieForTerrain(entry.zombieType, ref row);
            AdjustRowForSpecialZombies(ref kind, ref row);
            var zombie = board.ZombieFactory?.SetZombie(row, kind, BoardWaves.SpawnX, false);
            if (zombie == null)
            {
                Debug.LogWarning(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "错误：尝试在{0}行放置{1}类型的僵尸", row, kind));
                board.boardCounts.enermyCount -= entries.Count - _next;
                _pending = null;
                WaitsForRoom = false;
                return false;
            }
            float health = waves.zombieTotalHealth;
            ApplyGameModeEffects(zombie, i);
            if (board.rules.Flags.isTravel || board.rules.Flags.ultimateEndless)
            {
                board.boardWaves.SetHealthInTravel(zombie);
            }
            if (board.rules.Flags.isTravel)
            {
                AwardPointsForTravelZombie(zombie);
            }
            ApplyZombieTypeSpecificEffects(zombie);
            if (!KindFacts.Of(zombie.theZombieType).WaveMemberOnlyInBungeeBattles || board.rules.Flags.bungiBattle)
            {
                board.boardEntity.AddWaveZombie(theWave, zombie);
                board.boardWaves.zombieTotalHealth += BoardWaves.WaveHealth(zombie);
                board.boardWaves.zombieSpawnHealth = board.rules.Flags.isEndless ? 0.35f * board.boardWaves.zombieTotalHealth
                    : (theWave + 1) % 10 == 0 ? 0
                    : board.boardWaves.zombieTotalHealth * Random.Range(0.4f, 0.65f);
            }
            if (board.rules.Flags.bungiBattle)
            {
                board.boardWaves.zombieCurrentWaveHealth = 1;
                board.boardWaves.zombieSpawnHealth = 0;
            }
            else if (i >= MaxZombiesPerFrame)
            {
                // Made after the frame the wave came in: the wave clock has taken the first part's health already.
                waves.zombieCurrentWaveHealth += waves.zombieTotalHealth - health;
            }
        }
        if (_next < entries.Count)
        {
            return true;
        }
        _pending = null;
        WaitsForRoom = false;
        return false;
    }

    /// <summary>The zombies standing on the lawn now.</summary>
    public int ZombiesStanding()
    {
        int standing = 0;
        foreach (var zombie in board.zombieArray)
        {
            standing += zombie.Exists() ? 1 : 0;
        }
        return standing;
    }

    /// <summary>The number of entries of the whole wave table.</summary>
    public int CalculateZombieCount()
    {
        int count = 0;
        foreach (var wave in InitZombieList.zombieList)
        {
            count += wave.Count;
        }
        return count;
    }

    /// <summary>
    /// <paramref name="count"/> values from <paramref name="min"/> to <paramref name="max"/>, dealt in rounds: the
    /// set of used values is emptied before every (max + 1)-th draw, and within a round no value repeats.
    /// </summary>
    public int[] PickUniqueRandomNumbers(int min, int max, int count)
    {
        var result = new int[Math.Max(0, count)];
        DealRows(min, max, result);
        return result;
    }

    // The rows of a wave, dealt for every entry of the whole table (a long Travel table has thousands) into a buffer
    // kept for the next wave.
    int[] _rows = [];

    void DealRows(int min, int max, Span<int> result)
    {
        _usedRows.Clear();
        int span = max - min + 1;
        for (int i = 0; i < result.Length; i++)
        {
            if ((i > 0 && i % (max + 1) == 0) || _usedRows.Count >= span)
            {
                _usedRows.Clear();
            }
            int value;
            do
            {
                value = Random.Range(min, max + 1);
            }
            while (_usedRows.Contains(value));
            _usedRows.Add(value);
            result[i] = value;
        }
    }

    /// <summary>Fits a kind and its row to the terrain of the row it was drawn for.</summary>
    public ZombieType AdjustZombieForTerrain(ZombieType originalType, ref int targetRow)
    {
        switch (RoadOf(targetRow))
        {
            case BoxType.Lava:
                targetRow = GetRandomLandRow();
                return originalType;
            case BoxType.River:
                return HandleRiverTerrain(originalType, ref targetRow);
            case BoxType.Water:
                return HandleWaterTerrain(originalType, ref targetRow);
            default:
                return HandleLandTerrain(originalType, ref targetRow);
        }
    }

    /// <summary>Swimmers, flyers and the basic walkers keep a water row; every other kind goes to a land row.</summary>
    public ZombieType HandleWaterTerrain(ZombieType zombieType, ref int row)
    {
        if (!s_keepWaterRow.Contains(zombieType))
        {
            row = GetRandomLandRow();
        }
        return zombieType;
    }

    /// <summary>Vehicles leave a river for a land row; every other kind takes its river form.</summary>
    public ZombieType HandleRiverTerrain(ZombieType zombieType, ref int row)
    {
        if (TypeMgr.IsDriverZombie(zombieType))
        {
            row = GetRandomLandRow();
            return zombieType;
        }
        return CreateZombie.GetDuckZombie(zombieType);
    }

    /// <summary>Water-only kinds drawn for a land row go to a water row.</summary>
    public ZombieType HandleLandTerrain(ZombieType zombieType, ref int row)
    {
        if (TypeMgr.IsWaterOnlyZombie(zombieType))
        {
            row = GetRandomWaterRow();
        }
        return zombieType;
    }

    /// <summary>
    /// Special rows: a fast driver without ice under it drives as a plain one, the sword leader takes the middle
    /// row, and off endless boards flyers and gargantuars keep off the top row.
    /// </summary>
    public void AdjustRowForSpecialZombies(ref ZombieType zombieType, ref int row)
    {
        var facts = KindFacts.Of(zombieType);
        if (facts.HasOffIceForm)
        {
            // No ice road has begun in any row until the ice roads are laid.
            zombieType = facts.OffIceForm;
            return;
        }
        if (facts.TakesMiddleRow)
        {
            row = board.rowNum / 2;
            return;
        }
        if (row != 0 || board.rules.Flags.isEndless)
        {
            return;
        }
        if (s_flyers.Contains(zombieType))
        {
            row = Random.Range(1, board.rowNum);
        }
        else if (s_bigOnes.Contains(zombieType))
        {
            for (int i = 0; i < OffTopRowTries && row == 0; i++)
            {
                row = GetRandomLandRow();
            }
        }
    }

    /// <summary>Effects of the mode on a spawned zombie of a wave (the hero levels' golden zombies), by the board's rules.</summary>
    public void ApplyGameModeEffects(Zombie zombie, int spawnIndex) => board.rules.Shooting.OnWaveZombie(zombie, spawnIndex);

    /// <summary>The points a Travel run gains for a spawned zombie: its total health / 10000, at most 1.5.</summary>
    public void AwardPointsForTravelZombie(Zombie zombie) =>
        board.boardPurse.GetPoint(Math.Min(1.5f, zombie.TotalAllHealth / 10000f), true);

    /// <summary>
    /// Effects of a zombie's kind on a spawned zombie: in a bungee battle nine bungees in ten carry a zombie down
    /// instead of taking a plant.
    /// </summary>
    public void ApplyZombieTypeSpecificEffects(Zombie zombie)
    {
        if (zombie is BungiZombie bungee && board.rules.Flags.bungiBattle && Random.Range(0, 10) != 1)
        {
            bungee.SetZombie();
        }
    }

    /// <summary>A row drawn uniformly from the land rows (neither water, river nor lava); from all rows when none is land.</summary>
    public int GetRandomLandRow() =>
        RandomRow(static road => road is not (BoxType.Water or BoxType.River or BoxType.Lava));

    /// <summary>A row drawn uniformly from the water rows; from all rows when none is water.</summary>
    public int GetRandomWaterRow() => RandomRow(static road => road == BoxType.Water);

    int RandomRow(Func<BoxType, bool> fits)
    {
        _rowCandidates.Clear();
        for (int row = 0; row < board.rowNum; row++)
        {
            if (fits(RoadOf(row)))
            {
                _rowCandidates.Add(row);
            }
        }
        if (_rowCandidates.Count == 0)
        {
            return Random.Range(0, board.rowNum);
        }
        return _rowCandidates[Random.Range(0, _rowCandidates.Count)];
    }

    BoxType RoadOf(int row) => row >= 0 && row < board.roadType.Length ? board.roadType[row] : BoxType.Grass;
}
