namespace Lawnguard;

/// <summary>What the fruit-slicing game decides of single acts on its lawn.</summary>
public sealed partial class FruitNinjaRules : ILevelFlagQuestions
{
    /// <summary>On the rogue fruit-slicing game the leaders charmed to the player's side dance alone.</summary>
    public bool CharmedLeadersDanceAlone => Flags.isFruitNinjia2 || QuestionsBelow.CharmedLeadersDanceAlone;
}
