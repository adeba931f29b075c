namespace Lawnguard;

/// <summary>
/// The winter cloud an ultimate winter melon summons: there is at most one. It drifts over the lawn from the
/// left and rains freezing melons on the zombies beneath it, harder at the stage it was summoned with, then goes.
/// </summary>
public sealed class UltimateWinterCloud : Behaviour
{
    public const float StartX = -7f, EndX = 12f, Height = 2.9f, DriftSpeed = 1.5f, DropSeconds = 0.5f;

    /// <summary>The one cloud of the board, or none.</summary>
    public static UltimateWinterCloud? Instance { get; private set; }

    /// <summary>The stage it strikes at.</summary>
    public PlantStatus theStatus = PlantStatus.UltimateWinterMelon_starDust;

    public bool melonSputter;

    /// <summary>Who summoned it: its melons count as that plant's.</summary>
    public Plant? from;

    float _dropTimer = DropSeconds;
    int _nextRow;

    /// <summary>
    /// The cloud, made under the board; a cloud already there is sent back to the start of its path instead.
    /// </summary>
    public static UltimateWinterCloud? SetCloud(Board? board, bool melonSputter)
    {
        if (Instance.Exists())
        {
            Instance!.transform.position = new Vector3(StartX, Height, 0f);
            return Instance;
        }
        if (board == null)
        {
            return null;
        }
        var go = KindParts.WinterCloud();
        go.transform.SetParent(board.transform, false);
        go.transform.position = new Vector3(StartX, Height, 0f);
        var cloud = go.AddComponent<UltimateWinterCloud>();
        cloud.melonSputter = melonSputter;
        Instance = cloud;
        return cloud;
    }

    /// <summary>The damage of one melon at the cloud's stage.</summary>
    public static int StageDamage(PlantStatus stage) => stage switch
    {
        PlantStatus.UltimateWinterMelon_starOcean => 300,
        PlantStatus.UltimateWinterMelon_starCloud => 150,
        _ => 80,
    };

    public override void Update()
    {
        if (Services.Status != GameStatus.InGame)
        {
            return;
        }
        var p = transform.position;
        if (p.X < StartX)
        {
            p.X = StartX;
        }
        p.X += DriftSpeed * Time.deltaTime;
        transform.position = p;
        if (p.X > EndX)
        {
            Destroy(gameObject);
            return;
        }
        _dropTimer -= Time.deltaTime;
        if (_dropTimer > 0f)
        {
            return;
        }
        _dropTimer = DropSeconds;
        Drop(p.X);
    }

    /// <summary>One melon from the cloud onto the rows in turn, falling to the lawn beneath.</summary>
    void Drop(float x)
    {
        var board = this.LawnBoard();
        if (board == null || board.rowNum <= 0)
        {
            return;
        }
        int row = _nextRow++ % board.rowNum;
        var bullet = CreateBullet.Instance?.SetBullet(x, Height, row, BulletType.Bullet_winterMelon_ultimate, BulletMoveWay.Throw, false);
        if (bullet == null)
        {
            return;
        }
        float land = Mouse.GetLandY(x, row);
        bullet.Damage = StageDamage(theStatus);
        bullet.melonSputter = melonSputter;
        bullet.from = from;
        bullet.fromType = PlantType.UltimateWinterMelon;
        bullet.Vx = 0f;
        bullet.Vy = 0f;
        // Falls the height in about 0.7 s.
        bullet.detaVy = 2f * MathF.Max(0.5f, Height - land) / 0.49f;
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
