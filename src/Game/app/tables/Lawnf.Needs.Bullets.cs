namespace Lawnguard;

// The critical-hit helper the bullets call, in its least form until the Abyss run brings its strike rate.
public static partial class Lawnf
{
    /// <summary>The damage of a hit that may strike critically; without a strike rate it is the damage, truncated.</summary>
    public static int TryGetStrikeDamage(float dmg) => dmg >= int.MaxValue ? int.MaxValue : (int)dmg;
}
