/*
 * Decides whether a recipe's result is still closed to the current Travel run, from three fixed
 * tables and the run's record. Locked asks the tables in order, unlocks first, then advanced
 * buffs, then the rogue picks, and the first table that contains the result settles the answer
 * alone. It changes nothing: the record fills elsewhere, as when TravelMgr.UnlockPlant adds an
 * unlock or GetNormalBuff adds a buff, and the next call sees it. A result found in none of the
 * tables is open.
 */
namespace Lawnguard;

/// <summary>
/// The top-tier recipes a Travel board opens only with something the run holds: an unlocked strong ultimate plant,
/// one or two advanced buffs, or, on a rogue board, the weak kind picked for the run.
/// </summary>
public static class TravelRecipeLocks
{
    /// <summary>
    /// The two refusals Locked can return: the first for a missing unlock or advanced buff, the
    /// second for a weak kind that was not picked. Both are non-null, which is how a caller tells a
    /// refusal from an open recipe.
    /// </summary>
    public const string DrawText = "该配方需要抽取", NotPickedText = "未选取此植物";

    /// <summary>The results each unlock opens.</summary>
    public static readonly Dictionary<PlantType, TravelUnlocks> ByUnlock = new()
    {
        [PlantType.UltimateChomper] = TravelUnlocks.UltimateChomper,
        [PlantType.GarlicUltimateChomper] = TravelUnlocks.UltimateChomper,
        [PlantType.UltimateGatling] = TravelUnlocks.UltimateGatling,
        [PlantType.UltimateGatlingBlover] = TravelUnlocks.UltimateGatling,
        [PlantType.UltimateFume] = TravelUnlocks.UltimateFume,
        [PlantType.UltimateCactus] = TravelUnlocks.UltimateFume,
        [PlantType.UltimateTorch] = TravelUnlocks.UltimateTorch,
        [PlantType.UltimateStarTorch] = TravelUnlocks.UltimateTorch,
        [PlantType.UltimateStar] = TravelUnlocks.UltimateStar,
        [PlantType.UltimateBlover] = TravelUnlocks.UltimateStar,
        [PlantType.UltimateGloom] = TravelUnlocks.UltimateGloom,
        [PlantType.UltimatePlantern] = TravelUnlocks.UltimateGloom,
        [PlantType.UltimateMelon] = TravelUnlocks.UltimateMelon,
        [PlantType.UltimateMelonPuff] = TravelUnlocks.UltimateMelon,
        [PlantType.UltimateCannon] = TravelUnlocks.UltimateCannon,
        [PlantType.UltimateMelonCannon] = TravelUnlocks.UltimateCannon,
        [PlantType.UltimateTallNut] = TravelUnlocks.UltimateTallNut,
        [PlantType.UltimatePotatoNut] = TravelUnlocks.UltimateTallNut,
        [PlantType.UltimateHypno] = TravelUnlocks.UltimateHypno,
        [PlantType.UltimateHypnoPumpkin] = TravelUnlocks.UltimateHypno,
        [PlantType.UltimateBigGatling] = TravelUnlocks.UltimateBigGatling,
        [PlantType.UltimateBigSniper] = TravelUnlocks.UltimateBigGatling,
        [PlantType.UltimateCabbage] = TravelUnlocks.UltimateCabbage,
        [PlantType.UltimateLunarCabbage] = TravelUnlocks.UltimateCabbage,
        [PlantType.UltimatePumpkin] = TravelUnlocks.UltimatePumpkin,
        [PlantType.CherryUltimatePumpkin] = TravelUnlocks.UltimatePumpkin,
        [PlantType.UltimateSpring] = TravelUnlocks.UltimateSpring,
        [PlantType.UltimateKelp] = TravelUnlocks.UltimateKelp,
        [PlantType.UltimateCorn] = TravelUnlocks.UltimateCorn,
        [PlantType.UltimatePortalNut] = TravelUnlocks.UltimateCorn,
        [PlantType.UltimateSpruce] = TravelUnlocks.UltimateSpruce,
        [PlantType.UltimateBamboo] = TravelUnlocks.UltimateSpruce,
        [PlantType.UltimateBigChomper] = TravelUnlocks.UltimateBigChomper,
        [PlantType.UltimateExplodeCannon] = TravelUnlocks.UltimateExplodeCannon,
        [PlantType.UltimateCabbageCannon] = TravelUnlocks.UltimateExplodeCannon,
        [PlantType.UltimateSunflower] = TravelUnlocks.UltimateSunflower,
        [PlantType.UltimateWinterMelon] = TravelUnlocks.UltimateWinterMelon,
        [PlantType.UltimateIceDoom] = TravelUnlocks.UltimateWinterMelon,
        [PlantType.UltimateCattail] = TravelUnlocks.UltimateCattail,
        [PlantType.UltimateSeaShroom] = TravelUnlocks.UltimateSeaShroom,
        [PlantType.UltimateJalapeno] = TravelUnlocks.UltimateJalapeno,
        [PlantType.UltimateJalaPuff] = TravelUnlocks.UltimateJalapeno,
        [PlantType.UltimateLanternSplit] = TravelUnlocks.UltimateLanternSplit,
        [PlantType.UltimateGarlicSplit] = TravelUnlocks.UltimateLanternSplit,
        [PlantType.UltimateHelmetGatling] = TravelUnlocks.UltimateHelmetGatling,
        [PlantType.UltimatePortalSniper] = TravelUnlocks.UltimateHelmetGatling,
    };

