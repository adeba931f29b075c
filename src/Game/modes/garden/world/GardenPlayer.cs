/*
 * Moves the explorer by physics and switches it between walking and swimming. Update turns held
 * keys into a force on the body, and FixedUpdate derives the walking animation and the facing from
 * the resulting velocity. GardenWater calls EnterWater and ExitWater from its trigger, and both
 * run Splash with opposite signs.
 */
namespace Lawnguard;

/// <summary>
/// The explorer of the big garden, walked with W, A, S, D as pushing forces. In water it swims: its legs hide and
/// a swim ring shows.
/// </summary>
public class GardenPlayer : Behaviour
{
    public const float WaterDepth = 0.4f;

    public List<SpriteRenderer> lowerBodys = new();
    public GameObject? duck;
    public Garden? garden;
    public Rigidbody2D? rb;
    public Animator? anim;
    public float moveSpeed = 30f;

    public bool InWater { get; private set; }

    public override void Awake()
    {
        rb = GetComponent<Rigidbody2D>();
        anim ??= GetComponentInChildren<Animator>();
        // The starting place comes from the saved garden data, not from where the object was made.
        var at = TreasureData.gardenData.playerPosition;
        transform.position = new Vector3(at.x, at.y, 0);
    }

    public override void Start() => garden = Garden.Instance;

    public override void Update()
    {
        if (rb == null)
        {
            return;
        }
        // Keys add up: W and D give (30, 30) at the default speed, while opposite keys cancel to
        // zero and no force is applied.
        var push = Vector2.Zero;
        if (Input.GetKey(KeyCode.W))
        {
            push += new Vector2(0, moveSpeed);
        }
        if (Input.GetKey(KeyCode.A))
        {
            push += new Vector2(-moveSpeed, 0);
        }
        if (Input.GetKey(KeyCode.S))
        {
            push += new Vector2(0, -moveSpeed);
        }
        if (Input.GetKey(KeyCode.D))
        {
            push += new Vector2(moveSpeed, 0);
        }
        if (push != Vector2.Zero)
        {
            rb.AddForce(push);
        }
    }

    public override void FixedUpdate()
    {
        if (rb == null)
        {
            return;
        }
        anim?.SetBool("walking", rb.velocity.Length() > 0.01f);
        // Moving right turns the figure 180° about the vertical axis; moving left or standing
        // still gives the unturned image.
        transform.localRotation = rb.velocity.X > 0 ? Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0) : Quaternion.Identity;
    }

    public void EnterWater() => Splash(true);

    public void ExitWater() => Splash(false);

    /// <summary>
    /// Enter and exit must alternate, because the body is shifted from its current height: 0.4 down
    /// on entering, 0.4 up on leaving. Two entries in a row would sink it by 0.8.
    /// </summary>
    void Splash(bool into)
    {
        InWater = into;
        anim?.SetBool("inWater", into);
        duck?.SetActive(into);
        if (transform.childCount > 0)
        {
            var body = transform.GetChild(0);
            var p = body.localPosition;
            body.localPosition = new Vector3(p.X, p.Y + (into ? -WaterDepth : WaterDepth), p.Z);
        }
        var at = transform.position;
        garden?.SetParticle(ParticleType.WaterSplats, at.X, at.Y);
        if (garden?.SetParticle(ParticleType.BigWaterSplats, at.X, at.Y - WaterDepth) is { } big)
        {
            big.transform.localScale *= 1.5f;
        }
        Services.App.PlaySound(SoundType.PlantWater, 0.5f);
        foreach (var part in lowerBodys)
        {
            // Skips renderers that no longer exist.
            if (part.Exists())
            {
                part.enabled = !into;
            }
        }
    }
}
