namespace Lawnguard;

/// <summary>
/// The newspaper reader: it reads while walking, drops the torn paper ("LosePaper"), rages through the enraging
/// animation and walks on angry.
/// </summary>
[ZombieKind(ZombieType.PaperZombie)]
[ZombieFacts(ZombieType.PaperZombie, Carried = Zombie.SecondArmorType.Paper)]
public partial class PaperZombie : ArmorZombie
{
    public override void Start()
    {
        base.Start();
        ChangeStatus(ZombieStatus.Paper_lookPaper);
    }

    public override void SecondArmorBroken() => ArmourLooks.StagedSecond(this, 6, 7);

    public override void SecondArmorFall()
    {
        ArmourLooks.ShowPiece(this, "LosePaper", land: false);
        services.PlaySound(SoundType.NewspaperRip, 0.5f, 1f);
        anim?.SetTrigger("losePaper");
        ChangeStatus(ZombieStatus.Paper_losePaper);
    }

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.SpriteArm(arm, 5);

    /// <summary>Animation event of the enraging: the roar, and anger.</summary>
    public virtual void AngrySound()
    {
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.NewspaperRargh : SoundType.NewspaperRargh2, 0.5f, 1f);
        ChangeStatus(ZombieStatus.Paper_angry);
    }

    /// <summary>Animation event: anger.</summary>
    public virtual void Angry() => ChangeStatus(ZombieStatus.Paper_angry);
}

/// <summary>
/// The reader with a bucket: it gives every reader of its row armour 50 when it arrives and 100 when it rages;
/// each reader keeps only the latest such bonus.
/// </summary>
[ZombieKind(ZombieType.BucketPaper)]
[ZombieFacts(ZombieType.BucketPaper, Worn = Zombie.FirstArmorType.Bucket, Carried = Zombie.SecondArmorType.Paper)]
public partial class BucketPaper : PaperZombie
{
    public override void Start()
    {
        base.Start();
        ReinforcePaper(50);
    }

    public override void AngrySound()
    {
        base.AngrySound();
        if (!isMindControlled)
        {
            ReinforcePaper(100);
        }
    }

    /// <summary>Sets the reinforcement of every reader on this side of the row (itself included) to the value.</summary>
    public void ReinforcePaper(float value)
    {
        foreach (var z in Lawnf.GetZombiesByRow(theZombieRow, false))
        {
            if (z.Exists() && (z is PaperZombie || z.theZombieType is ZombieType.CherryPaperZombie or ZombieType.UltimatePaperZombie))
            {
                z.ModifyArmor(ArmorBonus.BucketPaper, value);
            }
        }
    }

    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);

    public override void SecondArmorBroken() => ArmourLooks.ThreeSecond(this);

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);
}

/// <summary>
/// The coach: it hurries the vaulters of its row over their plants (faster when angry) and calls a fast vaulter
/// when it rages.
/// </summary>
[ZombieKind(ZombieType.CoachPaper)]
[ZombieFacts(ZombieType.CoachPaper, Carried = Zombie.SecondArmorType.Paper)]
public partial class CoachPaper : PaperZombie
{
    public override void ZombieUpdate()
    {
        base.ZombieUpdate();
        if (isMindControlled)
        {
            return;
        }
        float push = (theStatus == ZombieStatus.Paper_angry ? 1.5f : 0.5f) * Time.deltaTime;
        foreach (var z in Lawnf.GetZombiesByRow(theZombieRow, false))
        {
            if (z is PolevaulterZombie && z.theStatus == ZombieStatus.Pol_jump)
            {
                z.transform.Translate(-push, 0f, 0f);
            }
        }
    }

    public override void AngrySound()
    {
        base.AngrySound();
        if (!isMindControlled && Lawn.ZombieFactory?.SetZombie(theZombieRow, ZombieType.PolevaulterZombie) is { } vaulter)
        {
            vaulter.theOriginSpeed *= 2f;
        }
    }

    public override void SecondArmorBroken() => ArmourLooks.ThreeSecond(this);

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);
}

/// <summary>The dolphin reader: when angry it turns about and races right; past the right edge a fresh one comes.</summary>
[ZombieKind(ZombieType.DolphinPaper)]
[ZombieFacts(ZombieType.DolphinPaper, Carried = Zombie.SecondArmorType.Paper)]
public partial class DolphinPaper : PaperZombie
{
    public override void Angry()
    {
        ChangeStatus(ZombieStatus.Paper_angry);
        towards = Towards.Right;
        var e = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(e.X, e.Y + 180f, e.Z);
        uniqueSpeed = 4f;
    }

    public override void AngrySound()
    {
        base.AngrySound();
        Angry();
    }

    public override void OverRangeDie()
    {
        if (isMindControlled)
        {
            base.OverRangeDie();
            return;
        }
        if (!(deadLeft < deadRight))
        {
            return;
        }
        float x = FootPoint.X;
        if (x > deadRight)
        {
            // Its lap ends: a fresh reader takes its place at the spawn edge; this one is replaced, not killed.
            var again = Lawn.ZombieFactory?.SetZombie(theZombieRow, ZombieType.DolphinPaper);
            if (again != null)
            {
                again.isSplited = isSplited;
                again.revived = revived;
            }
            Replace();
        }
        else if (x < deadLeft)
        {
            Die(2);
        }
    }

    public override void SecondArmorBroken() => ArmourLooks.ThreeSecond(this);

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);
}
