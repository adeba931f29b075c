using System.Globalization;
using System.Text;

namespace Lawnguard.Engine;

/// <summary>
/// The data folder and the file operations every player file goes through: atomic writes (temporary file,
/// flush, rename), reading with a clear error, and keeping an unreadable file aside instead of overwriting it.
/// </summary>
public static partial class Storage
{
    /// <summary>Environment variable that chooses the data folder when no --data-dir is given.</summary>
    public const string DataFolderVariable = "LAWNGUARD_DATA";

    /// <summary>Name of the data folder inside the user data folder.</summary>
    public const string FolderName = "lawnguard";

    static readonly object s_gate = new();
    static readonly UTF8Encoding s_strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    static string? s_commandLineDataDir;
    static string? s_folder;
    static bool s_created;

    /// <summary>Test hook: runs after the temporary file is complete and before it replaces the target.</summary>
    internal static Action<string>? beforeRename;

    /// <summary>Test hook: the clock that stamps the names of files kept aside.</summary>
    internal static Func<DateTime> clock = static () => DateTime.Now;

    /// <summary>
    /// The folder where player files live, made on first use. Resolved from <see cref="Configure"/>'s folder,
    /// else <c>$LAWNGUARD_DATA</c>, else <c>$XDG_DATA_HOME/lawnguard</c>, else <c>~/.local/share/lawnguard</c>.
    /// Setting it chooses a folder outright (tests do).
    /// </summary>
    public static string DataFolder
    {
        get
        {
            lock (s_gate)
            {
                s_folder ??= ResolveDataFolder(s_commandLineDataDir);
                if (!s_created)
                {
                    s_created = true;
                    try
                    {
                        Directory.CreateDirectory(s_folder);
                    }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                    {
                        Debug.LogError($"cannot create the data folder {s_folder}: {e.Message}");
                    }
                }
                return s_folder;
            }
        }
        set
        {
            ArgumentException.ThrowIfNullOrWhiteSpace(value);
            lock (s_gate)
            {
                s_folder = Path.GetFullPath(value);
                s_created = false;
            }
        }
    }

    /// <summary>
    /// Called by the executable with the value of <c>--data-dir</c> (null when absent); the data folder is
    /// resolved again on next use.
    /// </summary>
    public static void Configure(string? commandLineDataDir)
    {
        lock (s_gate)
        {
            s_commandLineDataDir = commandLineDataDir;
            s_folder = null;
            s_created = false;
        }
    }

