namespace Lawnguard;

// Lawn helpers the zombie base uses, declared here until the lawn tables have their own.
public static partial class Lawnf
{
    /// <summary>Multiplies the zombie's six health values by the ratio, each truncated.</summary>
    public static void SetZombieHealth(Zombie zombie, float ratio)
    {
        zombie.theHealth = (int)(zombie.theHealth * ratio);
        zombie.theMaxHealth = (int)(zombie.theMaxHealth * ratio);
        zombie.theFirstArmorHealth = (int)(zombie.theFirstArmorHealth * ratio);
        zombie.theFirstArmorMaxHealth = (int)(zombie.theFirstArmorMaxHealth * ratio);
        zombie.theSecondArmorHealth = (int)(zombie.theSecondArmorHealth * ratio);
        zombie.theSecondArmorMaxHealth = (int)(zombie.theSecondArmorMaxHealth * ratio);
    }
}
