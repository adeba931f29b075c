namespace Lawnguard;

/// <summary>
/// The area actions that plants, zombies and modes share (fire lines, freezes, doom blasts). The board makes one
/// bound to itself when it is created; the actions themselves come with the plants and zombies that use them.
/// </summary>
public partial class BoardAction
{
    /// <summary>The board the actions act on; none for the placeholder a board holds before its creation.</summary>
    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);

    public BoardAction()
    {
    }

    public BoardAction(Board board) => this.board = board;
}
