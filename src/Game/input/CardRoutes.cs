/*
 * Looks up, for a route table and a plant kind, what the plants become, which kind the card shows
 * next and which stats the new plants get. TryGetStep gives one step, IsEnd recognises a finished
 * route, FirstOfRoute follows the steps backwards to the start of a route, and CostOf gives the
 * price to show. The steps sit in s_tables and the closing kinds in s_ends, so a change to the
 * last step of a route has to be made in both. Nothing here touches the board: the caller replaces
 * the plants and runs the step's Stats on each new one.
 */
namespace Lawnguard;

using P = PlantType;

/// <summary>
/// The upgrade routes of the shooting challenge levels: a route card of a kind turns every plant of that kind into the
/// next kind of its route, sets fixed stats on each new plant, and then shows the step after that with its price.
/// </summary>
public static class CardRoutes
{
    /// <summary>The five route tables, each a map from the card's kind to its step.</summary>
    public enum Table
    {
        /// <summary>
        /// The same kind can have different steps in different tables: Peashooter becomes
        /// DoubleShooter in both Shooting1 and Shooting4, but gets an attack interval of 1 in the
        /// first and 30 damage in the second. A value added here needs an entry in s_tables and in
        /// s_ends, because both are indexed directly and throw on a missing key.
        /// </summary>
        Shooting1,
        Shooting2,
        Shooting3,
        Shooting4,
        Shooting5,
    }

    /// <summary>One step: what the plants become, what the card then shows (Nothing: unchanged) and the new plants' stats.</summary>
    public readonly record struct Step(P Become, P Next, Action<Plant>? Stats);

    /// <summary>
    /// Builds the stat change of one step as a delegate over its arguments; an argument left out
    /// leaves that stat of the plant as it was. A table entry with null instead of S(...) changes
    /// no stats at all, so callers must allow for a null Stats.
    /// </summary>
    static Action<Plant> S(float interval = float.NaN, float speedAdd = 0, float speedTimes = 1, int damage = 0, int health = 0,
        float produce = float.NaN) => p =>
        {
            // NaN marks an interval that was not given. It has to be tested with IsNaN, since NaN
            // is unequal even to itself.
            if (!float.IsNaN(interval))
            {
                p.thePlantAttackInterval = interval;
            }
            // Speed is the one stat changed relative to the plant's own value, so running the
            // delegate twice on a plant would raise it twice. The addition comes before the
            // multiplication: a speed of 1 becomes 1.5 with S(0.75f, 0.5f) and 3 with S(0.5f,
            // speedTimes: 3). The defaults, plus 0 and times 1, leave it alone.
            p.thePlantSpeed = (p.thePlantSpeed + speedAdd) * speedTimes;
            if (damage > 0)
            {
                // Replaces the damage rather than adding to it; 0 stands for not given, so a step
                // cannot set damage to 0.
                p.attackDamage = damage;
            }
            if (health > 0)
            {
                // Maximum and current health are set together, so the new plant starts at full
                // health: S(health: 16000) gives 16000 of 16000.
                p.thePlantMaxHealth = p.thePlantHealth = health;
            }
            // Only the SunFlower and TwinFlower steps of Shooting3 pass this, with 10 and 1; on
            // other steps the plant keeps its own produce interval.
            if (!float.IsNaN(produce))
            {
                p.thePlantProduceInterval = produce;
            }
        };

