/*
 * Builds an eleven-node event graph, saves it inside a custom level record, and plays that level
 * through the real menus up to its trophy. Graph() wires four independent chains: level start to
 * greeting, wave to zombie, planting to shield, and key press to win. The test saves and reloads
 * the level, enters it from the title screen, then sets off the chains one after another on the
 * same board. The steps depend on that order, since each one acts on the state the previous one
 * left.
 */
using Lawnguard.GameLevel.EventNodes;
using Lawnguard.Tests.Editor;
using Lawnguard.Tests.Editor.Online;

namespace Lawnguard.Tests.Events.Nodes;

/// <summary>
/// A custom level file whose graph greets the player, sends zombies on the first wave, shields every planted plant
/// and wins on a key: read back from its file, entered from the title screen through the custom level list, played and won.
/// </summary>
public class CustomLevelGraphPlayTests
{
    public const string Greeting = "守住草坪！按 W 键获胜";

    /// <summary>The level's graph, as the editor would build it.</summary>
    public static EventNodeGraph Graph()
    {
        var graph = new EventNodeGraph();
        var start = graph.Add<OnBoardStartNode>();
        var text = graph.Add<ShowTextNode>(200);
        text.displayText = Greeting;
        text.duration = 30;
        graph.Link(start, "触发", text, "触发");

        // The trigger link carries control, while the three value nodes are inputs that the zombie
        // node reads: row 1, column 9, cone zombie. The test below checks the kind and the row.
        var wave = graph.Add<WaveEventNode>(0, 150);
        var zombie = graph.Add<CreateZombieNode>(200, 150);
        var row = graph.Add<IntValueNode>(0, 250);
        row.value = 1;
        var column = graph.Add<IntValueNode>(0, 300);
        column.value = 9;
        var cone = graph.Add<ZombieTypeValueNode>(0, 350);
        cone.value = ZombieType.ConeZombie;
        graph.Link(wave, "触发", zombie, "触发");
        graph.Link(row, "值", zombie, "行");
        graph.Link(column, "值", zombie, "列");
        graph.Link(cone, "僵尸类型", zombie, "僵尸类型");

        // The trigger node also hands on the plant that set it off. The shield amount is left
        // unconnected, so the node's own default applies, which the test expects to be 100.
        var planted = graph.Add<OnPlantCreateNode>(0, 450);
        var shield = graph.Add<GivePlantShieldNode>(200, 450);
        graph.Link(planted, "触发", shield, "触发");
        graph.Link(planted, "植物", shield, "植物");

        var key = graph.Add<OnKeyPressNode>(0, 550);
        key.targetKey = KeyCode.W;
        var win = graph.Add<GameWinNode>(200, 550);
        graph.Link(key, "触发", win, "触发");
        return graph;
    }

    [Fact]
    public void The_level_greets_sends_its_wave_shields_plants_and_is_won_on_a_key()
    {
        using var online = new OnlineWorld();
        var world = online.Game;
        var record = new SerializedLevelData { name = "事件关卡", levelNumber = 3, maxWave = 2, eventNodeGraph = Graph() };
        // The reload must follow the save, because the lookup below has to find the stored record
        // and not the object built here.
        LevelManager.SaveLevelData(record);
        LevelManager.ReLoad();
        Assert.True(LevelManager.TryGetLevelData(LevelType.CustomLevel, 3, out var level));
        Assert.Equal(11, ((CustomLevelData)level).SerializedLevelData!.eventNodeGraph.nodes.Count);

        // The player's way in: the title, the challenge pages, the custom level list, the level's page, play.
        Assert.IsType<MainMenu>(MenuWorld.Top);
        EditorEndToEndTests.OpenChallengeButton(world, EditorMenus.CustomLevelsButton);
        var list = Assert.IsType<CustomLevelMenu>(MenuWorld.Top);
        // The list shows the level's name followed by its number in brackets.
        world.Click(list.levels.Single(entry => entry.levelName!.text == "事件关卡(3)"));
        var page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        world.Step();
        world.Click(page, "Panel/Play");
        world.RunUntil(() => Services.App.Status == GameStatus.Selecting, 30, "the chooser");
        var board = world.StartFromChooser(PlantType.Peashooter);
        Assert.Equal(Greeting, GameWorld.Message);

        var pea = world.PlantCard(PlantType.Peashooter, 2, 1);
        Assert.Equal(100, pea.theShieldHealth);

        // Cuts the wait for the next wave to 0.1; the extra step after the wave counter rises
        // comes before the lawn is searched.
        board.NextWaveIn(0.1f);
        world.RunUntil(() => board.boardWaves.theWave >= 1, 5, "the first wave");
        world.Step();
        Assert.Contains(board.zombieArray, z => z.Exists() && z!.theZombieType == ZombieType.ConeZombie && z.theZombieRow == 1);

        // Winning marks the board as over at once, but the board stays until the trophy is
        // clicked. Single() fails unless exactly one trophy lies there.
        world.Tap(KeyCode.W);
        Assert.True(board.over);
        var trophy = EngineObject.FindObjectsOfType<PrizeMgr>().Single();
        world.RunFor(1f);
        world.ClickWorld(trophy.transform.position);
        Assert.True(trophy.isClicked);
        world.RunUntil(() => !board.Exists(), 10, "the level to end");
        Assert.Empty(world.Log.Errors);
    }
}
