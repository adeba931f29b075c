namespace Lawnguard;

/// <summary>
/// The cattail fly: it flies down to its cattail's fly point, then fires volleys of three lour spikes (one ahead,
/// two bending up and down) every tenth of a second, and leaves after 60 spikes. A fly called by the pink onion is
/// weaker: a volley every fifth of a second, gone after seven. It outlives its cattail, with the cattail's last
/// damage.
/// </summary>
public sealed class LourFly : Behaviour
{
    public const int SpikesToLeave = 59;

    public Vector2 targetPosition;

    /// <summary>Where its spikes start; a point of its object.</summary>
    public Transform? shootPos;

    public int theRow;

    public bool skin;

    public CattailLour? lour;

    public bool onion;

    public bool arrived;

    public float timer;

    public int shootCount;

    /// <summary>The cattail's damage when it was called.</summary>
    public int damage;

    public BulletType GetBullet() => skin ? BulletType.Bullet_lourCactus1 : BulletType.Bullet_lourCactus;

    public override void Awake()
    {
        base.Awake();
        shootPos = transform.Find("shootPos");
    }

    public override void Update()
    {
        if (arrived)
        {
            return;
        }
        var p = transform.position;
        var here = new Vector2(p.X, p.Y);
        float d = Vector2.Distance(here, targetPosition);
        var step = (targetPosition - here) * Math.Clamp(3f * Time.deltaTime, 0f, 1f);
        transform.position = new Vector3(p.X + step.X, p.Y + step.Y, 0f);
        if (d < 0.1f)
        {
            arrived = true;
        }
        if (d < 0.01f || transform.position.Y < targetPosition.Y)
        {
            transform.position = new Vector3(targetPosition, 0f);
        }
    }

    public override void FixedUpdate()
    {
        if (!arrived)
        {
            return;
        }
        timer -= Time.fixedDeltaTime;
        if (timer > 0f)
        {
            return;
        }
        timer = 0.1f * Random.Range(0.95f, 1.05f);
        if (onion)
        {
            timer *= 2f;
            shootCount += 6;
        }
        if (lour.Exists())
        {
            damage = lour!.attackDamage;
        }
        int dmg = KindUpgrades.UpgradedNow(PlantType.CattailLour, CattailLour.StrongFlies) ? damage * 3 : damage;
        var at = shootPos != null ? shootPos.position : transform.position;
        Fire(at, BulletMoveWay.MoveRight, Vector2.Zero, dmg);
        Fire(at, BulletMoveWay.Stable, new Vector2(-1f, 1f), dmg);
        Fire(at, BulletMoveWay.Stable, new Vector2(-1f, -1f), dmg);
        shootCount += 3;
        if (shootCount > SpikesToLeave)
        {
            Destroy(gameObject);
        }
    }

    void Fire(Vector3 at, BulletMoveWay way, Vector2 velocity, int dmg)
    {
        var bullet = this.LawnBoard().BulletFactory?.SetBullet(at.X, at.Y, theRow, GetBullet(), way, false);
        if (bullet == null)
        {
            return;
        }
        bullet.Damage = dmg;
        bullet.fromType = PlantType.CattailLour;
        if (bullet is Bullet_lourCactus spike)
        {
            spike.lour = lour.Exists() ? lour : null;
        }
        if (way == BulletMoveWay.Stable)
        {
            bullet.Velocity = velocity;
        }
    }
}
