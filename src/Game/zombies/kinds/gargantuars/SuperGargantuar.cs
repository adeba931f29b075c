namespace Lawnguard;

/// <summary>
/// The super gargantuar: a boss-strength smasher that instant kills cap at 5000 and blasts never char; pushes and
/// butter do not take it, and ice and chill hold it for half as long. After each smash it may send helpers.
/// </summary>
[ZombieKind(ZombieType.SuperGargantuar)]
public class SuperGargantuar : Gargantuar
{
    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType) =>
        UltimateRules.Cap(base.GetDamage(theDamage, theDamageType, fix, fromType), theDamageType);

    public override void Charred(int damage, PlantType reportType, bool fix, DmgType damageType) =>
        UltimateRules.TakeBlast(this, damage, fix, damageType);

    public override void AnimCrash()
    {
        bool standing = !beforeDying && theStatus != ZombieStatus.Dying;
        base.AnimCrash();
        if (standing && !isMindControlled)
        {
            SetImps();
        }
    }

    /// <summary>The helpers a smash sends; the super gargantuar sends none.</summary>
    public virtual void SetImps()
    {
    }

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }

    public override void RealKnockBack(float x)
    {
    }

    public override void Buttered(float time, bool sprite)
    {
    }

    public override void SetFreeze(float time, int theFreezeLevel) => base.SetFreeze(time / 2f, 0);

    public override void SetCold(float time, int coldLevel, bool fromFreeze) => base.SetCold(time / 2f, 0, fromFreeze);
}

/// <summary>
/// The ultimate gargantuar: every enemy zombie wears 500 more armour while it stands; each smash brings one to three
/// obsidian imps ahead of it, and below half health it hurls a ball that bursts into a machine nut. It holds the
/// survival punishment off for good.
/// </summary>
[ZombieKind(ZombieType.UltimateGargantuar)]
public class UltimateGargantuar : SuperGargantuar
{
    /// <summary>A punishment timer that never runs out in a level's time.</summary>
    public const float HeldPunishment = 100000f;

    /// <summary>The ball it throws.</summary>
    public const string BallPath = "Zombies/Gargantuar/UltimateGargantuar/UltimateBall";

    public override void Start()
    {
        base.Start();
        var lawn = Lawn;
        if (lawn != null)
        {
            lawn.punishTime = HeldPunishment;
        }
        UltimateRules.DoubleOnRogue(this, lawn);
        foreach (var zombie in Lawnf.GetAllZombies(isMindControlled))
        {
            if (zombie.Exists())
            {
                zombie.ModifyArmor(ArmorBonus.UltimateGargantuar, GargantuarArmorBonus);
            }
        }
    }

    public override void SetImps()
    {
        var foot = FootPoint;
        float x = foot.X - 3f;
        CreateParticle.ShowParticle(ParticleType.RandomCloud, new Vector3(x, foot.Y + 1f, 0f), theZombieRow);
        var lawn = Lawn;
        int n = Random.Range(1, 4);
        for (int i = 0; i < n; i++)
        {
            var imp = CreateZombie.Instance?.SetZombie(theZombieRow, ZombieType.ObsidianImpZombie, x + Random.Range(-1f, 1f));
            if (imp != null && lawn != null && lawn.rules.RogueLevels)
            {
                lawn.SetHealthInTravel(imp);
            }
        }
    }

    public override Zombie? ThrowImp()
    {
        if (isMindControlled || theStatus == ZombieStatus.Dying)
        {
            return null;
        }
        var template = Resources.Load(BallPath) as ObjectTemplate;
        var lawn = Lawn;
        var at = transform.Find("Rig/Body/Shoot")?.position ?? FootPoint + new Vector3(-0.5f, 2f, 0f);
        GameObject ball;
        if (template != null)
        {
            ball = Instantiate(template, new Vector3(at.X, at.Y, 0f), Quaternion.Identity, lawn != null ? lawn.transform : null);
        }
        else
        {
            ball = new GameObject("UltimateBall");
            ball.transform.SetParent(lawn != null ? lawn.transform : null, false);
            ball.transform.position = new Vector3(at.X, at.Y, 0f);
        }
        var flight = ball.GetComponent<SuperBall>() ?? ball.AddComponent<SuperBall>();
        flight.theRow = theZombieRow;
        if (ball.TryGetComponent<SpriteRenderer>(out var r) && sortingGroup != null)
        {
            r.sortingLayerName = sortingGroup.sortingLayerName;
            r.sortingOrder = sortingGroup.sortingOrder + 1;
        }
        var carried = transform.Find("Rig/Body/Zombie_imp");
        if (carried != null)
        {
            Destroy(carried.gameObject);
        }
        return null;
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        if (pre == null && next == null)
        {
            foreach (var zombie in Lawnf.GetAllZombies(isMindControlled))
            {
                if (zombie.Exists())
                {
                    zombie.ModifyArmor(ArmorBonus.UltimateGargantuar, 0f);
                }
            }
        }
        if (isMindControlled || !Lawnf.TravelDebuff(TravelDebuff.黑巨词条))
        {
            return;
        }
        var boss = CreateZombie.Instance?.SetZombie(0, ZombieType.ZombieBoss, 0f);
        if (boss != null)
        {
            Lawnf.SetZombieHealth(boss, 10f);
            var lawn = Lawn;
            if (lawn != null)
            {
                lawn.punishTime = HeldPunishment;
            }
        }
    }

