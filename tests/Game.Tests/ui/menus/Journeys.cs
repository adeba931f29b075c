namespace Lawnguard.Tests.Ui.Menus;

/// <summary>The booted game of a player who has switched the lessons off.</summary>
static class Journeys
{
    /// <param name="resultPage">False: this player has switched the result page after a won level off.</param>
    /// <param name="seed">The seed of the game's random draws (zombie speeds, rows, falling sun).</param>
    public static MenuWorld Start(bool resultPage = true, int seed = 1234)
    {
        var world = new MenuWorld(seed);
        GameWorld.SkipLevelTutor();
        GameWorld.SkipStatistics(!resultPage);
        return world;
    }
}
