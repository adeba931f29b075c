namespace Lawnguard;

/// <summary>
/// The gargantuar: it never bites. While a target stands in the box before it, it smashes every plant in those
/// cells of its row, hurts zombies of the other side there and breaks vases; below half health, right of x 3.0,
/// it throws the imp it carries.
/// </summary>
[ZombieKind(ZombieType.Gargantuar, ZombieType.RedGargantuar)]
[ZombieFacts(ZombieType.RedGargantuar, Summoned = LunarSummon.Fast)]
public partial class Gargantuar : Zombie
{
    /// <summary>The one result buffer every gargantuar's box query writes into.</summary>
    public static readonly Collider2D[] sharedCols = ScratchLists.Array<Collider2D>(32);

    static readonly HashSet<int> s_columns = new();
    static readonly List<Plant> s_cell = ScratchLists.List<Plant>();
    static readonly int IsAttackingParam = Animator.StringToHash("isAttacking");

    public LayerMask _LayerMask;

    public override void Awake()
    {
        base.Awake();
        _LayerMask = LayerMask.GetMask(LayerMaskMgr.Plant, LayerMaskMgr.TorchWood, LayerMaskMgr.Zombie, LayerMaskMgr.MindControlledZombie);
        SetWeapon();
    }

    public override void Start()
    {
        base.Start();
        ChangeStatus(ZombieStatus.Gargantuar_withImp);
    }

    /// <summary>The weapon in its hand: a sprite of its own and two others beneath it.</summary>
    public const string WeaponPath = "Rig/Body/Zombie_outerarm_upper/Zombie_weapon";

    /// <summary>A weapon drawn at random: the default, or one of the two others of the weapon part.</summary>
    public virtual void SetWeapon()
    {
        var weapon = transform.Find(WeaponPath);
        int pick = Random.Range(0, 3);
        if (weapon == null || pick == 2 || weapon.childCount <= pick)
        {
            return;
        }
        if (weapon.TryGetComponent<SpriteRenderer>(out var r))
        {
            r.enabled = false;
        }
        weapon.GetChild(pick).gameObject.SetActive(true);
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        AttackUpdate();
    }

    /// <summary>Whether something to smash stands in the box before it.</summary>
    public void AttackUpdate()
    {
        if (anim == null)
        {
            return;
        }
        anim.SetBool(IsAttackingParam, false);
        var lawn = board;
        if (lawn != null && FootPoint.X >= lawn.plantMaxVisionX && !isMindControlled)
        {
            return;
        }
        int n = GetCols();
        bool target = false;
        for (int i = 0; i < n && !target; i++)
        {
            target = IsTarget(sharedCols[i], lawn);
        }
        Forget(n);
        if (target)
        {
            anim.SetBool(IsAttackingParam, true);
            return;
        }
        if (ScaryPot.AnyNear(board, SmashCentre, SmashHalfWidth, 1f, theZombieRow, 0))
        {
            anim.SetBool(IsAttackingParam, true);
        }
    }

    bool IsTarget(Collider2D col, Board? lawn)
    {
        if (!col.Exists())
        {
            return false;
        }
        if (!isMindControlled && col.TryGetComponent<Plant>(out var plant))
        {
            return plant.thePlantRow == theZombieRow && !plant.plantTag.flyingPlant && !TypeMgr.IsPickaxeStar(plant.thePlantType)
                && !(lawn != null && lawn.rules.Tower.RouteLawn && plant.BoxType != BoxType.Dirt);
        }
        return col.TryGetComponent<Zombie>(out var zombie) && IsFoe(zombie);
    }

    // Vases lie apart from the box's layers: the smash looks for them around the box's centre.
    const float SmashHalfWidth = 1.15f;

    Vector2 SmashCentre => new(FootPoint.X + (isMindControlled ? 1f : -1f), FootPoint.Y + 1f);

    bool IsFoe(Zombie zombie) => zombie.theZombieRow == theZombieRow && zombie.isMindControlled != isMindControlled
        && zombie.theStatus is not (ZombieStatus.Flying or ZombieStatus.Miner_digging);

    /// <summary>The colliders of the smash box, in the shared buffer; how many.</summary>
    public virtual int GetCols() => Box(1f, new Vector2(1.3f, 2f));

