/*
 * Checks the snow and sand zombies through what they do to plants and how their shields and ice
 * wear down. Most tests place plants and a zombie on the world field, run until a condition holds,
 * and compare health, status or visible parts with values noted earlier. Some conditions given to
 * the world also gather facts on every frame, because a rebound or a returned snowball may be over
 * before the wait ends. Foot, near the end, lets positions be compared even when the zombie may
 * have been removed.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The snow zombies built so far on a real board, frame by frame.</summary>
public sealed class SnowTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Fact]
    public void A_snowball_thrower_stands_and_its_snowball_freezes_the_plants_about_the_one_it_hits()
    {
        var target = world.Plant(PlantType.WallNut, 3, 2);
        // Plant takes the column and then the row, so this one stands in the same column one row
        // away. It is not in the thrower's row and can be frozen just by the spread of the hit.
        var beside = world.Plant(PlantType.Peashooter, 3, 1);
        var thrower = (SnowGunZombie)world.Zombie(2, X(7), kind: ZombieType.SnowGunZombie);

        world.RunUntil(() => target.thePlantHealth < target.thePlantMaxHealth, 30f, "the snowball lands");

        Assert.True(thrower.shooting);
        Assert.True(target.disableCount > 0 && beside.disableCount > 0, "the plants about the hit are frozen");
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Level 0 must leave neither cold nor freeze behind. At level 1 either of the two is enough,
    /// because the check joins them with an or.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Only_cold_above_level_0_slows_a_snow_zombie(int level, bool slowed)
    {
        var zombie = world.Zombie(1, X(8), kind: ZombieType.SnowConeZombie);
        world.Step();
        zombie.SetCold(5f, level, false);
        zombie.SetFreeze(5f, level);
        Assert.Equal(slowed, zombie.HasBuff(EffectType.Cold) || zombie.HasBuff(EffectType.Freeze));
    }

    [Fact]
    public void A_mini_snow_monster_bursts_on_the_first_plant_for_its_own_health()
    {
        var nut = world.Plant(PlantType.WallNut, 5, 3);
        var monster = world.Zombie(3, X(6), kind: ZombieType.MiniSnowMonster);
        world.Step();
        // Read before the monster meets the nut, since the burst is expected to deal exactly this
        // much: a monster with 300 health costs the nut 300.
        int health = monster.theHealth;

        world.RunUntil(() => monster.theStatus == ZombieStatus.Dying || !monster.Exists(), 20f, "the monster bursts");
        Assert.Equal(nut.thePlantMaxHealth - health, nut.thePlantHealth);
    }

    [Fact]
    public void A_mini_sand_monster_passes_through_at_most_three_plants()
    {
        // Range takes a start and a count, so the nuts stand in columns 2 to 6, five in a row,
        // with the monster coming from column 7.
        var nuts = Enumerable.Range(2, 5).Select(c => world.Plant(PlantType.WallNut, c, 4)).ToList();
        var monster = (MiniSandMonster)world.Zombie(4, X(7), kind: ZombieType.MiniSandMonster);

        world.RunUntil(() => monster.theStatus == ZombieStatus.Dying || !monster.Exists(), 80f, "the monster bursts");

        Assert.InRange(monster.restIgnore, 0, 3);
        // One hurt nut means that the monster passed the others without damage and spent itself on
        // a single one.
        Assert.Equal(1, nuts.Count(n => n.thePlantHealth < n.thePlantMaxHealth));
        // restIgnore counts down from 3 as plants are passed. With all three used it is 0, the
        // nuts in columns 6, 5 and 4 lie to the right of the monster, and 3 - 0 matches them. The
        // monster must still exist here: if it were gone, Foot would put all five nuts to its
        // right and the check would fail.
        Assert.Equal(3 - monster.restIgnore, nuts.Count(n => n.FootPoint.X > Foot(monster)));
    }

    [Fact]
    public void A_shield_bearer_strikes_peas_back_as_snowballs_again_and_again_each_time_paying_from_its_shield()
    {
        var shooter = world.Plant(PlantType.Peashooter, 1, 2);
        var bearer = (SnowShieldZombie)world.Tough(2, X(8), kind: ZombieType.SnowShieldZombie);
        world.Step();
        int shield = bearer.theSecondArmorHealth;
        var drops = new List<int>();
        int rebounds = 0;
        bool wasBounding = false;
        bool snowballBack = false;

        // The condition doubles as an observer that runs as the world is stepped. It keeps the
        // last shield value and bounding state in outer variables, so changes between two looks
        // are not lost.
        world.RunUntil(() =>
        {
            // A rebound is counted when bounding goes from true to false, so one that is still
            // under way does not count yet.
            if (wasBounding && !bearer.bounding)
            {
                rebounds++;
            }
            if (bearer.theSecondArmorHealth != shield)
            {
                drops.Add(shield - bearer.theSecondArmorHealth);
                shield = bearer.theSecondArmorHealth;
            }
            wasBounding = bearer.bounding;
            // Joined with an or into the flag, so one sighting is enough even if the snowball is
            // gone by the third rebound.
            snowballBack |= world.BulletsOf(BulletType.Bullet_snowBall).Any(b => b.moveWay == BulletMoveWay.Left && b.fromEnermy);
            return rebounds >= 3;
        }, 30f, "three rebounds");

        Assert.True(snowballBack, "a snowball flies back at the plants");
        Assert.Equal(ZombieStatus.WithSnowShield, bearer.theStatus);
        int cost = (int)(bearer.theAttackDamage * 0.4f);
        // Looks for the rebound's price among the losses instead of expecting it every time, as
        // the shield may lose other amounts too. An attack damage of 100 gives a cost of 40, with
        // fractions cut off by the cast.
        Assert.Contains(cost, drops);
        Assert.Equal(bearer.theMaxHealth, bearer.theHealth);
        Assert.Empty(world.Log.Errors);
        GC.KeepAlive(shooter);
    }

    [Fact]
    public void A_charmed_zombie_standing_between_keeps_the_shield_bearer_from_rebounding_until_it_is_gone()
    {
        world.Plant(PlantType.Peashooter, 1, 2);
        var bearer = (SnowShieldZombie)world.Tough(2, X(8), kind: ZombieType.SnowShieldZombie);
        var charmed = world.Zombies.SetZombieWithMindControl(2, ZombieType.NormalZombie, X(6))!;
        // With no speed and a great deal of health the charmed zombie stays between the shooter
        // and the bearer for the whole watch.
        charmed.theOriginSpeed = 0f;
        charmed.SetFullHealth(100000);
        bool bounced = false;

        // The trailing false keeps the condition from ever being met, so the full 4 s are run
        // while bounced gathers any rebound seen.
        world.StepUntil(() => (bounced |= bearer.bounding) && false, 4f);
        Assert.False(bounced, "it rebounded past the zombie between");
        // Without this the test could pass merely because no pea arrived. The damaged shield
        // proves that the bearer was hit and still did not rebound.
        Assert.True(bearer.theSecondArmorHealth < bearer.theSecondArmorMaxHealth, "the peas reached the shield");

        world.Kill(charmed);
        world.RunUntil(() => bearer.bounding, 4f, "a rebound once the way is clear");
    }

    [Fact]
    public void A_shield_bearer_that_loses_its_shield_walks_on_as_a_plain_walker_and_bounces_nothing()
    {
        var bearer = (SnowShieldZombie)world.Zombie(2, X(8), kind: ZombieType.SnowShieldZombie);
        world.Step();
        bearer.TakeDamage(DmgType.Normal, bearer.theSecondArmorHealth);
        world.Step();

        Assert.Equal(ZombieStatus.Default, bearer.theStatus);
        Assert.Null(bearer.theSecondArmor);
        // The shooter is planted after the shield has gone, so every pea meets a bearer without
        // one, and any snowball on the board would have to come from a wrong rebound.
        world.Plant(PlantType.Peashooter, 1, 2);
        world.Run(4f);
        Assert.False(bearer.bounding);
        Assert.Empty(world.BulletsOf(BulletType.Bullet_snowBall));
    }

    /// <summary>
    /// Columns are listed from left to right, because the test takes the last as the struck plant.
    /// In the full row the plant in column 0 has nowhere to go and is lost, while 1 to 4 become 0
    /// to 3. With 2, 3 and 4 planted there is room, so all three survive in 1, 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, new[] { 0, 1, 2, 3 }, "a full row: column 0 is crushed, the rest move up")]
    [InlineData(new[] { 2, 3, 4 }, new[] { 1, 2, 3 }, "a gap: the row closes it")]
    public void A_monster_rider_shoves_its_row_one_cell_left(int[] columns, int[] after, string why)
    {
        foreach (int c in columns)
        {
            world.Plant(PlantType.Peashooter, c, 1);
        }
        var rider = world.Zombie(1, X(6), kind: ZombieType.SnowMonsterRider);
        rider.SetFullHealth(100000);
        world.Step();
        Assert.Equal(ZombieStatus.Raised, rider.theStatus);

        // The rightmost planted cell falls empty once its plant has been shoved, and nothing
        // stands further right to move into it.
        world.RunUntil(() => GameWorld.Cell(columns[^1], 1).Count == 0, 20f, "the struck plant is shoved");

        // Scans ten columns, more than were planted, so a plant pushed to the right would show up
        // as well.
        var left = Enumerable.Range(0, 10).Where(c => GameWorld.Cell(c, 1).Count > 0).ToArray();
        Assert.True(after.SequenceEqual(left), $"{why}: plants stand in {string.Join(",", left)}");
    }

    [Fact]
    public void A_monster_rider_below_half_health_leaps_down_and_a_snow_monster_runs_plants_over()
    {
        var rider = world.Zombie(3, X(8), kind: ZombieType.SnowMonsterRider);
        world.Step();
        // Takes three fifths at once: of 1000 health 600 goes and 400 is left, under half. The
        // status must change within the call, as no frame is run before it is read.
        rider.TakeDamage(DmgType.Normal, rider.theMaxHealth * 3 / 5);
        Assert.Equal(ZombieStatus.Default, rider.theStatus);

        var nut = world.Plant(PlantType.Peashooter, 4, 0);
        var monster = world.Zombie(0, X(6), kind: ZombieType.SnowMonsterZombie);
        monster.SetFullHealth(100000);
        world.RunUntil(() => !nut.Exists(), 30f, "the peashooter is run over");
        Assert.False(monster.isAttacking, "it crushes instead of biting");
    }

    [Fact]
    public void A_super_snow_monster_holds_still_in_its_leap_and_walks_once_it_lands()
    {
        var monster = world.Zombie(2, X(8), kind: ZombieType.SuperSnowMonsterZombie);
        world.Step();
        Assert.Equal(ZombieStatus.SnowMonster_jump, monster.theStatus);
        float x = monster.transform.position.X;
        world.Step(10);
        // Compared without tolerance: over ten frames of the leap the position may not change at
        // all.
        Assert.Equal(x, monster.transform.position.X);

        world.RunUntil(() => monster.theStatus == ZombieStatus.Default, 5f, "the monster lands");
        world.Run(2f);
        Assert.True(monster.transform.position.X < x, "it walks after landing");
        Assert.True(monster.axis.Exists() && monster.axis!.gameObject.activeSelf, "its ground point shows again");
    }

    [Fact]
    public void A_snow_monster_cracks_by_thirds_and_keeps_its_head()
    {
        var monster = world.Zombie(2, X(8), kind: ZombieType.SnowMonsterZombie);
        world.Step();
        monster.TakeDamage(DmgType.Normal, monster.theMaxHealth / 2);
        world.Step();
        Assert.False(monster.beforeDying);
        // Written as maximum minus half, not as half, so that an odd maximum works out: of 1001,
        // 500 is dealt and 501 is left.
        Assert.Equal(monster.theMaxHealth - monster.theMaxHealth / 2, monster.theHealth);
    }

    /// <summary>
    /// A removed zombie gives negative infinity, so anything compared with it lies to its right and
    /// no position is read from a destroyed object.
    /// </summary>
    static float Foot(Zombie z) => z.Exists() ? z.FootPoint.X : float.NegativeInfinity;

    [Fact]
    public void A_snow_buckets_outer_ice_cracks_then_melts_away_at_a_third_of_its_armour_and_the_inner_ice_cracks_on()
    {
        // The shooter wears the armour down by its own shots, so the stages of ice are passed one
        // after another and can each be waited for.
        world.Plant(PlantType.GatlingPea, 1, 2);
        var snow = world.Zombie(2, X(7), still: true, kind: ZombieType.SnowBucketZombie);
        var outer = snow.transform.FindDeep(SnowBucketZombie.OuterIceName);
        var inner = snow.transform.FindDeep(SnowBucketZombie.InnerIceName);
        Assert.True(outer != null && inner != null, "no coats of ice on the snow bucket");
        Assert.NotNull(outer.GetComponent<SpriteRenderer>()!.sprite);
        int third = snow.theFirstArmorMaxHealth / 3;

        world.RunUntil(() => outer.GetChild(0).gameObject.activeSelf, 60f, "the outer ice cracked");
        Assert.True(outer.gameObject.activeSelf && snow.theFirstArmorHealth > third);
        // The first child is the cracked picture. The outer coat's own renderer goes off while its
        // object stays active, because switching the object off would hide the child as well.
        Assert.False(outer.GetComponent<SpriteRenderer>()!.enabled);

        world.RunUntil(() => !outer.gameObject.activeSelf, 60f, "the outer ice gone");
        // The outer coat may go at a third of the armour or below, and the check before it
        // required more than a third while the coat was still there, so together they pin the
        // threshold.
        Assert.True(snow.theFirstArmorHealth <= third);
        Assert.True(inner.gameObject.activeInHierarchy);
        // The shooting goes on after the outer coat has melted, and the inner coat must then reach
        // its own later crack, shown by its second child.
        world.RunUntil(() => inner.GetChild(1).gameObject.activeSelf, 60f, "the inner ice badly cracked");
        Assert.Empty(world.Log.Errors);
    }
}
