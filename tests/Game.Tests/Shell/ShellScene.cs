using Lawnguard.Tests.Kinds;

namespace Lawnguard.Tests.Shell;

/// <summary>
/// A fresh start of the game for one test: an empty scene and resources, a data folder of its own, scripted
/// input and a 1280×720 screen. <see cref="Boot"/> runs the game's start-up; <see cref="Step"/> runs frames.
/// </summary>
sealed class ShellScene : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    public readonly string DataDir;
    public readonly ScriptedInput Keys = new();
    public readonly HeadlessHost Host = new(FrameSeconds);
    public readonly LogCapture Log;

    public ShellScene(int seed = 1234)
    {
        Scene.Reset();
        Application.ResetForTests();
        Resources.Clear();
        Random.InitState(seed);
        DataDir = Path.Combine(Path.GetTempPath(), "lawnguard-shell-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        Storage.Configure(DataDir);
        Screen.SetSize(1280, 720, false);
        Time.timeScale = 1;
        Input.SetSource(Keys);
        Log = new LogCapture();
    }

    public string PlayerFile => Path.Combine(DataDir, SaveInfo.FileName);

    public void WritePlayerFile(string text) => File.WriteAllText(PlayerFile, text);

    /// <summary>Builds the scene; the application object is created, its first frame has not run.</summary>
    public void Boot() => GameBoot.Start();

    /// <summary>Builds the scene and runs the first frame.</summary>
    public void BootAndStart()
    {
        Boot();
        Step();
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void RunFor(float seconds) => Host.RunFor(seconds);

    public void Dispose()
    {
        Log.Dispose();
        Input.SetSource(null);
        Scene.Reset();
        Application.ResetForTests();
        Resources.Clear();
        // The level a test entered must not shape the boards of later tests.
        GameAPP.ResetStatics();
        Time.timeScale = 1;
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
