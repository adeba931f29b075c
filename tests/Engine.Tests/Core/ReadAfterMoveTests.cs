namespace Lawnguard.Tests.Core;

/// <summary>
/// A part learns of the moves above it when it is read, not when they are made: whatever happened above it since it was
/// last read (its parent moved twice, a sibling was read in between, it changed parents, its world position was set
/// under a parent that had just moved, the part above it was destroyed), it must read the placement its chain of local
/// values gives and a changed counter wherever that placement changed, and keep its counter where nothing above it
/// changed. A part left where its old parent put it, a move of a parent it left still reaching it, or a counter that
/// stays the same over a changed placement (a drawing or a collider cache kept stale) is the fault.
/// </summary>
public sealed class ReadAfterMoveTests : IDisposable
{
    public ReadAfterMoveTests() => Scene.Reset();

    public void Dispose() => Scene.Reset();

    // root ─ a ─┬─ b ─ c
    //           └─ s
    // q (another holder, away from the first)
    static readonly (string name, string parent, float x, float angle)[] Tree =
        [("root", "", 1f, 0f), ("a", "root", 2f, 10f), ("b", "a", 3f, 20f), ("c", "b", 4f, 0f), ("s", "a", 1.5f, 0f), ("q", "", 10f, 30f)];

    // Each step is one or more actions, and the parts are all read (as a cache would) only after the whole step:
    // "move X", "turn X", "read X", "under X Y" (the world placement kept), "under! X Y" (the local one kept),
    // "top X", "place X x y" (a world position), "destroy X".
    public static TheoryData<string, string[]> Cases => new()
    {
        { "a child read after its parent moved twice", ["move a; turn a; move a", "move a; move a"] },
        { "a grandchild read after the top and the middle moved", ["move root; move b; move root", "turn root; turn a"] },
        { "a part whose sibling was read between its parent's moves", ["move a; read s; move a; read s; turn a", "move root; read s; move a"] },
        { "a part read between its parent's moves", ["move a; read c; move a; read b; move root"] },
        { "a part put under a moved holder, its place kept", ["move q", "move q; under b q", "move a", "move q; move q", "move root"] },
        { "a part put under a moved holder, its local place kept", ["move a; move q; under! b q", "move q; move a", "read c; move q"] },
        { "a part moved from parent to parent unread", ["move a; under! c a; move a; under c q; move q", "move a; move q"] },
        { "a part put back on top", ["move a; top b", "move a; move root", "move b"] },
        { "a world position set on a child of a moved parent", ["move a; turn a; place c 5 6", "move a", "move b; place b -3 2; move root"] },
        { "a world position set after the parent moved twice", ["move root; move a; move a; place b -3 2", "read c; move root"] },
        { "a part read, then destroyed, under a parent that moves on", ["destroy b", "move a", "move root; turn a"] },
        { "a parent moved, then destroyed with its children", ["move a; turn a; destroy a", "move root", "move root"] },
        { "a parent moved after its child was destroyed unread", ["move a; destroy b; move root", "move a"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_part_reads_the_placement_its_chain_gives_and_a_new_counter_where_it_changed(string name, string[] steps)
    {
        var nodes = new Dictionary<string, Transform>();
        foreach (var (n, parent, x, angle) in Tree)
        {
            var t = new GameObject(n).transform;
            if (parent != "")
            {
                t.SetParent(nodes[parent], false);
            }
            t.localPosition = new Vector3(x, 0.5f * x, 0);
            t.localEulerAngles = new Vector3(0, 0, angle);
            nodes[n] = t;
        }
        var seen = nodes.ToDictionary(n => n.Key, n => (n.Value.localToWorldMatrix, n.Value.version));
        var destroyed = new HashSet<string>();
        for (int k = 0; k < steps.Length; k++)
        {
            var written = new List<Transform>();
            var placed = new List<(Transform t, Vector2 at)>();
            var destroyedNow = new HashSet<string>();
            foreach (var action in steps[k].Split(';', StringSplitOptions.TrimEntries))
            {
                var w = action.Split(' ');
                var t = nodes[w[1]];
                switch (w[0])
                {
                    case "move":
                        t.localPosition += new Vector3(0.25f, -0.5f, 0);
                        written.Add(t);
                        break;
                    case "turn":
                        t.Rotate(15f);
                        written.Add(t);
                        break;
                    case "read":
                        _ = t.position;
                        break;
                    case "under":
                        t.SetParent(nodes[w[2]], true);
                        written.Add(t);
                        break;
                    case "under!":
                        t.SetParent(nodes[w[2]], false);
                        written.Add(t);
                        break;
                    case "top":
                        t.SetParent(null, true);
                        written.Add(t);
                        break;
                    case "place":
                        var at = new Vector2(float.Parse(w[2], System.Globalization.CultureInfo.InvariantCulture),
                            float.Parse(w[3], System.Globalization.CultureInfo.InvariantCulture));
                        t.position = new Vector3(at, 0);
                        written.Add(t);
                        placed.Add((t, at));
                        break;
                    case "destroy":
                        Object.DestroyImmediate(t.gameObject);
                        foreach (var (n, d) in nodes)
                        {
                            if (d.IsChildOf(t) && destroyed.Add(n))
                            {
                                destroyedNow.Add(n);
                            }
                        }
                        break;
                }
            }
            string where = $"{name}, step {k + 1}";
            foreach (var (t, at) in placed)
            {
                // Where it was put, unless a later action of the step moved it or a part above it.
                if (!written.SkipWhile(x => x != t).Skip(1).Any(x => t.IsChildOf(x)))
                {
                    Assert.Equal(at.X, t.position.X, 4);
                    Assert.Equal(at.Y, t.position.Y, 4);
                }
            }
            foreach (var (n, t) in nodes)
            {
                var m = t.localToWorldMatrix;
                int v = t.version;
                // A part destroyed in an earlier step was read then: it keeps where it was, and its counter, while the
                // parts it left move on. Until it is first read, it takes its place from its chain, as any part does.
                bool gone = destroyed.Contains(n) && !destroyedNow.Contains(n);
                AssertNear(gone ? seen[n].localToWorldMatrix : ChainMatrix(t), m, $"{n} placed off its chain ({where})");
                if (m != seen[n].localToWorldMatrix)
                {
                    Assert.True(v != seen[n].version, $"{n} moved with its counter unchanged ({where})");
                }
                if (gone || !written.Any(x => t.IsChildOf(x)))
                {
                    Assert.True(v == seen[n].version, $"{n} counted a change with nothing changed above it ({where})");
                }
                seen[n] = (m, v);
            }
        }
    }

    // Each write sets a part's depth or angle through another way in; the depth and angle a part reads in the world
    // must then be the sums of its chain's local ones, for it and for every part below it.
    public static TheoryData<string, Action<Transform, Transform, Transform>> DepthAndAngleWrites => new()
    {
        { "local position of the middle", (top, mid, leaf) => mid.localPosition = new Vector3(1, 2, -3) },
        { "local angles of the middle", (top, mid, leaf) => mid.localEulerAngles = new Vector3(0, 0, 40) },
        { "world position of the leaf", (top, mid, leaf) => leaf.position = new Vector3(4, 5, 7) },
        { "world angles of the leaf", (top, mid, leaf) => leaf.eulerAngles = new Vector3(0, 0, -15) },
        { "a turn and a step of the top", (top, mid, leaf) => { top.Rotate(25); top.Translate(0, 1, 2); } },
        { "the leaf put under the top, its world place kept", (top, mid, leaf) => leaf.SetParent(top, true) },
        { "the leaf put under the top, its local place kept", (top, mid, leaf) => leaf.SetParent(top, false) },
        { "the middle put on top of the scene", (top, mid, leaf) => mid.SetParent(null, true) },
    };

    [Theory]
    [MemberData(nameof(DepthAndAngleWrites))]
    public void A_parts_world_depth_and_angle_are_its_chains_sums_after_each_way_of_writing_them(string name, Action<Transform, Transform, Transform> write)
    {
        var top = new GameObject("top").transform;
        var mid = new GameObject("mid").transform;
        var leaf = new GameObject("leaf").transform;
        mid.SetParent(top, false);
        leaf.SetParent(mid, false);
        (top.localPosition, top.localEulerAngles) = (new Vector3(1, 0, 0.5f), new Vector3(0, 0, 10));
        (mid.localPosition, mid.localEulerAngles) = (new Vector3(0, 1, -1), new Vector3(0, 0, 20));
        (leaf.localPosition, leaf.localEulerAngles) = (new Vector3(2, 0, 3), new Vector3(0, 0, 30));
        // Read once, so that each write lands on worlds already worked out.
        _ = leaf.position;
        write(top, mid, leaf);
        foreach (var t in new[] { top, mid, leaf })
        {
            float z = 0, angle = 0;
            for (var p = t; p != null; p = p.parent)
            {
                z += p.localPosition.Z;
                angle += p.localEulerAngles.Z;
            }
            Assert.True(MathF.Abs(t.position.Z - z) < 1e-4f, $"{name}: {t.gameObject.name} at depth {t.position.Z}, its chain gives {z}");
            Assert.True(MathF.Abs(t.eulerAngles.Z - angle) < 1e-3f, $"{name}: {t.gameObject.name} at {t.eulerAngles.Z}°, its chain gives {angle}°");
        }
    }

    static void AssertNear(Matrix3x2 expected, Matrix3x2 actual, string what)
    {
        float[] e = [expected.M11, expected.M12, expected.M21, expected.M22, expected.M31, expected.M32];
        float[] a = [actual.M11, actual.M12, actual.M21, actual.M22, actual.M31, actual.M32];
        for (int i = 0; i < e.Length; i++)
        {
            Assert.True(MathF.Abs(e[i] - a[i]) < 1e-4f, $"{what}: {actual} against {expected}");
        }
    }

    /// <summary>The world matrix as the chain of local values gives it, from a fresh walk up.</summary>
    static Matrix3x2 ChainMatrix(Transform t)
    {
        var m = Matrix3x2.Identity;
        for (var p = t; p != null; p = p.parent)
        {
            m *= Matrix3x2.CreateRotation(p.localEulerAngles.Z * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(p.localPosition.X, p.localPosition.Y);
        }
        return m;
    }
}
