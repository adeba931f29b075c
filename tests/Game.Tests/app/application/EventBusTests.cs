/*
 * Exercises the static event bus, the queue of delayed actions and the repeating timer by letting
 * callbacks write to a list and comparing the list with the expected order. EventManager keeps its
 * listeners in static state, so the bus tests clear it before and after each test. The other two
 * classes reset the shared scene in the same way. Time there moves when a test asks for it,
 * through Scene.Frame or a HeadlessHost with a fixed step, so the results do not hang on the real
 * clock.
 */
namespace Lawnguard.Tests.App.Applications;

public class EventBusTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test, so this list starts empty, while
    /// listeners in the static EventManager would live on without the clearing in the constructor
    /// and Dispose.
    /// </summary>
    readonly List<string> _calls = new();

    public EventBusTests() => EventManager.ForceClearAllEvents();

    public void Dispose() => EventManager.ForceClearAllEvents();

    void Plain() => _calls.Add("plain");

    void Data(object o) => _calls.Add($"data:{o}");

    [Fact]
    public void Plain_and_data_listeners_hear_only_their_kind_of_trigger()
    {
        EventManager.AddListener(GameEvent.BoardWaveAdd, Plain);
        EventManager.AddListener(GameEvent.BoardWaveAdd, Data);
        // Both listeners sit on this event, but a trigger without an argument reaches Plain alone.
        // The trigger on the next event, which has no listener, must pass without an exception.
        EventManager.TriggerEvent(GameEvent.BoardWaveAdd);
        EventManager.TriggerEvent(GameEvent.OnPlantCreate, "nobody listens");
        Assert.Equal(new[] { "plain" }, _calls);
        // With an argument the roles turn round: Data hears 5 and "plain" is not added a second
        // time.
        EventManager.TriggerEvent(GameEvent.BoardWaveAdd, 5);
        Assert.Equal(new[] { "plain", "data:5" }, _calls);
    }

    [Fact]
    public void Once_listener_runs_once_and_leaves_an_empty_entry()
    {
        EventManager.AddListenerOnce(GameEvent.SpawnOver, Plain);
        EventManager.TriggerEvent(GameEvent.SpawnOver);
        // The second trigger finds the listener gone, so the list still holds one entry.
        EventManager.TriggerEvent(GameEvent.SpawnOver);
        Assert.Single(_calls);
        Assert.False(EventManager.HasListener(GameEvent.SpawnOver));
        Assert.Equal(0, EventManager.GetListenerCount(GameEvent.SpawnOver));
    }

    [Fact]
    public void Registered_twice_removed_once_still_runs_once()
    {
        EventManager.AddListener(GameEvent.SpawnOver, Plain);
        EventManager.AddListener(GameEvent.SpawnOver, Plain);
        // The bus counts the two registrations separately. If it ignored the duplicate, this one
        // removal would leave nobody listening and the list would be empty.
        EventManager.RemoveListener(GameEvent.SpawnOver, Plain);
        EventManager.TriggerEvent(GameEvent.SpawnOver);
        Assert.Single(_calls);
    }

    [Fact]
    public void Kept_listeners_survive_clearing_on_every_event_until_removed_from_one()
    {
        EventManager.AddListener(GameEvent.SpawnOver, Plain, dontDestroy: true);
        // Plain is marked as kept on SpawnOver and not here, yet this registration outlives the
        // clearing too: the mark belongs to the listener, not to the event. Data has no mark and
        // is cleared.
        EventManager.AddListener(GameEvent.BoardWaveAdd, Plain);
        EventManager.AddListener(GameEvent.OnZombieSpawn, Data);
        EventManager.ClearAllEvents();
        Assert.Equal(1, EventManager.GetListenerCount(GameEvent.SpawnOver));
        Assert.Equal(1, EventManager.GetListenerCount(GameEvent.BoardWaveAdd));
        EventManager.TriggerEvent(GameEvent.OnZombieSpawn, 1);
        Assert.Empty(_calls);
        Assert.Equal(1, EventManager.GetDontDestroyListenerCount());

        // Removing Plain from the one event also takes away its mark, so the next clearing drops
        // the registration on BoardWaveAdd as well.
        EventManager.RemoveListener(GameEvent.SpawnOver, Plain);
        EventManager.ClearAllEvents();
        Assert.Equal(0, EventManager.GetListenerCount(GameEvent.BoardWaveAdd));
        Assert.Equal(0, EventManager.GetDontDestroyListenerCount());
    }

    [Fact]
    public void A_listener_that_adds_another_does_not_see_it_run_in_the_same_trigger_and_a_failing_one_does_not_stop_the_rest()
    {
        EventManager.AddListener(GameEvent.SpawnOver, () =>
        {
            _calls.Add("first");
            // Plain joins while the trigger is under way. Its "plain" is missing from the expected
            // list, so a trigger runs the listeners it had when it began.
            EventManager.AddListener(GameEvent.SpawnOver, Plain);
        });
        // The exception must stay inside the bus: "third" still runs and TriggerEvent itself does
        // not throw.
        EventManager.AddListener(GameEvent.SpawnOver, () => throw new InvalidOperationException("bad listener"));
        EventManager.AddListener(GameEvent.SpawnOver, () => _calls.Add("third"));
        EventManager.TriggerEvent(GameEvent.SpawnOver);
        Assert.Equal(new[] { "first", "third" }, _calls);
    }
}

