namespace Lawnguard;

/// <summary>The pieces of one side of the chess board.</summary>
public enum ChessType
{
    兵 = 0,
    車 = 1,
    馬 = 2,
    炮 = 3,
    相 = 4,
    士 = 5,
    将 = 6,
}
