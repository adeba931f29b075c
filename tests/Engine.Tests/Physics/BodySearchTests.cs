namespace Lawnguard.Tests.Physics;

/// <summary>
/// Which body a collider moves with, as objects are switched off and on for reuse and bodies come and go above it:
/// the search passes over objects that carry no body, so the counts it relies on must follow every change.
/// </summary>
public sealed class BodySearchTests : PhysicsTest
{
    [Fact]
    public void A_collider_finds_the_nearest_body_above_through_bodiless_objects_as_bodies_come_and_go()
    {
        var top = new GameObject("Top");
        var topBody = top.AddComponent<Rigidbody2D>();
        topBody.gravityScale = 0;
        var mid = new GameObject("Mid");
        mid.transform.SetParent(top.transform, false);
        mid.AddComponent<ContactLog>();
        mid.AddComponent<BoxCollider2D>().isTrigger = true;
        var leaf = Circle("Leaf", 0, 0, 0.5f);
        leaf.transform.SetParent(mid.transform, false);
        var shape = leaf.GetComponent<Collider2D>()!;
        var midShape = mid.GetComponent<Collider2D>()!;
        Assert.Same(topBody, shape.attachedRigidbody);

        for (int i = 0; i < 3; i++)
        {
            leaf.SetActive(false);
            host.Step(1);
            leaf.SetActive(true);
            host.Step(1);
            Assert.Same(topBody, shape.attachedRigidbody);
        }

        var midBody = mid.AddComponent<Rigidbody2D>();
        Assert.Same(midBody, shape.attachedRigidbody);
        Assert.Same(midBody, midShape.attachedRigidbody);

        Object.Destroy(midBody);
        host.Step(1);
        Assert.Same(topBody, shape.attachedRigidbody);
        Assert.Same(topBody, midShape.attachedRigidbody);

        Object.Destroy(topBody);
        host.Step(1);
        Assert.Null(shape.attachedRigidbody);
        Assert.Null(midShape.attachedRigidbody);

        // A new body after the old ones left the component list is found again.
        var again = top.AddComponent<Rigidbody2D>();
        Assert.Same(again, shape.attachedRigidbody);
    }

    [Fact]
    public void A_pooled_shot_whose_body_comes_after_its_collider_moves_with_it_at_every_use()
    {
        // As the shot pools build them: the template's collider first, the body added behind it.
        var board = new GameObject("Board");
        board.AddComponent<ContactLog>();
        var shot = Circle("Shot", 0, 0, 0.25f);
        shot.transform.SetParent(board.transform, false);
        shot.AddComponent<ContactLog>();
        var body = shot.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        var shape = shot.GetComponent<Collider2D>()!;
        shape.isTrigger = true;
        Box("Target", 3, 0);

        for (int use = 0; use < 3; use++)
        {
            Log.Clear();
            shot.transform.position = Vector3.Zero;
            shot.SetActive(true);
            Assert.Same(body, shape.attachedRigidbody);
            body.velocity = new Vector2(10, 0);
            host.Step(30);
            Assert.Equal(1, ContactLog.Count("Shot:Enter:Target"));
            shot.SetActive(false);
            Assert.Null(shape.attachedRigidbody);
            host.Step(1);
        }
    }
}
