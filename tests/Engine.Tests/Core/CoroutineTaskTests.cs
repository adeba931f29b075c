/*
 * Tests how coroutines and awaited waits move forward with Scene.Frame, end with their owner, and
 * behave when the engine's objects for them are used again. RoutineOwner supplies the routines,
 * which add a line to its steps list at each stage. A test starts some, runs frames of a fixed
 * length, and compares steps with what should have happened by then. Nothing moves between frames
 * except what a start runs at once, so the number of frames before each check is part of the test.
 */
using System.Collections;

namespace Lawnguard.Tests.Core;

/// <summary>
/// The routines report only through steps. The async methods pass destroyCancellationToken to each
/// wait, which ties them to the owner's life.
/// </summary>
public class RoutineOwner : Behaviour
{
    public readonly List<string> steps = new();

    /// <summary>
    /// Goes through four kinds of wait in turn: a frame, a nested routine, a fixed step and a
    /// condition. It stays at the last until a test sets flag, so a test decides when it ends.
    /// </summary>
    public IEnumerator Steps()
    {
        steps.Add("start");
        yield return null;
        steps.Add("after frame");
        yield return Nested();
        steps.Add("after nested");
        yield return new WaitForFixedUpdate();
        steps.Add("after fixed");
        yield return new WaitUntil(() => flag);
        steps.Add("after flag");
    }

    /// <summary>
    /// At 0.016 s a frame, the 0.1 s wait takes about seven frames, and "after nested" may come
    /// only after "nested done".
    /// </summary>
    IEnumerator Nested()
    {
        steps.Add("nested");
        yield return new WaitForSeconds(0.1f);
        steps.Add("nested done");
    }

    /// <summary>
    /// The condition in Steps reads this field anew at each check, so setting it between frames is
    /// enough to let the routine go on.
    /// </summary>
    public bool flag;

    /// <summary>
    /// The first tick is added at the start, before any frame, so one start and n frames give n + 1
    /// ticks. It ends only when stopped from outside.
    /// </summary>
    public IEnumerator Forever()
    {
        while (true)
        {
            steps.Add("tick");
            yield return null;
        }
    }

    /// <summary>
    /// A cancelled delay throws out of the await, so the mark is skipped and the returned task ends
    /// as cancelled.
    /// </summary>
    public async Task DelayThenMark(float seconds)
    {
        await Tasks.Delay(seconds, destroyCancellationToken);
        steps.Add("delay done");
    }

    /// <summary>
    /// The same through the pooled wait; the mark lets a test tell several waits of one owner
    /// apart.
    /// </summary>
    public async Task WaitThenMark(float seconds, string mark)
    {
        await Tasks.Wait(seconds, destroyCancellationToken);
        steps.Add(mark);
    }

    /// <summary>Marks each tick of a loop of pooled waits, with the frame it came on.</summary>
    public async Task Ticks(float seconds, int count)
    {
        for (int i = 0; i < count; i++)
        {
            await Tasks.Wait(seconds, destroyCancellationToken);
            steps.Add($"tick {Time.frameCount}");
        }
    }

    /// <summary>
    /// Writes the same text as Ticks, so the two step lists can be compared whole.
    /// </summary>
    public async Task DelayTicks(float seconds, int count)
    {
        for (int i = 0; i < count; i++)
        {
            await Tasks.Delay(seconds, destroyCancellationToken);
            steps.Add($"tick {Time.frameCount}");
        }
    }

    /// <summary>
    /// Being async void, it gives the caller no task to inspect; a cancellation handled wrongly
    /// could show only in the log or in steps.
    /// </summary>
    public async void FireAndForget()
    {
        await Tasks.Delay(10f, destroyCancellationToken);
        steps.Add("never");
    }
}

/// <summary>
/// xUnit makes a new instance for each test, so the constructor and Dispose bracket every one with
/// a scene reset.
/// </summary>
public class CoroutineTaskTests : IDisposable
{
    readonly List<(string msg, LogType type)> _logs = new();

    public CoroutineTaskTests()
    {
        Scene.Reset();
        Debug.logMessageReceived += OnLog;
    }

    public void Dispose()
    {
        // The event is static: left subscribed, this instance would stay alive and go on
        // collecting the logs of later tests.
        Debug.logMessageReceived -= OnLog;
        Scene.Reset();
    }

