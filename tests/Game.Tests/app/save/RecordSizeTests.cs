/*
 * Checks the size rules for level saves on both sides of the limit. BigTravelRecord builds a
 * record of a chosen size; one test saves about nine million bytes and reads them back, the other
 * goes past StoredFileLimits.LevelSave and expects SaveSurvivalData to return false and leave the
 * earlier file alone.
 */
using System.Text;
using System.Text.Json;

namespace Lawnguard.Tests.App.Save;

/// <summary>A level save is written no larger than the game reads back, and a large record keeps its size.</summary>
public class RecordSizeTests
{
    /// <summary>A Travel record of <paramref name="entries"/> small members, compact: many values, little text each.</summary>
    static JsonElement BigTravelRecord(int entries)
    {
        var text = new StringBuilder("{\"advBuffs\":[");
        for (int i = 0; i < entries; i++)
        {
            // Each entry takes 17 characters plus a comma, 18 bytes in UTF-8; callers divide a
            // size by 18 to get the count.
            text.Append(i == 0 ? "" : ",").Append("{\"a\":[1,2],\"b\":0}");
        }
        text.Append("]}");
        using var doc = JsonDocument.Parse(text.ToString());
        // The clone outlives doc, which is disposed on return.
        return doc.RootElement.Clone();
    }

    [Fact]
    public void A_level_save_with_a_large_travel_record_is_written_at_its_own_size_and_reads_back()
    {
        using var world = new MenuWorld();
        var save = SaveInfo.Instance!;
        const int Level = (int)SurvivalLevel.TravelRogue;
        var record = new SurvivalData { travelData = BigTravelRecord(9_000_000 / 18), boardData = new SaveBoardData() };

        Assert.True(save.SaveSurvivalData(record, Level, -1));

        long written = new FileInfo(save.GetPath(Level, -1)).Length;
        // The record alone is 9,000,014 bytes. Two extra bytes for each of the 500,000 entries
        // would break the upper bound, so indenting it fails here.
        Assert.InRange(written, 9_000_000, 10_000_000);
        var back = save.GetSurvivalData(Level, -1);
        Assert.NotNull(back);
        Assert.Equal(500_000, back!.travelData!.Value.GetProperty("advBuffs").GetArrayLength());
    }

    [Fact]
    public void A_record_the_game_would_refuse_to_read_is_not_written_and_the_old_save_stays()
    {
        using var world = new MenuWorld();
        var save = SaveInfo.Instance!;
        const int Level = (int)SurvivalLevel.TravelRogue;
        Assert.True(save.SaveSurvivalData(new SurvivalData { boardData = new SaveBoardData() }, Level, -1));
        string path = save.GetPath(Level, -1);
        byte[] before = File.ReadAllBytes(path);

        // The added 1000 entries put the text about 18,000 bytes over the limit, far more than the
        // division can round off.
        var huge = new SurvivalData { travelData = BigTravelRecord((int)(StoredFileLimits.LevelSave / 18) + 1000) };
        Assert.False(save.SaveSurvivalData(huge, Level, -1));

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Contains("关卡", InGameText.OnScreen.textMesh!.text);
    }
}
