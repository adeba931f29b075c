/*
 * Lets killed zombies drop wheat only in the wheat protection game; without a board the answer is
 * false.
 */
namespace Lawnguard;

public sealed partial class FlagRules
{
    public bool KilledZombiesDropWheat => Board is { boardGame: BoardGame.WheatProtection };
}