    void OnLog(string m, string t, LogType type) => _logs.Add((m, type));

    /// <summary>
    /// The test keeps only weak references, so an owner still alive after the collection must be
    /// held by something else, such as a finished coroutine kept for reuse.
    /// </summary>
    [Fact]
    public void A_finished_coroutine_waiting_for_reuse_does_not_keep_its_destroyed_owner()
    {
        var owners = new List<WeakReference>();
        for (int i = 0; i < 12; i++)
        {
            owners.Add(Owner("o" + i));
        }
        // Twice ends on the first of these frames, so the coroutines are already finished when
        // their owners are destroyed.
        Scene.Frame(0.016);
        Scene.Frame(0.016);
        DestroyAll(owners);
        Scene.Frame(0.016);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects with finalizers are freed only by a collection that comes after their finalizers
        // have run, hence the second one.
        GC.Collect();
        Assert.Equal(0, owners.Count(w => w.IsAlive));
    }

    static IEnumerator Twice()
    {
        yield return null;
    }

    // Made and destroyed out of the test's own frame, so no local of the test holds one.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference Owner(string name)
    {
        var o = new GameObject(name).AddComponent<RoutineOwner>();
        o.RunCoroutine(Twice());
        return new WeakReference(o.gameObject);
    }

    /// <summary>
    /// Kept from inlining so that the strong reference read from Target lives only in this call's
    /// stack frame and cannot hold an object through the collection that follows.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    internal static void DestroyAll(List<WeakReference> objects)
    {
        foreach (var w in objects)
        {
            EngineObject.Destroy((GameObject)w.Target!);
        }
    }

    /// <summary>
    /// The first frame must bring two new steps: the routine passes its yield and enters Nested
    /// within the same frame.
    /// </summary>
    [Fact]
    public void Coroutine_runs_to_its_first_yield_at_once_and_then_step_by_step()
    {
        var o = new GameObject("o").AddComponent<RoutineOwner>();
        o.StartCoroutine(o.Steps());
        Assert.Equal(new[] { "start" }, o.steps);
        Scene.Frame(0.016);
        Assert.Equal(new[] { "start", "after frame", "nested" }, o.steps);
        // Eight more frames add 0.128 s, enough for the 0.1 s wait and a fixed step, after which
        // the routine is held by flag.
        for (int i = 0; i < 8; i++)
        {
            Scene.Frame(0.016);
        }
        Assert.Contains("after fixed", o.steps);
        Assert.DoesNotContain("after flag", o.steps);
        o.flag = true;
        Scene.Frame(0.016);
        Assert.Equal("after flag", o.steps[^1]);
    }

    /// <summary>
    /// Two ticks are one from the start and one from the frame. Switching the object back on must
    /// not wake the stopped routine, so the count stays at 2.
    /// </summary>
    [Fact]
    public void Coroutine_stops_when_its_owner_is_destroyed_or_deactivated()
    {
        var o = new GameObject("o").AddComponent<RoutineOwner>();
        o.StartCoroutine(o.Forever());
        Scene.Frame(0.016);
        Assert.Equal(2, o.steps.Count);
        o.gameObject.SetActive(false);
        Scene.Frame(0.016);
        o.gameObject.SetActive(true);
        Scene.Frame(0.016);
        Assert.Equal(2, o.steps.Count);

        o.StartCoroutine(o.Forever());
        Object.Destroy(o.gameObject);
        Scene.Frame(0.016);
        // Counted after the frame that follows Destroy, so a last tick in that frame is allowed,
        // but none later.
        int n = o.steps.Count;
        Scene.Frame(0.016);
        Assert.Equal(n, o.steps.Count);
    }

