namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// The card rules of a Travel run: the buff or entry is taken in the choice, and the cards of the next round, chosen
/// in its seed chooser, are priced, cooled and planted as a player plants them.
/// </summary>
public sealed class TravelCardRuleTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    CardUI Card(PlantType kind) => Board.Instance.Hud!.Cards.First(c => c.thePlantType == kind);

    [Theory]
    [InlineData(TravelDebuff.经济危机, 300, 8700)]
    // Greed takes half the sun that is left after the card's price as well.
    [InlineData(AdvBuff.Curse_贪婪诅咒, 1500, 3750)]
    public void The_next_rounds_peashooter_card_costs_what_the_rule_says(object offer, int cost, int left)
    {
        var board = TravelRuns.Chosen(world, offer);
        Assert.Equal(cost, Card(PlantType.Peashooter).theSeedCost);
        board.boardPurse.SetSun(9000);

        world.PlantCard(PlantType.Peashooter, 1, 2);

        Assert.Equal(left, board.boardPurse.theSun);
    }

    [Fact]
    public void Under_the_curse_of_greed_a_card_is_ready_again_at_once()
    {
        TravelRuns.Chosen(world, AdvBuff.Curse_贪婪诅咒);
        world.PlantCard(PlantType.Peashooter, 1, 2);
        world.Step();

        Assert.True(Card(PlantType.Peashooter).isAvailable);
        world.PlantCard(PlantType.Peashooter, 2, 2);
    }

    // Seconds from planting until the peashooter's card is ready again.
    float Cooldown()
    {
        world.PlantCard(PlantType.Peashooter, 1, 2);
        var card = Card(PlantType.Peashooter);
        return world.RunUntil(() => card.isAvailable, 20, "the card ready");
    }

    [Fact]
    public void Holographic_cooling_refills_cards_twice_as_fast()
    {
        TravelRuns.Chosen(world, AdvBuff.全息制冷);

        // The peashooter's cooldown is 7.5 s.
        Assert.InRange(Cooldown(), 3.6f, 3.9f);
    }

    [Fact]
    public void The_copy_centre_keeps_an_imitaters_cooldown_to_fifty_seconds()
    {
        TravelRuns.Chosen(world, AdvBuff.复制中心);
        // An imitater's card joins the bank as a random card joins it, its cooldown raised past the cap as a
        // level's rules may raise it.
        var card = Lawnf.CreateCard(PlantType.Imitater, new Vector2(5, 15))!;
        Board.Instance.Hud!.AddCardToBank(card, true);
        world.Step();
        card.fullCD = 80f;

        world.Step();

        Assert.Equal(50f, card.fullCD);
    }
}

/// <summary>The belt's buff card clicked on a Travel board: one buff the run lacked is granted at random.</summary>
public sealed class TravelRandomGrantTests
{
    [Theory]
    // The ultimate random board hands its buffs out three times as fast.
    [InlineData(false, 30f)]
    [InlineData(true, 10f)]
    public void The_buff_card_grants_one_buff_the_run_lacked_shows_it_and_holds_the_next_off(bool ultimateRandom, float pause)
    {
        using var world = new MenuWorld();
        var board = TravelRuns.Enter(world, TravelDifficulty.Normal);
        board.SetFlags(f => f with { isUltimateSuperRandom = ultimateRandom });
        var run = TravelMgr.Instance.data;
        int held = run.advBuffs.Count + run.ultiBuffs.Count;
        var card = SpecialCard.GetCard(FunctionCardType.ElementBuffCard)!;
        Board.Instance.Hud!.AddCardToBank(card, true);
        world.Step();

        world.Click(card);

        Assert.Equal(held + 1, run.advBuffs.Count + run.ultiBuffs.Count);
        object granted = run.ultiBuffs.Count > 0 ? run.ultiBuffs[^1] : run.advBuffs[^1];
        Assert.Equal(TravelMgr.Instance.GetText(granted), GameWorld.Message);
        Assert.InRange(board.lastRandomBuffTime, pause - 1f, pause);
    }
}
