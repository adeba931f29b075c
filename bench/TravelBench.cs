using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A Travel board in play, as a run deep into its rounds has it: the Travel level entered the way the survival
/// menu enters it (an Invest run on the black-giant route, the seed chooser's start pressed, the warning menu
/// declined), 20 investments and the ten zombie entries that have hooks of their own held, 25 gatling peas on the
/// left and 300 zombies walking the right of the lawn. Plants and zombies are made too tough to die and zombies that
/// come too near are put back at the right, so the board stays in the same state for as long as the run lasts; the
/// wave clock and the sky sun are off.
/// </summary>
public sealed class TravelBoard : IBenchBoard
{
    public const double FrameSeconds = 1 / 60.0;
    public const int Investments = 20;
    public const int PlantColumns = 5;

    readonly string _dataDir;
    readonly Board _board;
    readonly List<Zombie?> _walkers = new();
    readonly float _near, _far;
    readonly bool _waves;

    /// <param name="zombies">Zombies on the lawn.</param>
    /// <param name="drawing">Build the draw list each frame.</param>
    /// <param name="warmUpFrames">Frames run before measuring.</param>
    /// <param name="investments">Investments held, the first in id order.</param>
    /// <param name="entries">Whether the zombie entries with hooks of their own are held.</param>
    /// <param name="synergies">Synergies made active as a run makes them: the first buff of each member plant bought.</param>
    /// <param name="shooters">Plants set instead of the gatling block, cell after cell over the first columns (several
    /// to a cell once every cell has one).</param>
    /// <param name="ultiBuffs">Ultimate buffs held, bought as a run buys them.</param>
    /// <param name="setUp">Run once the plants and zombies are placed, before the warm-up (more of the board's own objects).</param>
    /// <param name="waves">Leave the round's own waves on: their zombies are made by the round and killed by the
    /// plants, and the wave count goes back to the middle of the round once the last wave has come, so the round is
    /// never won.</param>
    public TravelBoard(int zombies, bool drawing, int warmUpFrames, int investments = Investments, bool entries = true,
        SynergyType[]? synergies = null, PlantType[]? shooters = null, UltiBuff[]? ultiBuffs = null,
        Action<TravelBoard>? setUp = null, bool waves = false)
    {
        _waves = waves;
        _dataDir = BenchGame.Start(40, drawing);

        TravelMenu.config = new TravelMenu.TravelConfig
        {
            routeBossType = ZombieType.UltimateGargantuar,
            travelDifficulty = TravelDifficulty.Invest,
        };
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.CustomTravel, -1, null);
        BenchGame.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, "the seed chooser");
        SeedLibrary.Instance!.GetComponentInChildren<StartGameBtn>()!.Release();
        // An Invest run asks, when the opening banner ends, whether to take the challenge variant; it is declined.
        BenchGame.RunUntil(() => GameAPP.UIManager!.Peak().Any(m => m is WarningMenu), "the warning menu");
        // The menu stops the game when it starts, on the frame after it opened.
        Scene.Frame(FrameSeconds);
        foreach (var menu in GameAPP.UIManager!.Peak().OfType<WarningMenu>().ToList())
        {
            menu.Cancel();
        }
        if (Services.App.Status != GameStatus.InGame)
        {
            throw new InvalidOperationException($"the board is not in play but {Services.App.Status}");
        }
        _board = Board.Instance ?? throw new InvalidOperationException("no board");
        if (!_board.boardTag.isTravel)
        {
            throw new InvalidOperationException("the level is not a Travel board");
        }
        _board.boardTag.disableSummonZombie = true;
        _board.boardPurse.fallSun = false;
        _board.boardWaves.timeUntilNextWave = 1e9f;

        var travel = TravelMgr.Instance;
        foreach (var investment in Enum.GetValues<InvestBuff>().Take(investments))
        {
            travel.GetInvestBuff(investment);
        }
        foreach (var entry in entries ? TravelMgr.DeBuffData.Keys.ToList() : [])
        {
            travel.GetDebuff(entry);
        }
        foreach (var synergy in synergies ?? [])
        {
            foreach (var member in SynergyManager.Instance.GetAllPlantsBySynergy(synergy))
            {
                if (!TravelDictionary.PlantInfo.TryGetValue(member, out var info))
                {
                    continue;
                }
                // A strong plant counts by its ultimate buffs, a weak one by its advanced buffs.
                if (info.firstBuff.kind == BuffType.UltimateBuff)
                {
                    travel.GetUltiBuff((UltiBuff)info.firstBuff.id, false);
                }
                else if (info.firstBuff.kind == BuffType.AdvancedBuff && !travel.data.advBuffs.Contains((AdvBuff)info.firstBuff.id))
                {
                    travel.GetNormalBuff((AdvBuff)info.firstBuff.id);
                }
            }
        }
        foreach (var buff in ultiBuffs ?? [])
        {
            travel.GetUltiBuff(buff, false);
        }
        travel.OnBoardStart(_board);
        _board.boardWaves.timeUntilNextWave = 1e9f;
        if (waves)
        {
            _board.boardTag.disableSummonZombie = false;
            _board.boardWaves.timeUntilNextWave = 5f;
        }

        var plants = _board.GetComponent<CreatePlant>()!;
        Plant? any = null;
        var kinds = shooters ?? Enumerable.Repeat(PlantType.GatlingPea, _board.rowNum * PlantColumns).ToArray();
        for (int i = 0; i < kinds.Length; i++)
        {
            int cell = i % (_board.rowNum * PlantColumns), row = cell / PlantColumns, column = cell % PlantColumns;
            var plant = plants.SetPlant(column, row, kinds[i], null, default, true, false)
                ?? throw new InvalidOperationException($"no {kinds[i]} at {column}, {row}");
            plant.thePlantMaxHealth = plant.thePlantHealth = 1_000_000_000;
            any = plant;
        }
        // Zombies stay in the right part of the lawn, in sight of every plant.
        _near = Mouse.GetBoxXFromColumn(PlantColumns + 1);
        _far = Math.Min(any!.vision, _board.zombieMaxX) - 0.3f;
        var factory = _board.GetComponent<CreateZombie>()!;
        for (int i = 0; i < zombies; i++)
        {
            var zombie = factory.SetZombie(i % _board.rowNum, ZombieType.NormalZombie, Random.Range(_near, _far))
                ?? throw new InvalidOperationException("no zombie");
            zombie.theMaxHealth = zombie.theHealth = 1_000_000_000;
            _walkers.Add(zombie);
        }
        setUp?.Invoke(this);
        int warm = 0;
        for (; warm < warmUpFrames && Services.App.Status == GameStatus.InGame; warm++)
        {
            Frame();
        }
        if (Services.App.Status != GameStatus.InGame || Time.timeScale <= 0)
        {
            throw new InvalidOperationException($"the board left play after {warm} frames ({_near}..{_far}): {Describe()}");
        }
    }

    public Board board => _board;

    public int AliveZombies() => _walkers.Count(z => z.Exists());

    public int AliveBullets() => _board.boardEntity.bulletArray.Count(b => b.Exists());

    public void Frame()
    {
        BenchGame.FrameKeepingZombies(_walkers, _near, _far);
        if (_waves)
        {
            BenchGame.LoopWaves(_board);
        }
        keep?.Invoke();
    }

    /// <summary>Run after each frame to keep the board in its state (lawn objects kept from ending and the like).</summary>
    public Action? keep { get; set; }

    /// <summary>What the board holds besides the run's state, for the log.</summary>
    public Func<string>? describe { get; set; }

    /// <summary>A plant through the factory, as a card plants it, too tough to die.</summary>
    public Plant Plant(int column, int row, PlantType kind)
    {
        var plant = _board.GetComponent<CreatePlant>()!.SetPlant(column, row, kind, null, default, true, false)
            ?? throw new InvalidOperationException($"no {kind} at {column}, {row}");
        plant.thePlantMaxHealth = plant.thePlantHealth = 1_000_000_000;
        return plant;
    }

    /// <summary>A zombie through the factory, too tough to die, kept on the right of the lawn like the others.</summary>
    public Zombie Zombie(int row, ZombieType kind, float x)
    {
        var zombie = _board.GetComponent<CreateZombie>()!.SetZombie(row, kind, x)
            ?? throw new InvalidOperationException($"no {kind} in row {row}");
        zombie.theMaxHealth = zombie.theHealth = 1_000_000_000;
        _walkers.Add(zombie);
        return zombie;
    }

    public float near => _near;

    public float far => _far;

    public string Describe()
    {
        var data = TravelMgr.Instance.data;
        int others = _board.zombieArray.Count(z => z.Exists() && !_walkers.Contains(z!));
        return $"{AliveZombies()} zombies (and {others} others), {AliveBullets()} bullets alive, {data.investmentBuffs.Count} investments, "
            + $"{data.travelDebuffs.Count} zombie entries, synergies [{Synergies()}], {_board.boardEntity.plantArray.Count(p => p.Exists())} plants, round {_board.boardWaves.theCurrentSurvivalRound}, status {Services.App.Status}, time scale {Time.timeScale}, menus [{string.Join(", ", GameAPP.UIManager!.Peak().Select(m => m.GetType().Name))}], wave {_board.boardWaves.theWave}/{_board.boardWaves.theMaxWave}"
            + (describe != null ? "; " + describe() : "");
    }

    /// <summary>The active synergies with their counted members.</summary>
    static string Synergies() => string.Join(", ", SynergyManager.Instance.GetActiveSynergies(false)
        .Select(s => $"{s} {SynergyManager.Instance.GetSynergyPlantCount(s)}"));

    public void Dispose() => BenchGame.Stop(_dataDir);
}

/// <summary>A frame of the Travel board above, headless and with the draw list built; steady state must allocate nothing.</summary>
[MemoryDiagnoser]
[FrameTarget(2)]
public class TravelBench
{
    [Params(false, true)]
    public bool drawing;

    TravelBoard _board = null!;

    [GlobalSetup]
    public void Setup()
    {
        // Long enough for the entries' timers to have fired (the war drive doubles every 3 s) and the pools to fill.
        _board = new TravelBoard(300, drawing, warmUpFrames: 1_200);
        Console.WriteLine($"// {_board.Describe()}");
    }

    [Benchmark]
    public void Frame() => _board.Frame();

    [GlobalCleanup]
    public void Cleanup() => _board.Dispose();
}
