namespace Lawnguard;

/// <summary>
/// The screen-door carrier: its door takes the hits first and cracks in two stages; when it falls the hands that
/// held it go and the zombie walks on without it.
/// </summary>
[ZombieKind(ZombieType.DoorZombie)]
[ZombieFacts(ZombieType.DoorZombie, Carried = Zombie.SecondArmorType.Door)]
public partial class DoorZombie : ArmorZombie
{
    static readonly int LoseDoorHash = Animator.StringToHash("loseDoor");
    static readonly int IsLoseDoorHash = Animator.StringToHash("isLoseDoor");

    public GameObject? hand1, hand2, hand3;

    public override void Awake()
    {
        base.Awake();
        GetHand();
    }

    /// <summary>Finds the three arm parts that hold the door, where the template has them.</summary>
    public virtual void GetHand()
    {
        hand1 = FindPart("Zombie_outerarm_screendoor");
        hand2 = FindPart("Zombie_innerarm_screendoor_hand");
        hand3 = FindPart("Zombie_innerarm_screendoor");
    }

    // The first of the name in the tree's order (itself, then each child's tree in turn), walked in place: every
    // door zombie looks for its hands when it wakes.
    GameObject? FindPart(string name) => FindPart(transform, name);

    static GameObject? FindPart(Transform node, string name)
    {
        if (node.name == name)
        {
            return node.gameObject;
        }
        for (int i = 0; i < node.childCount; i++)
        {
            if (FindPart(node.GetChild(i), name) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    public override void SecondArmorBroken() => ArmourLooks.StagedSecond(this, 18, 19);

    public override void SecondArmorFall()
    {
        ArmourLooks.ShowPiece(this, "LoseDoor", land: false);
        if (theSecondArmor.Exists())
        {
            Destroy(theSecondArmor);
            DestoryHand();
            theSecondArmor = null;
        }
        LoseDoorLook();
    }

    /// <summary>The door-less walk: what a fallen door and a door pulled away by a magnet both leave.</summary>
    public void LoseDoorLook()
    {
        anim?.SetTrigger(LoseDoorHash);
        anim?.SetBool(IsLoseDoorHash, true);
    }

    /// <summary>The hands that held the door go with it.</summary>
    public void DestoryHand()
    {
        foreach (var hand in new[] { hand1, hand2, hand3 })
        {
            if (hand.Exists())
            {
                Destroy(hand);
            }
        }
        hand1 = hand2 = hand3 = null;
    }
}
