/*
 * Covers how level names turn into file names and which file a save or delete touches. The
 * constructor boots the game, creates the level folder and loads it; the tests then write files or
 * save records, reload from disk and read names back through NameOf. LevelManager is static, so
 * Dispose clears it before the scene goes.
 */
using Lawnguard.GameLevel;

namespace Lawnguard.Tests.Levels;

/// <summary>Which file a custom level's name gives, and the saves that would write over another level's file.</summary>
public sealed class LevelFileNameTests : IDisposable
{
    readonly MenuWorld _scene = new(boot: false);

    public LevelFileNameTests()
    {
        _scene.BootAndStart();
        Directory.CreateDirectory(Folder);
        LevelManager.ReLoad();
    }

    public void Dispose()
    {
        LevelManager.Clear();
        _scene.Dispose();
    }

    static string Folder => LevelConstants.LevelFolderPath;

    static SerializedLevelData Record(string name, int number, int maxWave = 10) =>
        new() { name = name, levelNumber = number, levelType = LevelType.CustomLevel, maxWave = maxWave };

    /// <summary>
    /// Null stands for "no such level loaded", which lets tests compare names and absence in one
    /// expression.
    /// </summary>
    static string? NameOf(int number) =>
        LevelManager.TryGetLevelData(LevelType.CustomLevel, number, out var level) ? level.Name : null;

    [Fact]
    public void Names_that_reduce_alike_get_files_of_their_own_and_all_load_after_a_restart()
    {
        // The first three become a_b once the characters unfit for file names are replaced, and
        // the fourth is a_b already. They get numbers 1 to 4, so a lost or overwritten file shows
        // as a missing name.
        string[] names = ["a/b", "a:b", "a?b", "a_b"];
        for (int i = 0; i < names.Length; i++)
        {
            LevelManager.SaveLevelData(Record(names[i], i + 1));
        }

        LevelManager.ReLoad();

        Assert.Equal(names, Enumerable.Range(1, names.Length).Select(NameOf));
        Assert.Equal(names.Length, Directory.GetFiles(Folder, "*.json").Length);
        // A plain name is its own file name, as it always was.
        Assert.Equal(Path.Combine(Folder, "a_b.json"), LevelConstants.LevelFilePath("a_b"));
        Assert.Equal(Path.Combine(Folder, "关卡 一.json"), LevelConstants.LevelFilePath("关卡 一"));
    }

    [Fact]
    public void A_level_file_saved_under_the_old_rule_loads_under_its_name_and_is_the_file_replaced_and_deleted()
    {
        // Both files sit under the reduced name, while the name inside has the original character.
        // The level must be tied to the file it was read from, not to the path its name gives now.
        File.WriteAllText(Path.Combine(Folder, "a_b.json"), "{\"name\": \"a/b\", \"levelNumber\": 7}");
        File.WriteAllText(Path.Combine(Folder, "c_d.json"), "{\"name\": \"c:d\", \"levelNumber\": 8}");
        LevelManager.ReLoad();
        Assert.Equal(("a/b", "c:d"), (NameOf(7), NameOf(8)));

        LevelManager.SaveLevelData(Record("a/b", 7, maxWave: 30));
        Assert.True(LevelManager.DeleteLevelData(LevelType.CustomLevel, 8, file: true));

        // Saving moved a/b to its present path and removed a_b.json, and deleting level 8 removed
        // c_d.json although its name gives another path. One file is left.
        Assert.Equal(LevelConstants.LevelFilePath("a/b"), Assert.Single(Directory.GetFiles(Folder, "*.json")));
        LevelManager.ReLoad();
        Assert.Equal(30, LevelManager.registry.DynamicLevels[(LevelType.CustomLevel, 7)].MaxWave);
    }

    /// <summary>
    /// The first text is a readable level with a different name; the second breaks off in the
    /// middle and cannot be parsed. Both must block the save, each with its own reason.
    /// </summary>
    public static TheoryData<string, string> Occupied => new()
    {
        // what stands in the file of the level "x", words of the refusal
        { "{\"name\": \"y\", \"levelNumber\": 4}", "另一个关卡“y”" },
        { "{\"name\": ", "无法读取" },
    };

    [Theory]
    [MemberData(nameof(Occupied))]
    public void A_save_never_writes_over_a_file_of_another_level_or_one_that_could_not_be_read(string content, string words)
    {
        var file = Path.Combine(Folder, "x.json");
        File.WriteAllText(file, content);
        LevelManager.ReLoad();

        var refused = Assert.ThrowsAny<IOException>(() => LevelManager.SaveLevelData(Record("x", 5)));

        Assert.Contains(words, refused.Message);
        Assert.Contains(words, InGameText.OnScreen.textMesh!.text);
        Assert.Equal(content, File.ReadAllText(file));
        // The refused record is not kept in memory either, so the list cannot show a level that
        // has no file.
        Assert.Null(NameOf(5));
    }
}
