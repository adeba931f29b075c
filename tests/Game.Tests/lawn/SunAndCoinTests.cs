/*
 * Drives suns and coins dropped on a test board from spawn to payout, and checks who is credited,
 * how much and when. Each test spawns through world.Items.SetCoin, reads the CoinSun or CoinMoney
 * component off the returned object, and steps until the pickup has landed or left the lawn.
 * Ordinary payments show up in board.boardPurse; a sun claimed by setting its target and action
 * reports to a local list instead. xUnit builds a new instance for each case, so the world field
 * is fresh every time and Dispose tears it down.
 */
namespace Lawnguard.Tests.Lawn;

public sealed class SunAndCoinTests : IDisposable
{
    readonly GameWorld world = PickupLawn.World();

    Board board => world.Board;

    InGameUI hud => Board.Instance.Hud!;

    Money bank => Money.Instance!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_sun_made_after_a_claimed_one_is_paid_starts_over_with_nothing_of_the_last_one()
    {
        var claimer = new GameObject("claimer");
        claimer.transform.position = new Vector3(2, 0, 0);
        var got = new List<int>();
        var first = world.Items.SetCoin(4, 2, (int)ItemType.LittleSun, 1)!;
        var claimed = first.GetComponent<CoinSun>()!;
        claimed.target = claimer.transform;
        claimed.action = got.Add;
        // The claim value is set far from the price of a LittleSun, which is 5, so a 300 in the
        // list can only have come from followValue.
        claimed.followValue = 300;
        claimed.save = false;
        // Sorting order is taken to be a base plus 5 for each coin counted. Subtracting the second
        // part leaves the base, which the later sun is measured against with the count of its own
        // time.
        var order = first.GetComponentInChildren<SpriteRenderer>()!.sortingOrder - 5 * board.boardCounts.theTotalNumOfCoin;
        world.StepUntil(() => !GameWorld.OnLawn(first), 10);
        Assert.Equal(new[] { 300 }, got);

        var go = world.Items.SetCoin(4, 2, (int)ItemType.LittleSun, 0)!;
        var sun = go.GetComponent<CoinSun>()!;
        int before = board.boardPurse.theSun;
        // Getting the same object back shows that a finished sun is reused. The checks that follow
        // only mean something because of this: scale, order, target and landed flag must all be as
        // on a first use.
        Assert.Same(first, go);
        Assert.True(GameWorld.OnLawn(go));
        Assert.Equal(Vector3.One, go.transform.localScale);
        Assert.Equal(order + 5 * board.boardCounts.theTotalNumOfCoin, go.GetComponentInChildren<SpriteRenderer>()!.sortingOrder);
        Assert.Same(CoinCounters.Current!.SunCounter, sun.target);
        Assert.False(sun.isLand);
        world.Host.Step();
        Assert.True(sun.enabled);
        Assert.Equal(5, sun.sunPrice);
        world.StepUntil(() => !GameWorld.OnLawn(go), 10);

        // The list still holds one entry, so the old action did not survive the reuse, and the 5
        // went to the board's purse.
        Assert.Equal(new[] { 300 }, got);
        Assert.Equal(before + 5, board.boardPurse.theSun);
    }

    [Theory]
    [InlineData(ItemType.NormalSun, 25)]
    [InlineData(ItemType.BigSun, 50)]
    [InlineData(ItemType.SmallSun, 15)]
    [InlineData(ItemType.LittleSun, 5)]
    [InlineData(ItemType.BlueSun, 35)]
    [InlineData(ItemType.SmallBlueSun, 20)]
    public void Each_sun_kind_pays_its_value_once_when_it_reaches_the_counter(ItemType kind, int value)
    {
        int before = board.boardPurse.theSun;
        var go = world.Items.SetCoin(4, 2, (int)kind, 1)!;
        var sun = go.GetComponent<CoinSun>()!;

        world.Host.Step();
        Assert.Equal(value, sun.sunPrice);
        world.StepUntil(() => !GameWorld.OnLawn(go), 10);

        Assert.False(GameWorld.OnLawn(go));
        Assert.Equal(before + value, board.boardPurse.theSun);
        // One more second after the sun has gone would reveal a second payment.
        world.Host.RunFor(1);
        Assert.Equal(before + value, board.boardPurse.theSun);
    }

    [Fact]
    public void A_popped_sun_falls_half_a_unit_then_flies_to_the_counter_by_itself()
    {
        int before = board.boardPurse.theSun;
        var go = world.Items.SetCoin(4, 2, (int)ItemType.NormalSun, 0)!;
        var sun = go.GetComponent<CoinSun>()!;
        world.Host.Step();
        // The fall is measured from the sun's own startPosition, read once a frame has run, and
        // not from the cell it was dropped on.
        float startY = sun.startPosition.Y;

        float lowest = float.MaxValue;
        world.StepUntil(() =>
        {
            lowest = MathF.Min(lowest, go.transform.position.Y);
            return sun.isLand;
        }, 5);

        Assert.True(sun.isLand);
        Assert.True(go.transform.position.Y < startY - 0.5f);
        // Landing pays nothing by itself; the 25 is credited only once the sun has flown off the
        // lawn.
        Assert.Equal(before, board.boardPurse.theSun);

        world.StepUntil(() => !GameWorld.OnLawn(go), 10);
        Assert.False(GameWorld.OnLawn(go));
        Assert.Equal(before + 25, board.boardPurse.theSun);
    }

