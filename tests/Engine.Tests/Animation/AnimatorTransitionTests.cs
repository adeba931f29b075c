/*
 * Checks when an animator leaves a state: on triggers, on exit times, on numeric conditions, from
 * any state and by a cross-fade. Each test builds a small controller, sets parameters or calls
 * Play, and runs just enough frames to fall before or after the expected change. Clip lengths are
 * chosen so that the state at that moment tells one outcome from the other. Several tests allow
 * only a single frame, because a change must take effect in the frame that follows it.
 */
namespace Lawnguard.Tests.Animation;

public class AnimatorTransitionTests
{
    public AnimatorTransitionTests() => Scene.Reset();

    // idle (loop) --shoot--> shoot (0.4 s) --exit 1--> idle; busy (0.5 s) --exit 1--> idle, and busy has no
    // transition that takes "shoot".
    static AnimatorController Shooter() => AnimatorController.Create("shooter")
        .Trigger("shoot")
        .State("idle", new AnimationClip("idle", 1f, loop: true))
        .State("shoot", new AnimationClip("shoot", 0.4f))
        .State("busy", new AnimationClip("busy", 0.5f))
        .Transition("idle", "shoot").If("shoot")
        .Transition("shoot", "idle").ExitTime(1)
        .Transition("busy", "idle").ExitTime(1)
        .Build();

    [Fact]
    public void TriggerTakesTransitionInTheFrameItIsSetAndIsConsumed()
    {
        var (a, _) = Anim.Spawn(Shooter());
        Anim.Run(0.1f);
        a.SetTrigger("shoot");
        Scene.Frame(0.02);
        Assert.Equal("shoot", Anim.State(a));
        // The shot lasts 0.4 s, so 0.5 s is enough to return to idle. A trigger still set there
        // would start another shot, which the extra second below would have time to play out, so
        // the state is checked both before and after it.
        Anim.Run(0.5f);
        // Back in idle, and the consumed trigger does not fire the shot again.
        Assert.Equal("idle", Anim.State(a));
        Anim.Run(1f);
        Assert.Equal("idle", Anim.State(a));
    }

    [Theory]
    [InlineData(false, "shoot")]
    [InlineData(true, "idle")]
    public void TriggerLatchesUntilATransitionTakesIt(bool resetWhileBusy, string stateAfterBusy)
    {
        var (a, _) = Anim.Spawn(Shooter());
        a.Play("busy", 0, 0);
        // Busy has no transition on this trigger, so it stays set until the state returns to idle
        // at 0.5 s. At 0.6 s the latched trigger has led on to shoot, which is still playing as it
        // lasts 0.4 s. Once reset, nothing takes idle further.
        a.SetTrigger("shoot");
        Anim.Run(0.3f);
        Assert.Equal("busy", Anim.State(a));
        if (resetWhileBusy)
        {
            a.ResetTrigger("shoot");
        }
        Anim.Run(0.3f);
        Assert.Equal(stateAfterBusy, Anim.State(a));
    }

