/*
 * Follows a predefined level from board creation to victory through the hooks it receives. The
 * constructor registers a recording level, world.Enter looks it up by type and number, and the
 * hooks append to one list whose order the test compares. Dispose takes the level out of the
 * static registry again.
 */
namespace Lawnguard.Tests.Levels;

public sealed class LevelDefinitionTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    const int LevelNumber = 4242;

    sealed class TestLevel : GameLevel.LevelData
    {
        public readonly List<string> calls = new();

        public override void OnBoardAwake(Board board)
        {
            calls.Add($"awake {board.sceneType}");
            // Recorded first, then handed to the base hook; the other overrides record and do
            // nothing more.
            base.OnBoardAwake(board);
        }

        public override void CustomMapEdit(Board board) => calls.Add($"map rows={board.rowNum}");

        public override void OnBoardStart(Board board) => calls.Add("start");

        public override void OnBoardWin(Board board) => calls.Add($"win over={board.over}");
    }

    readonly TestLevel _level = new()
    {
        LevelType = LevelType.Challenge,
        LevelNumber = LevelNumber,
        SceneType = SceneType.Pool,
        MaxWave = 3,
        SpawnZombies = new() { ZombieType.ConeZombie },
        OrderedSpawns = new()
        {
            new OrderedSpawn { wave = 2, zombies = new() { ZombieType.BucketZombie, ZombieType.BucketZombie } },
            new OrderedSpawn { wave = 9, zombies = new() { ZombieType.DoorZombie } },
        },
    };

    /// <summary>
    /// Must be registered before world.Enter, which is given no more than the type and number.
    /// </summary>
    public LevelDefinitionTests() => LevelManager.registry.RegisterPredefinedLevel(_level);

    public void Dispose()
    {
        // The registry is static and outlives the world, so a forgotten entry would be visible to
        // later tests.
        LevelManager.registry.PredefinedLevels.Remove((LevelType.Challenge, LevelNumber));
        world.Dispose();
    }

    [Fact]
    public void A_defined_level_names_the_scene_and_the_waves_and_hears_of_the_start_and_the_win()
    {
        _level.Config.firstWaveArrivedTimer = 5;
        world.Enter(LevelType.Challenge, LevelNumber);

        Assert.Equal(new[] { "awake Pool", "map rows=6" }, _level.calls);
        Assert.Equal(SceneType.Pool, board.sceneType);
        Assert.Equal(5f, board.boardWaves.timeUntilNextWave);
        Assert.Equal(3, board.boardWaves.theMaxWave);
        // Wave 2 holds exactly its fixed pair. Waves 1 and 3 are filled from the cone kind, with
        // flag zombies allowed. The fixed wave 9 lies beyond MaxWave 3, so its door zombie must
        // not reach the type list.
        Assert.Equal(new[] { ZombieType.BucketZombie, ZombieType.BucketZombie },
            InitZombieList.zombieList[2].Select(e => e.zombieType));
        Assert.All(InitZombieList.zombieList[1].Concat(InitZombieList.zombieList[3]),
            e => Assert.Contains(e.zombieType, new[] { ZombieType.ConeZombie, ZombieType.FlagZombie }));
        Assert.DoesNotContain(ZombieType.DoorZombie, InitZombieList.zombieTypeList);

        // The start hook arrives with the first frame, not while the board is being created.
        world.Step();
        Assert.Equal("start", _level.calls[^1]);

        board.AtWave(board.boardWaves.theMaxWave);
        world.Play();
        world.Step();
        // The text shows that board.over is already set when the win hook runs.
        Assert.Equal("win over=True", _level.calls[^1]);
        Assert.Equal(GameResult.Victory, board.boardStatistics.gameResult);
    }
}
