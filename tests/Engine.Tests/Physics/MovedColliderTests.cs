namespace Lawnguard.Tests.Physics;

/// <summary>
/// A step refreshes only the colliders whose transform changed since the last one: every way a placement changes
/// (code moving an ancestor, a body writing its pose, re-parenting, a switched-off collider coming back elsewhere)
/// must still reach each collider it carries, and the colliders that did not move keep their contacts.
/// </summary>
public sealed class MovedColliderTests : PhysicsTest
{
    /// <summary>
    /// A kinematic carrier with two colliders on one child object, and a trigger target at x = 5; when drawn, the
    /// carrier and the pair show sprites, and the step may read their placements from the draw list's copies.
    /// </summary>
    (GameObject carrier, GameObject pair) Build(bool drawn)
    {
        Box("Target", 5, 0, log: false);
        var carrier = new GameObject("Carrier");
        var body = carrier.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        var pair = new GameObject("Pair");
        pair.transform.SetParent(carrier.transform, false);
        pair.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
        pair.AddComponent<CircleCollider2D>().radius = 0.25f;
        pair.AddComponent<ContactLog>();
        if (drawn)
        {
            // The drawing system builds a list every frame once it is there, as in the window.
            _ = DrawingSystem.current;
            Screen.SetSize(1280, 720, false);
            SortingLayers.Declare(["Default"]);
            new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>().transform.position = new Vector3(0, 0, -10);
            var square = new Sprite("square", new Image(10, 10));
            carrier.AddComponent<SpriteRenderer>().sprite = square;
            pair.AddComponent<SpriteRenderer>().sprite = square;
        }
        return (carrier, pair);
    }

    static readonly string[] Ways =
        ["ancestor moved by code", "body velocity", "re-parented", "switched off, moved, switched on", "moved on its own"];

