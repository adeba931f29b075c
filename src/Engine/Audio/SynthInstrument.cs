namespace Lawnguard.Engine;

/// <summary>How the <see cref="Sequencer"/> voices a track's notes.</summary>
public sealed class SynthInstrument
{
    public Waveform wave = Waveform.Sine;
    public Envelope envelope = new(0.005f, 0.1f, 0.6f, 0.08f);

    /// <summary>Loudness of a note at full velocity.</summary>
    public float volume = 0.3f;

    /// <summary>High part of a square wave (0.5 is a plain square, smaller is thinner).</summary>
    public float duty = 0.5f;

    /// <summary>Each note starts this many semitones above its pitch and glides down in <see cref="sweepSeconds"/>: kicks, zaps.</summary>
    public float sweepSemitones;

    public float sweepSeconds;

    /// <summary>One-pole low-pass cutoff per note; 0 leaves it off.</summary>
    public float lowPassHz;

    /// <summary>One-pole high-pass cutoff per note; 0 leaves it off.</summary>
    public float highPassHz;

    /// <summary>Octaves added to every note.</summary>
    public int octave;

    public SynthInstrument Clone() => (SynthInstrument)MemberwiseClone();
}
