namespace Lawnguard;

/// <summary>
/// A little fly that keeps its parent plant company: it waits above the plant, chases the nearest flying zombie,
/// and while it keeps station beside it throws a small spike every second. Every live fly counts as one shot in
/// the board's shot counter. Its kinds hunt other zombies and strike in their own ways.
/// </summary>
public class LittleFly : Behaviour
{
    public const string TemplatePath = "Plants/Pumpkin/SuperPumpkin/LittleFly";

    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    public Zombie? target;
    public float shootCountDown = 1f;
    public Animator? anim;
    public bool onTarget;
    public float moveSpeed = 6f;
    public float rotationSpeed = 5f;

    /// <summary>A small random shift of the station point, chosen on creation.</summary>
    public Vector3 offset;

    /// <summary>Its shadow ("Shadow").</summary>
    public Transform? axis;

    /// <summary>Its muzzle.</summary>
    public Transform? shoot;

    public int theFlyRow;
    public Plant? parentPlant;

    /// <summary>Horizontal shift of its waiting point beside its parent.</summary>
    public float positionOffset;

    public PlantType fromType = PlantType.Nothing;

    /// <summary>The summoner that takes the fly back when it ends, to send it out again; none destroys it.</summary>
    public IFlyKeeper? keeper;

    protected Board? board;

    // The draw-order raise its creation gave; the parts and their poses as the template made them; whether it ended
    // and waits to be put away (as a destroyed fly it stays on view until the frame is over).
    int _raise;
    Transform[]? _parts;
    (Vector3 position, Quaternion rotation, Vector3 scale)[]? _poses;
    bool _ended;

    /// <summary>Whether the fly has ended: a keeper's parked fly is not in play.</summary>
    public bool Ended => _ended;

    public override void Awake()
    {
        if (_parts == null)
        {
            RememberPose();
        }
        board = this.LawnBoard();
        anim = GetComponent<Animator>();
        offset = new Vector3(Random.Range(-0.1f, 0.1f), Random.Range(-0.1f, 0.1f), 0f);
        int count = 0;
        if (board != null)
        {
            board.currentBulletNum++;
            count = board.currentBulletNum;
        }
        _raise = count * 10;
        SortLooks(transform, _raise);
        axis = transform.Find("Shadow");
        shoot ??= transform.Find("Shoot");
    }

    // Every picture but the shadow's flies on the shot layer above the rows, each fly above the last.
    static void SortLooks(Transform node, int raise)
    {
        if (node.name == "Shadow")
        {
            return;
        }
        if (node.GetComponent<SpriteRenderer>() is { } look)
        {
            look.sortingLayerName = "bullet11";
            look.sortingOrder += raise;
        }
        for (int i = 0; i < node.childCount; i++)
        {
            SortLooks(node.GetChild(i), raise);
        }
    }

    public override void Update()
    {
        if (_ended)
        {
            // Put away on the frame after it ended, as a destroyed fly is gone by then.
            gameObject.SetActive(false);
            return;
        }
        if (board.LevelServices.Status != GameStatus.InGame || !KeepFlying())
        {
            return;
        }
        if (target == null || !target.Exists())
        {
            target = GetZombie();
            onTarget = false;
            if (FlyHome())
            {
                PlaceShadow();
            }
        }
        else if (!MayChase(target))
        {
            target = null;
            if (LostTarget())
            {
                return;
            }
        }
        else
        {
            Chase(target);
            PlaceShadow();
        }
        if (onTarget)
        {
            AtTarget();
        }
    }

    /// <summary>Whether the fly goes on this frame; a kind ends itself here when its parent is gone.</summary>
    protected virtual bool KeepFlying() => true;

    /// <summary>Whether the fly keeps after its target: a flying, uncharmed zombie with a collider.</summary>
    protected virtual bool MayChase(Zombie zombie) =>
        zombie.col != null && !zombie.isMindControlled && zombie.theStatus == ZombieStatus.Flying;

    /// <summary>After the target is dropped; true when the fly is done for the frame.</summary>
    protected virtual bool LostTarget() => false;

    /// <summary>One chase step towards the left edge of the target's body, at its middle height.</summary>
    protected virtual void Chase(Zombie zombie)
    {
        var bounds = zombie.col!.bounds;
        FollowingTarget(bounds.min.X, bounds.center.Y, 0f);
    }

    /// <summary>What it does while it keeps station at its target: it counts down to its next shot.</summary>
    protected virtual void AtTarget() => ShootUpdate();

    /// <summary>
    /// Back towards the waiting point beside the parent, turning upright; false (and nothing moves) when the fly
    /// rests at the lawn's far left.
    /// </summary>
    protected bool FlyHome()
    {
        var here = transform.position;
        if (here.X <= 5f * offset.X - 6f)
        {
            return false;
        }
        if (parentPlant.Exists())
        {
            var foot = parentPlant!.FootPoint;
            var home = new Vector3(foot.X + positionOffset - 0.5f, parentPlant.transform.position.Y + 1.4f,
                parentPlant.transform.position.Z);
            transform.position = Mathf.MoveTowards(here, home, moveSpeed * Time.deltaTime);
        }
        transform.rotation = Quaternion.Slerp(transform.rotation, Quaternion.Identity, Math.Min(1f, rotationSpeed * Time.deltaTime));
        return true;
    }

