namespace Lawnguard;

/// <summary>
/// The ultimate big gatling: steel-pea volleys that cost it a tenth of its health each (never below 500) and
/// grow with its energy, which every injury and healing of any plant on the board feeds. At 150,000 energy its big
/// shot: a sector of rays, a fire line along its row, a board-wide freeze, a heal of its row and a stream of
/// volleys every 75 ms until the clip ends.
/// </summary>
[PlantKind(PlantType.UltimateBigGatling)]
[PlantFacts(PlantType.UltimateBigGatling, HeavyGun = true)]
[MixRecipe(PlantType.UltimateBigGatling, PlantType.BigGatling, PlantType.ObsidianJalapeno, 10280, InOrder = true)]
[MixRecipe(PlantType.UltimateBigGatling, PlantType.UltimateBigSniper, PlantType.Peashooter, 80230, InOrder = true)]
public partial class UltimateBigGatling : BigGatling
{
    public const int BigShotEnergy = 150000;

    /// <summary>Health below which a volley's cost goes straight to energy.</summary>
    public const int HealthFloor = 500;

    /// <summary>Seconds between two volleys of the big shot's stream.</summary>
    public const float StreamSeconds = 0.075f;

    // Its own strengthening: it keeps a third of its energy after the big shot; raised, its blasts strike a fifth again.
    const int Berserker = 1;

    static readonly int BigShootTrigger = Animator.StringToHash("bigShoot");

    ParticleSystem? shootFire, shootFire2;
    Action<object>? _listener;
    bool _streaming;
    float _streamTimer;

    public override void Awake()
    {
        base.Awake();
        shootFire = transform.FindDeep("ShootFire")?.GetComponent<ParticleSystem>();
        shootFire2 = transform.FindDeep("ShootFire2")?.GetComponent<ParticleSystem>();
        defaultAction = () => theStatus = PlantStatus.BigGatling_raised;
    }

    public override void Start()
    {
        base.Start();
        _listener = OnPlantInjued;
        EventManager.AddListener(GameEvent.OnPlantInjured, _listener);
        EventManager.AddListener(GameEvent.OnPlantRecover, _listener);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        _streaming = false;
        if (_listener != null)
        {
            EventManager.RemoveListener(GameEvent.OnPlantInjured, _listener);
            EventManager.RemoveListener(GameEvent.OnPlantRecover, _listener);
            _listener = null;
        }
    }

    // Its counter is made blank and first written by the refresh of its first frame.
    public override GameObject InitText()
    {
        var head = base.InitText();
        energyCounter = EnergyTexts.Under(this, head);
        return head;
    }

    protected override void ShowEnergy() => energyCounter?.Show(attributeCount, BigShotEnergy);

    public override void ModifyAttackSpeed() { }

    public override void PlantShootUpdate()
    {
        if (theStatus != PlantStatus.BigGatling_raised)
        {
            return;
        }
        if (keepShooting)
        {
            anim?.SetBool(ShootingHash, true);
            return;
        }
        UpdateAttackCountDown();
        if (thePlantAttackCountDown < 0f)
        {
            thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
            anim?.SetBool(ShootingHash, Shootable());
        }
    }

    /// <summary>Any plant's injury or healing becomes energy.</summary>
    public void OnPlantInjued(object data)
    {
        if (data is PlantHealthChangeData change)
        {
            GetEnergy(change.value);
        }
    }

    /// <summary>Energy while raised; past the big-shot mark the big shot starts, else the spin follows the energy.</summary>
    public void GetEnergy(int value)
    {
        if (theStatus == PlantStatus.Defalut)
        {
            return;
        }
        attributeCount = (int)Math.Min((long)attributeCount + value, int.MaxValue);
        UpdateText();
        if (attributeCount > BigShotEnergy)
        {
            anim?.SetTrigger(BigShootTrigger);
            anim?.SetBool(ShootingHash, false);
            theStatus = PlantStatus.Defalut;
            attributeCount = Lawn.Upgraded(PlantType.UltimateBigGatling, Berserker) ? 50000 : 0;
            UpdateText();
            return;
        }
        attackSpeed = attributeCount > 100000 ? 2f : attributeCount > 50000 ? 1.5f : 1f;
    }

