/*
 * Drives one long test from the title screen to a level won twice, first from its local file and
 * then after a round trip through the loopback server. The stages depend on each other: the wave
 * count, name and graph entered at the start are what the later lists, pages and wins are checked
 * against. OpenChallengeButton reaches a menu, TypeInto fills a field, DrawGraph builds the event
 * graph and PlayAndWin plays whichever level page it is given. Control moves by clicking and
 * stepping frames, and MenuWorld.Top is read after each move to find the menu that is now in
 * front.
 */
using Lawnguard.GameLevel.EventNodes;
using Lawnguard.Tests.Editor.Online;

namespace Lawnguard.Tests.Editor;

/// <summary>
/// A player's way through the editor: from the title to the level editor, a level made (with a graph that greets
/// and wins on a key) and exported, found in the
/// custom level list, played, won and back at the list; then the level uploaded with a typed key to the loopback
/// server, listed online, downloaded and played again.
/// </summary>
public class EditorEndToEndTests
{
    [Fact]
    public void From_the_title_a_level_is_made_exported_listed_played_won_uploaded_downloaded_and_played_again()
    {
        using var world = new OnlineWorld();
        var game = world.Game;

        OpenChallengeButton(game, EditorMenus.EditorButton);
        var editor = Assert.IsType<CustomMenu>(MenuWorld.Top);
        TypeInto(game, editor.waveInput!, "12");
        TypeInto(game, editor.sunInput!, "800");
        TypeInto(game, editor.nameInput!, "我的草坪");
        TypeInto(game, editor.levelNumberInput!, "3");
        DrawGraph(game, editor);
        // Export must come after DrawGraph, since the four nodes counted next (start, text, key,
        // win) and the file on disk are both read as its results.
        game.Click(editor, "Main/Export");
        Assert.Equal(4, CustomMenu.LevelData.eventNodeGraph.nodes.Count);
        Assert.True(File.Exists(Path.Combine(world.LevelFolder, "我的草坪.json")));
        game.Click(editor, "CloseMenu");
        Assert.IsType<ChallengeMenu>(MenuWorld.Top);

        // The page turns are skipped because the first visit already made them.
        OpenChallengeButton(game, EditorMenus.CustomLevelsButton, turnPages: false);
        var list = Assert.IsType<CustomLevelMenu>(MenuWorld.Top);
        var entry = Assert.Single(list.levels);
        // The local list shows the name with the level number in brackets, so the typed 3 appears
        // here; the online entry further down shows the bare name.
        Assert.Equal("我的草坪(3)", entry.levelName!.text);
        game.Click(entry);
        var page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        game.Step();
        Assert.Equal("本地关卡", page.title!.text);

        PlayAndWin(game, page, 12);
        list = Assert.IsType<CustomLevelMenu>(MenuWorld.Top);

        // The key page opens on the typed word; the key typed there goes with the upload.
        foreach (var letter in "pestru")
        {
            // The cast works because the KeyCode values of the letter keys equal their lower-case
            // character codes. Each letter gets its own frame, so the word arrives as separate key
            // presses.
            game.Input.Tap((KeyCode)letter);
            game.Step();
        }
        var keyPage = Assert.IsType<InputKeyMenu>(MenuWorld.Top);
        Assert.Equal(InputField.ContentType.Password, keyPage.input!.contentType);
        TypeInto(game, keyPage.input, "key-alice");
        game.Click(keyPage, "Panel/Close");
        // The key is read from the type and not from the page, so it outlives the closed menu and
        // is there when the upload starts.
        Assert.Equal("key-alice", InputKeyMenu.key);

        game.Click(list.levels[0]);
        page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        game.Step();
        game.Click(page, "Panel/Upload");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The server answers in real time, so frames are stepped until the page leaves the top of
        // the stack. After ten seconds the loop simply ends, and the checks below report the
        // failure.
        while (MenuWorld.Top == page && clock.Elapsed.TotalSeconds < 10)
        {
            game.Step();
            Thread.Sleep(1);
        }
        Assert.Equal("上传成功", world.Shown);
        var uploaded = Assert.Single(world.Server.Levels);
        Assert.Equal(("我的草坪", "本地导入", "alice"), (uploaded.Name, uploaded.Author, uploaded.Owner));

        game.Click(list, "Panel/Online");
        clock.Restart();
        // The count alone is not enough: the list already holds one local entry before the switch,
        // so the entry must also be an online one.
        while ((list.levels.Count != 1 || !list.levels[0].isOnlineLevel) && clock.Elapsed.TotalSeconds < 10)
        {
            game.Step();
            Thread.Sleep(1);
        }
        var online = Assert.Single(list.levels);
        Assert.Equal("我的草坪", online.levelName!.text);
        game.Click(online);
        clock.Restart();
        // Clicking an online entry opens its page only after some frames, so this waits for the
        // page where the local case could read it at once.
        while (MenuWorld.Top is not CustomOnlineMenu && clock.Elapsed.TotalSeconds < 10)
        {
            game.Step();
            Thread.Sleep(1);
        }
        page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        game.Step();
        // The title carries the id the server gave the level, which shows that this page belongs
        // to the uploaded copy and not to the local file.
        Assert.Equal("在线关卡\nid：" + uploaded.Id, page.title!.text);
        PlayAndWin(game, page, 12);
        Assert.IsType<CustomLevelMenu>(MenuWorld.Top);
    }

