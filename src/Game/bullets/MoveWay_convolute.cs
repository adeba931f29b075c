namespace Lawnguard;

/// <summary>Homing that turns gradually towards a land target.</summary>
public class MoveWay_convolute : BaseBulletMovement
{
    public override void PositionUpdate() => bullet?.ConvoluteUpdate();

    public override void ShadowUpdate() => SetShadowBelowBullet(ShadowOffsetY);
}
