/*
 * Runs the stages of GameBoot and judges them by what they leave in static tables, registered
 * resources and scene objects. The stages are called in the order tables, kinds, art, scene. Each
 * test gets a fresh GameWorld; the one that goes as far as the title replaces it with a MenuWorld,
 * whose menu stack shows where the start arrived.
 */
namespace Lawnguard.Tests.App.Applications;

/// <summary>The boot's stages each run alone and twice without harm, and the reset puts every table back.</summary>
public sealed class GameBootTests : IDisposable
{
    readonly GameWorld world = new(7);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_stage_run_twice_leaves_what_it_left_once()
    {
        Assert.True(GameBoot.Tables());
        GameBoot.Kinds();
        GameBoot.Art();
        GameBoot.Scene();
        // The tuple holds plain counts and a flag, so it keeps the state after the first pass
        // while the second pass works on the same tables.
        var once = (PlantDataManager.PlantData_Default.Count, ZombieDataManager.zombieDataDic.Count,
            KindClassTable<PlantType, Plant>.Declared.Count, Resources.Contains(HudTemplates.InGameUIPath),
            EngineObject.FindObjectsOfType<GameAPP>().Count, EngineObject.FindObjectsOfType<Camera>().Count);

        Assert.True(GameBoot.Tables());
        GameBoot.Kinds();
        GameBoot.Art();
        GameBoot.Scene();
        var twice = (PlantDataManager.PlantData_Default.Count, ZombieDataManager.zombieDataDic.Count,
            KindClassTable<PlantType, Plant>.Declared.Count, Resources.Contains(HudTemplates.InGameUIPath),
            EngineObject.FindObjectsOfType<GameAPP>().Count, EngineObject.FindObjectsOfType<Camera>().Count);

        Assert.Equal(once, twice);
        // Two empty passes would be equal too, so the tables must hold something.
        Assert.True(once.Item1 > 0 && once.Item2 > 0 && once.Item3 > 0);
        Assert.Equal((1, 1), (once.Item5, once.Item6));
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_begun_on_a_worker_comes_to_the_title_as_the_start_on_the_main_thread(bool begunOnAWorker)
    {
        // The MenuWorld takes over from the world made for the test. Dispose runs again after the
        // test, so GameWorld has to bear being disposed twice.
        world.Dispose();
        using var scene = new MenuWorld(boot: false);
        if (begunOnAWorker)
        {
            // What BeginStart returns goes straight to FinishStart; from there both branches must
            // meet the same checks.
            GameBoot.FinishStart(GameBoot.BeginStart());
        }
        else
        {
            GameBoot.Start();
        }
        scene.Step();

        Assert.Contains(MenuWorld.Stack.menuStack, layer => layer.Any(m => m is MainMenu));
        Assert.Equal(typeof(PeaShooter), KindClassTable<PlantType, Plant>.Get(PlantType.Peashooter));
        Assert.True(Resources.Contains(HudTemplates.InGameUIPath));
        Assert.Empty(scene.Log.Errors);
    }

    [Fact]
    public void The_tables_stage_alone_reads_the_stat_and_fusion_tables_without_a_scene()
    {
        Assert.True(GameBoot.Tables());

        Assert.NotNull(PlantDataManager.GetPlantOriginalData(PlantType.Peashooter));
        Assert.True(MixData.TryGetMix(PlantType.Peashooter, PlantType.Peashooter, out _, true));
        Assert.Null(GameAPP.Instance);
        Assert.Empty(EngineObject.FindObjectsOfType<Camera>());
    }

    [Fact]
    public void The_reset_puts_back_what_a_played_level_changed()
    {
        GameBoot.Tables();
        world.PlainTemplates().Enter(LevelType.Advanture, 2);
        GameWorld.PlayerMoneyIs(900);
        EventManager.AddListener(GameEvent.OnPlantCreate, _ => { });
        // Shows that entering the level filled the wave lists; otherwise finding them empty after
        // the reset would prove nothing.
        Assert.NotEmpty(InitZombieList.zombieList.SelectMany(w => w));

        GameBoot.Reset();

        Assert.Null(Board.Instance);
        Assert.Equal((0, GameStatus.OutGame, LevelType.Advanture), (GameAPP.theMoneyCount, Services.App.Status, GameAPP.theBoardType));
        // The reset leaves the stat tables empty and their resource unregistered, not filled with
        // default values.
        Assert.Empty(PlantDataManager.PlantData_Default);
        Assert.Empty(ZombieDataManager.zombieDataDic);
        Assert.Empty(InitZombieList.zombieList.SelectMany(w => w));
        Assert.False(Resources.Contains(PlantDataManager.ResourceName));
    }
}
