namespace Lawnguard;

/// <summary>A lob under its own gravity.</summary>
public class MoveWay_throw : BulletMovement
{
    public override void PositionUpdate() => bullet?.ThrowBulletUpdate();
}
