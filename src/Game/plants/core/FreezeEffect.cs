namespace Lawnguard;

/// <summary>Frozen solid: the zombie stands still inside an ice trap until the ice thaws.</summary>
public partial class FreezeEffect : ZombieEffect
{
    public const string IceTrapPath = "Image/ice/icetrap";

    /// <summary>Seconds left.</summary>
    public float duration;

    /// <summary>The ice around the zombie; none in water and on the giant boss.</summary>
    public GameObject? iceTrap;

    public FreezeEffect(Zombie zombie, float duration) : base(zombie)
    {
        this.duration = duration;
    }

    public override EffectType EffectType => EffectType.Freeze;

    public override bool Continue(float duration, float value)
    {
        MarkContinued();
        this.duration = MathF.Max(this.duration, duration);
        return true;
    }

    public override bool HardControl => true;

    // The cold that always follows a freeze recolours the zombie, so the freeze does not.
    public override void OnStart()
    {
        base.OnStart();
        zombie.RemoveBuff(EffectType.Jala);
        if (!zombie.inWater && zombie.theZombieType is not (ZombieType.ZombieBoss or ZombieType.ZombieBoss2))
        {
            iceTrap = Attach(IceTrapPath, zombie, FootOf(zombie), zombie.transform, 138);
        }
        zombie.freezeSpeed = 0f;
    }

    public override void OnUpdate()
    {
        if (Tick() && CountDown(ref duration))
        {
            OnRemove();
        }
    }

    protected override void OnEnd()
    {
        zombie.UpdateColor(Zombie.ZombieColor.Default);
        zombie.freezeSpeed = 1f;
        zombie.freezeLevel = 0;
        BoardRules.Current.OnZombieThawed(zombie, zombie.warming);
        if (iceTrap.Exists())
        {
            var at = iceTrap!.transform.position;
            ParticleManager.Instance?.SetParticle(ParticleType.IceTrap, new Vector2(at.X, at.Y), zombie.theZombieRow,
                true);
            EngineObject.Destroy(iceTrap);
        }
        iceTrap = null;
    }
}
