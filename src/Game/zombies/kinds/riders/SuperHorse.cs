namespace Lawnguard;

/// <summary>
/// The armed rider: it fires an 80-damage iron pea every 1.5 s, once below half health calls a horse rider into every
/// land row (who take a third of each hit while it stands), and its horse is its shield. When the horse falls the
/// rider falls with it, dismounts in a black cloud and a black gatling footballer of 1800 fights on in its place.
/// </summary>
[ZombieKind(ZombieType.SuperHorse)]
[ZombieFacts(ZombieType.SuperHorse, MountIsArmour = true)]
public partial class SuperHorse : Zombie
{
    /// <summary>Seconds between its shots.</summary>
    public const float ShotInterval = 1.5f;

    /// <summary>Damage of each iron pea.</summary>
    public const int ShotDamage = 80;

    /// <summary>Health of the footballer it leaves.</summary>
    public const int FootSoldierHealth = 1800;

    /// <summary>It has already called its riders.</summary>
    public bool summoned;

    static readonly int ReviveHash = Animator.StringToHash("revive");

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = ShotInterval;
    }

    public override void Start()
    {
        base.Start();
        // The horse it rides is the armour it carries.
        if (theSecondArmorHealth > 0 && theSecondArmor == null && transform.Find("Rig/Zombie_animal") is { } horse)
        {
            theSecondArmor = horse.gameObject;
            theSecondArmorType = SecondArmorType.Horse;
        }
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        attributeCountDown = ShotInterval;
        if (theStatus != ZombieStatus.Dying && !beforeDying && !isChangingRow && services.Status == GameStatus.InGame)
        {
            anim?.SetTrigger("shoot");
        }
    }

    /// <summary>Animation event of the shot: an iron pea the way it faces.</summary>
    public void AnimShoot()
    {
        if (theStatus == ZombieStatus.Dying || beforeDying || isChangingRow)
        {
            return;
        }
        var at = ZombieShots.Ahead(this, 0.4f);
        ZombieShots.Fire(this, BulletType.Bullet_ironPea, at, ShotDamage, markZombie: false);
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        ArmourLooks.WearBody(this);
        if (!summoned && theHealth < theMaxHealth / 2)
        {
            summoned = true;
            anim?.SetTrigger("flagup");
        }
    }

    /// <summary>Animation event of the flag: a horse rider in every land row, at the far edge, bound to it.</summary>
    public void AnimFlagUp()
    {
        var lawn = board;
        var factory = lawn.ZombieFactory;
        if (isMindControlled || lawn == null || factory == null)
        {
            return;
        }
        for (int row = 0; row < lawn.rowNum; row++)
        {
            if (lawn.roadType[row] != BoxType.Water && factory.SetZombie(row, ZombieType.HorseZombie, 9.9f) is HorseZombie rider)
            {
                rider.superHorse = this;
            }
        }
    }

    /// <summary>
    /// The horse takes the hit; when it falls, the rider's own health goes to 0 with it and the death goes through the
    /// dismount. The horse itself stays where it stood.
    /// </summary>
    public override int SecondArmorTakeDamage(int theDamage)
    {
        if (theDamage < theSecondArmorHealth)
        {
            theSecondArmorHealth -= theDamage;
            SecondArmorBroken();
            return 0;
        }
        int rest = theDamage - theSecondArmorHealth;
        services.PlaySound(SoundType.HorseDie, 0.5f);
        anim?.SetBool(ReviveHash, true);
        theSecondArmor = null;
        theHealth = 0;
        theSecondArmorHealth = 0;
        theSecondArmorType = SecondArmorType.Nothing;
        return rest;
    }

    public override void SecondArmorBroken()
    {
        if (theSecondArmor.Exists())
        {
            Lawnf.ChangeSprite(theSecondArmorHealth, theSecondArmorMaxHealth, theSecondArmor!);
        }
    }

    public override void OnTriggerStay2D(Collider2D other) => CrashEntity(other, false, 1f);

    /// <summary>Animation event of the dismount: the rider jumps off in a cloud.</summary>
    public void AnimDestoryHorse() =>
        CreateParticle.ShowParticle(ParticleType.RandomCloud, transform.position + new Vector3(0f, 0.5f, 0f), theZombieRow);

    Vector3 RiderPoint => transform.childCount > 0 ? transform.GetChild(0).position : transform.position;

    /// <summary>Animation event of the dismount: a black blast, and a black gatling footballer without its helmet stands there.</summary>
    public void AnimRevive()
    {
        var rider = RiderPoint;
        CreateParticle.ShowParticle(ParticleType.BombCloud_black, rider + new Vector3(0f, 0.5f, 0f), theZombieRow);
        ScreenShake.TriggerShake(0.15f);
        services.PlaySound(SoundType.CherryBomb, 0.5f);
        Destroy(gameObject);
        if (isMindControlled || Lawn.ZombieFactory?.SetZombie(theZombieRow, ZombieType.GatlingBlackFootball, rider.X) is not { } footballer)
        {
            return;
        }
        footballer.theFirstArmorHealth = 1;
        footballer.theHealth = footballer.theMaxHealth = FootSoldierHealth;
        footballer.TakeDamage(DmgType.Normal, 1, PlantType.Nothing, false);
        footballer.UpdateHealthText();
    }

    public override void DestoryZombie() => HorseFade.Start(this);

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }
}
