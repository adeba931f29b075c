/*
 * Checks the Lawnf queries that find plants and zombies on a board, and the status and metal tests
 * made on zombies. The constructor lays out one small lawn that the plant tests share, and the
 * zombie tests add their own through Footed. Some queries read the grid cells and stop at the
 * lawn's edge, while others read the board's lists and so also see the plant beyond it. Expected
 * lists are given in order, since the order of results is part of what is checked.
 */
namespace Lawnguard.Tests.App.Tables;

public sealed class LawnQueryTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainFactories(4711);

    public void Dispose() => world.Dispose();

    readonly Board board;
    readonly Plant pea, pumpkin, sun, pot, wall, offLawn;

    // A 4 × 3 lawn:   column 0        column 1   column 2
    //        row 0    pea + pumpkin   wall       pot
    //        row 1    -               sun        -
    // and a plant in column 4, just right of the lawn, in a real cell of the array: it was planted there before
    // the lawn narrowed to four columns.
    public LawnQueryTests()
    {
        board = world.StillBoard(rows: 3, columns: 5);
        pea = world.Plant(PlantType.Peashooter, 0, 0);
        pumpkin = world.Plant(PlantType.Pumpkin, 0, 0);
        // The sunflower is planted before the wall-nut on purpose: the board's list then runs sun,
        // wall, while a walk over the cells column by column meets wall, sun. The expected lists
        // show which of the two a query follows.
        sun = world.Plant(PlantType.SunFlower, 1, 1);
        wall = world.Plant(PlantType.WallNut, 1, 0);
        pot = world.Plant(PlantType.Pot, 2, 0);
        offLawn = world.Plant(PlantType.Peashooter, 4, 0);
        board.WithColumns(4);
    }

    [Fact]
    public void Single_cell_queries_take_the_first_plant_and_see_nothing_off_the_lawn()
    {
        Assert.Same(pea, Lawnf.GetPlant(0, 0, board));
        Assert.Same(pumpkin, Lawnf.GetCertainPlant(0, 0, PlantType.Pumpkin, board));
        // A sunflower does stand on the board, at (1, 1), so null here means the search keeps to
        // the one cell.
        Assert.Null(Lawnf.GetCertainPlant(0, 0, PlantType.SunFlower, board));
        Assert.Equal(new[] { pea, pumpkin }, Lawnf.Get1x1Plants(0, 0));

        // Column 4 really holds a plant, so the empty answers that follow come from the lawn's
        // edge and not from an empty cell.
        Assert.True(board.gridSystem.HasPlant(board.columnNum, 0));
        Assert.Null(Lawnf.GetPlant(board.columnNum, 0, board));
        Assert.Null(Lawnf.GetCertainPlant(board.columnNum, 0, PlantType.Peashooter, board));
        Assert.Empty(Lawnf.Get1x1Plants(board.columnNum, 0));
        Assert.Empty(Lawnf.Get1x1Plants(-1, 0));
    }

    [Fact]
    public void A_destroyed_first_plant_gives_way_to_the_next()
    {
        // Kill also runs a frame, at whose end the plant is removed; the queries must come after
        // that.
        world.Kill(pea);
        Assert.Same(pumpkin, Lawnf.GetPlant(0, 0, board));
        Assert.Equal(new[] { pumpkin }, Lawnf.Get1x1Plants(0, 0));
    }

    [Fact]
    public void Square_queries_go_column_by_column_from_the_top_and_skip_cells_off_the_lawn()
    {
        // Only (0,0), (0,1), (1,0), (1,1) of the corner square lie on the lawn.
        Assert.Equal(new[] { pea, pumpkin, wall, sun }, Lawnf.Get3x3Plants(0, 0));
        // Radius 1 around (1, 1) covers the whole of rows 0 to 2 and columns 0 to 2. Around (2, 0)
        // it covers columns 1 to 3 and rows 0 and 1, radius 0 is the cell itself, and a negative
        // radius gives an empty list.
        Assert.Equal(new[] { pea, pumpkin, wall, sun, pot }, Lawnf.GetRangePlants(1, 1, 1));
        Assert.Equal(new[] { wall, sun, pot }, Lawnf.GetRangePlants(2, 0, 1));
        Assert.Equal(new[] { sun }, Lawnf.GetRangePlants(1, 1, 0));
        Assert.Empty(Lawnf.GetRangePlants(1, 1, -1));
        // The peashooter in column 4 is in row 0 too, but is left out because it stands beyond the
        // lawn.
        Assert.Equal(new[] { pea, pumpkin, wall, pot }, Lawnf.GetPlantsByRow(board, 0));
    }

    [Fact]
    public void NearPlant3x3_looks_for_another_plant_of_the_kind()
    {
        // The only sunflower in the square is the one asking, and it does not count as its own
        // neighbour.
        Assert.False(Lawnf.NearPlant3x3(sun, new Vector2Int(1, 1), PlantType.SunFlower));
        Assert.True(Lawnf.NearPlant3x3(sun, new Vector2Int(1, 1), PlantType.Pot));
        var second = world.Plant(PlantType.SunFlower, 2, 2);
        Assert.True(Lawnf.NearPlant3x3(sun, new Vector2Int(1, 1), PlantType.SunFlower));
        // The square around (3, 1) takes in columns 2 to 4, so it holds the second sunflower
        // itself but not the first one in column 1.
        Assert.False(Lawnf.NearPlant3x3(second, new Vector2Int(3, 1), PlantType.SunFlower));
    }

    [Fact]
    public void Board_wide_plant_lists_skip_empty_slots_and_destroyed_plants()
    {
        // Puts a null between the pea and the pumpkin, as an empty slot that the queries must step
        // over.
        board.boardEntity.plantArray.Insert(1, null);
        world.Kill(wall);

        // This query follows the board's list, so the plant beyond the lawn's edge is included.
        Assert.Equal(new[] { pea, pumpkin, sun, pot, offLawn }, Lawnf.GetAllPlants());
        var kinds = new HashSet<PlantType> { PlantType.Peashooter, PlantType.Pumpkin, PlantType.SunFlower, PlantType.Pot };
        // The two peashooters give one entry, and the wall-nut's kind is gone with its only plant.
        Assert.Equal(kinds, Lawnf.GetPlantTypes());
    }

    [Fact]
    public void Per_kind_plant_lists_are_the_board_own_unless_a_copy_is_asked()
    {
        var own = board.boardEntity.plantHeads[PlantType.Peashooter];
        // Without a copy the caller holds the board's live list: changing it changes the board,
        // and planting or removing during a loop over it would disturb that loop.
        Assert.Same(own, Lawnf.GetPlants(PlantType.Peashooter, board, false));
        var copy = Lawnf.GetPlants(PlantType.Peashooter, board, true);
        Assert.NotSame(own, copy);
        Assert.Equal(own, copy);

        var none = Lawnf.GetPlants(PlantType.CobCannon, board, false);
        Assert.Empty(none);
        // Asking for a kind that is not there must not leave an empty entry behind in the board's
        // dictionary.
        Assert.False(board.boardEntity.plantHeads.ContainsKey(PlantType.CobCannon));

        // Both peashooters count, the one beyond the lawn included.
        Assert.Equal(2, Lawnf.GetPlantCount(PlantType.Peashooter, board));
        Assert.Equal(0, Lawnf.GetPlantCount(PlantType.CobCannon, board));
        // Without a board the count is 0 and nothing is thrown.
        Assert.Equal(0, Lawnf.GetPlantCount(PlantType.Peashooter, null));
    }

    // A still zombie from the zombie factory whose foot point stands at the given place; a charmed one is turned
    // the way hypnosis turns it.
    Zombie Footed(int row, Vector2 foot, ZombieType kind = ZombieType.NormalZombie, bool charmed = false)
    {
        var zombie = world.Zombie(row, foot.X, still: true, kind);
        var at = GameWorld.Foot(zombie);
        // The factory sets the object's place, not exactly its foot, so the object is moved by
        // what is missing: a foot at (3.2, −0.4) wanted at (3, 0) shifts by (−0.2, 0.4).
        zombie.transform.position += new Vector3(foot.X - at.X, foot.Y - at.Y, 0);
        if (charmed)
        {
            zombie.SetMindControl(1);
        }
        return zombie;
    }

    [Fact]
    public void Zombie_lists_are_split_by_side_and_row()
    {
        var a = Footed(0, new Vector2(3, 0));
        var charmed = Footed(0, new Vector2(1, 0), charmed: true);
        // Null slot and destroyed zombie are both put among the live ones, so each list below must
        // pass over them.
        board.zombieArray.Add(null);
        var b = Footed(1, new Vector2(2, 0), ZombieType.ConeZombie);
        var gone = Footed(1, new Vector2(2, 0));
        world.Kill(gone);

        Assert.Equal(new[] { a, b }, Lawnf.GetAllZombies(false));
        Assert.Equal(new[] { charmed }, Lawnf.GetAllZombies(true));
        Assert.Equal(new[] { b }, Lawnf.GetZombiesByRow(1, false));
        // Row 1 has a zombie, but none on the charmed side; the row and the side must both match.
        Assert.Empty(Lawnf.GetZombiesByRow(1, true));

        // The board's own list comes back, not a copy, and a kind without zombies gives an empty
        // list without gaining an entry.
        Assert.Same(board.zombieHeads[ZombieType.ConeZombie], Lawnf.GetCertainZombies(board, ZombieType.ConeZombie));
        Assert.Empty(Lawnf.GetCertainZombies(board, ZombieType.BucketZombie));
        Assert.False(board.zombieHeads.ContainsKey(ZombieType.BucketZombie));
    }

    [Fact]
    public void Nearest_zombie_is_measured_from_its_foot_point_and_a_tie_goes_to_the_earlier_one()
    {
        var target = new Vector2(0, 0);
        // Both feet 2 away; the objects themselves stand higher than their feet.
        var first = Footed(0, new Vector2(2, 0));
        var second = Footed(1, new Vector2(0, -2));
        // Both feet are exactly 2 away, so the later zombie must be strictly nearer to replace the
        // first.
        Assert.Same(first, Lawnf.GetNearestZombie(board, target, _ => true));

        var closer = Footed(2, new Vector2(-1.9f, 0));
        // Moved 50 in depth but only 1.9 away on the plane: it still wins, so z plays no part in
        // the distance.
        closer.transform.position += new Vector3(0, 0, 50);
        Assert.Same(closer, Lawnf.GetNearestZombie(board, target, _ => true));
        // The filter comes before the distance: the only zombie of row 1 is returned although
        // another is nearer.
        Assert.Same(second, Lawnf.GetNearestZombie(board, target, z => z.theZombieRow == 1));
        Assert.Null(Lawnf.GetNearestZombie(board, target, z => z.theZombieRow == 4));
    }

    [Fact]
    public void Healthiest_zombie_counts_body_and_first_armour_and_a_tie_goes_to_the_earlier_one()
    {
        var cone = Footed(0, Vector2.Zero);
        cone.theFirstArmorMaxHealth = 370;
        var big = Footed(1, Vector2.Zero);
        big.theMaxHealth = 640;
        var door = Footed(2, Vector2.Zero);
        door.theSecondArmorMaxHealth = 1100;

        // The tie is at 640: a plain zombie's own 270 and 370 of armour for the first, 640 of body
        // health for the second.
        Assert.Same(cone, Lawnf.GetMostHealthZombie(board, _ => true));
        // The second armour does not count.
        Assert.Same(big, Lawnf.GetMostHealthZombie(board, z => z != cone));
        Assert.Same(door, Lawnf.GetMostHealthZombie(board, z => z == door));
        Assert.Null(Lawnf.GetMostHealthZombie(board, _ => false));
    }

    /// <summary>
    /// The expected answers are listed by hand, apart from the code under test. A status missing
    /// from this list is expected to count as on the ground, so a new one that is not must be added
    /// here.
    /// </summary>
    static readonly ZombieStatus[] s_offGround =
    {
        ZombieStatus.Pol_jump, ZombieStatus.Snokle_inWater, ZombieStatus.Dolphinrider_jump, ZombieStatus.Flying,
        ZombieStatus.Miner_digging, ZombieStatus.Miner_rising, ZombieStatus.Imp_fly, ZombieStatus.Polo_bigJump,
        ZombieStatus.Boss, ZombieStatus.Bungi_down, ZombieStatus.Bungi_up, ZombieStatus.Bungi_awake,
    };

    [Fact]
    public void Status_tests_split_every_status_as_the_reach_of_each_attack_needs()
    {
        // 99 stands for a value with no name in the enum, which must be treated like an ordinary
        // status on the ground.
        var statuses = Enum.GetValues<ZombieStatus>().Append((ZombieStatus)99);
        foreach (var status in statuses)
        {
            bool off = s_offGround.Contains(status);
            // The first two tests are exact opposites: for each status just one of them holds.
            Assert.True(Lawnf.InLandStatus(status) == !off, $"InLandStatus {status}");
            Assert.True(Lawnf.InDodgeStatus(status) == off, $"InDodgeStatus {status}");
            // These three are off the ground but still within reach of attacks that also strike
            // upwards.
            bool upReach = status is ZombieStatus.Pol_jump or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying;
            Assert.True(Lawnf.InLandUpStatus(status) == (!off || upReach), $"InLandUpStatus {status}");
            Assert.True(Lawnf.ThrowLandStatus(status) == (!off || status == ZombieStatus.Snokle_inWater),
                $"ThrowLandStatus {status}");
        }
        // Of the twelve statuses off the ground, three are reached upwards, which leaves 9; only
        // the snorkel one is reached by throws, which leaves 11. The counts also fail if a listed
        // name shares its value with another.
        Assert.Equal(9, statuses.Count(s => !Lawnf.InLandUpStatus(s)));
        Assert.Equal(11, statuses.Count(s => !Lawnf.ThrowLandStatus(s)));
    }

    /// <summary>
    /// The balloon armour is not metal on a normal zombie, yet the balloon kind in the last case
    /// is. The last three cases are decided by kind, since their armour alone would give false.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.NormalZombie, Zombie.FirstArmorType.Nothing, Zombie.SecondArmorType.Nothing, false)]
    [InlineData(ZombieType.NormalZombie, Zombie.FirstArmorType.IronBalloon, Zombie.SecondArmorType.Nothing, false)]
    [InlineData(ZombieType.NormalZombie, Zombie.FirstArmorType.Cone, Zombie.SecondArmorType.Paper, false)]
    [InlineData(ZombieType.NormalZombie, Zombie.FirstArmorType.Bucket, Zombie.SecondArmorType.Nothing, true)]
    [InlineData(ZombieType.NormalZombie, Zombie.FirstArmorType.BucketNut, Zombie.SecondArmorType.Nothing, true)]
    [InlineData(ZombieType.NormalZombie, Zombie.FirstArmorType.Nothing, Zombie.SecondArmorType.Door, true)]
    [InlineData(ZombieType.NormalZombie, Zombie.FirstArmorType.Nothing, Zombie.SecondArmorType.RedLadder, true)]
    [InlineData(ZombieType.SubmarineZombie, Zombie.FirstArmorType.Nothing, Zombie.SecondArmorType.Nothing, true)]
    [InlineData(ZombieType.Driver_c, Zombie.FirstArmorType.Nothing, Zombie.SecondArmorType.Nothing, true)]
    [InlineData(ZombieType.IronBalloonZombie, Zombie.FirstArmorType.IronBalloon, Zombie.SecondArmorType.Nothing, true)]
    public void Metal_is_an_iron_armour_or_an_iron_kind(ZombieType kind, Zombie.FirstArmorType first,
        Zombie.SecondArmorType second, bool iron)
    {
        var zombie = Footed(0, Vector2.Zero, kind);
        // Both armours are overwritten, so whatever the factory gave this kind cannot affect the
        // answer.
        zombie.theFirstArmorType = first;
        zombie.theSecondArmorType = second;
        Assert.Equal(iron, Lawnf.ZombieWithIron(zombie));
    }
}
