namespace Lawnguard.Engine;

/// <summary>The oscillator shapes of <see cref="Synth"/>; the noises ignore the frequency.</summary>
public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
    /// <summary>White noise: flat spectrum, a hiss.</summary>
    Noise,
    /// <summary>Noise falling 3 dB per octave: softer, like rain or wind.</summary>
    PinkNoise,
}