    [Fact]
    public void A_sun_never_fades_it_waits_out_a_pause_and_pays_after()
    {
        int before = board.boardPurse.theSun;
        var go = world.Items.SetCoin(4, 2, (int)ItemType.NormalSun, 1)!;
        world.Host.Step();
        GameWorld.StatusIs(GameStatus.Pause);
        // Taken after the pause begins, so sixty paused seconds must leave the position exactly
        // equal, and the sun must still be there to pay 25 afterwards.
        var at = go.transform.position;

        world.Host.RunFor(60);

        Assert.True(GameWorld.OnLawn(go));
        Assert.Equal(at, go.transform.position);
        GameWorld.StatusIs(GameStatus.InGame);
        world.StepUntil(() => !GameWorld.OnLawn(go), 10);
        Assert.Equal(before + 25, board.boardPurse.theSun);
    }

    [Fact]
    public void Without_a_counter_a_sun_is_gone_on_its_first_frame_and_pays_nothing()
    {
        // The HUD has to be gone before SetCoin runs, so that the new sun finds no counter from
        // its very first frame.
        EngineObject.DestroyImmediate(hud.gameObject);
        int before = board.boardPurse.theSun;

        var go = world.Items.SetCoin(4, 2, (int)ItemType.NormalSun, 1)!;
        world.Host.RunFor(0.1f);

        Assert.False(GameWorld.OnLawn(go));
        Assert.Equal(before, board.boardPurse.theSun);
    }

    [Fact]
    public void A_claimed_sun_hands_its_follow_value_to_the_claimer_and_not_to_the_board()
    {
        var claimer = new GameObject("claimer");
        claimer.transform.position = new Vector3(2, 0, 0);
        var got = new List<int>();
        var go = world.Items.SetCoin(4, 2, (int)ItemType.LittleSun, 1)!;
        var sun = go.GetComponent<CoinSun>()!;
        sun.target = claimer.transform;
        sun.action = got.Add;
        sun.followValue = 300;
        int before = board.boardPurse.theSun;

        world.StepUntil(() => !GameWorld.OnLawn(go), 10);

        Assert.Equal(new[] { 300 }, got);
        // Delivery to a claimer runs through the action alone; an unchanged purse shows the sun is
        // not paid twice.
        Assert.Equal(before, board.boardPurse.theSun);
    }

    [Fact]
    public void A_sun_whose_claimer_vanished_goes_back_to_the_counter()
    {
        var claimer = new GameObject("claimer");
        var got = new List<int>();
        var go = world.Items.SetCoin(4, 2, (int)ItemType.NormalSun, 1)!;
        var sun = go.GetComponent<CoinSun>()!;
        sun.target = claimer.transform;
        sun.action = got.Add;
        world.Host.Step();
        // The claimer goes only after a frame has run with it alive, so the sun loses a target it
        // already had. It then pays its own price of 25 to the board and never calls the action.
        EngineObject.Destroy(claimer);
        int before = board.boardPurse.theSun;

        world.StepUntil(() => !GameWorld.OnLawn(go), 10);

        Assert.Empty(got);
        Assert.Equal(before + 25, board.boardPurse.theSun);
    }

    [Theory]
    [InlineData(ItemType.SilverCoin, 100)]
    [InlineData(ItemType.GoldCoin, 300)]
    [InlineData(ItemType.DiamondCoin, 1000)]
    [InlineData(ItemType.SmallSilverCoin, 25)]
    [InlineData(ItemType.SmallGoldCoin, 100)]
    public void A_coin_pops_lands_and_pays_its_money_at_the_bank(ItemType kind, int value)
    {
        // Starting from zero makes the final purse equal to the coin's value. Hiding the bank
        // first lets the later activeSelf check prove that the coin's arrival switched it on.
        board.SetMoney(0);
        bank.gameObject.SetActive(false);
        var go = world.Items.SetCoin(4, 2, (int)kind, 0)!;
        var coin = go.GetComponent<CoinMoney>()!;

        world.Host.Step();
        Assert.True(bank.gameObject.activeSelf);
        Assert.Equal(value, coin.moneyPrice);
        world.StepUntil(() => coin.isLand, 5);
        // The coin has landed here but the purse is still empty: money is credited at the bank,
        // not on the ground.
        Assert.Equal(0, board.boardPurse.theMoney);
        world.StepUntil(() => !GameWorld.OnLawn(go), 10);

        Assert.False(GameWorld.OnLawn(go));
        Assert.Equal(value, board.boardPurse.theMoney);
    }

    [Fact]
    public void A_coin_keeps_moving_through_a_pause_but_not_a_stopped_clock()
    {
        GameWorld.StatusIs(GameStatus.Pause);
        var go = world.Items.SetCoin(4, 2, (int)ItemType.GoldCoin, 0)!;
        world.Host.Step();
        var at = go.transform.position;
        world.Host.RunFor(0.2f);
        Assert.NotEqual(at, go.transform.position);

        Time.timeScale = 0;
        // Time.timeScale is static and outlives the test, so it is put back even when the
        // assertion throws; left at 0 it would freeze whatever runs next.
        try
        {
            at = go.transform.position;
            world.Host.RunFor(0.5f);
            Assert.Equal(at, go.transform.position);
        }
        finally
        {
            Time.timeScale = 1;
        }
    }
}
