namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The card prices of an Invest run taken as a challenge, on its cards and on cards that join later.</summary>
public sealed class TravelChallengePriceTests
{
    // (the table cost, with the economic crisis too, the price): two and a half times, up to a multiple of 5, then
    // the crisis's triple.
    [Theory]
    [InlineData(PlantType.Peashooter, false, 250)]
    [InlineData(PlantType.PotatoMine, false, 65)]
    [InlineData(PlantType.PotatoMine, true, 195)]
    public void A_new_card_of_the_challenge_costs_two_and_a_half_times_up_to_a_multiple_of_five(PlantType kind, bool crisis, int price)
    {
        using var world = new MenuWorld();
        var board = TravelRuns.EnterInvest(world, challenge: true);
        board.NextWaveIn(1e6f);
        // The chooser's peashooter is repriced when the challenge is taken.
        Assert.Equal(250, Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.Peashooter).theSeedCost);
        if (crisis)
        {
            TravelMgr.Instance.GetDebuff(TravelDebuff.经济危机);
        }

        var card = Lawnf.CreateCard(kind, new Vector2(5, 15))!;
        Board.Instance.Hud!.AddCardToBank(card, true);
        world.Step(2);

        Assert.Equal(price, card.theSeedCost);
    }
}
