namespace Lawnguard.Tests.Physics;

/// <summary>
/// A cell crowded with shots (of a layer that ignores itself) and targets laid out on exact edges: boxes that only
/// touch, boxes of equal left edge and one box that spans the rest. The pairs heard in one step are exactly those
/// whose shapes overlap, however the cell orders its tests.
/// </summary>
public sealed class CrowdedCellEdgeTests : PhysicsTest
{
    sealed class Heard : Behaviour
    {
        public static readonly HashSet<(string, string)> pairs = new();

        public override void OnTriggerEnter2D(Collider2D other)
        {
            var (x, y) = string.CompareOrdinal(name, other.name) < 0 ? (name, other.name) : (other.name, name);
            pairs.Add((x, y));
        }
    }

    static Collider2D Place(string name, int layer, float x, float width)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(x, 0, 0);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(width, 0.25f);
        box.isTrigger = true;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.gravityScale = 0;
        go.AddComponent<Heard>();
        return box;
    }

    // Widths and steps are powers of two, so that the edges meet exactly.
    [Theory]
    [InlineData(0.125f, 0.25f, 0.25f, 0f, "targets one shot on, edges only touching")]
    [InlineData(0.125f, 0.125f, 0.25f, 0f, "targets on the shots' own places, left edges equal")]
    [InlineData(0.0625f, 0.25f, 0.125f, 0.0625f, "targets between the shots, every edge met from both sides")]
    [InlineData(0.125f, 0.5f, 1f, 0.125f, "wide targets over many shots")]
    public void EveryPairWhoseShapesOverlapIsHeard(float shotStep, float targetStep, float targetWidth, float targetOffset,
        string layout)
    {
        Physics2D.IgnoreLayerCollision(LayerA, LayerA);
        var colliders = new List<Collider2D>();
        for (int i = 0; i < 24; i++)
        {
            colliders.Add(Place($"S{i:00}", LayerA, i * shotStep, 0.25f));
        }
        for (int i = 0; i < 8; i++)
        {
            colliders.Add(Place($"T{i:00}", LayerB, targetOffset + i * targetStep, targetWidth));
        }
        var expected = new List<(string, string)>();
        for (int i = 0; i < colliders.Count; i++)
        {
            for (int j = i + 1; j < colliders.Count; j++)
            {
                var (a, b) = (colliders[i], colliders[j]);
                if (a.gameObject.layer == LayerA && b.gameObject.layer == LayerA)
                {
                    continue;
                }
                _ = a.bounds;
                _ = b.bounds;
                if (Geometry2D.Overlaps(a.shape, b.shape))
                {
                    expected.Add(string.CompareOrdinal(a.name, b.name) < 0 ? (a.name, b.name) : (b.name, a.name));
                }
            }
        }
        expected.Sort();
        Heard.pairs.Clear();
        host.Step(1);
        var heard = Heard.pairs.ToList();
        heard.Sort();
        Assert.True(expected.SequenceEqual(heard),
            $"{layout}: expected {expected.Count} pairs, heard {heard.Count}; missing "
            + string.Join(", ", expected.Except(heard).Take(5)) + "; extra " + string.Join(", ", heard.Except(expected).Take(5)));
    }
}
