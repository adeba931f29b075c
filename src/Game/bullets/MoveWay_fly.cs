namespace Lawnguard;

/// <summary>Straight right at flying zombies.</summary>
public class MoveWay_fly : BulletMovement
{
    public override void PositionUpdate() => bullet?.RightUpdate();
}
