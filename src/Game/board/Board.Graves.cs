namespace Lawnguard;

// The graves of the board: the random graves of a night lawn, the graves a hammer level adds and the waves that
// come out of them.
public partial class Board
{
    /// <summary>Graves stand in the last this many columns.</summary>
    public const int GraveColumns = 5;

    // Every cell of the last five columns, every row.
    List<Vector2Int> GraveCells()
    {
        var cells = new List<Vector2Int>();
        for (int column = Math.Max(0, columnNum - GraveColumns); column < columnNum; column++)
        {
            for (int row = 0; row < rowNum; row++)
            {
                cells.Add(new Vector2Int(column, row));
            }
        }
        return cells;
    }

    /// <summary>
    /// The random graves of a night lawn: difficulty + 3 or + 4 of them, each with chance one half, in the last five
    /// columns; half the difficulty once the second night's mission is won.
    /// </summary>
    public void SetGrave()
    {
        var cells = GraveCells();
        int d = GameAPP.config.difficulty;
        if (rules.StarAdventure.HasAward(AdvantureLevel.Night2, MissionResult.Second))
        {
            d /= 2;
        }
        int placed = 0;
        while (cells.Count > 0 && placed < Random.Range(d + 3, d + 5))
        {
            int i = Random.Range(0, cells.Count);
            GridItem.SetGridItem(this, cells[i].x, cells[i].y, GridItemType.Grave);
            cells.RemoveAt(i);
            placed++;
        }
    }

    /// <summary>A new grave on a random cell of the last five columns that has none.</summary>
    public void SupplyGrave()
    {
        var cells = GraveCells();
        cells.RemoveAll(c => gridSystem.HasGrave(c.x, c.y));
        if (cells.Count > 0)
        {
            var cell = cells[Random.Range(0, cells.Count)];
            GridItem.SetGridItem(this, cell.x, cell.y, GridItemType.Grave);
        }
    }

    /// <summary>
    /// A wave of a hammer level: half the wave number of graves (at least one, more with the zombie multiplier),
    /// drawn at random, each sends one zombie; with no grave, one is added and the next wave comes in 3 s.
    /// </summary>
    public void HammerSummonZombie()
    {
        boardWaves.zombieTotalHealth = 0;
        boardWaves.zombieSpawnHealth = 0;
        var graves = Lawnf.GetGraves(this);
        if (graves.Count == 0)
        {
            SupplyGrave();
            boardWaves.timeUntilNextWave = 3;
            return;
        }
        int n = boardWaves.theWave / 2;
        if (config.zombieCountMultiplier > 1)
        {
            n = (int)(config.zombieCountMultiplier * n);
        }
        n = Math.Max(n, 1);
        for (int k = 0; k < n && graves.Count > 0; k++)
        {
            int i = Random.Range(0, graves.Count);
            graves[i].SetZombie();
            graves.RemoveAt(i);
        }
    }
}
