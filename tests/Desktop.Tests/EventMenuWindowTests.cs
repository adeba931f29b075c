/*
 * Plays a custom level whose graph links a key press to a menu with two options, and picks the
 * zombie option with the scripted pointer. Planting a peashooter checks the shield branch first;
 * then M opens the menu, a click on an option closes it, and the lawn must hold a cone zombie in
 * row 2. The level goes through SaveLevelData and ReLoad before it is entered, so the graph in
 * play is reached by level number and not through the local variables. One picture is taken with
 * the menu open and one after the zombie has walked for a while.
 */
using Lawnguard.Engine.Raylib;
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests;

/// <summary>
/// A custom level whose graph greets the player, shields every planted plant, sends a zombie on a key and opens a
/// pick-one menu on another, in the window: the menu and the lawn after the pick are saved as pictures.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class EventMenuWindowTests
{
    readonly WindowFixture _window;

    public EventMenuWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_graph_greets_shields_spawns_and_opens_its_pick_one_menu_in_the_window()
    {
        using var game = new GameInWindow(_window.Require(), 3916, "event-menu");
        var host = game.Host;
        game.UseScriptedPointer();
        GameAPP.config.disablelevelTutor = true;

        var graph = new EventNodeGraph();
        var start = graph.AddNode<OnBoardStartNode>(Vector2.Zero);
        var text = graph.AddNode<ShowTextNode>(Vector2.Zero);
        text.displayText = "守住草坪！按 M 键选择奖励";
        text.duration = 60;
        graph.Connect(start.nodeId, "触发", text.nodeId, "触发");
        var planted = graph.AddNode<OnPlantCreateNode>(Vector2.Zero);
        var shield = graph.AddNode<GivePlantShieldNode>(Vector2.Zero);
        graph.Connect(planted.nodeId, "触发", shield.nodeId, "触发");
        graph.Connect(planted.nodeId, "植物", shield.nodeId, "植物");
        var key = graph.AddNode<OnKeyPressNode>(Vector2.Zero);
        // Must be the same key that the test taps below.
        key.targetKey = KeyCode.M;
        var menu = graph.AddNode<ShowMultipleChoiceMenuNode>(Vector2.Zero);
        graph.Connect(key.nodeId, "触发", menu.nodeId, "触发");
        var sun = graph.AddNode<AddMultipleChoiceOptionNode>(Vector2.Zero);
        sun.title = "阳光";
        sun.description = "获得 300 阳光";
        sun.plantType = PlantType.SunFlower;
        var zombie = graph.AddNode<AddMultipleChoiceOptionNode>(Vector2.Zero);
        zombie.title = "挑战";
        zombie.description = "召唤一只路障僵尸";
        zombie.zombieType = ZombieType.ConeZombie;
        // The options form a chain: the sun option's list goes into the zombie option, and the
        // zombie option's list goes into the menu. The menu thus has one list connection, and a
        // further option would be put into the chain.
        graph.Connect(sun.nodeId, "选项列表", zombie.nodeId, "选项列表");
        graph.Connect(zombie.nodeId, "选项列表", menu.nodeId, "选项列表");
        var give = graph.AddNode<GetSunNode>(Vector2.Zero);
        // An option has its own click output, so what follows a pick depends on which option was
        // clicked: sun for the first, a zombie for the second.
        graph.Connect(sun.nodeId, "选项被点击", give.nodeId, "触发");
        var spawn = graph.AddNode<CreateZombieNode>(Vector2.Zero);
        graph.Connect(zombie.nodeId, "选项被点击", spawn.nodeId, "触发");
        var cone = graph.AddNode<ZombieTypeValueNode>(Vector2.Zero);
        cone.value = ZombieType.ConeZombie;
        graph.Connect(cone.nodeId, "僵尸类型", spawn.nodeId, "僵尸类型");
        var column = graph.AddNode<IntValueNode>(Vector2.Zero);
        column.value = 8;
        graph.Connect(column.nodeId, "值", spawn.nodeId, "列");
        var row = graph.AddNode<IntValueNode>(Vector2.Zero);
        row.value = 2;
        graph.Connect(row.nodeId, "值", spawn.nodeId, "行");

        var record = new SerializedLevelData { name = "窗口选项关卡", levelNumber = 4, eventNodeGraph = graph };
        // Saved before the reload, and reloaded before level 4 is entered by its number.
        LevelManager.SaveLevelData(record);
        LevelManager.ReLoad();
        UIMgr.EnterGame(LevelType.CustomLevel, 4, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var pea = Board.Instance!.createPlant.SetPlant(2, 2, PlantType.Peashooter, isFreeSet: true)!;
        // No frame is run between planting and this check, so the graph has to answer within
        // SetPlant. The shield node is given no amount above, so 100 is what it must give when
        // left as created.
        Assert.Equal(100, pea.theShieldHealth);

        game.Pointer.Tap(KeyCode.M);
        game.RunUntil(() => Screens.Top is MultipleChoiceMenu, 600, "the pick-one menu");
        game.Run(30);
        Screens.Shoot(host, "event-menu");
        var open = (MultipleChoiceMenu)Screens.Top!;
        // The option is found by its title text, so this string must equal zombie.title above.
        // First throws if no window carries it.
        game.Click(GameInWindow.ScreenOf(open.windows.First(w => w.title!.text == "挑战")));
        // The lawn is checked once the status is InGame again, after the menu has been answered.
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 600, "play again");
        Assert.Contains(Board.Instance!.zombieArray, z => z.Exists() && z!.theZombieType == ZombieType.ConeZombie && z.theZombieRow == 2);
        // The zombie is made at column 8, so it gets 1.5 seconds of game time to walk before the
        // picture.
        float until = Time.time + 1.5f;
        game.RunUntil(() => Time.time >= until, 3000, "the zombie walking in");
        ScreensWindowAuditTests.SaveLawnPicture(host, "event-menu-lawn.png");
    }
}
