/*
 * Holds the starting plants of the challenge levels and puts them on the board. Place is the way
 * in: levels 31 and 32 have their own public lists, and the other numbers go through For, which
 * builds a list from board.rowNum or looks one up in a static table. List order is placing order
 * and a cell may appear twice, so a LilyPad or Pot entry comes before the other plant of its cell.
 * For level 98 the plant just placed is then handed to MakePlayersPlant, which also changes the
 * board's sun, night and wave settings.
 */
namespace Lawnguard;

/// <summary>The plants the challenge levels put on the lawn before play, in placing order.</summary>
public static class ChallengePrePlants
{
    /// <summary>
    /// Passes no flags, so entries that need isFreeSet or dieMeansLose call the PrePlant
    /// constructor themselves. Column comes before row here, while Pair takes the kind first.
    /// </summary>
    static PrePlant P(int column, int row, PlantType kind) => new(column, row, kind);

    /// <summary>
    /// Gives two entries in one column, rowA first: Pair(PlantType.UltimateGatling, 0, 1, 3) yields
    /// (0, 1) and then (0, 3), with nothing in row 2.
    /// </summary>
    static PrePlant[] Pair(PlantType kind, int column, int rowA, int rowB) =>
        [P(column, rowA, kind), P(column, rowB, kind)];

    /// <summary>
    /// Flattens the parts in argument order, so the part that must be placed first has to be passed
    /// first.
    /// </summary>
    static PrePlant[] Join(params PrePlant[][] parts) => parts.SelectMany(static p => p).ToArray();

    // The challenge levels whose plants do not depend on the lawn's size, in placing order.
    static readonly Dictionary<int, PrePlant[]> s_challengePrePlants = BuildChallengePrePlants();

    /// <summary>
    /// For builds these two on each call because they read board.rowNum. Its switch catches them
    /// before the lookup, so a table entry for either would never be used.
    /// </summary>
    const int Travel12Level = 71, ObsidianImpLevel = 86;

    /// <summary>The plants a challenge level starts with on this lawn, in placing order; empty for most levels.</summary>
    public static IReadOnlyList<PrePlant> For(Board board, int level)
    {
        // Levels 31 and 32 have neither a case nor a table entry, so asking about them gives an
        // empty list; Place takes their plants straight from SuperTorchPlants and SuperKelpPlants.
        switch (level)
        {
            case Travel12Level:
                var travel12 = new List<PrePlant>();
                for (int r = 0; r < board.rowNum; r++)
                {
                    // Pots go into columns 0 to 2 before the umbrellas that share the cells of
                    // columns 1 and 2. Each row adds five entries, so 5 rows give 25, or 27 with
                    // the melons below.
                    travel12.AddRange([P(0, r, PlantType.Pot), P(1, r, PlantType.Pot), P(2, r, PlantType.Pot),
                        P(1, r, PlantType.EmeraldUmbrella), P(2, r, PlantType.EmeraldUmbrella)]);
                }
                // The melons share column 0 with pots from the loop, so they must follow it. Their
                // rows are fixed at 1 and 4: with fewer than 5 rows, row 4 would have no pot.
                travel12.AddRange(Pair(PlantType.UltimateMelon, 0, 1, 4));
                return travel12;
            case ObsidianImpLevel:
                return Enumerable.Range(0, board.rowNum).Select(static r => P(8, r, PlantType.ObsidianSpike)).ToList();
            default:
                // A level without an entry gives null, turned into an empty list so that callers
                // can loop without a check. A found array is the table's own, not a copy.
                return s_challengePrePlants.GetValueOrDefault(level) ?? [];
        }
    }

