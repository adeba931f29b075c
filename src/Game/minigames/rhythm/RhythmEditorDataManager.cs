using System.Globalization;
using System.Text;

namespace Lawnguard.RhythmGameEditor;

using Lawnguard.RhythmGame;

/// <summary>
/// The chart editor's file and text work: charts saved as files of their own in "RhythmCharts" of the data folder
/// (shared by every save slot), loaded back, and exported as a block of source text for the clipboard.
/// </summary>
public class RhythmEditorDataManager : Behaviour
{
    public const string FolderName = "RhythmCharts";
    public const string EmptyExport = "// 没有音符数据";

    /// <summary>The chart folder, directly in the application's data folder.</summary>
    public static string ChartFolder => Path.Combine(Storage.DataFolder, FolderName);

    /// <summary>
    /// The chart file of a song: characters that cannot stand in a file name (separators among them) become '_',
    /// so the file always lies directly in the chart folder.
    /// </summary>
    public static string ChartPath(string? songName)
    {
        var name = new StringBuilder();
        foreach (char c in songName ?? "")
        {
            name.Append(char.IsControl(c) || c is '/' or '\\' or ':' or '<' or '>' or '"' or '|' or '?' or '*' ? '_' : c);
        }
        string plain = name.ToString().TrimEnd('.', ' ');
        return SafePath.Combine(ChartFolder, plain, ".json") ?? SafePath.Combine(ChartFolder, "_" + plain, ".json")
            ?? Path.Combine(ChartFolder, "_.json");
    }

    public void SaveAsJSON(List<NoteData>? notes, string? songName, float bpm, float audioOffset, MusicType musicType)
    {
        if (notes == null || notes.Count == 0)
        {
            this.LawnBoard().Texts.ShowText("没有记录的数据", 3, false);
            return;
        }
        var record = new RhythmLevelData
        {
            musicName = songName ?? "",
            musicType = musicType,
            bpm = bpm,
            audioOffset = audioOffset,
        };
        foreach (var note in notes)
        {
            record.notes.Add(note.Copy());
        }
        // Never a file the chart's reading would refuse: what was saved under the name before stays.
        string text = JsonRecords.ToJson(record, true);
        if ((record.Problem() ?? (Encoding.UTF8.GetByteCount(text) > StoredFileLimits.Chart ? "谱面文件过大" : null)) is { } problem)
        {
            Debug.LogWarning("谱面未保存: " + problem);
            this.LawnBoard().Texts.ShowText("谱面未保存: " + problem, 7, false);
            return;
        }
        string path = ChartPath(songName);
        try
        {
            Directory.CreateDirectory(ChartFolder);
            // What saves cut off by a crash or a kill left behind goes before the next one.
            Storage.RemoveLeftoverTemporaryFiles(ChartFolder);
            Storage.WriteAllTextAtomic(path, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Debug.LogError("保存谱面失败: " + e.Message);
            this.LawnBoard().Texts.ShowText("保存谱面失败: " + e.Message, 7, false);
            return;
        }
        this.LawnBoard().Texts.ShowText(string.Format(CultureInfo.InvariantCulture, "音符数据已保存到:\n{0}\n共 {1} 个音符", path, notes.Count), 7, false);
    }

    /// <summary>One chart file; none on any failure (each with its own message), or when the chart cannot be played.</summary>
    public RhythmLevelData? LoadFromJSON(string path)
    {
        // Through the storage reader: a pipe there would hold up the editor, a link to a device fill memory.
        if (!Storage.TryReadText(path, StoredFileLimits.Chart, out var text, out var error, out var fault))
        {
            this.LawnBoard().Texts.ShowText(fault == ReadFault.Missing ? "文件不存在: " + path : "加载失败: " + error,
                fault == ReadFault.Missing ? 5 : 10, false);
            return null;
        }
        if (!JsonRecords.TryFromJson<RhythmLevelData>(text, out var record, out _) || record == null)
        {
            this.LawnBoard().Texts.ShowText("无法解析JSON文件！", 5, false);
            return null;
        }
        if (record.Problem() is { } problem)
        {
            this.LawnBoard().Texts.ShowText("加载失败: " + problem, 10, false);
            return null;
        }
        this.LawnBoard().Texts.ShowText(string.Format(CultureInfo.InvariantCulture, "成功加载: {0}\nBPM: {1}\n音符数量: {2}",
            record.musicName, record.bpm, record.notes.Count), 7, false);
        return record;
    }

    /// <summary>The full paths of the chart files, in the order the file system lists them; the folder is made when missing.</summary>
    public string[] GetSavedCharts()
    {
        try
        {
            Directory.CreateDirectory(ChartFolder);
            Storage.RemoveLeftoverTemporaryFiles(ChartFolder);
            return Directory.GetFiles(ChartFolder, "*.json");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("无法读取谱面文件夹: " + e.Message);
            return Array.Empty<string>();
        }
    }

    /// <summary>The note list as source text, each note with its own kind.</summary>
    public string GenerateNoteListCode(List<NoteData>? notes, string? songName, float bpm)
    {
        if (notes == null || notes.Count == 0)
        {
            return EmptyExport;
        }
        var inv = CultureInfo.InvariantCulture;
        var s = new StringBuilder();
        s.Append("// 音符数据 - 由踩点编辑器生成\n");
        s.Append("// 歌曲: ").Append(songName).Append('\n');
        s.Append("// BPM: ").Append(bpm.ToString(inv)).Append('\n');
        s.Append("// 音符数量: ").Append(notes.Count.ToString(inv)).Append('\n');
        s.Append("// 生成时间: ").Append(DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", inv)).Append('\n');
        s.Append('\n');
        s.Append("public List<NoteData> notes = new List<NoteData>\n");
        s.Append("{\n");
        foreach (var note in notes)
        {
            s.Append("    new NoteData\n");
            s.Append("    {\n");
            s.Append("        time = ").Append(note.time.ToString("F5", inv)).Append(",\n");
            s.Append("        track = ").Append(note.track.ToString(inv)).Append(",\n");
            s.Append("        type = NoteType.").Append(note.type.ToString()).Append(",\n");
            s.Append("        spawned = false,\n");
            s.Append("        endTime = ").Append(note.endTime.ToString("F5", inv)).Append("  // Hold音符结束时间\n");
            s.Append("    },\n");
        }
        s.Append("};\n");
        return s.ToString();
    }

    public void CopyToClipboard(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        Clipboard.text = text;
        Debug.Log("📋 已复制到剪贴板");
    }
}
