namespace Lawnguard;

/// <summary>
/// Held in a portal: the zombie does not move. Released, it takes 30 damage per second held; held longer than its
/// total health / 30 seconds, it dies inside.
/// </summary>
public partial class PortalEffect : SparedZombieEffect<PortalEffect>, ISparedEffect<PortalEffect>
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
        if (Reuse(zombie) is not { } portal)
        {
            return new PortalEffect(zombie, duration);
        }
        portal.duration = duration;
        return portal;
    }

    static ref PortalEffect? ISparedEffect<PortalEffect>.EndedOn(Zombie zombie) => ref zombie.endedPortal;

    static EffectType ISparedEffect<PortalEffect>.Kind => EffectType.Portal;

    static PortalEffect ISparedEffect<PortalEffect>.MakeSpare() => new(null!, 0f);

    /// <summary>
    /// Keeps the hold that ended on a zombie that goes for another zombie's first hold, once its glow is given back
    /// (a hold still naming a glow would show that glow on the next zombie).
    /// </summary>
    internal static new void GiveBack(ref PortalEffect? ended, Zombie zombie)
    {
        if (ended is not { portalGlow: not null })
        {
            SparedZombieEffect<PortalEffect>.GiveBack(ref ended, zombie);
        }
    }

    /// <summary>
    /// The zombie's tree is gone: a hold still running on it (a zombie taken away inside its portal) is kept for another
    /// zombie's first hold instead of going with it; its glow rode on the zombie and went with the tree.
    /// </summary>
    internal static new void KeepOnGoing(Zombie zombie)
    {
        // The hold that ended on it too: a zombie taken off without letting its riders go first still carries it.
        ForgetGlowGoneWith(zombie.endedPortal, zombie);
        GiveBack(ref zombie.endedPortal, zombie);
        if (zombie.effects.TryGetValue(EffectType.Portal, out var held) && held is PortalEffect hold && hold.LeaveGone())
        {
            ForgetGlowGoneWith(hold, zombie);
            PortalEffect? running = hold;
            GiveBack(ref running, zombie);
        }
    }

    // A glow that rode on the zombie went with its tree: the hold no longer names it.
    static void ForgetGlowGoneWith(PortalEffect? hold, Zombie zombie)
    {
        if (hold?.portalGlow is { } glow && (!glow.Exists() || glow.transform.IsChildOf(zombie.transform)))
        {
            hold.portalGlow = null;
        }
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
        if (portalGlow.Exists())
        {
            // The glow of the hold this one started over from, hidden on the zombie since.
            portalGlow!.transform.position = new Vector3(centre.X, centre.Y, 0f);
            portalGlow.SetActive(true);
            return;
        }
        portalGlow = MakeGlow(zombie.Lawn, new Vector3(centre.X, centre.Y, 0f));
        if (portalGlow != null)
        {
            portalGlow.transform.SetParent(zombie.transform, true);
        }
    }

    // A glow at the point under the board, as the particle table's copy is made there: the zombie carries it, hidden
    // between holds, and gives it back to the board when it goes (see Zombie.LetRidersGo), so each zombie's first
    // hold takes a gone one set back as new.
    static GameObject? MakeGlow(Board? board, Vector3 at)
    {
        if (GlowSlot >= GameAPP.particlePrefab.Length || GameAPP.particlePrefab[GlowSlot] is not { } template)
        {
            return null;
        }
        return BoardReuse.Make(board, template, at, board != null ? board.transform : null);
    }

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
        // The glow stays on the zombie, hidden, for its next hold.
        if (portalGlow.Exists() && portalGlow!.transform.parent == zombie.transform)
        {
            portalGlow.SetActive(false);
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
