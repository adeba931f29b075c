namespace Lawnguard;

/// <summary>
/// The base of every shot on the lawn: what the bullet factory and the pools set on it. Flight, hits and the
/// bullet kinds build on this.
/// </summary>
public partial class Bullet : Behaviour
{
    /// <summary>The row the bullet flies in.</summary>
    public int theBulletRow;

    /// <summary>Shot by an enemy: it hits plants and charmed zombies.</summary>
    public bool fromEnermy;

    /// <summary>Its slot in the board's bullet array while it flies; −1 when it holds none.</summary>
    public int indexInArray = -1;

    // The objects every frame's step reaches from the bullet come first among its fields, which puts them in the
    // object's first two cache lines: the behaviour passes ask for those lines well ahead of the step.

    /// <summary>Its shadow on the ground, when the template has one.</summary>
    public GroundShadow? shadow;

    /// <summary>The movement strategy of the current way.</summary>
    public BulletMovement? bulletMovement;

    /// <summary>The child turned along the flight every frame (a tail, or the picture with its tail); none for most kinds.</summary>
    public Transform? tail;

    public Rigidbody2D? rb;

    /// <summary>Draws the bullet on the bullet layer of its row.</summary>
    public SortingGroup? sortingGroup;

    /// <summary>The bullet has hit.</summary>
    public bool hit;

    public int damage;

    /// <summary>Seconds since the bullet was shot.</summary>
    public float theExistTime;

    public Collider2D? col;

    /// <summary>The speed of its flight before any slow-down; each write is told to <see cref="speedSet"/>.</summary>
    public float normalSpeed
    {
        get => _normalSpeed;
        set
        {
            _normalSpeed = value;
            speedSet?.Invoke(this);
        }
    }

    float _normalSpeed;

    /// <summary>
    /// Told of every shot whose <see cref="normalSpeed"/> is written (a new flight writes it too), after the write:
    /// something that keeps watch over the speeds of the shots in flight visits these instead of every shot.
    /// </summary>
    public static event Action<Bullet>? speedSet;

    /// <summary>The torchwood that changed the bullet, when one did.</summary>
    public Plant? torchWood;

    /// <summary>The kind credited with the bullet's damage.</summary>
    public PlantType fromType = PlantType.Nothing;

    /// <summary>Shot by a zombie.</summary>
    public bool shootByZombie;

    /// <summary>Velocity, units per second.</summary>
    public float Vx, Vy;

    /// <summary>The vertical speed decreases by this per second.</summary>
    public float detaVy;

    /// <summary>The kind of the bullet, which names its pool.</summary>
    public BulletType theBulletType;

    /// <summary>How the bullet flies; set it through <see cref="MoveWay"/>.</summary>
    public BulletMoveWay moveWay;
}