    /// <summary>
    /// In each entry the key is the present kind, followed by Become, Next and Stats. Next must
    /// equal the Become of the following step, or Nothing when Become ends the route: Peashooter in
    /// Shooting1 names DoubleShooter and SplitPea, and the DoubleShooter entry in turn becomes
    /// SplitPea. In Shooting5, UltimateFume and UltimateCactus lead to each other, so that route
    /// never reaches Nothing.
    /// </summary>
    static readonly Dictionary<Table, Dictionary<P, Step>> s_tables = new()
    {
        [Table.Shooting1] = new()
        {
            [P.Peashooter] = new(P.DoubleShooter, P.SplitPea, S(1)),
            [P.DoubleShooter] = new(P.SplitPea, P.GatlingPea, S(0.75f, 0.5f)),
            [P.SplitPea] = new(P.GatlingPea, P.CherryGatling, S(0.5f, 1.5f)),
            [P.GatlingPea] = new(P.CherryGatling, P.SuperCherryShooter, S(0.5f, 1.5f)),
            [P.CherryGatling] = new(P.SuperCherryShooter, P.UltimateGatling, S(0.5f, 0.5f)),
            [P.SuperCherryShooter] = new(P.UltimateGatling, P.Nothing, S(0.5f, 1.5f)),
            [P.Chomper] = new(P.NutChomper, P.SuperChomper, null),
            [P.NutChomper] = new(P.SuperChomper, P.UltimateChomper, null),
            [P.SuperChomper] = new(P.UltimateChomper, P.Nothing, null),
            [P.ScaredyShroom] = new(P.FumeShroom, P.IceFumeShroom, S(1)),
            [P.FumeShroom] = new(P.IceFumeShroom, P.SuperFume, S(0.75f, 1)),
            [P.IceFumeShroom] = new(P.SuperFume, P.UltimateFume, S(1)),
            [P.SuperFume] = new(P.UltimateFume, P.UltimateGloom, S(1, speedTimes: 2)),
            [P.UltimateFume] = new(P.UltimateGloom, P.Nothing, S(1, speedTimes: 2)),
            [P.TorchWood] = new(P.JalaTorch, P.ThreeTorch, null),
            [P.JalaTorch] = new(P.ThreeTorch, P.SuperTorch, null),
            [P.ThreeTorch] = new(P.SuperTorch, P.UltimateTorch, null),
            [P.SuperTorch] = new(P.UltimateTorch, P.Nothing, null),
            [P.StarFruit] = new(P.LanternStar, P.SuperStar, S(1)),
            [P.LanternStar] = new(P.SuperStar, P.UltimateStar, S(0.75f)),
            [P.SuperStar] = new(P.UltimateStar, P.Nothing, S(0.5f, damage: 120)),
        },
        [Table.Shooting2] = new()
        {
            [P.WallNut] = new(P.TallNut, P.TallIceNut, null),
            [P.TallNut] = new(P.TallIceNut, P.UltimateTallNut, S(health: 16000)),
            [P.TallIceNut] = new(P.UltimateTallNut, P.Nothing, S(health: 100000)),
            [P.SmallPuff] = new(P.IcePuff, P.SnowGatlingPuff, S(0.5f, speedTimes: 3)),
            [P.IcePuff] = new(P.SnowGatlingPuff, P.Nothing, S(0.2f, speedTimes: 8)),
            [P.Cabbagepult] = new(P.Melonpult, P.CornMelon, S(2)),
            [P.Melonpult] = new(P.CornMelon, P.SuperMelon, S(1.5f)),
            [P.CornMelon] = new(P.SuperMelon, P.UltimateMelon, S(0.75f, speedTimes: 2)),
            [P.SuperMelon] = new(P.UltimateMelon, P.Nothing, S(0.5f, speedTimes: 3)),
            [P.Cornpult] = new(P.CobCannon, P.IceCannon, null),
            [P.CobCannon] = new(P.IceCannon, P.MelonCannon, S(12)),
            [P.IceCannon] = new(P.MelonCannon, P.UltimateCannon, S(12)),
            [P.MelonCannon] = new(P.UltimateCannon, P.Nothing, S(12)),
            [P.Umbrellaleaf] = new(P.CabbageUmbrella, P.EmeraldUmbrella, null),
            [P.CabbageUmbrella] = new(P.EmeraldUmbrella, P.Nothing, S(speedTimes: 3)),
        },
        [Table.Shooting3] = new()
        {
            [P.SunFlower] = new(P.TwinFlower, P.SunNut, S(health: 6000, produce: 10)),
            [P.TwinFlower] = new(P.SunNut, P.SuperSunNut, S(health: 6000, produce: 1)),
            [P.SunNut] = new(P.SuperSunNut, P.Nothing, S(health: 12000)),
            [P.HypnoShroom] = new(P.HypnoNut, P.HypnoEmperor, null),
            [P.HypnoNut] = new(P.HypnoEmperor, P.HypnoQueen, null),
            [P.HypnoEmperor] = new(P.HypnoQueen, P.Nothing, null),
            [P.ThreePeater] = new(P.DarkThreePeater, P.ThreeSquash, S(0.75f, speedTimes: 1.5f)),
            [P.DarkThreePeater] = new(P.ThreeSquash, P.AshThreePeater, S(0.75f, speedTimes: 1.5f)),
            [P.ThreeSquash] = new(P.AshThreePeater, P.SuperThreePeater, null),
            [P.AshThreePeater] = new(P.SuperThreePeater, P.Nothing, S(0.75f, speedTimes: 1.5f)),
            [P.Caltrop] = new(P.SquashSpike, P.IceSpikeRock, S(0.2f, speedTimes: 5)),
            [P.SquashSpike] = new(P.IceSpikeRock, P.ObsidianSpike, S(0.3f, speedTimes: 3, damage: 500)),
            [P.IceSpikeRock] = new(P.ObsidianSpike, P.Nothing, S(0.3f, speedTimes: 3, damage: 2000)),
            [P.Pumpkin] = new(P.CactusPumpkin, P.SuperPumpkin, null),
            [P.CactusPumpkin] = new(P.SuperPumpkin, P.UltimatePumpkin, S(health: 8000)),
            [P.SuperPumpkin] = new(P.UltimatePumpkin, P.CherryUltimatePumpkin, S(health: 16000)),
            [P.UltimatePumpkin] = new(P.CherryUltimatePumpkin, P.Nothing, S(health: 16000)),
        },
        [Table.Shooting4] = new()
        {
            [P.Peashooter] = new(P.DoubleShooter, P.GatlingPea, S(damage: 30)),
            [P.DoubleShooter] = new(P.GatlingPea, P.SuperGatling, S(damage: 40)),
            [P.GatlingPea] = new(P.SuperGatling, P.BigGatling, S(damage: 50)),
            [P.SuperGatling] = new(P.BigGatling, P.UltimateBigGatling, S(damage: 60)),
            [P.BigGatling] = new(P.UltimateBigGatling, P.Nothing, S(damage: 200)),
            [P.HypnoShroom] = new(P.HypnoDoom, P.SuperHypnoDoom, null),
            [P.HypnoDoom] = new(P.SuperHypnoDoom, P.Nothing, null),
            [P.ScaredyShroom] = new(P.ScaredyHypno, P.IceScaredyShroom, S(0.2f)),
            [P.ScaredyHypno] = new(P.IceScaredyShroom, P.ScaredyDoom, S(0.2f, damage: 40)),
            [P.IceScaredyShroom] = new(P.ScaredyDoom, P.GatlingDoomScaredy, S(0.2f, damage: 80)),
            [P.ScaredyDoom] = new(P.GatlingDoomScaredy, P.Nothing, null),
            [P.Magnetshroom] = new(P.LanternMagnet, P.HypnoMagnet, null),
            [P.LanternMagnet] = new(P.HypnoMagnet, P.UltimateHypno, null),
            [P.HypnoMagnet] = new(P.UltimateHypno, P.Nothing, null),
        },
        [Table.Shooting5] = new()
        {
            [P.WallNut] = new(P.CaltropNut, P.ObsidianWallNut, S(health: 8000)),
            [P.CaltropNut] = new(P.ObsidianWallNut, P.Nothing, null),
            [P.FumeShroom] = new(P.IceFumeShroom, P.SuperFume, S(1, damage: 80)),
            [P.IceFumeShroom] = new(P.SuperFume, P.UltimateFume, S(1, 0.5f, damage: 80)),
            [P.SuperFume] = new(P.UltimateFume, P.UltimateCactus, null),
            [P.UltimateFume] = new(P.UltimateCactus, P.UltimateFume, null),
            [P.UltimateCactus] = new(P.UltimateFume, P.UltimateCactus, null),
            [P.Cabbagepult] = new(P.GoldCabbage, P.SunCabbage, S(0.75f, speedTimes: 2, damage: 100)),
            [P.GoldCabbage] = new(P.SunCabbage, P.UltimateCabbage, S(0.75f, speedTimes: 2, damage: 100)),
            [P.SunCabbage] = new(P.UltimateCabbage, P.Nothing, S(damage: 500)),
            [P.Umbrellaleaf] = new(P.LanternUmbrella, P.LaserUmbrella, null),
            [P.LanternUmbrella] = new(P.LaserUmbrella, P.Nothing, null),
        },
    };

