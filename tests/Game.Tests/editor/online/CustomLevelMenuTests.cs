/*
 * Exercises the custom level list and the level page through OnlineWorld, which supplies level
 * files, a level server and the running menus. Levels are saved or added to the server first, then
 * OpenList shows them, and the tests read entries, pages and the menu stack. The last test goes
 * from an entry to the level page and on to the editor or the delete dialog, so its steps depend
 * on the menus left open by the steps before.
 */
namespace Lawnguard.Tests.Editor.Online;

/// <summary>The custom level list: pages of 28, labels, filters, page turning; and the level page's edit and local delete.</summary>
public class CustomLevelMenuTests
{
    /// <summary>
    /// The page count is count / 28 + 1 in whole numbers: 0 gives 1, 29 gives 2, and exactly 28
    /// also gives 2, with an empty second page.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(28, 2, 0)]
    [InlineData(29, 2, 1)]
    public void Levels_fill_pages_of_28_and_only_the_first_page_shows(int count, int pages, int onSecond)
    {
        using var world = new OnlineWorld();
        for (int i = 1; i <= count; i++)
        {
            world.SaveLocal("关" + i, i);
        }
        var list = world.OpenList();
        Assert.Equal(pages, list.PageCount);
        // One container exists at a time, holding the entries of the page shown, so its child
        // count is the size of that page.
        Assert.Equal((0, Math.Min(count, 28)), (list.ShownPage, Assert.Single(list.containers).transform.childCount));
        if (pages > 1)
        {
            list.NextPage();
            world.Game.Step();
            Assert.Equal(onSecond, Assert.Single(list.containers).transform.childCount);
            Assert.Equal(1, list.ShownPage);
            // Turning past either end leaves the shown page as it is: a second NextPage stays on
            // 1, a second LastPage on 0.
            list.NextPage();
            Assert.Equal(1, list.ShownPage);
            list.LastPage();
            list.LastPage();
            Assert.Equal(0, list.ShownPage);
        }
        Assert.False(list.sampleLevel!.gameObject.activeSelf);
    }

    [Fact]
    public void Entries_are_labelled_name_and_number_in_number_order_and_filters_match_only_levels_with_a_record()
    {
        using var world = new OnlineWorld();
        // Number 3 is saved before number 1, so the order expected below cannot come from the
        // order of saving.
        var shooting = new SerializedLevelData { name = "abc", levelNumber = 3, levelType = LevelType.CustomLevel };
        shooting.SetFlags(f => f with { isShooting = true });
        LevelManager.SaveLevelData(shooting);
        world.SaveLocal("平常", 1);
        var list = world.OpenList();
        Assert.Equal(new[] { "平常(1)", "abc(3)" }, list.levels.Select(e => e.levelName!.text));

        list.Shooting();
        // A filter switches entries off but keeps them in the list, which is why LookAll can bring
        // them back.
        Assert.Equal(new[] { false, true }, list.levels.Select(e => e.gameObject.activeSelf));
        list.LookAll();
        Assert.All(list.levels, e => Assert.True(e.gameObject.activeSelf));

        // An online entry not downloaded yet has no record: it matches no filter.
        world.AddServerLevel("L1", "在线射击");
        world.Await(list.LoadOnlineFiles());
        list.Shooting();
        Assert.False(Assert.Single(list.levels).gameObject.activeSelf);

        // Puts the online entry back in the list, so the count of 2 after ReloadFiles shows that
        // the local levels have replaced it.
        world.Await(list.LoadOnlineFiles());
        list.ReloadFiles();
        Assert.Equal("已重新加载文件", world.Shown);
        Assert.Equal(2, list.levels.Count);
    }

    [Fact]
    public void Editing_opens_the_editor_on_a_copy_and_deleting_a_local_level_removes_its_file_and_resets_the_editor()
    {
        using var world = new OnlineWorld();
        world.SaveLocal("改我", 4);
        var list = world.OpenList();
        world.Await(list.levels[0].HandleClickAsync());
        var page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        world.Game.Step();

        world.Game.Click(page, "Panel/Edit");
        var editor = Assert.IsType<CustomMenu>(MenuWorld.Top);
        world.Game.Step();
        Assert.Equal(("改我", "4"), (editor.nameInput!.text, editor.levelNumberInput!.text));
        // The editor works on its own record; sharing the entry's would let unsaved edits show up
        // in the list.
        Assert.NotSame(list.levels[0].levelData!.SerializedLevelData, CustomMenu._levelData);

        // The editor's back button leads to the list it was opened from, with the title below it.
        world.Game.Click(editor, "CloseMenu");
        world.Game.Step();
        Assert.Same(list, MenuWorld.Top);
        // The stack is enumerated from the top down, so the title comes last.
        Assert.Equal([UIType.CustomLevelMenu, UIType.MainMenu], MenuWorld.Stack.menuStack.Select(layer => layer[0].uIType));

        // Opened over an editor, the level page closes down to it, and the new editor is the only one.
        list.PopMenu();
        // Back at the title, an editor is pushed by hand so that the list and level page open
        // above it. Pressing Edit must then leave one editor, not two.
        world.Game.Step();
        MenuWorld.Stack.Push(UIType.CustomMenu, GameAPP.canvasUp, false);
        world.Game.Step();
        list = world.OpenList();
        world.Await(list.levels[0].HandleClickAsync());
        world.Game.Step();
        world.Game.Click(MenuWorld.Top, "Panel/Edit");
        world.Game.Step();
        Assert.Equal([UIType.CustomMenu, UIType.MainMenu], MenuWorld.Stack.menuStack.Select(layer => layer[0].uIType));
        MenuWorld.Top.PopMenu();
        world.Game.Step();

        list = world.OpenList();
        world.Await(list.levels[0].HandleClickAsync());
        page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        world.Game.Step();
        page.DeleteLevel();
        var dialog = Assert.IsType<ConfirmMenu>(MenuWorld.Top);
        // DeleteLevel opens a dialog first; the file goes when its button is pressed.
        world.Game.Click(dialog.activeButton!);

        Assert.Same(list, MenuWorld.Top);
        Assert.False(File.Exists(Path.Combine(world.LevelFolder, "改我.json")));
        Assert.Equal("已删除关卡，请手动刷新关卡列表", world.Shown);
        // The editor's static record still came from the editing above, so deletion has to replace
        // it with a fresh one: number 1 and no name.
        Assert.Equal((1, null), (CustomMenu._levelData!.levelNumber, CustomMenu._levelData.name));
        // Deleting a local level is a matter of its file and sends no DELETE to the server.
        Assert.DoesNotContain(world.Server.Requests, r => r.Method == "DELETE");
    }
}
