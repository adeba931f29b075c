namespace Lawnguard;

/// <summary>
/// The big laser: a beam toward the mouse pointer, within 80° of straight ahead, bouncing between the lawn's top and
/// bottom as many times as its reflection count allows and ending at the lawn's right edge; each shot hurts every
/// ground zombie the drawn beam crosses. Evolved, it hits three times as hard while the hero walks.
/// </summary>
public class Weapon_laser2 : PlayerWeapon
{
    /// <summary>The steepest the beam leaves the weapon, and the length below which a direction counts as none.</summary>
    public const float MaxAngle = 80f, Epsilon = 1e-5f;

    public LineRenderer? r;
    public int reflectionCount = 1;
    public float reflectionMaxY, reflectionMinY;

    readonly List<Vector3> _path = new();
    readonly Vector3[] _points = new Vector3[64];
    static readonly List<RaycastHit2D> s_hits = ScratchLists.List<RaycastHit2D>();
    static readonly HashSet<Zombie> s_struck = ScratchLists.Set<Zombie>();

    public override void Awake()
    {
        base.Awake();
        r = GetComponentInChildren<LineRenderer>();
        // Made loose before its hero holds it, the weapon reaches the level on show.
        int rows = LawnBoards.LevelOnShow?.rowNum ?? 5;
        reflectionMaxY = Mouse.GetLandY(0, 0) + 1.75f;
        reflectionMinY = Mouse.GetLandY(0, rows - 1) - 1;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        var from = transform.position;
        var pointer = Camera.main?.ScreenToWorldPoint(Input.mousePosition) ?? from + Vector3.UnitX;
        float degrees = AimAngle(new Vector2(from.X, from.Y), new Vector2(pointer.X, pointer.Y));
        float a = degrees * Mathf.Deg2Rad;
        UpdatePath(new Vector2(from.X, from.Y), new Vector2(MathF.Cos(a), MathF.Sin(a)));
        transform.eulerAngles = new Vector3(0, 0, degrees);
    }

    /// <summary>The beam's angle toward the pointer in degrees, within ±80; straight ahead when the pointer is on the weapon.</summary>
    public static float AimAngle(Vector2 from, Vector2 pointer)
    {
        var d = pointer - from;
        var unit = d.Length() < Epsilon ? Vector2.Zero : Vector2.Normalize(d);
        return Math.Clamp(MathF.Atan2(unit.Y, unit.X) * Mathf.Rad2Deg, -MaxAngle, MaxAngle);
    }

    /// <summary>Rebuilds the beam's points from the origin along the direction; the line takes them.</summary>
    public void UpdatePath(Vector2 origin, Vector2 direction)
    {
        float maxX = this.LawnBoard()?.boardMaxX ?? 10f;
        Path(origin, direction, reflectionCount, reflectionMaxY, reflectionMinY, maxX, _path);
        if (r == null)
        {
            return;
        }
        int n = Math.Min(_path.Count, _points.Length);
        for (int i = 0; i < n; i++)
        {
            _points[i] = _path[i];
        }
        r.positionCount = n;
        r.SetPositions(_points.AsSpan(0, n));
    }

    /// <summary>
    /// The beam's points: the origin, then each bounce off the top or bottom bound, at most reflections + 1
    /// segments, the last ending at the right edge when it gets there first. A level beam meets no y bound and
    /// runs straight to the right edge.
    /// </summary>
    public static void Path(Vector2 origin, Vector2 direction, int reflections, float maxY, float minY, float maxX, List<Vector3> into)
    {
        into.Clear();
        into.Add(new Vector3(origin, 0));
        var d = direction.Length() < Epsilon ? Vector2.Zero : Vector2.Normalize(direction);
        var p = origin;
        for (int i = 0; i <= reflections && reflections >= 0; i++)
        {
            float tx = d.X != 0 ? (maxX - p.X) / d.X : float.PositiveInfinity;
            float ty = MathF.Abs(d.Y) < Epsilon ? float.PositiveInfinity : ((d.Y > 0 ? maxY : minY) - p.Y) / d.Y;
            if (tx > 0 && tx <= ty)
            {
                p += d * tx;
                into.Add(new Vector3(p, 0));
                return;
            }
            if (float.IsPositiveInfinity(ty))
            {
                // Neither edge ahead (a beam aimed nowhere): the path stops at its origin.
                return;
            }
            p += d * ty;
            into.Add(new Vector3(p, 0));
            d.Y = -d.Y;
        }
    }

    public override void Shoot()
    {
        bool hard = evolution != 0 && player != null && player.moving;
        if (hard && r != null)
        {
            r.startWidth = r.endWidth = 0.3f;
        }
        bool any = false;
        for (int i = 0; i + 1 < _path.Count; i++)
        {
            var a = new Vector2(_path[i].X, _path[i].Y);
            var b = new Vector2(_path[i + 1].X, _path[i + 1].Y);
            float length = Vector2.Distance(a, b);
            if (length < Epsilon)
            {
                continue;
            }
            s_hits.Clear();
            s_struck.Clear();
            Physics2D.Raycast(a, (b - a) / length, s_hits, length, zombieLayer);
            foreach (var hit in s_hits)
            {
                if (hit.collider != null && hit.collider.GetComponent<Zombie>() is { } zombie && zombie.Exists()
                    && Lawnf.InLandStatus(zombie.theStatus) && s_struck.Add(zombie))
                {
                    zombie.TakeDamage(DmgType.NormalAll, hard ? 3 * AttackDamage : AttackDamage, PlantType.UltimateBigSniper, false);
                    any = true;
                }
            }
        }
        Services.App.PlaySound(SoundType.BigSniper, 0.3f, Random.Range(0.8f, 1.2f));
        if (any)
        {
            Services.App.PlaySplat();
        }
    }
}
