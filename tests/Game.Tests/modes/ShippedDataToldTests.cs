using Lawnguard.Tests.Modes.Abyss;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes;

/// <summary>
/// A data file shipped with a mode that cannot be read is told to the player on the message line, once, and the
/// mode goes on without it: the talent tree opens, the Abyss level plays with its held buff.
/// </summary>
public class ShippedDataToldTests
{
    const string Repeated = """{"infos":[{"name":"生存_聚塑","introduce":"a","value":1},{"name":"生存_聚塑","introduce":"b","value":2}]}""";

    public static TheoryData<string, string, string, string> Cases => new()
    {
        { "talents", TalentData.ResourceName, """{"talentDatas":"none"}""", TalentData.UnreadableText },
        { "talents", TalentData.ResourceName, """{"talentDatas":[{"id":1,""", TalentData.UnreadableText },
        { "abyss", AbyssBuffData.ResourceName, """{"infos":{"name":"生存_聚塑"}}""", AbyssBuffData.UnreadableText },
        { "abyss", AbyssBuffData.ResourceName, Repeated, AbyssBuffData.RepeatedText + "生存_聚塑" },
    };

    static string Message => InGameText.OnScreen.textMesh?.text ?? "";

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_broken_shipped_file_is_told_once_and_the_mode_goes_on(string mode, string resource, string text, string told)
    {
        using var game = Journeys.Start();
        // The shipped file is put back afterwards: the resources are registered once per process, and later tests
        // read the real talent tree and Abyss texts.
        var shipped = Resources.Load<TextAsset>(resource);
        Resources.Register(resource, new TextAsset(resource, text));
        TalentData.Reset();
        AbyssBuffData.ResetTold();
        AbyssBuffData.buffDatas = new();
        try
        {
            if (mode == "talents")
            {
                game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
                game.Click(MenuWorld.Top, AdvantureMenu.EntryName);
                game.Step();
                game.Click(MenuWorld.Top, "OpenStars");
                game.Step();
                var menu = Assert.IsType<AdvantureStarMenu>(MenuWorld.Top);
                Assert.Contains(told, Message);
                // The tree is there to use: its root is bought with the stars there are.
                game.Click(menu.Node(TalentType.梦的开始)!);
                Assert.Contains(TalentType.梦的开始, AdvantureConfig.data.talents);
            }
            else
            {
                GameWorld.GiveAbyssBuffs(AbyssBuff.生存_启命);
                UIMgr.EnterGame(LevelType.AbyssLevel, 1, -1, null);
                // Told as the level sets its buffs up; the level's own messages follow it.
                game.RunUntil(() => Message.Contains(told, StringComparison.Ordinal), 10, "the notice");
                AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
                game.RunFor(2f);
                Assert.Equal(GameStatus.InGame, Services.App.Status);
                Assert.Equal("生存_启命", AbyssBuffData.GetText(AbyssBuff.生存_启命).title);
            }
            // Told once, however often the data is asked for again.
            Assert.Single(game.Log.Errors, e => e.Contains(told, StringComparison.Ordinal));
            Assert.Single(game.Log.Errors);
        }
        finally
        {
            if (shipped != null)
            {
                Resources.Register(resource, shipped);
            }
            TalentData.Reset();
            AbyssBuffData.ResetTold();
            AbyssBuffData.buffDatas = new();
        }
    }
}
