namespace Lawnguard;

/// <summary>What a zombie-placing board decides of single acts on its lawn.</summary>
public sealed partial class IZRules : ILevelFlagQuestions
{
    /// <summary>A crater goes at once: the player's zombies walk the whole lawn.</summary>
    public bool CratersVanish => On || QuestionsBelow.CratersVanish;

    /// <summary>No fertilizer is handed out to the zombies' side.</summary>
    public bool FertilizerGiven => !On && QuestionsBelow.FertilizerGiven;

    /// <summary>The player's own boxes try no buff for the plants by chance.</summary>
    public bool RandomBoxesMayTryBuff => !On && QuestionsBelow.RandomBoxesMayTryBuff;

    /// <summary>Each plant the zombies take pays the zombies' side in sun.</summary>
    public bool LostPlantsRepaySun => On || QuestionsBelow.LostPlantsRepaySun;

    /// <summary>The player's zombies bite the same at every difficulty.</summary>
    public bool BitesScaleWithDifficulty => !On && QuestionsBelow.BitesScaleWithDifficulty;
}