    protected int Box(float ahead, Vector2 size)
    {
        var foot = FootPoint;
        var centre = new Vector2(foot.X + (isMindControlled ? ahead : -ahead), foot.Y + 1f);
        int hits = Physics2D.OverlapBoxNonAlloc(centre, size, 0f, sharedCols, _LayerMask);
        return Math.Min(hits, sharedCols.Length);
    }

    // The shared buffer is emptied after each look, so that it keeps no collider (nor its level) to the next.
    static void Forget(int n) => Array.Clear(sharedCols, 0, n);

    /// <summary>Animation event of the smash: everything in the box of its row is hit at once.</summary>
    public virtual void AnimCrash()
    {
        if (beforeDying || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        services.PlaySound(SoundType.GargantuarThump, 0.5f, 1f);
        ScreenShake.TriggerShake(0.05f);
        s_columns.Clear();
        int n = GetCols();
        for (int i = 0; i < n; i++)
        {
            var col = sharedCols[i];
            if (!col.Exists())
            {
                continue;
            }
            if (!isMindControlled && col.TryGetComponent<Plant>(out var plant))
            {
                if (plant.thePlantRow == theZombieRow && !TypeMgr.IsPickaxeStar(plant.thePlantType) && !TypeMgr.BigNut(plant.thePlantType))
                {
                    s_columns.Add(plant.thePlantColumn);
                }
            }
            else if (col.TryGetComponent<Zombie>(out var zombie) && IsFoe(zombie))
            {
                zombie.TakeDamage(DmgType.Shieldless, theAttackDamage);
            }
        }
        Forget(n);
        // The smash breaks the vases of its row under the box.
        ScaryPot.BreakNear(board, SmashCentre, SmashHalfWidth, 1f, theZombieRow, 0);
        foreach (int column in s_columns)
        {
            Lawnf.Get1x1Plants(column, theZombieRow, s_cell);
            bool anyStands = false;
            foreach (var p in s_cell)
            {
                anyStands |= p.Exists() && !Crashable(p);
            }
            if (anyStands)
            {
                // A lily pad holding up a plant the smash cannot crush is spared with it.
                s_cell.RemoveAll(p => !p.Exists() || TypeMgr.IsLily(p.thePlantType));
            }
            foreach (var p in s_cell)
            {
                if (p.Exists())
                {
                    CrashPlant(p, Crashable(p));
                }
            }
        }
        s_cell.Clear();
    }

    /// <summary>Whether the smash crushes the plant outright.</summary>
    public bool Crashable(Plant plant) => !TypeMgr.UncrashablePlant(plant)
        && !(plant.plantTag.nutPlant && plant.theLevel > 2)
        && plant.thePlantType is not (PlantType.ObsidianWallNut or PlantType.IFVStar or PlantType.PickaxeStar);

    /// <summary>Crushes the plant, or hurts it by 500 a zombie level when it stands the smash.</summary>
    public virtual void CrashPlant(Plant plant, bool crash)
    {
        if (crash)
        {
            plant.Crashed(1, Random.Range(0, 2) == 0 ? (int)SoundType.Chomp : (int)SoundType.Chomp2, this);
        }
        else
        {
            plant.FlashOnce();
            plant.TakeDamage(level * 500, 0);
        }
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        DamageLooks();
        var lawn = board;
        if (theHealth < 0.5f * theMaxHealth && theStatus == ZombieStatus.Gargantuar_withImp && FootPoint.X > 3f
            && !isMindControlled && !(lawn != null && lawn.rules.Tower.RouteLawn))
        {
            theStatus = ZombieStatus.Default;
            anim?.SetTrigger("throw");
        }
    }

    /// <summary>The body takes the hit and shows it: the listed worn parts by thirds and the cracks. No throw.</summary>
    protected void WearDown(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        ArmourLooks.WearBody(this);
        DamageLooks();
    }

    /// <summary>How worn its body looks: 0 above two thirds of its health, 1 above a third, else 2.</summary>
    protected int WearStage => theHealth * 3 > 2 * theMaxHealth ? 0 : theHealth * 3 > theMaxHealth ? 1 : 2;

    /// <summary>The cracked looks of the body below two thirds and one third of its health.</summary>

    protected void DamageLooks()
    {
        int stage = WearStage;
        if (stage > theFirstArmorBroken)
        {
            theFirstArmorBroken = stage;
            // The stage here is 1 or 2: constant names, not a new array and string at every crack.
            string name = stage == 1 ? "Crack1" : "Crack2";
            foreach (var part in s_crackedParts)
            {
                var t = transform.Find(part);
                var crack = t?.Find(name);
                crack?.gameObject.SetActive(true);
            }
        }
    }

    static readonly string[] s_crackedParts = ["Rig/Body", "Rig/Body/Zombie_head"];

    /// <summary>Animation event of the throw: the carried imp flies from the throw point.</summary>
    public void AnimThrow() => ThrowImp();

    /// <summary>Throws the carried imp from the throw point; the imp thrown, or none.</summary>
    public virtual Zombie? ThrowImp()
    {
        if (isMindControlled || theStatus == ZombieStatus.Dying)
        {
            return null;
        }
        var factory = Lawn.ZombieFactory;
        var imp = factory?.SetZombie(theZombieRow, ZombieType.ImpZombie, CreateZombie.SpawnEdge, false);
        if (imp == null)
        {
            return null;
        }
        var at = transform.Find("Rig/Body/Shoot")?.position ?? FootPoint + new Vector3(-0.5f, 2f, 0f);
        var lawn = board;
        if (lawn != null && lawn.rules.Lawn.RoofLawn)
        {
            at.Y += 0.3f;
        }
        var foot = imp.FootPoint;
        imp.transform.position += new Vector3(at.X - foot.X, at.Y - foot.Y, 0f);
        if (imp is ImpZombie flyer)
        {
            flyer.Thrown();
        }
        if (HasBuff(EffectType.Cold))
        {
            imp.SetCold(15f, 0, false);
        }
        if (HasBuff(EffectType.Poison))
        {
            imp.SetPoison(10f);
        }
        if (HasBuff(EffectType.Jala))
        {
            imp.SetJalaed();
        }
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Imp : SoundType.Imp2, 0.5f, 1f);
        var carried = transform.Find("Rig/Body/Zombie_imp");
        if (carried != null)
        {
            Destroy(carried.gameObject);
        }
        return imp;
    }

