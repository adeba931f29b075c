namespace Lawnguard;

/// <summary>
/// The second tier: a kept helmet, and every 3 s while the helmet lasts it heals 5 % of its body and helmet
/// together.
/// </summary>
[ZombieKind(ZombieType.BlackFootball_b)]
[ZombieFacts(ZombieType.BlackFootball_b, Worn = Zombie.FirstArmorType.FootballHelmet)]
public partial class BlackFootballZombie_b : BlackFootballZombie_a
{
    public override void Awake()
    {
        base.Awake();
        attributeCountDown = FirstCountDown;
    }

    protected virtual float FirstCountDown => 3f;

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        if (theFirstArmor.Exists())
        {
            Recover(0.05f * ((long)theMaxHealth + theFirstArmorMaxHealth));
            attributeCountDown = 3f;
        }
    }

    public override int FirstArmorTakeDamage(int theDamage) => WallNutZombie.KeepFirst(this, theDamage);
}
