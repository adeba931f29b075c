using System.Globalization;

namespace Lawnguard;

/// <summary>
/// A hero weapon hung on one of the hero's slots. It fires by itself: one shot at the end of each reload and the
/// rest of its magazine a shot interval apart. Its damage carries the hero's multipliers and may strike critically.
/// Each kind decides what a shot is; an evolved weapon shoots its stronger form.
/// </summary>
public class PlayerWeapon : Behaviour
{
    /// <summary>Where the weapons' templates are, by kind name.</summary>
    public const string TemplateFolder = "_Other/PlayerWeapon/";

    public Player? player;
    public PlayerWeaponType theWeaponType;
    public float shootTimer;
    public float shootInterval = 1.5f;
    public int magazine = 4;
    public float loadingTimer = 1.5f;
    public float loadingInterval = 1.5f;
    public int damage;
    public int maxMagazine = 1;
    public int shootCount = 1;
    public int level = 1;
    public int evolution;
    public float loadingSpeed = 1;
    public float shootSpeed = 1;
    public float damageAdder = 1;
    public readonly Dictionary<PlayerWeaponBuff, int> BuffDic = new();
    public float attributeTimer;
    public int zombieLayer;

    public override void Awake() => zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie);

    /// <summary>The weapon's damage with the hero's multipliers, critical now and then; each read rolls anew.</summary>
    public int AttackDamage
    {
        get
        {
            var hero = player;
            if (hero == null)
            {
                return (int)(damageAdder * damage);
            }
            float d = damageAdder * hero.basicDamage * hero.moreDamageByColumn * damage;
            if (hero.strikeRate >= 1 || Random.value < hero.strikeRate)
            {
                d *= 1 + hero.strikeDamage;
            }
            return (int)d;
        }
    }

    /// <summary>The attack damage with the hero's fire multiplier.</summary>
    public int FireDamage => (int)((player?.fireDamage ?? 1f) * AttackDamage);

    /// <summary>The evolved form is shot from now on.</summary>
    public virtual void OnEvoluted() { }

    /// <summary>The firing cycle, run by the hero every frame.</summary>
    public virtual void OnUpdate()
    {
        if (magazine >= 1)
        {
            shootTimer -= shootSpeed * Time.deltaTime;
            if (shootTimer <= 0)
            {
                shootTimer = shootInterval;
                Shoot();
                magazine--;
            }
            return;
        }
        loadingTimer -= loadingSpeed * Time.deltaTime;
        if (loadingTimer <= 0)
        {
            loadingTimer = loadingInterval;
            Load();
        }
    }

    /// <summary>Fills the magazine and fires at once.</summary>
    public void Load()
    {
        magazine = maxMagazine;
        shootTimer = shootInterval;
        Shoot();
        magazine--;
    }

    /// <summary>One shot: a bullet of the kind at the weapon, flying free.</summary>
    public virtual void Shoot()
    {
        PlayThrow();
        var p = transform.position;
        Fire(p.X, p.Y, GetBulletType(), AttackDamage, PlantType.Nothing);
    }

    public virtual BulletType GetBulletType() => BulletType.Bullet_pea;

    /// <summary>The kind's stats from the table; a kind without an entry keeps the starting values.</summary>
    public virtual void InitData()
    {
        if (PlayerShootingData.WeaponDataDic.TryGetValue(theWeaponType, out var data))
        {
            damage = data.damage;
            shootInterval = data.shootInterval;
            loadingTimer = loadingInterval = data.loadingInterval;
        }
        loadingSpeed = shootSpeed = 1;
        maxMagazine = shootCount = magazine = level = 1;
        damageAdder = 1f;
    }

    /// <summary>The weapon of the kind, made from its template at the hero, hung on the hero's first free slot.</summary>
    public static PlayerWeapon GetWeapon(PlayerWeaponType type, Player player)
    {
        if (Resources.Load<ObjectTemplate>(TemplateFolder + type) is not { } template)
        {
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "没有找到类型{0}的预制体", type));
        }
        var go = Instantiate(template, player.transform.position, Quaternion.Identity);
        var weapon = go.GetComponent<PlayerWeapon>()
            ?? throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "没有找到类型{0}的预制体", type));
        weapon.theWeaponType = type;
        weapon.InitData();
        weapon.player = player;
        player.playerWeapons.Add(weapon);
        foreach (var slot in player.weaponTransforms)
        {
            if (slot.childCount == 0)
            {
                go.transform.SetParent(slot, false);
                go.transform.localPosition = Vector3.Zero;
                break;
            }
        }
        return weapon;
    }

    /// <summary>Plays one of the two throwing sounds.</summary>
    protected static void PlayThrow() => Services.App.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);

    /// <summary>A plant bullet of the kind at the point, on the row of its height, free, with its damage and credit.</summary>
    protected Bullet? Fire(float x, float y, BulletType kind, int amount, PlantType from, float degrees = 0)
    {
        var bullet = this.LawnBoard().BulletFactory?.SetBullet(x, y, Lawnf.GetRowFromY(y), kind, BulletMoveWay.Free);
        if (bullet == null)
        {
            return null;
        }
        if (degrees != 0)
        {
            bullet.transform.eulerAngles = new Vector3(0, 0, degrees);
        }
        bullet.Damage = amount;
        bullet.fromType = from;
        return bullet;
    }

    /// <summary>The hero's foot point, or the weapon's own place without a hero.</summary>
    protected Vector3 HeroPoint => player != null ? player.FootPoint : transform.position;

    /// <summary>The zombies that a hero's weapon may hurt: on the enemy side, standing on the ground.</summary>
    protected static bool OnLand(Zombie zombie) => !zombie.isMindControlled && Lawnf.InLandStatus(zombie.theStatus);

    static readonly List<Collider2D> s_hits = ScratchLists.List<Collider2D>();
    static readonly HashSet<Zombie> s_struck = ScratchLists.Set<Zombie>();

    /// <summary>Every zombie with a collider in the circle that passes the test takes the hit once; how many were hit.</summary>
    protected int HitCircle(Vector2 centre, float radius, Func<Zombie, bool> fits, DmgType kind, int amount, PlantType from, Action<Zombie>? also = null)
    {
        s_hits.Clear();
        Physics2D.OverlapCircle(centre, radius, s_hits, zombieLayer);
        return HitAll(fits, kind, amount, from, also);
    }

    /// <summary>As <see cref="HitCircle"/> over an unturned box.</summary>
    protected int HitBox(Vector2 centre, Vector2 size, Func<Zombie, bool> fits, DmgType kind, int amount, PlantType from, Action<Zombie>? also = null)
    {
        s_hits.Clear();
        Physics2D.OverlapBox(centre, size, 0, s_hits, zombieLayer);
        return HitAll(fits, kind, amount, from, also);
    }

    static int HitAll(Func<Zombie, bool> fits, DmgType kind, int amount, PlantType from, Action<Zombie>? also)
    {
        s_struck.Clear();
        foreach (var hit in s_hits)
        {
            if (hit.GetComponent<Zombie>() is { } zombie && zombie.Exists() && fits(zombie) && s_struck.Add(zombie))
            {
                zombie.TakeDamage(kind, amount, from, false);
                also?.Invoke(zombie);
            }
        }
        return s_struck.Count;
    }
}
