namespace Lawnguard;

/// <summary>
/// A ball on the billiards lawn (the cue ball is one too): it rolls under the physics, stops below 0.2, turns as it
/// rolls, keeps its shadow under it, never dies against a wall, and hurts every zombie it rolls through by its
/// speed, with its kind's extra effect.
/// </summary>
public class BilliardBall : Behaviour
{
    public enum BilliardBallType
    {
        Normal = 0,
        Cherry = 1,
        Ice = 2,
        Iron = 3,
        Hypno = 4,
        Sun = 5,
    }

    public const float StopSpeed = 0.2f, DamagePerSpeed = 40f, SpinFactor = 57.29578f;

    public Rigidbody2D? rb;
    public Vector2 v;
    public Transform? axis;
    public SpriteRenderer? r;
    public BilliardBallType theBallType;

    // The rows' sorting layer names, made once: the picture changes layer as the ball rolls from row to row.
    static readonly string[] s_rowLayers = Enumerable.Range(0, 16).Select(row => "plant" + row).ToArray();

    public override void Awake()
    {
        rb = GetComponent<Rigidbody2D>();
        axis = transform.Find("Shadow");
        r = transform.childCount > 0 ? transform.GetChild(0).GetComponent<SpriteRenderer>() : null;
    }

    public bool Moving => rb != null && rb.velocity.LengthSquared() > 0;

    public override void Update()
    {
        if (rb == null)
        {
            return;
        }
        v = rb.velocity;
        float speed = v.Length();
        if (speed < StopSpeed)
        {
            rb.velocity = Vector2.Zero;
            speed = 0;
        }
        rb.angularVelocity = v.X >= 0 ? -SpinFactor * speed : SpinFactor * speed;
        var p = transform.position;
        if (axis != null)
        {
            axis.position = new Vector3(p.X, p.Y - 0.5f, p.Z);
            axis.rotation = Quaternion.Identity;
        }
        if (r != null && axis != null)
        {
            r.sortingLayerName = s_rowLayers[Math.Clamp(Mouse.GetRowFromY(axis.position.X, axis.position.Y), 0, s_rowLayers.Length - 1)];
        }
    }

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        if (rb == null || v.LengthSquared() <= 0)
        {
            return;
        }
        var now = rb.velocity;
        if (now.X == 0)
        {
            now = new Vector2(-v.X, v.Y);
        }
        if (now.Y == 0)
        {
            now = new Vector2(now.X, -v.Y);
        }
        rb.velocity = now;
    }

    /// <summary>The damage a ball rolling at <paramref name="speed"/> deals: 40 per unit a second, at least 40.</summary>
    public static int DamageAt(float speed) => Math.Max((int)DamagePerSpeed, (int)(speed * DamagePerSpeed));

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (rb == null || rb.velocity.LengthSquared() <= 0 || other.GetComponent<Zombie>() is not { } zombie || !zombie.Exists())
        {
            return;
        }
        HitZombie(zombie, rb.velocity.Length());
    }

    /// <summary>What a ball at <paramref name="speed"/> does to a zombie.</summary>
    public void HitZombie(Zombie zombie, float speed)
    {
        int d = DamageAt(speed);
        var foot = zombie.FootPoint;
        switch (theBallType)
        {
            case BilliardBallType.Cherry:
                zombie.TakeDamage(DmgType.NormalAll, d);
                this.LawnBoard()?.boardAction.CreateCherryExplode(new Vector2(foot.X, foot.Y), zombie.theZombieRow, CherryBombType.Bullet,
                    d, PlantType.Nothing, null, true);
                break;
            case BilliardBallType.Ice:
                zombie.TakeDamage(DmgType.IceAll, d);
                zombie.SetFreeze(4f, 0);
                break;
            case BilliardBallType.Iron:
                zombie.TakeDamage(DmgType.NormalAll, 3 * d);
                break;
            case BilliardBallType.Hypno:
                zombie.TakeDamage(DmgType.NormalAll, d);
                if (this.LawnBoard().ZombieFactory?.SetZombieWithMindControl(zombie.theZombieRow, zombie.theZombieType, zombie.transform.position.X)
                    is { } copy)
                {
                    Lawnf.SetZombieHealth(copy, 0.3f);
                }
                break;
            case BilliardBallType.Sun:
                {
                    zombie.TakeDamage(DmgType.NormalAll, d);
                    var sun = d < 500 ? ItemType.LittleSun : d < 1500 ? ItemType.SmallSun : ItemType.NormalSun;
                    this.LawnBoard().ItemFactory?.SetCoin(0, 0, (int)sun, 0, transform.position, true);
                    break;
                }
            default:
                zombie.TakeDamage(DmgType.NormalAll, d);
                break;
        }
        Services.App.PlaySound(Random.Range(0, 2) == 0 ? SoundType.BowlingImpact : SoundType.BowlingImpact2, 0.5f, 1f);
        ScreenShake.TriggerShake(0.02f);
    }

    /// <summary>The cue strikes: the ball leaves away from the cue at force × 60 (× 90 on the wide lawn).</summary>
    public void Hit(Vector3 rodPositon, float force)
    {
        Services.App.PlaySound(SoundType.Bowling, 0.5f, 1f);
        if (rb == null)
        {
            return;
        }
        var d = new Vector2(transform.position.X - rodPositon.X, transform.position.Y - rodPositon.Y);
        var unit = d.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(d);
        rb.velocity = unit * force * (BilliardManager.Instance is { midMap: true } ? 90f : 60f);
    }
}
