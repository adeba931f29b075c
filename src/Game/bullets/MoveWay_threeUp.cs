namespace Lawnguard;

/// <summary>Right and up into the row above.</summary>
public class MoveWay_threeUp : BaseBulletMovement
{
    public override void PositionUpdate() => bullet?.ThreeUpUpdate();

    public override void ShadowUpdate() => SetShadowBelowBullet(ShadowOffsetY);
}
