namespace Lawnguard;

// The cell rules of placement: which kinds a cell may take given its terrain, its counters and the plants already
// standing in it.
public partial class CreatePlant
{
    // Plants the rules look through as if they had left the cell: the parents of a fusion whose result is being
    // checked before they die.
    Plant? _ignoreA;
    Plant? _ignoreB;

    bool Stands(Plant? plant) => plant.Exists() && plant != _ignoreA && plant != _ignoreB;

    bool InCell(Plant? plant, int column, int row) =>
        Stands(plant) && plant!.thePlantColumn == column && plant.thePlantRow == row;

    int Ignored(int column, int row, Func<PlantType, bool> kind) =>
        IgnoredOne(_ignoreA, column, row, kind) + IgnoredOne(_ignoreB, column, row, kind);

    static int IgnoredOne(Plant? plant, int column, int row, Func<PlantType, bool> kind) =>
        plant.Exists() && plant.thePlantColumn == column && plant.thePlantRow == row && kind(plant.thePlantType) ? 1 : 0;

    int PotNum(int column, int row) => TheBoard.gridSystem.GetPotNum(column, row) - Ignored(column, row, TypeMgr.IsPot);

    bool HasPot(int column, int row) => PotNum(column, row) > 0;

    bool HasLily(int column, int row) =>
        TheBoard.gridSystem.GetLilyNum(column, row) - Ignored(column, row, TypeMgr.IsLily) > 0;

    List<Plant> CellPlants(int column, int row) => TheBoard.gridSystem.GetGrid(column, row).plants;

