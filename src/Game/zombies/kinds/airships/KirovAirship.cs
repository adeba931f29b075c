namespace Lawnguard;

/// <summary>
/// The airship flies slowly along its row and drops a bomb on the plants beneath it, one at a time, reloading in
/// its clip; hypnotised it turns back and bombs the zombies beneath it. It never bites or crushes, is only ever
/// chilled, and explodes in the air when it dies.
/// </summary>
[ZombieKind(ZombieType.KirovZombie)]
[ZombieFacts(ZombieType.KirovZombie, FigureScale = 0.7f)]
public partial class KirovAirship : Zombie
{
    /// <summary>The item slots and paths of the airship's bomb and the drone's big bomb.</summary>
    protected static readonly (int slot, string path) KirovBombItem = (3, "Items/KirovBomb"),
        SuperBombItem = (14, "Zombies/InTravel/SuperKirov/Superbomb/SuperBomb");

    /// <summary>A bomb is loaded.</summary>
    public bool existBomb = true;

    [ThreadStatic]
    static List<Collider2D>? t_below;

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Flying;
    }

    public override void Start()
    {
        base.Start();
        if (services.Status == GameStatus.InGame)
        {
            PlayMachineSound();
        }
    }

    /// <summary>The motor.</summary>
    public virtual void PlayMachineSound() =>
        services.PlaySound(GameAPP.config.ra2Sound ? SoundType.KirovReproting : SoundType.Resurfacer, 1f, 1f);

    public override void PositionUpdate()
    {
        float f = Lawnf.KindEntry(ZombieType.KirovZombie, 1) ? 0.5f : 0.1f;
        float s = theSpeed;
        var lawn = Lawn;
        bool sloped = lawn != null && lawn.rules.Lawn.RoofLawn && FootPoint.X < 1.5f;
        var v = towards == Towards.Right ? new Vector2(f * s, sloped ? 0.22f * f * s : 0f) : new Vector2(-f * s, sloped ? -0.22f * f * s : 0f);
        if (rb != null)
        {
            rb.velocity = v;
        }
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (existBomb)
        {
            BombUpdate();
        }
    }

    /// <summary>Something to bomb beneath it: it throws, unloaded until the clip reloads it.</summary>
    public virtual void BombUpdate()
    {
        if (!AnythingBelow(this))
        {
            return;
        }
        anim?.SetTrigger("throw");
        existBomb = false;
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
    }

    /// <summary>
    /// Whether a 1 × 1 box at the ground point holds something to bomb: for a hypnotised airship an enemy zombie of
    /// its row within reach of a blast, otherwise a plant of its row that is not a pickaxe star.
    /// </summary>
    public static bool AnythingBelow(Zombie z)
    {
        var hits = t_below ??= ScratchLists.List<Collider2D>();
        hits.Clear();
        var foot = z.FootPoint;
        Physics2D.OverlapBox(new Vector2(foot.X, foot.Y), Vector2.One, 0f, hits, z.isMindControlled ? z.zombieLayer : z.plantLayer);
        foreach (var hit in hits)
        {
            if (!hit.Exists())
            {
                continue;
            }
            if (z.isMindControlled)
            {
                if (hit.TryGetComponent<Zombie>(out var enemy) && enemy.theZombieRow == z.theZombieRow && !enemy.isMindControlled
                    && !OutOfReach(enemy))
                {
                    return true;
                }
            }
            else if (hit.TryGetComponent<Plant>(out var plant) && plant.thePlantRow == z.theZombieRow
                && !TypeMgr.IsPickaxeStar(plant.thePlantType))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Zombies a bomb from above cannot reach: dead, flying, underground, high in a jump or on a bungee.</summary>
    public static bool OutOfReach(Zombie z) => z.theStatus is ZombieStatus.Dying or ZombieStatus.Flying or ZombieStatus.Miner_digging
        or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down
        or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake;

    /// <summary>Animation event of the throw clip: the bomb leaves the gondola.</summary>
    public virtual void CreateBomb() => DropBomb(VehicleParts.Bomb, KirovBombItem);

    /// <summary>A bomb of the item slot at the named point, in its row, hurting zombies when it is hypnotised.</summary>
    protected KirovBomb? DropBomb(string point, (int slot, string path) item)
    {
        var template = (uint)item.slot < (uint)GameAPP.itemPrefab.Length ? GameAPP.itemPrefab[item.slot] : null;
        template ??= Resources.Load(item.path) as ObjectTemplate;
        if (template == null)
        {
            return null;
        }
        var lawn = Lawn;
        var at = VehicleParts.Point(this, point, new Vector2(0f, 1.2f));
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

    /// <summary>Animation event of the reload at the end of the throw clip.</summary>
    public void ReplaceBomb() => existBomb = true;

    public override void SetMindControl(int controlLevel)
    {
        base.SetMindControl(controlLevel);
        towards = Towards.Right;
    }

    public override void SetFreeze(float time, int theFreezeLevel) => SetCold(time + 10f, 0, true);

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        int look = VehicleParts.LookOf(theHealth, theMaxHealth);
        if (look > 0)
        {
            VehicleParts.ShowLook(this, look);
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
    }

    public override void Die(int reason = 0) => base.Die(reason == 0 ? 2 : reason);

    public override void DieEvent(int reason)
    {
        services.PlaySound(SoundType.Explosion, 0.5f, 1f);
        var foot = FootPoint;
        var at = attributeCount < 10 ? new Vector3(foot.X, foot.Y + 1.5f, 0f) : new Vector3(foot.X - 1f, foot.Y + 0.3f, 0f);
        PlaceParticle((int)ParticleType.MachineExplode, at);
    }

    /// <summary>Animation event of the crash: a blast of 1000 on the zombies about it, and it is gone.</summary>
    public void CrashEvent()
    {
        AoeDamage.MidBomb(FootPoint, 2f, zombieLayer, theZombieRow, 1000, PlantType.Nothing);
        Die(2);
    }
}

/// <summary>
/// The bomber drone: it flies at half pace, drops the big bomb, makes no motor sound and cannot be hurt while it
/// is hypnotised.
/// </summary>
[ZombieKind(ZombieType.SuperBombThrower)]
public partial class BombThrower : KirovAirship
{
    /// <summary>Its propeller at rest, and the same propeller spinning, which a blow shows instead.</summary>
    public const string StillPropellerName = "patels1", SpinningPropellerName = "patels2";

    public GameObject? patels1;
    public GameObject? patels2;

    public override void Awake()
    {
        base.Awake();
        patels1 ??= transform.FindDeep(StillPropellerName)?.gameObject;
        patels2 ??= transform.FindDeep(SpinningPropellerName)?.gameObject;
        attributeCount = 7;
    }

    public override void PlayMachineSound()
    {
    }

    /// <summary>
    /// Its own flight at half speed in place of the walk; its speed and status effects still update, so a chill
    /// slows it and every effect ticks down and ends.
    /// </summary>
    public override void MoveUpdate()
    {
        if (rb != null)
        {
            rb.velocity = new Vector2(isMindControlled ? 0.5f * theSpeed : -0.5f * theSpeed, 0f);
        }
        UpdateSpeed();
        EffectManager.UpdateEffects(this);
    }

    public override void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing, bool fix = false)
    {
        if (!isMindControlled)
        {
            base.TakeDamage(theDamageType, theDamage, reportType, fix);
        }
    }

    public override void BodyTakeDamage(int theDamage) => theHealth = SaturatingSubtract(theHealth, theDamage);

    public override void CreateBomb() => DropBomb("Superbomb_1", SuperBombItem);
}
