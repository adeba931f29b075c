/*
 * Fires special bullets on a simulated board and checks what they do to zombies, plants, sun, the
 * damage report and their own visuals. A test sets up its targets, launches a shot through the
 * shared ShotWorld, advances time by frames or seconds, then reads the state left on the live
 * objects. Nothing moves between those advances, so values set right after firing are in place
 * before the shot's first frame. xUnit builds a new instance for each test case, so boards and
 * bullet pools are not carried from one case to the next.
 */
namespace Lawnguard.Tests.Bullets.Kinds;

/// <summary>Stars, sparks, needles, leaves and the charming cactus fired through the bullet factory on a real board.</summary>
public sealed class SpecialShotTests : IDisposable
{
    readonly ShotWorld shots = new();

    public void Dispose() => shots.Dispose();

    const int Row = 2;
    /// <summary>
    /// Health the asserts expect of a zombie placed without an explicit health. It dwarfs the
    /// damage dealt here, so each loss reads as a plain subtraction and no target dies midway.
    /// </summary>
    const int Tough = 100000;

    [Fact]
    public void A_star_fume_through_three_zombies_releases_fifteen_stars_and_deals_nothing_itself()
    {
        // Placed left to right at columns 3, 5 and 7, the order in which the fume meets them; the
        // lookup by hit count below relies on it.
        var zombies = Enumerable.Range(0, 3).Select(i => shots.Still(Row, ShotWorld.X(3 + 2 * i))).ToList();
        var fume = shots.Fire(BulletType.Bullet_starFume, ShotWorld.X(1), Row, 30);
        // Bullets are pooled, so one object can serve as several stars. Pairing it with its
        // generation counts each use once.
        var stars = new HashSet<(Bullet, int)>();
        int frame = 0;
        // Each zombie's health just as the fume reaches it: only its stars hurt it, a frame or more later.
        var healthAtPass = new List<int>();

        // Stars are gathered after every frame because some may be gone by the end. The cap of 300
        // frames stops a fume that never dies from hanging the test.
        while (!fume.dying && frame++ < 300)
        {
            int before = fume.hitTimes;
            shots.World.Step();
            if (fume.hitTimes > before)
            {
                // After the nth hit hitTimes is n, so the zombie just passed is at index n - 1.
                healthAtPass.Add(zombies[fume.hitTimes - 1].theHealth);
            }
            foreach (var star in shots.World.BulletsOf(BulletType.Bullet_star))
            {
                stars.Add((star, star.generation));
            }
        }

        Assert.Equal(3, fume.hitTimes);
        // Fifteen stars over three hits is five for each zombie passed.
        Assert.Equal(15, stars.Count);
        Assert.All(healthAtPass, h => Assert.Equal(Tough, h));
    }

    [Fact]
    public void A_plain_star_flying_back_left_passes_a_door_and_one_flying_right_hits_it()
    {
        var door = shots.Still(Row, ShotWorld.X(5), ZombieType.DoorZombie);
        shots.Fire(BulletType.Bullet_star, ShotWorld.X(8), Row, 20, BulletMoveWay.Left);
        shots.World.Run(1.5f);
        // The body lost the 20, so the door did not absorb it. The armour check below confirms
        // this: 1100 - 20 leaves no room for an earlier hit on the door.
        Assert.Equal(Tough - 20, door.theHealth);

        shots.Fire(BulletType.Bullet_star, ShotWorld.X(2), Row, 20, BulletMoveWay.Free);
        shots.World.Run(1.5f);
        Assert.Equal(1100 - 20, door.theSecondArmorHealth);
    }

