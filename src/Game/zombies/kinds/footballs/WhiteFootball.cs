namespace Lawnguard;

/// <summary>
/// The white footballer changes after 15 s: into a yellow footballer once its helmet is gone, else into a plain
/// footballer. Beheaded in its first 3 s it becomes a black footballer at once. Each change puts the new zombie
/// in its place without a kill.
/// </summary>
[ZombieKind(ZombieType.WhiteFootball)]
[ZombieFacts(ZombieType.WhiteFootball, Worn = Zombie.FirstArmorType.FootballHelmet)]
public class WhiteFootball : Zombie
{
    /// <summary>Seconds until it changes, and the countdown above which a lost head changes it at once.</summary>
    public const float ChangeAfter = 15f, EarlyHead = 12f;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = ChangeAfter;
    }

    public override void AttributeEvent() =>
        Become(theFirstArmor == null ? ZombieType.YellowFootball : ZombieType.FootballZombie);

    public override void LoseHeadEvent()
    {
        if (attributeCountDown > EarlyHead)
        {
            Become(ZombieType.BlackFootball_a);
        }
    }

    /// <summary>A zombie of the kind takes its place on its side; this one leaves without counting as killed.</summary>
    void Become(ZombieType kind)
    {
        var factory = Lawn.ZombieFactory;
        float x = FootPoint.X;
        if (factory != null)
        {
            if (isMindControlled)
            {
                factory.SetZombieWithMindControl(theZombieRow, kind, x);
            }
            else
            {
                factory.SetZombie(theZombieRow, kind, x);
            }
        }
        Replace();
    }

    public override void FirstArmorBroken()
    {
        if (theFirstArmor.Exists())
        {
            Lawnf.ChangeSprite(theFirstArmorHealth, theFirstArmorMaxHealth, theFirstArmor!);
        }
    }

    public override void ChangeArmSpirte(GameObject arm)
    {
    }
}

/// <summary>The yellow footballer never stops to bite: it walks on past plants, zombies and the brain.</summary>
[ZombieKind(ZombieType.YellowFootball)]
[ZombieFacts(ZombieType.YellowFootball, Worn = Zombie.FirstArmorType.FootballHelmet)]
public class YellowFootball : Zombie
{
    public override void FirstArmorBroken()
    {
        if (theFirstArmor.Exists())
        {
            Lawnf.ChangeSprite(theFirstArmorHealth, theFirstArmorMaxHealth, theFirstArmor!);
        }
    }

    public override void ChangeArmSpirte(GameObject arm)
    {
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
    }
}
