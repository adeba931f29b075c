/*
 * Answers whether a plant is available by looking up a per-kind condition and running it at the
 * moment of the question. The table of conditions is built once, when the static fields of Lawnf
 * are initialised, and the same pass records the kinds in the order they were added. Only the
 * conditions are kept, not their results, so progress made after start-up shows in the next
 * CheckIfPlantUnlock call without a rebuild. A kind absent from the table counts as unrestricted,
 * so leaving a plant out opens it rather than locks it.
 */
namespace Lawnguard;

using P = PlantType;

// Which plants the player's progress has opened: most by a won adventure level, the new adventure's by the level
// reached, some by a won challenge, survival or zombie-placing level.
public static partial class Lawnf
{
    /// <summary>
    /// Must stay above s_unlockRules: static fields initialise in textual order, and
    /// BuildUnlockRules appends to this list while it runs. Swapped, the list would still be null
    /// at the first append.
    /// </summary>
    static readonly List<PlantType> s_unlockOrder = new();
    static readonly Dictionary<PlantType, Func<bool>> s_unlockRules = BuildUnlockRules();

    /// <summary>Every kind with an unlock rule, in the order of the unlock table (the tower plants last).</summary>
    public static IReadOnlyList<PlantType> UnlockTableKinds => s_unlockOrder;

    /// <summary>
    /// Whether the player has unlocked the plant: Unlocked or NotUnlocked for a kind with an unlock rule, NotLimit
    /// for a kind that is always available.
    /// </summary>
    public static UnlockType CheckIfPlantUnlock(PlantType thePlantType) =>
        !s_unlockRules.TryGetValue(thePlantType, out var rule) ? UnlockType.NotLimit
        : rule() ? UnlockType.Unlocked
        : UnlockType.NotUnlocked;

