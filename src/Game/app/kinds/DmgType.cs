namespace Lawnguard;

/// <summary>Damage kinds: how a hit passes the armours.</summary>
public enum DmgType
{
    Normal = 0,
    NormalAll = 1,
    Ice = 2,
    IceAll = 3,
    Shieldless = 4,
    IceShieldless = 5,
    RealDamage = 6,
    Explode = 10,
    Squash = 11,
    Carred = 12,
    Hammer = 13,
    MaxDamage = 14,
}
