namespace Lawnguard;

/// <summary>What the match-three grid decides of single acts on its lawn.</summary>
public sealed partial class BejeweledRules : ILevelFlagQuestions
{
    bool OnGrid => Flags.isBejeweled;

    /// <summary>The grid's magnets draw no links between them.</summary>
    public bool MagnetLinksHidden => OnGrid || QuestionsBelow.MagnetLinksHidden;

    /// <summary>A bright lantern star fruit on the grid still waits for a zombie to aim at.</summary>
    public bool LanternsAlwaysAim => OnGrid || QuestionsBelow.LanternsAlwaysAim;

    /// <summary>The grid keeps its craters.</summary>
    public bool CratersKept => OnGrid || QuestionsBelow.CratersKept;

    /// <summary>Fertilizer grows nothing on the grid.</summary>
    public bool FertilizerGrows => !OnGrid && QuestionsBelow.FertilizerGrows;
}
