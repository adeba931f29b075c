namespace Lawnguard;

/// <summary>
/// The dragon a bamboo dragon sends after each breath: it flies in from the left edge of its owner's row, then
/// sweeps the whole row, blasting every zombie of the row inside its circle on every physics step, and is gone
/// once past the last column or as soon as its owner is.
/// </summary>
public partial class FlyingDragon : Behaviour
{
    public const string TemplatePath = "Plants/BambooDragon/FlyingDragon";

    /// <summary>How far left of the first column it starts.</summary>
    public const float StartBehind = 4f;

    /// <summary>Its flying height over the ground.</summary>
    public const float Lift = 0.8f;

    /// <summary>Radius of its blasting circle.</summary>
    public const float Radius = 1f;

    public Plant? plant;
    public Board? board;

    /// <summary>0 approaching, 1 sweeping, 2 done.</summary>
    public int status;

    public float speed = 10f;
    public float moreX;
    public Animator? anim;

    /// <summary>True once the sweep has started.</summary>
    public bool attack;

    static readonly int s_shoot = Animator.StringToHash("shoot");

    public override void Awake()
    {
        status = 0;
        anim = GetComponent<Animator>();
    }

    public override void Update()
    {
        if (board.LevelServices.Status != GameStatus.InGame)
        {
            return;
        }
        if (!plant.Exists())
        {
            Die();
            return;
        }
        PositionUpdate();
    }

    public void PositionUpdate()
    {
        if (plant == null)
        {
            return;
        }
        int row = plant.thePlantRow;
        float dt = Time.deltaTime;
        var pos = transform.position;
        float column0 = Mouse.GetBoxXFromColumn(0);
        Vector2 target;
        switch (status)
        {
            case 0:
                {
                    float tx = column0 - 3f + moreX;
                    target = new Vector2(tx, Mouse.GetLandY(tx, row) + Lift);
                    speed -= 0.5f * dt;
                    moreX += 6f * dt;
                    if (pos.X > column0)
                    {
                        status = 1;
                        speed += 3f;
                        anim?.SetTrigger(s_shoot);
                        attack = true;
                    }
                    break;
                }
            case 1:
                {
                    int columns = board != null ? board.columnNum : 10;
                    float tx = Mouse.GetBoxXFromColumn(columns) + 3f;
                    target = new Vector2(tx, Mouse.GetLandY(tx, row) + Lift);
                    if (pos.X > tx - 0.1f)
                    {
                        status = 2;
                    }
                    speed += speed * dt;
                    break;
                }
            default:
                Die();
                return;
        }
        var next = Mathf.MoveTowards(new Vector2(pos.X, pos.Y), target, speed * dt);
        var turn = Quaternion.Slerp(transform.rotation, Quaternion.Identity, Math.Clamp(speed * dt, 0f, 1f));
        transform.SetPositionAndRotation(new Vector3(next.X, next.Y, 0f), turn);
    }

    public override void FixedUpdate()
    {
        if (board.LevelServices.Status != GameStatus.InGame || !attack || plant == null || !plant.Exists() || board == null)
        {
            return;
        }
        var p = transform.position;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y - 0.5f), Radius, plant.zombieLayer))
        {
            if (hit == null || hit.GetComponent<Zombie>() is not { } zombie || !zombie.Exists()
                || zombie.theZombieRow != plant.thePlantRow || zombie.isMindControlled)
            {
                continue;
            }
            zombie.KnockBack(0.1f, Zombie.KnockBackReason.ByJalapeno);
            var foot = zombie.FootPoint;
            board.boardAction?.CreateCherryExplode(new Vector2(foot.X, foot.Y + 0.5f), zombie.theZombieRow,
                CherryBombType.BulletAll, plant.attackDamage, plant.thePlantType, null, true);
        }
    }

    /// <summary>The dragon leaves the board.</summary>
    public void Die() => Destroy(gameObject);
}
