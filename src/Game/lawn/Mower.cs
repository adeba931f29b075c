namespace Lawnguard;

/// <summary>
/// The last defence of a row: it waits at the left edge until a zombie of its row touches it, then drives right
/// and kills every zombie of its row it runs into until it leaves the lawn. It never comes back.
/// </summary>
public partial class Mower : Behaviour
{
    static readonly int MoveHash = Animator.StringToHash("move");
    static readonly int InWaterHash = Animator.StringToHash("inWater");

    public int theMowerRow;

    public MowerType theMowerType;

    public Board? board;

    /// <summary>The "Shadow" child: where the mower stands.</summary>
    public Transform? axis;

    /// <summary>Draws the mower in its row.</summary>
    public SortingGroup? sortingGroup;

    /// <summary>The mower has been set off.</summary>
    public bool started;

    /// <summary>Driving speed in units per second.</summary>
    public float speed = 5f;

    public Rigidbody2D? rb;

    public Animator? anim;

    public LayerMask zombieLayer;

    /// <summary>The column under the mower's ground point.</summary>
    public int Column => Lawnf.GetColumnFromX(GroundPoint.X);

    Vector3 GroundPoint => axis != null ? axis.position : transform.position;

    public override void Awake()
    {
        zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie);
        rb = GetComponent<Rigidbody2D>();
        anim = GetComponent<Animator>();
        axis = transform.Find(Entity.AxisName);
    }

    public override void Update()
    {
        if (!started)
        {
            return;
        }
        if (board != null && GroundPoint.X > board.boardMaxX + 2f)
        {
            Die();
            return;
        }
        MoveWaterUpdate();
    }

    public override void FixedUpdate()
    {
        // On a roof the mower climbs the slope at the left edge, then runs level.
        if (started && rb != null && board != null && board.rules.Lawn.RoofLawn)
        {
            rb.velocity = new Vector2(speed, GroundPoint.X < 1.5f ? speed * 0.22f : 0f);
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (other.GetComponent<Zombie>() is not { } zombie || IgnoredKind(zombie.theZombieType)
            || zombie.theZombieRow != theMowerRow || zombie.isMindControlled)
        {
            return;
        }
        if (!started)
        {
            if (zombie.theStatus == ZombieStatus.Dying || zombie.beforeDying
                || KindFacts.Of(zombie.theZombieType).DropsFromAbove)
            {
                return;
            }
            if (board?.boardStatistics is { } stats)
            {
                stats.mowerUsedCount++;
            }
            StartMove();
        }
        AttackZombie(zombie);
    }

    /// <summary>Bosses and the great horses pass a mower untouched.</summary>
    public static bool IgnoredKind(ZombieType type) => KindFacts.Of(type).PassesMowers;

    /// <summary>What the mower does to a zombie it runs into: it kills it.</summary>
    public virtual void AttackZombie(Zombie zombie)
    {
        if (zombie.theStatus != ZombieStatus.Dying)
        {
            zombie.Die(1);
        }
    }

    /// <summary>Sets the mower off along its row.</summary>
    public void StartMove()
    {
        switch (theMowerType)
        {
            case MowerType.LawnMower or MowerType.LawnShooter:
                board.LevelServices.PlaySound(SoundType.LawnMower, 0.5f);
                break;
            case MowerType.PoolMower or MowerType.Cleaner:
                board.LevelServices.PlaySound(SoundType.PoolCleaner, 0.5f);
                break;
        }
        started = true;
        anim?.SetTrigger(MoveHash);
        if (rb != null)
        {
            rb.velocity = new Vector2(speed, 0);
        }
    }

    /// <summary>Leaves the board's mower list and the lawn.</summary>
    public void Die()
    {
        board?.mowerArray.Remove(this);
        Destroy(gameObject);
    }

    /// <summary>Splashes and switches to the in-water look when the mower enters or leaves a water cell.</summary>
    public void MoveWaterUpdate()
    {
        var lawn = board ?? this.LawnBoard();
        if (lawn == null || anim == null)
        {
            return;
        }
        bool inWater = lawn.GetBoxType(Column, theMowerRow) == BoxType.Water;
        if (inWater != anim.GetBool(InWaterHash))
        {
            var foot = GroundPoint;
            Lawnf.SetWaterSplat(lawn, new Vector2(foot.X, foot.Y - 0.3f), new Vector2(0.5f, 0.5f), theMowerRow);
            CreateParticle.SetParticle(ParticleType.WaterSplats, foot, theMowerRow);
            board.LevelServices.PlaySound(SoundType.PlantWater, 0.5f);
        }
        anim.SetBool(InWaterHash, inWater);
    }
}
