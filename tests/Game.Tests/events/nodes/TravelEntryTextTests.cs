/*
 * Builds one theory case for each value of the three Travel enums and looks up its text through
 * TravelMgr. A new enum value is therefore tested without touching this code.
 */
namespace Lawnguard.Tests.Events.Nodes;

/// <summary>Every Travel entry a level's graph can grant shows a text of its own after "获得词条：".</summary>
public class TravelEntryTextTests
{
    public static TheoryData<string, object> Entries()
    {
        var data = new TheoryData<string, object>();
        foreach (var buff in Enum.GetValues<AdvBuff>())
        {
            // The enum's name is put in front so that a failure tells which of the three the value
            // belongs to.
            data.Add("AdvBuff." + buff, buff);
        }
        foreach (var buff in Enum.GetValues<UltiBuff>())
        {
            data.Add("UltiBuff." + buff, buff);
        }
        foreach (var buff in Enum.GetValues<TravelDebuff>())
        {
            data.Add("TravelDebuff." + buff, buff);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void Every_entry_has_a_text(string name, object entry)
    {
        string text = TravelMgr.Instance.GetText(entry);
        Assert.False(string.IsNullOrWhiteSpace(text), name);
        // Neither the unknown-index text nor the bare enum name counts as a text.
        Assert.NotEqual("未知索引", text);
        Assert.NotEqual(entry.ToString(), text);
    }
}
