namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// The lawns of the Travel runs of the survival menu, and the zombies each lawn brings: a random run draws a lawn for
/// its first round, draws the next as a round ends and plays that one after; a fast run moves on a lawn every round.
/// </summary>
public sealed class TravelLawnTests
{
    // A new game of the run from the survival menu, played from its first round, or until it has started.
    static Board Open(MenuWorld world, SurvivalLevel level, Func<bool>? started = null)
    {
        world.NewTravelRun(level);
        if (started == null)
        {
            return TravelRuns.FirstRound(world, level == SurvivalLevel.Travel_hell2);
        }
        world.RunUntil(started, 20, "the run");
        return Board.Instance!;
    }

    static HashSet<ZombieType> Kinds() => InitZombieList.zombieTypeList.Where(k => k != ZombieType.FlagZombie).ToHashSet();

    public enum Lawn { Water, Snow, Land }

    // The seed of each row draws, at the end of the first round, a lawn of the row's kind.
    [Theory]
    [InlineData(SurvivalLevel.RandomTravel, 1, Lawn.Water)]
    [InlineData(SurvivalLevel.RandomTravel, 11, Lawn.Snow)]
    [InlineData(SurvivalLevel.RandomTravel, 2, Lawn.Land)]
    [InlineData(SurvivalLevel.EndlessTravel, 3, Lawn.Water)]
    public void A_random_run_plays_its_second_round_on_the_lawn_drawn_at_the_end_of_the_first_with_that_lawns_zombies(
        SurvivalLevel level, int seed, Lawn lawn)
    {
        using var world = new MenuWorld(seed);
        var first = Open(world, level);
        Assert.Contains(first.sceneType, MapData_cs.RandomTravelScenes);
        Assert.Equal(6, first.rowNum);
        Assert.Equal([ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie], Kinds().Order());

        var second = world.TakeTravelChoice(AdvBuff.聚光盆, PlantType.Peashooter);

        Assert.Equal(2, second.boardWaves.theCurrentSurvivalRound);
        Assert.Equal(first.sceneType, second.sceneType);
        var scene = second.sceneType;
        Assert.Equal(lawn, TravelPools.IsWaterScene(scene) ? Lawn.Water : scene == SceneType.Snow_6 ? Lawn.Snow : Lawn.Land);
        var kinds = Kinds();
        switch (lawn)
        {
            case Lawn.Water:
                Assert.Subset(FamilyPools.PoolHard.ToHashSet(), kinds);
                Assert.Contains(kinds, TypeMgr.IsWaterOnlyZombie);
                break;
            case Lawn.Snow:
                Assert.Subset(FamilyPools.LandNormal.Concat(FamilyPools.Snow).ToHashSet(), kinds);
                Assert.Contains(kinds, FamilyPools.Snow.Contains);
                break;
            default:
                Assert.Subset(TravelPools.Land.ToHashSet(), kinds);
                Assert.InRange(kinds.Count, 5, 8);
                break;
        }
    }

    [Theory]
    [InlineData(SurvivalLevel.ClassicTravel, SceneType.Day_6)]
    [InlineData(SurvivalLevel.Travel_hell2, SceneType.Pool)]
    public void A_route_opens_on_its_first_lawn_and_the_imp_kings_route_on_that_lawns_pool(SurvivalLevel level, SceneType scene)
    {
        using var world = new MenuWorld();

        var board = Open(world, level);

        Assert.Equal(scene, board.sceneType);
    }

    [Fact]
    public void A_fast_run_moves_on_a_lawn_every_round()
    {
        using var world = new MenuWorld();
        var first = Open(world, SurvivalLevel.QuickTravel);
        Assert.Equal(SceneType.Day_6, first.sceneType);

        first.boardWaves.ShowChoice(1);
        world.Step();
        var choice = Assert.IsType<TravelBuffMenu>(MenuWorld.Top);
        world.Step();
        world.Click(choice.options[0]);
        world.Step();
        world.Click(Assert.IsType<TravelStore>(MenuWorld.Top).transform.Find("Leave")!);
        world.RunUntil(() => Board.Instance is { } next && next != first && Services.App.Status == GameStatus.Selecting, 60,
            "the second round");
        var second = Board.Instance!;

        Assert.Equal(SceneType.Night_6, second.sceneType);
        Assert.True(second.boardTag.isNight);
        Assert.Equal(TravelPools.Level24[1].ToHashSet(), Kinds());
    }

    [Fact]
    public void The_second_travel_run_keeps_its_day_lawn_and_opens_every_cards_bag()
    {
        using var world = new MenuWorld();
        var board = Open(world, SurvivalLevel.Travel2, () => Services.App.Status == GameStatus.InGame);

        Assert.Equal(SceneType.Day, board.sceneType);
        Assert.True(Lawnf.TravelAdvanced(AdvBuff.全副武装));
        Assert.True(Board.Instance.Hud!.ShowCardBank!.activeSelf);
    }
}
