namespace Lawnguard.Engine;

/// <summary>
/// A uniform hash grid of square cells. Each cell keeps a singly linked list of entries (a proxy slot and the epoch
/// it was inserted with); an entry whose epoch no longer matches its proxy is stale and skipped. A move removes
/// nothing: a proxy that changes cells is inserted again with a new epoch. Stale entries a walk unlinks are reused,
/// the rest are shed when the table fills, and the owner clears and refills the grid when stale entries pile up or
/// the cell size should change.
/// </summary>
internal sealed class SpatialGrid
{
    /// <summary>Cell coordinates are clamped to this range so that wild positions cannot overflow.</summary>
    public const int CoordinateLimit = 1 << 26;

    struct CellSlot
    {
        public int x, y, head, stamp;

        /// <summary>The cell's place in the fill order.</summary>
        public int used;

        /// <summary>
        /// The filters (as bits, by filter number) of every entry put in the cell since the fill began, and those put in
        /// twice or more; <see cref="UnknownFilters"/> in both once a filter past the bits came. Entries going stale
        /// leave their bits: the sets only ever hold more than the live entries' filters, never fewer.
        /// </summary>
        public ulong filters, repeated;
    }

    /// <summary>The filter sets of a cell that held a filter numbered past the bits: what it holds is not known.</summary>
    public const ulong UnknownFilters = ulong.MaxValue;

    /// <summary>Filters numbered below this have a bit in a cell's filter sets.</summary>
    public const int FilterBits = 64;

    /// <summary>
    /// Tells a compaction which entries are live, given the proxy and epoch. A struct, so that the call is made in
    /// line for each of the thousands of entries a compaction meets.
    /// </summary>
    public interface ILiveEntries
    {
        bool IsLive(int proxy, int epoch);
    }

    public struct Entry
    {
        public int proxy, epoch, next;
    }

    /// <summary>
    /// A full table grows fourfold, not twofold: a board's entries and cells jump when its cell size halves (its
    /// typical shape shrank), and a long run should have made its room early rather than grow once more late on.
    /// </summary>
    const int GrowthFactor = 4;

    float _cellSize = 1f;
    float _inverse = 1f;

    // Open-addressing table of cells; a slot belongs to the current fill when its stamp matches.
    CellSlot[] _cells = new CellSlot[256];
    int _mask = 255;
    int _stamp = 1;

    /// <summary>Slots of the cells in use, in the order they were first filled.</summary>
    int[] _used = new int[128];
    int _usedCount;

    Entry[] _entries = new Entry[512];
    int _entryCount;

    // What a compaction lays the live entries out into, as long as the table: made when the table grows, so that a
    // compaction in play never allocates.
    Entry[] _spare = new Entry[512];

    // Entries a walk unlinked as stale, chained through their links: an insert takes one of these before it adds to
    // the table, so a crowd moving through walked cells fills the table (and brings on a compaction) that much later.
    int _freeHead = -1;
    int _freeCount;

    /// <summary>Entries per used cell during a batched fill.</summary>
    int[] _fillCounts = new int[128];

    bool _batching;

    public float cellSize => _cellSize;

    public int usedCellCount => _usedCount;

    /// <summary>The entries the table has laid out so far, those freed for reuse among them.</summary>
    public int entryCount => _entryCount;

    /// <summary>The entries in the cells, live or stale: those laid out but not freed for reuse.</summary>
    public int heldEntryCount => _entryCount - _freeCount;

    public void Clear(float cellSize)
    {
        _cellSize = cellSize;
        _inverse = 1f / cellSize;
        _usedCount = 0;
        _entryCount = 0;
        ForgetFreed();
        _batching = false;
        if (++_stamp == int.MaxValue)
        {
            Array.Clear(_cells);
            _stamp = 1;
        }
    }

    public int Cell(float v)
    {
        float f = MathF.Floor(v * _inverse);
        if (!(f > -CoordinateLimit))
        {
            return -CoordinateLimit;
        }
        return f < CoordinateLimit ? (int)f : CoordinateLimit;
    }

    /// <summary>The lower edge of cell <paramref name="c"/> along an axis.</summary>
    public float CellStart(int c) => c * _cellSize;

