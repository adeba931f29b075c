namespace Lawnguard;

/// <summary>
/// Held in a portal: the zombie does not move. Released, it takes 30 damage per second held; held longer than its
/// total health / 30 seconds, it dies inside.
/// </summary>
public partial class PortalEffect : ZombieEffect
{
    /// <summary>Damage per second held, dealt on release.</summary>
    public const int DamagePerSecond = 30;

    /// <summary>The particle table's slot of the portal glow.</summary>
    public const int GlowSlot = 110;

    /// <summary>Seconds left.</summary>
    public float duration;

    public GameObject? portalGlow;

    public PortalEffect(Zombie zombie, float duration) : base(zombie)
    {
        this.duration = duration;
    }

    /// <summary>
    /// A portal hold for the zombie: the one that last ended on it, started over, when it has one (portal balls
    /// hold the same zombies again and again), else a new one.
    /// </summary>
    public static PortalEffect For(Zombie zombie, float duration)
    {
        if (TakeEnded(ref zombie.endedPortal, zombie) is not { } portal)
        {
            return new PortalEffect(zombie, duration);
        }
        portal.duration = duration;
        return portal;
    }

    public override EffectType EffectType => EffectType.Portal;

    public override bool Continue(float duration, float value)
    {
        MarkContinued();
        this.duration = MathF.Max(this.duration, duration);
        return true;
    }

    public override bool HardControl => true;

    public override void OnStart()
    {
        base.OnStart();
        Vector3 centre = zombie.col != null ? new Vector3(zombie.col.bounds.center, 0f) : FootOf(zombie);
        var at = new Vector3(centre.X, centre.Y, 0f);
        portalGlow = TakeIdleGlow(at);
        if (portalGlow == null && CreateParticle.SetParticle(GlowSlot, at, zombie.theZombieRow, false) is { } made)
        {
            s_madeScale = made.transform.localScale;
            portalGlow = made;
        }
        if (portalGlow != null)
        {
            portalGlow.transform.SetParent(zombie.transform, true);
        }
    }

    // Glows of ended holds, hidden under the board. A glow left on its zombie went with it at its death, and a
    // zombie carrying a child its template lacks is not parked for reuse: every hold made a whole new glow.
    static readonly Stack<GameObject> s_idleGlows = new();

    // An idle glow of the running board put where a new copy would be: under the board, unturned, at its made scale.
    static GameObject? TakeIdleGlow(Vector3 at)
    {
        var board = Board.Instance;
        while (board != null && s_idleGlows.TryPop(out var glow))
        {
            // One of a board since gone, or taken away meanwhile.
            if (!glow.Exists() || glow.transform.parent != board.transform)
            {
                continue;
            }
            glow.transform.localScale = s_madeScale;
            glow.transform.SetPositionAndRotation(at, Quaternion.Identity);
            glow.SetActive(true);
            return glow;
        }
        return null;
    }

    static void ParkGlow(GameObject glow, Transform board)
    {
        glow.SetActive(false);
        glow.transform.SetParent(board, false);
        s_idleGlows.Push(glow);
    }

    // The scale a copy of the glow is made with under the board.
    static Vector3 s_madeScale = Vector3.One;

    public override void OnUpdate()
    {
        if (!Tick())
        {
            return;
        }
        duration -= Time.deltaTime;
        int holds = (zombie.theHealth + zombie.theFirstArmorHealth + zombie.theSecondArmorHealth) / DamagePerSecond;
        if (totalDuration > holds)
        {
            zombie.Die(1);
            duration = 0f;
        }
        else if (duration <= 0f)
        {
            OnRemove();
        }
    }

    protected override void OnEnd()
    {
        float damage = totalDuration * DamagePerSecond;
        zombie.TakeDamage(DmgType.Shieldless, damage >= int.MaxValue ? int.MaxValue : (int)damage, PlantType.Nothing);
        // The glow waits, hidden under the board, for the next hold on any zombie.
        if (portalGlow.Exists() && portalGlow!.transform.parent == zombie.transform && Board.Instance is { } board)
        {
            ParkGlow(portalGlow, board.transform);
            portalGlow = null;
        }
        else
        {
            if (portalGlow.Exists())
            {
                EngineObject.Destroy(portalGlow!);
            }
            portalGlow = null;
        }
        zombie.endedPortal = this;
    }
}

public partial class Zombie
{
    /// <summary>The portal hold that last ended on the zombie, kept for its next one.</summary>
    internal PortalEffect? endedPortal;
}
