namespace Lawnguard;

/// <summary>The snow walker: no chill or freeze without a level; its snow armour follows its health both ways.</summary>
[ZombieKind(ZombieType.SnowNormalZombie)]
[ZombieFacts(ZombieType.SnowNormalZombie, Body = ArtElement.Silver, Tie = ArtElement.Ice)]
public partial class SnowNormalZombie : ConeZombie
{
    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
        if (coldLevel > 0)
        {
            base.SetCold(time, coldLevel, fromFreeze);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theFreezeLevel > 0)
        {
            base.SetFreeze(time, theFreezeLevel);
        }
    }
}

/// <summary>The snow bucket: an outer ice layer over its first two thirds, an inner one over the last third.</summary>
[ZombieKind(ZombieType.SnowBucketZombie)]
[ZombieFacts(ZombieType.SnowBucketZombie, Worn = Zombie.FirstArmorType.Bucket)]
public partial class SnowBucketZombie : SnowNormalZombie
{
    /// <summary>The two coats of ice its look lays over its bucket.</summary>
    public const string OuterIceName = "OuterIce", InnerIceName = "InnerIce";

    public GameObject? outterIce;
    public GameObject? innerIce;

    public override void Awake()
    {
        base.Awake();
        outterIce ??= transform.FindDeep(OuterIceName)?.gameObject;
        innerIce ??= transform.FindDeep(InnerIceName)?.gameObject;
    }

    public override void FirstArmorBroken()
    {
        int third = theFirstArmorMaxHealth / 3;
        var outer = outterIce ?? theFirstArmor;
        if (theFirstArmorHealth > third)
        {
            if (outer.Exists())
            {
                Lawnf.ChangeSprite(theFirstArmorHealth - third, theFirstArmorMaxHealth - third, outer!);
            }
            return;
        }
        if (outterIce.Exists())
        {
            outterIce!.SetActive(false);
        }
        var inner = innerIce ?? theFirstArmor;
        if (inner.Exists())
        {
            Lawnf.ChangeSprite(theFirstArmorHealth, third, inner!);
        }
    }
}

/// <summary>The new-year walker: its hat follows its health by thirds, its lost arm shows the child look.</summary>
[ZombieKind(ZombieType.NewYearZombie)]
public partial class NewYearSnowZombie : ConeZombie
{
    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);
}
