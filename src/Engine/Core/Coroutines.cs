using System.Collections;

namespace Lawnguard.Engine;

/// <summary>Base of the things a coroutine can yield to wait on.</summary>
public abstract class YieldInstruction { }

/// <summary>Waits until the next fixed step, after FixedUpdate.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction
{
    /// <summary>One wait any coroutine may yield again and again: the wait holds nothing of its own.</summary>
    public static readonly WaitForFixedUpdate Step = new();
}

/// <summary>Waits until the end of the frame, after drawing.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }

/// <summary>Waits the given seconds of scaled time (stands still at time scale 0).</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public WaitForSeconds(float seconds) => this.seconds = seconds;
    public float seconds { get; }
}

/// <summary>Waits the given seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    public WaitForSecondsRealtime(float seconds) => waitTime = seconds;
    public float waitTime { get; set; }
}

/// <summary>Waits until the predicate is true (checked once per frame after Update).</summary>
public sealed class WaitUntil : YieldInstruction
{
    public WaitUntil(Func<bool> predicate) => this.predicate = predicate;
    public Func<bool> predicate { get; }
}

/// <summary>Waits while the predicate is true.</summary>
public sealed class WaitWhile : YieldInstruction
{
    public WaitWhile(Func<bool> predicate) => this.predicate = predicate;
    public Func<bool> predicate { get; }
}

/// <summary>A running coroutine; yield it from another coroutine to wait for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal Behaviour owner;
    // Room for a few nested routines from the making, so a spare made ahead allocates nothing at its first start.
    internal readonly Stack<IEnumerator> stack = new(4);
    internal IEnumerator root;
    // Started with no handle given out: once done and dropped from the run list it is used for the next such start.
    internal bool unkept;
    internal WaitKind wait;
    internal double waitUntil;
    internal Func<bool>? condition;
    internal bool conditionValue;
    internal Coroutine? waitingFor;

    // A spare made ahead: it gets its owner and routine when it is started.
    internal Coroutine()
    {
        owner = null!;
        root = null!;
    }

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        root = routine;
        stack.Push(routine);
    }

    public bool isDone { get; internal set; }

    /// <summary>
    /// Makes room now for <paramref name="count"/> more coroutines started without a handle running at once, so
    /// that many started together later allocate nothing. An object that will run one at a moment shared with
    /// many of its kind (a zombie's death fade, with a whole burst of zombies crushed at once) reserves its own as
    /// it wakes, and gives it back with <see cref="Release"/> when it is destroyed. The room kept is the most ever
    /// reserved at once: reserving again what was given back makes nothing.
    /// </summary>
    public static void Reserve(int count) => Coroutines.Reserve(count);

    /// <summary>Gives back room taken by <see cref="Reserve"/>, for the next reserve to take again.</summary>
    public static void Release(int count) => Coroutines.Release(count);

    internal enum WaitKind { Frame, Fixed, EndOfFrame, Scaled, Realtime, Condition, Other }
}

/// <summary>The coroutine scheduler: frame, fixed-step and end-of-frame resumption.</summary>
internal static class Coroutines
{
    static readonly List<Coroutine> s_running = new();
    static readonly List<Coroutine> s_batch = new();