    /// <summary>Every way, with the objects drawn and not.</summary>
    public static TheoryData<string, bool> Changes()
    {
        var data = new TheoryData<string, bool>();
        foreach (bool drawn in new[] { false, true })
        {
            foreach (var way in Ways)
            {
                data.Add(way, drawn);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Both_colliders_of_an_object_follow_every_change_of_its_placement(string how, bool drawn)
    {
        var (carrier, pair) = Build(drawn);
        host.Step(2);
        if (drawn)
        {
            // Nudged once, the pair is drawn from a copy of its own world, which the step may read.
            pair.transform.localPosition = new Vector3(0.001f, 0, 0);
            host.Step(1);
            pair.transform.localPosition = Vector3.Zero;
            host.Step(1);
            Assert.True(pair.transform.mirror >= 0);
        }
        Assert.Empty(Log);

        // A second carrier already at the target: re-parented there, the pair moves with its body.
        var near = new GameObject("Near");
        near.transform.position = new Vector3(5, 0, 0);
        near.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        switch (how)
        {
            case "ancestor moved by code":
                carrier.transform.position = new Vector3(5, 0, 0);
                break;
            case "body velocity":
                // 250 units per second: one step of 0.02 s carries it 5 units.
                carrier.GetComponent<Rigidbody2D>()!.velocity = new Vector2(250, 0);
                break;
            case "re-parented":
                pair.transform.SetParent(near.transform, false);
                break;
            case "moved on its own":
                // Read at once, as game code reads where it is: its world (and copy) is worked out before the step.
                pair.transform.localPosition = new Vector3(5, 0, 0);
                Assert.Equal(5, pair.transform.position.X);
                break;
            default:
                pair.SetActive(false);
                host.Step(1);
                carrier.transform.position = new Vector3(5, 0, 0);
                pair.SetActive(true);
                break;
        }
        host.Step(1);
        Assert.Equal(2, ContactLog.Count("Pair:Enter:Target"));

        // Back out of reach: both contacts end at the next step.
        carrier.GetComponent<Rigidbody2D>()!.velocity = Vector2.Zero;
        pair.transform.SetParent(carrier.transform, false);
        pair.transform.localPosition = Vector3.Zero;
        carrier.transform.position = Vector3.Zero;
        host.Step(1);
        Assert.Equal(2, ContactLog.Count("Pair:Exit:Target"));
    }

    [Fact]
    public void Colliders_that_stay_still_keep_their_contacts_while_others_move_around_them()
    {
        // A row of still triggers, each overlapping one kinematic box; a mover crosses them one by one.
        for (int i = 0; i < 4; i++)
        {
            Box($"Still{i}", i * 3, 0, log: false);
            Box($"Rest{i}", i * 3 + 0.25f, 0, body: RigidbodyType2D.Kinematic);
        }
        var mover = Box("Mover", -3, 3, body: RigidbodyType2D.Kinematic);
        host.Step(1);
        for (int step = 0; step < 4; step++)
        {
            mover.transform.position = new Vector3(step * 3, 0, 0);
            host.Step(1);
        }
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(1, ContactLog.Count($"Rest{i}:Enter:Still{i}"));
            Assert.Equal(4, ContactLog.Count($"Rest{i}:Stay:Still{i}"));
            Assert.Equal(0, ContactLog.Count($"Rest{i}:Exit:Still{i}"));
        }
        Assert.Equal(4, Log.Count(e => e.StartsWith("Mover:Enter:Still", StringComparison.Ordinal)));
        Assert.Equal(3, Log.Count(e => e.StartsWith("Mover:Exit:Still", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("box")]
    [InlineData("circle")]
    [InlineData("capsule")]
    public void A_collider_keeps_its_shape_as_it_leaves_the_world_and_brings_it_back(string kind)
    {
        Collider2D Make(string name)
        {
            var go = new GameObject(name);
            go.transform.localScale = new Vector3(2, 0.5f, 1);
            go.transform.eulerAngles = new Vector3(0, 0, 30);
            Collider2D c = kind switch
            {
                "box" => go.AddComponent<BoxCollider2D>(),
                "circle" => go.AddComponent<CircleCollider2D>(),
                _ => go.AddComponent<CapsuleCollider2D>(),
            };
            c.offset = new Vector2(0.25f, -0.5f);
            if (c is CapsuleCollider2D capsule)
            {
                capsule.direction = CapsuleDirection2D.Horizontal;
            }
            return c;
        }

        var c = Make("Leaving");
        var twin = Make("Twin");
        twin.transform.position = new Vector3(4, 1, 0);
        host.Step(1);
        var placed = c.bounds;

        // Switched off, it answers with the shape the world last placed; moved while off, it is placed anew.
        c.enabled = false;
        Assert.Equal(placed, c.bounds);
        c.transform.position = new Vector3(4, 1, 0);
        var moved = c.bounds;
        Assert.Equal(twin.bounds, moved);
        Assert.NotEqual(placed, moved);

        // Back in the world and stepped, it stands where a collider that never left does, and is found there.
        c.enabled = true;
        host.Step(1);
        Assert.Equal(twin.bounds, c.bounds);
        Assert.Contains(c, Physics2D.OverlapPointAll(moved.center));
    }

    /// <summary>
    /// A crowd of shots switched off and back on elsewhere, round after round within one frame, leaves the grid full of
    /// entries gone stale: each shot is found where it last came back, none where it stood before, and the next step
    /// meets the targets there.
    /// </summary>
    [Theory]
    [InlineData(40, 2)]
    [InlineData(400, 6)]
    public void A_crowd_moved_many_times_in_one_frame_is_found_where_it_came_back(int shots, int rounds)
    {
        var crowd = Enumerable.Range(0, shots)
            .Select(i => Box($"Shot{i}", i % 20, i / 20, new Vector2(0.5f, 0.5f), body: RigidbodyType2D.Kinematic)).ToList();
        host.Step(1);
        Vector3 Place(int i, int round) => new(i % 20 + 0.25f * round, -10 - i / 20 - round * 30, 0);
        for (int round = 1; round <= rounds; round++)
        {
            for (int i = 0; i < shots; i++)
            {
                crowd[i].SetActive(false);
                crowd[i].transform.position = Place(i, round);
                crowd[i].SetActive(true);
            }
        }
        var target = Box("Target", Place(0, rounds).X, Place(0, rounds).Y, log: false);

        for (int i = 0; i < shots; i++)
        {
            var at = Place(i, rounds);
            Assert.Contains(crowd[i].GetComponent<BoxCollider2D>(), Physics2D.OverlapPointAll(new Vector2(at.X, at.Y)));
            Assert.Null(Physics2D.OverlapPoint(new Vector2(i % 20, i / 20)));
        }
        host.Step(1);
        Assert.Equal(["Shot0:Enter:Target"], Log.Where(e => e.EndsWith(":Enter:Target", StringComparison.Ordinal)));
    }
}
