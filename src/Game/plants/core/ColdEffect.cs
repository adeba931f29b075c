namespace Lawnguard;

/// <summary>Chilled: the zombie walks at <see cref="coldSpeed"/> of its pace. A re-application keeps the stronger
/// slow and the longer time.</summary>
public partial class ColdEffect : SparedZombieEffect<ColdEffect>, ISparedEffect<ColdEffect>
{
    /// <summary>Seconds left.</summary>
    public float duration;

    /// <summary>The speed factor while cold.</summary>
    public float coldSpeed;

    public ColdEffect(Zombie zombie, float coldSpeed, float duration) : base(zombie)
    {
        this.coldSpeed = coldSpeed;
        this.duration = duration;
    }

    /// <summary>
    /// A cold for the zombie: the one that last ended on it, started over, when it has one (ice shots chill the
    /// same zombies again and again), else a new one.
    /// </summary>
    public static ColdEffect For(Zombie zombie, float coldSpeed, float duration)
    {
        if (Reuse(zombie) is not { } cold)
        {
            return new ColdEffect(zombie, coldSpeed, duration);
        }
        cold.coldSpeed = coldSpeed;
        cold.duration = duration;
        return cold;
    }

    static ref ColdEffect? ISparedEffect<ColdEffect>.EndedOn(Zombie zombie) => ref zombie.endedCold;

    static EffectType ISparedEffect<ColdEffect>.Kind => EffectType.Cold;

    static ColdEffect ISparedEffect<ColdEffect>.MakeSpare() => new(null!, 0f, 0f);

    public override EffectType EffectType => EffectType.Cold;

    public override bool Continue(float duration, float value)
    {
        MarkContinued();
        coldSpeed = MathF.Min(coldSpeed, value);
        this.duration = MathF.Max(this.duration, duration);
        return true;
    }

    public override bool SoftControl => true;

    public override void OnStored() => zombie.coldSpeed = coldSpeed;

    public override void OnStart()
    {
        base.OnStart();
        zombie.RemoveBuff(EffectType.Jala);
        zombie.services.PlaySound(SoundType.Frozen, 0.5f, 1f);
        zombie.UpdateColor(Zombie.ZombieColor.Default);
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
        zombie.coldSpeed = 1f;
        zombie.endedCold = this;
    }
}

public partial class Zombie
{
    /// <summary>The cold that last ended on the zombie, kept for its next chill.</summary>
    internal ColdEffect? endedCold;
}
