namespace Lawnguard;

/// <summary>
/// What the star adventure's lasting record answers on every board: the awards and talents it holds and the
/// missions it counts, and on its own levels the gift pool, the random zombie kinds, the plants unlocked for its
/// cards and the sun its spendings take. Off the adventure every answer is the plain game's; the game asks it
/// through <see cref="BoardRules.StarAdventure"/>.
/// </summary>
public interface IStarAdventure
{
    /// <summary>The answers of a board with no star-adventure record.</summary>
    public static readonly IStarAdventure Neutral = new NeutralPart();

    private sealed class NeutralPart : IStarAdventure
    {
    }

    /// <summary>Something the level's mission counts happened once: an award mission of that level.</summary>
    void CountForMission(AdvantureLevel level) => CountForMission(level, 1);

    /// <summary>The level's own kinds for what a random zombie's box holds, or null for the usual draw.</summary>
    IReadOnlyList<ZombieType>? RandomZombieKinds => null;

    /// <summary>The level's own pool of gift plants, replacing the basic kinds; none on most boards.</summary>
    List<PlantType>? GiftPool => null;

    /// <summary>The level keeps the top tiers and the ash three-peater out of its gifts' full pool.</summary>
    bool GiftsWithoutTopTiers => false;

    /// <summary>The player has unlocked the plant for the cards of this board.</summary>
    bool PlantUnlocked(PlantType kind) => Lawnf.CheckIfPlantUnlock(kind) != UnlockType.NotUnlocked;

    /// <summary>The sun a spending of <paramref name="count"/> really takes.</summary>
    float SunSpent(float count) => count;

    /// <summary>The star-adventure record holds <paramref name="result"/> as the active award of the level.</summary>
    bool HasAward(AdvantureLevel level, MissionResult result) => false;

    /// <summary>The star-adventure record owns the talent.</summary>
    bool HasTalent(TalentType talent) => false;

    /// <summary>Something the level's mission counts by amount (shield damage absorbed) happened: adds <paramref name="value"/>.</summary>
    void CountForMission(AdvantureLevel level, int value) { }

    // @@members
}
