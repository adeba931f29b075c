namespace Lawnguard;

/// <summary>
/// What a treasure level answers: the end of its card choice, the award it settles, the wear of its cards and
/// whether it may be restarted. Off a treasure level every answer is the plain game's; the game asks it through
/// <see cref="BoardRules.Treasure"/>.
/// </summary>
public interface ITreasureLevel
{
    /// <summary>The answers of a board that is no treasure level.</summary>
    public static readonly ITreasureLevel Neutral = new NeutralPart();

    private sealed class NeutralPart : ITreasureLevel
    {
    }

    /// <summary>Why a restart from the pause or lose menu is refused, told when it is asked for; null when it is not.</summary>
    BoardRules.Refusal? RestartRefused => null;

    /// <summary>
    /// The chooser's start was pressed with the bank chosen: a mode may refuse the start with its reason, or settle
    /// what the start costs it (null: the level goes on).
    /// </summary>
    BoardRules.Refusal? OnChoiceEnding() => null;

    /// <summary>The level's award was collected, before the player is saved.</summary>
    void OnAwardCollected() { }

    /// <summary>The durability a card with durability loses by one planting.</summary>
    int CardWear => 1;

    // @@members
}
