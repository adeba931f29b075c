namespace Lawnguard;

/// <summary>Standing still where its owner puts it; its shadow hangs below it.</summary>
public class MoveWay_stable : BaseBulletMovement
{
    public override void ShadowUpdate() => SetShadowBelowBullet(ShadowOffsetY);
}
