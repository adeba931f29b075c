namespace Lawnguard;

/// <summary>Jumping: falls by its own gravity and bounces on the ground.</summary>
public class MoveWay_jump : BulletMovement
{
    public override void PositionUpdate() => bullet?.JumpUpdate();
}