    /// <summary>Gargantuars never climb ladders.</summary>
    public override bool GetLadder(Plant plant) => false;

    public override void PlayFallSound()
    {
        services.PlaySound(SoundType.GargantuarThump, 0.5f, 1f);
        ScreenShake.TriggerShake(0.05f);
    }

    /// <summary>Animation event of the death clip.</summary>
    public void PlayDieSound() => services.PlaySound(SoundType.GargantuarDeath, 0.5f, 1f);
}

/// <summary>The blue gargantuar walks twice as fast.</summary>
[ZombieKind(ZombieType.BlueGargantuar)]
public partial class BlueGargantuar : Gargantuar
{
    public override void Start()
    {
        base.Start();
        theOriginSpeed *= 2f;
    }
}

/// <summary>The green gargantuar: an imp rises from every plant it crushes.</summary>
[ZombieKind(ZombieType.GreenGargantuar)]
public partial class GreenGargantuar : Gargantuar
{
    public override void CrashPlant(Plant plant, bool crash)
    {
        base.CrashPlant(plant, crash);
        if (plant.isCrashed)
        {
            var at = plant.FootPoint;
            Lawn.ZombieFactory?.SetZombie(plant.thePlantRow, ZombieType.ImpZombie, at.X);
            PlaceParticle((int)ParticleType.RandomCloud, at + new Vector3(0f, 0.5f, 0f));
        }
    }
}

/// <summary>
/// The random gargantuar: it wears an armour, and when that falls it turns into a gargantuar of a random colour
/// on its own side; it is replaced, not killed. Hits on it are never passed on.
/// </summary>
[ZombieKind(ZombieType.RandomGargantuar)]
[ZombieFacts(ZombieType.RandomGargantuar, Worn = Zombie.FirstArmorType.Bucket)]
public partial class RandomGargantuar : Gargantuar
{
    static readonly ZombieType[] s_colours =
    {
        ZombieType.RedGargantuar, ZombieType.BlueGargantuar, ZombieType.YellowGargantuar, ZombieType.GreenGargantuar,
    };

    public bool summon;

    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);

    public override void FirstArmorFall()
    {
        if (summon)
        {
            return;
        }
        summon = true;
        var foot = FootPoint;
        SpawnBeside(s_colours[Random.Range(0, s_colours.Length)], foot.X, takeCorner: false);
        Replace();
        PlaceParticle((int)ParticleType.RandomCloud, foot + new Vector3(0f, 0.5f, 0f));
    }

    public override bool Instead(int damage) => false;
}
