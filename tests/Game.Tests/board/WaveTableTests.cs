/*
 * Checks the table of zombies that InitZombieList draws up for a level, where each wave buys
 * entries from a points budget. The table is static and is built when a level is entered, so the
 * difficulty has to be set before that. A test that changes board flags afterwards, or wants
 * another survival round, calls InitZombie again and reads the rebuilt table.
 */
namespace Lawnguard.Tests.Boards;

public sealed class WaveTableTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Index 0 stands for no wave and stays empty, so a position in the result is the wave number.
    /// </summary>
    static int[] Sizes() => InitZombieList.zombieList.Select(w => w.Count).ToArray();

    [Fact]
    public void Each_wave_spends_a_budget_that_grows_with_the_wave_and_the_tenth_brings_a_flag_and_every_kind()
    {
        GameWorld.DifficultyIs(2);

        world.Enter(LevelType.Advanture, 1);

        Assert.Equal(10, board.boardWaves.theMaxWave);
        // Up to wave nine the sizes fit a factor of 5 with whole-number division: wave 2 gives 10
        // / 3 = 3 and wave 9 gives 45 / 3 = 15.
        Assert.Equal(new[] { 0, 1, 3, 5, 6, 8, 10, 11, 13, 15, 34 }, Sizes());
        Assert.Equal(ZombieType.FlagZombie, InitZombieList.zombieList[10][0].zombieType);
        Assert.All(InitZombieList.zombieList.SelectMany(w => w), e => Assert.Equal(-1, e.row));
        Assert.Equal(new[] { ZombieType.NormalZombie, ZombieType.FlagZombie }, InitZombieList.zombieTypeList.Order());
    }

    [Theory]
    [InlineData(0, false, 1, 1)]
    [InlineData(0, true, 0, 1)]
    [InlineData(3, false, 7, 7)]
    [InlineData(5, false, 10, 10)]
    public void The_difficulty_sets_the_factor_of_every_budget(int difficulty, bool tower, int factor, int waveThree)
    {
        GameWorld.DifficultyIs(difficulty);
        world.Enter(LevelType.Advanture, 1);
        // Entering has already built a table without this flag, so it must be set before the
        // rebuild below to count.
        board.SetFlags(f => f with { isTowerDefence = tower });

        InitZombieList.InitZombie(LevelType.Advanture, 1, SceneType.Day, 0);

        // A budget is the factor × the wave / 3, at least 1: wave 3 spends the factor, or 1.
        Assert.Equal(factor, InitZombieList.multiplier);
        Assert.Equal(waveThree, InitZombieList.zombieList[3].Count);
    }

    [Fact]
    public void An_adventure_level_enters_a_kind_it_cannot_pay_as_a_basic_zombie()
    {
        GameWorld.DifficultyIs(0);
        world.Enter(LevelType.Advanture, 3);

        // Budgets up to wave 9 are at most 3, so the bucket (5 points) never enters as itself before the last
        // wave, whose sweep pays 20 for each allowed kind.
        var early = InitZombieList.zombieList.Take(10).SelectMany(w => w).Select(e => e.zombieType).ToList();
        // An empty list would let the next check pass without testing anything.
        Assert.NotEmpty(early);
        Assert.DoesNotContain(ZombieType.BucketZombie, early);
        Assert.Contains(ZombieType.BucketZombie, InitZombieList.zombieList[10].Select(e => e.zombieType));
    }

    [Fact]
    public void A_wave_never_holds_more_than_fifty_one_entries_on_a_normal_board()
    {
        GameWorld.DifficultyIs(4);
        world.Enter(LevelType.Advanture, 1);
        board.SetFlags(f => f with { isColumn = true });

        InitZombieList.InitZombie(LevelType.Advanture, 1, SceneType.Day, 0);

        // Equality shows that the limit is really reached under these settings, not just that no
        // wave exceeds it.
        Assert.Equal(51, Sizes().Max());
        Assert.Equal(51, InitZombieList.zombieList[10].Count);
    }

    [Fact]
    public void A_survival_level_starts_at_round_one_and_its_budget_continues_the_rounds_before()
    {
        GameWorld.DifficultyIs(0);
        world.Enter(LevelType.Survival, 1);
        Assert.Equal(1, board.boardWaves.theCurrentSurvivalRound);

        InitZombieList.InitZombie(LevelType.Survival, 1, SceneType.Day, 3);

        // Round 3, wave 4: 1 × (4 + 20) = 24 points, 8 after the division by 3; no kind costs more than 5.
        int spent = InitZombieList.zombieList[4].Sum(e => InitZombieList.GetPoint(e.zombieType));
        // The last pick may overshoot the budget: with 7 of 8 points spent, a kind costing 5
        // brings the sum to 12.
        Assert.InRange(spent, 8, 12);
    }
}
