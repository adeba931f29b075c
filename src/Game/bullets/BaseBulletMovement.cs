namespace Lawnguard;

/// <summary>The strategies whose shadow follows the bullet in the air instead of lying on the ground.</summary>
public class BaseBulletMovement : BulletMovement
{
    /// <summary>How far below the bullet its shadow hangs.</summary>
    public const float ShadowOffsetY = -0.7f;

    /// <summary>Puts the shadow at the bullet's x and z, <paramref name="offsetY"/> from its y, unrotated.</summary>
    public void SetShadowBelowBullet(float offsetY) => bullet?.ShadowBelow(offsetY);
}
