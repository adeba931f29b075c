namespace Lawnguard;

/// <summary>What a click on a seed card does on a level whose cards act at once instead of being carried.</summary>
public enum LevelCardAction
{
    None,
    Shooting1,
    Shooting2,
    Shooting3,
    Shooting123,
    Shooting4,
    Shooting5,
    Single,
    Bejeweled,
    Billiards,
    Hammer,
    Brick,
    ModeOwned,
}
