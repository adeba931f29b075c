namespace Lawnguard;

/// <summary>What the brick game decides of single acts on its lawn.</summary>
public sealed partial class BrickRules : ILevelFlagQuestions
{
    /// <summary>The brick game's graves are its bricks.</summary>
    public bool GravesAreBricks => OnBrickBoard || QuestionsBelow.GravesAreBricks;
}
