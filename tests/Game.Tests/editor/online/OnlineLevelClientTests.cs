/*
 * Drives the game's online level menus and the HTTP client behind them against a small web server
 * that runs in the test process. Most tests first make an OnlineWorld, which boots the game and
 * points the stored base address at that server, then save local files or add server levels, and
 * only then open the list. Requests progress while game frames are stepped, so tasks are awaited
 * through world.Await, and work begun by a button click is polled with StepUntil or a loop like
 * it. Results are read from the on-screen text, the top of the menu stack, the level registry and
 * the requests the server recorded. An entry in Server.Override, keyed by path without the query,
 * replaces the server's own answer for that path. The key, the menus and the registry are static
 * state, so a world must be disposed before the next one starts.
 */
using System.Text.Json;
using Lawnguard.GameLevel.OnLine;
using Lawnguard.RhythmGame;
using Lawnguard.Tests.Editor;
using Lawnguard.Tests.Events;
using Microsoft.AspNetCore.Http;

namespace Lawnguard.Tests.Editor.Online;

/// <summary>
/// The level server client against a real server on 127.0.0.1: the exact requests, what a player sees for each
/// reply, and that no failure touches the level folder or lets the key out.
/// </summary>
public class OnlineLevelClientTests
{
    [Fact]
    public void The_list_asks_page_0_of_50_without_a_key_and_a_click_downloads_the_level_as_the_next_number()
    {
        using var world = new OnlineWorld();
        world.SaveLocal("本地", 3);
        world.AddServerLevel("L1", "云端关卡");
        world.AddServerLevel("L2", "第二个");
        var list = world.OpenList();

        world.Await(list.LoadOnlineFiles());

        // Assert.Single both proves that one list request was made and hands it back for the check
        // of its parts.
        var seen = Assert.Single(world.Server.Requests, r => r.PathAndQuery.StartsWith("/api/levels"));
        Assert.Equal(("GET", "/api/levels?page=0&pageSize=50", false), (seen.Method, seen.PathAndQuery, seen.HasKey));
        Assert.Equal("已加载 2 个在线关卡列表", world.Shown);
        Assert.Equal(new[] { "云端关卡", "第二个" }, list.levels.Select(e => e.levelName!.text));
        Assert.All(list.levels, e => Assert.True(e.isOnlineLevel));
        // The fetch drops the local levels from the registry; their files stay.
        Assert.Empty(LevelManager.GetAllDynamicLevels());

        var entry = list.levels[0];
        world.Await(entry.HandleClickAsync());
        var page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        // The page's titles are read only after one more frame; the same step follows the opening
        // of a page in the tests below.
        world.Game.Step();
        Assert.Equal("在线关卡\nid：L1", page.title!.text);
        Assert.Equal(page.title.text, page.title2!.text);
        // The number comes from the registry and not from the record: the fetch emptied the
        // registry, so the level gets 1, although the local file was saved with 3 and LevelText
        // writes 4.
        Assert.Equal((1, "L1", "云端关卡"), (entry.levelData!.LevelNumber, entry.levelData.levelId, entry.levelData.Name));
        Assert.True(LevelManager.TryGetLevelData(LevelType.CustomLevel, 1, out var registered) && registered == entry.levelData);

        // A second click opens the page again without a second download.
        page.PopMenu();
        world.Await(entry.HandleClickAsync());
        Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        // The count covers both clicks: the first one set levelData on the entry, and the second
        // reuses it.
        Assert.Equal(1, world.Server.Requests.Count(r => r.PathAndQuery == "/api/level/L1"));
        Assert.True(File.Exists(Path.Combine(world.LevelFolder, "本地.json")));
    }

    /// <summary>
    /// Each name must have a branch in Reply, which throws for a kind it doesn't know.
    /// </summary>
    public static TheoryData<string> BadLists => new() { "garbage", "silence", "dropped", "status500", "oversized", "deep" };

