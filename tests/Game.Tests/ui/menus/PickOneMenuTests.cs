/*
 * Drives the multiple-choice dialog on top of a running day level. Open enters the level, pushes
 * the dialog, registers windows and options and then steps until they are laid out. Each option's
 * action and the exit action add to one shared list, so a test can read what ran and in which
 * order. Dispose cancels a dialog that a test leaves open.
 */
namespace Lawnguard.Tests.Ui.Menus;

/// <summary>The pick-one dialog over a level in play: its windows, the empty placeholder, refreshes and a pick.</summary>
public sealed class PickOneMenuTests : IDisposable
{
    readonly MenuWorld game = new();

    // A dialog left open keeps the game paused: it is closed as a player would before the world goes.
    public void Dispose()
    {
        // The pattern matches only when a choice dialog is the first menu on top of the stack, so
        // a test whose pick already closed it skips the cancel.
        if (GameAPP.UIManager?.Peak() is [MultipleChoiceMenu open, ..])
        {
            open.Cancel();
            game.Step();
        }
        game.Dispose();
    }

    MultipleChoiceMenu Open(int windows, int refreshes, params string[] titles)
    {
        GameWorld.SkipLevelTutor();
        game.EnterDayLevel(1, PlantType.Peashooter);
        var menu = Assert.IsType<MultipleChoiceMenu>(GameAPP.UIManager!.Push(UIType.MultipleChoiceMenu, GameAPP.canvasUp, false));
        menu.RegisterWindow(windows);
        menu.SetCancelable(true);
        menu.SetRefreshable(true, refreshes);
        foreach (var title in titles)
        {
            menu.RegisterOption(title, title + "的说明", () => picked.Add(title), PlantType.Peashooter, ZombieType.Nothing);
        }
        menu.actionOnExit = () => picked.Add("exit");
        game.Step(30);
        return menu;
    }

    /// <summary>
    /// Receives an option's title when it is picked and "exit" when the dialog closes.
    /// </summary>
    readonly List<string> picked = new();

    /// <summary>
    /// A request above the limit is cut to five, 7 giving 5, while 0 and 3 are taken as asked.
    /// </summary>
    [Theory]
    [InlineData(7, 5)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    public void At_most_five_windows_are_made(int asked, int made)
    {
        GameWorld.SkipLevelTutor();
        game.EnterDayLevel(1, PlantType.Peashooter);
        var menu = Assert.IsType<MultipleChoiceMenu>(GameAPP.UIManager!.Push(UIType.MultipleChoiceMenu, GameAPP.canvasUp, false));
        menu.RegisterWindow(asked);
        Assert.Equal(made, menu.windows.Count);
    }

    [Fact]
    public void Two_options_in_three_windows_leave_a_placeholder_and_with_no_refresh_the_button_only_buzzes()
    {
        var menu = Open(3, 0, "甲", "乙");
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(GameStatus.Pause, Services.App.Status);
        // Titles are compared sorted, so the test does not depend on which window got which
        // option.
        var titles = menu.windows.Select(w => w.title!.text).OrderBy(t => t).ToList();
        Assert.Equal(new[] { MultipleChoiceMenu.NoneTitle, "乙", "甲" }.OrderBy(t => t), titles);
        Assert.Equal(string.Format(MultipleChoiceMenu.RefreshLabel, 0), menu.refreshButton!.Label!.text);

        game.Click(menu.refreshButton);
        Assert.Equal(MultipleChoiceMenu.NoRefreshText, GameWorld.Message);
        // The same titles as before show that a click without refreshes left did not deal the
        // options again.
        Assert.Equal(titles, menu.windows.Select(w => w.title!.text).OrderBy(t => t).ToList());
    }

    [Fact]
    public void A_pick_runs_its_action_then_the_exit_action_and_play_goes_on()
    {
        var menu = Open(2, 1, "甲", "乙");
        var window = menu.windows.First(w => w.title!.text == "乙");
        game.Click(window);
        // The order matters: the chosen action must run before the exit action, and the option not
        // picked must not run.
        Assert.Equal(new[] { "乙", "exit" }, picked);
        Assert.False(menu.Exists());
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.Equal(GameAPP.config.gameSpeed, Time.timeScale);
        Assert.Empty(game.Log.Errors);
    }
}
