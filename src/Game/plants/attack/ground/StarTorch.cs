namespace Lawnguard;

/// <summary>
/// A torch of stars: every star shot that passes it, in any row and from either side, becomes a fire star 20
/// stronger (the magic ultimate star a magic fire star); stars that already burn pass unchanged.
/// </summary>
[PlantKind(PlantType.StarTorch)]
[MixRecipe(PlantType.StarTorch, PlantType.StarFruit, PlantType.TorchWood, 61350)]
public partial class StarTorch : TorchWood
{
    /// <summary>The star shots a star torch lights.</summary>
    public static readonly IReadOnlySet<BulletType> Stars = new HashSet<BulletType>
    {
        BulletType.Bullet_star, BulletType.Bullet_lanternStar, BulletType.Bullet_seaStar, BulletType.Bullet_pickaxeStar,
        BulletType.Bullet_magnetStar, BulletType.Bullet_ironStar, BulletType.Bullet_superStar,
        BulletType.Bullet_ultimateStar, BulletType.Bullet_cherryStar, BulletType.Bullet_ultimateStar_magic,
        BulletType.Bullet_star_ifv,
    };

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.TryGetComponent<Bullet>(out var bullet) && !bullet.dying && !ReferenceEquals(bullet.torchWood, this)
            && Stars.Contains(bullet.theBulletType))
        {
            FireStar(bullet, bullet.theBulletType == BulletType.Bullet_ultimateStar_magic
                ? BulletType.Bullet_fireStar_magic : BulletType.Bullet_fireStar);
        }
    }

    /// <summary>
    /// The new star at the old one's place, row and way (a stable one now tracks), 20 stronger through the critical
    /// rules, with its age, tracking speed, rotation, speed-up and velocity; the fire sound plays.
    /// </summary>
    public Bullet? FireStar(Bullet bullet, BulletType targetType)
    {
        var at = bullet.transform.position;
        var way = bullet.moveWay == BulletMoveWay.Stable ? BulletMoveWay.Track : bullet.moveWay;
        var star = Lawn.BulletFactory?.SetBullet(at.X, at.Y, bullet.theBulletRow, targetType, way, false);
        if (star == null)
        {
            return null;
        }
        star.theExistTime = bullet.theExistTime;
        star.Damage = bullet.damage + 20;
        star.fromType = bullet.fromType;
        star.trackSpeed = bullet.trackSpeed;
        star.transform.rotation = bullet.transform.rotation;
        star.accelerate = bullet.accelerate;
        star.Velocity = bullet.Velocity;
        services.PlaySound(SoundType.FirePea, 0.5f, 1f);
        bullet.Die();
        return star;
    }
}
