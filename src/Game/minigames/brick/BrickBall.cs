/*
 * Drives a ball through the physics step: Awake builds its body and collider, BallLauncher fills
 * in the links and launches it, and FixedUpdate then restores its speed after whatever the
 * collisions did to it. Graves are struck as solid collisions, with the bounce left to the
 * physics, while zombies are met as triggers, so their bounce is worked out here. Die takes the
 * ball off the launcher's list, and an empty list is what makes the launcher supply another.
 */
namespace Lawnguard;

/// <summary>
/// A ball of the brick breaker, made of a plant's preview: it keeps its speed, never runs straight up or down,
/// breaks graves, hurts the zombies it passes by its kind and is lost left of the paddle.
/// </summary>
public class BrickBall : Behaviour
{
    public const int HitDamage = 500;
    public const float Radius = 0.4f;

    public PlantType thePlantType;
    public GameObject? paddle;
    public BallLauncher? launcher;
    public Rigidbody2D? rb;
    public float speed;
    public bool isLaunched;

    static readonly PhysicsMaterial2D s_material = new("brickBall", 0f, 1f);

    public override void Awake()
    {
        rb = gameObject.AddComponent<Rigidbody2D>();
        rb.gravityScale = 0;
        // Kinematic holds the ball still until LaunchBall makes the body dynamic and gives it a
        // velocity.
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.interpolation = RigidbodyInterpolation2D.Interpolate;
        rb.drag = 0;
        var col = gameObject.AddComponent<CircleCollider2D>();
        col.radius = Radius;
        col.offset = new Vector2(0, 0.3f);
        col.sharedMaterial = s_material;
        // The preview's own colliders would only get in the way of the ball's.
        foreach (var other in GetComponentsInChildren<Collider2D>(true))
        {
            if (other != col)
            {
                other.enabled = false;
            }
        }
    }

    public override void FixedUpdate()
    {
        if (rb == null)
        {
            return;
        }
        if (Services.App.Status == GameStatus.InGame)
        {
            var v = rb.velocity;
            // The spin follows the travel, clockwise to the right, so the ball seems to roll.
            rb.angularVelocity = v.X >= 0 ? -180f : 180f;
            if (isLaunched)
            {
                // Keeps the direction and resets the length to speed; a ball that has stopped has
                // no direction and is sent right.
                v = v.LengthSquared() > 1e-10f ? Vector2.Normalize(v) * speed : new Vector2(speed, 0);
                if (MathF.Abs(v.X) < 1)
                {
                    // Keeps the ball from bouncing up and down without end. At speed 10, (0.2,
                    // 9.998) becomes (1, 9.998), and the next step trims the slight excess.
                    v.X = v.X < 0 ? -1 : 1;
                }
                rb.velocity = v;
            }
        }
        // Stands outside the status test, so a ball behind the paddle is removed whatever the
        // game's state.
        if (paddle != null && transform.position.X < paddle.transform.position.X)
        {
            Die();
        }
    }

    public void Die()
    {
        launcher?.balls.Remove(this);
        Destroy(gameObject);
    }

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.collider.GetComponentInParent<Grave>() is { } grave)
        {
            grave.TakeDamage(HitDamage);
            Impact();
        }
    }

    static void Impact()
    {
        Services.App.PlaySound(Random.Range(0, 2) == 0 ? SoundType.BowlingImpact : SoundType.BowlingImpact2, 0.5f, 1f);
        ScreenShake.TriggerShake(0.02f);
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        // Zombies under mind control are passed through, with neither damage nor bounce.
        if (!isLaunched || rb == null || rb.velocity.LengthSquared() < 1e-6f || other.GetComponent<Zombie>() is not { } zombie
            || zombie.isMindControlled || !zombie.Exists())
        {
            return;
        }
        HitZombie(zombie);
        Impact();
        SimulateCollisionBounce(other);
    }

    /// <summary>What the ball's kind does to a zombie it runs into.</summary>
    public void HitZombie(Zombie zombie)
    {
        var p = transform.position;
        switch (thePlantType)
        {
            case PlantType.CherryNut:
                // The explosion carries the damage, so this case returns and skips the direct hit
                // below.
                this.LawnBoard()?.boardAction.CreateCherryExplode(new Vector2(p.X, p.Y), zombie.theZombieRow, CherryBombType.Bullet,
                    HitDamage, thePlantType, null, true);
                return;
            case PlantType.SunNut:
                this.LawnBoard().ItemFactory?.SetCoin(0, 0, (int)ItemType.LittleSun, 0, p, true);
                break;
            case PlantType.HypnoNut:
                // The copy is made before the hit below, while the struck zombie still gives its
                // row, type and place.
                if (this.LawnBoard().ZombieFactory?.SetZombieWithMindControl(zombie.theZombieRow, zombie.theZombieType,
                    zombie.transform.position.X) is { } copy)
                {
                    Lawnf.SetZombieHealth(copy, 0.25f);
                }
                break;
            case PlantType.IceNut:
                zombie.SetFreeze(2f, 0);
                zombie.SetCold(10f, 0, false);
                break;
        }
        // Shared by the kinds that break out of the switch and by those without a case, such as
        // the wall-nut.
        zombie.TakeDamage(DmgType.Shieldless, HitDamage, thePlantType);
    }

    /// <summary>Sends the ball straight away from the nearest point of <paramref name="collider"/>.</summary>
    public void SimulateCollisionBounce(Collider2D collider)
    {
        if (rb == null)
        {
            return;
        }
        var centre = new Vector2(transform.position.X, transform.position.Y);
        var away = centre - collider.ClosestPoint(centre);
        // With the centre at (3, 1) and the nearest point at (3.4, 1) the ball leaves straight
        // left. A centre inside the collider gives zero, and the next FixedUpdate sends the ball
        // right.
        rb.velocity = away.LengthSquared() < 1e-10f ? Vector2.Zero : Vector2.Normalize(away) * speed;
    }
}
