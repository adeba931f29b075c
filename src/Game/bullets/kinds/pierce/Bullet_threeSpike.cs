namespace Lawnguard;

/// <summary>
/// The three-row spike: 5 through every ordinary zombie it passes, and on the first vehicle 5 plus a share of the
/// vehicle's health, where it ends.
/// </summary>
[BulletKind(BulletType.Bullet_threeSpike)]
public class Bullet_threeSpike : Bullet
{
    /// <summary>What each zombie passed takes.</summary>
    public const int PassDamage = 5;

    // The three-row spike's strengthening: it takes twice the share of a vehicle's health.
    const int VehicleBreaker = 11;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, PassDamage);
        if (IsVehicle(zombie))
        {
            double share = Lawn.Upgraded(PlantType.ThreeSpike, VehicleBreaker) ? 0.6 : 0.3;
            Hurt(zombie, DmgType.Shieldless, Saturate(share * zombie.theMaxHealth));
            Die();
            PlaySound(zombie);
            return;
        }
        hit = false;
        PlaySound(zombie);
    }

    /// <summary>The driver and catapult families, every kind made from them (the ultimate driver excepted).</summary>
    public static bool IsVehicle(Zombie zombie) => zombie is DriverZombie or Driver_a or CatapultZombie
        && zombie.theZombieType != ZombieType.UltimateJacksonDriver;
}
