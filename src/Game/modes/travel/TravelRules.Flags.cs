namespace Lawnguard;

/// <summary>What a Travel level decides of single acts on its lawn.</summary>
public sealed partial class TravelRules : ILevelFlagQuestions
{
    /// <summary>A Travel level's imitaters may be starred up.</summary>
    public bool ImitatersStarUp => Flags.isTravel || QuestionsBelow.ImitatersStarUp;

    /// <summary>On a Travel level the ultimate sword zombie's blow deals its attack damage.</summary>
    public bool SwordBlowsAtAttackDamage => Flags.isTravel || QuestionsBelow.SwordBlowsAtAttackDamage;

    /// <summary>Where every Travel plant is on, a treasure mine's card may be of a top-tier kind.</summary>
    public bool TopTierCardsFromMines => Flags.enableAllTravelPlant || QuestionsBelow.TopTierCardsFromMines;
}
