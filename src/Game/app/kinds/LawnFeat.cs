namespace Lawnguard;

/// <summary>A deed done on the lawn that a mode may count: the lawn tells what happened, the mode decides what counts.</summary>
public enum LawnFeat
{
    /// <summary>A tangle kelp dragged a zombie under.</summary>
    ZombieDragged = 0,

    /// <summary>An ice lotus healed the plants around it.</summary>
    LotusHealed = 1,

    /// <summary>A star blover blew a star.</summary>
    StarBlown = 2,

    /// <summary>A bamboo struck a zombie down at once.</summary>
    ZombieStruckDown = 3,

    /// <summary>An umbrella leaf blocked a shot.</summary>
    ShotBlocked = 4,

    /// <summary>A squash crushed more than four zombies at once.</summary>
    CrowdSquashed = 5,

    /// <summary>A chomper swallowed a zombie.</summary>
    ZombieSwallowed = 6,

    /// <summary>A shulk flower's shield took damage (the amount is the damage).</summary>
    ShieldHit = 7,

    /// <summary>A grave buster ate a grave.</summary>
    GraveEaten = 8,

    /// <summary>A water aloe fired one of its stored shots.</summary>
    StoredShotFired = 9,

    /// <summary>A jack-in-the-box zombie blew up.</summary>
    JackboxExploded = 10,

    /// <summary>A zombie was blown away.</summary>
    ZombieBlown = 11,

    /// <summary>A zombie was buttered.</summary>
    ZombieButtered = 12,

    /// <summary>A zombie was won over.</summary>
    ZombieCharmed = 13,

    /// <summary>One of the player's frozen plants broke free.</summary>
    FrozenPlantFreed = 14,
}