    [Fact]
    public void A_reused_owner_stops_the_coroutines_of_each_use_when_switched_off()
    {
        // Each use starts a coroutine, the switch-off stops it, and the done one is dropped before the next use:
        // what the runner knows of the owner must follow it, in both its routes (by handle and without).
        var o = new GameObject("o").AddComponent<RoutineOwner>();
        for (int use = 0; use < 3; use++)
        {
            o.gameObject.SetActive(true);
            // Uses 0 and 2 start one coroutine with a handle and one without; use 1 starts both
            // without. The owner thus passes through changing mixtures of the two routes.
            if (use % 2 == 0)
            {
                o.StartCoroutine(o.Forever());
            }
            else
            {
                o.RunCoroutine(o.Forever());
            }
            o.RunCoroutine(o.Forever());
            Scene.Frame(0.016);
            int ticks = o.steps.Count;
            o.gameObject.SetActive(false);
            Scene.Frame(0.016);
            o.gameObject.SetActive(true);
            Scene.Frame(0.016);
            Assert.Equal(ticks, o.steps.Count);
            o.gameObject.SetActive(false);
        }

        // Across a scene reset too: a coroutine started afterwards is still stopped with its owner.
        Scene.Reset();
        var fresh = new GameObject("fresh").AddComponent<RoutineOwner>();
        fresh.StartCoroutine(fresh.Forever());
        fresh.StopAllCoroutines();
        Scene.Frame(0.016);
        // The single step is the tick made at the start; the frame after the stop adds none.
        Assert.Single(fresh.steps);
    }

    /// <summary>
    /// Both starts tick at once and only b ticks in the frame, which makes 3.
    /// </summary>
    [Fact]
    public void Stopping_by_handle_ends_only_that_coroutine()
    {
        var o = new GameObject("o").AddComponent<RoutineOwner>();
        var a = o.StartCoroutine(o.Forever());
        var b = o.StartCoroutine(o.Forever());
        o.StopCoroutine(a);
        Scene.Frame(0.016);
        Assert.Equal(3, o.steps.Count);
        Assert.True(a.isDone);
        Assert.False(b.isDone);
    }

    [Fact]
    public void Handle_less_coroutines_run_as_kept_ones_and_each_starts_fresh_after_another_ended()
    {
        var o = new GameObject("o").AddComponent<RoutineOwner>();
        var idle = new GameObject("idle").AddComponent<RoutineOwner>();
        idle.gameObject.SetActive(false);
        string[] firstFrame = { "start", "after frame", "nested" };
        for (int round = 0; round < 2; round++)
        {
            // The owner is the same in both rounds, so its steps and flag are put back; otherwise
            // the second Steps would pass its last wait unheld.
            o.steps.Clear();
            o.flag = false;
            o.RunCoroutine(o.Steps());
            Assert.Equal(new[] { "start" }, o.steps);
            Scene.Frame(0.016);
            Assert.Equal(firstFrame, o.steps);
            for (int i = 0; i < 8; i++)
            {
                Scene.Frame(0.016);
            }
            Assert.Equal("after fixed", o.steps[^1]);
            o.flag = true;
            Scene.Frame(0.016);
            Assert.Equal("after flag", o.steps[^1]);
            Scene.Frame(0.016);

            // Stopped by its routine, and refused by an inactive owner: neither runs, nor spoils the next start.
            var forever = o.Forever();
            o.RunCoroutine(forever);
            // RunCoroutine is used here without a handle, so the enumerator itself names what to
            // stop. Its starting tick is already in steps and is part of n.
            o.StopCoroutine(forever);
            idle.RunCoroutine(idle.Forever());
            int n = o.steps.Count;
            Scene.Frame(0.016);
            Scene.Frame(0.016);
            Assert.Equal(n, o.steps.Count);
            // Even the part before the first yield must not run for an inactive owner.
            Assert.Empty(idle.steps);
        }
    }

