namespace Lawnguard.Tests.Physics;

/// <summary>
/// A filter change refreshes the proxies of the colliders it concerns only: those of the object whose layer changed,
/// or every collider moving with the body whose settings changed, however deep below it they sit. A collider left out
/// would keep its old contacts.
/// </summary>
public sealed class MarkedFilterTests : PhysicsTest
{
    public static TheoryData<string, Action<Rigidbody2D>> BodyChanges => new()
    {
        { "the body stops being simulated", rb => rb.simulated = false },
        { "the body excludes the other's layer", rb => rb.excludeLayers = 1 << LayerA },
    };

    [Theory]
    [MemberData(nameof(BodyChanges))]
    public void A_body_setting_reaches_every_collider_below_the_body(string what, Action<Rigidbody2D> change)
    {
        // The body's own object has no collider; one sits on a child, one on a grandchild, both touching the wall.
        var holder = new GameObject("Holder") { layer = LayerA };
        var rb = holder.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.gravityScale = 0;
        var arm = Box("Arm", 0, 0, layer: LayerA);
        arm.transform.SetParent(holder.transform, true);
        var hand = Box("Hand", 0, 0.2f, layer: LayerA);
        hand.transform.SetParent(arm.transform, true);
        Box("Wall", 0.5f, 0, layer: LayerA);
        host.Step(3);
        Assert.Equal(1, ContactLog.Count("Wall:Enter:Arm"));
        Assert.Equal(1, ContactLog.Count("Wall:Enter:Hand"));

        Log.Clear();
        change(rb);
        host.Step(2);
        Assert.True(ContactLog.Count("Wall:Exit:Arm") == 1 && ContactLog.Count("Wall:Exit:Hand") == 1, $"{what}: {string.Join(", ", Log)}");
        Assert.Equal(0, ContactLog.Count("Wall:Stay:Arm") + ContactLog.Count("Wall:Stay:Hand"));
    }

    [Fact]
    public void A_layer_change_reaches_every_collider_of_the_object_and_no_other()
    {
        Physics2D.IgnoreLayerCollision(LayerA, LayerB, true);
        var mover = Box("Mover", 0, 0, layer: LayerA, body: RigidbodyType2D.Kinematic);
        var second = mover.AddComponent<CircleCollider2D>();
        second.isTrigger = true;
        second.radius = 0.3f;
        var other = Box("Other", 0, 2, layer: LayerA, body: RigidbodyType2D.Kinematic);
        Box("Wall", 0.5f, 0, layer: LayerA);
        Box("Post", 0.5f, 2, layer: LayerA);
        host.Step(3);
        Assert.Equal(2, ContactLog.Count("Wall:Enter:Mover"));
        Assert.Equal(1, ContactLog.Count("Post:Enter:Other"));

        Log.Clear();
        mover.layer = LayerB;
        host.Step(2);
        Assert.Equal(2, ContactLog.Count("Wall:Exit:Mover"));
        Assert.Equal(2, ContactLog.Count("Post:Stay:Other"));
        Assert.Equal(0, ContactLog.Count("Post:Exit:Other"));
    }

    [Fact]
    public void A_tree_brought_back_by_the_reuse_pool_sees_a_layer_change()
    {
        Physics2D.IgnoreLayerCollision(LayerA, LayerB, true);
        var pool = new ReusePool { minParkedSeconds = 0.05f };
        // The factory adds the collider and the body after building, as the game's factories do.
        var template = new ObjectTemplate("mover", () => new GameObject("Mover") { layer = LayerA });
        GameObject Make()
        {
            var go = pool.Take(template, Vector3.Zero, Quaternion.Identity);
            if (go != null)
            {
                return go;
            }
            go = EngineObject.Instantiate(template);
            var rb = go.AddComponent<Rigidbody2D>();
            rb.bodyType = RigidbodyType2D.Kinematic;
            rb.gravityScale = 0;
            go.AddComponent<BoxCollider2D>().isTrigger = true;
            go.AddComponent<ContactLog>();
            pool.Adopt(go, template);
            return go;
        }
        var first = Make();
        Box("Wall", 0.5f, 0, layer: LayerA);
        host.Step(2);
        // Play takes the collider off before the tree goes; the pool puts it back with the rest of the tree.
        EngineObject.Destroy(first.GetComponent<BoxCollider2D>()!);
        host.Step(1);
        EngineObject.Destroy(first);
        host.Step(10);
        var again = Make();
        Assert.Same(first, again);
        host.Step(3);
        Assert.True(ContactLog.Count("Wall:Stay:Mover") > 0, string.Join(", ", Log));

        Log.Clear();
        again.layer = LayerB;
        host.Step(2);
        Assert.True(ContactLog.Count("Wall:Exit:Mover") == 1, string.Join(", ", Log));
        Assert.Equal(0, ContactLog.Count("Wall:Stay:Mover"));
    }
}
