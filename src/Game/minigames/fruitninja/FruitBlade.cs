/*
 * Moves a blade each frame and reports what it touches to melons and bombs through their Touched
 * methods. Update has two branches: a self-moving blade steps, bounces and cuts, while the
 * player's blade follows the pointer and cuts from its last position to the new one. Hits come
 * both from the collider's trigger events, as FruitBomb shows, and from the search in Cut, so a
 * target must cope with being touched more than once. The player's branch also keeps the manager's
 * combo state.
 */
namespace Lawnguard;

/// <summary>
/// A blade: the player's follows the pointer and cuts while the button is held (or the right button has locked it
/// on) and the pointer moves; a self-moving one flies around a box and always cuts, melons only.
/// </summary>
public class FruitBlade : Behaviour
{
    /// <summary>
    /// Measured in world units per second of unscaled time, so it mainly tells a resting pointer
    /// from a moving one.
    /// </summary>
    public float minSliceVelocity = 0.01f;
    public bool auto;
    public bool clicking;
    public float speed = 20f;
    /// <summary>
    /// A unit vector (0.5 + 0.5 = 1), so speed is the real distance per second.
    /// </summary>
    public Vector2 direction = new(MathF.Sqrt(0.5f), MathF.Sqrt(0.5f));
    public float minX = -6f, maxX = 8f, minY = -4f, maxY = 4f;
    public Vector3 previousPosition;
    public FruitNinjaManager? manager;
    public Collider2D? bladeCollider;
    public TrailRenderer? trail;
    public Camera? mainCamera;

    /// <summary>
    /// First-frame marks: _placed gives a self-moving blade its random start once, and _followed
    /// keeps the player's first stroke from running in from the default position.
    /// </summary>
    bool _placed, _followed;

    // The blade's path in a frame is searched too: a frame without a physics step would otherwise miss what the
    // stroke passed through.
    static readonly Collider2D[] s_hits = ScratchLists.Array<Collider2D>(32);

    public override void Awake()
    {
        bladeCollider = GetComponent<Collider2D>();
        trail = GetComponentInChildren<TrailRenderer>();
    }

    public override void Start()
    {
        // A blade that GetNewBuff makes is a child of the manager and finds it through its
        // parents; others fall back to the shared instance.
        manager ??= GetComponentInParent<FruitNinjaManager>() ?? FruitNinjaManager.Instance;
        mainCamera = Camera.main;
    }

    public override void Update()
    {
        if (auto)
        {
            if (!_placed)
            {
                _placed = true;
                transform.position = new Vector3(Random.Range(minX, maxX), Random.Range(minY, maxY), 0);
            }
            var from = transform.position;
            var step = direction * speed * Time.deltaTime;
            transform.position += new Vector3(step, 0);
            // Bouncing comes before Cut, so the searched path ends where the blade really is after
            // the clamp.
            CheckBoundaries();
            SetCutting(true);
            Cut(from, transform.position);
            return;
        }
        mainCamera ??= Camera.main;
        if (mainCamera == null)
        {
            return;
        }
        // The depth is dropped because the game is played on the plane z = 0.
        var world = mainCamera.ScreenToWorldPoint(Input.mousePosition);
        var at = new Vector3(world.X, world.Y, 0);
        if (!_followed)
        {
            _followed = true;
            previousPosition = at;
        }
        if (Input.GetMouseButtonDown(1))
        {
            // The right button toggles the lock, so one press keeps the blade on until the next.
            clicking = !clicking;
        }
        if (Input.GetMouseButton(0) || clicking)
        {
            if (manager != null)
            {
                // Combo holds as long as the button is down or locked, even while the pointer
                // rests; letting go also clears the count.
                manager.combo = true;
            }
            // Unscaled time keeps the pointer's speed independent of the game speed; the fallback
            // of 1 ms avoids a division by zero.
            float dt = Time.unscaledDeltaTime > 0 ? Time.unscaledDeltaTime : 1e-3f;
            float moved = Vector3.Distance(at, previousPosition) / dt;
            transform.position = at;
            bool cutting = moved > minSliceVelocity;
            SetCutting(cutting);
            if (cutting)
            {
                Cut(previousPosition, at);
            }
        }
        else
        {
            if (manager != null)
            {
                manager.combo = false;
                manager.comboCount = 0;
            }
            transform.position = at;
            SetCutting(false);
        }
        // Updated without a button held too, so a new stroke starts at the pointer and not where
        // the last one ended.
        previousPosition = at;
    }

    /// <summary>
    /// Searches circles along the path, spaced at most one radius apart until the cap of 64 is
    /// reached. With radius 0.3 and a path of 1 unit, 3.33 rounds up to 4 steps of 0.25; a path of
    /// zero length still gets one.
    /// </summary>
    void Cut(Vector3 from, Vector3 to)
    {
        float radius = bladeCollider is CircleCollider2D circle ? circle.radius : 0.3f;
        var a = new Vector2(from.X, from.Y);
        var b = new Vector2(to.X, to.Y);
        int steps = Math.Clamp((int)MathF.Ceiling(Vector2.Distance(a, b) / radius), 1, 64);
        // Starts at 1 because the start point was the end of the previous frame's path; the last
        // step lands exactly on the end.
        for (int i = 1; i <= steps; i++)
        {
            int n = Physics2D.OverlapCircleNonAlloc(Vector2.Lerp(a, b, (float)i / steps), radius, s_hits);
            // The buffer is shared and not cleared, so entries from n on are left over from
            // earlier searches and must not be read.
            for (int k = 0; k < n; k++)
            {
                var hit = s_hits[k];
                if (hit.GetComponent<FruitObject>() is { } fruit)
                {
                    fruit.Touched(this);
                }
                else if (hit.GetComponent<FruitBomb>() is { } bomb)
                {
                    bomb.Touched(this);
                }
            }
        }
    }

    void SetCutting(bool on)
    {
        if (bladeCollider != null)
        {
            bladeCollider.enabled = on;
        }
        if (trail != null)
        {
            trail.emitting = on;
        }
    }

    /// <summary>Bounces a self-moving blade off the sides of its box and keeps it inside.</summary>
    public void CheckBoundaries()
    {
        var p = transform.position;
        bool flipped = false;
        // At x = 8.3 with maxX = 8 the direction turns and the blade is put back at 8. Without the
        // clamp it could still be outside next frame and would turn outwards again.
        if (p.X <= minX || p.X >= maxX)
        {
            direction.X = -direction.X;
            flipped = true;
        }
        if (p.Y <= minY || p.Y >= maxY)
        {
            direction.Y = -direction.Y;
            flipped = true;
        }
        if (flipped)
        {
            transform.position = new Vector3(Math.Clamp(p.X, minX, maxX), Math.Clamp(p.Y, minY, maxY), p.Z);
        }
    }
}
