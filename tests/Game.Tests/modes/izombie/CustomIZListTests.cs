/*
 * Checks custom zombie-placing levels from both of their sources: the shipped list held by the
 * custom level manager, and the single export at IZData.FilePath(). Tests that play a level or
 * need the shipped list begin with Journeys.Start(), while those on titles and on the manager
 * alone build a bare MenuWorld. The code under test speaks through static state such as GameAPP,
 * Board.Instance and IZBottomMenu.Instance, so a world has to exist before that state is read. The
 * export tests write the file first and enter the level afterwards, because entering is what reads
 * it.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Izombie;

/// <summary>The shipped custom zombie-placing levels: their list, its pages, the titles and one level played.</summary>
public class CustomIZListTests
{
    /// <summary>
    /// Passes the manager's checks although it leaves out the drop, the red line and the scene, so
    /// those fields are optional. Its difficulty of 3 is the number the title case below expects to
    /// read back.
    /// </summary>
    const string Valid = """{"plants":[{"thePlantType":0,"thePlantColumn":1,"thePlantRow":1,"thePlantHealth":300}],"zombietTypes":[0,2],"theSun":75,"recommendDifficulty":3}""";

    /// <summary>
    /// Needs the title menu on top. The level select opens on its normal page, and the switch must
    /// hide that page as well as show the custom one. Callers step once more before they look for
    /// the entries.
    /// </summary>
    static IZMenu OpenCustomPage(MenuWorld game)
    {
        game.Click(MenuWorld.Top, "Buttons/EnterIZMenu");
        game.Step();
        var menu = Assert.IsType<IZMenu>(MenuWorld.Top);
        Assert.True(menu.transform.Find("Panel/NormalPage")!.gameObject.activeSelf);
        Assert.False(menu.transform.Find("Panel/CustomPage")!.gameObject.activeSelf);
        game.Click(menu, "Panel/Switch");
        Assert.False(menu.transform.Find("Panel/NormalPage")!.gameObject.activeSelf);
        Assert.True(menu.transform.Find("Panel/CustomPage")!.gameObject.activeSelf);
        return menu;
    }

    [Fact]
    public void The_shipped_levels_fill_two_pages_in_their_listed_order_and_a_won_level_is_marked()
    {
        using var game = Journeys.Start();
        var names = GameAPP.customIZManager!.levelNames;
        Assert.Equal(20, names.Count);
        // Ordinal order does not depend on the machine's culture, and two-digit prefixes such as
        // "01·" and "19·" then sort by number.
        Assert.Equal(names.OrderBy(n => n, StringComparer.Ordinal), names);
        Assert.All(names, n => Assert.NotNull(InGameUI_IZ.GetCustomIZData(n)));
        // The win is recorded before the menu opens, so the entry can show its mark when the page
        // is built.
        GameAPP.nameLevelCompleted.Add(names[19]);

        var menu = OpenCustomPage(game);
        game.Step();
        var shower = menu.GetComponentInChildren<CustomLevelShower>()!;
        // Page two is still inactive here, so the lookup has to include inactive objects: 20 names
        // make 18 entries and 2.
        Assert.Equal(new[] { 18, 2 }, shower.pages.Select(p => p.GetComponentsInChildren<CustomLevelEnter>(true).Length));
        Assert.Equal(new[] { true, false }, shower.pages.Select(p => p.activeSelf));
        Assert.Equal(names, shower.pages.SelectMany(p => p.GetComponentsInChildren<CustomLevelEnter>(true)).Select(e => e.levelName));
        game.Click(menu, "Panel/CustomPage/Next");
        game.Step();
        // Index 19 in the list is entry 19 - 18 = 1 on the second page. That page is active now,
        // so the plain lookup finds it.
        var last = shower.pages[1].GetComponentsInChildren<CustomLevelEnter>()[1];
        Assert.Equal(names[19], last.levelName);
        Assert.True(last.transform.GetChild(1).gameObject.activeSelf);
        // The neighbouring entry was not won, which shows that the mark follows the name and not
        // the page.
        Assert.False(shower.pages[1].GetComponentsInChildren<CustomLevelEnter>()[0].transform.GetChild(1).gameObject.activeSelf);
        Assert.Equal(names[19], last.transform.GetChild(0).Find("Text")!.GetComponent<UIText>()!.text);
    }

    [Fact]
    public void A_custom_level_entered_from_its_page_stands_its_record_and_offers_its_zombies()
    {
        using var game = Journeys.Start();
        var menu = OpenCustomPage(game);
        game.Step();
        var entry = menu.GetComponentInChildren<CustomLevelShower>()!.pages[0].GetComponentsInChildren<CustomLevelEnter>()[0];
        var record = InGameUI_IZ.GetCustomIZData(entry.levelName)!;
        game.Click(entry);
        game.Step(3);
        var board = Board.Instance!;
        // A listed level and the export share one level number; theIZLevelName tells them apart,
        // and null there means the export.
        Assert.Equal((LevelType.IZ, IZData.CustomLevel, entry.levelName), (GameAPP.theBoardType, GameAPP.theBoardLevel, GameAPP.theIZLevelName));
        Assert.Equal((record.theSun, record.dropSunPerPlant, record.sceneType), (board.boardPurse.theSun, board.config.izDropCount, board.sceneType));
        Assert.Equal(record.plants.Count, board.boardEntity.plantArray.Count(p => p.Exists()));
        Assert.Equal(entry.levelName + "，推荐难度：" + record.recommendDifficulty, IZBottomMenu.Instance!.levelName[0].text);
        Assert.Equal(record.zombietTypes, InGameUI_IZ.Instance!.customCards);
        // The library is still closed at this point, so its cards are found only by including
        // inactive objects.
        Assert.Equal(record.zombietTypes, IZBottomMenu.Instance.zombieLibary!.GetComponentsInChildren<IZECard>(true).Select(c => c.theZombieType));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Levels_that_do_not_parse_or_repeat_a_name_are_reported_and_left_out()
    {
        using var game = new MenuWorld();
        // A missing folder is reported and leaves an empty manager that still accepts levels
        // through Add.
        var manager = new CustomIZManager("NoSuchFolder");
        Assert.Contains(game.Log.Errors, e => e == "NoSuchFolder中没有文件");
        Assert.Empty(manager.levelNames);

        Assert.True(manager.Add("CustomIZ", Valid));
        Assert.True(manager.Add("MyLevel", Valid));
        // The "CustomIZ" prefix is cut from a name before it is stored, so this one becomes
        // "MyLevel" and collides with the level added just above. The report still gives the full
        // name.
        Assert.False(manager.Add("CustomIZMyLevel", Valid));
        Assert.False(manager.Add("CustomIZBroken", "{ nope"));
        // This text is well-formed JSON; its negative sun gets it refused, under the same message
        // as text that does not parse.
        Assert.False(manager.Add("CustomIZWrong", """{"plants":[],"zombietTypes":[],"theSun":-5}"""));
        Assert.Equal(new[] { "", "MyLevel" }, manager.levelNames);
        Assert.Equal(new[] { "", "MyLevel" }, manager.customIZDatas.Keys);
        Assert.Contains(game.Log.Errors, e => e.StartsWith("Failed to parse JSON CustomIZMyLevel: ", StringComparison.Ordinal));
        Assert.Contains(game.Log.Errors, e => e.StartsWith("Failed to parse JSON CustomIZBroken: ", StringComparison.Ordinal));
        Assert.Contains(game.Log.Errors, e => e.StartsWith("Failed to parse JSON CustomIZWrong: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row holds the level, the listed name, the export's text and the expected title. On
    /// level 27 a name decides first, and the export counts only when the name is null.
    /// </summary>
    public static TheoryData<int, string?, string?, string> Titles => new()
    {
        { 4, null, null, "雷区！" },
        { 26, null, null, "势不可挡！" },
        { 40, null, null, "挑战模式" },
        // A name no record answers titles as a missing export does, never a failed lookup.
        { 27, "没有这一关", null, "自定义" },
        { 27, null, null, "自定义" },
        { 27, null, Valid, "自定义，推荐难度：3" },
        { 27, "19·一行定胜负", null, "自定义，推荐难度：-1" },
        { 27, "01·豌豆方阵", null, "01·豌豆方阵，推荐难度：1" },
    };

    [Theory]
    [MemberData(nameof(Titles))]
    public void Every_level_has_its_title(int level, string? name, string? export, string title)
    {
        using var game = new MenuWorld();
        // Rows without an export rely on there being no file at that path, which gives the bare
        // title.
        if (export != null)
        {
            File.WriteAllText(IZData.FilePath()!, export);
        }
        GameWorld.LevelNumberIs(level);
        GameAPP.theIZLevelName = name;
        Assert.Equal(title, IZBottomMenu.LevelTitle());
    }
}

/// <summary>The sandbox's export played as the custom level: its numbers held to what the lawn can use.</summary>
public class CustomIZExportTests
{
    [Fact]
    public void An_export_with_outsized_numbers_plays_with_them_clamped_and_no_record_gives_an_empty_library()
    {
        using var game = Journeys.Start();
        // The red line at 16 gets past the reading and is pulled onto the board only when the
        // level starts, as are the sun and the drop.
        File.WriteAllText(IZData.FilePath()!,
            """{"plants":[{"thePlantType":3,"thePlantColumn":2,"thePlantRow":1,"thePlantHealth":4000}],"zombietTypes":[2,2],"theSun":2000000000,"dropSunPerPlant":500,"redlineColumn":16,"recommendDifficulty":2,"sceneType":25}""");
        UIMgr.EnterIZGame(IZData.CustomLevel, null, SceneType.IZDay);
        game.Step(3);
        var board = Board.Instance!;
        Assert.Equal((board.boardPurse.maxSun, IZRules.MaxDropSun), (board.boardPurse.theSun, board.config.izDropCount));
        Assert.InRange(board.config.redLineColumn, 0, board.columnNum);
        Assert.Equal(PlantType.WallNut, Assert.Single(board.boardEntity.plantArray, p => p.Exists())!.thePlantType);
        Assert.Equal("自定义，推荐难度：2", IZBottomMenu.Instance!.levelName[0].text);
        // A kind listed twice gets two cards.
        Assert.Equal(new[] { ZombieType.ConeZombie, ZombieType.ConeZombie },
            IZBottomMenu.Instance.zombieLibary!.GetComponentsInChildren<IZECard>(true).Select(c => c.theZombieType));

        // Entering again with the file gone replaces the running board, so the bar and the board
        // are fetched anew from their Instance below.
        File.Delete(IZData.FilePath()!);
        UIMgr.EnterIZGame(IZData.CustomLevel, null, SceneType.IZDay);
        game.Step(3);
        var library = IZBottomMenu.Instance!.zombieLibary!.GetComponent<IZZombieLibrary>()!;
        Assert.Empty(library.pages);
        Assert.Null(library.page1);
        Assert.Equal("自定义", IZBottomMenu.Instance.levelName[0].text);
        Assert.DoesNotContain(Board.Instance!.boardEntity.plantArray, p => p.Exists());
    }
}
