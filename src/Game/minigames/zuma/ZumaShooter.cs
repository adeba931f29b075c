/*
 * Aims at the pointer and fires balls into the chain game. Balls are made through Zuma.CreateBall,
 * wait as children of the shooter, and after Shoot lie in shootBallList, where
 * Zuma.ShootBallInsert tests them against the chain. Firing needs a running game, no pause and
 * freeMouse, which ZumaBtn switches off while it is entered.
 */
namespace Lawnguard;

/// <summary>
/// The chain game's shooter: it turns to the pointer and fires the loaded ball on a click; the waiting ball moves
/// up and a new one waits. About one shot in ten is a bomb.
/// </summary>
public class ZumaShooter : Behaviour
{
    public const float ShotSpeed = 10f;

    public static ZumaShooter? Instance;

    /// <summary>
    /// Balls in flight. Entries may be null or gone, so readers must check each one.
    /// </summary>
    public List<ZumaBall?> shootBallList = new();
    public ZumaBall? currentBall;
    public ZumaBall? nextball;
    public Transform? cannonPos;
    public Transform? cannonPos2;
    public bool freeMouse = true;

    bool _loaded;

    public override void Awake()
    {
        Instance = this;
        cannonPos = transform.Find("Shoot");
        cannonPos2 = transform.Find("Wait");
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>
    /// Makes a random ball, bomb included, at the given place, or at the shooter itself if that is
    /// null. Returns null without a controller or a template.
    /// </summary>
    ZumaBall? Load(Transform? at, int order)
    {
        if (Zuma.Instance is not { } zuma)
        {
            return null;
        }
        var ball = zuma.CreateBall((at ?? transform).position, transform.rotation, Zuma.GetShootBallType());
        if (ball == null)
        {
            return null;
        }
        ball.transform.SetParent(transform, true);
        ball.theBallStatus = ZumaBall.BallStatus.OnShooter;
        Zuma.SetOrder(ball, "Default", order);
        return ball;
    }

    public override void Update()
    {
        // Loading waits for Zuma.Instance, since the controller makes the balls and may wake after
        // the shooter.
        if (!_loaded && Zuma.Instance != null)
        {
            _loaded = true;
            currentBall = Load(cannonPos, 4);
            nextball = Load(cannonPos2, 6);
        }
        if (Zuma.Instance is not { gameOver: false } || Services.App.Status == GameStatus.Pause || Camera.main is not { } camera)
        {
            return;
        }
        var w = camera.ScreenToWorldPoint(Input.mousePosition);
        var d = new Vector2(w.X - transform.position.X, w.Y - transform.position.Y);
        // The quarter turn makes the shooter's own up axis the aim: a pointer straight above gives
        // 90 - 90 = 0 degrees, one to the right gives -90.
        transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(d.Y, d.X) - MathF.PI / 2);
        if (Input.GetMouseButtonDown(0) && freeMouse)
        {
            float length = d.Length();
            // With the pointer on the shooter's centre the length is zero, and the test avoids
            // dividing by it.
            Shoot(length > 0.00001f ? d / length : Vector2.Zero, ShotSpeed);
        }
    }

    public void Shoot(Vector2 direction, float speed)
    {
        if (currentBall == null || Zuma.Instance is not { } zuma)
        {
            return;
        }
        var shot = currentBall;
        // Moved to the controller, or the turning shooter would swing the flying ball round with
        // it.
        shot.transform.SetParent(zuma.transform, true);
        shot.theBallStatus = ZumaBall.BallStatus.Moving;
        if (shot.rb != null)
        {
            shot.rb.velocity = direction * speed;
        }
        Zuma.SetOrder(shot, "plant0", 4);
        AddToList(shot);
        currentBall = nextball;
        if (currentBall != null && cannonPos != null)
        {
            currentBall.transform.position = cannonPos.position;
            Zuma.SetOrder(currentBall, "Default", 6);
        }
        nextball = Load(cannonPos2, 4);
        Services.App.PlaySound(SoundType.Bowling, 0.5f);
    }

    public void AddToList(ZumaBall ball)
    {
        for (int i = 0; i < shootBallList.Count; i++)
        {
            // Reuses the slot of a ball that is gone, which keeps the list from growing with every
            // shot.
            if (!shootBallList[i].Exists())
            {
                shootBallList[i] = ball;
                return;
            }
        }
        shootBallList.Add(ball);
    }
}
