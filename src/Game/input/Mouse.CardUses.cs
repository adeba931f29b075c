namespace Lawnguard;

// Cards spent on a plant already standing instead of planting a new one.
public partial class Mouse
{
    /// <summary>
    /// A card the plant already in the cell takes instead of a planting: a wall-nut card renews a super machine
    /// nut, a chomper card hurries an ultimate big chomper, a hypno-, ice- or doom-shroom card turns an ultimate
    /// sea-shroom into that form, and a doom-shroom card raises an ultimate ice doom's level (a level-2 doom takes
    /// no more, and the card plants as usual). True when the card was spent on one.
    /// </summary>
    public bool TrySubmarinePlant(Board b, CardUI card, int column, int row)
    {
        var taker = KindFacts.Of(thePlantTypeOnMouse).CardUse switch
        {
            PlantCardUse.RenewsSubmarine => TrySubmarinePlant(column, row),
            PlantCardUse.HurriesChomper => TryChomperPlant(column, row),
            PlantCardUse.ShroomForm => TryShroomForm(thePlantTypeOnMouse, false, column, row),
            PlantCardUse.ShroomFormOrIceDoomLevel => TryShroomForm(thePlantTypeOnMouse, true, column, row),
            _ => null,
        };
        return taker != null && SpendCard(b, card);
    }

    /// <summary>
    /// A wall-nut card on a super machine nut plants nothing: the nut renews its submarine and heals its whole
    /// maximum. The nut that took the card, or null.
    /// </summary>
    public Plant? TrySubmarinePlant(int column, int row)
    {
        foreach (var plant in Lawnf.Get1x1Plants(column, row))
        {
            if (plant is SuperMachineNut nut && !nut.dying)
            {
                nut.Summon();
                nut.Recover(nut.thePlantMaxHealth);
                return nut;
            }
        }
        return null;
    }

    /// <summary>What a chomper card takes off an ultimate big chomper's chewing, and the least it leaves.</summary>
    public const float ChomperCardSeconds = 10f, ChomperCardFloor = 0.5f;

    /// <summary>
    /// A chomper card on an ultimate big chomper takes 10 s off its chewing, never below half a second; it takes
    /// the card even when it is nearly done. The chomper, or null.
    /// </summary>
    public Plant? TryChomperPlant(int column, int row)
    {
        foreach (var plant in Lawnf.CellPlants(column, row))
        {
            if (plant is UltimateBigChomper chomper && chomper.Exists())
            {
                if (chomper.attributeCountdown > ChomperCardFloor)
                {
                    chomper.attributeCountdown = MathF.Max(chomper.attributeCountdown - ChomperCardSeconds, ChomperCardFloor);
                }
                return chomper;
            }
        }
        return null;
    }

    /// <summary>
    /// A hypno-, ice- or doom-shroom card fed to an ultimate sea-shroom changes its form; a doom-shroom card also
    /// raises an ultimate ice doom, and the first doom that can rise no more ends the search. The taker, or null.
    /// </summary>
    Plant? TryShroomForm(PlantType kind, bool raisesIceDoom, int column, int row)
    {
        foreach (var plant in Lawnf.Get1x1Plants(column, row))
        {
            if (plant is UltimateSeaShroom sea && sea.Exists())
            {
                sea.ChangeStatus(kind, true);
                return sea;
            }
            if (raisesIceDoom && plant is UltimateIceDoom doom)
            {
                return doom.LevelUp() ? doom : null;
            }
        }
        return null;
    }

    /// <summary>The card is spent on a plant already standing, as for a planting: sun, cooldown, one use, and put down.</summary>
    bool SpendCard(Board b, CardUI card)
    {
        PayForPlanting(b, card);
        card.CD = 0;
        card.UseOnce();
        card.PutDown();
        ClearItemOnMouse(true);
        return true;
    }
}
