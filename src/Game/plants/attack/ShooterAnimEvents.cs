namespace Lawnguard;

/// <summary>
/// Takes the "AnimShoot" event of a shooting clip on a shooter's object and fires the shooter's shot
/// (<see cref="ShooterShots.AnimShoot"/>). Every shooter adds one to its object when it is made.
/// </summary>
public sealed partial class ShooterAnimEvents : Behaviour
{
    Shooter? _shooter;

    /// <summary>The clip's shot event.</summary>
    public void AnimShoot()
    {
        _shooter ??= GetComponent<Shooter>();
        if (_shooter.Exists())
        {
            _shooter!.AnimShoot();
        }
    }
}
