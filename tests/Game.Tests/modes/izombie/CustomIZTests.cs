/*
 * Follows a custom level file both ways: the sandbox writes its board to IZData.FilePath(), and
 * IZData.TryRead gives back either the data or a reason for refusing it. The export tests open the
 * sandbox, switch to edit mode and press save, then judge the result by the file and by the text
 * on screen. Writing and reading keep the same limits, so an export that could not be read again
 * is never put over a good file. The refusal cases need no board and call the reader on a file
 * they write themselves.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Izombie;

/// <summary>The sandbox exported as a custom zombie-placing level, and such files read back with their checks.</summary>
public class CustomIZTests
{
    [Fact]
    public void The_edit_mode_exports_the_board_and_the_file_reads_back()
    {
        using var game = Journeys.Start();
        var board = IZSandboxTests.OpenSandbox(game);
        game.Click(IZBottomMenu.Instance!, "Bar/SwitchMode/EditMode");
        game.Click(IZBottomMenu.Instance!, "Bar/CustomControls/SaveCustomIZ");
        var path = IZData.FilePath()!;
        // Holds the export inside this test's own data folder; GetFullPath gives the prefix the
        // absolute form the comparison needs.
        Assert.StartsWith(Path.GetFullPath(game.DataDir), path);
        // The error doubles as the assertion's message, so a failure prints the reader's own
        // reason.
        Assert.True(IZData.TryRead(path, out var data, out var error), error);
        Assert.Equal(board.boardEntity.plantArray.Count(p => p.Exists()), data!.plants.Count);
        Assert.Equal(InGameUI_IZ.SandboxZombies, data.zombietTypes);
        Assert.Equal((IZRules.SandboxSun, SceneType.IZDay, 5), (data.theSun, data.sceneType, data.redlineColumn));
        Assert.True(string.IsNullOrEmpty(data.tips));
        Assert.Equal(EveManager.SavedText, InGameText.OnScreen.textMesh!.text);
    }

    [Fact]
    public void An_export_whose_folder_a_file_blocks_is_told_and_the_game_goes_on()
    {
        using var game = Journeys.Start();
        IZSandboxTests.OpenSandbox(game);
        var folder = Path.GetDirectoryName(IZData.FilePath()!)!;
        // A file cannot take the name of an existing folder, so the folder goes first. With a file
        // in its place the export has nowhere to write.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
        File.WriteAllText(folder, "in the folder's way");
        game.Click(IZBottomMenu.Instance!, "Bar/SwitchMode/EditMode");
        game.Click(IZBottomMenu.Instance!, "Bar/CustomControls/SaveCustomIZ");
        Assert.StartsWith("保存失败：", InGameText.OnScreen.textMesh!.text);
        Assert.Equal("in the folder's way", File.ReadAllText(folder));
        // The failed save must not stop the game, so a few more frames run before the status is
        // checked.
        game.Step(5);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
    }

    [Fact]
    public void An_export_its_reading_would_refuse_is_told_and_the_earlier_file_kept()
    {
        using var game = Journeys.Start();
        var board = IZSandboxTests.OpenSandbox(game);
        game.Click(IZBottomMenu.Instance!, "Bar/SwitchMode/EditMode");
        game.Click(IZBottomMenu.Instance!, "Bar/CustomControls/SaveCustomIZ");
        string before = File.ReadAllText(IZData.FilePath()!);
        // Set directly on the board, after a first save that worked, so there is an earlier file
        // to lose. The limits are checked before anything is written.
        board.config.redLineColumn = 40;

        game.Click(IZBottomMenu.Instance!, "Bar/CustomControls/SaveCustomIZ");

        Assert.Equal("保存失败：数值超出范围，保留原文件", InGameText.OnScreen.textMesh!.text);
        Assert.Equal(before, File.ReadAllText(IZData.FilePath()!));
    }

    [Fact]
    public void No_export_during_the_five_round_game_so_no_file_with_its_pinned_negative_sun()
    {
        using var game = Journeys.Start();
        IZSandboxTests.OpenSandbox(game);
        game.Click(IZBottomMenu.Instance!, "Bar/SwitchMode/NewEveMode");
        // Called directly to see its return value. Nothing was saved earlier in this test, so the
        // missing file below proves the refusal wrote nothing.
        Assert.False(EveManager.Instance!.SaveCustomIZ());
        Assert.Equal(EveManager.NoExportInGame, InGameText.OnScreen.textMesh!.text);
        Assert.False(File.Exists(IZData.FilePath()));
    }

    /// <summary>
    /// Each row pairs a file's text with a part of the expected reason, and most break a single
    /// rule. The last one holds MaxZombieCards + 1 cards, the smallest count that is too many.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "{ not json", "" },
        { """{"plants":[{"thePlantType":99999,"thePlantColumn":1,"thePlantRow":1}],"zombietTypes":[]}""", "未知的植物" },
        { """{"plants":[{"thePlantType":0,"thePlantColumn":12,"thePlantRow":1}],"zombietTypes":[]}""", "植物不在草坪上" },
        { """{"plants":[{"thePlantType":0,"thePlantColumn":1,"thePlantRow":-1}],"zombietTypes":[]}""", "植物不在草坪上" },
        { """{"plants":[],"zombietTypes":[99999]}""", "未知的僵尸" },
        { """{"plants":[],"zombietTypes":[],"theSun":-1437}""", "数值超出范围" },
        { """{"plants":[],"zombietTypes":[],"sceneType":4242}""", "未知的地图" },
        { """{"plants":null,"zombietTypes":[]}""", "缺少植物或僵尸列表" },
        { "{\"plants\":[],\"zombietTypes\":[" + string.Join(",", Enumerable.Repeat("0", IZData.MaxZombieCards + 1)) + "]}", "植物或僵尸数量过多" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_custom_level_is_refused_with_its_reason(string text, string reason)
    {
        using var game = new MenuWorld();
        var path = Path.Combine(game.DataDir, IZData.FileName);
        File.WriteAllText(path, text);
        // A refusal returns false with null data and a reason, and leaves the file on disk as it
        // was.
        Assert.False(IZData.TryRead(path, out var data, out var error));
        Assert.Null(data);
        Assert.Contains(reason, error);
        Assert.Equal(text, File.ReadAllText(path));
    }
}
