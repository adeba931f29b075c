namespace Lawnguard;

/// <summary>
/// The nut wearer: its nut shows its wear in three looks by thirds, and a hit the nut cannot hold leaves the nut
/// object in place (no fall) while the rest goes on to the body.
/// </summary>
[ZombieKind(ZombieType.WallNutZombie)]
public partial class WallNutZombie : ArmorZombie
{
    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);

    public override int FirstArmorTakeDamage(int theDamage)
    {
        if (theDamage < theFirstArmorHealth)
        {
            theFirstArmorHealth -= theDamage;
            FirstArmorBroken();
            return 0;
        }
        int rest = theDamage - theFirstArmorHealth;
        theFirstArmorHealth = 0;
        theFirstArmorType = FirstArmorType.Nothing;
        theFirstArmor = null;
        return rest;
    }
}

/// <summary>The bucket-nut wearer: a nut wearer whose nut sits in a bucket.</summary>
[ZombieKind(ZombieType.BucketNutZombie)]
public partial class BucketNutZ : WallNutZombie
{
}
