namespace Lawnguard;

/// <summary>
/// A sun lying on or falling onto the lawn: what the item factory sets. How it falls, pops and flies to the sun
/// counter belongs to the lawn objects.
/// </summary>
public partial class CoinSun : Behaviour
{
    /// <summary>How the sun falls or pops.</summary>
    public int theMoveType;

    /// <summary>The item kind.</summary>
    public int theCoinType;
}
