using System.Runtime.InteropServices;

namespace Lawnguard.Engine;

/// <summary>Overlap and ray queries over the grid.</summary>
internal sealed partial class PhysicsWorld
{
    int NextVisit()
    {
        if (++_visit == int.MaxValue)
        {
            Array.Clear(_visited);
            _visit = 1;
        }
        return _visit;
    }

    /// <summary>
    /// Whether every live proxy's layer and body flags are those of its collider now: from a step that refreshed the
    /// filters until a layer, layer set or body setting changes again (a collider added since was filled in whole).
    /// While they are, a query tests a collider's layer and body on its proxy, which it reads anyway, and does not
    /// reach for the collider's object and body, which lie scattered over the heap.
    /// </summary>
    bool FiltersCurrent => _filterChangesSeen == s_filterChanges;

    /// <summary>
    /// Whether a candidate's proxy rules it out of the gathering mask. Only a proxy of the default layer is never
    /// ruled out: the proxy gives that layer to colliders whose object's layer is out of range, which the full test
    /// refuses. A query whose filters are not current gathers with every layer (-1) and tests each candidate whole.
    /// </summary>
    static bool OutOfMask(in Proxy p, int gatherMask) => p.layer != 0 && ((gatherMask >> p.layer) & 1) == 0;

    /// <summary>The mask a query gathers with: its own where the proxies' layers can be trusted, else every layer.</summary>
    static int GatherMask(int layerMask, bool current) => current ? layerMask : -1;

    /// <summary>
    /// The full test of a gathered candidate, taken from the proxy where its filters are current: the gathering has
    /// then tested its layer already.
    /// </summary>
    bool Accepts(int slot, Collider2D c, int layerMask, bool current)
    {
        ref readonly var p = ref _proxies[slot];
        if (!current || p.layer == 0)
        {
            return Accepts(c, layerMask);
        }
        if (!Physics2D.queriesHitTriggers && c.isTrigger)
        {
            return false;
        }
        // The flag stands for a body that is there and not simulated.
        return (p.flags & FlagOff) == 0;
    }

    bool Accepts(Collider2D c, int layerMask)
    {
        int layer = c.gameObject.layer;
        if ((uint)layer >= LayerMask.LayerCount || ((layerMask >> layer) & 1) == 0)
        {
            return false;
        }
        if (c.isTrigger && !Physics2D.queriesHitTriggers)
        {
            return false;
        }
        var b = c.body;
        return b == null || b.simulated;
    }

    void PrepareQuery()
    {
        if (Physics2D.autoSyncTransforms)
        {
            SyncTransforms();
        }
    }

    /// <summary>
    /// Fills the candidate list with the live proxies whose grid box meets the given box, leaving out those that the
    /// mask rules out by their proxy.
    /// </summary>
    void GatherBox(float minX, float minY, float maxX, float maxY, int gatherMask)
    {
        _candidates.Clear();
        if (_liveCount == 0)
        {
            return;
        }
        int visit = NextVisit();
        int ix0 = _grid.Cell(minX), iy0 = _grid.Cell(minY), ix1 = _grid.Cell(maxX), iy1 = _grid.Cell(maxY);
        if (FewCells(ix0, iy0, ix1, iy1))
        {
            for (int y = iy0; y <= iy1; y++)
            {
                GatherRow(y, ix0, ix1, visit, minX, minY, maxX, maxY, gatherMask);
            }
        }
        else
        {
            GatherAll(visit, minX, minY, maxX, maxY, gatherMask);
        }
        GatherOversize(visit, minX, minY, maxX, maxY, gatherMask);
    }

    /// <summary>Whether walking the cells of the range costs less than looking at every live proxy.</summary>
    bool FewCells(int ix0, int iy0, int ix1, int iy1) =>
        ((long)ix1 - ix0 + 1) * ((long)iy1 - iy0 + 1) <= Math.Max(16, _grid.usedCellCount);

    void GatherRow(int y, int ix0, int ix1, int visit, float minX, float minY, float maxX, float maxY, int gatherMask)
    {
        for (int x = ix0; x <= ix1; x++)
        {
            for (int e = _grid.Head(x, y); e >= 0;)
            {
                ref readonly var entry = ref _grid.EntryAt(e);
                e = entry.next;
                Consider(entry.proxy, entry.epoch, visit, minX, minY, maxX, maxY, gatherMask);
            }
        }
    }

    void GatherAll(int visit, float minX, float minY, float maxX, float maxY, int gatherMask)
    {
        for (int slot = 0; slot < _high; slot++)
        {
            if (_colliders[slot] != null)
            {
                Consider(slot, _proxies[slot].epoch, visit, minX, minY, maxX, maxY, gatherMask);
            }
        }
    }

