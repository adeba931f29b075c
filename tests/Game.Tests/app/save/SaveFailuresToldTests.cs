/*
 * Blocks or spoils one file at a time and checks that the failure ends as text on the message line
 * and not as an exception. Block handles the writing cases: garden page, rhythm chart and
 * settings. The sandbox level covers reading: GetCustomIZData must return null, give the reason on
 * screen and leave the file or folder as it stood.
 */
using Lawnguard.RhythmGameEditor;

namespace Lawnguard.Tests.App.Save;

/// <summary>
/// A save that cannot be written, and a record that cannot be read, are told on the message line: the game goes
/// on, and what stands in the file's place is left as it was.
/// </summary>
public class SaveFailuresToldTests
{
    /// <summary>
    /// Falls back to an empty string without a mesh, so a missing message fails the comparison
    /// instead of throwing.
    /// </summary>
    static string Shown => InGameText.OnScreen.textMesh?.text ?? "";

    /// <summary>Puts a folder with a file in it where <paramref name="path"/> should be written, so no write can replace it.</summary>
    static void Block(string path)
    {
        // Makes missing parent folders too, but throws if a file already stands at the path, so
        // nothing may have been written there before.
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "inside.txt"), "keep");
    }

    [Fact]
    public void A_garden_page_that_cannot_be_saved_is_told()
    {
        using var world = new MenuWorld();
        string path = GardenData.GetPath(0)!;
        Block(path);

        GardenData.SaveFromCurrentData(new GardenAllData { plantData = new() }, 0);

        Assert.StartsWith(GardenData.SaveFailedText, Shown);
        Assert.Equal("keep", File.ReadAllText(Path.Combine(path, "inside.txt")));
    }

    [Fact]
    public void A_chart_that_cannot_be_saved_is_told()
    {
        using var world = new MenuWorld();
        var files = new GameObject("files").AddComponent<RhythmEditorDataManager>();
        Block(RhythmEditorDataManager.ChartPath("曲"));

        files.SaveAsJSON([new RhythmGame.NoteData { time = 1, track = 0 }], "曲", 120, 0, default);

        Assert.StartsWith("保存谱面失败: ", Shown);
    }

    [Fact]
    public void Settings_that_cannot_be_saved_are_told()
    {
        using var world = new MenuWorld();
        StoredSettings.SetInt("told", 1);
        Block(StoredSettings.FilePath);

        StoredSettings.Save();

        Assert.StartsWith("无法保存设置：", Shown);
        // The failed write does not cost the value, which is still held in memory.
        Assert.Equal(1, StoredSettings.GetInt("told"));
    }

    [Fact]
    public void A_sandbox_level_that_cannot_be_read_is_told_and_kept()
    {
        using var world = new MenuWorld();
        string path = IZData.FilePath()!;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "{\"plants\": [");

        Assert.Null(InGameUI_IZ.GetCustomIZData());

        Assert.Contains(IZData.FileName, Shown);
        Assert.Equal("{\"plants\": [", File.ReadAllText(path));
    }

    [Fact]
    public void A_folder_in_place_of_the_sandbox_level_is_told_as_an_unreadable_one_and_kept()
    {
        using var world = new MenuWorld();
        string path = IZData.FilePath()!;
        // File.Exists is false for a folder, so this case checks that one is not taken for a level
        // that was never saved.
        Block(path);

        Assert.Null(InGameUI_IZ.GetCustomIZData());

        Assert.StartsWith($"无法读取自定义关卡 {IZData.FileName}：", Shown);
        Assert.EndsWith("（文件保留原样）", Shown);
        Assert.Equal("keep", File.ReadAllText(Path.Combine(path, "inside.txt")));
    }

    [Fact]
    public void A_sandbox_level_stacking_plants_on_one_cell_is_refused_told_and_kept()
    {
        using var world = new MenuWorld();
        string path = IZData.FilePath()!;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A thousand plants at column 1, row 1. The JSON is well formed, so the refusal comes from
        // the count on one cell and not from parsing.
        string plants = string.Join(",", Enumerable.Repeat("{\"thePlantColumn\":1,\"thePlantRow\":1,\"thePlantType\":0}", 1000));
        string text = "{\"plants\":[" + plants + "],\"zombietTypes\":[0]}";
        File.WriteAllText(path, text);

        Assert.Null(InGameUI_IZ.GetCustomIZData());

        Assert.Contains("同一格子上的植物过多", Shown);
        Assert.Equal(text, File.ReadAllText(path));
    }
}