    [Fact]
    public void Handle_less_coroutines_at_new_highs_run_step_for_step_as_a_kept_one()
    {
        // Rising and falling counts at once: each new high makes spares ahead (grown, or reserved by the owners
        // and given back with them), which are started fresh later, and those done return for the next round.
        // Every one must step exactly as a kept coroutine does.
        foreach (var (count, reserved) in new[] { (3, false), (12, false), (40, true), (9, false), (70, false), (90, true) })
        {
            if (reserved)
            {
                Coroutine.Reserve(count);
            }
            var reference = new GameObject("reference").AddComponent<RoutineOwner>();
            var owners = new RoutineOwner[count];
            for (int i = 0; i < count; i++)
            {
                owners[i] = new GameObject("o" + i).AddComponent<RoutineOwner>();
            }
            // The kept coroutine is the yardstick: it starts in the same frame as the others and
            // goes through the same Steps.
            reference.StartCoroutine(reference.Steps());
            foreach (var o in owners)
            {
                o.RunCoroutine(o.Steps());
            }
            for (int frame = 0; frame < 14; frame++)
            {
                // By the eleventh frame, 0.16 s have passed and the routines wait on flag. Setting
                // it for all between two frames lets them finish together.
                if (frame == 10)
                {
                    reference.flag = true;
                    foreach (var o in owners)
                    {
                        o.flag = true;
                    }
                }
                Scene.Frame(0.016);
                foreach (var o in owners)
                {
                    // Compared after every frame, so a step that comes a frame early or late fails
                    // even if the final lists agree.
                    Assert.Equal(reference.steps, o.steps);
                }
            }
            Assert.Equal("after flag", reference.steps[^1]);
            Object.Destroy(reference.gameObject);
            foreach (var o in owners)
            {
                Object.Destroy(o.gameObject);
            }
            Scene.Frame(0.016);
            if (reserved)
            {
                // Gives back the count that Reserve asked for, after the owners are destroyed and
                // a frame has run.
                Coroutine.Release(count);
            }
        }
    }

