/*
 * Runs LogFile against a temporary data folder and reads back what it left on disk. LogFile.Start
 * hooks the file up to the static Debug class until the returned log is disposed, so the tests
 * close the log before they look at its files. The console test uses no log file: it swaps the
 * process-wide writers and echo flags and puts them back afterwards.
 */
namespace Lawnguard.Tests.Storage;

/// <summary>
/// The log file in the data folder: every message with its level, errors with their trace, a new file each run
/// with the last kept beside, and never more than its few bounded files however much is logged. The console
/// keeps only the warnings and errors when asked.
/// </summary>
public class LogFileTests
{
    static string Logs(TempFolder folder) => Path.Combine(folder.path, LogFile.FolderName);

    /// <summary>
    /// Directory.GetFiles promises no order, so the names are sorted before they are compared.
    /// </summary>
    static string[] Files(TempFolder folder) =>
        Directory.GetFiles(Logs(folder)).Select(p => Path.GetFileName(p)!).Order(StringComparer.Ordinal).ToArray();

    [Fact]
    public void Every_message_goes_to_the_file_with_its_level_and_an_error_with_its_trace()
    {
        using var folder = new TempFolder();
        // The inner block closes the log before the file is read, and lets the message logged
        // after it prove that a closed log takes nothing more.
        using (var log = LogFile.Start(folder.path))
        {
            Assert.NotNull(log);
            Debug.Log("加载存档：Player");
            Debug.LogWarning("no sound device: the game runs silent");
            Debug.LogError("存档未保存");
        }
        Debug.Log("after the log closed");

        var lines = File.ReadAllLines(Path.Combine(Logs(folder), LogFile.FileName));
        // Only the end of the line is compared, because other text stands before the level.
        Assert.EndsWith("[Log] 加载存档：Player", lines[0]);
        Assert.EndsWith("[Warning] no sound device: the game runs silent", lines[1]);
        Assert.EndsWith("[Error] 存档未保存", lines[2]);
        // The trace follows the error line and must name this method, which made the call.
        Assert.Contains(lines.Skip(3), l => l.Contains(nameof(Every_message_goes_to_the_file_with_its_level_and_an_error_with_its_trace)));
        Assert.DoesNotContain(lines, l => l.Contains("after the log closed"));
    }

    [Fact]
    public void Each_run_starts_a_file_and_however_much_is_logged_at_most_three_bounded_files_stay()
    {
        using var folder = new TempFolder();
        // The character takes 3 bytes in UTF-8, so one line carries 3000 bytes of text; the loop
        // below divides by that to get its line count.
        string line = new('长', 1000);
        for (int run = 0; run < 5; run++)
        {
            // Disposed at the end of each pass, so every run closes its log before the next one
            // starts.
            using var log = LogFile.Start(folder.path)!;
            Debug.Log("run " + run);
            // About four files' worth in the last run.
            for (int i = 0; run == 4 && i < 4 * LogFile.MaxFileBytes / 3000; i++)
            {
                Debug.Log(line);
            }
        }

        Assert.Equal(["lawnguard.1.log", "lawnguard.2.log", "lawnguard.log"], Files(folder));
        // A file may pass its limit by the line that was being written: 3000 bytes of text plus
        // what stands before it fit in the 4000 allowed.
        Assert.All(Directory.GetFiles(Logs(folder)), f => Assert.InRange(new FileInfo(f).Length, 1, LogFile.MaxFileBytes + 4000));

        // The runs before the last one rotated away whole; the last one's start sits in an older file.
        using var short_ = new TempFolder();
        // These runs log far too little to fill a file, so only the start of the second run moves
        // the first one's file to "lawnguard.1.log".
        for (int run = 0; run < 2; run++)
        {
            using var log = LogFile.Start(short_.path)!;
            Debug.Log("run " + run);
        }
        Assert.EndsWith("run 0", File.ReadAllLines(Path.Combine(Logs(short_), "lawnguard.1.log"))[0]);
        Assert.EndsWith("run 1", File.ReadAllLines(Path.Combine(Logs(short_), "lawnguard.log"))[0]);
    }

    [Fact]
    public void A_data_folder_where_no_log_can_be_made_gives_none_and_the_game_goes_on()
    {
        using var folder = new TempFolder();
        // A file already holds the folder's name, so the folder cannot be created and Start
        // answers null instead of throwing.
        File.WriteAllText(Path.Combine(folder.path, LogFile.FolderName), "a file where the folder goes");

        Assert.Null(LogFile.Start(folder.path));
        // Passes by not throwing: Debug works with no log file attached.
        Debug.Log("still logging");
    }

    [Fact]
    public void Without_plain_messages_on_the_console_it_keeps_the_warnings_and_errors()
    {
        // These are process-wide, so they are saved here and restored in the finally block even
        // when a call throws.
        var (echo, info, outWriter, errWriter) = (Debug.echoToConsole, Debug.echoInfoToConsole, Console.Out, Console.Error);
        var output = new StringWriter();
        var errors = new StringWriter();
        try
        {
            Console.SetOut(output);
            Console.SetError(errors);
            Debug.echoToConsole = true;
            Debug.echoInfoToConsole = false;
            Debug.Log("融合树统计:");
            Debug.LogChars("frame 16.7 ms");
            Debug.LogWarning("no sound device: the game runs silent");
        }
        finally
        {
            (Debug.echoToConsole, Debug.echoInfoToConsole) = (echo, info);
            Console.SetOut(outWriter);
            Console.SetError(errWriter);
        }

        // Both Log and LogChars must stay silent, while the warning goes to the error writer with
        // its level in front.
        Assert.Equal("", output.ToString());
        Assert.Equal("[Warning] no sound device: the game runs silent" + Environment.NewLine, errors.ToString());
    }
}
