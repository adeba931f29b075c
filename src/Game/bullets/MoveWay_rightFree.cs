namespace Lawnguard;

/// <summary>A flattened heading at first, then free.</summary>
public class MoveWay_rightFree : BaseBulletMovement
{
    public override void PositionUpdate() => bullet?.RightFreeUpdate();

    public override void ShadowUpdate() => SetShadowBelowBullet(ShadowOffsetY);
}
