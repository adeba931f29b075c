/*
 * Checks that settings keep their values and kinds across a save and a reload, and how a damaged
 * or hand-edited file is taken. The constructor points storage at a fresh folder, reloads, and
 * gathers log messages in _logs; Dispose undoes that after each test. The tests write through the
 * setters or straight to the file, call Reload so that values come from disk and not from memory,
 * and then read them back.
 */
using Engine = Lawnguard.Engine;

namespace Lawnguard.Tests.Storage;

public class StoredSettingsTests : IDisposable
{
    readonly TempFolder _temp = new();
    readonly List<(string message, LogType type)> _logs = new();

    public StoredSettingsTests()
    {
        Scene.Reset();
        Application.ResetForTests();
        // The folder has to be set before Reload, which reads the file from it; in the other
        // order, values from an earlier folder could be loaded.
        Engine.Storage.DataFolder = _temp.path;
        StoredSettings.Reload();
        Debug.logMessageReceived += OnLog;
    }

    void OnLog(string message, string trace, LogType type) => _logs.Add((message, type));

    public void Dispose()
    {
        // The event is static, so a handler left on it would keep collecting messages from later
        // tests.
        Debug.logMessageReceived -= OnLog;
        Application.ResetForTests();
        Engine.Storage.Configure(null);
        _temp.Dispose();
    }

    [Fact]
    public void Settings_survive_a_reload_with_their_kinds()
    {
        StoredSettings.SetString("LastSelectedSave", "存档 2");
        StoredSettings.SetInt("width", 1280);
        StoredSettings.SetFloat("volume", 0.1f);
        StoredSettings.SetFloat("whole", 1f);
        StoredSettings.SetInt("gone", 5);
        StoredSettings.DeleteKey("gone");
        StoredSettings.Save();

        StoredSettings.Reload();

        Assert.Equal("存档 2", StoredSettings.GetString("LastSelectedSave", "Player"));
        Assert.Equal(1280, StoredSettings.GetInt("width"));
        Assert.Equal(0.1f, StoredSettings.GetFloat("volume"));
        // A float that happens to be whole stays a float.
        Assert.Equal(1f, StoredSettings.GetFloat("whole"));
        // The stored kind decides: "whole" was saved as the float 1, so an int read gives the
        // fallback -1 and not 1.
        Assert.Equal(-1, StoredSettings.GetInt("whole", -1));
        Assert.False(StoredSettings.HasKey("gone"));
        Assert.Equal("Player", StoredSettings.GetString("missing", "Player"));
        // An int reads as a float too.
        Assert.Equal(1280f, StoredSettings.GetFloat("width"));
        Assert.Equal("", StoredSettings.GetString("width"));
    }

    [Fact]
    public void Unsaved_settings_are_written_when_the_application_quits()
    {
        StoredSettings.SetString("LastSelectedSave", "Player 3");
        // SetString alone changes only memory; the quit below is what writes the file.
        Assert.False(File.Exists(StoredSettings.FilePath));

        Application.RunQuit();
        StoredSettings.Reload();

        Assert.Equal("Player 3", StoredSettings.GetString("LastSelectedSave"));
    }

    [Fact]
    public void A_corrupt_settings_file_is_kept_aside_and_settings_start_empty()
    {
        // The text breaks off inside a string, so it cannot be parsed as JSON.
        File.WriteAllText(StoredSettings.FilePath, "{\"LastSelectedSave\": \"Pla");

        StoredSettings.Reload();

        Assert.False(StoredSettings.HasKey("LastSelectedSave"));
        Assert.Contains(_temp.FileNames(), n => n.StartsWith("settings.json.bad-", StringComparison.Ordinal));
        Assert.Contains(_logs, l => l.type == LogType.Warning && l.message.Contains("settings.json"));

        StoredSettings.SetInt("x", 1);
        StoredSettings.Save();
        // The two files are the new settings.json and the bad one set aside, which Save leaves
        // alone.
        Assert.Equal(2, _temp.FileNames().Length);
    }

    [Fact]
    public void Hand_edited_values_of_other_kinds_are_passed_over()
    {
        File.WriteAllText(StoredSettings.FilePath,
            "{ // edited by hand\n \"a\": 3, \"b\": [1], \"c\": null, \"d\": true, \"e\": 2.5e0, \"f\": 99999999999, }");

        StoredSettings.Reload();

        // The comment and the trailing comma do not stop the parse. The array and the null leave
        // no key, true reads as 1, and 99999999999, too big for an int, is still there as a float.
        Assert.Equal(3, StoredSettings.GetInt("a"));
        Assert.False(StoredSettings.HasKey("b"));
        Assert.False(StoredSettings.HasKey("c"));
        Assert.Equal(1, StoredSettings.GetInt("d"));
        Assert.Equal(2.5f, StoredSettings.GetFloat("e"));
        Assert.Equal(99999999999f, StoredSettings.GetFloat("f"));
    }

    [Fact]
    public void Non_finite_floats_are_refused()
    {
        StoredSettings.SetFloat("volume", 0.5f);
        StoredSettings.SetFloat("volume", float.NaN);
        StoredSettings.Save();
        StoredSettings.Reload();

        // The refused NaN leaves the earlier 0.5 in place, and the warning names the key.
        Assert.Equal(0.5f, StoredSettings.GetFloat("volume"));
        Assert.Contains(_logs, l => l.type == LogType.Warning && l.message.Contains("volume"));
    }
}
