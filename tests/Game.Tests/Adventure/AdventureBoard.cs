using Lawnguard.Tests.Menus;

namespace Lawnguard.Tests.Adventure;

/// <summary>
/// The booted game with a star-adventure board made the way a level makes it, stepped at 60 frames a second.
/// The record is the test's to fill between <see cref="AdventureBoard()"/> and <see cref="Enter"/>.
/// </summary>
public sealed class AdventureBoard : IDisposable
{
    internal readonly MenuScene Menus = new();
    public Board Board = null!;

    public AdventureBoard() => GameAPP.config.disablelevelTutor = true;

    public static AdvantureData Record => AdvantureConfig.data;

    public AdvantureManager Manager => AdvantureManager.Instance!;

    public AdvantureMission Mission => Manager.mission!;

    public static string Toast => InGameText.Instance.textMesh!.text;

    /// <summary>Makes the level's board; it is created and set up, its first frame has not run.</summary>
    public AdventureBoard Enter(AdvantureLevel level)
    {
        GameAPP.theBoardType = LevelType.StarAdvanture;
        GameAPP.theBoardLevel = (int)level;
        var go = new GameObject("Board");
        GameAPP.board = go;
        Board = go.AddComponent<Board>();
        GameAPP.theGameStatus = GameStatus.InInterlude;
        return this;
    }

    /// <summary>Runs the first frame, then plays with nothing arriving on its own.</summary>
    public AdventureBoard Play()
    {
        Step();
        // No wave is ever due, so the level is not won by an empty wave table.
        Board.theWave = 0;
        Board.theMaxWave = 100;
        Board.timeUntilNextWave = 1e6f;
        Board.fallSun = false;
        GameAPP.theGameStatus = GameStatus.InGame;
        Step();
        return this;
    }

    public void Step(int frames = 1) => Menus.Shell.Step(frames);

    public Plant Plant(PlantType kind, int column, int row) =>
        CreatePlant.Instance!.SetPlant(column, row, kind, isFreeSet: true)
        ?? throw new InvalidOperationException($"no {kind} at {column},{row}");

    /// <summary>Plants <paramref name="count"/> of a kind, row by row from the left.</summary>
    public List<Plant> Plants(PlantType kind, int count, int firstColumn = 1) =>
        Enumerable.Range(0, count).Select(i => Plant(kind, firstColumn + i / 5, i % 5)).ToList();

    public void Dispose()
    {
        AdvantureConfig.LoadData(new AdvantureData());
        Menus.Dispose();
        GameAPP.theBoardType = LevelType.Advanture;
    }
}
