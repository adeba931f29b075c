namespace Lawnguard;

/// <summary>
/// The application's services (<see cref="App"/>), for code that holds neither a board nor the application: the
/// menus and pages before a level, the title, the loading, the tables' helpers, and for now the plants, zombies,
/// shots and lawn items, which are to reach theirs through their board. A board holds its own set
/// (<c>Board.Services</c>); code that holds one asks it.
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

    /// <inheritdoc cref="GameServices.Resources"/>
    public static ResourcesManager? Resources
    {
        get => App.Resources;
        set => App.Resources = value;
    }

    /// <inheritdoc cref="GameServices.ResourcesWaiting"/>
    internal static bool ResourcesWaiting => App.ResourcesWaiting;

    /// <inheritdoc cref="GameServices.Sound"/>
    public static IGameSounds? Sound
    {
        get => App.Sound;
        set => App.Sound = value;
    }

    /// <inheritdoc cref="GameServices.Status"/>
    public static GameStatus Status
    {
        get => App.Status;
        set => App.Status = value;
    }

    /// <inheritdoc cref="GameServices.PlaySound(SoundType, float, float)"/>
    public static void PlaySound(SoundType soundType, float theVolume = 0.5f, float pitch = 1f) =>
        App.PlaySound((int)soundType, theVolume, pitch);

    /// <inheritdoc cref="GameServices.PlaySound(int, float, float)"/>
    public static void PlaySound(int theSoundID, float theVolume = 0.5f, float pitch = 1f) =>
        App.PlaySound(theSoundID, theVolume, pitch);

    /// <inheritdoc cref="GameServices.PlaySplat"/>
    public static void PlaySplat() => App.PlaySplat();
}
