/*
 * Drives the level editor's frame through an EditorWorld and checks what reaches the edited
 * record, the level files and the text on screen. A test types into a field or calls a menu
 * method, then reads editor.Record, LevelFiles() or Shown. The record, the level table, the board
 * and the menu stack are static, so the world is disposed at the end of each test, which also
 * clears the record. Reopening the editor or leaving its level puts another CustomMenu on the
 * stack, and editor.Menu must point to that one before it is used again.
 */
namespace Lawnguard.Tests.Editor.Pages;

/// <summary>The editor frame: its four fields, the scene strip, export into level files, and the editor level.</summary>
public class CustomMenuTests
{
    /// <summary>
    /// A number outside the range is corrected in the record and in the field alike: 250 becomes
    /// 100 and 5 becomes 10. Text that is no number stays visible as typed, while the record holds
    /// 10.
    /// </summary>
    [Theory]
    [InlineData("250", 100, "100")]
    [InlineData("5", 10, "10")]
    [InlineData("37", 37, "37")]
    [InlineData("abc", 10, "abc")]
    public void The_wave_count_is_kept_within_10_to_100(string typed, int stored, string shown)
    {
        using var editor = new EditorWorld();
        EditorWorld.Type(editor.Menu.waveInput!, typed);
        Assert.Equal((stored, shown), (editor.Record.maxWave, editor.Menu.waveInput!.text));
    }

    /// <summary>
    /// This is not a plain clamp: 0 is kept, but -3 becomes 1 and not 0. The corrected number is
    /// written back to the field, whereas "x" stays visible while the record holds 1.
    /// </summary>
    [Theory]
    [InlineData("-3", 1, "1")]
    [InlineData("0", 0, "0")]
    [InlineData("12", 12, "12")]
    [InlineData("x", 1, "x")]
    public void A_level_number_below_0_or_no_number_becomes_1(string typed, int stored, string shown)
    {
        // The record starts at 5, so a stored 1 must come from the edit and can't be a value left
        // untouched.
        using var editor = new EditorWorld(new SerializedLevelData { levelNumber = 5 });
        EditorWorld.Type(editor.Menu.levelNumberInput!, typed);
        Assert.Equal((stored, shown), (editor.Record.levelNumber, editor.Menu.levelNumberInput!.text));
    }

    [Fact]
    public void The_fields_show_the_record_and_an_empty_name_and_number_0_export_as_unnamed_level_1()
    {
        using var editor = new EditorWorld(new SerializedLevelData { levelNumber = 0, maxWave = 20, startSun = 900 });
        Assert.Equal(("20", "900", "", "0"),
            (editor.Menu.waveInput!.text, editor.Menu.sunInput!.text, editor.Menu.nameInput!.text, editor.Menu.levelNumberInput!.text));
        // The record opened with 900 sun, so finding 1234 in the exported level shows that the
        // export carries the latest edit.
        EditorWorld.Type(editor.Menu.sunInput, "1234");

        editor.Menu.ExportLevel();

        Assert.Equal(new[] { "未命名关卡.json" }, editor.LevelFiles());
        // The level is found without a ReLoad, so the export also enters it in the level table,
        // under 1 although the record says 0.
        Assert.True(LevelManager.TryGetLevelData(LevelType.CustomLevel, 1, out var level));
        Assert.Equal(("未命名关卡", 1234), (level!.Name, ((CustomLevelData)level).SerializedLevelData!.startSun));
        // Export works on a copy: the record being edited keeps its empty name and number 0.
        Assert.Equal((null, 0), (editor.Record.name, editor.Record.levelNumber));
        // The message names the file from the data folder, short enough for its box, not the machine's whole path.
        Assert.Equal("已生成关卡文件: " + Path.Combine(LevelConstants.LevelFolderName, LevelConstants.LevelsFolderName, "未命名关卡.json"), editor.Shown);
    }

    [Fact]
    public void One_number_under_a_new_name_leaves_one_file_and_a_second_number_under_a_used_name_gets_its_own_file()
    {
        using var editor = new EditorWorld(new SerializedLevelData { levelNumber = 3, name = "旧名" });
        editor.Menu.ExportLevel();
        EditorWorld.Type(editor.Menu.nameInput!, "新名");
        editor.Menu.ExportLevel();
        // The number decides which level is meant: exporting number 3 again under another name
        // removes the file with the old name and adds no second entry.
        Assert.Equal(new[] { "新名.json" }, editor.LevelFiles());
        Assert.Single(LevelManager.GetAllDynamicLevels());

        EditorWorld.Type(editor.Menu.levelNumberInput!, "4");
        editor.Menu.ExportLevel();

        // Level 3 already uses this name, so the file of level 4 gets its number in brackets
        // instead of overwriting the other.
        Assert.Equal(new[] { "新名 (4).json", "新名.json" }, editor.LevelFiles());
        LevelManager.ReLoad();
        Assert.Equal(new[] { 3, 4 }, LevelManager.GetAllDynamicLevels().Select(l => l.LevelNumber).Order());
    }

