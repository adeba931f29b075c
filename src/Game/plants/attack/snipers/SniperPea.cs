namespace Lawnguard;

/// <summary>
/// The sniper pea: it holds the nearest zombie ahead of it in any row and hits it directly on its shot event,
/// without a bullet; every sixth valid shot (third under the precise-shot buff) is a kill shot of 1,000,000. A
/// marker turns over its target. Members change only what a hit does.
/// </summary>
[PlantFacts(PlantType.SniperPea, Pieces = PlantPieces.AimMarker)]
[PlantKind(PlantType.SniperPea)]
[MixRecipe(PlantType.SniperPea, PlantType.SuperGatling, PlantType.Peashooter, 10540, InOrder = true)]
public partial class SniperPea : Shooter
{
    /// <summary>What a kill shot deals.</summary>
    public const int KillShotDamage = 1000000;

    /// <summary>How fast the aim marker turns, in degrees a second.</summary>
    public const float MarkerTurn = 94.24778f;

    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    /// <summary>Valid shots fired over the plant's life.</summary>
    public int attackCount;

    /// <summary>The aim marker.</summary>
    public GameObject? ac;

    SortingGroup? r;

    public override void Awake()
    {
        base.Awake();
        var marker = transform.Find(PlantTemplates.SniperAimName);
        if (marker != null)
        {
            ac = marker.gameObject;
            r = ac.GetComponent<SortingGroup>() ?? ac.AddComponent<SortingGroup>();
            ac.SetActive(false);
        }
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame || ac == null)
        {
            return;
        }
        var target = targetZombie;
        if (target != null && target.Exists() && target.theStatus != ZombieStatus.Dying && target.col != null
            && ZombieFoot.X(target) > FootPoint.X)
        {
            ac.SetActive(true);
            if (r != null)
            {
                r.sortingLayerName = CreateBullet.LayerName(target.theZombieRow);
            }
            var centre = target.col.bounds.center;
            ac.transform.position = new Vector3(centre.X, centre.Y, 0f);
            ac.transform.Rotate(MarkerTurn * Time.deltaTime);
        }
        else
        {
            ac.SetActive(false);
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (services.Status == GameStatus.InGame && targetZombie == null)
        {
            SearchZombie();
        }
    }

    /// <summary>The nearest zombie ahead of the plant and within sight, any row; the earlier of equals. It is held.</summary>
    public override GameObject? SearchZombie()
    {
        if (Lawn is not { } lawn)
        {
            return null;
        }
        var foot = FootPoint;
        Zombie? best = null;
        float bestDistance = float.MaxValue;
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie == null || !zombie.Exists())
            {
                continue;
            }
            var axis = zombie.axis != null ? zombie.axis.position : zombie.transform.position;
            if (axis.X >= vision || axis.X <= foot.X || !SearchUniqueZombie(zombie))
            {
                continue;
            }
            float distance = Vector2.Distance(new Vector2(axis.X, axis.Y), new Vector2(foot.X, foot.Y));
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = zombie;
            }
        }
        if (best == null)
        {
            return null;
        }
        targetZombie = best;
        return best.gameObject;
    }

    public override bool SearchUniqueZombie(Zombie? zombie) => zombie != null && !zombie.isMindControlled
        && !zombie.beforeDying && zombie.theStatus is not (ZombieStatus.Dying or ZombieStatus.Snokle_inWater
            or ZombieStatus.Miner_digging or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating
            or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake);

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        if (targetZombie != null)
        {
            anim?.SetTrigger(ShootTrigger);
        }
    }

    public override Bullet? Shoot1()
    {
        SnipeOnce();
        return null;
    }

    // The sniper's own strengthenings: a kill shot every third shot; a kill shot starts the next at once.
    const int QuickKillShots = 1, NextShotAfterKill = 2;

    /// <summary>
    /// One sniper shot at the held target, or at a new one when it may no longer be hit; a dying target is let go
    /// after. A kill shot under the burst buff starts the next shot at once.
    /// </summary>
    public void SnipeOnce()
    {
        services.PlaySound(SoundType.CherryBomb, 0.2f, 1f);
        int cycle = Lawn.Upgraded(PlantType.SniperPea, QuickKillShots) ? 3 : 6;
        var target = targetZombie;
        if (target == null)
        {
            return;
        }
        if (!SearchUniqueZombie(target))
        {
            target = SearchZombie()?.GetComponent<Zombie>();
        }
        bool kill = false;
        if (target != null)
        {
            attackCount++;
            kill = attackCount % cycle == 0;
            if (kill)
            {
                AttackZombie(target, KillShotDamage, DmgType.MaxDamage);
            }
            else
            {
                AttackZombie(target, attackDamage, DmgType.Shieldless);
            }
        }
        if (targetZombie != null && (targetZombie.theStatus == ZombieStatus.Dying || targetZombie.beforeDying
            || !targetZombie.Exists()))
        {
            targetZombie = null;
        }
        if (kill && Lawn.Upgraded(PlantType.SniperPea, NextShotAfterKill))
        {
            anim?.SetTrigger(ShootTrigger);
        }
    }

    /// <summary>One direct hit, and a pea splat at the marker.</summary>
    public virtual void AttackZombie(Zombie zombie, int damage, DmgType damageType)
    {
        zombie.TakeDamage(damageType, damage, thePlantType, false);
        SplatAtMarker(zombie, ParticleType.PeaSplat);
    }

    /// <summary>A splat of the kind where the marker stands, in the target's row.</summary>
    protected void SplatAtMarker(Zombie zombie, ParticleType splat)
    {
        var at = ac != null ? ac.transform.position : zombie.transform.position;
        Lawn.Particles?.SetParticle(splat, new Vector2(at.X, at.Y), zombie.theZombieRow);
    }
}

