namespace Lawnguard;

/// <summary>
/// The winter cloud an ultimate winter melon summons: there is at most one. It sweeps the sky from far left to
/// right and rains a shower of freezing melons over the lawn twice a second, a shower as wide as the stage it was
/// summoned at; with focused bombing it first hunts the weakest zombie for a while, showering only around it.
/// </summary>
public sealed class UltimateWinterCloud : Behaviour
{
    // The ultimate winter melon's strengthenings of its cloud: its showers are raised; its black holes link up.
    const int ConcentratedShower = 11, LinkedNova = 12;

    public const float StartX = -16f, ResetX = -20f, EndX = 16f, Height = 4.5f, SweepSpeed = 2f, ShowerSeconds = 0.5f;

    /// <summary>Seconds the cloud hunts the weakest zombie with focused bombing.</summary>
    public const float HuntSeconds = 6f;

    /// <summary>The damage of one melon of the shower.</summary>
    public const int ShellDamage = 300;

    /// <summary>The one cloud of the board, or none.</summary>
    public static UltimateWinterCloud? Instance { get; private set; }

    /// <summary>The stage of the melon that called it: the width of its showers.</summary>
    public PlantStatus theStatus = PlantStatus.UltimateWinterMelon_starDust;

    public bool melonSputter;

    public Board? board;

    /// <summary>Hunts the weakest zombie first (focused bombing).</summary>
    public bool raised;

    /// <summary>Its melons open black holes (the endless nova).</summary>
    public bool lianxie;

    public float shootTimer;

    /// <summary>The cloud's age in seconds.</summary>
    public float timer;

    public float maxTimer = HuntSeconds;

    public Zombie? targetZombie;

    static readonly List<Zombie> s_zombies = ScratchLists.List<Zombie>();

    /// <summary>
    /// The cloud, made under the board; a cloud already there is sent back behind the start of its path and keeps
    /// everything else.
    /// </summary>
    public static UltimateWinterCloud? SetCloud(Board? board, bool melonSputter)
    {
        if (Instance.Exists())
        {
            Instance!.transform.position = new Vector3(ResetX, Height, 0f);
            return Instance;
        }
        if (board == null)
        {
            return null;
        }
        var go = KindParts.WinterCloud();
        go.transform.SetParent(board.transform, false);
        var cloud = go.AddComponent<UltimateWinterCloud>();
        cloud.melonSputter = melonSputter;
        return cloud;
    }

    public override void Awake()
    {
        Instance = this;
        board = this.LawnBoard();
        transform.position = new Vector3(StartX, Height, 0f);
        raised = KindUpgrades.UpgradedNow(PlantType.UltimateWinterMelon, ConcentratedShower);
        lianxie = KindUpgrades.UpgradedNow(PlantType.UltimateWinterMelon, LinkedNova);
    }

    /// <summary>The columns one shower covers at a stage: a third, half or all of the lawn's.</summary>
    public static int ShowerColumns(PlantStatus stage, int columnNum) => stage switch
    {
        PlantStatus.UltimateWinterMelon_starCloud => columnNum / 2,
        PlantStatus.UltimateWinterMelon_starDust => columnNum / 3,
        _ => columnNum,
    };

    // Moves on in every game status, as the sky does.
    public override void Update()
    {
        float dt = Time.deltaTime;
        var p = transform.position;
        if (raised && timer < maxTimer)
        {
            targetZombie = Weakest();
            if (targetZombie != null)
            {
                p.X += (targetZombie.FootPoint.X - p.X) * Math.Clamp(5f * dt, 0f, 1f);
                transform.position = new Vector3(p.X, p.Y, 0f);
            }
        }
        else
        {
            targetZombie = null;
            p.X += SweepSpeed * dt;
            transform.position = p;
            if (p.X > EndX)
            {
                Destroy(gameObject);
                if (Instance == this)
                {
                    Instance = null;
                }
                return;
            }
        }
        timer += dt;
        shootTimer -= dt;
        if (shootTimer <= 0f)
        {
            shootTimer = ShowerSeconds;
            Shower();
        }
    }

    // The enemy zombie on the ground with the least first health, the first of equals.
    Zombie? Weakest()
    {
        if (!board.Exists())
        {
            return null;
        }
        Zombie? weakest = null;
        foreach (var zombie in Lawnf.GetAllZombies(false, s_zombies))
        {
            if (!zombie.beforeDying && Lawnf.InLandStatus(zombie.theStatus)
                && (weakest == null || zombie.CurrentFirstHealth < weakest.CurrentFirstHealth))
            {
                weakest = zombie;
            }
        }
        s_zombies.Clear();
        return weakest;
    }

    /// <summary>
    /// One shower: a melon for every cell of the stage's columns on every row, from high above the cloud. Hunting,
    /// they fall about the hunted zombie; sweeping, only those that come down over the lawn are made.
    /// </summary>
    void Shower()
    {
        var b = board;
        var factory = board.BulletFactory;
        if (!b.Exists() || factory == null)
        {
            return;
        }
        int columns = ShowerColumns(theStatus, b!.columnNum);
        int rows = b.rowNum;
        var cloud = transform.position;
        bool hunting = targetZombie.Exists();
        float gravity = -Physics2D.gravity.Y;
        for (int i = 0; i < columns * rows; i++)
        {
            int row = i / columns;
            float minX = Lawnf.GetBoxXFromColumn(0), maxX = Lawnf.GetBoxXFromColumn(b.columnNum - 1);
            float x;
            if (hunting)
            {
                float at = targetZombie!.FootPoint.X;
                minX = at - 2f;
                maxX = at + 2f;
                x = Random.Range(minX, maxX);
            }
            else
            {
                x = cloud.X + Random.Range(minX, maxX) + 2f;
                if (!Lawnf.ValueBetween(minX, x - 2f, maxX))
                {
                    continue;
                }
            }
            float y = cloud.Y + Random.Range(1f, 3f) * (rows - row);
            var shell = factory.SetBullet(x, y, row, BulletType.Bullet_winterMelon_ultimate, BulletMoveWay.Throw);
            if (shell == null)
            {
                continue;
            }
            shell.Damage = ShellDamage;
            shell.fromType = PlantType.UltimateWinterMelon;
            if (!hunting)
            {
                shell.detaVx = Random.Range(2, 3);
            }
            shell.detaVy = Random.Range(0.9f, 1.1f) * gravity;
            shell.transform.localScale *= Random.Range(0.4f, 0.8f);
            shell.melonSputter = melonSputter;
            if (lianxie && shell is Bullet_winterMelon_ultimate melon)
            {
                melon.existBlackHole = true;
                melon.theStatus = BulletStatus.Raised;
            }
        }
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
        base.OnDestroy();
    }
}
