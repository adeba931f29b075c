namespace Lawnguard;

/// <summary>
/// The item factory: sun, coins and other pickups at a cell or a position, copied from the item template table.
/// </summary>
public partial class CreateItem : Behaviour
{
    /// <summary>Item kind of the dropped seed card.</summary>
    public const int DroppedCardKind = 9;

    /// <summary>
    /// An item of kind <paramref name="theItemType"/> one unit above the ground of the cell, or at
    /// <paramref name="pos"/> when that is not the zero position. Sun is refused on boards without natural sun
    /// unless <paramref name="freeSet"/>; a kind without a template gives none.
    /// </summary>
    public GameObject? SetCoin(int theColumn, int theRow, int theItemType, int theMoveType, Vector3 pos = default,
        bool freeSet = false)
    {
        var board = this.LawnBoard();
        if (board == null)
        {
            return null;
        }
        if (!freeSet && LimSet(theItemType) && board.rules.ThisLevel.LimitedItemsWithheld)
        {
            return null;
        }
        if (theItemType < 0 || theItemType >= GameAPP.itemPrefab.Length
            || GameAPP.itemPrefab[theItemType] is not { } template)
        {
            return null;
        }
        float x = Mouse.GetBoxXFromColumn(theColumn);
        float y = Mouse.GetLandY(x, theRow) + 1f;
        var item = Reused(theItemType, new Vector3(x, y, 0), board.transform)
            ?? Made(Instantiate(template, new Vector3(x, y, 0), Quaternion.Identity, board.transform), theItemType);
        board.boardCounts.theTotalNumOfCoin++;
        if (pos.LengthSquared() >= 1e-10f)
        {
            item.transform.position = pos;
        }
        switch (theItemType)
        {
            case 0 or 1 or 2 or 13 or 53 or 54:
                var sun = item.GetComponent<CoinSun>() ?? item.AddComponent<CoinSun>();
                sun.theMoveType = theMoveType;
                sun.theCoinType = theItemType;
                if (theMoveType == 0)
                {
                    // Offered where it popped out: a shot's sun is made at its hit with no cell of its own.
                    var at = item.transform.position;
                    board.rules.Tower.OnSunPopped(sun, Mouse.GetColumnFromX(at.X), Mouse.GetRowFromY(at.X, at.Y));
                }
                break;
            case 38 or 39:
                item.transform.localScale *= 0.75f;
                AddMoney(item, theItemType);
                break;
            case 34 or 35 or 36:
                AddMoney(item, theItemType);
                break;
            case DroppedCardKind when item.GetComponent<DroppedCard>() is { } card:
                card.movingWay = theMoveType;
                break;
        }
        int raised = SetLayer(item);
        if (_made.TryGetValue(item, out var made))
        {
            _made[item] = made with { raised = raised };
        }
        return item;
    }

    static void AddMoney(GameObject item, int theItemType)
    {
        var money = item.GetComponent<CoinMoney>() ?? item.AddComponent<CoinMoney>();
        money.theCoinType = theItemType;
    }

    /// <summary>True for the sun kinds, which boards without natural sun refuse.</summary>
    public static bool LimSet(int theCoinType) => theCoinType is 0 or 1 or 2 or 13 or 53 or 54;

    /// <summary>
    /// Raises the order of each direct child's renderer by 5 per item made (counted modulo 1000 beyond 1000), so
    /// that later items lie on top.
    /// </summary>
    public int SetLayer(GameObject item)
    {
        int k = this.LawnBoard()?.boardCounts.theTotalNumOfCoin ?? 0;
        if (k > 1000)
        {
            k %= 1000;
        }
        var t = item.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            if (t.GetChild(i).GetComponent<Renderer>() is { } renderer)
            {
                renderer.sortingOrder += 5 * k;
            }
        }
        return 5 * k;
    }
}
