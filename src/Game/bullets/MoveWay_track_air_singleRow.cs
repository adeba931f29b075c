namespace Lawnguard;

/// <summary>Homing on the flying zombies of the bullet's own row.</summary>
public class MoveWay_track_air_singleRow : BaseBulletMovement
{
    public override void PositionUpdate()
    {
        if (bullet == null)
        {
            return;
        }
        bullet.Velocity = Vector2.Zero;
        bullet.TrackSingleRowUpdate();
    }

    public override void ShadowUpdate() => SetShadowBelowBullet(ShadowOffsetY);
}
