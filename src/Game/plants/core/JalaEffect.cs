namespace Lawnguard;

/// <summary>Burning: no cold, freeze or poison lasts beside it. It stays until something removes it.</summary>
public partial class JalaEffect : ZombieEffect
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
        return TakeEnded(ref zombie.endedJala, zombie) ?? TakeSpare(s_spare, zombie) ?? new JalaEffect(zombie);
    }

    // Burnings of zombies that went: most zombies of a busy lawn burn and fall burning, and a new zombie's first
    // burning takes one of these.
    static readonly Stack<JalaEffect> s_spare = new(SpareRoom);

    internal static int SpareCount => s_spare.Count;

    /// <summary>Sets burnings aside until <paramref name="count"/> spares wait (see <see cref="ZombieEffect.KeepSpares"/>).</summary>
    internal static void SetAside(int count) => SetAside(s_spare, count, static () => new JalaEffect(null!));

    /// <summary>Keeps the burning that ended on a zombie that goes for another zombie's first burning.</summary>
    internal static void GiveBack(ref JalaEffect? ended, Zombie zombie) => KeepSpare(s_spare, ref ended, zombie);

    /// <summary>The zombie's tree is gone: its ended burning and one still on it are kept for other zombies.</summary>
    internal static void KeepOnGoing(Zombie zombie) => KeepOnGoing(s_spare, ref zombie.endedJala, zombie, EffectType.Jala);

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
