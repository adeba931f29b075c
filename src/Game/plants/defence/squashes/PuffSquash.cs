namespace Lawnguard;

/// <summary>
/// A small squash that shares its cell with other puffs and is never used up: it hops from home onto the nearest
/// zombie of its row near its home column, crushes it, hops on to the next, and hops home when none is near.
/// </summary>
[PlantKind(PlantType.PuffSquash)]
public partial class PuffSquash : Plant
{
    /// <summary>Its step.</summary>
    public enum Status
    {
        Default = 0,
        Moving = 1,
        Waiting = 2,
        Crashing = 3,
        Crashed = 4,
    }

    /// <summary>Reach of its search around its home column.</summary>
    public const float SearchRadius = 1.5f;

    static readonly int JumpHash = Animator.StringToHash("jump");
    static readonly int PopHash = Animator.StringToHash("pop");

    /// <summary>Its shadow, hidden while it flies.</summary>
    public GameObject? shadow;

    public Status status = Status.Default;

    /// <summary>Countdown to the next step decision.</summary>
    public float timer = 0.3f;

    /// <summary>It is at home or on its way home.</summary>
    public bool back;

    /// <summary>Flying speed, units a second.</summary>
    public float speed = 13f;

    public Vector3 jumpTargetPosition;

    /// <summary>Its collider, off while it flies.</summary>
    public Collider2D? col;

    public override void Awake()
    {
        base.Awake();
        back = true;
        shadow = transform.Find(AxisName)?.gameObject;
        col = GetComponent<Collider2D>();
    }

    public override void Update()
    {
        base.Update();
        if (GameAPP.theGameStatus != GameStatus.InGame)
        {
            return;
        }
        if (timer > 0f)
        {
            timer -= Time.deltaTime;
            if (timer <= 0f)
            {
                NextStatus();
            }
        }
        HopUpdate();
    }

    /// <summary>Over its target it falls; on the ground it hops at a zombie near home, or home.</summary>
    public void NextStatus()
    {
        if (status == Status.Waiting)
        {
            status = Status.Crashing;
            anim?.SetTrigger(PopHash);
            return;
        }
        if (status != Status.Default)
        {
            return;
        }
        if (SearchHopTarget() is { } zombie)
        {
            var at = zombie.transform.position;
            var lead = zombie.Velocity * 0.5f;
            jumpTargetPosition = new Vector3(at.X + lead.X, at.Y + 1.5f + lead.Y, at.Z);
            back = false;
            Hop();
            return;
        }
        if (back)
        {
            timer = 0.5f;
            return;
        }
        float home = Mouse.GetBoxXFromColumn(thePlantColumn) + puffPlace switch { 1 => 0.25f, 2 => -0.25f, _ => 0f };
        var here = FootPoint;
        jumpTargetPosition = new Vector3(home, here.Y + 1.5f, here.Z);
        back = true;
        Hop();
    }

    void Hop()
    {
        if (anim != null && anim.HasState(0, Animator.StringToHash("hop")))
        {
            anim.SetTrigger(JumpHash);
        }
        else
        {
            AnimJump();
        }
    }

    /// <summary>The nearest zombie of its row around its home column that may be crushed.</summary>
    public Zombie? SearchHopTarget()
    {
        var foot = FootPoint;
        var centre = new Vector2(Mouse.GetBoxXFromColumn(thePlantColumn), foot.Y);
        Zombie? best = null;
        float bestDistance = float.MaxValue;
        foreach (var hit in Physics2D.OverlapCircleAll(centre, SearchRadius, zombieLayer))
        {
            if (!hit.TryGetComponent<Zombie>(out var zombie) || zombie.theZombieRow != thePlantRow || zombie.isMindControlled
                || Lawnf.InDodgeStatus(zombie.theStatus))
            {
                continue;
            }
            float d = Vector3.Distance(zombie.transform.position, foot);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = zombie;
            }
        }
        return best;
    }

    /// <summary>It leaves the ground: no shadow, drawn over the row, no collider.</summary>
    public void AnimJump()
    {
        status = Status.Moving;
        shadow?.SetActive(false);
        if (sortingGroup != null)
        {
            sortingGroup.sortingLayerName = "bullet" + thePlantRow;
        }
        if (col != null)
        {
            col.enabled = false;
        }
    }

    public void HopUpdate()
    {
        var foot = FootPoint;
        if (status == Status.Moving)
        {
            var to = jumpTargetPosition - foot;
            float step = speed * Time.deltaTime;
            float planar = new Vector2(to.X, to.Y).Length();
            if (planar <= step)
            {
                SetPosition(jumpTargetPosition);
                status = Status.Waiting;
                timer = 0.2f;
            }
            else if (to.Length() > 0.00001f)
            {
                SetPosition(foot + Vector3.Normalize(to) * step);
            }
        }
        else if (status == Status.Crashing)
        {
            float ground = Mouse.GetLandY(foot.X, thePlantRow) + (puffPlace == 0 ? 0.35f : -0.1f) + 0.3f;
            if (Lawn is { } lawn && lawn.gridSystem.HasPot(thePlantColumn, thePlantRow))
            {
                ground += 0.1f;
            }
            if (foot.Y > ground)
            {
                SetPosition(foot with { Y = MathF.Max(ground, foot.Y - moveSpeed * 4f * Time.deltaTime) });
            }
            else
            {
                SetPosition(new Vector3(foot.X, ground, 0f));
                if (anim == null || !anim.HasState(0, Animator.StringToHash("pop")))
                {
                    AnimCrash();
                }
            }
        }
    }

    /// <summary>The crush: every zombie of its row under it, then it rests where it landed.</summary>
    public void AnimCrash()
    {
        if (status != Status.Crashing)
        {
            return;
        }
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), 0.5f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == thePlantRow && !zombie.isMindControlled
                && !Lawnf.InDodgeStatus(zombie.theStatus))
            {
                zombie.TakeDamage(DmgType.Squash, attackDamage, thePlantType, false);
            }
        }
        GameAPP.PlaySound(SoundType.GargantuarThump, 0.3f);
        status = Status.Default;
        timer = 0.3f;
        shadow?.SetActive(true);
        if (back && sortingGroup != null)
        {
            sortingGroup.sortingLayerName = (puffPlace != 0 ? "plant" : "plantlow") + thePlantRow;
        }
        if (col != null)
        {
            col.enabled = true;
        }
    }

    /// <summary>A crusher hurts it by its own bite instead of flattening it.</summary>
    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (zombie != null)
        {
            TakeDamage(zombie.theAttackDamage, DamageType.Default);
        }
    }
}
