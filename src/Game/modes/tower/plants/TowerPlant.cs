namespace Lawnguard;

/// <summary>
/// The base of every tower plant: it faces left or right and attacks only that way, runs its own attack timer,
/// multiplies its table damage by an upgradable factor and carries the upgrade stage the upgrade menu advances.
/// </summary>
public abstract class TowerPlant : Plant
{
    public Towards towards = Towards.Right;
    public TowerUpgradeType upgradeType = TowerUpgradeType.Default;

    /// <summary>The factor on the table damage.</summary>
    public float basicDamage = 1f;

    /// <summary>How fast the attack timer runs down; the animator's attack speed follows it.</summary>
    public float attackSpeed = 1f;

    /// <summary>Seconds left to the next attack attempt.</summary>
    public float attackTimer;

    /// <summary>One attack cycle at speed 1: the table's attack interval.</summary>
    public float attackInterval;

    public const string EliteIconPath = "Items/LevelUp/EliteIcon", UltimateIconPath = "Items/LevelUp/UltimateIcon";

    /// <summary>The table damage times the factor, cut towards zero.</summary>
    public int Damage => (int)(basicDamage * attackDamage);

    /// <summary>The way bullets fly from this plant.</summary>
    public BulletMoveWay TowardsMoveWay => towards == Towards.Right ? BulletMoveWay.MoveRight : BulletMoveWay.Left;

    /// <summary>+1 facing right, −1 facing left.</summary>
    protected float Ahead => towards == Towards.Left ? -1f : 1f;

    public override void Awake()
    {
        base.Awake();
        SetSpeed(1f);
    }

    public override void Start()
    {
        base.Start();
        attackInterval = thePlantAttackInterval > 0f ? thePlantAttackInterval
            : PlantDataManager.GetPlantData(thePlantType)?.attackInterval ?? 1.5f;
    }

    public override void Update()
    {
        base.Update();
        if (Active)
        {
            ShootUpdate();
        }
    }

    /// <summary>The shot origin, or the body point for kinds without one.</summary>
    protected Vector3 ShootPoint => shoot != null ? shoot.position : FootPoint + new Vector3(0f, 0.5f, 0f);

    protected static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>The attack timer: at zero it restarts at the interval with a ±5 % spread, and attacks with a target.</summary>
    public virtual void ShootUpdate()
    {
        attackTimer -= attackSpeed * Time.deltaTime;
        if (attackTimer > 0f)
        {
            return;
        }
        attackTimer = attackInterval * Random.Range(0.95f, 1.05f);
        if (Shootable())
        {
            Shoot();
        }
    }

    /// <summary>A grave lies in the plant's row at or beyond its column in the facing direction.</summary>
    public virtual bool CheckGrave() => GraveAhead(0);

    /// <summary>A grave within <paramref name="rows"/> rows of the plant, at or beyond its column ahead.</summary>
    protected bool GraveAhead(int rows)
    {
        if (Lawn is not { } lawn)
        {
            return false;
        }
        foreach (var item in lawn.griditemArray)
        {
            if (item == null || !item.Exists() || item.theItemType != GridItemType.Grave
                || Math.Abs(item.theItemRow - thePlantRow) > rows)
            {
                continue;
            }
            if (towards == Towards.Right ? item.theItemColumn >= thePlantColumn : item.theItemColumn <= thePlantColumn)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Starts an attack: the attack clip, whose event calls <see cref="AnimShoot"/>.</summary>
    public virtual void Shoot() => anim?.SetTrigger("shoot");

    /// <summary>The attack itself, called by the attack clip.</summary>
    public virtual void AnimShoot() { }

    /// <summary>A zombie in the plant's row, open to attack, ahead of it; there is no range limit.</summary>
    public virtual bool CheckZombie(Zombie zombie) =>
        zombie.theZombieRow == thePlantRow && SearchUniqueZombie(zombie) && IsAhead(zombie.FootPoint.X);

    protected bool IsAhead(float x) => towards == Towards.Left ? x < FootPoint.X : x > FootPoint.X;

    /// <summary>The first zombie of the board's list that <see cref="CheckZombie"/> takes.</summary>
    public override GameObject? SearchZombie()
    {
        if (Lawn is not { } lawn)
        {
            return null;
        }
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists() && CheckZombie(zombie))
            {
                return zombie.gameObject;
            }
        }
        return null;
    }

