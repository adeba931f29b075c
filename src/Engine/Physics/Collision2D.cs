namespace Lawnguard.Engine;

/// <summary>
/// A solid contact as one of its two colliders sees it. The physics system keeps one instance per side of a contact
/// and refreshes it each step while the contact lasts; copy what must outlive the callback.
/// </summary>
public sealed class Collision2D
{
    readonly ContactPoint2D[] _contacts = new ContactPoint2D[1];

    internal Collision2D() { }

    /// <summary>The other collider.</summary>
    public Collider2D collider { get; private set; } = null!;

    /// <summary>The receiving collider.</summary>
    public Collider2D otherCollider { get; private set; } = null!;

    /// <summary>The other collider's body, if any.</summary>
    public Rigidbody2D? rigidbody { get; private set; }

    /// <summary>The receiving collider's body, if any.</summary>
    public Rigidbody2D? otherRigidbody { get; private set; }

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    /// <summary>Velocity of the other body minus the receiving body's, before the contact's response.</summary>
    public Vector2 relativeVelocity { get; private set; }

    /// <summary>The contact points (one).</summary>
    public ContactPoint2D[] contacts => _contacts;

    public int contactCount => 1;

    public ContactPoint2D GetContact(int index) =>
        index == 0 ? _contacts[0] : throw new ArgumentOutOfRangeException(nameof(index), index, "a contact has one point");

    /// <summary>Unit normal pointing from the other collider towards the receiving one.</summary>
    public Vector2 normal => _contacts[0].normal;

    /// <summary>Lets go of the colliders and bodies: a contact waiting in the world's pool holds nothing destroyed.</summary>
    internal void Forget()
    {
        collider = null!;
        otherCollider = null!;
        rigidbody = null;
        otherRigidbody = null;
        _contacts[0] = default;
    }

    internal void Set(Collider2D self, Collider2D other, Rigidbody2D? selfBody, Rigidbody2D? otherBody,
        Vector2 relative, Vector2 point, Vector2 normalTowardsSelf, float separation)
    {
        collider = other;
        otherCollider = self;
        rigidbody = otherBody;
        otherRigidbody = selfBody;
        relativeVelocity = relative;
        _contacts[0] = new ContactPoint2D
        {
            point = point,
            normal = normalTowardsSelf,
            separation = separation,
            collider = other,
            otherCollider = self,
        };
    }
}
