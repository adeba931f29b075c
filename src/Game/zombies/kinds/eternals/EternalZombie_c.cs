/*
 * Runs a periodic attack in three stages that share the target queue, the start and end points and
 * the status. AttributeEvent triggers the animation and queues the plants; EnterMoving, called by
 * that animation, switches the status to Eternal_moving and sets up the first hop. From then on
 * MoveUpdate replaces the ordinary walk, hopping while isMovingBetweenPlants is true and gliding
 * to the ground once it is false. EndSpecialMove restores the Default status, which hands movement
 * back to the base class.
 */
namespace Lawnguard;

/// <summary>
/// The third tier: every 4.4 to 7.54 s, while it is right of column 4, it hops in a zigzag over up to four plants of
/// its row, hitting each once with its bite, then drops to the ground and walks on.
/// </summary>
[ZombieKind(ZombieType.EternalZombie_c)]
public partial class EternalZombie_c : EternalZombie_a
{
    /// <summary>
    /// Filled by SearchPlant before the hops begin. The plant being hopped over stays at the front
    /// until its hop ends, so a queued plant may be destroyed before its turn.
    /// </summary>
    public Queue<Plant> targets = new();
    public Vector2 startPosition;
    public Vector2 targetPosition;
    public bool isMovingBetweenPlants;
    /// <summary>
    /// Hops still to begin: it drops as each hop is set up, not as it lands.
    /// </summary>
    public int plantsToMoveBetween;
    public float moveDuration = 0.2f;
    public float moveTimer;
    public float speed = 10f;
    public bool alternateDirection = true;

    static readonly int MovingHash = Animator.StringToHash("moving");

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = Random.Range(4.4f, 7.54f);
    }

    public override void AttributeEvent()
    {
        if (beforeDying || theStatus == ZombieStatus.Dying || isMindControlled || Column <= 4)
        {
            return;
        }
        anim?.SetTrigger("quickMove");
        attributeCountDown = Random.Range(4.4f, 7.54f);
        SearchPlant();
    }

    /// <summary>Up to four plants ahead in its row, nearest first, one per cell.</summary>
    public void SearchPlant()
    {
        targets.Clear();
        // Starts at its own column and goes left; an empty cell is skipped without using up one of
        // the four places.
        for (int c = Column; c >= 0 && targets.Count < 4; c--)
        {
            foreach (var plant in Lawnf.Get1x1Plants(c, theZombieRow))
            {
                if (!plant.plantTag.flyingPlant && !plant.plantTag.caltropPlant && Eternals.Unguarded(plant))
                {
                    targets.Enqueue(plant);
                    break;
                }
            }
        }
    }

    /// <summary>Animation event: the hop begins.</summary>
    public void EnterMoving()
    {
        services.PlaySound(SoundType.Jalapeno, 0.3f, 1.6f);
        ChangeStatus(ZombieStatus.Eternal_moving);
        isMovingBetweenPlants = true;
        moveTimer = 0f;
        alternateDirection = true;
        plantsToMoveBetween = Math.Min(targets.Count, 4);
        SetNextTargetPosition();
    }

    /// <summary>Over the next plant, alternately from high right to low left and low right to high left; else down.</summary>
    public void SetNextTargetPosition()
    {
        // A front plant that is already gone ends the chain, even if others wait behind it.
        if (targets.Count > 0 && plantsToMoveBetween > 0 && targets.Peek().Exists())
        {
            var p = targets.Peek().FootPoint;
            bool d = alternateDirection;
            // With plants at (3, 1) and (2, 1), the first hop runs from (3.5, 2) to (2.5, 1) and
            // the second from (2.5, 1) to (1.5, 2), so the ends meet. Over a wider gap,
            // AdjustPosition jumps it to the new start.
            startPosition = new Vector2(p.X + 0.5f, d ? p.Y + 1f : p.Y);
            targetPosition = new Vector2(p.X - 0.5f, d ? p.Y : p.Y + 1f);
            alternateDirection = !alternateDirection;
            plantsToMoveBetween--;
            AdjustPosition(startPosition.X, startPosition.Y, 0f);
            return;
        }
        var foot = FootPoint;
        startPosition = new Vector2(foot.X, foot.Y);
        targetPosition = new Vector2(foot.X - 2f, Mouse.GetLandY(foot.X - 2f, theZombieRow));
        isMovingBetweenPlants = false;
    }

    public override void MoveUpdate()
    {
        if (theStatus != ZombieStatus.Eternal_moving)
        {
            base.MoveUpdate();
            anim?.SetBool(MovingHash, false);
            return;
        }
        float dt = Time.deltaTime;
        if (isMovingBetweenPlants)
        {
            moveTimer += dt;
            // Clamped so that a long frame ends the hop exactly at its target.
            float t = Math.Clamp(moveTimer / moveDuration, 0f, 1f);
            var at = startPosition + (targetPosition - startPosition) * t;
            AdjustPosition(at.X, at.Y, 0f);
            if (t >= 1f)
            {
                // The hit lands as the hop ends; a plant lost meanwhile is dequeued without
                // damage.
                if (targets.Count > 0 && targets.Dequeue() is { } plant && plant.Exists())
                {
                    plant.TakeDamage(theAttackDamage, Plant.DamageType.Default);
                    plant.FlashOnce();
                    services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.SnowShield : SoundType.SnowShield2, 0.5f, 1f);
                }
                startPosition = targetPosition;
                moveTimer = 0f;
                SetNextTargetPosition();
                if (!isMovingBetweenPlants)
                {
                    float x = FootPoint.X;
                    // After a hop it drops straight down. The point 2 units to the left, set by
                    // SetNextTargetPosition, stands only when EnterMoving found nothing to hop
                    // over.
                    targetPosition = new Vector2(x, Mouse.GetLandY(x, theZombieRow));
                }
            }
        }
        else
        {
            var foot = FootPoint;
            var here = new Vector2(foot.X, foot.Y);
            var gap = targetPosition - here;
            float length = gap.Length();
            // Returning here also keeps the division below from meeting a zero length.
            if (length <= 0.1f)
            {
                EndSpecialMove();
                return;
            }
            // Capped at the remaining distance so it can't overshoot: at speed 10 a 0.02 s frame
            // moves it 0.2.
            var step = gap / length * MathF.Min(length, speed * dt);
            AdjustPosition(here.X + step.X, here.Y + step.Y, 0f);
        }
        anim?.SetBool(MovingHash, true);
    }

    public void EndSpecialMove()
    {
        ChangeStatus(ZombieStatus.Default);
        anim?.SetBool(MovingHash, false);
        var foot = FootPoint;
        CreateParticle.ShowParticle(ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.7f, 0f), 11);
    }
}
