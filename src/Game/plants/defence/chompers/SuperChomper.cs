namespace Lawnguard;

/// <summary>
/// A chomper that never chews: it bites the weakest zombie in its box, heals from each bite, swallows whole when
/// its cooldown is over, and spits a chunk of zombie down its row. It can be overhealed to four times its maximum
/// and the overheal melts away by 5 % of the maximum a second.
/// </summary>
[PlantKind(PlantType.SuperChomper)]
[MixRecipe(PlantType.SuperChomper, PlantType.NutChomper, PlantType.Peashooter, 60160)]
[MixRecipe(PlantType.SuperChomper, PlantType.PeaChomper, PlantType.WallNut, 60170)]
[MixRecipe(PlantType.SuperChomper, PlantType.PeaNut, PlantType.Chomper, 60180)]
public partial class SuperChomper : Chomper
{
    /// <summary>Seconds until the next whole swallow after one.</summary>
    public const float SwallowCooldown = 40f;

    /// <summary>Body parts whose look follows the health: their own picture, then child 0, then child 1.</summary>
    public List<GameObject> changeSprites = new();

    /// <summary>The chunk the next spit throws.</summary>
    public BulletType shootType = BulletType.Bullet_zombieBlock;

    /// <summary>The one-second tick of the overheal's melting.</summary>
    public float timer;

    public override int LimDamage => thePlantMaxHealth / 3;

    /// <summary>Its head is worn by its health when its template gives the worn pictures.</summary>
    public override void Awake()
    {
        base.Awake();
        var head = transform.Find("Body/Neck/Head");
        if (changeSprites.Count == 0 && head != null && head.childCount >= 2
            && head.GetChild(0).name == PlantKindPieces.WornHeads[0] && head.GetChild(1).name == PlantKindPieces.WornHeads[1])
        {
            changeSprites.Add(head.gameObject);
        }
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        if (theStatus == PlantStatus.Defalut)
        {
            PlantShootUpdate();
        }
        DecreaseHealth();
    }

    /// <summary>The end of the cooldown does nothing by itself: the next bite is a whole swallow.</summary>
    public override void AttributeEvent() => attributeCountdown = 0f;

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        ReplaceSprite();
    }

    public override void LimHealth() => thePlantHealth = (int)Math.Min(thePlantHealth, 4L * thePlantMaxHealth);

    public override void ReplaceSprite()
    {
        var (lower, upper) = WallNut.Thirds(thePlantMaxHealth);
        int health = thePlantHealth;
        int stage = health > upper ? 0 : health > lower ? 1 : health < lower ? 2 : -1;
        if (stage < 0)
        {
            return;
        }
        foreach (var part in changeSprites)
        {
            if (!part.Exists())
            {
                continue;
            }
            if (part.TryGetComponent<SpriteRenderer>(out var own))
            {
                own.enabled = stage == 0;
            }
            for (int i = 0; i < 2 && i < part.transform.childCount; i++)
            {
                part.transform.GetChild(i).gameObject.SetActive(stage == i + 1);
            }
        }
    }

    /// <summary>The weakest biteable zombie of its row in the box, else the first zombie eating it.</summary>
    public override void ChomperSearchZombie(Collider2D? collider)
    {
        Zombie? weakest = null;
        Physics2D.OverlapBox(BiteCentre, range, 0f, InReach, zombieLayer);
        foreach (var hit in InReach)
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == thePlantRow && Biteable(zombie)
                && (weakest == null || zombie.CurrentFirstHealth < weakest.CurrentFirstHealth))
            {
                weakest = zombie;
            }
        }
        if (weakest == null && Lawn is { } lawn)
        {
            foreach (var zombie in lawn.zombieArray)
            {
                if (zombie.Exists() && zombie.theAttackTarget == gameObject)
                {
                    weakest = zombie;
                    break;
                }
            }
        }
        if (weakest != null)
        {
            targetZombie = weakest;
            StartBite();
        }
    }

    static bool Biteable(Zombie zombie) => !zombie.isMindControlled && !zombie.beforeDying
        && zombie.theStatus is not (ZombieStatus.Dying or ZombieStatus.Snokle_inWater or ZombieStatus.Flying
            or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump or ZombieStatus.Boss
            or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Legion_fall
            or ZombieStatus.Bungi_awake);

    public override void BiteEvent()
    {
        var target = targetZombie;
        if (target.Exists() && !target!.isMindControlled)
        {
            Bite(target);
        }
        else
        {
            targetZombie = null;
            services.PlaySound(SoundType.BigChomp, 0.5f);
        }
        theStatus = PlantStatus.Defalut;
    }

    /// <summary>One bite: a small zombie dies at once, else a bite, or a whole swallow when the cooldown is over.</summary>
    public virtual void Bite(Zombie zombie)
    {
        int strong = (int)(2.5f * attackDamage);
        if (zombie.theFirstArmorHealth <= 0 && strong >= zombie.theHealth)
        {
            zombie.TakeDamage(DmgType.NormalAll, strong, thePlantType);
            Recover(2 * attackDamage);
            shootType = BulletType.Bullet_zombieBlock3;
            services.PlaySound(SoundType.BigChomp, 0.5f);
            targetZombie = null;
            return;
        }
        if (attributeCountdown != 0f)
        {
            zombie.TakeDamage(DmgType.NormalAll, attackDamage, thePlantType);
            Recover(attackDamage);
        }
        else
        {
            zombie.TakeDamage(DmgType.MaxDamage, 1_000_000, thePlantType);
            Recover(4f * thePlantMaxHealth);
            attributeCountdown = SwallowCooldown;
        }
        shootType = Random.Range(0, 2) == 0 ? BulletType.Bullet_zombieBlock2 : BulletType.Bullet_zombieBlock;
        services.PlaySound(SoundType.BigChomp, 0.5f);
        targetZombie = null;
    }

    /// <summary>The spit of the shooting clip: the chosen chunk rolls down the row.</summary>
    public virtual void AnimShoot()
    {
        var muzzle = shoot != null ? shoot.position : transform.position;
        if (Lawn.BulletFactory?.SetBullet(muzzle.X, muzzle.Y, thePlantRow, shootType, BulletMoveWay.Roll) is { } bullet)
        {
            bullet.damage = (int)(0.4f * attackDamage);
            bullet.fromType = thePlantType;
        }
        PlayThrow();
    }

    protected void PlayThrow() => services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f);

    /// <summary>Once a second the overheal melts by 5 % of the maximum, never below the maximum.</summary>
    public virtual void DecreaseHealth()
    {
        if (MeltTick())
        {
            Melt(0.05f);
        }
    }

    protected bool MeltTick()
    {
        timer -= Time.deltaTime;
        if (timer >= 0f)
        {
            return false;
        }
        timer = 1f;
        return true;
    }

    protected void Melt(float share)
    {
        if (thePlantHealth > thePlantMaxHealth)
        {
            thePlantHealth = Math.Max(thePlantMaxHealth, thePlantHealth - (int)(share * thePlantMaxHealth));
            UpdateText();
        }
    }
}
