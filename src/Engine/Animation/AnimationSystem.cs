namespace Lawnguard.Engine;

/// <summary>
/// Advances every active, enabled and started animator once per frame, in creation order, after Update and
/// coroutines. Animators join when they become active and enabled and leave when they stop being so; one that
/// joins during the pass (made by an animation event, say) starts on the next frame.
/// </summary>
/// <remarks>
/// The pass walks a packed array of entries, one an animator. An animator that plays one state where only the time
/// can change what a frame does (a shot's wobble, an object that only stands) is played from its entry alone, in its
/// place in the order, without loading the animator, its arrays or its controller: on a crowded lawn those are
/// thousands of objects scattered over the heap. Anything that could change its next frame takes it back first.
/// An animator that leaves keeps its entry, parked, in its place in the order: a pooled object sent out again takes
/// it up as it was, where it would be put anew, instead of shifting every entry after it; the parked entries are
/// dropped together once they are a quarter of the array.
/// </remarks>
public sealed class AnimationSystem : EngineSystem
{
    const int PrefetchAhead = 8;

    struct Entry
    {
        public Animator animator;
        public Animator.Quick quick;
        public int id;
        public int handle;
    }

    // What each entry is, in a byte beside it: the pass reads these alone to pass over the entries it has nothing to
    // do with, and to find the ones that take the full pass.
    const byte Plays = 1, Packed = 2;
    // Left in an earlier frame: the pass passes over it as if it were gone; only a return brings it back.
    const byte Parked = 4;

    Entry[] _entries = new Entry[256];
    byte[] _states = new byte[256];
    int[] _full = new int[256];
    int _count;
    // An animator's handle gives its entry's place, which moves as others join and leave.
    int[] _places = new int[256];
    int[] _freeHandles = new int[256];
    int _freeCount;
    int _handleCount;
    readonly List<Animator> _joining = new();
    // The handles of the entries left this frame (an entry may be listed more than once).
    int[] _leavers = new int[64];
    int _leaverCount;
    int _parkedCount;
    bool _advancing;

    internal void Register(Animator a)
    {
        a.registered = true;
        if (a.registration >= 0)
        {
            ref byte state = ref StateOf(a);
            if ((state & Parked) == 0)
            {
                // Left this frame: back in the pass at once.
                state |= Plays;
            }
            else if (_advancing)
            {
                // As one that joins during the pass, it plays from the next frame.
                _joining.Add(a);
            }
            else
            {
                Return(a);
            }
            return;
        }
        if (a.inList)
        {
            return;
        }
        a.inList = true;
        if (_advancing)
        {
            _joining.Add(a);
        }
        else
        {
            Insert(a);
        }
    }

    internal void Unregister(Animator a)
    {
        if (!a.registered)
        {
            return;
        }
        a.registered = false;
        if (a.registration >= 0)
        {
            ref var e = ref EntryOf(a);
            ref byte state = ref StateOf(a);
            if ((state & Plays) != 0)
            {
                state &= unchecked((byte)~Plays);
                if (_leaverCount == _leavers.Length)
                {
                    Array.Resize(ref _leavers, _leaverCount * 2);
                }
                _leavers[_leaverCount++] = e.handle;
            }
            if ((state & Packed) != 0)
            {
                state &= unchecked((byte)~Packed);
                a.TakeBack(in e.quick);
            }
        }
    }

    /// <summary>The animator plays on by the full pass from its next frame.</summary>
    internal void Unpack(Animator a)
    {
        if (a.registration < 0)
        {
            a.Unpacked();
            return;
        }
        ref var e = ref EntryOf(a);
        ref byte state = ref StateOf(a);
        if ((state & Packed) != 0)
        {
            state &= unchecked((byte)~Packed);
            a.TakeBack(in e.quick);
        }
        else
        {
            a.Unpacked();
        }
    }

    /// <summary>The packed animator's time, copied to the animator for a reader.</summary>
    internal void SyncTime(Animator a)
    {
        if (a.registration >= 0)
        {
            if ((StateOf(a) & Packed) != 0)
            {
                a.CopyTime(in EntryOf(a).quick);
            }
        }
    }

    ref Entry EntryOf(Animator a) => ref _entries[_places[a.registration]];

    ref byte StateOf(Animator a) => ref _states[_places[a.registration]];

