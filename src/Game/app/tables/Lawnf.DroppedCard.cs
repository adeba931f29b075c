namespace Lawnguard;

public static partial class Lawnf
{
    /// <summary>
    /// A seed card of <paramref name="theSeedType"/> for <paramref name="theSeedCost"/> sun dropped at a world point on
    /// the running board's node of the upper canvas; it falls to the lawn and waits to be taken. None without a
    /// board or a card template.
    /// </summary>
    public static DroppedCard? SetDroppedCard(Vector2 position, PlantType theSeedType, int theSeedCost)
    {
        var board = Board.Instance;
        if (board == null || GameAPP.itemPrefab[CreateItem.DroppedCardKind] is not { } template)
        {
            return null;
        }
        var parent = board.UIParent.Exists() ? board.UIParent! : board.transform;
        var go = EngineObject.Instantiate(template, new Vector3(position.X, position.Y, 0), Quaternion.Identity, parent);
        if (go.GetComponent<DroppedCard>() is not { } card)
        {
            EngineObject.Destroy(go);
            return null;
        }
        card.thePlantType = theSeedType;
        card.theSeedType = (int)theSeedType;
        card.theSeedCost = theSeedCost;
        card.movingWay = DroppedCard.FallWay;
        return card;
    }
}
