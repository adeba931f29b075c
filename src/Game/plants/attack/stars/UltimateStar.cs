namespace Lawnguard;

/// <summary>
/// The ultimate starfruit: the five-star volley every second (half a second under the meteor-shower buff) at
/// any zombie in sight, in any row, or at a trident in flight near it. Its stars grow with light, magnet links and
/// the power-of-stars buff, and home on the zombie projectiles near it. A magnet-linked armoured starfruit adds
/// five of its own stars to each volley; starred up, it calls a big star.
/// </summary>
[PlantFacts(PlantType.UltimateStar, Skins = new[] { "Plants/Travel/UltimateStar/UltimateStar1/UltimateStar1" }, BilliardBall = 12)]
[PlantKind(PlantType.UltimateStar)]
[MixRecipe(PlantType.UltimateStar, PlantType.SuperStar, PlantType.MagnetCactus, 10170)]
[MixRecipe(PlantType.UltimateStar, PlantType.UltimateBlover, PlantType.StarFruit, 80090, InOrder = true)]
public partial class UltimateStar : StarFruit
{
    /// <summary>What the called big star deals where it lands.</summary>
    public const int BigStarDamage = 3600;

    /// <summary>Its own big star: the ultimate kind, with the wide burst and the ultimate star rings.</summary>
    public const string StarTemplatePath = "Items/BigUltimateStar";

    /// <summary>How near a trident must fly for the plant to shoot at it.</summary>
    public const float ProjectileSearchRadius = 8f;

    /// <summary>How near the stars' projectile targets are gathered.</summary>
    public const float ProjectileTrackRadius = 11f;

    static readonly int ShootTrigger = Animator.StringToHash("shoot");
    static readonly int StarUpTrigger = Animator.StringToHash("starup");
    static readonly float[] s_ifvAngles = { 30f, -30f, 90f, -90f, 180f };

    Transform? star3;

    public override void Awake()
    {
        base.Awake();
        star3 = transform.FindDeep("star3");
    }

    public override void Update()
    {
        base.Update();
        thePlantAttackInterval = PlantRules.CycleSeconds(this, 1f);
    }

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval;
        if (SearchZombie() != null || SearchBoss() != null)
        {
            anim?.SetTrigger(ShootTrigger);
        }
    }

    /// <summary>The first zombie in sight, any row, that it may hit; else a trident flying near it at a plant.</summary>
    public override GameObject? SearchZombie()
    {
        if (FirstInSight(static (_, zombie) => !zombie.isMindControlled && zombie.theStatus is not (ZombieStatus.Dying
            or ZombieStatus.Pol_jump or ZombieStatus.Snokle_inWater or ZombieStatus.Dolphinrider_jump
            or ZombieStatus.Miner_digging or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating
            or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake)) is { } found)
        {
            return found;
        }
        var foot = FootPoint;
        return Lawnf.GetAirProjectile(new Vector2(foot.X, foot.Y), ProjectileSearchRadius, airLayer)?.gameObject;
    }

    public override bool OnStarUp()
    {
        anim?.SetTrigger(StarUpTrigger);
        return true;
    }

    public override BulletType GetBulletType() =>
        skinType != 0 ? BulletType.Bullet_ultimateStar_magic : BulletType.Bullet_ultimateStar;

    /// <summary>The linked armoured starfruit's five stars, then the plant's own volley.</summary>
    public override Bullet? Shoot1()
    {
        if (LinkedIfvStar() is { } ifv)
        {
            var from = shoot ?? transform;
            foreach (float angle in s_ifvAngles)
            {
                var star = NewBullet(from.position, BulletType.Bullet_star_ifv, BulletMoveWay.Free);
                if (star != null)
                {
                    star.transform.Rotate(angle);
                    star.Damage = ifv.attackDamage;
                    star.fromType = thePlantType;
                }
            }
        }
        return base.Shoot1();
    }

    // The plant's magnet group, gathered again at each volley into the same list.
    readonly List<Plant> _linked = new();

    Plant? LinkedIfvStar()
    {
        foreach (var plant in MagnetSystem.GetPlants(this, _linked))
        {
            if (plant != null && plant.thePlantType == PlantType.IFVStar)
            {
                return plant;
            }
        }
        return null;
    }

    public override Bullet? SetBullet(Transform point, BulletMoveWay moveWay)
    {
        var star = Star(point, moveWay, GetBulletType(), StarDamage(), thePlantType);
        if (star != null)
        {
            var foot = FootPoint;
            var near = new Vector2(foot.X, foot.Y + 2f);
            star.targetProjectiles = star is Bullet_ultimateStar own
                ? Lawnf.GetAirProjectiles(near, ProjectileTrackRadius, airLayer, own.projectileList)
                : Lawnf.GetAirProjectiles(near, ProjectileTrackRadius, airLayer);
            star.trackSpeed += 3f;
        }
        return star;
    }

    // The star's own strengthening: the power of stars, raised to triple its damage uncapped.
    const int StarPower = 1;

    /// <summary>
    /// The damage of one star: the light adds 20 a level, each magnet link 5 %, capped at ten times the plant's
    /// damage; the power-of-stars buff doubles it under a cap of a hundred times, and upgraded triples it uncapped.
    /// Rogue-shooting boards keep the plant's damage.
    /// </summary>
    public int StarDamage()
    {
        var rules = BoardRules.Of(Lawn);
        if (rules.Shooting.RogueShooting)
        {
            return attackDamage;
        }
        float baseDamage = currentLightLevel >= 1 ? attackDamage + 20f * currentLightLevel : attackDamage;
        float scaled = baseDamage * (1f + 0.05f * magnetCount);
        float damage = Lawn.UpgradeLevel(PlantType.UltimateStar, StarPower) switch
        {
            0 => MathF.Min(scaled, 10f * attackDamage),
            1 => MathF.Min(2f * scaled, 100f * attackDamage),
            _ => 3f * scaled,
        };
        return (int)MathF.Min(damage, int.MaxValue);
    }

    /// <summary>The star-up clip's event: the big star, from high above the plant, in play only.</summary>
    public void AnimStarUpShoot()
    {
        if (services.Status != GameStatus.InGame || Lawn is not { } lawn || BigStar.Drop(lawn, false, StarTemplatePath) is not { } star)
        {
            return;
        }
        if (star3 != null)
        {
            star.transform.position = star3.position;
        }
        var group = star.GetComponent<SortingGroup>() ?? star.gameObject.AddComponent<SortingGroup>();
        group.sortingLayerName = CreateBullet.LayerName(thePlantRow);
        star.baseDamage = BigStarDamage;
        star.skinType = skinType;
        star.fromType = thePlantType;
    }
}
