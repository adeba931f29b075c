namespace Lawnguard.Tests.Core;

/// <summary>
/// A move counts one change on the moved transform and on every transform under it that its caches could have read
/// since, and marks them to be re-placed: a wide tree (several children with children of their own, side by side,
/// some of them already waiting to be re-placed) is marked exactly as a walk down from the moved transform marks it. A
/// counter bumped twice, or left alone under a moved part, or a part left with its old placement, is the fault.
/// </summary>
public sealed class DirtyCascadeTests : IDisposable
{
    public DirtyCascadeTests() => Scene.Reset();

    public void Dispose() => Scene.Reset();

    // The rule a cache relies on, kept apart from the engine: a move bumps the moved transform; unless it was already
    // waiting, it and each transform reached under it wait, and each child reached is bumped, a waiting child's
    // subtree not entered (it was marked when that child began to wait). Reading a placement ends the wait up its chain.
    sealed class Model
    {
        public readonly List<int> parent = [];
        public readonly List<int> version = [];
        public readonly List<bool> waiting = [];
        public readonly List<bool> gone = [];

        public void Move(int t)
        {
            version[t]++;
            if (waiting[t])
            {
                return;
            }
            waiting[t] = true;
            Under(t);
        }

        void Under(int t)
        {
            for (int k = 0; k < parent.Count; k++)
            {
                if (parent[k] != t || gone[k])
                {
                    continue;
                }
                version[k]++;
                if (waiting[k])
                {
                    continue;
                }
                waiting[k] = true;
                Under(k);
            }
        }

        public void Read(int t)
        {
            for (; t >= 0; t = parent[t])
            {
                waiting[t] = false;
            }
        }

        public bool IsUnder(int t, int above)
        {
            for (; t >= 0; t = parent[t])
            {
                if (t == above)
                {
                    return true;
                }
            }
            return false;
        }

        public void Remove(int t)
        {
            for (int k = 0; k < parent.Count; k++)
            {
                if (IsUnder(k, t))
                {
                    gone[k] = true;
                }
            }
        }
    }

    [Theory]
    [InlineData(1, 12, 2, 0)]
    [InlineData(2, 40, 4, 0)]
    [InlineData(3, 90, 6, 0)]
    [InlineData(4, 200, 12, 0)]
    // A hub: about a hundred children under the first, many with children of their own, far down its list too.
    [InlineData(5, 300, 6, 3)]
    public void A_move_marks_a_wide_tree_as_a_walk_down_it_would(int seed, int size, int width, int oneInToFirst)
    {
        var rng = new System.Random(seed);
        var model = new Model();
        var nodes = new List<Transform>();
        for (int i = 0; i < size; i++)
        {
            // Parents are drawn among the last few made, so that a generation holds several subtrees side by side
            // (or, one time in oneInToFirst, the first: a wide hub).
            int p = i == 0 ? -1 : oneInToFirst > 0 && rng.Next(oneInToFirst) == 0 ? 0 : Math.Max(0, i - 1 - rng.Next(width));
            var t = new GameObject("t" + i).transform;
            if (p >= 0)
            {
                t.SetParent(nodes[p], false);
            }
            t.localPosition = new Vector3(i, 0, 0);
            nodes.Add(t);
            model.parent.Add(p);
        }
        foreach (var t in nodes)
        {
            _ = t.position;
        }
        for (int i = 0; i < size; i++)
        {
            model.version.Add(nodes[i].version);
            model.waiting.Add(false);
            model.gone.Add(false);
        }
        for (int step = 0; step < 400; step++)
        {
            int t = rng.Next(size);
            if (rng.Next(3) == 0)
            {
                _ = nodes[t].position;
                model.Read(t);
            }
            else
            {
                nodes[t].localPosition += new Vector3(0, 1, 0);
                model.Move(t);
            }
            for (int k = 0; k < size; k++)
            {
                Assert.True(model.version[k] == nodes[k].version, $"t{k} after step {step} (seed {seed})");
            }
        }
        AssertPlacedByTheirChains(nodes);
    }

    static void AssertPlacedByTheirChains(IEnumerable<Transform> nodes)
    {
        foreach (var t in nodes)
        {
            float y = 0;
            for (var p = t; p != null; p = p.parent)
            {
                y += p.localPosition.Y;
            }
            Assert.Equal(y, t.position.Y);
        }
    }

    // The same rule while the trees change between moves: parts moved to another parent or to the top, new parts, parts
    // destroyed, parts put elsewhere among their siblings. What a move reaches follows the tree as it is now: a part
    // that joined is marked, one that left is not. The trees start as groups of a dozen or so parts (a zombie's size)
    // or as one large tree.
    [Theory]
    [InlineData(6, 60, 3, 12)]
    [InlineData(7, 90, 4, 15)]
    [InlineData(8, 120, 6, 120)]
    public void A_move_after_the_tree_changed_marks_it_as_a_walk_down_the_new_tree_would(int seed, int size, int width, int group)
    {
        var rng = new System.Random(seed);
        var model = new Model();
        var nodes = new List<Transform>();

        void Add(int p)
        {
            var t = new GameObject("t" + nodes.Count).transform;
            if (p >= 0)
            {
                t.SetParent(nodes[p], false);
            }
            nodes.Add(t);
            model.parent.Add(p);
            model.version.Add(t.version);
            model.waiting.Add(true);
            model.gone.Add(false);
        }

        int Live()
        {
            while (true)
            {
                int t = rng.Next(nodes.Count);
                if (!model.gone[t])
                {
                    return t;
                }
            }
        }

        for (int i = 0; i < size; i++)
        {
            int first = i - i % group;
            Add(i == first ? -1 : Math.Max(first, i - 1 - rng.Next(width)));
        }
        for (int step = 0; step < 1000; step++)
        {
            int t = Live();
            switch (rng.Next(11))
            {
                case 0:
                    // Every part read, as a drawn frame reads them.
                    for (int k = 0; k < nodes.Count; k++)
                    {
                        if (!model.gone[k])
                        {
                            _ = nodes[k].position;
                            model.Read(k);
                        }
                    }
                    break;
                case 1 or 2:
                    _ = nodes[t].position;
                    model.Read(t);
                    break;
                case 3 or 4 or 5:
                    nodes[t].localPosition += new Vector3(0, 1, 0);
                    model.Move(t);
                    break;
                case 6:
                    // Under another part (not one of its own), or to the top one time in four.
                    int to = rng.Next(4) == 0 ? -1 : Live();
                    if (to == model.parent[t] || (to >= 0 && model.IsUnder(to, t)))
                    {
                        break;
                    }
                    nodes[t].SetParent(to < 0 ? null : nodes[to], false);
                    model.parent[t] = to;
                    model.Move(t);
                    break;
                case 7:
                    Add(t);
                    break;
                case 8:
                    if (model.parent[t] >= 0)
                    {
                        EngineObject.DestroyImmediate(nodes[t].gameObject);
                        model.Remove(t);
                    }
                    break;
                default:
                    nodes[t].SetSiblingIndex(rng.Next(4));
                    break;
            }
            for (int k = 0; k < nodes.Count; k++)
            {
                Assert.True(model.gone[k] || model.version[k] == nodes[k].version, $"t{k} after step {step} (seed {seed})");
            }
        }
        AssertPlacedByTheirChains(nodes.Where((_, k) => !model.gone[k]));
    }
}
