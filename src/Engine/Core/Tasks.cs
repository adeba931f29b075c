using System.Collections.Concurrent;

namespace Lawnguard.Engine;

/// <summary>
/// Runs posted continuations on the main loop, once per frame (and after each fixed step). Work posted from
/// other threads (HTTP responses) lands here too.
/// </summary>
public sealed class FrameSynchronizationContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback cb, object? state)> _queue = new();
    int _mainThread = -1;

    internal void BindToCurrentThread() => _mainThread = Environment.CurrentManagedThreadId;

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Environment.CurrentManagedThreadId == _mainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Post(s =>
        {
            try
            {
                d(s);
            }
            finally
            {
                done.Set();
            }
        }, state);
        done.Wait();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs everything queued, including what the runs queue, up to a bound per call.</summary>
    internal void Pump()
    {
        int budget = 100_000;
        while (budget-- > 0 && _queue.TryDequeue(out var item))
        {
            try
            {
                item.cb(item.state);
            }
            catch (OperationCanceledException)
            {
                // A cancelled task ends quietly.
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    internal void Clear() => _queue.Clear();
}

/// <summary>Awaitable waits that resume on the main loop.</summary>
public static class Tasks
{
    /// <summary>Completes after the next frame's Update.</summary>
    public static Task NextFrame(CancellationToken token = default) => TaskWaiters.Add(TaskWaiters.Kind.Frame, 0, null, token);

    /// <summary>Completes after the next fixed step's FixedUpdate.</summary>
    public static Task NextFixedStep(CancellationToken token = default) => TaskWaiters.Add(TaskWaiters.Kind.Fixed, 0, null, token);

    /// <summary>Completes after <paramref name="seconds"/> of scaled time.</summary>
    public static Task Delay(float seconds, CancellationToken token = default) =>
        TaskWaiters.Add(TaskWaiters.Kind.Scaled, Time.time + seconds, null, token);

    /// <summary>Completes after <paramref name="seconds"/> of real time.</summary>
    public static Task DelayRealtime(float seconds, CancellationToken token = default) =>
        TaskWaiters.Add(TaskWaiters.Kind.Realtime, Time.unscaledTime + seconds, null, token);

    /// <summary>Completes on the first frame where the predicate holds.</summary>
    public static Task WaitUntil(Func<bool> predicate, CancellationToken token = default) =>
        TaskWaiters.Add(TaskWaiters.Kind.Condition, 0, predicate, token);

    /// <summary>Runs a task without awaiting it; faults other than cancellation are logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}

internal static class TaskWaiters
{
    internal enum Kind { Frame, Fixed, Scaled, Realtime, Condition }

    sealed class Waiter
    {
        public Kind kind;
        public double due;
        public Func<bool>? predicate;
        public TaskCompletionSource tcs = null!;
        public CancellationTokenRegistration registration;
        public int frameAdded;
    }

    static readonly List<Waiter> s_waiters = new();
    static readonly List<Waiter> s_batch = new();

    public static Task Add(Kind kind, double due, Func<bool>? predicate, CancellationToken token)
    {
        if (token.IsCancellationRequested)
        {
            return Task.FromCanceled(token);
        }
        var w = new Waiter
        {
            kind = kind,
            due = due,
            predicate = predicate,
            tcs = new TaskCompletionSource(),
            frameAdded = Time.frameCount,
        };
        if (token.CanBeCanceled)
        {
            w.registration = token.Register(static o =>
            {
                var waiter = (Waiter)o!;
                waiter.tcs.TrySetCanceled();
            }, w);
        }
        s_waiters.Add(w);
        return w.tcs.Task;
    }

    public static void RunFrame() => Run(fixedStep: false);

    public static void RunFixed() => Run(fixedStep: true);

    static void Run(bool fixedStep)
    {
        if (s_waiters.Count == 0)
        {
            return;
        }
        s_batch.Clear();
        s_batch.AddRange(s_waiters);
        foreach (var w in s_batch)
        {
            if (w.tcs.Task.IsCompleted)
            {
                continue;
            }
            bool due;
            if (fixedStep)
            {
                due = w.kind == Kind.Fixed;
            }
            else
            {
                due = w.kind switch
                {
                    Kind.Frame => w.frameAdded < Time.frameCount,
                    Kind.Scaled => Time.time >= w.due,
                    Kind.Realtime => Time.unscaledTime >= w.due,
                    Kind.Condition => Check(w),
                    _ => false,
                };
            }
            if (due)
            {
                w.registration.Dispose();
                w.tcs.TrySetResult();
            }
        }
        s_batch.Clear();
        s_waiters.RemoveAll(static w => w.tcs.Task.IsCompleted);
    }

    static bool Check(Waiter w)
    {
        try
        {
            return w.predicate!();
        }
        catch (Exception e)
        {
            w.tcs.TrySetException(e);
            return false;
        }
    }

    public static void Clear()
    {
        foreach (var w in s_waiters)
        {
            w.registration.Dispose();
            w.tcs.TrySetCanceled();
        }
        s_waiters.Clear();
    }
}