    public override void SetMindControl(int controlLevel)
    {
    }
}

/// <summary>
/// The ultimate water gargantuar carries seven tridents and hurls them all in one volley down its row, then loads
/// one a second until it is full again. Each gargantuar or boss kind on the lawn, its own included, takes a tenth
/// off every hit on it. It can be charmed and charred like a plain gargantuar.
/// </summary>
[ZombieKind(ZombieType.UltiWaterGargantuar)]
public class UltiWaterGargantuar : Gargantuar
{
    /// <summary>The tridents it carries when fully loaded.</summary>
    public const int FullLoad = 7;

    /// <summary>The tridents it carries, in the order they are loaded.</summary>
    public readonly List<GameObject> weapons = new();

    public override void Awake()
    {
        base.Awake();
        inWater = true;
        attributeCountDown = 1f;
        attributeCount = FullLoad;
        var rack = transform.Find("Rig/Body/weapons");
        if (rack != null)
        {
            for (int i = 0; i < rack.childCount; i++)
            {
                weapons.Add(rack.GetChild(i).gameObject);
            }
        }
    }

    public override void AttributeEvent()
    {
        attributeCountDown = 1f;
        if (theStatus != ZombieStatus.Default)
        {
            return;
        }
        if (Lawnf.TravelDebuff(TravelDebuff.堡巨填装))
        {
            attributeCountDown = 1f / 3f;
        }
        if (attributeCount > FullLoad - 1)
        {
            return;
        }
        attributeCount++;
        for (int i = 0; i < weapons.Count; i++)
        {
            Show(weapons[i], i < attributeCount);
        }
        if (attributeCount > FullLoad - 1)
        {
            theStatus = ZombieStatus.Gargantuar_withImp;
        }
    }

    static void Show(GameObject weapon, bool shown)
    {
        if (weapon.Exists() && weapon.TryGetComponent<SpriteRenderer>(out var r))
        {
            r.enabled = shown;
        }
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        DamageLooks();
        if (theHealth < 0.5f * theMaxHealth && theStatus == ZombieStatus.Gargantuar_withImp && !isMindControlled)
        {
            theStatus = ZombieStatus.Default;
            anim?.SetTrigger("throw");
        }
    }

    /// <summary>The volley: every trident it carries flies down its row.</summary>
    public override Zombie? ThrowImp()
    {
        if (isMindControlled)
        {
            return null;
        }
        if (Lawnf.TravelDebuff(TravelDebuff.堡巨回血))
        {
            Recover(TotalFirstHealth / 10f);
        }
        int n = Math.Max(weapons.Count, attributeCount);
        for (int i = 0; i < n; i++)
        {
            var from = i < weapons.Count && weapons[i].Exists() ? weapons[i].transform.position : ZombieShots.Muzzle(this);
            if (i < weapons.Count)
            {
                Show(weapons[i], false);
            }
            var trident = DrownProjectile.Make(new Vector3(from.X, from.Y, 0f), Quaternion.Identity, theZombieRow);
            if (trident != null)
            {
                trident.horizontal = true;
            }
        }
        attributeCount = 0;
        attributeCountDown = 1f;
        GameAPP.PlaySound(SoundType.Throw, 0.5f, 1f);
        return null;
    }

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType)
    {
        float d = theDamage;
        var lawn = Lawn;
        if (!fix && lawn != null)
        {
            foreach (var head in lawn.zombieHead)
            {
                if (head.Exists() && TypeMgr.IsGargantuar(head.theZombieType))
                {
                    d *= 0.9f;
                }
            }
        }
        return base.GetDamage((int)d, theDamageType, fix, fromType);
    }
}
