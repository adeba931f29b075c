namespace Lawnguard;

/// <summary>
/// The survival levels on three pages (the classic survival levels, the endless ones, the Travel runs), each
/// button opening the level's save menu (a new game, the last automatic save, or one of the kept saves).
/// </summary>
public class SurvivalMenu : BaseMenu
{
    public ClgLevelMgr? levelCtrl;

    /// <summary>The pages: a title and the survival levels on it, in order.</summary>
    public static readonly (string title, SurvivalLevel[] levels)[] Pages =
    {
        ("生存模式", [SurvivalLevel.DayNormal, SurvivalLevel.NightNormal, SurvivalLevel.PoolNormal, SurvivalLevel.FogNormal,
            SurvivalLevel.RoofNormal, SurvivalLevel.DayHard, SurvivalLevel.NightHard, SurvivalLevel.PoolHard,
            SurvivalLevel.FogHard, SurvivalLevel.RoofHard]),
        ("无尽模式", [SurvivalLevel.PoolEndless, SurvivalLevel.DayEndless, SurvivalLevel.NightEndless, SurvivalLevel.FogEndless,
            SurvivalLevel.RoofEndless, SurvivalLevel.SnowEndless, SurvivalLevel.EndlessReversePool, SurvivalLevel.EndlessBigPool,
            SurvivalLevel.EndlessRoofPool, SurvivalLevel.EndlessPool_crisis, SurvivalLevel.EndlessSuperRandom,
            SurvivalLevel.UltimateEndless, SurvivalLevel.OriginalEndless, SurvivalLevel.TowerDayEndless,
            SurvivalLevel.TowerNightEndless]),
        ("旅行", [SurvivalLevel.ClassicTravel, SurvivalLevel.Travel2, SurvivalLevel.Travel_hell, SurvivalLevel.TravelRound,
            SurvivalLevel.QuickTravel, SurvivalLevel.RandomTravel, SurvivalLevel.EndlessTravel, SurvivalLevel.Travel_curse,
            SurvivalLevel.Travel_hell2, SurvivalLevel.Travel_curse2, SurvivalLevel.Travel_invest, SurvivalLevel.Travel_invest2,
            SurvivalLevel.CustomTravel, SurvivalLevel.TravelRogue]),
    };

    // Levels whose titles say the same as another's: the imp king's route tells them apart.
    static readonly Dictionary<SurvivalLevel, string> s_captions = new()
    {
        [SurvivalLevel.Travel_hell2] = "鬼王炼狱",
        [SurvivalLevel.Travel_curse2] = "鬼王诅咒",
        [SurvivalLevel.Travel_invest2] = "鬼王投资",
        [SurvivalLevel.Travel_curse] = "诅咒",
        [SurvivalLevel.CustomTravel] = "自定义旅行",
        [SurvivalLevel.EndlessSuperRandom] = "超级随机",
        [SurvivalLevel.EndlessPool_crisis] = "泳池危机",
        [SurvivalLevel.OriginalEndless] = "原版泳池",
        [SurvivalLevel.TowerDayEndless] = "塔防白天",
        [SurvivalLevel.TowerNightEndless] = "塔防黑夜",
    };

    /// <summary>A level's button caption: its title after the "：", or the name of its definition.</summary>
    public static string Caption(SurvivalLevel level)
    {
        if (s_captions.TryGetValue(level, out var caption))
        {
            return caption;
        }
        string? title = InGameUI.SurvivalLevelTitle((int)level)
            ?? (LevelManager.registry.TryGetLevel(LevelType.Survival, (int)level, out var data) ? data.Name : null);
        if (string.IsNullOrEmpty(title))
        {
            return level.ToString();
        }
        // The endless page says what the titles' "（无尽）" says.
        title = title.Replace("（无尽）", "");
        int colon = title.IndexOf('：');
        return colon >= 0 && colon + 1 < title.Length ? title[(colon + 1)..].Trim() : title;
    }

    const string EndlessPage = "无尽模式";

    /// <summary>An endless level's best-round badge: the holder's child 2, shown once a round is reached.</summary>
    static void RoundBadge(Transform holder, int level)
    {
        var badge = MenuLook.SlicedImage("Badge", holder, MenuLook.Panel, new Color(0.95f, 0.45f, 0.2f, 1f), new Vector2(110, 44));
        badge.raycastTarget = false;
        badge.rectTransform.anchorMin = badge.rectTransform.anchorMax = new Vector2(0, 1);
        badge.rectTransform.anchoredPosition = new Vector2(40, -6);
        var text = MenuLook.ShadowedText("Round", badge, "", 26f, Color.white, new Vector2(110, 44), 2f);
        text.raycastTarget = false;
        badge.gameObject.SetActive(false);
        holder.gameObject.AddComponent<EndlessMgr>().theLevel = level;
    }

    public static GameObject Build()
    {
        var (root, menu, pages, ctrl) = LevelSelectPages.Frame<SurvivalMenu>("SurvivalMenu");
        menu.levelCtrl = ctrl;
        var cell = new Vector2(290, 120);
        foreach (var (title, levels) in Pages)
        {
            var page = LevelSelectPages.Page(pages, "Page" + ctrl.transform.childCount, title);
            for (int i = 0; i < levels.Length; i++)
            {
                int row = i / 5, col = i % 5;
                var pos = new Vector2(-640 + col * 320, 200 - row * 160);
                LevelSelectPages.LevelSlot(page, LevelType.Survival, (int)levels[i], Caption(levels[i]), pos, cell, Color.white, locked: false);
                if (title == EndlessPage)
                {
                    RoundBadge(page.transform.Find($"Slot{(int)levels[i]}/Level{(int)levels[i]}")!, (int)levels[i]);
                }
            }
        }
        ctrl.ChangePage(0);
        LevelSelectPages.PageCommands(root, ctrl);
        return root.gameObject;
    }
}