    void GatherOversize(int visit, float minX, float minY, float maxX, float maxY, int gatherMask)
    {
        for (int k = 0; k < _oversize.Count; k++)
        {
            int o = _oversize[k];
            if (_proxies[o].oversize && _colliders[o] != null)
            {
                Consider(o, _proxies[o].epoch, visit, minX, minY, maxX, maxY, gatherMask);
            }
        }
    }

    /// <summary>
    /// Fills the candidate list as <see cref="GatherBox"/> does for a circle's box, walking in each row of cells only
    /// those that come within reach of the circle: a proxy the circle test keeps has the point of its box nearest
    /// the centre in such a cell, and the corners of a wide circle's box hold about a fifth of its cells. The cells
    /// are taken with room to spare, so that rounding never leaves out one the circle test would keep; the list is
    /// in no order that matters (hits are put in creation order after).
    /// </summary>
    void GatherCircle(in WorldShape circle, int gatherMask)
    {
        var c = circle.v[0];
        float size = _grid.cellSize;
        // The circle test's reach, a hundredth of a cell more, and more again far out, where a cell's number is
        // rounded coarser.
        float reach = circle.radius + CircleSlack * MathF.Max(1f, circle.radius) + 0.01f * size
            + 1e-5f * (MathF.Abs(c.X) + MathF.Abs(c.Y));
        if (!float.IsFinite(c.X) || !float.IsFinite(c.Y) || !float.IsFinite(reach) || _liveCount == 0)
        {
            GatherBox(circle.minX, circle.minY, circle.maxX, circle.maxY, gatherMask);
            return;
        }
        int ix0 = _grid.Cell(circle.minX), iy0 = _grid.Cell(circle.minY), ix1 = _grid.Cell(circle.maxX), iy1 = _grid.Cell(circle.maxY);
        if (!FewCells(ix0, iy0, ix1, iy1))
        {
            GatherBox(circle.minX, circle.minY, circle.maxX, circle.maxY, gatherMask);
            return;
        }
        _candidates.Clear();
        int visit = NextVisit();
        for (int y = iy0; y <= iy1; y++)
        {
            float low = _grid.CellStart(y), high = _grid.CellStart(y + 1);
            float dy = c.Y < low ? low - c.Y : c.Y > high ? c.Y - high : 0f;
            if (dy > reach)
            {
                continue;
            }
            float half = MathF.Sqrt(reach * reach - dy * dy);
            GatherRow(y, Math.Max(ix0, _grid.Cell(c.X - half)), Math.Min(ix1, _grid.Cell(c.X + half)), visit,
                circle.minX, circle.minY, circle.maxX, circle.maxY, gatherMask);
        }
        GatherOversize(visit, circle.minX, circle.minY, circle.maxX, circle.maxY, gatherMask);
    }

    /// <summary>The cache lines of a collider that hold what a query's test reads (its shape among them).</summary>
    const int ColliderLines = 4;

    void Consider(int slot, int epoch, int visit, float minX, float minY, float maxX, float maxY, int gatherMask)
    {
        ref var p = ref _proxies[slot];
        if (p.epoch != epoch || _visited[slot] == visit)
        {
            return;
        }
        _visited[slot] = visit;
        if (p.minX <= maxX && minX <= p.maxX && p.minY <= maxY && minY <= p.maxY && !OutOfMask(p, gatherMask))
        {
            _candidates.Add(slot);
            // The test after the gathering reads the collider's shape; asked for now, it arrives meanwhile.
            Prefetch.Lines(_colliders[slot], ColliderLines);
        }
    }

