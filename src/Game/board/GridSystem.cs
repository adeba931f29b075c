using System.Collections;

namespace Lawnguard;

/// <summary>
/// The lawn as cells by column and row. The array is larger than the lawn in play (24 × 12 in normal levels), and
/// every lookup is clamped to the array, so it always yields a cell; keeping to the lawn is the caller's business.
/// </summary>
public class GridSystem : IEnumerable<BoardGrid>
{
    const int DefaultColumns = 24;
    const int DefaultRows = 12;

    /// <summary>The owning board.</summary>
    public Board? board;

    /// <summary>The cells, indexed by column, then row.</summary>
    public BoardGrid[,] grids;

    public GridSystem()
    {
        grids = new BoardGrid[DefaultColumns, DefaultRows];
        InitBoxInfo();
    }

    public int ColumnCount => grids.GetLength(0);

    public int RowCount => grids.GetLength(1);

    /// <summary>Puts a new cell into every slot, column by column.</summary>
    public void InitBoxInfo()
    {
        for (int column = 0; column < ColumnCount; column++)
        {
            for (int row = 0; row < RowCount; row++)
            {
                grids[column, row] = new BoardGrid(column, row);
            }
        }
    }

    /// <summary>
    /// Resizes the array. Cells inside both the old and the new extent keep their identity and all their state;
    /// only cells outside the old extent are new.
    /// </summary>
    public void UpdateGrid(int columnCount, int rowCount)
    {
        var old = grids;
        int oldColumns = old.GetLength(0);
        int oldRows = old.GetLength(1);
        grids = new BoardGrid[columnCount, rowCount];
        InitBoxInfo();
        int keepColumns = Math.Min(oldColumns, columnCount);
        int keepRows = Math.Min(oldRows, rowCount);
        for (int column = 0; column < keepColumns; column++)
        {
            for (int row = 0; row < keepRows; row++)
            {
                grids[column, row] = old[column, row];
            }
        }
    }

    /// <summary>The cell at the column and row, each clamped into the array.</summary>
    public BoardGrid GetGrid(int theColumn, int theRow)
    {
        int column = Math.Clamp(theColumn, 0, ColumnCount - 1);
        int row = Math.Clamp(theRow, 0, RowCount - 1);
        return grids[column, row];
    }

    public BoxType GetBoxType(int theColumn, int theRow) => GetGrid(theColumn, theRow).boxType;

    public bool HasPit(int theColumn, int theRow) => GetGrid(theColumn, theRow).pitNum > 0;

    public bool HasGrave(int theColumn, int theRow) => GetGrid(theColumn, theRow).graveNum > 0;

    public bool HasPot(int theColumn, int theRow) => GetGrid(theColumn, theRow).potNum > 0;

    public bool HasLily(int theColumn, int theRow) => GetGrid(theColumn, theRow).lilyNum > 0;

    /// <summary>True when the cell's plant list is not empty; entries of destroyed plants count.</summary>
    public bool HasPlant(int theColumn, int theRow) => GetGrid(theColumn, theRow).plants.Count > 0;

    public int GetPitNum(int theColumn, int theRow) => GetGrid(theColumn, theRow).pitNum;

    public int GetGraveNum(int theColumn, int theRow) => GetGrid(theColumn, theRow).graveNum;

    public int GetPotNum(int theColumn, int theRow) => GetGrid(theColumn, theRow).potNum;

    public int GetLilyNum(int theColumn, int theRow) => GetGrid(theColumn, theRow).lilyNum;

    /// <summary>Appends the plant to the cell's list; a plant already there is added again.</summary>
    public void AddPlant(Plant plant, int theColumn, int theRow) => GetGrid(theColumn, theRow).plants.Add(plant);

    public void AddPlant(Plant plant) => AddPlant(plant, plant.thePlantColumn, plant.thePlantRow);

    /// <summary>Removes the first occurrence of the plant from the cell's list; nothing when it is absent.</summary>
    public void RemovePlant(Plant plant, int theColumn, int theRow) => GetGrid(theColumn, theRow).plants.Remove(plant);

