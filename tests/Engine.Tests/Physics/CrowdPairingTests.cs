/*
 * Drives a seeded random scene of kinematic colliders through 40 steps and compares two answers to
 * the same question. Heard sits on every collider's object and gathers what the engine reports
 * into one static set. Expected finds the same pairs by brute force: Meet applies the body,
 * trigger, mask and shape rules, and LayersMeet settles the layer part. Each round changes the
 * scene, clears the set, steps once and only then calls Expected, which reads the state after the
 * step; that works because the test gives the bodies no velocity, so the step leaves them where
 * they were.
 */
namespace Lawnguard.Tests.Physics;

/// <summary>
/// A crowd of colliders of mixed layers, layer sets, bodies and shapes, moved, switched and re-layered between steps:
/// the pairs heard each step are exactly those a test of every pair against the contact rules finds.
/// </summary>
public sealed class CrowdPairingTests : PhysicsTest
{
    sealed class Heard : Behaviour
    {
        /// <summary>
        /// Shared by all instances, so it must be emptied before each step; being a set, it keeps
        /// one entry when both sides report the same pair.
        /// </summary>
        public static readonly HashSet<(string, string)> pairs = new();

        public override void OnTriggerEnter2D(Collider2D other) => Add(other);

        /// <summary>
        /// A pair held from an earlier step reports Stay rather than Enter, so both must feed the
        /// set for it to show every current pair.
        /// </summary>
        public override void OnTriggerStay2D(Collider2D other) => Add(other);

        void Add(Collider2D other)
        {
            // Ordinal order gives a pair one spelling whichever side hears it: C002 hearing C001
            // and C001 hearing C002 both give (C001, C002). Expected must order names the same
            // way.
            var (x, y) = string.CompareOrdinal(name, other.name) < 0 ? (name, other.name) : (other.name, name);
            pairs.Add((x, y));
        }
    }

    /// <summary>
    /// Include beats exclude, and exclude beats the layer matrix. One side's include is enough: a
    /// collider including LayerA meets one on LayerA even if the other excludes it or the matrix
    /// ignores the two layers.
    /// </summary>
    static bool LayersMeet(Collider2D a, Collider2D b, Rigidbody2D? ba, Rigidbody2D? bb)
    {
        int la = a.gameObject.layer, lb = b.gameObject.layer;
        // A collider's mask and its body's are joined, so a bit set on either counts; without a
        // body only the collider's own mask remains.
        int includeA = a.includeLayers | (ba?.includeLayers ?? 0), includeB = b.includeLayers | (bb?.includeLayers ?? 0);
        int excludeA = a.excludeLayers | (ba?.excludeLayers ?? 0), excludeB = b.excludeLayers | (bb?.excludeLayers ?? 0);
        if (((includeA >> lb) & 1) != 0 || ((includeB >> la) & 1) != 0)
        {
            return true;
        }
        if (((excludeA >> lb) & 1) != 0 || ((excludeB >> la) & 1) != 0)
        {
            return false;
        }
        return !Physics2D.GetIgnoreLayerCollision(la, lb);
    }

    static bool Meet(Collider2D a, Collider2D b)
    {
        var ba = a.attachedRigidbody;
        var bb = b.attachedRigidbody;
        // At least one side needs a body, every body present must be simulated, and two colliders
        // of one body are ruled out.
        if (ba == null && bb == null || ba != null && !ba.simulated || bb != null && !bb.simulated || ba != null && ba == bb)
        {
            return false;
        }
        if (!a.isTrigger && !b.isTrigger)
        {
            // Only kinematic bodies here: two solid shapes never meet without a dynamic one.
            return false;
        }
        // Unlike the include masks, the capture masks need both sides to agree: each must contain
        // the other's layer.
        if (!LayersMeet(a, b, ba, bb) || !a.contactCaptureLayers.Contains(b.gameObject.layer)
            || !b.contactCaptureLayers.Contains(a.gameObject.layer) || Physics2D.GetIgnoreCollision(a, b))
        {
            return false;
        }
        // The values are discarded, so these reads matter only for what the getters do, and they
        // come before the shapes are used.
        _ = a.bounds;
        _ = b.bounds;
        return Geometry2D.Overlaps(a.shape, b.shape);
    }

    static List<(string, string)> Expected(List<Collider2D> all)
    {
        var live = all.Where(c => c.isActiveAndEnabled).ToList();
        var pairs = new List<(string, string)>();
        for (int i = 0; i < live.Count; i++)
        {
            // Starting at i + 1 yields each pair once; a duplicate would fail the sequence
            // comparison with the set's contents.
            for (int j = i + 1; j < live.Count; j++)
            {
                if (Meet(live[i], live[j]))
                {
                    string x = live[i].name, y = live[j].name;
                    pairs.Add(string.CompareOrdinal(x, y) < 0 ? (x, y) : (y, x));
                }
            }
        }
        pairs.Sort();
        return pairs;
    }

    static Vector3 Spot(System.Random rng, int spot) => spot switch
    {
        // Two crowded spots (one of few filters, one of many) and the lawn around them.
        0 => new Vector3(rng.NextSingle() * 1.5f, rng.NextSingle() * 1.5f, 0),
        1 => new Vector3(10 + rng.NextSingle() * 1.5f, rng.NextSingle() * 1.5f, 0),
        _ => new Vector3(rng.NextSingle() * 30 - 10, rng.NextSingle() * 12 - 6, 0),
    };