    /// <summary>Fills the candidate list with the live proxies in the cells a segment crosses.</summary>
    void GatherSegment(Vector2 from, Vector2 to, int gatherMask)
    {
        _candidates.Clear();
        if (_liveCount == 0)
        {
            return;
        }
        int visit = NextVisit();
        int cx = _grid.Cell(from.X), cy = _grid.Cell(from.Y);
        int ex = _grid.Cell(to.X), ey = _grid.Cell(to.Y);
        long steps = Math.Abs((long)ex - cx) + Math.Abs((long)ey - cy) + 1;
        if (steps > Math.Max(64, _grid.usedCellCount * 2L))
        {
            GatherBox(MathF.Min(from.X, to.X), MathF.Min(from.Y, to.Y), MathF.Max(from.X, to.X), MathF.Max(from.Y, to.Y), gatherMask);
            return;
        }
        float dx = to.X - from.X, dy = to.Y - from.Y;
        int sx = Math.Sign(ex - cx), sy = Math.Sign(ey - cy);
        float size = _grid.cellSize;
        float tMaxX = sx != 0 ? (_grid.CellStart(cx + (sx > 0 ? 1 : 0)) - from.X) / dx : float.PositiveInfinity;
        float tMaxY = sy != 0 ? (_grid.CellStart(cy + (sy > 0 ? 1 : 0)) - from.Y) / dy : float.PositiveInfinity;
        float tDeltaX = sx != 0 ? size / MathF.Abs(dx) : float.PositiveInfinity;
        float tDeltaY = sy != 0 ? size / MathF.Abs(dy) : float.PositiveInfinity;
        for (long i = 0; i < steps; i++)
        {
            for (int e = _grid.Head(cx, cy); e >= 0;)
            {
                ref readonly var entry = ref _grid.EntryAt(e);
                e = entry.next;
                ConsiderAny(entry.proxy, entry.epoch, visit, gatherMask);
            }
            if (cx == ex && cy == ey)
            {
                break;
            }
            // Step along the axis whose next cell border comes first; never past the end cell.
            if ((tMaxX < tMaxY && cx != ex) || cy == ey)
            {
                cx += sx;
                tMaxX += tDeltaX;
            }
            else
            {
                cy += sy;
                tMaxY += tDeltaY;
            }
        }
        for (int k = 0; k < _oversize.Count; k++)
        {
            int o = _oversize[k];
            if (_proxies[o].oversize && _colliders[o] != null)
            {
                ConsiderAny(o, _proxies[o].epoch, visit, gatherMask);
            }
        }
    }

    void ConsiderAny(int slot, int epoch, int visit, int gatherMask)
    {
        ref readonly var p = ref _proxies[slot];
        if (p.epoch != epoch || _visited[slot] == visit)
        {
            return;
        }
        _visited[slot] = visit;
        if (!OutOfMask(p, gatherMask))
        {
            _candidates.Add(slot);
        }
    }

    void Gather(in WorldShape query, bool circle, int gatherMask)
    {
        if (circle)
        {
            GatherCircle(query, gatherMask);
        }
        else
        {
            GatherBox(query.minX, query.minY, query.maxX, query.maxY, gatherMask);
        }
    }

    /// <summary>Appends every accepted collider that meets the shape (or contains the point), in creation order.</summary>
    internal void Overlap(in WorldShape query, bool isPoint, int layerMask, List<Collider2D> results)
    {
        PrepareQuery();
        bool current = FiltersCurrent;
        bool circle = query.kind == ShapeKind.Circle;
        Gather(query, circle, GatherMask(layerMask, current));
        int start = results.Count;
        for (int i = 0; i < _candidates.Count; i++)
        {
            int slot = _candidates[i];
            if (circle && FarFromCircle(_proxies[slot], query))
            {
                continue;
            }
            var c = _colliders[slot]!;
            if (Accepts(slot, c, layerMask, current) && Hits(c, query, isPoint))
            {
                results.Add(c);
            }
        }
        int found = results.Count - start;
        if (found > 1)
        {
            SortBySerial(CollectionsMarshal.AsSpan(results)[start..]);
        }
    }

    /// <summary>
    /// Puts colliders in creation order. Serials are distinct, so sorting serial-and-place keys as plain numbers gives
    /// the one order a comparison would; each collider is then written once, instead of moved at every swap.
    /// </summary>
    void SortBySerial(Span<Collider2D> items)
    {
        int n = items.Length;
        if (_serialKeys.Length < n)
        {
            _serialKeys = new long[Math.Max(n, _serialKeys.Length * 2)];
            _sortItems = new Collider2D[_serialKeys.Length];
        }
        var keys = _serialKeys.AsSpan(0, n);
        bool sorted = true;
        for (int i = 0; i < n; i++)
        {
            keys[i] = ((long)items[i].serial << 32) | (uint)i;
            sorted &= i == 0 || keys[i - 1] < keys[i];
        }
        if (sorted)
        {
            return;
        }
        if (n > RadixFrom)
        {
            RadixSortSerialKeys(keys);
        }
        else
        {
            keys.Sort();
        }
        var copy = _sortItems.AsSpan(0, n);
        items.CopyTo(copy);
        for (int i = 0; i < n; i++)
        {
            items[i] = copy[(int)keys[i]];
        }
        copy.Clear();
    }

