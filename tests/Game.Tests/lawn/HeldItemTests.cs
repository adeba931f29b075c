/*
 * Tests items lying on the lawn: how long a bucket stays, what a helmet or machine part does to a
 * plant, and how a jigsaw piece halts play. Each test builds its world with Lawn and disposes of
 * it at the end. Buckets and helmets come from Drop, machine parts from a burst zombie, and the
 * jigsaw piece from its template. An item is used in a fixed order: Pick, then the pointer's cell
 * written into Mouse, then Use.
 */
namespace Lawnguard.Tests.Lawn;

/// <summary>Metal items on a real board: their time on the lawn, the helmet's uses, and the jigsaw piece's click.</summary>
public class HeldItemTests
{
    static Bucket Drop(GameWorld world, BucketType kind)
    {
        var item = new ItemManager().SetBucket(world.Board, kind, new Vector2(0f, 0f))!;
        Assert.NotNull(item);
        return item;
    }

    /// <summary>The first adventure level is a lesson, where items wait for ever; these boards play it as an ordinary level.</summary>
    internal static GameWorld Lawn()
    {
        var world = new GameWorld(61).Tables().Art().Kinds();
        // The tutor is skipped before the level is entered. The assert at the end of this method
        // stops a test early if the board still came up as a lesson, where items would not expire.
        GameWorld.SkipLevelTutor();
        world.Enter(LevelType.Advanture, 1);
        world.Quiet().Play();
        world.Step();
        Assert.False(world.Board.boardTag.isTutor);
        return world;
    }

    /// <summary>
    /// The red channel of the item's sprite gives the blinking away: 1 is the plain picture, and
    /// anything lower is a blink under way.
    /// </summary>
    static float Red(Bucket item) => item.GetComponentInChildren<SpriteRenderer>()!.color.r;