    public override bool Shootable() => base.Shootable() || CheckGrave();

    /// <summary>Stores the facing and turns the body about for left; the health bar is kept readable.</summary>
    public void SetTowards(Towards value)
    {
        towards = value;
        transform.rotation = Quaternion.Identity;
        if (value == Towards.Left)
        {
            transform.Rotate(new Vector3(0f, 180f, 0f));
        }
        if (healthSlider != null && healthSlider.transform.parent is { } bar)
        {
            bar.rotation = Quaternion.Identity;
        }
    }

    /// <summary>Sets the attack speed, and the animator's "attackSpeed" with it.</summary>
    public void SetSpeed(float value)
    {
        attackSpeed = value;
        anim?.SetFloat("attackSpeed", value);
    }

    /// <summary>What a stage adds to the damage factor and the attack speed.</summary>
    public readonly record struct Boost(float damage, float speed);

    /// <summary>Adds the boost of <paramref name="type"/>: the basic upgrade's or one branch's.</summary>
    protected void AddStats(TowerUpgradeType type, Boost upgraded, Boost branchA = default, Boost branchB = default)
    {
        var boost = type switch
        {
            TowerUpgradeType.Upgraded => upgraded,
            TowerUpgradeType.BranchA => branchA,
            TowerUpgradeType.BranchB => branchB,
            _ => default,
        };
        AddDamage(boost.damage);
        AddSpeed(boost.speed);
    }

    public void AddDamage(float value) => basicDamage += value;

    public void AddSpeed(float value) => attackSpeed += value;

    /// <summary>Applies an upgrade stage: the kind's changes first, then this: the stage, its icon and the speed.</summary>
    public virtual void Upgrade(TowerUpgradeType type)
    {
        upgradeType = type;
        string? path = type switch
        {
            TowerUpgradeType.Upgraded => EliteIconPath,
            TowerUpgradeType.BranchA or TowerUpgradeType.BranchB => UltimateIconPath,
            _ => null,
        };
        if (path != null && Resources.Load<ObjectTemplate>(path) is { } template)
        {
            if (levelIcon != null)
            {
                Destroy(levelIcon);
            }
            var icon = Instantiate(template, FootPoint + new Vector3(0.5f, 0f, 0f), Quaternion.Identity, transform);
            if (plantTag.puffPlant)
            {
                icon.transform.localScale *= 0.5f;
            }
            else if (plantTag.flyingPlant)
            {
                icon.transform.localScale *= 0.5f;
                icon.transform.position += new Vector3(0f, 1f, 0f);
            }
            levelIcon = icon;
        }
        SetSpeed(attackSpeed);
    }

    /// <summary>A kind's own line in the upgrade menu.</summary>
    public virtual string GetUniqueText() => "";

    /// <summary>Restores a saved facing and stage: the basic upgrade, then the saved branch.</summary>
    public void Restore(Towards facing, TowerUpgradeType stage)
    {
        SetTowards(facing);
        if (stage == TowerUpgradeType.Default)
        {
            return;
        }
        Upgrade(TowerUpgradeType.Upgraded);
        if (stage is TowerUpgradeType.BranchA or TowerUpgradeType.BranchB)
        {
            Upgrade(stage);
        }
    }

    protected static void PlayThrow(float volume = 0.5f) =>
        Services.App.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, volume, 1f);

    protected static void PlaySplatSound() => Services.App.PlaySplat();

    /// <summary>A bullet along the facing from the shot origin in the plant's row, dealing <see cref="Damage"/>.</summary>
    protected Bullet? FireAlong(BulletType kind) => Fire(kind, ShootPoint, thePlantRow, TowardsMoveWay, Damage);

    protected Bullet? Fire(BulletType kind, Vector3 at, int row, BulletMoveWay way, int damage)
    {
        var bullet = board.BulletFactory?.SetBullet(at.X, at.Y, row, kind, way);
        if (bullet != null)
        {
            bullet.damage = damage;
            bullet.fromType = thePlantType;
            bullet.from = this;
        }
        return bullet;
    }
}
