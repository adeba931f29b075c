namespace Lawnguard;

public static partial class Lawnf
{
    /// <summary>Lobbed projectiles fall this many times faster than the world's gravity.</summary>
    public const float LobGravityFactor = 1.5f;

    const float RadToDeg = 57.29578f;
    const float TinyLength = 0.00001f;

    /// <summary>
    /// A lobbed launch read like the four numbers [launch angle in degrees, vx, vy, vertical acceleration]; a value,
    /// so the many lobs of a crowded lawn make no garbage.
    /// </summary>
    public readonly record struct LobLaunch(float angle, float vx, float vy, float gravity)
    {

        public float this[int index] => index switch
        {
            0 => angle,
            1 => vx,
            2 => vy,
            3 => gravity,
            _ => throw new IndexOutOfRangeException(),
        };
    }

    /// <summary>An axis-aligned box in the world: its centre and its half-extents.</summary>
    public readonly record struct WorldBox(Vector3 center, Vector3 extents);

    /// <summary>
    /// The launch that meets a target moving at <paramref name="targetVelocity"/> after <paramref name="flightTime"/>
    /// seconds under lobbed gravity: [launch angle in degrees, vx, vy, vertical acceleration].
    /// </summary>
    public static LobLaunch CalculateProjectileWithSpeed(Vector2 projetilePosition, Vector2 targetVelocity,
        Vector2 targetCurrentPosition, float flightTime)
    {
        float g = LobGravityFactor * Physics2D.gravity.Y;
        var v = CalculateProjectileWithGravity(projetilePosition, targetVelocity, targetCurrentPosition, flightTime, g);
        float angle = MathF.Atan2(v.Y, v.X) * RadToDeg;
        return new LobLaunch(angle, v.X, v.Y, g);
    }

    /// <summary>
    /// The same launch from two timed samples of the target: its velocity is their difference over the time
    /// between them (at least one frame, so a repeated sample never divides by zero), its position the second.
    /// </summary>
    public static LobLaunch CalculateProjectileParameters(Vector2 startPosition, float t1, Vector2 firstPlace, float t2,
        Vector2 secondPlace, float flightTime)
    {
        float dt = Math.Max(t2 - t1, Time.deltaTime);
        var velocity = (secondPlace - firstPlace) / dt;
        return CalculateProjectileWithSpeed(startPosition, velocity, secondPlace, flightTime);
    }

    /// <summary>The launch velocity that meets the moving target after the flight time under the given gravity.</summary>
    public static Vector2 CalculateProjectileWithGravity(Vector2 projectilePosition, Vector2 targetVelocity,
        Vector2 targetCurrentPosition, float flightTime, float gravity)
    {
        var target = targetCurrentPosition + targetVelocity * flightTime;
        float vx = (target.X - projectilePosition.X) / flightTime;
        float vy = (target.Y - projectilePosition.Y - 0.5f * gravity * flightTime * flightTime) / flightTime;
        return new Vector2(vx, vy);
    }

    /// <summary>Sets a bullet on the lobbed launch: its velocity, and a downward acceleration that is positive when falling.</summary>
    public static void SetBulletTarget(Bullet bullet, Vector2 projetilePosition, Vector2 targetVelocity,
        Vector2 targetCurrentPosition, float flightTime)
    {
        var solution = CalculateProjectileWithSpeed(projetilePosition, targetVelocity, targetCurrentPosition, flightTime);
        bullet.Vx = solution[1];
        bullet.Vy = solution[2];
        bullet.detaVy = -solution[3];
    }

    /// <summary>The rotation about z that points along the direction.</summary>
    public static Quaternion GetRotateFromSpeed(Vector2 direction) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(direction.Y, direction.X));

    /// <summary>The unit direction of a rotation's angle about z; zero for a degenerate rotation.</summary>
    public static Vector2 GetVectorFromQuaternion(Quaternion rotation)
    {
        float degrees = ZAngle(rotation) % 360f;
        if (degrees < 0)
        {
            degrees += 360f;
        }
        float radians = degrees / RadToDeg;
        var v = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        float length = v.Length();
        return length <= TinyLength ? Vector2.Zero : v / length;
    }

    // The angle about z, in degrees, of a rotation that turns only about z (the game's rotations all do).
    static float ZAngle(Quaternion q) =>
        MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z)) * RadToDeg;

    /// <summary>
    /// The distinct colliders hit by <paramref name="rayCount"/> rays fanned evenly across a cone around the
    /// direction (one ray goes straight along it), each cast for <paramref name="maxDistance"/> on the mask.
    /// </summary>
    public static List<Collider2D> GetColInCone(Vector2 origin, Vector2 direction, float maxDistance, float coneAngle,
        LayerMask layerMask, int rayCount)
    {
        var found = new List<Collider2D>();
        GetColInCone(origin, direction, maxDistance, coneAngle, layerMask, rayCount, found);
        return found;
    }

    /// <summary>
    /// The cone's distinct colliders, as above, in <paramref name="found"/> (cleared first), for callers that ask
    /// every physics step and keep one list.
    /// </summary>
    public static void GetColInCone(Vector2 origin, Vector2 direction, float maxDistance, float coneAngle,
        LayerMask layerMask, int rayCount, List<Collider2D> found)
    {
        found.Clear();
        if (rayCount <= 0)
        {
            return;
        }
        float length = direction.Length();
        var forward = length <= TinyLength ? Vector2.Zero : direction / length;
        var hits = t_coneHits ??= ScratchLists.List<RaycastHit2D>();
        var seen = t_coneSeen ??= ScratchLists.Set<Collider2D>();
        seen.Clear();
        for (int i = 0; i < rayCount; i++)
        {
            float s = rayCount == 1 ? 0.5f : Math.Clamp((float)i / (rayCount - 1), 0f, 1f);
            float angle = (-coneAngle / 2f + s * coneAngle) / RadToDeg;
            float cos = MathF.Cos(angle);
            float sin = MathF.Sin(angle);
            var ray = new Vector2(forward.X * cos - forward.Y * sin, forward.X * sin + forward.Y * cos);
            Physics2D.Raycast(origin, ray, hits, maxDistance, layerMask);
            foreach (var hit in hits)
            {
                if (hit.collider != null && seen.Add(hit.collider))
                {
                    found.Add(hit.collider);
                }
            }
        }
        hits.Clear();
        seen.Clear();
    }

    [ThreadStatic]
    static List<RaycastHit2D>? t_coneHits;

    [ThreadStatic]
    static HashSet<Collider2D>? t_coneSeen;

    /// <summary>The world box around a UI rectangle's four world corners.</summary>
    public static WorldBox GetRectWorldBounds(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        var min = corners[0];
        var max = corners[0];
        for (int i = 1; i < 4; i++)
        {
            min = Vector3.Min(min, corners[i]);
            max = Vector3.Max(max, corners[i]);
        }
        return new WorldBox((min + max) / 2f, (max - min) / 2f);
    }
}
