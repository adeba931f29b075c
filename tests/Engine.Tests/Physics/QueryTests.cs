/*
 * Checks the Physics2D queries (rays, lines, points, circles, boxes and closest points) for what
 * they find and in which order. Some tests use a few shapes with answers worked out by hand;
 * others scatter many shapes at random and compare each query with a plain test of every collider.
 * Lists of colliders are kept in creation order, so comparing sequences checks the order of the
 * results as well as their content. Shapes whose edge lies within a small tolerance of the query
 * are left out of the random comparisons, since rounding may decide them either way. Several tests
 * ask both before and after a host step, because a step rebuilds the grid that the queries search.
 */
namespace Lawnguard.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    /// <summary>
    /// The boxes are one unit wide, so the ray meets each at its centre's x less 0.5: 1.5 for Near,
    /// 4.5 for both ties, 7.5 for Far. Far is made first and must still come last.
    /// </summary>
    [Fact]
    public void RaycastAllIsOrderedAlongTheRayWithTiesInCreationOrder()
    {
        Box("Far", 8, 0, log: false);
        Box("Near", 2, 0, log: false);
        Box("TieFirst", 5, 0, log: false);
        Box("TieSecond", 5, 0.2f, log: false);
        Box("OtherLayer", 3, 0, layer: LayerA, log: false);
        Box("Above", 4, 3, log: false);

        // The direction has length 2, yet the distances are expected in world units, so it must be
        // normalised. Mask 1 takes in layer 0 only, which drops OtherLayer; Above spans y 2.5 to
        // 3.5 and is missed.
        var hits = Physics2D.RaycastAll(Vector2.Zero, new Vector2(2, 0), layerMask: 1);
        Assert.Equal(new[] { "Near", "TieFirst", "TieSecond", "Far" }, hits.Select(h => h.collider!.name));
        Assert.Equal(new[] { 1.5f, 4.5f, 4.5f, 7.5f }, hits.Select(h => h.distance));
        Assert.All(hits, h => Assert.Equal(new Vector2(-1, 0), h.normal));
        Assert.Equal(new Vector2(1.5f, 0), hits[0].point);

        // With no length given the fraction is expected to be 0; the ray of length 5 below gives
        // 1.5 / 5 = 0.3 for the same box.
        var first = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX);
        Assert.True(first);
        Assert.Equal("Near", first.collider!.name);
        Assert.Equal(0f, first.fraction);

        // Far's face at 7.5 lies beyond the length of 5, while the ties at 4.5 are still reached.
        var limited = Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, 5f, 1);
        Assert.Equal(new[] { "Near", "TieFirst", "TieSecond" }, limited.Select(h => h.collider!.name));
        Assert.Equal(0.3f, limited[0].fraction, 4);

        Assert.False(Physics2D.Raycast(Vector2.Zero, -Vector2.UnitX));
        // Without a mask OtherLayer counts, its face being at 2.5; the line ends at x = 3, short
        // of the ties.
        Assert.Equal(new[] { "Near", "OtherLayer" }, Physics2D.LinecastAll(Vector2.Zero, new Vector2(3, 0)).Select(h => h.collider!.name));
    }

    /// <summary>
    /// Small spans x 0 to 1 inside Big, so the origin (0.5, 0) is in both. Both hits are at
    /// distance 0 and creation order decides for Big. With no surface crossed, the normal is the
    /// ray's direction reversed.
    /// </summary>
    [Fact]
    public void RayStartingInsideHitsAtItsOriginAndZeroDirectionListsTheColliderAtThePoint()
    {
        Box("Big", 0, 0, size: new Vector2(4, 4), log: false);
        Box("Small", 0.5f, 0, log: false);
        Box("Elsewhere", 9, 9, log: false);

        var inside = Physics2D.Raycast(new Vector2(0.5f, 0), Vector2.UnitY, 10f);
        Assert.Equal("Big", inside.collider!.name);
        Assert.Equal(0f, inside.distance);
        Assert.Equal(new Vector2(0, -1), inside.normal);

        var atPoint = Physics2D.RaycastAll(new Vector2(0.5f, 0), Vector2.Zero);
        Assert.Equal(new[] { "Big", "Small" }, atPoint.Select(h => h.collider!.name));
        Assert.All(atPoint, h => Assert.Equal(new Vector2(0.5f, 0), h.point));
        // A ray of zero length acts like one of zero direction: it lists what holds its origin.
        Assert.Equal(new[] { "Big", "Small" }, Physics2D.RaycastAll(new Vector2(0.5f, 0), Vector2.UnitX, 0f).Select(h => h.collider!.name));
    }

    [Fact]
    public void OverlapResultsComeInCreationOrder()
    {
        var made = new List<Collider2D>();
        for (int i = 0; i < 12; i++)
        {
            // Placed right to left, so that no walk over space could give creation order by chance.
            made.Add(Circle($"C{i}", 2 - i * 0.3f, 0, 0.4f).GetComponent<Collider2D>()!);
        }
        var expected = made.Select(c => c.name).ToArray();
        Assert.Equal(expected, Names(Physics2D.OverlapCircleAll(new Vector2(0.4f, 0), 5f)));
        host.Step(1);
        // A step has run since the circle query, so the order must hold on the rebuilt grid too,
        // and for a turned query box.
        Assert.Equal(expected, Names(Physics2D.OverlapBoxAll(new Vector2(0.4f, 0), new Vector2(10, 10), 30f)));
        Assert.Equal("C0", Physics2D.OverlapCircle(new Vector2(0.4f, 0), 5f)!.name);

        // A buffer smaller than the result gets the first colliders in creation order, and the
        // count returned is what was written, 3, not the 12 that overlap.
        var buffer = new Collider2D[3];
        Assert.Equal(3, Physics2D.OverlapCircleNonAlloc(new Vector2(0.4f, 0), 5f, buffer));
        Assert.Equal(expected.Take(3), Names(buffer));

        // The list starts with a collider that is not in the answer, to show that the query
        // replaces its content. C10 at -1 and C11 at -1.3 are each 0.15 away, within their radius
        // of 0.4; C9 at -0.7 is 0.45 away, past 0.4 + 0.01.
        var list = new List<Collider2D> { made[5] };
        Assert.Equal(2, Physics2D.OverlapCircle(new Vector2(-1.15f, 0), 0.01f, list));
        Assert.Equal(new[] { "C10", "C11" }, Names(list));
    }

    /// <summary>
    /// Every object ends up at the origin, so only the filters (mask, trigger flag, active and
    /// enabled state, simulated body) can tell them apart.
    /// </summary>
    [Fact]
    public void QueriesSeeOnlyEnabledCollidersOnActiveObjectsInTheMask()
    {
        Box("Trigger", 0, 0, trigger: true, log: false);
        Box("Plain", 0, 0, trigger: false, log: false);
        Box("Layered", 0, 0, trigger: false, layer: LayerA, log: false);
        var inactive = Box("Inactive", 0, 0, trigger: false, log: false);
        inactive.SetActive(false);
        Box("Disabled", 0, 0, trigger: false, log: false).GetComponent<Collider2D>()!.enabled = false;
        Box("ChildOfInactive", 0, 0, trigger: false, log: false).transform.SetParent(inactive.transform);
        Box("Unsimulated", 0, 0, trigger: false, body: RigidbodyType2D.Kinematic, log: false)
            .GetComponent<Rigidbody2D>()!.simulated = false;
        var doomed = Box("Doomed", 0, 0, trigger: false, log: false);

        Assert.Equal(new[] { "Trigger", "Plain", "Layered", "Doomed" }, Names(Physics2D.OverlapPointAll(Vector2.Zero)));
        Assert.Equal(new[] { "Layered" }, Names(Physics2D.OverlapPointAll(Vector2.Zero, 1 << LayerA)));
        Assert.Empty(Physics2D.OverlapCircleAll(Vector2.Zero, 1f, 1 << LayerB));
        Assert.Equal(new[] { "Trigger", "Plain", "Doomed" }, Names(Physics2D.OverlapBoxAll(Vector2.Zero, Vector2.One, 0, LayerMask.GetMask("Default"))));
        // All the boxes show the ray the same face at distance 4.5, so the tie goes to the one
        // created first that passes the filters.
        Assert.Equal("Trigger", Physics2D.Raycast(new Vector2(-5, 0), Vector2.UnitX).collider!.name);

        Physics2D.queriesHitTriggers = false;
        Assert.Equal(new[] { "Plain", "Layered", "Doomed" }, Names(Physics2D.OverlapPointAll(Vector2.Zero)));
        Assert.Equal("Plain", Physics2D.Raycast(new Vector2(-5, 0), Vector2.UnitX).collider!.name);
        // Must be back on before the last check, which expects Trigger in the list again.
        Physics2D.queriesHitTriggers = true;

        // Destroy takes effect with the step, which is why Doomed is gone only afterwards.
        // Activating the parent brings back its child's collider too; Disabled and Unsimulated
        // stay hidden.
        Object.Destroy(doomed);
        inactive.SetActive(true);
        host.Step(1);
        Assert.Equal(new[] { "Trigger", "Plain", "Layered", "Inactive", "ChildOfInactive" }, Names(Physics2D.OverlapPointAll(Vector2.Zero)));
    }

    /// <summary>
    /// Points just inside or outside each shape. The turned box has half-diagonal 1.414, so (1.35,
    /// 0) is in, while (0.9, 0.9) is out because 0.9 + 0.9 exceeds 1.414. The vertical capsule's
    /// upper cap is centred at (0, 1) with radius 0.5: (0.45, 1.2) is 0.492 from it, (0.45, 1.3) is
    /// 0.541.
    /// </summary>
    public static TheoryData<string, float, float, bool> ShapePoints => new()
    {
        { "box turned 45", 1.35f, 0, true },
        { "box turned 45", 0.9f, 0.9f, false },
        { "circle scaled 2x3", 0, 1.45f, true },
        { "circle scaled 2x3", 1.55f, 0, false },
        { "capsule vertical", 0, 1.45f, true },
        { "capsule vertical", 0.45f, 1.2f, true },
        { "capsule vertical", 0.45f, 1.3f, false },
        { "capsule vertical", 0.55f, 0, false },
        { "capsule horizontal", 1.45f, 0, true },
        { "capsule horizontal", 0, 0.55f, false },
        { "child of turned scaled parent", 0, 2.9f, true },
        { "child of turned scaled parent", 0.6f, 2, false },
        { "child of turned scaled parent", 1, 0, false },
        { "offset box mirrored", -1.4f, 0, true },
        { "offset box mirrored", 1, 0, false },
    };

    [Theory]
    [MemberData(nameof(ShapePoints))]
    public void CollidersFollowWorldPositionRotationAndScale(string shape, float x, float y, bool inside)
    {
        var go = new GameObject(shape);
        switch (shape)
        {
            case "box turned 45":
                go.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
                go.transform.localEulerAngles = new Vector3(0, 0, 45);
                break;
            // The height needs the scale of 3: 0.5 × 3 = 1.5 holds the point at 1.45, where a
            // scale of 2 would stop at 1.
            case "circle scaled 2x3":
                go.AddComponent<CircleCollider2D>().radius = 0.5f;
                go.transform.localScale = new Vector3(2, 3, 1);
                break;
            case "capsule vertical":
                go.AddComponent<CapsuleCollider2D>().size = new Vector2(1, 3);
                break;
            case "capsule horizontal":
                var cap = go.AddComponent<CapsuleCollider2D>();
                cap.size = new Vector2(3, 1);
                cap.direction = CapsuleDirection2D.Horizontal;
                break;
            // The child's local (1, 0) is scaled to (2, 0), then turned to (0, 2). Its unit box is
            // stretched along the parent's x, which now points up, so it covers x -0.5 to 0.5 and
            // y 1 to 3.
            case "child of turned scaled parent":
                go.transform.localEulerAngles = new Vector3(0, 0, 90);
                go.transform.localScale = new Vector3(2, 1, 1);
                var child = new GameObject("child");
                child.transform.SetParent(go.transform, false);
                child.transform.localPosition = new Vector3(1, 0, 0);
                child.AddComponent<BoxCollider2D>();
                break;
            // Half a turn about Y takes the offset from x = 1 to x = -1, so the box covers -1.5 to
            // -0.5.
            case "offset box mirrored":
                go.AddComponent<BoxCollider2D>().offset = new Vector2(1, 0);
                go.transform.localEulerAngles = new Vector3(0, 180, 0);
                break;
        }
        var point = new Vector2(x, y);
        // Searches the children as well, since in the parent case the collider sits on the child.
        var collider = go.GetComponentInChildren<Collider2D>()!;
        // The object was turned and scaled after its collider was made.
        Physics2D.SyncTransforms();
        Assert.Equal(inside, collider.OverlapPoint(point));
        // One comparison serves both outcomes: a query that finds nothing gives null, which is not
        // the collider.
        Assert.Equal(inside, Physics2D.OverlapPoint(point) == collider);
        host.Step(1);
        Assert.Equal(inside, Physics2D.OverlapPoint(point) == collider);
        Assert.Equal(inside, Physics2D.RaycastAll(point, Vector2.Zero).Length == 1);
    }

    [Fact]
    public void TurnedBoxQueryAndBoundsAreExact()
    {
        var diamond = Box("Diamond", 0, 0, size: new Vector2(2, 2), log: false);
        diamond.transform.localEulerAngles = new Vector3(0, 0, 45);
        // Reading the bounds also brings the collider up to its turned pose; there is no step or
        // sync before the queries below, which rely on it.
        var bounds = diamond.GetComponent<Collider2D>()!.bounds;
        Assert.Equal(MathF.Sqrt(2), bounds.extents.X, 4);
        Assert.Equal(MathF.Sqrt(2), bounds.extents.Y, 4);

        // The corner region of the bounding box is empty space.
        Assert.Null(Physics2D.OverlapBox(new Vector2(1.2f, 1.2f), new Vector2(1.5f, 0.3f), 0));
        // Turned by 45 degrees, the query box's long side points at the origin. Its centre is
        // 1.697 away and it reaches 0.75 inward, to 0.947, just past the diamond's side at
        // distance 1. Unturned, its nearest corner (0.45, 1.05) sums to 1.5, beyond 1.414.
        Assert.NotNull(Physics2D.OverlapBox(new Vector2(1.2f, 1.2f), new Vector2(1.5f, 0.3f), 45));
        // The diamond's right tip at x = 1.414 reaches past the area's left edge at 1.3.
        Assert.NotNull(Physics2D.OverlapArea(new Vector2(1.3f, -0.1f), new Vector2(2, 0.1f)));
        // The centre is 1.838 from the origin and the diamond's side is at 1, leaving a gap of
        // 0.838: radius 0.5 falls short and 0.85 reaches.
        Assert.Null(Physics2D.OverlapCircle(new Vector2(1.3f, 1.3f), 0.5f));
        Assert.NotNull(Physics2D.OverlapCircle(new Vector2(1.3f, 1.3f), 0.85f));
    }

    [Fact]
    public void MovedTransformsAreSeenAfterTheNextStepOrASync()
    {
        var box = Box("Box", 0, 0, log: false);
        host.Step(1);
        box.transform.position = new Vector3(10, 0, 0);
        // Asking a moved collider for its bounds places it anew, and the point query after it then
        // finds it there without a step.
        Assert.Equal(new Vector2(10, 0), box.GetComponent<Collider2D>()!.bounds.center);
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(10, 0)));

        var other = Box("Other", 0, 0, log: false);
        other.transform.position = new Vector3(-10, 0, 0);
        // Nothing has read Other's bounds since it moved, so queries still find it where it was
        // created until SyncTransforms runs.
        Assert.NotNull(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(-10, 0)));
        Physics2D.SyncTransforms();
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(-10, 0)));

        other.transform.position = new Vector3(-20, 0, 0);
        // With automatic syncing on, the query itself picks up the move to x = -20.
        Physics2D.autoSyncTransforms = true;
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(-20, 0)));

        // A new collider and a changed shape are seen at once.
        other.GetComponent<BoxCollider2D>()!.size = new Vector2(10, 1);
        Physics2D.autoSyncTransforms = false;
        // Ten units wide around -20, the box now covers -25 to -15. Syncing is off again, so the
        // size change alone must have refreshed it.
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(-16, 0)));
    }

    [Fact]
    public void A_crowd_found_by_one_query_comes_in_creation_order()
    {
        // Thousands of shots over a few cells, made in an order unrelated to their places (as a pool reuses them),
        // with colliders made and dropped in between so that the creation numbers spread over several digits.
        var made = new List<Collider2D>();
        for (int i = 0; i < 3000; i++)
        {
            made.Add(Circle($"Shot{i}", Random.Range(-4f, 4f), Random.Range(-4f, 4f), 0.1f).GetComponent<Collider2D>()!);
            // Happens for i = 0, 500 and so on to 2500: six batches, 9000 fillers in all.
            if (i % 500 == 0)
            {
                for (int k = 0; k < 1500; k++)
                {
                    Object.Destroy(new GameObject("Filler").AddComponent<CircleCollider2D>().gameObject);
                }
            }
        }
        // Carries out the pending destroys. A filler still found would have no entry in the index
        // below, and the lookup would throw.
        host.Step(1);
        var got = Physics2D.OverlapCircleAll(Vector2.Zero, 3f);
        var index = made.Select((c, i) => (c, i)).ToDictionary(x => x.c, x => x.i);
        // Keeps the order check from passing on a handful of hits; by area about 1400 of the 3000
        // should be found.
        Assert.True(got.Length > 1000);
        // Each neighbour strictly after the one before proves the order of the whole list and
        // rules out duplicates.
        Assert.All(got.Zip(got.Skip(1)), p => Assert.True(index[p.First] < index[p.Second]));
        // Shapes that only graze the circle may go either way by rounding.
        var sure = made.Where(c => MathF.Abs(c.transform.position.Length() - 3.1f) > 1e-3f).ToHashSet();
        // The query radius 3 plus the shot radius 0.1 gives 3.1, the centre distance at which a
        // shot just touches.
        Assert.Equal(made.Where(c => sure.Contains(c) && c.transform.position.Length() < 3.1f), got.Where(sure.Contains));
    }

    [Fact]
    public void GridQueriesAgreeWithTestingEveryCollider()
    {
        var all = new List<Collider2D>();
        for (int i = 0; i < 300; i++)
        {
            var go = new GameObject($"S{i}") { layer = Random.Range(0, 3) };
            go.transform.position = new Vector3(Random.Range(-30f, 30f), Random.Range(-15f, 15f), 0);
            go.transform.localEulerAngles = new Vector3(0, 0, Random.Range(0f, 360f));
            // About one shape in twenty is 20 long, so that it spreads over many cells while the
            // rest stay small.
            float s = Random.value < 0.05f ? 20f : Random.Range(0.1f, 2f);
            switch (i % 3)
            {
                case 0:
                    go.AddComponent<BoxCollider2D>().size = new Vector2(s, Random.Range(0.1f, 2f));
                    break;
                case 1:
                    go.AddComponent<CircleCollider2D>().radius = s * 0.5f;
                    break;
                default:
                    go.AddComponent<CapsuleCollider2D>().size = new Vector2(Random.Range(0.1f, 1f), s);
                    break;
            }
            all.Add(go.GetComponent<Collider2D>()!);
        }
        for (int round = 0; round < 2; round++)
        {
            for (int q = 0; q < 200; q++)
            {
                var c = new Vector2(Random.Range(-35f, 35f), Random.Range(-18f, 18f));
                // One query in ten covers most of the field; the others are small, down to a bare
                // point at radius 0.
                float r = Random.value < 0.1f ? 25f : Random.Range(0f, 3f);
                int mask = Random.value < 0.5f ? -1 : 1 << Random.Range(0, 3);
                // A point inside a shape is its own closest point, at distance 0, so this one test
                // covers overlap and containment. The band of doubtful shapes below is wider than
                // the 1e-4 allowed here.
                var expected = all.Where(x => ((mask >> x.gameObject.layer) & 1) != 0 && Vector2.Distance(x.ClosestPoint(c), c) <= r + 1e-4f)
                    .Select(x => x.name).ToArray();
                var got = Names(Physics2D.OverlapCircleAll(c, r, mask));
                // Shapes that only graze the circle may go either way by rounding.
                var unsure = all.Where(x => MathF.Abs(Vector2.Distance(x.ClosestPoint(c), c) - r) < 2e-4f).Select(x => x.name).ToHashSet();
                Assert.Equal(expected.Where(n => !unsure.Contains(n)), got.Where(n => !unsure.Contains(n)));
                Assert.Equal(all.Where(x => ((mask >> x.gameObject.layer) & 1) != 0 && x.OverlapPoint(c)).Select(x => x.name),
                    Names(Physics2D.OverlapPointAll(c, mask)));
            }
            // Second round on the grid that the step refills with its own cell size.
            host.Step(1);
        }
    }

    [Fact]
    public void QueriesFollowLayerBodyAndTriggerChangesAtOnce()
    {
        // Circles on three layers (and one out of range), half under bodies; between queries their settings change,
        // some changes followed by a step and some not, and every query must agree with testing every collider.
        var all = new List<(Collider2D c, GameObject go)>();
        // Collider 7 gets layer 40, outside the 32 bits of a mask, and must not be found while it
        // is there, even with mask -1.
        for (int i = 0; i < 120; i++)
        {
            var go = Circle($"C{i}", Random.Range(-12f, 12f), Random.Range(-6f, 6f), Random.Range(0.2f, 1.2f),
                layer: i == 7 ? 40 : Random.Range(0, 3));
            var c = go.GetComponent<Collider2D>()!;
            c.isTrigger = Random.value < 0.5f;
            if (i % 2 == 0)
            {
                go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            }
            all.Add((c, go));
        }
        host.Step(1);
        // States when a query should see a collider. The layer range check matters because C#
        // takes a shift count modulo 32: for layer 40 the shift would test bit 8, which is set in
        // mask -1.
        bool Seen(Collider2D c, int mask)
        {
            int layer = c.gameObject.layer;
            return layer is >= 0 and < 32 && ((mask >> layer) & 1) != 0 && (Physics2D.queriesHitTriggers || !c.isTrigger)
                && (c.attachedRigidbody == null || c.attachedRigidbody.simulated);
        }
        for (int round = 0; round < 60; round++)
        {
            var (c, go) = all[Random.Range(0, all.Count)];
            // The change cycles every 5 rounds and the step every 3, so over 60 rounds each kind
            // of change is queried both with a step after it and without.
            switch (round % 5)
            {
                case 0:
                    go.layer = Random.Range(0, 3);
                    break;
                case 1:
                    // A circle without a body has nothing to switch, so the round leaves it as it
                    // was.
                    if (c.attachedRigidbody is { } body)
                    {
                        body.simulated = !body.simulated;
                    }
                    break;
                case 2:
                    Physics2D.queriesHitTriggers = !Physics2D.queriesHitTriggers;
                    break;
                case 3:
                    c.isTrigger = !c.isTrigger;
                    break;
                default:
                    if (go.GetComponent<Rigidbody2D>() is { } own)
                    {
                        // Removed at once, not at the end of the frame, so the queries of this
                        // round already face a collider without a body.
                        Object.DestroyImmediate(own);
                    }
                    else
                    {
                        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
                    }
                    break;
            }
            if (round % 3 == 0)
            {
                host.Step(1);
            }
            for (int q = 0; q < 6; q++)
            {
                var at = new Vector2(Random.Range(-13f, 13f), Random.Range(-7f, 7f));
                float r = Random.Range(0.5f, 6f);
                // Values 1 to 7 are every non-empty choice of the three layers; every third query
                // takes all layers.
                int mask = q % 3 == 0 ? -1 : Random.Range(1, 8);
                // Counts only circles at least 1e-3 inside the edge; those nearer to it on either
                // side are grazing and are taken out of the query's answer as well.
                var inside = all.Select(e => e.c).Where(x => Vector2.Distance(x.ClosestPoint(at), at) <= r - 1e-3f);
                var grazing = all.Select(e => e.c).Where(x => MathF.Abs(Vector2.Distance(x.ClosestPoint(at), at) - r) < 1e-3f)
                    .Select(x => x.name).ToHashSet();
                var expected = inside.Where(x => Seen(x, mask)).Select(x => x.name).ToArray();
                var got = Names(Physics2D.OverlapCircleAll(at, r, mask)).Where(n => !grazing.Contains(n)).ToArray();
                Assert.Equal(expected, got);
                // The single-result query must agree with the first of the full list, including
                // when both find nothing.
                Assert.Equal(Physics2D.OverlapCircleAll(at, r, mask).FirstOrDefault()?.name, Physics2D.OverlapCircle(at, r, mask)?.name);
                // A zero direction makes the ray a point query, and hits that tie at distance 0
                // come in creation order, as this list does.
                var onPoint = all.Select(e => e.c).Where(x => Seen(x, mask) && x.OverlapPoint(at)).Select(x => x.name).ToArray();
                Assert.Equal(onPoint, Physics2D.RaycastAll(at, Vector2.Zero, 1f, mask).Select(h => h.collider!.name));
                // A ray across the whole lawn at the query's height meets the circles that straddle it.
                var across = new HashSet<string>(Physics2D.RaycastAll(new Vector2(-20f, at.Y), Vector2.UnitX, 40f, mask).Select(h => h.collider!.name));
                foreach (var x in all.Select(e => e.c))
                {
                    // Negative when the circle straddles the ray's height. The ray runs from x =
                    // -20 to 20 and the circles stay within 13.2 of the middle, so height alone
                    // decides.
                    float gap = MathF.Abs(x.bounds.center.Y - at.Y) - x.bounds.extents.Y;
                    if (MathF.Abs(gap) > 1e-3f)
                    {
                        Assert.True(across.Contains(x.name) == (gap < 0 && Seen(x, mask)), $"ray across at {at.Y}: {x.name}");
                    }
                }
            }
        }
        Physics2D.queriesHitTriggers = true;
    }

    [Fact]
    public void RaysAgreeWithTestingEveryCircle()
    {
        var circles = new List<(Collider2D c, Vector2 p, float r)>();
        for (int i = 0; i < 200; i++)
        {
            var p = new Vector2(Random.Range(-40f, 40f), Random.Range(-20f, 20f));
            float r = Random.Range(0.05f, 1.5f);
            circles.Add((Circle($"C{i}", p.X, p.Y, r).GetComponent<Collider2D>()!, p, r));
        }
        host.Step(1);
        for (int q = 0; q < 300; q++)
        {
            var o = new Vector2(Random.Range(-50f, 50f), Random.Range(-25f, 25f));
            float angle = Random.Range(0f, MathF.Tau);
            var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Every fourth ray runs along an axis, with a component of zero, which random angles
            // hardly ever give.
            if (q % 4 == 0)
            {
                d = q % 8 == 0 ? Vector2.UnitX : -Vector2.UnitY;
            }
            float length = q % 3 == 0 ? float.PositiveInfinity : Random.Range(1f, 60f);
            // Stands for infinity in the sums: the farthest centre is about 101 from any origin,
            // well short of 1000.
            float far = float.IsInfinity(length) ? 1000f : length;
            var expected = new List<(string name, float t)>();
            foreach (var (c, p, r) in circles)
            {
                // The point of the ray nearest the centre, held between its start and its end.
                // Only circles it enters by at least 1e-3 are required hits.
                float along = Math.Clamp(Vector2.Dot(p - o, d), 0, far);
                if (Vector2.Distance(o + d * along, p) <= r - 1e-3f)
                {
                    // Solves for where the ray enters the circle. From the origin along x towards
                    // radius 1 at (5, 0): b = -5, cc = 24, and the entry is 5 - √1 = 4. A start
                    // inside the circle gives a negative value, raised to 0.
                    float b = Vector2.Dot(o - p, d);
                    float cc = (o - p).LengthSquared() - r * r;
                    expected.Add((c.name, MathF.Max(0, -b - MathF.Sqrt(b * b - cc))));
                }
            }
            var hits = Physics2D.RaycastAll(o, d, length);
            var names = hits.Select(h => h.collider!.name).ToList();
            // Checked from both sides rather than for equality: no hit may lie clearly off the
            // ray, and no clear hit may be missing. Grazed circles are free to appear or not.
            foreach (var hit in hits)
            {
                var (_, p, r) = circles.First(e => e.c == hit.collider);
                float along = Math.Clamp(Vector2.Dot(p - o, d), 0, far);
                Assert.True(Vector2.Distance(o + d * along, p) <= r + 1e-3f, $"{hit.collider!.name} is off the ray");
                // A hit at distance 0 started inside, so its point is the ray's origin and need
                // not lie on the rim.
                if (hit.distance > 0)
                {
                    Assert.Equal(r, Vector2.Distance(hit.point, p), 2);
                }
            }
            foreach (var (name, _) in expected)
            {
                Assert.Contains(name, names);
            }
            for (int i = 1; i < hits.Length; i++)
            {
                Assert.True(hits[i - 1].distance <= hits[i].distance);
            }
            if (expected.Count > 0)
            {
                Assert.Equal(expected.Min(e => e.t), Physics2D.Raycast(o, d, length).distance, 3);
            }
        }
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-1000f, 700f)]
    [InlineData(20000f, 20000f)]
    public void A_circle_query_finds_the_shapes_that_reach_in_from_the_corners_of_its_box(float x, float y)
    {
        // Small circles and boxes around the circle's edge, in every direction (the diagonals lie in the box's
        // corner cells), each a little inside or a little outside.
        var centre = new Vector2(x, y);
        // The gap has to stay well above float rounding at the farthest centre, where neighbouring
        // values near 20000 are about 0.002 apart.
        const float R = 3f, Gap = 0.03f;
        var inside = new List<string>();
        for (int i = 0; i < 48; i++)
        {
            float angle = i * MathF.Tau / 48;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            bool within = i % 2 == 0;
            float at = R + (within ? -Gap : Gap);
            // The circle's own radius of 0.1 is added, so its nearest rim point lies exactly at
            // distance 2.97 or 3.03 from the centre.
            var p = centre + dir * (at + 0.1f);
            // Pairs of indices alternate between circles and boxes, so each kind has shapes inside
            // and outside. The axis directions (0, 12, 24, 36) fall to circles, leaving boxes with
            // directions that have a clear sign in both x and y, as the corner placement needs.
            if (i % 4 < 2)
            {
                Circle($"C{i}", p.X, p.Y, 0.1f);
            }
            else
            {
                // A box's corner points at the centre; its nearest point is that corner.
                p = centre + dir * at + new Vector2(MathF.Sign(dir.X), MathF.Sign(dir.Y)) * 0.1f;
                Box($"B{i}", p.X, p.Y, size: new Vector2(0.2f, 0.2f), log: false);
            }
            if (within)
            {
                inside.Add(i % 4 < 2 ? $"C{i}" : $"B{i}");
            }
        }
        for (int round = 0; round < 2; round++)
        {
            Assert.Equal(inside, Names(Physics2D.OverlapCircleAll(centre, R)));
            Assert.Equal(inside[0], Physics2D.OverlapCircle(centre, R)!.name);
            // Second round on the grid that the step refills with its own cell size.
            host.Step(1);
        }
    }

    [Fact]
    public void A_ray_asked_for_anything_wanted_agrees_with_its_ordered_hits()
    {
        var made = new List<Collider2D>();
        for (int i = 0; i < 150; i++)
        {
            made.Add(Circle($"C{i}", Random.Range(-30f, 30f), Random.Range(-15f, 15f), Random.Range(0.1f, 1.5f), layer: i % 2 == 0 ? 0 : LayerA)
                .GetComponent<Collider2D>()!);
        }
        host.Step(1);
        var asked = new List<Collider2D>();
        int answered = 0;
        for (int q = 0; q < 300; q++)
        {
            var o = new Vector2(Random.Range(-35f, 35f), Random.Range(-18f, 18f));
            float angle = Random.Range(0f, MathF.Tau);
            var d = q % 10 == 0 ? Vector2.Zero : new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            float length = q % 3 == 0 ? float.PositiveInfinity : Random.Range(0f, 40f);
            int mask = q % 2 == 0 ? -1 : 1 << LayerA;
            // Odd queries see only LayerA, which holds the odd-numbered circles, and their pick is
            // then 1 or 3, so wanted circles exist under either mask.
            int pick = q % 4;
            var hits = Physics2D.RaycastAll(o, d, length, mask).Select(h => h.collider!).ToList();
            asked.Clear();
            // The list is handed through as the state argument, and the callback records each
            // collider before judging it. The order of asking is left open; only membership in the
            // ray's hits is checked.
            bool any = Physics2D.RaycastAny(o, d, length, mask, asked, (c, seen) =>
            {
                seen.Add(c);
                return made.IndexOf(c) % 4 == pick;
            });
            Assert.Equal(hits.Any(c => made.IndexOf(c) % 4 == pick), any);
            // It asks only about colliders the ray meets, and stops at the first it wants.
            Assert.All(asked, c => Assert.Contains(c, hits));
            // A second wanted collider in the list would mean the search went on after its answer
            // was known.
            Assert.Equal(any ? 1 : 0, asked.Count(c => made.IndexOf(c) % 4 == pick));
            answered += any ? 1 : 0;
        }
        // Both answers have to come up often enough, or the comparison above would prove little.
        Assert.InRange(answered, 20, 280);
        // A length or origin that is not a number gives no answer, even with a callback that
        // accepts everything.
        Assert.False(Physics2D.RaycastAny(Vector2.Zero, Vector2.UnitX, float.NaN, -1, 0, (_, _) => true));
        Assert.False(Physics2D.RaycastAny(new Vector2(float.NaN, 0), Vector2.UnitX, 10f, -1, 0, (_, _) => true));
    }

    [Fact]
    public void ClosestPointAndDistance()
    {
        var box = Box("Box", 0, 0, size: new Vector2(2, 2), log: false).GetComponent<Collider2D>()!;
        var circle = Circle("Circle", 4, 0, 0.5f).GetComponent<Collider2D>()!;
        // The box reaches to x = 1, so the point is pulled straight left onto its face; a point
        // already inside comes back unchanged.
        Assert.Equal(new Vector2(1, 0.5f), Physics2D.ClosestPoint(new Vector2(3, 0.5f), box));
        Assert.Equal(new Vector2(0.2f, 0.3f), box.ClosestPoint(new Vector2(0.2f, 0.3f)));
        Assert.Equal(new Vector2(3.5f, 0), circle.ClosestPoint(Vector2.Zero));

        var d = Physics2D.Distance(box, circle);
        Assert.True(d.isValid);
        // From the box's face at 1 to the circle's rim at 4 - 0.5 = 3.5. The normal points from
        // the first collider to the second.
        Assert.Equal(2.5f, d.distance, 4);
        Assert.Equal(new Vector2(1, 0), d.normal);
        Assert.Equal(new Vector2(1, 0), d.pointA);
        Assert.Equal(new Vector2(3.5f, 0), d.pointB);

        // The circle's rim now lies at 1.2 - 0.5 = 0.7, which is 0.3 inside the face at 1, hence
        // the negative distance. The move counts at once, without a step or sync.
        circle.transform.position = new Vector3(1.2f, 0, 0);
        d = box.Distance(circle);
        Assert.True(d.isOverlapped);
        Assert.Equal(-0.3f, d.distance, 4);

        // A disabled collider has no distance to give, and the result says so through isValid.
        circle.enabled = false;
        Assert.False(box.Distance(circle).isValid);
    }
}
