/*
 * Runs a billiards board from its first frame through each shot. Awake publishes the manager and
 * the hook that upgrades the cue; the first Update hides the cue and sets out the current level's
 * balls, whatever the game status. Activate brings out the cue and the balls. After that each
 * in-game Update first lets RodUpdate show the cue once the listed balls rest, then drives the cue
 * itself. BilliardBall reads Instance and midMap to set the force of a strike.
 */
namespace Lawnguard;

/// <summary>
/// The billiards lawn: its ball kinds, the cue ball and the cue; the balls each level sets out on its first frame;
/// the cue shows again once every ball is at rest.
/// </summary>
public class BilliardManager : Behaviour
{
    public const string Folder = "Board/Game/Billiard/";
    public const string ScenePath = Folder + "Scene";

    public static BilliardManager? Instance;

    /// <summary>
    /// Indexed by the value of BilliardBallType, so the order must match the enum: Cherry is 1 and
    /// uses prefabs[1]. A slot may be null; SetBall then makes no ball.
    /// </summary>
    public List<ObjectTemplate?> prefabs = new();
    public BilliardBall? whiteBall;
    public BilliardRod? billiardRod;
    /// <summary>
    /// RodUpdate waits for the balls in this list and no others. Destroyed balls are not taken out
    /// here, so readers check Exists first.
    /// </summary>
    public List<BilliardBall> billiardBalls = new();

    /// <summary>The wide lawn, where the cue strikes half as hard again.</summary>
    public bool midMap;

    bool _started;

    /// <summary>
    /// Keyed by board level; a level without an entry sets out no balls. Level 118 is a widening
    /// rack: one ball in column 9, three in column 10, five in column 11.
    /// </summary>
    static readonly Dictionary<int, (int column, int row, BilliardBall.BilliardBallType kind)[]> s_layouts = new()
    {
        [116] = [(6, 1, BilliardBall.BilliardBallType.Cherry), (6, 2, BilliardBall.BilliardBallType.Iron), (6, 3, BilliardBall.BilliardBallType.Ice)],
        [117] =
        [
            (6, 0, BilliardBall.BilliardBallType.Hypno), (6, 1, BilliardBall.BilliardBallType.Cherry), (6, 2, BilliardBall.BilliardBallType.Iron),
            (6, 3, BilliardBall.BilliardBallType.Ice), (6, 4, BilliardBall.BilliardBallType.Sun),
        ],
        [118] =
        [
            (9, 2, BilliardBall.BilliardBallType.Hypno), (10, 1, BilliardBall.BilliardBallType.Sun), (10, 2, BilliardBall.BilliardBallType.Cherry),
            (10, 3, BilliardBall.BilliardBallType.Ice), (11, 0, BilliardBall.BilliardBallType.Iron), (11, 1, BilliardBall.BilliardBallType.Hypno),
            (11, 2, BilliardBall.BilliardBallType.Sun), (11, 3, BilliardBall.BilliardBallType.Cherry), (11, 4, BilliardBall.BilliardBallType.Ice),
        ],
    };

    public override void Awake()
    {
        Instance = this;
        // The cue is looked up when the hook is called, so it may be assigned after Awake; without
        // a cue the answer is false.
        FunctionCardServices.UpgradeBilliardRod = () => billiardRod != null && billiardRod.Upgrade();
    }

    public override void OnDestroy()
    {
        // If a newer manager has taken over Instance, the hook is the newer one's too, and both
        // must stay.
        if (Instance == this)
        {
            Instance = null;
            FunctionCardServices.UpgradeBilliardRod = null;
        }
    }

    public BilliardBall? SetBall(int column, int row, BilliardBall.BilliardBallType type)
    {
        if ((int)type >= prefabs.Count || prefabs[(int)type] is not { } template)
        {
            return null;
        }
        var go = Instantiate(template, transform);
        float x = Mouse.GetBoxXFromColumn(column);
        // The centre sits 0.5 above the land, and BilliardBall draws the shadow 0.5 below the
        // centre, so the shadow starts on the ground.
        go.transform.position = new Vector3(x, Mouse.GetLandY(x, row) + 0.5f, 0);
        var ball = go.GetComponent<BilliardBall>()!;
        ball.theBallType = type;
        billiardBalls.Add(ball);
        return ball;
    }

    /// <summary>The game starts: the cue, the cue ball and every listed ball come out.</summary>
    public void Activate()
    {
        billiardRod?.gameObject.SetActive(true);
        whiteBall?.gameObject.SetActive(true);
        foreach (var ball in billiardBalls)
        {
            if (ball.Exists())
            {
                ball.gameObject.SetActive(true);
            }
        }
    }

    public override void Update()
    {
        if (!_started)
        {
            _started = true;
            billiardRod?.gameObject.SetActive(false);
            // RodUpdate skips a cue that is already shown, so it starts hidden and comes out only
            // when active and with the balls at rest.
            billiardRod?.Show(false);
            if (s_layouts.TryGetValue(GameAPP.theBoardLevel, out var layout))
            {
                foreach (var (column, row, kind) in layout)
                {
                    SetBall(column, row, kind);
                }
            }
        }
        if (Services.App.Status != GameStatus.InGame)
        {
            return;
        }
        // Comes before OnUpdate, so a cue that has just come out is driven in the same frame.
        RodUpdate();
        if (billiardRod != null && billiardRod.isActiveAndEnabled)
        {
            billiardRod.OnUpdate();
        }
    }

    public void RodUpdate()
    {
        if (billiardRod == null || !billiardRod.gameObject.activeInHierarchy || billiardRod.Shown)
        {
            return;
        }
        foreach (var ball in billiardBalls)
        {
            // The bound is on the squared speed, so it means 0.00001. BilliardBall sets anything
            // slower than 0.2 to zero, which is how a rolling ball gets below it.
            if (ball.Exists() && ball.rb != null && ball.rb.velocity.LengthSquared() >= 1e-10f)
            {
                return;
            }
        }
        billiardRod.Show(true);
        billiardRod.PositionUpdate();
    }
}
