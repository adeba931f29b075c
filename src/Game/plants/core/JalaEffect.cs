namespace Lawnguard;

/// <summary>Burning: no cold, freeze or poison lasts beside it. It stays until something removes it.</summary>
public partial class JalaEffect : SparedZombieEffect<JalaEffect>, ISparedEffect<JalaEffect>
{
    public JalaEffect(Zombie zombie) : base(zombie) { }

    /// <summary>
    /// A burning for the zombie, which starts afresh at every setting: the one it replaces, started over (fire spikes
    /// burn the zombies on them at every strike), else the one that last ended on it (a chill put it out), else one
    /// kept from a zombie that went, else a new one.
    /// </summary>
    public static JalaEffect For(Zombie zombie)
    {
        if (zombie.effects.TryGetValue(EffectType.Jala, out var stored) && stored is JalaEffect burning)
        {
            var replaced = burning;
            if (TakeEnded(ref replaced, zombie) is { } again)
            {
                return again;
            }
        }
        return Reuse(zombie) ?? new JalaEffect(zombie);
    }

    static ref JalaEffect? ISparedEffect<JalaEffect>.EndedOn(Zombie zombie) => ref zombie.endedJala;

    static EffectType ISparedEffect<JalaEffect>.Kind => EffectType.Jala;

    static JalaEffect ISparedEffect<JalaEffect>.MakeSpare() => new(null!);

    public override EffectType EffectType => EffectType.Jala;

    public override void OnStart()
    {
        base.OnStart();
        zombie.RemoveBuff(EffectType.Cold);
        zombie.RemoveBuff(EffectType.Freeze);
        zombie.RemoveBuff(EffectType.Poison);
        zombie.UpdateColor(Zombie.ZombieColor.Default);
    }

    protected override void OnEnd()
    {
        zombie.UpdateColor(Zombie.ZombieColor.Default);
        zombie.endedJala = this;
    }
}

public partial class Zombie
{
    /// <summary>The burning that last ended on the zombie, kept for its next one.</summary>
    internal JalaEffect? endedJala;
}
