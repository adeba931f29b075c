/*
 * Checks the plain HUD against the board behind it: counters, wave progress bar and flags, and the
 * shovel, glove and hammer that the mouse can hold. A test sets state on the board or sends a key,
 * steps the world so that the HUD reacts, then reads labels, sliders or the mouse. The tool tests
 * depend on shared state, namely the game status, the item on the mouse and the tool's cooldown,
 * so they set what they need before tapping a key. The wave tests set the wave count before making
 * a new HUD, because the bar and its flags are read from that one.
 */
namespace Lawnguard.Tests.Ui.Hud;

using Plant = Lawnguard.Plant;

public sealed class HudTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainHud();

    Board board => world.Board;

    /// <summary>
    /// Looked up on each use, so a test that calls NewHud goes on with the HUD the board holds at
    /// that moment.
    /// </summary>
    InGameUI hud => Board.Instance.Hud!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void SunAndMoneyCountersFollowTheBoard()
    {
        var money = hud.MoneyBank!.GetComponent<Money>()!.textMesh!;
        board.SetSun(1250);
        board.SetMoney(777);
        world.Step();
        Assert.Equal("1250", hud.sun!.text);
        Assert.Equal("777", money.text);

        board.boardPurse.UseSun(1000);
        board.SetMoney(0);
        world.Step();
        Assert.Equal("250", hud.sun.text);
        Assert.Equal("0", money.text);

        // While the money stays, the bank writes nothing: frame after frame, no new string is made for it.
        board.SetMoney(4321);
        // These frames let the bank write 4321 once, so that the string made for the change falls
        // before the measurement starts.
        world.Step(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(10);
        // The count covers everything this thread allocates during the ten frames, so an
        // allocation anywhere in the stepped world fails the test, not only one in the bank.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        board.SetMoney(4322);
        world.Step();
        Assert.Equal("4322", money.text);
    }

    [Fact]
    public void SunCounterAddsWhatTheGoldSunflowersKeep()
    {
        board.SetSun(1250);
        var first = world.TryPlant(PlantType.GoldSunflower, 1, 1, free: false)!;
        var second = world.TryPlant(PlantType.GoldSunflower, 2, 2, free: false)!;
        // The label shows the sum over both flowers at 50 sun a count: (3 + 1) × 50 = 200. With
        // both counts at zero the suffix disappears instead of reading +0.
        first.attributeCount = 3;
        second.attributeCount = 1;
        world.Step();
        Assert.Equal("1250+200", hud.sun!.text);

        first.attributeCount = 0;
        second.attributeCount = 0;
        world.Step();
        Assert.Equal("1250", hud.sun.text);
    }

    [Fact]
    public void SunCounterDropsTheStoreOfAGoldSunflowerThatIsGone()
    {
        board.SetSun(1250);
        var flower = world.TryPlant(PlantType.GoldSunflower, 1, 1, free: false)!;
        flower.attributeCount = 2;
        world.Step();
        Assert.Equal("1250+100", hud.sun!.text);

        // The flower dies with its count still at 2, so the suffix can only go if dead flowers are
        // left out of the sum.
        flower.Die();
        world.Step();
        Assert.Equal("1250", hud.sun.text);
    }

    [Theory]
    // A level without waves shows an empty bar, never NaN.
    [InlineData(0, 0, 0f)]
    [InlineData(20, 10, 0.5f)]
    [InlineData(9, 9, 1f)]
    public void ProgressBarFillsToTheShareOfWavesSent(int maxWave, int wave, float expected)
    {
        board.WithWaves(maxWave);
        board.AtWave(wave);
        world.NewHud();
        var bar = hud.LevProgress!.GetComponent<LevelProgress>()!;
        // The bar climbs at 0.1 a second: 12 s of frames are enough for any share.
        world.Step(600);
        Assert.False(float.IsNaN(bar.slider!.value));
        Assert.Equal(expected, bar.slider.value, 3);
    }

    [Fact]
    public void ProgressBarClimbsSlowlyAndDropsAtOnce()
    {
        board.WithWaves(20);
        world.NewHud();
        var bar = hud.LevProgress!.GetComponent<LevelProgress>()!;
        board.AtWave(10);
        // 50 frames are one second, so the bar has climbed to about 0.1 on its way to 10 / 20 =
        // 0.5.
        world.Step(50);
        Assert.InRange(bar.slider!.value, 0.09f, 0.11f);
        // The new target, 1 / 20 = 0.05, lies below the 0.1 already reached, and a single step
        // must bring the bar down to it.
        board.AtWave(1);
        world.Step();
        Assert.Equal(0.05f, bar.slider.value, 3);
    }

    [Theory]
    [InlineData(9, 0, 0f)]
    [InlineData(25, 2, 66f)]
    [InlineData(50, 5, 24f)]
    public void FlagsStandForEveryTenthWave(int maxWave, int flagCount, float spacing)
    {
        board.WithWaves(maxWave);
        world.NewHud();
        var bar = hud.LevProgress!.GetComponent<LevelProgress>()!;
        Assert.Equal(flagCount, bar.flags.Count);
        Assert.Null(bar.sampleFlag);
        if (flagCount > 0)
        {
            // The flags list runs from the lowest wave to the highest while the layout runs the
            // other way, so the last entry in the list has sibling index 0.
            Assert.Equal(spacing, bar.layout!.spacing, 3);
            // The highest wave's flag stands first in the layout.
            Assert.Equal(10 * flagCount, bar.flags[^1].wave);
            Assert.Equal(0, bar.flags[^1].flag.transform.GetSiblingIndex());
            // At wave 10 the first flag has been reached and stands at height 1, while the flag of
            // the highest wave still waits at -7.
            board.AtWave(10);
            world.Step();
            var low = bar.flags[0].flag.transform.GetChild(0).GetComponent<RectTransform>()!;
            var high = bar.flags[^1].flag.transform.GetChild(0).GetComponent<RectTransform>()!;
            Assert.Equal(new Vector2(10, 1), low.anchoredPosition);
            Assert.Equal(new Vector2(10, -7), high.anchoredPosition);
        }
    }

    [Fact]
    public void ShovelRemovesThePlantAndGoesBackToItsBox()
    {
        GameWorld.StatusIs(GameStatus.InGame);
        var plant = world.TryPlant(PlantType.Peashooter, 3, 2, free: false)!;
        var shovel = ShovelMgr.Instance!;
        // The pointer is set on the plant's cell before the key is tapped, because the removal
        // below is given no cell of its own.
        world.PointAt(3, 2);
        world.Tap(KeyCodeManager.Shovel);
        Assert.True(shovel.isPickUp);
        Assert.Same(shovel.gameObject, Mouse.Instance!.theItemOnMouse);
        // The collider is off while the shovel is held and must be on again once it is back in its
        // box.
        Assert.False(shovel.GetComponent<Collider2D>()!.enabled);

        Mouse.Instance!.TryToRemovePlant();
        world.Step();
        Assert.False(plant.Exists());
        Assert.Empty(GameWorld.Cell(3, 2));
        Assert.Equal(1, board.boardStatistics.plantsShoveled);
        Assert.False(shovel.isPickUp);
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.Same(hud.ShovelBank!.transform, shovel.transform.parent);
        Assert.True(shovel.GetComponent<Collider2D>()!.enabled);
    }

    [Fact]
    public void GloveMovesAPlantAndStartsItsCooldown()
    {
        GameWorld.StatusIs(GameStatus.InGame);
        var plant = world.TryPlant(PlantType.Peashooter, 1, 1, free: false)!;
        var glove = Glove.Instance!;
        // The cooldown counts upwards: the glove is ready when CD has reached fullCD, and the step
        // lets it notice that.
        glove.CD = glove.fullCD;
        world.Step();
        Assert.True(glove.avaliable);
        world.PointAt(1, 1);
        world.Tap(KeyCodeManager.Glove);
        Assert.True(glove.isPickUp);

        Mouse.Instance!.TryToPickPlant();
        // Taking a plant ends the glove's own pick-up; from here the mouse keeps the plant in
        // thePlantOnGlove until it is set down.
        Assert.Same(plant, Mouse.Instance!.thePlantOnGlove);
        Assert.False(glove.isPickUp);
        world.PointAt(6, 3);
        Mouse.Instance!.TryToSetPlantByGlove();
        world.Step();
        // The same plant object must survive the move with its column and row rewritten, so
        // replacing it with a new plant would fail here.
        Assert.True(plant.Exists());
        Assert.Equal((6, 3), (plant.thePlantColumn, plant.thePlantRow));
        Assert.Empty(GameWorld.Cell(1, 1));
        Assert.Contains(plant, GameWorld.Cell(6, 3));
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.False(glove.avaliable);
        // Use sets CD back to zero, and the range allows for the recharge of the one step since.
        Assert.InRange(glove.CD, 0f, 0.1f);
    }

    public enum Held { Nothing, Something }

    [Theory]
    [InlineData(GameStatus.InGame, Held.Nothing, true)]
    [InlineData(GameStatus.Pause, Held.Nothing, false)]
    [InlineData(GameStatus.Selecting, Held.Nothing, false)]
    [InlineData(GameStatus.InGame, Held.Something, false)]
    public void ToolKeysTakeAToolOnlyInPlayWithEmptyHands(GameStatus status, Held held, bool taken)
    {
        var tools = new (KeyCode key, LawnTool tool)[]
        {
            (KeyCodeManager.Shovel, ShovelMgr.Instance!),
            (KeyCodeManager.Glove, Glove.Instance!),
            (KeyCodeManager.Hammer, HammerMgr.Instance!),
        };
        // A full glove makes sure that a refusal comes from the status or the occupied hand and
        // not from its cooldown.
        Glove.Instance!.CD = Glove.Instance.fullCD;
        var other = new GameObject("Card");
        foreach (var (key, tool) in tools)
        {
            GameWorld.StatusIs(status);
            Mouse.Instance!.ClearItemOnMouse(false);
            // The object named Card only fills the hand, so that the test can tell whether a tool
            // key pushes it out.
            Mouse.Instance!.theItemOnMouse = held == Held.Something ? other : null;
            world.Tap(key);
            Assert.Equal(taken, tool.isPickUp);
            // The hand holds the tool if it was taken; otherwise it must be just as it was, with
            // the other object or with nothing.
            Assert.Same(taken ? tool.gameObject : held == Held.Something ? other : null, Mouse.Instance!.theItemOnMouse);
            // Putting the tool down in each round keeps one tool's state from deciding the result
            // of the next.
            tool.PutDown();
        }
    }

    [Fact]
    public void HammerBlowOnEmptyLawnKeepsItsChargeAndReturnsToTheBox()
    {
        GameWorld.StatusIs(GameStatus.InGame);
        var hammer = HammerMgr.Instance!;
        world.PointAt(4, 2);
        world.Tap(KeyCodeManager.Hammer);
        Assert.True(hammer.isPickUp);
        Mouse.Instance!.TryHammerZombie();
        world.Step();
        Assert.False(hammer.isPickUp);
        // Nothing was hit, so the charge must still be full, although the hammer has left the
        // hand.
        Assert.Equal(hammer.fullCD, hammer.CD);
        Assert.Same(hud.HammerBank!.transform, hammer.transform.parent);
    }
}
