/*
 * Covers the page that describes a single plant: the text built by Info, the key that opens the
 * page over a plant, and the toggles of an edited board. Text tests first strip a plant with Bare,
 * then set single values, so each expected string is exact. Page tests either press the key with
 * the mouse over a plant or push the menu and assign its plant before stepping. The page pauses
 * the game while it is open and gives back the former speed on closing.
 */
using Lawnguard.Tests.Levels;

namespace Lawnguard.Tests.Ui.Pages;

public class PlantDataPageTests
{
    /// <summary>
    /// Throws when planting fails, so that a refused cell shows up here and not as a null further
    /// on.
    /// </summary>
    static Plant Plant(int column = 2, int row = 1, PlantType kind = PlantType.Peashooter) =>
        Board.Instance!.createPlant.SetPlant(column, row, kind) ?? throw new InvalidOperationException("no plant");

    /// <summary>
    /// Sets the values Info prints to ones it leaves out, apart from the health, which is always
    /// listed. The neutral attributeSpeed is 1 and not 0, since it is a factor: 1.5 is printed as
    /// 150%.
    /// </summary>
    static void Bare(Plant p)
    {
        p.thePlantHealth = 250;
        p.thePlantMaxHealth = 300;
        p.attackDamage = 0;
        p.thePlantAttackInterval = 0;
        p.attackSpeedAdder = 0;
        p.thePlantProduceInterval = 0;
        p.attributeCountdown = 0;
        p.attributeSpeed = 1;
        p.magnetCount = 0;
        p.currentLightLevel = 0;
    }

    /// <summary>
    /// Each case changes a bare plant and names the lines this adds. The countdown keeps exactly
    /// one decimal (12.34 gives 12.3, 3 gives 3.0), while intervals print only the decimals they
    /// have (1.5, 24). A negative speed bonus is listed too, so the test is for non-zero, not for
    /// positive.
    /// </summary>
    public static TheoryData<Action<Plant>, string> Lines => new()
    {
        { _ => { }, "" },
        { p => p.attackDamage = 20, "攻击力：20\n" },
        { p => p.thePlantAttackInterval = 1.5f, "攻击间隔：1.5秒\n" },
        { p => p.attackSpeedAdder = -0.25f, "攻速加成：-25%\n" },
        { p => p.thePlantProduceInterval = 24f, "生产间隔：24秒\n" },
        { p => p.attributeCountdown = 12.34f, "属性倒计时：12.3秒\n" },
        { p => { p.attributeCountdown = 3f; p.attributeSpeed = 1.5f; }, "属性倒计时：3.0秒\n属性倒计速率：150%\n" },
        // The rate says nothing without the countdown it belongs to.
        { p => p.attributeSpeed = 2f, "" },
        { p => p.magnetCount = 3, "磁力数量：3\n" },
        { p => p.currentLightLevel = 2, "光照等级：2\n" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Only_the_numbers_that_say_something_are_listed_after_the_health(Action<Plant> set, string extra)
    {
        using var scene = LevelEndBoard.Start();
        var p = Plant();
        Bare(p);
        set(p);
        Assert.Equal("生命值：250/300\n" + extra, PlantDataMenu.Info(p));
    }

    [Fact]
    public void Travel_numbers_show_when_the_run_has_them()
    {
        using var scene = LevelEndBoard.Start();
        var p = Plant();
        Bare(p);
        // These three belong to the run and not to the plant, and are fractions printed as
        // percentages: 0.1 gives 10%, 1.5 gives 150%.
        TravelMgr.Instance.data.moreLuckyStrike = 0.1f;
        TravelMgr.Instance.luckyDamage = 1.5f;
        TravelMgr.Instance.data.damageAmplification = 0.3f;
        Assert.Equal("生命值：250/300\n幸运一击率：10%\n幸运一击伤害：150%\n伤害增幅：30%\n", PlantDataMenu.Info(p));
    }

    /// <summary>
    /// The mouse is moved in screen coordinates, so the plant's world position goes through the
    /// main camera.
    /// </summary>
    static Vector2 ScreenOf(Component c)
    {
        var s = Camera.main!.WorldToScreenPoint(c.transform.position);
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void The_key_over_a_plant_opens_its_page_and_stops_the_game_until_escape()
    {
        using var scene = LevelEndBoard.Start();
        // A speed other than 1 shows that closing restores the player's setting and not merely the
        // default.
        GameWorld.GameSpeedIs(1.5f);
        Time.timeScale = 1.5f;
        var p = Plant();
        scene.Input.MoveMouse(ScreenOf(p) + new Vector2(0, 10));
        scene.Step();
        scene.Input.Tap(KeyCodeManager.LookPlantData);
        scene.Step(2);

        var menu = Assert.IsType<PlantDataMenu>(MenuWorld.Top);
        Assert.Same(p, menu.plant);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(GameStatus.Pause, Services.App.Status);
        Assert.Equal(Lawnf.GetName(PlantType.Peashooter), menu.nameText.Single().text);
        Assert.StartsWith("生命值：", menu.infoText.Single().text);
        // The toggles stay hidden on a board without the customEdit flag.
        Assert.False(menu.toggles!.activeSelf);

        scene.Input.Tap(KeyCode.Escape);
        scene.Step(2);
        Assert.False(menu.Exists());
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.Equal(1.5f, Time.timeScale);
    }

    [Fact]
    public void The_key_over_bare_lawn_opens_nothing()
    {
        using var scene = LevelEndBoard.Start();
        var p = Plant();
        // An offset of 400 to the side leaves the plant, while 10 upwards in the test above still
        // hits it.
        scene.Input.MoveMouse(ScreenOf(p) + new Vector2(400, 0));
        scene.Step();
        scene.Input.Tap(KeyCodeManager.LookPlantData);
        scene.Step(2);
        Assert.Empty(MenuWorld.Stack.Peak().OfType<PlantDataMenu>());
        Assert.Equal(GameStatus.InGame, Services.App.Status);
    }

    [Fact]
    public void Without_a_plant_the_page_closes_at_once()
    {
        using var scene = LevelEndBoard.Start();
        // The menu's plant is left unset on purpose; two steps are enough for it to close itself.
        var menu = MenuWorld.Stack.Push(UIType.PlantDataMenu, GameAPP.canvasUp, false);
        scene.Step(2);
        Assert.False(menu.Exists());
    }

    [Fact]
    public void On_an_edited_board_the_toggles_write_back_only_when_the_page_closes()
    {
        using var scene = LevelEndBoard.Start();
        scene.Board.SetFlags(f => f with { customEdit = true });
        var p = Plant();
        // One flag is on and the other off, so the toggles can match only if they are filled from
        // the plant.
        p.dieMeansLose = true;
        var menu = Assert.IsType<PlantDataMenu>(MenuWorld.Stack.Push(UIType.PlantDataMenu, GameAPP.canvasUp, false));
        // The plant has to be assigned before the first step, or the page would close as it does
        // without one.
        menu.plant = p;
        scene.Step();
        Assert.True(menu.toggles!.activeSelf);
        Assert.True(menu.dieMeansLose!.isOn);
        Assert.False(menu.uncrashable!.isOn);

        menu.dieMeansLose.isOn = false;
        menu.uncrashable.isOn = true;
        // A step with changed toggles must leave the plant alone; the values are copied on
        // PopMenu.
        scene.Step();
        Assert.True(p.dieMeansLose);
        Assert.False(p.uncrashable);

        menu.PopMenu();
        Assert.False(p.dieMeansLose);
        Assert.True(p.uncrashable);
    }
}
