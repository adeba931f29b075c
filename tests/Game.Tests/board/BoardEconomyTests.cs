/*
 * Checks sun, money and points in the board's purse, and the sun that falls from the sky. The
 * purse tests set a starting amount and flags, make one or more calls on boardPurse and compare
 * the balance, and often the statistics, with worked results. The sky sun tests let the world play
 * instead and watch the coin counter or the items made. Each test has its own plain board, which
 * starts with 500 sun and 3000 money.
 */
namespace Lawnguard.Tests.Boards;

using Plant = Lawnguard.Plant;

public sealed class BoardEconomyTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public BoardEconomyTests() => world.Enter();

    /// <summary>
    /// With lessSun the 25 is halved to 12.5 and counts as 12, a SkinLevel doubles it to 50, and
    /// 9.99 counts as 9.
    /// </summary>
    [Theory]
    [InlineData(100, 25f, false, LevelType.Advanture, 125)]
    [InlineData(100, 25f, true, LevelType.Advanture, 112)]
    [InlineData(100, 25f, false, LevelType.SkinLevel, 150)]
    [InlineData(100, 9.99f, false, LevelType.Advanture, 109)]
    public void Sun_gains_go_through_the_factors_and_are_truncated(int start, float count, bool lessSun,
        LevelType levelType, int expected)
    {
        GameWorld.LevelIs(levelType);
        board.SetSun(start);
        board.SetFlags(f => f with { lessSun = lessSun });

        board.boardPurse.GetSun(count, true);

        Assert.Equal(expected, board.boardPurse.theSun);
        Assert.Equal(expected - start, board.boardStatistics.sunProduced);
    }

    [Fact]
    public void Sun_above_the_cap_is_kept_in_units_of_fifty_that_charge_the_gold_sunflowers_in_chain_order()
    {
        // The chain runs from its head to the newest plant and on to older ones: head, latest, later.
        Plant head = world.Plant(PlantType.GoldSunflower, 1, 0);
        Plant later = world.Plant(PlantType.GoldSunflower, 2, 0);
        Plant latest = world.Plant(PlantType.GoldSunflower, 3, 0);
        Assert.Same(latest, head.next);
        Assert.Same(later, latest.next);
        // 200 is the full charge of a gold sunflower: the head can take nothing, the latest one
        // unit, and the later plant has plenty of room.
        head.attributeCount = 200;
        latest.attributeCount = 199;
        later.attributeCount = 0;
        board.SetSun(49990);

        board.boardPurse.GetSun(50, true);
        // 49990 + 50 is 40 over the cap of 50000. That is less than a unit of fifty, so it is kept
        // and charges nothing.
        Assert.Equal((50000, 40), (board.boardPurse.theSun, board.boardPurse.extraSun));
        Assert.Equal((200, 199, 0), (head.attributeCount, latest.attributeCount, later.attributeCount));

        board.boardPurse.GetSun(50, true);
        // 40 + 50 = 90 makes one unit and leaves 40. The full head is passed over and the unit
        // takes the latest from 199 to 200.
        Assert.Equal((50000, 40), (board.boardPurse.theSun, board.boardPurse.extraSun));
        Assert.Equal((200, 200, 0), (head.attributeCount, latest.attributeCount, later.attributeCount));

        board.boardPurse.GetSun(150, true);
        // 40 + 150 = 190 makes three units and leaves 40. Only the later plant still has room, so
        // it takes all three.
        Assert.Equal((200, 200, 3), (head.attributeCount, latest.attributeCount, later.attributeCount));
        Assert.Equal(40, board.boardPurse.extraSun);
    }

    [Fact]
    public void Units_no_gold_sunflower_can_take_are_dropped_and_unsaved_sun_is_simply_cut()
    {
        board.SetSun(49990);
        board.boardPurse.GetSun(500, false);
        // With false as second argument the 490 above the cap is lost and extraSun stays at 0.
        Assert.Equal((50000, 0), (board.boardPurse.theSun, board.boardPurse.extraSun));

        board.boardPurse.GetSun(130, true);
        // 130 makes two units, which are lost without a gold sunflower to take them; the remaining
        // 30 is kept.
        Assert.Equal((50000, 30), (board.boardPurse.theSun, board.boardPurse.extraSun));
    }

    [Theory]
    [InlineData(37.9f, 37)]
    [InlineData(-10f, -10)]
    public void Spending_sun_truncates_the_price_and_counts_only_spending(float price, int taken)
    {
        board.boardPurse.UseSun(price);

        Assert.Equal(500 - taken, board.boardPurse.theSun);
        // A negative price gives sun back, 500 + 10 = 510, but must not lower or raise the count
        // of sun spent.
        Assert.Equal(price > 0 ? taken : 0, board.boardStatistics.sunConsumed);
    }

    /// <summary>
    /// lessMoney halves 250 to 125. 99000 + 5000 stops at the cap of 99999, and 100 - 500 stops at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(3000, 250f, false, 3250)]
    [InlineData(3000, 250f, true, 3125)]
    [InlineData(99000, 5000f, false, 99999)]
    [InlineData(100, -500f, false, 0)]
    public void Money_gains_go_through_the_factors_and_stay_between_zero_and_the_cap(int start, float count,
        bool lessMoney, int expected)
    {
        board.SetMoney(start);
        board.SetFlags(f => f with { lessMoney = lessMoney });

        board.boardPurse.GetMoney(count);

        Assert.Equal(expected, board.boardPurse.theMoney);
    }

    [Fact]
    public void Spending_money_is_counted_and_points_never_fall_below_zero()
    {
        board.boardPurse.UseMoney(700);
        Assert.Equal((2300, 700), (board.boardPurse.theMoney, board.boardStatistics.moneyConsumed));

        board.boardPurse.GetPoint(-800, false);
        Assert.Equal(0f, board.boardPurse.thePoints);
        board.boardPurse.GetPoint(12.5f, true);
        // Points are not truncated as sun is, so the half survives.
        Assert.Equal(12.5f, board.boardPurse.thePoints);
    }

    [Fact]
    public void Sky_sun_falls_every_seven_and_a_half_seconds_of_play()
    {
        world.Play();
        var times = new List<float>();
        int seen = 0;
        for (int frame = 0; frame < 1200; frame++)
        {
            world.Step();
            // A change in the coin counter marks a fall. The time is that of the frame just
            // finished, hence frame + 1.
            if (board.boardCounts.theTotalNumOfCoin != seen)
            {
                seen = board.boardCounts.theTotalNumOfCoin;
                times.Add((frame + 1) * GameWorld.Frame);
            }
        }

        Assert.Equal(3, times.Count);
        for (int i = 0; i < times.Count; i++)
        {
            // Each countdown can end up to a frame late and the delays add up, so the allowance
            // grows from two frames for the first fall to four for the third.
            Assert.InRange(times[i], 7.5f * (i + 1), 7.5f * (i + 1) + (i + 2) * GameWorld.Frame);
        }
    }

    [Theory]
    [InlineData(48, 8)]
    [InlineData(15, 4)]
    [InlineData(68, 3)]
    [InlineData(1, 1)]
    public void Some_challenge_levels_drop_extra_sky_sun_into_the_same_column(int level, int count)
    {
        GameWorld.LevelIs(LevelType.Challenge, level);
        world.Play();
        float wait = world.RunUntil(() => world.MadeItems().Count > 0, 8f);

        // The extra sun must come with the first regular fall, not on a timer of its own.
        Assert.InRange(wait, 7.5f, 7.5f + 2 * GameWorld.Frame);
        Assert.Equal(count, world.MadeItems().Count);
        // The counts include the regular sun. Single fails if the items lie in more than one
        // column and otherwise returns that column.
        int column = Assert.Single(world.MadeItems().Select(s => Mouse.GetColumnFromX(s.transform.position.X)).Distinct());
        Assert.InRange(column, 3, 8);
        Assert.All(world.MadeItems(), s => Assert.Equal(1, s.GetComponent<CoinSun>()!.theMoveType));
    }

    /// <summary>
    /// Each entry sets one condition on an otherwise plain board, so each must stop the sun by
    /// itself. The text only names the case when it fails.
    /// </summary>
    public static TheoryData<string, Action<Board>> NoSkySun => new()
    {
        { "night", b => b.SetFlags(f => f with { isNight = true }) },
        { "conveyor", b => b.SetFlags(f => f with { isConvey = true }) },
        { "indestructible", b => b.SetFlags(f => f with { isIndestructible = true }) },
        { "seed rain", b => b.SetFlags(f => f with { isSeedRain = true }) },
        { "no falling sun", b => b.SkySunFalls(false) },
    };

    [Theory]
    [MemberData(nameof(NoSkySun))]
    public void Some_boards_drop_no_sky_sun(string name, Action<Board> setUp)
    {
        setUp(board);
        world.Play();
        // 16 seconds would cover two falls, at 7.5 and 15 seconds, if the condition did not hold
        // them back.
        world.Host.RunFor(16f);

        Assert.True(board.boardCounts.theTotalNumOfCoin == 0, name);
    }
}