    [Fact]
    public void The_scene_strip_holds_every_scene_and_a_click_makes_it_the_levels()
    {
        using var editor = new EditorWorld();
        var content = editor.Menu.ScenesContent!;
        Assert.Equal(MapData_cs.SceneName.Count, content.transform.childCount);
        Assert.Equal(new Vector2(4900, 0), content.sizeDelta);
        // A Day record shows no current scene until a button is pressed.
        Assert.Equal(0, editor.Menu.CurrentSceneContainer!.transform.childCount);

        // Strip entries are named "Scene" plus the number of the scene type, so the lookup does
        // not depend on their order.
        var roof = content.transform.Find("Scene" + (int)SceneType.Roof)!.gameObject.GetComponent<CustomButton_scene>()!;
        Assert.Equal("屋顶", roof.sceneText!.text);
        editor.Game.Click(roof);

        Assert.Equal(SceneType.Roof, editor.Record.sceneType);
        var shown = editor.Menu.CurrentSceneContainer.transform.GetChild(0);
        Assert.Equal(new Vector2(100, 100), RectTransform.Of(shown.gameObject).sizeDelta);
        // The shown entry loses its button component only once the game has stepped, so the check
        // has to wait for that.
        editor.Game.Step();
        Assert.Null(shown.gameObject.GetComponent<CustomButton_scene>());

        // Reopened on a record with a scene, that scene shows at once.
        editor.Menu.PopMenu();
        // Open pushes a new menu on the same static record and replaces editor.Menu, so objects
        // taken from the earlier menu must not be used from here on.
        editor.Open();
        var again = editor.Menu.CurrentSceneContainer!.transform;
        Assert.Equal(1, again.childCount);
        Assert.Equal("屋顶", again.GetChild(0).Find("Caption/Text")!.gameObject.GetComponent<UIText>()!.text);
    }

    [Fact]
    public void Pages_open_one_at_a_time_and_step_without_running_past_either_end()
    {
        using var editor = new EditorWorld();
        var menu = editor.Menu;
        Assert.False(menu.page!.gameObject.activeSelf);
        menu.GotoPage(2);
        Assert.True(menu.page.gameObject.activeSelf);
        Assert.False(menu.closeMenuButton!.activeSelf);
        // Single throws when no page or more than one page is active, so each call also checks
        // that pages exclude one another.
        int Shown() => Enumerable.Range(0, menu.page.transform.childCount).Single(i => menu.page.transform.GetChild(i).gameObject.activeSelf);
        Assert.Equal(2, Shown());
        menu.page.NextPage();
        Assert.Equal(3, Shown());
        // The last index is childCount - 1; a further NextPage has to stay there instead of
        // wrapping or hiding every page.
        menu.GotoPage(menu.page.transform.childCount - 1);
        menu.page.NextPage();
        Assert.Equal(menu.page.transform.childCount - 1, Shown());
        menu.ClosePage();
        Assert.False(menu.page.gameObject.activeSelf);
        Assert.True(menu.openPageButton!.activeSelf);
    }

    [Fact]
    public void The_zombie_almanac_in_custom_mode_toggles_the_spawned_kinds_of_the_record()
    {
        using var editor = new EditorWorld();
        editor.Menu.SetSpawnZombie();
        var almanac = Assert.IsType<AlmanacZombieMenu>(MenuWorld.Top);
        editor.Game.Step();
        Assert.True(almanac.custom);
        // The almanac holds the very record being edited, not a copy, so its toggles show in
        // editor.Record without an export.
        Assert.Same(editor.Record, almanac.levelData);
        var card = almanac.cards[1];
        // Selecting the same card twice is a toggle: the first call adds its kind to SpawnZombies
        // and the second removes it.
        almanac.SelectCard(card);
        Assert.Contains(card.ZombieType, editor.Record.SpawnZombies);
        almanac.SelectCard(card);
        Assert.DoesNotContain(card.ZombieType, editor.Record.SpawnZombies);
    }

    [Fact]
    public void The_editor_level_opens_with_the_glove_the_hammer_and_the_card_bag_at_hand_and_its_hint()
    {
        using var editor = new EditorWorld(new SerializedLevelData { levelNumber = 6, name = "工具" });
        editor.Menu.EnterSettingLevel();
        // The level does not open at once, so the game runs until a board exists and has freeCD
        // set; reading the board earlier could meet none.
        editor.Game.RunUntil(() => Board.Instance.Exists() && Board.Instance!.freeCD, 30, "editor level");
        editor.Game.Step();

        var hud = Board.Instance.Hud!;
        Assert.Equal((true, true, true), (hud.GloveBank!.activeSelf, hud.HammerBank!.activeSelf, hud.ShowCardBank!.activeSelf));
        Assert.Equal(CustomEditorLevel.Hint, InGameText.OnScreen.textMesh!.text);
    }

