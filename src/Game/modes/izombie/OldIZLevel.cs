/*
 * Plants a level's whole starting lawn in one call. SetPlants keeps the board in a static field,
 * PlaceLevel chooses the level's method, and that method hands its plant kinds to one of three
 * layouts: Land, PoolLawn or Roof. The layouts walk the cells and plant through Place, which reads
 * the board from that field, so the level methods work only while SetPlants is running, although
 * they are public. Land and PoolLawn pick cell by cell, so the loop order, the order of entries in
 * a set and the number of picks all decide which lawn a seed gives. Roof makes no random picks.
 */
namespace Lawnguard;

/// <summary>
/// The planted lawns of the built-in zombie-placing levels 2 to 26. Each level fills its lawn from its own plant
/// set by random picks (a kind listed twice is twice as likely); the roof levels stand a fixed grid in pots. Picks
/// come from the game's shared generator, so a seeded run lays out the same lawn every time.
/// </summary>
public static class OldIZLevel
{
    /// <summary>
    /// The layouts fill columns 0 to 4. The roof grids are written for exactly this width: a larger
    /// value would index past their five entries and throw, a smaller one would leave their last
    /// columns unplanted.
    /// </summary>
    const int Columns = 5;

    /// <summary>Lays out the lawn of <paramref name="level"/>; a level without a layout gets nothing.</summary>
    public static void SetPlants(Board board, int level)
    {
        // The level methods take no board parameter, so it is handed to Place through this field.
        // Only one layout can run at a time: a nested call would clear the field on its way out
        // and leave the outer call without a board.
        s_board = board;
        try
        {
            PlaceLevel(level);
        }
        finally
        {
            // Runs even when placing throws, so a failed layout does not leave the static field
            // holding on to its board.
            s_board = null;
        }
    }

    // The board whose plants are being placed, while they are.
    static Board? s_board;

    static void PlaceLevel(int level)
    {
        // A new layout method has no effect until it has a case here. There is no default case, so
        // other numbers, such as 1 or 27, fall through and the board is left as it was.
        switch (level)
        {
            case 2: SetPlantsInLv2(); break;
            case 3: SetPlantsInLv3(); break;
            case 4: SetPlantsInLv4(); break;
            case 5: SetPlantsInLv5(); break;
            case 6: SetPlantsInLv6(); break;
            case 7: SetPlantsInLv7(); break;
            case 8: SetPlantsInLv8(); break;
            case 9: SetPlantsInLv9(); break;
            case 10: SetPlantsInLv10(); break;
            case 11: SetPlantsInLv11(); break;
            case 12: SetPlantsInLv12(); break;
            case 13: SetPlantsInLv13(); break;
            case 14: SetPlantsInLv14(); break;
            case 15: SetPlantsInLv15(); break;
            case 16: SetPlantsInLv16(); break;
            case 17: SetPlantsInLv17(); break;
            case 18: SetPlantsInLv18(); break;
            case 19: SetPlantsInLv19(); break;
            case 20: SetPlantsInLv20(); break;
            case 21: SetPlantsInLv21(); break;
            case 22: SetPlantsInLv22(); break;
            case 23: SetPlantsInLv23(); break;
            case 24: SetPlantsInLv24(); break;
            case 25: SetPlantsInLv25(); break;
            case 26: SetPlantsInLv26(); break;
        }
    }

    /// <summary>One entry of <paramref name="numbers"/>, uniformly, from the shared generator.</summary>
    public static PlantType GetRandomNumberInNumbers(PlantType[] numbers) => numbers[Random.Range(0, numbers.Length)];

    /// <summary>
    /// DoubleShooter fills two of the six entries, so a cell gets it with a chance of 2/6 and each
    /// other kind with 1/6.
    /// </summary>
    public static void SetPlantsInLv2() => Land(new[]
    {
        PlantType.DoubleShooter, PlantType.GatlingPea, PlantType.Peashooter, PlantType.SnowPeaShooter,
        PlantType.DoubleShooter, PlantType.IronPea,
    });

    /// <summary>
    /// The fixed first column makes no random picks, so this lawn uses 20 picks for its 25 cells.
    /// DoubleCherry is not in the set and so stands in column 0 only.
    /// </summary>
    public static void SetPlantsInLv3() => Land(new[]
    {
        PlantType.CherryChomper, PlantType.NutChomper, PlantType.PeaChomper, PlantType.PotatoChomper,
        PlantType.SnowPeaShooter, PlantType.DoubleShooter,
    }, firstColumn: PlantType.DoubleCherry);

