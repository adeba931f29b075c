using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lawnguard;

// The record inside the player save. What the game does not know (keys of a newer game, kept beside the known
// ones at any depth of nested records) is written back as it was read; a record that cannot be read at all is
// told, played as a fresh record and written back exactly as it was, so the save never holds less than before.
public static partial class AdvantureConfig
{
    // The record as it was read, for the keys this game does not know.
    static JsonObject? s_readRecord;

    // Set when the saved record could not be read: it is written back untouched.
    static JsonElement? s_unreadable;

    /// <summary>Installs the record of a player save; none (or no object) gives a fresh record.</summary>
    public static void LoadSaved(JsonElement? saved)
    {
        s_readRecord = null;
        s_unreadable = null;
        if (!StoredValue.Saved(saved, out var element, out var tooLong))
        {
            LoadData(new AdvantureData());
            return;
        }
        string text = element.GetRawText();
        string? refused = tooLong != null ? "星辉冒险记录" + tooLong : null;
        AdvantureData? record = null;
        if (refused == null && !JsonRecords.TryFromJson(text, out record, out var error))
        {
            refused = "星辉冒险记录无法读取：" + error;
        }
        if (refused != null)
        {
            SaveInfo.TellUnreadable("AdvantureConfig", refused + "；本次使用新的记录，原记录原样保留");
            s_unreadable = element.Clone();
            LoadData(new AdvantureData());
            return;
        }
        s_readRecord = JsonNode.Parse(text) as JsonObject;
        LoadData(Complete(record!));
    }

    /// <summary>The record to write into the player save.</summary>
    public static JsonElement SavedRecord()
    {
        if (s_unreadable is { } kept)
        {
            return kept;
        }
        var written = JsonNode.Parse(JsonRecords.ToJson(data, pretty: false))!.AsObject();
        if (s_readRecord != null)
        {
            JsonMerge.KeepUnknown(s_readRecord, written);
        }
        return JsonSerializer.SerializeToElement(written);
    }

    // A saved null where a list or record belongs reads as an empty one.
    static AdvantureData Complete(AdvantureData record)
    {
        record.levelCompletedHard ??= new();
        record.levelCompleted ??= new();
        record.missionDatas ??= new();
        record.missionDatas.RemoveAll(static m => m == null);
        foreach (var mission in record.missionDatas)
        {
            mission.unlockedResult ??= new();
        }
        record.talents ??= new();
        record.autoChessData ??= new();
        record.plantDevelopData ??= new();
        record.plantDevelopData.plants ??= new();
        return record;
    }
}
