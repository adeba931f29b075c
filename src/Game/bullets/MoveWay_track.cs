namespace Lawnguard;

/// <summary>Homing straight at a target, steered by the bullet's own tracking step.</summary>
public class MoveWay_track : BaseBulletMovement
{
    public override void PositionUpdate() => bullet?.TrackUpdate();

    public override void ShadowUpdate() => SetShadowBelowBullet(ShadowOffsetY);
}
