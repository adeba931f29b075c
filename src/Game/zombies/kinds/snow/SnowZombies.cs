namespace Lawnguard;

/// <summary>What the snow zombies share: ordinary cold and freezes do not reach them, and a lost arm shows its stump.</summary>
public static class SnowZombies
{
    /// <summary>Whether a cold or freeze of the level reaches a snow zombie.</summary>
    public static bool Reaches(int level) => level > 0;
}

/// <summary>
/// A snow walker: cold reaches it only above level 0 and then without the freeze's own chill, a freeze only above
/// level 0 and then as a plain one; a lost arm shows its stump.
/// </summary>
public abstract partial class SnowWalker : Zombie
{
    public override void ChangeArmSpirte(GameObject arm) => Tridents.ChildArm(arm);

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
        if (SnowZombies.Reaches(coldLevel))
        {
            base.SetCold(time, coldLevel, false);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (SnowZombies.Reaches(theFreezeLevel))
        {
            base.SetFreeze(time, 0);
        }
    }
}

/// <summary>The snow cone zombie: its ice cone cracks by thirds and is gone once used up, passing the rest on.</summary>
[ZombieKind(ZombieType.SnowConeZombie)]
[ZombieFacts(ZombieType.SnowConeZombie, Worn = Zombie.FirstArmorType.Cone)]
public partial class IceZombie : SnowWalker
{
    public override int FirstArmorTakeDamage(int theDamage)
    {
        if (theDamage < theFirstArmorHealth)
        {
            theFirstArmorHealth -= theDamage;
            FirstArmorBroken();
            return 0;
        }
        int rest = theDamage - theFirstArmorHealth;
        if (theZombieType == ZombieType.SnowConeZombie && theFirstArmor != null)
        {
            Destroy(theFirstArmor);
        }
        theFirstArmor = null;
        theFirstArmorHealth = 0;
        theFirstArmorType = FirstArmorType.Nothing;
        return rest;
    }

    public override void FirstArmorBroken()
    {
        if (!theFirstArmor.Exists())
        {
            return;
        }
        int m = theFirstArmorMaxHealth;
        int h = theFirstArmorHealth;
        if (h > m / 3 && h <= 2 * m / 3)
        {
            ShowLook(theFirstArmor!.transform, 1);
        }
        else if (h < m / 3)
        {
            ShowLook(theFirstArmor!.transform, 2);
        }
    }

    static void ShowLook(Transform piece, int look)
    {
        if (piece.TryGetComponent<SpriteRenderer>(out var own))
        {
            own.enabled = look == 0;
        }
        if (piece.childCount > 0)
        {
            piece.GetChild(0).gameObject.SetActive(look == 1);
        }
        if (piece.childCount > 1)
        {
            piece.GetChild(1).gameObject.SetActive(look == 2);
        }
    }
}

/// <summary>
/// The snow zombie that turns back: after 13.22 to 22.68 s it stops eating and walks away to the right. Where
/// zombies carry jigsaw pieces, it leaves its piece where it falls.
/// </summary>
[ZombieKind(ZombieType.SnowZombie)]
public partial class SnowZombie : Zombie
{
    public override void Awake()
    {
        base.Awake();
        attributeCountDown = Random.Range(13.22f, 22.68f);
    }

    public override void AttributeEvent()
    {
        if (towards == Towards.Right)
        {
            return;
        }
        towards = Towards.Right;
        var foot = FootPoint;
        transform.Rotate(new Vector3(0f, 180f, 0f));
        AdjustPosition(foot.X, foot.Y, foot.Z);
        CancelAttack();
    }

    public override void ChangeArmSpirte(GameObject arm) => Tridents.ChildArm(arm);

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        var lawn = Lawn;
        if (lawn == null || !lawn.rules.Lawn.RogueLawn || Resources.Load<ObjectTemplate>(JigsawPrize.TemplatePath) is not { } template)
        {
            return;
        }
        // The piece stays inside the lawn, where the player can click it.
        var foot = FootPoint;
        var at = new Vector3(MathF.Min(foot.X, lawn.boardMaxX - 1f), MathF.Max(foot.Y, lawn.boardMinY + 1f), 0f);
        Instantiate(template, at, Quaternion.Identity, lawn.transform);
    }
}

/// <summary>
/// The snowball thrower: once within the plants' sight it stands and throws a snowball every 1.5 s at the first
/// plant ahead of it, which freezes the plants about the one it hits. It never bites.
/// </summary>
[ZombieKind(ZombieType.SnowGunZombie)]
public partial class SnowGunZombie : SnowWalker
{
    public bool shooting;
    public Vector3 targetPosition;

    static readonly int StandingHash = Animator.StringToHash("standing");

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = 0.5f;
    }

    public override void Update()
    {
        base.Update();
        var lawn = Lawn;
        if (!isMindControlled && !beforeDying && lawn != null && FootPoint.X < lawn.plantMaxVisionX - 0.6f)
        {
            SearchPlantUpdate();
        }
        else
        {
            Stand(false);
        }
    }

    void Stand(bool on)
    {
        if (shooting != on)
        {
            shooting = on;
            anim?.SetBool(StandingHash, on);
        }
    }

    /// <summary>The first plant of its row, from the far end on, that lies ahead of its hand; not a flyer or pickaxe star.</summary>
    public void SearchPlantUpdate()
    {
        var lawn = Lawn;
        int columns = lawn != null ? lawn.columnNum : 10;
        float hand = ZombieShots.Muzzle(this).X;
        for (int c = columns - 1; c >= 0; c--)
        {
            foreach (var plant in Lawnf.Get1x1Plants(c, theZombieRow))
            {
                if (plant.plantTag.flyingPlant || TypeMgr.IsPickaxeStar(plant.thePlantType) || plant.FootPoint.X >= hand)
                {
                    continue;
                }
                Stand(true);
                var foot = plant.FootPoint;
                targetPosition = new Vector3(foot.X, foot.Y + 0.5f, 0f);
                return;
            }
        }
        Stand(false);
    }

    public override void PositionUpdate()
    {
        if (!shooting)
        {
            base.PositionUpdate();
        }
    }

    public override void AttributeEvent()
    {
        attributeCountDown = 1.5f;
        if (shooting && !beforeDying)
        {
            anim?.SetTrigger("shoot");
        }
    }

    /// <summary>Animation event of the throw: a snowball that comes down on the target.</summary>
    public void AnimShoot()
    {
        if (beforeDying)
        {
            return;
        }
        var from = ZombieShots.Muzzle(this);
        var bullet = Lawn.BulletFactory?.SetBullet(from.X, from.Y, theZombieRow, BulletType.Bullet_snowBall, BulletMoveWay.Quick_throw, !isMindControlled);
        if (bullet == null)
        {
            return;
        }
        float g = MathF.Abs(Physics2D.gravity.Y);
        bullet.detaVy = g;
        // A throw from the target's own height would take no time to fall: it is given at least one frame.
        float fall = MathF.Max(MathF.Abs((from.Y - targetPosition.Y) * 2f / g), Time.deltaTime * Time.deltaTime);
        bullet.Vx = (targetPosition.X - from.X) / MathF.Sqrt(fall);
        bullet.Damage = (int)(theAttackDamage * 0.4f);
        bullet.from_zombie = this;
        bullet.shootByZombie = true;
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
        services.PlaySound(SoundType.SnowPeaSparkles, 0.5f, 1f);
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
    }
}
