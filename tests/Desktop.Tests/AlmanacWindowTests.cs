/*
 * Opens the almanac from the title, goes on to the plant page, pulls out its filters and selects a
 * card, with a shot of the entry and one of the filtered page. Each click needs the screen before
 * it to be on top.
 */
namespace Lawnguard.Tests;

/// <summary>The almanac reached from the title's corner button: its entry with the two figures, and the plant page with its filter panel out.</summary>
[Collection(WindowCollection.Name)]
public sealed class AlmanacWindowTests
{
    readonly WindowFixture _window;

    public AlmanacWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void The_entry_and_the_plant_page_with_its_filters_and_a_live_figure_are_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 45, "almanac-entry");
        var host = Screens.ToMainMenu(game);
        game.Click(GameInWindow.ScreenOf(Screens.Find(Screens.Top!, "EnterAlmanac")));
        game.RunUntil(() => Screens.Top is Lawnguard.Almanac, 600, "almanac entry");
        host.RunFrame();
        Screens.Shoot(host, "almanac-entry");
        game.Click(GameInWindow.ScreenOf(Screens.Find(Screens.Top!, "Panel/Plants")));
        game.RunUntil(() => Screens.Top is AlmanacPlantMenu, 600, "plant page");
        var page = (AlmanacPlantMenu)Screens.Top!;
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(Screens.Find(page, "Filters/RightShow")));
        // Lets the panel come out before the next click, whose position is worked out from where
        // the button is then.
        game.Run(30);
        game.Click(GameInWindow.ScreenOf(Screens.Find(page, "Filters/LookUlti")));
        host.RunFrame();
        // Inactive cards stay in the list, so they are skipped here; First throws when no card is
        // active, which fails the test.
        var ultimate = page.cards.First(c => c.gameObject.activeSelf);
        page.SelectCard(ultimate);
        host.RunFrame();
        Screens.Shoot(host, "almanac-filters");
        Assert.True(page.window.showedPlant.Exists());
    }
}
