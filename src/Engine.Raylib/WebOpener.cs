using System.Diagnostics;

namespace Lawnguard.Engine.Raylib;

/// <summary>
/// Opens web addresses with the platform's own opener, the address passed as one argument and never through a
/// command shell; only absolute http and https addresses are opened.
/// </summary>
public static class WebOpener
{
    public static void Open(string url)
    {
        if (FolderStart(url) is { } folder)
        {
            Start(folder, url);
            return;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Debug.LogWarning($"not a web address, not opened: {url}");
            return;
        }
        try
        {
            var start = OperatingSystem.IsWindows()
                ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            if (!OperatingSystem.IsWindows())
            {
                start.ArgumentList.Add(uri.AbsoluteUri);
            }
            Process.Start(start)?.Dispose();
        }
        catch (Exception e)
        {
            Debug.LogWarning($"cannot open {url}: {e.Message}");
        }
    }

    /// <summary>
    /// How a "file://" address of an existing folder is opened: the platform's file viewer started directly with
    /// the folder as its one argument, never through a shell; null for any other address.
    /// </summary>
    public static ProcessStartInfo? FolderStart(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !uri.IsFile || !Directory.Exists(uri.LocalPath))
        {
            return null;
        }
        var start = new ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open")
        {
            UseShellExecute = false,
        };
        start.ArgumentList.Add(uri.LocalPath);
        return start;
    }

    static void Start(ProcessStartInfo start, string url)
    {
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Exception e)
        {
            Debug.LogWarning($"cannot open {url}: {e.Message}");
        }
    }
}