    [Fact]
    public void Plants_set_on_the_editor_level_become_the_records_preset_plants_and_reach_the_file()
    {
        using var editor = new EditorWorld(new SerializedLevelData { levelNumber = 6, name = "布置" });
        editor.Menu.EnterSettingLevel();
        editor.Game.RunUntil(() => Board.Instance.Exists() && Board.Instance!.freeCD, 30, "editor level");
        var board = Board.Instance!;
        Assert.True(board.boardTag.customEdit && board.boardTag.superCustomEditorMode);
        Assert.Equal(1_000_000, board.boardPurse.theSun);
        Assert.True(board.freeCD);
        Assert.Equal(1, board.boardWaves.theMaxWave);
        // Plant takes no board argument, so the world is pointed at the editor level's board
        // before anything is planted.
        editor.Game.Board = board;
        Assert.True(BoardRules.Of(board).ThisLevel.CardsFree);
        editor.Game.Plant(PlantType.Peashooter, 2, 1);
        editor.Game.Plant(PlantType.SunFlower, 0, 3);

        // Leaving the level is what hands the plants over to the record; no export has happened
        // yet when they are checked below.
        PauseMenu_Btn.LeaveLevel();
        editor.Game.Step(2);

        Assert.IsType<CustomMenu>(MenuWorld.Top);
        // Both sides are tuples of kind, column and row. The record's plants are sorted first, so
        // the order in which they were collected does not matter.
        Assert.Equal(new[] { (PlantType.Peashooter, 2, 1), (PlantType.SunFlower, 0, 3) },
            editor.Record.plants.Select(p => (p.thePlantType, p.thePlantColumn, p.thePlantRow)).Order());
        // The menu now on top of the stack is the one to export from, so editor.Menu is set to it
        // by hand.
        editor.Menu = (CustomMenu)MenuWorld.Top;
        editor.Menu.ExportLevel();
        Assert.True(LevelLoader.TryReadLevelFile(Path.Combine(editor.LevelFolder, "布置.json"), out var saved, out _, out _));
        Assert.Equal(2, saved.plants.Count);
    }

    /// <summary>
    /// Each entry holds a label, an action that overfills one list of a record, and the exact
    /// message expected. Three messages spell out their numbers, for example 865 against 864 for
    /// one plant more than MaxCellEntries, so a changed limit needs its text changed too. The graph
    /// entry builds its message from MaxNodes and follows by itself.
    /// </summary>
    public static TheoryData<string, Action<SerializedLevelData>, string> RefusedOnRead() => new()
    {
        { "seed cards", r => r.preSelectCards.AddRange(Enumerable.Repeat(PlantType.Peashooter, 20_000)), "preSelectCards 有 20000 项，超过上限 2000，关卡未保存" },
        { "preset plants", r => r.plants.AddRange(Enumerable.Range(0, SerializedLevelData.MaxCellEntries + 1).Select(_ => new SavePlantData())), "plants 有 865 项，超过上限 864，关卡未保存" },
        { "a wave", r => r.orderedSpawns.Add(new OrderedSpawn { wave = 1, zombiesWithRow = Enumerable.Range(0, 501).Select(_ => new ZombieSpawnData()).ToList() }), "orderedSpawns.zombies 有 501 项，超过上限 500，关卡未保存" },
        {
            "graph nodes", r =>
            {
                // The loop runs up to and including MaxNodes, which adds one node more than the
                // limit allows.
                for (int i = 0; i <= EventGraphStore.MaxNodes; i++)
                {
                    r.eventNodeGraph.AddNode<GameLevel.EventNodes.CounterNode>(Vector2.Zero);
                }
            },
            $"事件节点图有 {EventGraphStore.MaxNodes + 1} 个节点，超过上限 {EventGraphStore.MaxNodes}，关卡未保存"
        },
    };

    [Theory]
    [MemberData(nameof(RefusedOnRead))]
    public void A_level_its_next_read_would_refuse_is_not_written_it_is_told_and_its_file_and_entry_stay(
        string what, Action<SerializedLevelData> overfill, string told)
    {
        using var editor = new EditorWorld(new SerializedLevelData { levelNumber = 3, name = "满" });
        // A valid export comes first, so there is a file and a table entry that the refused save
        // could damage.
        editor.Menu.ExportLevel();
        string file = Path.Combine(LevelConstants.LevelFolderPath, "满.json");
        string before = File.ReadAllText(file);
        // Only a copy is overfilled. The editor's own record stays within the limits and can be
        // exported again at the end.
        var record = editor.Record.Copy();
        record.levelType = LevelType.CustomLevel;
        overfill(record);

        // The refusal is reported twice, as an IOException to the caller and as the same text on
        // screen, and both are checked.
        var refused = Assert.Throws<IOException>(() => LevelManager.SaveLevelData(record));

        Assert.Equal(told, refused.Message);
        Assert.Equal(told, editor.Shown);
        Assert.Equal(before, File.ReadAllText(file));
        // Reloading before the lookup shows that the untouched file can still be read, not merely
        // that an entry stayed in memory. The label names the failing case.
        LevelManager.ReLoad();
        Assert.True(LevelManager.TryGetLevelData(LevelType.CustomLevel, 3, out _), what);
        // The level as it was saves again: nothing was left behind that blocks its next save.
        editor.Menu.ExportLevel();
        Assert.StartsWith("已生成关卡文件: ", editor.Shown);
    }
}