    /// <summary>
    /// The one level that asks Land to clear the countdown of its potato mines as they are placed.
    /// </summary>
    public static void SetPlantsInLv4() => Land(new[]
    {
        PlantType.PotatoChomper, PlantType.PotatoMine, PlantType.PeaMine, PlantType.Chomper, PlantType.CherryChomper,
    }, armMines: true);

    public static void SetPlantsInLv5() => Land(new[]
    {
        PlantType.NutChomper, PlantType.CherryNut, PlantType.IronNut, PlantType.PeaNut, PlantType.WallNut,
        PlantType.SnowPeaShooter,
    });

    public static void SetPlantsInLv6() => Land(new[]
    {
        PlantType.Cherryshooter, PlantType.DoubleCherry, PlantType.CherryGatling, PlantType.CherryNut,
        PlantType.PotatoNut, PlantType.SuperChomper, PlantType.SnowPeaShooter, PlantType.IronNut, PlantType.IronPea,
        PlantType.CherryChomper,
    });

    public static void SetPlantsInLv7() => Land(new[]
    {
        PlantType.PuffNut, PlantType.HypnoPuff, PlantType.DoublePuff, PlantType.PeaPuff, PlantType.SmallPuff,
        PlantType.SmallIceShroom,
    }, puffsThrice: true);

    public static void SetPlantsInLv8() => Land(new[]
    {
        PlantType.FumeShroom, PlantType.HypnoFume, PlantType.IceFumeShroom, PlantType.ScaredFume, PlantType.SmallPuff,
        PlantType.PeaPuff,
    }, puffsThrice: true);

    public static void SetPlantsInLv9() => Land(new[]
    {
        PlantType.HypnoPuff, PlantType.HypnoShroom, PlantType.IceHypno, PlantType.ScaredyHypno, PlantType.FumeShroom,
        PlantType.PuffNut, PlantType.PeaPuff,
    }, puffsThrice: true);

    public static void SetPlantsInLv10() => Land(new[]
    {
        PlantType.ScaredFume, PlantType.ScaredyHypno, PlantType.ScaredyShroom, PlantType.SuperHypno,
        PlantType.IceScaredyShroom, PlantType.FumeShroom, PlantType.PeaPuff,
    }, puffsThrice: true);

    public static void SetPlantsInLv11() => Land(new[]
    {
        PlantType.IcePuff, PlantType.IceHypno, PlantType.IceFumeShroom, PlantType.SmallIceShroom, PlantType.TallIceNut,
        PlantType.IceScaredyShroom,
    }, puffsThrice: true);

    /// <summary>
    /// SuperHypno is listed twice among 14 entries, so its chance is 2/14, or 1/7, against 1/14 for
    /// each other kind. Removing the second entry would change its odds and also shift the picks a
    /// seed gives.
    /// </summary>
    public static void SetPlantsInLv12() => Land(new[]
    {
        PlantType.IceFumeShroom, PlantType.IceScaredyShroom, PlantType.SuperFume, PlantType.SuperHypno,
        PlantType.HypnoFume, PlantType.ScaredyHypno, PlantType.PuffDoom, PlantType.ScaredyDoom, PlantType.PuffNut,
        PlantType.SuperHypno, PlantType.IcePuff, PlantType.DoublePuff, PlantType.ScaredFume, PlantType.TallNutFootball,
    }, puffsThrice: true);

    // How a pool level places its picks: the water pick, then the land and lily-pad picks.
    enum Pool { AllNormal, WaterNormalRestFree, AllFree }

    /// <summary>
    /// The pad set leaves out Caltrop and ThreeSquash, which this level plants on land only.
    /// GatlingPea is doubled in both sets, but their sizes differ: its chance is 2/6 on land and
    /// 2/4 on a pad.
    /// </summary>
    public static void SetPlantsInLv13() => PoolLawn(Pool.AllNormal,
        new[]
        {
            PlantType.SuperCherryShooter, PlantType.GatlingPea, PlantType.SnowPeaShooter, PlantType.Caltrop,
            PlantType.GatlingPea, PlantType.ThreeSquash,
        },
        new[] { PlantType.LilyPad, PlantType.Tanglekelp, PlantType.Threekelp },
        new[] { PlantType.SuperCherryShooter, PlantType.GatlingPea, PlantType.SnowPeaShooter, PlantType.GatlingPea });

