using System.Runtime.InteropServices;

namespace Lawnguard.Tests;

/// <summary>What a player's machine may hold where a stored file should be.</summary>
public enum BadForm
{
    /// <summary>A named pipe: opening it for reading waits for a writer that never comes.</summary>
    Pipe,

    /// <summary>A link to /dev/zero, which reads without end.</summary>
    LinkToEndlessDevice,

    Folder,

    /// <summary>A sparse file one byte over the limit of its kind (it takes no room on the disk).</summary>
    OverLimit,
}

/// <summary>Makes the bad forms in a test's own folder, and guards a test against a hang.</summary>
public static partial class BadFiles
{
    public static readonly BadForm[] All = Enum.GetValues<BadForm>();

    /// <summary>Puts <paramref name="form"/> at <paramref name="path"/> (its folder is made).</summary>
    public static void Make(BadForm form, string path, long limit)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (form)
        {
            case BadForm.Pipe:
                if (MakeFifo(path, 0x1B6) != 0)
                {
                    throw new IOException($"mkfifo {path} failed: {Marshal.GetLastPInvokeError()}");
                }
                break;
            case BadForm.LinkToEndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case BadForm.Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside.txt"), "keep");
                break;
            case BadForm.OverLimit:
                using (var fs = new FileStream(path, FileMode.CreateNew))
                {
                    fs.SetLength(limit + 1);
                }
                break;
        }
    }

    /// <summary>Runs <paramref name="action"/> and fails the test when it has not ended within the guard's time.</summary>
    public static void WithinGuard(Action action, double seconds = 20)
    {
        var run = Task.Run(action);
        Assert.True(run.Wait(TimeSpan.FromSeconds(seconds)), $"still running after {seconds} s: a read hangs");
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MakeFifo(string path, uint mode);
}
