/*
 * Plants throwers on a drawn board, sets out zombies or pots, and checks what each thrower aims
 * at, when it lobs, what it lobs and for how much damage. Tests of a flight wait with RunUntil for
 * the first lob, then use Landing to work out from its launch position and speed where it will
 * come down. Others call a plant's own methods, such as AnimShoot or GetBulletType, and read the
 * result without stepping the world. Lobs picks out one kind's thrown bullets, and Collect gathers
 * them over a stretch of time. Pots are planted before the plant that stands on them, since
 * interval and butter chance are read straight after planting.
 */
namespace Lawnguard.Tests.Plants.Attack.Throwers;

using Plant = Lawnguard.Plant;

/// <summary>The lobbing plants on a drawn board: their targets, their arcs, their pots and their own tricks.</summary>
public sealed class ThrowerTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const int Row = 2;

    /// <summary>
    /// Reads the bullets afresh at each call and gives an empty list when there are none, so tests
    /// wait for a count above zero before they take the first. Bullets of the same kind that move
    /// in another way are left out.
    /// </summary>
    List<Bullet> Lobs(PlantType from) => world.Bullets.Where(b => b.fromType == from && b.moveWay == BulletMoveWay.Throw).ToList();

    // Where a lob launched now comes down after the time, under the lob's own gravity.
    static Vector2 Landing(Bullet bullet, float seconds) => new(
        bullet.transform.position.X + bullet.Vx * seconds,
        bullet.transform.position.Y + bullet.Vy * seconds - 0.5f * bullet.detaVy * seconds * seconds);

    [Fact]
    public void A_lob_at_a_standing_zombie_lands_on_its_collider_top_a_flight_time_after_release()
    {
        var pult = world.Plant<Cabbage>(PlantType.Cabbagepult, 1, Row);
        var zombie = world.Tough(Row, 7f);
        int health = zombie.theHealth;

        // Stops on the frame the lob first shows, while its position and speed are still those of
        // the launch, which Landing needs.
        world.RunUntil(() => Lobs(PlantType.Cabbagepult).Count > 0, 5f, "a cabbage");
        var lob = Lobs(PlantType.Cabbagepult)[0];
        float released = Time.time;

        var landing = Landing(lob, pult.flightTime);
        Assert.Equal(zombie.ColliderPosition.X, landing.X, 2);
        Assert.Equal(zombie.ColliderPosition.Y, landing.Y, 2);
        world.RunUntil(() => zombie.theHealth < health, 3f, "the hit");
        // The shot meets the top of the collider a little before its centre reaches it.
        Assert.InRange(Time.time - released, 1.2f, pult.flightTime + 0.05f);
        // The wait ended at the first loss of health, so exactly one hit's damage is missing.
        Assert.Equal(health - pult.attackDamage, zombie.theHealth);
    }

    /// <summary>
    /// Lead is how far short of the zombie's present place the lob will land. The zombie walks
    /// toward lower X, so a lob that leads it lands to its left and the difference is positive.
    /// </summary>
    [Fact]
    public void A_lob_leads_a_walking_zombie_by_its_speed_over_the_flight()
    {
        var pult = world.Plant<Melonpult>(PlantType.Melonpult, 1, Row);
        var zombie = world.Zombie(Row, 8f);
        // Enough health to keep the zombie alive through any hits before the measured lob.
        zombie.SetFullHealth(100000);
        world.Run(1f);

        world.RunUntil(() => Lobs(PlantType.Melonpult).Count > 0, 5f, "a melon");
        var lob = Lobs(PlantType.Melonpult)[0];
        var landing = Landing(lob, pult.flightTime);
        float aimNow = zombie.ColliderPosition.X;

        float lead = aimNow - landing.X;
        // The band is 60 to 140 percent of speed times flight time. At a speed of 0.5 and a flight
        // of 2 seconds, for example, the lead must lie between 0.6 and 1.4.
        Assert.InRange(lead, zombie.Velocity.Length() * pult.flightTime * 0.6f, zombie.Velocity.Length() * pult.flightTime * 1.4f);
    }

    /// <summary>
    /// The decoys would each win under a looser search: the one behind is only a unit away, and the
    /// one in the next row stands at 5, before the near one at 6.
    /// </summary>
    [Fact]
    public void A_thrower_aims_at_the_nearest_lobbable_zombie_of_its_row_and_not_at_one_behind_it()
    {
        var pult = world.Plant<Cabbage>(PlantType.Cabbagepult, 3, Row);
        var behind = world.Tough(Row, pult.FootPoint.X - 1f);
        var far = world.Tough(Row, 8.5f);
        var near = world.Tough(Row, 6f);
        var otherRow = world.Tough(Row + 1, 5f);

        Assert.Same(near, pult.ThrowerSearchZombie());
        // The search also stores what it finds in targetZombie, besides returning it.
        Assert.Same(near, pult.targetZombie);
        GameWorld.Remove(new[] { near });
        world.Step();
        Assert.Same(far, pult.ThrowerSearchZombie());
        _ = (behind, otherRow);
    }

    /// <summary>
    /// The first umbrella stands between pult and zombie and must draw the lob; the second stands
    /// beyond the zombie and must not.
    /// </summary>
    [Fact]
    public void An_emerald_umbrella_between_the_thrower_and_its_target_catches_the_lob_and_one_behind_it_does_not()
    {
        var pult = world.Plant<Cabbage>(PlantType.Cabbagepult, 1, Row);
        var umbrella = world.Plant(PlantType.EmeraldUmbrella, 4, Row);
        // Out of the zombie's touch: an emerald umbrella's slap drives a touching zombie off the row.
        world.Plant(PlantType.EmeraldUmbrella, 9, Row);
        world.Tough(Row, 6.5f);

        world.RunUntil(() => Lobs(PlantType.Cabbagepult).Count > 0, 5f, "a cabbage");
        var lob = Lobs(PlantType.Cabbagepult)[0];

        Assert.Same(umbrella, lob.targetPlant);
        var landing = Landing(lob, pult.flightTime);
        Assert.Equal(umbrella.FootPoint.X, landing.X, 2);
        // The lob comes down 0.75 above the umbrella's foot, not on the zombie's collider.
        Assert.Equal(umbrella.FootPoint.Y + 0.75f, landing.Y, 2);
    }

    /// <summary>
    /// An interval of -1 means the plant keeps the attackInterval of its data row. Elsewhere the
    /// number itself is expected: the cabbage pot takes a cabbage-pult from 3 to 2 seconds and a
    /// doom cabbage from 15 to 10. The sun cabbage and the cabbage puff expect their own number on
    /// a chess board too.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Cabbagepult, false, false, 3f)]
    [InlineData(PlantType.Cabbagepult, true, false, 2f)]
    [InlineData(PlantType.DoomCabbage, false, false, 15f)]
    [InlineData(PlantType.DoomCabbage, true, false, 10f)]
    [InlineData(PlantType.SunCabbage, false, false, 5f)]
    [InlineData(PlantType.SunCabbage, false, true, 5f)]
    [InlineData(PlantType.CabbagePuff, false, true, 3f)]
    [InlineData(PlantType.Cabbagepult, false, true, -1f)]
    [InlineData(PlantType.DoomCabbage, false, true, -1f)]
    [InlineData(PlantType.HypnoMelon, false, false, -1f)]
    [InlineData(PlantType.UltimateMelon, false, false, 2f)]
    [InlineData(PlantType.SuperMelon, true, true, 3.33f)]
    public void The_cabbage_pot_sets_the_interval_and_chess_boards_keep_the_stat_one(PlantType kind, bool pot,
        bool chess, float interval)
    {
        // Set before anything is planted, because the interval is read right after planting with
        // no frame run between.
        board.SetFlags(f => f with { isChess = chess });
        if (pot)
        {
            world.Plant(PlantType.CabbagePot, 2, Row);
        }
        var plant = world.Plant<Thrower>(kind, 2, Row);

        float expected = interval < 0 ? PlantDataManager.GetPlantData(kind)!.attackInterval : interval;
        Assert.Equal(expected, plant.thePlantAttackInterval);
    }

    /// <summary>
    /// With an interval of 15 the gap between shots may run from 14.2 to 15.8 seconds: five percent
    /// either way, plus 0.05 for frame rounding. Forty seconds leaves room for two shots even at
    /// the longest gap.
    /// </summary>
    [Fact]
    public void A_cabbage_pult_lobs_at_its_pot_interval_whatever_its_stat_row()
    {
        var doom = world.Plant<DoomCabbage>(PlantType.DoomCabbage, 1, Row);
        world.Tough(Row, 8f);

        world.Run(40f);

        var times = world.ShotTimes(doom);
        // Two shots are needed for one gap; with fewer, the check below would pass on an empty
        // list.
        Assert.True(times.Count >= 2, $"{times.Count} shots");
        Assert.All(times.Zip(times.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 15f * 0.95f - 0.05f, 15f * 1.05f + 0.05f));
    }

    [Fact]
    public void A_corn_pult_butters_about_one_shot_in_four_for_twenty_more_damage()
    {
        var corn = world.Plant<Cornpult>(PlantType.Cornpult, 1, Row);
        // Shortened to get a large sample: 80 seconds at 0.7 gives about 114 shots, well over the
        // 60 asked for, so the butter share settles near a quarter.
        corn.thePlantAttackInterval = 0.7f;
        world.Tough(Row, 8f);

        var made = Collect(PlantType.Cornpult, 80f);

        int kernels = made.Count(b => b.type == BulletType.Bullet_kernal);
        int butter = made.Count(b => b.type == BulletType.Bullet_butter);
        // No third bullet type may turn up among the shots.
        Assert.Equal(made.Count, kernels + butter);
        Assert.True(made.Count > 60, $"{made.Count} shots");
        Assert.InRange(butter / (float)made.Count, 0.15f, 0.35f);
        Assert.All(made, b => Assert.Equal(b.type == BulletType.Bullet_butter ? corn.attackDamage + 20 : corn.attackDamage,
            b.damage));
    }

    /// <summary>
    /// The chance is a one-in-N number, so lower means more butter: 4 with no pot, 2 on either pot,
    /// and 1 on the caltrop pot once the buff is held.
    /// </summary>
    [Theory]
    [InlineData(PlantType.CornPot, false, 2)]
    [InlineData(PlantType.SuperCaltropPot, false, 2)]
    [InlineData(PlantType.SuperCaltropPot, true, 1)]
    [InlineData(PlantType.Nothing, false, 4)]
    public void The_corn_pot_under_a_corn_pult_sets_its_butter_chance(PlantType pot, bool slide, int chance)
    {
        // The buff is granted before pot and plant go down, as butterP is read straight after
        // planting.
        if (slide)
        {
            GrantAdvanced(AdvBuff.滑滑梯);
        }
        if (pot != PlantType.Nothing)
        {
            world.Plant(pot, 2, Row);
        }
        var corn = world.Plant<Cornpult>(PlantType.Cornpult, 2, Row);
        Assert.Equal(chance, corn.butterP);
    }

    /// <summary>
    /// The small zombie is nearer, at 4 against 7, yet is passed over. It becomes the target only
    /// when no normal one is left in the row.
    /// </summary>
    [Fact]
    public void A_corn_puff_lobs_at_a_normal_zombie_behind_a_small_one()
    {
        var puff = world.Plant<CornPuff>(PlantType.CornPuff, 1, Row);
        var small = world.Tough(Row, 4f);
        small.isSmall = true;
        var normal = world.Tough(Row, 7f);

        Assert.Same(normal, puff.ThrowerSearchZombie());
        GameWorld.Remove(new[] { normal });
        world.Step();
        Assert.Same(small, puff.ThrowerSearchZombie());
    }

    /// <summary>
    /// The zombie is in reach from the start, so only the hold can delay the shot, timed from the
    /// frame the charge status appears.
    /// </summary>
    [Fact]
    public void A_melon_fume_holds_fire_for_the_first_second_and_a_half_of_charge()
    {
        var fume = world.Plant<MelonFume>(PlantType.MelonFume, 1, Row);
        world.Tough(Row, fume.FootPoint.X + 3f);

        world.RunUntil(() => fume.theStatus == PlantStatus.Melonfume_charge, 2f, "the charge");
        float charged = Time.time;
        world.RunUntil(() => Lobs(PlantType.MelonFume).Count > 0, 5f, "a melon");

        Assert.True(Time.time - charged > MelonFume.HoldSeconds, $"{Time.time - charged} s");
    }

    /// <summary>
    /// Damage is the base plus half of it, in whole numbers, for each second charged. 100 at 10
    /// seconds gives 100 + 50 * 10 = 600, and at 30 gives 1600. For 101 the half rounds down to 50,
    /// so the result is 601.
    /// </summary>
    [Theory]
    [InlineData(100, 10f, 600)]
    [InlineData(100, 30f, 1600)]
    [InlineData(101, 10f, 601)]
    public void A_melon_fume_deals_half_its_damage_more_for_every_whole_second_charged_up_to_thirty(int damage,
        float charge, int dealt)
    {
        var fume = world.Plant<MelonFume>(PlantType.MelonFume, 1, Row);
        fume.attackDamage = damage;
        // No zombie stands on the lawn yet, so the plant has nothing to fire at while it charges.
        world.RunUntil(() => fume.timer >= charge, charge + 5f, "the charge");
        // At the cap, three more seconds must add nothing; without the cap the 1600 would grow to
        // 1750.
        world.Run(charge >= MelonFume.MaxCharge ? 3f : 0f);
        Assert.Equal(dealt.ToString(System.Globalization.CultureInfo.InvariantCulture),
            fume.transform.FindDeep("energy")!.GetComponent<TextRenderer>()!.text);

        world.Tough(Row, fume.FootPoint.X + 3f);
        world.RunUntil(() => Lobs(PlantType.MelonFume).Count > 0, 3f, "a melon");

        Assert.Equal(dealt, Lobs(PlantType.MelonFume)[0].Damage);
        // The lob spends the whole charge, so the timer starts again from about zero.
        Assert.Equal(0f, fume.timer, 1);
    }

    /// <summary>
    /// The two distances, 7.2 and 6.5, lie on either side of the limit.
    /// </summary>
    [Fact]
    public void A_melon_fume_ignores_zombies_seven_or_more_units_ahead()
    {
        var fume = world.Plant<MelonFume>(PlantType.MelonFume, 0, Row);
        var far = world.Tough(Row, fume.FootPoint.X + 7.2f);
        Assert.False(fume.CheckRange(far));
        Assert.True(fume.CheckRange(world.Tough(Row, fume.FootPoint.X + 6.5f)));
    }

    /// <summary>
    /// The three zombies stand in rows 0, 2 and 4, so a super that kept to the plant's own row
    /// would give too few lobs.
    /// </summary>
    [Fact]
    public void A_money_cabbage_super_lobs_at_every_zombie_of_the_lawn_at_double_damage()
    {
        var cabbage = world.Plant<MoneyCabbage>(PlantType.GoldCabbage, 1, Row);
        var zombies = new[] { world.Tough(0, 6f), world.Tough(Row, 7f), world.Tough(4, 5f) };

        Assert.True(cabbage.SuperSkill());
        world.RunUntil(() => Lobs(PlantType.GoldCabbage).Count >= 3, 3f, "the super shots");

        var lobs = Lobs(PlantType.GoldCabbage);
        // Rows are sorted first, so the order in which the lobs leave does not matter.
        Assert.Equal(new[] { 0, Row, 4 }, lobs.Select(b => b.theBulletRow).Order());
        Assert.All(lobs, b => Assert.Equal((BulletType.Bullet_goldCabbage, 2 * cabbage.attackDamage), (b.theBulletType, b.Damage)));
        // Gives the lobs time to come down before health is checked.
        world.Run(2f);
        Assert.All(zombies, z => Assert.True(z.theHealth < z.theMaxHealth));
    }

    [Fact]
    public void A_money_corn_super_with_nothing_in_its_row_shells_the_nearest_zombie_of_another_row()
    {
        var corn = world.Plant<MoneyCorn>(PlantType.GoldCorn, 1, Row);
        world.Tough(0, 8f);
        var near = world.Tough(Row + 1, 4f);

        corn.AnimSuperShoot();

        var shell = Assert.Single(world.BulletsOf(BulletType.Bullet_smallGoldCannon));
        Assert.Equal(near.theZombieRow, shell.theBulletRow);
        // The halving is whole-number division and comes first: an attackDamage of 25 would give
        // 12 * 15 = 180.
        Assert.Equal(corn.attackDamage / 2 * 15, shell.Damage);
    }

    /// <summary>
    /// The charges are set by hand through attributeCount, so no real freeze is run.
    /// </summary>
    [Fact]
    public void After_a_board_freeze_a_water_aloe_lobs_its_charges_as_ice_blocks_then_water_again()
    {
        var aloe = world.Plant<WaterAloes>(PlantType.WaterAloes, 1, Row);
        aloe.attributeCount = 2;
        aloe.UpdateText();
        Assert.Equal("2", aloe.transform.FindDeep("energy")!.GetComponent<TextRenderer>()!.text);

        // Each call to GetBulletType spends a charge while any is left. ToList makes the three
        // calls here and once only; a lazy sequence would call again each time it was read.
        var kinds = Enumerable.Range(0, 3).Select(_ => aloe.GetBulletType()).ToList();

        Assert.Equal(new[] { BulletType.Bullet_iceBlock, BulletType.Bullet_iceBlock, BulletType.Bullet_water }, kinds);
        // The label has followed the spending without another UpdateText call here, and the third
        // call has not taken the count below zero.
        Assert.Equal("0", aloe.transform.FindDeep("energy")!.GetComponent<TextRenderer>()!.text);
    }

    [Fact]
    public void An_ultimate_melon_with_its_buff_volleys_every_zombie_of_its_row()
    {
        GrantUltimate(UltiBuff.见者有份);
        var melon = world.Plant<UltimateMelon>(PlantType.UltimateMelon, 1, Row);
        var row = new[] { world.Tough(Row, 5f), world.Tough(Row, 6.5f), world.Tough(Row, 8f) };
        world.Tough(Row + 1, 6f);

        melon.AnimShoot();

        var lobs = Lobs(PlantType.UltimateMelon);
        // One lob for each of the three zombies in the row and one more, four in all. The zombie
        // in the next row adds none.
        Assert.Equal(1 + row.Length, lobs.Count);
        Assert.All(lobs, b => Assert.Equal(Row, b.theBulletRow));
    }

    [Fact]
    public void An_ultimate_corn_with_its_buff_lobs_only_gold_black_holes()
    {
        var corn = world.Plant<UltimateCorn>(PlantType.UltimateCorn, 1, Row);
        Assert.Equal(BulletType.Bullet_kernal_ultimate, corn.GetBulletType());
        // Granted after the plant is down, which shows that the bullet type is chosen at each call
        // and not fixed at planting.
        GrantAdvanced(AdvBuff.永寂新星);
        Assert.Equal(BulletType.Bullet_BlackHole_gold, corn.GetBulletType());
        Assert.Equal(BulletType.Bullet_BlackHole_gold, corn.GetBulletType2());
    }

    /// <summary>
    /// The clicked cell is in row 0 while the plant stands in row 2, so the melon must take its row
    /// from the click.
    /// </summary>
    [Fact]
    public void A_spring_melon_aimed_by_the_player_lands_where_clicked_at_twice_its_charge()
    {
        var spring = world.Plant<UltimateSpring>(PlantType.UltimateSpring, 1, Row);
        world.RunUntil(() => spring.timer >= 2f, 5f, "the charge");
        var target = GameWorld.CellPoint(6, 0);

        spring.ShootByMouse(target.X, target.Y);
        int charged = spring.ChargedDamage;
        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_springMelon).Count > 0, 2f, "the aimed melon");

        var melon = world.BulletsOf(BulletType.Bullet_springMelon)[0];
        Assert.Equal(0, melon.theBulletRow);
        // The charge may grow by one more step of half the attackDamage before the melon leaves.
        // With a charge of 200 and an attackDamage of 100, the damage may be 400 to 500.
        Assert.InRange(melon.Damage, 2 * charged, 2 * (charged + spring.attackDamage / 2));
        // Aimed shots have a flight time of their own, so the plant's flightTime would give the
        // wrong landing point here.
        var landing = Landing(melon, UltimateSpring.AimedFlightTime);
        Assert.Equal(target.X, landing.X, 1);
        Assert.Equal(target.Y, landing.Y, 1);
    }

    static void GrantAdvanced(AdvBuff buff) => TravelMgr.Instance.GetNormalBuff(buff);

    static void GrantUltimate(UltiBuff buff) => TravelMgr.Instance.GetUltiBuff(buff, false);

    /// <summary>Runs the seconds frame by frame and returns every lob of the kind made meanwhile, as first seen.</summary>
    List<(BulletType type, int damage)> Collect(PlantType from, float seconds)
    {
        // Bullets are pooled, so the same object can return as a new shot. Its generation tells
        // the two apart; the object alone would miss the later ones.
        var seen = new HashSet<(Bullet, int)>();
        var made = new List<(BulletType, int)>();
        for (int frame = 0; frame < seconds / GameWorld.Frame; frame++)
        {
            world.Step();
            foreach (var bullet in Lobs(from))
            {
                if (seen.Add((bullet, bullet.generation)))
                {
                    // Type and damage are copied at first sight, because the object may be reused
                    // for another shot before the run ends.
                    made.Add((bullet.theBulletType, bullet.Damage));
                }
            }
        }
        return made;
    }
}