    public static void SetPlantsInLv14() => PoolLawn(Pool.AllNormal,
        new[] { PlantType.ThreePeater, PlantType.ThreeTorch, PlantType.ThreeSpike, PlantType.ThreeSquash },
        new[] { PlantType.LilyPad, PlantType.Threekelp },
        new[] { PlantType.ThreePeater, PlantType.ThreeTorch, PlantType.ThreeSquash });

    /// <summary>
    /// With LilyPad as the sole water entry, all ten water cells get a pad and a plant on it.
    /// SquashSpike and CherryChomper are kept to the land rows.
    /// </summary>
    public static void SetPlantsInLv15() => PoolLawn(Pool.AllNormal,
        new[]
        {
            PlantType.Squash, PlantType.JalaSquash, PlantType.SquashSpike, PlantType.Chomper, PlantType.CherryChomper,
            PlantType.WallNut,
        },
        new[] { PlantType.LilyPad },
        new[] { PlantType.Squash, PlantType.JalaSquash, PlantType.Chomper, PlantType.WallNut });

    /// <summary>
    /// Of the land kinds only WallNut is also offered on pads; the five spike kinds stay on land,
    /// and GloomShroom appears on pads alone.
    /// </summary>
    public static void SetPlantsInLv16() => PoolLawn(Pool.WaterNormalRestFree,
        new[]
        {
            PlantType.TorchSpike, PlantType.JalaSpike, PlantType.SquashSpike, PlantType.ThreeSpike, PlantType.SpikeRock,
            PlantType.WallNut,
        },
        new[] { PlantType.LilyPad, PlantType.Jalakelp, PlantType.Tanglekelp },
        new[] { PlantType.GloomShroom, PlantType.WallNut });

    public static void SetPlantsInLv17() => PoolLawn(Pool.WaterNormalRestFree,
        new[]
        {
            PlantType.GatlingPea, PlantType.CherryGatling, PlantType.ThreePeater, PlantType.SuperTorch,
            PlantType.ThreeTorch, PlantType.JalaTorch, PlantType.TorchSpike,
        },
        new[] { PlantType.LilyPad, PlantType.Squashkelp },
        new[] { PlantType.GatlingPea, PlantType.CherryGatling, PlantType.SuperTorch, PlantType.ThreeTorch, PlantType.JalaTorch });

    /// <summary>
    /// Eleven kinds on land but eight on pads: SpikeRock, SquashSpike and JalaSpike are missing
    /// from the last set, so they cannot be picked for a lily pad.
    /// </summary>
    public static void SetPlantsInLv18() => PoolLawn(Pool.AllFree,
        new[]
        {
            PlantType.ThreeSquash, PlantType.TallFireNut, PlantType.SuperTorch, PlantType.DarkThreePeater,
            PlantType.SpikeRock, PlantType.SquashSpike, PlantType.ThreePeater, PlantType.JalaSpike,
            PlantType.CherryChomper, PlantType.IronPea, PlantType.ThreeTorch,
        },
        new[] { PlantType.LilyPad, PlantType.CattailPlant, PlantType.Tanglekelp, PlantType.Threekelp, PlantType.KelpTorch },
        new[]
        {
            PlantType.ThreeSquash, PlantType.SuperTorch, PlantType.DarkThreePeater, PlantType.ThreePeater,
            PlantType.TallFireNut, PlantType.CherryChomper, PlantType.IronPea, PlantType.ThreeTorch,
        });

    public static void SetPlantsInLv19()
    {
        // One array serves both the land rows and the lily pads, so a change to it alters both.
        var land = new[]
        {
            PlantType.Cactus, PlantType.Plantern, PlantType.LanternCactus, PlantType.ScaredyShroom, PlantType.SnowSplit,
            PlantType.ThreePeater, PlantType.MagnetCactus,
        };
        PoolLawn(Pool.AllFree, land, new[] { PlantType.LilyPad, PlantType.SeaCactus, PlantType.SeaShroom }, land);
    }

    /// <summary>
    /// The land and pad sets hold the same eight kinds in a different order. The odds are equal,
    /// but the same index gives a different plant: index 0 is Cactus on land and StarFruit on a
    /// pad.
    /// </summary>
    public static void SetPlantsInLv20() => PoolLawn(Pool.AllFree,
        new[]
        {
            PlantType.Cactus, PlantType.Plantern, PlantType.LanternCactus, PlantType.ScaredyShroom, PlantType.ThreePeater,
            PlantType.MagnetCactus, PlantType.StarFruit, PlantType.LanternStar,
        },
        new[] { PlantType.LilyPad, PlantType.SeaCactus, PlantType.SeaShroom, PlantType.SeaMagnet },
        new[]
        {
            PlantType.StarFruit, PlantType.LanternStar, PlantType.Cactus, PlantType.Plantern, PlantType.LanternCactus,
            PlantType.ScaredyShroom, PlantType.ThreePeater, PlantType.MagnetCactus,
        });

