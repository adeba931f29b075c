namespace Lawnguard.Tests.Animation;

/// <summary>
/// Animators spare the work of states that cannot change the picture: a state with no transitions, scripts, events or
/// root motion takes a short path, and a state whose curves all hold one value is posed once rather than every frame.
/// None of it may show: moving curves still move every frame, and events, transitions, state changes and parts
/// disturbed by code behave as they would with the pose written every frame.
/// </summary>
public class HeldPoseTests
{
    public HeldPoseTests() => Scene.Reset();

    /// <summary>A clip that moves "Head" along x from 0 to 1 over a second, again each loop.</summary>
    static AnimationClip Slide() => new AnimationClip("slide", 1f, loop: true).PositionX("Head", (0f, 0f), (1f, 1f));

    /// <summary>A clip that holds "Head" at x = <paramref name="x"/> (two keys of one value).</summary>
    static AnimationClip Hold(string name, float x) =>
        new AnimationClip(name, 1f, loop: true).PositionX("Head", (0f, x), (1f, x));

    static (Animator animator, EventLog log, Transform head) Rig(AnimatorController controller)
    {
        var (a, log) = Anim.Spawn(controller);
        var head = new GameObject("Head").transform;
        head.SetParent(a.transform, false);
        return (a, log, head);
    }

    public static TheoryData<string, Func<AnimatorController>> MovingStates => new()
    {
        { "alone", () => AnimatorController.Create("c").State("s", Slide()).Build() },
        {
            "with a transition that never holds",
            () => AnimatorController.Create("c").Bool("go").State("s", Slide()).State("t", Hold("t", 5)).Transition("s", "t").If("go").Build()
        },
        {
            "with an any-state transition in its layer",
            () => AnimatorController.Create("c").Trigger("die").State("s", Slide()).State("dead", Hold("dead", 5)).AnyState("dead").If("die").Build()
        },
        { "with an event", () => AnimatorController.Create("c").State("s", Slide().Event(0.5f, "Hit")).Build() },
        { "with a script", () => AnimatorController.Create("c").State("s", Slide()).Script(new StateRecorder()).Build() },
        { "driven by a speed parameter", () => AnimatorController.Create("c").Float("Speed", 1).State("s", Slide(), speedParameter: "Speed").Build() },
        {
            "on a full-weight layer over a held one",
            () => AnimatorController.Create("c").State("base", Hold("base", 5)).Layer("Top").State("s", Slide()).Build()
        },
    };

    [Theory]
    [MemberData(nameof(MovingStates))]
    public void AStateWhoseCurveChangesIsPosedEveryFrame(string what, Func<AnimatorController> controller)
    {
        var (_, _, head) = Rig(controller());
        for (int frame = 1; frame <= 10; frame++)
        {
            Scene.Frame(0.02);
            Assert.True(MathF.Abs(head.localPosition.X - frame * 0.02f) < 1e-4f, $"{what}: frame {frame} at x = {head.localPosition.X}");
        }
    }

    [Fact]
    public void AHeldPoseIsWrittenOnEntryAndItsClockAndEventsGoOn()
    {
        var c = AnimatorController.Create("c")
            .State("hold", Hold("hold", 3).Event(0.5f, "Hit"))
            .State("slide", Slide())
            .Transition("hold", "slide").ExitTime(1f)
            .Build();
        var (a, log, head) = Rig(c);
        head.localPosition = new Vector3(9, 0, 0);
        Scene.Frame(0.02);
        Assert.Equal(3f, head.localPosition.X);
        Anim.Run(0.6f);
        Assert.Equal(1, log.Count("Hit"));
        Assert.Equal("hold", Anim.State(a));
        Assert.InRange(a.GetCurrentAnimatorStateInfo(0).normalizedTime, 0.6f, 0.63f);
        // The exit time is still met, and the state it leads to moves the part at once.
        Anim.Run(0.5f);
        Assert.Equal("slide", Anim.State(a));
        Assert.InRange(head.localPosition.X, 0.01f, 0.2f);
    }

    [Fact]
    public void LeavingAHeldPoseByATriggerOrByPlayPosesTheNextStateAtOnce()
    {
        var c = AnimatorController.Create("c").Trigger("go")
            .State("low", Hold("low", 1))
            .State("high", Hold("high", 7))
            .State("top", Hold("top", 11))
            .Transition("low", "high").If("go")
            .Build();
        var (a, _, head) = Rig(c);
        Anim.Run(0.2f);
        Assert.Equal(1f, head.localPosition.X);
        a.SetTrigger("go");
        Scene.Frame(0.02);
        Assert.Equal("high", Anim.State(a));
        Assert.Equal(7f, head.localPosition.X);
        a.Play("top");
        Scene.Frame(0.02);
        Assert.Equal(11f, head.localPosition.X);
        a.Play("low");
        Scene.Frame(0.02);
        Assert.Equal(1f, head.localPosition.X);
    }

    [Fact]
    public void APartMovedByCodeIsPutBackIntoTheHeldPoseNextFrame()
    {
        var (_, _, head) = Rig(AnimatorController.Create("c").State("hold", Hold("hold", 3)).Build());
        Anim.Run(0.1f);
        head.localPosition = new Vector3(-4, 0, 0);
        Scene.Frame(0.02);
        Assert.Equal(3f, head.localPosition.X);
        // Moving the object itself moves nothing the pose keys, and the pose stays.
        head.parent!.position = new Vector3(2, 2, 0);
        Scene.Frame(0.02);
        Assert.Equal(3f, head.localPosition.X);
    }

    [Fact]
    public void AHeldPoseOnALightLayerKeepsBlendingFrameByFrame()
    {
        // Each frame the light layer pulls the part a quarter of the way to its pose, as it always has.
        var c = AnimatorController.Create("c")
            .State("base", new AnimationClip("none", 1f, loop: true))
            .Layer("Light", 0.25f)
            .State("hold", Hold("hold", 8))
            .Build();
        var (_, _, head) = Rig(c);
        float expected = 0;
        for (int frame = 0; frame < 4; frame++)
        {
            Scene.Frame(0.02);
            expected += (8 - expected) * 0.25f;
            Assert.Equal(expected, head.localPosition.X, 4);
        }
    }
}
