/*
 * Tests how custom levels move between JSON files and the in-memory registry: loading a folder,
 * saving, replacing, deleting, looking up and numbering. Every test works in a temporary data
 * folder of its own, which the constructor creates and Dispose removes. Since LevelManager,
 * Storage and the scene are static, both ends also reset them. Tests either plant raw files with
 * WriteFile and call ReLoad, or go through SaveLevelData and DeleteLevelData, and then compare the
 * registry, the disk and the captured log.
 */
using Lawnguard.GameLevel;

namespace Lawnguard.Tests.Levels;

/// <summary>The level registry and the custom-level files in a private data folder.</summary>
public class LevelStoreTests : IDisposable
{
    readonly string _root;
    readonly LogCapture _log;

    /// <summary>
    /// The order matters. The level folder's path is derived from the data folder, so that is set
    /// before the folder is created, and ReLoad then starts the registry from an empty folder. The
    /// log capture comes last so that messages from this preparation do not reach tests that expect
    /// no warnings.
    /// </summary>
    public LevelStoreTests()
    {
        Scene.Reset();
        GameAPP.ResetStatics();
        _root = Path.Combine(Path.GetTempPath(), "lawnguard-levels-" + Guid.NewGuid().ToString("N"));
        // The data folder sits one level below the root, which leaves room for a file that is
        // outside the level data but still inside the test's own tree.
        Storage.DataFolder = Path.Combine(_root, "data");
        Directory.CreateDirectory(Folder);
        LevelManager.ReLoad();
        _log = new LogCapture();
    }

