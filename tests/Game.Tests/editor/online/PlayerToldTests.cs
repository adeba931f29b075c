namespace Lawnguard.Tests.Editor.Online;

/// <summary>What the level list tells the player when a file or the server gives nothing usable.</summary>
public class PlayerToldTests
{
    [Fact]
    public void The_list_tells_which_level_files_it_skipped_and_leaves_them_as_they_were()
    {
        using var world = new OnlineWorld();
        world.SaveLocal("好关卡", 1);
        string broken = Path.Combine(world.LevelFolder, "broken.json");
        File.WriteAllText(broken, "{\"name\": \"坏");
        BadFiles.Make(BadForm.Pipe, Path.Combine(world.LevelFolder, "pipe.json"), 0);
        LevelManager.ReLoad();

        var list = world.OpenList();

        Assert.Single(list.levels);
        Assert.Contains("有 2 个关卡文件无法读取", world.Shown);
        Assert.Contains("broken.json", world.Shown);
        Assert.Contains("pipe.json", world.Shown);
        Assert.Equal("{\"name\": \"坏", File.ReadAllText(broken));

        // Reloaded after the player mends the file, the list says nothing was skipped but the pipe.
        File.WriteAllText(broken, "{\"name\": \"修好\", \"levelNumber\": 2}");
        list.ReloadFiles();
        Assert.Equal(2, list.levels.Count(l => l.gameObject.activeSelf));
        Assert.Contains("有 1 个关卡文件无法读取", world.Shown);
        Assert.DoesNotContain("broken.json", world.Shown);
    }

    [Fact]
    public void A_clean_folder_tells_nothing_was_skipped()
    {
        using var world = new OnlineWorld();
        world.SaveLocal("好关卡", 1);
        LevelManager.ReLoad();
        var list = world.OpenList();
        list.ReloadFiles();
        Assert.Equal("已重新加载文件", world.Shown);
    }
}
