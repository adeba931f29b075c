namespace Lawnguard;

/// <summary>Kinds of cherry explosion.</summary>
public enum CherryBombType
{
    Normal = 0,
    Sun = 1,
    Bullet = 2,
    IceCharry = 3,
    Custom = 4,
    BulletAll = 5,
}
