namespace Lawnguard;

/// <summary>An unpooled effect that removes itself when its animation ends.</summary>
public partial class WaterSplashCtrl : Behaviour
{
    /// <summary>Called by the effect's animation at its end.</summary>
    public void Die() => Destroy(gameObject);
}