    [Fact]
    public void ExitTimeTransitionCarriesTheRestOfTheFrameIntoTheNextState()
    {
        var attack = new AnimationClip("attack", 1f).Event(1f, "Mark", "attack end");
        var walk = new AnimationClip("walk", 1f, loop: true).Event(0f, "Mark", "walk start").Event(0.2f, "Mark", "walk 0.2");
        var c = AnimatorController.Create("z")
            .State("attack", attack)
            .State("walk", walk)
            .Transition("attack", "walk").ExitTime(1)
            .Build();
        var (a, log) = Anim.Spawn(c);
        // One frame spans both states: 1 s finishes attack and the remaining 0.25 s is played in
        // walk. The events must come in time order, including the one at the very end of attack
        // and the one at the very start of walk.
        Anim.BigStep(1.25f);
        var info = a.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("walk"));
        Assert.Equal(0.25f, info.normalizedTime, 4);
        Assert.Equal(new[] { "attack end", "walk start", "walk 0.2" }, log.calls);
    }

    [Fact]
    public void ExitTimeBelowOneWaitsForTheNextLoopPassOnceTheConditionHolds()
    {
        var c = AnimatorController.Create("z")
            .Bool("eat")
            .State("walk", new AnimationClip("walk", 1f, loop: true))
            .State("eat", new AnimationClip("eat", 1f, loop: true))
            .Transition("walk", "eat").If("eat").ExitTime(0.5f)
            .Build();
        var (a, _) = Anim.Spawn(c);
        // At 0.7 the exit point of this pass (0.5) is already behind when the condition becomes
        // true, so the transition has to wait for 1.5 in the next pass.
        Anim.Run(0.7f);
        a.SetBool("eat", true);
        Anim.Run(0.6f); // walk at 1.3: 1.5 not reached yet
        Assert.Equal("walk", Anim.State(a));
        Anim.Run(0.3f); // passes 1.5
        var info = a.GetCurrentAnimatorStateInfo(0);
        Assert.Equal("eat", info.name);
        // The frames end at 1.6, so about 0.1 is left for eat after leaving at 1.5. The range
        // allows for frame rounding.
        Assert.InRange(info.normalizedTime, 0.05f, 0.15f);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.0f)]
    public void AnyStateTransitionLeavesEveryStateAndRestartsItselfOnlyWhenAllowed(bool toSelf, float dieTimeAfterSecondTrigger)
    {
        var c = AnimatorController.Create("z")
            .Trigger("GoDie")
            .State("walk", new AnimationClip("walk", 1f, loop: true))
            .State("eat", new AnimationClip("eat", 1f, loop: true))
            .State("die", new AnimationClip("die", 2f))
            .AnyState("die", canTransitionToSelf: toSelf).If("GoDie")
            .Build();
        var (a, _) = Anim.Spawn(c);
        // Starts from eat, which has no transition of its own, so only the any-state transition
        // can lead to die.
        a.Play("eat", 0, 0.3f);
        Anim.Run(0.1f);
        a.SetTrigger("GoDie");
        Scene.Frame(0.02);
        Assert.Equal("die", Anim.State(a));
        // Together with the frame above, about 1 s of the 2 s clip. A second trigger then either
        // changes nothing (about 0.5) or restarts the clip (about 0.01, which rounds to 0.0 at one
        // decimal).
        Anim.Run(0.98f);
        a.SetTrigger("GoDie");
        Scene.Frame(0.02);
        var info = a.GetCurrentAnimatorStateInfo(0);
        Assert.Equal("die", info.name);
        // Two seconds long: 0.5 after a second more, or just restarted (one frame in).
        Assert.Equal(dieTimeAfterSecondTrigger, info.normalizedTime, 1);
    }

    /// <summary>
    /// The columns are mode, threshold, value, whether the parameter is an int, and whether the
    /// transition is taken. The rows where value and threshold are equal show that Greater and Less
    /// are strict.
    /// </summary>
    public static TheoryData<AnimatorConditionMode, float, float, bool, bool> NumericCases()
    {
        var data = new TheoryData<AnimatorConditionMode, float, float, bool, bool>();
        foreach (bool useInt in new[] { false, true })
        {
            data.Add(AnimatorConditionMode.Greater, 2, 3, useInt, true);
            data.Add(AnimatorConditionMode.Greater, 2, 2, useInt, false);
            data.Add(AnimatorConditionMode.Less, 2, 1, useInt, true);
            data.Add(AnimatorConditionMode.Less, 2, 2, useInt, false);
            data.Add(AnimatorConditionMode.Equal, 2, 2, useInt, true);
            data.Add(AnimatorConditionMode.Equal, 2, 3, useInt, false);
            data.Add(AnimatorConditionMode.NotEqual, 2, 3, useInt, true);
            data.Add(AnimatorConditionMode.NotEqual, 2, 2, useInt, false);
        }
        // Fractional values are tried on floats only: the test casts the value for an int
        // parameter, which would turn 1.6 into 1.
        data.Add(AnimatorConditionMode.Greater, 1.5f, 1.6f, false, true);
        data.Add(AnimatorConditionMode.Less, 1.5f, 1.6f, false, false);
        return data;
    }

    [Theory]
    [MemberData(nameof(NumericCases))]
    public void NumericConditionsOnFloatsAndInts(AnimatorConditionMode mode, float threshold, float value, bool useInt, bool taken)
    {
        var b = AnimatorController.Create("n");
        b = useInt ? b.Int("p") : b.Float("p");
        b = b.State("a", new AnimationClip("a", 1f, loop: true)).State("b", new AnimationClip("b", 1f, loop: true))
            .Transition("a", "b");
        // The last arm catches every mode not listed, so a new mode added to the data needs its
        // own arm or it is tested as NotEqual.
        b = mode switch
        {
            AnimatorConditionMode.Greater => b.Greater("p", threshold),
            AnimatorConditionMode.Less => b.Less("p", threshold),
            AnimatorConditionMode.Equal => b.Equal("p", threshold),
            _ => b.NotEqual("p", threshold),
        };
        var (a, _) = Anim.Spawn(b.Build());
        if (useInt)
        {
            a.SetInteger("p", (int)value);
        }
        else
        {
            a.SetFloat("p", value);
        }
        // The value is set before the animator has played at all, so this first frame alone
        // decides whether the transition is taken.
        Scene.Frame(0.02);
        Assert.Equal(taken ? "b" : "a", Anim.State(a));
    }

    // walk (loop) goes to a state per parameter; the any state goes to "fall" on a trigger.
    static AnimatorController Walker() => AnimatorController.Create("walker")
        .Bool("eat").Float("speed").Int("lane").Trigger("fall")
        .State("walk", new AnimationClip("walk", 1f, loop: true))
        .State("eat", new AnimationClip("eat", 1f, loop: true))
        .State("run", new AnimationClip("run", 1f, loop: true))
        .State("swap", new AnimationClip("swap", 1f, loop: true))
        .State("fall", new AnimationClip("fall", 1f, loop: true))
        .Transition("walk", "eat").If("eat")
        .Transition("walk", "run").Greater("speed", 2)
        .Transition("walk", "swap").Equal("lane", 3)
        .AnyState("fall").If("fall")
        .Build();

    [Theory]
    [InlineData("eat", "eat")]
    [InlineData("speed", "run")]
    [InlineData("lane", "swap")]
    [InlineData("fall", "fall")]
    public void AParameterChangedAfterFramesWithoutATransitionIsSeenInTheNextFrame(string parameter, string reached)
    {
        var (a, _) = Anim.Spawn(Walker());
        // Values that take no transition first, held for a while, then the one that does.
        a.SetFloat("speed", 1.5f);
        a.SetInteger("lane", 2);
        Anim.Run(0.5f);
        a.SetFloat("speed", 2f);
        a.SetInteger("lane", 2);
        Anim.Run(0.5f);
        Assert.Equal("walk", Anim.State(a));
        // Changes just one parameter per row, so the state reached shows which condition was met.
        // The default case is the trigger on the any-state transition.
        switch (parameter)
        {
            case "eat":
                a.SetBool("eat", true);
                break;
            case "speed":
                a.SetFloat("speed", 2.5f);
                break;
            case "lane":
                a.SetInteger("lane", 3);
                break;
            default:
                a.SetTrigger("fall");
                break;
        }
        Scene.Frame(0.02);
        Assert.Equal(reached, Anim.State(a));
    }

    [Fact]
    public void AnExitTimeFromOneOnIsReadyOnceTheTimeIsPastItWithNoParameterChanged()
    {
        // A stopped state does not pass its exit time by playing; a jump past it makes the transition ready.
        var c = AnimatorController.Create("z")
            .Bool("go", true)
            .State("hold", new AnimationClip("hold", 1f), speed: 0)
            .State("done", new AnimationClip("done", 1f, loop: true))
            .Transition("hold", "done").If("go").ExitTime(1)
            .Build();
        var (a, _) = Anim.Spawn(c);
        // Go is true from the start, so only the exit time is missing. At speed 0 the state stays
        // at time 0 however long it runs.
        Anim.Run(0.2f);
        Assert.Equal("hold", Anim.State(a));
        // Puts the time at 1.5, past the exit time of 1, without playing through it. The next
        // frame must notice this although no parameter has changed.
        a.Play("hold", 0, 1.5f);
        Scene.Frame(0.02);
        Assert.Equal("done", Anim.State(a));
    }

    [Fact]
    public void CrossFadeStartsTheNewStateAtOnceAndReportsATransitionForItsDuration()
    {
        var walk = new AnimationClip("walk", 1f, loop: true).Event(0.5f, "Mark", "walk event");
        var attack2 = new AnimationClip("attack2", 1f, loop: true);
        var c = AnimatorController.Create("z").State("walk", walk).State("attack2", attack2).Build();
        var (a, log) = Anim.Spawn(c);
        Anim.Run(0.4f);
        // Both clips last 1 s, so 0.2 is the same span in seconds as in normalized time. The new
        // state is reported as current before any frame has run.
        a.CrossFade("attack2", 0.2f);
        Assert.Equal("attack2", Anim.State(a));
        Assert.True(a.IsInTransition(0));
        Anim.Run(0.1f);
        Assert.True(a.IsInTransition(0));
        // 0.24 s after the cross-fade began, clear of its end at 0.2. Walk would have reached 0.64
        // by now, past its event at 0.5, so the empty log shows that it no longer plays.
        Anim.Run(0.14f);
        Assert.False(a.IsInTransition(0));
        // The old state stopped before its event at 0.5.
        Assert.Empty(log.calls);
    }
}
