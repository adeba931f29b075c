namespace Lawnguard;

public sealed partial class FlagRules : IZombieRules
{
    /// <summary>
    /// The trading level drops cards to trade, the random run its run cards, the hammer game three suns one time in
    /// ten and the happy random level a small sun besides.
    /// </summary>
    public bool Drops(Zombie zombie, KillDrop drop) => drop switch
    {
        KillDrop.TradeCard => Flags.isExchange,
        KillDrop.RunCard => Flags.randomTravel,
        KillDrop.ThreeSuns => Flags.isHammerZombie && Random.Range(0, 10) == 0,
        KillDrop.ExtraSmallSun => Flags.isHappyRandom,
        _ => ZombiesBelow.Drops(zombie, drop),
    };
}
