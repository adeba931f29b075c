using System.Text.Json;

namespace Lawnguard.Tests.App.Save;

/// <summary>
/// A mode's record in the player file that cannot be read is told on the message line as the game starts, and
/// stays in the file as it was through the next save.
/// </summary>
public class UnreadableRecordsToldTests
{
    public static TheoryData<string, string, string> Records => new()
    {
        { "godData", """{"unlockedPlants":"all"}""", "诸神路线记录无法读取" },
        { "abyssData", """{"arrivedLevel":"seven"}""", "深渊记录无法读取" },
        { "treasureSaveData", """{"treasureMoney":"lots"}""", "神秘模式记录无法读取" },
        { "advantureData", """{"levelCompleted":"lots"}""", "星辉冒险记录无法读取" },
        // Valid, but a list longer than any player gathers, at any depth: refused whole, as a level file over a count is.
        { "godData", """{"unlockedPlants":[""" + Ints(StoredValue.MaxRecordList + 1) + "]}", "诸神路线记录中的列表 unlockedPlants 有 10001 项" },
        { "treasureSaveData", """{"treasureCards":[{"x":[""" + Ints(StoredValue.MaxRecordList + 1) + "]}]}", "神秘模式记录中的列表 treasureCards[0].x 有 10001 项" },
        { "advantureData", """{"levelCompleted":[""" + Ints(50_000) + "]}", "星辉冒险记录中的列表 levelCompleted 有 50000 项" },
        { "abyssData", """{"buffs":[""" + Ints(StoredValue.MaxRecordList + 1) + "]}", "深渊记录中的列表 buffs 有 10001 项" },
        // Valid, but more plants than any lawn holds.
        { "abyssData", """{"plants":[""" + Plants(5000) + "]}", "深渊记录有 5000 个植物，超过草坪可容纳的" },
        { "abyssData", """{"plants":[""" + Plants(100_000) + "]}", "深渊记录中的列表 plants 有 100000 项" },
        { "abyssData", """{"tempAbyssData":{"plants":[""" + Plants(AbyssData.MaxPlants + 1) + "]}}", $"深渊记录有 {AbyssData.MaxPlants + 1} 个植物" },
        // Not a record at all: told and kept like any other, never replaced by a fresh one.
        { "advantureData", "[1,2,3]", "星辉冒险记录不是一个记录（而是 Array）" },
        { "advantureData", "\"存档\"", "星辉冒险记录不是一个记录（而是 String）" },
        { "abyssData", "7", "深渊记录不是一个记录（而是 Number）" },
        { "treasureSaveData", "true", "神秘模式记录不是一个记录（而是 True）" },
        { "godData", "[]", "诸神路线记录不是一个记录（而是 Array）" },
    };

    static string Ints(int count) => string.Join(",", Enumerable.Repeat("1", count));

    static string Plants(int count) => string.Join(",", Enumerable.Repeat("""{"thePlantType":0}""", count));

    [Theory]
    [MemberData(nameof(Records))]
    public void An_unreadable_mode_record_is_told_at_start_and_kept_in_the_file(string key, string record, string told)
    {
        using var game = new MenuWorld(boot: false);
        game.WritePlayerFile($"{{ \"{key}\": {record} }}");

        game.BootAndStart();

        Assert.Contains(told, InGameText.OnScreen.textMesh?.text ?? "");
        Assert.Contains("原记录原样保留", InGameText.OnScreen.textMesh?.text ?? "");
        Application.RunQuit();
        using var written = JsonDocument.Parse(File.ReadAllText(game.PlayerFile));
        Assert.Equal(record, JsonSerializer.Serialize(written.RootElement.GetProperty(key), s_asWritten));
    }

    static readonly JsonSerializerOptions s_asWritten = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    [Fact]
    public void A_save_whose_record_its_next_read_would_refuse_is_not_written_and_is_told_and_the_file_kept()
    {
        using var game = new MenuWorld(boot: false);
        game.WritePlayerFile("""{ "advantureData": {"levelCompleted":[1]} }""");
        game.BootAndStart();
        string before = File.ReadAllText(game.PlayerFile);
        AdvantureConfig.data.levelCompleted.AddRange(Enumerable.Repeat(AdvantureLevel.Day1, StoredValue.MaxRecordList));

        SaveInfo.Instance!.SavePlayerData();

        Assert.Equal(before, File.ReadAllText(game.PlayerFile));
        Assert.Contains("存档未保存：星辉冒险记录中的列表 levelCompleted 有 10001 项，超过上限 10000，保留原文件", InGameText.OnScreen.textMesh?.text ?? "");
        Assert.Contains(game.Log.Errors, e => e.Contains("存档未保存：星辉冒险记录中的列表 levelCompleted", StringComparison.Ordinal));

        // Once the record is back within what its reading takes, the save writes it.
        AdvantureConfig.data.levelCompleted.RemoveRange(1, StoredValue.MaxRecordList);
        SaveInfo.Instance!.SavePlayerData();
        Assert.NotEqual(before, File.ReadAllText(game.PlayerFile));
    }
}