    /// <summary>The results that need advanced buffs, every one of them held.</summary>
    public static readonly Dictionary<PlantType, AdvBuff[]> ByBuffs = new()
    {
        [PlantType.HypnoQueen] = [AdvBuff.撒豆成兵],
        [PlantType.RedEmeraldUmbrella] = [AdvBuff.人工智能],
        [PlantType.ObsidianWallNut] = [AdvBuff.尸愁之路],
        [PlantType.GoldHypnoDoom] = [AdvBuff.可控核聚变],
        [PlantType.IFVBlover] = [AdvBuff.开炮],
        [PlantType.FlyingThreePeater] = [AdvBuff.百步穿杨],
        [PlantType.UltimateSunNut] = [AdvBuff.无关痛痒, AdvBuff.妙手回春],
        [PlantType.UltimateJalaNut] = [AdvBuff.无关痛痒, AdvBuff.妙手回春],
        [PlantType.NuclearSquash] = [AdvBuff.链式反应],
        [PlantType.SuperJalaNut] = [AdvBuff.无关痛痒],
        [PlantType.UltimateDoomGatling] = [AdvBuff.核能威慑, AdvBuff.枕戈待旦],
        [PlantType.UltimateDoomScaredy] = [AdvBuff.核能威慑, AdvBuff.枕戈待旦],
        [PlantType.GatlingDoomScaredy] = [AdvBuff.枕戈待旦],
        [PlantType.PinkOnion] = [AdvBuff.一针见血],
        [PlantType.UltimateSunMagnet] = [AdvBuff.电磁涡轮],
        [PlantType.IceLaserUmbrella] = [AdvBuff.量子护盾],
        [PlantType.SuperCaltropPot] = [AdvBuff.尸愁之路II],
        [PlantType.GoldThreePlantern] = [AdvBuff.好运连连],
        [PlantType.DeathMine] = [AdvBuff.罪恶之力],
        [PlantType.UltimateSnowGatlingPuff] = [AdvBuff.势如破竹, AdvBuff.冻彻心扉],
        [PlantType.UltimateSunGatlingPuff] = [AdvBuff.势如破竹, AdvBuff.冻彻心扉],
        [PlantType.SunGatlingPuff] = [AdvBuff.冻彻心扉],
    };

    /// <summary>The kinds only a rogue run's pick opens on a rogue board; other boards allow them.</summary>
    public static readonly HashSet<PlantType> RogueOnly =
    [
        PlantType.HypnoEmperor, PlantType.SuperSunNut, PlantType.ObsidianSpike, PlantType.DoomGatling,
        PlantType.SnowGatlingPuff, PlantType.EmeraldUmbrella, PlantType.AshThreePeater, PlantType.SuperThreePeater,
        PlantType.CattailLour, PlantType.SuperHypnoDoom, PlantType.GoldThreeTorch, PlantType.IFVPumpkin,
        PlantType.SolarPot, PlantType.LaserUmbrella, PlantType.IFVIronPuff, PlantType.UltimateMagnet,
        PlantType.DeathChomper, PlantType.NuclearDoomCherry, PlantType.SuperCaltrop,
    ];

    /// <summary>The refusal text while <paramref name="result"/> is locked for the run, or none.</summary>
    public static string? Locked(PlantType result, TravelData run, bool rogueBoard)
    {
        // The table maps a result to an unlock id because one unlock can open two results:
        // TravelUnlocks.UltimateGatling opens both UltimateGatling and UltimateGatlingBlover. The
        // rogue flag plays no part here, so these results need their unlock on either kind of
        // board.
        if (ByUnlock.TryGetValue(result, out var unlock))
        {
            // Returns in both cases, so a held unlock opens the recipe without a look at the other
            // tables. Owning ultimate-plant buffs does not count, as those are kept in lists of
            // their own.
            return run.unlockedPlants.Contains(unlock) ? null : DrawText;
        }
        // Reached only by results without an unlock. No result stands in two of the tables now;
        // one added to both this table and ByUnlock would be judged by its unlock alone, and its
        // buffs would be ignored.
        if (ByBuffs.TryGetValue(result, out var buffs))
        {
            // All stops at the first buff the run lacks. With 无关痛痒 alone SuperJalaNut opens, while
            // UltimateSunNut stays locked until 妙手回春 is held too. An empty array would count as
            // fulfilled and leave its result open, so each entry needs at least one buff.
            return buffs.All(run.advBuffs.Contains) ? null : DrawText;
        }
        // Refuses only when all three conditions hold. HypnoEmperor on a rogue board gives the
        // not-picked text until unlockedWeaks contains it, and null on another board whatever was
        // picked. The pick is compared by the plant kind itself, not through an unlock id, so one
        // pick opens one result. Kinds outside RogueOnly also end here with null.
        return rogueBoard && RogueOnly.Contains(result) && !run.unlockedWeaks.Contains(result) ? NotPickedText : null;
    }
}
