namespace Lawnguard;

/// <summary>
/// A plant that takes the customised stats of the star adventure: a critical chance and bonus, a damage factor
/// and bullet empowerments. The plant factory hands it the customised record of its kind when the player has one.
/// </summary>
public interface IEnPoweredPlant
{
    /// <summary>Chance, 0 to 1, that a shot is a critical strike.</summary>
    float StrikeRate { get; set; }

    /// <summary>Extra damage of a critical strike, as a fraction of the damage.</summary>
    float StrikeDamage { get; set; }

    /// <summary>Extra damage of every shot, as a fraction, after the critical strike.</summary>
    float DamageMultiplier { get; set; }

    List<Empowerment> Empowerments { get; set; }

    /// <summary>Takes the customised stats of the record; the record's list itself is kept.</summary>
    void InitData(CustomizedPlant data);

    /// <summary>The whole damage of one shot of the given damage.</summary>
    int GetLastDamage(float damage);
}
