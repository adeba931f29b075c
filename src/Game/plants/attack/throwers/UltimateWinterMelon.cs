namespace Lawnguard;

/// <summary>
/// The ultimate winter melon lobs freezing melons at the nearest ground zombie of its row (or at an emerald or
/// cabbage umbrella ahead, which catches them), gains a point of energy for every zombie its melons hit, grows
/// through three stages with its energy, and a click with more than 50 energy summons the one winter cloud of the
/// board for 30 of it.
/// </summary>
[PlantKind(PlantType.UltimateWinterMelon)]
[PlantFacts(PlantType.UltimateWinterMelon, Clips = PlantClips.UltimateWinterMelon)]
[MixRecipe(PlantType.UltimateWinterMelon, PlantType.WinterMelon, PlantType.PortalMelon, 10450)]
[MixRecipe(PlantType.UltimateWinterMelon, PlantType.UltimateIceDoom, PlantType.Melonpult, 80490, InOrder = true)]
public partial class UltimateWinterMelon : Shooter
{
    public const int SummonAbove = 50, SummonCost = 30;

    public const float FlightSeconds = 1f;

    static readonly int SummonHash = Animator.StringToHash("summon");

    public GameObject? stage2, stage3_1, stage3_2;

    /// <summary>A summon clip is running.</summary>
    public bool summoning;

    static readonly Func<Zombie, bool> s_noTarget = _ => false;
    Func<Zombie, bool>? _check;

    public override void Awake()
    {
        base.Awake();
        stage2 = transform.FindDeep("stage2")?.gameObject;
        stage3_1 = transform.FindDeep("stage3_1")?.gameObject;
        stage3_2 = transform.FindDeep("stage3_2")?.gameObject;
        _check = CheckZombie;
    }

    public override void Start()
    {
        base.Start();
        UpdateStage();
    }

    public override void OnCreate(int column, int row) => PotEffects.MelonPotEffect(this, column, row);

    public override void OnMove(int oldColumn, int oldRow, int newColumn, int newRow) =>
        PotEffects.MelonPotEffect(this, newColumn, newRow);

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown < 0f)
        {
            thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
            anim?.SetBool(ShootingHash, Shootable());
        }
    }

    /// <summary>A target: of its row, uncharmed, on the ground, not dying.</summary>
    public bool CheckZombie(Zombie zombie) => zombie.theZombieRow == thePlantRow && !zombie.isMindControlled
        && Lawnf.InLandStatus(zombie.theStatus) && !zombie.beforeDying && zombie.theStatus != ZombieStatus.Dying;

    // The winter melon's own strengthening: its shots fly raised.
    const int RaisedShots = 1;

    public override Bullet? Shoot1()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        var at = ShootPosition;
        var start = new Vector2(at.X, at.Y);
        var target = Lawnf.GetNearestZombie(lawn, start, _check ?? s_noTarget);
        if (target == null)
        {
            return null;
        }
        var bullet = NewBullet(at, BulletType.Bullet_winterMelon_ultimate, BulletMoveWay.Throw);
        if (bullet == null)
        {
            return null;
        }
        var (arc, umbrella) = FindUmbrella(start);
        var launch = arc ?? Lawnf.CalculateProjectileWithSpeed(start, target.Velocity, target.ColliderPosition, FlightSeconds);
        bullet.targetPlant = umbrella;
        bullet.Vx = launch[1];
        bullet.Vy = launch[2];
        bullet.detaVy = -launch[3];
        bullet.Damage = attackDamage;
        bullet.from = this;
        bullet.melonSputter = melonSputter;
        bullet.fromType = PlantType.UltimateWinterMelon;
        PlayThrowSound();
        if (lawn.Upgraded(PlantType.UltimateWinterMelon, RaisedShots))
        {
            bullet.theStatus = BulletStatus.Raised;
        }
        return null;
    }

    /// <summary>The first emerald or cabbage umbrella of the row from its own column on, and the arc onto it.</summary>
    public (Lawnf.LobLaunch? arc, Plant? umbrella) FindUmbrella(Vector2 start)
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return (null, null);
        }
        for (int column = thePlantColumn; column < lawn.columnNum; column++)
        {
            foreach (var plant in Lawnf.Get1x1Plants(column, thePlantRow))
            {
                if (plant.thePlantType is PlantType.EmeraldUmbrella or PlantType.CabbageUmbrella)
                {
                    var p = plant.transform.position;
                    return (Lawnf.CalculateProjectileWithSpeed(start, Vector2.Zero, new Vector2(p.X, p.Y + 0.75f), FlightSeconds), plant);
                }
            }
        }
        return (null, null);
    }

    /// <summary>The stage of the energy: its status and the stage pieces shown.</summary>
    public void UpdateStage()
    {
        theStatus = attributeCount <= 30 ? PlantStatus.UltimateWinterMelon_starDust
            : attributeCount <= 60 ? PlantStatus.UltimateWinterMelon_starCloud
            : PlantStatus.UltimateWinterMelon_starOcean;
        stage2?.SetActive(theStatus != PlantStatus.UltimateWinterMelon_starDust);
        stage3_1?.SetActive(theStatus == PlantStatus.UltimateWinterMelon_starOcean);
        stage3_2?.SetActive(theStatus == PlantStatus.UltimateWinterMelon_starOcean);
        UpdateText();
    }

    public override bool OnClicked(Mouse mouse)
    {
        TrySummon();
        return true;
    }

    /// <summary>A click: with more than 50 energy, no cloud and no summon running, the summon starts.</summary>
    public void TrySummon()
    {
        if (UltimateWinterCloud.Instance.Exists() || summoning || attributeCount <= SummonAbove)
        {
            return;
        }
        summoning = true;
        anim?.SetTrigger(SummonHash);
    }

    /// <summary>The summon clip's cloud, at the plant's stage, for 30 energy.</summary>
    public void AnimSummon()
    {
        var cloud = UltimateWinterCloud.SetCloud(Lawn, melonSputter);
        if (cloud != null)
        {
            cloud.theStatus = theStatus;
        }
        attributeCount -= SummonCost;
        UpdateStage();
    }

    protected override bool ShowsEnergy => true;
}
