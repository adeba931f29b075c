namespace Lawnguard;

/// <summary>
/// A giant sword dropping from the sky: on its first frame it picks its landing point (a random enemy zombie's
/// ground point, else near its throwing plant, else straight below at height 0, then shifted by up to 2 sideways and
/// 1 up or down), flies there speeding up and turned along its way, calls its owner back once with the landing point,
/// shows its stuck-in-the-ground picture, fades from 1 s after landing for half a second and goes; it goes 10 s after
/// it was made in any case. A kept sword is only put away, to be dropped again by its owner.
/// </summary>
public class BigSword : Behaviour
{
    /// <summary>The sword the abyss sword starfruit throws.</summary>
    public const string TemplatePath = "Plants/AbyssSwordStar/BigSword";

    public const float StartSpeed = 20f, Lifetime = 10f, FadeDelay = 1f, FadeSeconds = 0.5f;

    public Vector2 targetPosition;
    public bool land;
    public float moveSpeed = StartSpeed;
    public float existTimer;
    public Plant? plant;
    public Action<Vector2>? action;
    public SpriteRenderer? r;
    public SortingGroup? sortingGroup;

    /// <summary>Put away rather than destroyed at its end, so its owner can drop it again.</summary>
    public bool kept;

    bool _aimed;
    float _sinceLanding;
    static readonly List<Zombie> s_enemies = ScratchLists.List<Zombie>();

    GameObject? Stuck => transform.childCount > 1 ? transform.GetChild(1).gameObject : null;

    public override void Awake()
    {
        sortingGroup = GetComponent<SortingGroup>();
        r = transform.childCount > 0 ? transform.GetChild(0).GetComponent<SpriteRenderer>() : null;
        Stuck?.SetActive(false);
    }

    /// <summary>Drops the sword again from the point, as new.</summary>
    public void Drop(Vector3 from)
    {
        transform.position = from;
        land = _aimed = false;
        moveSpeed = StartSpeed;
        existTimer = _sinceLanding = 0f;
        if (r != null)
        {
            r.color = Color.white;
        }
        Stuck?.SetActive(false);
        gameObject.SetActive(true);
    }

    public override void Update()
    {
        if (Services.App.Status != GameStatus.InGame)
        {
            return;
        }
        float dt = Time.deltaTime;
        existTimer += dt;
        if (existTimer > Lifetime)
        {
            End();
            return;
        }
        if (!_aimed)
        {
            Aim();
        }
        if (land)
        {
            Fade(dt);
            return;
        }
        var p = transform.position;
        var gap = targetPosition - new Vector2(p.X, p.Y);
        var d = gap.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(gap);
        transform.position = new Vector3(p.X + moveSpeed * dt * d.X, p.Y + moveSpeed * dt * d.Y, p.Z);
        moveSpeed -= Physics2D.gravity.Y * dt;
        if (d != Vector2.Zero)
        {
            transform.rotation = Lawnf.GetRotateFromSpeed(d);
        }
        if (transform.position.Y <= targetPosition.Y)
        {
            Land();
        }
    }

    void Land()
    {
        land = true;
        _sinceLanding = 0f;
        var p = transform.position;
        action?.Invoke(new Vector2(p.X, p.Y));
        if (Stuck is { } stuck)
        {
            stuck.SetActive(true);
            stuck.transform.rotation = Quaternion.Identity;
        }
    }

    void Fade(float dt)
    {
        _sinceLanding += dt;
        if (_sinceLanding <= FadeDelay)
        {
            return;
        }
        if (r != null)
        {
            r.color = new Color(1f, 1f, 1f, Math.Max(0f, r.color.a - 2f * dt));
        }
        if (_sinceLanding >= FadeDelay + FadeSeconds)
        {
            End();
        }
    }

    void End()
    {
        if (kept)
        {
            gameObject.SetActive(false);
        }
        else
        {
            Destroy(gameObject);
        }
    }

    void Aim()
    {
        _aimed = true;
        var p = transform.position;
        s_enemies.Clear();
        if (this.LawnBoard() is { } board)
        {
            foreach (var zombie in board.zombieArray)
            {
                if (zombie != null && zombie.Exists() && !zombie.isMindControlled)
                {
                    s_enemies.Add(zombie);
                }
            }
        }
        Vector2 target;
        if (s_enemies.Count > 0)
        {
            var foot = s_enemies[Random.Range(0, s_enemies.Count)].FootPoint;
            target = new Vector2(foot.X, foot.Y);
        }
        else if (plant.Exists())
        {
            var foot = plant!.FootPoint;
            target = new Vector2(foot.X + Random.Range(-6f, 6f), foot.Y + Random.Range(-3f, 3f));
        }
        else
        {
            target = new Vector2(p.X, 0f);
        }
        s_enemies.Clear();
        targetPosition = target + new Vector2(Random.Range(-2f, 2f), Random.Range(-1f, 1f));
        if (sortingGroup != null)
        {
            sortingGroup.sortingLayerName = CreateBullet.LayerName(Mouse.GetRowFromY(targetPosition.X, targetPosition.Y));
        }
    }
}
