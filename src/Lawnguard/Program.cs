using Lawnguard.Engine;
using Lawnguard.Engine.Raylib;

namespace Lawnguard.App;

public static class Program
{
    public static int Main(string[] args)
    {
        long mainTimestamp = System.Diagnostics.Stopwatch.GetTimestamp();
        var options = CommandLine.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.help)
        {
            Console.WriteLine(CommandLine.Help);
            return 0;
        }
        Debug.echoToConsole = true;
        Storage.Configure(options.dataDir);
        // Every message goes to the log file; the console keeps the warnings and errors, and every line for a run
        // that asked for frame times or a screenshot (a developer's run).
        using var log = LogFile.Start(Storage.DataFolder);
        Debug.echoInfoToConsole = options.frameTimes || options.screenshot != null || log == null;
        if (log != null)
        {
            Console.WriteLine($"log: {log.FilePath}");
        }
        StartJitProfile();
        var clock = TitleClock.StartIfAsked(mainTimestamp);

        if (options.headless)
        {
            Screen.SetSize(options.width, options.height, false);
            GameStart.Boot();
            clock?.SceneBuilt();
            new HeadlessHost().RunRealtime(options.seconds ?? double.PositiveInfinity);
            Application.RunQuit();
            return 0;
        }

        // The game's tables, kinds and art are made on another core while the window opens.
        var begun = GameStart.Begin();
        using var host = new RaylibHost(new HostOptions
        {
            width = options.width,
            height = options.height,
            screenshotPath = options.screenshot,
            screenshotAfter = options.after,
            logFrameTimes = options.frameTimes,
            idle = GameStart.OnMenus,
        });
        try
        {
            host.Open();
        }
        catch (HostUnavailableException e)
        {
            Console.Error.WriteLine($"cannot open the window: {e.Message} (use --headless to run without one)");
            return 1;
        }
        clock?.WindowOpen();
        GameStart.Finish(begun);
        clock?.SceneBuilt();
        double limit = options.seconds ?? double.PositiveInfinity;
        while (host.seconds < limit && host.RunFrame())
        {
            clock?.Presented();
        }
        Application.RunQuit();
        return 0;
    }

    /// <summary>
    /// Most of a start is compiling the code the title screen runs: the methods the last start compiled are
    /// compiled again on the other cores while this one starts, from the list it left in the data folder.
    /// </summary>
    static void StartJitProfile()
    {
        try
        {
            System.Runtime.ProfileOptimization.SetProfileRoot(Storage.DataFolder);
            System.Runtime.ProfileOptimization.StartProfile("startup.jit");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"starting without the compile list: {e.Message}");
        }
    }
}
