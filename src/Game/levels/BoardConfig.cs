namespace Lawnguard;

/// <summary>
/// The tuning numbers of one level. Level definitions and custom level files carry one; every board works on a
/// copy of its own (<see cref="Board.config"/>), which modes and strategies may change. The field order is the
/// order of the custom level file.
/// </summary>
public class BoardConfig
{
    /// <summary>Sun items a dying plant drops in zombie-placing levels.</summary>
    public int izDropCount;

    /// <summary>The red line's column: zombie cards go no further left, flag and bowling plants no further right.</summary>
    public int redLineColumn = 5;

    /// <summary>Factor on a new zombie's health; the zombie factory reads 0 or less as 1.</summary>
    public float zombieHealthMultiplier = 1f;

    /// <summary>Factor on a new zombie's bite damage.</summary>
    public float zombieDamageMultiplier = 1f;

    /// <summary>Factor on a new zombie's walking speed; 0 reads as 1.</summary>
    public float zombieSpeedMultiplier = 1f;

    /// <summary>Factor on the wave builder's difficulty factor; 0 leaves it unchanged.</summary>
    public float zombieCountMultiplier = 1f;

    /// <summary>Bounds of a new zombie's random walking speed.</summary>
    public float minOriginalSpeed = 1f;
    public float maxOriginalSpeed = 1.4f;

    /// <summary>Seconds between waves.</summary>
    public float waveInterval = 30f;

    /// <summary>Seconds until the first wave.</summary>
    public float firstWaveArrivedTimer = 15f;

    /// <summary>Seconds between conveyor cards of a defined level.</summary>
    public float conveyInterval = 6f;

    /// <summary>Cooldown of the glove in seconds.</summary>
    public float gloveSpeed = 10f;

    /// <summary>The message shown when the start banner ends; none when null.</summary>
    public string? startTip;

    /// <summary>Seconds the start message stays.</summary>
    public float tipTime = 6f;

    /// <summary>Switches on the random plant and zombie modifiers below.</summary>
    public bool applyRandomData;

    public float plantModifyMin = 0.2f;
    public float plantModifyMax = 6f;
    public float plantSpeedMin = 0.2f;
    public float plantSpeedMax = 6f;
    public float plantSpeedAvg = 1.5f;
    public float zombieModifyMin = 0.1f;
    public float zombieModifyMax = 10f;
    public float zombieModifyAvg = 3f;
    public float zombieSpeedMin = 0.3f;
    public float zombieSpeedMax = 4f;
    public float zombieSpeedAvg = 1.5f;
    public float zombieScaleMin = 0.33f;
    public float zombieScaleMax = 2.5f;
    public float zombieScaleAvg = 1f;

    /// <summary>A new record with every field equal to this one's.</summary>
    public BoardConfig Copy() => (BoardConfig)MemberwiseClone();
}
