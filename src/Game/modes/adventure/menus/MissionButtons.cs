namespace Lawnguard;

/// <summary>
/// The mission's buttons on the HUD of a star-adventure level: "任务" shows the mission for 7 s, "提交" hands in,
/// "进度" shows the progress (hidden when the mission has no progress to show). Shown when play begins.
/// </summary>
public static class MissionButtons
{
    public const string ObjectName = "MissionButtons";

    /// <summary>Seconds the mission button shows the description.</summary>
    public const float ShowSeconds = 7f;

    /// <summary>Puts the buttons of <paramref name="mission"/> on the HUD; the third one only when it has a progress view.</summary>
    public static GameObject? Show(AdvantureMission mission)
    {
        if (Board.Instance.Hud is not { } hud)
        {
            return null;
        }
        if (hud.transform.Find(ObjectName) is { } old)
        {
            EngineObject.Destroy(old.gameObject);
        }
        var group = UIFactory.CreateRect(ObjectName, hud.transform, new Vector2(200, 330));
        group.anchorMin = group.anchorMax = new Vector2(1, 1);
        group.pivot = new Vector2(1, 1);
        // Clear of the menu button above them.
        group.anchoredPosition = new Vector2(-30, -220);
        Add(group, "Mission", "任务", 0, () => mission.Show(ShowSeconds));
        Add(group, "Submit", "提交", 1, mission.Submit);
        var look = Add(group, "Progress", "进度", 2, mission.LookProgress);
        look.gameObject.SetActive(mission.onLook != null);
        return group.gameObject;
    }

    static AdvantureButton Add(RectTransform group, string name, string caption, int index, Action click)
    {
        var button = AdvantureButton.Create(name, group, caption, new Vector2(190, 90), 38f, new Vector2(0, -index * 110), click);
        var rt = RectTransform.Of(button.gameObject);
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1);
        rt.pivot = new Vector2(0.5f, 1);
        return button;
    }
}
