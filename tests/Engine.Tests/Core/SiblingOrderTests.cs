namespace Lawnguard.Tests.Core;

/// <summary>
/// Children and roots keep their order through every way of joining and leaving: a transform's remembered place
/// among its siblings goes stale as others leave ahead of it or are put before it, and the collector moves objects
/// meanwhile. A wrong child taken out, a child left behind or a sibling order shuffled is the fault.
/// </summary>
public sealed class SiblingOrderTests : IDisposable
{
    public SiblingOrderTests() => Scene.Reset();

    public void Dispose() => Scene.Reset();

    /// <summary>Puts one of the siblings at a place drawn a little beyond both ends (clamped), in the scene and in the model.</summary>
    static void Move(List<Transform> siblings, System.Random rng)
    {
        var t = siblings[rng.Next(siblings.Count)];
        int to = rng.Next(-2, siblings.Count + 3);
        t.SetSiblingIndex(to);
        siblings.Remove(t);
        siblings.Insert(Math.Clamp(to, 0, siblings.Count), t);
    }

    enum Step { DestroyChild, LeaveToRoot, Join, MoveChild, DestroyRoot, MoveRoot, Collect }

    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 12)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    [InlineData(5, 1)]
    public void Joining_leaving_and_reordering_keep_children_and_roots_in_order(int seed, int size)
    {
        var rng = new System.Random(seed);
        var board = new GameObject("board").transform;
        var children = new List<Transform>();
        var roots = new List<Transform> { board };
        int made = 0;
        Transform Make()
        {
            var t = new GameObject($"n{made++}").transform;
            roots.Add(t);
            return t;
        }
        for (int i = 0; i < size; i++)
        {
            var t = Make();
            t.SetParent(board, false);
            roots.Remove(t);
            children.Add(t);
        }
        for (int i = 0; i < 600; i++)
        {
            var step = (Step)rng.Next(7);
            switch (step)
            {
                case Step.DestroyChild when children.Count > 0:
                    {
                        var t = children[rng.Next(children.Count)];
                        Object.DestroyImmediate(t.gameObject);
                        children.Remove(t);
                        break;
                    }
                case Step.LeaveToRoot when children.Count > 0:
                    {
                        var t = children[rng.Next(children.Count)];
                        t.SetParent(null, false);
                        children.Remove(t);
                        roots.Add(t);
                        break;
                    }
                case Step.Join:
                    {
                        var loose = roots.Where(r => r != board).ToList();
                        var t = loose.Count > 0 && rng.Next(2) == 0 ? loose[rng.Next(loose.Count)] : Make();
                        t.SetParent(board, rng.Next(2) == 0);
                        roots.Remove(t);
                        children.Add(t);
                        break;
                    }
                case Step.MoveChild when children.Count > 0:
                    Move(children, rng);
                    break;
                case Step.DestroyRoot when roots.Count > 1:
                    {
                        var loose = roots.Where(r => r != board).ToList();
                        var t = loose[rng.Next(loose.Count)];
                        Object.DestroyImmediate(t.gameObject);
                        roots.Remove(t);
                        break;
                    }
                case Step.MoveRoot:
                    Move(roots, rng);
                    break;
                case Step.Collect:
                    GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
                    break;
            }
            Assert.Equal(children.Select(c => c.name), Enumerable.Range(0, board.childCount).Select(k => board.GetChild(k).name));
            Assert.Equal(roots.Select(r => r.name), Scene.roots.Select(r => r.name));
        }
        Assert.All(children, c => Assert.Equal(children.IndexOf(c), c.GetSiblingIndex()));
        Assert.All(roots, r => Assert.Equal(roots.IndexOf(r), r.GetSiblingIndex()));
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(3, 16)]
    [InlineData(5, 2)]
    public void Room_for_children_keeps_the_ones_there_and_leaves_every_other_leaf_without_any(int before, int room)
    {
        // A room made on a leaf must be a list of its own: leaves share one empty list, and a child added to a shared
        // list would show under every leaf.
        var parent = new GameObject("parent").transform;
        var leaf = new GameObject("leaf").transform;
        var kept = Enumerable.Range(0, before).Select(i => new GameObject($"c{i}").transform).ToList();
        foreach (var c in kept)
        {
            c.SetParent(parent, false);
        }
        parent.ReserveChildren(room);
        var joined = Enumerable.Range(0, room + 1).Select(i => new GameObject($"j{i}").transform).ToList();
        foreach (var j in joined)
        {
            j.SetParent(parent, false);
        }
        kept.AddRange(joined);
        Assert.Equal(kept.Select(c => c.name), Enumerable.Range(0, parent.childCount).Select(k => parent.GetChild(k).name));
        Assert.All(kept, c => Assert.Equal(kept.IndexOf(c), c.GetSiblingIndex()));
        Assert.Equal(0, leaf.childCount);
        Assert.All(kept, c => Assert.Equal(0, c.childCount));
    }
}