    /// <summary>
    /// Takes the given number of frames after its start: with 3, the third frame resumes it past
    /// the last yield and it ends. With 0 it ends at once.
    /// </summary>
    static IEnumerator FramesLong(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            yield return null;
        }
    }

    [Fact]
    public void The_spares_of_a_burst_that_passed_are_let_go_after_a_quiet_while_and_a_steady_load_keeps_its_own()
    {
        const double Frame = 0.1;
        var owner = new GameObject("owner").AddComponent<RoutineOwner>();
        void Burst(int count)
        {
            for (int i = 0; i < count; i++)
            {
                owner.RunCoroutine(FramesLong(2));
            }
        }
        // Two a frame, each three frames long: about six running at once.
        void SteadyFor(double seconds)
        {
            // Adding 0.1 ten times in doubles falls just short of 1, so SteadyFor(1) runs eleven
            // frames. The checks need time to pass, not an exact count.
            for (double t = 0; t < seconds; t += Frame)
            {
                owner.RunCoroutine(FramesLong(3));
                owner.RunCoroutine(FramesLong(3));
                Scene.Frame(Frame);
            }
        }

        // No frame runs between these starts, so all 300 are alive at once and each needs its own
        // object. They end on the second frame, well within the second that follows.
        Burst(300);
        SteadyFor(1);
        Assert.True(Coroutines.spareCount >= 300, $"{Coroutines.spareCount} spares after a burst of 300");

        // Room kept through the while the burst came in and the next; let go once two whiles have passed without it.
        SteadyFor(QuietTrim.LetGoWithin + 1);
        int kept = Coroutines.spareCount;
        // The upper bound allows for a little more than the six or so that the steady load runs at
        // once; the lower one shows that the trim did not drop everything.
        Assert.InRange(kept, 1, QuietTrim.Keep(8));

        // As busy as the last while: nothing is let go and nothing made.
        int made = Coroutines.unkeptMade;
        SteadyFor(QuietTrim.LetGoWithin + 1);
        Assert.Equal(made, Coroutines.unkeptMade);

        // A burst again runs whole on spares made anew.
        Burst(300);
        SteadyFor(1);
        Assert.True(Coroutines.spareCount >= 300);
        Assert.Empty(_logs);
    }

    /// <summary>
    /// Five frames make 0.08 s, short of the 0.1 s delay; three more make 0.128 s, past it.
    /// </summary>
    [Fact]
    public void Awaited_delay_resumes_on_the_loop_thread_after_scaled_time()
    {
        var o = new GameObject("o").AddComponent<RoutineOwner>();
        Scene.Frame(0.016);
        var task = o.DelayThenMark(0.1f);
        for (int i = 0; i < 5; i++)
        {
            Scene.Frame(0.016);
        }
        Assert.Empty(o.steps);
        for (int i = 0; i < 3; i++)
        {
            Scene.Frame(0.016);
        }
        Assert.Equal(new[] { "delay done" }, o.steps);
        Assert.True(task.IsCompletedSuccessfully);
    }

    /// <summary>
    /// Both delays are pending when the owner goes. The kept task shows the cancellation, while
    /// FireAndForget is checked through the absence of its step and of logged errors.
    /// </summary>
    [Fact]
    public void Awaited_delay_is_cancelled_quietly_by_destruction()
    {
        var o = new GameObject("o").AddComponent<RoutineOwner>();
        Scene.Frame(0.016);
        var task = o.DelayThenMark(1f);
        o.FireAndForget();
        Object.Destroy(o.gameObject);
        Scene.Frame(0.016);
        Scene.Frame(0.016);
        Assert.True(task.IsCanceled);
        Assert.Empty(o.steps);
        Assert.DoesNotContain(_logs, l => l.type is LogType.Exception or LogType.Error);
    }

    /// <summary>
    /// Each 0.05 s wait takes about four frames of 0.016 s, so twenty frames leave room for four.
    /// The steps carry frame numbers, so equal lists mean equal timing.
    /// </summary>
    [Fact]
    public void A_loop_of_pooled_waits_ticks_on_the_frames_a_loop_of_delays_ticks_on()
    {
        var pooled = new GameObject("pooled").AddComponent<RoutineOwner>();
        var tasks = new GameObject("tasks").AddComponent<RoutineOwner>();
        Scene.Frame(0.016);
        var a = pooled.Ticks(0.05f, 4);
        var b = tasks.DelayTicks(0.05f, 4);
        for (int i = 0; i < 20; i++)
        {
            Scene.Frame(0.016);
        }

        Assert.Equal(4, tasks.steps.Count);
        Assert.Equal(tasks.steps, pooled.steps);
        Assert.True(a.IsCompletedSuccessfully && b.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_pooled_wait_handed_out_again_after_a_cancelled_one_waits_its_own_time_and_is_not_cancelled()
    {
        var gone = new GameObject("gone").AddComponent<RoutineOwner>();
        var stays = new GameObject("stays").AddComponent<RoutineOwner>();
        Scene.Frame(0.016);
        var cancelled = gone.WaitThenMark(1f, "never");
        var first = stays.WaitThenMark(0.02f, "first");
        Object.Destroy(gone.gameObject);
        // Two frames make 0.032 s: enough for the 0.02 s wait to end, and far from the 1 s of the
        // one that is cancelled.
        Scene.Frame(0.016);
        Scene.Frame(0.016);
        Assert.True(cancelled.IsCanceled);
        Assert.True(first.IsCompletedSuccessfully);

        // The waiter that ended on time serves the next wait: it must not come back at once, nor cancelled.
        var second = stays.WaitThenMark(0.1f, "second");
        Scene.Frame(0.016);
        // After one frame only 0.016 s of the 0.1 s have passed, so a wait completed here would
        // have carried over the state of an earlier one. Eight more frames bring it to 0.144 s.
        Assert.False(second.IsCompleted);
        for (int i = 0; i < 8; i++)
        {
            Scene.Frame(0.016);
        }
        Assert.True(second.IsCompletedSuccessfully);
        Assert.Equal(new[] { "first", "second" }, stays.steps);
        Assert.Empty(gone.steps);
        Assert.DoesNotContain(_logs, l => l.type is LogType.Exception or LogType.Error);
    }

    /// <summary>
    /// The token is cancelled before the wait begins. The async method turns the exception into a
    /// cancelled task, which is why no frame is needed before the check.
    /// </summary>
    [Fact]
    public void A_pooled_wait_on_a_token_already_cancelled_throws_where_it_is_awaited()
    {
        var o = new GameObject("o").AddComponent<RoutineOwner>();
        Object.DestroyImmediate(o.gameObject);

        var task = o.WaitThenMark(0.1f, "never");

        Assert.True(task.IsCanceled);
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_on_the_next_frame()
    {
        int loopThread = Environment.CurrentManagedThreadId;
        Scene.Frame(0.016);
        int ranOn = -1;
        var ctx = Scene.SynchronizationContext;
        var poster = new Thread(() => ctx.Post(_ => ranOn = Environment.CurrentManagedThreadId, null));
        poster.Start();
        // Join makes sure that Post has returned before the check, so the -1 shows that the work
        // was queued and not run on the posting thread.
        poster.Join();
        Assert.Equal(-1, ranOn);
        Scene.Frame(0.016);
        Assert.Equal(loopThread, ranOn);
    }
}
