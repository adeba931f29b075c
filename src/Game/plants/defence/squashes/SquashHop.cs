namespace Lawnguard;

/// <summary>Where a hopping squash stands in its hop: on the ground, flying, hanging over its target, dropping.</summary>
public enum SquashStatus
{
    Default,
    Moving,
    Waiting,
    Crashing,
}

/// <summary>
/// The hop shared by the squashes that leap from zombie to zombie (the puff squash, the little squash): which zombie
/// may be crushed, the flight toward the point over the target and the drop to the ground.
/// </summary>
public static class SquashHop
{
    /// <summary>Flying speed, units a second; the drop is <see cref="FallFactor"/> times faster.</summary>
    public const float Speed = 13f, FallFactor = 4f;

    /// <summary>Seconds a squash hangs over its target before it drops, and rests after a crush.</summary>
    public const float WaitTime = 0.2f, RestTime = 0.3f;

    /// <summary>A hop ends this high over its target, aimed this many seconds of the zombie's walk ahead.</summary>
    public const float Rise = 1.5f, Lead = 0.5f;

    /// <summary>How far from the landing point a crush reaches.</summary>
    public const float CrushRadius = 0.5f;

    /// <summary>A zombie of the row that is neither charmed nor dodging.</summary>
    public static bool Crushable(Zombie zombie, int row) =>
        zombie.theZombieRow == row && !zombie.isMindControlled && !Lawnf.InDodgeStatus(zombie.theStatus);

    /// <summary>
    /// The crushable zombie among the hits nearest <paramref name="from"/> by the squash's own measure (the first
    /// of equals), or none.
    /// </summary>
    public static Zombie? Nearest(ReadOnlySpan<Collider2D> hits, int row, Vector3 from, Func<Zombie, Vector3, float> distance)
    {
        Zombie? best = null;
        float bestDistance = float.MaxValue;
        foreach (var hit in hits)
        {
            if (!hit.TryGetComponent<Zombie>(out var zombie) || !Crushable(zombie, row))
            {
                continue;
            }
            float d = distance(zombie, from);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = zombie;
            }
        }
        return best;
    }

    /// <summary>
    /// One frame of flight from <paramref name="from"/> toward <paramref name="target"/>: true, with
    /// <paramref name="next"/> the target, when the target lies within the step across the lawn; otherwise
    /// <paramref name="next"/> is one step along the straight line.
    /// </summary>
    public static bool Fly(Vector3 from, Vector3 target, float speed, float dt, out Vector3 next)
    {
        float step = speed * dt;
        var to = target - from;
        if (new Vector2(to.X, to.Y).Length() <= step)
        {
            next = target;
            return true;
        }
        next = from + Vector3.Normalize(to) * step;
        return false;
    }

    /// <summary>
    /// One frame of the drop from height <paramref name="y"/> onto <paramref name="ground"/>: true, with
    /// <paramref name="next"/> the ground, once it is not above it; otherwise <paramref name="next"/> is the height
    /// after the frame, never below the ground.
    /// </summary>
    public static bool Fall(float y, float ground, float speed, float dt, out float next)
    {
        if (y > ground)
        {
            next = MathF.Max(ground, y - FallFactor * speed * dt);
            return false;
        }
        next = ground;
        return true;
    }
}