    int NewHandle()
    {
        if (_freeCount > 0)
        {
            return _freeHandles[--_freeCount];
        }
        if (_handleCount == _places.Length)
        {
            Array.Resize(ref _places, _handleCount * 2);
        }
        return _handleCount++;
    }

    void FreeHandle(int handle)
    {
        if (_freeCount == _freeHandles.Length)
        {
            Array.Resize(ref _freeHandles, _freeCount * 2);
        }
        _freeHandles[_freeCount++] = handle;
    }

    /// <summary>
    /// An animator with a parked entry plays again: from its entry, which lies where it would be put anew, unless it
    /// came back as a new object (a reused tree gets new ids), which takes a new place and leaves the old to go.
    /// </summary>
    void Return(Animator a)
    {
        ref byte state = ref StateOf(a);
        if ((state & Parked) == 0)
        {
            return;
        }
        if (EntryOf(a).id == a.instanceId)
        {
            state = Plays;
            _parkedCount--;
            return;
        }
        a.registration = -1;
        Insert(a);
    }

    void Insert(Animator a)
    {
        if (_count == _entries.Length)
        {
            Array.Resize(ref _entries, _count * 2);
            Array.Resize(ref _states, _count * 2);
            Array.Resize(ref _full, _count * 2);
        }
        // Creation order is instance-id order; most newcomers are the newest and go at the end.
        int id = a.instanceId;
        int lo = 0, hi = _count;
        if (hi > 0 && _entries[hi - 1].id > id)
        {
            while (lo < hi)
            {
                int mid = (lo + hi) >> 1;
                if (_entries[mid].id < id)
                {
                    lo = mid + 1;
                }
                else
                {
                    hi = mid;
                }
            }
            Array.Copy(_entries, lo, _entries, lo + 1, _count - lo);
            Array.Copy(_states, lo, _states, lo + 1, _count - lo);
            for (int i = lo + 1; i <= _count; i++)
            {
                _places[_entries[i].handle] = i;
            }
        }
        else
        {
            lo = _count;
        }
        int handle = NewHandle();
        a.inList = true;
        a.registration = handle;
        _places[handle] = lo;
        _entries[lo] = new Entry { animator = a, id = id, handle = handle };
        _states[lo] = Plays;
        _count++;
    }

    protected internal override void Animate()
    {
        float scaled = Time.deltaTime;
        float unscaled = Time.unscaledDeltaTime;
        _advancing = true;
        try
        {
            // Nothing joins the array during the pass (newcomers wait in the joining list), so it stays put.
            var entries = _entries;
            var states = _states;
            int count = _count;
            // The animators that take the full pass, in order: their loads are asked for a few of them ahead, however
            // many packed ones lie between (those take a few nanoseconds each, too short to hide a load behind).
            var full = _full;
            int fullCount = 0;
            for (int i = 0; i < count; i++)
            {
                if ((states[i] & (Packed | Parked)) == 0)
                {
                    full[fullCount++] = i;
                }
            }
            int next = 0;
            for (int i = 0; i < count; i++)
            {
                // Animators and parts lie scattered over the heap: each is asked for a few items ahead (a hint only).
                if (i + PrefetchAhead < count && (states[i + PrefetchAhead] & Packed) != 0)
                {
                    Transform.PrefetchPose(entries[i + PrefetchAhead].quick.part);
                }
                if (next < fullCount && full[next] == i)
                {
                    if (next + PrefetchAhead < fullCount)
                    {
                        Prefetch.Lines(entries[full[next + PrefetchAhead]].animator, 3);
                    }
                    if (next + PrefetchAhead / 2 < fullCount)
                    {
                        entries[full[next + PrefetchAhead / 2]].animator.PrefetchRuntime();
                    }
                    if (next + PrefetchAhead / 4 < fullCount)
                    {
                        entries[full[next + PrefetchAhead / 4]].animator.PrefetchParts();
                    }
                    next++;
                }
                int state = states[i];
                if ((state & Plays) == 0)
                {
                    continue;
                }
                ref var e = ref entries[i];
                if ((state & Packed) != 0)
                {
                    try
                    {
                        Animator.PlayQuick(ref e.quick, e.quick.unscaled ? unscaled : scaled);
                    }
                    catch (Exception ex)
                    {
                        Debug.LogException(ex);
                    }
                    continue;
                }
                var a = e.animator;
                if (!a.started)
                {
                    continue;
                }
                try
                {
                    a.Advance(a.updateMode == AnimatorUpdateMode.UnscaledTime ? unscaled : scaled);
                    // Its own events may have switched it off meanwhile.
                    if ((states[i] & Plays) != 0 && a.Pack(ref e.quick))
                    {
                        states[i] |= Packed;
                    }
                }
                catch (Exception ex)
                {
                    Debug.LogException(ex);
                }
            }
        }
        finally
        {
            _advancing = false;
        }
        if (_leaverCount > 0)
        {
            Park();
        }
        if (_joining.Count > 0)
        {
            foreach (var a in _joining)
            {
                if (a.registration >= 0)
                {
                    // Back to a parked entry (if it is still away and the animator still wants to play).
                    if (a.registered)
                    {
                        Return(a);
                    }
                }
                else if (a.registered)
                {
                    Insert(a);
                }
                else
                {
                    a.inList = false;
                }
            }
            _joining.Clear();
        }
    }

