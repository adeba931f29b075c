using Lawnguard.Engine.Raylib;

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

    static BaseMenu? Top => GameAPP.UIManager!.Peak().Count > 0 ? GameAPP.UIManager!.Peak()[0] : null;

    static Transform Find(BaseMenu menu, string path) =>
        menu.transform.Find(path) ?? throw new InvalidOperationException($"{menu.name} has no {path}");

    [SkippableFact]
    public void The_slot_menu_lists_the_slots_with_the_selected_one_marked()
    {
        using var game = new GameInWindow(_window.Require(), 5, "slots");
        var host = game.Host;
        game.UseScriptedPointer();
        game.RunUntil(() => Top is NoticePauseMenu, 600, "start notice");
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/OK")));
        game.RunUntil(() => Top is MainMenu, 600, "main menu");
        Assert.True(SaveInfo.CreateSlot("小明").done);
        Assert.True(SaveInfo.CreateSlot("Bob").done);

        game.Click(GameInWindow.ScreenOf(Find(Top!, "NameSign")));
        game.RunUntil(() => Top is PlayerSaveMenu, 600, "slot menu");
        var menu = (PlayerSaveMenu)Top!;
        game.Click(GameInWindow.ScreenOf(menu.allPlayers.Single(p => p.name == "Bob").button!));
        Assert.Equal("Bob", menu.currentSelect!.name);
        host.RunFrame();

        var data = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(data);
        var path = Path.Combine(AppContext.BaseDirectory, "slot-menu-window.png");
        host.SaveScreenshotOf(data!, w, h, path);
        Assert.True(new Pixels(data!, w, h).DistinctColours(0, 0, w, h) > 100, "the slot menu looks blank");
    }
}