public class DelayActionTests : IDisposable
{
    public DelayActionTests() => Scene.Reset();

    public void Dispose() => Scene.Reset();

    [Fact]
    public void Zero_delay_clips_run_newest_first_at_the_next_update_and_new_ones_wait()
    {
        var queue = new GameObject("app").AddComponent<DelayAction>();
        var order = new List<string>();
        queue.SetAction(() => order.Add("A"), 0);
        queue.SetAction(() =>
        {
            order.Add("B");
            // Queued while the clips are being run, so it waits for the following frame. The exact
            // comparison after the first frame would show "late" if it ran too early.
            queue.SetAction(() => order.Add("late"), 0);
        }, 0);
        queue.SetAction(() => order.Add("C"), 0);
        Scene.Frame(0.016);
        Assert.Equal(new[] { "C", "B", "A" }, order);
        Scene.Frame(0.016);
        Assert.Equal("late", order[^1]);
        Assert.Empty(queue.actions);
    }

    [Fact]
    public void Clips_kept_and_made_spare_as_the_queue_grows_each_run_only_the_action_last_given_them_once()
    {
        var queue = new GameObject("app").AddComponent<DelayAction>();
        var ran = new List<int>();
        // The rounds queue 6, 12 and 18 actions on the same queue and list.
        for (int round = 0; round < 3; round++)
        {
            // Each round waits for more than the last, so it takes every kept clip and needs new ones.
            QueueRound(queue, ran, 6 + 6 * round);
        }
    }

    [Fact]
    public void Clips_reserved_given_back_and_reserved_again_each_run_only_the_action_last_given_them_once()
    {
        // Reserved clips mixed with kept ones: a round reserves, queues more than it reserved, and gives them back.
        var queue = new GameObject("app").AddComponent<DelayAction>();
        var ran = new List<int>();
        // The rounds go four and five past their reserve, then exactly up to it, then 25 with
        // nothing reserved. Release gets the same number as Reserve, so every round gives back
        // what it took.
        foreach (var (reserve, count) in new[] { (10, 14), (4, 9), (20, 20), (0, 25) })
        {
            queue.Reserve(reserve);
            QueueRound(queue, ran, count);
            queue.Release(reserve);
        }
    }

    // Queues count zero-delay clips and checks they run newest first at the next update, once each.
    static void QueueRound(DelayAction queue, List<int> ran, int count)
    {
        // The list is carried from round to round, so the numbers go on from where it ends. With 6
        // already run and a count of 12, actions 6 to 17 are queued and 17 down to 6 expected; a
        // clip still holding an old action would add a wrong number.
        int first = ran.Count;
        for (int i = first; i < first + count; i++)
        {
            // The closure needs its own copy. Capturing the loop variable would make every action
            // add the value it had after the loop.
            int n = i;
            queue.SetAction(() => ran.Add(n), 0);
        }
        Scene.Frame(0.016);
        Assert.Equal(Enumerable.Range(first, count).Reverse(), ran.Skip(first));
        // A second frame must add nothing, which shows that no clip runs twice.
        Scene.Frame(0.016);
        Assert.Equal(first + count, ran.Count);
        Assert.Empty(queue.actions);
    }

