/*
 * Checks how an animator reports, changes and restarts its current state, and how state scripts
 * and parameters behave around that. Most tests spawn an animator on the Zombie controller, run it
 * in frames of 0.02 s, then read the state info or the lists kept by an EventLog or a
 * StateRecorder. Because the walk clip lasts 1 s, its normalized time equals the seconds played,
 * which is how the expected numbers are found.
 */
namespace Lawnguard.Tests.Animation;

public class AnimatorStateTests
{
    public AnimatorStateTests() => Scene.Reset();

    /// <summary>
    /// Walk comes first and so is the default state. Idle has no transitions and is reached only
    /// through Play. The scripts given here are attached to throw, the state added last before the
    /// loop, so they see nothing of walk or idle.
    /// </summary>
    static AnimatorController Zombie(params StateMachineBehaviour[] onThrow)
    {
        var b = AnimatorController.Create("zombie")
            .Trigger("throw")
            .State("walk", new AnimationClip("walk", 1f, loop: true).Event(0.25f, "Mark", "walk 0.25").Event(0.75f, "Mark", "walk 0.75"))
            .State("idle", new AnimationClip("idle", 2f, loop: true))
            .State("throw", new AnimationClip("throw", 0.5f));
        foreach (var s in onThrow)
        {
            b = b.Script(s);
        }
        return b.Transition("walk", "throw").If("throw")
            .Transition("throw", "walk").ExitTime(1)
            .Build();
    }