    public void RemovePlant(Plant plant) => RemovePlant(plant, plant.thePlantColumn, plant.thePlantRow);

    public void AddPit(int theColumn, int theRow) => GetGrid(theColumn, theRow).pitNum++;

    public void AddGrave(int theColumn, int theRow) => GetGrid(theColumn, theRow).graveNum++;

    public void AddPot(int theColumn, int theRow) => GetGrid(theColumn, theRow).potNum++;

    public void AddLily(int theColumn, int theRow) => GetGrid(theColumn, theRow).lilyNum++;

    public void RemovePit(int theColumn, int theRow) => Lower(ref GetGrid(theColumn, theRow).pitNum);

    public void RemoveGrave(int theColumn, int theRow) => Lower(ref GetGrid(theColumn, theRow).graveNum);

    public void RemovePot(int theColumn, int theRow) => Lower(ref GetGrid(theColumn, theRow).potNum);

    public void RemoveLily(int theColumn, int theRow) => Lower(ref GetGrid(theColumn, theRow).lilyNum);

    // Counters stop at 0: a removal with nothing left to remove leaves them there.
    static void Lower(ref int counter)
    {
        if (counter > 0)
        {
            counter--;
        }
    }

    /// <summary>The grid's step of a frame in play.</summary>
    public void OnUpdate() => WaterYUpdate();

    /// <summary>Bobs every water cell; other cells keep their last offset.</summary>
    public void WaterYUpdate()
    {
        float t = Time.time;
        for (int column = 0; column < ColumnCount; column++)
        {
            for (int row = 0; row < RowCount; row++)
            {
                var grid = grids[column, row];
                if (grid.boxType == BoxType.Water)
                {
                    grid.waterBoxY = MathF.Sin(t * 0.7f + grid.waterBoxYDeviation) * 0.07f;
                }
            }
        }
    }

    /// <summary>Every cell, column 0 first and, inside each column, row 0 first.</summary>
    public Enumerator GetEnumerator() => new(this);

    IEnumerator<BoardGrid> IEnumerable<BoardGrid>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the cells; the extent is read afresh at every step, so a resize mid-walk is followed.</summary>
    public struct Enumerator : IEnumerator<BoardGrid>
    {
        readonly GridSystem _system;
        int _column;
        int _row;

        internal Enumerator(GridSystem system)
        {
            _system = system;
            _column = 0;
            _row = -1;
        }

        public readonly BoardGrid Current => _system.grids[_column, _row];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            _row++;
            if (_row >= _system.RowCount)
            {
                _row = 0;
                _column++;
            }
            return _column < _system.ColumnCount && _row < _system.RowCount;
        }

        public readonly void Reset() =>
            throw new NotSupportedException("a walk over the lawn cells cannot be restarted");

        public readonly void Dispose() { }
    }

    /// <summary>The jigsaw pieces of the cells as the level save keeps them; none until a list is made.</summary>
    public List<JigSawData>? jigSawDatas;

    /// <summary>Makes the list again from the cells: column by column, row by row, each cell's pieces in order.</summary>
    public void SaveJiasawToList()
    {
        jigSawDatas ??= new List<JigSawData>();
        jigSawDatas.Clear();
        for (int column = 0; column < ColumnCount; column++)
        {
            for (int row = 0; row < RowCount; row++)
            {
                foreach (var piece in GetGrid(column, row).jigsaws)
                {
                    jigSawDatas.Add(new JigSawData { theColumn = column, theRow = row, jigsawType = piece });
                }
            }
        }
    }

    /// <summary>Puts each listed piece into the jigsaw list of its cell, in list order; cells are not cleared first.</summary>
    public void GetJigsawFromList()
    {
        foreach (var piece in jigSawDatas ?? [])
        {
            if (piece != null)
            {
                GetGrid(piece.theColumn, piece.theRow).jigsaws.Add(piece.jigsawType);
            }
        }
    }
}
