namespace Lawnguard;

/// <summary>
/// The super gargantuar: a boss-strength smasher with a box two cells wide; instant kills cap at 5000 and blasts
/// never char it; pushes and hypnosis do not take it, and butter, ice and chill hold it for half as long. Each
/// smash calls one to three imps ahead of it in a cloud, and below half health it hurls the ball it carries,
/// which bursts into a machine nut where it lands.
/// </summary>
[ZombieFacts(ZombieType.SuperGargantuar, Pieces = ZombiePieces.GiantBall, FigureScale = 0.5f)]
[ZombieKind(ZombieType.SuperGargantuar)]
public class SuperGargantuar : Gargantuar
{
    protected override bool SharesUltimateRules => true;

    protected override StatusImmunity ImmuneTo => StatusImmunity.KnockBack | StatusImmunity.RealKnockBack;

    /// <summary>The ball it throws.</summary>
    public const string SuperBallPath = "Zombies/Gargantuar/SuperGargantuar/SuperBall";

    /// <summary>The carried ball, shown on its back until it is thrown.</summary>
    public const string CarriedBall = "Rig/Body/Zombie_ball";

    /// <summary>How far ahead of it the imps of a smash come down, give or take a unit.</summary>
    public const float ImpsAhead = 3f;

    /// <summary>The template of the ball this kind throws.</summary>
    public virtual string BallPath => SuperBallPath;

    // It keeps the weapon it was made with.
    public override void SetWeapon()
    {
    }

    public override int GetCols() => Box(1.5f, new Vector2(2f, 2f));

    public override void AnimCrash()
    {
        bool standing = !beforeDying && theStatus != ZombieStatus.Dying;
        base.AnimCrash();
        if (standing && !isMindControlled)
        {
            SetImps();
        }
    }

    /// <summary>The imps a smash calls: a cloud three units ahead and one to three imps about it.</summary>
    public virtual void SetImps()
    {
        var foot = FootPoint;
        CreateParticle.SetParticle(ParticleType.RandomCloud, new Vector3(foot.X - ImpsAhead, foot.Y + 1f, 0f), theZombieRow);
        CallImps(ZombieType.ImpZombie);
    }

    /// <summary>One to three zombies of the kind in its row, each within a unit of the point three units ahead.</summary>
    protected void CallImps(ZombieType kind)
    {
        float x = FootPoint.X - ImpsAhead;
        int n = Random.Range(1, 4);
        for (int i = 0; i < n; i++)
        {
            var imp = Lawn.ZombieFactory?.SetZombie(theZombieRow, kind, x + Random.Range(-1f, 1f));
            if (imp != null)
            {
                OnImpCalled(imp);
            }
        }
    }

    /// <summary>What the kind does to each imp it calls; nothing here.</summary>
    protected virtual void OnImpCalled(Zombie imp)
    {
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        DamageLooks();
        WeaponLooks();
        // Unlike the plain gargantuar it throws on a tower-defence lawn too.
        if (theHealth < 0.5f * theMaxHealth && theStatus == ZombieStatus.Gargantuar_withImp && FootPoint.X > 3f && !isMindControlled)
        {
            theStatus = ZombieStatus.Default;
            anim?.SetTrigger("throw");
        }
    }

    /// <summary>
    /// Its weapon wears with its body: past a third of its health lost the hand holds the first weapon beneath, past
    /// two thirds the second, each in place of the one before.
    /// </summary>
    void WeaponLooks()
    {
        var weapon = transform.Find(WeaponPath);
        int stage = WearStage;
        if (weapon == null || stage < 1 || weapon.childCount < 2)
        {
            return;
        }
        if (weapon.TryGetComponent<SpriteRenderer>(out var own))
        {
            own.enabled = false;
        }
        weapon.GetChild(0).gameObject.SetActive(stage == 1);
        weapon.GetChild(1).gameObject.SetActive(stage >= 2);
    }

