using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lawnguard.Engine;

/// <summary>Finding touching pairs, answering solid contacts and sending the contact callbacks.</summary>
internal sealed partial class PhysicsWorld
{
    /// <summary>
    /// What the pair tests of a cell read of each of its proxies, copied side by side when the cell is gathered: the
    /// tests then walk this short array instead of the proxies, which lie apart by slot.
    /// </summary>
    struct CellItem
    {
        public float minX, minY, maxX, maxY;
        public int ix0, iy0;
        public int slot, flags, bodyId;
        public int layer, include, exclude, capture;
    }

    CellItem[] _cellItems = new CellItem[64];

    /// <summary>Entries ahead of the walk whose proxies are asked for: a cell's entries lie side by side.</summary>
    const int ProxyAhead = 6;

    void FindPairs()
    {
        if (_heldBy.Length < _high)
        {
            Array.Resize(ref _heldBy, _proxies.Length);
        }
        int cells = _grid.usedCellCount;
        int entries = _grid.entryCount;
        var proxies = _proxies;
        MeetingFilters();
        for (int k = 0; k < cells; k++)
        {
            ref int link = ref _grid.UsedCellLink(k, out int cx, out int cy, out ulong filters, out ulong repeated);
            if (link < 0)
            {
                continue;
            }
            if (filters != SpatialGrid.UnknownFilters)
            {
                if (!FiltersMayMeet(filters, repeated))
                {
                    // No two of the filters ever put here meet (a crowd of shots alone, or a single entry): neither the
                    // entries nor the proxies need be read.
                    continue;
                }
            }
            else if (_grid.EntryAt(link).next < 0 || !FiltersMayMeet(link))
            {
                // A single entry, or no two of the filters here meet.
                continue;
            }
            int n = 0;
            while (link >= 0)
            {
                // Proxies lie apart by slot: the ones of the entries a few places on (mostly of this cell or the
                // next) are asked for while this one is copied.
                if (link + ProxyAhead < entries)
                {
                    PrefetchProxy(proxies, _grid.EntryAt(link + ProxyAhead).proxy);
                }
                ref readonly var entry = ref _grid.EntryAt(link);
                ref readonly var p = ref proxies[entry.proxy];
                if (p.epoch != entry.epoch)
                {
                    // Stale for good (its proxy moved on or left): later steps and queries need not walk it again,
                    // and the next insert may have its place.
                    int stale = link;
                    link = entry.next;
                    _grid.Free(stale);
                    continue;
                }
                int at = link;
                link = ref _grid.LinkAfter(at);
                if (n == _cellItems.Length)
                {
                    Array.Resize(ref _cellItems, n * 2);
                }
                ref var item = ref _cellItems[n++];
                item.minX = p.minX;
                item.minY = p.minY;
                item.maxX = p.maxX;
                item.maxY = p.maxY;
                item.ix0 = p.ix0;
                item.iy0 = p.iy0;
                item.slot = entry.proxy;
                item.flags = p.flags;
                item.bodyId = p.bodyId;
                item.layer = p.layer;
                item.include = p.include;
                item.exclude = p.exclude;
                item.capture = p.capture;
            }
            if (n > GroupedCell && PairByFilters(n, cx, cy))
            {
                TestPending();
                continue;
            }
            var items = _cellItems;
            for (int i = 0; i < n - 1; i++)
            {
                ref readonly var a = ref items[i];
                for (int j = i + 1; j < n; j++)
                {
                    ref readonly var b = ref items[j];
                    if (Touch(in a, in b, cx, cy) && FiltersMeet(in a, in b))
                    {
                        Pend(i, j);
                    }
                }
            }
            TestPending();
        }
        for (int k = 0; k < _oversize.Count; k++)
        {
            int o = _oversize[k];
            for (int slot = 0; slot < _high; slot++)
            {
                if (slot == o || _colliders[slot] == null || (_proxies[slot].oversize && slot < o))
                {
                    continue;
                }
                TestPair(o, slot);
            }
        }
    }

    /// <summary>
    /// Asks for the part of a proxy a cell's walk copies, from its epoch to its capture layers: proxies lie at no
    /// fixed place in the lines, so that part mostly spans two.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe void PrefetchProxy(Proxy[] proxies, int slot)
    {
        if (System.Runtime.Intrinsics.X86.Sse.IsSupported && (uint)slot < (uint)proxies.Length)
        {
            ref var p = ref proxies[slot];
            System.Runtime.Intrinsics.X86.Sse.Prefetch0(Unsafe.AsPointer(ref p));
        }
    }

    /// <summary>Cells with more entries than this pair them filter group by filter group.</summary>
    const int GroupedCell = 12;

    /// <summary>Distinct filters a crowded cell may hold; beyond it the cell is paired entry by entry.</summary>
    const int MaxFilterGroups = 16;

    int[] _cellSorted = new int[64];
    int[] _cellGroup = new int[64];
    readonly int[] _groupRep = new int[MaxFilterGroups];
    readonly int[] _groupStart = new int[MaxFilterGroups + 1];
    readonly int[] _groupFill = new int[MaxFilterGroups];
    readonly int[] _groupMeets = new int[MaxFilterGroups];

