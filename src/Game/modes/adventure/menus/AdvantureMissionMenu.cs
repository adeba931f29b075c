/*
 * Lists the mission records by level and lets a click swap which of two awards is active. InitText
 * builds one AdvantureAwardButton per record and hands it SwitchAward as its callback. The button
 * keeps its own copy of the level and result, so SwitchAward looks up the record again, changes
 * it, and then updates the button to match. InitText destroys the sample text at the end and
 * therefore runs once.
 */
namespace Lawnguard;

/// <summary>
/// The award list of the star adventure: one entry per main level with a mission record, both award texts with
/// the active one marked; pressing an entry switches to the other award when it was ever won.
/// </summary>
public class AdvantureMissionMenu : BaseMenu
{
    /// <summary>
    /// Height of one list slot; the help page sizes its list with it too.
    /// </summary>
    public const float EntryHeight = 255f;

    public const string NoAward = "通关主线关卡，完成任务获取奖励", NotUnlocked = "你还没有解锁过另一个奖励";

    public UIText sampleText = null!;
    public RectTransform contant = null!;

    /// <summary>The entries, in level order.</summary>
    public readonly List<AdvantureAwardButton> entries = new();

    public override void Start() => InitText();

    public void InitText()
    {
        var records = AdvantureConfig.data.missionDatas.Where(static m => m != null).OrderBy(static m => m.level).ToList();
        for (int i = 0; i < records.Count; i++)
        {
            var entry = AdvantureSubMenu.Entry(sampleText, i, "");
            var button = entry.gameObject.AddComponent<AdvantureAwardButton>();
            // The entry has to be a raycast target for the button's pointer click to arrive.
            entry.raycastTarget = true;
            button.level = records[i].level;
            button.result = records[i].result;
            button.textMesh = entry;
            button.onPress = SwitchAward;
            // Comes after the assignments above, because it reads level and result and writes into
            // textMesh.
            button.UpdateText();
            entries.Add(button);
        }
        if (records.Count == 0)
        {
            AdvantureSubMenu.Entry(sampleText, 0, NoAward);
        }
        EngineObject.Destroy(sampleText.gameObject);
        contant.sizeDelta = new Vector2(contant.sizeDelta.X, EntryHeight * records.Count);
    }

    /// <summary>Makes the entry's other award active when the record ever won it.</summary>
    public void SwitchAward(AdvantureAwardButton button)
    {
        var data = AdvantureConfig.data;
        var record = data.missionDatas.FirstOrDefault(m => m != null && m.level == button.level);
        if (record == null)
        {
            return;
        }
        // Any result other than First switches to First, so the two awards alternate.
        var other = button.result == MissionResult.First ? MissionResult.Second : MissionResult.First;
        // A record may come without a list; an empty one makes the check below refuse the switch.
        record.unlockedResult ??= new();
        if (!record.unlockedResult.Contains(other))
        {
            InGameText.OnScreen.ShowText(NotUnlocked, 1f, false);
            Services.App.PlaySound(26, 0.5f, 1f);
            return;
        }
        // Notes the award being left as unlocked, otherwise the player could not switch back to
        // it.
        if (!record.unlockedResult.Contains(button.result))
        {
            record.unlockedResult.Add(button.result);
        }
        // The record changes first, then the button's copy, so the redrawn entry shows the new
        // active award.
        data.MissonComplete(button.level, other);
        button.result = other;
        button.UpdateText();
    }

    public static GameObject Build()
    {
        var (root, menu, panel) = AdvantureSubMenu.Frame<AdvantureMissionMenu>("AdvantureMissionMenu", "任务奖励", new Vector2(1400, 900));
        var (scroll, sample) = AdvantureSubMenu.List(panel, new Vector2(1240, 620), new Vector2(0, 10));
        menu.sampleText = sample;
        menu.contant = scroll.content!;
        return root.gameObject;
    }
}

/// <summary>One entry of the award list: the level's name and both awards, the active one marked.</summary>
public class AdvantureAwardButton : Behaviour, IPointerClickHandler
{
    public const string Separator = "——————————————————————————————";

    public AdvantureLevel level;
    public MissionResult result;
    public UIText textMesh = null!;
    public Action<AdvantureAwardButton>? onPress;

    /// <summary>
    /// Without a strategy for the level, the enum name stands in for the title and both award texts
    /// stay empty. The active award is white with a marker, the other black.
    /// </summary>
    public void UpdateText()
    {
        var strategy = AdvantureConfig.GetStrategy((int)level);
        string name = strategy?.GetLevelName() ?? level.ToString();
        string first = strategy?.GetMissionAwardDescription(MissionResult.First) ?? "";
        string second = strategy?.GetMissionAwardDescription(MissionResult.Second) ?? "";
        string text = name + "\n";
        text += result == MissionResult.First
            ? "奖励1：<color=white>" + first + "（已选）</color>\n" + "奖励2：<color=black>" + second + "</color>\n"
            : "奖励1：<color=black>" + first + "</color>\n" + "奖励2：<color=white>" + second + "（已选）</color>\n";
        textMesh.text = text + Separator;
    }

    public void OnPointerClick(PointerEventData eventData) => onPress?.Invoke(this);
}
