namespace Lawnguard.Tests.EndToEnd;

/// <summary>The booted game of a player who has switched the lessons off.</summary>
static class Journeys
{
    /// <param name="resultPage">False: this player has switched the result page after a won level off.</param>
    public static MenuWorld Start(bool resultPage = true)
    {
        var world = new MenuWorld();
        GameAPP.config.disablelevelTutor = true;
        GameAPP.config.disableBoardStatistics = !resultPage;
        return world;
    }
}
