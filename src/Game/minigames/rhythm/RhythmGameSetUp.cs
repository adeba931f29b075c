namespace Lawnguard.RhythmGame;

/// <summary>
/// What a level that hosts the rhythm game does on its board: at creation it makes the manager and switches off
/// the seed choice, the interlude and the falling sun; on the first frame it hides the seed bank, the shovel and
/// the slow-motion trigger and starts the chart; and it keeps the wave counter from ever reaching the last wave,
/// so the chart's end is the only way to win.
/// </summary>
public static class RhythmGameSetUp
{
    /// <summary>The board is being created.</summary>
    public static RhythmGameManager? Awake(Board board, int firstWave)
    {
        SwitchOff(board, firstWave);
        var template = Resources.Load<ObjectTemplate>(RhythmGameManager.TemplatePath);
        if (template == null)
        {
            Debug.LogError("[RhythmGame] " + RhythmGameManager.TemplatePath + " 未找到");
            return null;
        }
        var go = EngineObject.Instantiate(template, board.transform);
        go.name = template.name;
        var manager = go.GetComponent<RhythmGameManager>();
        if (manager != null)
        {
            manager.board = board;
        }
        return manager;
    }

    /// <summary>The seed choice, the interlude and the falling sun go off; points and the wave counter start over.</summary>
    public static void SwitchOff(Board board, int firstWave)
    {
        board.boardTag.disableSelectCard = true;
        board.boardTag.disableInInterlude = true;
        board.boardTag.disableNormalSun = true;
        board.boardPurse.thePoints = 0;
        board.boardWaves.theWave = firstWave;
    }

    /// <summary>The board's first frame: the HUD's tools go and the chart starts.</summary>
    public static void Start(Board board, RhythmLevelData? chart)
    {
        var hud = board.Hud;
        if (hud.Exists())
        {
            hud.SeedBank?.SetActive(false);
            hud.ShovelBank?.SetActive(false);
            hud.SlowTrigger?.SetActive(false);
        }
        var manager = RhythmGameManager.Instance;
        if (manager == null)
        {
            return;
        }
        manager.board = board;
        manager.StartRhythmGame(chart);
    }

    /// <summary>
    /// After every wave added: a counter that reached <paramref name="reached"/> goes back to <paramref name="back"/>.
    /// </summary>
    public static void HoldWaves(Board board, Func<Board, int?> backFrom) =>
        EventManager.AddListener(GameEvent.BoardWaveAdd, () =>
        {
            if (board.Exists() && backFrom(board) is { } back)
            {
                board.boardWaves.theWave = back;
            }
        });
}