    /// <summary>Puts an entry of <paramref name="proxy"/>, whose filter is number <paramref name="filter"/>, in every cell of the box.</summary>
    public void Insert(int proxy, int epoch, int ix0, int iy0, int ix1, int iy1, int filter)
    {
        for (int y = iy0; y <= iy1; y++)
        {
            for (int x = ix0; x <= ix1; x++)
            {
                // Find first: adding a cell may grow the table, and the reference must point into the new one.
                int k = FindOrAdd(x, y);
                AddFilter(ref _cells[_used[k]], filter);
                int e;
                if (_freeHead >= 0)
                {
                    // Never during a batched fill: it begins on an emptied grid, and no walk frees entries before it ends.
                    e = _freeHead;
                    _freeHead = _entries[e].next;
                    _freeCount--;
                }
                else
                {
                    if (_entryCount == _entries.Length)
                    {
                        Array.Resize(ref _entries, _entryCount * GrowthFactor);
                        _spare = new Entry[_entries.Length];
                    }
                    e = _entryCount++;
                }
                if (_batching)
                {
                    // Laid out by EndBatch: until then an entry holds its cell's place in the fill order.
                    _entries[e] = new Entry { proxy = proxy, epoch = epoch, next = k };
                    _fillCounts[k]++;
                    continue;
                }
                ref var cell = ref _cells[_used[k]];
                _entries[e] = new Entry { proxy = proxy, epoch = epoch, next = cell.head };
                cell.head = e;
            }
        }
    }

    /// <summary>Whether <paramref name="count"/> more entries fit without growing the table.</summary>
    public bool HasRoom(int count) => _entries.Length - _entryCount + _freeCount >= count;

    /// <summary>
    /// Takes back entry <paramref name="e"/>, which a walk has just unlinked from its cell as stale, for the next
    /// insert to reuse. No walk meets it any more, so none sees the difference.
    /// </summary>
    public void Free(int e)
    {
        _entries[e].next = _freeHead;
        _freeHead = e;
        _freeCount++;
    }

    void ForgetFreed()
    {
        _freeHead = -1;
        _freeCount = 0;
    }

    /// <summary>
    /// Drops the stale entries (those <paramref name="live"/> rejects, given the proxy and epoch), laying each cell's
    /// live entries side by side in the order its walk meets them: every walk sees what it saw, and a table full of
    /// entries gone stale makes room for new ones instead of growing. The live entries are copied into the spare
    /// table as the walks meet them, which then becomes the table: one walk of each cell, where laying them out in
    /// place went over every entry three times. Not during a batched fill.
    /// </summary>
    public void Compact<TLive>(in TLive live)
        where TLive : struct, ILiveEntries
    {
        if (_batching)
        {
            return;
        }
        // The freed entries are in no walk: they are dropped with the stale ones.
        ForgetFreed();
        var from = _entries;
        var to = _spare;
        int n = 0;
        for (int k = 0; k < _usedCount; k++)
        {
            ref var cell = ref _cells[_used[k]];
            int start = n;
            for (int e = cell.head; e >= 0; e = from[e].next)
            {
                ref readonly var entry = ref from[e];
                if (live.IsLive(entry.proxy, entry.epoch))
                {
                    to[n] = new Entry { proxy = entry.proxy, epoch = entry.epoch, next = n + 1 };
                    n++;
                }
            }
            if (n > start)
            {
                to[n - 1].next = -1;
                cell.head = start;
            }
            else
            {
                cell.head = -1;
            }
        }
        _entries = to;
        _spare = from;
        _entryCount = n;
    }

    /// <summary>Chains the block [start, end) of the table as the walk of used cell <paramref name="k"/>.</summary>
    void Link(int k, int start, int end)
    {
        ref var cell = ref _cells[_used[k]];
        cell.head = start < end ? start : -1;
        for (int e = start; e < end; e++)
        {
            _entries[e].next = e + 1 < end ? e + 1 : -1;
        }
    }

    /// <summary>
    /// Adds filter number <paramref name="filter"/> to the sets of the cells of the box that are in use: a proxy whose
    /// filter changed while it stays in its cells is known by its new filter there. Cells not in use hold none of its
    /// entries and are left out.
    /// </summary>
    public void AddFilter(int filter, int ix0, int iy0, int ix1, int iy1)
    {
        for (int y = iy0; y <= iy1; y++)
        {
            for (int x = ix0; x <= ix1; x++)
            {
                int i = Find(x, y);
                if (i >= 0)
                {
                    AddFilter(ref _cells[i], filter);
                }
            }
        }
    }

    static void AddFilter(ref CellSlot cell, int filter)
    {
        if ((uint)filter >= FilterBits)
        {
            cell.filters = cell.repeated = UnknownFilters;
            return;
        }
        ulong bit = 1UL << filter;
        cell.repeated |= cell.filters & bit;
        cell.filters |= bit;
    }

    /// <summary>
    /// Starts a fill of the emptied grid whose entries are laid out when it ends: each cell's entries then lie side by
    /// side, so a walk of a cell reads on in memory instead of jumping from entry to entry across the whole array.
    /// </summary>
    public void BeginBatch()
    {
        Array.Clear(_fillCounts);
        _batching = true;
    }

