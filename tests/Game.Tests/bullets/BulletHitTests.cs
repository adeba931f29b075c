/*
 * Shoots single bullets, and in one test a pile of them, at zombies and plants on a real board and
 * checks who is hit, what it costs them and whether the shot ends. A test places its targets,
 * shoots through GameWorld, steps the world a few frames and then reads health, dying or the
 * recorded hits. Targets mostly stand on the shot's starting point, so contact is given and a miss
 * means that a rule refused the hit. Plant-side tests use RecordingShot, which ZombieShot
 * registers before it shoots. The world is stateful, so setup has to come before the steps.
 */
namespace Lawnguard.Tests.Bullets;

using Plant = Lawnguard.Plant;

public sealed class BulletHitTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard(60606).DelayedActions();

    Board board => world.Board;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it afterwards, so
    /// flags, plants and bullets of one case can't leak into the next through the board.
    /// </summary>
    public void Dispose() => world.Dispose();

    /// <summary>
    /// Starting health of the zombies that StandingZombie makes by default. Expectations are
    /// written as this less the damage: one pea of 20 leaves 250.
    /// </summary>
    const int Health = 270;

    [Fact]
    public void A_pea_in_row_2_passes_a_zombie_of_row_3_in_its_path_and_hits_the_one_of_row_2()
    {
        // The first zombie is crossing into row 3 and still stands in the pea's lane.
        var crossing = world.StandingZombie(-1f, lane: 2, row: 3);
        var target = world.StandingZombie(2f, lane: 2);
        var pea = world.Shoot(-4f, 2);

        // At 6 units a second, 1.2 s is enough for 7.2 units, from x = -4 to 3.2. The path
        // therefore covers both the crossing zombie at -1 and the target at 2.
        world.Run(1.2f);

        Assert.Equal(Health, crossing.theHealth);
        Assert.Equal(Health - 20, target.theHealth);
        Assert.True(pea.dying);
        Assert.False(pea.gameObject.activeSelf);
    }

    [Fact]
    public void A_crowd_of_shots_on_one_spot_hits_just_what_each_side_may_hit()
    {
        // Thirty hits of 20 add up to 600, more than a zombie's usual 270. The large health keeps
        // both alive, so that each hit shows in the sum.
        const int Tough = 100_000;
        var zombie = world.StandingZombie(2f, lane: 2);
        var charmed = world.StandingZombie(2f, lane: 2);
        charmed.SetMindControl(1);
        zombie.theHealth = charmed.theHealth = Tough;
        // Thirty peas and a zombie's shot piled where both zombies stand, all meeting in the same step.
        var peas = Enumerable.Range(0, 30).Select(i => world.Shoot(2f + i * 0.001f, 2)).ToList();
        var zombieShot = world.Shoot(2f, 2, BulletMoveWay.Left, fromEnermy: true);

        // A single step, so that all 31 shots are settled in the same pass and none can profit
        // from another having ended a frame earlier.
        world.Step();

        // 100,000 - 600 = 99,400. A pea that hit twice, or was spent on the charmed zombie, would
        // change this sum.
        Assert.Equal(Tough - 30 * 20, zombie.theHealth);
        // Only the zombies' own shot may touch the charmed one, so it loses 20 once and none of
        // the peas' 600.
        Assert.Equal(Tough - 20, charmed.theHealth);
        Assert.All(peas, pea => Assert.True(pea.dying));
        Assert.True(zombieShot.dying);
    }

    /// <summary>
    /// The shot is always of row 2. Straight ways and lobs need the zombie's own row to match, Sin
    /// reaches one row to either side, Free and Right_free reach distant rows. A route corner
    /// widens a lob's reach: a zombie of row 1 bound for 3, or of 3 bound for 1, has row 2 between
    /// its ends and is hit, while one of row 3 bound for 4 is not.
    /// </summary>
    public static TheoryData<BulletMoveWay, int, int, bool, bool> RowCases => new()
    {
        // way, zombie's row, its route corner's row (−1: none), held by a black hole, hit
        { BulletMoveWay.MoveRight, 2, -1, false, true },
        { BulletMoveWay.MoveRight, 3, -1, false, false },
        { BulletMoveWay.Puff, 1, -1, false, false },
        { BulletMoveWay.Quick_throw, 3, -1, false, false },
        { BulletMoveWay.Sin, 3, -1, false, true },
        { BulletMoveWay.Sin, 1, -1, false, true },
        { BulletMoveWay.Sin, 4, -1, false, false },
        { BulletMoveWay.Free, 4, -1, false, true },
        { BulletMoveWay.Free, 4, -1, true, false },
        { BulletMoveWay.Right_free, 0, -1, false, true },
        { BulletMoveWay.Throw, 3, -1, false, false },
        { BulletMoveWay.Throw, 1, 3, false, true },
        { BulletMoveWay.Throw, 3, 1, false, true },
        { BulletMoveWay.Throw, 3, 4, false, false },
    };

    [Theory]
    [MemberData(nameof(RowCases))]
    public void Each_way_hits_the_rows_it_reaches(BulletMoveWay way, int zombieRow, int cornerRow, bool held, bool hit)
    {
        // The zombie stands in lane 2 whatever its row is, so the two bodies meet in every case
        // and only the row rule decides.
        var zombie = world.StandingZombie(0f, lane: 2, row: zombieRow);
        // With -1 the zombie keeps the targetCorner it was made with, and its own row alone
        // counts.
        if (cornerRow >= 0)
        {
            var corner = new GameObject("Corner").AddComponent<Corner>();
            corner.theRow = cornerRow;
            zombie.targetCorner = corner;
        }
        var bullet = world.Shoot(0f, 2, way);
        if (held)
        {
            // Being held is just this reference. The same Free shot at row 4 hits without it and
            // misses with it.
            bullet.blackHole = new GameObject("Hole").AddComponent<BlackHole>();
        }

        world.Step(2);

        Assert.Equal(hit ? Health - 20 : Health, zombie.theHealth);
        Assert.Equal(hit, bullet.dying);
    }

    /// <summary>
    /// Row and place match in these cases, so the status alone decides. A lob reaches
    /// Snokle_inWater where a straight shot doesn't, and Fly turns the straight shot's choice
    /// round: it hits Flying and misses Default. Stable hits Flying but not Pol_jump.
    /// </summary>
    [Theory]
    [InlineData(BulletMoveWay.MoveRight, ZombieStatus.Default, true)]
    [InlineData(BulletMoveWay.MoveRight, ZombieStatus.Flying, false)]
    [InlineData(BulletMoveWay.MoveRight, ZombieStatus.Snokle_inWater, false)]
    [InlineData(BulletMoveWay.Throw, ZombieStatus.Snokle_inWater, true)]
    [InlineData(BulletMoveWay.Throw, ZombieStatus.Flying, false)]
    [InlineData(BulletMoveWay.Fly, ZombieStatus.Default, false)]
    [InlineData(BulletMoveWay.Fly, ZombieStatus.Flying, true)]
    [InlineData(BulletMoveWay.Stable, ZombieStatus.Flying, true)]
    [InlineData(BulletMoveWay.Stable, ZombieStatus.Pol_jump, false)]
    [InlineData(BulletMoveWay.MoveRight, ZombieStatus.Miner_rising, false)]
    [InlineData(BulletMoveWay.Throw, ZombieStatus.Boss, false)]
    public void What_a_way_can_hit_depends_on_the_zombies_status(BulletMoveWay way, ZombieStatus status, bool hit)
    {
        var zombie = world.StandingZombie(0f, lane: 2);
        // Written directly after placing, so the zombie keeps standing on the spot and nothing but
        // the status differs between the cases.
        zombie.theStatus = status;
        world.Shoot(0f, 2, way);

        world.Step(2);

        Assert.Equal(hit ? Health - 20 : Health, zombie.theHealth);
    }

    [Theory]
    [InlineData(ZombieStatus.Default, true)]
    [InlineData(ZombieStatus.Boss, false)]
    public void Plant_shots_meet_the_giant_boss_in_any_row_unless_it_is_out_of_reach(ZombieStatus status, bool hit)
    {
        // The boss is of row 0 and the shot of row 2, so a hit shows that the row rule which stops
        // shots at other zombies doesn't hold for it.
        var boss = (ZombieBoss)world.StandingZombie(0f, lane: 2, row: 0, type: ZombieType.ZombieBoss);
        // With no summons left it lowers its head, the one part shots can meet.
        boss.spawnCount = 0;
        world.Step(2);
        // The collider has to be enabled before the shot is made. Otherwise the Boss case would
        // pass merely because there was nothing to touch.
        world.RunUntil(() => boss.col!.enabled, 30, "the head down");
        boss.theStatus = status;
        // Read after the wait and just before the shot, so that a loss of health while the head
        // came down isn't taken for the hit.
        int health = boss.theHealth;
        world.Shoot(0f, 2);

        world.Step(2);

        // The boss takes less than a shot's damage, but takes it.
        Assert.Equal(hit, boss.theHealth < health);
    }

    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(true, 3, false)]
    [InlineData(false, 2, false)]
    public void Zombie_shots_hit_only_charmed_zombies_of_their_row(bool charmed, int zombieRow, bool hit)
    {
        var zombie = world.StandingZombie(0f, lane: 2, row: zombieRow);
        if (charmed)
        {
            zombie.SetMindControl(1);
        }
        // The fromEnermy argument puts the shot on the zombies' side. It then needs both a charmed
        // target and the same row: charmed in row 2 loses 20, charmed in row 3 or uncharmed in row
        // 2 loses nothing.
        world.Shoot(0f, 2, BulletMoveWay.Left, fromEnermy: true);

        world.Step(2);

        Assert.Equal(hit ? Health - 20 : Health, zombie.theHealth);
    }

    [Fact]
    public void A_plant_shot_never_hits_a_charmed_zombie()
    {
        var zombie = world.StandingZombie(0f, lane: 2);
        zombie.SetMindControl(1);
        var pea = world.Shoot(0f, 2);

        world.Step(2);

        Assert.Equal(Health, zombie.theHealth);
        // The pea must not be used up either: it has to stay alive for a zombie it may hit.
        Assert.False(pea.dying);
    }

    /// <summary>A zombie shot that records the plants it hits and ends.</summary>
    public class RecordingShot : Bullet
    {
        public readonly List<Plant> hits = new();

        /// <summary>
        /// Does not call the base method, so the plant's health is untouched and a test reads the
        /// outcome from the list: which plants, in what order and how often.
        /// </summary>
        public override void HitPlant(Plant plant)
        {
            hits.Add(plant);
            // Ending on the first hit makes the list answer which plant was met first when several
            // stand in one cell.
            Die();
        }
    }

    RecordingShot ZombieShot(float x, int row, BulletMoveWay way)
    {
        // Has to run before Shoot: the bullet's class is looked up by its type, and the cast below
        // fails if another class is made for it.
        KindClassTable<BulletType, Bullet>.Register<RecordingShot>(BulletType.Bullet_zombieBlock);
        return (RecordingShot)world.Shoot(x, row, way, BulletType.Bullet_zombieBlock, damage: 30, fromEnermy: true,
            y: Mouse.GetBoxYFromRow(row) + 0.3f);
    }

    /// <summary>
    /// A shot going Left passes over PotatoMine, Caltrop and Pot but hits a Peashooter. Quick_throw
    /// hits the same PotatoMine, so the way matters and not only the plant.
    /// </summary>
    [Theory]
    [InlineData(BulletMoveWay.Left, PlantType.Peashooter, true)]
    [InlineData(BulletMoveWay.Left, PlantType.PotatoMine, false)]
    [InlineData(BulletMoveWay.Left, PlantType.Caltrop, false)]
    [InlineData(BulletMoveWay.Left, PlantType.Pot, false)]
    [InlineData(BulletMoveWay.Quick_throw, PlantType.PotatoMine, true)]
    public void Straight_zombie_shots_fly_over_short_plants_except_quick_lobs(BulletMoveWay way, PlantType kind, bool hit)
    {
        var plant = world.Plant(kind, 3, 2);
        var shot = ZombieShot(Mouse.GetBoxXFromColumn(3), 2, way);

        world.Step(2);

        // Comparing whole lists also fails on a second hit on the same plant, which a mere check
        // for containment would let through.
        Assert.Equal(hit ? new[] { plant } : Array.Empty<Plant>(), shot.hits);
    }

    [Fact]
    public void A_zombie_shot_hits_the_pumpkin_before_the_plant_inside()
    {
        var plant = world.Plant(PlantType.Peashooter, 3, 2);
        var pumpkin = world.Plant(PlantType.Pumpkin, 3, 2);
        // The tag is set by hand after planting, so that the test's pumpkin is marked as one
        // whatever planting did.
        pumpkin.plantTag.pumpkinPlant = true;
        var shot = ZombieShot(Mouse.GetBoxXFromColumn(3), 2, BulletMoveWay.Left);

        world.Step(2);

        // The peashooter was planted first, so a shot that simply took the first plant of the cell
        // would fail here.
        Assert.Equal(new Plant[] { pumpkin }, shot.hits);
    }

    /// <summary>
    /// Each case breaks one condition: a Peashooter that could be hit but is of row 3, then an
    /// EndoFlame in the shot's own row 2.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void Zombie_shots_pass_plants_of_other_rows_and_endoflames(bool endoFlame, int plantRow)
    {
        var plant = endoFlame
            ? world.Plant<EndoFlame>(PlantType.EndoFlame, 3, plantRow)
            : world.Plant(PlantType.Peashooter, 3, plantRow);
        // Whatever the lanes, the shot stands right on the plant.
        var at = plant.transform.position;
        KindClassTable<BulletType, Bullet>.Register<RecordingShot>(BulletType.Bullet_zombieBlock);
        // Shot by hand instead of through ZombieShot, because the height must come from the plant.
        // In the first case the bullet is of row 2 but hangs at the height of row 3, so only its
        // row number can save the plant.
        var shot = (RecordingShot)world.Shoot(at.X, 2, BulletMoveWay.Left, BulletType.Bullet_zombieBlock, fromEnermy: true,
            y: at.Y + 0.3f);

        world.Step(2);

        Assert.Empty(shot.hits);
    }

    /// <summary>
    /// The protected plant is at column 4, row 2. An umbrella on the diagonal at (5, 3) or beside
    /// it at (3, 2) blocks; at (6, 2) it is two columns off and doesn't. The last one is near
    /// enough, but stopped.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(-1, 0, true, true)]
    [InlineData(2, 0, true, false)]
    [InlineData(1, 0, false, false)]
    public void A_zombie_lob_gives_way_to_a_working_umbrella_of_the_3x3_cells(int dColumn, int dRow, bool running,
        bool blocked)
    {
        var plant = world.Plant(PlantType.Peashooter, 4, 2);
        var umbrella = world.Plant<Umbrellaleaf>(PlantType.Umbrellaleaf, 4 + dColumn, 2 + dRow);
        // Whether an umbrella works is read from its animation: at speed 0 it lets the lob
        // through.
        umbrella.anim!.speed = running ? 1f : 0f;
        var shot = ZombieShot(Mouse.GetBoxXFromColumn(4), 2, BulletMoveWay.Throw);

        world.Step(2);

        // A blocked lob is told by its hit flag together with an empty list. An unblocked one has
        // gone through HitPlant, which ends it.
        Assert.True(blocked ? shot.hit : shot.dying);
        Assert.Equal(blocked ? Array.Empty<Plant>() : new[] { plant }, shot.hits);
    }

    /// <summary>
    /// An offset of one column is within reach of an Umbrellaleaf, but here it leaves the plant
    /// uncovered.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_blover_umbrella_covers_only_its_own_cell(int dColumn, bool blocked)
    {
        var plant = world.Plant(PlantType.Peashooter, 4, 2);
        world.Plant<BloverUmbrella>(PlantType.BloverUmbrella, 4 + dColumn, 2);
        var shot = ZombieShot(Mouse.GetBoxXFromColumn(4), 2, BulletMoveWay.Throw);

        world.Step(2);

        Assert.Equal(blocked ? Array.Empty<Plant>() : new[] { plant }, shot.hits);
    }

    [Theory]
    [InlineData(true, 2000)]
    [InlineData(false, 1000)]
    public void A_super_cherry_bounces_off_a_red_emerald_umbrella_as_a_plant_shot(bool inPot, int damage)
    {
        var umbrella = world.Plant<RedEmeraldUmbrella>(PlantType.RedEmeraldUmbrella, 4, 2);
        if (inPot)
        {
            // Set down under the standing umbrella, as a level sets its plants.
            world.Plant(PlantType.UmbrellaPot, 4, 2);
        }
        // Read after the pot is set down, so that any change the pot makes to the umbrella's
        // health isn't counted as damage.
        int health = umbrella.thePlantHealth;
        var x = Mouse.GetBoxXFromColumn(4);
        var shot = world.Shoot(x, 2, BulletMoveWay.Left, BulletType.Bullet_superCherry, damage: 50, fromEnermy: true,
            y: Mouse.GetBoxYFromRow(2) + 0.3f);

        world.Step(3);

        // The rebound's 200 reaches the red emerald umbrella cut to a tenth, as every hit on it.
        Assert.Equal(health - 20, umbrella.thePlantHealth);
        // The bounce turns the direction and the side together and clears hit; with hit still set
        // the shot would not count as a fresh one.
        Assert.Equal((BulletMoveWay.MoveRight, false, false), (shot.MoveWay, shot.fromEnermy, shot.hit));
        // The layer has to change along with fromEnermy, or the shot would still be sorted among
        // the zombies' shots.
        Assert.Equal(LayerMaskMgr.BulletLayer, shot.gameObject.layer);
        // The shot was made with 50. The bounce leaves it with 1000, or with 2000 when the
        // umbrella stands in an UmbrellaPot.
        Assert.Equal(damage, shot.Damage);
        Assert.True(umbrella.blocking);
        Assert.True(shot.transform.position.X > x);
    }

    [Fact]
    public void A_melon_umbrella_stores_what_it_bounces_and_a_stopped_one_is_hit()
    {
        var working = world.Plant<MelonUmbrella>(PlantType.MelonUmbrella, 4, 2);
        // A pea: a rolling block pierces, and piercing shots never meet plants.
        var bounced = world.Shoot(Mouse.GetBoxXFromColumn(4), 2, BulletMoveWay.Left, BulletType.Bullet_pea,
            damage: 40, fromEnermy: true, y: Mouse.GetBoxYFromRow(2) + 0.3f);
        world.Step(2);
        // The stored amount equals the damage of the bounced shot, 40, and the shot itself flies
        // on to the right.
        Assert.Equal((40, BulletMoveWay.MoveRight), (working.storgedDamage, bounced.MoveWay));

        // Placed in row 0, two rows away from the working umbrella of row 2, which therefore can't
        // bounce this shot in its place.
        var stopped = world.Plant<MelonUmbrella>(PlantType.MelonUmbrella, 4, 0);
        stopped.anim!.speed = 0f;
        var shot = ZombieShot(Mouse.GetBoxXFromColumn(4), 0, BulletMoveWay.Left);
        world.Step(2);
        Assert.Equal(new Plant[] { stopped }, shot.hits);
        Assert.Equal(0, stopped.storgedDamage);
    }

    /// <summary>
    /// The share of a fire pea is a third in whole numbers, 40 / 3 = 13, and stays 13 for one, two
    /// or three neighbours: it isn't divided among them. The cherry gives each the full 40.
    /// </summary>
    public static TheoryData<BulletType, int, int> SplashCases => new()
    {
        // kind, splashed neighbours, damage each (of 40)
        { BulletType.Bullet_firePea_red, 3, 13 },
        { BulletType.Bullet_firePea_red, 2, 13 },
        { BulletType.Bullet_firePea_red, 1, 13 },
        { BulletType.Bullet_cherry, 3, 40 },
    };

    [Theory]
    [MemberData(nameof(SplashCases))]
    public void A_fire_hit_splashes_its_neighbours_of_the_row(BulletType kind, int neighbours, int each)
    {
        var target = world.StandingZombie(0f, lane: 2);
        // Neighbours stand at x = 0.3, 0.5 and 0.7, all on the target's side of the zombie at 2.5
        // that must stay unhurt.
        var near = Enumerable.Range(0, neighbours).Select(i => world.StandingZombie(0.3f + 0.2f * i, lane: 2)).ToArray();
        var otherRow = world.StandingZombie(0.3f, lane: 2, row: 3);
        var charmed = world.StandingZombie(-0.3f, lane: 2);
        charmed.SetMindControl(1);
        var far = world.StandingZombie(2.5f, lane: 2);
        target.SetCold(10f, 0, false);
        world.Step();
        // Made as a zombies' shot, it takes its damage without the critical roll that a plant shot
        // gets, so 40 stays 40. The side is switched before the hit.
        var bullet = world.Shoot(0f, 2, kind: kind, damage: 40, fromEnermy: true);
        bullet.fromEnermy = false;

        // Called directly and with no step afterwards, so the readings below show one hit and
        // nothing from a collision.
        bullet.FireZombie(target, warm: true);

        Assert.Equal(Health - 40, target.theHealth);
        Assert.False(target.HasBuff(EffectType.Cold));
        Assert.All(near, z => Assert.Equal(Health - each, z.theHealth));
        // Each of the three fails a single condition: the first is of row 3, the second is
        // charmed, the third is too far away.
        Assert.Equal((Health, Health, Health), (otherRow.theHealth, charmed.theHealth, far.theHealth));
        Assert.True(bullet.dying);
    }

    [Fact]
    public void A_fire_hit_on_a_screen_door_zombie_warms_it_and_splashes_nobody()
    {
        var target = world.StandingZombie(0f, lane: 2);
        target.theSecondArmor = new GameObject("Door");
        target.theSecondArmor.transform.SetParent(target.transform, false);
        target.theSecondArmorType = Zombie.SecondArmorType.Door;
        target.theSecondArmorHealth = target.theSecondArmorMaxHealth = 1100;
        target.SetCold(10f, 0, false);
        // At 0.3 this neighbour would lose 13 in the splash test, so its full health here comes
        // from the door.
        var neighbour = world.StandingZombie(0.3f, lane: 2);
        world.Step();
        var bullet = world.Shoot(0f, 2, kind: BulletType.Bullet_firePea_red, damage: 40, fromEnermy: true);
        bullet.fromEnermy = false;

        bullet.FireZombie(target, warm: true);

        // The door takes the whole 40 and is left with 1060, yet the cold is still lifted from the
        // zombie behind it.
        Assert.Equal(1100 - 40, target.theSecondArmorHealth);
        Assert.False(target.HasBuff(EffectType.Cold));
        Assert.Equal(Health, neighbour.theHealth);
    }

    /// <summary>
    /// At a chance of 100 a plant shot of 20 becomes 20 × 1.5 = 30. A zombies' shot stays at 20
    /// with the same settings.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 20)]
    [InlineData(100f, false, 30)]
    [InlineData(100f, true, 20)]
    public void Writing_the_damage_of_a_plant_shot_rolls_the_boards_critical_hit(float chance, bool zombieSide,
        int damage)
    {
        // Must be set before Shoot, since the roll happens as the damage is written to the new
        // bullet.
        board.combat.bulletStrikeP = chance;
        board.combat.bulletStrikeMultiplier = 1.5f;

        var bullet = world.Shoot(0f, 2, damage: 20, fromEnermy: zombieSide);

        Assert.Equal(damage, bullet.Damage);
    }

    [Theory]
    [InlineData(PlantType.Peashooter, new float[0])]
    [InlineData(PlantType.DoubleShooter, new[] { 90f })]
    [InlineData(PlantType.GatlingPea, new[] { 90f, -90f })]
    public void On_a_dream_board_a_pea_touching_another_shooter_makes_it_fire_and_ends(PlantType kind, float[] turns)
    {
        board.SetFlags(f => f with { isScaredyDream = true });
        var own = world.Plant<PeaShooter>(PlantType.Peashooter, 1, 2);
        var relay = world.Plant<Shooter>(kind, 4, 2);
        // At zero the shooter is ready to relay; a remaining cooldown would stop it from firing.
        relay.dreamTime = 0f;
        var passing = world.Shoot(own.transform.position.X, 2, y: own.transform.position.Y + 0.3f);
        // This pea lies on the very plant it came from. That is what keeps it alive, while its
        // twin on the other shooter is used up.
        passing.from = own;
        var touching = world.Shoot(relay.transform.position.X, 2, y: relay.transform.position.Y + 0.3f);
        touching.from = own;

        world.Step();

        Assert.False(passing.dying);
        Assert.True(touching.dying);
        // Firing starts the cooldown anew; after this step it reads two frames' length.
        Assert.Equal(2f * GameWorld.Frame, relay.dreamTime, 4);
        var made = board.boardEntity.bulletArray.Where(b => b != null && b != passing && b != touching)
            .Select(b => b!).ToList();
        // One main shot plus one for each listed turn: a Peashooter makes 1, a DoubleShooter 2, a
        // GatlingPea 3.
        Assert.Equal(1 + turns.Length, made.Count);
        Assert.All(made, b => Assert.Same(relay, b.from));
        // Relies on the main shot taking its place in the array before the turned ones.
        var main = made[0];
        var extras = made.Skip(1).ToList();
        Assert.Equal(turns, extras.Select(b => MathF.Round(b.transform.eulerAngles.Z)).ToArray());
        Assert.All(extras, b =>
        {
            Assert.Equal(BulletMoveWay.Free, b.MoveWay);
            Assert.Equal(main.transform.position.X - 0.5f, b.transform.position.X, 3);
        });
        // The relayed shot starts a fifth of a unit beyond where the shooter's own shot starts; the shooting point
        // sways with the clip, by a few hundredths between the two shots.
        var plain = relay.AnimShoot()!;
        Assert.InRange(main.transform.position.X - plain.transform.position.X, 0.15f, 0.25f);
    }

    [Fact]
    public void A_dream_relay_waits_for_the_shooters_cooldown()
    {
        board.SetFlags(f => f with { isScaredyDream = true });
        var relay = world.Plant<PeaShooter>(PlantType.Peashooter, 4, 2);
        relay.dreamTime = 0.05f;
        var touching = world.Shoot(relay.transform.position.X, 2, y: relay.transform.position.Y + 0.3f);

        world.Step();

        Assert.True(touching.dying);
        // The used pea's slot is emptied but not removed, so one null is left. A relayed shot
        // would show up as a second entry or in that slot.
        Assert.Equal(new Bullet?[] { null }, board.boardEntity.bulletArray);
    }

    /// <summary>
    /// The lob lands at column 5. A fume at column 1 is to the left and catches it; one at column 7
    /// is to the right and stays idle.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(7, false)]
    public void A_lob_that_hits_is_sent_back_to_an_idle_cabbage_fume_left_of_it(int fumeColumn, bool caught)
    {
        var fume = world.Plant<CabbageFume>(PlantType.CabbageFume, fumeColumn, 2);
        var zombie = world.StandingZombie(Mouse.GetBoxXFromColumn(5), lane: 2);
        var lob = world.Shoot(Mouse.GetBoxXFromColumn(5), 2, BulletMoveWay.Throw, BulletType.Bullet_cabbage, damage: 80);

        world.Step();

        Assert.Equal(Health - 80, zombie.theHealth);
        Assert.True(lob.dying);
        // The lob that hit is left out, so whatever remains was made by the hit.
        var back = board.boardEntity.bulletArray.Where(b => b != null && b != lob).ToList();
        if (!caught)
        {
            Assert.Empty(back);
            Assert.Equal(PlantStatus.Defalut, fume.theStatus);
            return;
        }
        var copy = Assert.Single(back)!;
        Assert.Equal((BulletType.Bullet_cabbage, BulletMoveWay.Throw, 2), (copy.theBulletType, copy.MoveWay, copy.theBulletRow));
        Assert.Same(fume, copy.targetPlant);
        // The copy keeps the full 80 and already carries hit, although it has only just set out.
        Assert.Equal((80, true), (copy.Damage, copy.hit));
        Assert.True(copy.Vx < 0f);
        Assert.Equal(PlantStatus.Raised, fume.theStatus);
    }
}
