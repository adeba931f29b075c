namespace Lawnguard;

/// <summary>
/// A level button of the star adventure's scene map: a main-line level shows only once the level before it is
/// won (the first level of a scene always), its trophy once its own level is won; clicked, it starts the level.
/// </summary>
public class StarAdvantureLevelButton : AdvantureButton
{
    /// <summary>The first main level of every scene.</summary>
    public static readonly HashSet<int> SceneFirstLevels = new() { 1, 13, 25, 37, 49, 61 };

    public int level;
    public GameObject? trophy;
    public bool mainLine;

    /// <summary>What hides with an unreached main level: the button's holder, else the button itself.</summary>
    public GameObject? visibilityRoot;

    // Pressed it sinks like every adventure button; released it starts the level.
    public override void Awake() => onRelease = Click;

    public override void Start() => Refresh();

    /// <summary>Decides the button's visibility and its trophy from the installed record.</summary>
    public void Refresh()
    {
        var data = AdvantureConfig.data;
        if (mainLine && !SceneFirstLevels.Contains(level))
        {
            (visibilityRoot ?? gameObject).SetActive(data.levelCompleted.Contains((AdvantureLevel)(level - 1)));
        }
        trophy?.SetActive(data.levelCompleted.Contains((AdvantureLevel)level));
    }

    /// <summary>Starts the level (the auto-chess entry opens its own menu).</summary>
    public void Click()
    {
        if (level == (int)AdvantureLevel.AutoChess)
        {
            GameAPP.UIManager?.Push(UIType.AutoChessMenu, GameAPP.canvasUp, false);
            return;
        }
        CursorChange.SetDefaultCursor();
        UIMgr.EnterGame(LevelType.StarAdvanture, level, -1, null);
    }
}