    /// <summary>
    /// The clip needs one second of scaled time: 1.9 s at half speed is 0.95 and too little, 2.1 s
    /// is 1.05 and enough, and at scale 0 no time gathers however long the host runs. The scale is
    /// set after queuing, so it also governs a clip already waiting.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.9f, false)]
    [InlineData(0.5f, 2.1f, true)]
    [InlineData(0f, 10f, false)]
    public void One_second_clip_counts_scaled_time(float timeScale, float realSeconds, bool ran)
    {
        var host = new HeadlessHost(0.02f);
        var queue = new GameObject("app").AddComponent<DelayAction>();
        host.Step(1);
        bool done = false;
        queue.SetAction(() => done = true, 1f);
        Time.timeScale = timeScale;
        host.RunFor(realSeconds);
        Assert.Equal(ran, done);
    }
}

public class TimePeriodTests : IDisposable
{
    public TimePeriodTests() => Scene.Reset();

    public void Dispose() => Scene.Reset();

    /// <summary>
    /// Without an immediate cycle the log holds "start" at 0.5 s and gains a cycle after each full
    /// second; the third brings "end" with it, so it jumps from 3 entries to 5. With an immediate
    /// one, two entries are there at 0.5 s and everything ends a second sooner.
    /// </summary>
    [Theory]
    [InlineData(false, 3, new[] { 0.5f, 1.5f, 2.5f, 3.5f }, new[] { "start", "cycle", "cycle", "cycle", "end" }, new[] { 1, 2, 3, 5 })]
    [InlineData(true, 3, new[] { 0.5f, 1.5f, 2.5f }, new[] { "start", "cycle", "cycle", "cycle", "end" }, new[] { 2, 3, 5 })]
    public void Cycles_come_every_interval_with_or_without_an_immediate_first(bool immediately, int cycles, float[] checkAt,
        string[] expected, int[] countsAt)
    {
        var host = new HeadlessHost(0.02f);
        var log = new List<string>();
        TimePeriod.StartPeriod(1f, CancellationToken.None, () => log.Add("start"), () => log.Add("cycle"), () => log.Add("end"),
            immediately, cycles);
        float elapsed = 0;
        for (int i = 0; i < checkAt.Length; i++)
        {
            // RunFor takes a length of time while checkAt holds moments, so the part already run
            // is subtracted: 1.5 - 0.5 runs one more second.
            host.RunFor(checkAt[i] - elapsed);
            elapsed = checkAt[i];
            Assert.Equal(countsAt[i], log.Count);
        }
        Assert.Equal(expected, log);
    }

    [Fact]
    public void One_immediate_cycle_ends_before_returning()
    {
        var log = new List<string>();
        // No host is made and no time is stepped, so the three entries must be written inside the
        // call itself.
        TimePeriod.StartPeriod(1f, CancellationToken.None, () => log.Add("start"), () => log.Add("cycle"), () => log.Add("end"), true, 1);
        Assert.Equal(new[] { "start", "cycle", "end" }, log);
    }

    [Fact]
    public void Cancelling_during_the_wait_ends_quietly_without_end()
    {
        var host = new HeadlessHost(0.02f);
        var cts = new CancellationTokenSource();
        var log = new List<string>();
        TimePeriod.StartPeriod(0.2f, cts.Token, OnEnd: () => log.Add("end"));
        host.RunFor(0.1f);
        // The token is cancelled halfway through the 0.2 s interval. The run after it goes well
        // past the interval, so a timer that ignored the token would have had time to log "end".
        cts.Cancel();
        host.RunFor(1f);
        Assert.Empty(log);
    }

    [Theory]
    [InlineData(0f, 1, "时间间隔必须大于0", "interval")]
    [InlineData(-1f, 1, "时间间隔必须大于0", "interval")]
    [InlineData(1f, 0, "循环次数必须大于0", "cycleCount")]
    public void Bad_arguments_are_refused_before_any_callback(float interval, int cycles, string message, string param)
    {
        bool started = false;
        var e = Assert.Throws<ArgumentException>(() =>
            TimePeriod.StartPeriod(interval, CancellationToken.None, () => started = true, cycleCount: cycles));
        // ArgumentException adds the parameter name to its Message, so only the beginning can be
        // compared.
        Assert.StartsWith(message, e.Message);
        Assert.Equal(param, e.ParamName);
        Assert.False(started);
    }
}
