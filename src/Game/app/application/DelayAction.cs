namespace Lawnguard;

/// <summary>
/// The shared queue of delayed callbacks on the application object. Delays count scaled time; clips that fall
/// due together run newest first; a clip scheduled by a running action is first looked at next update.
/// </summary>
public class DelayAction : Behaviour
{
    public readonly List<ActionClip> actions = new();

    // Clips that have run are kept for the next SetAction, so steady use (every bullet's return to its pool)
    // allocates nothing. A clip made while four or more wait comes with spares (PoolGrowth), and the queue gets
    // room for every clip made, so a queue that creeps to new highs stops allocating after a few of them.
    readonly Stack<ActionClip> _spare = new();
    int _made;

    public sealed class ActionClip
    {
        public float timer;
        public Action? action;
        public bool active;

        public ActionClip(Action? action, float timer)
        {
            this.action = action;
            this.timer = timer;
            active = true;
        }
    }

    // The clips objects reserved for actions that fall due at once with many of their kind.
    Reservations _reservations;

    /// <summary>
    /// Makes clips now for <paramref name="count"/> more actions waiting at once, so that many scheduled together
    /// later allocate nothing. An object whose action falls due together with many of its kind (a bullet's return
    /// to its pool, with a whole volley ending in one step) reserves its own as it is made, and gives it back with
    /// <see cref="Release"/> when it is destroyed.
    /// </summary>
    public void Reserve(int count)
    {
        int make = _reservations.Reserve(count);
        if (make == 0)
        {
            return;
        }
        for (int i = 0; i < make; i++)
        {
            _spare.Push(new ActionClip(null, 0) { active = false });
            _made++;
        }
        actions.EnsureCapacity(_made);
        _spare.EnsureCapacity(_made);
    }

    /// <summary>Gives back clips taken by <see cref="Reserve"/>, for the next reserve to take again.</summary>
    public void Release(int count) => _reservations.Release(count);

    public void SetAction(Action? action, float timer)
    {
        if (_spare.TryPop(out var clip))
        {
            clip.action = action;
            clip.timer = timer;
            clip.active = true;
        }
        else
        {
            clip = new ActionClip(action, timer);
            _made++;
            for (int i = PoolGrowth.Spares(actions.Count); i > 0; i--)
            {
                _spare.Push(new ActionClip(null, 0) { active = false });
                _made++;
            }
            actions.EnsureCapacity(_made);
            _spare.EnsureCapacity(_made);
        }
        actions.Add(clip);
    }

    public override void Update() => Tick(Time.deltaTime);

    /// <summary>One pass of the queue over the clips that existed when it began.</summary>
    internal void Tick(float dt)
    {
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            if (i >= actions.Count)
            {
                continue;
            }
            var clip = actions[i];
            if (clip.active)
            {
                clip.timer -= dt;
                if (clip.timer <= 0)
                {
                    clip.active = false;
                    try
                    {
                        clip.action?.Invoke();
                    }
                    catch (Exception e)
                    {
                        // A failed action is dropped; the rest of the queue still runs.
                        Debug.LogException(e);
                    }
                }
            }
            if (i < actions.Count && !actions[i].active)
            {
                var done = actions[i];
                actions.RemoveAt(i);
                done.action = null;
                _spare.Push(done);
            }
        }
    }
}

/// <summary>An awaitable periodic timer with start, cycle and end callbacks, counting scaled time.</summary>
public static class TimePeriod
{
    public static void StartPeriod(float interval, CancellationToken token, Action? OnStart = null, Action? OnCycle = null,
        Action? OnEnd = null, bool immediately = false, int cycleCount = 1)
    {
        if (!(interval > 0))
        {
            throw new ArgumentException("时间间隔必须大于0", nameof(interval));
        }
        if (cycleCount < 1)
        {
            throw new ArgumentException("循环次数必须大于0", nameof(cycleCount));
        }
        OnStart?.Invoke();
        int count = 0;
        if (immediately)
        {
            OnCycle?.Invoke();
            count++;
            if (count >= cycleCount)
            {
                OnEnd?.Invoke();
                return;
            }
        }
        Run(interval, token, OnCycle, OnEnd, count, cycleCount).Forget();
    }

    static async Task Run(float interval, CancellationToken token, Action? onCycle, Action? onEnd, int count, int cycleCount)
    {
        // Whole milliseconds, cut towards zero.
        float seconds = (int)(interval * 1000f) / 1000f;
        while (count < cycleCount)
        {
            await Tasks.Delay(seconds, token);
            onCycle?.Invoke();
            count++;
        }
        onEnd?.Invoke();
    }
}

/// <summary>A list of periodic timers; nothing in the game schedules on one, but the type stays usable.</summary>
public sealed class PeriodTimerManager
{
    public readonly List<Timer> timers = new();

    public void OnUpdate()
    {
        for (int i = timers.Count - 1; i >= 0; i--)
        {
            timers[i].OnUpdate();
            if (timers[i].end)
            {
                timers.RemoveAt(i);
            }
        }
    }

    public sealed class Timer
    {
        public float Interval;
        public float RemainingTime;
        Action? action;
        public bool cycle;
        public bool end;
        public bool disposed;

        public Timer(float interval, Action action, bool startImmediately, bool cycle)
        {
            Interval = interval;
            this.action = action;
            this.cycle = cycle;
            RemainingTime = startImmediately ? 0 : interval;
        }

        public Action? Action => action;

        public void Dispose()
        {
            if (disposed)
            {
                return;
            }
            action = null;
            end = true;
            disposed = true;
        }

        public void OnUpdate()
        {
            if (disposed)
            {
                return;
            }
            RemainingTime -= Time.deltaTime;
            if (RemainingTime <= 0)
            {
                RemainingTime = Interval;
                action?.Invoke();
                if (!cycle)
                {
                    end = true;
                }
            }
        }
    }
}