    /// <summary>
    /// Pairs a crowded cell by filter: its entries are grouped by layer and layer sets, and two groups whose
    /// filters never meet (a thousand bullets of one layer that ignores itself) are skipped whole instead of pair by
    /// pair; within two groups that meet, only the rest of the test is made. The same pairs are tested as entry by
    /// entry; new contacts are ordered afterwards, so the order of testing does not show. False, having done
    /// nothing, when the cell holds too many distinct filters.
    /// </summary>
    bool PairByFilters(int n, int cx, int cy)
    {
        if (_cellGroup.Length < n)
        {
            Array.Resize(ref _cellGroup, _cellItems.Length);
        }
        if (_cellSorted.Length < n)
        {
            Array.Resize(ref _cellSorted, _cellItems.Length);
        }
        var items = _cellItems;
        int groups = 0;
        for (int i = 0; i < n; i++)
        {
            ref readonly var p = ref items[i];
            int g = 0;
            while (g < groups && !SameFilter(in items[_groupRep[g]], in p))
            {
                g++;
            }
            if (g == groups)
            {
                if (groups == MaxFilterGroups)
                {
                    return false;
                }
                _groupRep[groups] = i;
                _groupStart[groups] = 0;
                groups++;
            }
            _groupStart[g]++;
            _cellGroup[i] = g;
        }
        // Which groups meet which, those after it or itself: a cell of shots alone, which never meet, is done here.
        bool any = false;
        for (int ga = 0; ga < groups; ga++)
        {
            int meets = 0;
            for (int gb = ga; gb < groups; gb++)
            {
                if (FiltersMeet(in items[_groupRep[ga]], in items[_groupRep[gb]]))
                {
                    meets |= 1 << gb;
                }
            }
            _groupMeets[ga] = meets;
            any |= meets != 0;
        }
        if (!any)
        {
            return true;
        }
        int start = 0;
        for (int g = 0; g < groups; g++)
        {
            int count = _groupStart[g];
            _groupStart[g] = start;
            _groupFill[g] = start;
            start += count;
        }
        _groupStart[groups] = start;
        var sorted = _cellSorted;
        for (int i = 0; i < n; i++)
        {
            sorted[_groupFill[_cellGroup[i]]++] = i;
        }
        // A box whose left edge is not at or before its right (a position gone wild) keeps the pair-by-pair tests,
        // which take it as they always have; the sweep's order needs boxes that have a left and a right.
        bool sweep = true;
        for (int i = 0; i < n && sweep; i++)
        {
            sweep = items[i].minX <= items[i].maxX;
        }
        int swept = 0;
        for (int ga = 0; ga < groups; ga++)
        {
            for (int gb = ga; gb < groups; gb++)
            {
                if ((_groupMeets[ga] & (1 << gb)) == 0)
                {
                    continue;
                }
                int startA = _groupStart[ga], endA = _groupStart[ga + 1];
                int startB = _groupStart[gb], endB = _groupStart[gb + 1];
                if (sweep && (endA - startA) * (endB - startB) > SweptPairs)
                {
                    SortGroupByLeft(ga, ref swept);
                    SortGroupByLeft(gb, ref swept);
                    if (ga == gb)
                    {
                        SweepGroup(startA, endA, cx, cy);
                    }
                    else
                    {
                        SweepGroups(startA, endA, startB, endB, cx, cy);
                    }
                    continue;
                }
                for (int i = startA; i < endA; i++)
                {
                    ref readonly var a = ref items[sorted[i]];
                    for (int j = ga == gb ? i + 1 : startB; j < endB; j++)
                    {
                        ref readonly var b = ref items[sorted[j]];
                        if (Touch(in a, in b, cx, cy))
                        {
                            PendInOrder(sorted[i], sorted[j], ga == gb);
                        }
                    }
                }
            }
        }
        return true;
    }

    /// <summary>
    /// Two groups with more possible pairs than this are swept along x: a crowded cell of four times the shots and
    /// four times the targets would otherwise test sixteen times the pairs, nearly all of them apart.
    /// </summary>
    const int SweptPairs = 24;

    /// <summary>Left edges of a cell's items, by place in <see cref="_cellSorted"/>, for the sweep's order.</summary>
    float[] _cellLefts = new float[64];

    /// <summary>
    /// Orders a group's items in <see cref="_cellSorted"/> by their left edge, once per cell (<paramref name="swept"/>
    /// holds the groups already ordered, as bits).
    /// </summary>
    void SortGroupByLeft(int g, ref int swept)
    {
        if ((swept & (1 << g)) != 0)
        {
            return;
        }
        swept |= 1 << g;
        if (_cellLefts.Length < _cellSorted.Length)
        {
            Array.Resize(ref _cellLefts, _cellSorted.Length);
        }
        int start = _groupStart[g], count = _groupStart[g + 1] - start;
        var lefts = _cellLefts.AsSpan(start, count);
        var order = _cellSorted.AsSpan(start, count);
        for (int i = 0; i < count; i++)
        {
            lefts[i] = _cellItems[order[i]].minX;
        }
        lefts.Sort(order);
    }

    /// <summary>
    /// The pairs of one group ordered by left edge: each item is tested only against those after it whose left edge
    /// lies within its box, since no later one can meet it.
    /// </summary>
    void SweepGroup(int start, int end, int cx, int cy)
    {
        var items = _cellItems;
        var sorted = _cellSorted;
        var lefts = _cellLefts;
        for (int i = start; i < end; i++)
        {
            ref readonly var a = ref items[sorted[i]];
            float right = a.maxX;
            for (int j = i + 1; j < end && lefts[j] <= right; j++)
            {
                if (Touch(in a, in items[sorted[j]], cx, cy))
                {
                    PendInOrder(sorted[i], sorted[j], true);
                }
            }
        }
    }

    /// <summary>
    /// The pairs across two groups ordered by left edge, walked together: the item of lower left edge (of the first
    /// group when even) is tested against the other group's items from the walk's place on whose left edge lies
    /// within its box, and is then done with. Every pair whose boxes overlap along x is met once.
    /// </summary>
    void SweepGroups(int startA, int endA, int startB, int endB, int cx, int cy)
    {
        var items = _cellItems;
        var sorted = _cellSorted;
        var lefts = _cellLefts;
        int i = startA, j = startB;
        while (i < endA && j < endB)
        {
            if (lefts[i] <= lefts[j])
            {
                ref readonly var a = ref items[sorted[i]];
                float right = a.maxX;
                for (int k = j; k < endB && lefts[k] <= right; k++)
                {
                    if (Touch(in a, in items[sorted[k]], cx, cy))
                    {
                        Pend(sorted[i], sorted[k]);
                    }
                }
                i++;
            }
            else
            {
                ref readonly var b = ref items[sorted[j]];
                float right = b.maxX;
                for (int k = i; k < endA && lefts[k] <= right; k++)
                {
                    if (Touch(in items[sorted[k]], in b, cx, cy))
                    {
                        Pend(sorted[k], sorted[j]);
                    }
                }
                j++;
            }
        }
    }

    /// <summary>
    /// Pends a pair of one group in the cell's own order, the earlier item first, as the entry-by-entry tests take
    /// them; a pair across two groups keeps the first group's item first.
    /// </summary>
    void PendInOrder(int i, int j, bool sameGroup)
    {
        if (sameGroup && j < i)
        {
            (i, j) = (j, i);
        }
        Pend(i, j);
    }

    /// <summary>The distinct filters of a cell's entries, found by <see cref="FiltersMayMeet"/>.</summary>
    readonly int[] _cellFilters = new int[MaxFilterGroups];

