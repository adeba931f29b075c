namespace Lawnguard;

/// <summary>
/// The ladder carrier: at the first nut plant of its row it leans its ladder on it, so that it and those behind
/// climb over; the ladder takes hits first and shows its wear in two looks.
/// </summary>
[ZombieKind(ZombieType.LadderZombie)]
[ZombieFacts(ZombieType.LadderZombie, Carried = Zombie.SecondArmorType.Ladder)]
public partial class LadderZombie : DoorZombie
{
    static readonly int LadderHash = Animator.StringToHash("ladder");

    /// <summary>The plant the ladder is about to go on.</summary>
    public Plant? ladderTarget;

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.WithLadder;
    }

    public override void GetHand()
    {
    }

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.WithLadder && !isMindControlled && !beforeDying && !isChangingRow
            && other.TryGetComponent<Plant>(out var plant) && plant.thePlantRow == theZombieRow && plant.plantTag.nutPlant
            && !TypeMgr.BigNut(plant.thePlantType) && LawnLadders.At(Lawn, plant.thePlantColumn, plant.thePlantRow) == null)
        {
            // One placing at a time: the trigger would otherwise latch again on every step of the contact.
            if (ladderTarget != plant)
            {
                ladderTarget = plant;
                anim?.SetTrigger(LadderHash);
            }
            return;
        }
        base.OnTriggerStay2D(other);
    }

    /// <summary>Animation event: the ladder goes on the target's cell, unless the target went or already has one.</summary>
    public virtual void AnimSetLadder()
    {
        anim?.ResetTrigger(LadderHash);
        var target = ladderTarget;
        ladderTarget = null;
        if (!target.Exists() || LawnLadders.At(Lawn, target!.thePlantColumn, target.thePlantRow) != null)
        {
            anim?.SetTrigger("back");
            return;
        }
        GridItem.SetGridItem(Lawn, target.thePlantColumn, target.thePlantRow, GridItemType.Ladder, GraveType.Default);
        ChangeStatus(ZombieStatus.Default);
        if (theSecondArmor.Exists())
        {
            Destroy(theSecondArmor);
        }
        theSecondArmor = null;
        theSecondArmorHealth = 0;
        theSecondArmorType = SecondArmorType.Nothing;
        anim?.SetTrigger("ladderOver");
        var mouse = Mouse.Instance;
        if (mouse != null && mouse.thePlantOnGlove == target)
        {
            // The plant in the glove now has a ladder on it: the glove lets go.
            if (mouse.theItemOnMouse.Exists())
            {
                Destroy(mouse.theItemOnMouse);
            }
            mouse.theItemOnMouse = null;
            mouse.thePlantOnGlove = null;
            mouse.thePlantTypeOnMouse = (PlantType)(-1);
        }
    }

    /// <summary>Integer thirds: the ladder's sprite gives way to its first wear look, then to its second.</summary>
    public override void SecondArmorBroken()
    {
        var ladder = theSecondArmor;
        if (!ladder.Exists() || ladder!.transform.childCount < 2)
        {
            return;
        }
        int health = theSecondArmorHealth, max = theSecondArmorMaxHealth;
        if (health < 2 * max / 3)
        {
            if (ladder.TryGetComponent<SpriteRenderer>(out var r))
            {
                r.enabled = false;
            }
            ladder.transform.GetChild(0).gameObject.SetActive(true);
            ladder.transform.GetChild(1).gameObject.SetActive(false);
        }
        if (health < max / 3)
        {
            ladder.transform.GetChild(0).gameObject.SetActive(false);
            ladder.transform.GetChild(1).gameObject.SetActive(true);
        }
    }

    public override void SecondArmorFall()
    {
        ArmourLooks.ShowPiece(this, "LoseLadder", land: false);
        LoseLadder();
    }

    /// <summary>The ladder is gone (broken or pulled away): it walks and eats from now on.</summary>
    public void LoseLadder()
    {
        anim?.SetTrigger("loseLadder");
        ChangeStatus(ZombieStatus.Default);
        if (theSecondArmor.Exists())
        {
            Destroy(theSecondArmor);
        }
        theSecondArmor = null;
        theSecondArmorType = SecondArmorType.Nothing;
    }
}
