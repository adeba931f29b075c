namespace Lawnguard;

/// <summary>
/// The super snow gatling: snow peas (extreme ones beside an ice bean), and now and then, on a shot, five
/// seconds of super mode: fully healed, unhurt and uncrushable, it sprays a fan of three fast peas every 0.02 s of
/// active time. The single-plant mode may hold the super mode open for good; held, the plant is hurt as usual.
/// </summary>
[PlantKind(PlantType.SuperSnowGatling)]
[MixRecipe(PlantType.SuperSnowGatling, PlantType.SuperGatling, PlantType.IceShroom, 10550)]
public partial class SuperSnowGatling : Shooter
{
    /// <summary>Length of a super mode.</summary>
    public const float SuperSeconds = 5f;

    /// <summary>Time between two volleys of the super mode.</summary>
    public const float VolleySeconds = 0.02f;

    /// <summary>Seconds left of the super mode; 0 in the ordinary mode.</summary>
    public float timer;

    protected bool InSuper => timer > 0f;

    public override void Update()
    {
        base.Update();
        CountSuperMode(ref timer, keepShooting);
    }

    public override void PlantShootUpdate()
    {
        if (timer == 0f)
        {
            base.PlantShootUpdate();
        }
    }

    public override BulletType GetBulletType() => SnowPeaShooter.SnowBullet(this);

    // Its own strengthenings: its fast mode starts three times as often; the mode's peas fly straight at twice the damage.
    const int OftenFast = 1, PreciseShots = 2;

    public override Bullet? Shoot1()
    {
        var rules = BoardRules.Of(Lawn);
        bool start = Random.Range(0, 100) < (Lawn.Upgraded(PlantType.SuperSnowGatling, OftenFast) ? 6 : 2) || keepShooting
            || (rules.Shooting.RogueShooting && 100f - attributeFloat < attributeCount);
        if (start)
        {
            timer = SuperSeconds;
            flashCountDown = SuperSeconds;
            AttributeEvent();
            anim?.SetBool(ShootingHash, true);
            if (!keepShooting)
            {
                Recover(thePlantMaxHealth, DamageType.Default, true);
            }
            attributeCount = 0;
            return null;
        }
        attributeCount++;
        var type = GetBulletType();
        int damage = attackDamage + type switch
        {
            BulletType.Bullet_firePea_yellow => 20,
            BulletType.Bullet_hypnoPea => 10,
            _ => 0,
        };
        var at = ShootPosition;
        var pea = CreateShot(new Vector3(at.X + 0.1f, at.Y, at.Z), type, BulletMoveWay.MoveRight, damage);
        PlayThrowSound();
        return pea;
    }

    /// <summary>One volley of three fast peas in a fan; the next follows in 0.02 s while the mode lasts.</summary>
    public override void AttributeEvent()
    {
        bool precise = Lawn.Upgraded(PlantType.SuperSnowGatling, PreciseShots);
        int damage = precise ? attackDamage * 2 : attackDamage;
        var way = precise ? BulletMoveWay.MoveRight : BulletMoveWay.Right_free;
        var at = ShootPosition;
        for (int i = 0; i < 3; i++)
        {
            SuperShoot(Random.Range(-15f, 15f), Random.Range(12f, 14f), at.X + Random.Range(-0.1f, 0.1f),
                at.Y + Random.Range(-0.1f, 0.1f), way, damage);
        }
        PlayThrowSound();
        NextSuperBurst(timer, VolleySeconds);
    }

    /// <summary>One bullet of the kind at the point, turned and at the speed given.</summary>
    public void SuperShoot(float angle, float speed, float x, float y, BulletMoveWay way, int damage)
    {
        var bullet = Lawn.BulletFactory?.SetBullet(x, y, thePlantRow, GetBulletType(), way, false);
        if (bullet == null)
        {
            return;
        }
        bullet.transform.Rotate(angle);
        bullet.normalSpeed = speed;
        bullet.Damage = damage;
        bullet.fromType = thePlantType;
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (!InSuper || keepShooting)
        {
            base.TakeDamage(damage, damageType);
        }
    }

    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (!InSuper || keepShooting)
        {
            base.Crashed(level, soundID, zombie);
        }
    }
}

/// <summary>The super gatling: peas, and in its super mode a mix of peas, charm, snow and yellow fire peas.</summary>
[PlantKind(PlantType.SuperGatling)]
[MixRecipe(PlantType.SuperGatling, PlantType.SniperPea, PlantType.Peashooter, 10570, InOrder = true)]
public partial class SuperGatling : SuperSnowGatling
{
    static readonly BulletType[] s_mix =
    {
        BulletType.Bullet_pea, BulletType.Bullet_hypnoPea, BulletType.Bullet_snowPea, BulletType.Bullet_firePea_yellow,
    };

    public override BulletType GetBulletType() => InSuper ? s_mix[Random.Range(0, s_mix.Length)] : BulletType.Bullet_pea;
}

/// <summary>The super charm gatling: charm peas.</summary>
[PlantKind(PlantType.SuperHypnoGatling)]
[MixRecipe(PlantType.SuperHypnoGatling, PlantType.SuperGatling, PlantType.HypnoShroom, 10600)]
public partial class SuperHypnoGatling : SuperSnowGatling
{
    public override BulletType GetBulletType() => BulletType.Bullet_hypnoPea;
}

/// <summary>The super cherry gatling: three-cherry peas, bomb cherries in its super mode.</summary>
[PlantKind(PlantType.SuperCherryGatling)]
[MixRecipe(PlantType.SuperCherryGatling, PlantType.SuperGatling, PlantType.CherryBomb, 10620)]
public partial class CherrySuperGatling : SuperGatling
{
    public override BulletType GetBulletType() => InSuper ? BulletType.Bullet_pea_bombCherry : BulletType.Bullet_pea_threeCherry;
}

/// <summary>The ultimate helmet gatling: black helmet peas.</summary>
[PlantKind(PlantType.UltimateHelmetGatling)]
[PlantFacts(PlantType.UltimateHelmetGatling, Iron = true)]
[MixRecipe(PlantType.UltimateHelmetGatling, PlantType.IronPea, PlantType.HelmetGatling, 10530)]
public partial class UltimateHelmetGatling : SuperGatling
{
    public override BulletType GetBulletType() => BulletType.Bullet_helmetPea_black;
}
