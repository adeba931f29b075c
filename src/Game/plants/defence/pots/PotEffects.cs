/*
 * Looks up the plants of a cell and writes one field of the given plant whether or not a pot
 * matches, so a later call can also take a bonus away.
 */
namespace Lawnguard;

/// <summary>What the lobber pots do for a lobber placed or moved onto their cell.</summary>
public static class PotEffects
{
    public static void CabbagePotEffect(Plant plant, int column, int row, float baseInterval, float potInterval)
    {
        // On such a board the attack interval keeps the value it had.
        if (BoardRules.Current.PlayerShoots)
        {
            return;
        }
        bool pot = Lawnf.Get1x1Plants(column, row).Any(p => p.thePlantType == PlantType.CabbagePot);
        plant.thePlantAttackInterval = pot ? potInterval : baseInterval;
    }

    public static void CornPotEffect(Plant plant, int column, int row, int baseChance, int potChance)
    {
        // Only the first existing plant counts: a pot listed behind another gives baseChance, as
        // does an empty cell.
        var first = Lawnf.Get1x1Plants(column, row).FirstOrDefault(p => p.Exists());
        plant.butterP = first?.thePlantType switch
        {
            PlantType.SuperCaltropPot => Lawnf.TravelAdvanced(AdvBuff.滑滑梯) ? 1 : potChance,
            PlantType.CornPot => potChance,
            _ => baseChance,
        };
    }

    public static void MelonPotEffect(Plant plant, int column, int row) =>
        plant.melonSputter = Lawnf.Get1x1Plants(column, row).Any(p => p.thePlantType == PlantType.MelonPot);
}
