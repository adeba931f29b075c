namespace Lawnguard;

/// <summary>Free along the bullet's heading.</summary>
public class MoveWay_free : BaseBulletMovement
{
    public override void PositionUpdate() => bullet?.FreeUpdate();

    public override void ShadowUpdate() => SetShadowBelowBullet(ShadowOffsetY);
}