    public void Dispose()
    {
        _log.Dispose();
        LevelManager.Clear();
        // Later tests resolve the data folder as if this test had never chosen one.
        Storage.Configure(null);
        Scene.Reset();
        GameAPP.ResetStatics();
        // An IOException here, such as from a file still held open, leaves the temporary folder
        // behind rather than failing a test that has passed.
        try
        {
            Directory.Delete(_root, true);
        }
        catch (IOException)
        {
        }
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Evaluated on each use, so it follows the current data folder and must not be read before the
    /// constructor has set that.
    /// </summary>
    static string Folder => LevelConstants.LevelFolderPath;

    /// <summary>
    /// Writes the text as given, past the save code, so that tests can plant duplicate or broken
    /// files that saving would not produce.
    /// </summary>
    static void WriteFile(string fileName, string text) => File.WriteAllText(Path.Combine(Folder, fileName), text);

    /// <summary>
    /// Builds a record in memory only; nothing is on disk until it is saved. Tests vary maxWave to
    /// tell two saves of one level apart.
    /// </summary>
    static SerializedLevelData Record(string name, int number, int maxWave = 10) =>
        new() { name = name, levelNumber = number, levelType = LevelType.CustomLevel, maxWave = maxWave };

    /// <summary>
    /// Fails the test if the number is not registered or the entry is not exactly a
    /// CustomLevelData, so callers can use the result without further checks.
    /// </summary>
    static CustomLevelData Registered(int number)
    {
        Assert.True(LevelManager.TryGetLevelData(LevelType.CustomLevel, number, out var level));
        return Assert.IsType<CustomLevelData>(level);
    }

    /// <summary>Every file under the test's root, as paths relative to it.</summary>
    List<string> FilesUnderRoot() =>
        Directory.GetFiles(_root, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(_root, f)).Order().ToList();

    [Fact]
    public void The_level_folder_lies_in_the_save_slot_folder()
    {
        Assert.Equal(Path.Combine(Storage.DataFolder, "LevelData", "Levels"), Folder);
    }

    [Fact]
    public void A_missing_level_folder_is_made_and_yields_no_levels()
    {
        // Undoes the folder the constructor made, so that ReLoad meets a missing one.
        Directory.Delete(Folder, true);

        LevelManager.ReLoad();

        Assert.True(Directory.Exists(Folder));
        Assert.Empty(LevelManager.GetAllDynamicLevels());
        // Creating the folder is an ordinary event: it is told in the messages, and the next two
        // checks require that it is neither an error nor a warning.
        Assert.Contains(string.Format(LevelConstants.SuccessFolderCreated, Folder), _log.Messages.Select(m => m.message));
        Assert.Empty(_log.Errors);
        Assert.Empty(_log.Warnings);
    }

    [Fact]
    public void Of_two_files_with_one_number_the_later_wins_with_a_warning()
    {
        // Neither file names a levelType, yet the level is found under CustomLevel, so that is the
        // type a file gets when it leaves the field out.
        WriteFile("a.json", """{"name":"first","levelNumber":4}""");
        WriteFile("b.json", """{"name":"second","levelNumber":4}""");

        LevelManager.ReLoad();

        Assert.Equal("second", Registered(4).Name);
        Assert.Single(LevelManager.GetAllDynamicLevels());
        Assert.Contains("发现重复关卡：CustomLevel-4，已覆盖", _log.Warnings);
    }

    [Fact]
    public void A_broken_file_is_skipped_and_kept_while_the_rest_load()
    {
        WriteFile("a.json", """{"name":"good one","levelNumber":1}""");
        WriteFile("b.json", """{"name": "broken", "levelNumber": """);
        WriteFile("c.json", "\uFFFD not json at all");
        // Written as raw bytes because WriteFile would encode any text as valid UTF-8, and the
        // byte 0xFF never occurs in that.
        File.WriteAllBytes(Path.Combine(Folder, "d.json"), [0x7B, 0xFF, 0xFE, 0x7D]);
        WriteFile("e.json", """{"name":"good two","levelNumber":2}""");
        WriteFile("notes.txt", "not a level");

        LevelManager.ReLoad();

        Assert.Equal(new[] { "good one", "good two" }, LevelManager.GetAllDynamicLevels().Select(l => l.Name));
        var failures = _log.Warnings.Where(w => w.StartsWith("读取文件失败: ", StringComparison.Ordinal)).ToList();
        // The three failures are b, c and d. The text file adds none, because only the .json files
        // are read as levels.
        Assert.Equal(3, failures.Count);
        // The message must name the full path; what follows the error label is left open, since it
        // is the parser's wording.
        Assert.Contains(failures, w => w.StartsWith("读取文件失败: " + Path.Combine(Folder, "b.json") + "\n错误信息: ", StringComparison.Ordinal));
        Assert.True(File.Exists(Path.Combine(Folder, "b.json")));
        // The broken text must still be there unchanged, so that its owner can repair it.
        Assert.Equal("""{"name": "broken", "levelNumber": """, File.ReadAllText(Path.Combine(Folder, "b.json")));
    }

    [Fact]
    public void Clamped_numbers_of_a_file_are_told_in_the_log()
    {
        WriteFile("a.json", """{"name":"huge","levelNumber":5,"maxWave":100000}""");

        LevelManager.ReLoad();

        // The file asks for 100000 waves and the level gets 100, while the warning names both the
        // file and the field that was changed.
        Assert.Equal(100, Registered(5).MaxWave);
        Assert.Contains(_log.Warnings, w => w.StartsWith("a.json: maxWave", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("../../x")]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("/etc/passwd")]
    [InlineData("..\\..\\x")]
    [InlineData("C:\\evil")]
    [InlineData("a/../../b")]
    [InlineData("CON")]
    [InlineData("nul.txt")]
    [InlineData("trailing. ")]
    [InlineData("tab\tand\nnewline")]
    [InlineData("关卡：一")]
    public void Any_level_name_becomes_a_file_directly_inside_the_level_folder(string? name)
    {
        string? path = LevelConstants.LevelFilePath(name);

        Assert.NotNull(path);
        // Comparing the parent folder itself is stricter than checking for a common prefix: it
        // rules out a subfolder as well as a climb. Null must also yield such a path.
        Assert.Equal(Path.GetFullPath(Folder), Path.GetDirectoryName(path));
        Assert.EndsWith(".json", path);
        Assert.True(SafeFileName.IsPlain(Path.GetFileName(path)));
    }

    [Fact]
    public void A_very_long_name_is_cut_to_a_legal_file_name()
    {
        // The limit counts bytes, not characters. This character takes 3 bytes in UTF-8, so the
        // name starts at 1200 bytes, and the measured file name includes the extension.
        string path = LevelConstants.LevelFilePath(new string('长', 400))!;

        Assert.True(System.Text.Encoding.UTF8.GetByteCount(Path.GetFileName(path)) <= SafeFileName.MaxBytes);
    }

    [Fact]
    public void Saving_deleting_and_replacing_a_climbing_name_never_touch_a_file_outside_the_level_folder()
    {
        // The level folder is data/LevelData/Levels below the root, so three steps up from it
        // reach the root. A name of "../../../x" used as it stands would hit exactly this file.
        string outside = Path.Combine(_root, "x.json");
        File.WriteAllText(outside, "keep me");

        LevelManager.SaveLevelData(Record("../../../x", 1));
        // Reusing number 1 replaces the first level and removes its file, so the three calls cover
        // writing, the removal on replacement, and deletion.
        LevelManager.SaveLevelData(Record("../../../y", 1));
        Assert.True(LevelManager.DeleteLevelData(LevelType.CustomLevel, 1, true));

        Assert.Equal("keep me", File.ReadAllText(outside));
        // Only the outside file may remain: both level files are gone, and nothing was written
        // elsewhere in the tree.
        Assert.Equal(new[] { "x.json" }, FilesUnderRoot());
    }

    [Fact]
    public void Saving_writes_the_file_and_registers_the_level()
    {
        // Saving must also work when the folder is missing, so it has to create it.
        Directory.Delete(Folder, true);

        LevelManager.SaveLevelData(Record("新关卡", 3, maxWave: 20));

        string path = Path.Combine(Folder, "新关卡.json");
        Assert.True(File.Exists(path));
        Assert.Equal(20, Registered(3).MaxWave);
        // The save writes a temporary file and renames it, and no such file may be left
        // afterwards.
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
        // The file reads back as the same level.
        LevelManager.ReLoad();
        Assert.Equal("新关卡", Registered(3).Name);
    }

    [Fact]
    public void Saving_under_a_taken_number_with_a_new_name_writes_the_new_file_then_removes_the_old()
    {
        LevelManager.SaveLevelData(Record("old name", 2));

        // Number 2 is taken, so this replaces the entry. If the old file stayed, the next reload
        // would find two files for number 2 and let the later one win.
        LevelManager.SaveLevelData(Record("new name", 2, maxWave: 30));

        Assert.False(File.Exists(Path.Combine(Folder, "old name.json")));
        Assert.True(File.Exists(Path.Combine(Folder, "new name.json")));
        Assert.Equal("new name", Registered(2).Name);
        Assert.Single(LevelManager.GetAllDynamicLevels());
    }

    /// <summary>
    /// In the second row the names differ but lead to one file, because "a/b" is stored as "a_b".
    /// Deciding by name whether to remove the old file would delete the one just written.
    /// </summary>
    [Theory]
    [InlineData("same", "same")]
    [InlineData("a/b", "a_b")]
    public void Replacing_a_level_whose_file_is_the_one_just_written_keeps_that_file(string oldName, string newName)
    {
        LevelManager.SaveLevelData(Record(oldName, 2));

        LevelManager.SaveLevelData(Record(newName, 2, maxWave: 30));

        string path = LevelConstants.LevelFilePath(newName)!;
        Assert.True(File.Exists(path));
        Assert.Contains("\"maxWave\": 30", File.ReadAllText(path));
    }

    [Fact]
    public void Replacing_a_level_keeps_the_file_of_another_registered_level_of_the_same_name()
    {
        LevelManager.SaveLevelData(Record("shared", 1));
        // A second number under the name gets a file of its own.
        LevelManager.SaveLevelData(Record("shared", 2));
        Assert.True(File.Exists(Path.Combine(Folder, "shared (2).json")));

        // Level 1 gets a new name, so its shared.json goes. Level 2 has the same name but its own
        // file, which must stay.
        LevelManager.SaveLevelData(Record("other", 1));

        Assert.Equal("shared", Registered(2).Name);
        // Reads the file itself, since the registry entry could look right even if the file were
        // gone. The record inside still says "shared"; the added number is only in the file name.
        Assert.True(LevelLoader.TryReadLevelFile(Registered(2).filePath!, out var kept, out _, out _));
        Assert.Equal(("shared", 2), (kept.name, kept.levelNumber));
        Assert.False(File.Exists(Path.Combine(Folder, "shared.json")));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_the_registry_as_they_were()
    {
        LevelManager.SaveLevelData(Record("old name", 2, maxWave: 15));
        // A folder where the new file should go makes the rename fail.
        Directory.CreateDirectory(Path.Combine(Folder, "blocked.json"));

        // Any exception type is accepted, since the one raised by the failed rename can differ
        // between platforms.
        Assert.ThrowsAny<Exception>(() => LevelManager.SaveLevelData(Record("blocked", 2, maxWave: 40)));

        Assert.True(File.Exists(Path.Combine(Folder, "old name.json")));
        Assert.Equal("old name", Registered(2).Name);
        // 15 and not 40 shows that the registry is changed only after the file is in place.
        Assert.Equal(15, Registered(2).MaxWave);
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    [Fact]
    public void Deleting_removes_the_file_and_then_the_entry()
    {
        LevelManager.SaveLevelData(Record("doomed", 6));

        // The last argument says whether the file goes too; with false, only the registry entry is
        // removed.
        Assert.True(LevelManager.DeleteLevelData(LevelType.CustomLevel, 6, true));

        Assert.False(File.Exists(Path.Combine(Folder, "doomed.json")));
        Assert.False(LevelManager.TryGetLevelData(LevelType.CustomLevel, 6, out _));
    }

    [Fact]
    public void Deleting_a_level_whose_file_was_renamed_by_hand_answers_false_and_keeps_the_entry()
    {
        LevelManager.SaveLevelData(Record("renamed", 6));
        File.Move(Path.Combine(Folder, "renamed.json"), Path.Combine(Folder, "by hand.json"));

        // The file is no longer at the path the entry remembers, so the deletion fails and the
        // entry stays. The moved file is not searched for.
        Assert.False(LevelManager.DeleteLevelData(LevelType.CustomLevel, 6, true));

        Assert.Equal("renamed", Registered(6).Name);
        Assert.True(File.Exists(Path.Combine(Folder, "by hand.json")));
    }

    [Fact]
    public void Deleting_an_unknown_level_answers_false_and_deletes_nothing()
    {
        LevelManager.SaveLevelData(Record("stays", 1));

        Assert.False(LevelManager.DeleteLevelData(LevelType.CustomLevel, 99, true));
        Assert.False(LevelManager.DeleteLevelData(LevelType.CustomLevel, 99, false));

        Assert.True(File.Exists(Path.Combine(Folder, "stays.json")));
    }

    [Fact]
    public void Removing_only_the_entry_keeps_the_file()
    {
        LevelManager.SaveLevelData(Record("kept", 1));

        Assert.True(LevelManager.DeleteLevelData(LevelType.CustomLevel, 1, false));

        Assert.True(File.Exists(Path.Combine(Folder, "kept.json")));
        Assert.False(LevelManager.TryGetLevelData(LevelType.CustomLevel, 1, out _));
    }

    [Fact]
    public void The_editor_workbench_is_a_built_in_level_and_a_custom_one_of_the_same_key_wins()
    {
        var workbench = Registered(0);
        Assert.True(workbench.edit);

        // Registered directly and never saved, so no file backs it and the reload below drops it.
        // Passing false keeps its own number 0, which is the workbench's key.
        var custom = new SerializedLevelData { name = "over", levelNumber = 0 }.BuildLevel();
        LevelManager.registry.RegisterDynamicLevel(custom, false);
        Assert.Same(custom, Registered(0));

        LevelManager.ReLoad();
        Assert.Same(workbench, Registered(0));
    }

    [Fact]
    public void Downloaded_levels_are_numbered_from_one_and_reload_restarts_the_count()
    {
        var registry = LevelManager.registry;
        var first = new SerializedLevelData { name = "d1", levelNumber = 77 }.BuildLevel();
        var second = new SerializedLevelData { name = "d2", levelNumber = 77 }.BuildLevel();

        // Passing true marks a download: its own number, 77 for both, is replaced by the next one
        // in the count, so the two cannot collide.
        registry.RegisterDynamicLevel(first, true);
        registry.RegisterDynamicLevel(second, true);
        Assert.Equal((1, 2), (first.LevelNumber, second.LevelNumber));

        LevelManager.ReLoad();
        var third = new SerializedLevelData { name = "d3" }.BuildLevel();
        registry.RegisterDynamicLevel(third, true);
        Assert.Equal(1, third.LevelNumber);
        Assert.Single(LevelManager.GetAllDynamicLevels());
    }

    [Fact]
    public void The_running_level_finds_its_definition_and_its_stat_rows()
    {
        var record = Record("stats", 8);
        record.plantDatas.Add(new PlantDataManager.PlantData { thePlantType = PlantType.Peashooter, attackDamage = 999 });
        LevelManager.SaveLevelData(record);
        // The lookup without a key and LevelPlantDatas both go by the running level's type and
        // number, so these are set first. At number 9, which has no definition, they answer false
        // and null.
        GameWorld.LevelIs(LevelType.CustomLevel);
        GameWorld.LevelNumberIs(8);

        Assert.True(LevelManager.TryGetLevelData(out var level));
        Assert.Equal("stats", level.Name);
        Assert.Equal(999, PlantDataManager.LevelPlantDatas()!.Single().attackDamage);

        GameWorld.LevelNumberIs(9);
        Assert.False(LevelManager.TryGetLevelData(out _));
        Assert.Null(PlantDataManager.LevelPlantDatas());
    }

    [Fact]
    public void Registration_order_survives_a_replacement()
    {
        LevelManager.SaveLevelData(Record("one", 1));
        LevelManager.SaveLevelData(Record("two", 2));
        LevelManager.SaveLevelData(Record("three", 3));

        // Replacing number 1 must keep its place at the front, not move it to the end.
        LevelManager.SaveLevelData(Record("one again", 1));

        Assert.Equal(new[] { "one again", "two", "three" }, LevelManager.GetAllDynamicLevels().Select(l => l.Name));
    }
}
