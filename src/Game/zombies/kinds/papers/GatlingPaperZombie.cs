namespace Lawnguard;

/// <summary>
/// The first gatling reader: shielded while it reads and while it drops its paper; once angry it fires
/// 300-damage cherries every half second.
/// </summary>
[ZombieKind(ZombieType.GatlingPaper_a)]
[ZombieFacts(ZombieType.GatlingPaper_a, Carried = Zombie.SecondArmorType.Paper)]
public partial class GatlingPaperZombie_a : Zombie
{
    public GameObject? head_default;
    public GameObject? head_angry;

    /// <summary>The damage of one cherry.</summary>
    protected virtual int ShotDamage => 300;

    protected bool Shielded => theStatus is ZombieStatus.Paper_lookPaper or ZombieStatus.Paper_losePaper;

    public override void Awake()
    {
        base.Awake();
        (head_default, head_angry) = DoomPaper.ReaderHeads(this, head_default, head_angry);
        theStatus = ZombieStatus.Paper_lookPaper;
        attributeCountDown = FirstCountDown;
    }

    protected virtual float FirstCountDown => 1f;

    public override void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing, bool fix = false) =>
        base.TakeDamage(Shielded ? DmgType.Normal : theDamageType, theDamage, reportType, fix);

    public override void BodyTakeDamage(int theDamage)
    {
        if (!Shielded)
        {
            base.BodyTakeDamage(theDamage);
        }
    }

    public override void Charred(int damage, PlantType reportType, bool fix, DmgType damageType)
    {
        if (Shielded)
        {
            TakeDamage(DmgType.Explode, damage, PlantType.Nothing, fix);
        }
        else
        {
            base.Charred(damage, PlantType.Nothing, fix, damageType);
        }
    }

    public override void Buttered(float time, bool sprite)
    {
        if (theStatus != ZombieStatus.Paper_losePaper)
        {
            base.Buttered(time, sprite);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theStatus != ZombieStatus.Paper_losePaper)
        {
            base.SetFreeze(time, 0);
        }
    }

    public override void SecondArmorFall()
    {
        base.SecondArmorFall();
        services.PlaySound(SoundType.NewspaperRip, 0.5f, 1f);
        anim?.SetTrigger("losePaper");
        ChangeStatus(ZombieStatus.Paper_losePaper);
    }

    public override void SecondArmorBroken() => ArmourLooks.ThreeSecond(this);

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);

    /// <summary>Run when the enraging ends: the roar, the angry head, and the first cycle at once.</summary>
    public virtual void Angry()
    {
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.NewspaperRargh : SoundType.NewspaperRargh2, 0.5f, 1f);
        if (head_default != null && head_angry != null)
        {
            head_default.SetActive(false);
            head_angry.SetActive(true);
        }
        AttributeEvent();
    }

    public override void AttributeEvent()
    {
        if (theStatus == ZombieStatus.Paper_angry)
        {
            anim?.SetTrigger("shoot");
        }
        attributeCountDown = 0.5f;
    }

    /// <summary>Whether a shot may leave now.</summary>
    protected virtual bool MayShoot => theStatus == ZombieStatus.Paper_angry;

    public virtual void AnimShoot()
    {
        if (!MayShoot || beforeDying || isChangingRow)
        {
            return;
        }
        ZombieShots.Fire(this, BulletType.Bullet_superCherry, ZombieShots.Muzzle(this), ShotDamage);
    }
}

/// <summary>The second gatling reader: it fires 1000-damage cherries while reading too, every 1.5 s, and every 0.5 s angry.</summary>
[ZombieKind(ZombieType.GatlingPaper_b)]
[ZombieFacts(ZombieType.GatlingPaper_b, Carried = Zombie.SecondArmorType.Paper)]
public partial class GatlingPaperZombie_b : GatlingPaperZombie_a
{
    protected override int ShotDamage => 1000;

    protected override float FirstCountDown => 1.5f;

    protected override bool MayShoot => true;

    public override void AttributeEvent()
    {
        if (theStatus == ZombieStatus.Paper_losePaper)
        {
            attributeCountDown = 1.5f;
            return;
        }
        anim?.SetTrigger("shoot");
        attributeCountDown = theStatus == ZombieStatus.Paper_angry ? 0.5f : 1.5f;
    }
}

/// <summary>The third gatling reader: as the second, and once angry its big gun fires 1800-damage doom cherries.</summary>
[ZombieKind(ZombieType.GatlingPaper_c)]
[ZombieFacts(ZombieType.GatlingPaper_c, Carried = Zombie.SecondArmorType.Paper)]
public partial class GatlingPaperZombie_c : GatlingPaperZombie_b
{
    /// <summary>The big gun its look holds low behind it, and the muzzle at the gun's end.</summary>
    public const string GunName = "gun", MuzzleName = "shoot_gun";

    public SortingGroup? gun;
    public Transform? shoot_gun;

    public override void Awake()
    {
        base.Awake();
        gun ??= transform.FindDeep(GunName)?.GetComponent<SortingGroup>();
        shoot_gun ??= transform.FindDeep(MuzzleName);
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        if (theStatus == ZombieStatus.Paper_angry)
        {
            anim?.SetTrigger("shoot2");
        }
    }

    /// <summary>Animation event: the gun comes in front.</summary>
    public void TakeGun()
    {
        if (gun != null)
        {
            gun.sortingOrder = 25;
        }
    }

    /// <summary>Animation event: the big gun fires.</summary>
    public void AnimShootGun()
    {
        if (beforeDying || isChangingRow)
        {
            return;
        }
        var at = shoot_gun != null ? shoot_gun.position : ZombieShots.Muzzle(this);
        if (ZombieShots.Fire(this, BulletType.Bullet_superCherry, at, 1800) is { } bullet)
        {
            bullet.theStatus = BulletStatus.Doom_big;
        }
    }
}
