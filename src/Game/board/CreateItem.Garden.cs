namespace Lawnguard;

public partial class CreateItem
{
    /// <summary>
    /// A garden coin of <paramref name="itemType"/> (silver, gold or diamond) at (x, y) under
    /// <paramref name="parent"/>, scaled by <paramref name="scale"/>; it pops, flies to the garden's money counter and
    /// pays there. None for a kind without a template.
    /// </summary>
    public static MoneyInGarden? SetMoney(float x, float y, ItemType itemType, Transform? parent, float scale)
    {
        string? path = itemType switch
        {
            ItemType.SilverCoin => "Items/Money/Silver",
            ItemType.GoldCoin => "Items/Money/Gold",
            ItemType.DiamondCoin => "Items/Money/Diamond",
            _ => null,
        };
        if (path == null)
        {
            return null;
        }
        if (MoneyInGarden.Reuse(itemType, parent) is not { } money)
        {
            if (Resources.Load<ObjectTemplate>(path) is not { } template)
            {
                return null;
            }
            var coin = Instantiate(template, new Vector3(x, y, 0), Quaternion.Identity, parent);
            foreach (var collider in coin.GetComponents<Collider2D>())
            {
                Destroy(collider);
            }
            money = coin.AddComponent<MoneyInGarden>();
            money.theCoinType = itemType;
            money.baseScale = coin.transform.localScale;
        }
        money.Launch(new Vector3(x, y, 0), scale);
        return money;
    }
}