    [Fact]
    public void EveryStepHearsExactlyThePairsThatMeet()
    {
        // The fixed seed makes a failing step repeatable. Adding, removing or reordering a draw
        // changes the whole scene after it.
        var rng = new System.Random(77);
        Physics2D.IgnoreLayerCollision(LayerA, LayerA);
        Physics2D.IgnoreLayerCollision(LayerB, 10);
        var colliders = new List<Collider2D>();
        var movers = new List<GameObject>();
        for (int i = 0; i < 260; i++)
        {
            // The first two thirds of the colliders start in the two crowded spots, 87 in each,
            // and the other 86 on the lawn.
            int spot = i % 3;
            var go = new GameObject($"C{i:000}") { layer = 8 + rng.Next(4) };
            go.transform.position = Spot(rng, spot);
            Collider2D c;
            if (rng.Next(2) == 0)
            {
                var box = go.AddComponent<BoxCollider2D>();
                box.size = new Vector2(0.3f + rng.NextSingle(), 0.3f + rng.NextSingle());
                c = box;
            }
            else
            {
                var circle = go.AddComponent<CircleCollider2D>();
                circle.radius = 0.15f + rng.NextSingle() * 0.5f;
                c = circle;
            }
            c.isTrigger = rng.Next(5) != 0;
            if (rng.Next(4) != 0)
            {
                var rb = go.AddComponent<Rigidbody2D>();
                rb.bodyType = RigidbodyType2D.Kinematic;
                rb.gravityScale = 0;
                if (rng.Next(10) == 0)
                {
                    rb.includeLayers = 1 << LayerA;
                }
            }
            if (spot == 1 && rng.Next(2) == 0)
            {
                // Many distinct filters in one cell.
                c.contactCaptureLayers = ~(1 << (8 + rng.Next(4))) & ~(1 << (12 + rng.Next(8)));
            }
            if (rng.Next(12) == 0)
            {
                c.excludeLayers = 1 << (8 + rng.Next(4));
            }
            if (rng.Next(12) == 0)
            {
                c.includeLayers = 1 << LayerA;
            }
            go.AddComponent<Heard>();
            colliders.Add(c);
            movers.Add(go);
        }
        // Two colliders of one body never meet each other; a lane-long box is too large for the grid's cells.
        var carrier = new GameObject("carrier") { layer = LayerB };
        carrier.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        carrier.transform.position = new Vector3(0.5f, 0.5f, 0);
        // Both parts lie at the carrier's own position and overlap, so only the shared body keeps
        // them from being a pair.
        for (int k = 0; k < 2; k++)
        {
            var part = new GameObject($"P{k}") { layer = LayerB };
            part.transform.SetParent(carrier.transform, false);
            var box = part.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            part.AddComponent<Heard>();
            colliders.Add(box);
        }
        var lane = new GameObject("Lane") { layer = 11 };
        lane.transform.position = new Vector3(5, 0.7f, 0);
        var laneBox = lane.AddComponent<BoxCollider2D>();
        // Reaches from x = -40 to 50 at heights 0.5 to 0.9, across both crowded spots. It has no
        // body, so only colliders with a simulated body can meet it.
        laneBox.size = new Vector2(90, 0.4f);
        laneBox.isTrigger = true;
        lane.AddComponent<Heard>();
        colliders.Add(laneBox);
        // Colliders 0 and 3 both start in the first crowded spot, and collider 4 in the second,
        // which the lane crosses, so the ignored pairs have a real chance to overlap.
        Physics2D.IgnoreCollision(colliders[0], colliders[3]);
        Physics2D.IgnoreCollision(colliders[4], laneBox);

        for (int step = 0; step < 40; step++)
        {
            foreach (var go in movers)
            {
                // Of 100 rolls, 40 nudge, 5 jump to a new spot, 3 toggle the object, 2 redraw its
                // layer and 1 toggles its body, if it has one; the rest leave it alone. Inactive
                // objects roll too, so they may return elsewhere.
                int roll = rng.Next(100);
                if (roll < 40)
                {
                    go.transform.position += new Vector3(rng.NextSingle() * 0.6f - 0.3f, rng.NextSingle() * 0.6f - 0.3f, 0);
                }
                else if (roll < 45)
                {
                    go.transform.position = Spot(rng, rng.Next(3));
                }
                else if (roll < 48)
                {
                    go.SetActive(!go.activeSelf);
                }
                else if (roll < 50)
                {
                    go.layer = 8 + rng.Next(4);
                }
                else if (roll < 51 && go.TryGetComponent<Rigidbody2D>(out var rb))
                {
                    rb.simulated = !rb.simulated;
                }
            }
            Heard.pairs.Clear();
            host.Step(1);
            var heard = Heard.pairs.ToList();
            heard.Sort();
            Assert.True(Expected(colliders).SequenceEqual(heard), $"step {step}: expected {Expected(colliders).Count} pairs, heard {heard.Count}");
        }
    }
}
