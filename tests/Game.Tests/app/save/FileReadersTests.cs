using System.Text.RegularExpressions;
using Lawnguard.AlmanacData;
using Lawnguard.RhythmGameEditor;

namespace Lawnguard.Tests.App.Save;

/// <summary>
/// Every file the game reads goes through the storage reader, which refuses pipes, devices and files over their
/// limit before it waits or fills memory. Checked on the source (no other file read anywhere) and, for the readers
/// that once went around it, with each bad form in the place of their file.
/// </summary>
public partial class FileReadersTests
{
    /// <summary>The one file allowed to open files for reading: the storage reader itself.</summary>
    const string Reader = "src/Engine/Storage/Storage.cs";

    [GeneratedRegex(@"\bFile\s*\.\s*(ReadAll\w*|ReadLines\w*|Open\w*)\s*\(|\bnew\s+(FileStream|StreamReader)\s*\(|\bRandomAccess\s*\.\s*Read|\.\s*Open(Read|Text)\s*\(\s*\)|\bFileInfo\b[^;\n]*\.\s*Open\s*\(")]
    private static partial Regex FileRead();

    static string Root()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Lawnguard.slnx")))
        {
            dir = dir.Parent;
        }
        Assert.NotNull(dir);
        return dir!.FullName;
    }

    [Fact]
    public void No_code_of_the_game_reads_a_file_but_through_the_storage_reader()
    {
        string root = Root();
        var found = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (relative == Reader || relative.Contains("/obj/", StringComparison.Ordinal) || relative.Contains("/bin/", StringComparison.Ordinal))
            {
                continue;
            }
            var lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
            {
                string code = lines[i].TrimStart();
                if (!code.StartsWith("//", StringComparison.Ordinal) && FileRead().IsMatch(code))
                {
                    found.Add($"{relative}:{i + 1}: {code}");
                }
            }
        }
        Assert.True(found.Count == 0, "files read around the storage reader:\n" + string.Join('\n', found));
        // The search itself finds what it looks for.
        Assert.Matches(FileRead(), "text = File.ReadAllText(path);");
        Assert.Matches(FileRead(), "using var s = new FileStream(path, FileMode.Open);");
    }

    public static TheoryData<BadForm> Forms() => new(BadFiles.All);

    [Theory]
    [MemberData(nameof(Forms))]
    public void A_bad_almanac_text_in_the_slot_is_refused_at_once_and_the_built_in_text_serves(BadForm form)
    {
        using var world = new MenuWorld();
        string path = Path.Combine(SaveInfo.GetDataPath(), AlmanacDataLoader.PlantFile + ".json");
        BadFiles.Make(form, path, StoredFileLimits.Almanac);
        using var log = new LogCapture();

        BadFiles.WithinGuard(AlmanacDataLoader.Reload);

        Assert.Equal("豌豆射手", Lawnf.GetName(PlantType.Peashooter));
        Assert.Contains(log.Errors, e => e.Contains(AlmanacDataLoader.PlantFile, StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void A_bad_chart_file_is_refused_at_once_with_a_message(BadForm form)
    {
        using var world = new MenuWorld();
        var files = new GameObject("files").AddComponent<RhythmEditorDataManager>();
        string path = RhythmEditorDataManager.ChartPath("坏谱面");
        BadFiles.Make(form, path, StoredFileLimits.Chart);
        // The editor lists what it can pick: any file named as a chart, but no folder.
        Assert.Equal(form != BadForm.Folder, files.GetSavedCharts().Contains(path));

        RhythmGame.RhythmLevelData? chart = new();
        BadFiles.WithinGuard(() => chart = files.LoadFromJSON(path));

        Assert.Null(chart);
        Assert.StartsWith("加载失败: ", InGameText.OnScreen.textMesh!.text);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void A_bad_music_file_is_refused_at_once(BadForm form)
    {
        using var world = new MenuWorld();
        string path = Path.Combine(world.DataDir, "music", "song.ogg");
        BadFiles.Make(form, path, AudioLoader.MaxFileBytes);
        using var log = new LogCapture();

        AudioClip? clip = null;
        BadFiles.WithinGuard(() => clip = AudioLoader.Load(path));

        Assert.Null(clip);
        Assert.Contains(log.Errors, e => e.Contains("song.ogg", StringComparison.Ordinal));
    }
}