    [Fact]
    public void A_bucket_on_the_lawn_blinks_from_four_seconds_and_goes_at_eight_unless_the_pointer_holds_it()
    {
        using var world = Lawn();
        var left = Drop(world, BucketType.Bucket);
        var held = Drop(world, BucketType.Bucket);
        world.Run(1f);
        held.Pick();

        // Brings the bucket to 3.9 seconds, just short of the blinking; 0.5 more makes 4.4, when
        // it blinks. The next 3.4 make 7.8, with the bucket still there, and the last 0.3 make
        // 8.1, when it is gone.
        world.Run(2.9f);
        Assert.False(left.isFlash);
        Assert.Equal(1f, Red(left));
        world.Run(0.5f);
        Assert.True(left.isFlash);
        Assert.True(Red(left) < 1f, "no blinking");
        Assert.Equal(1f, Red(held));

        world.Run(3.4f);
        Assert.True(left.Exists());
        world.Run(0.3f);
        Assert.False(left.Exists());
        Assert.True(held.Exists());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void On_a_tutorial_board_a_bucket_waits_for_ever()
    {
        using var world = Lawn();
        // Set before the drop, on a board that Lawn has just checked is no tutorial. The 12
        // seconds that follow are well past the 8 after which a bucket would otherwise go.
        world.Board.SetFlags(f => f with { isTutor = true });
        var item = Drop(world, BucketType.Bucket);
        world.Run(12f);
        Assert.True(item.Exists());
        Assert.False(item.isFlash);
    }

    [Fact]
    public void An_expiring_bucket_feeds_the_super_machine_nuts_and_leaves_the_plain_ones_hungry()
    {
        using var world = Lawn();
        var supers = new[] { world.Plant(PlantType.SuperMachineNut, 1, 1), world.Plant(PlantType.SuperMachineNut, 1, 3) };
        var plain = world.Plant(PlantType.MachineNut, 2, 2);
        foreach (var nut in supers.Append(plain))
        {
            // Leaves room for the whole gain: 1000 + 2400 makes 3400, far below 8000, so the
            // maximum cannot cut the heal short.
            nut.thePlantMaxHealth = 8000;
            nut.thePlantHealth = 1000;
        }
        Drop(world, BucketType.Bucket);
        world.Run(8.2f);
        // Each super nut gets the full 2400 from the one bucket; the amount is not shared out
        // between them.
        Assert.All(supers, nut => Assert.Equal(1000 + 2400, nut.thePlantHealth));
        Assert.Equal(1000, plain.thePlantHealth);
    }

    public static TheoryData<PlantType, PlantType, int> HelmetUses => new()
    {
        // plant in the cell, its kind afterwards, health it gained (−1: a new plant)
        { PlantType.TallNut, PlantType.TallNutFootball, -1 },
        { PlantType.TallNutFootball, PlantType.TallNutFootball, Helmet.FootballMend },
        { PlantType.ObsidianSpike, PlantType.ObsidianSpike, Helmet.SpikeMend },
        { PlantType.SunFlower, PlantType.SunFlower, 0 },
    };

    [Theory]
    [MemberData(nameof(HelmetUses))]
    public void A_helmet_the_player_carries_onto_a_plant_upgrades_or_mends_it_or_stays_on_the_pointer(PlantType kind,
        PlantType after, int gained)
    {
        using var world = Lawn();
        var plant = world.Plant(kind, 3, 2);
        // The expected health of 1000 + gained holds only if the mend is not cut off at the
        // maximum, so the maximum is set high.
        plant.thePlantMaxHealth = 20000;
        plant.thePlantHealth = 1000;
        var helmet = Assert.IsType<Helmet>(Drop(world, BucketType.Helmet));
        world.Run(1f);
        // The item has to be on the pointer before it is used. The cell is then written by hand,
        // as no real mouse movement sets it here, and Use acts on column 3, row 2.
        helmet.Pick();
        (Mouse.Instance!.theMouseColumn, Mouse.Instance.theMouseRow) = (3, 2);
        helmet.Use();
        world.Step();

        var now = Assert.Single(GameWorld.Cell(3, 2));
        Assert.Equal(after, now.thePlantType);
        // The gain also tells whether the helmet is spent: a new plant (-1) and a mend both use it
        // up, and 0 leaves it on the pointer.
        Assert.Equal(gained != 0, !helmet.Exists());
        // With -1 the cell holds a new plant, so neither the old reference nor the old health can
        // be compared.
        if (gained >= 0)
        {
            Assert.Same(plant, now);
            Assert.Equal(1000 + gained, now.thePlantHealth);
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Clicking_a_jigsaw_piece_stops_the_game_with_its_message_and_play_resumes_when_the_dealt_piece_is_laid()
    {
        using var world = Lawn();
        world.Screen().Sounds(SoundType.Chime, SoundType.Prize);
        var template = Resources.Load<ObjectTemplate>(JigsawPrize.TemplatePath)!;
        var piece = EngineObject.Instantiate(template, new Vector3(1f, 0f, 0f), Quaternion.Identity, world.Board.transform)
            .GetComponent<JigsawPrize>()!;
        world.Step();
        Assert.True(GameWorld.Played(SoundType.Chime));

        world.ClickAt(new Vector3(1f, 0f, 0f));
        world.Step();
        Assert.Equal(GameStatus.Pause, Services.App.Status);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(JigsawPrize.Message, GameWorld.Message);
        Assert.False(piece.transform.GetChild(0).gameObject.activeSelf);

        // The dealt piece follows the pointer and stays until a click lays it; the prize goes meanwhile.
        var jigsaws = JigsawManager.Instance!;
        Assert.NotNull(jigsaws.jigsawOnMouse);
        // The piece goes although timeScale is 0, so its removal does not depend on scaled game
        // time. The pause outlasts it and ends only when the dealt piece is laid.
        world.Run(JigsawPrize.GoneAfter + 0.2f);
        Assert.False(piece.Exists());
        Assert.Equal(GameStatus.Pause, Services.App.Status);
        // Kept before the click, because the piece leaves the pointer when it is laid and its kind
        // is needed for the last check.
        var kind = jigsaws.jigsawOnMouse!.jigsawType;
        world.PointAt(4, 2);
        world.Step();
        world.ClickAt(new Vector3(Lawnf.GetBoxXFromColumn(4), Lawnf.GetBoxYFromRow(2, world.Board.rowNum), 0));
        world.Step();
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.Contains(world.Board.gridSystem.jigSawDatas!, j => j.jigsawType == kind);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(ZombieType.MachineNutZombie, BucketType.Machine, PlantType.MachineNut)]
    [InlineData(ZombieType.SuperMachineNutZombie, BucketType.SuperMachine, PlantType.SuperMachineNut)]
    public void The_part_a_burst_machine_nut_leaves_is_taken_and_turns_a_wall_nut_into_a_machine_nut(ZombieType kind, BucketType part,
        PlantType made)
    {
        using var world = Lawn();
        // One full round in the given row: burst the zombie, take the part it leaves and use it on
        // the wall-nut in column 3. The two rounds use different rows, so the second finds a cell
        // without the machine nut made by the first.
        Bucket BurstAndUse(int row)
        {
            world.Plant(PlantType.WallNut, 3, row);
            var machine = (MachineNutZombie)world.Zombie(row, Mouse.GetBoxXFromColumn(7), still: true, kind: kind);
            world.Step();
            // An unpainted one: a painted one lets out imps instead.
            machine.machineType = MachineNutZombie.MachineType.Default;
            // Ten more than its health, so that a single blow bursts it.
            machine.TakeDamage(DmgType.Normal, machine.theHealth + 10, PlantType.Nothing, true);
            world.Step();
            // Single also proves that the part used in the first round is not still lying on the
            // board as a second live item.
            var item = Assert.Single(world.Board.GetComponentsInChildren<Bucket>(), b => b.Exists());
            // In the second round this shows that a part handed out again starts with its blinking
            // off.
            Assert.Equal((part, false), (item.theBucketType, item.isFlash));
            world.Run(1f);
            item.Pick();
            (Mouse.Instance!.theMouseColumn, Mouse.Instance.theMouseRow) = (3, row);
            item.Use();
            world.Step();
            Assert.Equal(made, Assert.Single(GameWorld.Cell(3, row)).thePlantType);
            return item;
        }

        var first = BurstAndUse(2);
        world.Run(6f);
        // The part of a later burst is the used one handed out again, and serves as the first did.
        Assert.Same(first, BurstAndUse(4));
        Assert.Empty(world.Log.Errors);
    }
}
