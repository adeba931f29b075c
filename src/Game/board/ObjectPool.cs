namespace Lawnguard;

/// <summary>
/// A stack of idle objects of one kind. <see cref="Get"/> reuses the object given back last, or makes a new one
/// when none waits, and runs the take step on it; <see cref="Release"/> runs the give-back step and keeps the
/// object while fewer than the limit wait, else destroys it. Giving back an object that already waits is an error
/// when the check is on. A pool that must make an object while four or more are out makes half as many
/// again and eight more, and keeps them waiting: a busy board whose count of live objects wanders to new highs
/// now and then stops making objects after a few of them instead of making one at each.
/// </summary>
public sealed partial class ObjectPool<T> where T : class
{
    readonly Func<T?> _create;
    readonly Action<T>? _onGet;
    readonly Action<T>? _onRelease;
    readonly Action<T>? _onDestroy;
    // Used as a stack: the last one is taken first.
    readonly List<T> _idle;
    readonly HashSet<T>? _waiting;

    public ObjectPool(Func<T?> create, Action<T>? onGet = null, Action<T>? onRelease = null,
        Action<T>? onDestroy = null, bool collectionCheck = true, int defaultCapacity = 10, int maxSize = 10000)
    {
        _create = create ?? throw new ArgumentNullException(nameof(create));
        _onGet = onGet;
        _onRelease = onRelease;
        _onDestroy = onDestroy;
        _room = Math.Max(0, defaultCapacity);
        _idle = new List<T>(_room);
        // Sized as the stack is: growing it to the first few objects would cost a new table each time.
        _waiting = collectionCheck
            ? new HashSet<T>(_room, ReferenceEqualityComparer.Instance)
            : null;
        this.maxSize = Math.Max(1, maxSize);
    }

    /// <summary>At most this many idle objects are kept.</summary>
    public int maxSize { get; }

    /// <summary>Objects made and not given back.</summary>
    public int CountActive { get; private set; }

    /// <summary>Objects waiting to be reused.</summary>
    public int CountInactive => _idle.Count;

    /// <summary>Objects made by this pool and not destroyed.</summary>
    public int CountAll { get; private set; }

    /// <summary>An idle object, or a new one; none when the maker can make none.</summary>
    public T? Get()
    {
        T? item = null;
        if (_idle.Count > 0)
        {
            item = _idle[^1];
            _idle.RemoveAt(_idle.Count - 1);
            _waiting?.Remove(item);
        }
        else
        {
            item = _create();
            if (item == null)
            {
                return null;
            }
            CountAll++;
            MakeSpares(PoolGrowth.Spares(CountActive));
            // Room for every object to wait, so giving them back never grows the stack.
            MakeRoom(CountAll);
        }
        CountActive++;
        _onGet?.Invoke(item);
        return item;
    }

    // The room the stack and the check set were last given.
    int _room;

    /// <summary>Room for <paramref name="count"/> objects waiting at once, made now rather than as the pool grows to them.</summary>
    public void Reserve(int count) => MakeRoom(count);

    /// <summary>
    /// Room for at least <paramref name="count"/> waiting objects, at least twice the room before when it must grow:
    /// grown to each new count exactly, the check set would make a new table at nearly every new high of objects.
    /// </summary>
    void MakeRoom(int count)
    {
        if (count <= _room)
        {
            return;
        }
        _room = Math.Max(count, 2 * _room);
        _idle.EnsureCapacity(_room);
        _waiting?.EnsureCapacity(_room);
    }

    /// <summary>Makes objects that wait under the given-back ones, so they are taken only when none of those waits.</summary>
    void MakeSpares(int count)
    {
        if (count <= 0 || _idle.Count + count > maxSize)
        {
            return;
        }
        int bottom = _idle.Count;
        MakeRoom(CountAll + count);
        for (int i = 0; i < count; i++)
        {
            var spare = _create();
            if (spare == null)
            {
                break;
            }
            CountAll++;
            _onRelease?.Invoke(spare);
            _idle.Add(spare);
            _waiting?.Add(spare);
        }
        // The first made is taken first, as objects made one at a time would be.
        _idle.Reverse(bottom, _idle.Count - bottom);
    }

    /// <summary>Gives an object back.</summary>
    public void Release(T item)
    {
        if (_waiting != null && _waiting.Contains(item))
        {
            throw new InvalidOperationException("an object was given back to its pool twice");
        }
        _onRelease?.Invoke(item);
        if (CountActive > 0)
        {
            CountActive--;
        }
        if (_idle.Count < maxSize)
        {
            _idle.Add(item);
            _waiting?.Add(item);
        }
        else
        {
            CountAll--;
            _onDestroy?.Invoke(item);
        }
    }

    /// <summary>Destroys every idle object.</summary>
    public void Clear()
    {
        while (_idle.Count > 0)
        {
            var item = _idle[^1];
            _idle.RemoveAt(_idle.Count - 1);
            CountAll--;
            _onDestroy?.Invoke(item);
        }
        _waiting?.Clear();
    }
}

/// <summary>How many objects a pool of reusable things makes ahead when it must make one.</summary>
public static class PoolGrowth
{
    /// <summary>
    /// The spares made with a new object while <paramref name="busy"/> others are in use: none for a few, else half
    /// as many and eight more (a small count wanders further beyond its highs than a large one). Half, not less: a
    /// Travel board's peas climb to new highs for many rounds, and each step they outrun costs a frame that builds
    /// a hundred shots at once.
    /// </summary>
    public static int Spares(int busy) => busy < OneAtATime ? 0 : busy / 2 + 8;

    /// <summary>Until this many are in use, a pool makes its objects one at a time.</summary>
    public const int OneAtATime = 4;
}