    /// <summary>
    /// These are the kinds that the steps with Next set to Nothing lead to. They have no step of
    /// their own, so s_tables cannot be asked for them by key. The fume route of Shooting5 is
    /// absent because it alternates between its last two kinds.
    /// </summary>
    static readonly Dictionary<Table, P[]> s_ends = new()
    {
        [Table.Shooting1] = new[] { P.UltimateGatling, P.UltimateTorch, P.UltimateChomper, P.UltimateStar, P.UltimateGloom },
        [Table.Shooting2] = new[] { P.SnowGatlingPuff, P.UltimateTallNut, P.UltimateMelon, P.UltimateCannon, P.EmeraldUmbrella },
        [Table.Shooting3] = new[] { P.SuperSunNut, P.ObsidianSpike, P.HypnoQueen, P.SuperThreePeater, P.CherryUltimatePumpkin },
        [Table.Shooting4] = new[] { P.UltimateHypno, P.UltimateBigGatling, P.SuperHypnoDoom, P.GatlingDoomScaredy },
        [Table.Shooting5] = new[] { P.ObsidianWallNut, P.UltimateCabbage, P.LaserUmbrella },
    };

    /// <summary>The prices a card shows for its next kind, on the new shooting boards and on the others.</summary>
    static readonly Dictionary<P, int> s_newShootingCosts = new()
    {
        [P.UltimateFume] = 3000,
        [P.UltimateHypno] = 2000,
        [P.SuperHypnoDoom] = 2000,
        [P.GatlingDoomScaredy] = 2000,
        [P.ObsidianWallNut] = 2000,
        [P.LaserUmbrella] = 2000,
        [P.UltimateBigGatling] = 2500,
        [P.UltimateCabbage] = 2500,
        [P.UltimateCactus] = 0,
        [P.ScaredyHypno] = 500,
        [P.SunCabbage] = 500,
        [P.BigGatling] = 500,
        [P.SuperGatling] = 500,
        [P.GatlingPea] = 200,
        [P.IceScaredyShroom] = 200,
        [P.ScaredyDoom] = 300,
        [P.HypnoMagnet] = 300,
        [P.SuperFume] = 1500,
    };

