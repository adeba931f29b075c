/*
 * Tests how Engine.Storage writes, reads and sets files aside without losing data, and how
 * SafeFileName and SafePath judge names from outside. Failures are staged through two static
 * hooks, beforeRename and clock, and log messages are collected through a static event. Dispose
 * has to undo all three, or they would act on tests that run later. Each test works in its own
 * temporary folder and checks the names left there as well as the contents.
 */
using System.Text;
using Engine = Lawnguard.Engine;

namespace Lawnguard.Tests.Storage;

public class FileSafetyTests : IDisposable
{
    readonly TempFolder _temp = new();
    readonly List<(string message, LogType type)> _logs = new();

    public FileSafetyTests()
    {
        Scene.Reset();
        // Subscribed after the reset, so that nothing the reset may log ends up in _logs.
        Debug.logMessageReceived += OnLog;
    }

    void OnLog(string message, string trace, LogType type) => _logs.Add((message, type));

    public void Dispose()
    {
        Debug.logMessageReceived -= OnLog;
        // A throwing hook left in place would make later atomic writes fail.
        Engine.Storage.beforeRename = null;
        Engine.Storage.clock = static () => DateTime.Now;
        _temp.Dispose();
    }

    // ---- atomic writes ----

    [Fact]
    public void Atomic_write_replaces_the_file_and_leaves_nothing_beside_it()
    {
        var target = _temp["playerData.json"];
        Engine.Storage.WriteAllTextAtomic(target, "first");
        // The second write meets an existing file, and its non-ASCII text makes the byte
        // comparison below check the encoding.
        Engine.Storage.WriteAllTextAtomic(target, "关卡 second");

        Assert.Equal("关卡 second", File.ReadAllText(target));
        Assert.Equal(["playerData.json"], _temp.FileNames());
        // UTF-8 without a byte order mark.
        Assert.Equal(Encoding.UTF8.GetBytes("关卡 second"), File.ReadAllBytes(target));
    }

    [Fact]
    public void Atomic_write_makes_missing_folders()
    {
        var target = Path.Combine(_temp.path, "Saves", "Player 2", "playerData.json");
        Engine.Storage.WriteAllTextAtomic(target, "x");
        Assert.Equal("x", File.ReadAllText(target));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Save_interrupted_before_the_rename_keeps_the_old_file(bool oldFileExists)
    {
        var target = _temp["level1.json"];
        if (oldFileExists)
        {
            File.WriteAllText(target, "old complete save");
        }
        string? seenTemp = null;
        // The hook runs once the temporary file is written and before it takes the target's name,
        // so throwing here stands for a crash between the two steps.
        Engine.Storage.beforeRename = t =>
        {
            // The new content is complete on disk at this point, under another name.
            seenTemp = Directory.GetFiles(_temp.path).Single(f => f != target);
            Assert.Equal("new save", File.ReadAllText(seenTemp));
            throw new IOException("power cut");
        };

        var e = Assert.Throws<IOException>(() => Engine.Storage.WriteAllTextAtomic(target, "new save"));

        // Tells the hook's own exception, passed on to the caller, from some other IOException.
        Assert.Equal("power cut", e.Message);
        Assert.NotNull(seenTemp);
        // The temporary file is removed even though the write failed, leaving the old save or
        // nothing.
        Assert.Equal(oldFileExists ? ["level1.json"] : [], _temp.FileNames());
        if (oldFileExists)
        {
            Assert.Equal("old complete save", File.ReadAllText(target));
        }
    }

    [Fact]
    public void Failed_rename_onto_a_folder_cleans_up_and_reports()
    {
        var target = _temp["taken"];
        // A folder with contents cannot be replaced by a file, so the rename fails after the
        // temporary file has been written.
        Directory.CreateDirectory(target);
        File.WriteAllText(Path.Combine(target, "inside.txt"), "keep");

        Assert.False(Engine.Storage.TryWriteAllTextAtomic(target, "x", out var error));

        Assert.Contains("taken", error);
        // FileNames lists files and not folders, so empty means that the temporary file is gone
        // while the folder stays.
        Assert.Empty(_temp.FileNames());
        Assert.Equal("keep", File.ReadAllText(Path.Combine(target, "inside.txt")));
    }

    // ---- reading ----

    [Fact]
    public void Reading_gives_text_without_byte_order_mark_or_a_clear_error()
    {
        var withBom = _temp["bom.json"];
        // EF BB BF is the UTF-8 byte order mark, which must not show up in the text.
        File.WriteAllBytes(withBom, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{\"名\":1}")]);
        Assert.True(Engine.Storage.TryReadText(withBom, 1024, out var text, out _));
        Assert.Equal("{\"名\":1}", text);

        Assert.False(Engine.Storage.TryReadText(_temp["missing.json"], 1024, out text, out var error));
        Assert.Equal("", text);
        Assert.Contains("does not exist", error);

        var broken = _temp["broken.json"];
        // C3 opens a two-byte sequence and needs a following byte from 80 to BF; 28 is a plain
        // bracket, so the bytes are not valid UTF-8.
        File.WriteAllBytes(broken, [(byte)'{', 0xC3, 0x28, (byte)'}']);
        Assert.False(Engine.Storage.TryReadText(broken, 1024, out _, out error));
        Assert.Contains("not UTF-8", error);
    }

