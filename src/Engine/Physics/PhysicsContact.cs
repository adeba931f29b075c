namespace Lawnguard.Engine;

/// <summary>
/// One ongoing contact between two colliders; <see cref="a"/> is the one created first. Pooled by the world.
/// </summary>
internal sealed class PhysicsContact
{
    public ulong key;
    public Collider2D a = null!;
    public Collider2D b = null!;

    /// <summary>Registrations of the colliders when the contact began: a collider that left and came back starts anew.</summary>
    public int regA, regB;

    /// <summary>The colliders' slots in the world while they are there: whether a side is still present is read by slot.</summary>
    public int slotA, slotB;

    public Rigidbody2D? bodyA, bodyB;

    /// <summary>
    /// The colliders' objects, and their bodies' objects where those are others (null where the body is on the
    /// collider's object or there is none): what the messages are sent to, read from the contact rather than from
    /// the colliders and bodies, which lie scattered over the heap. A component's object never changes.
    /// </summary>
    public GameObject objectA = null!, objectB = null!;
    public GameObject? bodyObjectA, bodyObjectB;

    /// <summary>
    /// The proxies' body ids the bodies were read with (-1: read another way): while a proxy's id is unchanged, so is
    /// its collider's body, which is then not read again.
    /// </summary>
    public int bodyIdA, bodyIdB;
    public int layerA, layerB;

    /// <summary>The physics step that last found the pair touching.</summary>
    public int stamp;

    public bool isTrigger;

    /// <summary>Whether the world's map holds this contact under its key.</summary>
    public bool inMap;

    /// <summary>Begun this step; Enter not yet sent.</summary>
    public bool isNew;

    /// <summary>Enter was sent, so Exit will be.</summary>
    public bool entered;

    // Solid contacts only.
    public Vector2 normal;
    public Vector2 point;
    public float separation;
    public Vector2 relativeVelocity;
    public Collision2D? collisionA, collisionB;

    public static ulong Key(Collider2D x, Collider2D y) => Key(x.serial, y.serial);

    /// <summary>The key of two colliders by their serials.</summary>
    public static ulong Key(int serialX, int serialY)
    {
        uint i = (uint)serialX;
        uint j = (uint)serialY;
        return i < j ? ((ulong)i << 32) | j : ((ulong)j << 32) | i;
    }

    /// <summary>Gives side A its body, with the object the body's messages go to.</summary>
    public void SetBodyA(Rigidbody2D? body)
    {
        bodyA = body;
        bodyObjectA = OtherObject(body, objectA);
    }

    /// <summary>Gives side B its body, with the object the body's messages go to.</summary>
    public void SetBodyB(Rigidbody2D? body)
    {
        bodyB = body;
        bodyObjectB = OtherObject(body, objectB);
    }

    static GameObject? OtherObject(Rigidbody2D? body, GameObject own) =>
        body != null && body.gameObject != own ? body.gameObject : null;

    public void Clear()
    {
        a = null!;
        b = null!;
        objectA = null!;
        objectB = null!;
        bodyA = null;
        bodyB = null;
        bodyObjectA = null;
        bodyObjectB = null;
        collisionA?.Forget();
        collisionB?.Forget();
        isNew = false;
        entered = false;
        inMap = false;
    }
}
