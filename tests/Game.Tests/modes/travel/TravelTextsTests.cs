/*
 * Checks the wording that TravelMgr.GetText returns for advanced buffs, ultimate buffs and zombie
 * entries. Two tests walk the enums and demand a title, a full-width colon and an effect,
 * gathering the failures so that one run lists them together. The other two compare chosen texts,
 * to show which source wins when an id could be described from more than one.
 */
using System.Text.RegularExpressions;

namespace Lawnguard.Tests.Modes.Travel;

public sealed partial class TravelTextsTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    public void Dispose() => world.Dispose();

    // Titles that are not the member name without its prefix.
    static readonly Dictionary<AdvBuff, string> s_ownTitles = new()
    {
        [AdvBuff.真樱] = "真正的樱桃炸弹",
        [AdvBuff.真毁] = "真正的毁灭菇",
        [AdvBuff.迷你巨人] = "缩小射线",
        [AdvBuff.迷你将军] = "缩小射线",
        [AdvBuff.迷你雪皇] = "缩小射线",
        [AdvBuff.迷你丑皇] = "缩小射线",
        [AdvBuff.迷你渊海] = "缩小射线",
    };

    /// <summary>
    /// The pattern is anchored at the start, so one leading prefix goes and a name without one
    /// comes back unchanged.
    /// </summary>
    static string TitleOf(string member) => PrefixPattern().Replace(member, "");

    [GeneratedRegex("^(Curse_|Rogue_|Random_)")]
    private static partial Regex PrefixPattern();

    // A title, the full-width colon (the title may stand on its own line) and some effect after it.
    [GeneratedRegex("^[^：\n]+：\n?[^\n].*", RegexOptions.Singleline)]
    private static partial Regex TitleAndEffect();

    [Fact]
    public void Every_advanced_and_ultimate_buff_reads_its_title_and_an_effect()
    {
        var travel = TravelMgr.Instance;
        var missing = new List<string>();
        foreach (var id in Enum.GetValues<AdvBuff>())
        {
            // An id missing from s_ownTitles yields null, and the title then comes from the member
            // name.
            string title = s_ownTitles.GetValueOrDefault(id) ?? TitleOf(id.ToString());
            string text = travel.GetText(id);
            // Both checks are needed: a bare title and colon passes the first but fails the
            // pattern, which wants a character after the colon.
            if (!text.StartsWith(title + "：", StringComparison.Ordinal) || !TitleAndEffect().IsMatch(text))
            {
                missing.Add($"{id}: {text}");
            }
        }
        foreach (var id in Enum.GetValues<UltiBuff>())
        {
            string text = travel.GetText(id);
            if (!text.StartsWith(id + "：", StringComparison.Ordinal) || !TitleAndEffect().IsMatch(text))
            {
                missing.Add($"{id}: {text}");
            }
        }

        Assert.Empty(missing);
        // The loops follow the enum members, so a row under an undeclared id would escape them;
        // the counts catch it.
        Assert.Equal(116, TravelDictionary.advancedBuffsText.Count);
        Assert.Equal(52, TravelDictionary.ultimateBuffsText.Count);
    }

    [Fact]
    public void Every_zombie_entry_reads_a_title_and_an_effect()
    {
        var travel = TravelMgr.Instance;
        // Only the shape is tested here, since a title may differ from the member name: 究极黑巨 reads
        // 危机-玄铠护军.
        var missing = Enum.GetValues<TravelDebuff>()
            .Select(id => (id, text: travel.GetText(id)))
            .Where(row => !TitleAndEffect().IsMatch(row.text))
            .Select(row => $"{row.id}: {row.text}")
            .ToList();

        Assert.Empty(missing);
        Assert.Equal(76, TravelDictionary.debuffData.Count);
    }

    [Theory]
    // A quoted row wins over the entry class's own description.
    [InlineData(TravelDebuff.战争激励, "战争激励：每3秒令场上僵尸攻击力翻倍，上限100万")]
    // An entry with a class and no quoted row shows the class's description.
    [InlineData(TravelDebuff.急行军, "急行军：第一波僵尸到达时间降低至5秒，僵尸刷新间隔降低至15秒")]
    [InlineData(TravelDebuff.究极黑巨, "危机-玄铠护军：\n究极黑曜石巨人将会出现")]
    public void Quoted_rows_and_entry_classes_keep_their_own_texts(TravelDebuff id, string expected)
    {
        Assert.Equal(expected, TravelMgr.Instance.GetText(id));
    }

    [Fact]
    public void Quoted_buff_rows_are_not_replaced_by_authored_ones()
    {
        var travel = TravelMgr.Instance;

        Assert.Equal("合理投资：旅行词条刷新次数+2", travel.GetText(AdvBuff.合理投资));
        Assert.Equal("打折券：商店的词条价格降低30%", travel.GetText(UltiBuff.打折券));
        // Five members share this title, so the sentence after the colon is what tells this row
        // from the others.
        Assert.StartsWith("缩小射线：迷你黑曜石巨人将会随同作战。", travel.GetText(AdvBuff.迷你巨人), StringComparison.Ordinal);
    }
}
