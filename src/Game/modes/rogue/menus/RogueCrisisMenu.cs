namespace Lawnguard;

/// <summary>
/// The crisis menu: every zombie kind the run has drawn so far, each with the round it can first come, and one
/// refresh of the crisis just drawn. Closing it shows the plant choice below.
/// </summary>
public class RogueCrisisMenu : BaseMenu
{
    public const string NoRefreshText = "刷新机会已用完";

    public RectTransform? zombieHead;
    public int level;
    public bool refreshable = true;
    public readonly List<CrisisZombieWindow> windows = new();

    public override void Start() => ShowCrisis();

    /// <summary>Pools a, b and c labelled rounds 4, 8 and 12, then the boss with round 16.</summary>
    public void ShowCrisis()
    {
        var run = RogueManager.Instance;
        var shown = new List<(ZombieType kind, int round)>();
        shown.AddRange(run.zombies_a.Select(static k => (k, 4)));
        shown.AddRange(run.zombies_b.Select(static k => (k, 8)));
        shown.AddRange(run.zombies_c.Select(static k => (k, 12)));
        if (run.boss != 0)
        {
            shown.Add((run.boss, 16));
        }
        if (zombieHead == null)
        {
            return;
        }
        const float width = 270, height = 430, gap = 14;
        const int perRow = 6;
        for (int i = 0; i < shown.Count; i++)
        {
            int column = i % perRow, row = i / perRow;
            int inRow = Math.Min(perRow, shown.Count - row * perRow);
            var at = new Vector2((column - (inRow - 1) / 2f) * (width + gap), (shown.Count > perRow ? 205 : 0) - row * (height + 10));
            var window = Make<CrisisZombieWindow>("CrisisZombieWindow" + i, zombieHead, new Vector2(width, height), at);
            if (window.introduce != null)
            {
                // Seven short lines under the preview.
                window.introduce.fontSize = 19f;
                window.introduce.rectTransform.sizeDelta = new Vector2(width - 24, 170);
                window.introduce.rectTransform.anchoredPosition = new Vector2(0, -height / 2 + 95);
            }
            window.SetZombieType(shown[i].kind, shown[i].round);
            windows.Add(window);
        }
    }

    /// <summary>Draws the crisis once more; a second time is refused.</summary>
    public void Refresh()
    {
        if (!refreshable)
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            InGameText.OnScreen.ShowText(NoRefreshText, 3, false);
            return;
        }
        PopMenu();
        RogueManager.CrisisManifested(level, true);
    }

    static T Make<T>(string name, Component parent, Vector2 size, Vector2 at) where T : BaseWindow, new() =>
        BaseWindow.Make<T>(name, parent, size, at);
}
