namespace Lawnguard.Tests.Scenes;

/// <summary>A fresh scene, seeded randomness and empty resources for each test, and a bare board to lay out.</summary>
public abstract class SceneTest : IDisposable
{
    protected SceneTest()
    {
        Scene.Reset();
        Random.InitState(4711);
        Resources.Clear();
        Board.Instance = null;
        Mouse.Instance = null;
    }

    public void Dispose()
    {
        TearDown();
        Scene.Reset();
        Resources.Clear();
        Board.Instance = null;
        Mouse.Instance = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs first when the test ends.</summary>
    protected virtual void TearDown()
    {
    }

    /// <summary>A board at its defaults (5 × 10 grass, 500 sun) with a fresh cell grid.</summary>
    protected static Board MakeBoard()
    {
        var board = new GameObject("Board").AddComponent<Board>();
        board.gridSystem = new GridSystem { board = board };
        Board.Instance = board;
        return board;
    }

    public static TheoryData<SceneType> AllScenes()
    {
        var data = new TheoryData<SceneType>();
        foreach (var scene in Enum.GetValues<SceneType>())
        {
            data.Add(scene);
        }
        return data;
    }
}
