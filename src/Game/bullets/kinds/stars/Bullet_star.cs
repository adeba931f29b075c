namespace Lawnguard;

/// <summary>
/// The star: the spinning five-pointed shot of the star fruits, Shieldless when flying back left; the base of the
/// star family, whose homing kinds pick the nearest zombie from the front of the board's list.
/// </summary>
[BulletKind(BulletType.Bullet_star, BulletType.Bullet_lanternStar, BulletType.Bullet_cherryStar, BulletType.Bullet_jalaStar,
    BulletType.Bullet_star_ifv)]
public class Bullet_star : Bullet
{
    /// <summary>Scale of a star on the lawn.</summary>
    public const float StarScale = 1.7f;

    /// <summary>The star sprite, the first child.</summary>
    public Transform? star;

    /// <summary>Seconds a star-blower has held the star.</summary>
    public float accelerateTime;

    /// <summary>The star-blower's turning speed.</summary>
    public float angularSpeed = -3f;

    /// <summary>The star's angle on the star-blower's circle.</summary>
    public float angle;

    /// <summary>A star-blower still moves the star onto its circle.</summary>
    public bool movingToCircle = true;

    /// <summary>The star-blower's circle target.</summary>
    public Vector2 targetPosition;

    /// <summary>Set and read by the star-blower.</summary>
    public bool track;

    public override void InitData()
    {
        base.InitData();
        star = Child(0);
        transform.localScale = new Vector3(StarScale, StarScale, StarScale);
        movingToCircle = true;
        angle = 0f;
        accelerateTime = 0f;
        angularSpeed = -3f;
    }

    public override void PrepareAhead()
    {
        base.PrepareAhead();
        Prefetch.Lines(star, 2);
    }

    public override void Update()
    {
        base.Update();
        star?.Rotate(trackSpeed * 30f * Time.deltaTime);
    }

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, LeftKind(), Damage);
        HitEffect(ParticleType.StarSplat, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitPlant(Plant plant)
    {
        plant.TakeDamage(Damage, Plant.DamageType.Default);
        plant.FlashOnce();
        HitEffect(ParticleType.StarSplat, theBulletRow);
        PlaySplat();
        Die();
    }

    public override void HitLand() => LandWithPlaced(Splat);

    /// <summary>The kind's landing particle.</summary>
    protected virtual ParticleType Splat => ParticleType.StarSplat;

    public override Zombie? GetNearestZombie()
    {
        if (theBulletType == BulletType.Bullet_fireStar_red)
        {
            return base.GetNearestZombie();
        }
        return StarSearch();
    }

    /// <summary>The star search: from the front of the board's list, a strictly nearer zombie replaces the best.</summary>
    protected Zombie? StarSearch()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        return ZombieLists.Nearest(lawn.zombieArray, (bullet: this, here: Position2D), static (z, s) =>
            s.bullet.NearestZombieCondition(z) && TryCentre(z, out var centre)
                ? Vector2.Distance(s.here, centre)
                : float.PositiveInfinity);
    }

    public override void MoveDieUpdate(Vector3 currentPosition)
    {
        if (moveWay == BulletMoveWay.Track && targetZombie != null)
        {
            if (currentPosition.X < minX || currentPosition.X > maxX)
            {
                Die();
            }
            return;
        }
        base.MoveDieUpdate(currentPosition);
    }

    /// <summary>After 0.3 s of flight a homing star turns to the tracking way (not while it waits or is held).</summary>
    protected void SwitchToTrack()
    {
        if (moveWay is not (BulletMoveWay.Stable or BulletMoveWay.Track) && theExistTime > 0.3f && blackHole == null)
        {
            MoveWay = BulletMoveWay.Track;
        }
    }
}
