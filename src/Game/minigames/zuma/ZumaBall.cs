namespace Lawnguard;

/// <summary>
/// One ball of the chain game: on the shooter, flying, or rolling on the path at its progress. Balls on the road
/// are linked to their neighbours; a run of them linked is a segment.
/// </summary>
public class ZumaBall : Behaviour
{
    public enum BallType
    {
        BrownBall = 0,
        IronBall = 1,
        DarkBall = 2,
        HyponoBall = 3,
        BlueBall = 4,
        ExplodeBall = 5,
    }

    public enum BallStatus
    {
        Moving = 0,
        OnShooter = 1,
        OnRoad = 2,
        Waiting = 3,
    }

    public float progress;
    public float lastProgress;
    public bool deleteFlag;
    public ZumaBall? fallbackTarget;
    public Rigidbody2D? rb;
    public BallType theBallType;
    public BallStatus theBallStatus;

    /// <summary>The neighbour ahead, towards the end hole.</summary>
    public ZumaBall? Next { get; set; }

    /// <summary>The neighbour behind, towards the start hole.</summary>
    public ZumaBall? Pre { get; set; }

    /// <summary>The first ball of this ball's segment (nearest the start hole).</summary>
    public ZumaBall Head
    {
        get
        {
            var b = this;
            while (b.Pre != null)
            {
                b = b.Pre;
            }
            return b;
        }
    }

    /// <summary>The last ball of this ball's segment (nearest the end hole).</summary>
    public ZumaBall Tail
    {
        get
        {
            var b = this;
            while (b.Next != null)
            {
                b = b.Next;
            }
            return b;
        }
    }

    public int SegmentIndex
    {
        get
        {
            int i = Zuma.Instance?.ballSegmentList.IndexOf(Head) ?? -1;
            return i >= 0 ? i : throw new InvalidOperationException("未找到与 Head 匹配的段索引。");
        }
    }

    public override void Awake() => rb = GetComponent<Rigidbody2D>();

    public bool ISExitStartHole() => progress >= 1;

    public bool IsArriveFailHole() => MapConfig.Instance is { } map && progress >= map.EndPoint;

    public bool IsCross(Vector3 targetPos, float distance) => Vector3.Distance(transform.position, targetPos) <= distance;

    /// <summary>This ball and the touching balls of its colour behind and ahead of it.</summary>
    public int SameColorCount(out List<ZumaBall> list)
    {
        list = new List<ZumaBall> { this };
        for (var b = Pre; b != null && b.theBallType == theBallType; b = b.Pre)
        {
            list.Add(b);
        }
        for (var b = Next; b != null && b.theBallType == theBallType; b = b.Next)
        {
            list.Add(b);
        }
        return list.Count;
    }

    public void Die()
    {
        if (theBallStatus == BallStatus.Moving && ZumaShooter.Instance is { } shooter)
        {
            shooter.shootBallList.Remove(this);
        }
        Destroy(gameObject);
    }

    /// <summary>A ball off the road that has left the camera's view dies.</summary>
    public bool CheckOutOfScreen()
    {
        if (Camera.main is not { } camera)
        {
            return false;
        }
        var view = camera.WorldToViewportPoint(transform.position);
        if (view.X < 0 || view.X > 1 || view.Y < 0 || view.Y > 1)
        {
            Die();
            return true;
        }
        return false;
    }

    public override void Update()
    {
        if (theBallStatus == BallStatus.OnRoad)
        {
            if (progress >= 0 && MapConfig.Instance is { } map)
            {
                var target = map.GetPosition(progress);
                if (progress < lastProgress)
                {
                    transform.position = target;
                }
                else
                {
                    float k = Math.Clamp((Zuma.Instance?.maxSpeed ?? 10f) * 10f * Time.deltaTime, 0f, 1f);
                    transform.position = Vector3.Lerp(transform.position, target, k);
                }
            }
        }
        else if (theBallStatus != BallStatus.OnShooter && CheckOutOfScreen())
        {
            return;
        }
        lastProgress = progress;
    }
}