    [Theory]
    [MemberData(nameof(BadLists))]
    public void A_list_reply_that_is_no_list_logs_the_error_tells_the_player_and_leaves_the_folder_as_it_was(string kind)
    {
        using var world = new OnlineWorld();
        world.SaveLocal("留着", 2);
        // Taken after the local save and before the fetch, so any file the failed fetch adds,
        // removes or rewrites shows up in the comparison.
        var before = world.FolderSnapshot();
        world.Server.Override["/api/levels"] = Reply(kind);
        var list = world.OpenList();

        world.Await(list.LoadOnlineFiles());

        // A failure is told as one, not as a server with no levels.
        Assert.StartsWith(CustomLevelMenu.ListFailedText, world.Shown);
        Assert.DoesNotContain("已加载", world.Shown);
        Assert.Contains(world.Game.Log.Errors, e => e.StartsWith("获取关卡列表时发生错误: ", StringComparison.Ordinal));
        // The entry of the saved local level is gone as well: a failed fetch leaves the list empty
        // and doesn't bring the local entries back.
        Assert.Empty(list.levels);
        Assert.Single(list.containers);
        AssertSameFolder(before, world.FolderSnapshot());
    }

    [Fact]
    public void A_list_without_levels_is_an_empty_list_and_no_failure()
    {
        using var world = new OnlineWorld();
        // Well-formed JSON that lacks the levels member counts as zero levels, whereas the replies
        // of BadLists count as failures.
        world.Server.Override["/api/levels"] = c => c.Response.WriteAsync("{\"total\":0}");
        var list = world.OpenList();
        world.Await(list.LoadOnlineFiles());
        Assert.Equal("已加载 0 个在线关卡列表", world.Shown);
        Assert.Empty(world.Game.Log.Errors);
    }

