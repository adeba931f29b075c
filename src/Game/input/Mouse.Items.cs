namespace Lawnguard;

/// <summary>
/// The pointer's work with the items lying on the lawn (fertiliser, metal armour): a click takes one, the next
/// click on the lawn uses it at the pointer's cell, and putting it back returns it to where it rested.
/// </summary>
public partial class Mouse
{
    /// <summary>Left of this x the pointer is over the tool bank, where a held item is not used.</summary>
    const float ItemUseMinX = -6f;

    /// <summary>Takes the first thing among the hits that a click takes first (a dropped card); true when one was
    /// taken, which ends the click.</summary>
    static bool TryTakeClicked(Collider2D[] hits)
    {
        foreach (var hit in hits)
        {
            if (hit.GetComponent<ITakenByClick>() is { } card)
            {
                card.Clicked();
                return true;
            }
        }
        return false;
    }

    /// <summary>Takes the first item among the hits; true when one was taken, which ends the click.</summary>
    bool TryPickItem(Collider2D[] hits)
    {
        foreach (var hit in hits)
        {
            if (hit.GetComponent<Bucket>() is { } item)
            {
                item.Pick();
                return true;
            }
            // A prize is claimed with the click itself.
            if (hit.GetComponent<GardenPrize>() is { } prize)
            {
                prize.Active();
                return true;
            }
        }
        return false;
    }

    /// <summary>Uses the held item at the pointer's cell, then lets it go; false when the held object is no item.</summary>
    bool UseHeldItem()
    {
        if (theItemOnMouse?.GetComponent<Bucket>() is not { } item)
        {
            return mouseItemType == MouseItemType.Bean && SpendBean();
        }
        if (mouseX > ItemUseMinX)
        {
            item.Use();
            ClearItemOnMouse(false);
        }
        return true;
    }

    /// <summary>Money a bean needs on the board before it can be taken.</summary>
    public const int BeanMoney = 1000;

    /// <summary>
    /// The bean button under the pointer takes a bean while the board holds enough money; true when the click ends
    /// there.
    /// </summary>
    bool TryTakeBean(Collider2D[] hits)
    {
        if ((board ?? LawnBoards.LevelOnShow) is not { boardPurse.theMoney: >= BeanMoney })
        {
            return false;
        }
        foreach (var hit in hits)
        {
            if (hit.GetComponent<ItemBtn>() is { } button)
            {
                theItemOnMouse = button.Clicked();
                return true;
            }
        }
        return false;
    }

    /// <summary>The held bean is spent on the first plant under the pointer through the money bank; it goes either way.</summary>
    bool SpendBean()
    {
        var plants = GetPlantsOnMouse(HitsAtPointer());
        ClearItemOnMouse(true);
        if (plants.Count > 0 && Money.Instance.Exists())
        {
            Money.Instance!.ReinforcePlant(plants[0]);
        }
        return true;
    }

    /// <summary>Puts a held item back where it rested; false when the object is no item.</summary>
    static bool PutDownHeldItem(GameObject item)
    {
        if (item.GetComponent<Bucket>() is not { } bucket)
        {
            return false;
        }
        bucket.PutDown();
        return true;
    }
}