    // ---- keeping unreadable files ----

    [Fact]
    public void Unreadable_file_is_kept_aside_and_never_overwrites_an_earlier_kept_one()
    {
        // A fixed clock gives both kept files the same time stamp and forces the name clash that
        // the "-2" ending resolves.
        Engine.Storage.clock = () => new DateTime(2026, 12, 26, 10, 42, 30);
        var target = _temp["playerData.json"];
        File.WriteAllText(target, "first broken");

        var first = Engine.Storage.KeepAside(target, "not valid JSON");
        // The first call moved the file away, so this creates a new one under the old name.
        File.WriteAllText(target, "second broken");
        var second = Engine.Storage.KeepAside(target, "not valid JSON");

        Assert.Equal(_temp["playerData.json.bad-20261226-104230"], first);
        Assert.Equal(_temp["playerData.json.bad-20261226-104230-2"], second);
        Assert.Equal("first broken", File.ReadAllText(first!));
        Assert.Equal("second broken", File.ReadAllText(second!));
        Assert.False(File.Exists(target));
        Assert.Contains(_logs, l => l.type == LogType.Warning && l.message.Contains("not valid JSON"));
    }

    [Fact]
    public void Keeping_aside_a_missing_file_does_nothing()
    {
        Assert.Null(Engine.Storage.KeepAside(_temp["none.json"], "x"));
        Assert.Empty(_temp.FileNames());
    }

    // ---- names from outside ----

    [Theory]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("...")]
    [InlineData(". .")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("/etc/x")]
    [InlineData("\\\\server\\share")]
    [InlineData("C:x")]
    [InlineData("C:")]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData(null)]
    [InlineData("a\0b")]
    [InlineData("a\nb")]
    [InlineData("tab\t")]
    [InlineData("trailing.")]
    [InlineData("trailing ")]
    [InlineData("CON")]
    [InlineData("nul.json")]
    [InlineData("Com1")]
    [InlineData("LPT9.txt")]
    [InlineData("what?")]
    [InlineData("a*")]
    [InlineData("x|y")]
    public void Unsafe_names_are_refused(string? name)
    {
        // The rows cover names of only dots and spaces, separators, drive prefixes, blanks,
        // control characters, a trailing dot or space, device names in any case with or without an
        // extension, and wildcard or pipe characters. Both entry points answer null instead of
        // throwing.
        Assert.Null(SafeFileName.Reduce(name));
        Assert.Null(SafePath.Combine(_temp.path, name, ".json"));
    }

    [Fact]
    public void Overlong_names_are_refused()
    {
        // The limit counts UTF-8 bytes, not characters: 90 characters of 3 bytes make 270 and are
        // refused, while 255 one-byte letters just fit.
        Assert.Null(SafeFileName.Reduce(new string('关', 90)));
        Assert.Equal(new string('a', 255), SafeFileName.Reduce(new string('a', 255)));
    }

    [Theory]
    [InlineData("Player 2")]
    [InlineData("关卡一")]
    [InlineData("level-3")]
    [InlineData(".hidden")]
    [InlineData("v1.2 final")]
    public void Plain_names_are_kept_as_they_are(string name)
    {
        Assert.Equal(name, SafeFileName.Reduce(name));
        Assert.Equal(Path.Combine(_temp.path, name + ".json"), SafePath.Combine(_temp.path, name, ".json"));
        // The extension may come with or without its dot, and a trailing slash on the folder does
        // not change the result.
        Assert.Equal(Path.Combine(_temp.path, name + ".json"), SafePath.Combine(_temp.path, name, "json"));
        Assert.Equal(Path.Combine(_temp.path, name), SafePath.Combine(_temp.path + "/", name));
    }

    [Fact]
    public void A_name_that_becomes_a_device_name_with_its_extension_is_refused()
    {
        Assert.Null(SafePath.Combine(_temp.path, "aux", ".json"));
        // The extension is checked too: separators in it are refused although "level" is a plain
        // name.
        Assert.Null(SafePath.Combine(_temp.path, "level", "/../x"));
    }
}
