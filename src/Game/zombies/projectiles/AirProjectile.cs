namespace Lawnguard;

/// <summary>
/// A zombie projectile that plants can shoot down: it has hit points, flashes when hit and is moved by its kind
/// in the physics step while the game is in play.
/// </summary>
public partial class AirProjectile : Behaviour
{
    /// <summary>Length of the hit flash in seconds.</summary>
    public const float FlashLength = 0.2f;

    public int theRow;

    /// <summary>Damage the kind adds to its hit.</summary>
    public int damage;

    public int theHealth = 30;

    public Collider2D? col;
    public Rigidbody2D? rb;

    /// <summary>Every sprite of the projectile, filled on the first frame.</summary>
    public List<SpriteRenderer> spriteRenderers = new();

    /// <summary>Seconds of hit flash left.</summary>
    public float flashTimer;

    /// <summary>Vertical acceleration of the falling kinds.</summary>
    public float dy = -10f;

    public override void Awake()
    {
        col = GetComponent<Collider2D>();
        rb = GetComponent<Rigidbody2D>();
        if (rb != null)
        {
            rb.interpolation = RigidbodyInterpolation2D.Interpolate;
        }
    }

    public override void Start()
    {
        // Gathered straight into the list, which a pooled projectile keeps between lives.
        spriteRenderers.Clear();
        gameObject.GetComponentsInChildren(true, spriteRenderers);
    }

    public override void FixedUpdate()
    {
        // The hit flash runs in every physics step, so a shot-at projectile is seen to be hit.
        FlashUpdate();
        if (Services.App.Status == GameStatus.InGame)
        {
            OnFixedUpdate();
        }
    }

    /// <summary>The kind's movement in the physics step; empty in the base.</summary>
    public virtual void OnFixedUpdate()
    {
    }

    /// <summary>The projectile is hit; at no health left it goes. Returns the damage it did not absorb.</summary>
    public int TakeDamage(int damage)
    {
        int before = theHealth;
        theHealth -= damage;
        flashTimer = FlashLength;
        if (theHealth < 1)
        {
            Die();
        }
        return Math.Max(0, damage - before);
    }

    public virtual void Die() => Destroy(gameObject);

    /// <summary>The brightness of the hit flash: a quick rise and a fall back to normal.</summary>
    public void FlashUpdate()
    {
        if (flashTimer <= 0f)
        {
            return;
        }
        float t = flashTimer;
        SetLumen(t > 0.2f ? 10f - 30f * t : 1f + 15f * t);
        flashTimer -= Time.fixedDeltaTime;
        if (flashTimer <= 0f)
        {
            flashTimer = 0f;
            SetLumen(1f);
        }
    }

    public virtual void SetLumen(float brightness) => GameMaterial.SetBrightness(spriteRenderers, brightness);

    /// <summary>Points the projectile along its velocity, nose first (its picture faces left).</summary>
    protected void FaceVelocity()
    {
        if (rb == null)
        {
            return;
        }
        var v = rb.velocity;
        if (v.X == 0f && v.Y == 0f)
        {
            return;
        }
        float degrees = MathF.Atan2(v.Y, v.X) * 180f / MathF.PI + 180f;
        transform.localEulerAngles = new Vector3(0f, 0f, degrees);
    }

    /// <summary>The sorting layer "bullet{row}" zombie projectiles are drawn in.</summary>
    public static string RowLayer(int row)
    {
        if ((uint)row >= (uint)s_rowLayers.Length)
        {
            return "bullet" + row.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return s_rowLayers[row] ??= "bullet" + row.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // The layer names of the rows, made once: shots and projectiles are laid on them all the time, and a name built
    // for each would be garbage.
    static readonly string[] s_rowLayers = new string[16];

    /// <summary>The ground height of the projectile's row under it.</summary>
    protected float GroundY => Mouse.GetLandY(transform.position.X, theRow);
}
