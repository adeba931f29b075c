namespace Lawnguard.Tests.Animation;

/// <summary>
/// An animator playing one state that only moves its time and at most one part is played on from a packed entry of the
/// animation system. Each test runs it beside a twin that takes the full pass (the same controller with an any-state
/// transition that never holds) and wants the same pose, time and state bit for bit every frame, through whatever
/// changes the animator; and it wants the animator out of the packed set as soon as it is told to change.
/// </summary>
public class PackedAnimatorTests
{
    public PackedAnimatorTests()
    {
        Scene.Reset();
        Time.timeScale = 1;
    }

    /// <summary>The clips of the state that may be packed: what it keys, looping or not, moving or held.</summary>
    static readonly Dictionary<string, Func<AnimationClip>> s_clips = new()
    {
        ["wobbling scale"] = () => new AnimationClip("wobble", 0.8f, loop: true).Normalized()
            .Scale("Sprite", (0, Vector2.One), (0.5f, new Vector2(1.06f, 0.95f)), (1, Vector2.One)),
        ["sliding once"] = () => new AnimationClip("slide", 0.5f).PositionX("Sprite", (0f, 0f), (0.5f, 2f)),
        ["turning"] = () => new AnimationClip("turn", 0.3f, loop: true).Rotation("Sprite", (0f, -10f), (0.15f, 25f), (0.3f, -10f)),
        ["holding"] = () => new AnimationClip("hold", 1f, loop: true).ScaleY("Sprite", (0f, 1.5f), (1f, 1.5f)),
        ["standing"] = () => new AnimationClip("stand", 1f, loop: true),
    };

    static AnimatorController Controller(string clip, bool plain)
    {
        var b = AnimatorController.Create(plain ? "plain" : "packed")
            .Float("Speed", 1).Bool("flag").Trigger("never")
            .State("idle", s_clips[clip](), speedParameter: "Speed")
            .State("other", new AnimationClip("other", 0.2f).ScaleX("Sprite", (0f, 0.5f), (0.2f, 0.7f)))
            .Transition("other", "idle").ExitTime(1);
        if (plain)
        {
            b = b.AnyState("other").If("never");
        }
        return b.Build();
    }

    sealed class Rig
    {
        public readonly Animator animator;
        public readonly Transform sprite;

        public Rig(AnimatorController controller)
        {
            var go = new GameObject(controller.name);
            sprite = new GameObject("Sprite").transform;
            sprite.SetParent(go.transform, false);
            animator = go.AddComponent<Animator>();
            animator.controller = controller;
        }

        /// <summary>The pose, and every tenth frame the state and its time (reading them must change nothing).</summary>
        public string Seen(int frame = 4)
        {
            var s = sprite.localScale;
            var p = sprite.localPosition;
            string pose = $"{Bits(s.X)} {Bits(s.Y)} {Bits(p.X)} {Bits(sprite.localEulerAngles.Z)}";
            if (frame % 10 != 4)
            {
                return pose;
            }
            var info = animator.GetCurrentAnimatorStateInfo(0);
            return $"{info.name} {BitConverter.DoubleToInt64Bits(info.normalizedTime)} {pose}";
        }

        static int Bits(float f) => BitConverter.SingleToInt32Bits(f);
    }