    public static Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        Begin(co);
        return co;
    }

    // Done coroutines started without a handle, ready for the next such start.
    static readonly Stack<Coroutine> s_spare = new();

    /// <summary>Starts a coroutine nobody waits on or stops by handle; its bookkeeping is reused once it is done.</summary>
    public static void Run(Behaviour owner, IEnumerator routine)
    {
        Coroutine co;
        if (s_spare.Count > 0)
        {
            co = s_spare.Pop();
            co.owner = owner;
            co.root = routine;
            co.stack.Clear();
            co.stack.Push(routine);
            co.wait = Coroutine.WaitKind.Frame;
            co.waitUntil = 0;
            co.condition = null;
            co.conditionValue = false;
            co.waitingFor = null;
            co.isDone = false;
        }
        else
        {
            co = MakeUnkept(owner, routine);
        }
        if (!Begin(co))
        {
            Spare(co);
        }
    }

    // Unkept coroutines made so far; those not spare are running (or about to).
    static int s_unkeptMade;

    // Spares made for a burst that has passed are let go after a quiet while.
    static QuietTrim s_trim;

    /// <summary>Done coroutines waiting for the next start without a handle.</summary>
    internal static int spareCount => s_spare.Count;

    /// <summary>Coroutines for starts without a handle made and not let go, running or spare.</summary>
    internal static int unkeptMade => s_unkeptMade;

    // The room objects reserved for coroutines they will run at once with many of their kind.
    static Reservations s_reservations;

    public static void Reserve(int count)
    {
        int make = s_reservations.Reserve(count);
        if (make == 0)
        {
            return;
        }
        for (int i = 0; i < make; i++)
        {
            s_spare.Push(new Coroutine() { unkept = true });
        }
        s_unkeptMade += make;
        MakeRoom(0);
    }

    public static void Release(int count) => s_reservations.Release(count);

    // The run list and its batch get room for every spare started at once (and this many more), the spare stack
    // for every one made.
    static void MakeRoom(int more)
    {
        int room = s_running.Count + s_spare.Count + more;
        s_running.EnsureCapacity(room);
        s_batch.EnsureCapacity(room);
        s_spare.EnsureCapacity(s_unkeptMade);
    }

    // A new one made while four or more run comes with a quarter as many spares and eight more, and the run list
    // and its batch get room for all of them: a board whose count of such coroutines at once creeps to new highs
    // (a burst of death fades) stops allocating after a few of them.
    static Coroutine MakeUnkept(Behaviour owner, IEnumerator routine)
    {
        int busy = s_unkeptMade;
        int spares = busy < 4 ? 0 : busy / 4 + 8;
        for (int i = 0; i < spares; i++)
        {
            s_spare.Push(new Coroutine() { unkept = true });
        }
        s_unkeptMade += spares + 1;
        if (spares > 0)
        {
            MakeRoom(1);
        }
        return new Coroutine(owner, routine) { unkept = true };
    }

    // A spare lets go of its owner and routine: the owner's object (and the board it hangs in) would otherwise stay
    // alive for as long as the spare waits, long after the object was destroyed.
    static void Spare(Coroutine co)
    {
        co.stack.Clear();
        co.condition = null;
        co.waitingFor = null;
        co.owner = null!;
        co.root = null!;
        s_spare.Push(co);
    }

    // False when the owner could not run it: then it is done and not on the run list.
    static bool Begin(Coroutine co)
    {
        var owner = co.owner;
        if (owner.destroyed || !owner.gameObject.activeInHierarchy)
        {
            Debug.LogWarning($"Coroutine couldn't be started because the game object '{owner.name}' is inactive!");
            co.isDone = true;
            return false;
        }
        s_running.Add(co);
        owner.coroutinesListed++;
        // A coroutine runs to its first yield at once.
        Advance(co);
        return true;
    }

    public static void Stop(Coroutine co)
    {
        co.isDone = true;
    }

    public static void Stop(Behaviour owner, IEnumerator routine)
    {
        if (owner.coroutinesListed == 0)
        {
            return;
        }
        foreach (var co in s_running)
        {
            if (co.owner == owner && co.root == routine)
            {
                co.isDone = true;
            }
        }
    }

    public static void StopAll(Behaviour owner)
    {
        // Every behaviour is stopped as its object is switched off: one that has none listed needs no walk.
        if (owner.coroutinesListed == 0)
        {
            return;
        }
        foreach (var co in s_running)
        {
            if (co.owner == owner)
            {
                co.isDone = true;
            }
        }
    }

    public static void Clear()
    {
        s_trim.Reset();
        foreach (var co in s_running)
        {
            co.owner.coroutinesListed--;
            if (co.unkept)
            {
                s_unkeptMade--;
            }
        }
        s_running.Clear();
    }

    public static void RunFixed() => Run(Coroutine.WaitKind.Fixed);

    public static void RunEndOfFrame() => Run(Coroutine.WaitKind.EndOfFrame);

    public static void RunFrame()
    {
        s_batch.Clear();
        s_batch.AddRange(s_running);
        foreach (var co in s_batch)
        {
            if (co.isDone || !Due(co))
            {
                continue;
            }
            Advance(co);
        }
        s_batch.Clear();
        int kept = 0;
        for (int i = 0; i < s_running.Count; i++)
        {
            var co = s_running[i];
            if (!co.isDone)
            {
                s_running[kept++] = co;
                continue;
            }
            co.owner.coroutinesListed--;
            if (co.unkept)
            {
                Spare(co);
            }
        }
        s_running.RemoveRange(kept, s_running.Count - kept);
        TrimSpares();
    }

    // The spares beyond what the last quiet while needed are let go, reserved room kept; the room they stood for
    // is forgotten, so a reservation made later makes it again.
    static void TrimSpares()
    {
        int idle = s_spare.Count;
        int excess = s_trim.Excess(s_unkeptMade - idle, idle, Time.unscaledTime, s_reservations.reserved);
        for (int i = 0; i < excess; i++)
        {
            s_spare.Pop();
        }
        s_unkeptMade -= excess;
        s_reservations.Forget(excess);
    }

    static void Run(Coroutine.WaitKind kind)
    {
        s_batch.Clear();
        foreach (var co in s_running)
        {
            if (!co.isDone && co.wait == kind)
            {
                s_batch.Add(co);
            }
        }
        foreach (var co in s_batch)
        {
            if (!co.isDone && co.owner.gameObject.activeInHierarchy)
            {
                Advance(co);
            }
        }
        s_batch.Clear();
    }

    static bool Due(Coroutine co)
    {
        if (co.owner.destroyed)
        {
            co.isDone = true;
            return false;
        }
        switch (co.wait)
        {
            case Coroutine.WaitKind.Frame:
                return true;
            case Coroutine.WaitKind.Scaled:
                return Time.time >= co.waitUntil;
            case Coroutine.WaitKind.Realtime:
                return Time.unscaledTime >= co.waitUntil;
            case Coroutine.WaitKind.Condition:
                try
                {
                    return co.condition!() == co.conditionValue;
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                    co.isDone = true;
                    return false;
                }
            case Coroutine.WaitKind.Other:
                return co.waitingFor == null || co.waitingFor.isDone;
            default:
                return false;
        }
    }

    /// <summary>Moves the coroutine to its next yield, descending into nested routines.</summary>
    static void Advance(Coroutine co)
    {
        while (!co.isDone)
        {
            if (co.stack.Count == 0)
            {
                co.isDone = true;
                return;
            }
            var top = co.stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
                co.isDone = true;
                return;
            }
            if (!more)
            {
                co.stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    co.wait = Coroutine.WaitKind.Frame;
                    return;
                case WaitForFixedUpdate:
                    co.wait = Coroutine.WaitKind.Fixed;
                    return;
                case WaitForEndOfFrame:
                    co.wait = Coroutine.WaitKind.EndOfFrame;
                    return;
                case WaitForSeconds w:
                    co.wait = Coroutine.WaitKind.Scaled;
                    co.waitUntil = Time.time + w.seconds;
                    return;
                case WaitForSecondsRealtime r:
                    co.wait = Coroutine.WaitKind.Realtime;
                    co.waitUntil = Time.unscaledTime + r.waitTime;
                    return;
                case WaitUntil u:
                    co.wait = Coroutine.WaitKind.Condition;
                    co.condition = u.predicate;
                    co.conditionValue = true;
                    if (SafeCheck(co))
                    {
                        continue;
                    }
                    return;
                case WaitWhile ww:
                    co.wait = Coroutine.WaitKind.Condition;
                    co.condition = ww.predicate;
                    co.conditionValue = false;
                    if (SafeCheck(co))
                    {
                        continue;
                    }
                    return;
                case Coroutine other:
                    if (other.isDone)
                    {
                        continue;
                    }
                    co.wait = Coroutine.WaitKind.Other;
                    co.waitingFor = other;
                    return;
                case IEnumerator nested:
                    co.stack.Push(nested);
                    continue;
                default:
                    co.wait = Coroutine.WaitKind.Frame;
                    return;
            }
        }
    }

    static bool SafeCheck(Coroutine co)
    {
        try
        {
            return co.condition!() == co.conditionValue;
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            co.isDone = true;
            return false;
        }
    }
}
