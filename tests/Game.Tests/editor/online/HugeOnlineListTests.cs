using System.Text;
using Microsoft.AspNetCore.Http;

namespace Lawnguard.Tests.Editor.Online;

/// <summary>
/// A level server that lists far more levels than a page: the list builds the page shown and nothing more, so the
/// screen costs the same for 65,000 levels as for one full page, and the pages still turn to the later levels.
/// </summary>
public class HugeOnlineListTests
{
    // The server's list of that many levels, named by their place; ids stay within what the client accepts.
    static Func<HttpContext, Task> Listing(int count)
    {
        var text = new StringBuilder("{\"levels\":[");
        for (int i = 0; i < count; i++)
        {
            text.Append(i == 0 ? "" : ",").Append("{\"levelId\":\"L").Append(i).Append("\",\"levelName\":\"关卡").Append(i).Append("\"}");
        }
        string json = text.Append("]}").ToString();
        return c =>
        {
            c.Response.ContentType = "application/json";
            return c.Response.WriteAsync(json);
        };
    }

    int ObjectsAfterListing(OnlineWorld world, CustomLevelMenu list, int count)
    {
        world.Server.Override["/api/levels"] = Listing(count);
        world.Await(list.LoadOnlineFiles());
        world.Game.Step(2);
        Assert.Equal($"已加载 {count} 个在线关卡列表", world.Shown);
        return Scene.objectCount;
    }

    [Fact]
    public void Sixty_five_thousand_listed_levels_build_one_page_and_the_pages_turn_to_the_later_levels()
    {
        using var world = new OnlineWorld();
        var list = world.OpenList();
        int onePage = ObjectsAfterListing(world, list, 28);
        int huge = ObjectsAfterListing(world, list, 65_000);

        Assert.Equal(onePage, huge);
        Assert.Equal(65_000 / 28 + 1, list.PageCount);
        Assert.Equal(Enumerable.Range(0, 28).Select(i => "关卡" + i), list.levels.Select(e => e.levelName!.text));
        Assert.Equal("第1/2322页", list.pageText!.text);

        // The player turns the pages with the menu's own buttons; each page costs what the one before did.
        var counts = new List<int>();
        for (int page = 1; page <= 3; page++)
        {
            world.Game.Click(list, "Panel/NextPage");
            Assert.Equal(page, list.ShownPage);
            Assert.Equal("关卡" + page * 28, list.levels[0].levelName!.text);
            Assert.Equal(28, list.levels.Count);
            counts.Add(Scene.objectCount);
        }
        Assert.Equal(counts[0], counts[2]);
        Assert.InRange(counts[0], huge, huge + 5);
        Assert.Equal("第4/2322页", list.pageText!.text);
        world.Game.Click(list, "Panel/LastPage");
        Assert.Equal(("关卡56", 2), (list.levels[0].levelName!.text, list.ShownPage));
        Assert.All(list.levels, e => Assert.True(e.isOnlineLevel && e.gameObject.activeSelf));
        Assert.Empty(world.Game.Log.Errors);
    }

    [Fact]
    public void The_last_page_holds_the_last_levels_and_a_level_downloaded_on_a_page_is_kept_when_the_player_comes_back()
    {
        using var world = new OnlineWorld();
        for (int i = 0; i < 60; i++)
        {
            world.AddServerLevel("L" + i, "关卡" + i);
        }
        var list = world.OpenList();
        world.Await(list.LoadOnlineFiles());
        Assert.Equal(3, list.PageCount);

        world.Game.Click(list, "Panel/NextPage");
        var entry = list.levels[0];
        Assert.Equal("关卡28", entry.levelName!.text);
        world.Await(entry.HandleClickAsync());
        Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        MenuWorld.Top.PopMenu();
        world.Game.Step();

        world.Game.Click(list, "Panel/NextPage");
        Assert.Equal(new[] { "关卡56", "关卡57", "关卡58", "关卡59" }, list.levels.Select(e => e.levelName!.text));
        world.Game.Click(list, "Panel/NextPage");
        Assert.Equal(2, list.ShownPage);

        world.Game.Click(list, "Panel/LastPage");
        Assert.False(list.levels[0].isOnlineLevel);
        world.Await(list.levels[0].HandleClickAsync());
        Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        Assert.Equal(1, world.Server.Requests.Count(r => r.PathAndQuery == "/api/level/L28"));
    }
}