    /// <summary>
    /// Orders serial-and-place keys digit by digit over the serials' spread only (a query's colliders were mostly made
    /// near one another, so one or two digits hold it). Serials are distinct: the order is the one a comparison sort
    /// gives.
    /// </summary>
    void RadixSortSerialKeys(Span<long> keys)
    {
        int n = keys.Length;
        long min = long.MaxValue, max = long.MinValue;
        for (int i = 0; i < n; i++)
        {
            long k = keys[i];
            min = Math.Min(min, k);
            max = Math.Max(max, k);
        }
        // The place is below bit 32 and the serial above: only the serial's spread is sorted on.
        ulong lowest = (ulong)min >> 32 << 32;
        int width = 64 - System.Numerics.BitOperations.LeadingZeroCount(((ulong)max - lowest) >> 32);
        if (_serialScratch.Length < n)
        {
            _serialScratch = new long[_serialKeys.Length];
        }
        var from = keys;
        var to = _serialScratch.AsSpan(0, n);
        var counts = _serialCounts.AsSpan();
        const int mask = (1 << RadixBits) - 1;
        for (int shift = 0; shift < width; shift += RadixBits)
        {
            counts.Clear();
            for (int i = 0; i < n; i++)
            {
                counts[(int)((((ulong)from[i] - lowest) >> (32 + shift)) & mask)]++;
            }
            int sum = 0;
            for (int b = 0; b < counts.Length; b++)
            {
                int c = counts[b];
                counts[b] = sum;
                sum += c;
            }
            for (int i = 0; i < n; i++)
            {
                long k = from[i];
                to[counts[(int)((((ulong)k - lowest) >> (32 + shift)) & mask)]++] = k;
            }
            var swap = from;
            from = to;
            to = swap;
        }
        if (from != keys)
        {
            from.CopyTo(keys);
        }
    }

    long[] _serialScratch = new long[64];
    readonly int[] _serialCounts = new int[1 << RadixBits];

    long[] _serialKeys = new long[64];
    Collider2D[] _sortItems = new Collider2D[64];

    /// <summary>The first accepted collider in creation order that meets the shape, or null.</summary>
    internal Collider2D? OverlapFirst(in WorldShape query, bool isPoint, int layerMask)
    {
        PrepareQuery();
        bool current = FiltersCurrent;
        bool circle = query.kind == ShapeKind.Circle;
        Gather(query, circle, GatherMask(layerMask, current));
        Collider2D? best = null;
        for (int i = 0; i < _candidates.Count; i++)
        {
            int slot = _candidates[i];
            if (circle && FarFromCircle(_proxies[slot], query))
            {
                continue;
            }
            var c = _colliders[slot]!;
            if ((best == null || c.serial < best.serial) && Accepts(slot, c, layerMask, current) && Hits(c, query, isPoint))
            {
                best = c;
            }
        }
        return best;
    }

    /// <summary>
    /// Whether a proxy's box, which holds its shape, lies clearly outside a circle: a circle query's corners hold
    /// about a fifth of its box, and a collider there need not be read. Clearly: by more than any rounding of the
    /// exact test, so that this only spares work and never turns a hit away.
    /// </summary>
    static bool FarFromCircle(in Proxy p, in WorldShape circle)
    {
        var c = circle.v[0];
        float dx = c.X - Math.Clamp(c.X, p.minX, p.maxX);
        float dy = c.Y - Math.Clamp(c.Y, p.minY, p.maxY);
        float reach = circle.radius + CircleSlack * MathF.Max(1f, circle.radius);
        // Not the negated touch test: a box or centre that is not a number must never be skipped.
        return dx * dx + dy * dy > reach * reach;
    }

    const float CircleSlack = 1e-3f;

    static bool Hits(Collider2D c, in WorldShape query, bool isPoint) =>
        isPoint ? Geometry2D.ContainsPoint(c.shape, query.v[0]) : Geometry2D.Overlaps(c.shape, query);

