namespace Lawnguard;

/// <summary>
/// The holds and pushes a zombie kind shrugs off. A kind declares its set through <see cref="Zombie.ImmuneTo"/>
/// and the zombie's own status operations refuse them, so the strong kinds need no empty overrides of their own.
/// </summary>
[Flags]
public enum StatusImmunity
{
    None = 0,

    /// <summary>The pushes a kind may resist (<see cref="Zombie.KnockBack"/>).</summary>
    KnockBack = 1 << 0,

    /// <summary>The pushes nothing else resists (<see cref="Zombie.RealKnockBack"/>).</summary>
    RealKnockBack = 1 << 1,

    /// <summary>Butter (<see cref="Zombie.Buttered"/>).</summary>
    Butter = 1 << 2,

    /// <summary>Ice (<see cref="Zombie.SetFreeze"/>).</summary>
    Freeze = 1 << 3,

    /// <summary>Chill (<see cref="Zombie.SetCold"/>).</summary>
    Cold = 1 << 4,

    /// <summary>A poisoning (<see cref="Zombie.SetPoison"/>).</summary>
    Poison = 1 << 5,

    /// <summary>The poison build-up of single hits (<see cref="Zombie.AddPoisonLevel"/>).</summary>
    PoisonBuildUp = 1 << 6,

    /// <summary>Biting garlic and turning away from it (<see cref="Zombie.EatGarlic"/>, <see cref="Zombie.Garliced"/>).</summary>
    Garlic = 1 << 7,

    /// <summary>Kelp (<see cref="Zombie.SetKelped"/>).</summary>
    Kelp = 1 << 8,

    /// <summary>The fire mark (<see cref="Zombie.SetJalaed"/>).</summary>
    Jala = 1 << 9,
}
