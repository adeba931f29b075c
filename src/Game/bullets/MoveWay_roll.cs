namespace Lawnguard;

/// <summary>Rolling along the ground.</summary>
public class MoveWay_roll : BulletMovement
{
    public override void PositionUpdate() => bullet?.RollingUpdate();
}
