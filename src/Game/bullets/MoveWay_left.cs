/*
 * Passes each position step to LeftUpdate, or does nothing without a bullet.
 */
namespace Lawnguard;

/// <summary>Straight left.</summary>
public class MoveWay_left : BulletMovement
{
    public override void PositionUpdate() => bullet?.LeftUpdate();
}
