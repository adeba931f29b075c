namespace Lawnguard;

/// <summary>
/// What a kind of effect that keeps spares tells its pool: the zombie's slot where its ended effect waits, the kind,
/// and how a spare is made before any zombie takes it.
/// </summary>
public interface ISparedEffect<T> where T : ZombieEffect
{
    static abstract ref T? EndedOn(Zombie zombie);

    static abstract EffectType Kind { get; }

    static abstract T MakeSpare();
}

/// <summary>
/// A kind of zombie effect whose ended effects are used again: a zombie keeps the one that ended on it for its next
/// setting (shots chill, freeze, poison, burn and hold the same zombies again and again), and those of zombies that
/// went wait in the kind's stack for new zombies' first setting, since every new zombie of a busy lawn soon takes one.
/// </summary>
public abstract class SparedZombieEffect<T> : ZombieEffect where T : SparedZombieEffect<T>, ISparedEffect<T>
{
    protected SparedZombieEffect(Zombie zombie) : base(zombie) { }

    // Ended effects of the kind from zombies that went.
    static readonly Stack<T> s_spare = new(SpareRoom);

    internal static int SpareCount => s_spare.Count;

    /// <summary>Sets effects of the kind aside until <paramref name="count"/> spares wait (see <see cref="ZombieEffect.KeepSpares"/>).</summary>
    internal static void SetAside(int count) => SetAside(s_spare, count, T.MakeSpare);

    /// <summary>Keeps the effect that ended on a zombie that goes for another zombie's first of the kind.</summary>
    internal static void GiveBack(ref T? ended, Zombie zombie) => KeepSpare(s_spare, ref ended, zombie);

    /// <summary>
    /// The zombie's tree is gone: the effect of the kind that ended on it, and one still running on it (a zombie that
    /// fell under it), are kept for other zombies instead of going with it.
    /// </summary>
    internal static void KeepOnGoing(Zombie zombie) => KeepOnGoing(s_spare, ref T.EndedOn(zombie), zombie, T.Kind);

    /// <summary>
    /// The effect of the kind that last ended on the zombie, else one kept from a zombie that went, started over;
    /// none when neither waits.
    /// </summary>
    protected static T? Reuse(Zombie zombie) => TakeEnded(ref T.EndedOn(zombie), zombie) ?? TakeSpare(s_spare, zombie);
}
