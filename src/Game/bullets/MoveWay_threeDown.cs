namespace Lawnguard;

/// <summary>Right and down into the row below.</summary>
public class MoveWay_threeDown : BaseBulletMovement
{
    public override void PositionUpdate() => bullet?.ThreeDownUpdate();

    public override void ShadowUpdate() => SetShadowBelowBullet(ShadowOffsetY);
}
