namespace Lawnguard;

public partial class Mouse
{
    /// <summary>
    /// A pumpkin card on a cell whose pumpkin has lost more than a third of its health mends it to full instead of
    /// planting. The pumpkin that took the card, or null.
    /// </summary>
    public Plant? TryRepairPlant()
    {
        foreach (var plant in Lawnf.CellPlants(theMouseColumn, theMouseRow))
        {
            if (plant.Exists() && TypeMgr.IsPumpkin(plant.thePlantType) && plant.thePlantHealth < 2 * plant.thePlantMaxHealth / 3)
            {
                plant.Recover(plant.thePlantMaxHealth);
                return plant;
            }
        }
        return null;
    }

    /// <summary>
    /// A cactus, melon-pult or winter-melon card on a cell with a hamburger that wants that ingredient next feeds
    /// it instead of planting. The hamburger that took the card, or null.
    /// </summary>
    public Plant? TryHamburgerPlant(PlantType type)
    {
        foreach (var plant in Lawnf.CellPlants(theMouseColumn, theMouseRow))
        {
            if (plant is Hamburger burger && burger.Exists() && burger.AddStage(type))
            {
                return burger;
            }
        }
        return null;
    }

    /// <summary>The card uses on a plant already in the pointer's cell, for the carried kind; true when one took the card.</summary>
    bool TryCardOnPlant(Board b, CardUI card)
    {
        var taker = KindFacts.Of(thePlantTypeOnMouse).CardUse switch
        {
            PlantCardUse.Repairs => TryRepairPlant(),
            PlantCardUse.FeedsHamburger => TryHamburgerPlant(thePlantTypeOnMouse),
            _ => null,
        };
        return taker != null && SpendCard(b, card);
    }
}
