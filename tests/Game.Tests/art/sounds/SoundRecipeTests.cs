/*
 * Holds each clip of SoundBank to limits on its length and loudness. The theories take their cases
 * from the enums, so a new SoundType or MusicType is tested as soon as it exists. Both pass their
 * clip to AssertAudible, while the family test compares clips by their Fingerprint.
 */
namespace Lawnguard.Tests.Art.Sounds;

public class SoundRecipeTests
{
    public static IEnumerable<object[]> SoundKinds => Enum.GetValues<SoundType>().Select(t => new object[] { t });

    public static IEnumerable<object[]> MusicKinds => Enum.GetValues<MusicType>().Select(t => new object[] { t });

    static void AssertAudible(AudioClip clip)
    {
        var data = new float[clip.samples];
        clip.GetData(data, 0);
        Assert.All(data, v => Assert.True(float.IsFinite(v) && Math.Abs(v) <= 1f));
        // The lower limit rejects a clip that is silent or nearly so, which the range check above
        // would let through.
        Assert.InRange(Synth.Peak(data), 0.3f, 1f);
    }

    [Theory]
    [MemberData(nameof(SoundKinds))]
    public void Every_sound_is_short_audible_and_never_clips(SoundType type)
    {
        var clip = SoundBank.Sound(type);
        Assert.Equal(type.ToString(), clip.name);
        Assert.InRange(clip.length, 0.02f, 4.5f);
        AssertAudible(clip);
    }

    [Theory]
    [MemberData(nameof(MusicKinds))]
    public void Every_music_loop_lasts_eight_to_sixteen_seconds_and_a_drum_layer_matches_its_track(MusicType type)
    {
        var clip = SoundBank.Music(type);
        AssertAudible(clip);
        // Roof_pre has its own, shorter range and leaves before the limits for loops apply.
        if (type == MusicType.Roof_pre)
        {
            Assert.InRange(clip.length, 2f, 8f);
            return;
        }
        Assert.InRange(clip.length, 8f, 16.01f);
        if (type.ToString().EndsWith("_drum", StringComparison.Ordinal))
        {
            // Cutting five characters removes "_drum" and leaves the name of the main track; Parse
            // throws if there is none. Equal sample counts keep the two loops in step when they
            // repeat together.
            var main = Enum.Parse<MusicType>(type.ToString()[..^5]);
            Assert.Equal(SoundBank.Music(main).samples, clip.samples);
        }
    }

    [Fact]
    public void Sounds_of_different_families_differ()
    {
        var families = new[] { SoundType.Splat, SoundType.Chomp, SoundType.Explosion, SoundType.Coin, SoundType.Buzzer, SoundType.ButtonClick };
        var clips = families.Select(SoundBank.Sound).ToArray();
        for (int i = 0; i < clips.Length; i++)
        {
            for (int j = i + 1; j < clips.Length; j++)
            {
                Assert.NotEqual(Fingerprint(clips[i]), Fingerprint(clips[j]));
            }
        }
    }

    // Length and loudness in quarters of the clip, rounded: enough to tell one kind of sound from another.
    static string Fingerprint(AudioClip clip)
    {
        var data = new float[clip.samples];
        clip.GetData(data, 0);
        // At least one sample per quarter, so a clip of fewer than four still gives four parts.
        // DefaultIfEmpty turns a quarter without samples into 0, where Average alone would throw.
        int q = Math.Max(1, data.Length / 4);
        var parts = Enumerable.Range(0, 4).Select(k => data.Skip(k * q).Take(q).DefaultIfEmpty().Average(Math.Abs).ToString("0.00"));
        return $"{clip.samples / 2205}:{string.Join(",", parts)}";
    }
}
