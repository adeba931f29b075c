namespace Lawnguard;

/// <summary>
/// A star-adventure level's optional mission on one board: the texts, the rule polled every frame, an optional
/// hand-in, a counter fed by event code, and the result reached. The first of its two goals to be met wins the
/// play; the record takes the result only when the won level's trophy is clicked.
/// </summary>
public partial class AdvantureMission
{
    public const string ChooseHeader = "请选择一个任务完成\n";
    public const string NoProgress = "暂无";
    public const string FirstFailed = "【任务一】已失败";
    public const string SecondFailed = "【任务二】已失败";
    public const string CompletePrefix = "任务完成：从<color=red>下一关</color>开始，";
    public const string LevelOver = "关卡已结束";
    public const string MissionOver = "任务已经结束";
    public const string NothingToSubmit = "没有需要提交的任务";
    public const string StillMissing = "还差{0}个";

    const int RefusalSound = 26, SuccessSound = 125;

    /// <summary>The board the mission watches.</summary>
    public Board board = null!;

    /// <summary>Shown at the start and on request.</summary>
    public string description = "";

    /// <summary>Award texts of the first and the second goal.</summary>
    public string complete1 = "", complete2 = "";

    /// <summary>Free for the level's rule; rules that keep a time window start it at −1.</summary>
    public float timer;

    /// <summary>The level has been won (the trophy is out).</summary>
    public bool end;

    /// <summary>Finished: nothing more is judged.</summary>
    public bool complete;

    /// <summary>The level has one goal only, so no header asks the player to choose.</summary>
    public bool single;

    public MissionResult result;

    /// <summary>Granted when the level is won; a goal held to the end presets it and its rule clears it when broken.</summary>
    public MissionResult endResult;

    /// <summary>The preset <see cref="endResult"/> at board start, kept for the one failure notice.</summary>
    public MissionResult startEndResult;

    /// <summary>The rule, polled every frame.</summary>
    public Func<MissionResult>? target;

    /// <summary>Shows the progress on request.</summary>
    public Action? onLook;

    /// <summary>The hand-in: removes the plants and gives the result it aims at and how many it removed.</summary>
    public Func<(MissionResult result, int count)>? onSubmit;

    public int needSubmitCount;
    public int submitCount;

    int count;

    /// <summary>The event counter that <see cref="TryAddCount(AdvantureLevel, int)"/> raises.</summary>
    public int Count
    {
        get => count;
        set => count = value;
    }

    /// <summary>The mission's level, the key of <see cref="TryAddCount(AdvantureLevel, int)"/>.</summary>
    public AdvantureLevel level;

    /// <summary>Judges the mission once; called every frame of play.</summary>
    public void OnUpdate()
    {
        if (complete || target == null)
        {
            return;
        }
        if (startEndResult != MissionResult.Nothing && endResult == MissionResult.Nothing)
        {
            Toast(startEndResult == MissionResult.First ? FirstFailed : SecondFailed, 3f, false);
            startEndResult = MissionResult.Nothing;
        }
        if (end)
        {
            if (endResult == MissionResult.Nothing)
            {
                return;
            }
            result = endResult;
        }
        else if (result == MissionResult.Nothing)
        {
            result = target();
            if (result == MissionResult.Nothing)
            {
                return;
            }
        }
        MissionComplete();
    }

    /// <summary>Shows the description for 30 s and keeps the preset result for the failure notice.</summary>
    public void OnStart()
    {
        Show(30f);
        if (endResult != MissionResult.Nothing)
        {
            startEndResult = endResult;
        }
    }

    /// <summary>Shows the description as a toast; nothing when it is empty.</summary>
    public void Show(float seconds)
    {
        if (!string.IsNullOrEmpty(description))
        {
            Toast(description, seconds, false);
        }
    }

    /// <summary>The hand-in button: refuses with a message, or hands in and tells what is still missing.</summary>
    public void Submit()
    {
        string? refusal = end ? LevelOver : complete ? MissionOver : onSubmit == null ? NothingToSubmit : null;
        if (refusal != null)
        {
            board.Services.PlaySound(RefusalSound, 0.5f, 1f);
            Toast(refusal, 3f, false);
            return;
        }
        var (aimed, removed) = onSubmit!();
        submitCount += removed;
        if (submitCount < needSubmitCount)
        {
            Toast(string.Format(StillMissing, needSubmitCount - submitCount), 3f, false);
            return;
        }
        result = aimed;
    }

    /// <summary>The progress button: the level's own progress, or "暂无".</summary>
    public void LookProgress()
    {
        if (onLook != null)
        {
            onLook();
            return;
        }
        Toast(NoProgress, 3f, false);
    }

    /// <summary>Ends the mission with its result and announces the award that the next plays will have.</summary>
    public void MissionComplete()
    {
        complete = true;
        string award = result == MissionResult.First ? complete1 : complete2;
        if (!string.IsNullOrEmpty(award))
        {
            Toast(CompletePrefix + award, 10f, true);
            board.Services.PlaySound(SuccessSound, 0.5f, 1f);
        }
    }

    /// <summary>Adds one to the running mission's counter when it belongs to <paramref name="level"/>.</summary>
    public static void TryAddCount(AdvantureLevel level) => TryAddCount(level, 1);

    /// <summary>Adds <paramref name="value"/> to the running mission's counter when it belongs to <paramref name="level"/>.</summary>
    public static void TryAddCount(AdvantureLevel level, int value)
    {
        if (AdvantureManager.Running?.mission is { } mission && mission.level == level)
        {
            mission.count += value;
        }
    }

    static void Toast(string text, float seconds, bool cover) => InGameText.OnScreen.ShowText(text, seconds, cover);
}
