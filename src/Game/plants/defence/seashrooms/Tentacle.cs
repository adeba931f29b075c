namespace Lawnguard;

/// <summary>
/// An ultimate sea-shroom's tentacle: it reaches for a zombie (the healthiest in the doom form, else the nearest;
/// hypnotised ones in the hypno form) and takes it under: the doom tentacle crushes and blasts its cell, a boss
/// only loses a twentieth, any other zombie is dragged to the nearest water cell and drowns there, and in the hypno
/// form comes back up as a hypnotised cherry submarine. Zombies under the lawn, on a bungee cord or in a boss's
/// own phase are out of its reach. One grab (three, eating, with the deep-sea-terror buff); a doom or boss grab is
/// multiplied by the grabs left. Gone after 15 s in all without a target.
/// </summary>
public sealed class Tentacle : Behaviour
{
    public const float Speed = 6f, IdleLimit = 15f;

    // How close counts as arrived, at the zombie and at the water.
    const float Reach = 0.1f;

    // The held zombie's foot hangs this far below the tentacle; the water point is set this far above the water.
    const float Hang = 2f;

    // The tentacle reaches to this height above the zombie's foot.
    const float Above = 1.5f;

    static readonly int GrabHash = Animator.StringToHash("grab");

    public Vector2 waterPosition;
    public UltimateSeaShroom.Status status;
    public int waterRow;
    public Board? board;
    public UltimateSeaShroom? plant;
    public int damage;

    /// <summary>Grabs left, which is also what a doom or boss grab is multiplied by.</summary>
    public int count = 1;

    /// <summary>Feeds its sea-shroom after each drowning.</summary>
    public bool eat;

    /// <summary>It holds its target and drags it.</summary>
    public bool grab;

    public Zombie? targetZombie;

    /// <summary>Seconds spent without a target, in all.</summary>
    public float timer;

    public float speed = Speed;

    Animator? _anim;

    public PlantType FromType => plant.Exists() ? plant!.thePlantType : PlantType.Nothing;

    public override void Awake() => _anim = GetComponent<Animator>();

    public void Set(Vector2 water, UltimateSeaShroom.Status form, int row, Board lawn, UltimateSeaShroom owner, int dmg)
    {
        waterPosition = water;
        status = form;
        waterRow = row;
        board = lawn;
        plant = owner;
        damage = dmg;
        if (lawn.Upgraded(PlantType.UltimateSeaShroom, UltimateSeaShroom.FearfulTentacles))
        {
            count = 3;
            eat = true;
        }
    }

    /// <summary>A zombie it may hold: above ground, off the cord, out of a boss phase, of the side its form takes.</summary>
    public bool CheckZombie2(Zombie z)
    {
        if (!z.Exists() || z.theStatus is ZombieStatus.Dying or ZombieStatus.Miner_digging or ZombieStatus.Miner_rising
            or ZombieStatus.Boss or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up
            or ZombieStatus.Bungi_awake)
        {
            return false;
        }
        if (status == UltimateSeaShroom.Status.Hypno)
        {
            return z.isMindControlled && !z.beforeDying && z.theZombieType != ZombieType.CherrySubmarine;
        }
        return !z.isMindControlled && !z.beforeDying;
    }

    /// <summary>A zombie it may reach for: one it may hold that can still be touched.</summary>
    public bool CheckZombie(Zombie z) => CheckZombie2(z) && z.GetComponent<Collider2D>() is { enabled: true };

