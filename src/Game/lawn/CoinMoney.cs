namespace Lawnguard;

/// <summary>A coin on the lawn: what the item factory sets. Collecting it belongs to the lawn objects.</summary>
public partial class CoinMoney : Behaviour
{
    /// <summary>The item kind.</summary>
    public int theCoinType;
}
