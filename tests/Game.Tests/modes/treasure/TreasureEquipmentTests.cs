using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Treasure;

/// <summary>The battle choice as the treasure mode's main menu opens it: 14 slots of chosen cards beside pages of 24.</summary>
public class TreasureEquipmentTests
{
    const PlantType Kind = PlantType.Peashooter;

    // Forty cards of one kind worn down to 1 to 40 of 40, every even one marked for battle: twenty marked, six more
    // than the slots hold (as after a bank of more than 14 was settled).
    static TreasureEquipmentMenu Open(MenuWorld game)
    {
        for (int durability = 1; durability <= 40; durability++)
        {
            TreasureData.GetCard(new TreasureCardData(Kind, durability, 40) { equiped = durability % 2 == 0 });
        }
        TreasureRunTests.OpenFromTitle(game);
        game.Click(MenuWorld.Top, "Board/EquipmentDoor");
        game.Step();
        return Assert.IsType<TreasureEquipmentMenu>(MenuWorld.Top);
    }

    static int[] Slots(TreasureEquipmentMenu menu) => Enumerable.Range(0, menu.equipedLibrary!.transform.childCount)
        .Select(i => menu.equipedLibrary.transform.GetChild(i).GetComponentInChildren<TreasureCard>())
        .Where(c => c != null).Select(c => c!.Durability).ToArray();

    static int[] Page(TreasureEquipmentMenu menu) => menu.cards.Select(c => c.Durability).ToArray();

    static int Worth(IEnumerable<int> durabilities) =>
        durabilities.Sum(d => (int)((float)(TreasureData.GetPlantCost(Kind) * d) / 40));

    [Fact]
    public void The_first_fourteen_marked_cards_fill_the_slots_and_the_rest_fill_pages_of_twenty_four()
    {
        using var game = Journeys.Start();
        var menu = Open(game);

        int[] chosen = Enumerable.Range(1, 14).Select(i => 2 * i).ToArray();
        Assert.Equal(chosen, Slots(menu));
        var waiting = Enumerable.Range(1, 40).Except(chosen).ToArray();
        Assert.Equal(waiting.Take(24), Page(menu));
        Assert.Equal($"当前战备值：{Worth(chosen)}", menu.armament!.text);

        game.Click(menu, "Panel/Next");
        Assert.Equal(waiting.Skip(24), Page(menu));
        game.Click(menu, "Panel/Next");
        Assert.Equal(waiting.Skip(24), Page(menu));
    }

    [Fact]
    public void A_chosen_card_given_back_goes_to_the_pages_and_the_next_marked_card_takes_a_slot()
    {
        using var game = Journeys.Start();
        var menu = Open(game);
        game.Click(menu, "Panel/Next");

        game.Click(menu.equipedLibrary!.transform.GetChild(0).GetComponentInChildren<TreasureCard>()!);

        int[] chosen = Enumerable.Range(2, 14).Select(i => 2 * i).ToArray();
        Assert.Equal(chosen, Slots(menu));
        Assert.Equal($"当前战备值：{Worth(chosen)}", menu.armament!.text);
        // The same page stays shown: the cards past the first 24 still waiting.
        Assert.Equal(Enumerable.Range(1, 40).Except(chosen).Skip(24), Page(menu));

        game.Click(menu.cards[0]);
        Assert.Equal(TreasureCard.BattleFull, InGameText.OnScreen.textMesh!.text);
        Assert.Equal(chosen, Slots(menu));
    }
}
