namespace Lawnguard;

/// <summary>
/// Deals, lays and draws the jigsaw pieces of a board. A dealt piece follows the pointer from cell to cell until
/// a click lays it; laid pieces stay on their cells for the rest of the run and are saved with the level.
/// </summary>
public class JigsawManager : Behaviour
{
    public const string LegendText = "左键放下拼图\n紫色：增伤 绿色：减伤 淡蓝色：增加射速\n红色：治疗加成 黄色：3x3替伤 灰色：防压";
    public const string GoOnText = "点击屏幕继续";
    public const float LegendSeconds = 120f;

    /// <summary>Declared, not used.</summary>
    public const int JigLength = 3;

    public static JigsawManager? Instance;

    public JigsawClip? jigsawOnMouse;

    /// <summary>Declared, not used.</summary>
    public Action? endAction;

    public readonly List<JigsawClip> jigsawClips = new();
    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public bool showJig;

    /// <summary>Colour, sprite index and name of each piece kind.</summary>
    public static readonly Dictionary<JigsawType, (Color color, int index, string name)> JigColor = new()
    {
        [JigsawType.Damage] = (new Color(1, 0, 1, 1), 0, "伤害"),
        [JigsawType.Health] = (new Color(0, 1, 0, 1), 1, "减伤"),
        [JigsawType.Speed] = (new Color(0, 1, 1, 1), 2, "射速"),
        [JigsawType.Recover] = (new Color(1, 0, 0, 1), 3, "治疗"),
        [JigsawType.Instead] = (new Color(1, 0.92156863f, 0.015686275f, 1), 4, "替伤"),
        [JigsawType.Uncrashable] = (new Color(0.5f, 0.5f, 0.5f, 1), 5, "防压"),
    };

    public static Color GetJigColor(JigsawType type) => JigColor.TryGetValue(type, out var e) ? e.color : Color.white;

    public static int GetJigIndex(JigsawType type) => JigColor.TryGetValue(type, out var e) ? e.index : -1;

    public static string GetJigName(JigsawType type) => JigColor.TryGetValue(type, out var e) ? e.name : "";

    /// <summary>The manager of the running board, added or enabled.</summary>
    public static JigsawManager Ensure(Board board)
    {
        var manager = board.GetComponent<JigsawManager>() ?? board.gameObject.AddComponent<JigsawManager>();
        manager.enabled = true;
        return manager;
    }

    public override void Awake()
    {
        Instance = this;
        board = this.LawnBoard();
        InitCurrentJig();
        showJig = true;
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>The middle of a cell as the pieces are drawn: the six-row spacing whatever the board's rows.</summary>
    public static Vector2 GetBoxCenter(int column, int row) =>
        new(Lawnf.GetBoxXFromColumn(column), (Lawnf.GetBoxYFromRow(row, 6) + Lawnf.GetBoxYFromRow(row - 1, 6)) / 2f);

    static Vector3 At(int column, int row)
    {
        var p = GetBoxCenter(column, row);
        return new Vector3(p.X, p.Y, 0);
    }

    /// <summary>Redraws every laid piece from the cells.</summary>
    public void InitCurrentJig()
    {
        foreach (var clip in jigsawClips)
        {
            if (clip.Exists())
            {
                Destroy(clip.gameObject);
            }
        }
        jigsawClips.Clear();
        if (board == null)
        {
            return;
        }
        for (int column = 0; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                foreach (var kind in board.gridSystem.GetGrid(column, row).jigsaws)
                {
                    if (kind == JigsawType.Default || MakeClip("particle" + row) is not { } clip)
                    {
                        continue;
                    }
                    clip.transform.position = At(column, row);
                    clip.theColumn = column;
                    clip.theRow = row;
                    clip.Show(kind, 0.7f);
                    jigsawClips.Add(clip);
                }
            }
        }
    }

    JigsawClip? MakeClip(string layer)
    {
        if (board == null || Resources.Load<ObjectTemplate>(JigsawClip.TemplatePath) is not { } template)
        {
            return null;
        }
        var go = Instantiate(template, board.transform);
        go.transform.localScale *= 0.5f;
        var group = go.GetComponent<SortingGroup>() ?? go.AddComponent<SortingGroup>();
        group.sortingLayerName = layer;
        return go.GetComponent<JigsawClip>() ?? go.AddComponent<JigsawClip>();
    }

