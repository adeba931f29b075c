using System.Globalization;
using System.Text;

namespace Lawnguard.Engine;

/// <summary>
/// Every message of the log, written to "logs/lawnguard.log" in the data folder: one line each with the time and
/// the level, errors with their stack trace. The file is bounded: past <see cref="MaxFileBytes"/> it becomes
/// "lawnguard.1.log" (the one before that "lawnguard.2.log", and so on) and a new one starts, so at most
/// <see cref="KeptFiles"/> files of that size are ever kept. A log that cannot be written costs the game nothing:
/// it says so once on the console and stops.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FolderName = "logs";
    public const string FileName = "lawnguard.log";
    public const long MaxFileBytes = 2L << 20;
    public const int KeptFiles = 3;

    /// <summary>Lines kept in the writer's buffer before it is written out; warnings and errors go out at once.</summary>
    const int FlushEvery = 64;

    readonly string _path;
    readonly object _gate = new();
    StreamWriter? _writer;
    long _bytes;
    int _unflushed;

    LogFile(string folder) => _path = Path.Combine(folder, FileName);

    /// <summary>The file of the log now being written.</summary>
    public string FilePath => _path;

    /// <summary>Starts a log in <paramref name="dataFolder"/> that every message goes to until it is disposed; null when it cannot be opened.</summary>
    public static LogFile? Start(string dataFolder)
    {
        var log = new LogFile(Path.Combine(dataFolder, FolderName));
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(log._path)!);
            log.Open(rotate: File.Exists(log._path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[Warning] no log file in {dataFolder}: {e.Message}");
            return null;
        }
        Debug.logMessageReceived += log.Write;
        return log;
    }

    /// <summary>The name of the <paramref name="age"/>-th older file (0: the current one).</summary>
    public static string OlderName(int age) => age == 0 ? FileName : $"lawnguard.{age.ToString(CultureInfo.InvariantCulture)}.log";

    // Each run starts a file of its own: the last run's becomes the first older one.
    void Open(bool rotate)
    {
        if (rotate)
        {
            string folder = Path.GetDirectoryName(_path)!;
            File.Delete(Path.Combine(folder, OlderName(KeptFiles - 1)));
            for (int age = KeptFiles - 2; age >= 0; age--)
            {
                string from = Path.Combine(folder, OlderName(age));
                if (File.Exists(from))
                {
                    File.Move(from, Path.Combine(folder, OlderName(age + 1)), overwrite: true);
                }
            }
        }
        _writer = new StreamWriter(_path, append: false, new UTF8Encoding(false));
        _bytes = 0;
    }

    void Write(string message, string trace, LogType type)
    {
        lock (_gate)
        {
            if (_writer == null)
            {
                return;
            }
            try
            {
                string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{type}] {message}");
                _writer.WriteLine(line);
                _bytes += Encoding.UTF8.GetByteCount(line) + 1;
                if (type != LogType.Log && type != LogType.Warning && trace.Length > 0)
                {
                    _writer.WriteLine(trace);
                    _bytes += Encoding.UTF8.GetByteCount(trace) + 1;
                }
                if (type != LogType.Log || ++_unflushed >= FlushEvery)
                {
                    _writer.Flush();
                    _unflushed = 0;
                }
                if (_bytes > MaxFileBytes)
                {
                    _writer.Dispose();
                    Open(rotate: true);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _writer?.Dispose();
                _writer = null;
                Console.Error.WriteLine($"[Warning] the log file stopped: {e.Message}");
            }
        }
    }

    public void Dispose()
    {
        Debug.logMessageReceived -= Write;
        lock (_gate)
        {
            try
            {
                _writer?.Dispose();
            }
            catch (IOException)
            {
            }
            _writer = null;
        }
    }
}
