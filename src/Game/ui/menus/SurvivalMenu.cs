namespace Lawnguard;

/// <summary>
/// The survival levels: a page of level buttons, each opening the level's save menu (a new game, the last
/// automatic save, or one of the kept saves).
/// </summary>
public class SurvivalMenu : BaseMenu
{
    public ClgLevelMgr? levelCtrl;

    /// <summary>The survival levels the game can play, in their order.</summary>
    public static List<(int level, string caption)> Levels()
    {
        var list = new List<(int, string)>();
        foreach (var level in Enum.GetValues<SurvivalLevel>())
        {
            if (LevelManager.registry.TryGetLevel(LevelType.Survival, (int)level, out var data))
            {
                string caption = data.Name is { Length: > 0 } name && name.IndexOf('：') is int colon and >= 0
                    ? name[(colon + 1)..].Trim()
                    : data.Name ?? level.ToString();
                list.Add(((int)level, caption));
            }
        }
        return list;
    }

    public static GameObject Build()
    {
        var (root, menu, pages, ctrl) = LevelSelectPages.Frame<SurvivalMenu>("SurvivalMenu");
        menu.levelCtrl = ctrl;
        var page = LevelSelectPages.Page(pages, "Survival", "生存模式");
        var levels = Levels();
        var cell = new Vector2(360, 130);
        for (int i = 0; i < levels.Count; i++)
        {
            int row = i / 4, col = i % 4;
            var pos = new Vector2(-600 + col * 400, 200 - row * 170);
            LevelSelectPages.LevelSlot(page, LevelType.Survival, levels[i].level, levels[i].caption, pos, cell, Color.white, locked: false);
        }
        ctrl.ChangePage(0);
        LevelSelectPages.Command(root, "Back", "主菜单", Advanture_Btn.BackToMainMenu, new Vector2(-700, -480), new Vector2(280, 90), ctrl);
        return root.gameObject;
    }
}
