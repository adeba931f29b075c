using Lawnguard.GameLevel.OnLine;

namespace Lawnguard.Tests.Editor.Online;

/// <summary>
/// A level server that answers a writing request with a redirect to another server: the key must reach no address
/// but the one the player set, and the upload must not be sent a second time.
/// </summary>
public class OnlineKeyRedirectTests
{
    /// <summary>A second level server on 127.0.0.1, the address a redirect points to.</summary>
    sealed class OtherServer : IDisposable
    {
        public readonly LevelServer Server = Task.Run(LevelServer.StartAsync).GetAwaiter().GetResult();

        public void Dispose() => Task.Run(async () => await Server.DisposeAsync()).GetAwaiter().GetResult();
    }

    public static TheoryData<string, int> Writes => new()
    {
        { "POST", 302 },
        { "POST", 307 },
        { "POST", 301 },
        { "POST", 308 },
        { "POST", 303 },
        { "PUT", 307 },
        { "PUT", 302 },
        { "DELETE", 307 },
        { "DELETE", 302 },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void A_write_answered_with_a_redirect_sends_the_key_nowhere_else_and_fails_with_a_reason(string method, int status)
    {
        using var world = new OnlineWorld();
        using var other = new OtherServer();
        var elsewhere = other.Server;
        world.AddServerLevel("L1", "一关", owner: "alice");
        elsewhere.Levels.Add(new LevelServer.Level { Id = "L1", Name = "一关", Owner = "alice", Data = OnlineWorld.LevelText("一关") });
        InputKeyMenu.key = "key-alice";
        string path = method == "POST" ? "/api/level/upload" : "/api/level/L1";
        string target = elsewhere.BaseUrl[..^4] + path;
        world.Server.Override[path] = c =>
        {
            c.Response.StatusCode = status;
            c.Response.Headers.Location = target;
            return Task.CompletedTask;
        };
        var record = new SerializedLevelData { name = "x", levelNumber = 1 };

        var reply = world.Await(method switch
        {
            "POST" => CustomOnlineMenu.UploadLevelAsync("x", "本地导入", record),
            "PUT" => CustomOnlineMenu.UpdateLevelAsync("L1", "", "", record),
            _ => CustomOnlineMenu.DeleteLevelAsync("L1"),
        });

        Assert.False(reply.success);
        Assert.Equal(OnlineLevelLoader.KeyRedirectText, reply.error);
        Assert.Empty(elsewhere.Requests);
        // Sent once, to the address set: a 307 or 308 does not send the body again.
        Assert.Equal(1, world.Server.Count(method));
        Assert.Single(elsewhere.Levels);
    }

    [Fact]
    public void The_player_who_uploads_to_a_redirecting_server_is_told_why_it_failed()
    {
        using var world = new OnlineWorld();
        using var other = new OtherServer();
        var elsewhere = other.Server;
        world.SaveLocal("我的关卡", 5);
        InputKeyMenu.key = "key-alice";
        world.Server.Override["/api/level/upload"] = c =>
        {
            c.Response.StatusCode = 307;
            c.Response.Headers.Location = elsewhere.BaseUrl[..^4] + "/api/level/upload";
            return Task.CompletedTask;
        };
        var page = world.OpenFirstPage();

        world.Await(page.UpLoadLevel());

        Assert.Empty(elsewhere.Requests);
        Assert.Equal("上传失败" + OnlineLevelLoader.KeyRedirectText, world.Shown);
        Assert.Same(page, MenuWorld.Top);
    }
}
