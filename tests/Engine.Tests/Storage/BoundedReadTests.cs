/*
 * Tests how Engine.Storage and StoredSettings read a path that holds a pipe, a link to an endless
 * device, a folder or a file over the limit, and how leftovers of interrupted writes are cleared.
 * BadFiles puts the bad form in place, the read runs inside a guard, and the asserts then check
 * both the reported fault and what is left on disk. Files go in a temporary folder made for each
 * test, while StoredSettings is static and is reloaded on disposal.
 */
using Engine = Lawnguard.Engine;

namespace Lawnguard.Tests.Storage;

/// <summary>Stored-file reads against what may stand in a file's place: refused at once, kept aside where they can be.</summary>
public class BoundedReadTests : IDisposable
{
    const long Limit = 4096;

    readonly TempFolder _temp = new();

    public void Dispose()
    {
        // Reloaded while the temporary folder still exists, because the static settings outlive
        // this test.
        StoredSettings.Reload();
        _temp.Dispose();
    }

    public static TheoryData<BadForm, ReadFault> Forms => new()
    {
        { BadForm.Pipe, ReadFault.NotAFile },
        { BadForm.LinkToEndlessDevice, ReadFault.NotAFile },
        { BadForm.Folder, ReadFault.NotAFile },
        { BadForm.OverLimit, ReadFault.TooLarge },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void A_bad_form_is_refused_without_waiting_and_kept_aside_unless_it_is_a_folder(BadForm form, ReadFault fault)
    {
        var path = _temp["playerData.json"];
        BadFiles.Make(form, path, Limit);
        // These start at the values of a successful read, so a call that assigned nothing would
        // fail the asserts below.
        bool read = true;
        string error = "";
        ReadFault seen = ReadFault.None;

        // A plain open of a pipe without a writer can block and an endless device never reaches
        // its end, so the read is not called directly.
        BadFiles.WithinGuard(() => read = Engine.Storage.TryReadText(path, Limit, out _, out error, out seen));

        Assert.False(read);
        Assert.Equal(fault, seen);
        Assert.Contains("playerData.json", error);
        var kept = Engine.Storage.KeepAside(path, error);
        // A folder stays in place with its contents and gives null; the other forms are moved
        // away, which leaves the path missing.
        if (form == BadForm.Folder)
        {
            Assert.Null(kept);
            Assert.Equal("keep", File.ReadAllText(Path.Combine(path, "inside.txt")));
        }
        else
        {
            Assert.NotNull(kept);
            Assert.Equal(FileKind.Missing, FileKinds.Of(path));
        }
        // The device behind the link is what it was.
        Assert.Equal(FileKind.Special, FileKinds.Of("/dev/zero"));
    }

    [Fact]
    public void A_file_at_its_limit_reads_whole()
    {
        var path = _temp["level1.json"];
        // Exactly 4096 bytes against a limit of 4096: the limit itself is still allowed.
        File.WriteAllBytes(path, Enumerable.Repeat((byte)'a', (int)Limit).ToArray());

        Assert.True(Engine.Storage.TryReadBytes(path, Limit, out var bytes, out var error), error);
        Assert.Equal(Limit, bytes.Length);
        Assert.Equal(FileKind.Regular, FileKinds.Of(path));
    }

    [Theory]
    [InlineData(BadForm.Pipe)]
    [InlineData(BadForm.LinkToEndlessDevice)]
    [InlineData(BadForm.OverLimit)]
    public void Settings_in_a_bad_form_start_empty_and_say_so_once(BadForm form)
    {
        Engine.Storage.DataFolder = _temp.path;
        // The data folder is set first, so that the bad file lands in the temporary folder.
        BadFiles.Make(form, StoredSettings.FilePath, StoredSettings.MaxFileBytes);

        BadFiles.WithinGuard(StoredSettings.Reload);

        Assert.Equal("", StoredSettings.GetString("LastSelectedSave"));
        Assert.Contains(StoredSettings.FileName, StoredSettings.TakeResetReason());
        // Taking the reason also clears it, so a second call gives null.
        Assert.Null(StoredSettings.TakeResetReason());
        Assert.Single(_temp.FileNames(), n => n.StartsWith(StoredSettings.FileName + ".bad-", StringComparison.Ordinal));
    }

    [Fact]
    public void Leftover_temporary_files_of_interrupted_writes_go_and_nothing_else()
    {
        string guid = Guid.NewGuid().ToString("N");
        string[] leftovers = [$".playerData.json.{guid}.tmp", $".level3.json.{Guid.NewGuid():N}.tmp"];
        // Near misses of the leftover pattern: no leading dot, no guid, upper-case hex digits, and
        // 31 digits instead of 32.
        string[] kept =
        [
            "playerData.json", ".playerData.json.tmp", $"playerData.json.{guid}.tmp", $".x.{guid.ToUpperInvariant()}.tmp",
            $".x.{guid[..31]}.tmp", "notes.tmp",
        ];
        foreach (var name in leftovers.Concat(kept))
        {
            File.WriteAllText(_temp[name], "x");
        }
        var sub = Path.Combine(_temp.path, "Saves");
        Directory.CreateDirectory(sub);
        // A matching name one level down has to survive, since the clean-up does not enter
        // subfolders; the count therefore stays 2.
        File.WriteAllText(Path.Combine(sub, leftovers[0]), "x");

        Assert.Equal(2, Engine.Storage.RemoveLeftoverTemporaryFiles(_temp.path));

        Assert.Equal(kept.Order(StringComparer.Ordinal), _temp.FileNames());
        Assert.True(File.Exists(Path.Combine(sub, leftovers[0])));
    }
}
