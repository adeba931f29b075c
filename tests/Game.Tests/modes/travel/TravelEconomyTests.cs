namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The purse of a Travel run: the sky's sun as it reaches the counter, and the points the waves bring.</summary>
public sealed class TravelEconomyTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(TravelDifficulty.Normal, 25)]
    [InlineData(TravelDifficulty.Curse, 100)]
    public void A_cursed_run_gains_its_sun_four_times_over(TravelDifficulty difficulty, int sun)
    {
        var board = TravelRuns.Enter(world, difficulty);
        board.NextWaveIn(1e6f);

        Assert.Equal(sun, world.SkySun(board));
    }

    [Fact]
    public void The_spotlight_pot_doubles_the_sun_cap()
    {
        TravelRuns.Enter(world, TravelDifficulty.Normal);
        var board = world.TakeTravelChoice(AdvBuff.聚光盆, PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        board.SetSun(99990);

        world.SkySun(board);

        Assert.Equal(100000, board.boardPurse.theSun);
    }

    // The points the first wave's zombies bring as they come, beside what their health promises: at most 1.5 each.
    (float gained, float promised) WavePoints(Board board)
    {
        float before = board.boardPurse.thePoints;
        board.NextWaveIn(0.05f);
        world.RunUntil(() => board.zombieArray.Any(z => z.Exists()), 20, "the first wave");
        float promised = board.zombieArray.Where(z => z.Exists()).Sum(z => MathF.Min(1.5f, z!.TotalAllHealth / 10000f));
        return (board.boardPurse.thePoints - before, promised);
    }

    [Theory]
    [InlineData(TravelDifficulty.Normal, 1f)]
    [InlineData(TravelDifficulty.Curse, 2f)]
    [InlineData(TravelDifficulty.Invest, 0f)]
    public void The_zombies_of_a_wave_bring_points_twice_under_the_curse_and_none_in_an_investment_run(
        TravelDifficulty difficulty, float factor)
    {
        var board = difficulty == TravelDifficulty.Invest ? TravelRuns.EnterInvest(world) : TravelRuns.Enter(world, difficulty);

        var (gained, promised) = WavePoints(board);

        Assert.True(promised > 0);
        if (factor == 0f)
        {
            Assert.Equal(0f, gained);
            return;
        }
        // The points are a large float: a small gain keeps two decimals of it.
        Assert.Equal(promised * factor, gained, 2);
    }

    [Fact]
    public void The_tactical_squad_adds_its_share_to_every_gain_of_points()
    {
        var board = TravelRuns.Enter(world, TravelDifficulty.Normal);
        // The share the tactical squad's first tier gives at a board's start.
        TravelMgr.Instance.data.pointsBonus = 0.5f;
        float before = board.boardPurse.thePoints;
        board.boardWaves.ShowChoice(board.boardWaves.theCurrentSurvivalRound);
        world.Step();

        // Giving up the choice pays 1000 points.
        world.Click(MenuWorld.Top, "GiveUp");

        Assert.Equal(before + 1500, board.boardPurse.thePoints);
    }
}
