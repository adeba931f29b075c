namespace Lawnguard;

/// <summary>The first tier of the airships: every 1.5 s it looks beneath it and drops a bomb on anything there.</summary>
[ZombieKind(ZombieType.Kirov_a)]
[ZombieFacts(ZombieType.Kirov_a, FigureScale = 0.7f)]
public partial class Kirov_a : Zombie
{
    public override void Awake()
    {
        base.Awake();
        attributeCountDown = 1.5f;
        theStatus = ZombieStatus.Flying;
    }

    public override void AttributeEvent()
    {
        attributeCountDown = 1.5f;
        if (KirovAirship.AnythingBelow(this))
        {
            Drop();
            services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
        }
    }

    /// <summary>One bomb from the release point.</summary>
    public void Drop()
    {
        if (theStatus == ZombieStatus.Dying || services.Status != GameStatus.InGame)
        {
            return;
        }
        anim?.SetTrigger("shoot");
        Bomb(ZombieShots.Muzzle(this), null);
    }

    /// <summary>A bomb of the template (the airship bomb when none) at the point, in its row.</summary>
    protected KirovBomb? Bomb(Vector3 at, ObjectTemplate? template)
    {
        template ??= (uint)3 < (uint)GameAPP.itemPrefab.Length ? GameAPP.itemPrefab[3] : null;
        template ??= Resources.Load("Items/KirovBomb") as ObjectTemplate;
        if (template == null)
        {
            return null;
        }
        var lawn = Lawn;
        var go = Instantiate(template, at, Quaternion.Identity, lawn != null ? lawn.transform : null);
        var bomb = go.GetComponent<KirovBomb>() ?? go.AddComponent<KirovBomb>();
        bomb.bombRow = theZombieRow;
        bomb.fromHypno = isMindControlled;
        if (go.TryGetComponent<SpriteRenderer>(out var r))
        {
            r.sortingLayerName = AirProjectile.RowLayer(theZombieRow);
        }
        return bomb;
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        VehicleParts.ShowLook(this, VehicleParts.LookOf(theHealth, theMaxHealth));
        foreach (var part in changeSprites)
        {
            if (part.Exists())
            {
                Lawnf.ChangeSprite(theHealth, theMaxHealth, part.gameObject);
            }
        }
    }

    public override void DieEvent(int reason)
    {
        services.PlaySound(SoundType.Explosion, 0.5f, 1f);
        var foot = FootPoint;
        PlaceParticle((int)ParticleType.MachineExplode, new Vector3(foot.X, foot.Y + 1.5f, 0f));
    }

    public override void Die(int reason = 0) => base.Die(reason == 1 ? 1 : 2);

    public override void OnTriggerStay2D(Collider2D other)
    {
    }

    /// <summary>Animation event of the crash: it is gone, with no blast.</summary>
    public void CrashEvent() => Die(0);
}

/// <summary>The second tier: it also launches bomber drones of a tenth of its health, each delaying its next look to 3 s.</summary>
[ZombieKind(ZombieType.Kirov_b)]
[ZombieFacts(ZombieType.Kirov_b, FigureScale = 0.7f)]
public partial class Kirov_b : Kirov_a
{
    public override void Awake()
    {
        base.Awake();
        attributeCountDown = 3f;
    }

    public override void Start()
    {
        base.Start();
        if (services.Status == GameStatus.InGame)
        {
            anim?.SetTrigger("Start");
        }
    }

    /// <summary>Animation event of its shoot clip: a bomber drone.</summary>
    public virtual void AnimShoot()
    {
        if (theStatus == ZombieStatus.Dying)
        {
            return;
        }
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
        attributeCountDown = 3f;
        var drone = SpawnBeside(ZombieType.SuperBombThrower, FootPoint.X, takeCorner: false);
        if (drone != null)
        {
            drone.theHealth = drone.theMaxHealth = theMaxHealth / 10;
        }
    }
}

/// <summary>The third tier: no look beneath; its shoot clip drops two heavy bombs of 300.</summary>
[ZombieKind(ZombieType.Kirov_c)]
[ZombieFacts(ZombieType.Kirov_c, FigureScale = 0.7f)]
public partial class Kirov_c : Kirov_b
{
    public ObjectTemplate? bombPrefab;

    /// <summary>It drops nothing by looking beneath it; every 3 s its shoot clip drops its two bombs.</summary>
    public override void AttributeEvent()
    {
        attributeCountDown = 3f;
        anim?.SetTrigger("shoot");
    }

    public override void AnimShoot()
    {
        if (theStatus == ZombieStatus.Dying)
        {
            return;
        }
        var second = VehicleParts.Point(this, VehicleParts.Shoot2, new Vector2(0.3f, 1.2f));
        foreach (var at in new[] { ZombieShots.Muzzle(this), second })
        {
            var bomb = Bomb(at, bombPrefab);
            if (bomb != null)
            {
                bomb.bombDamage = 300;
                bomb.damageType = Plant.DamageType.NormalExplode;
            }
        }
    }
}
