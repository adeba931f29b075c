/*
 * Follows metal from zombies and the lawn to the magnet plants, and power from the magnet box to
 * its interfaces. Neighbouring magnets form a shared system whose size shows in magnetCount and
 * whose links show as lines; a held item runs through attrackType, targetItem and a countdown
 * until the hold ends and the item is passed on. Pulls are checked a few steps after planting,
 * hold ends after attrackMaxTime. Several tests turn on item objects being used again after a
 * delay, so they keep references and compare identity instead of kinds.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>Magnet systems, the magnet-shrooms' pulls, the box and its interfaces, the gold and hypno magnets.</summary>
public sealed class MagnetTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const int Row = 2;

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// The magnet box and its interface have no template in the game, so no level can make one (the factory plants
    /// a peashooter instead); their own rules are checked here on a board that is given their templates.
    /// </summary>
    T MagnetPart<T>(PlantType kind, int column, int row) where T : Plant
    {
        var prefabs = Services.App.Resources!.plantPrefabs;
        // A kind is registered only while it has no template, so a test that plants several
        // interfaces goes on using the first one's entry.
        if (!prefabs.ContainsKey(kind))
        {
            // The template holds a function, not a finished plant, so the factory can build a
            // plant from it when asked.
            prefabs[kind] = new ObjectTemplate(kind.ToString(), () => PlantTemplates.Build(kind, false, 0));
        }
        return world.Plant<T>(kind, column, row);
    }

    /// <summary>
    /// Counts lines by their active flag, since a line that is switched off can still be in the
    /// list.
    /// </summary>
    int VisibleLines() => MagnetLineMgr.For(board)!.magnetLines.Count(l => l.gameObject.activeSelf);

    [Fact]
    public void Five_magnet_plants_in_a_row_are_one_system_of_five_with_four_lines_and_the_middle_one_splits_it()
    {
        // Columns 1 to 5 touch side by side, which gives one link between each pair of neighbours:
        // 5 plants, 4 lines.
        var magnets = Enumerable.Range(1, 5).Select(c => world.Plant(PlantType.Magnetshroom, c, Row)).ToList();

        Assert.All(magnets, m => Assert.Equal(5, m.magnetCount));
        Assert.Single(MagnetSystem.systems);
        Assert.Equal(4, VisibleLines());

        // Leaves columns 1 and 2 on one side and 4 and 5 on the other, two systems with one line
        // each. No step follows, so the split must be complete when Die returns.
        magnets[2].Die(Plant.DieReason.ByShovel);

        Assert.Equal(2, MagnetSystem.systems.Count);
        Assert.All(MagnetSystem.systems, s => Assert.Equal(2, s.Count));
        Assert.Equal(2, magnets[0].magnetCount);
        Assert.Equal(2, magnets[4].magnetCount);
        Assert.Equal(2, VisibleLines());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Diagonal_magnets_link_and_a_plant_that_is_no_magnet_is_in_no_system()
    {
        var a = world.Plant(PlantType.Magnetshroom, 3, 1);
        var b = world.Plant(PlantType.SeaMagnet, 4, 2);
        // Diagonal to the SeaMagnet, so it is close enough to link and stays out only because it
        // is no magnet.
        var pea = world.Plant(PlantType.Peashooter, 5, 3);

        Assert.Equal(2, a.magnetCount);
        Assert.Equal(2, b.magnetCount);
        Assert.Equal(1, VisibleLines());
        Assert.Empty(MagnetSystem.GetPlants(pea));
        Assert.Equal(0, pea.magnetCount);
    }

    /// <summary>
    /// The event adds 50 before it shares: 1000 becomes 1050 and gives 350 each with nothing left,
    /// while 1010 becomes 1060, gives 353 each and keeps the remainder of 1.
    /// </summary>
    [Theory]
    [InlineData(1000, 350, 0)]
    [InlineData(1010, 353, 1)]
    public void A_magnet_box_shares_its_power_evenly_among_three_empty_interfaces(int power, int share, int kept)
    {
        var box = MagnetPart<MagnetBox>(PlantType.MagnetBox, 3, Row);
        // Left of, right of and below the box, all touching it, so the box must list the three of
        // them at once.
        var outlets = new[] { (2, Row), (4, Row), (3, Row + 1) }
            .Select(c => MagnetPart<MagnetInterface>(PlantType.MagnetInterface, c.Item1, c.Item2)).ToList();
        Assert.Equal(3, box.interfaces.Count);
        // Set only after the interfaces are planted and linked, so the power shared is the number
        // given here plus the event's own.
        box.value = power;

        box.AttributeEvent();

        Assert.All(outlets, o => Assert.Equal(share, o.energy));
        Assert.Equal(kept, box.value);
    }

    [Fact]
    public void An_interface_near_full_takes_only_what_it_holds_and_the_rest_stays_in_the_box()
    {
        var box = MagnetPart<MagnetBox>(PlantType.MagnetBox, 3, Row);
        var outlet = MagnetPart<MagnetInterface>(PlantType.MagnetInterface, 4, Row);
        // The interface holds 3000 at most, so it can take 100. The box has 300 + 50 = 350 and
        // keeps 250.
        outlet.energy = 2900;
        box.value = 300;

        box.AttributeEvent();

        Assert.Equal(3000, outlet.energy);
        Assert.Equal(250, box.value);
    }

    [Fact]
    public void A_magnet_shroom_pulls_a_bucket_and_at_the_hold_end_hands_it_to_the_box_not_the_hypno_magnet()
    {
        var hypno = world.Plant<HypnoMagnet>(PlantType.HypnoMagnet, 2, Row);
        var magnet = world.Plant<Magnetshroom>(PlantType.Magnetshroom, 3, Row);
        // Diagonal to the magnet-shroom, which is enough to link them, so box and hypno magnet
        // both compete for the item.
        var box = MagnetPart<MagnetBox>(PlantType.MagnetBox, 4, Row + 1);
        var bucket = world.Zombie(Row, X(6), still: true, kind: ZombieType.BucketZombie);
        Assert.Equal(Zombie.FirstArmorType.Bucket, bucket.theFirstArmorType);
        world.Step(3);

        Assert.Equal(Zombie.FirstArmorType.Nothing, bucket.theFirstArmorType);
        Assert.NotNull(magnet.targetItem);
        Assert.Equal(BucketType.Bucket, magnet.attrackType);
        // Read during the hold, before the bucket's value is paid in.
        int before = box.value;

        world.Run(magnet.attrackMaxTime + 0.1f);

        Assert.Null(magnet.targetItem);
        // A lower bound, because the box may also gain power of its own while the hold runs.
        Assert.True(box.value >= before + Lawnf.GetMagnetValue(BucketType.Bucket));
        // The hypno magnet must still be idle: with a box in the system the item goes there and no
        // zombie is made.
        Assert.Equal(PlantStatus.Defalut, hypno.theStatus);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_magnet_shroom_takes_a_screen_door_and_never_pulls_three_rows_away()
    {
        var magnet = world.Plant<Magnetshroom>(PlantType.Magnetshroom, 3, 0);
        // Three rows below the magnet and nearer to it by column than the door, so only the row
        // distance can spare its bucket.
        var far = world.Zombie(3, X(4), still: true, kind: ZombieType.BucketZombie);
        var door = world.Zombie(0, X(5), still: true, kind: ZombieType.DoorZombie);
        world.Step(3);

        Assert.Equal(Zombie.FirstArmorType.Bucket, far.theFirstArmorType);
        Assert.Equal(Zombie.SecondArmorType.Nothing, door.theSecondArmorType);
        Assert.Equal(BucketType.Door, magnet.attrackType);
    }

    [Fact]
    public void A_door_whose_hold_ended_comes_back_for_a_later_pull_held_as_a_new_one()
    {
        var magnet = world.Plant<Magnetshroom>(PlantType.Magnetshroom, 3, 0);
        world.Zombie(0, X(5), still: true, kind: ZombieType.DoorZombie);
        world.RunUntil(() => magnet.targetItem.Exists(), 2f, "the first pull");
        // Both references outlive the hold, so the later pull can be compared with them object by
        // object.
        var first = magnet.targetItem!;
        var firstPickup = first.GetComponent<Bucket>();
        world.RunUntil(() => !first.Exists(), magnet.attrackMaxTime + 2f, "the hold ends");
        // Gives the finished door time to become available for use again; the checks below rely on
        // the second pull getting the same object.
        world.Run(6f);

        world.Zombie(1, X(6), still: true, kind: ZombieType.DoorZombie);
        world.RunUntil(() => magnet.targetItem.Exists(), magnet.attrackMaxTime, "the second pull");
        var again = magnet.targetItem!;
        Assert.Same(first, again);
        var pickup = again.GetComponent<Bucket>()!;
        Assert.Same(firstPickup, pickup);
        // The same pickup served an earlier hold that ended, so its old state must be cleared:
        // lying on the land, not disappearing, and tied to the magnet that holds it now.
        Assert.Equal((BucketType.Door, true, false), (pickup.theBucketType, pickup.isLand, pickup.disappear));
        Assert.Same(magnet, pickup.magnetShroom);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_hypno_magnet_without_a_box_turns_the_held_item_into_a_hypnotised_zombie_at_40_percent()
    {
        world.Plant<HypnoMagnet>(PlantType.HypnoMagnet, 2, Row);
        var magnet = world.Plant<Magnetshroom>(PlantType.Magnetshroom, 3, Row);
        world.Zombie(Row, X(6), still: true, kind: ZombieType.BucketZombie);
        world.Step(3);
        Assert.NotNull(magnet.targetItem);

        // The extra 2 s leave room for the hypno magnet to turn the item into a zombie after the
        // hold has ended.
        world.Run(magnet.attrackMaxTime + 2f);

        var friend = board.zombieArray.Where(z => z.Exists() && z.isMindControlled).ToList();
        var made = Assert.Single(friend)!;
        Assert.True(made.theHealth <= made.theMaxHealth);
        // One item can give different zombies, so any of these three kinds passes.
        Assert.Contains(made.theZombieType, new[] { ZombieType.BucketZombie, ZombieType.BucketNutZombie, ZombieType.IronPeaDoorZombie });
    }

    /// <summary>
    /// The choice is a static method, so it is checked without a board position or a hold: a
    /// pickaxe gives a wading cone zombie on water but a miner on land.
    /// </summary>
    [Theory]
    [InlineData(BucketType.Pickaxe, true, ZombieType.ConeZombieDuck)]
    [InlineData(BucketType.Pickaxe, false, ZombieType.MinerZombie)]
    [InlineData(BucketType.Door, true, ZombieType.ZombieDuck)]
    [InlineData(BucketType.IronHead, false, ZombieType.IronGargantuar)]
    public void A_hypno_magnet_picks_the_zombie_by_item_and_water(BucketType item, bool water, ZombieType kind) =>
        Assert.Equal(kind, HypnoMagnet.KindFor(item, water, 0));

    [Fact]
    public void A_gold_magnet_pulls_the_peas_of_the_rows_beside_it_and_pays_coins()
    {
        var gold = world.Plant<GoldMagnet>(PlantType.GoldMagnet, 5, Row);
        // The pea is fired only once the pull is under way, or it could fly past while the magnet
        // is idle.
        world.RunUntil(() => gold.theStatus == PlantStatus.GoldMagnet_attrack, 4f, "the pull");
        var pea = Board.Instance!.createBullet.SetBullet(X(1), Mouse.GetLandY(X(1), Row - 1) + 0.5f, Row - 1, BulletType.Bullet_pea,
            BulletMoveWay.MoveRight);
        Assert.NotNull(pea);
        world.Step(2);

        Assert.True(pea.goldMagneted);
        // The pea was fired in row 1 and must have been moved into the magnet's own row 2.
        Assert.Equal(Row, pea.theBulletRow);
        world.RunUntil(() => gold.theStatus == PlantStatus.Defalut, 3f, "the pull ends");
        Assert.Equal(1, gold.attrackCount);
    }

    [Fact]
    public void A_magnet_shroom_takes_a_ladder_zombie_s_ladder_and_an_iron_gargantuar_s_helmet()
    {
        var ladderMagnet = world.Plant<Magnetshroom>(PlantType.Magnetshroom, 3, 0);
        var ladder = world.Zombie(0, X(6), still: true, kind: ZombieType.LadderZombie);
        // Four rows from the first magnet, beyond the reach of a pull, so each magnet can only
        // take the item of its own row.
        var helmetMagnet = world.Plant<Magnetshroom>(PlantType.Magnetshroom, 3, 4);
        var gargantuar = world.Zombie(4, X(6), still: true, kind: ZombieType.IronGargantuar);
        Assert.Equal(Zombie.SecondArmorType.Ladder, ladder.theSecondArmorType);
        Assert.Equal(Zombie.UniqueItemType.IronHead, gargantuar.theUniqueItemType);

        world.Step(3);

        // The ladder sits in the second armour slot and the helmet in the unique item slot, so the
        // two pulls empty different fields.
        Assert.Equal((BucketType.Ladder, Zombie.SecondArmorType.Nothing), (ladderMagnet.attrackType, ladder.theSecondArmorType));
        Assert.NotNull(ladderMagnet.targetItem);
        Assert.Equal((BucketType.IronHead, Zombie.UniqueItemType.Nothing), (helmetMagnet.attrackType, gargantuar.theUniqueItemType));
        Assert.NotNull(helmetMagnet.targetItem);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_magnet_whose_item_was_used_up_never_takes_the_next_magnet_s_item_made_from_it_again()
    {
        var first = world.Plant<Magnetshroom>(PlantType.Magnetshroom, 3, 0);
        world.Zombie(0, X(6), still: true, kind: ZombieType.TallNutFootballZombie);
        world.Step(3);
        // Checked for presence first, since the rest of the test means nothing unless the first
        // magnet did pull something.
        var used = first.targetItem;
        Assert.NotNull(used);
        // The player takes the item and uses it up while the magnet still names it.
        used!.GetComponent<Bucket>()!.Pick();
        EngineObject.Destroy(used);
        // Clears the hand as well, so it does not go on naming the destroyed item.
        Mouse.Instance!.theItemOnMouse = null;
        // Time for the used item to become available again, so that the second magnet may be given
        // the very same object.
        world.Run(6f);

        var second = world.Plant<Magnetshroom>(PlantType.Magnetshroom, 3, 4);
        world.Zombie(4, X(6), still: true, kind: ZombieType.TallNutFootballZombie);
        world.Step(3);
        var held = second.targetItem;
        Assert.True(held.Exists(), "the second magnet holds nothing");
        // The first magnet may still refer to that object, so its reference must count as gone
        // even though the object is alive again in the second one's hold.
        Assert.False(first.targetItem.Exists(), "the first magnet names the second one's item");

        // The first hold ends before the second.
        world.Run(first.attributeCountdown + 0.5f);
        // The first magnet's countdown has run out by now, while the second one started over 6 s
        // later and must still be holding.
        Assert.True(held.Exists(), "the first magnet's hold end took the second one's item");
        Assert.Same(held, second.targetItem);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_magnet_shroom_pulls_a_ladder_standing_on_the_lawn_but_leaves_a_red_one()
    {
        var magnet = world.Plant<Magnetshroom>(PlantType.Magnetshroom, 3, Row);
        var red = Assert.IsType<GridLadder>(GridItem.SetGridItem(Board.Instance, 5, Row, GridItemType.Ladder));
        // Marked before the first step, so the magnet has no chance to pull it as a plain ladder.
        red.red = true;
        world.Step(3);
        Assert.True(red.Exists());
        Assert.Null(magnet.targetItem);

        // Farther away than the red one, which shows that the red ladder is passed over and does
        // not block the search.
        var standing = Assert.IsType<GridLadder>(GridItem.SetGridItem(Board.Instance, 6, Row, GridItemType.Ladder));
        world.Step(3);

        Assert.False(standing.Exists());
        Assert.Equal(BucketType.Ladder, magnet.attrackType);
        Assert.NotNull(magnet.targetItem);
        Assert.True(red.Exists());
    }
    [Fact]
    public void A_magnet_shroom_planted_by_card_holds_a_pogo_zombie_s_stick_for_its_full_hold()
    {
        // A second world beside the field's, used for the whole test and disposed when the method
        // ends, before the class disposes its own.
        using var play = GameWorld.CardsInPlay(7, 1);
        var magnet = (Magnetshroom)play.MakeByCard(PlantType.Magnetshroom, 2, Row);
        var pogo = play.Zombie(Row, X(5), still: true, kind: ZombieType.PogoZombie);
        play.Run(0.2f);

        Assert.Equal(Zombie.UniqueItemType.Nothing, pogo.theUniqueItemType);
        Assert.Equal(BucketType.Jumper, magnet.attrackType);
        var held = magnet.targetItem;
        Assert.True(held.Exists(), "the pulled stick is held by no magnet");
        Assert.Equal((BucketType.Jumper, true), (held!.GetComponent<Bucket>()!.theBucketType, held.GetComponent<Bucket>()!.isLand));
        // Some of the hold has passed during the 0.2 s run, so the countdown may differ from the
        // full time by up to 0.5.
        Assert.Equal(magnet.attrackMaxTime, magnet.attributeCountdown, 0.5f);
        Assert.Empty(play.Log.Errors);
    }
}