    /// <summary>
    /// The multiplier is the larger of 5 and the poison level. Level 8 loses 10 * 8 to the burst
    /// and 20 * 9 to the tick, 260 in all; level 2 loses 10 * 5 and 20 * 3, 110 in all.
    /// </summary>
    [Theory]
    [InlineData(8, 8)]
    [InlineData(2, 5)]
    public void A_poison_spark_deals_five_times_or_its_poison_level_times_its_damage_unreported(int level, int times)
    {
        const PlantType fume = PlantType.UltimatePoisonFume;
        var zombie = shots.Still(Row, ShotWorld.X(5));
        zombie.poisonLevel = level;
        var spark = shots.Fire(BulletType.Bullet_poisonSpark, ShotWorld.X(2), Row, 10, fromType: fume);

        // Stops on the first frame that shows a loss, so the sum below expects burst and tick
        // within that same frame.
        shots.World.StepUntil(() => zombie.theHealth < Tough, 2f);

        // The burst, then the first tick of the poison it renews: 20 for each level, one level more now.
        Assert.Equal(Tough - 10 * times - 20 * (level + 1), zombie.theHealth);
        Assert.True(zombie.HasBuff(EffectType.Poison));
        Assert.False(spark.dying);
        // The burst credits no plant, so the fume's line in the damage report stays empty; a pea credited to the
        // same kind shows the report does count on this board.
        var report = shots.Board.damageReporter.ReportDic;
        // A missing entry and a zero entry both pass. This must be read before the pea is fired,
        // as the pea fills the same entry.
        Assert.False(report.TryGetValue(fume, out long spark1) && spark1 > 0, $"reported {spark1}");
        var pea = shots.Fire(BulletType.Bullet_pea, ShotWorld.X(4), Row, 10, fromType: fume);
        shots.World.StepUntil(() => pea.dying, 2f);
        Assert.True(report.TryGetValue(fume, out long peaDamage) && peaDamage >= 10);
    }

    [Fact]
    public void A_sun_spike_drops_sun_at_its_first_two_zombies_and_its_third_hit_on_a_rich_board_costs_5_sun_for_4_times()
    {
        shots.Board.SetSun(20000);
        var zombies = Enumerable.Range(0, 3).Select(i => shots.Still(Row, ShotWorld.X(3 + 2 * i))).ToList();
        // Taken before the shot as a baseline, so only items dropped during the flight are
        // counted.
        int items = shots.Board.boardCounts.theTotalNumOfCoin;
        var spike = shots.Fire(BulletType.Bullet_sunSpike, ShotWorld.X(1), Row, 20);

        shots.World.StepUntil(() => spike.dying, 3f);

        Assert.Equal(new[] { Tough - 20, Tough - 20, Tough - 80 }, zombies.Select(z => z.theHealth));
        Assert.Equal(items + 2, shots.Board.boardCounts.theTotalNumOfCoin);
        // Only the 5 paid for the third hit has moved the purse; the two dropped suns are still
        // items on the board.
        Assert.Equal(20000 - 5, shots.Board.boardPurse.theSun);
    }

    /// <summary>
    /// 400 / 80 gives 5, while 100 / 80 is 1.25 and becomes 1.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(400, 5)]
    public void A_needle_carrying_a_leaf_leaves_it_spinning_at_its_first_zombie_with_an_eightieth_of_its_damage(int damage, int leafDamage)
    {
        shots.Still(Row, ShotWorld.X(5));
        shots.Still(Row, ShotWorld.X(7));
        shots.Fire(BulletType.Bullet_spruceShulk, ShotWorld.X(2), Row, damage);

        shots.World.StepUntil(() => shots.World.BulletsOf(BulletType.Bullet_shulkLeaf).Count > 0, 2f);
        var leaves = shots.World.BulletsOf(BulletType.Bullet_shulkLeaf);

        var leaf = Assert.Single(leaves);
        Assert.Equal(BulletMoveWay.Pirouette, leaf.MoveWay);
        Assert.Equal(leafDamage, leaf.damage);
        // A leaf lasts about 1.5 seconds, so 1.6 carries it just past its end.
        shots.World.Run(1.6f);
        Assert.True(leaf.dying);
    }

    [Fact]
    public void A_spinning_leaf_taken_again_from_its_pool_before_the_first_one_ends_lives_its_own_time()
    {
        shots.Still(Row, ShotWorld.X(5));
        shots.Fire(BulletType.Bullet_spruceShulk, ShotWorld.X(2), Row, 400);
        shots.World.StepUntil(() => shots.World.BulletsOf(BulletType.Bullet_shulkLeaf).Count > 0, 2f);
        var leaf = shots.World.BulletsOf(BulletType.Bullet_shulkLeaf)[0];
        shots.World.Run(0.5f);
        leaf.Die();
        // These frames let the dead leaf return to the pool, so that the next shot can take it.
        shots.World.Step(2);

        // The same pooled object flies again as a new leaf; the first leaf's removal, due in a second, is not its.
        var again = shots.Fire(BulletType.Bullet_shulkLeaf, ShotWorld.X(2), Row, 10, BulletMoveWay.Pirouette);
        // Without the same object the final check would prove nothing about a leftover removal.
        Assert.Same(leaf, again);
        // The first leaf's removal falls due about 1 second after its early death, inside this
        // run, while the new leaf is only 1.2 seconds into its own 1.5.
        shots.World.Run(1.2f);

        Assert.False(again.dying);
    }

