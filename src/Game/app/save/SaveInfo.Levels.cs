using System.Globalization;

namespace Lawnguard;

// The level saves of round-based levels: one current save per level and numbered copies beside it.
public partial class SaveInfo
{
    /// <summary>
    /// The file of a level save in the slot folder: "level{level}.json" for the current save (id below 0),
    /// "Player/Saves/level{level}_{id}.json" for the numbered saves.
    /// </summary>
    public string GetPath(int level, int id)
    {
        var c = CultureInfo.InvariantCulture;
        return id < 0
            ? Path.Combine(GetDataPath(), string.Format(c, "level{0}.json", level))
            : Path.Combine(GetDataPath(), DefaultSlot, SlotFolder, string.Format(c, "level{0}_{1}.json", level, id));
    }

    /// <summary>Writes <paramref name="data"/> as the save (level, id).</summary>
    public bool SaveSurvivalData(SurvivalData data, int level, int id)
    {
        if (GetSlotFolder(GameAPP.playerName) == null)
        {
            Debug.LogError("[SaveInfo] 存档名称无效，关卡未保存：" + GameAPP.playerName);
            return false;
        }
        if (!WriteRecord(GetPath(level, id), data, "关卡", StoredFileLimits.LevelSave))
        {
            return false;
        }
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "关卡保存成功，编号为{0}_{1}", level, id));
        return true;
    }

    /// <summary>
    /// Builds a level save from the last snapshot (<see cref="SaveMgr.savePlantData"/>, <see cref="SaveMgr.boardData"/>)
    /// and the run records of the level, and writes it as (level, id). A clear carries no card supply and sends
    /// the Travel route to the final boss.
    /// </summary>
    public bool SaveSurvivalData(int level, bool clear, int id)
    {
        var data = SaveMgr.BuildSurvivalData(level, clear);
        // Never a save whose running Travel record the next read would refuse: the old file stays, the run goes on.
        if (SaveMgr.RefusedLiveTravelRecord(data) is { } tooLong)
        {
            return SaveFailed($"关卡未保存：旅行存档{tooLong}，保留原文件");
        }
        return SaveSurvivalData(data, level, id);
    }

    /// <summary>The save (level, id), or null when there is none or it cannot be read (then it is kept aside).</summary>
    public SurvivalData? GetSurvivalData(int level, int id)
    {
        string path = GetPath(level, id);
        if (ReadRecord<SurvivalData>(path, "关卡存档", StoredFileLimits.LevelSave, out var data, out var notice) == ReadOutcome.Unreadable)
        {
            Tell(notice);
        }
        return data;
    }

    /// <summary>The best round of the save (level, id); 0 without a save (its folder is then made).</summary>
    public int GetMaxRound(int level, int id)
    {
        string path = GetPath(level, id);
        if (!File.Exists(path))
        {
            TryCreateFolder(Path.GetDirectoryName(path)!);
            return 0;
        }
        return GetSurvivalData(level, id)?.boardData?.theEndlessSurvivalMaxRound ?? 0;
    }
}
