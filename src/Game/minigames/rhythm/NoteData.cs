namespace Lawnguard.RhythmGame;

/// <summary>One note of a chart.</summary>
public class NoteData
{
    /// <summary>Music time (s) at which the note, or a hold's head, reaches the judgement line.</summary>
    public float time;

    /// <summary>Lane 0 to 3, 0 the leftmost.</summary>
    public int track;

    public NoteType type;

    /// <summary>Set while a chart plays once the note's falling object exists; never stored.</summary>
    [NotSaved]
    public bool spawned;

    /// <summary>Music time (s) at which a hold ends; ignored for other kinds.</summary>
    public float endTime;

    /// <summary>The hold length in seconds.</summary>
    public float duration => endTime - time;

    /// <summary>A new note with the stored fields of this one.</summary>
    public NoteData Copy() => new() { time = time, track = track, type = type, endTime = endTime };
}
