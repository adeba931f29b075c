namespace Lawnguard;

// The wheat's growth into a random plant.
public partial class Board
{
    /// <summary>
    /// One plant of the wheat's growth: a random kind a wheat may become, placed at the cell and returned; when the
    /// cell refuses it, a free card of that kind drops there instead and none is returned. The row-team rules are
    /// not on this board, so without <paramref name="fromWheat"/> nothing is placed.
    /// </summary>
    public Plant? SetEvePlants(int theColumn, int theRow, bool fromWheat)
    {
        if (!fromWheat)
        {
            return null;
        }
        var kinds = Lawnf.GetAllPlantTypes().Where(k => !TypeMgr.WheatLimit(k)).ToList();
        if (kinds.Count == 0)
        {
            return null;
        }
        var kind = kinds[Random.Range(0, kinds.Count)];
        var plant = createPlant?.SetPlant(theColumn, theRow, kind, null, Vector2.Zero, false, true);
        if (plant == null)
        {
            var at = new Vector2(Mouse.GetBoxXFromColumn(theColumn), Mouse.GetLandY(Mouse.GetBoxXFromColumn(theColumn), theRow));
            Lawnf.SetDroppedCard(this, at, kind, 0);
        }
        return plant;
    }
}
