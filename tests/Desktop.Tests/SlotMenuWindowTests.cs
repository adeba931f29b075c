/*
 * Creates two save slots, opens the slot menu by clicking the main menu's sign, selects one slot
 * and captures the result. The slots are made before the menu opens so that its list has them to
 * show.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>The save slot menu in the window, opened from the main menu's slot sign with two slots listed.</summary>
[Collection(WindowCollection.Name)]
public sealed class SlotMenuWindowTests
{
    readonly WindowFixture _window;

    public SlotMenuWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void The_slot_menu_lists_the_slots_with_the_selected_one_marked()
    {
        using var game = new GameInWindow(_window.Require(), 5, "slots");
        var host = ToMainMenu(game);
        Assert.True(SaveInfo.CreateSlot("小明").done);
        Assert.True(SaveInfo.CreateSlot("Bob").done);

        game.Click(GameInWindow.ScreenOf(Find(Top!, "NameSign")));
        game.RunUntil(() => Top is PlayerSaveMenu, 600, "slot menu");
        var menu = (PlayerSaveMenu)Top!;
        // Single also checks the list: it throws if Bob is missing or listed twice.
        game.Click(GameInWindow.ScreenOf(menu.allPlayers.Single(p => p.name == "Bob").button!));
        Assert.Equal("Bob", menu.currentSelect!.name);
        // One frame runs between the click and the capture, so the picture can show the new
        // selection mark.
        host.RunFrame();

        var data = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(data);
        var path = Path.Combine(AppContext.BaseDirectory, "slot-menu-window.png");
        host.SaveScreenshotOf(data!, w, h, path);
        // More than 100 distinct colours over the whole frame tells a drawn menu from a flat or
        // empty one.
        Assert.True(new Pixels(data!, w, h).DistinctColours(0, 0, w, h) > 100, "the slot menu looks blank");
    }
}
