namespace Lawnguard;

/// <summary>
/// Worn armour that stays on once broken: a smaller hit is taken from it and its look refreshed; a hit that breaks
/// it leaves the piece where it is (neither dropped nor destroyed) and passes the rest on to the body.
/// </summary>
public static class KeptArmour
{
    public static int Takes(Zombie z, int theDamage)
    {
        if (theDamage < z.theFirstArmorHealth)
        {
            z.theFirstArmorHealth -= theDamage;
            z.FirstArmorBroken();
            return 0;
        }
        int rest = theDamage - z.theFirstArmorHealth;
        z.theFirstArmor = null;
        z.theFirstArmorHealth = 0;
        z.theFirstArmorType = Zombie.FirstArmorType.Nothing;
        return rest;
    }
}
