namespace Lawnguard;

/// <summary>Poisoned: a tick every second. Re-applications add up their time; an ember stops the clock.</summary>
public partial class PoisonEffect : ZombieEffect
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
        if ((TakeEnded(ref zombie.endedPoison, zombie) ?? TakeSpare(s_spare, zombie)) is not { } poison)
        {
            return new PoisonEffect(zombie, duration);
        }
        poison.duration = duration;
        poison.timer = 0f;
        poison.elapsed = 0f;
        return poison;
    }

    // Ended poisons of zombies that went: clouds poison every new zombie soon, and its first poison takes one of these.
    static readonly Stack<PoisonEffect> s_spare = new(SpareRoom);

    internal static int SpareCount => s_spare.Count;

    /// <summary>Sets poisons aside until <paramref name="count"/> spares wait (see <see cref="ZombieEffect.KeepSpares"/>).</summary>
    internal static void SetAside(int count) => SetAside(s_spare, count, static () => new PoisonEffect(null!, 0f));

    /// <summary>Keeps the poison that ended on a zombie that goes for another zombie's first poison.</summary>
    internal static void GiveBack(ref PoisonEffect? ended, Zombie zombie) => KeepSpare(s_spare, ref ended, zombie);

    /// <summary>The zombie's tree is gone: its ended poison and one still running on it are kept for other zombies.</summary>
    internal static void KeepOnGoing(Zombie zombie) => KeepOnGoing(s_spare, ref zombie.endedPoison, zombie, EffectType.Poison);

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
