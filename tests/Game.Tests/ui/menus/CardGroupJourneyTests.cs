/*
 * Walks one booted game through its menus and a level by clicks, with only the stored group, the
 * cannon and the wave timer set up in code. Each stage relies on the one before, so the waits
 * between them hold the test until the chooser, play or the cannon is ready. The last checks show
 * that leaving the level kept the stored group and logged no errors.
 */
namespace Lawnguard.Tests.Ui.Menus;

/// <summary>
/// A player's way through the booted game: the options set from the title, a day level filled from a stored card
/// group and a cob cannon aimed with two clicks, then back to the title with the group still stored.
/// </summary>
public class CardGroupJourneyTests
{
    [Fact]
    public void Options_a_level_from_a_stored_group_with_a_cannon_aimed_and_back_to_the_title()
    {
        using var game = Journeys.Start();
        UIMgr.EnterOptionMenu();
        game.Step();
        var options = Assert.IsType<OptionMenu>(MenuWorld.Top);
        // The switch is found by the name of its config field, so renaming one without the other
        // breaks this path.
        game.Click(options.transform.Find("Panel/Index/Switches/" + nameof(GameConfig.autoEnterGame))!);
        game.Click(options, "Panel/OK");
        Assert.True(GameAPP.config.autoEnterGame);
        Assert.IsType<MainMenu>(MenuWorld.Top);

        GameAPP.config.savedCardGroups.Add(new SavedCardGroup
        {
            name = SeedLibrary.NewGroupName,
            savedCards = { new SavedCard { plantType = PlantType.Peashooter } },
        });
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        game.Click(MenuWorld.Top, "Board/Pages/Adventure/Slot1/Level1/Button");
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 20, "seed chooser");
        var column = Board.Instance.Hud!.selectCardGroupLayout!;
        var start = SeedLibrary.Instance!.GetComponentInChildren<StartGameBtn>()!;
        // NaN equals nothing, so the first look never counts as still; the button must be at the
        // same place on two looks in a row before it is clicked.
        var last = new Vector2(float.NaN);
        game.RunUntil(() =>
        {
            var now = RectTransform.Of(start.gameObject).worldBounds.center;
            bool still = now == last;
            last = now;
            return still;
        }, 10, "seed chooser at rest");
        Assert.Equal(2, column.childCount);
        // The column has two children, and the stored group is the one at index 1.
        game.Click(column.GetChild(1));
        Assert.Equal(new[] { PlantType.Peashooter }, Board.Instance.Hud!.Cards.Select(c => c.thePlantType));
        game.Click(start);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 20, "play");
        var board = Board.Instance!;
        // The next wave is put off by a million seconds, so that no zombies disturb the cannon.
        board.NextWaveIn(1e6f);

        var cannon = (CobCannon)board.GetComponent<CreatePlant>()!.SetPlant(1, 2, PlantType.CobCannon, null, default, true, false)!;
        game.RunUntil(() => cannon.avaliable, 10, "the load");
        game.ClickWorld(cannon.transform.position + new Vector3(0, 0.4f, 0));
        Assert.Equal(Mouse.ReticleName, Mouse.Instance!.theItemOnMouse!.name);
        // The first click put the reticle on the mouse; this one chooses the target, which spends
        // the load and empties the hand.
        game.TapCell(7, 3);
        Assert.False(cannon.avaliable);
        Assert.Null(Mouse.Instance.theItemOnMouse);

        UIMgr.EnterMainMenu();
        game.Step(3);
        Assert.IsType<MainMenu>(MenuWorld.Top);
        Assert.Single(GameAPP.config.savedCardGroups);
        Assert.Empty(game.Log.Errors);
    }
}