    /// <summary>What is done to both animators, and whether the packed one must leave the packed set for it.</summary>
    static readonly Dictionary<string, (Action<Animator> change, Action<Animator>? after, bool leaves)> s_changes = new()
    {
        ["playback speed"] = (a => a.speed = 1.7f, null, true),
        ["played backwards"] = (a => a.speed = -1f, null, true),
        ["frozen"] = (a => a.speed = 0, a => a.speed = 1, true),
        ["the same speed again"] = (a => a.speed = 1, null, false),
        ["speed parameter"] = (a => a.SetFloat("Speed", 0.6f), null, true),
        ["the same parameter value again"] = (a => a.SetFloat("Speed", 1f), null, false),
        ["a parameter no transition reads"] = (a => a.SetBool("flag", true), null, true),
        ["another state, back by its exit time"] = (a => a.Play("other"), null, true),
        ["a cross-fade away"] = (a => a.CrossFade("other", 0.1f), null, true),
        ["a jump in time"] = (a => a.Play("idle", 0, 0.3f), null, true),
        ["played while it plays"] = (a => a.Play("idle"), null, false),
        ["switched off a while"] = (a => a.gameObject.SetActive(false), a => a.gameObject.SetActive(true), true),
        ["disabled a while"] = (a => a.enabled = false, a => a.enabled = true, true),
        ["on the real clock"] = (a => a.updateMode = AnimatorUpdateMode.UnscaledTime, null, true),
        ["restarted"] = (a => a.Restart(), null, true),
        ["rebound"] = (a => a.Rebind(), null, true),
        ["its part moved by code"] = (a => a.transform.Find("Sprite")!.localScale = new Vector3(3, 3, 1), null, false),
        ["its part taken away"] = (a => Object.Destroy(a.transform.Find("Sprite")!.gameObject), null, false),
    };

    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var clip in s_clips.Keys)
        {
            foreach (var change in s_changes.Keys)
            {
                data.Add(clip, change);
            }
        }
        return data;
    }

    // Frames of uneven lengths, some at a slower or stopped game clock.
    static void Frame(int i)
    {
        Time.timeScale = i % 17 == 5 ? 0 : i % 11 == 3 ? 0.5f : 1;
        Scene.Frame(i % 3 == 0 ? 0.016 : i % 3 == 1 ? 0.021 : 0.0333);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void APackedAnimatorPlaysAsTheFullPassDoesThroughEveryChange(string clip, string change)
    {
        var packed = new Rig(Controller(clip, plain: false));
        var plain = new Rig(Controller(clip, plain: true));
        var (act, after, leaves) = s_changes[change];
        for (int i = 0; i < 120; i++)
        {
            if (i == 40)
            {
                Assert.True(packed.animator.packed, $"{clip}: not packed after {i} frames");
                Assert.False(plain.animator.packed);
                act(packed.animator);
                act(plain.animator);
                Assert.Equal(!leaves, packed.animator.packed);
            }
            if (i == 60 && after != null)
            {
                after(packed.animator);
                after(plain.animator);
            }
            Frame(i);
            string expected = plain.Seen(i), seen = packed.Seen(i);
            Assert.True(expected == seen, $"{clip}, {change}, frame {i}: full pass {expected}, packed {seen}");
        }
        Assert.False(plain.animator.packed);
    }

    /// <summary>Calls what it is given when its clip's event comes (in the middle of the animation pass).</summary>
    public sealed class Cue : Behaviour
    {
        public Action? onCue;

        public void Go() => onCue?.Invoke();
    }

    static Animator Cuer(Action onCue)
    {
        var go = new GameObject("cuer");
        go.AddComponent<Cue>().onCue = onCue;
        var a = go.AddComponent<Animator>();
        a.controller = AnimatorController.Create("cuer").State("s", new AnimationClip("s", 0.5f, loop: true).Event(0.25f, "Go")).Build();
        return a;
    }

    [Fact]
    public void AnEventEarlierInThePassChangesAPackedAnimatorInTheSameFrameAndOneLaterReadsItsTimeOfThisFrame()
    {
        var times = new List<string>();
        var rigs = new List<Rig>();
        foreach (bool plain in new[] { false, true })
        {
            // Made before the animator, so its event comes before it in the pass; the reader comes after it.
            int n = 0;
            Rig? rig = null;
            Cuer(() => rig!.animator.SetFloat("Speed", ++n % 2 == 0 ? 1f : 2.5f));
            rig = new Rig(Controller("wobbling scale", plain));
            Cuer(() => times.Add($"{plain}: {rig.animator.GetCurrentAnimatorStateInfo(0).normalizedTime}"));
            rigs.Add(rig);
        }
        bool wasPacked = false;
        for (int i = 0; i < 200; i++)
        {
            Frame(i);
            wasPacked |= rigs[0].animator.packed;
            Assert.Equal(rigs[1].Seen(i), rigs[0].Seen(i));
        }
        Assert.True(wasPacked);
        var packedTimes = times.FindAll(t => t.StartsWith("False", StringComparison.Ordinal)).ConvertAll(t => t[7..]);
        var plainTimes = times.FindAll(t => t.StartsWith("True", StringComparison.Ordinal)).ConvertAll(t => t[6..]);
        Assert.NotEmpty(plainTimes);
        Assert.Equal(plainTimes, packedTimes);
    }

    [Fact]
    public void ManyAnimatorsJoiningAndLeavingEachKeepTheirOwnTimeAndPose()
    {
        var random = new System.Random(7);
        var pairs = new List<(Rig packed, Rig plain)>();
        void Add()
        {
            string clip = s_clips.Keys.ElementAt(random.Next(s_clips.Count));
            float speed = 0.5f + random.Next(10) * 0.1f;
            var pair = (new Rig(Controller(clip, false)), new Rig(Controller(clip, true)));
            pair.Item1.animator.speed = speed;
            pair.Item2.animator.speed = speed;
            pairs.Add(pair);
        }
        for (int i = 0; i < 60; i++)
        {
            Add();
        }
        for (int frame = 0; frame < 300; frame++)
        {
            // Each frame some are switched off or on (an old one coming back takes its place among the others),
            // some destroyed, some made, and some have their speed changed.
            for (int k = 0; k < 6; k++)
            {
                var (p, q) = pairs[random.Next(pairs.Count)];
                switch (random.Next(5))
                {
                    case 0:
                        bool on = !p.animator.gameObject.activeSelf;
                        p.animator.gameObject.SetActive(on);
                        q.animator.gameObject.SetActive(on);
                        break;
                    case 1:
                        float speed = random.Next(4) * 0.5f;
                        p.animator.speed = speed;
                        q.animator.speed = speed;
                        break;
                    case 2 when pairs.Count > 30:
                        Object.Destroy(p.animator.gameObject);
                        Object.Destroy(q.animator.gameObject);
                        pairs.Remove((p, q));
                        break;
                    default:
                        Add();
                        break;
                }
            }
            Frame(frame);
            foreach (var (p, q) in pairs)
            {
                Assert.Equal(q.Seen(frame), p.Seen(frame));
            }
        }
        Assert.Contains(pairs, x => x.packed.animator.packed);
    }

    [Fact]
    public void ACopyOfAPackedAnimatorStartsOnItsOwnAndTheOriginalPlaysOn()
    {
        var original = new Rig(Controller("wobbling scale", false));
        var twin = new Rig(Controller("wobbling scale", true));
        for (int i = 0; i < 30; i++)
        {
            Frame(i);
        }
        Assert.True(original.animator.packed);
        var copy = Object.Instantiate(original.animator.gameObject);
        var fresh = new Rig(Controller("wobbling scale", true));
        var copySprite = copy.transform.Find("Sprite")!;
        Assert.False(copy.GetComponent<Animator>()!.packed);
        for (int i = 0; i < 30; i++)
        {
            Frame(i);
            Assert.Equal(twin.Seen(i), original.Seen(i));
            Assert.Equal(fresh.sprite.localScale, copySprite.localScale);
        }
    }
}
