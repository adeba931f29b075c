using Lawnguard.GameLevel.OnLine;

namespace Lawnguard.Tests.Editor.Online;

/// <summary>
/// The game at its title with a level server of its own on 127.0.0.1: the base address points at it, requests time
/// out after two seconds, no key is typed. Everything the level client keeps for the run is put back afterwards.
/// </summary>
public sealed class OnlineWorld : IDisposable
{
    public readonly MenuWorld Game;
    public readonly LevelServer Server;

    public OnlineWorld()
    {
        Game = new MenuWorld();
        Server = Task.Run(LevelServer.StartAsync).GetAwaiter().GetResult();
        StoredSettings.SetString(OnlineLevelLoader.ServerAddressSetting, Server.BaseUrl);
        OnlineLevelLoader.TimeoutSeconds = 2f;
        InputKeyMenu.key = "";
        CustomOnlineMenu.time = 0f;
        CustomOnlineMenu.QQ_Group = null;
        CustomLevelMenu.local = true;
        CustomMenu._levelData = null;
        LevelManager.GetOnlineLevelInfos().Clear();
        LevelManager.ReLoad();
    }

    public string LevelFolder => LevelConstants.LevelFolderPath;

    /// <summary>Steps frames, on the wall clock, until the task has ended; its end must come within the seconds.</summary>
    public void Await(Task task, double seconds = 15)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!task.IsCompleted && clock.Elapsed.TotalSeconds < seconds)
        {
            Game.Step();
            Thread.Sleep(1);
        }
        Assert.True(task.IsCompleted, "the request did not end in time");
        Game.Step();
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, double seconds = 15)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <summary>A level server record as the editor exports it.</summary>
    public static string LevelText(string name, int waves = 12, int cardCount = 8) =>
        new SerializedLevelData { name = name, levelNumber = 4, maxWave = waves, cardCount = cardCount, levelType = LevelType.CustomLevel }
            .ToJson(pretty: false);

    public LevelServer.Level AddServerLevel(string id, string name, string owner = "alice", string? data = null)
    {
        var level = new LevelServer.Level { Id = id, Name = name, Owner = owner, Data = data ?? LevelText(name) };
        Server.Levels.Add(level);
        return level;
    }

    /// <summary>Writes a local level file the way the editor exports it.</summary>
    public void SaveLocal(string name, int number)
    {
        LevelManager.SaveLevelData(new SerializedLevelData { name = name, levelNumber = number, levelType = LevelType.CustomLevel });
    }

    /// <summary>Every file of the level folder with its bytes.</summary>
    public Dictionary<string, byte[]> FolderSnapshot() =>
        Directory.Exists(LevelFolder)
            ? Directory.GetFiles(LevelFolder, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes)
            : new Dictionary<string, byte[]>();

    public CustomLevelMenu OpenList()
    {
        var list = Assert.IsType<CustomLevelMenu>(MenuWorld.Stack.Push(UIType.CustomLevelMenu, GameAPP.canvasUp, false));
        Game.Step();
        return list;
    }

    /// <summary>Opens the list and clicks its first level, as a player does; gives the level page that opens.</summary>
    public CustomOnlineMenu OpenFirstPage()
    {
        var list = OpenList();
        Await(list.levels[0].HandleClickAsync());
        var page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        Game.Step();
        return page;
    }

    public string Shown => InGameText.OnScreen.textMesh?.text ?? "";

    public bool MessageUp => InGameText.OnScreen.textHead?.activeSelf == true;

    public void Dispose()
    {
        StoredSettings.DeleteKey(OnlineLevelLoader.ServerAddressSetting);
        OnlineLevelLoader.TimeoutSeconds = 30f;
        InputKeyMenu.key = "";
        CustomOnlineMenu.QQ_Group = null;
        CustomLevelMenu.local = true;
        CustomMenu._levelData = null;
        LevelManager.GetOnlineLevelInfos().Clear();
        Task.Run(async () => await Server.DisposeAsync()).GetAwaiter().GetResult();
        Game.Dispose();
    }
}
