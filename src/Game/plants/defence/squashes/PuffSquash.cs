namespace Lawnguard;

/// <summary>
/// A small squash that shares its cell with other puffs and is never used up: it hops from home onto the nearest
/// zombie of its row near its home column, crushes it, hops on to the next, and hops home when none is near.
/// </summary>
[PlantKind(PlantType.PuffSquash)]
[MixRecipe(PlantType.PuffSquash, PlantType.SmallPuff, PlantType.Squash, 50170, InOrder = true)]
public partial class PuffSquash : Plant
{
    /// <summary>Reach of its search around its home column.</summary>
    public const float SearchRadius = 1.5f;

    static readonly int JumpHash = Animator.StringToHash("jump");
    static readonly int PopHash = Animator.StringToHash("pop");

    /// <summary>Its shadow, hidden while it flies.</summary>
    public GameObject? shadow;

    public SquashStatus status = SquashStatus.Default;

    /// <summary>Countdown to the next step decision.</summary>
    public float timer = SquashHop.RestTime;

    /// <summary>It is at home or on its way home.</summary>
    public bool back;

    /// <summary>Flying speed, units a second.</summary>
    public float speed = SquashHop.Speed;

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
        if (services.Status != GameStatus.InGame)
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
        if (status == SquashStatus.Waiting)
        {
            status = SquashStatus.Crashing;
            anim?.SetTrigger(PopHash);
            return;
        }
        if (status != SquashStatus.Default)
        {
            return;
        }
        if (SearchHopTarget() is { } zombie)
        {
            var at = zombie.transform.position;
            var lead = zombie.Velocity * SquashHop.Lead;
            jumpTargetPosition = new Vector3(at.X + lead.X, at.Y + SquashHop.Rise + lead.Y, at.Z);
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
        jumpTargetPosition = new Vector3(home, here.Y + SquashHop.Rise, here.Z);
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
        return SquashHop.Nearest(Physics2D.OverlapCircleAll(centre, SearchRadius, zombieLayer), thePlantRow, foot,
            static (zombie, from) => Vector3.Distance(zombie.transform.position, from));
    }

    /// <summary>It leaves the ground: no shadow, drawn over the row, no collider.</summary>
    public void AnimJump()
    {
        status = SquashStatus.Moving;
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
        if (status == SquashStatus.Moving)
        {
            if (SquashHop.Fly(foot, jumpTargetPosition, speed, Time.deltaTime, out var next))
            {
                SetPosition(next);
                status = SquashStatus.Waiting;
                timer = SquashHop.WaitTime;
            }
            // Too close to have a direction: it stays put this frame.
            else if ((jumpTargetPosition - foot).Length() > 0.00001f)
            {
                SetPosition(next);
            }
        }
        else if (status == SquashStatus.Crashing)
        {
            float ground = Mouse.GetLandY(foot.X, thePlantRow) + (puffPlace == 0 ? 0.35f : -0.1f) + 0.3f;
            if (Lawn is { } lawn && lawn.gridSystem.HasPot(thePlantColumn, thePlantRow))
            {
                ground += 0.1f;
            }
            if (!SquashHop.Fall(foot.Y, ground, moveSpeed, Time.deltaTime, out float y))
            {
                SetPosition(foot with { Y = y });
            }
            else
            {
                SetPosition(new Vector3(foot.X, y, 0f));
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
        if (status != SquashStatus.Crashing)
        {
            return;
        }
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), SquashHop.CrushRadius, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && SquashHop.Crushable(zombie, thePlantRow))
            {
                zombie.TakeDamage(DmgType.Squash, attackDamage, thePlantType, false);
            }
        }
        services.PlaySound(SoundType.GargantuarThump, 0.3f);
        status = SquashStatus.Default;
        timer = SquashHop.RestTime;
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
