namespace Lawnguard;

/// <summary>
/// The movement strategy of a bullet's way. The bullet calls <see cref="PositionUpdate"/> every physics step and
/// <see cref="ShadowUpdate"/> every frame; strategies only forward to the bullet's position steps, so kinds can
/// call those steps too. One object per bullet and way, never shared.
/// </summary>
public class BulletMovement
{
    /// <summary>The bullet it moves.</summary>
    public Bullet? bullet;

    /// <summary>Moves the bullet for one physics step; nothing in the base, so the bullet keeps its velocity.</summary>
    public virtual void PositionUpdate()
    {
    }

    /// <summary>
    /// Called every frame before the bullet ages, for the ways whose strategy takes the steps; nothing in the base.
    /// </summary>
    public virtual void BeforeAging()
    {
    }

    /// <summary>Puts the bullet's shadow on the ground under it, 0.2 above the land of its row, unrotated.</summary>
    public virtual void ShadowUpdate() => bullet?.ShadowOnGround();

    /// <summary>Closer than this, a shadow counts as being where it should be.</summary>
    const float ShadowTolerance = 1e-4f;

    /// <summary>
    /// Puts a shadow at a world point, unrotated. A bullet flying straight over flat ground carries its shadow
    /// along, so most frames the shadow already is there and is left alone: laying it anew every frame would cost
    /// every bullet on the lawn a matrix inversion for nothing.
    /// </summary>
    public static void PlaceShadow(GroundShadow shadow, Vector3 at)
    {
        if (!shadow.Lies(at, ShadowTolerance))
        {
            shadow.Lay(at);
        }
    }

    /// <summary>A new strategy for the way; a value outside the known ways gets one that does nothing.</summary>
    public static BulletMovement GetMovement(BulletMoveWay moveWay) => moveWay switch
    {
        BulletMoveWay.Jump => new MoveWay_jump(),
        BulletMoveWay.MoveRight => new MoveWay_right(),
        BulletMoveWay.Roll => new MoveWay_roll(),
        BulletMoveWay.Free => new MoveWay_free(),
        BulletMoveWay.Puff => new MoveWay_right(),
        BulletMoveWay.Three_up => new MoveWay_threeUp(),
        BulletMoveWay.Three_down => new MoveWay_threeDown(),
        BulletMoveWay.Track => new MoveWay_track(),
        BulletMoveWay.Fly => new MoveWay_fly(),
        BulletMoveWay.Fly2 => new MoveWay_right(),
        BulletMoveWay.Left => new MoveWay_left(),
        BulletMoveWay.Stable => new MoveWay_stable(),
        BulletMoveWay.Rounding => new BulletMovement(),
        BulletMoveWay.LittleFly => new MoveWay_fly(),
        BulletMoveWay.Throw => new MoveWay_throw(),
        BulletMoveWay.Cannon => new MoveWay_cannon(),
        BulletMoveWay.Right_free => new MoveWay_rightFree(),
        BulletMoveWay.Convolute => new MoveWay_convolute(),
        BulletMoveWay.Quick_throw => new MoveWay_throw(),
        BulletMoveWay.Freefly => new MoveWay_free(),
        BulletMoveWay.Split_left => new MoveWay_left(),
        BulletMoveWay.Track_air_singleRow => new MoveWay_track_air_singleRow(),
        BulletMoveWay.Sin => new MoveWay_sin(),
        BulletMoveWay.Cos => new BulletMovement(),
        BulletMoveWay.Pirouette => new BulletMovement(),
        BulletMoveWay.MoveRight2 => new MoveWay_right2(),
        _ => new BulletMovement(),
    };
}
