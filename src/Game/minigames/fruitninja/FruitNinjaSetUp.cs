namespace Lawnguard;

/// <summary>The set-up of a fruit-slicing level.</summary>
public static class FruitNinjaSetUp
{
    /// <summary>
    /// The slicing manager under the board; no bank, no choice, no interlude, the first wave soon and five times
    /// the zombies.
    /// </summary>
    public static void Apply(BoardSetUp s)
    {
        s.PlaceChild("FruitNinja/NinjaManager", null);
        s.NoChoice();
        s.NoInterlude();
        s.NoBank();
        s.board.boardWaves.timeUntilNextWave = 3;
        s.board.config.zombieCountMultiplier = 5;
    }
}
