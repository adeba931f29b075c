/*
 * Checks the process start that WebOpener builds for a folder address, without starting it. The
 * folder is really created, because a missing one must give null.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>A folder address is opened by starting the file viewer itself, the path one argument, no shell between.</summary>
public sealed class FolderOpenerTests
{
    [Fact]
    public void A_folder_address_starts_the_viewer_directly_with_the_path_as_its_one_argument()
    {
        // Spaces, a semicolon and a dollar sign would be split or expanded by a shell, so the name
        // shows whether the path arrives whole.
        var folder = Path.Combine(Path.GetTempPath(), "lawnguard folder; rm -rf $HOME " + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // AbsoluteUri escapes the spaces as %20, so FolderStart has to decode the address to
            // give back the plain path.
            var start = WebOpener.FolderStart(new Uri(folder).AbsoluteUri);
            Assert.NotNull(start);
            Assert.False(start!.UseShellExecute);
            Assert.DoesNotContain(start.FileName, new[] { "sh", "bash", "cmd.exe", "/bin/sh" });
            Assert.Equal(folder, Assert.Single(start.ArgumentList));
            Assert.Null(WebOpener.FolderStart(new Uri(Path.Combine(folder, "missing")).AbsoluteUri));
            Assert.Null(WebOpener.FolderStart("https://example.org/"));
        }
        finally
        {
            Directory.Delete(folder);
        }
    }
}
