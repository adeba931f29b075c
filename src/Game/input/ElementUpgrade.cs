namespace Lawnguard;

/// <summary>The element upgrades of plants: direct upgrades and every upgrade path.</summary>
public static class ElementUpgrade
{
    /// <summary>Builds the upgrade caches once, last on the application's first frame.</summary>
    public static void OnElementUpgrade()
    {
    }
}
