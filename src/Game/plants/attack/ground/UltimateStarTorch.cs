namespace Lawnguard;

/// <summary>
/// The star torch of the top tier: it lights shots by the top-tier table (a super cherry becomes a tracking cherry
/// star of twice its damage) and turns stars into burning stars of twice their damage that track; after more than
/// fifty conversions (25 with a Travel buff) it plants a jala star of its own level to its right.
/// </summary>
[PlantKind(PlantType.UltimateStarTorch)]
[MixRecipe(PlantType.UltimateStarTorch, PlantType.UltimateTorch, PlantType.StarFruit, 80420, InOrder = true)]
public partial class UltimateStarTorch : UltimateTorch
{
    protected override PlantType SummonKind => PlantType.JalaStar;

    // Its own strengthenings: it summons after half the shots; with no room to summon it burns its rows.
    const int HalfTheShots = 1, RedHot = 2;

    protected override void Convert(Bullet bullet)
    {
        int limit = KindUpgrades.UpgradedNow(PlantType.UltimateStarTorch, HalfTheShots) ? 25 : 50;
        if (bullet is Bullet_star)
        {
            if (bullet.theBulletType is BulletType.Bullet_fireStar_red or BulletType.Bullet_jalaStar
                or BulletType.Bullet_ultimateStar_fire or BulletType.Bullet_ultimateStar_fire_magic)
            {
                return;
            }
            FireStar(bullet);
        }
        else if (bullet.theBulletType == BulletType.Bullet_superCherry)
        {
            if (Fire(bullet, bullet.damage, BulletType.Bullet_cherryStar) is { } star)
            {
                star.MoveWay = BulletMoveWay.Track;
            }
        }
        else if (!ConvertByTable(bullet, 0))
        {
            return;
        }
        CountConversion(limit);
    }

    /// <summary>
    /// A burning star of twice the damage at the old one's place, row and way, then tracking, marked with this torch
    /// so it passes here unchanged; the old star dies.
    /// </summary>
    public Bullet? FireStar(Bullet bullet)
    {
        var into = bullet.theBulletType switch
        {
            BulletType.Bullet_ultimateStar => BulletType.Bullet_ultimateStar_fire,
            BulletType.Bullet_ultimateStar_magic => BulletType.Bullet_ultimateStar_fire_magic,
            _ => BulletType.Bullet_fireStar_red,
        };
        var at = bullet.transform.position;
        var star = Lawn.BulletFactory?.SetBullet(at.X, at.Y, bullet.theBulletRow, into, bullet.moveWay, false);
        if (star == null)
        {
            return null;
        }
        star.damage = 2 * bullet.damage;
        star.theExistTime = bullet.theExistTime;
        star.trackSpeed = bullet.trackSpeed;
        star.transform.rotation = bullet.transform.rotation;
        star.accelerate = bullet.accelerate;
        star.Velocity = bullet.Velocity;
        star.fromType = bullet.fromType;
        star.MoveWay = BulletMoveWay.Track;
        star.torchWood = this;
        services.PlaySound(SoundType.FirePea, 0.5f, 1f);
        bullet.Die();
        return star;
    }

    public override bool SummonPlant(int dmg)
    {
        if (PlantAlongRow(SummonKind, thePlantColumn + 1, groundFirst: true) is { } plant)
        {
            CreateParticle.SetParticle(ParticleType.RandomCloud, plant.FootPoint + new Vector3(0f, 0.5f, 0f), thePlantRow);
            if (theLevel > 0)
            {
                plant.Upgrade(theLevel, true, false);
            }
            fireTimes = 0;
            return true;
        }
        if (!KindUpgrades.UpgradedNow(PlantType.UltimateStarTorch, RedHot))
        {
            return false;
        }
        BurnRows();
        fireTimes = 0;
        return false;
    }
}
