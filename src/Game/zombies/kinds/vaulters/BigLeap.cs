namespace Lawnguard;

/// <summary>
/// The great leap of the pogo kinds that make one: the wait on the stick a little inside the lawn, the take-off,
/// the flight on the zombie's velocity fields under its gravity and the landing on its row's ground.
/// </summary>
public static class BigLeap
{
    static readonly int JumpHash = Animator.StringToHash("jump");
    static readonly int JumpOverHash = Animator.StringToHash("jumpOver");

    /// <summary>How long it waits before the leap.</summary>
    public const float WaitFor = 5f;

    /// <summary>Where the wait starts: the given distance inside the lawn's right bound.</summary>
    public static float WaitFrom(Zombie z, float inside)
    {
        var lawn = z.Lawn;
        return (lawn.Exists() ? lawn!.boardMaxX : 9f) - inside;
    }

    /// <summary>
    /// One frame of the approach: between x 1.5 and <paramref name="jumpX"/> it stands on its stick and waits, and
    /// leaps when the wait is over; further right it hops on.
    /// </summary>
    public static void Approach(Zombie z, ref float waitTime, ref bool jumped, float jumpX)
    {
        float x = z.FootPoint.X;
        if (x >= 1.5f && x <= jumpX && waitTime < WaitFor && !jumped)
        {
            waitTime += Time.deltaTime;
            z.theStatus = ZombieStatus.Polo_waiting;
            if (z.rb != null)
            {
                z.rb.velocity = Vector2.Zero;
            }
            if (waitTime >= WaitFor)
            {
                z.anim?.SetTrigger(JumpHash);
                jumped = true;
                z.vx = -4.25f;
                z.vy = 6f;
            }
        }
        else if (x > jumpX && !jumped)
        {
            z.theStatus = ZombieStatus.Polo_jump;
        }
    }

    /// <summary>Animation event as it leaves the ground: high in the air, its shadow gone.</summary>
    public static void TakeOff(Zombie z)
    {
        z.ChangeStatus(ZombieStatus.Polo_bigJump);
        ShowShadow(z, false);
    }

    /// <summary>One frame of flight; back on its row's ground it hops on from where it came down.</summary>
    public static void Fly(Zombie z)
    {
        float dt = Time.deltaTime;
        z.vy -= z.dy * dt;
        z.transform.Translate(z.vx * dt, z.vy * dt, 0f);
        var foot = z.FootPoint;
        float ground = Lawnf.GetZombieY(foot.X, z.theZombieRow);
        if (z.vy < 0f && foot.Y < ground)
        {
            Land(z, foot.X, ground);
            z.theStatus = ZombieStatus.Polo_jump;
            z.anim?.SetTrigger(JumpOverHash);
        }
    }

    /// <summary>Back on the ground where the flight came down, shadow and all, at rest.</summary>
    public static void Land(Zombie z, float x, float ground)
    {
        z.vx = z.vy = 0f;
        if (z.rb != null)
        {
            z.rb.velocity = Vector2.Zero;
        }
        z.AdjustPosition(x, ground, 0f);
        ShowShadow(z, true);
    }

    static void ShowShadow(Zombie z, bool shown)
    {
        if (z.axis.Exists() && z.axis!.TryGetComponent<SpriteRenderer>(out var shadow))
        {
            shadow.enabled = shown;
        }
    }
}