    /// <summary>
    /// Used when newShooting is false. The two price lists are independent and do not fall back on
    /// each other: SuperFume costs 1000 here and 1500 in the other, and a kind missing from the
    /// chosen list gives null from CostOf even if the other list has it.
    /// </summary>
    static readonly Dictionary<P, int> s_costs = new()
    {
        [P.Melonpult] = 300,
        [P.GatlingPea] = 300,
        [P.IceFumeShroom] = 300,
        [P.ThreeTorch] = 300,
        [P.SuperStar] = 300,
        [P.HypnoEmperor] = 1000,
        [P.UltimatePumpkin] = 1000,
        [P.SuperCherryShooter] = 1000,
        [P.SuperFume] = 1000,
        [P.IceSpikeRock] = 1000,
        [P.SuperMelon] = 1000,
        [P.MelonCannon] = 1000,
        [P.UltimateGatling] = 2000,
        [P.SuperSunNut] = 2000,
        [P.CherryUltimatePumpkin] = 2000,
        [P.UltimateTorch] = 1500,
        [P.UltimateFume] = 1500,
        [P.ObsidianSpike] = 1500,
        [P.EmeraldUmbrella] = 1500,
        [P.UltimateChomper] = 3000,
        [P.SnowGatlingPuff] = 3000,
        [P.UltimateStar] = 3000,
        [P.UltimateGloom] = 3000,
        [P.UltimateMelon] = 3000,
        [P.UltimateTallNut] = 2500,
        [P.HypnoQueen] = 2500,
        [P.SuperThreePeater] = 2500,
        [P.UltimateCannon] = 4000,
        [P.AshThreePeater] = 25,
        [P.SunNut] = 500,
        [P.SuperChomper] = 500,
        [P.CherryGatling] = 500,
        [P.TallIceNut] = 500,
        [P.SuperTorch] = 500,
        [P.SuperPumpkin] = 500,
        [P.IceCannon] = 500,
        [P.ThreeSquash] = 750,
        [P.SplitPea] = 200,
    };

