namespace Lawnguard;

/// <summary>
/// The nut wearer: its nut shows its wear in three looks by thirds, and a hit the nut cannot hold leaves the nut
/// object in place (no fall) while the rest goes on to the body.
/// </summary>
[ZombieKind(ZombieType.WallNutZombie)]
[ZombieFacts(ZombieType.WallNutZombie, Worn = Zombie.FirstArmorType.WallNut)]
public partial class WallNutZombie : ArmorZombie
{
    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);

    public override int FirstArmorTakeDamage(int theDamage) => KeepFirst(this, theDamage);

    /// <summary>
    /// A kept piece: a hit it holds wears it and refreshes its look; a hit it cannot hold leaves the piece object in
    /// place with its last look while the zombie stops wearing it, and the rest goes on.
    /// </summary>
    public static int KeepFirst(Zombie z, int theDamage)
    {
        if (theDamage < z.theFirstArmorHealth)
        {
            z.theFirstArmorHealth -= theDamage;
            z.FirstArmorBroken();
            return 0;
        }
        int rest = theDamage - z.theFirstArmorHealth;
        z.theFirstArmorHealth = 0;
        z.theFirstArmorType = FirstArmorType.Nothing;
        z.theFirstArmor = null;
        return rest;
    }
}
