/*
 * Puts a player file in place, boots the game on it, and quits through Application.RunQuit to see
 * what is written back. MenuWorld is made without booting because the file has to be there before
 * BootAndStart reads it.
 */
using System.Text.Json;

namespace Lawnguard.Tests.Modes.Abyss;

/// <summary>The Abyss record in the player file: read into the run, written back whole, and never lost when bad.</summary>
public class AbyssRecordTests
{
    static JsonElement ReadRecord(string file) =>
        JsonDocument.Parse(File.ReadAllText(file)).RootElement.GetProperty("abyssData").Clone();

    [Fact]
    public void A_record_carried_raw_today_loads_into_the_run_and_is_written_back_with_its_unknown_keys()
    {
        using var game = new MenuWorld(boot: false);
        const string abyss = """{"arrivedLevel":7,"buffs":[3,4,4],"money":900,"tempAbyssData":{"active":true,"arrivedLevel":1},"future":{"x":1}}""";
        game.WritePlayerFile("{ \"abyssData\": " + abyss + " }");
        game.BootAndStart();

        var data = AbyssManager.Instance.abyssData;
        // The file has no maxArrivedLevel, so the best level is raised to the arrived level, 7.
        Assert.Equal((7, 7, 900), (data.arrivedLevel, data.maxArrivedLevel, data.money));
        // A buff listed twice is held once.
        Assert.Equal(new[] { AbyssBuff.生存_弥合, AbyssBuff.生存_警戒 }, data.buffs);
        Assert.True(data.tempAbyssData!.active);

        data.money = 2400;
        Application.RunQuit();
        var written = ReadRecord(game.PlayerFile);
        Assert.Equal(2400, written.GetProperty("money").GetInt32());
        Assert.Equal(7, written.GetProperty("arrivedLevel").GetInt32());
        Assert.Equal(1, written.GetProperty("future").GetProperty("x").GetInt32());
    }

    [Theory]
    [InlineData("""{"arrivedLevel":"seven"}""")]
    [InlineData("""{"buffs":{"a":1}}""")]
    public void An_unreadable_record_gives_a_fresh_run_and_stays_in_the_file_as_it_was(string abyss)
    {
        using var game = new MenuWorld(boot: false);
        game.WritePlayerFile("{ \"abyssData\": " + abyss + " }");
        game.BootAndStart();

        Assert.Equal(1, AbyssManager.Instance.abyssData.arrivedLevel);
        Assert.Contains(game.Log.Errors, e => e.Contains("深渊记录无法读取"));
        Application.RunQuit();
        // Serialize writes no spaces, so the text matches only because the cases above are written
        // without any.
        Assert.Equal(abyss, JsonSerializer.Serialize(ReadRecord(game.PlayerFile)));
    }
}