    /// <summary>The shadow under the fly, unturned.</summary>
    protected void PlaceShadow()
    {
        if (axis != null)
        {
            var p = transform.position;
            axis.position = new Vector3(p.X, p.Y - 1.5f, 0f);
            axis.rotation = Quaternion.Identity;
        }
    }

    /// <summary>One chase step towards the station point beside (px, py), facing the point.</summary>
    public void FollowingTarget(float px, float py, float pz)
    {
        var station = new Vector3(px + offset.X - 1f, py + offset.Y + 0.5f, pz + offset.Z);
        var now = Mathf.MoveTowards(transform.position, station, moveSpeed * Time.deltaTime);
        transform.position = now;
        var facing = new Vector2(px - now.X, py - now.Y);
        if (facing != Vector2.Zero)
        {
            float angle = MathF.Atan2(facing.Y, facing.X);
            var towards = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
            transform.rotation = Quaternion.Slerp(transform.rotation, towards, Math.Min(1f, rotationSpeed * Time.deltaTime));
        }
        onTarget = Vector2.Distance(new Vector2(now.X, now.Y), new Vector2(station.X, station.Y)) < 0.3f;
    }

    /// <summary>One step of the shot countdown; at zero the shooting clip starts.</summary>
    public void ShootUpdate()
    {
        if (shootCountDown > 0f)
        {
            shootCountDown -= Time.deltaTime;
            return;
        }
        anim?.SetTrigger(ShootTrigger);
        shootCountDown = 1f;
    }

    /// <summary>The nearest flying, uncharmed zombie with a collider; none when there is none.</summary>
    public virtual Zombie? GetZombie()
    {
        if (board == null)
        {
            return null;
        }
        var here = new Vector2(transform.position.X, transform.position.Y);
        return ZombieLists.Nearest(board.zombieArray, here, static (zombie, here) =>
        {
            if (zombie.isMindControlled || zombie.theStatus != ZombieStatus.Flying || zombie.col == null)
            {
                return float.PositiveInfinity;
            }
            var foot = zombie.FootPoint;
            return Vector2.Distance(here, new Vector2(foot.X, foot.Y));
        });
    }

    /// <summary>The shooting clip's event: a spike shell at the muzzle in the target's row.</summary>
    public virtual void AnimShoot()
    {
        if (target == null || !target.Exists())
        {
            return;
        }
        var at = shoot != null ? shoot.position : transform.position;
        var spike = board.BulletFactory?.SetBullet(at.X, at.Y, target.theZombieRow, BulletType.Bullet_cactus, BulletMoveWay.LittleFly);
        if (spike != null)
        {
            spike.Damage = 30;
            spike.fromType = fromType;
        }
        board.LevelServices.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
    }

    /// <summary>Ends the fly; its parent calls this. A fly its keeper takes back is parked, else destroyed.</summary>
    public virtual void Die()
    {
        if (_ended)
        {
            return;
        }
        if (board != null)
        {
            board.currentBulletNum--;
        }
        if (keeper != null && keeper.Park(this))
        {
            _ended = true;
            return;
        }
        Destroy(gameObject);
    }

    void RememberPose()
    {
        var parts = new List<Transform>();
        Collect(transform, parts);
        _parts = parts.ToArray();
        _poses = new (Vector3, Quaternion, Vector3)[_parts.Length];
        for (int i = 0; i < _parts.Length; i++)
        {
            _poses[i] = (_parts[i].localPosition, _parts[i].localRotation, _parts[i].localScale);
        }
    }

    static void Collect(Transform node, List<Transform> into)
    {
        into.Add(node);
        for (int i = 0; i < node.childCount; i++)
        {
            Collect(node.GetChild(i), into);
        }
    }

    /// <summary>
    /// Sends a parked fly out again at <paramref name="at"/> as a new copy of its template placed there starts: every
    /// field as a new fly has it, its parts in the template's pose, its clips from the start, then its creation step
    /// (a new shift drawn, counted as a shot, drawn above the last fly).
    /// </summary>
    public void Revive(Vector3 at)
    {
        SortLooks(transform, -_raise);
        Restore();
        for (int i = 0; i < _parts!.Length; i++)
        {
            var (position, rotation, scale) = _poses![i];
            _parts[i].localPosition = position;
            _parts[i].localRotation = rotation;
            _parts[i].localScale = scale;
        }
        transform.SetPositionAndRotation(at, Quaternion.Identity);
        anim?.Restart();
        gameObject.SetActive(true);
        Awake();
    }

    /// <summary>Every field back to the value a new fly has before its creation step; kinds add theirs.</summary>
    protected virtual void Restore()
    {
        _ended = false;
        target = null;
        shootCountDown = 1f;
        onTarget = false;
        moveSpeed = 6f;
        rotationSpeed = 5f;
        offset = default;
        theFlyRow = 0;
        parentPlant = null;
        positionOffset = 0f;
        fromType = PlantType.Nothing;
        keeper = null;
        board = null;
    }
}

/// <summary>A summoner that parks its ended flies to send them out again.</summary>
public interface IFlyKeeper
{
    /// <summary>Takes the ended fly back; false when it does not (it is then destroyed).</summary>
    bool Park(LittleFly fly);
}
