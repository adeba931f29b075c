namespace Lawnguard;

/// <summary>
/// The iron gargantuar: it rolls over the plants of its row like a vehicle, hardly any spell takes on it, its
/// iron helmet cracks at two thirds of its health and falls at a third, and it explodes however it dies. The red
/// one wears the red iron helmet.
/// </summary>
[ZombieKind(ZombieType.IronGargantuar, ZombieType.IronRedGargantuar)]
public partial class IronGargantuar : Zombie
{
    const string HelmetPath = "Rig/Body/Zombie_head/Zombie_bucket";

    public override void Awake()
    {
        base.Awake();
        if (theUniqueItems.Count == 0 && transform.Find(HelmetPath) is { } helmet)
        {
            theUniqueItems.Add(helmet.gameObject);
            theUniqueItemType = UniqueItemType.IronHead;
        }
    }

    public override void Start()
    {
        base.Start();
        // Its kind is known from its first frame: the red one's helmet is the red iron helmet.
        if (theZombieType == ZombieType.IronRedGargantuar && theUniqueItemType == UniqueItemType.IronHead)
        {
            theUniqueItemType = UniqueItemType.RedIronHead;
        }
    }

    bool WearsHelmet => theUniqueItemType is UniqueItemType.IronHead or UniqueItemType.RedIronHead;

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!beforeDying && theStatus != ZombieStatus.Dying && !isChangingRow)
        {
            CrashEntity(other, false, 1f);
        }
    }

    /// <summary>A spike rock it rolls onto is hurt; any other caltrop is crushed.</summary>
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (isMindControlled || !other.TryGetComponent<Plant>(out var plant) || plant.thePlantRow != theZombieRow || !plant.plantTag.caltropPlant)
        {
            return;
        }
        if (plant.plantTag.spickRockPlant)
        {
            plant.TakeDamage(150);
            plant.FlashOnce();
        }
        else
        {
            plant.Crashed(0, Random.Range(0, 2) == 0 ? (int)SoundType.Chomp : (int)SoundType.Chomp2, this);
        }
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        if (!WearsHelmet)
        {
            return;
        }
        if (theHealth * 3 > theMaxHealth && theHealth * 3 <= 2 * theMaxHealth)
        {
            CrackedHelmet();
        }
        else if (theHealth * 3 < theMaxHealth)
        {
            LoseIronHead();
            ArmourLooks.ShowPiece(this, "LoseBucket", land: true);
        }
    }

    // The helmet's sprite gives way to its cracked look.
    void CrackedHelmet()
    {
        var helmet = theUniqueItems.Count > 0 ? theUniqueItems[0] : null;
        if (helmet.Exists() && helmet!.transform.childCount > 0 && helmet.TryGetComponent<SpriteRenderer>(out var r))
        {
            r.enabled = false;
            helmet.transform.GetChild(0).gameObject.SetActive(true);
        }
    }

    /// <summary>The helmet comes off (at a third of its health, or pulled away by a magnet).</summary>
    public void LoseIronHead()
    {
        for (int i = 0; i < 2 && i < theUniqueItems.Count; i++)
        {
            if (theUniqueItems[i].Exists())
            {
                Destroy(theUniqueItems[i]);
            }
        }
        if (theUniqueItems.Count > 0)
        {
            theUniqueItems[0] = null!;
        }
        theUniqueItemType = UniqueItemType.Nothing;
    }

    /// <summary>At the end of its death it explodes instead of fading.</summary>
    public override void DestoryZombie()
    {
        Explode();
        Destroy(gameObject);
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        if (reason == 2)
        {
            Explode();
        }
    }

    void Explode()
    {
        services.PlaySound(SoundType.Explosion, 0.5f, 1f);
        var foot = FootPoint;
        CreateParticle.ShowParticleUnlayered((int)ParticleType.MachineExplodeBrown, new Vector3(foot.X, foot.Y + 0.6f, 0f));
    }

    public override void SetMindControl(int controlLevel)
    {
        if (controlLevel > 0)
        {
            base.SetMindControl(controlLevel);
        }
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
    }

    public override void Buttered(float time, bool sprite)
    {
    }

    public override void SetPoison(float time)
    {
    }

    public override void AddPoisonLevel()
    {
    }

    public override void Garliced(bool playSound, bool certainRow)
    {
    }

    public override void EatGarlic(Plant? plant, float time, bool withSound)
    {
    }

    public override void SetJalaed()
    {
    }

    public override void SetEmbered(bool ulti)
    {
    }
}
