namespace Lawnguard.Tests.Harness;

/// <summary>
/// The game tests mirror the game's folders, and their namespaces follow their folders: a test of
/// <c>src/Game/plants/attack</c> lives in <c>tests/Game.Tests/plants/attack</c> and in
/// <c>Lawnguard.Tests.Plants.Attack</c>. Three folders take another name where the folder's would hide a game
/// type of the same name.
/// </summary>
public class TestNamespaceTests
{
    static readonly Dictionary<string, string> s_renamed = new(StringComparer.Ordinal)
    {
        ["board"] = "Boards",
        ["input"] = "PlayerInput",
        ["application"] = "Applications",
    };

    static string Expected(string folder) => "Lawnguard.Tests." + string.Join('.', folder.Split('/')
        .Select(part => s_renamed.TryGetValue(part, out var name) ? name : char.ToUpperInvariant(part[0]) + part[1..]));

    [Fact]
    public void Every_test_file_is_in_the_namespace_of_its_folder()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Lawnguard.slnx")))
        {
            dir = dir.Parent;
        }
        Assert.NotNull(dir);
        string root = Path.Combine(dir!.FullName, "tests", "Game.Tests");
        var wrong = new List<string>();
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            string folder = Path.GetRelativePath(root, Path.GetDirectoryName(file)!).Replace('\\', '/');
            if (folder == "." || folder.StartsWith("Harness", StringComparison.Ordinal)
                || folder.Split('/')[0] is "bin" or "obj")
            {
                continue;
            }
            string? declared = File.ReadLines(file).FirstOrDefault(l => l.StartsWith("namespace ", StringComparison.Ordinal))?
                ["namespace ".Length..].TrimEnd(';', ' ');
            if (declared != Expected(folder))
            {
                wrong.Add($"{folder}/{Path.GetFileName(file)}: {declared ?? "(none)"}, not {Expected(folder)}");
            }
        }
        Assert.True(wrong.Count == 0, "test files outside their folder's namespace:\n" + string.Join("\n", wrong));
    }
}
