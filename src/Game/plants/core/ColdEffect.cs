namespace Lawnguard;

/// <summary>Chilled: the zombie walks at <see cref="coldSpeed"/> of its pace. A re-application keeps the stronger
/// slow and the longer time.</summary>
public partial class ColdEffect : ZombieEffect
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
        if ((TakeEnded(ref zombie.endedCold, zombie) ?? TakeSpare(s_spare, zombie)) is not { } cold)
        {
            return new ColdEffect(zombie, coldSpeed, duration);
        }
        cold.coldSpeed = coldSpeed;
        cold.duration = duration;
        return cold;
    }

    // Ended colds of zombies that went: every new zombie is chilled soon, and its first cold takes one of these.
    static readonly Stack<ColdEffect> s_spare = new(SpareRoom);

    internal static int SpareCount => s_spare.Count;

    /// <summary>Sets colds aside until <paramref name="count"/> spares wait (see <see cref="ZombieEffect.KeepSpares"/>).</summary>
    internal static void SetAside(int count) => SetAside(s_spare, count, static () => new ColdEffect(null!, 0f, 0f));

    /// <summary>Keeps the cold that ended on a zombie that goes for another zombie's first chill.</summary>
    internal static void GiveBack(ref ColdEffect? ended, Zombie zombie) => KeepSpare(s_spare, ref ended, zombie);

    /// <summary>
    /// The zombie's tree is gone: the cold that ended on it, and one still running on it (a zombie chilled as it
    /// fell), are kept for other zombies' first chills instead of going with it.
    /// </summary>
    internal static void KeepOnGoing(Zombie zombie) => KeepOnGoing(s_spare, ref zombie.endedCold, zombie, EffectType.Cold);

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
        GameAPP.PlaySound(SoundType.Frozen, 0.5f, 1f);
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
