namespace Lawnguard;

public partial class Bucket
{
    /// <summary>The magnet that holds the item over its cap, if any.</summary>
    public Plant? magnetShroom;
}