    // Whether a cell object lying in the cell refuses the plant.
    static bool CellItemRefuses(Board board, int column, int row, bool gravebuster)
    {
        foreach (var item in board.griditemArray)
        {
            if (!item.Exists() || item!.theItemColumn != column || item.theItemRow != row)
            {
                continue;
            }
            var type = item.theItemType;
            if (GridItem.IsCrater(type) || GridItem.IsScaryPot(type) || type == GridItemType.IceBlock
                || type == GridItemType.Grave && !gravebuster)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Whether the cell may take a plant of <paramref name="theSeedType"/> by the placement rules. The first rule
    /// that decides ends the check. A refusal shows nothing by itself.
    /// </summary>
    public bool CheckBox(int theBoxColumn, int theBoxRow, PlantType theSeedType)
    {
        var b = TheBoard;
        var grid = b.gridSystem;
        var boxType = grid.GetBoxType(theBoxColumn, theBoxRow);
        bool gravebuster = KindFacts.Of(theSeedType).GraveBuster;

        // Nothing but a grave buster goes onto ice.
        if (!gravebuster && b.boardMap.LaidIceRoad(theBoxRow) is { } road && Mouse.GetBoxXFromColumn(theBoxColumn) > road.x)
        {
            return false;
        }
        if (TheBoard.rules.ThisLevel.OnlyPuffs && !IsPuff(theSeedType))
        {
            return false;
        }
        if (TypeMgr.FlyingPlants(theSeedType))
        {
            return !CheckFlying(theBoxColumn, theBoxRow);
        }
        if (boxType == BoxType.Stone)
        {
            return false;
        }
        // Craters, vases and ice blocks refuse every plant, graves every plant but the gravebusters; ladders none.
        if (grid.HasPit(theBoxColumn, theBoxRow) || grid.HasGrave(theBoxColumn, theBoxRow) && !gravebuster
            || CellItemRefuses(b, theBoxColumn, theBoxRow, gravebuster))
        {
            return false;
        }
        if (theBoxColumn > 0)
        {
            foreach (var left in CellPlants(theBoxColumn - 1, theBoxRow))
            {
                if (Stands(left) && left.plantTag.doubleBoxPlant)
                {
                    return false;
                }
            }
        }
        var rule = KindFacts.Of(theSeedType).CellRule;
        if (rule == PlantCellRule.AnyCell)
        {
            return true;
        }
        if (rule == PlantCellRule.OverTwoCellPlant)
        {
            bool anyDouble = false;
            foreach (var plant in CellPlants(theBoxColumn, theBoxRow))
            {
                if (Stands(plant) && plant.plantTag.doubleBoxPlant)
                {
                    if (KindFacts.Of(plant.thePlantType).CellRule == PlantCellRule.OverTwoCellPlant)
                    {
                        return false;
                    }
                    anyDouble = true;
                }
            }
            return anyDouble;
        }
        if (TypeMgr.IsPot(theSeedType))
        {
            return PotCheck(theBoxColumn, theBoxRow);
        }
        if (boxType == BoxType.Roof
            && (TypeMgr.IsCaltrop(theSeedType) || TypeMgr.IsWaterPlant(theSeedType) || !HasPot(theBoxColumn, theBoxRow)))
        {
            return false;
        }
        switch (rule)
        {
            case PlantCellRule.MixBomb:
                return MixBombCheck(theBoxColumn, theBoxRow);
            case PlantCellRule.AnyCellOffTheRoof:
                return true;
            case PlantCellRule.Present:
                return PresentCheck(theBoxColumn, theBoxRow);
        }
        if (TypeMgr.IsSpecialPlant(theSeedType) && Mouse.Instance?.thePlantOnGlove == null)
        {
            return false;
        }
        if (TypeMgr.DoubleBoxPlants(theSeedType))
        {
            return DoubleBoxCheck(theBoxColumn, theBoxRow, theSeedType);
        }
        if (TypeMgr.IsPumpkin(theSeedType))
        {
            return PumpkinCheck(theBoxColumn, theBoxRow, boxType);
        }
        if (IsPuff(theSeedType))
        {
            return CheckPuff(theBoxColumn, theBoxRow, boxType);
        }
        if (boxType == BoxType.Water)
        {
            if (OnHardLand(theSeedType))
            {
                return false;
            }
            if (TypeMgr.IsWaterPlant(theSeedType))
            {
                foreach (var plant in CellPlants(theBoxColumn, theBoxRow))
                {
                    if (Stands(plant) && !TypeMgr.FlyingPlants(plant.thePlantType))
                    {
                        return false;
                    }
                }
                return true;
            }
            return HasLily(theBoxColumn, theBoxRow) && OnlyCarriers(theBoxColumn, theBoxRow);
        }
        if (TypeMgr.IsWaterPlant(theSeedType) && boxType == BoxType.Grass)
        {
            return false;
        }
        if (boxType == BoxType.Dirt
            && !(TypeMgr.IsCaltrop(theSeedType) || TypeMgr.IsNut(theSeedType) || TypeMgr.IsPotatoMine(theSeedType)))
        {
            return false;
        }
        return OnlyCarriers(theBoxColumn, theBoxRow);
    }

    // True when every plant of the cell is one another plant can share the cell with: a pumpkin, a flying plant,
    // a pot or a lily.
    bool OnlyCarriers(int column, int row)
    {
        foreach (var plant in CellPlants(column, row))
        {
            if (!Stands(plant))
            {
                continue;
            }
            var kind = plant.thePlantType;
            if (!(TypeMgr.IsPumpkin(kind) || TypeMgr.FlyingPlants(kind) || TypeMgr.IsPot(kind) || TypeMgr.IsLily(kind)))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>True when a flying plant stands on the cell.</summary>
    bool CheckFlying(int column, int row)
    {
        foreach (var plant in TheBoard.boardEntity.plantArray)
        {
            if (InCell(plant, column, row) && TypeMgr.FlyingPlants(plant!.thePlantType))
            {
                return true;
            }
        }
        return false;
    }

    // A pot stands on any cell but water and dirt, one per cell.
    bool PotCheck(int column, int row)
    {
        var boxType = TheBoard.gridSystem.GetBoxType(column, row);
        if (boxType is BoxType.Water or BoxType.Dirt)
        {
            return false;
        }
        return !HasPot(column, row);
    }

    // The row-fusion bomb needs a plant it can act on (anywhere on rogue boards).
    bool MixBombCheck(int column, int row)
    {
        if (TheBoard.rules.Flags.isRogue)
        {
            return true;
        }
        foreach (var plant in CellPlants(column, row))
        {
            if (Stands(plant) && MixBomb.Recipe.ContainsKey(plant.thePlantType))
            {
                return true;
            }
        }
        return false;
    }

    // A present goes on an empty cell, beside carriers only, or onto a plant that fuses with some basic kind.
    bool PresentCheck(int column, int row)
    {
        bool onlyCarriers = true;
        bool fusable = false;
        foreach (var plant in CellPlants(column, row))
        {
            if (!Stands(plant))
            {
                continue;
            }
            var kind = plant.thePlantType;
            if (TypeMgr.IsPot(kind) || TypeMgr.FlyingPlants(kind) || TypeMgr.IsPumpkin(kind) || TypeMgr.IsLily(kind))
            {
                continue;
            }
            onlyCarriers = false;
            for (int basic = 0; basic <= 40 && !fusable; basic++)
            {
                fusable = MixData.TryGetMix(kind, (PlantType)basic, out _, true);
            }
        }
        return onlyCarriers || fusable;
    }

    // A two-cell plant needs both cells fit for it and no grave or crater on the right one.
    bool DoubleBoxCheck(int column, int row, PlantType theSeedType)
    {
        if (FindNeedPlants(column, row, PlantType.Nothing, theSeedType) == null)
        {
            return false;
        }
        if (column != TheBoard.columnNum - 1)
        {
            var grid = TheBoard.gridSystem;
            if (grid.HasGrave(column + 1, row) || grid.HasPit(column + 1, row))
            {
                return false;
            }
        }
        return true;
    }

    static readonly HashSet<PlantType> s_pumpkinFloats = new()
    {
        PlantType.LilyPad, PlantType.CattailGirl, PlantType.Tower_lilyPad, PlantType.SolarLily,
        PlantType.UltimateCattail, PlantType.CattailPlant, PlantType.IceCattail, PlantType.FireCattail,
    };

    // One pumpkin per cell, never around a two-cell plant; on water only around something floating.
    bool PumpkinCheck(int column, int row, BoxType boxType)
    {
        bool floating = false;
        foreach (var plant in CellPlants(column, row))
        {
            if (!Stands(plant))
            {
                continue;
            }
            if (TypeMgr.IsPumpkin(plant.thePlantType) || plant.plantTag.doubleBoxPlant)
            {
                return false;
            }
            floating |= s_pumpkinFloats.Contains(plant.thePlantType);
        }
        return boxType != BoxType.Water || floating;
    }

    // Up to three puffs share a cell with pots, lilies, pumpkins and flying plants; on water only on a lily, never
    // on dirt.
    bool CheckPuff(int column, int row, BoxType boxType)
    {
        int puffs = 0;
        foreach (var plant in TheBoard.boardEntity.plantArray)
        {
            if (!InCell(plant, column, row))
            {
                continue;
            }
            var kind = plant!.thePlantType;
            if (IsPuff(kind))
            {
                puffs++;
            }
            else if (TypeMgr.IsLily(kind) || TypeMgr.IsPumpkin(kind) || TypeMgr.FlyingPlants(kind) || TypeMgr.IsPot(kind))
            {
                continue;
            }
            else
            {
                return false;
            }
        }
        if (boxType == BoxType.Water && !HasLily(column, row))
        {
            return false;
        }
        return puffs < 3 && boxType != BoxType.Dirt;
    }

    /// <summary>
    /// Whether a two-cell plant of <paramref name="theCurrentPlantType"/> fits on the cell and the one to its
    /// right, with the plant of <paramref name="needTheSeedType"/> found in each put into slots 0 and 1 (a slot
    /// stays none when there is none); none when it does not fit.
    /// </summary>
    public Plant?[]? FindNeedPlants(int theColumn, int theRow, PlantType needTheSeedType, PlantType theCurrentPlantType)
    {
        var b = TheBoard;
        if (theColumn == b.columnNum - 1)
        {
            return null;
        }
        var grid = b.gridSystem;
        if (PotNum(theColumn, theRow) != PotNum(theColumn + 1, theRow))
        {
            return null;
        }
        bool water = TypeMgr.IsWaterPlant(theCurrentPlantType);
        var found = new Plant?[2];
        for (int slot = 0; slot < 2; slot++)
        {
            int column = theColumn + slot;
            switch (grid.GetBoxType(column, theRow))
            {
                case BoxType.Grass:
                case BoxType.Roof:
                    if (water || !ScanLand(column, theRow, needTheSeedType, found, slot))
                    {
                        return null;
                    }
                    if (grid.GetBoxType(column, theRow) == BoxType.Roof && !HasPot(column, theRow))
                    {
                        return null;
                    }
                    break;
                case BoxType.Water:
                    foreach (var plant in CellPlants(column, theRow))
                    {
                        if (!Stands(plant))
                        {
                            continue;
                        }
                        if (plant.thePlantType == needTheSeedType)
                        {
                            found[slot] = plant;
                        }
                        else if (!TypeMgr.FlyingPlants(plant.thePlantType) && !TypeMgr.IsLily(plant.thePlantType))
                        {
                            return null;
                        }
                    }
                    if (water == HasLily(column, theRow))
                    {
                        return null;
                    }
                    break;
                case BoxType.Dirt:
                case BoxType.Stone:
                    return null;
            }
        }
        return found;
    }

    // Land cells: plants of the needed kind are collected, flying plants and pots passed over, anything else
    // leaves no room.
    bool ScanLand(int column, int row, PlantType need, Plant?[] found, int slot)
    {
        foreach (var plant in CellPlants(column, row))
        {
            if (!Stands(plant))
            {
                continue;
            }
            if (plant.thePlantType == need)
            {
                found[slot] = plant;
            }
            else if (!TypeMgr.FlyingPlants(plant.thePlantType) && !TypeMgr.IsPot(plant.thePlantType))
            {
                return false;
            }
        }
        return true;
    }
}