    /// <summary>The plants of <see cref="SetSuperTorch"/>, in placing order.</summary>
    public static readonly PrePlant[] SuperTorchPlants =
    [
        P(4, 0, PlantType.Peashooter), P(5, 0, PlantType.TorchWood), P(4, 1, PlantType.PeaSunFlower),
        P(5, 1, PlantType.JalaTorch), P(4, 2, PlantType.Cherryshooter), P(5, 2, PlantType.SuperTorch),
        P(4, 3, PlantType.PeaSunFlower), P(5, 3, PlantType.JalaTorch), P(4, 4, PlantType.Peashooter),
        P(5, 4, PlantType.TorchWood),
    ];

    /// <summary>The plants of <see cref="SetSuperKelp"/>, in placing order.</summary>
    public static readonly PrePlant[] SuperKelpPlants = Join(
        Pair(PlantType.SuperKelp, 0, 2, 3), Pair(PlantType.Threekelp, 1, 2, 3), Pair(PlantType.Squashkelp, 2, 2, 3));

    /// <summary>
    /// The first two skip the table in Place; SingleLevel has a table entry and gets an extra step
    /// after placing.
    /// </summary>
    const int SuperTorchLevel = 31, SuperKelpLevel = 32, SingleLevel = 98;

    /// <summary>
    /// Runs from a static field initializer, and those run in textual order. SuperTorchPlants and
    /// SuperKelpPlants are declared below the table, so they are still null at this point and must
    /// not be used here.
    /// </summary>
    static Dictionary<int, PrePlant[]> BuildChallengePrePlants()
    {
        // Levels 40 and 41 share this one array. The other locals are shared in the same way: 72
        // and 73, 84 and 85, 68 and 69.
        var shooting = new[]
        {
            P(0, 1, PlantType.Peashooter), P(1, 1, PlantType.TorchWood), P(0, 3, PlantType.ScaredyShroom),
            P(1, 3, PlantType.Chomper), P(0, 2, PlantType.StarFruit),
        };
        var shooting2 = new[]
        {
            P(0, 1, PlantType.Cornpult), P(0, 3, PlantType.Cabbagepult), P(1, 1, PlantType.WallNut),
            P(1, 3, PlantType.Umbrellaleaf), P(0, 2, PlantType.SmallPuff),
        };
        var shooting3 = new[]
        {
            P(0, 1, PlantType.SunFlower), P(0, 3, PlantType.HypnoShroom), P(1, 1, PlantType.Pumpkin),
            P(1, 3, PlantType.ThreePeater), P(0, 2, PlantType.Caltrop),
        };
        var exchange = new[] { P(1, 2, PlantType.SuperChomper), P(2, 2, PlantType.NutChomper), P(0, 2, PlantType.TallNutFootball) };
        // Opens the lists of levels 81, 83 and 97.
        var sniper = new PrePlant(0, 0, PlantType.SniperPea, isFreeSet: true);
        // Coordinates must fit the scene ChallengeSetUp.Scene picks: level 56 uses rows 0 and 11,
        // so its lawn needs at least 12 rows. The second argument of Range is a count, so Range(1,
        // 4) for level 96 means rows 1 to 4. A key written twice does not throw; the later entry
        // replaces the earlier one.
        return new Dictionary<int, PrePlant[]>
        {
            [1] = Pair(PlantType.UltimateGatling, 0, 1, 3),
            [2] = Join(Pair(PlantType.UltimateGatling, 0, 1, 3), Pair(PlantType.UltimateTorch, 1, 1, 3)),
            [3] = Pair(PlantType.HypnoEmperor, 0, 1, 3),
            [4] = Pair(PlantType.UltimateFume, 0, 1, 3),
            [5] = Pair(PlantType.UltimateChomper, 3, 1, 4),
            [6] = Join(Pair(PlantType.LilyPad, 3, 2, 3), Pair(PlantType.UltimateChomper, 3, 2, 3),
                Pair(PlantType.UltimateFume, 0, 1, 4), Pair(PlantType.HypnoEmperor, 1, 1, 4),
                Pair(PlantType.UltimateGatling, 0, 0, 5), Pair(PlantType.UltimateTorch, 1, 0, 5)),
            [40] = shooting,
            [41] = shooting,
            [45] = Join(Pair(PlantType.UltimateStar, 1, 1, 4), Pair(PlantType.Plantern, 7, 1, 4)),
            [46] = Join(Pair(PlantType.UltimateGloom, 6, 1, 4), Pair(PlantType.Plantern, 7, 1, 4)),
            [50] = [P(0, 0, PlantType.SniperPea)],
            [51] = Join(Pair(PlantType.UltimatePumpkin, 7, 1, 4), Pair(PlantType.Plantern, 7, 1, 4)),
            [54] =
            [
                P(1, 1, PlantType.SuperStar), P(1, 1, PlantType.LanternPumpkin), P(1, 4, PlantType.SuperStar),
                P(1, 4, PlantType.LanternPumpkin), P(2, 0, PlantType.Plantern), P(2, 1, PlantType.Plantern),
                P(2, 2, PlantType.LilyPad), P(2, 2, PlantType.Plantern), P(2, 3, PlantType.LilyPad),
                P(2, 3, PlantType.Plantern), P(2, 4, PlantType.Plantern), P(2, 5, PlantType.Plantern),
            ],
            [55] =
            [
                P(5, 1, PlantType.Cactus), P(5, 1, PlantType.SuperPumpkin), P(5, 4, PlantType.Cactus),
                P(5, 4, PlantType.SuperPumpkin),
            ],
            [56] = Pair(PlantType.SniperPea, 0, 0, 11),
            [60] = Join(Pair(PlantType.UltimateMelon, 0, 1, 3), Pair(PlantType.Cabbagepult, 0, 1, 3)),
            [64] = Enumerable.Range(0, 5).Select(static r => P(0, r, PlantType.Wheat)).ToArray(),
            [68] = exchange,
            [69] = exchange,
            [70] = Pair(PlantType.UltimateCannon, 0, 1, 3),
            [72] = shooting2,
            [73] = shooting2,
            [74] = Pair(PlantType.SuperMelon, 1, 1, 3),
            [75] = Pair(PlantType.SuperUmbrella, 1, 1, 3),
            [76] = [P(0, 1, PlantType.EmeraldUmbrella), P(0, 3, PlantType.SuperSunNut)],
            [78] =
            [
                new(4, 1, PlantType.GoldMagnet, dieMeansLose: true), new(4, 3, PlantType.GoldMagnet, dieMeansLose: true),
            ],
            [79] = Pair(PlantType.SuperThreePeater, 1, 1, 4),
            [81] = [sniper, new(2, 2, PlantType.IceScaredyShroom, true, true)],
            [83] =
            [
                sniper, new(11, 5, PlantType.SuperMachineNut, true, true),
                new(11, 6, PlantType.SuperMachineNut, true, true),
            ],
            [84] = shooting3,
            [85] = shooting3,
            [94] = Pair(PlantType.UltimateHypno, 1, 1, 3),
            [96] = Enumerable.Range(1, 4).Select(static r => P(0, r, PlantType.Wheat)).ToArray(),
            [97] =
            [
                sniper, new(3, 5, PlantType.SuperMachineNut, true, true), new(3, 6, PlantType.SuperMachineNut, true, true),
            ],
            [SingleLevel] = [P(0, 2, PlantType.Peashooter)],
            [101] = Pair(PlantType.CattailLour, 0, 1, 4),
            [108] = [P(0, 2, PlantType.UltimateBigGatling)],
            [113] =
            [
                P(0, 1, PlantType.Peashooter), P(1, 1, PlantType.Magnetshroom), P(0, 3, PlantType.ScaredyShroom),
                P(1, 3, PlantType.HypnoShroom), new(0, 2, PlantType.SuperMachineNut, dieMeansLose: true),
            ],
            [121] =
            [
                P(0, 1, PlantType.Umbrellaleaf), P(1, 1, PlantType.Cabbagepult), P(0, 4, PlantType.FumeShroom),
                P(1, 4, PlantType.WallNut), P(0, 2, PlantType.LilyPad), new(0, 2, PlantType.ElectricOnion, dieMeansLose: true),
            ],
            [128] = Pair(PlantType.SuperSpruce, 1, 1, 3),
            [130] =
            [
                P(0, 1, PlantType.Peashooter), P(1, 1, PlantType.WallNut), P(0, 4, PlantType.Magnetshroom),
                P(1, 4, PlantType.Melonpult), P(0, 3, PlantType.LilyPad), P(1, 3, PlantType.LilyPad),
                P(0, 2, PlantType.Tanglekelp),
            ],
            [138] = [new(2, 2, PlantType.IceScaredyShroom, true, true)],
            [159] =
            [
                P(0, 1, PlantType.Peashooter), P(1, 1, PlantType.Cornpult), P(0, 4, PlantType.Chomper),
                P(1, 4, PlantType.SunFlower), P(0, 2, PlantType.LilyPad), P(0, 3, PlantType.LilyPad),
                new(0, 2, PlantType.MagnetNut, dieMeansLose: true),
            ],
            [162] = [P(0, 0, PlantType.DoubleShooter), P(1, 0, PlantType.ThreePeater), P(2, 0, PlantType.DoubleShooter)],
            [170] =
            [
                P(0, 0, PlantType.Cabbagepult), P(0, 1, PlantType.Cornpult), P(0, 2, PlantType.Caltrop),
                P(0, 3, PlantType.WallNut), P(0, 4, PlantType.Melonpult),
            ],
        };
    }