    /// <summary>
    /// A destroyed animator leaves the pass for good. Its entry lets go of it as soon as it is parked: nothing takes
    /// that entry up again (a reused tree comes back with a new id and a new place), and until the parked entries are
    /// dropped it would keep the animator's whole tree, and all that tree points at, alive after its scene has gone.
    /// </summary>
    internal void Forget(Animator a)
    {
        Unregister(a);
        // One parked before (switched off, then destroyed) lets go now; one that left this frame, once parked.
        if (a.registration >= 0 && (StateOf(a) & Parked) != 0)
        {
            LetGo(ref EntryOf(a));
        }
    }

    // The parked entry of a destroyed animator keeps its place until the drop, but nothing of the animator.
    static void LetGo(ref Entry e)
    {
        var gone = e.animator;
        if (gone.registration == e.handle)
        {
            gone.inList = false;
            gone.registration = -1;
        }
        e.animator = null!;
        e.quick = default;
    }

    /// <summary>The entries left this frame and not taken up again are parked; many parked ones are dropped.</summary>
    void Park()
    {
        var states = _states;
        var places = _places;
        for (int i = 0; i < _leaverCount; i++)
        {
            int place = places[_leavers[i]];
            ref byte state = ref states[place];
            if ((state & (Plays | Parked)) == 0)
            {
                state = Parked;
                _parkedCount++;
            }
            if ((state & Parked) != 0 && _entries[place].animator is { destroyed: true })
            {
                LetGo(ref _entries[place]);
            }
        }
        _leaverCount = 0;
        if (_parkedCount * 4 > _count)
        {
            Sweep();
        }
    }

    /// <summary>Drops the parked entries in one pass that keeps the order.</summary>
    void Sweep()
    {
        var entries = _entries;
        var states = _states;
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            ref var e = ref entries[i];
            if ((states[i] & Plays) != 0)
            {
                if (kept != i)
                {
                    entries[kept] = e;
                    states[kept] = states[i];
                    _places[e.handle] = kept;
                }
                kept++;
                continue;
            }
            // An animator set back whole for reuse may have joined again under another handle meanwhile; a destroyed
            // one has already let go of its entry.
            var a = e.animator;
            if (a != null && a.registration == e.handle)
            {
                a.inList = false;
                a.registration = -1;
            }
            FreeHandle(e.handle);
        }
        Array.Clear(entries, kept, _count - kept);
        Array.Clear(states, kept, _count - kept);
        _count = kept;
        _parkedCount = 0;
    }

    protected internal override void Reset()
    {
        for (int i = 0; i < _count; i++)
        {
            ref var e = ref _entries[i];
            var a = e.animator;
            if (a == null)
            {
                continue;
            }
            if ((_states[i] & Packed) != 0)
            {
                a.TakeBack(in e.quick);
            }
            a.inList = false;
            a.registered = false;
            a.registration = -1;
        }
        foreach (var a in _joining)
        {
            a.inList = false;
            a.registered = false;
        }
        Array.Clear(_entries, 0, _count);
        Array.Clear(_states, 0, _count);
        _count = 0;
        _freeCount = 0;
        _handleCount = 0;
        _joining.Clear();
        _leaverCount = 0;
        _parkedCount = 0;
        _advancing = false;
    }
}