    public override void Update()
    {
        // It keeps going whatever the game's state, as a lawn object does.
        float dt = Time.deltaTime;
        if (targetZombie == null)
        {
            grab = false;
            Turn(90f);
            if (board != null)
            {
                var at = transform.position;
                targetZombie = status == UltimateSeaShroom.Status.Doom
                    ? Lawnf.GetMostHealthZombie(board, CheckZombie)
                    : Lawnf.GetNearestZombie(board, new Vector2(at.X, at.Y), CheckZombie);
            }
            timer += dt;
            if (timer > IdleLimit)
            {
                Destroy(gameObject);
                return;
            }
            if (targetZombie == null)
            {
                return;
            }
        }
        var target = targetZombie;
        if (!CheckZombie2(target))
        {
            Release(target);
            return;
        }
        if (target.tentacle.Exists() && target.tentacle != this)
        {
            targetZombie = null;
            return;
        }
        float step = speed * dt;
        if (grab)
        {
            var to = MoveTowards(new Vector3(waterPosition.X, waterPosition.Y, 0f), step);
            Turn(90f);
            target.AdjustPosition(transform.position - new Vector3(0f, Hang, 0f));
            if (to <= Reach)
            {
                GrabOver();
            }
            return;
        }
        var foot = target.FootPoint;
        var goal = new Vector3(foot.X, foot.Y + Above, 0f);
        var d = goal - transform.position;
        if (d.LengthSquared() > 0f)
        {
            Turn(MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
        }
        if (MoveTowards(goal, step) <= Reach)
        {
            Grab();
        }
    }

    // The picture stands upright where the tentacle points straight up.
    void Turn(float degrees) => transform.localEulerAngles = new Vector3(0f, 0f, degrees - 90f);

    // A step of at most the given length towards the point; the distance left after it.
    float MoveTowards(Vector3 point, float step)
    {
        var p = transform.position;
        var to = new Vector3(point.X - p.X, point.Y - p.Y, 0f);
        float left = to.Length();
        if (left <= step)
        {
            transform.position = new Vector3(point.X, point.Y, p.Z);
            return 0f;
        }
        transform.position = p + to / left * step;
        return left - step;
    }

    // A zombie that can no longer be held goes free at its normal pace and can be touched again.
    void Release(Zombie zombie)
    {
        if (zombie.Exists())
        {
            zombie.theOriginSpeed = 1f;
            if (zombie.tentacle == this)
            {
                zombie.tentacle = null;
                if (grab && zombie.GetComponent<Collider2D>() is { } collider)
                {
                    collider.enabled = true;
                }
            }
        }
        grab = false;
        targetZombie = null;
    }

    public void Grab()
    {
        var zombie = targetZombie!;
        grab = true;
        _anim?.SetTrigger(GrabHash);
        board.LevelServices.PlaySound(SoundType.Floop, 0.5f, 1f);
        if (status == UltimateSeaShroom.Status.Doom)
        {
            zombie.TakeDamage(DmgType.NormalAll, zombie.ShareOfFirstHealth(0.5 * count), FromType, false);
            board?.boardAction?.SetDoom(zombie.Column, zombie.theZombieRow, false, false, default, damage * count * 6, 0, null, true, FromType);
            Destroy(gameObject);
            return;
        }
        if (TypeMgr.IsBossZombie(zombie.theZombieType))
        {
            zombie.TakeDamage(DmgType.Shieldless, zombie.ShareOfFirstHealth(0.05 * count), FromType, false);
            Destroy(gameObject);
            return;
        }
        if (zombie.GetComponent<Collider2D>() is { } collider)
        {
            collider.enabled = false;
        }
        zombie.theOriginSpeed = 0f;
        zombie.tentacle = this;
        GetNearestWaterBox(zombie.theZombieRow, zombie.Column);
    }

    /// <summary>
    /// The water cell fewest rows plus columns away becomes where the zombie drowns (the first found, column by
    /// column, on ties); without water the place its sea-shroom gave stays.
    /// </summary>
    public void GetNearestWaterBox(int row, int column)
    {
        if (board == null)
        {
            return;
        }
        int best = int.MaxValue, bestRow = -1, bestColumn = -1;
        for (int c = 0; c < board.columnNum; c++)
        {
            for (int r = 0; r < board.rowNum; r++)
            {
                if (board.GetBoxType(c, r) != BoxType.Water)
                {
                    continue;
                }
                int d = Math.Abs(c - column) + Math.Abs(r - row);
                if (d < best)
                {
                    best = d;
                    bestRow = r;
                    bestColumn = c;
                }
            }
        }
        if (bestRow < 0)
        {
            return;
        }
        // Water is never on a sloped roof: the ground there is the row's box height.
        waterPosition = new Vector2(Lawnf.GetBoxXFromColumn(bestColumn), Lawnf.GetBoxYFromRow(bestRow, board.rowNum) + Hang);
        waterRow = bestRow;
    }

    public void GrabOver()
    {
        var zombie = targetZombie;
        count--;
        grab = false;
        _anim?.Play("idle");
        targetZombie = null;
        if (zombie.Exists())
        {
            // A zombie object the factory takes up again must not look held.
            zombie!.tentacle = null;
            zombie.theZombieRow = waterRow;
            var foot = zombie.FootPoint;
            zombie.Die(2);
            Lawnf.SetWaterSplat(board, new Vector2(foot.X, foot.Y), new Vector2(0.3f, 0.3f), waterRow);
            board.LevelServices.PlaySound(SoundType.ZombieSplash, 0.5f, 1f);
        }
        if (status == UltimateSeaShroom.Status.Hypno
            && board?.GetComponent<CreateZombie>()?.SetZombieWithMindControl(waterRow, ZombieType.CherrySubmarine, transform.position.X) is CherrySubmarine sub)
        {
            sub.body1?.SetActive(false);
            sub.body2?.SetActive(true);
            sub.theOriginSpeed *= 0.5f;
        }
        if (eat && plant.Exists())
        {
            plant!.EatSeaShroom(10);
        }
        if (count < 1)
        {
            Destroy(gameObject);
        }
    }
}
