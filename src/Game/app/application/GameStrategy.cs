/*
 * Holds compile-time integers, each written as its own literal, so changing one leaves the others
 * as they are.
 */
namespace Lawnguard;

/// <summary>Named damage values and large round numbers shared by the plant kinds.</summary>
public static class GameStrategy
{
    public const int OnePeaDamage = 20;
    /// <summary>
    /// Three quarters of FirePeaDamage (40 → 30); the orange and red pairs keep the same ratio, 60
    /// → 45 and 80 → 60.
    /// </summary>
    public const int ThreeTorchYellowFireDamage = 30;
    public const int FirePeaDamage = 40;
    public const int ThreeTorchOrangeFireDamage = 45;
    public const int OrangeFirePeaDamage = 60;
    public const int ThreeTorchRedFireDamage = 60;
    public const int RedFirePeaDamage = 80;
    public const int FireCherryDamage = 120;
    public const int ZombieSuperCherryDamage = 1000;
    public const int SuperCherryDamage = 300;
    public const int RedIronPeaDamage = 320;
    public const int BigSunDamage = 400;
    public const int ThreeSpikeBulletDamage = 5;
    public const int AshDamage = 1800;
    public const int BasketBallDamage = 60;
    public const int 万 = 10000;
    /// <summary>
    /// 万 times 万; an int holds at most 21 of these, so larger products need long.
    /// </summary>
    public const int 亿 = 100000000;
}
