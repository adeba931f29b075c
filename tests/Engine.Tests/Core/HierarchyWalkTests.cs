namespace Lawnguard.Tests.Core;

public class HierarchyWalkTests : IDisposable
{
    public HierarchyWalkTests() => Scene.Reset();

    public void Dispose() => Scene.Reset();

    static Transform Node(string name, Transform? parent = null)
    {
        var t = new GameObject(name).transform;
        if (parent != null)
        {
            t.SetParent(parent, false);
        }
        return t;
    }

    [Fact]
    public void A_walk_visits_every_descendant_depth_first_and_takes_each_nodes_children_when_it_reaches_it()
    {
        var root = Node("root");
        var b = Node("b", root);
        var d = Node("d", b);
        Node("e", b);
        var c = Node("c", root);
        Node("f", c);
        Assert.Equal(["b", "d", "e", "c", "f"], root.DepthFirst().Select(t => t.name));

        // Moved under d while b is visited: the root had already listed c, and d lists it when the walk reaches d.
        var seen = new List<string>();
        foreach (var t in root.DepthFirst())
        {
            seen.Add(t.name);
            if (t == b)
            {
                c.SetParent(d, false);
            }
        }
        Assert.Equal(["b", "d", "c", "f", "e", "c", "f"], seen);
        Assert.Empty(Node("leaf").DepthFirst());
    }

    [Theory]
    [InlineData("b", "b")]
    [InlineData("b/d", "b/d")]
    [InlineData("/b/d", "b/d")]
    [InlineData("b//d/", "b/d")]
    [InlineData("b/dd", null)]
    [InlineData("b/d/e", null)]
    [InlineData("bd", null)]
    [InlineData("c/f", "second c/f")]
    [InlineData("", "root")]
    public void A_path_finds_the_first_living_child_of_each_name_in_turn(string path, string? found)
    {
        var root = Node("root");
        var b = Node("b", root);
        var nodes = new Dictionary<string, Transform> { ["root"] = root, ["b"] = b, ["b/d"] = Node("d", b) };
        Node("dd", Node("b", root));
        var gone = Node("c", root);
        Node("f", gone);
        EngineObject.DestroyImmediate(gone.gameObject);
        nodes["second c/f"] = Node("f", Node("c", root));

        var hit = root.Find(path);

        Assert.Same(found == null ? null : nodes[found], hit);
    }

    [Fact]
    public void Leaves_that_gain_lose_and_regain_children_keep_them_apart_and_in_order()
    {
        var leaves = new[] { Node("a"), Node("b"), Node("c") };
        var x = Node("x", leaves[0]);
        Node("y", leaves[0]);
        Assert.Equal(2, leaves[0].childCount);
        Assert.All(leaves[1..], t => Assert.Equal(0, t.childCount));
        Assert.Empty(leaves[2].DepthFirst());

        // Every child moved away: the former parent is a leaf again, and the next leaf to get a child has only it.
        x.SetParent(leaves[1], false);
        leaves[0].GetChild(0).SetParent(leaves[1], false);
        Assert.Equal(0, leaves[0].childCount);
        Assert.Equal(["x", "y"], leaves[1].DepthFirst().Select(t => t.name));
        Node("z", leaves[2]);
        Assert.Equal(["z"], leaves[2].DepthFirst().Select(t => t.name));
        Assert.Equal(0, leaves[0].childCount);

        // A leaf that had children once takes them again, in the order they come, and they can be reordered.
        x.SetParent(leaves[0], false);
        Node("w", leaves[0]).SetAsFirstSibling();
        Assert.Equal(["w", "x"], leaves[0].DepthFirst().Select(t => t.name));
        Assert.Equal(["y"], leaves[1].DepthFirst().Select(t => t.name));
        Assert.Same(leaves[0], x.parent);
    }
}