    /// <summary>The data folder that the given --data-dir value and the environment choose, without making it.</summary>
    public static string ResolveDataFolder(string? commandLineDataDir)
    {
        if (TryFull(commandLineDataDir, "--data-dir", out var chosen))
        {
            return chosen;
        }
        if (TryFull(Environment.GetEnvironmentVariable(DataFolderVariable), DataFolderVariable, out chosen))
        {
            return chosen;
        }
        // The XDG rules ignore a relative XDG_DATA_HOME.
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg) && TryFull(xdg, "XDG_DATA_HOME", out chosen))
        {
            return Path.Combine(chosen, FolderName);
        }
        var home = Environment.GetEnvironmentVariable("HOME");
        if (string.IsNullOrWhiteSpace(home))
        {
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        }
        if (string.IsNullOrWhiteSpace(home))
        {
            home = Path.GetTempPath();
        }
        return Path.Combine(Path.GetFullPath(home), ".local", "share", FolderName);
    }

    static bool TryFull(string? path, string source, out string full)
    {
        full = "";
        if (string.IsNullOrWhiteSpace(path))
        {
            return false;
        }
        try
        {
            full = Path.GetFullPath(path);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            Debug.LogWarning($"{source} names no usable folder ({path}): {e.Message}");
            return false;
        }
    }

    // ---- writing ----

    /// <summary>Writes UTF-8 text (no byte order mark) atomically; see <see cref="WriteAllBytesAtomic"/>.</summary>
    public static void WriteAllTextAtomic(string path, string text) =>
        WriteAllBytesAtomic(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Writes the bytes to a temporary file in the target's folder, flushes it to disk and renames it over the
    /// target, making the folder when missing. If anything fails before the rename, the old file is intact and
    /// the temporary file is removed. Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>
    /// when the write fails.
    /// </summary>
    public static void WriteAllBytesAtomic(string path, ReadOnlySpan<byte> bytes)
    {
        string full = Path.GetFullPath(path);
        string dir = Path.GetDirectoryName(full) ?? throw new IOException($"{path} names no file");
        string name = Path.GetFileName(full);
        if (name.Length == 0)
        {
            throw new IOException($"{path} names no file");
        }
        Directory.CreateDirectory(dir);
        // Short enough to stay a legal name beside a long target name.
        string stem = name.Length > 64 ? name[..64] : name;
        string temp = Path.Combine(dir, $".{stem}.{Guid.NewGuid():N}.tmp");
        bool moved = false;
        try
        {
            using (var fs = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            beforeRename?.Invoke(full);
            File.Move(temp, full, overwrite: true);
            moved = true;
        }
        finally
        {
            if (!moved)
            {
                TryDelete(temp);
            }
        }
    }

    /// <summary>Like <see cref="WriteAllTextAtomic"/>, but a failure becomes an error text instead of an exception.</summary>
    public static bool TryWriteAllTextAtomic(string path, string text, out string error) =>
        TryWriteAllBytesAtomic(path, Encoding.UTF8.GetBytes(text), out error);

    /// <summary>Like <see cref="WriteAllBytesAtomic"/>, but a failure becomes an error text instead of an exception.</summary>
    public static bool TryWriteAllBytesAtomic(string path, ReadOnlySpan<byte> bytes, out string error)
    {
        try
        {
            WriteAllBytesAtomic(path, bytes);
            error = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"cannot write {path}: {e.Message}";
            return false;
        }
    }

    /// <summary>
    /// Removes what interrupted atomic writes left directly in <paramref name="folder"/>: files named like their
    /// temporary files (".NAME.&lt;32 hex digits&gt;.tmp"), nothing else and nothing in subfolders. Returns how many
    /// went; a folder that cannot be listed removes nothing.
    /// </summary>
    public static int RemoveLeftoverTemporaryFiles(string folder)
    {
        int removed = 0;
        try
        {
            if (!Directory.Exists(folder))
            {
                return 0;
            }
            foreach (var path in Directory.EnumerateFiles(folder, ".*.tmp", SearchOption.TopDirectoryOnly))
            {
                if (IsTemporaryName(Path.GetFileName(path)) && FileKinds.Of(path) is FileKind.Regular or FileKind.Unknown)
                {
                    TryDelete(path);
                    removed += File.Exists(path) ? 0 : 1;
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug.LogWarning($"cannot look for leftover temporary files in {folder}: {e.Message}");
        }
        return removed;
    }

    /// <summary>Whether a file name has the form of this class's temporary files.</summary>
    static bool IsTemporaryName(string name)
    {
        const int GuidDigits = 32;
        const string Suffix = ".tmp";
        // "." + at least one character of the name + "." + the digits + ".tmp"
        if (name.Length < 3 + GuidDigits + Suffix.Length || name[0] != '.' || !name.EndsWith(Suffix, StringComparison.Ordinal))
        {
            return false;
        }
        int digits = name.Length - Suffix.Length - GuidDigits;
        if (name[digits - 1] != '.')
        {
            return false;
        }
        foreach (char c in name.AsSpan(digits, GuidDigits))
        {
            if (!char.IsAsciiHexDigitLower(c))
            {
                return false;
            }
        }
        return true;
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"cannot remove the temporary file {path}: {e.Message}");
        }
    }

    // ---- reading ----

    /// <summary>
    /// Reads a whole stored file of at most <paramref name="maxBytes"/> bytes; false with an error text when it is
    /// missing, is no regular file (a folder, pipe or device: refused before it is opened, so reading never waits),
    /// is larger than the limit, or cannot be read. Never throws.
    /// </summary>
    public static bool TryReadBytes(string path, long maxBytes, out byte[] bytes, out string error) =>
        TryReadBytes(path, maxBytes, out bytes, out error, out _);

    /// <summary>Like <see cref="TryReadBytes(string, long, out byte[], out string)"/>, also telling why a read failed.</summary>
    public static bool TryReadBytes(string path, long maxBytes, out byte[] bytes, out string error, out ReadFault fault)
    {
        bytes = [];
        error = "";
        fault = ReadFault.None;
        try
        {
            switch (FileKinds.Of(path))
            {
                case FileKind.Missing:
                    return Failed(ReadFault.Missing, $"{path} does not exist", out error, out fault);
                case FileKind.Folder:
                    return Failed(ReadFault.NotAFile, $"{path} is a folder, not a file", out error, out fault);
                case FileKind.Special:
                    return Failed(ReadFault.NotAFile, $"{path} is a pipe or device, not a regular file", out error, out fault);
            }
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            if (fs.CanSeek && fs.Length > maxBytes)
            {
                return Failed(ReadFault.TooLarge, TooLarge(path, maxBytes), out error, out fault);
            }
            // Read no more than the limit allows, whatever the file claims or becomes while it is read.
            var buffer = new MemoryStream(fs.CanSeek ? (int)Math.Min(fs.Length, maxBytes) : 0);
            var chunk = new byte[64 * 1024];
            int read;
            while ((read = fs.Read(chunk, 0, chunk.Length)) > 0)
            {
                if (buffer.Length + read > maxBytes)
                {
                    return Failed(ReadFault.TooLarge, TooLarge(path, maxBytes), out error, out fault);
                }
                buffer.Write(chunk, 0, read);
            }
            bytes = buffer.ToArray();
            return true;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return Failed(ReadFault.Missing, $"{path} does not exist", out error, out fault);
        }
        catch (Exception e)
        {
            // Whatever a stored file does, the caller goes on with the others.
            return Failed(ReadFault.Unreadable, $"cannot read {path}: {e.Message}", out error, out fault);
        }
    }

    static string TooLarge(string path, long maxBytes) =>
        $"{path} is larger than {maxBytes.ToString("N0", CultureInfo.InvariantCulture)} bytes, more than such a file can be";

    static bool Failed(ReadFault why, string text, out string error, out ReadFault fault)
    {
        error = text;
        fault = why;
        return false;
    }

    /// <summary>
    /// Reads a whole stored file as UTF-8 text (a leading byte order mark is dropped); false with an error text
    /// when the file cannot be read (<see cref="TryReadBytes(string, long, out byte[], out string)"/>) or is not
    /// valid UTF-8. Never throws.
    /// </summary>
    public static bool TryReadText(string path, long maxBytes, out string text, out string error) =>
        TryReadText(path, maxBytes, out text, out error, out _);

    /// <summary>Like <see cref="TryReadText(string, long, out string, out string)"/>, also telling why a read failed.</summary>
    public static bool TryReadText(string path, long maxBytes, out string text, out string error, out ReadFault fault)
    {
        text = "";
        if (!TryReadBytes(path, maxBytes, out var bytes, out error, out fault))
        {
            return false;
        }
        int start = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
        try
        {
            text = s_strictUtf8.GetString(bytes, start, bytes.Length - start);
            return true;
        }
        catch (DecoderFallbackException e)
        {
            return Failed(ReadFault.NotText, $"{path} is not UTF-8 text (bad byte at {start + Math.Max(0, e.Index)})",
                out error, out fault);
        }
    }

    // ---- keeping unreadable files ----

    /// <summary>
    /// Moves an unreadable file beside itself under a new name, <c>name.bad-yyyyMMdd-HHmmss</c> (with "-2", "-3" …
    /// when that exists), never overwriting anything, and logs a warning with the reason. Returns the new full
    /// path, or null when the file does not exist or could not be moved (logged as an error).
    /// </summary>
    public static string? KeepAside(string path, string reason)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            Debug.LogError($"cannot keep {path} aside: {e.Message}");
            return null;
        }
        if (!File.Exists(full))
        {
            return null;
        }
        string stamp = clock().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (int n = 1; n <= 1000; n++)
        {
            string candidate = n == 1 ? $"{full}.bad-{stamp}" : $"{full}.bad-{stamp}-{n}";
            if (File.Exists(candidate) || Directory.Exists(candidate))
            {
                continue;
            }
            try
            {
                File.Move(full, candidate, overwrite: false);
                Debug.LogWarning($"kept {Path.GetFileName(full)} aside as {Path.GetFileName(candidate)}: {reason}");
                return candidate;
            }
            catch (IOException) when (File.Exists(candidate))
            {
                // Another writer took the name first; try the next one.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogError($"cannot keep {full} aside ({reason}): {e.Message}");
                return null;
            }
        }
        Debug.LogError($"cannot keep {full} aside ({reason}): too many kept copies");
        return null;
    }
}
