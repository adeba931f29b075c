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
    /// The proxies' body ids the bodies were read with (-1: read another way): while a proxy's id is unchanged, so is
    /// its collider's body, which is then not read again.
    /// </summary>
    public int bodyIdA, bodyIdB;
    public int layerA, layerB;

    /// <summary>The physics step that last found the pair touching.</summary>
    public int stamp;

    public bool isTrigger;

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

    public void Clear()
    {
        a = null!;
        b = null!;
        bodyA = null;
        bodyB = null;
        isNew = false;
        entered = false;
    }
}
