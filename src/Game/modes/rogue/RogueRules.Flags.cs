namespace Lawnguard;

/// <summary>What the rogue run decides of single acts on its boards.</summary>
public sealed partial class RogueRules : ILevelFlagQuestions
{
    /// <summary>The run's imitaters copy past machine nuts.</summary>
    public bool ImitatersSkipMachineNuts => Flags.isRogue || QuestionsBelow.ImitatersSkipMachineNuts;
}
