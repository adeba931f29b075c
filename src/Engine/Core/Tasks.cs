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

    /// <summary>
    /// Completes after <paramref name="seconds"/> of scaled time, exactly as <see cref="Delay"/> does (same frame,
    /// same order among the waits), but without making a task: for loops that wait again and again. Await it at
    /// once and only once; a cancelled wait throws <see cref="OperationCanceledException"/> where it is awaited.
    /// </summary>
    public static PooledWait Wait(float seconds, CancellationToken token = default) =>
        TaskWaiters.AddPooled(TaskWaiters.Kind.Scaled, Time.time + seconds, token);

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

/// <summary>
/// The awaitable of <see cref="Tasks.Wait"/>: a pooled waiter and the round of it this wait holds, so that a
/// waiter handed out again can never answer for an older wait.
/// </summary>
public readonly struct PooledWait
{
    readonly TaskWaiters.Waiter? _waiter;
    readonly int _round;
    readonly CancellationToken _token;

    internal PooledWait(TaskWaiters.Waiter? waiter, int round, CancellationToken token)
    {
        _waiter = waiter;
        _round = round;
        _token = token;
    }

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter : System.Runtime.CompilerServices.ICriticalNotifyCompletion
    {
        readonly PooledWait _wait;

        internal Awaiter(PooledWait wait) => _wait = wait;

        // No waiter: the token was cancelled before the wait began.
        public bool IsCompleted => _wait._waiter is not { } w || w.round != _wait._round || w.done;

        public void GetResult()
        {
            var w = _wait._waiter;
            if (w == null || w.cancelled && w.round == _wait._round)
            {
                throw new OperationCanceledException(_wait._token);
            }
            if (w.round != _wait._round)
            {
                throw new InvalidOperationException("a pooled wait is awaited once, at once");
            }
        }

        public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation)
        {
            if (_wait._waiter is not { } w || w.round != _wait._round || w.done)
            {
                continuation();
                return;
            }
            w.continuation = continuation;
            w.context = SynchronizationContext.Current;
        }
    }
}

internal static class TaskWaiters
{
    internal enum Kind { Frame, Fixed, Scaled, Realtime, Condition }

    internal sealed class Waiter
    {
        public Kind kind;
        public double due;
        public Func<bool>? predicate;
        public TaskCompletionSource? tcs;
        public CancellationTokenRegistration registration;
        public int frameAdded;

        // A pooled waiter (no task): what resumes its awaiter, where, and how its round ended.
        public Action? continuation;
        public SynchronizationContext? context;
        public int round;
        public bool done, cancelled;

        public bool Completed => tcs?.Task.IsCompleted ?? done;
    }

    static readonly List<Waiter> s_waiters = new();
    static readonly List<Waiter> s_batch = new();
    static readonly Stack<Waiter> s_free = new();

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
                waiter.tcs!.TrySetCanceled();
            }, w);
        }
        s_waiters.Add(w);
        return w.tcs.Task;
    }

    public static PooledWait AddPooled(Kind kind, double due, CancellationToken token)
    {
        if (token.IsCancellationRequested)
        {
            return new PooledWait(null, 0, token);
        }
        var w = s_free.Count > 0 ? s_free.Pop() : new Waiter();
        w.kind = kind;
        w.due = due;
        w.frameAdded = Time.frameCount;
        w.round++;
        if (token.CanBeCanceled)
        {
            w.registration = token.Register(static o => Cancel((Waiter)o!), w);
        }
        s_waiters.Add(w);
        return new PooledWait(w, w.round, token);
    }

    // The cancelled wait resumes at once, as a cancelled task's awaiter does: here when on the loop's context, else
    // posted to it.
    static void Cancel(Waiter w)
    {
        if (w.done)
        {
            return;
        }
        w.done = w.cancelled = true;
        var continuation = w.continuation;
        var context = w.context;
        w.continuation = null;
        w.context = null;
        if (continuation == null)
        {
            return;
        }
        if (context == null || context == SynchronizationContext.Current)
        {
            continuation();
        }
        else
        {
            context.Post(static c => ((Action)c!)(), continuation);
        }
    }

    static void Complete(Waiter w)
    {
        if (w.tcs != null)
        {
            w.tcs.TrySetResult();
            return;
        }
        w.done = true;
        var continuation = w.continuation;
        w.continuation = null;
        w.context = null;
        continuation?.Invoke();
    }

    // Completed waiters leave the list; a pooled one that ended on time goes back to the pool (its awaiter has read
    // its result inside the continuation). A cancelled one is left to the collector: its awaiter may run later.
    static void RemoveCompleted()
    {
        int kept = 0;
        for (int i = 0; i < s_waiters.Count; i++)
        {
            var w = s_waiters[i];
            if (!w.Completed)
            {
                s_waiters[kept++] = w;
                continue;
            }
            if (w.tcs == null && !w.cancelled)
            {
                w.registration = default;
                w.done = false;
                s_free.Push(w);
            }
        }
        s_waiters.RemoveRange(kept, s_waiters.Count - kept);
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
            if (w.Completed)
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
                Complete(w);
            }
        }
        s_batch.Clear();
        RemoveCompleted();
    }

    static bool Check(Waiter w)
    {
        try
        {
            return w.predicate!();
        }
        catch (Exception e)
        {
            w.tcs!.TrySetException(e);
            return false;
        }
    }

    public static void Clear()
    {
        s_batch.Clear();
        s_batch.AddRange(s_waiters);
        foreach (var w in s_batch)
        {
            w.registration.Dispose();
            if (w.tcs != null)
            {
                w.tcs.TrySetCanceled();
            }
            else
            {
                Cancel(w);
            }
        }
        s_batch.Clear();
        s_waiters.Clear();
        s_free.Clear();
    }
}
