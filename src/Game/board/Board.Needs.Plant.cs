namespace Lawnguard;

// Members the plant base calls, in their least form until the board's own rules land.
public partial class Board
{
    /// <summary>Places a row-team plant on the cell; none placed.</summary>
    public Plant? SetEvePlants(int theColumn, int theRow, bool fromWheat) => null;
}
