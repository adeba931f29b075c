/*
 * Drives the engine's scene by hand, frame by frame, and checks when behaviours get their
 * callbacks, how destruction, timed calls and waits follow the clock, and what a cloned object
 * shares with its source. The small behaviours around LifecycleTests are probes: they count, log
 * or throw, and the tests read their fields after calling Scene.Frame or HeadlessHost.Step.
 * Recorder's log and the scene are static, so the constructor clears both before a test. Frame
 * lengths are chosen against a fixed step of 0.02 s, with the remainder carried into the next
 * frame.
 */
using System.Collections;

namespace Lawnguard.Tests.Core;

/// <summary>Records every callback it gets, with the object's name, into a shared log.</summary>
public class Recorder : Behaviour
{
    /// <summary>
    /// One list for all recorders, so the order of callbacks between different objects can be
    /// checked too.
    /// </summary>
    public static readonly List<string> log = new();
    /// <summary>
    /// Stays empty until the creator sets it, so callbacks that run inside AddComponent are logged
    /// without a name, as ".Awake".
    /// </summary>
    public string label = "";

    void Add(string what) => log.Add($"{label}.{what}");

    public override void Awake() => Add("Awake");
    public override void OnEnable() => Add("OnEnable");
    public override void Start() => Add("Start");
    public override void FixedUpdate() => Add("FixedUpdate");
    public override void Update() => Add("Update");
    public override void LateUpdate() => Add("LateUpdate");
    public override void OnDisable() => Add("OnDisable");
    public override void OnDestroy() => Add("OnDestroy");
}

public class FieldAtStart : Behaviour
{
    public int value;
    /// <summary>
    /// Minus one means the callback has not run, which keeps it apart from having seen the default
    /// value 0.
    /// </summary>
    public int seenAtStart = -1;
    public int seenAtAwake = -1;

    public override void Awake() => seenAtAwake = value;
    public override void Start() => seenAtStart = value;
}

public class Thrower : Behaviour
{
    public override void Update() => throw new InvalidOperationException("boom in update");
}

public class Counter : Behaviour
{
    public int updates;
    public int fixedUpdates;
    public int invoked;

    public override void Update() => updates++;
    public override void FixedUpdate() => fixedUpdates++;

    /// <summary>
    /// Called by name through Invoke, so renaming it is only harmless while callers use nameof.
    /// </summary>
    public void Tick() => invoked++;
}

public class BaseTicker : Behaviour
{
    public readonly List<string> calls = new();
    public virtual void Tick() => calls.Add("base");
}

public class DerivedTicker : BaseTicker
{
    /// <summary>
    /// The tests schedule it under the base method's name; "derived" in the list shows the call
    /// went to the override.
    /// </summary>
    public override void Tick() => calls.Add("derived");
}

public class ChainTicker : Behaviour
{
    public int calls;

    /// <summary>
    /// Schedules itself from inside its own timed call. The test makes the first call and this adds
    /// two more, so the chain ends with calls at 3.
    /// </summary>
    public void Again()
    {
        calls++;
        if (calls < 3)
        {
            Invoke(nameof(Again), 0.1f);
        }
    }
}

public class LifecycleTests : IDisposable
{
    readonly List<(string msg, string trace, LogType type)> _logs = new();

    public LifecycleTests()
    {
        Scene.Reset();
        Recorder.log.Clear();
        // The event is static and would keep calling this instance after its test, so Dispose must
        // take the handler off again.
        Debug.logMessageReceived += OnLog;
    }

    public void Dispose()
    {
        Debug.logMessageReceived -= OnLog;
        Scene.Reset();
    }

    void OnLog(string m, string t, LogType type) => _logs.Add((m, t, type));

