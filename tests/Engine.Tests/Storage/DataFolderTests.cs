/*
 * Tests which data folder Engine.Storage picks from the command-line value, its own variable,
 * XDG_DATA_HOME and HOME, and when that folder is created. The environment and the configured
 * value belong to the whole process, so the constructor saves the variables and Dispose puts them
 * back. Set and Rooted turn the short names in the test rows into paths inside the temporary
 * folder.
 */
using Engine = Lawnguard.Engine;

namespace Lawnguard.Tests.Storage;

public class DataFolderTests : IDisposable
{
    static readonly string[] s_variables = [Engine.Storage.DataFolderVariable, "XDG_DATA_HOME", "HOME"];
    /// <summary>
    /// A null value records that the variable was unset; setting it back to null removes it again.
    /// </summary>
    readonly Dictionary<string, string?> _saved = new();
    readonly TempFolder _temp = new();

    public DataFolderTests()
    {
        foreach (var v in s_variables)
        {
            _saved[v] = Environment.GetEnvironmentVariable(v);
        }
    }

    public void Dispose()
    {
        foreach (var (name, value) in _saved)
        {
            Environment.SetEnvironmentVariable(name, value);
        }
        // Comes after the variables are restored, so that a folder chosen from here on does not
        // come from the test's values.
        Engine.Storage.Configure(null);
        _temp.Dispose();
    }

    void Set(string? data, string? xdg, string? home)
    {
        // Relative values are taken inside the temporary folder so that nothing lands in the real user folder.
        Environment.SetEnvironmentVariable(Engine.Storage.DataFolderVariable, Rooted(data));
        // The word "relative" alone skips Rooted and reaches the engine as a relative path.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg is "relative" ? "relative/xdg" : Rooted(xdg));
        Environment.SetEnvironmentVariable("HOME", Rooted(home));
    }

    /// <summary>
    /// Null, empty and blank values pass unchanged, so that rows can test them as they are; "env"
    /// becomes a path under the temporary folder.
    /// </summary>
    string? Rooted(string? v) => string.IsNullOrWhiteSpace(v) ? v : _temp[v];

    /// <summary>
    /// The first two sources are used as given, while XDG_DATA_HOME gains "lawnguard" and HOME
    /// gains ".local/share/lawnguard". Blank counts as not given: with "  " and "" in front, "xdg"
    /// gives "xdg/lawnguard".
    /// </summary>
    public static TheoryData<string?, string?, string?, string?, string> Orders => new()
    {
        // --data-dir, LAWNGUARD_DATA, XDG_DATA_HOME, HOME → chosen folder (relative to the temp folder)
        { "cmd", "env", "xdg", "home", "cmd" },
        { null, "env", "xdg", "home", "env" },
        { "", "env", "xdg", "home", "env" },
        { null, null, "xdg", "home", "xdg/lawnguard" },
        { "  ", "", "xdg", "home", "xdg/lawnguard" },
        { null, null, null, "home", "home/.local/share/lawnguard" },
        // A relative XDG_DATA_HOME is not a valid one and is passed over.
        { null, null, "relative", "home", "home/.local/share/lawnguard" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Data_folder_is_chosen_in_order(string? cmd, string? data, string? xdg, string? home, string expected)
    {
        Set(data, xdg, home);

        Assert.Equal(Path.GetFullPath(_temp[expected]), Engine.Storage.ResolveDataFolder(Rooted(cmd)));
    }

    [Fact]
    public void Configured_folder_is_made_on_first_use_and_follows_a_new_configuration()
    {
        Set("from-env", null, "home");
        Engine.Storage.Configure(_temp["from-cmd"]);
        Assert.False(Directory.Exists(_temp["from-cmd"]));

        // Reading the property creates the folder; Configure alone did not, as the assert before
        // shows.
        Assert.Equal(_temp["from-cmd"], Engine.Storage.DataFolder);
        Assert.True(Directory.Exists(_temp["from-cmd"]));
        Assert.Equal(_temp["from-cmd"], Application.persistentDataPath);

        // Null drops the command-line value, so the next read falls through to the variable.
        Engine.Storage.Configure(null);
        Assert.Equal(_temp["from-env"], Engine.Storage.DataFolder);
        Assert.True(Directory.Exists(_temp["from-env"]));
    }

    [Fact]
    public void A_relative_data_dir_is_taken_from_the_working_folder()
    {
        Assert.Equal(Path.GetFullPath("some/dir"), Engine.Storage.ResolveDataFolder("some/dir"));
    }
}
