namespace Lawnguard;

/// <summary>
/// The book reader: while it reads, every hit is plain damage its book takes whole and whatever passes the book
/// is lost; its body is hurt only once it is angry, and a burning blow only chars it then.
/// </summary>
[ZombieKind(ZombieType.ElitePaperZombie)]
[ZombieFacts(ZombieType.ElitePaperZombie, Carried = Zombie.SecondArmorType.Paper)]
public partial class ElitePaperZombie : PaperZombie
{
    public override void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing, bool fix = false) =>
        base.TakeDamage(theStatus == ZombieStatus.Paper_lookPaper ? DmgType.Normal : theDamageType, theDamage, reportType, fix);

    public override void BodyTakeDamage(int theDamage)
    {
        if (theStatus == ZombieStatus.Paper_angry)
        {
            base.BodyTakeDamage(theDamage);
        }
    }

    public override void Charred(int damage, PlantType reportType, bool fix, DmgType damageType)
    {
        if (theStatus == ZombieStatus.Paper_angry)
        {
            base.Charred(damage, PlantType.Nothing, fix, DmgType.Carred);
        }
        else
        {
            TakeDamage(DmgType.Explode, damage, PlantType.Nothing, fix);
        }
    }

    public override void Buttered(float time, bool sprite)
    {
        if (theStatus != ZombieStatus.Paper_losePaper)
        {
            base.Buttered(time, true);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theStatus != ZombieStatus.Paper_losePaper)
        {
            base.SetFreeze(time, 0);
        }
    }

    public override void SecondArmorBroken() => ArmourLooks.StagedSecond(this, 42, 43);

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.SpriteArm(arm, 38);
}

/// <summary>The doom reader: protected as the book reader, and once angry it fires doom shots every half second.</summary>
[ZombieKind(ZombieType.DoomPaper)]
[ZombieFacts(ZombieType.DoomPaper, Carried = Zombie.SecondArmorType.Paper)]
public partial class DoomPaper : ElitePaperZombie
{
    public GameObject? head;
    public GameObject? head_angry;

    public override void Awake()
    {
        base.Awake();
        head ??= transform.Find("Rig/Body/Zombie_head")?.gameObject;
        defaultAction = () =>
        {
            // The heads swap only when it has both: without an angry head it keeps its own.
            if (head != null && head_angry != null)
            {
                head.SetActive(false);
                head_angry.SetActive(true);
            }
            attributeCountDown = 0.1f;
        };
    }

    public override void AttributeEvent()
    {
        if (!beforeDying)
        {
            anim?.SetTrigger("shoot");
            attributeCountDown = 0.5f;
        }
    }

    public virtual void AnimShoot()
    {
        if (beforeDying || isChangingRow)
        {
            return;
        }
        ZombieShots.Fire(this, BulletType.Bullet_doom_ulti, ZombieShots.Muzzle(this), (int)(theAttackDamage * 2.5f));
    }

    public override void SecondArmorBroken() => ArmourLooks.ThreeSecond(this);
}
