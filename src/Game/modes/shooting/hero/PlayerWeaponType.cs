namespace Lawnguard;

/// <summary>The hero's weapon kinds; a weapon's template is "_Other/PlayerWeapon/" followed by the kind's name.</summary>
public enum PlayerWeaponType
{
    Pea = 0,
    Puff = 1,
    Star = 2,
    Fume = 3,
    Gloom = 4,
    WallNut = 5,
    Laser = 6,
    BigLaser = 7,
    Torch = 8,
    Doom = 9,
    Sword = 10,
    Squash = 11,
    Jalapeno = 12,
}