    [Fact]
    public void Callbacks_follow_the_frame_order_across_two_frames()
    {
        var go = new GameObject("a");
        go.AddComponent<Recorder>().label = "a";
        // Awake and OnEnable run inside AddComponent, before the label is set.
        Assert.Equal(new[] { ".Awake", ".OnEnable" }, Recorder.log);
        Recorder.log.Clear();

        // 0.045 s: two fixed steps due in the first frame, but Start has not run yet, so FixedUpdate waits.
        Scene.Frame(0.045);
        Assert.Equal(new[] { "a.Start", "a.Update", "a.LateUpdate" }, Recorder.log);
        Recorder.log.Clear();

        // Accumulated 0.005 + 0.04 = 0.045 → two fixed steps, then the frame callbacks.
        Scene.Frame(0.04);
        Assert.Equal(new[] { "a.FixedUpdate", "a.FixedUpdate", "a.Update", "a.LateUpdate" }, Recorder.log);
        Recorder.log.Clear();

        // Destroy only queues the object. The frame after it adds 0.01 to the 0.005 left over,
        // short of a fixed step, so the object gets one more Update and LateUpdate before
        // OnDisable and OnDestroy.
        Object.Destroy(go);
        Assert.Empty(Recorder.log);
        Scene.Frame(0.01);
        Assert.Equal(new[] { "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy" }, Recorder.log);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_behaviour_switched_off_and_on_before_its_first_frame_starts_once_in_its_turn(int switches)
    {
        var a = new GameObject("a");
        a.AddComponent<Recorder>().label = "a";
        new GameObject("b").AddComponent<Recorder>().label = "b";
        // Switching a off and on must neither start it twice nor move it behind b, which was made
        // later.
        for (int i = 0; i < switches; i++)
        {
            a.SetActive(false);
            a.SetActive(true);
        }
        // Drops the Awake, OnEnable and OnDisable entries of the setup, whose number depends on
        // the switches.
        Recorder.log.Clear();

        // The first 0.016 s is less than a fixed step; the second brings the sum to 0.032, so one
        // FixedUpdate comes before the second Update.
        Scene.Frame(0.016);
        Scene.Frame(0.016);

        Assert.Equal(["a.Start", "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate",
            "a.FixedUpdate", "b.FixedUpdate", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate"], Recorder.log);
    }

    [Fact]
    public void Start_runs_after_the_creator_set_fields()
    {
        // Awake has already run when AddComponent returns, so it saw 0; Start waits for the frame
        // and sees the 7 set in between.
        var c = new GameObject("x").AddComponent<FieldAtStart>();
        c.value = 7;
        Scene.Frame(0.016);
        Assert.Equal(0, c.seenAtAwake);
        Assert.Equal(7, c.seenAtStart);
    }

    [Fact]
    public void Instantiated_template_awakes_after_the_whole_tree_is_built_and_placed()
    {
        Vector3 seen = default;
        int childCountAtAwake = -1;
        var template = new ObjectTemplate("Thing", () =>
        {
            var root = new GameObject("Thing");
            var probe = root.AddComponent<AwakeProbe>();
            // The handler is set after AddComponent and the child is added later still, so the
            // values recorded here prove that Awake was held back until the builder had returned
            // and the position was applied.
            probe.onAwake = p =>
            {
                seen = p.transform.position;
                childCountAtAwake = p.transform.childCount;
            };
            new GameObject("Shadow").transform.SetParent(root.transform, false);
            return root;
        });
        var go = Object.Instantiate(template, new Vector3(3, 4, 0), Quaternion.Identity);
        Assert.Equal(new Vector3(3, 4, 0), seen);
        Assert.Equal(1, childCountAtAwake);
        Assert.Equal("Thing", go.name);
        Assert.NotNull(go.transform.Find("Shadow"));
    }

    [Fact]
    public void Destruction_takes_effect_at_the_end_of_the_frame()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        var comp = child.AddComponent<Counter>();
        Object.Destroy(parent);
        // Everything in the tree still exists until the frame has run, and then the child and its
        // component go with the parent.
        Assert.True(parent.Exists());
        Assert.True(comp.Exists());
        Scene.Frame(0.016);
        Assert.False(parent.Exists());
        Assert.False(child.Exists());
        Assert.False(comp.Exists());
        // Exists can be asked of a null reference and answers false, so callers need no null check
        // first.
        Assert.False(((GameObject?)null).Exists());
        Assert.Null(GameObject.Find("c"));
    }

    [Fact]
    public void Delayed_destruction_counts_scaled_time()
    {
        var go = new GameObject("d");
        Object.Destroy(go, 0.5f);
        // Sixty frames of 0.05 s are three real seconds, far beyond the delay, but at scale zero
        // none of it counts.
        Time.timeScale = 0;
        for (int i = 0; i < 60; i++)
        {
            Scene.Frame(0.05);
        }
        Assert.True(go.Exists());
        Time.timeScale = 1;
        // Eleven frames give 0.55 s of scaled time, one frame more than the delay needs, so
        // rounding cannot decide the result.
        for (int i = 0; i < 11; i++)
        {
            Scene.Frame(0.05);
        }
        Assert.False(go.Exists());
    }

    [Fact]
    public void An_exception_in_one_update_leaves_the_others_running_and_reaches_the_log_hook()
    {
        var before = new GameObject("before").AddComponent<Counter>();
        // Made between the two counters, so the second one shows that updates after the throwing
        // one still run. Two frames give two logged exceptions: a behaviour that threw is called
        // again in the next frame.
        new GameObject("bad").AddComponent<Thrower>();
        var after = new GameObject("after").AddComponent<Counter>();
        Scene.Frame(0.016);
        Scene.Frame(0.016);
        Assert.Equal(2, before.updates);
        Assert.Equal(2, after.updates);
        var errors = _logs.Where(l => l.type == LogType.Exception).ToList();
        Assert.Equal(2, errors.Count);
        Assert.Contains("boom in update", errors[0].msg);
        Assert.Contains(nameof(Thrower), errors[0].trace);
    }

    [Fact]
    public void Inactive_objects_get_no_callbacks_and_wake_when_activated()
    {
        var parent = new GameObject("p");
        parent.SetActive(false);
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        // Under an inactive parent AddComponent does not run Awake, so the label is set in time
        // and appears in the later Awake entry.
        var r = child.AddComponent<Recorder>();
        r.label = "c";
        Scene.Frame(0.03);
        Assert.Empty(Recorder.log);
        parent.SetActive(true);
        // The 0.01 s left from the last frame plus 0.016 makes a fixed step due, but no
        // FixedUpdate is logged because Start has not run yet.
        Scene.Frame(0.016);
        Assert.Equal(new[] { "c.Awake", "c.OnEnable", "c.Start", "c.Update", "c.LateUpdate" }, Recorder.log);
        Recorder.log.Clear();
        parent.SetActive(false);
        Assert.Equal(new[] { "c.OnDisable" }, Recorder.log);
        // Only the parent was switched off: the child keeps its own flag and is inactive through
        // its ancestor.
        Assert.False(child.activeInHierarchy);
        Assert.True(child.activeSelf);
    }

    [Fact]
    public void Time_scale_zero_stops_fixed_steps_scaled_waits_and_invoke_but_not_realtime_waits()
    {
        var host = new HeadlessHost(0.02f);
        var c = new GameObject("c").AddComponent<Counter>();
        var waits = new GameObject("w").AddComponent<WaitProbe>();
        // One step lets WaitProbe's Start run, so both of its waits have begun before time is
        // stopped.
        host.Step(1);
        c.Invoke(nameof(Counter.Tick), 0.1f);
        int fixedBefore = c.fixedUpdates;
        Time.timeScale = 0;
        host.Step(50); // one real second
        Assert.Equal(fixedBefore, c.fixedUpdates);
        Assert.Equal(0, c.invoked);
        Assert.False(waits.scaledDone);
        Assert.True(waits.realtimeDone);
        // The call is held, not dropped, while time stands still; the ten steps below give 0.2 s,
        // enough for it and for the scaled wait of 0.1 s.
        Assert.True(c.IsInvoking(nameof(Counter.Tick)));
        Time.timeScale = 1;
        host.Step(10);
        Assert.Equal(1, c.invoked);
        Assert.True(waits.scaledDone);
        Assert.True(c.fixedUpdates > fixedBefore);
    }

    [Fact]
    public void Invoke_calls_the_override_and_can_be_cancelled()
    {
        var t = new GameObject("t").AddComponent<DerivedTicker>();
        t.Invoke(nameof(BaseTicker.Tick), 0.05f);
        // Due at 0.2, 0.3 and so on, beside the single call at 0.05. The frame to 0.06 runs only
        // the single one.
        t.InvokeRepeating(nameof(BaseTicker.Tick), 0.2f, 0.1f);
        Scene.Frame(0.06);
        Assert.Equal(new[] { "derived" }, t.calls);
        for (int i = 0; i < 4; i++)
        {
            Scene.Frame(0.05); // t = 0.26: the first repeat at 0.2 has run
        }
        Assert.Equal(2, t.calls.Count);
        t.CancelInvoke(nameof(BaseTicker.Tick));
        Assert.False(t.IsInvoking());
        // A long frame that passes the repeat due at 0.3, so an unchanged count shows that the
        // cancel held.
        Scene.Frame(0.5);
        Assert.Equal(2, t.calls.Count);
    }

    [Fact]
    public void A_call_that_invokes_itself_again_and_a_call_after_a_cancelled_one_each_run_once_per_delay()
    {
        var t = new GameObject("t").AddComponent<ChainTicker>();
        t.Invoke(nameof(ChainTicker.Again), 0.1f);
        // Ten frames make 0.6 s. A delay of 0.1 s takes at most two frames of 0.06 s, so the three
        // calls are done after six frames and the rest would show a fourth.
        for (int i = 0; i < 10; i++)
        {
            Scene.Frame(0.06);
        }
        Assert.Equal(3, t.calls);
        Assert.False(t.IsInvoking());

        // The finished and the cancelled calls leave nothing behind that stops or repeats a new one.
        var d = new GameObject("d").AddComponent<DerivedTicker>();
        // Both calls have the same name and delay, so a cancel remembered by name would also stop
        // the second, and one that failed would give two entries.
        d.Invoke(nameof(BaseTicker.Tick), 0.05f);
        d.CancelInvoke();
        d.Invoke(nameof(BaseTicker.Tick), 0.05f);
        Scene.Frame(0.06);
        Scene.Frame(0.5);
        Assert.Equal(new[] { "derived" }, d.calls);
        Assert.Equal(3, t.calls);
    }

    [Fact]
    public void Invoke_of_an_unknown_method_logs_an_error()
    {
        var t = new GameObject("t").AddComponent<Counter>();
        // No frame is run: the error is logged by Invoke itself and nothing is left waiting.
        t.Invoke("NoSuchMethod", 0);
        Assert.Contains(_logs, l => l.type == LogType.Error && l.msg.Contains("NoSuchMethod"));
        Assert.False(t.IsInvoking());
    }

    [Fact]
    public void Clone_of_a_live_object_copies_fields_and_remaps_references_inside_the_tree()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform, false);
        child.transform.localPosition = new Vector3(1, 2, 0);
        var holder = root.AddComponent<RefHolder>();
        // One reference points inside the copied tree and one outside it. The copy must point to
        // its own child for the first, and to the very same object for the second.
        holder.target = child;
        holder.outside = new GameObject("outside");
        holder.number = 42;
        var copy = Object.Instantiate(root);
        var h2 = copy.GetComponent<RefHolder>()!;
        Assert.NotSame(holder, h2);
        Assert.NotEqual(holder.instanceId, h2.instanceId);
        Assert.Equal(42, h2.number);
        Assert.Same(copy.transform.Find("child")!.gameObject, h2.target);
        Assert.Same(holder.outside, h2.outside);
        Assert.Equal(new Vector3(1, 2, 0), copy.transform.Find("child")!.localPosition);
    }

