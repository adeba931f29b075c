namespace Lawnguard;

/// <summary>
/// A trigger box on the torch layer over a plant that wants to meet the player's shots: the plant layer never
/// touches them (shots pass plants), so a plant that soaks shots up hears of them through this child.
/// </summary>
public sealed class ShotCatcher : Behaviour
{
    /// <summary>The plant told of each shot that enters.</summary>
    public Plant? owner;

    /// <summary>A catcher the size of the plant's own trigger box, as a child of the plant.</summary>
    public static ShotCatcher Attach(Plant plant)
    {
        var go = new GameObject("ShotCatcher");
        go.transform.SetParent(plant.transform, false);
        go.layer = LayerMask.NameToLayer(LayerMaskMgr.TorchWood);
        var body = go.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        body.gravityScale = 0f;
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        if (plant.GetComponent<BoxCollider2D>() is { } own)
        {
            box.size = own.size;
            box.offset = own.offset;
        }
        var catcher = go.AddComponent<ShotCatcher>();
        catcher.owner = plant;
        return catcher;
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (owner.Exists() && other.TryGetComponent<Bullet>(out var bullet) && !bullet.dying)
        {
            owner!.CatchShot(bullet);
        }
    }
}
