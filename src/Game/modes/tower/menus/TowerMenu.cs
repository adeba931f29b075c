namespace Lawnguard;

/// <summary>
/// The tower levels on two pages (the day and night maps, then the night and pool maps); a level's button shows
/// once tower progress reaches it, marked once it is won.
/// </summary>
public class TowerMenu : BaseMenu
{
    public ClgLevelMgr? levelCtrl;

    /// <summary>The pages: a title and the first and last level on it.</summary>
    public static readonly (string title, int first, int last)[] Pages =
    [
        ("塔防模式 · 白天与黑夜", 1, 12),
        ("塔防模式 · 黑夜与泳池", 13, TowerData.LastLevel),
    ];

    static readonly Color s_day = Color.white, s_night = new(0.62f, 0.66f, 1f, 1f), s_pool = new(0.6f, 0.95f, 1f, 1f);

    public static GameObject Build()
    {
        var (root, menu, pages, ctrl) = LevelSelectPages.Frame<TowerMenu>("TowerMenu");
        menu.levelCtrl = ctrl;
        var cell = new Vector2(220, 130);
        foreach (var (title, first, last) in Pages)
        {
            var page = LevelSelectPages.Page(pages, "Page" + ctrl.transform.childCount, title);
            for (int level = first; level <= last; level++)
            {
                int i = level - first, row = i / 6, col = i % 6;
                var pos = new Vector2(-650 + col * 260, 200 - row * 170);
                var tint = level <= 9 ? s_day : level <= 18 ? s_night : s_pool;
                LevelSelectPages.LevelSlot(page, LevelType.TowerLevel, level, "第" + level + "关", pos, cell, tint, locked: false);
                var slot = page.transform.Find("Slot" + level)!;
                var button = slot.GetComponentInChildren<Advanture_Btn>()!;
                var check = slot.gameObject.AddComponent<TowerWindowCheck>();
                check.level = button;
                check.prize = button.transform.Find("Trophy")?.gameObject;
            }
        }
        ctrl.ChangePage(0);
        LevelSelectPages.PageCommands(root, ctrl);
        return root.gameObject;
    }
}
