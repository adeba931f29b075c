/*
 * Checks the order and content of the plan by which SaveMgr.PlanPlants turns saved plants into
 * plants to make, without a real board. The nested Lawn plays the site: it answers what ground a
 * cell has and whether a container stands there, and Run walks the plan and records each container
 * made. The tests cover added lily pads and pots, solar kinds that change with the ground, and
 * plants that are left out.
 */
namespace Lawnguard.Tests.App.Save;

public class PlantRestoreTests
{
    /// <summary>A lawn of given ground that counts the containers the restore makes.</summary>
    sealed class Lawn(Func<int, int, BoxType> ground) : IPlantRestoreSite
    {
        /// <summary>
        /// Filled by Run, or beforehand by a test that needs a cell with its container already in
        /// place.
        /// </summary>
        public readonly HashSet<(int, int)> lilies = new();
        public readonly HashSet<(int, int)> pots = new();

        public BoxType BoxAt(int column, int row) => ground(column, row);

        public bool HasLily(int column, int row) => lilies.Contains((column, row));

        public bool HasPot(int column, int row) => pots.Contains((column, row));

        /// <summary>
        /// Walks the plan as the game would and returns what was made, in order. Each container is
        /// noted before the next step is taken, so a later question about that cell counts it.
        /// </summary>
        public List<(PlantType, int, int)> Run(params SavePlantData[] saved)
        {
            var made = new List<(PlantType, int, int)>();
            foreach (var p in SaveMgr.PlanPlants(saved, this))
            {
                made.Add((p.type, p.column, p.row));
                if (TypeMgr.IsLily(p.type))
                {
                    lilies.Add((p.column, p.row));
                }
                if (TypeMgr.IsPot(p.type))
                {
                    pots.Add((p.column, p.row));
                }
            }
            return made;
        }
    }

    /// <summary>
    /// Health and the other fields keep their defaults; these tests look at kind and place.
    /// </summary>
    static SavePlantData At(PlantType kind, int column, int row = 0) =>
        new() { thePlantType = kind, thePlantColumn = column, thePlantRow = row };

    /// <summary>
    /// Water from the given column on, in any row, and grass before it: WaterFrom(5) makes column 4
    /// land and column 5 water, WaterFrom(0) is all water.
    /// </summary>
    static Lawn WaterFrom(int column) => new((c, _) => c >= column ? BoxType.Water : BoxType.Grass);

    [Fact]
    public void Containers_come_first_and_solar_pots_and_lilies_follow_the_ground()
    {
        var lawn = WaterFrom(5);
        // The peashooter is given first but comes out last, because a plant needs its container
        // under it when it is made.
        var made = lawn.Run(At(PlantType.Peashooter, 6), At(PlantType.SolarPot, 7), At(PlantType.SolarLily, 1),
            At(PlantType.SolarPot, 2));
        Assert.Equal(new[]
        {
            (PlantType.SolarLily, 7, 0), // a solar pot saved on what is now water
            (PlantType.SolarPot, 1, 0), // a solar lily saved on land
            (PlantType.SolarPot, 2, 0), // a solar pot on land comes back as itself
            (PlantType.LilyPad, 6, 0),
            (PlantType.Peashooter, 6, 0),
        }, made);
    }

    [Fact]
    public void A_two_cell_plant_on_water_gets_two_lily_pads_and_one_on_the_roof_two_pots()
    {
        // The cannon saved at column 6 also covers column 7, so both cells need a pad before it is
        // placed.
        Assert.Equal(new[] { (PlantType.LilyPad, 6, 1), (PlantType.LilyPad, 7, 1), (PlantType.CobCannon, 6, 1) },
            WaterFrom(5).Run(At(PlantType.CobCannon, 6, 1)));
        Assert.Equal(new[] { (PlantType.Pot, 2, 0), (PlantType.Pot, 3, 0), (PlantType.CobCannon, 2, 0) },
            new Lawn((_, _) => BoxType.Roof).Run(At(PlantType.CobCannon, 2)));
    }

    [Theory]
    [InlineData(PlantType.PotatoPumpkin, BoxType.Water)]
    [InlineData(PlantType.PotatoMine, BoxType.Water)]
    [InlineData(PlantType.LilyPad, BoxType.Grass)]
    [InlineData(PlantType.LilyPad, BoxType.Roof)]
    public void A_plant_that_cannot_stand_on_its_ground_is_left_out(PlantType kind, BoxType ground)
    {
        // The result is wholly empty: a plant that is left out must not leave a pad or pot made
        // for it.
        Assert.Empty(new Lawn((_, _) => ground).Run(At(kind, 3)));
    }

    [Fact]
    public void A_saved_lily_restores_its_health_and_lily_type_and_a_pot_only_its_health()
    {
        var lily = At(PlantType.LilyPad, 6);
        var pot = At(PlantType.Pot, 1);
        // The pot is passed in first, yet the lily leads the plan, so the order comes from the
        // planning and not from the save.
        var plan = SaveMgr.PlanPlants(new[] { pot, lily }, WaterFrom(5)).ToList();
        Assert.Equal(new[] { (lily, PlantRestore.LilyHealthAndType, false), (pot, PlantRestore.Health, false) },
            plan.Select(p => (p.saved!, p.restore, p.freePlace)));
    }

    [Fact]
    public void A_cell_that_already_has_its_container_gets_no_second_one()
    {
        var lawn = WaterFrom(0);
        // The pad is noted before the plan starts, so HasLily answers true and only the peashooter
        // is left to make.
        lawn.lilies.Add((4, 0));
        Assert.Equal(new[] { (PlantType.Peashooter, 4, 0) }, lawn.Run(At(PlantType.Peashooter, 4)));
    }
}
