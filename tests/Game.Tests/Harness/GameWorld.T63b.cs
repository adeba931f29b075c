namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    /// <summary>
    /// Opens a new rogue run from the title as a player does (the survival menu's third page, the level's save
    /// menu, a new game) and waits for its start menu, which holds the intro.
    /// </summary>
    public RogueStartMenu OpenRogueStart()
    {
        NewTravelRun(SurvivalLevel.TravelRogue);
        RunUntil(() => MenuWorld.Top is RogueStartMenu, 20, "the start menu");
        return (RogueStartMenu)MenuWorld.Top;
    }

    /// <summary>From the title, a new game of the Travel run <paramref name="level"/>: the survival menu's third page, the run's save menu.</summary>
    public void NewTravelRun(SurvivalLevel level)
    {
        int number = (int)level;
        var world = (MenuWorld)this;
        world.Click(MenuWorld.Top, "Buttons/EnterSurvivalMenu");
        var menu = Assert.IsType<SurvivalMenu>(MenuWorld.Top);
        world.Click(menu, "Next");
        world.Click(menu, "Next");
        world.Click(menu, $"Board/Pages/Page2/Slot{number}/Level{number}/Button");
        world.Click(Assert.IsType<SaveMenu>(MenuWorld.Top), "Panel/NewGame");
    }

    /// <summary>Starts a Hell run's first round from the menu that holds its intro, as it is (not cursed).</summary>
    public void StartHellRun()
    {
        var world = (MenuWorld)this;
        RunUntil(() => MenuWorld.Top is TravelGameMenu, 20, "the Hell run's menu");
        world.Click(MenuWorld.Top, "Panel/Start");
    }

    /// <summary>The first sky sun's worth when it has flown to the counter.</summary>
    public int SkySun(Board board)
    {
        RunUntil(() => board.GetComponentsInChildren<CoinSun>().Any(), 30, "falling sun");
        var falling = board.GetComponentsInChildren<CoinSun>().First();
        int before = board.boardPurse.theSun;
        RunUntil(() => !OnLawn(falling), 20, "sun collected");
        return board.boardPurse.theSun - before;
    }

    /// <summary>
    /// Ends an Invest run's round as a won round does: its store opens, the player leaves it, and the next round
    /// is played with <paramref name="seeds"/> (the peashooter when none); the new board is returned.
    /// </summary>
    public Board NextInvestRound(params PlantType[] seeds)
    {
        var board = Board.Instance!;
        board.boardWaves.ShowChoice(board.boardWaves.theCurrentSurvivalRound);
        Step();
        var store = Assert.IsType<TravelStore>(GameAPP.UIManager!.Peak()[0]);
        ClickCenter(store.transform.Find("Leave")!);
        // A hard run then takes its zombie entries, as often as the choice asks: the first window that leaves the
        // plants standing.
        for (int i = 0; i < 10 && GameAPP.UIManager!.Peak().FirstOrDefault() is TravelBuffMenu entries; i++)
        {
            Step();
            ClickCenter(entries.options.FirstOrDefault(o => o.buff is not TravelDebuff.植物概率死亡) ?? entries.options[0]);
            Step();
        }
        return NextRound(board, seeds.Length > 0 ? seeds : [PlantType.Peashooter]);
    }

    /// <summary>
    /// Lets a round go on that opened with the investment menu, which holds the game: the player takes an offer
    /// that leaves the lawn and the health of new plants alone, else the first.
    /// </summary>
    public void PassInvestMenu()
    {
        StepUntil(() => MenuWorld.Top is TravelInvestMenu, 1f);
        var offers = Assert.IsType<TravelInvestMenu>(MenuWorld.Top);
        Step();
        ClickCenter(offers.options.FirstOrDefault(o => o.buff is InvestBuff id && s_leavesTheLawn.Contains(id)) ?? offers.options[0]);
        Step();
    }

    static readonly HashSet<InvestBuff> s_leavesTheLawn =
    [
        InvestBuff.气氛组, InvestBuff.简单模式, InvestBuff.难度修改器, InvestBuff.存款回报, InvestBuff.免费刷新, InvestBuff.精准暴击,
        InvestBuff.固定理财, InvestBuff.打通上下游, InvestBuff.幸运之子, InvestBuff.开源节流, InvestBuff.概率事件, InvestBuff.被动收入,
        InvestBuff.淘宝积分, InvestBuff.藏一手, InvestBuff.积分大使Tessaly, InvestBuff.攻防一体, InvestBuff.幸运闪避, InvestBuff.基层贡献,
    ];
}