    public static void SetPlantsInLv21()
    {
        var land = new[]
        {
            PlantType.StarFruit, PlantType.IronStar, PlantType.CacstusStar, PlantType.JackboxStar, PlantType.PickaxeStar,
            PlantType.StarBlover, PlantType.SplitPea, PlantType.CherrySplit, PlantType.SnowSplit,
        };
        // LilyPad fills three of the four water entries, so a water cell gets a pad with a chance
        // of 3/4 and SeaStarfruit with 1/4.
        PoolLawn(Pool.AllFree, land, new[] { PlantType.LilyPad, PlantType.LilyPad, PlantType.LilyPad, PlantType.SeaStarfruit }, land);
    }

    /// <summary>
    /// Repeating LilyPad changes no odds here, since the water set holds no other kind: every water
    /// cell gets a pad. SuperStar is left out of the pad set and so stands on land only.
    /// </summary>
    public static void SetPlantsInLv22() => PoolLawn(Pool.AllFree,
        new[]
        {
            PlantType.Magnetshroom, PlantType.LanternMagnet, PlantType.MagnetCactus, PlantType.JackboxStar,
            PlantType.PickaxeStar, PlantType.SuperStar,
        },
        new[] { PlantType.LilyPad, PlantType.LilyPad, PlantType.LilyPad },
        new[] { PlantType.Magnetshroom, PlantType.LanternMagnet, PlantType.MagnetCactus, PlantType.JackboxStar, PlantType.PickaxeStar });

    public static void SetPlantsInLv23()
    {
        var land = new[]
        {
            PlantType.TallNut, PlantType.Magnetshroom, PlantType.SplitPea, PlantType.Chomper, PlantType.ThreePeater,
            PlantType.StarFruit, PlantType.Peashooter, PlantType.DoubleSnow, PlantType.CacstusStar,
        };
        PoolLawn(Pool.AllFree, land, new[] { PlantType.LilyPad, PlantType.LilyPad, PlantType.LilyPad }, land);
    }

    public static void SetPlantsInLv24()
    {
        var land = new[]
        {
            PlantType.TallNutFootball, PlantType.Magnetshroom, PlantType.CherryGatling, PlantType.SuperFume,
            PlantType.SuperHypno, PlantType.SuperStar, PlantType.MagnetCactus, PlantType.SuperPumpkin,
        };
        PoolLawn(Pool.AllFree, land, new[] { PlantType.LilyPad }, land);
    }

    /// <summary>
    /// The grid reads like the lawn: each inner line is a row, its entries are columns 0 to 4. The
    /// extras are written the other way round, column before row. Thus (Cabbagepult, 3, 4) goes to
    /// column 3 of row 4, onto the SuperMelon at grid[4, 3], and the three Cornpults go onto the
    /// CornCabbages of row 0.
    /// </summary>
    public static void SetPlantsInLv25() => Roof(new[,]
        {
            { PlantType.CornCabbage, PlantType.CornCabbage, PlantType.CornCabbage, PlantType.CherryChomper, PlantType.TallIceNut },
            { PlantType.LanternMagnet, PlantType.GarlicUmbrella, PlantType.WinterMelon, PlantType.WinterMelon, PlantType.WinterMelon },
            { PlantType.IceGloom, PlantType.Plantern, PlantType.GoldGarlic, PlantType.CherryChomper, PlantType.CornUmbrella },
            { PlantType.WinterMelon, PlantType.CabbageUmbrella, PlantType.TallIceNut, PlantType.CornUmbrella, PlantType.GarlicUmbrella },
            { PlantType.SuperMelon, PlantType.CornUmbrella, PlantType.TallFireNut, PlantType.SuperMelon, PlantType.IronPea },
        },
        (PlantType.Cornpult, 0, 0), (PlantType.Cornpult, 1, 0), (PlantType.Cornpult, 2, 0),
        (PlantType.Cabbagepult, 0, 4), (PlantType.Cabbagepult, 3, 4), (PlantType.Umbrellaleaf, 1, 4),
        (PlantType.Pumpkin, 0, 1));

