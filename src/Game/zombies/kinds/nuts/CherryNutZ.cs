namespace Lawnguard;

/// <summary>The cherry-nut wearer: its cherry nut cracks in two stages, at real-valued thirds of its strength.</summary>
[ZombieKind(ZombieType.CherryNutZombie)]
[ZombieFacts(ZombieType.CherryNutZombie, HalvesCherryBlasts = true, Worn = Zombie.FirstArmorType.WallNut)]
public partial class CherryNutZ : WallNutZombie
{
    public override void FirstArmorBroken()
    {
        float health = theFirstArmorHealth, max = theFirstArmorMaxHealth;
        if (2f * max / 3f > health && theFirstArmorBroken < 1)
        {
            theFirstArmorBroken = 1;
            ArmourLooks.SpriteArm(theFirstArmor!, 16);
        }
        if (health < max / 3f && theFirstArmorBroken < 2)
        {
            theFirstArmorBroken = 2;
            ArmourLooks.SpriteArm(theFirstArmor!, 17);
        }
    }
}
