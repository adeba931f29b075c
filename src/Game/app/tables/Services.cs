namespace Lawnguard;

/// <summary>
/// The application's services (<see cref="App"/>), for code that holds neither a board nor the application: the
/// menus and pages before a level, the title, the loading, the tables' helpers, and what on the lawn runs without
/// its board. A board holds its own set (<c>Board.Services</c>); code that holds one asks it.
/// </summary>
public static class Services
{
    /// <summary>
    /// The set the boot made for the application, or the one a test world handed in. Until a boot hands one in (a
    /// table read before any start) a blank set stands: out of game, no sound, no template tables.
    /// </summary>
    public static GameServices App { get; private set; } = new();

    /// <summary>The boot's hand-over: from now on <paramref name="services"/> are the application's.</summary>
    internal static void Install(GameServices services) => App = services;
}
