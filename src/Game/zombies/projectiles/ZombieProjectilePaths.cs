/*
 * Resource paths of projectile templates; DrownProjectile.Make loads the Trident one when its
 * caller passes no template.
 */
namespace Lawnguard;

/// <summary>The templates of the zombies' projectiles.</summary>
public static class ZombieProjectilePaths
{
    public const string Trident = "Zombies/Zombie_drown/weapon";
    public const string SnowTrident = "Zombies/Zombie_drown/snowWeapon";
    public const string SpiderBomb = "Zombies/Zombie_submarine/SpiderBomb";
}
