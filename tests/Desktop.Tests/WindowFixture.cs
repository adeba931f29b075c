using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// One window for all window tests (a process opens its window once). Without a display the window tests
/// skip and say why. Its picture fills the window (the engine's drawing tests draw over all of it); the game's
/// tests ask for 1280×720, where the game's own 16:9 picture fills it too.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    public const int Width = 640;
    public const int Height = 480;
    public const string Title = "Lawnguard window tests";

    public WindowFixture()
    {
        if (!RaylibHost.DisplayAvailable(out var reason))
        {
            unavailable = $"window tests skipped: {reason}; run them under xvfb-run";
            return;
        }
        // Xvfb has no GPU: make sure Mesa's software renderer is picked.
        if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") == null)
        {
            Environment.SetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE", "1");
        }
        try
        {
            var h = new RaylibHost(new HostOptions { width = Width, height = Height, audio = false, title = Title, vsync = false, pictureAspect = null });
            h.Open();
            host = h;
        }
        catch (HostUnavailableException e)
        {
            unavailable = $"window tests skipped: {e.Message}";
        }
    }

    public RaylibHost? host { get; }

    public string unavailable { get; } = "";

    public RaylibHost Require()
    {
        Skip.If(host == null, unavailable);
        return host!;
    }

    public void Dispose() => host?.Dispose();
}

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "window";
}
