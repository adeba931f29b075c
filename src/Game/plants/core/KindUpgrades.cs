namespace Lawnguard;

/// <summary>
/// A kind asks whether its board grants one of its own strengthenings by the kind and the number its code gives it;
/// which mode grants it, and by what, is the mode's to answer (<see cref="IPlantRules.Upgraded"/>).
/// </summary>
public static class KindUpgrades
{
    /// <summary>The board (none: no level) grants the kind its strengthening numbered <paramref name="upgrade"/>.</summary>
    public static bool Upgraded(this Board? board, PlantType kind, int upgrade) =>
        BoardRules.Of(board).Plants.Upgraded(kind, upgrade);

    /// <summary>How far the board grants it: 0 not at all, 1 granted, 2 granted and raised.</summary>
    public static int UpgradeLevel(this Board? board, PlantType kind, int upgrade) =>
        BoardRules.Of(board).Plants.UpgradeLevel(kind, upgrade);

    /// <summary>The running board grants it: for the kind's figures asked where no plant stands yet (a card's cost).</summary>
    public static bool UpgradedNow(PlantType kind, int upgrade) => BoardRules.Current.Plants.Upgraded(kind, upgrade);
}
