namespace Lawnguard;

/// <summary>What the chess lawn decides of single acts on it.</summary>
public sealed partial class ChessRules : ILevelFlagQuestions
{
    public bool ChessLawn => Flags.isChess || QuestionsBelow.ChessLawn;
}
