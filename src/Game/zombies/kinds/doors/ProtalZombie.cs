namespace Lawnguard;

/// <summary>
/// The portal carrier: it fires a portal pea every 1.5 s, and every fourth cycle while it walks a plain, cone,
/// bucket or door zombie comes out of its portal; once the portal is gone only the peas are left.
/// </summary>
[ZombieKind(ZombieType.ProtalZombie)]
[ZombieFacts(ZombieType.ProtalZombie, Carried = Zombie.SecondArmorType.Protal)]
public partial class ProtalZombie : DoorZombie
{
    static readonly ZombieType[] s_comers =
    {
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie,
    };

    /// <summary>Cycles since the last zombie came through.</summary>
    public int shootCount;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = Random.Range(0.5f, 1.5f);
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        if (theSecondArmor.Exists())
        {
            shootCount++;
            if (shootCount >= 4 && theSpeed != 0f)
            {
                shootCount = 0;
                var at = ZombieShots.Muzzle(this);
                SpawnBeside(s_comers[Random.Range(0, s_comers.Length)], at.X, takeCorner: false);
                PlaceParticle((int)ParticleType.RandomCloud, at, theZombieRow);
            }
        }
        attributeCountDown = 1.5f;
        anim?.SetTrigger("shoot");
    }

    /// <summary>Animation event: a portal pea from the muzzle.</summary>
    public void AnimShoot()
    {
        if (beforeDying)
        {
            return;
        }
        ZombieShots.Fire(this, BulletType.Bullet_portalPea, ZombieShots.Muzzle(this), 20);
    }

    // The portal shows no wear.
    public override void SecondArmorBroken()
    {
    }

    public override void LoseHeadEvent()
    {
        base.LoseHeadEvent();
        DropArmor();
    }

    /// <summary>The portal's heart one unit above the foot, under the board; none from a hypnotised carrier.</summary>
    public GameObject? DropArmor() => isMindControlled ? null : BucketNutZ.PlaceItem(this, "Items/PortalHeart");
}