    /// <summary>
    /// False for a kind that ends its route or is not in the table; step is then only a default
    /// value and must not be used.
    /// </summary>
    public static bool TryGetStep(Table table, P kind, out Step step) => s_tables[table].TryGetValue(kind, out step);

    public static bool IsEnd(Table table, P kind) => Array.IndexOf(s_ends[table], kind) >= 0;

    /// <summary>The first kind of the route of <paramref name="tables"/> that holds the kind; a peashooter when none does.</summary>
    public static P FirstOfRoute(P kind, params Table[] tables)
    {
        // The order of the tables matters, because the first one holding the kind decides.
        // FumeShroom gives ScaredyShroom through Shooting1, but is itself the first kind in
        // Shooting5.
        foreach (var table in tables)
        {
            var steps = s_tables[table];
            if (!steps.ContainsKey(kind) && !IsEnd(table, kind))
            {
                continue;
            }
            // Walk back while some step leads to the kind.
            var at = kind;
            // Each pass goes back one step, and no route has more steps than the table, so the
            // count is enough to reach the start and also bounds the walk if the steps form a
            // loop.
            for (int guard = 0; guard < steps.Count; guard++)
            {
                P? before = null;
                foreach (var (from, step) in steps)
                {
                    // A step that led from a kind to itself would not count as a predecessor.
                    if (step.Become == at && from != at)
                    {
                        // The first match wins. UltimateFume in Shooting5 is reached from both
                        // SuperFume and UltimateCactus; taking SuperFume, which is listed earlier,
                        // leads on to FumeShroom, while taking UltimateCactus would end the walk
                        // there.
                        before = from;
                        break;
                    }
                }
                // Stops at a kind that no step leads to, or when the walk would come back to the
                // kind it started from.
                if (before is not { } previous || previous == kind)
                {
                    break;
                }
                at = previous;
            }
            // For GatlingPea in Shooting1 the walk passes SplitPea and DoubleShooter and returns
            // Peashooter. A kind that already starts its route is returned unchanged.
            return at;
        }
        // Also the result when no tables are passed.
        return P.Peashooter;
    }

    /// <summary>The price a card shows for a kind, or null when the kind keeps the card's price.</summary>
    public static int? CostOf(P kind, bool newShooting) =>
        (newShooting ? s_newShootingCosts : s_costs).TryGetValue(kind, out int cost) ? cost : null;
}
