namespace Lawnguard;

/// <summary>
/// The figures of the fight that buffs, plants and shots change for the whole board: critical hits of bullets,
/// the armour factor of zombies, the ice doom's hold on the wave clock, the nut cannon's shot count and the gold
/// hypno's one award of the level. A plain record the board makes, so that plants, zombies and shots read it
/// without reaching the board's own code.
/// </summary>
public class BoardCombat
{
    /// <summary>Chance of a critical bullet hit; 0 = none.</summary>
    public float bulletStrikeP;

    /// <summary>Damage factor of a critical bullet hit.</summary>
    public float bulletStrikeMultiplier = 1.5f;

    /// <summary>Factor on the armour of zombies.</summary>
    public float zombieDefenseMultiplier = 1f;

    /// <summary>Seconds for which an ice doom stops the wave clock.</summary>
    public float iceDoomFreezeTime;

    /// <summary>Shots counted by the nut cannon's bullet.</summary>
    public int cannonNutCount;

    /// <summary>The gold hypno has given its award this level.</summary>
    public bool goldHypnoAward;
}
