namespace Lawnguard.Engine;

/// <summary>
/// What the physics step reads and writes of a body. While the body is in the world it lives in the world's array,
/// by the body's index, so that the step walks it in order instead of visiting every body across the heap; out of
/// the world, the body keeps it itself. It holds no references, so a body is copied and set back field for field.
/// </summary>
internal struct BodyState
{
    public Vector2 pose;
    public float poseRotation;

    /// <summary>The transform's version when the body last read or wrote its pose.</summary>
    public int writtenVersion;

    public Vector2 previousPosition;
    public float previousRotation;
    public Vector2 velocity;
    public float angularVelocity;
    public Vector2 force;
    public Vector2 movePosition;
    public float moveRotation;
    public float gravityScale;
    public float drag;
    public float angularDrag;
    public float mass;
    public RigidbodyConstraints2D constraints;
    public RigidbodyType2D bodyType;
    public bool simulated;

    // Three flags in one byte, so that a state, kept by the thousand side by side, fills 80 bytes.
    byte _marks;

    const byte MovePositionMark = 1, MoveRotationMark = 2, PosedByCodeMark = 4;

    public bool hasMovePosition
    {
        readonly get => (_marks & MovePositionMark) != 0;
        set => _marks = ByteFlags.With(_marks, MovePositionMark, value);
    }

    public bool hasMoveRotation
    {
        readonly get => (_marks & MoveRotationMark) != 0;
        set => _marks = ByteFlags.With(_marks, MoveRotationMark, value);
    }

    /// <summary>
    /// The last step took the pose from the transform, which game code had moved (a walker placed by its own code):
    /// the next step asks for the transform's world placement too, which reading the pose of a moved transform reads.
    /// </summary>
    public bool posedByCode
    {
        readonly get => (_marks & PosedByCodeMark) != 0;
        set => _marks = ByteFlags.With(_marks, PosedByCodeMark, value);
    }

    /// <summary>The state of a new body: dynamic, simulated, full gravity, mass 1.</summary>
    public static BodyState Initial => new()
    {
        writtenVersion = int.MinValue,
        gravityScale = 1f,
        angularDrag = 0.05f,
        mass = 1f,
        bodyType = RigidbodyType2D.Dynamic,
        simulated = true,
    };
}
