namespace Lawnguard;

/// <summary>
/// A blover that blows once and stays: its head becomes a star trap. The player's stars flying near it are
/// caught, spun on a small circle for 1.5 s and let go as homing stars, stronger if they were homing already.
/// </summary>
[PlantKind(PlantType.StarBlover)]
[MixRecipe(PlantType.StarBlover, PlantType.StarFruit, PlantType.Blover, 30090)]
public partial class StarBlover : Blover
{
    /// <summary>Name of the head point in the template.</summary>
    public const string HeadName = "Blover_head";

    /// <summary>Seconds a caught star spins before it is let go.</summary>
    public const float HoldSeconds = 1.5f;

    /// <summary>Reach of the trap around the head.</summary>
    public const float CatchRadius = 3f;

    /// <summary>The trap is on (after the blow).</summary>
    public bool attracting;

    /// <summary>The caught stars; only the first <see cref="maxBullets"/> slots are used.</summary>
    public Bullet_star?[] starBullets = new Bullet_star?[80];

    /// <summary>Centre of the circle: the head, refreshed each physics step.</summary>
    public Vector2 center;

    public float radius = 0.8f;

    /// <summary>Speed at which a caught star moves onto the circle.</summary>
    public float transitionSpeed = 6f;

    public Transform? head;

    /// <summary>Slots in use now.</summary>
    public int maxBullets = 20;

    readonly List<Collider2D> _near = new();

    public override void Awake()
    {
        base.Awake();
        if (PlantRules.StartsRaised(this))
        {
            theStatus = PlantStatus.Raised;
        }
    }

    /// <summary>The blow, and the trap is set for the rest of its life; it never withers.</summary>
    public override void AnimBlow()
    {
        BlowOnce();
        attracting = true;
        head = transform.Find(HeadName) ?? transform;
    }

    /// <summary>Catches the stars near its head (it runs none of the plant base's physics step).</summary>
    public override void FixedUpdate()
    {
        if (services.Status != GameStatus.InGame || !attracting)
        {
            return;
        }
        var h = (head ?? transform).position;
        center = new Vector2(h.X, h.Y);
        SetAccelerateTime();
        _near.Clear();
        Physics2D.OverlapCircle(center, CatchRadius, _near, bulletLayer);
        for (int i = 0; i < _near.Count; i++)
        {
            if (_near[i].TryGetComponent<Bullet_star>(out var star) && !star.accelerate && !star.dying
                && star.MoveWay != BulletMoveWay.Stable && !star.fromEnermy && AddNode(star))
            {
                star.track = star.MoveWay == BulletMoveWay.Track;
                star.MoveWay = BulletMoveWay.Stable;
                star.accelerate = true;
            }
        }
        _near.Clear();
    }

    /// <summary>Slots in use: more with a star pumpkin in its cell.</summary>
    public virtual void SetAccelerateTime() => maxBullets = HasStarPumpkin() ? 80 : 20;

    protected bool HasStarPumpkin()
    {
        var cell = Lawnf.CellPlants(thePlantColumn, thePlantRow);
        for (int i = 0; i < cell.Count; i++)
        {
            if (cell[i].Exists() && cell[i].thePlantType == PlantType.StarPumpkin)
            {
                return true;
            }
        }
        return false;
    }

    public bool AddNode(Bullet_star star)
    {
        int n = Math.Min(maxBullets, starBullets.Length);
        for (int i = 0; i < n; i++)
        {
            if (starBullets[i] == null)
            {
                starBullets[i] = star;
                return true;
            }
        }
        return false;
    }

    public void RemoveNode(Bullet_star star)
    {
        for (int i = 0; i < starBullets.Length; i++)
        {
            if (ReferenceEquals(starBullets[i], star))
            {
                starBullets[i] = null;
            }
        }
    }

    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame)
        {
            StarsUpdate();
        }
    }

    /// <summary>Each caught star spins until its time is up, then goes.</summary>
    public virtual void StarsUpdate()
    {
        for (int i = 0; i < starBullets.Length; i++)
        {
            var star = starBullets[i];
            if (star == null)
            {
                continue;
            }
            if (!star.Exists() || star.dying)
            {
                starBullets[i] = null;
                continue;
            }
            if (star.accelerateTime < HoldSeconds)
            {
                Hold(star);
                continue;
            }
            Release(star);
            starBullets[i] = null;
        }
    }

    /// <summary>One frame of a caught star: no contact, moving onto the circle or turning on it.</summary>
    protected void Hold(Bullet_star star)
    {
        if (star.col != null)
        {
            star.col.enabled = false;
        }
        star.accelerateTime += Time.deltaTime;
        if (star.movingToCircle)
        {
            MoveToCircle(star);
        }
        else
        {
            RotateOnCircle(star);
        }
    }

    /// <summary>A star let go: homing, faster, and stronger for a homing star or a raised blover.</summary>
    protected virtual void Release(Bullet_star star)
    {
        LetGo(star);
        if (star.track)
        {
            star.damage = (int)(star.damage * 1.5f);
        }
        if (theStatus == PlantStatus.Raised)
        {
            star.damage = (int)(star.damage * 1.2f);
        }
        LawnFeats.Count(Lawn, LawnFeat.StarBlown);
        star.trackSpeed *= 1.5f;
    }

    protected static void LetGo(Bullet_star star)
    {
        if (star.col != null)
        {
            star.col.enabled = true;
        }
        star.MoveWay = BulletMoveWay.Track;
    }

    public void MoveToCircle(Bullet_star star)
    {
        var p = star.transform.position;
        var offset = new Vector2(p.X - center.X, p.Y - center.Y);
        var target = offset.Length() < 0.00001f ? center : center + Vector2.Normalize(offset) * radius;
        star.targetPosition = target;
        float step = transitionSpeed * Time.deltaTime;
        var to = new Vector3(target.X - p.X, target.Y - p.Y, -p.Z);
        float length = to.Length();
        var moved = length <= step || length < 1e-6f ? new Vector3(target.X, target.Y, 0f) : p + to / length * step;
        star.transform.position = moved;
        if (MathF.Abs(moved.X - target.X) < 0.1f && MathF.Abs(moved.Y - target.Y) < 0.1f)
        {
            star.angle = MathF.Atan2(moved.Y - center.Y, moved.X - center.X);
            star.movingToCircle = false;
        }
    }

    public void RotateOnCircle(Bullet_star star)
    {
        float dt = Time.deltaTime;
        star.angle += star.angularSpeed * dt;
        star.angularSpeed = MathF.Max(star.angularSpeed - dt, -6f);
        if (star.angle >= 2f * MathF.PI)
        {
            star.angle -= 2f * MathF.PI;
        }
        var p = star.transform.position;
        star.transform.position = new Vector3(center.X + radius * MathF.Cos(star.angle), center.Y + radius * MathF.Sin(star.angle), p.Z);
    }

    /// <summary>Every caught star goes at once, homing, with its old damage.</summary>
    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        for (int i = 0; i < starBullets.Length; i++)
        {
            if (starBullets[i] is { } star && star.Exists())
            {
                LetGo(star);
            }
            starBullets[i] = null;
        }
    }
}
