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
}
