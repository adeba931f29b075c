/*
 * Builds a root with a varying number of children and Part components, calls FitLists on it, then
 * adds, reorders and destroys parts and compares what the root reports with plain lists kept
 * alongside. Two smaller tests set a GameObject's layer on both sides of its accepted range and
 * read its tags back. The scene is static state, so it is reset before and after a test case.
 */
namespace Lawnguard.Tests.Core;

/// <summary>
/// An object made by the thousand gives back the room of its lists once made: its children and components keep their
/// order through that, and parts that join or leave later still land where they belong. A child lost, doubled or out of
/// order, or a component found in the wrong place, is the fault.
/// </summary>
public sealed class FittedListsTests : IDisposable
{
    public FittedListsTests() => Scene.Reset();

    public void Dispose() => Scene.Reset();

    sealed class Part : Behaviour
    {
    }

    static string Names(Transform t) => string.Join(",", t.children.AsSpan().ToArray().Select(c => c.gameObject.name));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(5, 3)]
    public void Fitted_children_and_components_keep_their_order_as_parts_join_and_leave(int children, int parts)
    {
        var root = new GameObject("root");
        var made = new List<string>();
        for (int i = 0; i < children; i++)
        {
            new GameObject($"c{i}").transform.SetParent(root.transform, false);
            made.Add($"c{i}");
        }
        var added = Enumerable.Range(0, parts).Select(_ => root.AddComponent<Part>()).ToList();
        // The changes further down run on lists already fitted, so they have to make room again;
        // with no children and no parts the child list starts empty.
        root.FitLists();
        Assert.Equal(string.Join(",", made), Names(root.transform));
        Assert.Equal([root.transform, .. added], root.GetComponents<Component>());

        var late = new GameObject("late").transform;
        late.SetParent(root.transform, false);
        // SetParent puts the newcomer last, so this moves it to the front: with two children
        // "c0,c1,late" becomes "late,c0,c1".
        late.SetSiblingIndex(0);
        made.Insert(0, "late");
        var extra = root.AddComponent<Part>();
        Assert.Equal(string.Join(",", made), Names(root.transform));
        Assert.Equal([root.transform, .. added, extra], root.GetComponents<Component>());
        Assert.Same(root.transform, root.GetComponent<Transform>());
        // A lookup by type gives the component added first, which is the late one only when the
        // case began with no parts.
        Assert.Same(added.Count > 0 ? added[0] : extra, root.GetComponent<Part>());

        // With no children to begin with, "late" is the only child and must survive for the last
        // assertion.
        if (children > 0)
        {
            Object.DestroyImmediate(root.transform.GetChild(root.transform.childCount - 1).gameObject);
            made.RemoveAt(made.Count - 1);
        }
        Assert.Equal(string.Join(",", made), Names(root.transform));
        Assert.Equal(made.Count, root.transform.childCount);
        Assert.Equal(0, late.GetSiblingIndex());
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    [InlineData(31, true)]
    [InlineData(127, true)]
    [InlineData(128, false)]
    [InlineData(-129, false)]
    public void A_layer_is_kept_as_given_or_refused_out_of_range(int layer, bool kept)
    {
        // Starting from 3 shows that a refused value leaves the old layer in place.
        var go = new GameObject("go") { layer = 3 };
        if (kept)
        {
            go.layer = layer;
            Assert.Equal(layer, go.layer);
        }
        else
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => go.layer = layer);
            Assert.Equal(3, go.layer);
        }
    }

    [Fact]
    public void Tags_read_back_as_given_and_compare_by_name()
    {
        var a = new GameObject("a");
        var b = new GameObject("b") { tag = "Zombie" };
        Assert.Equal(("Untagged", "Zombie"), (a.tag, b.tag));
        // Builds a separate string instance, so comparing references with the literal would fail
        // where comparing the text succeeds.
        a.tag = new string("Zombie".ToCharArray());
        Assert.True(a.CompareTag("Zombie") && b.CompareTag("Zombie") && !a.CompareTag("Untagged"));
        a.tag = "Plant";
        Assert.Equal(("Plant", "Zombie"), (a.tag, b.tag));
    }
}
