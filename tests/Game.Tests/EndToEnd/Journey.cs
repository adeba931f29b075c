using Lawnguard.Tests.Menus;

namespace Lawnguard.Tests.EndToEnd;

/// <summary>
/// The booted game with a player's hands: clicks on menus, cards, cells and pickups through the scripted pointer,
/// and frames run at 60 a second until something a player would wait for has happened.
/// </summary>
sealed class Journey : IDisposable
{
    const string Adventure = "Board/Pages/Adventure/";

    public readonly MenuScene Menus;

    /// <param name="resultPage">False: this player has switched the result page after a won level off.</param>
    /// <param name="seed">The seed of the game's random draws (zombie speeds, rows, falling sun).</param>
    public Journey(bool resultPage = true, int seed = 1234)
    {
        Menus = new MenuScene(seed);
        // The first levels teach on the first playthrough; this player has switched the lessons off.
        GameAPP.config.disablelevelTutor = true;
        GameAPP.config.disableBoardStatistics = !resultPage;
    }

    public void Step(int frames = 1) => Menus.Shell.Step(frames);

    public void RunUntil(Func<bool> done, float seconds, string what)
    {
        int frames = (int)(seconds * 60);
        for (int i = 0; i < frames && !done(); i++)
        {
            Step();
        }
        Assert.True(done(), $"no {what} within {seconds} s");
    }

    public void ClickWorld(Vector3 world) => Menus.ClickWorld(world);

    public void ClickCell(int column, int row) => Menus.ClickCell(column, row);

    /// <summary>Main menu → level select → the level's button → seeds chosen → start → playing.</summary>
    public Board EnterDayLevel(int level, params PlantType[] seeds)
    {
        Assert.IsType<MainMenu>(MenuScene.Top);
        Menus.Click(MenuScene.Top, "Buttons/EnterChallengeMenu");
        Assert.IsType<ChallengeMenu>(MenuScene.Top);
        Menus.Click(MenuScene.Top, $"{Adventure}Slot{level}/Level{level}/Button");

        RunUntil(() => GameAPP.theGameStatus == GameStatus.Selecting && SeedLibrary.Instance != null, 20, "seed chooser");
        var chooser = SeedLibrary.Instance!;
        // The chooser rises into view: it is used once it has come to rest.
        var start = chooser.GetComponentInChildren<StartGameBtn>()!;
        var last = new Vector2(float.NaN);
        RunUntil(() =>
        {
            var now = RectTransform.Of(start.gameObject).worldBounds.center;
            bool still = now == last;
            last = now;
            return still;
        }, 10, "seed chooser at rest");
        foreach (var kind in seeds)
        {
            var card = chooser.GetComponentsInChildren<CardUI>().FirstOrDefault(c => c.thePlantType == kind && !c.isSelected);
            Assert.NotNull(card);
            Menus.Click(card!);
            Assert.Contains(InGameUI.Instance!.Cards, c => c.thePlantType == kind);
        }
        Menus.Click(start);
        RunUntil(() => GameAPP.theGameStatus == GameStatus.InGame, 20, "play");
        return Board.Instance!;
    }

    /// <summary>Picks the bank's card of the kind and puts it down on the cell.</summary>
    public Plant Plant(PlantType kind, int column, int row)
    {
        var card = InGameUI.Instance!.Cards.First(c => c.thePlantType == kind);
        Menus.Click(card);
        ClickCell(column, row);
        var plant = Board.Instance!.boardEntity.plantArray
            .FirstOrDefault(p => p.Exists() && p!.thePlantColumn == column && p.thePlantRow == row);
        Assert.NotNull(plant);
        Assert.Equal(kind, plant!.thePlantType);
        return plant;
    }

    public void Dispose() => Menus.Dispose();
}