    [Fact]
    public void An_ultimate_cactus_never_charms_above_40_percent_and_charms_a_quarter_of_the_time_below_22_5()
    {
        // Row 0 keeps the cactus away from the zombies in the tested row; the trials call its
        // charm roll directly and never step the world.
        var spike = shots.Fire(BulletType.Bullet_ultimateCactus, ShotWorld.X(0), 0, 10);
        var cactus = Assert.IsType<Bullet_ultimateCactus>(spike);
        const int Trials = 400;

        // A charmed zombie is replaced by an ice-claw zombie of the player's side; the next trial takes a new one.
        int Charmed(int health)
        {
            int charmed = 0;
            var zombie = shots.Still(Row, ShotWorld.X(6), health: 1000);
            for (int i = 0; i < Trials; i++)
            {
                // Set on every trial because a replacement starts at 1000. Out of 1000, 410 is 41
                // percent, just above the limit, and 200 is 20 percent, below 22.5.
                zombie.theHealth = health;
                cactus.TrySetMindControl(zombie, 0);
                if (zombie.isMindControlled)
                {
                    charmed++;
                    // Keeping the charmed zombie would leave its flag set and count every later
                    // trial as a success.
                    zombie = shots.Still(Row, ShotWorld.X(6), health: 1000);
                }
            }
            return charmed;
        }
        int charmedHigh = Charmed(410), charmedLow = Charmed(200);

        Assert.Equal(0, charmedHigh);
        // A quarter of 400 is 100; the accepted range is 80 to 120.
        Assert.InRange(charmedLow, Trials * 0.2, Trials * 0.3);
    }

    [Fact]
    public void A_zombies_ultimate_doom_drains_a_plant_each_second_to_heal_its_zombie_and_stops_once_the_plant_is_gone()
    {
        var plant = shots.World.Plant(PlantType.WallNut, 2, Row);
        var source = shots.Still(Row, ShotWorld.X(8), health: 1000);
        // Starting at half health leaves room for the healing to show.
        source.theHealth = 500;
        var doom = shots.Fire(BulletType.Bullet_doom_ulti, ShotWorld.X(4), Row, 100, BulletMoveWay.Left, enemy: true, lift: 0.6f);
        doom.from_zombie = source;
        int full = plant.thePlantHealth;

        shots.World.StepUntil(() => doom.dying, 2f);
        shots.World.Run(1.5f);
        Assert.Equal(full - 200, plant.thePlantHealth);
        // The drain lowers the zombie's maximum while raising its current health, so both are
        // checked.
        Assert.True(source.theMaxHealth < 1000 && source.theHealth > 500);
        int healed = source.theHealth;
        plant.Die();
        // Three seconds spans several drain intervals, so a drain that outlived the plant could
        // show as a logged error or as extra health.
        shots.World.Run(3f);

        Assert.Empty(shots.World.Log.Errors);
        Assert.Equal(healed, source.theHealth);
    }

    [Theory]
    [InlineData(BulletType.Bullet_firePea_red, "Sprite/Tail")]
    [InlineData(BulletType.Bullet_snowPea, "Sprite/Tail")]
    [InlineData(BulletType.Bullet_ultimateSun, "Tail")]
    [InlineData(BulletType.Bullet_spruceShulk, "Leaf")]
    [InlineData(BulletType.Bullet_winterMelon_ultimate, "Sprite/BlackHole")]
    [InlineData(BulletType.Bullet_melonCannon, "Sprite/Melon")]
    public void A_kind_s_template_has_the_piece_its_code_turns_or_shows(BulletType kind, string piece)
    {
        var shot = shots.Fire(kind, ShotWorld.X(2), Row, 10);
        var part = shot.transform.Find(piece);
        Assert.NotNull(part);

        switch (shot)
        {
            case Bullet_winterMelon_ultimate melon:
                Assert.Same(part, melon.theBlackHole);
                Assert.False(part!.gameObject.activeSelf);
                break;
            case Bullet_spruceShulk needle:
                Assert.Same(part!.gameObject, needle.leaf);
                break;
            case Bullet_melonCannon:
                // The cannon flight needs its landing point, so both are set before the first
                // step; the melon must then have turned within five frames.
                shot.MoveWay = BulletMoveWay.Cannon;
                shot.cannonPos = new Vector2(ShotWorld.X(6), Mouse.GetLandY(ShotWorld.X(6), Row) + 0.5f);
                var before = part!.rotation;
                shots.World.Step(5);
                Assert.NotEqual(before, part.rotation);
                break;
            // The two peas and the sun land here. The tail may be the named piece itself or its
            // direct parent.
            default:
                // The turned child carries the streak, so the streak follows the flight.
                Assert.True(shot.tail == part || shot.tail == part!.parent, $"{kind} turns {shot.tail?.name}");
                break;
        }
    }

