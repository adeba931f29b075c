namespace Lawnguard;

/// <summary>
/// The armed gargantuar: it never throws an imp, and its eyes name its gift — red: thick skin and no burning;
/// blue: double pace, five blows on what it cannot crush, no cold or push; green: it heals with every smash and
/// no poison takes; yellow: it leaps after every smash and butter does not hold. The run's curses give it all.
/// </summary>
[ZombieKind(ZombieType.ArmedGargantuar)]
public partial class ArmedGargantuar : Gargantuar
{
    public enum EyeType
    {
        Red = 0,
        Blue = 1,
        Green = 2,
        Yellow = 3,
    }

    static readonly Color[] s_eyeTints =
    {
        new(1f, 0.72f, 0.72f, 1f), new(0.72f, 0.82f, 1f, 1f), new(0.74f, 1f, 0.74f, 1f), new(1f, 0.96f, 0.62f, 1f),
    };

    /// <summary>The helmet on its head, coloured by its look.</summary>
    public const string HelmetPath = "Rig/Body/Zombie_head/Zombie_hat";

    public EyeType eyeType;
    public SpriteRenderer? head, helmet;
    public List<Sprite> headSprites = new(), helmetSprites = new();

    /// <summary>The strengths of every look.</summary>
    public bool full1;

    /// <summary>The immunities of every look.</summary>
    public bool full2;

    public override void Awake()
    {
        base.Awake();
        head = transform.Find("Rig/Body/Zombie_head")?.GetComponent<SpriteRenderer>();
        helmet = transform.Find(HelmetPath)?.GetComponent<SpriteRenderer>();
        SetEyeType();
    }

    public override void SetWeapon()
    {
    }

    /// <summary>Draws the look; the head and helmet take its sprites, or its tint where the template has none.</summary>
    public void SetEyeType()
    {
        full1 = Lawnf.KindEntry(ZombieType.ArmedGargantuar, 1);
        full2 = Lawnf.KindEntry(ZombieType.ArmedGargantuar, 2);
        eyeType = (EyeType)Random.Range(0, 4);
        Dress(head, headSprites);
        Dress(helmet, helmetSprites);
    }

    void Dress(SpriteRenderer? part, List<Sprite> sprites)
    {
        if (part == null)
        {
            return;
        }
        if ((int)eyeType < sprites.Count)
        {
            part.sprite = sprites[(int)eyeType];
        }
        else
        {
            part.color = s_eyeTints[(int)eyeType];
        }
    }

    bool Has(EyeType look) => eyeType == look || full1;

    bool Immune(EyeType look) => eyeType == look || full2;

    public override void Start()
    {
        base.Start();
        if (Has(EyeType.Blue))
        {
            theOriginSpeed *= 2f;
        }
        if (Has(EyeType.Red))
        {
            theArmor += 200f;
        }
    }

    public override void AnimCrash()
    {
        base.AnimCrash();
        if (beforeDying || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        if (Has(EyeType.Green))
        {
            theHealth = (int)Math.Min((long)theHealth + (int)(0.2f * theMaxHealth), theMaxHealth);
            if (theFirstArmor.Exists())
            {
                theFirstArmorHealth = (int)Math.Min((long)theFirstArmorHealth + (int)(0.2f * theFirstArmorMaxHealth), theFirstArmorMaxHealth);
            }
            UpdateHealthText();
        }
        if (Has(EyeType.Yellow))
        {
            anim?.SetTrigger("jump");
        }
    }

    /// <summary>A second smash event of the clips: the smash alone.</summary>
    public void AnimCrash2() => base.AnimCrash();

    public override void CrashPlant(Plant plant, bool crash)
    {
        int blows = !crash && Has(EyeType.Blue) ? 5 : 1;
        for (int i = 0; i < blows && plant.Exists(); i++)
        {
            base.CrashPlant(plant, crash);
        }
    }

    /// <summary>Its wear shows on the listed parts; it never throws, so it stays with its imp.</summary>
    public override void BodyTakeDamage(int theDamage)
    {
        WearDown(theDamage);
    }

    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);

    public override void SetJalaed()
    {
        if (!Immune(EyeType.Red))
        {
            base.SetJalaed();
        }
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
        if (!Immune(EyeType.Blue))
        {
            base.SetCold(time, coldLevel, fromFreeze);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (!Immune(EyeType.Blue))
        {
            base.SetFreeze(time, theFreezeLevel);
        }
    }

    public override void KnockBack(float x, KnockBackReason reason)
    {
        if (!Immune(EyeType.Blue))
        {
            base.KnockBack(x, reason);
        }
    }

    public override void Buttered(float time, bool sprite)
    {
        if (!Immune(EyeType.Yellow))
        {
            base.Buttered(time, sprite);
        }
    }

    public override void SetPoison(float time)
    {
        if (!Immune(EyeType.Green))
        {
            base.SetPoison(time);
        }
    }

    public override void AddPoisonLevel()
    {
        if (!Immune(EyeType.Green))
        {
            base.AddPoisonLevel();
        }
    }
}
