namespace Lawnguard;

/// <summary>Per-plant countdowns (seconds), one slot each.</summary>
public enum PlantTimer
{
    RecoverLess = 0,
    MoreDamage = 1,
    BloodTimer = 2,
    IronCurtain = 3,
    LotusFastShoot = 4,
    CherryFastShoot = 5,
    Defence_miniGarg = 6,
    InsteadLess = 7,
}