    [Fact]
    public void StateInfoGivesNameLengthAndATimeThatGrowsPastOneOnLoops()
    {
        var (a, _) = Anim.Spawn(Zombie());
        // 125 frames of a 1 s loop: the normalized time reads 2.5, counting whole passes instead
        // of wrapping back to 0.5.
        Anim.Run(2.5f);
        var info = a.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("walk"));
        Assert.True(info.IsName("Base Layer.walk"));
        Assert.False(info.IsName("idle"));
        Assert.Equal(Animator.StringToHash("walk"), info.shortNameHash);
        Assert.Equal(2.5f, info.normalizedTime, 3);
        Assert.Equal(1f, info.length);
        Assert.True(info.loop);
    }

    [Fact]
    public void PlayJumpsToAStateAtANormalizedTimeAndFiresFromThere()
    {
        var (a, log) = Anim.Spawn(Zombie());
        Anim.Run(0.1f);
        // The new time can be read at once, before the next frame. Playing on from 0.5 to 0.9
        // passes only the event at 0.75; the one at 0.25 was jumped over and must not fire.
        a.Play("walk", 0, 0.5f);
        Assert.Equal(0.5f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Anim.Run(0.4f);
        Assert.Equal(new[] { "walk 0.75" }, log.calls);
        // The call passes -1 as the layer, and the state is found on the base layer.
        a.Play("idle", -1, 0.25f);
        var info = a.GetCurrentAnimatorStateInfo(0);
        Assert.Equal("idle", info.name);
        Assert.Equal(0.25f, info.normalizedTime);
    }

    [Fact]
    public void PlayWithoutATimeLeavesAPlayingStateAloneAndStartsAnotherFromItsBeginning()
    {
        var (a, _) = Anim.Spawn(Zombie());
        Anim.Run(0.5f);
        // Without a time, Play on the state already playing keeps its progress at 0.5, whereas a
        // different state starts at 0.
        a.Play("walk");
        Assert.Equal(0.5f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        a.Play("idle");
        Assert.Equal(0f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void PlayingAMissingStateWarnsAndChangesNothing()
    {
        var warnings = new List<string>();
        void Listen(string m, string t, LogType type)
        {
            if (type == LogType.Warning)
            {
                warnings.Add(m);
            }
        }
        // The log event is static, so the listener is removed in the finally block; otherwise it
        // would go on receiving messages from later tests, even after a failed assertion here.
        Debug.logMessageReceived += Listen;
        try
        {
            var (a, _) = Anim.Spawn(Zombie());
            Anim.Run(0.3f);
            a.Play("swim");
            Assert.Single(warnings);
            Assert.Contains("swim", warnings[0]);
            Assert.Equal("walk", Anim.State(a));
            Assert.False(a.HasState(0, "swim"));
            Assert.True(a.HasState(0, "idle"));
        }
        finally
        {
            Debug.logMessageReceived -= Listen;
        }
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 1f)]
    public void OnlyUnscaledAnimatorsRunWhileTheGameIsPaused(AnimatorUpdateMode mode, float expected)
    {
        var (a, _) = Anim.Spawn(Zombie());
        a.updateMode = mode;
        // With the time scale at 0, the same second of frames leaves a normal animator at 0 and
        // carries an unscaled one through a full pass of walk.
        Time.timeScale = 0;
        Anim.Run(1f);
        Assert.Equal(expected, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
    }

    [Fact]
    public void StateScriptsRunOnEnterAndOnExitWithTheStateTheyLeave()
    {
        var recorder = new StateRecorder();
        var (a, _) = Anim.Spawn(Zombie(recorder));
        Anim.Run(0.3f);
        a.SetTrigger("throw");
        Scene.Frame(0.02);
        Assert.Equal(new[] { "enter throw" }, recorder.log);
        // Throw lasts 0.5 s, so it ends within these frames. The exit callback gets the time at
        // which the state was left, exactly 1, and not that of the walk state that follows.
        Anim.Run(0.6f);
        Assert.Equal(new[] { "enter throw", "exit throw@1" }, recorder.log);
        Assert.Equal("walk", Anim.State(a));
    }

    [Fact]
    public void StateUpdateRunsOnTheFramesBetweenEnterAndExit()
    {
        var recorder = new StateRecorder { recordUpdates = true };
        var (a, _) = Anim.Spawn(Zombie(recorder));
        a.SetTrigger("throw");
        // Five frames: the first enters the state without also updating it, and the other four
        // each log an update.
        Anim.Run(0.1f);
        Assert.Equal(new[] { "enter throw", "update throw", "update throw", "update throw", "update throw" }, recorder.log);
    }

    /// <summary>Plays its state again when it ends, as long as it is told to.</summary>
    sealed class ThrowAgain : StateMachineBehaviour
    {
        public int times;

        public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
        {
            // The count drops on each exit, also on the one that does not replay. With 2, the
            // state is replayed after its first and second exits and left for good after the
            // third.
            if (times-- > 0)
            {
                animator.Play("throw", 0, 0);
            }
        }
    }

    [Fact]
    public void APlayFromAnExitScriptWinsOverTheTransitionThatLeftTheState()
    {
        var again = new ThrowAgain { times = 2 };
        var recorder = new StateRecorder();
        var (a, _) = Anim.Spawn(Zombie(again, recorder));
        a.SetTrigger("throw");
        // The first throw ends after 0.5 s and is replayed, so the state is still throw at 0.6 s.
        // Three throws take 1.5 s, hence walk at 1.6 s. In the log each exit comes before the
        // enter that its replay causes.
        Anim.Run(0.6f);
        Assert.Equal("throw", Anim.State(a));
        Anim.Run(1.0f);
        Assert.Equal("walk", Anim.State(a));
        Assert.Equal(new[] { "enter throw", "exit throw@1", "enter throw", "exit throw@1", "enter throw", "exit throw@1" }, recorder.log);
    }

    [Fact]
    public void ParametersStartAtTheirDefaultsAndIgnoreUnknownNamesAndOtherTypes()
    {
        var c = AnimatorController.Create("p")
            .Float("Speed", 1.5f).Bool("shooting", true).Int("stage", 2).Trigger("shoot")
            .State("s", new AnimationClip("s", 1f)).Build();
        var (a, _) = Anim.Spawn(c);
        Assert.Equal(1.5f, a.GetFloat("Speed"));
        Assert.True(a.GetBool("shooting"));
        Assert.Equal(2, a.GetInteger("stage"));
        // An unknown name and two setters of the wrong type: none may throw or alter a value.
        // Reading an unknown float gives 0.
        a.SetFloat("missing", 3);
        a.SetBool("Speed", false);
        a.SetInteger("shooting", 0);
        Assert.Equal(1.5f, a.GetFloat("Speed"));
        Assert.True(a.GetBool("shooting"));
        Assert.Equal(0f, a.GetFloat("missing"));
        Assert.True(a.HasParameter("shoot"));
        Assert.False(a.HasParameter("missing"));
        // A name's hash addresses the same parameter as the name itself.
        a.SetFloat(Animator.StringToHash("Speed"), 0.25f);
        Assert.Equal(0.25f, a.GetFloat("Speed"));
    }

    [Fact]
    public void RebindStartsOverFromTheDefaults()
    {
        var (a, _) = Anim.Spawn(Zombie());
        a.SetTrigger("throw");
        Anim.Run(0.1f);
        Assert.Equal("throw", Anim.State(a));
        a.Rebind();
        Assert.Equal("walk", Anim.State(a));
        Assert.Equal(0f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void RestartStartsOverFromTheDefaultsWithNoTriggerOrEventLeftFromBefore()
    {
        var (a, log) = Anim.Spawn(Zombie());
        a.SetTrigger("throw");
        Anim.Run(0.1f);
        Assert.Equal("throw", Anim.State(a));
        // Throw has no transition that uses this trigger, so it stays pending. If it survived
        // Restart, walk would leave for throw on the next frame.
        a.SetTrigger("throw");

        a.Restart();

        Assert.Equal("walk", Anim.State(a));
        Assert.Equal(0f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
        // Emptied so that the list below holds only what fires after the restart: 0.3 s from the
        // start of walk passes just the event at 0.25.
        log.calls.Clear();
        Anim.Run(0.3f);
        Assert.Equal("walk", Anim.State(a));
        Assert.Equal(new[] { "walk 0.25" }, log.calls);
    }
}
