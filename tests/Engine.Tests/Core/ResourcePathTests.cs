/*
 * Fills the static Resources registry and checks which asset typed, untyped and folder loads
 * return, first for a text and a clip sharing one path, then for a text alone.
 */
namespace Lawnguard.Tests.Core;

/// <summary>A text and another asset under one resource path: a song and the chart tapped to it.</summary>
public sealed class ResourcePathTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test, so entries left by another test cannot upset the
    /// LoadAll counts.
    /// </summary>
    public ResourcePathTests() => Resources.Clear();

    public void Dispose() => Resources.Clear();

    [Fact]
    public void A_text_and_a_clip_share_a_path_and_each_load_finds_its_own_kind()
    {
        var clip = AudioClip.FromSamples("song", new float[64], 1, 44100);
        Resources.Register("Audio/Music/Song", new TextAsset("Song", "{\"bpm\":120}"));
        Resources.RegisterLazy("Audio/Music/Song", () => clip);

        Assert.Same(clip, Resources.Load<AudioClip>("Audio/Music/Song"));
        // With no type asked for, the clip wins over the text, although the text was registered
        // first.
        Assert.Same(clip, Resources.Load("Audio/Music/Song"));
        Assert.Equal("{\"bpm\":120}", Resources.Load<TextAsset>("Audio/Music/Song")!.text);
        Assert.True(Resources.Contains("Audio/Music/Song"));
        Assert.Equal(2, Resources.LoadAll("Audio/Music").Count);
    }

    [Fact]
    public void A_text_alone_is_found_by_any_load_and_replaced_by_the_next_text_of_its_path()
    {
        Resources.Register("Data/Rows", new TextAsset("Rows", "a"));
        Assert.Equal("a", Assert.IsType<TextAsset>(Resources.Load("Data/Rows")).text);
        // Same path and same kind: this replaces "a" instead of adding a second entry, hence the
        // single result from LoadAll below.
        Resources.Register("Data/Rows", new TextAsset("Rows", "b"));
        Assert.Equal("b", Resources.Load<TextAsset>("Data/Rows")!.text);
        Assert.Null(Resources.Load<AudioClip>("Data/Rows"));
        Assert.Single(Resources.LoadAll("Data"));
    }
}
