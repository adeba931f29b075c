namespace Lawnguard;

/// <summary>
/// A wave to the right: one full wave per second, so its height swings by <c>normalSpeed</c> / 2π either side
/// of where it started (about 0.95 at speed 6).
/// </summary>
public class MoveWay_sin : BaseBulletMovement
{
    public override void PositionUpdate()
    {
        if (bullet == null)
        {
            return;
        }
        float speed = bullet.normalSpeed;
        bullet.Velocity = new Vector2(speed, speed * MathF.Cos(2f * MathF.PI * bullet.theExistTime));
    }

    public override void ShadowUpdate() => SetShadowBelowBullet(ShadowOffsetY);
}
