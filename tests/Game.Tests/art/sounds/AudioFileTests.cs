/*
 * Runs Lawnf.LoadAudioClipFromFile on real files in the data folder of a MenuWorld. Each test
 * boots its own scene, writes its files and hands the load task to Run, which steps the host until
 * the task ends. The clip and the log are checked afterwards, and the log texts must match to the
 * letter.
 */
using System.Text;

namespace Lawnguard.Tests.Art.Sounds;

public class AudioFileTests
{
    /// <summary>A tenth of a second of 16-bit mono PCM as a WAV file.</summary>
    static void WriteWav(string path)
    {
        const int rate = 8000, frames = 800;
        using var w = new BinaryWriter(File.Create(path));
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size counts what follows this field: 4 bytes for WAVE, 24 for the format chunk,
        // 8 for the data header and 1600 of samples, 1636 in all.
        w.Write(36 + frames * 2);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(frames * 2);
        for (int i = 0; i < frames; i++)
        {
            w.Write((short)(8000 * Math.Sin(i * 0.3)));
        }
    }

    /// <summary>
    /// Steps frames until the load lands. Files are decoded off the main loop, so the wait is on the real clock: a
    /// busy machine may need more frames than a quiet one.
    /// </summary>
    static T Run<T>(MenuWorld scene, Task<T> task)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!task.IsCompleted && DateTime.UtcNow < deadline)
        {
            scene.Host.Step();
            Thread.Sleep(1);
        }
        scene.Host.Step();
        // This must come before Result, which would block the test for good on a load that never
        // ends.
        Assert.True(task.IsCompleted, "the load did not end within 10 s");
        return task.Result;
    }

    [Fact]
    public void A_path_without_a_known_extension_is_tried_with_each_one_in_turn()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        string song = Path.Combine(scene.DataDir, "song");
        WriteWav(song + ".wav");
        // The same name with a wrong content must not stop the search from reaching the WAV file.
        File.WriteAllText(song + ".mp3", "not audio");

        var clip = Run(scene, Lawnf.LoadAudioClipFromFile(song));
        Assert.NotNull(clip);
        Assert.Equal(800, clip.samples);
        Assert.Contains("✅ 成功加载: " + song + ".wav", scene.Log.Messages.Select(m => m.message));
    }

    [Fact]
    public void A_file_that_is_no_audio_gives_nothing_and_says_so()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        string bad = Path.Combine(scene.DataDir, "notes.txt");
        File.WriteAllText(bad, "hello");

        Assert.Null(Run(scene, Lawnf.LoadAudioClipFromFile(bad)));
        Assert.Contains("❌ 无法加载音频文件（尝试了所有格式）: " + bad, scene.Log.Errors);
        // A known extension takes another path: the error names this one file instead of saying
        // that all formats were tried.
        string named = Path.Combine(scene.DataDir, "broken.ogg");
        File.WriteAllText(named, "hello");
        Assert.Null(Run(scene, Lawnf.LoadAudioClipFromFile(named)));
        Assert.Contains("加载失败: " + named, scene.Log.Errors);
    }
}