    /// <summary>Deals a piece: the legend shows, the camera comes back to the lawn and the piece follows the pointer.</summary>
    public void GetRandomShape()
    {
        board.Texts.ShowText(LegendText, LegendSeconds, false);
        if (Camera.main != null)
        {
            Camera.main.transform.position = new Vector3(0.5f, 0, -200);
        }
        jigsawOnMouse = GetJigsaw();
    }

    /// <summary>A piece of a random kind, above the lawn.</summary>
    public JigsawClip? GetJigsaw()
    {
        var clip = MakeClip("up");
        clip?.Show(GetRandomJigsawType(), 0.7f);
        return clip;
    }

    /// <summary>
    /// A random kind: damage, health, speed or healing; from round 2 on also the substitute (one time in five) and
    /// the crush guard (one time in four).
    /// </summary>
    public JigsawType GetRandomJigsawType()
    {
        var kinds = Enum.GetValues<JigsawType>().Where(static k => k is not (JigsawType.Default or JigsawType.Block)).ToList();
        if ((board?.boardWaves.theCurrentSurvivalRound ?? 0) < 2)
        {
            kinds.Remove(JigsawType.Instead);
            kinds.Remove(JigsawType.Uncrashable);
        }
        else
        {
            if (Random.Range(0, 5) != 0)
            {
                kinds.Remove(JigsawType.Instead);
            }
            if (Random.Range(0, 4) != 0)
            {
                kinds.Remove(JigsawType.Uncrashable);
            }
        }
        return kinds[Random.Range(0, kinds.Count)];
    }

    public override void Update()
    {
        if (board == null)
        {
            return;
        }
        if (jigsawOnMouse.Exists())
        {
            var mouse = Mouse.Instance;
            int column = Math.Clamp(mouse?.theMouseColumn ?? 0, 0, board.columnNum - 1);
            int row = Math.Clamp(mouse?.theMouseRow ?? 0, 0, board.rowNum - 1);
            jigsawOnMouse!.theColumn = column;
            jigsawOnMouse.theRow = row;
            jigsawOnMouse.transform.position = At(column, row);
            if (!Input.GetMouseButtonDown(0))
            {
                return;
            }
            Lay(column, row);
            return;
        }
        if (services.Status == GameStatus.InInterlude)
        {
            if (Input.GetMouseButtonDown(0))
            {
                QuitJigStatus();
            }
            else
            {
                board.Texts.ShowText(GoOnText, 0.5f, false);
            }
        }
    }

    /// <summary>Lays the dealt piece on a cell: any cell takes it, whatever lies there.</summary>
    public void Lay(int column, int row)
    {
        if (board == null || !jigsawOnMouse.Exists())
        {
            return;
        }
        board.gridSystem.GetGrid(column, row).jigsaws.Add(jigsawOnMouse!.jigsawType);
        board.gridSystem.SaveJiasawToList();
        Destroy(jigsawOnMouse.gameObject);
        jigsawOnMouse = null;
        InitCurrentJig();
        if (services.Status == GameStatus.Pause)
        {
            services.Status = GameStatus.InGame;
            Time.timeScale = GameAPP.config.gameSpeed;
            showJig = true;
            SwitchJigs();
            enabled = false;
        }
        board.rules.Hooks.SetTopMenusInteractable(true);
    }

    /// <summary>Ends the placing between rounds: the pieces hide and the next round starts.</summary>
    public void QuitJigStatus()
    {
        showJig = true;
        SwitchJigs();
        Time.timeScale = GameAPP.config.gameSpeed;
        board?.boardWaves.TravelNextRound().Forget();
        enabled = false;
        board.Texts.ShowText("", 0.01f, false);
    }

    /// <summary>The pause menu's jigsaw button: the laid pieces shown or hidden; a manager made for it only draws them.</summary>
    public static void SwitchFromPauseMenu(Board? board)
    {
        if (board == null)
        {
            return;
        }
        var manager = board.GetComponent<JigsawManager>();
        if (manager == null)
        {
            // A new manager draws the pieces as it is made.
            manager = board.gameObject.AddComponent<JigsawManager>();
            manager.enabled = false;
            return;
        }
        manager.SwitchJigs();
    }

    public void SwitchJigs()
    {
        showJig = !showJig;
        foreach (var clip in jigsawClips)
        {
            if (clip.Exists())
            {
                clip.gameObject.SetActive(showJig);
            }
        }
    }
}
