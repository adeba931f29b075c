namespace Lawnguard;

/// <summary>
/// What the Abyss run's held buffs add to the lawn: freezes, charms, fire, bites, crashes and shields, the guarded
/// shield-bearer, and the HUD's slow-time button and counter limits. A board off the Abyss answers as the plain
/// lawn, which is what every default here says; plants, zombies and shots ask it through <see cref="BoardRules.Abyss"/>.
/// </summary>
public interface IAbyssEffects
{
    /// <summary>The answers of a board whose mode adds nothing.</summary>
    public static readonly IAbyssEffects Neutral = new NeutralPart();

    private sealed class NeutralPart : IAbyssEffects
    {
    }

    /// <summary>A zombie froze.</summary>
    void OnZombieFrozen(Zombie zombie) { }

    /// <summary>The freeze-point threshold after a freeze they set off.</summary>
    int NextFreezeThreshold(int threshold) => threshold <= 999 ? threshold + 100 : threshold;

    /// <summary>A zombie has just turned to the plants' side.</summary>
    void OnZombieCharmed(Zombie zombie) { }

    /// <summary>Whether a zombie's bite, this time, hurts the biter instead.</summary>
    bool BiteTurnsBack(Zombie biter) => false;

    /// <summary>What a zombie crashing into <paramref name="victim"/> deals.</summary>
    int CrashDamage(Zombie crasher, Zombie victim, int damage) => damage;

    /// <summary>A zombie died.</summary>
    void OnZombieDied(Zombie zombie) { }

    /// <summary>A zombie was charred.</summary>
    void OnZombieCharred(Zombie zombie) { }

    /// <summary>A burning zombie's blast of <paramref name="damage"/> goes off; the answer is what it deals.</summary>
    int OnPepperBlast(Zombie zombie, int damage) => damage;

    /// <summary>A fire line of the plants' side scorched a zombie.</summary>
    void OnFireLineScorched(Zombie zombie) { }

    /// <summary>A fire line of the plants' side passed over a plant.</summary>
    void OnFireLineOverPlant(Plant plant) { }

    /// <summary>A zombie moved to another row.</summary>
    void OnZombieChangedRow(Zombie zombie) { }

    /// <summary>A plant gained <paramref name="amount"/> shield.</summary>
    void OnPlantShielded(Plant plant, float amount) { }

    /// <summary>Whether healing may raise a plant above its maximum health.</summary>
    bool HealsPastMax => false;

    /// <summary>Whether a glove upgrade on the plant's own cell is priced by its card cost.</summary>
    bool UpgradesByCardCost => false;

    /// <summary>Extra rate, beside the frame time, at which every plant's attack countdown runs down.</summary>
    float PlantAttackSpeed => 0f;

    /// <summary>Whether the HUD's slow-time button may be used.</summary>
    bool SlowTimeUsable => false;

    /// <summary>The lawn's plant limits, shown by the counter in place of the enemies; none on boards without them.</summary>
    string? CounterLimits => null;

    /// <summary>The plant with the strongest shield cannot be hurt while it stays the strongest.</summary>
    bool ShieldBearerGuarded => false;

    /// <summary>The real trophy of a won level has just been made.</summary>
    void OnTrophy() { }

    /// <summary>The player's cherry blasts also set the zombies they hit burning.</summary>
    bool CherryBlastsBurn => false;

    /// <summary>An enemy zombie that dies may come back once (a board flag of the Abyss).</summary>
    bool DeadZombiesMayRevive => false;

    /// <summary>An enemy zombie that dies splits into two of half its health (a board flag of the Abyss).</summary>
    bool DeadZombiesSplit => false;

    // @@members
}
