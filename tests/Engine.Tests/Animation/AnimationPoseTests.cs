/*
 * Checks that a playing clip writes the right values into transforms and channel receivers. Most
 * tests build a three-level object tree through Rig, whose head carries a ChannelSink, then
 * advance the scene by one or two frames of chosen length and compare the head with values worked
 * out by hand from the keys. The animator finds its parts by path below its own object, so part
 * names and the moment of the first frame matter. The later tests pin exact bits, jumps between
 * keys and long key lists.
 */
namespace Lawnguard.Tests.Animation;

public class AnimationPoseTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so this reset runs before
    /// each one, theory rows included.
    /// </summary>
    public AnimationPoseTests() => Scene.Reset();

    /// <summary>Takes channels the way a renderer would map alpha or brightness.</summary>
    public sealed class ChannelSink : Behaviour, IAnimatable
    {
        /// <summary>
        /// Holds the last value per channel. Reading a channel that was never applied throws, so a
        /// curve that fails to arrive fails the test rather than reading as 0.
        /// </summary>
        public readonly Dictionary<string, float> values = new();
        public void ApplyAnimatedFloat(string channel, float value) => values[channel] = value;
    }

    /// <summary>
    /// The controller is assigned before Body and Head exist, so the tests also rely on the parts
    /// being looked up no earlier than the first frame. The head starts at Z 5 to show that a Y
    /// curve leaves the other axes alone.
    /// </summary>
    static (Animator animator, Transform head) Rig(AnimationClip clip, string root = "zombie")
    {
        var (a, _) = Anim.Spawn(AnimatorController.Create("rig").State("s", clip).Build(), root);
        var body = new GameObject("Body").transform;
        body.SetParent(a.transform, false);
        var head = new GameObject("Head").transform;
        head.SetParent(body, false);
        head.localPosition = new Vector3(0, 0, 5);
        head.gameObject.AddComponent<ChannelSink>();
        return (a, head);
    }

    /// <summary>
    /// Step applies to the curve added just before it, here alpha: at 0.25 s alpha is still 1 while
    /// the Y position has blended to 0.5. Alpha has no key after 0.5 s, so it holds 0 to the end of
    /// the loop.
    /// </summary>
    static AnimationClip Bob() => new AnimationClip("bob", 1f, loop: true)
        .PositionY("Body/Head", (0f, 0f), (0.5f, 1f), (1f, 0f))
        .Rotation("Body/Head", (0f, 0f), (1f, 90f))
        .Scale("Body/Head", (0f, Vector2.One), (1f, new Vector2(2, 3)))
        .Channel("Body/Head", "alpha", (0f, 1f), (0.5f, 0f)).Step();

    [Fact]
    public void PoseCurvesDriveTheNamedPartsAndKeepWhatTheyDoNotKey()
    {
        var (_, head) = Rig(Bob());
        // X has no curve, so this hand-set value must survive the pose. At 0.25 s Y is halfway to
        // its key at 0.5, the rotation is a quarter of 90 degrees, and the scale is a quarter of
        // the way from (1, 1) to (2, 3).
        head.localPosition = new Vector3(0.7f, 0, 5);
        Anim.BigStep(0.25f);
        Assert.Equal(new Vector3(0.7f, 0.5f, 5), head.localPosition);
        Assert.Equal(22.5f, head.localEulerAngles.Z, 3);
        Assert.Equal(new Vector3(1.25f, 1.5f, 1), head.localScale);
        Assert.Equal(1f, head.GetComponent<ChannelSink>()!.values["alpha"]);
        // A loop's pose comes round again; the step channel holds its second key.
        Anim.BigStep(1.5f);
        // 0.25 + 1.5 = 1.75 s, which is 0.75 into the second pass: halfway down from 1 to 0.
        Assert.Equal(0.5f, head.localPosition.Y, 4);
        Assert.Equal(0f, head.GetComponent<ChannelSink>()!.values["alpha"]);
    }

    [Fact]
    public void NormalizedClipsKeyInFractionsOfTheirLength()
    {
        // Key and event times are fractions of the 2 s length. After 0.9 s the clip is at 0.45, so
        // Y is 0.9 and the event at 0.5 (1 s) is still ahead; the next step reaches 1.1 s and
        // passes it.
        var clip = new AnimationClip("bob", 2f, loop: true).Normalized().PositionY("Body/Head", (0f, 0f), (1f, 2f)).Event(0.5f, "Hit");
        var (a, head) = Rig(clip);
        var log = a.GetComponent<EventLog>()!;
        Anim.BigStep(0.9f);
        Assert.Equal(0.9f, head.localPosition.Y, 4);
        Assert.Empty(log.calls);
        Anim.BigStep(0.2f);
        Assert.Equal(1, log.Count("Hit"));
    }

    [Fact]
    public void ALayerAboveBlendsByItsWeight()
    {
        // The overlay moves the result from the base pose towards its own by its weight: 2 + 0.25
        // * (6 - 2) = 3. At weight 1 the base value no longer shows and X is 6.
        var c = AnimatorController.Create("layers")
            .State("base", new AnimationClip("base", 1f, loop: true).PositionX("Head", (0f, 2f)))
            .Layer("Overlay", 0.25f)
            .State("over", new AnimationClip("over", 1f, loop: true).PositionX("Head", (0f, 6f)))
            .Build();
        var (a, _) = Anim.Spawn(c);
        var head = new GameObject("Head").transform;
        head.SetParent(a.transform, false);
        Scene.Frame(0.02);
        Assert.Equal(3f, head.localPosition.X, 4);
        a.SetLayerWeight(1, 1);
        Scene.Frame(0.02);
        Assert.Equal(6f, head.localPosition.X, 4);
        Assert.Equal("over", a.GetCurrentAnimatorStateInfo(1).name);
    }

    [Fact]
    public void AClonedObjectAnimatesItsOwnPartsFromAFreshStart()
    {
        var (a, head) = Rig(Bob());
        a.speed = 0.5f;
        // At half speed, 0.5 s of scene time advances the clip by 0.25. The copy takes over the
        // speed but not the time, so the same step later brings the original to 0.5 and the copy
        // to 0.25.
        Anim.BigStep(0.5f); // original at 0.25
        var copy = Object.Instantiate(a.gameObject);
        var copyAnimator = copy.GetComponent<Animator>()!;
        var copyHead = copy.transform.Find("Body/Head")!;
        Assert.Equal(0.5f, copyAnimator.speed);
        Assert.Equal(0f, copyAnimator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Anim.BigStep(0.5f);
        // Original at 0.5 (top of the bob), copy at 0.25.
        Assert.Equal(1f, head.localPosition.Y, 4);
        Assert.Equal(0.5f, copyHead.localPosition.Y, 4);
    }

    [Fact]
    public void ACopyFindsItsPartsAndReceiversAsTheyStandWhenItFirstPlays()
    {
        var (a, head) = Rig(Bob());
        // Poses the original head at Y 0.5 before copying, so the copied head starts at 0.5 too.
        // That value is the mark by which OldHead later shows it was not animated.
        Anim.BigStep(0.25f);
        var copy = Object.Instantiate(a.gameObject);
        var copyAnimator = copy.GetComponent<Animator>()!;
        // Before its first frame the copy's head is swapped for one with two receivers.
        var body = copy.transform.Find("Body")!;
        // Renaming takes this head off the path "Body/Head" before the copy has looked up its
        // parts; the new head then answers to that path.
        body.Find("Head")!.gameObject.name = "OldHead";
        var newHead = new GameObject("Head").transform;
        newHead.SetParent(body, false);
        var sinks = new[] { newHead.gameObject.AddComponent<ChannelSink>(), newHead.gameObject.AddComponent<ChannelSink>() };
        Anim.BigStep(0.1f);
        Assert.Equal(0.2f, newHead.localPosition.Y, 4);
        Assert.Equal(0.5f, body.Find("OldHead")!.localPosition.Y, 4);
        Assert.All(sinks, s => Assert.Equal(1f, s.values["alpha"]));
        // The original keeps its own parts: at 0.35 of its bob.
        Assert.Equal(0.7f, head.localPosition.Y, 4);
        // A rebind finds the parts again as they stand then.
        newHead.gameObject.name = "Gone";
        // The two heads trade names again, but only Rebind makes the animator look them up anew.
        // It also restarts the clip: 0.2 s gives Y 0.4, while the head now called Gone stays at
        // 0.2.
        body.Find("OldHead")!.gameObject.name = "Head";
        copyAnimator.Rebind();
        Anim.BigStep(0.2f);
        Assert.Equal(0.4f, body.Find("Head")!.localPosition.Y, 4);
        Assert.Equal(0.2f, newHead.localPosition.Y, 4);
    }

    [Fact]
    public void AMissingPartIsSkippedAndTheOthersAreStillPosed()
    {
        // The missing part comes first, so a lookup that stopped at the first failure would leave
        // the head unposed. A curve with one key gives that key's value at any time.
        var clip = new AnimationClip("c", 1f, loop: true)
            .PositionY("Arm", (0f, 9f))
            .PositionY("Body/Head", (0f, 4f));
        var (_, head) = Rig(clip);
        Scene.Frame(0.02);
        Assert.Equal(4f, head.localPosition.Y);
    }

    /// <summary>
    /// A curve whose keys hold one value hands it on bit for bit, between the keys and past them; a negative zero between
    /// linear keys comes out of the blend as a positive zero, as any blend of two keys gives it.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 1.25f, false, 1.25f, 1.25f)]
    [InlineData(-0f, -0f, false, 0f, -0f)]
    [InlineData(-0f, -0f, true, -0f, -0f)]
    [InlineData(2f, 3f, false, 2f, 3f)]
    [InlineData(2f, 3f, true, 2f, 3f)]
    public void AHeldValueIsPosedExactlyAsTheKeysBlendIt(float first, float last, bool step, float between, float after)
    {
        // The first two keys share a value, so 0.25 s falls inside a held span. The clip does not
        // loop, so the second step, to 1.25 s, reads the value held after the last key.
        var clip = new AnimationClip("still", 1f).Channel("Body/Head", "alpha", (0f, first), (0.5f, first), (1f, last));
        if (step)
        {
            clip.Step();
        }
        var sink = Rig(clip).head.GetComponent<ChannelSink>()!;
        Anim.BigStep(0.25f);
        // Compared as bits because 0f and -0f are equal as floats, and the sign of zero is what
        // some rows are about.
        Assert.Equal(BitConverter.SingleToInt32Bits(between), BitConverter.SingleToInt32Bits(sink.values["alpha"]));
        Anim.BigStep(1f);
        Assert.Equal(BitConverter.SingleToInt32Bits(after), BitConverter.SingleToInt32Bits(sink.values["alpha"]));
    }

    /// <summary>
    /// Key k sits at k / (keys - 1) with value k squared, so every span has a different slope and
    /// picking the wrong one gives a wrong result. With 8 keys, 13/14 is midway between 36 and 49:
    /// 42.5.
    /// </summary>
    static (float, float)[] Squares(int keys) => Enumerable.Range(0, keys).Select(k => (k / (keys - 1f), (float)(k * k))).ToArray();

    public static TheoryData<string, (float, float)[], float, float> KeyedCurves => new()
    {
        // Two keys at one time jump between their values: from the jump on, the later key holds.
        { "a jump, before it", [(0f, 0f), (0.5f, 1f), (0.5f, 5f), (1f, 5f)], 0.25f, 0.5f },
        { "a jump, on it", [(0f, 0f), (0.5f, 1f), (0.5f, 5f), (1f, 5f)], 0.5f, 5f },
        { "a jump, after it", [(0f, 0f), (0.5f, 1f), (0.5f, 5f), (1f, 7f)], 0.75f, 6f },
        { "eight keys, last span", Squares(8), 13f / 14, 42.5f },
        { "eight keys, on a key", Squares(8), 3f / 7, 9f },
        { "eleven keys, between", Squares(11), 0.35f, 12.5f },
        { "eleven keys, on a key", Squares(11), 0.5f, 25f },
        { "eleven keys, first span", Squares(11), 0.05f, 0.5f },
    };

    /// <summary>A pose finds the keys around its time on short and long curves alike, jumps included.</summary>
    [Theory]
    [MemberData(nameof(KeyedCurves))]
    public void APoseBlendsTheKeysAroundItsTime(string what, (float, float)[] keys, float time, float expected)
    {
        var (_, head) = Rig(new AnimationClip("keys", 1f).PositionX("Body/Head", keys));
        // The clip lasts 1 s and starts at 0, so one frame of this length puts it at the tested
        // time. Times such as 13/14 are not exact in a float, hence the tolerance below.
        Anim.BigStep(time);
        Assert.True(MathF.Abs(expected - head.localPosition.X) < 1e-3f, $"{what}: {head.localPosition.X}");
    }
}
