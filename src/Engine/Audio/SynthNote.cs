namespace Lawnguard.Engine;

/// <summary>
/// One note of a <see cref="Sequencer"/> track: it starts at <paramref name="beat"/>, is held for
/// <paramref name="beats"/>, sounds note number <paramref name="pitch"/> (69 = A4 = 440 Hz, see
/// <see cref="Synth.NoteFrequency"/>) at <paramref name="velocity"/> (0..1).
/// </summary>
public readonly record struct SynthNote(float beat, float beats, int pitch, float velocity = 1f);
