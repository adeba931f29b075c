using System.Globalization;

namespace Lawnguard.RhythmGame;

/// <summary>
/// A rhythm chart: the music and the notes that fall to it. Custom levels carry one, the chart editor stores them
/// as files of their own, and the rhythm challenge reads its chart from the game's resources.
/// </summary>
public class RhythmLevelData
{
    /// <summary>The most notes a chart may hold; more would only come from a broken or hostile file.</summary>
    public const int MaxNotes = 20000;

    /// <summary>The lanes of the game.</summary>
    public const int TrackCount = 4;

    /// <summary>The built-in track played; when the sound manager has no clip for it, <see cref="musicName"/> is.</summary>
    public MusicType musicType = MusicType.Loon;

    /// <summary>A music file in the save slot's data folder, its extension optional.</summary>
    public string musicName = "song";

    /// <summary>Seconds a note falls from its spawn point to the judgement line.</summary>
    public float fallTime = 1f;

    public float bpm = 160f;

    /// <summary>Seconds added to the start clock of the music.</summary>
    public float audioOffset;

    public List<NoteData> notes = new();

    /// <summary>
    /// What makes the chart unplayable, or null when it can be played: a fall time or tempo that is not above 0,
    /// a note off the four lanes, a hold ending before it starts, too many notes.
    /// </summary>
    public string? Problem()
    {
        if (!(fallTime > 0f) || float.IsInfinity(fallTime))
        {
            return "谱面的下落时间必须大于0: " + fallTime.ToString(CultureInfo.InvariantCulture);
        }
        if (!(bpm > 0f) || float.IsInfinity(bpm))
        {
            return "谱面的BPM必须大于0: " + bpm.ToString(CultureInfo.InvariantCulture);
        }
        if (notes == null)
        {
            return null;
        }
        if (notes.Count > MaxNotes)
        {
            return $"谱面音符过多: {notes.Count} (最多 {MaxNotes})";
        }
        for (int i = 0; i < notes.Count; i++)
        {
            var note = notes[i];
            if (note == null)
            {
                return $"谱面第{i + 1}个音符为空";
            }
            if ((uint)note.track >= TrackCount)
            {
                return $"谱面第{i + 1}个音符的轨道不在0到3之间: {note.track}";
            }
            if (!float.IsFinite(note.time) || note.type == NoteType.Hold && !(note.endTime >= note.time))
            {
                return $"谱面第{i + 1}个音符的结束时间早于开始时间";
            }
        }
        return null;
    }
}
