/*
 * Plays submarines and trident catapults frame by frame on a pool level, and checks on a survival
 * board how big a hit on a submarine is once a travel entry halves it. Each test gets a fresh
 * world that the class disposes of afterwards. A test places its plants and zombies, usually steps
 * once, then runs until a condition holds, with a time limit that fails it. TenSecondsOf builds
 * worlds of its own, so that kinds can be compared from equal starts.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>Submarines and trident catapults on a real pool board, frame by frame.</summary>
public sealed class WaterVehicleTests : IDisposable
{
    /// <summary>The first pool level of the adventure: rows 2 and 3 are water.</summary>
    public const int PoolLevel = 21;

    readonly GameWorld world = PoolBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>The drawn board of the first pool level, in play, quiet.</summary>
    public static GameWorld PoolBoard(int seed = 61)
    {
        var world = new GameWorld(seed).Tables().Art().Kinds();
        world.Enter(LevelType.Advanture, PoolLevel);
        world.Quiet().Play().RecordShots();
        world.Step();
        // Tests that put swimmers in row 2 rest on this, so a level without water there fails here
        // and not in a later, less clear assertion.
        Assert.Equal(BoxType.Water, world.Board.roadType[2]);
        return world;
    }

    [Fact]
    public void A_submarine_crushes_the_lily_pad_it_meets_and_shows_its_worn_hull_at_half_health()
    {
        var lily = world.Plant(PlantType.LilyPad, 5, 2);
        var sub = world.Zombie(2, X(7), kind: ZombieType.SubmarineZombie);
        world.Step();
        Assert.IsType<SubmarineZombie>(sub);
        Assert.True(sub.inWater);

        world.RunUntil(() => !lily.Exists() || lily.thePlantHealth <= 0, 40f, "the submarine crushes the lily pad");

        sub.TakeDamage(DmgType.Normal, sub.theHealth / 2, PlantType.Nothing, true);
        var machine = sub.transform.FindDeep(VehicleParts.Machine)!;
        // The worn look is a swap: the machine part's own sprite is switched off while its first
        // child is active.
        Assert.False(machine.GetComponent<SpriteRenderer>()!.enabled);
        Assert.True(machine.GetChild(0).gameObject.activeSelf);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_third_tier_submarine_stays_under_with_no_plant_ahead_and_surfaces_to_fire_at_one()
    {
        var sub = (Submarine_c)world.Zombie(3, X(8), kind: ZombieType.Submarine_c);
        world.Run(3f);
        Assert.Equal(ZombieStatus.Snokle_inWater, sub.theStatus);

        // The pad is seven columns ahead of the submarine, so it surfaces because a plant is in
        // its row, not because it has reached one.
        world.Plant(PlantType.LilyPad, 1, 3);
        world.RunUntil(() => sub.theStatus == ZombieStatus.Default, 2f, "the submarine surfaces");
        // The shot is itself a zombie in the board's array, so it is looked for there and not
        // among the projectiles.
        world.RunUntil(() => board.zombieArray.Any(z => z is ProjectileZombie), 4f, "it fires a projectile zombie");
        Assert.Empty(world.Log.Errors);
    }

    // How far a submarine of the kind gets in ten seconds on a fresh pool board with a lily pad far ahead of it,
    // and whether it fired on the way (a bomb, or a projectile zombie once it surfaced).
    static (float travelled, bool fired) TenSecondsOf(ZombieType kind)
    {
        // Both kinds under comparison start from PoolBoard's default seed, in a world apart from
        // the test's own field.
        using var pool = PoolBoard();
        pool.Plant(PlantType.LilyPad, 0, 2);
        var sub = pool.Zombie(2, X(8), kind: kind);
        pool.Step();
        float from = sub.FootPoint.X;
        bool fired = false;
        // About 600 steps of a sixtieth of a second. The count is the same for every kind, so the
        // distances can be compared directly.
        for (float t = 0f; t < 10f; t += 1f / 60f)
        {
            pool.Step();
            // Checked at each step and kept once true, because a bomb may have burst and gone
            // before the ten seconds end.
            fired |= pool.Board.GetComponentsInChildren<SpiderWeapon>().Length > 0
                || pool.Board.zombieArray.Any(z => z is ProjectileZombie);
        }
        Assert.Empty(pool.Log.Errors);
        // Submarines move towards smaller X, so start minus end gives a positive distance.
        return (from - sub.FootPoint.X, fired);
    }

    [Theory]
    [InlineData(ZombieType.Submarine_b)]
    [InlineData(ZombieType.Submarine_c)]
    public void An_armed_submarine_fires_on_the_move_at_the_pace_of_the_plain_one(ZombieType kind)
    {
        var (plain, _) = TenSecondsOf(ZombieType.Submarine_a);
        var (armed, fired) = TenSecondsOf(kind);
        Assert.True(fired, $"{kind} fired nothing");
        // A submarine that halted to fire would fall short of this 2% band: if the plain one
        // covers 2 units, the armed one must cover 1.96 to 2.04.
        Assert.InRange(armed, plain * 0.98f, plain * 1.02f);
    }

    [Fact]
    public void A_drownpult_c_killed_before_it_throws_scatters_28_tridents()
    {
        var pult = (Drownpult_c)world.Zombie(1, X(9), kind: ZombieType.Drownpult_c);
        world.Step();
        // Both loads must still be aboard, or tridents already thrown would blur the count after
        // the kill.
        Assert.Equal(2, pult.basketballNum);

        pult.TakeDamage(DmgType.Normal, 1000000, PlantType.Nothing, true);
        world.Step();

        Assert.Equal(28, board.GetComponentsInChildren<DrownProjectile>().Count(t => t.Exists()));
    }

    [Theory]
    [InlineData(ZombieType.DrownpultZombie)]
    [InlineData(ZombieType.Drownpult_a)]
    [InlineData(ZombieType.Drownpult_b)]
    [InlineData(ZombieType.Drownpult_c)]
    public void A_trident_catapult_shows_its_two_loads_and_each_leaves_the_basket_as_it_is_spent(ZombieType kind)
    {
        // The nut stands in the catapult's own row, to give it something to throw at.
        world.Plant(PlantType.WallNut, 5, 0);
        var pult = (DrownCatapultZombie)world.Zombie(0, X(8), kind: kind);
        world.Step();
        var load = pult.transform.FindDeep(DrownCatapultZombie.LoadName);
        var last = pult.transform.FindDeep(DrownCatapultZombie.LastLoadName);
        Assert.True(load != null && last != null, "no loads in the catapult's basket");
        Assert.True(load.gameObject.activeInHierarchy && last.gameObject.activeInHierarchy);
        Assert.NotNull(load.GetComponentInChildren<SpriteRenderer>()?.sprite);

        world.RunUntil(() => pult.basketballNum == 1, 30f, "the first load thrown");
        // The count drops at the throw, but the first load's object leaves the basket only later,
        // hence a second wait. The last load gets just one step.
        world.RunUntil(() => !load.Exists(), 2f, "the first load gone once the reload ends");
        Assert.True(last.Exists() && last.gameObject.activeInHierarchy, "the last load left with the first");

        world.RunUntil(() => pult.basketballNum == 0, 10f, "the last load thrown");
        world.Step();
        Assert.False(last.Exists(), "the last load stays in the basket after its throw");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_trident_catapult_throws_two_loads_of_four_flat_tridents_that_hit_the_first_plant_of_its_row()
    {
        var first = world.Plant(PlantType.WallNut, 5, 0);
        world.Plant(PlantType.WallNut, 0, 0);
        var pult = (DrownCatapultZombie)world.Zombie(0, X(8), kind: ZombieType.DrownpultZombie);
        var seen = new HashSet<DrownProjectile>();

        world.RunUntil(() =>
        {
            // Tridents are gathered at every check because those of the first load may be gone
            // before the second is thrown. The set counts each one once, and it is filled before
            // the count is tested, so the final check adds its tridents too.
            seen.UnionWith(board.GetComponentsInChildren<DrownProjectile>().Where(t => t.Exists()));
            return pult.basketballNum == 0;
        }, 30f, "both loads thrown");

        // Two loads of four tridents make 8.
        Assert.Equal(8, seen.Count);
        Assert.All(seen, t => Assert.True(t.horizontal));
        world.RunUntil(() => first.thePlantHealth < first.thePlantMaxHealth, 2f, "the first plant of the row is hit");
        Assert.Empty(world.Log.Errors);
    }
}

/// <summary>A submarine on a Travel board under the entry that halves the hits it takes.</summary>
public sealed class SubmarineTravelTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard(seed: 93);

    public SubmarineTravelTests()
    {
        world.Kinds();
        // The difficulty is set before Enter, so it is already in place when the board is built.
        TravelMgr.Instance.data.travelDifficulty = TravelDifficulty.Invest;
        var board = world.Enter(LevelType.Survival, (int)SurvivalLevel.CustomTravel);
        board.AtSurvivalRound(2);
        world.Quiet().Play();
        world.Step();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Halving is whole-number division with a floor of 1: 7 becomes 3, while 1 and -1 both become
    /// 0 and are raised to 1. A fixed hit of 7 stays 7.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(7, 3, false)]
    [InlineData(-1, 1, false)]
    [InlineData(7, 7, true)]
    public void Under_the_halving_entry_a_hit_enters_the_damage_step_halved_and_at_least_1_unless_fixed(int hit, int enters, bool fix)
    {
        var sub = world.Zombie(2, 8f, still: true, kind: ZombieType.SubmarineZombie);
        world.Step();
        var debuffs = TravelMgr.Instance.data.travelDebuffs;
        // Measured without the entry, from the already halved amount. Whatever else GetDamage does
        // to a hit is then in both results, and only the halving is compared.
        int plain = sub.GetDamage(enters, DmgType.Normal, fix, PlantType.Nothing);

        debuffs.Add(TravelDebuff.机鱼减伤);
        int halved = sub.GetDamage(hit, DmgType.Normal, fix, PlantType.Nothing);
        // Taken out before the assertion, so a failed comparison does not leave the entry in the
        // shared travel data.
        debuffs.Remove(TravelDebuff.机鱼减伤);

        Assert.Equal(plain, halved);
    }
}
