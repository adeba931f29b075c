namespace Lawnguard;

/// <summary>Poisoned: a tick every second. Re-applications add up their time; an ember stops the clock.</summary>
public partial class PoisonEffect : SparedZombieEffect<PoisonEffect>, ISparedEffect<PoisonEffect>
{
    /// <summary>Seconds between ticks.</summary>
    public const float TickSeconds = 1f;

    /// <summary>Seconds left.</summary>
    public float duration;

    /// <summary>Seconds to the next tick; a new poison ticks in its first update.</summary>
    public float timer;

    /// <summary>Seconds the poison has lasted.</summary>
    public float elapsed;

    public PoisonEffect(Zombie zombie, float duration) : base(zombie)
    {
        this.duration = duration;
    }

    /// <summary>
    /// A poison for the zombie: the one that last ended on it, started over, when it has one (clouds poison the
    /// same zombies again and again), else a new one.
    /// </summary>
    public static PoisonEffect For(Zombie zombie, float duration)
    {
        if (Reuse(zombie) is not { } poison)
        {
            return new PoisonEffect(zombie, duration);
        }
        poison.duration = duration;
        poison.timer = 0f;
        poison.elapsed = 0f;
        return poison;
    }

    static ref PoisonEffect? ISparedEffect<PoisonEffect>.EndedOn(Zombie zombie) => ref zombie.endedPoison;

    static EffectType ISparedEffect<PoisonEffect>.Kind => EffectType.Poison;

    static PoisonEffect ISparedEffect<PoisonEffect>.MakeSpare() => new(null!, 0f);

    public override EffectType EffectType => EffectType.Poison;

    public override bool Continue(float duration, float value)
    {
        MarkContinued();
        this.duration += duration;
        return true;
    }

    public override void OnStart()
    {
        base.OnStart();
        zombie.RemoveBuff(EffectType.Jala);
        zombie.UpdateColor(Zombie.ZombieColor.Default);
    }

    // The frame the poison ends can still tick.
    public override void OnUpdate()
    {
        if (!Tick())
        {
            return;
        }
        if (!zombie.HasBuff(EffectType.Ember))
        {
            duration -= Time.deltaTime;
        }
        if (duration <= 0f)
        {
            OnRemove();
        }
        timer -= Time.deltaTime;
        elapsed += Time.deltaTime;
        if (timer <= 0f)
        {
            timer = TickSeconds;
            zombie.DamagedByPoison(1f, elapsed);
        }
    }

    protected override void OnEnd()
    {
        zombie.poisonLevel = 0;
        zombie.UpdateColor(Zombie.ZombieColor.Default);
        zombie.endedPoison = this;
    }
}

public partial class Zombie
{
    /// <summary>The poison that last ended on the zombie, kept for its next one.</summary>
    internal PoisonEffect? endedPoison;
}