    [Fact]
    public void A_copied_components_events_keep_the_listeners_so_far_but_take_new_ones_for_themselves()
    {
        var original = new GameObject("card").AddComponent<RefHolder>();
        int before = 0, mine = 0;
        original.clicked.AddListener(() => before++);
        original.chosen.AddListener(n => before += n);

        var copy = Object.Instantiate(original.gameObject).GetComponent<RefHolder>()!;
        copy.clicked.AddListener(() => mine++);
        original.clicked.Invoke();
        original.chosen.Invoke(10);
        // The click adds 1 and the choice adds 10 to the original's count; the listener added to
        // the copy is not reached.
        Assert.Equal((11, 0), (before, mine));
        // The copy carries the click listener the original had when cloned, so before rises to 12
        // as its own listener runs once.
        copy.clicked.Invoke();
        Assert.Equal((12, 1), (before, mine));
    }
}

public class AwakeProbe : Behaviour
{
    /// <summary>
    /// Null when Awake runs before the creator could set it, in which case Awake does nothing.
    /// </summary>
    public Action<AwakeProbe>? onAwake;
    public override void Awake() => onAwake?.Invoke(this);
}

public class RefHolder : Behaviour
{
    public UIEvent clicked = new();
    public UIEvent<int> chosen = new();
    public GameObject? target;
    public GameObject? outside;
    public int number;
}

public class WaitProbe : Behaviour
{
    public bool scaledDone, realtimeDone;

    /// <summary>
    /// The waits are counted from the first frame the behaviour takes part in, not from when it was
    /// added.
    /// </summary>
    public override void Start()
    {
        StartCoroutine(Scaled());
        StartCoroutine(Realtime());
    }

    IEnumerator Scaled()
    {
        yield return new WaitForSeconds(0.1f);
        scaledDone = true;
    }

    IEnumerator Realtime()
    {
        yield return new WaitForSecondsRealtime(0.5f);
        realtimeDone = true;
    }
}
