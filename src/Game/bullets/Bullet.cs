namespace Lawnguard;

/// <summary>
/// The base of every shot on the lawn: what the bullet factory and the pools set on it. Flight, hits and the
/// bullet kinds build on this.
/// </summary>
public partial class Bullet : Behaviour
{
    // The fields every frame's steps read are written first among the bullet's own: the runtime lays out a class's
    // references, then its eight- and four-byte fields, then its flags, each group in the order written (a first
    // flag and number fill the gap the base class leaves). So the steps read two short spans of the bullet, the
    // references with the base's fields and the values from the turn's record to the bounds, not all of its six
    // cache lines, and only those spans are asked for ahead (see PrepareAhead).

    /// <summary>The row the bullet flies in.</summary>
    public int theBulletRow;

    /// <summary><see cref="Die"/> has run for this flight.</summary>
    public bool dying;

    /// <summary>Shot by an enemy: it hits plants and charmed zombies.</summary>
    public bool fromEnermy;

    /// <summary>Its shadow on the ground, when the template has one.</summary>
    public GroundShadow? shadow;

    /// <summary>The movement strategy of the current way, installed with the way.</summary>
    public BulletMovement? bulletMovement { get; private set; }

    // The strategy as the steps reach it, for the look-ahead: none for the ways the bullet steps itself, whose steps
    // never load it.
    BulletMovement? _strategyAhead;

    /// <summary>The child turned along the flight every frame (a tail, or the picture with its tail); none for most kinds.</summary>
    public Transform? tail;

    public Rigidbody2D? rb;

    /// <summary>The board the bullet serves, taken when the pool makes the object.</summary>
    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    internal GameServices services => board.LevelServices;

    // The part last turned by FaceFlight, the velocity and parent angle (their bits) it was turned for, and the local
    // angles the turn left it with (as three numbers: a vector field would be laid out after the flags).
    Transform? _turned;
    long _turnedVelocity;
    int _turnedParentAngle;
    float _turnedLocalX, _turnedLocalY, _turnedLocalZ;

    /// <summary>Seconds since the bullet was shot.</summary>
    public float theExistTime;

    /// <summary>How the bullet flies; set it through <see cref="MoveWay"/>.</summary>
    public BulletMoveWay moveWay;

    float _normalSpeed;

    /// <summary>
    /// Life bounds, taken from the board when the object is made and never refreshed. Without a board nothing is
    /// out of bounds.
    /// </summary>
    public float minX => _bounds.minX;

    public float minY => _bounds.minY;

    public float maxX => _bounds.maxX;

    public float maxY => _bounds.maxY;

    // The bounds themselves, one record shared by every bullet made for the same bounds (a board's shots by the
    // thousand), not four numbers in each.
    LifeBounds _bounds = LifeBounds.None;

    sealed class LifeBounds(float minX, float minY, float maxX, float maxY)
    {
        public readonly float minX = minX, minY = minY, maxX = maxX, maxY = maxY;

        public static readonly LifeBounds None = new(float.NegativeInfinity, float.NegativeInfinity,
            float.PositiveInfinity, float.PositiveInfinity);

        // The bounds last asked for: a board's bullets all ask for the same.
        static LifeBounds s_last = None;

        /// <summary>The record of these bounds, the last one made when it holds the same numbers.</summary>
        public static LifeBounds Of(float minX, float minY, float maxX, float maxY)
        {
            var last = s_last;
            if (!Same(last.minX, minX) || !Same(last.minY, minY) || !Same(last.maxX, maxX) || !Same(last.maxY, maxY))
            {
                s_last = last = new LifeBounds(minX, minY, maxX, maxY);
            }
            return last;
        }

        static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
    }

    /// <summary>Its slot in the board's bullet array while it flies; −1 when it holds none.</summary>
    public int indexInArray = -1;

    /// <summary>Draws the bullet on the bullet layer of its row.</summary>
    public SortingGroup? sortingGroup;

    /// <summary>The bullet has hit.</summary>
    public bool hit;

    public int damage;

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

    /// <summary>
    /// Told of every shot whose <see cref="normalSpeed"/> is written (a new flight writes it too), after the write:
    /// something that keeps watch over the speeds of the shots in flight visits these instead of every shot.
    /// </summary>
    public static event Action<Bullet>? speedSet;

    /// <summary>The torchwood that changed the bullet, when one did.</summary>
    public Plant? torchWood
    {
        get => _rare?.torchWood;
        set
        {
            if (value != null || _rare != null)
            {
                Rare.torchWood = value;
            }
        }
    }

    /// <summary>The kind credited with the bullet's damage.</summary>
    public PlantType fromType = PlantType.Nothing;

    /// <summary>Shot by a zombie.</summary>
    public bool shootByZombie
    {
        get => _rare?.shootByZombie ?? false;
        set
        {
            if (value || _rare != null)
            {
                Rare.shootByZombie = value;
            }
        }
    }

    /// <summary>Velocity, units per second.</summary>
    public float Vx, Vy;

    /// <summary>The vertical speed decreases by this per second.</summary>
    public float detaVy;

    /// <summary>The kind of the bullet, which names its pool.</summary>
    public BulletType theBulletType;

}
