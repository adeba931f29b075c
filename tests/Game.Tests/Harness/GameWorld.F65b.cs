namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    /// <summary>
    /// From a level button's click into play, answering what a level opens with as a player does: the seed
    /// chooser gets its first free card and start, a first-round blessing its first window, a warning "go on", the
    /// rogue start its first leader. Ends when the game is in play with no menu in the way, or after the seconds.
    /// </summary>
    public void PlayIn(float seconds = 30)
    {
        var world = (MenuWorld)this;
        for (float t = 0; t < seconds; t += Frame)
        {
            var top = MenuWorld.Stack.menuStack.Count > 0 ? MenuWorld.Top : null;
            switch (top)
            {
                case MultipleChoiceMenu choice when choice.windows.Count > 0:
                    world.Step();
                    world.Click(choice.windows[0]);
                    continue;
                case WarningMenu warning:
                    world.Click(warning, "Panel/Continue");
                    continue;
                case RogueStartMenu start:
                    world.Click(start, "Leader" + (int)LeaderType.UltimateChomper);
                    world.Click(start, "Confirm");
                    continue;
            }
            if (Services.Status == GameStatus.Selecting && SeedLibrary.Instance != null)
            {
                var chooser = ChooserAtRest();
                if (chooser.GetComponentsInChildren<CardUI>().FirstOrDefault(c => !c.isSelected && c.gameObject.activeInHierarchy) is { } card)
                {
                    world.Click(card);
                }
                world.Click(chooser.GetComponentInChildren<StartGameBtn>()!);
                continue;
            }
            if (Services.Status == GameStatus.InGame && top is null or InGameUI or ZumaUI or GardenUI)
            {
                return;
            }
            Step();
        }
    }

    /// <summary>How many objects of each name the scene holds, inactive ones included.</summary>
    public static Dictionary<string, int> SceneCensus() =>
        Scene.AllInHierarchyOrder().GroupBy(g => g.name).ToDictionary(g => g.Key, g => g.Count());

    /// <summary>
    /// Ends the Travel round being played the way a won round ends it: the choice opens (the store, in an Invest
    /// run), the player leaves it, takes the first of any entries dealt after it, and the next round is played
    /// with the peashooter; the new board is returned.
    /// </summary>
    public Board NextTravelRoundThroughStore()
    {
        var board = Board.Instance!;
        board.boardWaves.ShowChoice(board.boardWaves.theCurrentSurvivalRound);
        Step();
        var store = Assert.IsType<TravelStore>(GameAPP.UIManager!.Peak()[0]);
        ClickCenter(store.transform.Find("Leave")!);
        // A hard run deals its zombie entries (and debuffs) after the store: the first window is taken each time.
        for (int i = 0; i < 6 && GameAPP.UIManager!.Peak()[0] is TravelBuffMenu entries; i++)
        {
            Step();
            ClickCenter(entries.options[0]);
        }
        return NextRound(board, [PlantType.Peashooter]);
    }
}
