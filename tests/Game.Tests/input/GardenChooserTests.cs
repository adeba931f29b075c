/*
 * Saves a garden with two plants, enters a garden challenge and checks that the chooser offers
 * exactly those plants, in that order, at the cost and cooldown from their plant data. A click
 * then has to bring the chosen one into the bank.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.PlayerInput;

/// <summary>The seed chooser of a garden challenge: it offers the plants that grow on the first page of the zen garden.</summary>
public class GardenChooserTests
{
    [Fact]
    public void A_garden_level_offers_the_garden_s_plants_at_their_stat_prices_under_its_own_button()
    {
        using var game = Journeys.Start();
        // The garden is saved before the level is entered, because the chooser is filled from it.
        // The 0 is the first page.
        GardenData.SaveFromCurrentData(new GardenAllData
        {
            plantData = new()
            {
                new GardenPlantData { thePlantType = PlantType.Chomper, thePlantColumn = 0 },
                new GardenPlantData { thePlantType = PlantType.Melonpult, thePlantColumn = 1 },
            },
        }, 0);
        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.Garden1, -1, null);
        var chooser = game.ChooserAtRest();

        var group = chooser.Group("GardenCards");
        Assert.NotNull(group);
        Assert.True(group!.gameObject.activeSelf);
        var cards = group.GetComponentsInChildren<CardUI>().ToList();
        Assert.Equal(new[] { PlantType.Chomper, PlantType.Melonpult }, cards.Select(c => c.thePlantType));
        var melon = PlantDataManager.GetPlantData(PlantType.Melonpult)!;
        // The offered card starts with CD equal to fullCD, both taken from the plant's own
        // cooldown.
        Assert.Equal((melon.cost, melon.cd, melon.cd), (cards[1].theSeedCost, cards[1].CD, cards[1].fullCD));
        var row = Board.Instance.Hud!.showCardLayout!;
        // Inactive buttons stay children of the row, so they are filtered out before Single
        // demands exactly one.
        var shown = Enumerable.Range(0, row.childCount).Select(row.GetChild).Where(b => b.gameObject.activeSelf).ToList();
        Assert.Equal("花园植物", Assert.Single(shown).GetComponentInChildren<UIText>()!.text);

        game.Click(cards[1]);
        Assert.Equal(new[] { PlantType.Melonpult }, Board.Instance.Hud!.Cards.Select(c => c.thePlantType));
    }
}
