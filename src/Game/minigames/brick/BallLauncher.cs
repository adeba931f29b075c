namespace Lawnguard;

/// <summary>
/// The paddle's launcher: it makes the balls (a wall-nut one at the start and 3 s after the last is lost, special
/// ones from the cards), sends them off to the right and turns a ball that hits the paddle by where it hit.
/// </summary>
public class BallLauncher : Behaviour
{
    public const float SupplyDelay = 3f;

    public Transform? topPoint, bottomPoint;
    public List<BrickBall> balls = new();
    public float launchSpeed = 10f;
    public bool waiting;

    bool _started;

    public override void Awake()
    {
        topPoint ??= transform.Find("TopPoint");
        bottomPoint ??= transform.Find("BottomPoint");
    }

    public BrickBall? CreateNewBall(PlantType plantType)
    {
        waiting = false;
        var board = this.LawnBoard();
        if (board == null || board.Services.Resources?.plantPreviews.TryGetValue(plantType, out var preview) != true || preview == null)
        {
            return null;
        }
        var go = Instantiate(preview, board.transform);
        go.transform.position = transform.position + new Vector3(0.5f, 0, 0);
        go.transform.rotation = Quaternion.Identity;
        var ball = go.AddComponent<BrickBall>();
        go.transform.localScale *= 0.7f;
        ball.paddle = gameObject;
        ball.launcher = this;
        ball.thePlantType = plantType;
        balls.Add(ball);
        return ball;
    }

    public void LaunchBall(BrickBall ball)
    {
        if (ball.rb == null)
        {
            return;
        }
        ball.rb.bodyType = RigidbodyType2D.Dynamic;
        ball.rb.velocity = new Vector2(launchSpeed, 0);
        ball.isLaunched = true;
        ball.speed = launchSpeed;
    }

    public void Supply() => CreateNewBall(PlantType.WallNut);

    public override void Update()
    {
        if (!_started)
        {
            _started = true;
            CreateNewBall(PlantType.WallNut);
            if (this.LawnBoard() is { sceneType: SceneType.MidMap })
            {
                launchSpeed *= 1.5f;
            }
        }
        if (Services.App.Status != GameStatus.InGame)
        {
            return;
        }
        balls.RemoveAll(static b => !b.Exists());
        if (balls.Count == 0 && !waiting)
        {
            waiting = true;
            Invoke(nameof(Supply), SupplyDelay);
        }
        foreach (var ball in balls)
        {
            if (!ball.isLaunched)
            {
                LaunchBall(ball);
            }
        }
    }

    /// <summary>The direction a ball leaves the paddle with when it touches the face at height <paramref name="y"/>.</summary>
    public Vector2 BounceAt(float y)
    {
        float top = topPoint != null ? topPoint.position.Y : transform.position.Y + 1;
        float bottom = bottomPoint != null ? bottomPoint.position.Y : transform.position.Y - 1;
        float t = top == bottom ? 0f : Math.Clamp((y - bottom) / (top - bottom), 0f, 1f);
        float h = 2 * t - 1;
        return Vector2.Normalize(new Vector2(1, h)) * launchSpeed;
    }

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.collider.GetComponent<BrickBall>() is { rb: { } rb })
        {
            rb.velocity = BounceAt(collision.GetContact(0).point.Y);
        }
    }
}