    /// <summary>
    /// Ends a batched fill. The cells, their fill order and the order of each cell's walk (the newest entry first) are
    /// those the same inserts made one by one would give; only where the entries lie differs.
    /// </summary>
    public void EndBatch()
    {
        _batching = false;
        var counts = _fillCounts;
        int sum = 0;
        for (int k = 0; k < _usedCount; k++)
        {
            // The end of the cell's block: it is filled from the back, so that the newest entry comes first.
            sum += counts[k];
            counts[k] = sum;
        }
        // Each entry is copied to its place in the spare table, which then becomes the table.
        var from = _entries;
        var to = _spare;
        for (int e = 0; e < _entryCount; e++)
        {
            ref readonly var entry = ref from[e];
            to[--counts[entry.next]] = new Entry { proxy = entry.proxy, epoch = entry.epoch };
        }
        _entries = to;
        _spare = from;
        for (int k = 0; k < _usedCount; k++)
        {
            Link(k, counts[k], k + 1 < _usedCount ? counts[k + 1] : _entryCount);
        }
        for (int k = 0; k < _usedCount; k++)
        {
            counts[k] = 0;
        }
    }

    /// <summary>The first entry of a cell, or −1 for an empty cell.</summary>
    public int Head(int x, int y)
    {
        int i = Find(x, y);
        return i < 0 ? -1 : _cells[i].head;
    }

    /// <summary>The table slot of a cell in use, or −1.</summary>
    int Find(int x, int y)
    {
        var cells = _cells;
        int i = Hash(x, y) & _mask;
        while (true)
        {
            ref var c = ref cells[i];
            if (c.stamp != _stamp)
            {
                return -1;
            }
            if (c.x == x && c.y == y)
            {
                return i;
            }
            i = (i + 1) & _mask;
        }
    }

    /// <summary>The used cell at position <paramref name="k"/> of the fill order: its first entry and coordinates.</summary>
    public int UsedCell(int k, out int x, out int y)
    {
        ref var c = ref _cells[_used[k]];
        x = c.x;
        y = c.y;
        return c.head;
    }

    public ref readonly Entry EntryAt(int e) => ref _entries[e];

    /// <summary>
    /// The link to the first entry of the used cell at position <paramref name="k"/> of the fill order, and its
    /// coordinates. A walk may unlink stale entries through it and through <see cref="LinkAfter"/>: a stale entry
    /// stays stale, and the live ones keep their order.
    /// </summary>
    public ref int UsedCellLink(int k, out int x, out int y)
    {
        ref var c = ref _cells[_used[k]];
        x = c.x;
        y = c.y;
        return ref c.head;
    }

    /// <summary>
    /// <see cref="UsedCellLink(int, out int, out int)"/> with the cell's filter sets: the filters of every entry put in
    /// it since the fill began, and those put in twice or more (<see cref="UnknownFilters"/> in both when not known).
    /// </summary>
    public ref int UsedCellLink(int k, out int x, out int y, out ulong filters, out ulong repeated)
    {
        ref var c = ref _cells[_used[k]];
        x = c.x;
        y = c.y;
        filters = c.filters;
        repeated = c.repeated;
        return ref c.head;
    }

    /// <summary>The link from entry <paramref name="e"/> to the next one of its cell.</summary>
    public ref int LinkAfter(int e) => ref _entries[e].next;

    static int Hash(int x, int y)
    {
        uint h = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u;
        h ^= h >> 15;
        return (int)h;
    }

    int FindOrAdd(int x, int y)
    {
        int i = Hash(x, y) & _mask;
        while (true)
        {
            ref var c = ref _cells[i];
            if (c.stamp != _stamp)
            {
                break;
            }
            if (c.x == x && c.y == y)
            {
                return c.used;
            }
            i = (i + 1) & _mask;
        }
        if ((_usedCount + 1) * 2 > _cells.Length)
        {
            Grow();
            return FindOrAdd(x, y);
        }
        if (_usedCount == _used.Length)
        {
            Array.Resize(ref _used, _used.Length * GrowthFactor);
            Array.Resize(ref _fillCounts, _used.Length);
        }
        int k = _usedCount++;
        _cells[i] = new CellSlot { x = x, y = y, head = -1, stamp = _stamp, used = k };
        _used[k] = i;
        return k;
    }

    void Grow()
    {
        var old = _cells;
        _cells = new CellSlot[old.Length * GrowthFactor];
        _mask = _cells.Length - 1;
        _stamp = 1;
        for (int k = 0; k < _usedCount; k++)
        {
            var c = old[_used[k]];
            int i = Hash(c.x, c.y) & _mask;
            while (_cells[i].stamp == _stamp)
            {
                i = (i + 1) & _mask;
            }
            c.stamp = _stamp;
            _cells[i] = c;
            _used[k] = i;
        }
    }
}
