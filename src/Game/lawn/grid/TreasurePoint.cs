namespace Lawnguard;

/// <summary>Marks a treasure cell of the treasure beach; the cell's own flag is what the game reads.</summary>
public class TreasurePoint : Behaviour
{
    public int theColumn;
    public int theRow;
}
