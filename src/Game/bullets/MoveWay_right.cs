namespace Lawnguard;

/// <summary>Straight right (the pea, puff and second flying ways).</summary>
public class MoveWay_right : BulletMovement
{
    public override void PositionUpdate() => bullet?.RightUpdate();
}
