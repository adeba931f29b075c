namespace Lawnguard;

/// <summary>The super star: it homes on zombies of its own row (any row when a star plant sped it up).</summary>
[BulletKind(BulletType.Bullet_superStar)]
public class Bullet_superStar : Bullet_star
{
    public override void Update()
    {
        base.Update();
        SwitchToTrack();
    }

    public override bool NearestZombieCondition(Zombie zombie) =>
        (accelerate || theStatus == BulletStatus.Lanternstar_advanced || zombie.theZombieRow == theBulletRow)
        && base.NearestZombieCondition(zombie);

    /// <summary>How fast a star without a target drifts left, as a share of the tracking speed.</summary>
    protected virtual float SearchDrift => 1f / 6f;

    public override void TrackUpdate()
    {
        Velocity = Vector2.Zero;
        if (!targetZombie.Exists())
        {
            targetZombie = GetNearestZombie();
            Velocity = new Vector2(-trackSpeed * SearchDrift, 0f);
            return;
        }
        if (targetZombie!.theStatus == ZombieStatus.Dying || targetZombie.isMindControlled || !TryCentre(targetZombie, out _))
        {
            targetZombie = GetNearestZombie();
            return;
        }
        SteerStraightAt(targetZombie);
    }
}
