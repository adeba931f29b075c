namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    /// <summary>
    /// Opens a new rogue run from the title as a player does (the survival menu's third page, the level's save
    /// menu, a new game) and waits for its start menu, which holds the intro.
    /// </summary>
    public RogueStartMenu OpenRogueStart()
    {
        const int level = (int)SurvivalLevel.TravelRogue;
        var world = (MenuWorld)this;
        world.Click(MenuWorld.Top, "Buttons/EnterSurvivalMenu");
        var menu = Assert.IsType<SurvivalMenu>(MenuWorld.Top);
        world.Click(menu, "Next");
        world.Click(menu, "Next");
        world.Click(menu, $"Board/Pages/Page2/Slot{level}/Level{level}/Button");
        world.Click(Assert.IsType<SaveMenu>(MenuWorld.Top), "Panel/NewGame");
        RunUntil(() => MenuWorld.Top is RogueStartMenu, 20, "the start menu");
        return (RogueStartMenu)MenuWorld.Top;
    }

    /// <summary>The first sky sun's worth when it has flown to the counter.</summary>
    public int SkySun(Board board)
    {
        RunUntil(() => board.GetComponentsInChildren<CoinSun>().Any(), 30, "falling sun");
        var falling = board.GetComponentsInChildren<CoinSun>().First();
        int before = board.theSun;
        RunUntil(() => !OnLawn(falling), 20, "sun collected");
        return board.theSun - before;
    }
}