    /// <summary>
    /// Runs inside the static initialisation of Lawnf, so an exception here surfaces as a
    /// TypeInitializationException and makes the whole class unusable, not just the unlock checks.
    /// </summary>
    static Dictionary<PlantType, Func<bool>> BuildUnlockRules()
    {
        var rules = new Dictionary<PlantType, Func<bool>>();
        // Registers one condition for several kinds, which then share the same delegate and open
        // together.
        void Rule(Func<bool> rule, params PlantType[] kinds)
        {
            foreach (var kind in kinds)
            {
                // Add throws on a kind that already has a rule, so each kind may appear once in
                // the whole table, tower plants included. A plant with several conditions needs
                // them combined in one lambda.
                rules.Add(kind, rule);
                s_unlockOrder.Add(kind);
            }
        }
        // The progress array is read inside the lambda, at each check, so an array assigned or
        // replaced after this table is built is still the one consulted.
        void Adventure(AdvantureLevel level, params PlantType[] kinds) => Rule(() => Completed(GameAPP.advLevelCompleted, (int)level), kinds);
        // A threshold, not a single level: with newAdvArrivedLevel at 5, the rules for 2, 3, 4 and
        // 5 all hold and those from 6 up do not.
        void Arrived(int level, params PlantType[] kinds) => Rule(() => GameAPP.newAdvArrivedLevel >= level, kinds);
        void Challenge(ChallengeLevel level, params PlantType[] kinds) => Rule(() => Completed(GameAPP.clgLevelCompleted, (int)level), kinds);

        // An always-true rule differs from no rule: these two report Unlocked instead of NotLimit
        // and appear in UnlockTableKinds.
        Rule(static () => true, P.Peashooter, P.SunFlower);
        Adventure(AdvantureLevel.Day1, P.CherryBomb);
        Adventure(AdvantureLevel.Day2, P.WallNut);
        Adventure(AdvantureLevel.Day4, P.PotatoMine);
        Adventure(AdvantureLevel.Day5, P.Chomper);
        Adventure(AdvantureLevel.Day6, P.Present);
        Adventure(AdvantureLevel.Day_sub2, P.TallNut);
        Adventure(AdvantureLevel.Day_sub3, P.SmallPuff, P.EndoFlame);
        Adventure(AdvantureLevel.Day_sub4, P.FumeShroom);
        Adventure(AdvantureLevel.Day_sub5, P.HypnoShroom, P.Gravebuster);
        Adventure(AdvantureLevel.Night1, P.ScaredyShroom);
        Adventure(AdvantureLevel.Night2, P.IceShroom);
        Adventure(AdvantureLevel.Night3, P.DoomShroom);
        Adventure(AdvantureLevel.Night4, P.PresentZombie);
        Adventure(AdvantureLevel.Night5, P.GloomShroom);
        Adventure(AdvantureLevel.Night6, P.LilyPad);
        Adventure(AdvantureLevel.Night_sub1, P.Squash);
        Adventure(AdvantureLevel.Night_sub2, P.ThreePeater);
        Adventure(AdvantureLevel.Night_sub3, P.Tanglekelp);
        Adventure(AdvantureLevel.Night_sub4, P.Jalapeno);
        Adventure(AdvantureLevel.Night_sub5, P.Caltrop);
        Adventure(AdvantureLevel.Night_sub6, P.TorchWood);
        Adventure(AdvantureLevel.Pool1, P.SpikeRock);
        Adventure(AdvantureLevel.Pool3, P.SeaShroom);
        Adventure(AdvantureLevel.Pool4, P.Plantern);
        Adventure(AdvantureLevel.Pool5, P.Cactus);
        Adventure(AdvantureLevel.Pool_sub1, P.Blover);
        Adventure(AdvantureLevel.Pool_sub2, P.StarFruit);
        Adventure(AdvantureLevel.Pool_sub3, P.Pumpkin);
        Adventure(AdvantureLevel.Pool_sub4, P.Magnetshroom);
        Adventure(AdvantureLevel.Pool_sub5, P.CattailPlant);
        Adventure(AdvantureLevel.Pool_sub6, P.Cabbagepult);
        Adventure(AdvantureLevel.NightPool1, P.Pot);
        Adventure(AdvantureLevel.NightPool2, P.Cornpult);
        Adventure(AdvantureLevel.NightPool3, P.Garlic);
        Adventure(AdvantureLevel.NightPool4, P.Umbrellaleaf);
        Adventure(AdvantureLevel.NightPool5, P.Marigold);
        Adventure(AdvantureLevel.NightPool6, P.Melonpult);
        Adventure(AdvantureLevel.NightPool_sub1, P.CobCannon);
        Adventure(AdvantureLevel.NightPool_sub3, P.ElectricOnion, P.PineFurnace, P.Firecracker, P.Apple, P.BucketPlant,
            P.HelmetPlant, P.LuckyBlover, P.PassionFruit, P.FrozenPear, P.IcePeach, P.Chrysantheautumn);
        Arrived(2, P.SpruceShooter);
        Arrived(3, P.Shulkflower);
        Arrived(4, P.IceLotus);
        Arrived(5, P.WaterAloes);
        Arrived(6, P.Bamboo);
        Arrived(7, P.Thorns);
        Arrived(8, P.SnowPresent, P.SpruceBallista);
        Challenge(ChallengeLevel.Shooting, P.SwordStar);
        Challenge(ChallengeLevel.Gargantuar, P.CattailGirl);
        Challenge(ChallengeLevel.Squalour, P.Squalour);
        // Winning either of the two levels is enough.
        Rule(static () => Completed(GameAPP.clgLevelCompleted, (int)ChallengeLevel.ImitaterRandom)
            || Completed(GameAPP.clgLevelCompleted, (int)ChallengeLevel.ImitaterRandom2), P.Imitater);
        Challenge(ChallengeLevel.ScaryPot3, P.Hamburger);
        Challenge(ChallengeLevel.BilliardBall, P.IceBean);
        Challenge(ChallengeLevel.MixBomb, P.MixBomb);
        Challenge(ChallengeLevel.DiamondRandom, P.DiamondImitater);
        // All three levels must be won; two of them leave the plant locked.
        Rule(static () => Completed(GameAPP.clgLevelCompleted, (int)ChallengeLevel.ScaryPot4)
            && Completed(GameAPP.clgLevelCompleted, (int)ChallengeLevel.ScaryPot5)
            && Completed(GameAPP.clgLevelCompleted, (int)ChallengeLevel.ScaryPot6), P.GoldScaryPot);
        Rule(static () => Completed(GameAPP.survivalLevelCompleted, (int)SurvivalLevel.ClassicTravel), P.EndoFlameGirl);
        Rule(static () => Completed(GameAPP.gameLevelCompleted, 1), P.Wheat);
        // Each pass captures its own level, so every tower plant keeps its own threshold. That
        // threshold is fixed when the table is built, while towerLevel is read at each check.
        foreach (var (kind, level) in TowerData.UnlockPlantLevel)
        {
            Rule(() => GameAPP.towerLevel >= level, kind);
        }
        return rules;
    }

    /// <summary>
    /// A level number outside the array counts as not won instead of throwing: with 5 entries,
    /// level 5 gives false. The range tests must come before the indexing, and the array itself
    /// must not be null.
    /// </summary>
    static bool Completed(bool[] levels, int level) => level >= 0 && level < levels.Length && levels[level];
}