    /// <summary>
    /// The extras add a Garlic to the Garlic at column 2, row 4, and another to the CabbageMelon at
    /// column 0, row 1.
    /// </summary>
    public static void SetPlantsInLv26() => Roof(new[,]
        {
            { PlantType.GarlicUmbrella, PlantType.GarlicCorn, PlantType.CornUmbrella, PlantType.Magnetshroom, PlantType.TallIceNut },
            { PlantType.CabbageMelon, PlantType.Melonpult, PlantType.Cabbagepult, PlantType.CabbageUmbrella, PlantType.Cabbagepult },
            { PlantType.JalaSquash, PlantType.JalaSquash, PlantType.WinterMelon, PlantType.CherryChomper, PlantType.SnowGatling },
            { PlantType.Cornpult, PlantType.CornCabbage, PlantType.SnowSplit, PlantType.CherryMagnet, PlantType.SnowGatling },
            { PlantType.Squash, PlantType.CornUmbrella, PlantType.Garlic, PlantType.WinterMelon, PlantType.SuperMelon },
        },
        (PlantType.Garlic, 2, 4), (PlantType.Garlic, 0, 1));

    /// <summary>
    /// Takes the column before the row, unlike the roof grid's indexing. The result is null when
    /// the board has no plant factory, so a caller must test it before touching the plant. The
    /// board itself is not tested and must already be set.
    /// </summary>
    static Plant? Place(int column, int row, PlantType kind, bool free) =>
        s_board.PlantFactory?.SetPlant(column, row, kind, null, default, free, true);

    // Rules of the day and night lawns: one pick per cell, column by column; puffs may stand three to a cell.
    static void Land(PlantType[] set, PlantType? firstColumn = null, bool armMines = false, bool puffsThrice = false)
    {
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < 5; row++)
            {
                // The pick is made only when no fixed kind applies. Picking regardless and
                // discarding the result would move every later pick of a seeded run.
                var kind = column == 0 && firstColumn is { } fixedKind ? fixedKind : GetRandomNumberInNumbers(set);
                var plant = Place(column, row, kind, false);
                // Tests the type of the plant that was actually placed, not the kind asked for,
                // and first makes sure there is a plant.
                if (armMines && plant != null && TypeMgr.IsPotatoMine(plant.thePlantType))
                {
                    plant.attributeCountdown = 0;
                }
                // The extra puffs repeat the kind already picked, so a cell holds three alike and
                // still costs one random pick.
                if (puffsThrice && CreatePlant.IsPuff(kind))
                {
                    Place(column, row, kind, false);
                    Place(column, row, kind, false);
                }
            }
        }
    }

    // The pool lawns: water rows 2 and 3 take a water pick, and a lily pad takes a second pick on top.
    static void PoolLawn(Pool placing, PlantType[] land, PlantType[] water, PlantType[] onLily)
    {
        // The placing mode becomes two flags for Place: AllNormal gives false for both,
        // WaterNormalRestFree gives false for water and true for the rest, and AllFree gives true
        // for both.
        bool waterFree = placing == Pool.AllFree;
        bool restFree = placing != Pool.AllNormal;
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < 6; row++)
            {
                if (row is 2 or 3)
                {
                    var pick = GetRandomNumberInNumbers(water);
                    Place(column, row, pick, waterFree);
                    // Only a pad leads to a second pick, so the lawn uses 30 picks plus one for
                    // each pad, at most 40. The pad must be placed first, as the second plant
                    // stands on it.
                    if (pick == PlantType.LilyPad)
                    {
                        Place(column, row, GetRandomNumberInNumbers(onLily), restFree);
                    }
                }
                else
                {
                    Place(column, row, GetRandomNumberInNumbers(land), restFree);
                }
            }
        }
    }

    // The roof lawns: every cell a pot with its grid plant set in it, then the extras, which may fuse.
    static void Roof(PlantType[,] grid, params (PlantType kind, int column, int row)[] extras)
    {
        // Goes row by row, unlike the other layouts; with no random picks, no seed depends on this
        // order. The grid must have at least five rows and five columns, or indexing it throws.
        for (int row = 0; row < 5; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // The pot goes in before the plant that stands in it, and the two calls differ in
                // their free flag: false for the pot, true for the grid plant.
                Place(column, row, PlantType.Pot, false);
                Place(column, row, grid[row, column], true);
            }
        }
        // Runs after the whole grid is planted, so each extra meets the plant already in its cell.
        // Placed earlier, it would find the cell without its grid plant.
        foreach (var (kind, column, row) in extras)
        {
            Place(column, row, kind, false);
        }
    }
}
