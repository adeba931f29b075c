using Lawnguard.Tests.Shell;

namespace Lawnguard.Tests.Menus;

/// <summary>The game booted with the level-select, option and pause menus, the start notice closed.</summary>
sealed class MenuScene : IDisposable
{
    public readonly ShellScene Shell;

    public MenuScene(int seed = 1234)
    {
        Shell = new ShellScene(seed);
        MenuPages.Register();
        Shell.BootAndStart();
        Stack.Peak()[0].PopMenu();
        Shell.Step();
    }

    public static UIResourcesLoader Stack => GameAPP.UIManager!;

    public static BaseMenu Top => Stack.Peak()[0];

    /// <summary>Points at the middle of a widget and clicks it.</summary>
    public void Click(Component widget)
    {
        var center = RectTransform.Of(widget.gameObject).worldBounds.center;
        ClickWorld(new Vector3(center.X, center.Y, 0));
    }

    /// <summary>Points at a world position (a cell, a pickup, a widget's centre) and clicks there.</summary>
    public void ClickWorld(Vector3 world)
    {
        var screen = Camera.main!.WorldToScreenPoint(world);
        Shell.Keys.MoveMouse(screen.X, screen.Y);
        Shell.Step();
        Shell.Keys.Click();
        Shell.Step(2);
    }

    /// <summary>Clicks the box point of a lawn cell.</summary>
    public void ClickCell(int column, int row) =>
        ClickWorld(new Vector3(Mouse.GetBoxXFromColumn(column), Mouse.GetBoxYFromRow(row), 0));

    public void Click(BaseMenu menu, string path) => Click(menu.transform.Find(path) ?? throw new InvalidOperationException("no " + path));

    public void Dispose()
    {
        Board.Instance = null;
        Shell.Dispose();
    }
}