    public enum TailUpset { None, ShotTurned, TailTurned, FlightBent }

    [Theory]
    [InlineData(TailUpset.None)]
    [InlineData(TailUpset.ShotTurned)]
    [InlineData(TailUpset.TailTurned)]
    [InlineData(TailUpset.FlightBent)]
    public void A_tail_faces_the_flight_after_the_shot_or_the_tail_is_turned_or_the_flight_bends(TailUpset upset)
    {
        var shot = shots.Fire(BulletType.Bullet_firePea_red, ShotWorld.X(1), Row, 10);
        var tail = shot.tail!;
        shots.World.Step(3);

        switch (upset)
        {
            case TailUpset.ShotTurned:
                // A straight flight keeps its velocity; the tail must still face it in the world.
                shot.transform.Rotate(30f);
                break;
            case TailUpset.TailTurned:
                tail.eulerAngles = new Vector3(0f, 0f, 45f);
                break;
            case TailUpset.FlightBent:
                shot.MoveWay = BulletMoveWay.Three_up;
                shot.theExistTime = 0f;
                break;
        }
        shots.World.Step(2);

        var v = shot.Velocity;
        float flight = MathF.Atan2(v.Y, v.X) * Mathf.Rad2Deg;
        // Only the bent flight may leave the horizontal by more than 1 degree; this proves the
        // bend really happened and the other cases stayed level.
        Assert.Equal(upset == TailUpset.FlightBent, MathF.Abs(flight) > 1f);
        // DeltaAngle takes the shortest way round, so a flight at -10 degrees and a tail reading
        // 350 differ by 0.
        Assert.InRange(Mathf.DeltaAngle(flight, tail.eulerAngles.Z), -0.01f, 0.01f);
    }

    [Fact]
    public void A_skinned_top_star_shows_one_of_its_two_looks_at_random_and_a_plain_one_neither()
    {
        var plant = shots.World.Plant(PlantType.UltimateStar, 1, Row);
        plant.skinType = 1;
        shots.Still(Row, ShotWorld.X(7));
        var shown = new HashSet<string>();
        var seen = new HashSet<(Bullet, int)>();

        // The condition also does the checking: each new star is inspected once as it appears, and
        // the run ends when two different look names have been seen.
        shots.World.RunUntil(() =>
        {
            foreach (var star in shots.World.BulletsOf(BulletType.Bullet_ultimateStar_magic))
            {
                if (seen.Add((star, star.generation)))
                {
                    var looks = SkinLooks(star);
                    Assert.True(((Bullet_ultimateStar)star).skin);
                    Assert.Single(looks, l => l.activeSelf);
                    shown.Add(looks.Single(l => l.activeSelf).name);
                }
            }
            return shown.Count == 2;
        }, 20f, "both looks of the skinned star");

        var plain = (Bullet_ultimateStar)shots.Fire(BulletType.Bullet_ultimateStar, ShotWorld.X(2), Row, 10);
        Assert.False(plain.skin);
        Assert.Empty(SkinLooks(plain));
        // The skinned plant's stars are of the magic kind, so the one fired by hand is the only
        // plain star on the board.
        Assert.DoesNotContain(shots.World.BulletsOf(BulletType.Bullet_ultimateStar), b => b != plain);
    }

    /// <summary>
    /// Looks only at direct children of Sprite, active or not, so callers can tell a hidden look
    /// from an absent one.
    /// </summary>
    static List<GameObject> SkinLooks(Bullet star) =>
        Enumerable.Range(0, star.transform.Find("Sprite")!.childCount).Select(i => star.transform.Find("Sprite")!.GetChild(i).gameObject)
            .Where(g => g.name.StartsWith("Skin", StringComparison.Ordinal)).ToList();
}
