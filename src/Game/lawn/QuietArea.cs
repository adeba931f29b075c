namespace Lawnguard;

/// <summary>
/// A circle an object carries to find what lies under it by query each physics step: a child with a kinematic body of
/// its own and no contacts, so that its owner never hears of what the circle overlaps (a zombie would bite from its
/// edge), and on the default layer, so that the zombie and plant queries of others never find it.
/// </summary>
public static class QuietArea
{
    public static CircleCollider2D Make(Transform owner, string name, float radius, Vector2 offset)
    {
        var go = new GameObject(name);
        go.transform.SetParent(owner, false);
        var body = go.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        body.gravityScale = 0f;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.isTrigger = true;
        circle.radius = radius;
        circle.offset = offset;
        circle.contactCaptureLayers = 0;
        return circle;
    }
}
