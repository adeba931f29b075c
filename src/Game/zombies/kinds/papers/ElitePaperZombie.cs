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
    /// <summary>The name of the angry head a reader shows in place of its own once its paper is lost.</summary>
    public const string AngryHeadName = "Zombie_head_angry";

    public GameObject? head;
    public GameObject? head_angry;

    public override void Awake()
    {
        base.Awake();
        (head, head_angry) = ReaderHeads(this, head, head_angry);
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

    /// <summary>The calm and angry heads of a reader's template, where its fields do not name them already.</summary>
    internal static (GameObject? calm, GameObject? angry) ReaderHeads(Zombie reader, GameObject? calm, GameObject? angry) =>
        (calm ?? reader.transform.Find("Rig/Body/Zombie_head")?.gameObject,
            angry ?? reader.transform.Find("Rig/Body/" + AngryHeadName)?.gameObject);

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
