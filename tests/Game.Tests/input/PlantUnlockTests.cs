/*
 * Checks which plants the recorded progress opens, both as the chooser displays them and as
 * Lawnf.CheckIfPlantUnlock answers directly. Each test starts its own MenuWorld and records wins
 * through GameWorld's static helpers. Where the chooser is involved, that progress is set before
 * OpenChooser walks the menus, so it is in place when the cards appear.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.PlayerInput;

/// <summary>
/// The seed chooser offers only the plants the player's progress has opened; the rest stay hidden and cannot be
/// chosen.
/// </summary>
public class PlantUnlockTests
{
    const string Adventure = "Board/Pages/Adventure/";

    // Main menu → level select → the first adventure level, until the chooser has come to rest.
    static SeedLibrary OpenChooser(MenuWorld game)
    {
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        game.Click(MenuWorld.Top, $"{Adventure}Slot1/Level1/Button");
        // The wait needs both conditions: the status can't vouch for SeedLibrary.Instance, which
        // is returned below with its null check suppressed.
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 20, "seed chooser");
        game.Step(120);
        return SeedLibrary.Instance!;
    }

    /// <summary>
    /// Without the true argument the search skips inactive objects, so a locked card, which exists
    /// but is hidden, is left out of the list.
    /// </summary>
    static List<PlantType> Offered(SeedLibrary chooser) =>
        chooser.GetComponentsInChildren<CardUI>().Select(c => c.thePlantType).ToList();

    [Fact]
    public void A_new_player_is_offered_the_peashooter_and_the_sunflower_only()
    {
        using var game = Journeys.Start();
        var chooser = OpenChooser(game);

        Assert.Equal(new[] { PlantType.Peashooter, PlantType.SunFlower }, Offered(chooser).Order());
        // Passing true reaches the hidden card, so the test can click it and show that the bank
        // still doesn't take it.
        var cherry = chooser.GetComponentsInChildren<CardUI>(true).Single(c => c.thePlantType == PlantType.CherryBomb);
        game.Click(cherry);
        Assert.DoesNotContain(Board.Instance.Hud!.Cards, c => c.thePlantType == PlantType.CherryBomb);
    }

    [Fact]
    public void Winning_adventure_levels_opens_their_plants_in_the_chooser()
    {
        using var game = Journeys.Start();
        GameWorld.AdventureWon((int)AdvantureLevel.Day1);
        GameWorld.AdventureWon((int)AdvantureLevel.Day2);
        GameWorld.AdventureWon((int)AdvantureLevel.Day4);
        var chooser = OpenChooser(game);

        // Three wins add three plants to the starting two. Order() sorts by enum value, so the
        // expected array follows that order and not the order of the wins.
        Assert.Equal(new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.CherryBomb, PlantType.WallNut, PlantType.PotatoMine },
            Offered(chooser).Order());
        game.Click(chooser.GetComponentsInChildren<CardUI>().Single(c => c.thePlantType == PlantType.CherryBomb));
        Assert.Contains(Board.Instance.Hud!.Cards, c => c.thePlantType == PlantType.CherryBomb);
    }

    [Fact]
    public void In_developer_mode_every_plant_is_offered()
    {
        using var game = Journeys.Start();
        GameWorld.DeveloperMode();
        var chooser = OpenChooser(game);

        // Only kinds that IsBasicPlant accepts are counted, so other offered cards don't disturb
        // the 41.
        Assert.Equal(41, Offered(chooser).Count(Lawnf.IsBasicPlant));
    }

    [Fact]
    public void Each_rule_opens_its_plant_from_the_progress_it_names()
    {
        using var game = Journeys.Start();
        // NotLimit is a separate answer from Unlocked: CherryNut gets it and Peashooter gets the
        // other, both before any win is recorded.
        Assert.Equal(UnlockType.NotLimit, Lawnf.CheckIfPlantUnlock(PlantType.CherryNut));
        Assert.Equal(UnlockType.Unlocked, Lawnf.CheckIfPlantUnlock(PlantType.Peashooter));
        var locked = new[] { PlantType.Imitater, PlantType.GoldScaryPot, PlantType.Bamboo, PlantType.EndoFlameGirl, PlantType.Wheat };
        Assert.All(locked, kind => Assert.Equal(UnlockType.NotUnlocked, Lawnf.CheckIfPlantUnlock(kind)));

        GameWorld.ChallengeWon((int)ChallengeLevel.ImitaterRandom2);
        GameWorld.ChallengeWon((int)ChallengeLevel.ScaryPot4);
        GameWorld.ChallengeWon((int)ChallengeLevel.ScaryPot5);
        GameWorld.AdventureArrivedAt(6);
        GameWorld.SurvivalWon((int)SurvivalLevel.ClassicTravel);
        GameWorld.MiniGameWon(1);

        Assert.Equal(UnlockType.Unlocked, Lawnf.CheckIfPlantUnlock(PlantType.Imitater));
        // ScaryPot4 and ScaryPot5 are already won here and the gold pot stays locked; only the
        // ScaryPot6 win below changes the answer.
        Assert.Equal(UnlockType.NotUnlocked, Lawnf.CheckIfPlantUnlock(PlantType.GoldScaryPot));
        Assert.Equal(UnlockType.Unlocked, Lawnf.CheckIfPlantUnlock(PlantType.Bamboo));
        Assert.Equal(UnlockType.NotUnlocked, Lawnf.CheckIfPlantUnlock(PlantType.Thorns));
        Assert.Equal(UnlockType.Unlocked, Lawnf.CheckIfPlantUnlock(PlantType.EndoFlameGirl));
        Assert.Equal(UnlockType.Unlocked, Lawnf.CheckIfPlantUnlock(PlantType.Wheat));
        GameWorld.ChallengeWon((int)ChallengeLevel.ScaryPot6);
        Assert.Equal(UnlockType.Unlocked, Lawnf.CheckIfPlantUnlock(PlantType.GoldScaryPot));
    }
}
