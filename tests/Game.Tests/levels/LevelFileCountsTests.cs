/*
 * Checks what happens when stored files hold too much. Level files over a count are built as JSON
 * text by LevelText, written to the custom level folder and read with LevelManager.ReLoad, which
 * must skip them and leave the text alone. Two further tests cover partial loading: a garden page
 * with stacked plants and a level whose event graph is too large. MenuWorld is created first in
 * each test, before a path is asked for, and also gives access to the log.
 */
using System.Text;

namespace Lawnguard.Tests.Levels;

/// <summary>A level file that carries more than any level holds is refused whole, told, and left as it was.</summary>
public class LevelFileCountsTests
{
    /// <summary>
    /// Rows of the form limit + 1 probe the boundary itself; the row with 150,000 probes a file far
    /// beyond it.
    /// </summary>
    public static TheoryData<string, int> Oversized => new()
    {
        { "wave", 150_000 },
        { "wave", SerializedLevelData.MaxZombiesPerWave + 1 },
        { "waves", SerializedLevelData.MaxWaves + 1 },
        { "plants", SerializedLevelData.MaxCellEntries + 1 },
        { "chart", Lawnguard.RhythmGame.RhythmLevelData.MaxNotes + 1 },
    };

    /// <summary>
    /// Builds the smallest level text with count copies of one item. The level number is fixed at
    /// 3, which the tests look up. A kind that matches no named arm falls through to plants.
    /// </summary>
    static string LevelText(string kind, int count)
    {
        var text = new StringBuilder("{\"name\":\"大关\",\"levelNumber\":3,");
        string Repeat(string item, int n) => string.Join(",", Enumerable.Repeat(item, n));
        text.Append(kind switch
        {
            "wave" => $"\"orderedSpawns\":[{{\"wave\":1,\"zombiesWithRow\":[{Repeat("{\"zombieType\":0,\"row\":-1}", count)}]}}]",
            "waves" => $"\"orderedSpawns\":[{Repeat("{\"wave\":1}", count)}]",
            "chart" => $"\"rhythmLevelData\":{{\"notes\":[{Repeat("{\"time\":1,\"track\":0}", count)}]}}",
            _ => $"\"plants\":[{Repeat("{\"thePlantColumn\":1,\"thePlantRow\":1,\"thePlantType\":0}", count)}]",
        });
        return text.Append('}').ToString();
    }

    [Theory]
    [MemberData(nameof(Oversized))]
    public void A_level_file_over_a_count_is_refused_told_and_kept(string kind, int count)
    {
        using var world = new MenuWorld();
        string folder = LevelConstants.LevelFolderPath;
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, "big.json");
        string text = LevelText(kind, count);
        File.WriteAllText(path, text);

        BadFiles.WithinGuard(LevelManager.ReLoad);

        Assert.False(LevelManager.TryGetLevelData(LevelType.CustomLevel, 3, out _));
        // The loader reports a skipped file by its bare name, without the folder.
        Assert.Contains("big.json", LevelManager.loader.SkippedFiles);
        Assert.Contains(world.Log.Warnings, w => w.Contains("超过上限", StringComparison.Ordinal));
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Fact]
    public void A_level_at_the_counts_loads()
    {
        using var world = new MenuWorld();
        string folder = LevelConstants.LevelFolderPath;
        Directory.CreateDirectory(folder);
        // Exactly the limit must pass, which together with the limit + 1 row above pins the check
        // as inclusive.
        File.WriteAllText(Path.Combine(folder, "full.json"), LevelText("wave", SerializedLevelData.MaxZombiesPerWave));

        LevelManager.ReLoad();

        Assert.True(LevelManager.TryGetLevelData(LevelType.CustomLevel, 3, out _));
    }

    [Fact]
    public void A_garden_page_with_plants_stacked_on_a_cell_keeps_one_and_the_old_file_aside()
    {
        using var world = new MenuWorld();
        string path = GardenData.GetPath(0)!;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // 5000 records share cell (2, 1) and one stands on (3, 1). One survivor per cell leaves
        // two plants, so 4999 records are reported as dropped.
        string stacked = "{\"plantData\":[" + string.Join(",", Enumerable.Repeat(
            $"{{\"thePlantColumn\":2,\"thePlantRow\":1,\"thePlantType\":{(int)PlantType.Marigold}}}", 5000))
            + $",{{\"thePlantColumn\":3,\"thePlantRow\":1,\"thePlantType\":{(int)PlantType.Marigold}}}]}}";
        File.WriteAllText(path, stacked);

        var page = GardenData.GetGardenData(0);

        Assert.Equal([(2, 1), (3, 1)], page!.plantData.Select(p => (p.thePlantColumn, p.thePlantRow)));
        Assert.Equal("花园第1页有 4999 条记录超出范围或与其他植物同格，已略去（旧文件已另存）", InGameText.OnScreen.textMesh?.text);
        // The page keeps its file name and the former text goes to a neighbour with a .bad-
        // suffix. Single also shows that one load makes one such copy.
        var kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".bad-*"));
        Assert.Equal(stacked, File.ReadAllText(kept));
    }

    [Fact]
    public void The_level_list_tells_which_files_loaded_with_a_part_left_out_and_keeps_them()
    {
        using var world = new MenuWorld();
        string folder = LevelConstants.LevelFolderPath;
        Directory.CreateDirectory(folder);
        var graph = new EventNodeGraph();
        // The inclusive bound adds MaxNodes + 1 nodes, one more than a graph may hold.
        for (int i = 0; i <= EventGraphStore.MaxNodes; i++)
        {
            graph.AddNode<Lawnguard.GameLevel.EventNodes.OnBoardStartNode>(default);
        }
        string path = Path.Combine(folder, "大图.json");
        string text = new SerializedLevelData { name = "大图", levelNumber = 5, eventNodeGraph = graph }.ToJson(pretty: true);
        File.WriteAllText(path, text);
        File.WriteAllText(Path.Combine(folder, "好.json"), new SerializedLevelData { name = "好", levelNumber = 6 }.ToJson(pretty: true));
        LevelManager.ReLoad();

        var list = Assert.IsType<CustomLevelMenu>(MenuWorld.Stack.Push(UIType.CustomLevelMenu, GameAPP.canvasUp, false));
        world.Step();

        // Both entries are shown, since a level loaded in part is still playable from the list,
        // unlike the files refused whole above.
        Assert.Equal(2, list.levels.Count(l => l.gameObject.activeSelf));
        string shown = InGameText.OnScreen.textMesh?.text ?? "";
        Assert.Contains("有 1 个关卡文件的部分内容超出范围，已调整或忽略（文件保留原样）：大图.json", shown);
        // The file that loaded in full must not be named, or the player would look for a loss that
        // did not happen.
        Assert.DoesNotContain("好.json", shown);
        Assert.Equal(text, File.ReadAllText(path));
    }
}
