namespace Lawnguard;

/// <summary>
/// The zombies with a plant's head: they walk and bite like any zombie and shoot along their row every 1.5 s, a
/// bullet of their kind worth a share of their bite. A hypnotising pea makes one that shoots hypnotising peas.
/// </summary>
[ZombieKind(ZombieType.PeaShooterZombie)]
[ZombieFacts(ZombieType.PeaShooterZombie, ShootsOverItsWalk = true)]
public partial class PeaShooterZ : Zombie
{
    /// <summary>Made by a hypnotising pea: it shoots hypnotising peas.</summary>
    public bool hypnoPea;

    /// <summary>The charmed plant head its look keeps hidden over its own head.</summary>
    public const string HypnoHeadName = "Zombie_head_hypno";

    public GameObject? hypnoHead;
    public GameObject? normalHead;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = Random.Range(0.5f, 1.5f);
        hypnoHead ??= transform.FindDeep(HypnoHeadName)?.gameObject;
    }

    public override void AttributeEvent()
    {
        if (theStatus == ZombieStatus.Dying || beforeDying || services.Status != GameStatus.InGame)
        {
            return;
        }
        // The shot plays on the second layer, over the walk or the bite of the first.
        if (anim != null && anim.HasState(1, "shoot"))
        {
            anim.Play("shoot", 1);
        }
        attributeCountDown = 1.5f;
    }

    /// <summary>Animation event of the shot: one bullet of its kind ahead of it in its row.</summary>
    public void AnimShoot()
    {
        if (theStatus == ZombieStatus.Dying || beforeDying || isChangingRow)
        {
            return;
        }
        var at = ZombieShots.Muzzle(this);
        if (towards == Towards.Right)
        {
            at.X += 0.4f;
        }
        ZombieShots.Fire(this, GetBulletType(), at, GetBulletDamage());
    }

    public virtual BulletType GetBulletType() => hypnoPea ? BulletType.Bullet_hypnoPea : BulletType.Bullet_pea;

    /// <summary>Two fifths of its bite, cut to a whole number.</summary>
    public virtual int GetBulletDamage() => PeaDamage;

    protected int PeaDamage => (int)(theAttackDamage * 0.4f);

    /// <summary>It shoots hypnotising peas and wears the hypnotised head.</summary>
    public void BecomeHypnoShooter()
    {
        hypnoPea = true;
        hypnoHead?.SetActive(true);
        normalHead?.SetActive(false);
    }
}

[ZombieKind(ZombieType.CherryShooterZombie)]
[ZombieFacts(ZombieType.CherryShooterZombie, ShootsOverItsWalk = true)]
public partial class CherryShooterZ : PeaShooterZ
{
    public override BulletType GetBulletType() => BulletType.Bullet_cherry;

    public override int GetBulletDamage() => 2 * PeaDamage;
}

/// <summary>The iron pea zombie: iron peas of four times the pea; its iron head drops as a bucket.</summary>
[ZombieKind(ZombieType.IronPeaZombie)]
[ZombieFacts(ZombieType.IronPeaZombie, ShootsOverItsWalk = true)]
public partial class IronPeaZ : PeaShooterZ
{
    public override BulletType GetBulletType() => BulletType.Bullet_ironPea;

    public override int GetBulletDamage() => 4 * PeaDamage;

    public override void LoseHeadEvent()
    {
        base.LoseHeadEvent();
        BucketNutZ.PlaceItem(this, "Items/Bucket");
    }
}

/// <summary>The super cherry shooter: a shot of fifteen peas' worth, first after 3 s and then every 6 s.</summary>
[ZombieKind(ZombieType.SuperCherryShooterZombie)]
[ZombieFacts(ZombieType.SuperCherryShooterZombie, ShootsOverItsWalk = true)]
public partial class SuperCherryZ : PeaShooterZ
{
    public override void Awake()
    {
        base.Awake();
        attributeCountDown = 3f;
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        attributeCountDown = 6f;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_superCherry;

    public override int GetBulletDamage() => 15 * PeaDamage;
}
