using System.Runtime.InteropServices;

namespace Lawnguard.Engine;

/// <summary>What stands at a path, told without opening it (opening a pipe for reading waits for a writer).</summary>
public enum FileKind
{
    /// <summary>Nothing, or a link that leads nowhere.</summary>
    Missing,

    /// <summary>A regular file (or a link to one).</summary>
    Regular,

    Folder,

    /// <summary>A named pipe, socket or device: reading it may never end.</summary>
    Special,

    /// <summary>The system could not tell; reading goes ahead with its size limit.</summary>
    Unknown,
}

/// <summary>Tells regular files from folders, pipes and devices, following links as reading would.</summary>
public static class FileKinds
{
    const int TypeMask = 0xF000;
    const int RegularType = 0x8000;
    const int FolderType = 0x4000;

    // The status record of the runtime's own native helper: its second member is the mode with the file type.
    // A generous buffer, since later runtimes may add members at the end.
    const int StatusBufferBytes = 512;

    static bool s_nativeMissing;

    /// <summary>The kind of the thing at <paramref name="path"/>.</summary>
    public static FileKind Of(string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return FileKind.Missing;
        }
        if (OperatingSystem.IsWindows())
        {
            return OfWindows(path);
        }
        if (!s_nativeMissing)
        {
            try
            {
                return OfUnix(path);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                s_nativeMissing = true;
                Debug.LogWarning($"file kinds cannot be told on this system; stored files are read with their size limit only: {e.Message}");
            }
        }
        return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Unknown : FileKind.Missing;
    }

    static unsafe FileKind OfUnix(string path)
    {
        byte* status = stackalloc byte[StatusBufferBytes];
        if (NativeStat(path, status) != 0)
        {
            // A dangling link is nothing to read, like a missing file.
            return FileKind.Missing;
        }
        int mode = *(int*)(status + sizeof(int));
        return (mode & TypeMask) switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            _ => FileKind.Special,
        };
    }

    static FileKind OfWindows(string path)
    {
        try
        {
            var attributes = File.GetAttributes(path);
            if ((attributes & FileAttributes.Directory) != 0)
            {
                return FileKind.Folder;
            }
            return (attributes & FileAttributes.Device) != 0 ? FileKind.Special : FileKind.Regular;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return File.Exists(path) ? FileKind.Unknown : FileKind.Missing;
        }
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    static extern unsafe int NativeStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte* status);
}

/// <summary>Why a stored file was not read.</summary>
public enum ReadFault
{
    None,
    Missing,

    /// <summary>A folder, pipe or device stands in the file's place.</summary>
    NotAFile,

    /// <summary>Larger than such a file can be.</summary>
    TooLarge,

    /// <summary>The system refused or failed the read.</summary>
    Unreadable,

    /// <summary>Read, but not UTF-8 text.</summary>
    NotText,
}
