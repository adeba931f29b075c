namespace Lawnguard;

/// <summary>Right while easing towards one unit above the ground of its row.</summary>
public class MoveWay_right2 : BaseBulletMovement
{
    public override void PositionUpdate()
    {
        if (bullet == null)
        {
            return;
        }
        float speed = bullet.normalSpeed;
        float y = bullet.transform.position.Y;
        bullet.Velocity = new Vector2(speed, speed * (bullet.LandY + 1f - y));
    }

    public override void ShadowUpdate() => SetShadowBelowBullet(ShadowOffsetY);
}