    /// <summary>
    /// Appends every accepted collider the ray meets within <paramref name="distance"/>, nearest first (ties in
    /// creation order). A zero direction or zero distance lists the colliders that contain the origin.
    /// </summary>
    internal void Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RaycastHit2D> hits)
    {
        int start = hits.Count;
        if (!GatherRay(origin, direction, distance, layerMask, out var ray))
        {
            return;
        }
        for (int i = 0; i < _candidates.Count; i++)
        {
            int slot = _candidates[i];
            if (RayMeets(slot, _colliders[slot]!, ray, out var hit))
            {
                hits.Add(hit);
            }
        }
        if (hits.Count - start > 1)
        {
            CollectionsMarshal.AsSpan(hits)[start..].Sort(static (x, y) =>
            {
                int d = x.distance.CompareTo(y.distance);
                return d != 0 ? d : x.collider!.serial.CompareTo(y.collider!.serial);
            });
        }
    }

    /// <summary>
    /// Whether the ray meets, within <paramref name="distance"/>, an accepted collider that
    /// <paramref name="wanted"/> takes; colliders are tried in no set order and the search ends at the first taken.
    /// </summary>
    internal bool RaycastAny<TState>(Vector2 origin, Vector2 direction, float distance, int layerMask, TState state,
        Func<Collider2D, TState, bool> wanted)
    {
        if (!GatherRay(origin, direction, distance, layerMask, out var ray))
        {
            return false;
        }
        for (int i = 0; i < _candidates.Count; i++)
        {
            int slot = _candidates[i];
            var c = _colliders[slot]!;
            if (RayMeets(slot, c, ray, out _) && wanted(c, state))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A ray made ready for testing colliders: its unit direction, or a test of its origin point only.</summary>
    readonly struct Ray(Vector2 origin, Vector2 dir, Vector2 back, float distance, bool point, int layerMask, bool current)
    {
        public readonly Vector2 origin = origin, dir = dir, back = back;
        public readonly float distance = distance;
        public readonly bool point = point, current = current;
        public readonly int layerMask = layerMask;
    }

    /// <summary>
    /// Fills the candidate list for a ray: those at the origin for a zero direction or distance, else those in the
    /// cells along its part inside the world. False when it can meet nothing.
    /// </summary>
    bool GatherRay(Vector2 origin, Vector2 direction, float distance, int layerMask, out Ray ray)
    {
        PrepareQuery();
        ray = default;
        if (float.IsNaN(distance) || !float.IsFinite(origin.X) || !float.IsFinite(origin.Y))
        {
            return false;
        }
        bool current = FiltersCurrent;
        float len = direction.Length();
        if (!float.IsFinite(len))
        {
            return false;
        }
        if (len < 1e-12f || distance <= 0)
        {
            var back = len >= 1e-12f ? -direction / len : Vector2.Zero;
            ray = new Ray(origin, default, back, distance, true, layerMask, current);
            GatherBox(origin.X, origin.Y, origin.X, origin.Y, GatherMask(layerMask, current));
            return true;
        }
        var dir = direction / len;
        if (!ClipToWorld(origin, dir, distance, out float t0, out float t1))
        {
            return false;
        }
        ray = new Ray(origin, dir, default, distance, false, layerMask, current);
        GatherSegment(origin + dir * t0, origin + dir * t1, GatherMask(layerMask, current));
        return true;
    }

    /// <summary>Whether the gathered collider is accepted and the ray meets it, and where.</summary>
    bool RayMeets(int slot, Collider2D c, in Ray ray, out RaycastHit2D hit)
    {
        hit = default;
        if (!Accepts(slot, c, ray.layerMask, ray.current))
        {
            return false;
        }
        if (ray.point)
        {
            if (!Geometry2D.ContainsPoint(c.shape, ray.origin))
            {
                return false;
            }
            hit = new RaycastHit2D { collider = c, point = ray.origin, normal = ray.back };
            return true;
        }
        if (!Geometry2D.Raycast(c.shape, ray.origin, ray.dir, ray.distance, out float t, out var normal))
        {
            return false;
        }
        hit = new RaycastHit2D
        {
            collider = c,
            point = ray.origin + ray.dir * t,
            normal = normal,
            distance = t,
            fraction = float.IsFinite(ray.distance) ? t / ray.distance : 0f,
        };
        return true;
    }

    /// <summary>The part [t0, t1] of the ray inside the box around everything in the grid.</summary>
    bool ClipToWorld(Vector2 o, Vector2 d, float distance, out float t0, out float t1)
    {
        t0 = 0;
        t1 = distance;
        if (_worldMinX > _worldMaxX)
        {
            return false;
        }
        return Slab(o.X, d.X, _worldMinX, _worldMaxX, ref t0, ref t1) && Slab(o.Y, d.Y, _worldMinY, _worldMaxY, ref t0, ref t1);
    }

    static bool Slab(float o, float d, float min, float max, ref float t0, ref float t1)
    {
        if (MathF.Abs(d) < 1e-12f)
        {
            return o >= min && o <= max;
        }
        float ta = (min - o) / d;
        float tb = (max - o) / d;
        if (ta > tb)
        {
            (ta, tb) = (tb, ta);
        }
        t0 = MathF.Max(t0, ta);
        t1 = MathF.Min(t1, tb);
        return t0 <= t1;
    }
}
