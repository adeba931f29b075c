namespace Lawnguard.Tests.Boards;

/// <summary>
/// A conveyor level in the booted game, entered the way a level is entered, played at 60 frames a second with no
/// wave ever due, so that only the belt brings anything.
/// </summary>
static class Belt
{
    /// <summary>The booted game, with the lessons and the result page switched off.</summary>
    public static MenuWorld World(int seed = 1234)
    {
        var world = new MenuWorld(seed);
        GameWorld.SkipLevelTutor();
        GameWorld.SkipStatistics();
        return world;
    }

    /// <summary>Enters the level and steps until play begins; the first play frame has not run yet.</summary>
    public static MenuWorld Enter(LevelType type, int level, int seed = 1234)
    {
        var world = World(seed);
        var board = world.EnterGame(type, level);
        board.NextWaveIn(1e6f);
        board.SkySunFalls(false);
        return world;
    }

    public static ConveyManager Manager => ConveyManager.Instance!;

    public static List<CardUI> Cards => Manager.cardsOnBelt;

    public static float X(Component card) => RectTransform.Of(card.gameObject).anchoredPosition.X;
}
