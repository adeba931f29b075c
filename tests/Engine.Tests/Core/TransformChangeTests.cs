namespace Lawnguard.Tests.Core;

/// <summary>
/// Moving a transform re-places everything under it and tells every cache there (the change counter) while the rest of
/// the tree keeps its counters: a child left with its old world placement, or an unchanged counter over a moved part
/// (a drawing or a collider cache kept stale), is the fault.
/// </summary>
public sealed class TransformChangeTests : IDisposable
{
    public TransformChangeTests() => Scene.Reset();

    public void Dispose() => Scene.Reset();

    // root ─ a ─┬─ b
    //           ├─ c ─┬─ d
    //           │     └─ e
    //           └─ f
    static readonly (string name, string parent, float x)[] Tree =
        [("root", "", 1f), ("a", "root", 2f), ("b", "a", 3f), ("c", "a", 4f), ("d", "c", 5f), ("e", "c", 6f), ("f", "a", 7f)];

    [Theory]
    [InlineData("root", 1)]
    [InlineData("a", 1)]
    [InlineData("a", 2)]
    [InlineData("c", 1)]
    [InlineData("c", 3)]
    [InlineData("d", 2)]
    public void A_move_re_places_and_counts_a_change_for_everything_under_it_and_nothing_else(string moved, int movesUnread)
    {
        var nodes = new Dictionary<string, Transform>();
        foreach (var (name, parent, x) in Tree)
        {
            var t = new GameObject(name).transform;
            if (parent != "")
            {
                t.SetParent(nodes[parent], false);
            }
            t.localPosition = new Vector3(x, 0, 0);
            t.localEulerAngles = new Vector3(0, 0, x * 10);
            nodes[name] = t;
        }
        for (int round = 1; round <= 2; round++)
        {
            // A cache keeps the counter it read with the placement; moves in between are not read.
            var versions = nodes.ToDictionary(n => n.Key, n => (n.Value.position, n.Value.version).version);
            for (int i = 0; i < movesUnread; i++)
            {
                nodes[moved].localPosition += new Vector3(0, 0.5f, 0);
            }
            foreach (var (name, t) in nodes)
            {
                bool under = t.IsChildOf(nodes[moved]);
                Assert.True(under == (t.version != versions[name]), $"{name} in round {round}");
                // The world placement as the chain of local matrices gives it, from a fresh walk up.
                var m = Matrix3x2.Identity;
                for (var p = t; p != null; p = p.parent)
                {
                    m *= Matrix3x2.CreateRotation(p.localEulerAngles.Z * Mathf.Deg2Rad)
                        * Matrix3x2.CreateTranslation(p.localPosition.X, p.localPosition.Y);
                }
                Assert.Equal(m.M31, t.position.X, 4);
                Assert.Equal(m.M32, t.position.Y, 4);
            }
        }
    }
}
