/*
 * Checks the wall-nut family on a drawn board: crack stages, standing still while eaten, blasts,
 * damage limits, healing, light and jumps. Most tests set a round health, deal exact hits and
 * compare the remainder, so a changed limit or order of rules shows as a wrong number. Nut plants
 * one, sets its health and runs its first frame; tests that need the state before that frame plant
 * directly. Where contact matters, zombies are either left to walk in or placed still with
 * theAttackTarget set by hand.
 */
namespace Lawnguard.Tests.Plants.Defence.Nuts;

using Plant = Lawnguard.Plant;

public sealed class WallNutTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The health is set before the first frame and the nut is returned after it. A test of the
    /// first frame itself therefore cannot use this helper.
    /// </summary>
    WallNut Nut(int health = 4000, PlantType kind = PlantType.WallNut, int column = 3, int row = 2)
    {
        var nut = world.Plant<WallNut>(kind, column, row);
        nut.SetFullHealth(health);
        // Its first frame.
        world.Step();
        return nut;
    }

    /// <summary>Hits (negative: heals) on a 4000 nut and the stage picture after each.</summary>
    public static TheoryData<int[], int[]> Stages => new()
    {
        // Down through the thirds: 2667 whole, exactly 2666 keeps it, 2665 cracked; 1333 keeps cracked, 1332 badly.
        { new[] { 1333, 1, 1, 1331, 1, 1 }, new[] { 0, 0, 1, 1, 1, 2 } },
        // Straight to the bottom, then healed above two thirds: whole again.
        { new[] { 3000, -2500 }, new[] { 2, 0 } },
        // Healed from the bottom to exactly two thirds: the badly cracked picture stays.
        { new[] { 3000, -1666 }, new[] { 2, 2 } },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_nut_of_4000_cracks_below_2666_and_1333_and_keeps_its_look_at_exactly_a_third(int[] hits, int[] stages)
    {
        var nut = Nut();
        Assert.Equal(0, GameWorld.Stage(nut));
        for (int i = 0; i < hits.Length; i++)
        {
            if (hits[i] > 0)
            {
                nut.TakeDamage(hits[i]);
            }
            else
            {
                // A negative entry is a heal, and Recover takes a positive amount, hence the
                // changed sign.
                nut.Recover(-hits[i], Plant.DamageType.Default, false);
            }
            // Checked after every hit, with a message that names the step and the health, since
            // one row covers several stages.
            Assert.True(stages[i] == GameWorld.Stage(nut), $"after step {i} at {nut.thePlantHealth}: {GameWorld.Stage(nut)}");
        }
    }

    [Fact]
    public void A_zombie_eating_a_nut_is_held_and_stills_its_animation_until_it_is_gone()
    {
        var nut = Nut(column: 2);
        float origin = nut.theOriginSpeed;
        var zombie = world.Zombie(2, Lawnf.GetBoxXFromColumn(2) + 1.2f);

        // Waits for the bite itself, as the time the zombie needs to walk up is not what is
        // tested.
        Assert.True(world.Host.RunUntil(() => zombie.theAttackTarget == nut.gameObject, 10f), "the zombie never bit");
        float heldAt = zombie.axis!.position.X;
        world.Run(8f);

        Assert.True(nut.thePlantHealth < 4000);
        // Eight seconds of walking would carry it much further; 0.05 only allows for jitter.
        Assert.InRange(zombie.axis.position.X, heldAt - 0.05f, heldAt + 0.05f);
        Assert.Equal(0f, nut.anim!.GetFloat("Speed"));

        zombie.Die(2);
        // The nut learns of the zombie's end from later frames, so its speed is not back at once.
        world.Step(3);
        Assert.Equal(origin, nut.thePlantSpeed);
        Assert.Equal(origin, nut.anim.GetFloat("Speed"));
    }

    [Fact]
    public void A_cactus_nut_loses_its_spines_in_two_stages_as_a_zombie_eats_it()
    {
        // With 600 health the thirds lie at 400 and 200, and bites of 100 land exactly on both.
        var nut = Nut(600, PlantType.CactusNut, column: 2);
        var spines = nut.transform.Find(CactusNut.SpinesName)?.gameObject;
        Assert.NotNull(spines);
        var zombie = world.Zombie(2, Lawnf.GetBoxXFromColumn(2) + 1.2f);
        zombie.SetFullHealth(100000);

        // The look of the spines at each health the bites leave: whole, broken, stubs.
        int Look() => spines.GetComponent<SpriteRenderer>()!.enabled ? 0
            : spines.transform.GetChild(0).gameObject.activeSelf ? 1
            : spines.transform.GetChild(1).gameObject.activeSelf ? 2 : -1;
        // Begins with the untouched nut, so that the whole spines are part of the sequence.
        var seen = new List<(int health, int look)> { (nut.thePlantHealth, Look()) };
        world.RunUntil(() =>
        {
            // Adds an entry only when the health has changed, which gives one for each bite
            // however many frames pass between.
            if (nut.Exists() && nut.thePlantHealth != seen[^1].health)
            {
                seen.Add((nut.thePlantHealth, Look()));
            }
            // Stops at 100, before the next bite would remove the nut whose spines are being read.
            return !nut.Exists() || nut.thePlantHealth <= 100;
        }, 30f, "the nut eaten down");

        // Here exactly two thirds and exactly one third already show the lower look, whereas the
        // plain nut keeps the higher picture at 2666 and 1333.
        Assert.Equal(new[] { (600, 0), (500, 0), (400, 1), (300, 1), (200, 2), (100, 2) }, seen);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_zombie_of_another_row_touching_the_nut_does_not_still_it()
    {
        var nut = Nut(column: 2);
        var zombie = world.Zombie(3, nut.transform.position.X, still: true);
        // Moved onto the nut's height while its row stays 3. Contact and target are then both
        // given, and only the row can keep the nut moving.
        zombie.transform.position = new Vector3(zombie.transform.position.X, nut.transform.position.Y, 0f);
        zombie.theAttackTarget = nut.gameObject;

        world.Run(1f);

        Assert.Equal(nut.theOriginSpeed, nut.anim!.GetFloat("Speed"));
    }

    [Fact]
    public void A_nut_among_several_contacts_stands_still_only_while_a_biter_of_its_row_touches_it()
    {
        var nut = Nut(column: 2);
        var x = nut.transform.position.X;
        // Touching it and aiming at it, but from another row: never a biter.
        var stranger = world.Zombie(3, x, still: true);
        stranger.transform.position = new Vector3(stranger.transform.position.X, nut.transform.position.Y, 0f);
        stranger.theAttackTarget = nut.gameObject;
        // Two biters, so that the nut has to look through all its contacts and not just at the
        // first or last.
        var biters = new[] { world.Zombie(2, x + 0.2f, still: true), world.Zombie(2, x + 0.3f, still: true) };
        foreach (var biter in biters)
        {
            biter.theAttackTarget = nut.gameObject;
        }

        world.Run(1f);
        Assert.Equal(0f, nut.anim!.GetFloat("Speed"));

        // One biter gone: the other still holds it.
        biters[0].Die(2);
        world.Run(0.5f);
        Assert.Equal(0f, nut.anim.GetFloat("Speed"));

        // The last one gone: the stranger's contact alone lets it move again.
        biters[1].Die(2);
        world.Run(0.5f);
        Assert.True(stranger.Exists());
        Assert.Equal(nut.theOriginSpeed, nut.anim.GetFloat("Speed"));
    }

    [Fact]
    public void Garlic_never_stands_still_while_eaten()
    {
        var garlic = world.Plant<Garlic>(PlantType.Garlic, 2, 2);
        var zombie = world.Zombie(2, garlic.transform.position.X + 0.2f, still: true);
        // The same contact in the same row stills a wall-nut, so only the kind of plant makes the
        // difference.
        zombie.theAttackTarget = garlic.gameObject;

        world.Run(1f);

        Assert.NotEqual(0f, garlic.anim!.GetFloat("Speed"));
    }

    [Fact]
    public void A_cherry_nut_goes_off_when_it_dies()
    {
        var nut = world.Plant<CherryNut>(PlantType.CherryNut, 3, 2);
        var zombie = world.Zombie(2, nut.transform.position.X + 1f, still: true);
        zombie.SetFullHealth(100000);
        world.Step();

        // The blast happens within this call: the zombie's health is read with no frame in
        // between.
        nut.Die();

        Assert.Equal(100000 - CherryNut.BlastDamage, zombie.theHealth);
    }

    [Fact]
    public void A_potato_nut_blasts_once_per_lower_stage_and_straight_to_the_bottom_only_once()
    {
        var nut = (PotatoNut)Nut(kind: PlantType.PotatoNut);
        var zombie = world.Zombie(2, nut.transform.position.X + 0.5f, still: true);
        zombie.SetFullHealth(100000);
        world.Step();

        // From 4000 to 1000 skips the cracked stage. Only the stage arrived at blasts, so one 500
        // is dealt rather than two.
        nut.TakeDamage(3000);
        Assert.Equal(100000 - 500, zombie.theHealth);
        // Healed and hit again: the cracked stage has not blasted yet, the bottom one has.
        nut.Recover(3000, Plant.DamageType.Default, false);
        nut.TakeDamage(2000);
        Assert.Equal(100000 - 1000, zombie.theHealth);
        // Down to 500, the bottom stage again, which has already had its blast.
        nut.TakeDamage(1500);
        Assert.Equal(100000 - 1000, zombie.theHealth);

        // The death blast of 1800 comes on top of the stage blasts and does not depend on which of
        // them went off.
        nut.Die();
        Assert.Equal(100000 - 1000 - 1800, zombie.theHealth);
    }

    [Fact]
    public void A_potato_nut_cracked_in_two_steps_blasts_twice()
    {
        var nut = (PotatoNut)Nut(kind: PlantType.PotatoNut);
        var zombie = world.Zombie(2, nut.transform.position.X + 0.5f, still: true);
        zombie.SetFullHealth(100000);
        world.Step();

        // 2000 left is the cracked stage and 1000 the bottom one. Each is entered for the first
        // time, so the same 3000 damage brings two blasts of 500.
        nut.TakeDamage(2000);
        nut.TakeDamage(1000);

        Assert.Equal(100000 - 1000, zombie.theHealth);
    }

    [Theory]
    [InlineData(3000, 5f)]
    [InlineData(2000, 3f)]
    [InlineData(1500, 1f)]
    [InlineData(1333, 1f)]
    [InlineData(1000, 5f)]
    [InlineData(500, 5f)]
    [InlineData(499, 1f)]
    public void A_potato_nut_flashes_at_a_pace_set_by_its_health(int health, float interval)
    {
        // The second argument is the interval in force. At 2000, 1333 and 500 it equals the
        // expected value, so these cases check that it is kept; in the other four it has to change
        // from 3.
        float start = health == 1333 ? 1f : health == 500 ? 5f : 3f;
        Assert.Equal(interval, PotatoNut.FlashInterval(health, start));
    }

    [Fact]
    public void A_diamond_potato_nut_takes_at_most_200_a_hit_and_pays_for_each_new_lowest_stage()
    {
        var nut = (DiamondPotatoNut)Nut(900, PlantType.DiamondPotatoNut);
        float points = board.boardPurse.thePoints;

        // Cut to 200, the hit leaves 700. That is above 600, two thirds of 900, so no points are
        // paid.
        nut.TakeDamage(1000);
        Assert.Equal((700, points), (nut.thePlantHealth, board.boardPurse.thePoints));
        // 500 is below 600, so the first new stage pays 500 points.
        nut.TakeDamage(200);
        Assert.Equal(points + 500, board.boardPurse.thePoints);
        // Back to 700 and down to 500 once more: a stage that has been reached before pays nothing
        // again.
        nut.Recover(200, Plant.DamageType.Default, false);
        nut.TakeDamage(200);
        Assert.Equal(points + 500, board.boardPurse.thePoints);
        // Exactly a third counts as whole for a potato nut; below it, the new lowest stage pays.
        nut.TakeDamage(200);
        Assert.Equal((300, points + 500), (nut.thePlantHealth, board.boardPurse.thePoints));
        nut.TakeDamage(200);
        Assert.Equal(points + 1000, board.boardPurse.thePoints);

        // Death pays another 500, beyond the two cracked stages.
        nut.Die();
        Assert.Equal(points + 1500, board.boardPurse.thePoints);
    }

    [Theory]
    [InlineData(Plant.DamageType.CherryExplode, 4000)]
    [InlineData(Plant.DamageType.JackboxExplode, 4000)]
    [InlineData(Plant.DamageType.DoomExplode, 4000)]
    [InlineData(Plant.DamageType.Default, 3000)]
    public void A_doom_nut_shrugs_off_blasts(Plant.DamageType type, int health)
    {
        var nut = Nut(kind: PlantType.DoomNut);
        // The last case, with ordinary damage, loses the full 1000 and so shows that the other
        // three are spared by their type.
        nut.TakeDamage(1000, type);
        Assert.Equal(health, nut.thePlantHealth);
    }

    [Theory]
    [InlineData(1, 1000, 909)]
    [InlineData(10, 1000, 500)]
    [InlineData(10, 9000, 3000)]
    public void A_huge_nut_takes_less_the_more_nuts_there_are_and_never_more_than_a_third(int nuts, int hit, int taken)
    {
        // The hit is divided by 1 + nuts / 10: 1000 / 1.1 is 909, and with ten nuts 1000 / 2 is
        // 500. For 9000 the half would be 4500, but a third of the full health, 3000, is the
        // limit.
        var huge = (HugeWallNut)Nut(9000, PlantType.HugeWallNut, 0, 0);
        for (int i = 1; i < nuts; i++)
        {
            // Fills columns 1 to 8 from row 1 on, clear of the huge nut at 0, 0. For example, i =
            // 7 gives column 8 of row 1 and i = 8 gives column 1 of row 2.
            world.Plant<WallNut>(PlantType.WallNut, 1 + i % 8, i / 8 + 1);
        }
        // The count is not kept up to date on every planting, so the run goes just past a second.
        // The huge nut counts itself, which is why one nut gives 1.
        world.Run(1.1f);
        Assert.Equal(nuts, huge.attributeCount);

        huge.TakeDamage(hit);

        Assert.Equal(9000 - taken, huge.thePlantHealth);
    }

    [Fact]
    public void A_gold_nut_grows_with_each_super_skill_and_refuses_a_second_within_five_seconds()
    {
        var nut = (GoldNut)Nut(4000, PlantType.GoldNut);
        nut.TakeDamage(1000);

        Assert.True(nut.SuperSkill());
        // The skill adds 1000 to the maximum and to the count, and it fills the health from 3000
        // to the new maximum.
        Assert.Equal((5000, 5000, 1000), (nut.thePlantMaxHealth, nut.thePlantHealth, nut.attributeCount));
        Assert.False(nut.SuperSkill());
        Assert.Equal(5000, nut.thePlantMaxHealth);

        world.Run(5.1f);
        Assert.True(nut.SuperSkill());
        Assert.Equal(6000, nut.thePlantMaxHealth);
    }

    [Fact]
    public void A_gold_nut_takes_back_its_banked_health_on_its_first_frame()
    {
        // Planted directly, because Nut would run the first frame before the bank below is set.
        var nut = world.Plants.SetPlant(3, 2, PlantType.GoldNut, null, default, true, false)!;
        int max = nut.thePlantMaxHealth;
        nut.attributeCount = 3000;

        world.Step();

        Assert.Equal(max + 3000, nut.thePlantMaxHealth);
    }

    [Theory]
    [InlineData(PlantType.CaltropNut, false, 400, 400)]
    [InlineData(PlantType.CaltropNut, true, 400, 200)]
    [InlineData(PlantType.ObsidianWallNut, false, 4000, 1000)]
    [InlineData(PlantType.ObsidianWallNut, true, 4000, 500)]
    public void Nuts_with_thorns_take_half_in_a_caltrop_pot_and_obsidian_never_more_than_1000(PlantType kind, bool pot,
        int hit, int taken)
    {
        if (pot)
        {
            // The pot has to be on the cell before the nut, which then stands in it.
            world.Plant<Plant>(PlantType.CaltropPot, 3, 2);
        }
        var nut = world.Plant<WallNut>(kind, 3, 2);
        nut.SetFullHealth(10000);

        nut.TakeDamage(hit);

        // The limit comes before the halving: 4000 is cut to 1000 and then halved to 500. The
        // other way round, 2000 would be cut to 1000 and the pot would change nothing.
        Assert.Equal(10000 - taken, nut.thePlantHealth);
    }

    [Fact]
    public void An_obsidian_nut_heals_1500_every_fifteen_seconds()
    {
        var nut = Nut(10000, PlantType.ObsidianWallNut);
        // Three hits at the limit of 1000 take the nut to 7000, low enough for two full heals.
        nut.TakeDamage(1000);
        nut.TakeDamage(1000);
        nut.TakeDamage(1000);

        // Half a second short of the first heal; the next run ends half a second after it, and the
        // last one passes the second heal at thirty seconds.
        world.Run(14.5f);
        Assert.Equal(7000, nut.thePlantHealth);
        world.Run(1f);
        Assert.Equal(8500, nut.thePlantHealth);
        world.Run(15f);
        Assert.Equal(10000, nut.thePlantHealth);
    }

    [Fact]
    public void A_star_nut_answers_a_hit_with_five_stars()
    {
        var nut = Nut(kind: PlantType.StarNut);
        int before = world.Bullets.Count;

        nut.TakeDamage(10);

        // New bullets are taken from the end of the list, so those counted before the hit are left
        // out.
        var stars = world.Bullets.Skip(before).ToList();
        Assert.Equal(5, stars.Count);
        Assert.All(stars, s => Assert.Equal((BulletType.Bullet_star, nut.attackDamage, PlantType.StarNut),
            (s.theBulletType, s.Damage, s.fromType)));
        // The order matters too: the middle star flies left and the two on either side of it fly
        // free.
        Assert.Equal(new[] { BulletMoveWay.Free, BulletMoveWay.Free, BulletMoveWay.Left, BulletMoveWay.Free, BulletMoveWay.Free },
            stars.Select(s => s.moveWay));
    }

    [Fact]
    public void A_lantern_nut_lights_its_block_carries_the_light_when_moved_and_takes_it_when_it_dies()
    {
        int Light(int c, int r) => board.gridSystem.GetGrid(c, r).lightLevel;
        var nut = world.Plant<LanternNut>(PlantType.LanternNut, 3, 2);
        // The light covers one cell in every direction, corners included; column 5 is two away and
        // stays dark.
        Assert.Equal((1, 1, 1, 0), (Light(3, 2), Light(2, 1), Light(4, 3), Light(5, 2)));

        // Passing the existing nut moves it to the new cell. Its old light must go as the new one
        // comes, or cells would stay lit for good.
        world.Plants.SetPlant(6, 2, PlantType.LanternNut, nut, default, true, false);
        Assert.Equal((0, 1, 1), (Light(3, 2), Light(6, 2), Light(7, 3)));

        nut.Die();
        Assert.Equal((0, 0), (Light(6, 2), Light(7, 3)));
    }

    [Fact]
    public void A_lantern_nut_heals_by_the_light_of_its_cell_above_the_first()
    {
        var nut = world.Plant<LanternNut>(PlantType.LanternNut, 3, 2);
        // The neighbour's light reaches this cell and raises it to 2, one above the first, which
        // is worth 150 health at fifteen seconds.
        world.Plant<LanternNut>(PlantType.LanternNut, 4, 2);
        // Room is made above the 1000 health, so that the heal is not cut off at the maximum.
        nut.thePlantMaxHealth = 4000;
        nut.thePlantHealth = 1000;

        world.Run(15.1f);

        Assert.Equal(1000 + 150, nut.thePlantHealth);
    }

    [Fact]
    public void A_squash_nut_jumps_at_a_zombie_beside_it_is_untouchable_in_the_air_and_squashes_on_landing()
    {
        var nut = world.Plant<SquashNut>(PlantType.SquashNut, 3, 2);
        var zombie = world.Zombie(2, nut.transform.position.X + 0.6f, still: true);

        // Switched-off colliders are the sign of the take-off, as the nut cannot be touched in the
        // air.
        world.RunUntil(() => nut.colliders.Any(c => !c.enabled), 1f, "the take-off");
        Assert.Equal(PlantStatus.Squash_findZombie, nut.theStatus);
        // The zombie must still be there, since the squash belongs to the landing and not to the
        // jump's start.
        Assert.False(GameWorld.Gone(zombie));
        world.RunUntil(() => GameWorld.Gone(zombie), ArtControllers.SquashNutJumpSeconds, "the landing");

        Assert.All(nut.colliders, c => Assert.True(c.enabled));
        // The status returns only after the landing, so another jump's length is allowed for it.
        world.Run(ArtControllers.SquashNutJumpSeconds);
        Assert.Equal(PlantStatus.Defalut, nut.theStatus);
    }
}
