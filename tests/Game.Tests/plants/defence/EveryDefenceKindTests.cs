/*
 * Plants each listed kind on a pool level and runs it against one zombie, as a broad check that
 * the kind has its class and works without a logged error. Kinds turns the three lists into cases
 * with a flag for water, and the flag picks both the row and the zombie. A pass says nothing about
 * the plant's effect, since only the class and the error log are checked.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>
/// Every kind of the carriers, shields, lights, magnets, clovers, kelps and single-use plants, planted by the card's
/// rules on a pool level (land kinds on the land rows, water kinds on the pool) and run some seconds against a
/// zombie of its row: each plays its class, and nothing logs an error.
/// </summary>
public sealed class EveryDefenceKindTests : IDisposable
{
    readonly GameWorld world = new GameWorld(101).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public EveryDefenceKindTests()
    {
        // A pool level offers both grounds at once: row 1 is land and row 2 is water, so one level
        // serves all the lists.
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    static readonly PlantType[] s_land =
    {
        PlantType.Jalapeno, PlantType.HypnoJalapeno, PlantType.SunJalapeno, PlantType.DoomJalapeno, PlantType.ObsidianJalapeno,
        PlantType.DoomShroom, PlantType.BucketDoom, PlantType.IceDoom, PlantType.JackboxDoom, PlantType.PortalDoom,
        PlantType.SuperHypnoDoom, PlantType.GoldDoom, PlantType.PuffDoom, PlantType.DoomSeed, PlantType.HypnoDoom,
        PlantType.IceShroom, PlantType.SilverIceShroom, PlantType.GoldIceShroom, PlantType.SmallIceShroom, PlantType.IceBean,
        PlantType.Plantern, PlantType.IcePlantern, PlantType.DoomPlantern, PlantType.ThreePlantern, PlantType.GoldThreePlantern,
        PlantType.Umbrellaleaf, PlantType.CornUmbrella, PlantType.CabbageUmbrella, PlantType.CactusUmbrella, PlantType.CherryUmbrella,
        PlantType.GarlicUmbrella, PlantType.MelonUmbrella, PlantType.NutUmbrella, PlantType.SmallUmbrella, PlantType.BloverUmbrella,
        PlantType.Blover, PlantType.DoomBlover, PlantType.IceBlover, PlantType.GarlicBlover, PlantType.HypnoBlover,
        PlantType.LanternBlover, PlantType.SunBlover, PlantType.LuckyBlover, PlantType.NutBlover, PlantType.CherryBlover,
        PlantType.SquashBlover, PlantType.MagnetBlover, PlantType.IFVBlover,
        PlantType.Pumpkin, PlantType.CherryPumpkin, PlantType.LanternPumpkin, PlantType.PotatoPumpkin, PlantType.PuffPumpkin,
        PlantType.IFVPumpkin, PlantType.SunPumpkin, PlantType.NutPumpkin, PlantType.CactusPumpkin, PlantType.GarlicPumpkin,
        PlantType.MelonPumpkin,
        PlantType.Magnetshroom, PlantType.LanternMagnet, PlantType.GoldMagnet,
        PlantType.HypnoMagnet,
        PlantType.Pot, PlantType.CabbagePot, PlantType.CornPot, PlantType.MelonPot, PlantType.XXSPot, PlantType.LanternPot,
        PlantType.CherryPot, PlantType.HypnoPot, PlantType.IcePot, PlantType.ScaredyPot, PlantType.CaltropPot,
        PlantType.SuperCaltropPot,
    };

    static readonly PlantType[] s_water =
    {
        PlantType.SeaLantern, PlantType.SeaBlover, PlantType.SeaMagnet, PlantType.Tanglekelp, PlantType.Jalakelp,
        PlantType.Squashkelp, PlantType.KelpTorch, PlantType.KelpMine_water, PlantType.LilyPad, PlantType.SolarLily,
        PlantType.IceSeashroom, PlantType.DoomSeaShroom, PlantType.SeaHypno,
    };

    // Snow plants: their cards belong to snow boards, so the pool gets them as a level sets its plants.
    static readonly PlantType[] s_snowWater = { PlantType.IceLotus, PlantType.ShulkLotus, PlantType.LotusSpruce, PlantType.LotusAloes };

    /// <summary>
    /// Static because xUnit reads the cases without an instance of the class. A kind added to a
    /// list becomes a case by itself, and its list decides whether it is planted on land or water.
    /// </summary>
    public static TheoryData<PlantType, bool> Kinds()
    {
        var data = new TheoryData<PlantType, bool>();
        foreach (var kind in s_land)
        {
            data.Add(kind, false);
        }
        foreach (var kind in s_water.Concat(s_snowWater))
        {
            data.Add(kind, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_planted_by_its_card_runs_its_class_against_a_zombie_without_an_error(PlantType kind, bool water)
    {
        // The row must suit the kind, or the card's own rules would refuse the planting.
        int row = water ? 2 : 1;
        // Only the snow kinds are planted free of the card rules; the others must be accepted by
        // them. A refusal comes back as null and fails on the next line.
        var plant = world.TryPlant(kind, 3, row, free: s_snowWater.Contains(kind));
        Assert.NotNull(plant);
        // Compares the exact runtime type with the class declared for the kind, so a plant that
        // fell back to a base class fails even if it runs well.
        Assert.Equal(KindClassTable<PlantType, Plant>.Declared[kind], plant!.GetType());
        // The zombie starts four columns ahead in the same row, so it is a target from the first
        // step. In the pool it has to be a kind that can be in water.
        world.Zombie(row, Mouse.GetBoxXFromColumn(7), kind: water ? ZombieType.ZombieDuck : ZombieType.BucketZombie);

        world.Run(4f);

        // Trouble during the run is looked for in the log, which makes this line the real check on
        // the 4 s of play.
        Assert.Empty(world.Log.Errors);
    }
}
