namespace Lawnguard;

/// <summary>Marks one cell of the zen garden's world: its column and row; a plant of that cell stands on it.</summary>
public class GardenBox : Behaviour
{
    public int column;
    public int row;
}
