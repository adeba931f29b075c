/*
 * Checks nuts that guard neighbours, rewind lost health or turn hits into attacks, by hurting them
 * and comparing health, counters and nearby zombies. Each test has its own world from the field
 * initializer and plants what it needs in it. Many tests write a nut's counters or health directly
 * to reach a state quickly, then let the world run. Starting values are read before the action,
 * because the expected results are worked out from them.
 */
namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>
/// The machine nuts that take their neighbours' hits, the portal nuts that rewind their health, and the nuts
/// that strike back (melon, cabbage, magnet and sea nuts), on a drawn board in play.
/// </summary>
public sealed class GuardAndStrikingNutTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Fact]
    public void A_machine_nut_takes_a_neighbours_bite_doubled_and_the_first_in_column_order_guards()
    {
        var pea = world.Plant(PlantType.Peashooter, 3, Row);
        var right = world.Plant<MachineNut>(PlantType.MachineNut, 4, Row);
        // This nut is planted second and stands diagonally to the pea, in column 2 of the next
        // row. It still guards ahead of the nut in column 4, so column decides and not planting
        // order. The bite of 100 costs it 200 and leaves the other two plants whole.
        var left = world.Plant<MachineNut>(PlantType.MachineNut, 2, Row + 1);
        world.Step();
        int peaHealth = pea.thePlantHealth, rightHealth = right.thePlantHealth, leftHealth = left.thePlantHealth;

        pea.TakeDamage(100);

        Assert.Equal(peaHealth, pea.thePlantHealth);
        Assert.Equal(leftHealth - 200, left.thePlantHealth);
        Assert.Equal(rightHealth, right.thePlantHealth);
    }

    [Fact]
    public void A_machine_nut_heals_on_each_new_mode_shows_its_look_and_burns_its_row_when_it_dies_in_fire()
    {
        var nut = world.Plant<MachineNut>(PlantType.MachineNut, 2, Row);
        world.Step();
        int max = nut.thePlantMaxHealth;
        var lawn = world.Board;

        lawn.boardAction.CreateFreeze(Vector2.Zero, 1f);
        Assert.Equal((1, max + MachineNut.SwitchHeal), (nut.machineType, nut.thePlantHealth));
        // A second freeze keeps the nut in mode 1, so it gives no further heal. Only a change of
        // mode pays SwitchHeal.
        lawn.boardAction.CreateFreeze(Vector2.Zero, 1f);
        Assert.Equal(max + MachineNut.SwitchHeal, nut.thePlantHealth);

        // Fire moves the nut to mode 2 and pays the second heal, so health stands two heals above
        // the maximum read at the start.
        lawn.boardAction.CreateFireLine(Row, 10, false, false, false, null, PlantType.Jalapeno);
        Assert.Equal((2, max + 2 * MachineNut.SwitchHeal), (nut.machineType, nut.thePlantHealth));
        var face = nut.transform.GetChild(0);
        // The look follows the mode number: in mode 2 only the child at index 2 is active.
        Assert.Equal(new[] { false, false, true }, Enumerable.Range(0, 3).Select(i => face.GetChild(i).gameObject.activeSelf));

        var zombie = world.Tough(Row, X(7), health: 3000);
        nut.Die(Plant.DieReason.Default);
        world.Step();
        // The zombie has just 3000 health, so the fire may remove it outright. Either a large
        // enough loss or its absence passes.
        Assert.True(zombie.theHealth <= 3000 - MachineNut.FireLineDamage || GameWorld.Gone(zombie));
    }

    [Fact]
    public void A_machine_nut_killed_before_any_mode_leaves_nothing_behind()
    {
        var nut = world.Plant<MachineNut>(PlantType.MachineNut, 2, Row);
        var zombie = world.Tough(Row, X(6));
        world.Step();
        nut.Die(Plant.DieReason.Default);
        // Half a second leaves time for a delayed effect to show. With no mode taken, the death
        // must neither burn nor freeze the zombie in its row.
        world.Run(0.5f);
        Assert.Equal(100000, zombie.theHealth);
        Assert.False(zombie.HasBuff(EffectType.Freeze));
    }

    [Fact]
    public void A_super_machine_nut_renews_its_charmed_submarine_and_heals_only_while_its_budget_lasts()
    {
        var nut = world.Plant<SuperMachineNut>(PlantType.SuperMachineNut, 2, Row);
        world.Step();
        nut.Summon();
        var first = Assert.IsAssignableFrom<Zombie>(nut.landSubmarine);
        Assert.Equal((ZombieType.LandSubmarine, true), (first.theZombieType, first.isMindControlled));
        // The submarine's maximum is the nut's current health divided by 100 in whole numbers, so
        // 4050 health would give 40.
        Assert.Equal(nut.thePlantHealth / 100, first.theMaxHealth);
        // A new summon replaces the old submarine. The step lets the removal finish before the
        // check.
        nut.Summon();
        world.Step();
        Assert.True(GameWorld.Gone(first));
        Assert.NotSame(first, nut.landSubmarine);

        nut.TakeDamage(nut.thePlantMaxHealth);
        // With a budget of 5, one heal of 1000 goes through in full and uses it up, so the same
        // heal again adds nothing.
        nut.maxCount = 5;
        int before = nut.thePlantHealth;
        nut.Recover(1000, particle: false);
        Assert.Equal(before + 1000, nut.thePlantHealth);
        nut.Recover(1000, particle: false);
        Assert.Equal(before + 1000, nut.thePlantHealth);

        // Held in a local so that it can still be checked once the nut is dead.
        var sub = nut.landSubmarine!;
        nut.Die(Plant.DieReason.Default);
        world.Step();
        Assert.True(GameWorld.Gone(sub));
    }

    [Fact]
    public void A_portal_nut_rewinds_once_to_its_health_of_three_seconds_ago_and_then_dies()
    {
        var nut = world.Plant<PortalNut>(PlantType.PortalNut, 2, Row);
        world.Run(0.5f);
        int start = nut.thePlantHealth;
        nut.TakeDamage(500);
        // The wait puts the first hit 3.5 s back, so health of three seconds ago already lacks
        // those 500 points. The next hit exceeds what is left and sets off the rewind to start -
        // 500.
        world.Run(3.5f);
        nut.TakeDamage(start);
        world.Step(2);

        Assert.True(nut.Exists() && !nut.dying);
        Assert.Equal(start - 500, nut.thePlantHealth);
        // Right after the rewind even a huge hit changes nothing. The same hit 3.2 s later kills,
        // since the nut rewinds only once.
        nut.TakeDamage(100000);
        Assert.Equal(start - 500, nut.thePlantHealth);

        world.Run(3.2f);
        nut.TakeDamage(100000);
        world.Step(2);
        // Death may still be playing out after two steps, so a dying nut counts as well as a
        // missing one.
        Assert.True(!nut.Exists() || nut.dying);
    }

    [Fact]
    public void A_shovelled_portal_nut_goes_at_once()
    {
        var nut = world.Plant<PortalNut>(PlantType.PortalNut, 2, Row);
        world.Step();
        nut.Die(Plant.DieReason.ByShovel);
        Assert.True(nut.dying);
    }

    [Fact]
    public void An_ultimate_portal_nut_caps_hits_at_1000_misses_some_and_rewinds_past_4000_lost()
    {
        var nut = world.Plant<UltimatePortalNut>(PlantType.UltimatePortalNut, 2, Row);
        world.Run(0.5f);
        int full = nut.thePlantHealth, landed = 0, tries = 0;
        // Misses are random, so this repeats until four hits have landed, giving up after 100
        // tries. Each hit of 5000 must cost either 0 or the cap of 1000.
        while (landed < 4 && tries++ < 100)
        {
            int before = nut.thePlantHealth;
            nut.TakeDamage(5000);
            Assert.Contains(before - nut.thePlantHealth, new[] { 0, 1000 });
            landed += before == nut.thePlantHealth ? 0 : 1;
        }
        // Exactly 4000 lost does not rewind yet; the loss has to go past it.
        Assert.Equal((full - 4000, 0), (nut.thePlantHealth, nut.restoreCount));

        // The next hit to land takes the loss beyond 4000, which restores full health and clears
        // attributeCount. A miss just goes round again.
        while (nut.restoreCount == 0)
        {
            nut.TakeDamage(5000);
        }
        Assert.Equal(full, nut.thePlantHealth);
        Assert.Equal(0, nut.attributeCount);
    }

    [Fact]
    public void An_ultimate_portal_nut_misses_about_one_hit_in_three()
    {
        var nut = world.Plant<UltimatePortalNut>(PlantType.UltimatePortalNut, 2, Row);
        world.Step();
        int misses = 0;
        for (int i = 0; i < 90; i++)
        {
            // Health and counter are reset before each hit. Otherwise losses could add up to a
            // rewind, and the restored health would be counted as a miss.
            nut.thePlantHealth = nut.thePlantMaxHealth;
            nut.attributeCount = 0;
            nut.TakeDamage(10);
            misses += nut.thePlantHealth == nut.thePlantMaxHealth ? 1 : 0;
        }
        // One in three of 90 is 30, and the range allows 12 either way, a little under three
        // standard deviations of about 4.5.
        Assert.InRange(misses, 18, 42);
    }

    [Fact]
    public void An_ultimate_portal_nut_heals_whole_after_thirty_seconds_without_a_landed_hit()
    {
        var nut = world.Plant<UltimatePortalNut>(PlantType.UltimatePortalNut, 2, Row);
        world.Step();
        // Written directly instead of through TakeDamage, so no landed hit interferes with the
        // thirty-second wait.
        nut.thePlantHealth = 100;
        world.Run(31f);
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
    }

    /// <summary>
    /// A bite of 100 banks 1.5 times its size, while 101 already banks 3 times. At 1001, three
    /// times would be only 3003, so the 4000 banked shows a still higher rate, stopped by the cap.
    /// The cabbage nut's 600 banks 1800, again 3 times.
    /// </summary>
    [Theory]
    [InlineData(PlantType.MelonNut, 100, 150)]
    [InlineData(PlantType.MelonNut, 101, 303)]
    [InlineData(PlantType.MelonNut, 1001, 4000)]
    [InlineData(PlantType.CabbageNut, 600, 1800)]
    public void A_melon_nut_banks_heavier_hits_at_a_higher_rate_capped_at_its_health(PlantType kind, int bite, int banked)
    {
        var nut = world.Plant<MelonNut>(kind, 2, Row);
        world.Step();
        nut.TakeDamage(bite);
        Assert.Equal(banked, nut.attributeCount);
    }

    [Fact]
    public void A_charged_melon_nut_waits_for_a_walking_zombie_then_lobs_its_bank_and_wears_it_as_a_shield()
    {
        var nut = world.Plant<MelonNut>(PlantType.MelonNut, 2, Row);
        world.Step();
        nut.attributeCount = 2000;
        // A full bank alone must not cause a throw; this second passes with no zombie on the lawn.
        world.Run(1f);
        Assert.Empty(world.BulletsOf(BulletType.Bullet_melon));

        world.Tough(Row, X(7));
        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_melon).Count > 0, 3f, "the throw");

        var melon = Assert.Single(world.BulletsOf(BulletType.Bullet_melon));
        Assert.Equal(2000, melon.Damage);
        Assert.Equal(0, nut.attributeCount);
        // The shield starts from the 2000 thrown and may already have worn down a little by now,
        // hence a range. Six seconds later it must be gone and the status back to normal.
        Assert.InRange(nut.theShieldHealth, 1, 2000);
        world.Run(6f);
        Assert.Equal(0, nut.theShieldHealth);
        Assert.Equal(PlantStatus.Defalut, nut.theStatus);
    }

    [Fact]
    public void A_magnet_nut_spins_the_players_straight_shots_passes_others_by_and_lets_them_go_when_it_dies()
    {
        var nut = world.Plant<MagnetNut>(PlantType.MagnetNut, 3, Row);
        world.Step();
        // All three bullets start 1.2 to the left of the nut and differ only in owner or flight,
        // so position cannot explain which one is caught.
        float x = nut.transform.position.X - 1.2f;
        var pea = world.Shoot(x, Row);
        var enemy = world.Shoot(x, Row, fromEnermy: true);
        var lobbed = world.Shoot(x, Row, BulletMoveWay.Throw, BulletType.Bullet_cabbage);
        world.Run(1f);

        Assert.Equal(new[] { pea }, nut.bullets);
        Assert.Equal(BulletMoveWay.Free, pea.MoveWay);
        // The circle's centre lies 0.5 above the nut's own position. The caught pea should keep
        // about 2 units from it, with 0.3 of slack.
        var centre = new Vector2(nut.transform.position.X, nut.transform.position.Y + 0.5f);
        world.Run(2f);
        Assert.InRange(Vector2.Distance(centre, new Vector2(pea.transform.position.X, pea.transform.position.Y)), 1.7f, 2.3f);
        Assert.NotEqual(BulletMoveWay.Free, enemy.MoveWay);
        Assert.NotEqual(BulletMoveWay.Free, lobbed.MoveWay);

        nut.Die(Plant.DieReason.Default);
        // Read without a step, so Die itself must give the caught bullets their release speed.
        Assert.Equal(MagnetNut.ReleaseSpeed, pea.normalSpeed);
    }

    [Fact]
    public void A_sea_nut_grows_twice_then_rolls_down_its_row_freeing_its_cell_and_grinding_zombies()
    {
        var nut = world.Plant<SeaNut>(PlantType.SeaNut, 1, Row);
        world.Step();
        int max = nut.thePlantMaxHealth;
        // Two growths fall within these 20.2 s, each raising the maximum by Growth. The further
        // 10.2 s take the nut past thirty seconds, when it starts to roll.
        world.Run(20.2f);
        Assert.Equal(max + 2 * SeaNut.Growth, nut.thePlantMaxHealth);
        Assert.False(nut.Rolling);

        var zombie = world.Tough(Row, X(6));
        world.Run(10.2f);
        Assert.True(nut.Rolling);
        Assert.DoesNotContain(nut, GameWorld.Cell(1, Row));
        int health = nut.thePlantHealth;
        // A rolling nut takes no damage, so health must stay as it was.
        nut.TakeDamage(1000);
        Assert.Equal(health, nut.thePlantHealth);

        world.RunUntil(() => zombie.theHealth < 100000, 10f, "the roll reaching the zombie");
    }
}
