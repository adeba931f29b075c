namespace Lawnguard;

/// <summary>A water shroom that acts when a sea-shroom is fed to it (a sea-shroom card played on its cell).</summary>
public interface IFedSeaShroom
{
    void Eat();

    /// <summary>It takes a sea-shroom now; a shroom still busy with the last one refuses.</summary>
    bool CanEat => true;

    /// <summary>Feeds a sea-shroom to the first shroom of the cell that takes one; false when none did.</summary>
    static bool FeedCell(int column, int row)
    {
        foreach (var plant in Lawnf.Get1x1Plants(column, row))
        {
            if (plant is IFedSeaShroom fed && fed.CanEat)
            {
                fed.Eat();
                return true;
            }
        }
        return false;
    }
}
