namespace Lawnguard;

// Cards spent on a plant already standing instead of planting a new one.
public partial class Mouse
{
    /// <summary>
    /// A doom-shroom card on an ultimate ice doom raises its level; true when the card was spent on it (a level-2
    /// doom takes no more, and the card plants as usual).
    /// </summary>
    public bool TrySubmarinePlant(Board b, CardUI card, int column, int row)
    {
        if (thePlantTypeOnMouse == PlantType.WallNut)
        {
            return TrySummonSubmarine(b, card, column, row);
        }
        if (thePlantTypeOnMouse != PlantType.DoomShroom)
        {
            return false;
        }
        foreach (var plant in Lawnf.Get1x1Plants(column, row))
        {
            if (plant is UltimateIceDoom doom && doom.LevelUp())
            {
                return SpendCard(b, card);
            }
        }
        return false;
    }

    /// <summary>
    /// A wall-nut card on a super machine nut plants nothing: the nut renews its submarine and heals its whole
    /// maximum, and the card is spent as for a planting.
    /// </summary>
    bool TrySummonSubmarine(Board b, CardUI card, int column, int row)
    {
        foreach (var plant in Lawnf.Get1x1Plants(column, row))
        {
            if (plant is SuperMachineNut nut && !nut.dying)
            {
                nut.Summon();
                nut.Recover(nut.thePlantMaxHealth);
                return SpendCard(b, card);
            }
        }
        return false;
    }

    /// <summary>A cactus, melon-pult or winter-melon card on a hamburger feeds it its next stage instead of planting.</summary>
    public bool TryHamburgerPlant(Board b, CardUI card, int column, int row) =>
        Hamburger.FeedCell(column, row, thePlantTypeOnMouse) && SpendCard(b, card);

    /// <summary>The card is spent on a plant already standing, as for a planting: sun, cooldown, one use, and put down.</summary>
    bool SpendCard(Board b, CardUI card)
    {
        b.UseSun(card.theSeedCost);
        card.CD = 0;
        card.UseOnce();
        card.PutDown();
        ClearItemOnMouse(true);
        return true;
    }
}
