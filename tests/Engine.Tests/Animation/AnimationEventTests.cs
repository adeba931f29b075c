/*
 * Checks when animation events call methods on an object's behaviours, and in what order. Most
 * cases spawn an animator with a one-second clip, advance time in one large step or in a longer
 * run, and compare the calls recorded by the EventLog or by small behaviours declared here.
 * Besides counting passes, the tests cover arguments, handlers that throw or deactivate their
 * object, frozen speed, and an animator created in the middle of a frame.
 */
namespace Lawnguard.Tests.Animation;

public class AnimationEventTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every case starts from a reset scene.
    /// </summary>
    public AnimationEventTests() => Scene.Reset();

    /// <summary>
    /// Builds a single-state controller whose playback speed is tied to a parameter starting at 1.
    /// The freezing test sets that parameter to stop the clip.
    /// </summary>
    static (Animator, EventLog) OneClip(AnimationClip clip, string speedParameter = "Speed") =>
        Anim.Spawn(AnimatorController.Create("c").Float("Speed", 1).State("s", clip, speedParameter: speedParameter).Build());

    /// <summary>
    /// Every row uses a clip of one second, so the expected count is the number of times the play
    /// time reaches the event. A frame of 2.6 s crosses 0.25, 1.25 and 2.25 and must give three
    /// calls, not one. In the last row 100 × 0.02 s plays 2 s, and the second spent holding the
    /// final frame must add none.
    /// </summary>
    public static TheoryData<bool, float, float[], int> Passes => new()
    {
        // loop, event time, frame lengths, calls expected
        { true, 0.25f, Repeat(0.02f, 150), 3 },       // 3 s of small frames: 0.25, 1.25, 2.25
        { true, 0.25f, new[] { 2.6f }, 3 },           // one frame over two and a half loops
        { true, 0.25f, new[] { 0.1f, 0.1f, 0.1f }, 1 }, // the frame that crosses it, once
        { true, 0f, new[] { 0.5f, 0.5f }, 2 },        // at the start of the first pass, then when 1.0 is reached
        { true, 1f, new[] { 0.5f, 0.5f, 0.5f, 0.5f }, 2 }, // at the end of each pass
        { false, 0.25f, new[] { 2.6f }, 1 },          // a clip that does not loop passes once
        { false, 1f, Repeat(0.02f, 100), 1 },         // the last frame of a one-shot clip, held afterwards
    };

    static float[] Repeat(float v, int n) => Enumerable.Repeat(v, n).ToArray();

    [Theory]
    [MemberData(nameof(Passes))]
    public void EventFiresOncePerPassOfItsTime(bool loop, float time, float[] frames, int expected)
    {
        var (_, log) = OneClip(new AnimationClip("c", 1f, loop).Event(time, "Hit"));
        foreach (var f in frames)
        {
            Anim.BigStep(f);
        }
        Assert.Equal(expected, log.Count("Hit"));
    }

    /// <summary>
    /// The events are added out of order, so the expected list shows sorting by time. Power and Hit
    /// share 0.4 and come in the order they were added.
    /// </summary>
    [Fact]
    public void EventsOfOnePassFireInTimeOrderWithTheirArguments()
    {
        var clip = new AnimationClip("c", 1f)
            .Event(0.6f, "Say", "late")
            .Event(0.2f, "Shot", 3)
            .Event(0.4f, "Power", 2.5f)
            .Event(0.4f, "Hit");
        var (_, log) = OneClip(clip);
        Anim.BigStep(1f);
        Assert.Equal(new[] { "Shot:3", "Power:2.5", "Hit", "Say:late" }, log.calls);
    }

    public sealed class NoArgumentShot : Behaviour
    {
        public int calls;
        public void Shot() => calls++;
    }

    /// <summary>
    /// The event carries 7. The log's Shot takes an int and receives it, while NoArgumentShot has
    /// no such parameter and is still called once, without the value.
    /// </summary>
    [Fact]
    public void EventReachesEveryBehaviourAndFallsBackToTheMethodWithoutArgument()
    {
        var (a, log) = OneClip(new AnimationClip("c", 1f).Event(0.5f, "Shot", 7));
        var plain = a.gameObject.AddComponent<NoArgumentShot>();
        Anim.Run(0.6f);
        Assert.Equal(new[] { "Shot:7" }, log.calls);
        Assert.Equal(1, plain.calls);
    }

    public class BaseShot : Behaviour
    {
        public readonly List<string> calls = new();
        public virtual void Shot(int n) => calls.Add($"base:{n}");
    }

    /// <summary>
    /// The override replaces the base line and does not add to it, so a derived object must list
    /// just "derived:7" in the inherited calls.
    /// </summary>
    public sealed class DerivedShot : BaseShot
    {
        public override void Shot(int n) => calls.Add($"derived:{n}");
    }

    // The calls found at the first firing of each, or all of them ahead (as a factory does with a new build), the
    // derived kind's before its base's.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASharedClipCallsEachBehaviourTypesOwnMethod(bool boundAhead)
    {
        // One controller and one clip serve three objects with different behaviour types, so a
        // method found for one type must not be applied to another. In 1.6 s the looping event at
        // 0.5 is met at 0.5 and 1.5, hence two calls each, and both parameter values must give the
        // same result.
        var controller = AnimatorController.Create("shared").State("s", new AnimationClip("c", 1f, loop: true).Event(0.5f, "Shot", 7)).Build();
        var (a, logA) = Anim.Spawn(controller, "a");
        var plain = a.gameObject.AddComponent<NoArgumentShot>();
        var (b, logB) = Anim.Spawn(controller, "b");
        var derived = b.gameObject.AddComponent<DerivedShot>();
        var (c, _) = Anim.Spawn(controller, "c");
        var based = c.gameObject.AddComponent<BaseShot>();
        if (boundAhead)
        {
            b.BindEvents();
            c.BindEvents();
            a.BindEvents();
        }
        Anim.Run(1.6f);
        Assert.Equal(new[] { "Shot:7", "Shot:7" }, logA.calls);
        Assert.Equal(logA.calls, logB.calls);
        Assert.Equal(2, plain.calls);
        Assert.Equal(new[] { "derived:7", "derived:7" }, derived.calls);
        Assert.Equal(new[] { "base:7", "base:7" }, based.calls);
    }

    public sealed class Failing : Behaviour
    {
        public void Hit() => throw new InvalidOperationException("bad handler");
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheOthersStillRun()
    {
        var errors = new List<string>();
        // Keeps exceptions alone, so other log messages cannot disturb the count.
        void Listen(string m, string t, LogType type)
        {
            if (type == LogType.Exception)
            {
                errors.Add(m);
            }
        }
        Debug.logMessageReceived += Listen;
        try
        {
            var go = new GameObject("z");
            // Both this behaviour and the log have a Hit method. In 2 s the event falls at 0.1 and
            // 1.1, so two logged errors beside two recorded hits show that a throw stops neither
            // the other handler nor later passes.
            go.AddComponent<Failing>();
            var log = go.AddComponent<EventLog>();
            var a = go.AddComponent<Animator>();
            a.controller = AnimatorController.Create("c")
                .State("s", new AnimationClip("c", 1f, loop: true).Event(0.1f, "Hit")).Build();
            Anim.Run(2f);
            Assert.Equal(2, log.Count("Hit"));
            Assert.Equal(2, errors.Count);
            Assert.Contains("bad handler", errors[0]);
        }
        finally
        {
            // The event is static and would go on calling this listener in later tests, so it is
            // removed even when an assertion fails.
            Debug.logMessageReceived -= Listen;
        }
    }

    /// <summary>
    /// Either factor at zero must stop the clip, the animator's own speed or the state's speed
    /// parameter. The first 0.2 s stay short of the event at 0.5, and 3 s frozen must change
    /// nothing. Then 0.4 s more brings the time to about 0.6, so the single hit shows that play
    /// resumed from 0.2.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    public void SpeedZeroFreezesTimeEventsAndRootMotion(float animatorSpeed, float speedParameter)
    {
        var clip = new AnimationClip("walk", 1f, loop: true).RootMotion(new Vector2(-1, 0)).Event(0.5f, "Hit");
        var (a, log) = OneClip(clip);
        a.applyRootMotion = true;
        Anim.Run(0.2f);
        float before = a.GetCurrentAnimatorStateInfo(0).normalizedTime;
        var at = a.transform.localPosition;
        a.speed = animatorSpeed;
        a.SetFloat("Speed", speedParameter);
        Anim.Run(3f);
        Assert.Empty(log.calls);
        Assert.Equal(at, a.transform.localPosition);
        Assert.Equal(Vector3.Zero, a.deltaPosition);
        Assert.Equal(before, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
        // Unfrozen, it goes on from where it stood.
        a.speed = 1;
        a.SetFloat("Speed", 1);
        Anim.Run(0.4f);
        Assert.Equal(1, log.Count("Hit"));
    }

    public sealed class Deactivator : Behaviour
    {
        public void Hit() => gameObject.SetActive(false);
    }

    /// <summary>
    /// One step of 0.5 s covers both events, yet Hit at 0.2 deactivates the object, so Mark at 0.3
    /// must not follow. The further second shows that an inactive object fires nothing.
    /// </summary>
    [Fact]
    public void AHandlerThatDeactivatesTheObjectStopsTheRestOfThePass()
    {
        var (a, log) = OneClip(new AnimationClip("c", 1f, loop: true).Event(0.2f, "Hit").Event(0.3f, "Mark", "after"));
        a.gameObject.AddComponent<Deactivator>();
        Anim.BigStep(0.5f);
        Assert.Equal(new[] { "Hit" }, log.calls);
        Anim.Run(1f);
        Assert.Equal(new[] { "Hit" }, log.calls);
    }

    /// <summary>
    /// Notes at each Hit whether Start had already run, which turns the order of the two into a
    /// value to compare.
    /// </summary>
    public sealed class NeedsStart : Behaviour
    {
        public bool ready;
        public readonly List<bool> seen = new();
        public override void Start() => ready = true;
        public void Hit() => seen.Add(ready);
    }

    public sealed class Spawner : Behaviour
    {
        public AnimatorController controller = null!;
        public NeedsStart? made;

        public override void Update()
        {
            // Creates the object once, on the first Update, so the animator comes into being while
            // a frame is already under way.
            if (made == null)
            {
                var go = new GameObject("spawned");
                made = go.AddComponent<NeedsStart>();
                go.AddComponent<Animator>().controller = controller;
            }
        }
    }

    [Fact]
    public void AnAnimatorMadeDuringUpdateStartsNextFrameAfterTheObjectsStart()
    {
        var spawner = new GameObject("spawner").AddComponent<Spawner>();
        // An event at time 0 is due as soon as the animator first plays, which makes it the
        // strictest probe: nothing may be seen in the frame of creation, and in the next one Start
        // must come before the single call.
        spawner.controller = AnimatorController.Create("c").State("s", new AnimationClip("c", 1f).Event(0f, "Hit")).Build();
        Scene.Frame(0.02);
        Assert.Empty(spawner.made!.seen);
        Scene.Frame(0.02);
        Assert.Equal(new[] { true }, spawner.made.seen);
    }
}
