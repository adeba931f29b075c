namespace Lawnguard;

/// <summary>Parts a zombie kind's template carries beyond its body's, for what its class does with them.</summary>
[Flags]
public enum ZombiePieces
{
    None = 0,

    /// <summary>The sparkling streak a rushing dance leader or a dashing eternal leaves on the ground.</summary>
    RushTrail = 1,

    /// <summary>The ball a super giant carries where the other giants carry their imp.</summary>
    GiantBall = 2,

    /// <summary>The carried ball is of obsidian.</summary>
    ObsidianBall = 4,

    /// <summary>The metal picks and the metal hats a miner changes into.</summary>
    PickMetals = 8,

    /// <summary>A worn chest piece in three looks by its health, on a body that has none.</summary>
    Wear = 16,
}
