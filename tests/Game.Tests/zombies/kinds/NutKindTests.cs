/*
 * Tests the nut-shaped zombies that do more than wear a nut: sun nuts that merge and drain sun,
 * machine nuts that crush, turn and burst, and an obsidian nut that soaks up fire. Zombies that
 * must not wander are spawned still, while the sun drain and crushing tests need them walking.
 * Living does the counting after a merge or burst, reading the board's own list.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The sun nut, the machine nut and the obsidian tall-nut made by the factory on a level board.</summary>
public sealed class NutKindTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// Zombies in the Dying status still exist on the board, so they are filtered out here to keep
    /// them from being counted as results.
    /// </summary>
    List<Zombie> Living(ZombieType kind) => board.zombieArray.Where(z => z.Exists() && z!.theZombieType == kind && z.theStatus != ZombieStatus.Dying).ToList()!;

    /// <summary>
    /// Only the first case has a partner of the same row and side. The second moves it to row 3,
    /// the third hypnotises it, and in both the two zombies must outlive the 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    [InlineData(2, true, false)]
    public void A_sun_nut_merges_only_with_a_wall_nut_wearer_of_its_row_and_side(int partnerRow, bool partnerHypnotised, bool merges)
    {
        var sun = world.Zombie(2, X(6), still: true, ZombieType.SunNutZombie);
        var partner = world.Zombie(partnerRow, X(6) + 0.3f, still: true, ZombieType.WallNutZombie);
        if (partnerHypnotised)
        {
            partner.SetMindControl(1);
        }
        int killed = board.boardStatistics.zombiesKilled;

        world.Run(1.5f);

        Assert.Equal(merges, !sun.Exists());
        Assert.Equal(merges, !partner.Exists());
        var merged = Living(ZombieType.SuperSunNutZombie);
        Assert.Equal(merges ? 1 : 0, merged.Count);
        // Giving way to the merged one is no kill.
        Assert.Equal(killed, board.boardStatistics.zombiesKilled);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_sun_nut_takes_25_sun_every_15_seconds_and_never_leaves_the_purse_below_zero()
    {
        // The countdown runs only while it walks.
        world.Zombie(1, X(9), kind: ZombieType.SunNutZombie);
        // The purse goes 40, 15, 0: the second drain asks for 25 with only 15 left and must stop
        // at zero instead of giving -10. It is read at 14.5 s and 15.5 s to pin the first drain
        // between them, then at 30.5 s.
        board.SetSun(40);
        world.Run(14.5f);
        Assert.Equal(40, board.boardPurse.theSun);
        world.Run(1f);
        Assert.Equal(15, board.boardPurse.theSun);
        world.Run(15f);
        Assert.Equal(0, board.boardPurse.theSun);
    }

    [Fact]
    public void A_machine_nut_crushes_a_small_plant_and_turns_into_another_row_and_glances_off_a_strong_one()
    {
        var pea = world.Plant(PlantType.Peashooter, 5, 2);
        var machine = world.Zombie(2, X(7), kind: ZombieType.MachineNutZombie);
        world.RunUntil(() => !pea.Exists(), 20f, "the machine crushes the peashooter");
        world.Step();
        Assert.NotEqual(2, machine.theZombieRow);

        // The row is read again because the crushing has moved the machine. The nut goes two
        // columns ahead of it in that row, or in column 0 if the machine is too near the house.
        int row = machine.theZombieRow;
        var nut = world.Plant(PlantType.WallNut, Math.Max(0, machine.Column - 2), row);
        // Taken before the collision, since the blow changes it: a speed of 1 becomes 0.6, while
        // 0.3 would give 0.18 and is held at 0.2. The wall-nut loses 1000 health and survives.
        float speed = machine.theOriginSpeed;
        world.RunUntil(() => nut.thePlantHealth < nut.thePlantMaxHealth, 20f, "the machine meets the wall-nut");
        Assert.Equal(nut.thePlantMaxHealth - 1000, nut.thePlantHealth);
        Assert.NotEqual(row, machine.theZombieRow);
        Assert.Equal(MathF.Max(speed * 0.6f, 0.2f), machine.theOriginSpeed, 0.001f);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(MachineNutZombie.MachineType.Default, 0)]
    [InlineData(MachineNutZombie.MachineType.Red, 5)]
    [InlineData(MachineNutZombie.MachineType.Blue, 5)]
    public void A_killed_machine_nut_bursts_at_once_and_a_painted_one_lets_out_five_imps(MachineNutZombie.MachineType type, int imps)
    {
        var machine = (MachineNutZombie)world.Zombie(1, X(7), still: true, ZombieType.MachineNutZombie);
        world.Step();
        // The paint is set by hand after the first step, so the kill finds the type of the case
        // whatever the factory gave.
        machine.machineType = type;

        machine.TakeDamage(DmgType.Normal, machine.theHealth + 10, PlantType.Nothing, true);
        world.Step();

        Assert.False(machine.Exists(), "a machine lies down to die");
        Assert.Equal(imps, Living(ZombieType.ImpZombie).Count);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_machine_nut_shows_its_wear_in_three_looks()
    {
        var machine = world.Zombie(1, X(7), still: true, ZombieType.MachineNutZombie);
        world.Step();
        // The three looks are children 0 to 2 of this node and exactly one is active at a time.
        // Half damage shows the second, and a health of max / 4 the third.
        var looks = machine.transform.Find(MachineNutZombie.LooksName)!;
        int max = machine.theMaxHealth;

        machine.TakeDamage(DmgType.Normal, max / 2, PlantType.Nothing, true);
        Assert.Equal(new[] { false, true, false }, Enumerable.Range(0, 3).Select(i => looks.GetChild(i).gameObject.activeSelf));
        machine.TakeDamage(DmgType.Normal, machine.theHealth - max / 4, PlantType.Nothing, true);
        Assert.Equal(new[] { false, false, true }, Enumerable.Range(0, 3).Select(i => looks.GetChild(i).gameObject.activeSelf));
    }

    [Fact]
    public void A_burning_blow_on_an_obsidian_tall_nut_goes_through_its_nut_instead_of_charring_it()
    {
        var zombie = world.Zombie(2, X(7), still: true, ZombieType.ObsidianTallNutZombie);
        world.Step();
        int nut = zombie.theFirstArmorHealth;

        // All 1800 points must come off the nut, leaving the zombie alive and not Dying. The
        // freeze is tried after the fire and must not take hold.
        zombie.Charred(1800, PlantType.CherryBomb, true, DmgType.Explode);
        zombie.SetJalaed();
        zombie.SetFreeze(4f, 1);
        world.Step();

        Assert.True(zombie.Exists());
        Assert.NotEqual(ZombieStatus.Dying, zombie.theStatus);
        Assert.Equal(nut - 1800, zombie.theFirstArmorHealth);
        Assert.False(zombie.HasBuff(EffectType.Freeze));
    }
}
