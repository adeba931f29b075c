namespace Lawnguard;

/// <summary>
/// What a shooting level answers: the zombies of its waves, the ones that reach the house or are clicked,
/// where pickups fly and whether the hero walks. Off a shooting level every answer is the plain lawn's; the game asks
/// it through <see cref="BoardRules.Shooting"/>.
/// </summary>
public interface IShootingRange
{
    /// <summary>The answers of a board that is no shooting level.</summary>
    public static readonly IShootingRange Neutral = new NeutralPart();

    private sealed class NeutralPart : IShootingRange
    {
    }

    /// <summary>A zombie of a wave was spawned, the wave's <paramref name="spawnIndex"/>-th.</summary>
    void OnWaveZombie(Zombie zombie, int spawnIndex) { }

    /// <summary>Where coins and sun fly on this board instead of their counters; none: the counters.</summary>
    Transform? PickupTarget => null;

    /// <summary>A hero walks this board with its weapons: its purple fire peas burst where they hit.</summary>
    bool HeroWalks => false;

    /// <summary>A zombie reached the house of a board whose house never falls.</summary>
    void OnZombieInHouse(Zombie zombie) { }

    /// <summary>A click with nothing carried found one of the player's zombies; true when the click was used.</summary>
    bool OnZombieClicked(Zombie zombie) => false;

    /// <summary>The rogue shooting run, where a doom chomper runs at the zombies.</summary>
    bool RogueShooting => false;

    // @@members
}
