namespace Lawnguard;

/// <summary>
/// The trident zombie enters holding a trident and throws it once, after a whole 5 to 9 s or at once when it first
/// touches a plant of its row, at the nearest plant at least four columns ahead (an emerald or super umbrella
/// first); then it walks and eats like any zombie. Holding the trident it never bites.
/// </summary>
[ZombieKind(ZombieType.DrownZombie)]
public partial class DrownZombie : Zombie
{
    /// <summary>Seconds until the throw.</summary>
    public float throwTime;

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Drown_withDrown;
    }

    public override void Start()
    {
        base.Start();
        throwTime = Random.Range(5, 10);
    }

    public override void Update()
    {
        base.Update();
        // Only in play, and never a preview's: a zombie shown before the level throws nothing.
        if (services.Status != GameStatus.InGame || isPreview)
        {
            return;
        }
        if (throwTime > 0f && theStatus == ZombieStatus.Drown_withDrown && !isMindControlled && !beforeDying)
        {
            throwTime -= Time.deltaTime;
            if (throwTime <= 0f)
            {
                StartThrow();
            }
        }
    }

    /// <summary>It stops to throw: the throw clip releases the trident.</summary>
    public void StartThrow()
    {
        ChangeStatus(ZombieStatus.Default);
        anim?.SetTrigger(ThrowTrigger);
    }

    /// <summary>The trigger of its throw clip.</summary>
    protected virtual string ThrowTrigger => "throw";

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus != ZombieStatus.Drown_withDrown)
        {
            base.OnTriggerStay2D(other);
            return;
        }
        if (!isMindControlled && !isPreview && other.TryGetComponent<Plant>(out var plant) && plant.thePlantRow == theZombieRow
            && !TypeMgr.IsCaltrop(plant.thePlantType))
        {
            StartThrow();
        }
    }

    /// <summary>Animation event of the throw clip: the trident leaves the hand.</summary>
    public void AnimThrow()
    {
        if (isMindControlled || beforeDying)
        {
            return;
        }
        Tridents.EmptyHand(this);
        Shoot(4);
        if (Lawnf.KindEntry(ZombieType.DrownZombie, 1))
        {
            Shoot(3);
            Shoot(5);
        }
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
    }

    /// <summary>One trident, aimed at a plant at least <paramref name="mindistance"/> columns ahead when there is one.</summary>
    public void Shoot(int mindistance)
    {
        var trident = GetDrownWeapon();
        if (trident == null)
        {
            return;
        }
        var candidates = s_candidates;
        candidates.Clear();
        for (int c = Column - mindistance; c >= 0; c--)
        {
            foreach (var plant in Lawnf.Get1x1Plants(c, theZombieRow, s_cell))
            {
                if (CheckPlant(plant))
                {
                    candidates.Add(plant);
                }
            }
        }
        if (candidates.Count == 0)
        {
            return;
        }
        Plant chosen;
        if (Lawnf.KindEntry(ZombieType.DrownZombie, 2))
        {
            chosen = candidates[Random.Range(0, candidates.Count)];
        }
        else
        {
            chosen = candidates.FirstOrDefault(p => p.thePlantType is PlantType.EmeraldUmbrella or PlantType.SuperUmbrella) ?? candidates[0];
        }
        candidates.Clear();
        s_cell.Clear();
        var from = ZombieShots.Muzzle(this);
        trident.SetTarget(new Vector2(from.X, from.Y), chosen);
    }

    // The plants a throw may aim at, and those of the cell looked at, in lists kept between throws: a stream of
    // throwers aims all the time.
    static readonly List<Plant> s_candidates = ScratchLists.List<Plant>(), s_cell = ScratchLists.List<Plant>();

    /// <summary>Whether a plant may be aimed at: not an invincible plant, a pumpkin, a flyer or a pot.</summary>
    public static bool CheckPlant(Plant plant) =>
        !plant.invincible && !plant.plantTag.pumpkinPlant && !plant.plantTag.flyingPlant && !plant.plantTag.potPlant;

    /// <summary>A trident at the hand, tilted back, in the zombie's row.</summary>
    public virtual DrownProjectile? GetDrownWeapon() => Tridents.At(this);

    public override void ChangeArmSpirte(GameObject arm) => Tridents.ChildArm(arm);
}

/// <summary>
/// The snow trident zombie: its trident disables the plant it hits for 5 s, and it shrugs off cold and freezes
/// below level 1.
/// </summary>
[ZombieKind(ZombieType.SnowDrownZombie)]
public partial class SnowDrown : DrownZombie
{
    /// <summary>The template of its icy trident.</summary>
    public ObjectTemplate? weaponPrefab;

    public override DrownProjectile? GetDrownWeapon()
    {
        weaponPrefab ??= Resources.Load(ZombieProjectilePaths.SnowTrident) as ObjectTemplate;
        var trident = Tridents.At(this, weaponPrefab);
        if (trident != null)
        {
            trident.cold = true;
        }
        return trident;
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
        if (coldLevel >= 1)
        {
            base.SetCold(time, coldLevel, false);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theFreezeLevel >= 1)
        {
            base.SetFreeze(time, 0);
        }
    }
}

/// <summary>What the trident throwers share: the trident at the hand and the arm look.</summary>
public static class Tridents
{
    static readonly Quaternion s_tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -17f * MathF.PI / 180f);

    /// <summary>A trident at the zombie's hand, tilted by −17°, in its row.</summary>
    public static DrownProjectile? At(Zombie z, ObjectTemplate? template = null) =>
        DrownProjectile.Make(z.Lawn, ZombieShots.Muzzle(z), s_tilt, z.theZombieRow, template);

    /// <summary>The trident it held is no longer drawn in its hand.</summary>
    public static void EmptyHand(Zombie z) => z.transform.FindDeep("Zombie_trident")?.gameObject.SetActive(false);

    /// <summary>The lost arm hides its sprite and shows its first child.</summary>
    public static void ChildArm(GameObject arm)
    {
        if (arm.TryGetComponent<SpriteRenderer>(out var r))
        {
            r.enabled = false;
        }
        if (arm.transform.childCount > 0)
        {
            arm.transform.GetChild(0).gameObject.SetActive(true);
        }
    }
}
