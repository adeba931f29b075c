namespace Lawnguard;

/// <summary>
/// The iron balloon: its tough balloon pops like any other, and it lands wearing a metal nut helmet of 2200 that
/// cracks at two thirds and one third and passes the rest of a hit to the body once destroyed.
/// </summary>
[ZombieKind(ZombieType.IronBalloonZombie)]
[ZombieFacts(ZombieType.IronBalloonZombie, Worn = Zombie.FirstArmorType.IronBalloon)]
public partial class IronBalloonZombie : BalloonZombie
{
    /// <summary>Health of the helmet it lands in.</summary>
    public const int HelmetHealth = 2200;

    /// <summary>The helmet that becomes its armour after the fall.</summary>
    public GameObject? bucketNut;

    /// <summary>Its propeller at rest, and the same propeller spinning, which a blow shows instead.</summary>
    public const string StillPropellerName = "Petals1", SpinningPropellerName = "Petals2";

    public GameObject? Petals1;
    public GameObject? Petals2;

    public override void Awake()
    {
        base.Awake();
        Petals1 ??= transform.FindDeep(StillPropellerName)?.gameObject;
        Petals2 ??= transform.FindDeep(SpinningPropellerName)?.gameObject;
        bucketNut = transform.FindDeep("Zombie_bucket")?.gameObject;
        bucketNut?.SetActive(false);
        // It flies by its balloon: that is the armour worn until the fall.
        theFirstArmor = transform.FindDeep("Zombie_balloon")?.gameObject;
        if (theFirstArmor != null)
        {
            theFirstArmorType = FirstArmorType.IronBalloon;
        }
    }

    public override int FirstArmorTakeDamage(int theDamage)
    {
        if (theStatus == ZombieStatus.Flying)
        {
            return base.FirstArmorTakeDamage(theDamage);
        }
        return KeptArmour.Takes(this, theDamage);
    }

    public override void Fall()
    {
        if (!Pop())
        {
            return;
        }
        DropBalloon();
        bucketNut?.SetActive(true);
        theFirstArmor = bucketNut;
        theFirstArmorHealth = theFirstArmorMaxHealth = HelmetHealth;
        theFirstArmorType = FirstArmorType.BucketNut;
        theFirstArmorBroken = 0;
        anim?.SetTrigger("fall");
        UpdateHealthText();
    }

    public override void FirstArmorBroken()
    {
        if (theStatus == ZombieStatus.Flying)
        {
            return;
        }
        if (theFirstArmorHealth < 2f * theFirstArmorMaxHealth / 3f && theFirstArmorBroken < 1)
        {
            theFirstArmorBroken = 1;
            SetHelmetSprite("Zombies/PlantZombie/ironNut2");
        }
        if (theFirstArmorHealth < theFirstArmorMaxHealth / 3f && theFirstArmorBroken < 2)
        {
            theFirstArmorBroken = 2;
            SetHelmetSprite("Zombies/PlantZombie/ironNut3");
        }
    }

    void SetHelmetSprite(string path)
    {
        int slot = Array.IndexOf(SpriteTable.Paths, path);
        if (theFirstArmor.Exists() && theFirstArmor!.TryGetComponent<SpriteRenderer>(out var r)
            && (uint)slot < (uint)GameAPP.spritePrefab.Length && GameAPP.spritePrefab[slot] is { } sprite)
        {
            r.sprite = sprite;
        }
    }

    /// <summary>The bucket item a magnet can pull, one unit above the foot, under the board.</summary>
    public GameObject? DropArmor() => BucketNutZ.PlaceItem(this, "Items/Bucket");

    public override void LoseHeadEvent()
    {
        base.LoseHeadEvent();
        DropArmor();
    }
}

/// <summary>The shooting iron balloon: it fires iron peas every 1.5 s while it moves and lands without a helmet.</summary>
[ZombieKind(ZombieType.IronBalloonZombie2)]
[ZombieFacts(ZombieType.IronBalloonZombie2, Worn = Zombie.FirstArmorType.IronBalloon, Tie = ArtElement.Fire, Scale = 1.08f)]
public partial class IronBalloonZombie2 : IronBalloonZombie
{
    public override void Awake()
    {
        base.Awake();
        attributeCountDown = 1.5f;
    }

    public override void AttributeEvent()
    {
        attributeCountDown = 1.5f;
        anim?.SetTrigger("shoot");
    }

    /// <summary>Animation event of the shot: an iron pea of 80 along its row.</summary>
    public void AnimShoot()
    {
        if (theStatus == ZombieStatus.Dying || beforeDying || isChangingRow)
        {
            return;
        }
        ZombieShots.Fire(this, BulletType.Bullet_ironPea, ZombieShots.Muzzle(this), 80);
    }

    public override int FirstArmorTakeDamage(int theDamage) => BalloonTakesHit(theDamage);

    public override void Fall() => FallUnarmoured();
}
