namespace Lawnguard;

/// <summary>
/// The helmeted dolphin: it shuttles between the lawn's ends, its helmet renewed at every turn, passing plants by
/// while it wears the helmet and eating like others once it is gone.
/// </summary>
[ZombieKind(ZombieType.FootballDolphin)]
[ZombieFacts(ZombieType.FootballDolphin, Worn = Zombie.FirstArmorType.FootballHelmet)]
public partial class FootballDolphin : Zombie
{
    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (isMindControlled)
        {
            return;
        }
        int column = Column;
        var was = towards;
        if (column <= 1)
        {
            transform.eulerAngles = new Vector3(0f, 180f, 0f);
            towards = Towards.Right;
        }
        else if (column >= 9)
        {
            transform.eulerAngles = Vector3.Zero;
            towards = Towards.Left;
        }
        if (towards != was && theFirstArmor.Exists())
        {
            if (healthText.Exists())
            {
                healthText!.transform.eulerAngles = Vector3.Zero;
            }
            theFirstArmorHealth = theFirstArmorMaxHealth;
            FirstArmorBroken();
            UpdateHealthText();
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!theFirstArmor.Exists())
        {
            base.OnTriggerStay2D(other);
        }
    }

    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);
}
