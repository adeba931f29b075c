/*
 * Names the ways a bullet can travel; a field left unset reads as MoveRight, which is 0.
 */
namespace Lawnguard;

/// <summary>How a bullet moves.</summary>
public enum BulletMoveWay
{
    /// <summary>
    /// The only negative value, so it cannot index an array directly.
    /// </summary>
    Jump = -1,
    MoveRight = 0,
    Roll = 1,
    Free = 2,
    Puff = 3,
    Three_up = 4,
    Three_down = 5,
    Track = 6,
    Fly = 7,
    Fly2 = 8,
    Left = 9,
    Stable = 10,
    Rounding = 11,
    LittleFly = 12,
    Throw = 13,
    Cannon = 14,
    Right_free = 15,
    Convolute = 16,
    Quick_throw = 17,
    Freefly = 18,
    Split_left = 19,
    Track_air_singleRow = 20,
    Sin = 21,
    Cos = 22,
    Pirouette = 23,
    MoveRight2 = 24,
}
