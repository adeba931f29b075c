namespace Lawnguard;

public abstract partial class BoardRules
{
    ILevelFlagQuestions? _questions;

    /// <summary>
    /// What the level's make-up decides of single acts of plants, zombies, shots and lawn items: the nearest rules
    /// that hold the part answer first and pass down what they leave alone.
    /// </summary>
    public ILevelFlagQuestions Questions => _questions ??= this as ILevelFlagQuestions ?? Below?.Questions ?? ILevelFlagQuestions.Neutral;

    /// <summary>The level's answers of the rules underneath, which answer what these rules leave alone.</summary>
    public ILevelFlagQuestions QuestionsBelow => Below?.Questions ?? ILevelFlagQuestions.Neutral;
}