    /// <summary>
    /// Builds a handler that spoils a reply in one way only. "silence" waits 20 seconds, far past
    /// the client's 2-second timeout, and its ContinueWith swallows the cancellation when the
    /// client hangs up. "oversized" is valid JSON whose padding alone exceeds MaxReplyBytes by 10,
    /// so only the size can refuse it. "deep" nests 80 arrays inside three outer levels, 83 in all,
    /// beyond the 64 that System.Text.Json reads by default.
    /// </summary>
    static Func<HttpContext, Task> Reply(string kind) => kind switch
    {
        "garbage" => c => c.Response.WriteAsync("<html>not json"),
        "silence" => c => Task.Delay(TimeSpan.FromSeconds(20), c.RequestAborted).ContinueWith(_ => { }),
        "dropped" => c =>
        {
            // Cuts the connection without sending a response, so the client meets a transport
            // error and has no status to read.
            c.Abort();
            return Task.CompletedTask;
        }
        ,
        "status500" => c =>
        {
            // The body is a valid empty list, so a client that ignored the status would take this
            // for success.
            c.Response.StatusCode = 500;
            return c.Response.WriteAsync("{\"levels\":[]}");
        }
        ,
        "oversized" => c => c.Response.WriteAsync("{\"levels\":[],\"pad\":\"" + new string('x', OnlineLevelLoader.MaxReplyBytes + 10) + "\"}"),
        "deep" => c => c.Response.WriteAsync("{\"levels\":[{\"levelId\":\"a\",\"x\":" + new string('[', 80) + new string(']', 80) + "}]}"),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    static void AssertSameFolder(Dictionary<string, byte[]> before, Dictionary<string, byte[]> after)
    {
        // The names are sorted because neither the directory listing nor the dictionary promises
        // an order. Checking them first also ensures that the lookup in the loop finds each file.
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        foreach (var (file, bytes) in before)
        {
            Assert.Equal(bytes, after[file]);
        }
    }

    [Fact]
    public void Downloads_that_fail_say_so_keep_the_entry_and_leave_the_folder_and_registry_alone()
    {
        using var world = new OnlineWorld();
        world.SaveLocal("留着", 2);
        world.AddServerLevel("L1", "空的", data: "");
        world.AddServerLevel("L2", "坏的");
        world.AddServerLevel("L3", "断开");
        // The server lists this id like the others, so the entry appears in the list and the
        // refusal has to come from the client when it is clicked.
        world.Server.Levels.Add(new LevelServer.Level { Id = "../x", Name = "越界" });
        world.Server.Override["/api/level/L2"] = Reply("status500");
        world.Server.Override["/api/level/L3"] = Reply("dropped");
        var list = world.OpenList();
        world.Await(list.LoadOnlineFiles());
        // Taken once the list has loaded, so the comparison at the end measures the downloads
        // alone.
        var before = world.FolderSnapshot();

        foreach (var entry in list.levels)
        {
            world.Await(entry.HandleClickAsync());
            Assert.Equal("关卡下载失败", world.Shown);
            Assert.True(entry.isOnlineLevel);
            Assert.Null(entry.levelData);
            Assert.IsType<CustomLevelMenu>(MenuWorld.Top);
        }

        Assert.Contains(world.Game.Log.Errors, e => e == "关卡数据解析失败");
        Assert.Contains(world.Game.Log.Errors, e => e == OnlineLevelLoader.BadIdText);
        // The id that would climb out of the path was never sent.
        Assert.DoesNotContain(world.Server.Requests, r => r.PathAndQuery.Contains("..") || r.PathAndQuery.Contains("%2F"));
        // The fetch had already dropped the local level from the registry, so anything found here
        // would have come from a failed download.
        Assert.Empty(LevelManager.GetAllDynamicLevels());
        AssertSameFolder(before, world.FolderSnapshot());
    }

    [Fact]
    public void A_downloaded_record_is_brought_into_the_editors_ranges()
    {
        using var world = new OnlineWorld();
        // One value lies above its range and one below: maxWave 250 comes back as 100 and
        // cardCount 0 as 1. The download is called directly, without a list or a page.
        var record = new SerializedLevelData { name = "夸张", levelNumber = 7, maxWave = 250, cardCount = 0 };
        world.AddServerLevel("Big", "夸张", data: record.ToJson(pretty: false));
        var level = world.Await(LevelManager.LoadSingleOnlineLevelAsync("Big"));
        Assert.NotNull(level);
        Assert.Equal((100, 1), (level!.SerializedLevelData!.maxWave, level.SerializedLevelData.cardCount));
    }

    [Fact]
    public void A_downloaded_record_gets_the_graph_and_chart_checks_of_a_level_file()
    {
        using var world = new OnlineWorld();
        using var log = new LogCapture();
        var record = new SerializedLevelData { name = "巨图", levelNumber = 8 };
        // The bound is inclusive, so the loop adds MaxNodes + 1 nodes, the smallest graph that is
        // over the limit.
        for (int i = 0; i <= EventGraphStore.MaxNodes; i++)
        {
            record.eventNodeGraph.Add<Lawnguard.GameLevel.EventNodes.CounterNode>();
        }
        // Track 7 is what makes Problem() report the chart. The chart stays in the loaded record,
        // unlike the graph, which is emptied.
        record.rhythmLevelData = new RhythmLevelData { notes = [new NoteData { time = 1, track = 7 }] };
        world.AddServerLevel("Huge", "巨图", data: record.ToJson(pretty: false));

        var level = world.Await(LevelManager.LoadSingleOnlineLevelAsync("Huge"));

        // The oversized graph is dropped with a warning naming the level; the level itself is kept and playable.
        Assert.NotNull(level);
        Assert.Empty(level!.SerializedLevelData!.eventNodeGraph.nodes);
        Assert.Contains(log.Warnings, w => w.StartsWith("在线关卡 Huge: ", StringComparison.Ordinal) && w.Contains("超过上限", StringComparison.Ordinal));
        // The chart is the one the rhythm game refuses at its start, as it refuses a file's.
        Assert.Contains("轨道", level.SerializedLevelData.rhythmLevelData!.Problem());
    }

    [Fact]
    public void A_download_that_ends_after_the_list_closed_opens_no_page()
    {
        using var world = new OnlineWorld();
        world.AddServerLevel("L1", "慢的");
        var list = world.OpenList();
        world.Await(list.LoadOnlineFiles());
        // Holds the server's reply back until the test releases it, which fixes the order: request
        // under way, list closed, reply received.
        var gate = new TaskCompletionSource();
        // The held reply carries this level's real data, so the download itself can succeed and a
        // missing page can't be put down to a bad record.
        var real = world.Server.Levels[0];
        world.Server.Override["/api/level/L1"] = async c =>
        {
            await gate.Task;
            await c.Response.WriteAsync(JsonSerializer.Serialize(new { levelId = real.Id, levelData = real.Data }));
        };
        // Kept as a running task: awaiting it here would step frames until the request timed out,
        // because the gate is still shut.
        var click = list.levels[0].HandleClickAsync();
        world.Game.Step(2);
        list.PopMenu();
        world.Game.Step();
        // Has to come within the 2-second request timeout, otherwise the click would end as a
        // failed download and prove nothing about the closed list.
        gate.SetResult();
        world.Await(click);

        // Looks through each layer of the stack, since a page opened late need not be the top
        // menu.
        Assert.DoesNotContain(MenuWorld.Stack.menuStack, layer => layer.Any(m => m is CustomOnlineMenu));
    }

    [Fact]
    public void A_local_upload_posts_json_with_the_typed_key_and_on_success_keeps_the_id_and_closes_only_its_page()
    {
        using var world = new OnlineWorld();
        world.SaveLocal("我的关卡", 5);
        // Set directly where the key menu would leave it. The upload takes it from this static
        // field and sends it in a header.
        InputKeyMenu.key = "key-alice";
        var list = world.OpenList();
        world.Await(list.levels[0].HandleClickAsync());
        var page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        world.Game.Step();
        Assert.Equal("本地关卡", page.title!.text);

        world.Await(page.UpLoadLevel());

        var post = Assert.Single(world.Server.Requests, r => r.Method == "POST");
        Assert.Equal(("/api/level/upload", "application/json", "key-alice"), (post.PathAndQuery, post.ContentType, post.Key));
        using (var body = JsonDocument.Parse(post.Body))
        {
            Assert.Equal("我的关卡", body.RootElement.GetProperty("levelName").GetString());
            Assert.Equal("本地导入", body.RootElement.GetProperty("authorName").GetString());
            // The level travels as a string of JSON inside the JSON body, so it is taken out as
            // text and then parsed as a level record of its own.
            Assert.True(SerializedLevelData.TryRead(body.RootElement.GetProperty("levelData").GetString(), out var sent, out _, out _));
            Assert.Equal(5, sent.levelNumber);
        }
        Assert.Equal("上传成功", world.Shown);
        // The id from the server's reply is stored on the entry's level data. The next click
        // relies on it to open the page as an online level.
        Assert.Equal("L9", list.levels[0].levelData!.levelId);
        Assert.Same(list, MenuWorld.Top);

        // Reopened, the level updates the server's copy: a PUT to its id with empty name and author.
        world.Await(list.levels[0].HandleClickAsync());
        page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        world.Game.Step();
        Assert.Equal("在线关卡\nid：L9", page.title!.text);
        // The same call as for the first upload; the stored id L9 is what turns the POST into a
        // PUT.
        world.Await(page.UpLoadLevel());
        var put = Assert.Single(world.Server.Requests, r => r.Method == "PUT");
        Assert.Equal(("/api/level/L9", "key-alice"), (put.PathAndQuery, put.Key));
        using (var body = JsonDocument.Parse(put.Body))
        {
            Assert.Equal(("", ""), (body.RootElement.GetProperty("levelName").GetString(), body.RootElement.GetProperty("authorName").GetString()));
        }
        Assert.Same(list, MenuWorld.Top);
    }

    [Fact]
    public void A_page_closed_before_its_upload_ends_closes_nothing_else()
    {
        using var world = new OnlineWorld();
        world.SaveLocal("慢慢传", 5);
        InputKeyMenu.key = "key-alice";
        var gate = new TaskCompletionSource();
        world.Server.Override["/api/level/upload"] = async c =>
        {
            await gate.Task;
            await c.Response.WriteAsync("{\"success\":true,\"levelId\":\"L9\"}");
        };
        var list = world.OpenList();
        world.Await(list.levels[0].HandleClickAsync());
        var page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        world.Game.Step();
        // The upload is left running on purpose, so that the page is already closed when the gate
        // lets the reply through.
        var upload = page.UpLoadLevel();
        page.PopMenu();
        world.Game.Step();
        gate.SetResult();
        world.Await(upload);
        // If the finished upload simply popped the top menu, it would close the list here, because
        // its own page is already gone.
        Assert.Same(list, MenuWorld.Top);
    }

    /// <summary>
    /// The first value is the group known when the upload is refused. Null stands for a group
    /// request that failed, and 123 is what the test server gives.
    /// </summary>
    public static TheoryData<string?, string> Refusals => new()
    {
        // A wrong key, no group known yet: the retry variant.
        { null, "权限不足，无法上传\n无法连接至服务器，请重试" },
        { "123", "权限不足，无法上传\n可以前往QQ群：123以上传关卡" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_403_is_told_by_its_status_with_the_group_when_one_is_known(string? group, string expected)
    {
        using var world = new OnlineWorld();
        world.SaveLocal("被拒", 5);
        InputKeyMenu.key = "wrong-key";
        // Moves the game past the 5-second limit on group requests, counted from the time of 0
        // that OnlineWorld sets, so that the page opened below does ask.
        world.Game.Run(6f);
        if (group == null)
        {
            world.Server.Override["/api/QQ"] = c =>
            {
                c.Response.StatusCode = 500;
                return Task.CompletedTask;
            };
        }
        var list = world.OpenList();
        world.Await(list.levels[0].HandleClickAsync());
        var page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The page sends the group request by itself and gives no task to await, so frames are
        // stepped until a GET reaches the server.
        while (world.Server.Count("GET") == 0 && clock.Elapsed.TotalSeconds < 10)
        {
            world.Game.Step();
            Thread.Sleep(1);
        }
        // The arrival of the request doesn't mean its reply has been handled; Await keeps stepping
        // frames during these 200 ms so that it can be.
        world.Await(Task.Delay(200));
        Assert.Equal(group ?? "", CustomOnlineMenu.QQ_Group);

        world.Await(page.UpLoadLevel());

        Assert.Equal(expected, world.Shown);
        // A refusal leaves the page open, whereas a successful upload closes it.
        Assert.Same(page, MenuWorld.Top);
        Assert.DoesNotContain(world.Game.Log.Messages, m => m.message.Contains("wrong-key"));
    }

    [Fact]
    public void A_failure_whose_text_merely_holds_403_is_an_ordinary_failure()
    {
        using var world = new OnlineWorld();
        world.SaveLocal("配额", 5);
        InputKeyMenu.key = "key-alice";
        world.Server.Override["/api/level/upload"] = c =>
        {
            c.Response.StatusCode = 500;
            // Puts 403 into the reason phrase of a status 500 reply. A check that searched the
            // error text would report missing rights; a check of the status code does not.
            c.Features.Get<Microsoft.AspNetCore.Http.Features.IHttpResponseFeature>()!.ReasonPhrase = "Quota 403 Reached";
            return Task.CompletedTask;
        };
        var page = world.OpenFirstPage();
        world.Await(page.UpLoadLevel());
        Assert.StartsWith("上传失败", world.Shown);
        // Shows that the misleading number did reach the message, so the ordinary failure text
        // above was chosen in spite of it.
        Assert.Contains("403", world.Shown);
        Assert.Same(page, MenuWorld.Top);
    }

    [Fact]
    public void The_group_is_the_first_run_of_digits_asked_at_most_once_in_5_seconds()
    {
        using var world = new OnlineWorld();
        world.SaveLocal("群", 5);
        world.Game.Run(6f);
        var list = world.OpenList();
        // Counts what the server received, so a request that the limit holds back leaves the
        // number unchanged.
        int Asked() => world.Server.Requests.Count(r => r.PathAndQuery == "/api/QQ");
        void OpenAndClose()
        {
            world.Await(list.levels[0].HandleClickAsync());
            world.Game.Step();
            // The request, when one is made, leaves on the page's first frame: give it time to arrive.
            Thread.Sleep(250);
            world.Game.Step();
            MenuWorld.Top.PopMenu();
            world.Game.Step();
        }
        OpenAndClose();
        OpenAndClose();
        OpenAndClose();
        Assert.Equal("123", CustomOnlineMenu.QQ_Group);
        Assert.Equal(1, Asked());
        // Passes the 5-second limit: the three openings before it share one request, and the
        // fourth makes the second.
        world.Game.Run(5.5f);
        OpenAndClose();
        Assert.Equal(2, Asked());
    }

    [Fact]
    public void Deleting_an_online_level_closes_the_page_at_once_keeps_the_file_and_sends_the_key()
    {
        using var world = new OnlineWorld();
        world.SaveLocal("要删", 5);
        InputKeyMenu.key = "key-alice";
        var list = world.OpenList();
        world.Await(list.levels[0].HandleClickAsync());
        var page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        world.Game.Step();
        // Uploading first gives the local level the id L9, so the page opened next has a server
        // copy to delete.
        world.Await(page.UpLoadLevel());
        world.Await(list.levels[0].HandleClickAsync());
        page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        world.Game.Step();
        var gate = new TaskCompletionSource();
        // Set only after the upload and the reopening; the gate then keeps the delete request
        // unanswered while the immediate effects are checked.
        world.Server.Override["/api/level/L9"] = async c =>
        {
            await gate.Task;
            await c.Response.WriteAsync("{\"success\":true,\"message\":\"已删除\"}");
        };

        // Only opens the confirmation; the deletion starts with the click on its button.
        page.DeleteLevel();
        var dialog = Assert.IsType<ConfirmMenu>(MenuWorld.Top);
        Assert.Equal("你真的要永久删除这个关卡吗", dialog.title!.text);
        world.Game.Click(dialog.activeButton!);

        Assert.Same(list, MenuWorld.Top);
        // The level has left the registry and the page has closed while the server's answer is
        // still held back, so neither depends on that answer.
        Assert.False(LevelManager.TryGetLevelData(LevelType.CustomLevel, 5, out _));
        gate.SetResult();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The deletion was started by a button and leaves no task to await, so its end is
        // recognised by the text on screen.
        while (world.Shown != "已删除" && clock.Elapsed.TotalSeconds < 10)
        {
            world.Game.Step();
            Thread.Sleep(1);
        }
        Assert.Equal("已删除", world.Shown);
        var delete = Assert.Single(world.Server.Requests, r => r.Method == "DELETE");
        Assert.Equal(("/api/level/L9", "key-alice"), (delete.PathAndQuery, delete.Key));
        Assert.True(File.Exists(Path.Combine(world.LevelFolder, "要删.json")));
    }

    /// <summary>
    /// The text is compared as a beginning, which lets the last row stop before the transport
    /// error, whose wording isn't fixed. "deleted" and "not-the-owner" need no override, because
    /// the server decides them by the key.
    /// </summary>
    public static TheoryData<string, string, string, float> DeleteOutcomes => new()
    {
        // kind of answer, key typed, what the player is told, for how many seconds
        { "deleted", "key-alice", "已删除", 3f },
        { "refused", "key-alice", "找不到该关卡", 3f },
        { "refused-silently", "key-alice", "关卡删除失败: nf", 5f },
        { "not-the-owner", "key-bob", "权限不足，无法删除\n仅删除该关卡的本地缓存，退出该页面重进后刷新", 10f },
        { "status500", "key-alice", "删除关卡时发生错误: HTTP 500", 5f },
        { "garbage", "key-alice", "删除关卡时发生错误: 回复不是可读的 JSON", 5f },
        { "server-down", "key-alice", "删除关卡时发生错误: ", 5f },
    };

    [Theory]
    [MemberData(nameof(DeleteOutcomes))]
    public void Deleting_a_downloaded_level_by_its_buttons_tells_the_servers_answer(string kind, string key, string told, float seconds)
    {
        using var world = new OnlineWorld();
        var game = world.Game;
        world.AddServerLevel("L1", "云端");
        InputKeyMenu.key = key;
        EditorEndToEndTests.OpenChallengeButton(game, EditorMenus.CustomLevelsButton);
        var list = Assert.IsType<CustomLevelMenu>(MenuWorld.Top);
        game.Click(list, "Panel/Online");
        // Both conditions are needed: the list must hold one entry, and that entry must be the
        // online one.
        StepUntil(world, () => list.levels.Count == 1 && list.levels[0].isOnlineLevel);
        game.Click(list.levels[0]);
        StepUntil(world, () => MenuWorld.Top is CustomOnlineMenu);
        var page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        game.Step();
        // The replies are changed only now because the download uses the same path, /api/level/L1;
        // an override set earlier would have spoiled the click that opened the page.
        switch (kind)
        {
            case "refused":
                world.Server.Override["/api/level/L1"] = c => c.Response.WriteAsync("{\"success\":false,\"error\":\"nf\",\"message\":\"找不到该关卡\"}");
                break;
            case "refused-silently":
                world.Server.Override["/api/level/L1"] = c => c.Response.WriteAsync("{\"success\":false,\"error\":\"nf\"}");
                break;
            case "status500" or "garbage":
                world.Server.Override["/api/level/L1"] = Reply(kind);
                break;
            case "server-down":
                // Points the client at a port other than the test server's once the level has been
                // downloaded, so only the deletion fails to connect.
                StoredSettings.SetString(OnlineLevelLoader.ServerAddressSetting, "http://127.0.0.1:1/api");
                break;
        }

        game.Click(page, "Panel/Delete");
        game.Click(Assert.IsType<ConfirmMenu>(MenuWorld.Top).activeButton!);
        // Remembers the text standing at this moment, so that the wait below ends when the answer
        // replaces it.
        string downloading = world.Shown;
        StepUntil(world, () => world.Shown != downloading);

        Assert.StartsWith(told, world.Shown);
        // The timer counts down from the full duration, so up to 0.1 seconds may have passed by
        // the time it is read: for 3 seconds, 2.9 to 3 is accepted.
        Assert.InRange(InGameText.OnScreen.timer, seconds - 0.1f, seconds);
        Assert.Same(list, MenuWorld.Top);
        if (kind != "server-down")
        {
            var delete = Assert.Single(world.Server.Requests, r => r.Method == "DELETE");
            // The null is the content type: the DELETE is sent without a body.
            Assert.Equal(("/api/level/L1", key, null), (delete.PathAndQuery, delete.Key, delete.ContentType));
        }
        // An override answers in place of the server's own handling, so the level stays on the
        // server unless the kind is "deleted".
        Assert.Equal(kind == "deleted" ? 0 : 1, world.Server.Levels.Count);
    }

    /// <summary>
    /// Steps frames until the condition holds, for at most 10 seconds of real time. The condition
    /// runs once per round and again in the final assertion, so it must not change anything.
    /// </summary>
    static void StepUntil(OnlineWorld world, Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && clock.Elapsed.TotalSeconds < 10)
        {
            world.Game.Step();
            Thread.Sleep(1);
        }
        Assert.True(done(), "the game did not get there in time");
    }

    [Fact]
    public void Write_failures_come_back_as_replies_and_the_key_goes_nowhere_but_its_header()
    {
        using var world = new OnlineWorld();
        InputKeyMenu.key = "secret-key-7";
        var record = new SerializedLevelData { name = "x", levelNumber = 1 };
        world.Server.Override["/api/level/upload"] = Reply("status500");
        var failed = world.Await(CustomOnlineMenu.UploadLevelAsync("x", "本地导入", record));
        Assert.False(failed.success);
        Assert.Contains("500", failed.error);
        // A dropped connection has no status to quote, so only the presence of an error text is
        // required here, while the reply before it must name 500.
        world.Server.Override["/api/level/upload"] = Reply("dropped");
        failed = world.Await(CustomOnlineMenu.UploadLevelAsync("x", "本地导入", record));
        Assert.False(failed.success);
        Assert.NotEmpty(failed.error);

        // The bad id comes back as a failed reply and not as an exception, and the check for PUT
        // below shows that nothing was sent.
        var refused = world.Await(CustomOnlineMenu.UpdateLevelAsync("../x", "", "", record));
        Assert.Equal((false, OnlineLevelLoader.BadIdText), (refused.success, refused.error));
        Assert.DoesNotContain(world.Server.Requests, r => r.Method == "PUT");

        foreach (var seen in world.Server.Requests)
        {
            Assert.DoesNotContain("secret-key-7", seen.Body);
            Assert.DoesNotContain("secret-key-7", seen.PathAndQuery);
        }
        Assert.DoesNotContain(world.Game.Log.Messages, m => m.message.Contains("secret-key-7"));
        Assert.DoesNotContain("secret-key-7", failed.error);
        // Searches the whole data directory of the game, subfolders included, for a key written to
        // disk.
        Assert.DoesNotContain(Directory.GetFiles(world.Game.DataDir, "*", SearchOption.AllDirectories),
            f => File.ReadAllText(f).Contains("secret-key-7"));
    }

    [Theory]
    [InlineData("https://levels.example/api/level/upload", true)]
    [InlineData("http://127.0.0.1:5000/api/level/upload", true)]
    [InlineData("http://localhost:5000/api/level/upload", true)]
    [InlineData("http://levels.example/api/level/upload", false)]
    [InlineData("ftp://levels.example/api/level/upload", false)]
    [InlineData("not an address", false)]
    public void The_key_goes_over_https_or_to_this_machine_only(string url, bool allowed)
    {
        // KeyRefusal gives null when the key may be sent and a reason otherwise. Plain http passes
        // only for the loopback hosts, and text that isn't an address is refused without an
        // exception.
        Assert.Equal(allowed, OnlineLevelLoader.KeyRefusal(url) == null);
    }

    [Theory]
    [InlineData("L9", true)]
    [InlineData("a_b-C9", true)]
    [InlineData("../x", false)]
    [InlineData("a/b", false)]
    [InlineData("", false)]
    [InlineData("é", false)]
    [InlineData("L9?x=1", false)]
    public void A_level_id_goes_into_a_path_only_when_plain(string id, bool plain)
    {
        // The row with é shows that being a letter isn't enough: a Unicode letter test would
        // accept it, but the id must be plain ASCII.
        Assert.Equal(plain, OnlineLevelLoader.IsValidLevelId(id));
        // Consists of allowed characters only, so its length of 65 is the sole ground for refusing
        // it.
        Assert.False(OnlineLevelLoader.IsValidLevelId(new string('a', 65)));
    }

    [Fact]
    public void Without_a_base_address_online_actions_say_so_and_contact_nothing()
    {
        using var world = new OnlineWorld();
        // Removes the address that the OnlineWorld constructor stored, so it has to follow the
        // constructor.
        StoredSettings.DeleteKey(OnlineLevelLoader.ServerAddressSetting);
        var list = world.OpenList();
        world.Await(list.LoadOnlineFiles());
        Assert.Equal(OnlineLevelLoader.NoServerText, world.Shown);
        // The refused fetch leaves the menu in its local mode.
        Assert.True(CustomLevelMenu.local);
        var reply = world.Await(CustomOnlineMenu.UploadLevelAsync("x", "y", new SerializedLevelData()));
        Assert.Equal((false, OnlineLevelLoader.NoServerText), (reply.success, reply.error));
        Assert.Equal("", world.Await(OnlineLevelLoader.GetQQGroup()));
        Assert.Empty(world.Server.Requests);
    }
}

/// <summary>The list's folder button: the folder is made when missing and handed to the host as a file address.</summary>
public class OpenFolderTests
{
    [Fact]
    public void Open_file_makes_a_missing_level_folder_and_asks_the_host_to_open_its_file_address()
    {
        using var world = new OnlineWorld();
        Directory.Delete(world.LevelFolder, recursive: true);
        string? opened = null;
        // The handler is static and outlives this test, so the previous one is kept and put back
        // in the finally block even when opening fails.
        var before = Application.openUrlHandler;
        Application.openUrlHandler = url => opened = url;
        try
        {
            world.OpenList().OpenFile();
        }
        finally
        {
            Application.openUrlHandler = before;
        }
        Assert.True(Directory.Exists(world.LevelFolder));
        // The path is made absolute first because a file address needs a full path; AbsoluteUri
        // then gives the escaped form that the host receives.
        Assert.Equal(new Uri(Path.GetFullPath(world.LevelFolder)).AbsoluteUri, opened);
        Assert.Contains(world.Game.Log.Messages, m => m.message == "文件夹不存在，正在创建: " + world.LevelFolder);
    }
}
