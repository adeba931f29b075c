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
    }
}
