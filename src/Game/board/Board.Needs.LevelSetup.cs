namespace Lawnguard;

// The light and red-line members that the level set-up calls, until the map changes and light are written.
public partial class Board
{
    /// <summary>Adds <paramref name="level"/> (may be negative) to the light of every cell.</summary>
    public void AddLightLevel(int level)
    {
        foreach (var cell in gridSystem)
        {
            cell.lightLevel += level;
        }
    }

    /// <summary>Zombie cards may be placed from the column after <paramref name="theColumn"/> on.</summary>
    public void SetRedLine(int theColumn) => config.redLineColumn = theColumn + 1;
}
