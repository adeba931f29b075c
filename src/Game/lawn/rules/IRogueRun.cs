namespace Lawnguard;

/// <summary>
/// What the rogue run answers on its boards: plants made from its level cards, the jigsaw piece it deals and
/// the lawn cells whose plants changed. Off the run every answer is the plain lawn's; the game asks it through
/// <see cref="BoardRules.Rogue"/>.
/// </summary>
public interface IRogueRun
{
    /// <summary>The answers of a board with no rogue run.</summary>
    public static readonly IRogueRun Neutral = new NeutralPart();

    private sealed class NeutralPart : IRogueRun
    {
    }

    /// <summary>A plant has been made at the level its card carried.</summary>
    void OnLevelCardPlanted(Plant plant) { }

    /// <summary>A jigsaw prize was opened: true when a mode deals its piece and ends the pause once it is laid.</summary>
    bool DealsJigsawPiece() => false;

    /// <summary>The plants of a lawn cell changed (placed, moved, fused, gone): the mode may recompute their modifiers.</summary>
    void OnCellChanged(int column, int row) { }

    /// <summary>The leader of the running rogue run, or none.</summary>
    LeaderType RogueLeader => LeaderType.Nothing;

    // @@members
}
