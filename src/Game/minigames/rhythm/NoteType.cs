namespace Lawnguard.RhythmGame;

/// <summary>The kind of a chart note.</summary>
public enum NoteType
{
    /// <summary>A tap: one key press judged against the note's time.</summary>
    Normal = 0,

    /// <summary>Pressed at the note's time and kept down until its end time.</summary>
    Hold = 1,

    /// <summary>Played exactly like a tap; the chart editor never makes one.</summary>
    Skill = 2,
}
