namespace Lawnguard;

/// <summary>
/// The minesweeper lawn's rules: a vase under a mark refuses the hammer, a number vase plants its nut with the
/// count as its health, and every broken vase is counted by its cell.
/// </summary>
[StackedRules(170)]
public sealed class MinesweeperRules : BoardRules, IVaseField, ILevelHooks
{
    public const string MarkedText = "该格子已被标记，若想扫雷请移除上方的植物";

    public MinesweeperRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    MinesweeperManager? Manager => MinesweeperManager.Instance is { } m && m.board == Board && Board != null ? m : null;

    static readonly List<Plant> s_onCell = ScratchLists.List<Plant>();

    public bool VaseMayBreak(ScaryPot pot)
    {
        if (Manager == null)
        {
            return IVaseField.Neutral.VaseMayBreak(pot);
        }
        foreach (var plant in Lawnf.Get1x1Plants(pot.theItemColumn, pot.theItemRow, s_onCell))
        {
            if (plant.plantTag.flyingPlant)
            {
                Board.Texts.ShowText(MarkedText, 5f, false);
                return false;
            }
        }
        return IVaseField.Neutral.VaseMayBreak(pot);
    }

    public bool ReleasesVase(ScaryPot pot)
    {
        if (Manager == null || pot.GetComponent<MinesweeperCell>() is not { } cell)
        {
            return IVaseField.Neutral.ReleasesVase(pot);
        }
        if (cell.isMine)
        {
            return false;
        }
        if (pot.thePlantType != PlantType.Nothing && Board.PlantFactory is { } factory
            && factory.SetPlant(cell.col, cell.row, pot.thePlantType, null, default, true, false) is { } nut)
        {
            nut.thePlantMaxHealth = cell.surroundingMines;
            nut.thePlantHealth = cell.surroundingMines;
            nut.UpdateText();
            MinesweeperLook.Digit(nut.transform, cell.surroundingMines);
        }
        return true;
    }

    /// <summary>A lantern set on the lawn counts the mines around it; the count does not change by applying it twice.</summary>
    public void OnNewPlant(Plant plant)
    {
        HooksBelow.OnNewPlant(plant);
        if (Manager != null)
        {
            MinesweeperLevelData.CountLantern(plant);
        }
    }

    public void OnVaseBroken(ScaryPot pot)
    {
        if (Manager != null && pot.GetComponent<MinesweeperCell>() is { } cell)
        {
            cell.OnPotDestroyed();
        }
    }
}