    /// <summary>
    /// Whether two of the entries from <paramref name="e"/> on may meet by their filters, read from the slots' filter
    /// ids alone: two of different filters that meet, or two of one filter that meets itself. A stale entry's slot may
    /// hold another collider by now, which can only add to what is found: a cell this finds false for has no pair.
    /// </summary>
    bool FiltersMayMeet(int e)
    {
        var ids = _filterIds;
        var found = _cellFilters;
        int count = 0, last = NoFilter, lastAt = 0, twice = 0;
        for (; e >= 0; e = _grid.EntryAt(e).next)
        {
            int f = ids[_grid.EntryAt(e).proxy];
            if (f == NoFilter)
            {
                continue;
            }
            if (f != last)
            {
                lastAt = 0;
                while (lastAt < count && found[lastAt] != f)
                {
                    lastAt++;
                }
                if (lastAt == count)
                {
                    if (count == found.Length)
                    {
                        return true;
                    }
                    found[count++] = f;
                    last = f;
                    continue;
                }
                last = f;
            }
            twice |= 1 << lastAt;
        }
        for (int a = 0; a < count; a++)
        {
            ref readonly var fa = ref _filters[found[a]];
            for (int b = (twice & (1 << a)) != 0 ? a : a + 1; b < count; b++)
            {
                ref readonly var fb = ref _filters[found[b]];
                if (FiltersMeet(fa.layer, fa.include, fa.exclude, fa.capture, fb.layer, fb.include, fb.exclude, fb.capture))
                {
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>For each filter with a bit in the cells' sets, the filters it meets either way round, as bits.</summary>
    readonly ulong[] _meets = new ulong[SpatialGrid.FilterBits];

    /// <summary>
    /// Works out <see cref="_meets"/> for the step: the layer matrix may have changed since the last one, and a board
    /// has only a handful of filters.
    /// </summary>
    void MeetingFilters()
    {
        int n = Math.Min(_filterCount, SpatialGrid.FilterBits);
        var filters = _filters;
        for (int a = 0; a < n; a++)
        {
            _meets[a] = 0;
        }
        for (int a = 0; a < n; a++)
        {
            ref readonly var fa = ref filters[a];
            for (int b = a; b < n; b++)
            {
                ref readonly var fb = ref filters[b];
                if (FiltersMeet(fa.layer, fa.include, fa.exclude, fa.capture, fb.layer, fb.include, fb.exclude, fb.capture)
                    || FiltersMeet(fb.layer, fb.include, fb.exclude, fb.capture, fa.layer, fa.include, fa.exclude, fa.capture))
                {
                    _meets[a] |= 1UL << b;
                    _meets[b] |= 1UL << a;
                }
            }
        }
    }

    /// <summary>
    /// Whether two entries of a cell may meet by their filters, from the cell's filter sets alone: two filters put there
    /// that meet, or one put there twice that meets itself. The sets hold every live entry's filter, so a cell this
    /// finds false for has no pair.
    /// </summary>
    bool FiltersMayMeet(ulong filters, ulong repeated)
    {
        var meets = _meets;
        for (ulong left = filters; left != 0; left &= left - 1)
        {
            int a = BitOperations.TrailingZeroCount(left);
            ulong bit = 1UL << a;
            if ((meets[a] & ((filters & ~bit) | (repeated & bit))) != 0)
            {
                return true;
            }
        }
        return false;
    }

    static bool SameFilter(in CellItem a, in CellItem b) =>
        a.layer == b.layer && a.include == b.include && a.exclude == b.exclude && a.capture == b.capture;

    /// <summary>The layer part of a pair test, which depends only on the two filters.</summary>
    static bool FiltersMeet(in CellItem a, in CellItem b) =>
        FiltersMeet(a.layer, a.include, a.exclude, a.capture, b.layer, b.include, b.exclude, b.capture);

    static bool FiltersMeet(int layerA, int includeA, int excludeA, int captureA, int layerB, int includeB, int excludeB, int captureB) =>
        LayersMeet(layerA, includeA, excludeA, layerB, includeB, excludeB)
        && ((captureA >> layerB) & 1) != 0 && ((captureB >> layerA) & 1) != 0;

    /// <summary>
    /// The part of a pair test read from the cell's own copies: the pair is tested in this cell (the first cell of
    /// their overlap), a body is involved and none is switched off, the two are not of one body, their boxes meet,
    /// and a solid pair has a dynamic side.
    /// </summary>
    static bool Touch(in CellItem a, in CellItem b, int cx, int cy)
    {
        if (Math.Max(a.ix0, b.ix0) != cx || Math.Max(a.iy0, b.iy0) != cy)
        {
            return false;
        }
        if (a.minX > b.maxX || b.minX > a.maxX || a.minY > b.maxY || b.minY > a.maxY)
        {
            return false;
        }
        int both = a.flags | b.flags;
        if ((both & FlagHasBody) == 0 || (both & FlagOff) != 0)
        {
            return false;
        }
        if (a.bodyId != 0 && a.bodyId == b.bodyId)
        {
            return false;
        }
        return (both & FlagTrigger) != 0 || (both & FlagDynamic) != 0;
    }

    /// <summary>A cell's pairs whose boxes and filters meet, as cell items, waiting for the rest of their test.</summary>
    int[] _pendingA = new int[PendingRoom], _pendingB = new int[PendingRoom];
    int _pendingCount;

    const int PendingRoom = 32;

    /// <summary>
    /// Puts a pair of the cell's items aside for the rest of its test. The rest reads both colliders, which lie
    /// scattered over the heap: a few pairs at a time, all their colliders are asked for first and then tested in the
    /// order they were found, so that the loads overlap instead of each waiting in turn.
    /// </summary>
    void Pend(int i, int j)
    {
        if (_pendingCount == PendingRoom)
        {
            TestPending();
        }
        _pendingA[_pendingCount] = i;
        _pendingB[_pendingCount] = j;
        _pendingCount++;
    }

    void TestPending()
    {
        int count = _pendingCount;
        if (count == 0)
        {
            return;
        }
        var items = _cellItems;
        for (int k = 0; k < count; k++)
        {
            PrefetchShape(items[_pendingA[k]].slot);
            PrefetchShape(items[_pendingB[k]].slot);
        }
        var held = _heldBy;
        for (int k = 0; k < count; k++)
        {
            // The held contacts a few pairs on, whose slots' entries are in by now: a touching pair's record reads one.
            if (k + HeldAhead < count)
            {
                Prefetch.Lines(held[items[_pendingA[k + HeldAhead]].slot], ContactLines);
                Prefetch.Lines(held[items[_pendingB[k + HeldAhead]].slot], ContactLines);
            }
            TestShapes(in items[_pendingA[k]], in items[_pendingB[k]]);
        }
        _pendingCount = 0;
    }

    /// <summary>
    /// Asks for what the rest of a pair test reads of a slot: its shape, and what a touching pair's record reads (the
    /// keys: serial, registration, mapped contacts; and the contact the slot last held).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    unsafe void PrefetchShape(int slot)
    {
        if (System.Runtime.Intrinsics.X86.Sse.IsSupported)
        {
            System.Runtime.Intrinsics.X86.Sse.Prefetch0(Unsafe.AsPointer(ref _slotKeys[slot]));
            System.Runtime.Intrinsics.X86.Sse.Prefetch0(Unsafe.AsPointer(ref _heldBy[slot]));
        }
        Prefetch.Entry(_shapes, slot);
    }

    /// <summary>The rest of a pair test once boxes and filters meet: ignored pairs, then the shapes themselves.</summary>
    void TestShapes(in CellItem a, in CellItem b)
    {
        if ((a.flags & b.flags & FlagIgnores) != 0 && IsIgnored(_colliders[a.slot]!, _colliders[b.slot]!))
        {
            return;
        }
        ref readonly var sa = ref _shapes[a.slot];
        ref readonly var sb = ref _shapes[b.slot];
        if (((a.flags | b.flags) & FlagTrigger) != 0)
        {
            if (Geometry2D.Overlaps(sa, sb))
            {
                Record(a.slot, b.slot, true, a.layer, b.layer, default, default, 0);
            }
            return;
        }
        float sep = Geometry2D.Separation(sa, sb, out var normal, out var pa, out var pb);
        if (sep <= ContactOffset)
        {
            Record(a.slot, b.slot, false, a.layer, b.layer, normal, (pa + pb) * 0.5f, sep);
        }
    }

    /// <summary>The whole test of two proxies, for pairs found outside the cells (a proxy too large for the grid).</summary>
    void TestPair(int sa, int sb)
    {
        ref var a = ref _proxies[sa];
        ref var b = ref _proxies[sb];
        int both = a.flags | b.flags;
        if ((both & FlagHasBody) == 0 || (both & FlagOff) != 0)
        {
            return;
        }
        if (a.bodyId != 0 && a.bodyId == b.bodyId)
        {
            return;
        }
        if (a.minX > b.maxX || b.minX > a.maxX || a.minY > b.maxY || b.minY > a.maxY)
        {
            return;
        }
        bool trigger = (both & FlagTrigger) != 0;
        if (!trigger && (both & FlagDynamic) == 0)
        {
            return;
        }
        int la = a.layer, lb = b.layer;
        if (!LayersMeet(la, a.include, a.exclude, lb, b.include, b.exclude))
        {
            return;
        }
        if (((a.capture >> lb) & 1) == 0 || ((b.capture >> la) & 1) == 0)
        {
            return;
        }
        var ca = _colliders[sa]!;
        var cb = _colliders[sb]!;
        if (IsIgnored(ca, cb))
        {
            return;
        }
        if (trigger)
        {
            if (Geometry2D.Overlaps(_shapes[sa], _shapes[sb]))
            {
                Record(sa, sb, true, la, lb, default, default, 0);
            }
            return;
        }
        float sep = Geometry2D.Separation(_shapes[sa], _shapes[sb], out var normal, out var pa, out var pb);
        if (sep <= ContactOffset)
        {
            Record(sa, sb, false, la, lb, normal, (pa + pb) * 0.5f, sep);
        }
    }

    static bool LayersMeet(int layerA, int includeA, int excludeA, int layerB, int includeB, int excludeB)
    {
        if (((includeA >> layerB) & 1) != 0 || ((includeB >> layerA) & 1) != 0)
        {
            return true;
        }
        if (((excludeA >> layerB) & 1) != 0 || ((excludeB >> layerA) & 1) != 0)
        {
            return false;
        }
        return (Physics2D.layerMatrix[layerA] & (1 << layerB)) != 0;
    }

    /// <summary>
    /// Keeps a touching pair of two slots: a held contact is keyed, ordered and found again from the slots alone, its
    /// colliders unread; a new one waits for its Enter.
    /// </summary>
    void Record(int sx, int sy, bool trigger, int lx, int ly, Vector2 normal, Vector2 point, float sep)
    {
        ref readonly var kx = ref _slotKeys[sx];
        ref readonly var ky = ref _slotKeys[sy];
        if (kx.serial > ky.serial)
        {
            (sx, sy) = (sy, sx);
            (lx, ly) = (ly, lx);
            normal = -normal;
            kx = ref _slotKeys[sx];
            ky = ref _slotKeys[sy];
        }
        ulong key = PhysicsContact.Key(kx.serial, ky.serial);
        if (kx.mapped > 0 && ky.mapped > 0 && HeldContact(sx, sy, key) is { } ct)
        {
            if (ct.regA == kx.registration && ct.regB == ky.registration && ct.isTrigger == trigger)
            {
                if (ct.stamp != _step)
                {
                    ct.stamp = _step;
                    Fill(ct, sx, sy, lx, ly, normal, point, sep);
                }
                return;
            }
            // One side left the world and came back, or the contact changed kind: the old one ends.
            Unmap(ct);
        }
        if (_newCount == _newPairs.Length)
        {
            NewPairRoom(_newCount + 1);
        }
        ref var pair = ref _newPairs[_newCount];
        pair.slotA = sx;
        pair.slotB = sy;
        pair.regA = kx.registration;
        pair.regB = ky.registration;
        pair.layerA = lx;
        pair.layerB = ly;
        // A trigger pair becomes a contact only when its Enter is due: most new pairs of a crowd (a shot born among
        // many targets that is spent on the first) lose a side before then and never need one.
        if (trigger)
        {
            pair.solid = -1;
        }
        else
        {
            pair.solid = _newSolids.Count;
            _newSolids.Add(Take(key, sx, sy, false, lx, ly, normal, point, sep));
        }
        _newKeys[_newCount] = key;
        _newOrder[_newCount] = _newCount;
        _newCount++;
    }

    /// <summary>
    /// The contact of each slot's collider that the pair tests last found, by slot (null, or perhaps no longer
    /// mapped): a shot touching one target finds its held contact here without the map.
    /// </summary>
    PhysicsContact?[] _heldBy = new PhysicsContact?[256];

    /// <summary>Contact pairs ahead of the tests whose held contacts are asked for.</summary>
    const int HeldAhead = 4;

    /// <summary>
    /// The mapped contact under a key of the colliders in two slots, or null: the contact either slot last held when
    /// it is still mapped under that key (a mapped contact is the map's one for its key), else the map's.
    /// </summary>
    PhysicsContact? HeldContact(int sx, int sy, ulong key)
    {
        var ct = _heldBy[sx];
        if (ct != null && ct.inMap && ct.key == key)
        {
            return ct;
        }
        ct = _heldBy[sy];
        if (ct != null && ct.inMap && ct.key == key)
        {
            return ct;
        }
        if (!_contactMap.TryGetValue(key, out ct))
        {
            return null;
        }
        _heldBy[sx] = ct;
        _heldBy[sy] = ct;
        return ct;
    }

    /// <summary>A contact for the colliders now in two slots, the first of lower serial, mapped under its key.</summary>
    PhysicsContact Take(ulong key, int sx, int sy, bool trigger, int lx, int ly, Vector2 normal, Vector2 point, float sep)
    {
        if (_pool.Count == 0)
        {
            GrowPool();
        }
        var ct = _pool.Pop();
        ct.key = key;
        ct.a = _colliders[sx]!;
        ct.b = _colliders[sy]!;
        ct.objectA = ct.a.gameObject;
        ct.objectB = ct.b.gameObject;
        ct.slotA = sx;
        ct.slotB = sy;
        ct.regA = _slotKeys[sx].registration;
        ct.regB = _slotKeys[sy].registration;
        ct.isTrigger = trigger;
        ct.isNew = true;
        ct.entered = false;
        ct.stamp = _step;
        ct.bodyIdA = ct.bodyIdB = -1;
        Fill(ct, sx, sy, lx, ly, normal, point, sep);
        ref var mapped = ref CollectionsMarshal.GetValueRefOrAddDefault(_contactMap, key, out bool exists);
        if (exists)
        {
            MappedOf(mapped!.a)--;
            MappedOf(mapped.b)--;
            mapped.inMap = false;
        }
        mapped = ct;
        ct.inMap = true;
        _heldBy[sx] = ct;
        _heldBy[sy] = ct;
        _slotKeys[sx].mapped++;
        _slotKeys[sy].mapped++;
        return ct;
    }

    void Unmap(PhysicsContact ct)
    {
        _contactMap.Remove(ct.key);
        ct.inMap = false;
        MappedOf(ct.a)--;
        MappedOf(ct.b)--;
    }

    /// <summary>A collider's count of mapped contacts: kept by slot while it is in the world, by itself when out.</summary>
    ref int MappedOf(Collider2D c) => ref c.proxy >= 0 ? ref _slotKeys[c.proxy].mapped : ref c.mappedContacts;

    /// <summary>New pairs wait in the order of their key, after the contacts that began before.</summary>
    void SortNewPairs()
    {
        _newDone = 0;
        _bucketCount = 0;
        if (_newCount > RadixFrom && _newSolids.Count == 0)
        {
            BucketNewPairs();
        }
        else if (_newCount > RadixFrom)
        {
            RadixSortNewPairs();
        }
        else if (_newCount > 1)
        {
            _newKeys.AsSpan(0, _newCount).Sort(_newOrder.AsSpan(0, _newCount));
        }
    }

    /// <summary>
    /// Buckets of new trigger pairs by the top of their key, in key order, each ordered only when the dispatch reaches
    /// it (0: the pairs are in order already). A crowd's new pairs are mostly of shots born among many targets and
    /// spent on the first: by the time a later bucket is reached their pairs there are gone and are dropped unsorted.
    /// Once a side has left it stays gone, so the pairs heard and their order are those of a whole sort.
    /// </summary>
    int _bucketCount;

    int[] _bucketStart = new int[(1 << RadixBits) + 1];

    /// <summary>Spreads the new pairs over buckets of key ranges, in key order of the buckets, in one counting pass.</summary>
    void BucketNewPairs()
    {
        int n = _newCount;
        var keys = _newKeys;
        ulong min = ulong.MaxValue, max = 0;
        for (int i = 0; i < n; i++)
        {
            ulong k = keys[i];
            min = Math.Min(min, k);
            max = Math.Max(max, k);
        }
        ulong range = max - min;
        int shift = Math.Max(0, 64 - System.Numerics.BitOperations.LeadingZeroCount(range) - RadixBits);
        int buckets = (int)(range >> shift) + 1;
        var counts = _radixCounts;
        Array.Clear(counts, 0, buckets);
        for (int i = 0; i < n; i++)
        {
            counts[(int)((keys[i] - min) >> shift)]++;
        }
        var starts = _bucketStart;
        int sum = 0;
        for (int b = 0; b < buckets; b++)
        {
            starts[b] = sum;
            int c = counts[b];
            counts[b] = sum;
            sum += c;
        }
        starts[buckets] = sum;
        var order = _newOrder;
        var keys2 = _radixKeys;
        var order2 = _radixOrder;
        for (int i = 0; i < n; i++)
        {
            ulong k = keys[i];
            int at = counts[(int)((k - min) >> shift)]++;
            keys2[at] = k;
            order2[at] = order[i];
        }
        (_newKeys, _radixKeys) = (keys2, keys);
        (_newOrder, _radixOrder) = (order2, order);
        _bucketCount = buckets;
    }

    /// <summary>
    /// Readies a bucket for the dispatch: its pairs whose side has left the world are dropped, the rest put in key
    /// order. The end of what is left.
    /// </summary>
    int OrderBucket(int start, int end)
    {
        var keys = _newKeys;
        var order = _newOrder;
        int w = start;
        for (int i = start; i < end; i++)
        {
            ref readonly var pair = ref _newPairs[order[i]];
            if (_slotKeys[pair.slotA].registration == pair.regA && _slotKeys[pair.slotB].registration == pair.regB)
            {
                keys[w] = keys[i];
                order[w] = order[i];
                w++;
            }
        }
        if (w - start > 1)
        {
            keys.AsSpan(start, w - start).Sort(order.AsSpan(start, w - start));
        }
        return w;
    }

    /// <summary>Below this many new pairs a comparison sort is as quick as counting digits.</summary>
    const int RadixFrom = 256;

    const int RadixBits = 11;

    ulong[] _radixKeys = new ulong[64];
    int[] _radixOrder = new int[64];
    /// <summary>A count table per digit; a key of 64 bits has at most this many.</summary>
    const int RadixDigits = (64 + RadixBits - 1) / RadixBits;

    readonly int[] _radixCounts = new int[RadixDigits << RadixBits];

    /// <summary>
    /// Orders the new pairs by key, digit by digit. A key holds two serials in its halves; both fit in the bits of the
    /// largest, so only those bits of each half are sorted on. Keys are distinct, so the order is the one a
    /// comparison sort gives.
    /// </summary>
    void RadixSortNewPairs()
    {
        int n = _newCount;
        uint serials = 0;
        for (int i = 0; i < n; i++)
        {
            serials |= (uint)_newKeys[i];
        }
        int width = 32 - System.Numerics.BitOperations.LeadingZeroCount(serials);
        var keys = _newKeys;
        var order = _newOrder;
        var keys2 = _radixKeys;
        var order2 = _radixOrder;
        const int mask = (1 << RadixBits) - 1;
        int digits = (2 * width + RadixBits - 1) / RadixBits;
        var counts = _radixCounts;
        Array.Clear(counts, 0, digits << RadixBits);
        // One read counts every digit at once.
        for (int i = 0; i < n; i++)
        {
            ulong k = keys[i];
            k = ((k >> 32) << width) | (uint)k;
            keys[i] = k;
            for (int d = 0; d < digits; d++)
            {
                counts[(d << RadixBits) + ((int)(k >> (d * RadixBits)) & mask)]++;
            }
        }
        for (int d = 0; d < digits; d++)
        {
            var digit = counts.AsSpan(d << RadixBits, 1 << RadixBits);
            int shift = d * RadixBits;
            if (digit[(int)(keys[0] >> shift) & mask] == n)
            {
                // Every key has this digit: the order stands.
                continue;
            }
            int sum = 0;
            for (int b = 0; b < digit.Length; b++)
            {
                int c = digit[b];
                digit[b] = sum;
                sum += c;
            }
            for (int i = 0; i < n; i++)
            {
                ulong k = keys[i];
                int at = digit[(int)(k >> shift) & mask]++;
                keys2[at] = k;
                order2[at] = order[i];
            }
            (keys, keys2) = (keys2, keys);
            (order, order2) = (order2, order);
        }
        ulong low = (1UL << width) - 1;
        for (int i = 0; i < n; i++)
        {
            ulong k = keys[i];
            _newKeys[i] = ((k >> width) << 32) | (k & low);
        }
        if (order != _newOrder)
        {
            Array.Copy(order, _newOrder, n);
        }
    }

    /// <summary>Room for this many new pairs; it at least doubles, as a list does.</summary>
    void NewPairRoom(int count)
    {
        if (count <= _newPairs.Length)
        {
            return;
        }
        int n = Math.Max(count, _newPairs.Length * 2);
        Array.Resize(ref _newPairs, n);
        Array.Resize(ref _newKeys, n);
        Array.Resize(ref _newOrder, n);
        Array.Resize(ref _radixKeys, n);
        Array.Resize(ref _radixOrder, n);
    }

    void ForgetNewPairs()
    {
        // New pairs hold no references: only the solid contacts' list is emptied.
        _newSolids.Clear();
        _newCount = 0;
        _newDone = 0;
        _bodyLogCount = 0;
    }

    /// <summary>The contact of a new solid pair, or null for a trigger pair.</summary>
    PhysicsContact? SolidOf(in NewPair pair) => pair.solid >= 0 ? _newSolids[pair.solid] : null;

    /// <summary>
    /// A pair found this step, kept small and free of references (thousands may be found in one step): its colliders
    /// and their bodies are read from the slots once it is due.
    /// </summary>
    struct NewPair
    {
        public int regA, regB, layerA, layerB;

        /// <summary>
        /// The colliders' slots when the pair was found (the colliders themselves are read from there once the pair
        /// is due): whether they are still there is read by slot.
        /// </summary>
        public int slotA, slotB;

        /// <summary>
        /// The place in <see cref="_newSolids"/> of the contact of a solid pair, taken at once since the solver needs
        /// it before the callbacks; -1 for a trigger pair.
        /// </summary>
        public int solid;
    }

    readonly List<PhysicsContact> _newSolids = new();

    /// <summary>
    /// Bodies colliders had when this step's new pairs were found, logged when a collider is given another body
    /// while pairs are still waiting for their Enter (a body added or taken away in a callback): the waiting pairs'
    /// contacts get the body their pair was found with, as ever.
    /// </summary>
    (int slot, int registration, Rigidbody2D? body)[] _bodyLog = new (int, int, Rigidbody2D?)[8];
    int _bodyLogCount;

    /// <summary>Gives a collider in the world its body, logging the one it had if new pairs wait for their Enter.</summary>
    void SetBody(Collider2D c, Rigidbody2D? body)
    {
        var old = c.body;
        if (old != body && _newCount > 0 && c.proxy >= 0)
        {
            int slot = c.proxy;
            bool logged = false;
            for (int i = 0; i < _bodyLogCount && !logged; i++)
            {
                logged = _bodyLog[i].slot == slot && _bodyLog[i].registration == c.registration;
            }
            if (!logged)
            {
                if (_bodyLogCount == _bodyLog.Length)
                {
                    Array.Resize(ref _bodyLog, _bodyLogCount * 2);
                }
                _bodyLog[_bodyLogCount++] = (slot, c.registration, old);
            }
        }
        c.body = body;
    }

    /// <summary>The body the collider in this slot had when this step's new pairs were found.</summary>
    Rigidbody2D? BodyAtFind(int slot, Collider2D c)
    {
        for (int i = 0; i < _bodyLogCount; i++)
        {
            if (_bodyLog[i].slot == slot && _bodyLog[i].registration == c.registration)
            {
                return _bodyLog[i].body;
            }
        }
        return c.body;
    }

    /// <summary>Contacts the pool gains at least when a step finds more pairs than it ever held.</summary>
    const int PoolStep = 16;

    /// <summary>
    /// Slots of the world for each contact the pool keeps, however quiet the board has been. A level's contacts come
    /// and go with its waves: a round of a few hundred colliders may touch some thirty pairs at most for minutes, its
    /// pool be let go of down to that, and a later wave's crowd touch sixty, making contacts again in the middle of
    /// play. A fifth of the slots is above the crowds of a level's later rounds (its first make the slots), and the
    /// contacts are made as the colliders first come in, when the world makes their slots: a quarter more at a time,
    /// so that a crowded board whose count of live colliders creeps to new highs (a pool of shots in turn) makes
    /// them only a few times, while it is first filled, as a list grows.
    /// </summary>
    const int SlotsPerContact = 5;

    /// <summary>Contacts the pool made and holds, in use or waiting.</summary>
    int _contactsMade;

    /// <summary>The contacts kept for the slots the world holds, however quiet the board has been.</summary>
    int reservedContacts => _high / SlotsPerContact;

    /// <summary>A collider took a slot beyond any before: the pool makes room for its share of contacts.</summary>
    void ReserveContacts()
    {
        int missing = reservedContacts - _contactsMade;
        if (missing > 0)
        {
            MakeContacts(Math.Max(Math.Max(PoolStep, missing), reservedContacts / 4));
        }
    }

    /// <summary>
    /// A step found more pairs than the pool ever held: it gains a quarter of the live contacts at once (and the
    /// lists room for them), so a board whose pair count creeps to new peaks stops making contacts after a few
    /// steps instead of making one at every new peak.
    /// </summary>
    void GrowPool() => MakeContacts(Math.Max(PoolStep, _contactMap.Count / 4));

    /// <summary>
    /// Puts this many new contacts in the pool, with room for all the pool holds in the lists that keep them in use.
    /// Every field is written when a contact is taken.
    /// </summary>
    void MakeContacts(int grow)
    {
        _contactsMade += grow;
        _pool.EnsureCapacity(_contactsMade);
        for (int i = 0; i < grow; i++)
        {
            _pool.Push(new PhysicsContact());
        }
        _contacts.EnsureCapacity(Math.Max(_contacts.Count + _newCount + grow, _contactsMade));
        // New pairs come in bursts as large as the contacts a board keeps: their room grows with the pool.
        NewPairRoom(Math.Max(_newCount + grow, _contactsMade));
        // A dictionary asked for room takes just that much: it is asked for double, as it grows by itself.
        int room = Math.Max(_contactMap.Count + grow, _contactsMade);
        int capacity = _contactMap.EnsureCapacity(0);
        if (capacity < room)
        {
            _contactMap.EnsureCapacity(Math.Max(room, 2 * capacity));
        }
    }

    void Fill(PhysicsContact ct, int sx, int sy, int lx, int ly, Vector2 normal, Vector2 point, float sep)
    {
        // A proxy's body id follows its collider's body at once: while it stands, the body is the one held.
        int idA = _proxies[sx].bodyId, idB = _proxies[sy].bodyId;
        if (idA != ct.bodyIdA)
        {
            ct.SetBodyA(_colliders[sx]!.body);
            ct.bodyIdA = idA;
        }
        if (idB != ct.bodyIdB)
        {
            ct.SetBodyB(_colliders[sy]!.body);
            ct.bodyIdB = idB;
        }
        ct.layerA = lx;
        ct.layerB = ly;
        ct.normal = normal;
        ct.point = point;
        ct.separation = sep;
    }

    // ---- solid response ----

    void Solve()
    {
        for (int i = 0; i < _contacts.Count; i++)
        {
            var ct = _contacts[i];
            if (ct.stamp == _step && !ct.isTrigger)
            {
                SolveContact(ct);
            }
        }
        for (int k = 0; k < _newCount && _newSolids.Count > 0; k++)
        {
            var ct = SolidOf(in _newPairs[_newOrder[k]]);
            if (ct != null)
            {
                SolveContact(ct);
            }
        }
    }

    static float InverseMass(Rigidbody2D? b) =>
        b != null && b.bodyType == RigidbodyType2D.Dynamic ? 1f / b.mass : 0f;

    static Vector2 VelocityOf(Rigidbody2D? b) =>
        b != null && b.bodyType != RigidbodyType2D.Static ? b.velocity : Vector2.Zero;

    static PhysicsMaterial2D? MaterialOf(Collider2D c, Rigidbody2D? b) => c.sharedMaterial ?? b?.sharedMaterial;

    void SolveContact(PhysicsContact ct)
    {
        var ba = ct.bodyA;
        var bb = ct.bodyB;
        float ia = InverseMass(ba);
        float ib = InverseMass(bb);
        var va = VelocityOf(ba);
        var vb = VelocityOf(bb);
        var n = ct.normal;
        var rv = vb - va;
        ct.relativeVelocity = rv;
        float total = ia + ib;
        if (total <= 0)
        {
            return;
        }
        float vn = Vector2.Dot(rv, n);
        if (vn < 0)
        {
            var ma = MaterialOf(ct.a, ba);
            var mb = MaterialOf(ct.b, bb);
            float bounce = MathF.Max(ma?.bounciness ?? 0f, mb?.bounciness ?? 0f);
            if (-vn < BounceThreshold)
            {
                bounce = 0;
            }
            float friction = MathF.Sqrt(MathF.Max(0, ma?.friction ?? PhysicsMaterial2D.DefaultFriction)
                * MathF.Max(0, mb?.friction ?? PhysicsMaterial2D.DefaultFriction));
            float j = -(1f + bounce) * vn / total;
            va -= n * (j * ia);
            vb += n * (j * ib);
            var rv2 = vb - va;
            var tangent = rv2 - n * Vector2.Dot(rv2, n);
            float tl = tangent.Length();
            if (tl > 1e-6f)
            {
                tangent /= tl;
                float jt = Math.Clamp(-Vector2.Dot(rv2, tangent) / total, -friction * j, friction * j);
                va -= tangent * (jt * ia);
                vb += tangent * (jt * ib);
            }
            SetVelocity(ba, va);
            SetVelocity(bb, vb);
        }
        float depth = -ct.separation - Slop;
        if (depth > 0)
        {
            float k = depth * CorrectionRate / total;
            Push(ba, -n * (k * ia));
            Push(bb, n * (k * ib));
        }
    }

    static void SetVelocity(Rigidbody2D? b, Vector2 v)
    {
        if (b == null || b.bodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }
        var frozen = b.constraints;
        if ((frozen & RigidbodyConstraints2D.FreezePositionX) != 0)
        {
            v.X = 0;
        }
        if ((frozen & RigidbodyConstraints2D.FreezePositionY) != 0)
        {
            v.Y = 0;
        }
        b.velocity = v;
    }

    static void Push(Rigidbody2D? b, Vector2 delta)
    {
        if (b == null || b.bodyType != RigidbodyType2D.Dynamic || b.index < 0)
        {
            return;
        }
        var frozen = b.constraints;
        if ((frozen & RigidbodyConstraints2D.FreezePositionX) != 0)
        {
            delta.X = 0;
        }
        if ((frozen & RigidbodyConstraints2D.FreezePositionY) != 0)
        {
            delta.Y = 0;
        }
        if (delta == Vector2.Zero)
        {
            return;
        }
        b.SyncFromTransform();
        b.pose += delta;
        b.WritePose(true, false);
    }

    // ---- callbacks ----

    enum Message
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>The cache lines a contact's fields span.</summary>
    const int ContactLines = 3;

    /// <summary>Contacts ahead of the dispatch whose objects are asked for.</summary>
    const int DispatchAhead = 8;

    void Dispatch()
    {
        int resets = _resets;
        int count = _contacts.Count;
        for (int i = 0; i < count && resets == _resets; i++)
        {
            // Contacts and their objects lie scattered over the heap, and the messages read both sides' objects
            // (a collider only where its object hears): the contacts some places on are asked for, and the objects
            // of those nearer, whose contacts are in by now.
            if (i + 2 * DispatchAhead < _contacts.Count)
            {
                Prefetch.Lines(_contacts[i + 2 * DispatchAhead], ContactLines);
            }
            if (i + DispatchAhead < _contacts.Count)
            {
                var ahead = _contacts[i + DispatchAhead];
                Prefetch.Lines(ahead.objectA, 1);
                Prefetch.Lines(ahead.objectB, 1);
            }
            var ct = _contacts[i];
            if (ct.stamp != _step)
            {
                if (ct.entered)
                {
                    ct.entered = false;
                    Send(ct, Message.Exit);
                }
                continue;
            }
            // A collider that left the world during this dispatch hears nothing more of it this step.
            if (_slotKeys[ct.slotA].registration != ct.regA || _slotKeys[ct.slotB].registration != ct.regB)
            {
                continue;
            }
            if (ct.isNew)
            {
                ct.isNew = false;
                ct.entered = true;
                Send(ct, Message.Enter);
            }
            else if (ct.entered)
            {
                Send(ct, Message.Stay);
            }
        }
        int buckets = Math.Max(1, _bucketCount);
        for (int bucket = 0; bucket < buckets && resets == _resets; bucket++)
        {
            int start = 0, end = _newCount;
            if (_bucketCount > 0)
            {
                start = _bucketStart[bucket];
                end = OrderBucket(start, _bucketStart[bucket + 1]);
            }
            DispatchNewPairs(start, end, resets);
        }
        if (resets == _resets)
        {
            ForgetNewPairs();
        }
    }

    /// <summary>Hands the new pairs from start to end, in key order, to the contact list with their Enter.</summary>
    void DispatchNewPairs(int start, int end, int resets)
    {
        for (int k = start; k < end && resets == _resets; k++)
        {
            ref var pair = ref _newPairs[_newOrder[k]];
            _newDone = k + 1;
            var ct = SolidOf(in pair);
            // A side that left the world has freed its slot or, come back, holds another registration.
            bool gone = _slotKeys[pair.slotA].registration != pair.regA || _slotKeys[pair.slotB].registration != pair.regB;
            if (ct == null)
            {
                if (gone)
                {
                    // It would end unheard at the next step: it is dropped now.
                    continue;
                }
                // Still in their slots under the same registrations: the slots hold the very colliders found.
                ct = Take(_newKeys[k], pair.slotA, pair.slotB, true, pair.layerA, pair.layerB, default, default, 0);
                if (_bodyLogCount > 0)
                {
                    ct.SetBodyA(BodyAtFind(pair.slotA, ct.a));
                    ct.SetBodyB(BodyAtFind(pair.slotB, ct.b));
                    // Perhaps not the proxies' bodies: the next step reads them again.
                    ct.bodyIdA = ct.bodyIdB = -1;
                }
            }
            _contacts.Add(ct);
            if (!gone)
            {
                ct.isNew = false;
                ct.entered = true;
                Send(ct, Message.Enter);
            }
        }
    }

    void Send(PhysicsContact ct, Message message)
    {
        if (ct.isTrigger)
        {
            SendTrigger(ct.a, ct.objectA, ct.bodyObjectA, ct.b, ct.layerB, message);
            SendTrigger(ct.b, ct.objectB, ct.bodyObjectB, ct.a, ct.layerA, message);
            return;
        }
        if (message != Message.Exit)
        {
            ct.collisionA ??= new Collision2D();
            ct.collisionB ??= new Collision2D();
            ct.collisionA.Set(ct.a, ct.b, ct.bodyA, ct.bodyB, ct.relativeVelocity, ct.point, -ct.normal, ct.separation);
            ct.collisionB.Set(ct.b, ct.a, ct.bodyB, ct.bodyA, -ct.relativeVelocity, ct.point, ct.normal, ct.separation);
        }
        if (ct.collisionA != null && ct.a.callbackLayers.Contains(ct.layerB))
        {
            SendCollision(ct.objectA, ct.bodyObjectA, ct.collisionA, message);
        }
        if (ct.collisionB != null && ct.b.callbackLayers.Contains(ct.layerA))
        {
            SendCollision(ct.objectB, ct.bodyObjectB, ct.collisionB, message);
        }
    }

    /// <summary>
    /// A trigger message to a side's object, then to its body's object where that is another. Whether an object
    /// hears the message is read first, from the object the contact holds: the callback layers are the collider's,
    /// which is then loaded only for a side that hears (not for a shot's Stay, which it ignores). The layers are read
    /// once, before any callback runs, as a callback may change them.
    /// </summary>
    static void SendTrigger(Collider2D self, GameObject go, GameObject? bodyGo, Collider2D other, int otherLayer, Message message)
    {
        bool layersRead = false;
        if (HearsTrigger(go, message))
        {
            if (!self.callbackLayers.Contains(otherLayer))
            {
                return;
            }
            layersRead = true;
            TriggerObject(go, other, message);
        }
        if (bodyGo != null && HearsTrigger(bodyGo, message))
        {
            if (!layersRead && !self.callbackLayers.Contains(otherLayer))
            {
                return;
            }
            TriggerObject(bodyGo, other, message);
        }
    }

    static bool HearsTrigger(GameObject go, Message message) =>
        go.activeInHierarchy && (Hearing(go) & (1 << (int)message)) != 0;

    /// <summary>A trigger message to the behaviours of an object that hears it.</summary>
    static void TriggerObject(GameObject go, Collider2D other, Message message)
    {
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (!comps[i].isBehaviour)
            {
                continue;
            }
            var b = Unsafe.As<Behaviour>(comps[i]);
            if (!b.activeAndEnabled || !Hears(b.callbacks, message))
            {
                continue;
            }
            try
            {
                switch (message)
                {
                    case Message.Enter:
                        b.OnTriggerEnter2D(other);
                        break;
                    case Message.Stay:
                        b.OnTriggerStay2D(other);
                        break;
                    default:
                        b.OnTriggerExit2D(other);
                        break;
                }
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    /// <summary>Whether the behaviour's type overrides this trigger message: the base methods are empty.</summary>
    static bool Hears(BehaviourCallbacks c, Message message) => (c.contactMask & (1 << (int)message)) != 0;

    static bool HearsCollision(BehaviourCallbacks c, Message message) => (c.contactMask & (8 << (int)message)) != 0;

    /// <summary>
    /// The contact messages some behaviour of the object overrides, found again only after its components change:
    /// an object none of whose behaviours overrides a message is not walked for it (a shot that only hears Enter,
    /// touching a torch every step).
    /// </summary>
    static int Hearing(GameObject go)
    {
        int h = go.contactHearing;
        if (h >= 0)
        {
            return h;
        }
        h = 0;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i].isBehaviour)
            {
                var b = Unsafe.As<Behaviour>(comps[i]);
                h |= (b.callbacks ?? BehaviourCallbacks.For(b.GetType())).contactMask;
            }
        }
        go.contactHearing = (sbyte)h;
        return h;
    }

    static void SendCollision(GameObject go, GameObject? bodyGo, Collision2D collision, Message message)
    {
        CollisionObject(go, collision, message);
        if (bodyGo != null)
        {
            CollisionObject(bodyGo, collision, message);
        }
    }

    static void CollisionObject(GameObject go, Collision2D collision, Message message)
    {
        if (!go.activeInHierarchy || (Hearing(go) & (8 << (int)message)) == 0)
        {
            return;
        }
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (!comps[i].isBehaviour)
            {
                continue;
            }
            var b = Unsafe.As<Behaviour>(comps[i]);
            if (!b.activeAndEnabled || !HearsCollision(b.callbacks, message))
            {
                continue;
            }
            try
            {
                switch (message)
                {
                    case Message.Enter:
                        b.OnCollisionEnter2D(collision);
                        break;
                    case Message.Stay:
                        b.OnCollisionStay2D(collision);
                        break;
                    default:
                        b.OnCollisionExit2D(collision);
                        break;
                }
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    /// <summary>Drops the contacts that ended this step, keeping the others in the order they began.</summary>
    void Compact()
    {
        // The step had every contact in the list in use at once, those that ended with it included.
        int inUse = _contacts.Count, idle = _pool.Count;
        int w = 0;
        for (int i = 0; i < _contacts.Count; i++)
        {
            var ct = _contacts[i];
            if (ct.stamp == _step)
            {
                _contacts[w++] = ct;
                continue;
            }
            if (ct.inMap)
            {
                Unmap(ct);
            }
            ct.Clear();
            _pool.Push(ct);
        }
        if (w < _contacts.Count)
        {
            _contacts.RemoveRange(w, _contacts.Count - w);
        }
        TrimPool(inUse, idle);
    }

    // Contacts made for a crowd of pairs that has passed are let go after a quiet while, down to those kept for the
    // world's slots.
    QuietTrim _poolTrim;

    /// <summary>Contacts waiting in the pool.</summary>
    internal int pooledContacts => _pool.Count;

    /// <summary>Lets go of spares, from what the step had in use and waiting before its ended contacts came back.</summary>
    void TrimPool(int inUse, int idle)
    {
        int excess = _poolTrim.Excess(inUse, idle, Time.unscaledTime, reservedContacts);
        for (int i = 0; i < excess; i++)
        {
            _pool.Pop();
        }
        _contactsMade -= excess;
    }
}
