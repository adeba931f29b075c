namespace Lawnguard;

/// <summary>The shot of a shooter's clip, as the scaredy-dream relay and the clip's event ask for it.</summary>
public static partial class ShooterShots
{
    /// <summary>
    /// One shot of the shooting clip: the shot is counted (<see cref="Shooter.OnShoot"/>), then
    /// <see cref="Shooter.Shoot1"/> makes the bullet, which is returned (none when it made none). Nothing is
    /// tested again here: a target that has left or died since the clip started does not stop the shot.
    /// </summary>
    /// <remarks>
    /// The shot returns its bullet, and the engine delivers animation events only to methods without a result;
    /// so the shot lives here and <see cref="ShooterAnimEvents"/> takes the clip's event on the shooter's object.
    /// </remarks>
    public static Bullet? AnimShoot(this Shooter shooter)
    {
        shooter.OnShoot();
        return shooter.Shoot1();
    }
}
