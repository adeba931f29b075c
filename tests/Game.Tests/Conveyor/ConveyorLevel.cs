using Lawnguard.Tests.Menus;

namespace Lawnguard.Tests.Conveyor;

/// <summary>
/// The booted game with a conveyor level entered the way a level is entered, played at 60 frames a second with
/// no wave ever due, so that only the belt brings anything. The pointer is scripted through the engine's input.
/// </summary>
sealed class ConveyorLevel : IDisposable
{
    public readonly MenuScene Menus;

    public ConveyorLevel(int seed = 1234)
    {
        Menus = new MenuScene(seed);
        GameAPP.config.disablelevelTutor = true;
        GameAPP.config.disableBoardStatistics = true;
    }

    public Board Board => Board.Instance!;

    public ConveyManager Belt => ConveyManager.Instance!;

    public List<CardUI> Cards => Belt.cardsOnBelt;

    /// <summary>Enters the level and steps until play begins; the first play frame has not run yet.</summary>
    public ConveyorLevel Enter(LevelType type, int level)
    {
        UIMgr.EnterGame(type, level, -1, null);
        RunUntil(() => GameAPP.theGameStatus == GameStatus.InGame, 30, "play");
        Board.timeUntilNextWave = 1e6f;
        Board.fallSun = false;
        return this;
    }

    public void Step(int frames = 1) => Menus.Shell.Step(frames);

    public void RunFor(float seconds) => Step((int)MathF.Round(seconds * 60));

    public void RunUntil(Func<bool> done, float seconds, string what)
    {
        for (int i = 0; i < (int)(seconds * 60) && !done(); i++)
        {
            Step();
        }
        Assert.True(done(), $"no {what} within {seconds} s");
    }

    public static float X(Component card) => RectTransform.Of(card.gameObject).anchoredPosition.X;

    /// <summary>Points at a world position and clicks there.</summary>
    public void ClickAt(Vector3 world) => Menus.ClickWorld(world);

    public void ClickCard(CardUI card) => Menus.Click(card);

    public void ClickCell(int column, int row) => Menus.ClickCell(column, row);

    public void Dispose()
    {
        AdvantureConfig.LoadData(new AdvantureData());
        Menus.Dispose();
    }
}
