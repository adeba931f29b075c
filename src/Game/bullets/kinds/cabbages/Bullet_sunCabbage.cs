namespace Lawnguard;

/// <summary>
/// The base of the bouncing piercing lobs, and the sun cabbage itself: it passes more zombies the more sun the
/// board holds, bouncing off each and dropping a little sun at every hit and at its landing.
/// </summary>
[BulletKind(BulletType.Bullet_sunCabbage)]
public class Bullet_sunCabbage : Bullet_pierce
{
    /// <summary>Degrees per second of the spin.</summary>
    public const float SpinSpeed = 500f;

    /// <summary>The first child, the spinning sprite.</summary>
    public Transform? spriteObject;

    public override void Awake()
    {
        base.Awake();
        spriteObject = Child(0);
    }

    public override void SetPenetrationTime()
    {
        int sun = Lawn?.Purse.theSun ?? 0;
        penetrationTimes = sun < 400 ? 2 : Math.Min(sun / 200 + 1, 6);
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        spriteObject?.Rotate(-SpinSpeed * Time.deltaTime);
    }

    /// <summary>
    /// The bounce off a zombie while falling: up at half the falling speed with 40 % of the forward speed, until
    /// the limit of hits, then straight back up at full speed.
    /// </summary>
    protected void Bounce(int limit)
    {
        if (Vy >= 0f)
        {
            return;
        }
        if (hitTimes < limit)
        {
            Vx *= 0.4f;
            Vy *= -0.5f;
        }
        else
        {
            Vy = -Vy;
        }
    }

    /// <summary>The short bounce: half the speeds while falling, for the first two hits only.</summary>
    protected void ShortBounce()
    {
        if (Vy < 0f && hitTimes <= 2)
        {
            Vx *= 0.5f;
            Vy *= -0.5f;
        }
    }

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        PlaySound(zombie);
        Bounce(3);
        DropItem(ItemType.LittleSun);
    }

    public override void HitLand()
    {
        DropItem(ItemType.LittleSun);
        base.HitLand();
    }
}
