namespace Lawnguard;

/// <summary>
/// What the pots do for the pults that stand in them, asked when such a plant is placed or moved: a cabbage pot
/// shortens the attack interval, a corn pot makes butter more frequent and a melon pot makes melons splash.
/// </summary>
public static class PotEffects
{
    /// <summary>
    /// The attack interval by the cell: <paramref name="withPot"/> while a cabbage pot stands in it, else
    /// <paramref name="withoutPot"/>; nothing on boards where the player shoots.
    /// </summary>
    public static void CabbagePotEffect(Plant plant, int column, int row, float withoutPot, float withPot)
    {
        if (BoardRules.Current.Lawn.ShootingRange)
        {
            return;
        }
        plant.thePlantAttackInterval = CellHas(plant.Lawn, column, row, PlantType.CabbagePot) ? withPot : withoutPot;
    }

    /// <summary>
    /// The butter chance by the first plant of the cell: a corn pot gives <paramref name="withPot"/>, a super caltrop
    /// pot the same or every shot with the slide buff; anything else <paramref name="withoutPot"/>.
    /// </summary>
    // The corn-pult's own strengthening, asked for it and for the pults that butter like it: a super caltrop pot
    // makes every shot butter.
    const int ButterFromSlidePot = 1;

    public static void CornPotEffect(Plant plant, int column, int row, int withoutPot, int withPot)
    {
        var first = FirstOf(plant.Lawn, column, row);
        plant.butterP = first?.thePlantType switch
        {
            PlantType.CornPot => withPot,
            PlantType.SuperCaltropPot => KindUpgrades.UpgradedNow(PlantType.Cornpult, ButterFromSlidePot) ? 1 : withPot,
            _ => withoutPot,
        };
    }

    /// <summary>Melons splash while a melon pot stands in the cell.</summary>
    public static void MelonPotEffect(Plant plant, int column, int row) =>
        plant.melonSputter = CellHas(plant.Lawn, column, row, PlantType.MelonPot);

    static bool CellHas(Board? board, int column, int row, PlantType kind)
    {
        if (board is not { } lawn)
        {
            return false;
        }
        foreach (var plant in lawn.gridSystem.GetGrid(column, row).plants)
        {
            if (plant.Exists() && plant.thePlantType == kind)
            {
                return true;
            }
        }
        return false;
    }

    static Plant? FirstOf(Board? board, int column, int row)
    {
        if (board is not { } lawn)
        {
            return null;
        }
        foreach (var plant in lawn.gridSystem.GetGrid(column, row).plants)
        {
            if (plant.Exists())
            {
                return plant;
            }
        }
        return null;
    }
}