    /// <summary>The throw: the ball it carries flies from the throw point; no imp is thrown.</summary>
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
            ball = new GameObject(BallPath[(BallPath.LastIndexOf('/') + 1)..]);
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
        var carried = transform.Find(CarriedBall);
        if (carried != null)
        {
            Destroy(carried.gameObject);
        }
        return null;
    }

    public override void Buttered(float time, bool sprite) => base.Buttered(Halved(time), sprite);

    public override void SetFreeze(float time, int theFreezeLevel) => base.SetFreeze(Halved(time), 0);

    public override void SetCold(float time, int coldLevel, bool fromFreeze) => base.SetCold(Halved(time), 0, false);

    static float Halved(float time) => time > 0f ? time / 2f : time;
}

/// <summary>
/// The ultimate gargantuar: every enemy zombie wears 500 more armour while it stands; each smash brings one to three
/// obsidian imps ahead of it, and below half health it hurls a ball that bursts into a machine nut. It holds the
/// survival punishment off for good.
/// </summary>
[ZombieFacts(ZombieType.UltimateGargantuar, Pieces = ZombiePieces.GiantBall | ZombiePieces.ObsidianBall, FigureScale = 0.5f)]
[ZombieKind(ZombieType.UltimateGargantuar)]
public class UltimateGargantuar : SuperGargantuar
{
    /// <summary>A punishment timer that never runs out in a level's time.</summary>
    public const float HeldPunishment = 100000f;

    /// <summary>The ball it throws.</summary>
    public const string UltiBallPath = "Zombies/Gargantuar/UltimateGargantuar/UltimateBall";

    public override void Start()
    {
        base.Start();
        var lawn = Lawn;
        if (lawn != null)
        {
            lawn.Waves.punishTime = HeldPunishment;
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

    public override string BallPath => UltiBallPath;

    public override void SetImps()
    {
        var foot = FootPoint;
        CreateParticle.ShowParticle(ParticleType.RandomCloud, new Vector3(foot.X - ImpsAhead, foot.Y + 1f, 0f), theZombieRow);
        CallImps(ZombieType.ObsidianImpZombie);
    }

    protected override void OnImpCalled(Zombie imp)
    {
        var lawn = Lawn;
        if (lawn != null && lawn.rules.Lawn.RogueLawn)
        {
            lawn.SetHealthInTravel(imp);
        }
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
        if (isMindControlled || !Lawnf.KindEntry(ZombieType.SuperGargantuar, 1))
        {
            return;
        }
        var boss = Lawn.ZombieFactory?.SetZombie(0, ZombieType.ZombieBoss, 0f);
        if (boss != null)
        {
            Lawnf.SetZombieHealth(boss, 10f);
            var lawn = Lawn;
            if (lawn != null)
            {
                lawn.Waves.punishTime = HeldPunishment;
            }
        }
    }

}

/// <summary>
/// The ultimate water gargantuar carries seven tridents and hurls them all in one volley down its row, then loads
/// one a second until it is full again. Each gargantuar or boss kind on the lawn, its own included, takes a tenth
/// off every hit on it. It can be charmed and charred like a plain gargantuar.
/// </summary>
[ZombieKind(ZombieType.UltiWaterGargantuar)]
public class UltiWaterGargantuar : DrownGargantuar
{
    /// <summary>The tridents it carries when fully loaded.</summary>
    public const int FullLoad = 7;

    public override void Awake()
    {
        base.Awake();
        // Its tridents are its rack's, in the order they are loaded.
        weapons.Clear();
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
        if (Lawnf.KindEntry(ZombieType.SuperGargantuar, 2))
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
        if (Lawnf.KindEntry(ZombieType.SuperGargantuar, 3))
        {
            Recover(ShareOfFirstHealth(0.1));
        }
        int n = Math.Max(weapons.Count, attributeCount);
        for (int i = 0; i < n; i++)
        {
            var from = i < weapons.Count && weapons[i].Exists() ? weapons[i].transform.position : ZombieShots.Muzzle(this);
            if (i < weapons.Count)
            {
                Show(weapons[i], false);
            }
            var trident = DrownProjectile.Make(Lawn, new Vector3(from.X, from.Y, 0f), Quaternion.Identity, theZombieRow);
            if (trident != null)
            {
                trident.horizontal = true;
            }
        }
        attributeCount = 0;
        attributeCountDown = 1f;
        services.PlaySound(SoundType.Throw, 0.5f, 1f);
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
