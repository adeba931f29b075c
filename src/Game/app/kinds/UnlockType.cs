namespace Lawnguard;

/// <summary>Whether the player has unlocked a plant kind.</summary>
public enum UnlockType
{
    Unlocked = 0,
    NotUnlocked = 1,
    NotLimit = 2,
}