    public override Bullet? Shoot1()
    {
        int d = PlantRules.DamageFactor(this) * attackDamage;
        float t = Math.Clamp(attributeCount / (float)BigShotEnergy, 0f, 1f);
        int damage = (int)(d + (3f * d - d) * t);
        float speed = MathF.Abs(attackSpeed - 2f) < 1e-4f ? 12f : MathF.Abs(attackSpeed - 1.5f) < 1e-4f ? 9f : 6f;
        var upper = Volley(BulletType.Bullet_steelPea, damage, speed, 0f, 2, shootingLevel);
        PlayThrowSound();
        anim?.SetFloat(AttackSpeedFloat, multiplier * attackSpeed);
        int cost = thePlantHealth / 10;
        if (thePlantHealth > HealthFloor)
        {
            RealTakeDamage(cost);
            if (thePlantHealth <= HealthFloor)
            {
                thePlantHealth = HealthFloor;
                UpdateText();
            }
        }
        else
        {
            GetEnergy(cost);
        }
        return upper;
    }

    public void StartBigShoot()
    {
        SetFire(true);
        _streaming = true;
        _streamTimer = 0f;
    }

    public override void Update()
    {
        base.Update();
        if (!_streaming || services.Status != GameStatus.InGame)
        {
            return;
        }
        _streamTimer -= Time.deltaTime;
        if (_streamTimer <= 0f)
        {
            _streamTimer += StreamSeconds;
            attackSpeed = 2f;
            Shoot1();
        }
    }

    public void OnBigShoot()
    {
        services.PlaySound(SoundType.FirePea, 0.5f, 1f);
        services.PlaySound(SoundType.Ignite, 0.5f, 1f);
        services.PlaySound(SoundType.Ignite2, 0.5f, 1f);
        CheckCollidersInSector();
    }

    readonly HashSet<Zombie> _sector = new();

    /// <summary>Fifteen rays of length 10 through ±15 degrees: every zombie on any takes the big shot once.</summary>
    public void CheckCollidersInSector()
    {
        if (shoot == null)
        {
            return;
        }
        var rules = BoardRules.Of(Lawn);
        int damage = attackDamage * (36 * PlantRules.DamageFactor(this));
        var origin = new Vector2(shoot.position.X, shoot.position.Y);
        _sector.Clear();
        for (int k = 0; k < 15; k++)
        {
            float a = (-15f + k * 30f / 14f) * MathF.PI / 180f;
            foreach (var hit in Physics2D.RaycastAll(origin, new Vector2(MathF.Cos(a), MathF.Sin(a)), 10f, zombieLayer))
            {
                if (hit.collider != null && hit.collider.TryGetComponent<Zombie>(out var zombie) && zombie.Exists())
                {
                    _sector.Add(zombie);
                }
            }
        }
        bool berserk = Lawn.UpgradeLevel(PlantType.UltimateBigGatling, Berserker) == 2;
        foreach (var zombie in _sector)
        {
            zombie.TakeDamage(DmgType.NormalAll, damage, thePlantType, false);
            if (berserk)
            {
                zombie.TakeDamage(DmgType.NormalAll, (int)(damage * 0.2f), thePlantType, true);
            }
        }
        _sector.Clear();
    }

    public void ShootInterval()
    {
        if (Lawn is not { } lawn)
        {
            return;
        }
        lawn.boardAction?.CreateFireLine(thePlantRow, 18 * attackDamage, false, true, true, null, thePlantType);
        lawn.boardAction?.CreateFreeze(new Vector2(ShootPosition.X, ShootPosition.Y), 4f);
        foreach (var plant in Lawnf.GetAllPlants())
        {
            if (plant.thePlantRow == thePlantRow)
            {
                plant.Recover(1000, DamageType.Default, true);
            }
        }
    }

    public void EndBigShoot()
    {
        SetFire(false);
        attackSpeed = 1f;
        _streaming = false;
    }

    /// <summary>The big-shot clip's own shot event; the stream fires instead.</summary>
    public void Shoot() { }

    void SetFire(bool on)
    {
        foreach (var fire in new[] { shootFire, shootFire2 })
        {
            if (fire != null)
            {
                var emission = fire.emission;
                emission.enabled = on;
            }
        }
    }
}
