namespace Lawnguard;

/// <summary>A cob-cannon shell: up, then down onto its landing point.</summary>
public class MoveWay_cannon : BulletMovement
{
    public override void PositionUpdate() => bullet?.CannonBulletUpdate();
}