/// <summary>The fire sniper: each hit also sets the zombie burning and bursts it with fire for 100.</summary>
[PlantFacts(PlantType.FireSniper, Pieces = PlantPieces.AimMarker)]
[PlantKind(PlantType.FireSniper)]
[MixRecipe(PlantType.FireSniper, PlantType.SniperPea, PlantType.Jalapeno, 10560)]
public partial class FireSniper : SniperPea
{
    public override void AttackZombie(Zombie zombie, int damage, DmgType damageType)
    {
        zombie.TakeDamage(damageType, damage, thePlantType, false);
        zombie.SetJalaed();
        zombie.JalaedExplode(true, 100);
    }
}

/// <summary>
/// The garlic sniper: a white splat at its muzzle with each hit, and a drifting sniper poison cloud on the zombie
/// it hits, a big one after a kill shot.
/// </summary>
[PlantFacts(PlantType.GarlicSniper, Bite = PlantBite.Garlic, Pieces = PlantPieces.AimMarker)]
[PlantKind(PlantType.GarlicSniper)]
[MixRecipe(PlantType.GarlicSniper, PlantType.SniperPea, PlantType.Garlic, 10610)]
public partial class GarlicSniper : SniperPea
{
    public override void AttackZombie(Zombie zombie, int damage, DmgType damageType)
    {
        var at = ShootPosition;
        Lawn.Particles?.SetParticle(ParticleType.Splat_white, new Vector2(at.X, at.Y), zombie.theZombieRow);
        zombie.TakeDamage(damageType, damage, thePlantType, false);
        if (Lawn is { } lawn)
        {
            var p = zombie.transform.position;
            Miasma.SetMiasma(p.X, p.Y, zombie.theZombieRow, lawn, true, damageType == DmgType.MaxDamage);
        }
    }
}

/// <summary>
/// The portal sniper: each hit portals the zombie for four seconds; every eighth shot of the other sniper peas
/// sets off its volley of six shots.
/// </summary>
[PlantFacts(PlantType.UltimatePortalSniper, Pieces = PlantPieces.AimMarker)]
[PlantKind(PlantType.UltimatePortalSniper)]
public partial class PortalSniper : SniperPea
{
    /// <summary>Shots of other snipers that set off a volley.</summary>
    public const int VolleyAfter = 8;

    /// <summary>Shots of a volley.</summary>
    public const int VolleyShots = 6;

    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    Action<object>? _listener;

    public override void Start()
    {
        base.Start();
        _listener = OnPlantShoot;
        EventManager.AddListener(GameEvent.OnPlantShoot, _listener);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (_listener != null)
        {
            EventManager.RemoveListener(GameEvent.OnPlantShoot, _listener);
            _listener = null;
        }
    }

    /// <summary>A shot of another sniper pea counts toward the volley.</summary>
    public void OnPlantShoot(object data)
    {
        if (data is not SniperPea sniper || sniper.thePlantType == thePlantType)
        {
            return;
        }
        attributeCount++;
        if (attributeCount >= VolleyAfter)
        {
            attributeCount = 0;
            anim?.SetTrigger(ShootTrigger);
            theStatus = PlantStatus.Raised;
        }
    }

    public override Bullet? Shoot1()
    {
        if (theStatus != PlantStatus.Raised)
        {
            SnipeOnce();
            return null;
        }
        for (int i = 0; i < VolleyShots; i++)
        {
            SnipeOnce();
        }
        anim?.ResetTrigger(ShootTrigger);
        theStatus = PlantStatus.Defalut;
        return null;
    }

    public override void AttackZombie(Zombie zombie, int damage, DmgType damageType)
    {
        zombie.TakeDamage(damageType, damage, thePlantType, false);
        SplatAtMarker(zombie, ParticleType.ProtalPeaSplat);
        zombie.SetPortaled(4f);
    }
}
