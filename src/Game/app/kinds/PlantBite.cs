namespace Lawnguard;

/// <summary>
/// How a plant kind answers a bite, one member a reaction of the bite table; <see cref="None"/> for the kinds that
/// are simply bitten. Several kinds may share one reaction.
/// </summary>
public enum PlantBite
{
    None,

    /// <summary>The biter turns away to the next row.</summary>
    Garlic,

    /// <summary>Garlic that also poisons the biter.</summary>
    PoisonGarlic,

    /// <summary>Garlic that also poisons and dooms the biter.</summary>
    DoomGarlic,

    /// <summary>The biter is hypnotised and the plant is used up.</summary>
    HypnoOnce,

    /// <summary>The biter is hypnotised and the plant stays.</summary>
    HypnoLasting,

    /// <summary>One bite in 25 hypnotises.</summary>
    HypnoByChance,

    /// <summary>Hypnotised, used up, and the biter shrinks.</summary>
    HypnoPuff,

    /// <summary>Hypnotised, used up, and the biter explodes as a doom when it dies.</summary>
    HypnoDoom,

    /// <summary>
    /// Hypnotised, and the plant gives way to the plain kind it leaves (<see cref="PlantFactsAttribute.BiteLeaves"/>).
    /// </summary>
    HypnoLeaving,

    /// <summary>A freeze, and the biter becomes a hypnotised tall ice-nut zombie.</summary>
    IceHypno,

    /// <summary>The biter becomes a hypnotised super cherry shooter zombie.</summary>
    CherryHypno,

    /// <summary>The biter is hurt by <see cref="PlantFactsAttribute.BiteDamage"/> and bites on.</summary>
    Spikes,

    /// <summary>The biter burns and bites on.</summary>
    Fire,

    /// <summary>Fire flies at the biter while charges last.</summary>
    FireFlies,

    /// <summary>Now and then the biter is sent back to the end of its row.</summary>
    Portal,

    /// <summary>The biter is chilled and freezes a little.</summary>
    Ice,

    /// <summary>The biter is buttered.</summary>
    Butter,

    /// <summary>The biter is wrapped in kelp.</summary>
    Kelp,
}
