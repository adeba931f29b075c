namespace Lawnguard;

/// <summary>Jigsaw pieces a plant can carry.</summary>
public enum JigsawType
{
    Default = 0,
    Block = 1,
    Damage = 2,
    Health = 3,
    Speed = 4,
    Recover = 5,
    Instead = 6,
    Uncrashable = 7,
}
