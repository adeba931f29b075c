namespace Lawnguard;

/// <summary>
/// One of the ten melons an ultimate melon shell breaks into: it picks a zombie (mostly one near the shell's aim
/// point), flies to it and bursts there, burning and freezing the zombies around; the doom melon of the ten bursts
/// as an ice doom instead.
/// </summary>
public class SubMelon : Behaviour
{
    // The ultimate melon cannon's strengthening of its melons: four times the blast at its centre.
    const int CentreBlast = 11;

    /// <summary>Radius of a plain melon's burst.</summary>
    public const float BurstRadius = 2f;

    /// <summary>Zombies within this of the aim point are the preferred targets.</summary>
    public const float NearAim = 1.5f;

    public int damage;
    public Board? board;
    public int row;
    public Vector2 cannonTarget;
    public PlantType fromType = PlantType.Nothing;
    public bool doom;
    public float moveSpeed = 10f;
    public Vector2 targetPosition;

    /// <summary>A twin that only follows another melon; it never moves or bursts by itself.</summary>
    public bool isDouble;

    bool _started, _burst;

    static readonly List<Collider2D> s_hits = ScratchLists.List<Collider2D>();
    static readonly List<Zombie> s_pool = ScratchLists.List<Zombie>();
    static readonly List<Zombie> s_near = ScratchLists.List<Zombie>();

    /// <summary>A melon at the point under the board, seeking a zombie about the aim point.</summary>
    public static SubMelon Make(Board board, Vector3 at, int damage, int row, Vector2 cannonTarget, PlantType fromType, bool doom)
    {
        var look = ArtSprites.Get(doom ? "submelon/doom" : "submelon/plain", 40, 40, c =>
        {
            var rind = doom ? ArtPalette.Rgb(90, 200, 255) : ArtPalette.Rgb(70, 170, 80);
            c.FillCircle(20, 20, 18, Paint.Solid(rind));
            c.FillCircle(20, 20, 12, Paint.Solid(doom ? ArtPalette.Rgb(200, 240, 255) : ArtPalette.Rgb(150, 220, 120)));
            c.Line(6, 20, 34, 20, 2, ArtPalette.Rgb(30, 90, 40).WithAlpha(0.7f));
        }, new Vector2(0.5f, 0.5f));
        var melon = ShotLawnObjects.Place<SubMelon>(board, doom ? "SubMelon_doom" : "SubMelon", at, look, $"bullet{row}");
        melon.board = board;
        melon.damage = damage;
        melon.row = row;
        melon.cannonTarget = cannonTarget;
        melon.fromType = fromType;
        melon.doom = doom;
        return melon;
    }

    /// <summary>Picks the target: a zombie near the aim point two times in three (always for the doom melon), else any.</summary>
    public void SetTarget()
    {
        s_pool.Clear();
        s_near.Clear();
        foreach (var z in Lawnf.GetAllZombies(false))
        {
            if (z.Exists() && !z.beforeDying && z.theStatus != ZombieStatus.Dying && z.col != null && z.col.enabled)
            {
                s_pool.Add(z);
                if (Vector2.Distance(z.ColliderPosition, cannonTarget) <= NearAim)
                {
                    s_near.Add(z);
                }
            }
        }
        var p = transform.position;
        if (s_pool.Count == 0)
        {
            targetPosition = new Vector2(p.X, Mouse.GetLandY(p.X, row));
            return;
        }
        var from = s_near.Count > 0 && (Random.Range(0, 3) != 0 || doom) ? s_near : s_pool;
        var pick = from[Random.Range(0, from.Count)];
        var foot = pick.FootPoint;
        targetPosition = new Vector2(foot.X, foot.Y);
        row = pick.theZombieRow;
        s_pool.Clear();
        s_near.Clear();
    }

    public override void Update()
    {
        if (!_started)
        {
            _started = true;
            SetTarget();
            if (board.Upgraded(PlantType.UltimateMelonCannon, CentreBlast))
            {
                damage = (int)Math.Min(int.MaxValue, 4L * damage);
            }
        }
        if (isDouble || _burst)
        {
            return;
        }
        var p = new Vector2(transform.position.X, transform.position.Y);
        var gap = targetPosition - p;
        float step = moveSpeed * Time.deltaTime;
        if (gap.LengthSquared() > 1e-10f)
        {
            transform.rotation = Lawnf.GetRotateFromSpeed(gap);
        }
        p = gap.Length() <= step ? targetPosition : p + Vector2.Normalize(gap) * step;
        transform.position = new Vector3(p.X, p.Y, 0f);
        if (Vector2.Distance(p, targetPosition) < 0.1f)
        {
            Die();
        }
    }

    /// <summary>The burst where the melon arrived, then the melon goes.</summary>
    public void Die()
    {
        if (_burst)
        {
            return;
        }
        _burst = true;
        var p = new Vector2(transform.position.X, transform.position.Y);
        if (doom)
        {
            board?.boardAction?.SetDoom(0, 0, false, true, p, damage, 0, null, true, fromType);
        }
        else
        {
            CreateParticle.SetParticle(ParticleType.BombCloud_vison_blue, new Vector3(p.X, p.Y, 0f), row, true);
            ScreenShake.TriggerShake(0.15f);
            board.LevelServices.PlaySound(SoundType.DoomShroom, 0.5f, 1f);
            Physics2D.OverlapCircle(p, BurstRadius, s_hits, LayerMask.GetMask(LayerMaskMgr.Zombie));
            s_pool.Clear();
            foreach (var collider in s_hits)
            {
                if (collider.TryGetComponent<Zombie>(out var z) && !z.isMindControlled && !s_pool.Contains(z))
                {
                    s_pool.Add(z);
                }
            }
            s_hits.Clear();
            foreach (var z in s_pool)
            {
                z.Charred(damage, fromType, false, DmgType.Carred);
                z.SetFreeze(4f, 0);
                if (z.theOriginSpeed > 0.9f)
                {
                    z.theOriginSpeed -= 0.005f;
                }
            }
            s_pool.Clear();
        }
        Destroy(gameObject);
    }
}
