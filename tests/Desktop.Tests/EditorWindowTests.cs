/*
 * Goes through the level editor as a player would: from the main menu to level select, into the
 * editor, out again with a level exported, and on to that level's own page through the custom
 * list. Clicks move between the screens, while the editor's own steps are called directly. The
 * export has to come before the list is opened, since the list is searched for the exported level.
 */
namespace Lawnguard.Tests;

/// <summary>The level editor and the custom level list reached from the level-select screen, drawn in the window.</summary>
[Collection(WindowCollection.Name)]
public sealed class EditorWindowTests
{
    readonly WindowFixture _window;

    public EditorWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void The_editor_its_card_page_the_custom_list_and_the_level_page_are_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 40, "editor");
        var host = Screens.ToMainMenu(game);
        // This is static and outlives a test, so it is cleared here and again at the end to keep
        // one level's data out of the next editor.
        CustomMenu._levelData = null;
        game.Click(GameInWindow.ScreenOf(Screens.Find(Screens.Top!, "Buttons/EnterChallengeMenu")));
        game.RunUntil(() => Screens.Top is ChallengeMenu, 600, "level select");
        var select = Screens.Top!;
        // Two steps forward bring up the page that holds slots 52 and 53, which are clicked later.
        game.Click(GameInWindow.ScreenOf(Screens.Find(select, "Next")));
        game.Click(GameInWindow.ScreenOf(Screens.Find(select, "Next")));
        game.Click(GameInWindow.ScreenOf(Screens.Find(select, "Board/Pages/Challenge2/Slot52/Level52/Button")));
        game.RunUntil(() => Screens.Top is CustomMenu, 600, "editor");
        var editor = (CustomMenu)Screens.Top!;
        editor.nameInput!.text = "窗口关卡";
        // Setting the text alone is not relied on; SetName takes it over as the level's name.
        editor.SetName();
        editor.SetScene(editor.ScenesContent!.transform.Find("Scene" + (int)SceneType.Pool)!.gameObject.GetComponent<CustomButton_scene>()!);
        host.RunFrame();
        Screens.Shoot(host, "editor");

        editor.GotoPage(2);
        for (int i = 0; i < 3; i++)
        {
            host.RunFrame();
        }
        Screens.Shoot(host, "editor-cards");
        editor.ClosePage();
        editor.ExportLevel();
        game.Click(GameInWindow.ScreenOf(Screens.Find(editor, "CloseMenu")));
        game.RunUntil(() => Screens.Top is ChallengeMenu, 600, "back to level select");

        game.Click(GameInWindow.ScreenOf(Screens.Find(Screens.Top!, "Board/Pages/Challenge2/Slot53/Level53/Button")));
        game.RunUntil(() => Screens.Top is CustomLevelMenu, 600, "custom list");
        var list = (CustomLevelMenu)Screens.Top!;
        host.RunFrame();
        Screens.Shoot(host, "custom-list");
        // The exported level is listed under its name with (1) added, so the search must use the
        // longer form.
        Assert.Contains(list.levels, e => e.levelName!.text == "窗口关卡(1)");

        game.Click(GameInWindow.ScreenOf(list.levels.First(e => e.levelName!.text == "窗口关卡(1)")));
        game.RunUntil(() => Screens.Top is CustomOnlineMenu, 600, "level page");
        host.RunFrame();
        host.RunFrame();
        Screens.Shoot(host, "level-page");
        CustomMenu._levelData = null;
    }
}
