namespace Lawnguard;

public static partial class Lawnf
{
    /// <summary>
    /// A seed card of <paramref name="theSeedType"/> for <paramref name="theSeedCost"/> sun dropped at a world point on
    /// the board's node of the upper canvas; it falls to the lawn and waits to be taken. None without a board or a
    /// card template.
    /// </summary>
    public static DroppedCard? SetDroppedCard(Board? board, Vector2 position, PlantType theSeedType, int theSeedCost)
    {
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

    /// <summary>
    /// A free seed card dropped at a world point of the board whose plant, once set, goes through <paramref name="plantAction"/>;
    /// false when no card could be dropped.
    /// </summary>
    public static bool DropFreeCard(Board? board, Vector2 position, PlantType theSeedType, Action<Plant>? plantAction, bool intoView = false)
    {
        var card = SetDroppedCard(board, position, theSeedType, 0);
        if (card == null)
        {
            return false;
        }
        card.plantAction = plantAction;
        if (intoView && Camera.main is { } view)
        {
            // On a lawn wider than the view a card dropped out of sight comes to the middle of the view.
            var v = view.WorldToViewportPoint(card.transform.position);
            if (v.X <= 0f || v.X >= 1f || v.Y <= 0f || v.Y >= 1f)
            {
                var centre = view.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 0f));
                card.transform.position = new Vector3(centre.X, centre.Y, card.transform.position.Z);
            }
        }
        return true;
    }
}
