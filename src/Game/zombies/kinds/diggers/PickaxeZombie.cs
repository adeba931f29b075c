namespace Lawnguard;

/// <summary>
/// The pickaxe zombie: it walks with an iron, gold or diamond pick and hacks through nut plants faster than it
/// could eat them; the stronger the nut beyond its pick's reach, the slower the pick.
/// </summary>
[ZombieKind(ZombieType.PickaxeZombie)]
[ZombieFacts(ZombieType.PickaxeZombie, Body = ArtElement.Gold, Pieces = ZombiePieces.PickMetals)]
public partial class PickaxeZombie : ConeZombie
{
    public enum PickaxeType
    {
        Iron = 0,
        Gold = 1,
        Diamond = 2,
    }

    // Per pick: its speed and the greatest plant health it hacks at the quick rate.
    static readonly (float speed, int reach)[] s_picks = { (5f, 16000), (15f, 4000), (10f, 32000) };

    public Transform? pickaxe;
    public Transform? hat;
    public TextRenderer? progressText;
    public SortingGroup? textGroup;
    public PickaxeType pickaxeType;
    public float digSpeed;
    public float progress;

    public override void Awake()
    {
        base.Awake();
        pickaxe = transform.Find("Rig/Body/Zombie_pickaxe");
        hat = transform.Find("Rig/Body/Zombie_head/Zombie_hat");
        SetPick((PickaxeType)Random.Range(0, 3));
        progressText = PickHack.FindText(this, out textGroup);
    }

    /// <summary>Shows the pick (and its hat) of the type and takes its speed.</summary>
    public void SetPick(PickaxeType type)
    {
        pickaxeType = type;
        digSpeed = s_picks[(int)type].speed;
        for (int i = 0; pickaxe != null && i < pickaxe.childCount; i++)
        {
            pickaxe.GetChild(i).gameObject.SetActive(i == (int)type);
            if (hat != null && i < hat.childCount)
            {
                hat.GetChild(i).gameObject.SetActive(i == (int)type);
            }
        }
        if (hat != null && (int)type < hat.childCount && theFirstArmor != null)
        {
            theFirstArmor = hat.GetChild((int)type).gameObject;
        }
    }

    /// <summary>The first frame: the hat of its pick is the armour it wears, as a cone is.</summary>
    public override void Start()
    {
        base.Start();
        if (theFirstArmorHealth > 0 && hat != null && (int)pickaxeType < hat.childCount)
        {
            theFirstArmor = hat.GetChild((int)pickaxeType).gameObject;
            theFirstArmorType = FirstArmorType.Cone;
        }
    }

    /// <summary>The slow rate for a plant stronger than the pick reaches, the quick one otherwise.</summary>
    public float GetLevelSpeed(int health) => health > s_picks[(int)pickaxeType].reach ? 10f : 50f;

    public override void ZombieUpdate()
    {
        base.ZombieUpdate();
        if (theAttackTarget != null && theAttackTarget.TryGetComponent<Plant>(out var plant) && plant.plantTag.nutPlant)
        {
            PickHack.Step(this, ref progress, digSpeed, GetLevelSpeed(plant.thePlantMaxHealth), progressText);
        }
    }

    public override void CancelAttack()
    {
        base.CancelAttack();
        PickHack.Reset(ref progress, progressText);
    }

    public override void FirstArmorBroken()
    {
        if (theFirstArmor.Exists())
        {
            Lawnf.ChangeSprite(theFirstArmorHealth, theFirstArmorMaxHealth, theFirstArmor!);
        }
    }

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);
}