    /// <summary>The plants challenge <paramref name="level"/> starts with, placed in order on the first frame.</summary>
    public static void Place(BoardSetUp s, int level)
    {
        // ChallengeSetUp.Apply wraps this call in s.familyPlants, so it runs when that delegate is
        // invoked, not while Apply runs.
        switch (level)
        {
            case SuperTorchLevel:
                SetSuperTorch(s);
                break;
            case SuperKelpLevel:
                SetSuperKelp(s);
                break;
            default:
                Plant? last = null;
                foreach (var p in For(s.board, level))
                {
                    // Keeps only the latest result. Level 98 has a single entry, so last is that
                    // plant; with an empty list it stays null.
                    last = s.Place(p);
                }
                if (level == SingleLevel)
                {
                    MakePlayersPlant(s.board, last);
                }
                break;
        }
    }

    /// <summary>The plants of the super-torch challenge.</summary>
    public static void SetSuperTorch(BoardSetUp s)
    {
        foreach (var p in SuperTorchPlants)
        {
            s.Place(p);
        }
    }

    /// <summary>The plants of the super-kelp challenge.</summary>
    public static void SetSuperKelp(BoardSetUp s)
    {
        // Join keeps the pairs column by column: rows 2 and 3 of column 0, then of column 1, then
        // of column 2.
        foreach (var p in SuperKelpPlants)
        {
            s.Place(p);
        }
    }

    // The single-plant challenge: the player steers the peashooter, a faster and harder-hitting one, on a night
    // lawn without sun, and the first wave comes soon.
    static void MakePlayersPlant(Board board, Plant? plant)
    {
        // Without a plant the sun, night and wave settings below are skipped as well, so the board
        // keeps what it had.
        if (plant == null)
        {
            return;
        }
        plant.dieMeansLose = true;
        plant.attackDamage = 40;
        plant.thePlantAttackInterval = 0.3f;
        // Scales the speed the plant already has, while damage and interval are fixed values;
        // running this twice would give 2.25 times the first speed.
        plant.thePlantSpeed *= 1.5f;
        board.boardExtras.controledPlant = plant;
        board.boardPurse.theSun = 0;
        board.boardTag.isNight = true;
        board.boardWaves.timeUntilNextWave = 3;
    }
}
