/*
 * Checks the light that plants add to the grid by reading the light level of cells before and
 * after a planting, a move or a death. Light adds up where squares overlap, so a dying plant must
 * take away just its own share, and a board with no lantern left must count zero lit cells. Each
 * test works on its own drawn board, and LitCells scans the whole grid to catch light left behind
 * anywhere.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The planterns planted by the factory light the cells around them, from placement to death.</summary>
public sealed class LanternTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    int Light(int column, int row) => board.gridSystem.GetGrid(column, row).lightLevel;

    int LitCells()
    {
        int lit = 0;
        for (int c = 0; c < board.columnNum; c++)
        {
            for (int r = 0; r < board.rowNum; r++)
            {
                lit += Light(c, r) > 0 ? 1 : 0;
            }
        }
        return lit;
    }

    /// <summary>
    /// The count is the lit square's area: 9 cells are 3 by 3 and 25 are 5 by 5, while the level is
    /// how bright each lantern makes its own cell. Column 4, row 2 leaves room for both squares on
    /// the board.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Plantern, 1, 9)]
    [InlineData(PlantType.IcePlantern, 1, 9)]
    [InlineData(PlantType.DoomPlantern, 1, 9)]
    [InlineData(PlantType.SeaLantern, 1, 9)]
    [InlineData(PlantType.ThreePlantern, 3, 9)]
    [InlineData(PlantType.GoldThreePlantern, 3, 25)]
    public void A_lantern_lights_its_square_and_takes_exactly_that_away_when_it_dies(PlantType kind, int level, int cells)
    {
        var lantern = world.Plant(kind, 4, 2);
        world.Step();

        Assert.Equal(level, Light(4, 2));
        Assert.Equal(cells, LitCells());
        Assert.Equal(level, lantern.currentLightLevel);

        lantern.Die(Plant.DieReason.ByShovel);
        world.Step();
        Assert.Equal(0, LitCells());
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(PlantType.Plantern, 1, 9)]
    [InlineData(PlantType.LanternPot, 1, 1)]
    [InlineData(PlantType.LanternPumpkin, 1, 9)]
    [InlineData(PlantType.LanternNut, 1, 9)]
    [InlineData(PlantType.LanternUmbrella, 1, 9)]
    public void A_light_giving_plant_carries_its_light_when_moved_and_drops_it_where_it_dies(PlantType kind, int level,
        int cells)
    {
        var plant = world.Plant(kind, 3, 2);
        world.Step();
        Assert.Equal(level, Light(3, 2));
        Assert.Equal(cells, LitCells());

        // Passing the living plant moves it instead of making a new one, hence the check for the
        // same instance. The new 3 by 3 square spans columns 5 to 7, so any light left at column 3
        // would be the old one.
        Assert.Same(plant, world.Plants.SetPlant(6, 1, kind, plant));
        world.Step();
        Assert.Equal(0, Light(3, 2));
        Assert.Equal(level, Light(6, 1));
        Assert.Equal(cells, LitCells());

        plant.Die(Plant.DieReason.ByShovel);
        world.Step();
        Assert.Equal(0, LitCells());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Two_planterns_one_cell_apart_light_the_cells_between_them_twice()
    {
        var a = world.Plant(PlantType.Plantern, 3, 2);
        world.Plant(PlantType.Plantern, 5, 2);
        world.Plant(PlantType.ThreePlantern, 5, 4);

        // The planterns cover columns 2 to 4 and 4 to 6, so they meet in column 4; the
        // ThreePlantern adds 3 from row 3 on. Cell (4, 3) thus gets 1 + 1 + 3 = 5.
        Assert.Equal(2, Light(4, 2));
        Assert.Equal(1 + 1 + 3, Light(4, 3));
        Assert.Equal(1 + 3, Light(6, 3));
        a.Die(Plant.DieReason.ByShovel);
        world.Step();
        Assert.Equal(1, Light(4, 2));
    }

    [Fact]
    public void A_sea_lantern_grows_after_30_s_lights_25_cells_and_its_death_removes_exactly_that()
    {
        var lantern = world.Plant<SeaLantern>(PlantType.SeaLantern, 4, 2);
        world.Run(29.5f);
        Assert.False(lantern.isGrowen);
        Assert.Equal(9, LitCells());

        world.Run(0.7f);
        Assert.True(lantern.isGrowen);
        Assert.Equal(25, LitCells());
        // The corner of the 5 by 5 square around (4, 2), dark while the light still covers 3 by 3.
        Assert.Equal(1, Light(2, 0));

        lantern.Die(Plant.DieReason.Default);
        world.Step();
        Assert.Equal(0, LitCells());
    }

    [Fact]
    public void An_ice_plantern_chills_the_zombies_near_it_each_second()
    {
        world.Plant(PlantType.IcePlantern, 4, 2);
        var near = world.Tough(2, Mouse.GetBoxXFromColumn(4) + 0.6f);
        var far = world.Tough(2, Mouse.GetBoxXFromColumn(8));

        // Just over one second holds a single chill, which costs 20 health; a longer run would add
        // more.
        world.Run(1.1f);

        Assert.Equal(100000 - 20, near.theHealth);
        Assert.True(near.HasBuff(EffectType.Cold));
        Assert.Equal(100000, far.theHealth);
    }
}
