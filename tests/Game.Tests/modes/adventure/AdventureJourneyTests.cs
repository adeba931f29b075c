/*
 * Drives the star adventure through its real menus, from the main menu to a won level and the
 * saved file. OpenAdventure brings both tests to the adventure page; from there one plays Day1
 * through its mission and trophy, and the other checks a level that skips the seed chooser. Steps
 * that take time are awaited with RunUntil and a time limit, so a stuck screen fails by name. The
 * order of clicks matters, since each one relies on the screen the last one opened.
 */
using System.Text.Json;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Adventure;

/// <summary>
/// The star adventure played the way a player goes: from the main menu through the level select into the
/// adventure's own page, into a day level, its mission, the trophy, and back to the page with the win shown.
/// </summary>
public class AdventureJourneyTests
{
    /// <summary>
    /// Checks the top menu before and after each click, so a broken link in the chain fails where
    /// it happens.
    /// </summary>
    static AdvantureMenu OpenAdventure(MenuWorld game)
    {
        Assert.IsType<MainMenu>(MenuWorld.Top);
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        game.Click(MenuWorld.Top, AdvantureMenu.EntryName);
        return Assert.IsType<AdvantureMenu>(MenuWorld.Top);
    }

    [Fact]
    public void Day1_is_entered_from_the_menus_played_with_its_mission_and_won_back_to_the_adventure_page()
    {
        using var game = Journeys.Start(resultPage: false);
        var menu = OpenAdventure(game);
        // The trophy must be hidden beforehand, or finding it shown after the win would prove
        // nothing.
        Assert.False(menu.transform.Find(AdvantureMenu.ButtonPath(AdvantureLevel.Day1) + "/Trophy")!.gameObject.activeSelf);
        game.Click(menu, AdvantureMenu.ButtonPath(AdvantureLevel.Day1));

        Assert.Equal((LevelType.StarAdvanture, 1), (GameAPP.theBoardType, GameAPP.theBoardLevel));
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 20, "seed chooser");
        // A fresh record has only the peashooter unlocked.
        game.Step();
        var offered = SeedLibrary.Instance!.GetComponentsInChildren<CardUI>().Select(c => c.thePlantType).ToList();
        Assert.Contains(PlantType.Peashooter, offered);
        Assert.DoesNotContain(PlantType.SunFlower, offered);
        var start = SeedLibrary.Instance!.GetComponentInChildren<StartGameBtn>()!;
        // NaN equals nothing, itself included, so the first poll can never pass as a button at
        // rest.
        var last = new Vector2(float.NaN);
        // The button counts as still once two polls in a row find its centre in the same place;
        // clicking it while it moves could miss.
        game.RunUntil(() =>
        {
            var now = RectTransform.Of(start.gameObject).worldBounds.center;
            bool still = now == last;
            last = now;
            return still;
        }, 10, "start button at rest");
        var peashooter = SeedLibrary.Instance!.GetComponentsInChildren<CardUI>().First(c => c.thePlantType == PlantType.Peashooter);
        game.Click(peashooter);
        Assert.Contains(Board.Instance.Hud!.Cards, c => c.thePlantType == PlantType.Peashooter);
        game.Click(start);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 20, "play");
        game.Step();

        var board = Board.Instance!;
        Assert.Equal(1500, board.boardPurse.theSun);
        Assert.Equal("星辉白天：第1关", Board.Instance.Hud!.LevelTitle());
        // Holds the zombies back so the mission can be completed on a quiet lawn.
        board.NextWaveIn(1e6f);

        // The mission's buttons are on the HUD; Day1 has nothing to hand in and no progress view.
        var buttons = Board.Instance.Hud!.transform.Find(MissionButtons.ObjectName)!;
        Assert.False(buttons.Find("Progress")!.gameObject.activeSelf);
        game.Click(buttons.Find("Submit")!);
        Assert.Equal("没有需要提交的任务", InGameText.OnScreen.textMesh!.text);

        // The first mission: ten peashooters at once.
        for (int i = 0; i < 10; i++)
        {
            // Fills columns 1 and 2 from row 0 to 4: i = 7 gives column 2, row 2.
            Board.Instance!.createPlant.SetPlant(1 + i / 5, i % 5, PlantType.Peashooter);
        }
        // The mission is read only after a frame has passed, giving it the chance to see the ten
        // plants.
        game.Step();
        var mission = AdvantureManager.Instance!.mission!;
        Assert.Equal((true, MissionResult.First), (mission.complete, mission.result));
        Assert.Contains("每局开始赠送一个基础植物", InGameText.OnScreen.textMesh!.text);

        // The trophy is created directly, so the level is won without fighting its waves.
        var trophy = Lawnf.SetAward(board, Vector2.Zero, false, false)!;
        game.Step();
        trophy.Clicked();
        // Waits for the board to go before looking for the page, as leaving the level takes time
        // after the trophy is clicked.
        game.RunUntil(() => !board.Exists(), 10, "the board's end");
        game.RunUntil(() => MenuWorld.Top is AdvantureMenu, 2, "the adventure page");

        var back = (AdvantureMenu)MenuWorld.Top;
        game.Step(2);
        Assert.True(back.transform.Find(AdvantureMenu.ButtonPath(AdvantureLevel.Day1) + "/Trophy")!.gameObject.activeSelf);
        // A neighbouring level stays without a trophy, which shows that the win was recorded for
        // Day1 alone.
        Assert.False(back.transform.Find(AdvantureMenu.ButtonPath(AdvantureLevel.Day_sub1) + "/Trophy")!.gameObject.activeSelf);

        // The win and the award are in the player file.
        var saved = JsonDocument.Parse(File.ReadAllText(game.PlayerFile)).RootElement.GetProperty("advantureData");
        Assert.Equal(1, saved.GetProperty("levelCompleted")[0].GetInt32());
        var award = saved.GetProperty("missionDatas")[0];
        Assert.Equal((1, 1), (award.GetProperty("level").GetInt32(), award.GetProperty("result").GetInt32()));

        // Its back button returns to the level select.
        game.Click(back, "Back");
        Assert.IsType<ChallengeMenu>(MenuWorld.Top);
    }

    [Fact]
    public void A_conveyor_side_level_starts_without_the_seed_chooser()
    {
        using var game = Journeys.Start(resultPage: false);
        var menu = OpenAdventure(game);
        game.Click(menu, AdvantureMenu.ButtonPath(AdvantureLevel.Day_sub3));
        // Remembers whether the chooser's state was ever seen while waiting; checking only at the
        // end would miss a chooser that came and went.
        bool chose = false;
        game.RunUntil(() =>
        {
            chose |= Services.App.Status == GameStatus.Selecting;
            return Services.App.Status == GameStatus.InGame;
        }, 20, "play");
        Assert.False(chose);
        Assert.Equal("星辉支线：白天传送带", Board.Instance.Hud!.LevelTitle());
        // This side level carries no mission, unlike Day1, so code reading the mission has to
        // allow for null.
        Assert.Null(AdvantureManager.Instance!.mission);
    }
}
