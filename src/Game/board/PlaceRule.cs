namespace Lawnguard;

/// <summary>
/// Whether a plant kind may be placed on a cell, as separate rule checks. A board may attach it; the game's own
/// planting asks the plant factory's cell check instead. Of the combined check only forcing, the lawn's bounds and
/// the grave busters lead to a yes so far; the requirement checks answer no.
/// </summary>
public class PlaceRule : Behaviour
{
    /// <summary>The board whose cells are tested, set by whoever attaches the rules.</summary>
    public Board? board;

    /// <summary>Whether the kind may go on the cell: always when forced, never off the lawn, else only grave busters.</summary>
    public bool CheckPlace(PlantType thePlantType, int theColumn, int theRow, bool force)
    {
        if (force)
        {
            return true;
        }
        if (board == null || theColumn < 0 || theRow < 0 || theColumn >= board.columnNum || theRow >= board.rowNum)
        {
            return false;
        }
        return IsBusterRule(thePlantType, theColumn, theRow);
    }

    /// <summary>Grave busters go on a cell whatever it holds.</summary>
    public bool IsBusterRule(PlantType thePlantType, int theColumn, int theRow) =>
        KindFacts.Of(thePlantType).GraveBuster;

    /// <summary>True (refused) when the level takes only puff plants and the kind is none.</summary>
    public bool CheckLevelRule(PlantType thePlantType) =>
        BoardRules.Of(board).ThisLevel.OnlyPuffs && !TypeMgr.IsPuff(thePlantType);

    public bool CheckLilyPadRequirement(PlantType thePlantType, BoardGrid boxInfo) => false;

    public bool CheckPotRequirement(PlantType thePlantType, BoardGrid boxInfo) => false;

    public bool CheckPumpkinRule(PlantType thePlantType, BoardGrid boxInfo) => false;

    public bool CheckTileTypeRule(PlantType thePlantType, BoxType boxType) => false;
}