    /// <summary>
    /// Shared by DrawGraph, which puts it in the text node, and PlayAndWin, which expects it as the
    /// message on screen.
    /// </summary>
    public const string Greeting = "按 W 键获胜";

    /// <summary>On the editor's event page: a greeting at the start and a win on the W key, wired port to port.</summary>
    static void DrawGraph(MenuWorld game, CustomMenu editor)
    {
        game.Click(editor, "Main/Goto6");
        game.Step(2);
        var page = Assert.IsType<CustomMenuPage_event>(editor.pages.OfType<CustomMenuPage_events>().Single().Graph);
        var nodes = page.nodeEditor!;
        // Makes a node and hands back its UI. The newest node is looked up after a frame, so nodes
        // must be added one at a time for the result to be the right one.
        RuntimeNodeUI Add(string kind, float x, float y)
        {
            nodes.AddNode(kind, new Vector2(x, y));
            game.Step();
            return nodes.GetLatestNodeUI()!;
        }
        // Joins the first output to the first input, so it suits only node pairs whose wanted
        // ports both stand at index 0.
        void Wire(RuntimeNodeUI from, RuntimeNodeUI to) =>
            nodes.ConnectNodes(from, from.Node!.GetOutputPorts()[0], to, to.Node!.GetInputPorts()[0]);
        var start = Add(nameof(OnBoardStartNode), -400, 150);
        var greet = Add(nameof(ShowTextNode), 0, 150);
        ((ShowTextNode)greet.Node!).displayText = Greeting;
        ((ShowTextNode)greet.Node).duration = 60;
        // The key and win nodes form a chain of their own, so winning does not depend on the
        // greeting having finished.
        var key = Add(nameof(OnKeyPressNode), -400, -150);
        ((OnKeyPressNode)key.Node!).targetKey = KeyCode.W;
        var win = Add(nameof(GameWinNode), 0, -150);
        Wire(start, greet);
        Wire(key, win);
        game.Step();
        Assert.Equal(2, nodes.connectionLines.Count);
        game.Click(editor, "ClosePage");
    }

    /// <summary>
    /// Opens a numbered button of the challenge menu, entering that menu first when the title is on
    /// top. The number names both the slot and the level: 5 would give Slot5/Level5.
    /// </summary>
    internal static void OpenChallengeButton(MenuWorld game, int number, bool turnPages = true)
    {
        if (MenuWorld.Top is MainMenu)
        {
            game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        }
        var select = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        if (turnPages)
        {
            game.Click(select, "Next");
            game.Click(select, "Next");
        }
        game.Click(select, $"Board/Pages/Challenge2/Slot{number}/Level{number}/Button");
        game.Step();
    }

    /// <summary>
    /// Types through the input system as a player would. The click gives the field focus, and the
    /// final comparison fails if the field drops or changes a character.
    /// </summary>
    static void TypeInto(MenuWorld game, InputField field, string text)
    {
        game.Click(field);
        // Cleared first, so that a default value does not stay in front of the typed text.
        field.text = "";
        game.Input.Type(text);
        game.Step();
        Assert.Equal(text, field.text);
        // Focus is given up so that later key presses, such as the letters of the typed word, do
        // not land in this field.
        field.DeactivateInputField();
        game.Step();
    }

    /// <summary>
    /// Starts the level from its page, wins it through the graph and leaves the end screens. The
    /// caller passes the wave count typed in the editor, which is compared with the board's own
    /// maximum.
    /// </summary>
    static void PlayAndWin(MenuWorld game, CustomOnlineMenu page, int waves)
    {
        game.Click(page, "Panel/Play");
        game.RunUntil(() => Services.App.Status is GameStatus.Selecting or GameStatus.InGame, 30, "the level");
        // A level may stop at the plant chooser or go straight into play. Both are accepted, and
        // the chooser is passed with a single plant.
        if (Services.App.Status == GameStatus.Selecting)
        {
            game.StartFromChooser(PlantType.Peashooter);
        }
        game.RunUntil(() => Services.App.Status == GameStatus.InGame && Board.Instance.Exists(), 30, "play");
        var board = Board.Instance!;
        // Set on each call, because the second play runs on a new board and the world would
        // otherwise still hold the first.
        game.Board = board;
        Assert.Equal((LevelType.CustomLevel, waves), (GameAPP.theBoardType, board.boardWaves.theMaxWave));
        // The graph drawn on the event page greets the player and wins the level on the W key.
        Assert.Equal(Greeting, GameWorld.Message);
        game.Tap(KeyCode.W);
        Assert.True(board.over);
        game.Step();
        // The prize is searched for among inactive children too, and Single demands that the board
        // has exactly one.
        board.GetComponentsInChildren<PrizeMgr>(true).Single().Clicked();
        // The "or" belongs to the type pattern, so the count check guards both menus: the top is
        // read only once the stack holds something.
        game.RunUntil(() => MenuWorld.Stack.menuStack.Count > 0 && MenuWorld.Top is LevelResultMenu or CustomLevelMenu, 30, "after the win");
        // The result page is left only if it appears; otherwise the list is already in front.
        // Either way the caller expects to be back at the custom level list.
        if (MenuWorld.Top is LevelResultMenu result)
        {
            game.Click(result, "Panel/Continue");
            game.Step(3);
        }
    }
}
