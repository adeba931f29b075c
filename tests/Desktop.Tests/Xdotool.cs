using System.Diagnostics;

namespace Lawnguard.Tests;

/// <summary>Sends real input to the test window through the X server.</summary>
static class Xdotool
{
    /// <summary>Runs xdotool with the arguments; its output, or null when it failed or is not installed.</summary>
    public static string? Run(params string[] args)
    {
        var psi = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args)
        {
            psi.ArgumentList.Add(a);
        }
        try
        {
            using var p = Process.Start(psi)!;
            string output = p.StandardOutput.ReadToEnd();
            p.WaitForExit(10_000);
            return p.ExitCode == 0 ? output.Trim() : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    public static bool Available => Run("version") != null;

    /// <summary>The id of the test window, or null.</summary>
    public static string? Window() => Run("search", "--name", WindowFixture.Title)?.Split('\n')[0];
}
