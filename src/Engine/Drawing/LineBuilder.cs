namespace Lawnguard.Engine;

/// <summary>Turns a polyline into coloured triangles with mitred joins; shared by line and trail renderers.</summary>
internal static class LineBuilder
{
    struct Sample
    {
        public Vector2 pos;
        public float t;
        public int segment; // segment the sample lies on (its start point index)
    }

    static Sample[] s_samples = new Sample[64];

    /// <summary>
    /// Adds one triangle item for the polyline <paramref name="points"/> (world units). Width and colour are
    /// functions of the distance fraction t along the line (0 at the first point); colour keys strictly inside
    /// 0–1 add extra points so that sharp colour changes stay sharp. Returns the number of triangles.
    /// </summary>
    public static int Build(DrawList list, ReadOnlySpan<Vector2> points, bool loop, Func<float, float> width, Gradient colors,
        Sprite? sprite, MaterialLook look, float brightness, int clip)
    {
        int n = points.Length;
        if (n < 2)
        {
            return 0;
        }
        int segs = loop ? n : n - 1;
        float total = 0;
        for (int i = 0; i < segs; i++)
        {
            total += Vector2.Distance(points[i], points[(i + 1) % n]);
        }
        if (total <= 1e-6f)
        {
            return 0;
        }
        Span<float> keys = stackalloc float[16];
        int keyCount = colors.InnerKeyTimes(keys);

        // Samples: every point plus the colour-key positions, with their t.
        int count = 0;
        float run = 0;
        int k = 0;
        for (int i = 0; i < segs; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % n];
            float len = Vector2.Distance(a, b);
            Add(ref count, new Sample { pos = a, t = run / total, segment = i });
            float end = run + len;
            while (k < keyCount && keys[k] * total < end)
            {
                float kt = keys[k++];
                if (kt * total > run && len > 0)
                {
                    Add(ref count, new Sample { pos = Vector2.Lerp(a, b, (kt * total - run) / len), t = kt, segment = i });
                }
            }
            run = end;
        }
        Add(ref count, new Sample { pos = loop ? points[0] : points[n - 1], t = 1, segment = segs - 1 });

        int start = list.vertices.Count;
        Vector2 prevL = default, prevR = default;
        Color prevC = default;
        for (int s = 0; s < count; s++)
        {
            var sm = s_samples[s];
            var normal = Normal(points, loop, sm, s, count);
            float w = width(sm.t) * 0.5f;
            var l = sm.pos + normal * w;
            var r = sm.pos - normal * w;
            var c = colors.Evaluate(sm.t);
            if (s > 0)
            {
                float t0 = s_samples[s - 1].t, t1 = sm.t;
                var v = list.vertices;
                v.Add(new DrawVertex(prevL, new Vector2(t0, 1), prevC));
                v.Add(new DrawVertex(prevR, new Vector2(t0, 0), prevC));
                v.Add(new DrawVertex(r, new Vector2(t1, 0), c));
                v.Add(new DrawVertex(prevL, new Vector2(t0, 1), prevC));
                v.Add(new DrawVertex(r, new Vector2(t1, 0), c));
                v.Add(new DrawVertex(l, new Vector2(t1, 1), c));
            }
            prevL = l;
            prevR = r;
            prevC = c;
        }
        int vc = list.vertices.Count - start;
        if (vc == 0)
        {
            return 0;
        }
        list.items.Add(new DrawItem
        {
            kind = DrawKind.Triangles,
            look = look,
            sprite = sprite,
            color = Color.white,
            brightness = brightness,
            clip = clip,
            vertexStart = start,
            vertexCount = vc,
        });
        return vc / 3;
    }

    static void Add(ref int count, Sample s)
    {
        if (count == s_samples.Length)
        {
            Array.Resize(ref s_samples, count * 2);
        }
        s_samples[count++] = s;
    }

    static Vector2 SegmentNormal(ReadOnlySpan<Vector2> p, int i)
    {
        var d = p[(i + 1) % p.Length] - p[i];
        float len = d.Length();
        return len > 1e-6f ? new Vector2(-d.Y / len, d.X / len) : new Vector2(0, 1);
    }

    /// <summary>The offset direction at a sample: the segment normal inside a segment, the mitre at a corner.</summary>
    static Vector2 Normal(ReadOnlySpan<Vector2> p, bool loop, Sample sm, int index, int count)
    {
        int n = p.Length;
        int segs = loop ? n : n - 1;
        var here = SegmentNormal(p, sm.segment);
        bool atCorner = index == count - 1 || sm.pos == p[sm.segment];
        if (!atCorner)
        {
            return here;
        }
        int incoming, outgoing;
        if (index == count - 1)
        {
            if (!loop)
            {
                return SegmentNormal(p, segs - 1);
            }
            incoming = segs - 1;
            outgoing = 0;
        }
        else
        {
            if (sm.segment == 0 && !loop)
            {
                return here;
            }
            incoming = (sm.segment - 1 + segs) % segs;
            outgoing = sm.segment;
        }
        var n1 = SegmentNormal(p, incoming);
        var n2 = SegmentNormal(p, outgoing);
        var m = n1 + n2;
        float len = m.Length();
        if (len < 1e-4f)
        {
            return n2;
        }
        m /= len;
        float cos = Vector2.Dot(m, n2);
        // Long spikes at sharp corners are cut at four times the width.
        return m / MathF.Max(cos, 0.25f);
    }
}
