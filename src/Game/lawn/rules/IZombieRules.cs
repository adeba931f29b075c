namespace Lawnguard;

/// <summary>
/// What the board's modes change of zombies on their own: how long an effect holds one, what a portal does to a
/// boss, what a bite on a garlic deals, whether a dead one gets up again and what a killed one drops. Each rules that holds this part
/// answers its own share and passes the rest to <see cref="ZombiesBelow"/>, down to the plain lawn's answers.
/// Zombies ask it through <see cref="BoardRules.Zombies"/>.
/// </summary>
public interface IZombieRules
{
    /// <summary>The plain lawn's answers: they change nothing and ask no one below.</summary>
    public static readonly IZombieRules Neutral = new NeutralPart();

    /// <summary>The nearest rules below that hold this part, or the plain lawn's answers.</summary>
    IZombieRules ZombiesBelow { get; }

    /// <summary>An <paramref name="effect"/> is about to hold a zombie for <paramref name="seconds"/>; the answer is how long.</summary>
    float EffectSeconds(Zombie zombie, EffectType effect, float seconds) => ZombiesBelow.EffectSeconds(zombie, effect, seconds);

    /// <summary>A portal would hold a boss for <paramref name="seconds"/>; the answer is the damage it takes instead.</summary>
    int PortalBossDamage(Zombie boss, float seconds) => ZombiesBelow.PortalBossDamage(boss, seconds);

    /// <summary>A zombie bites a garlic for <paramref name="damage"/>; the answer is what the bite deals.</summary>
    int GarlicBite(Zombie zombie, Plant garlic, int damage) => ZombiesBelow.GarlicBite(zombie, garlic, damage);

    /// <summary>A zombie dies; the answer is whether it gets up again.</summary>
    bool DeadZombieRevives(Zombie zombie) => ZombiesBelow.DeadZombieRevives(zombie);

    /// <summary>A killed zombie is dropping its things; the answer is whether it leaves <paramref name="drop"/>.</summary>
    bool Drops(Zombie zombie, KillDrop drop) => ZombiesBelow.Drops(zombie, drop);

    /// <summary>
    /// A control effect starts on a zombie; the answer is whether the zombie breaks every hold on it once held hard
    /// for long, and is then free of holds for a while.
    /// </summary>
    bool ShakesOffLongHolds(Zombie zombie) => ZombiesBelow.ShakesOffLongHolds(zombie);

    private sealed class NeutralPart : IZombieRules
    {
        // The plain lawn is the bottom: an answer it forgot to give would otherwise come back to it for ever.
        public IZombieRules ZombiesBelow =>
            throw new InvalidOperationException("The plain lawn passed a zombie question down; it must answer every one itself.");

        public float EffectSeconds(Zombie zombie, EffectType effect, float seconds) => seconds;

        public int PortalBossDamage(Zombie boss, float seconds) => 100;

        public int GarlicBite(Zombie zombie, Plant garlic, int damage) => damage;

        public bool DeadZombieRevives(Zombie zombie) => false;

        public bool Drops(Zombie zombie, KillDrop drop) => false;

        public bool ShakesOffLongHolds(Zombie zombie) => false;
    }
}
