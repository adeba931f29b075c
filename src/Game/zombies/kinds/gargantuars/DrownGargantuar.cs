namespace Lawnguard;

/// <summary>
/// The drowned gargantuar walks in the water; below half health it throws the four tridents it carries flat along
/// its row instead of an imp, and what it smashes goes down with a splash.
/// </summary>
[ZombieKind(ZombieType.DrownGargantuar)]
public partial class DrownGargantuar : Gargantuar
{
    /// <summary>Tridents thrown at once.</summary>
    public const int WeaponCount = 4;

    /// <summary>The tridents it carries, hidden once thrown.</summary>
    public List<GameObject> weapons = new();

    public override void Awake()
    {
        base.Awake();
        weapons.Clear();
        foreach (var part in transform.DepthFirst())
        {
            if (part.name == "Zombie_trident")
            {
                weapons.Add(part.gameObject);
            }
        }
    }

    public override void Start()
    {
        base.Start();
        inWater = true;
    }

    /// <summary>The template's tridents stay: nothing is drawn.</summary>
    public override void SetWeapon()
    {
    }

    public override void BodyTakeDamage(int theDamage)
    {
        WearDown(theDamage);
        if (theHealth < 0.5f * theMaxHealth && theStatus == ZombieStatus.Gargantuar_withImp && !isMindControlled)
        {
            ChangeStatus(ZombieStatus.Default);
            anim?.SetTrigger("throw");
        }
    }

    /// <summary>The throw: its carried tridents vanish and four fly flat from the throw point, a little apart.</summary>
    public override Zombie? ThrowImp()
    {
        if (isMindControlled)
        {
            return null;
        }
        foreach (var weapon in weapons)
        {
            if (weapon.Exists() && weapon.TryGetComponent<SpriteRenderer>(out var r))
            {
                r.enabled = false;
            }
        }
        var at = shoot != null ? shoot.position : FootPoint + new Vector3(-0.5f, 2f, 0f);
        for (int i = 0; i < WeaponCount; i++)
        {
            SetWeapon(at.X + Random.Range(-0.5f, 0.5f), at.Y + Random.Range(-0.3f, 0.3f));
        }
        return null;
    }

    /// <summary>One flat trident from the point along its row.</summary>
    public void SetWeapon(float x, float y)
    {
        var trident = DrownProjectile.Make(Lawn, new Vector3(x, y, 0f), Quaternion.Identity, theZombieRow);
        if (trident != null)
        {
            trident.horizontal = true;
        }
    }

    public override void CrashPlant(Plant plant, bool crash)
    {
        if (crash)
        {
            var p = plant.transform.position;
            Lawnf.SetWaterSplat(Lawn, new Vector2(p.X, p.Y - 0.4f), new Vector2(0.5f, 0.5f), plant.thePlantRow);
            services.PlaySound(SoundType.ZombieSplash, 0.5f, 1f);
        }
        base.CrashPlant(plant, crash);
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        foreach (var r in GetComponentsInChildren<SpriteRenderer>(true))
        {
            if (r.gameObject.name == "water")
            {
                r.sortingOrder = 100;
            }
            else
            {
                r.maskInteraction = SpriteMaskInteraction.None;
            }
        }
    }

    /// <summary>Animation event as it wades in: a splash behind it.</summary>
    public void InWater()
    {
        var foot = FootPoint;
        Lawnf.SetWaterSplat(Lawn, new Vector2(foot.X - 1.5f, foot.Y), Vector2.One, theZombieRow);
        services.PlaySound(SoundType.ZombieSplash, 0.5f, 1f);
    }
}
