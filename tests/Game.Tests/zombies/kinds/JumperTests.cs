/*
 * Drives vaulters, pogo zombies, super pogos and a ladder climber over real plants and checks
 * where they land, which status they hold and which plants lose health. Each test plants its
 * defence, spawns a zombie to the right of it, then steps the world until an awaited status or
 * position comes up. Zombies walk towards lower X, so "past a plant" means an X smaller than the
 * plant's. The chained waits follow the order in which the states must come, each with a time
 * limit and a message naming the awaited event.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The pole vaulter and the pogo zombie against real plants on a level board, frame by frame.</summary>
public sealed class JumperTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case starts on its own
    /// board and Dispose ends that board before the next one.
    /// </summary>
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// The wall-nut in column 6 is met first and has to end at full health, which shows the vault
    /// passed over it. The one in column 3 is met with the vault already spent, so it must lose
    /// health while the status stays Default.
    /// </summary>
    [Fact]
    public void A_vaulter_clears_the_first_plant_once_and_then_eats_the_next()
    {
        var first = world.Plant(PlantType.WallNut, 6, 2);
        var second = world.Plant(PlantType.WallNut, 3, 2);
        var vaulter = world.Zombie(2, X(8), kind: ZombieType.PolevaulterZombie);
        world.Step();
        Assert.Equal(ZombieStatus.Pol_run, vaulter.theStatus);

        world.RunUntil(() => vaulter.theStatus == ZombieStatus.Pol_jump, 20f, "the vaulter takes off");
        world.RunUntil(() => vaulter.theStatus == ZombieStatus.Default, 5f, "the vaulter lands");

        Assert.True(vaulter.FootPoint.X < first.FootPoint.X, "the vaulter landed short of the plant");
        Assert.Equal(first.thePlantMaxHealth, first.thePlantHealth);
        world.RunUntil(() => second.thePlantHealth < second.thePlantMaxHealth, 80f, "the vaulter bites the second plant");
        Assert.Equal(ZombieStatus.Default, vaulter.theStatus);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The tall nut ends the jump instead of letting it pass: the zombie is back in Default status
    /// 0.5 right of the nut's foot, within 0.05. The wall-nut in column 2 stands further along the
    /// row, out of reach while the tall nut holds.
    /// </summary>
    [Fact]
    public void A_vaulter_stopped_by_a_tall_nut_stands_half_a_cell_right_of_it_and_never_vaults_again()
    {
        var tall = world.Plant(PlantType.TallNut, 5, 1);
        world.Plant(PlantType.WallNut, 2, 1);
        var vaulter = world.Zombie(1, X(7), kind: ZombieType.PolevaulterZombie);
        world.RunUntil(() => vaulter.theStatus == ZombieStatus.Pol_jump, 20f, "the vaulter takes off");
        world.RunUntil(() => vaulter.theStatus != ZombieStatus.Pol_jump, 5f, "the vault ends");

        Assert.Equal(ZombieStatus.Default, vaulter.theStatus);
        Assert.Equal(tall.FootPoint.X + 0.5f, vaulter.FootPoint.X, 0.05f);
        Assert.True(vaulter.axis!.gameObject.activeSelf);

        bool vaultedAgain = false;
        // The condition ends in "&& false", so it cannot stop the stepping early and the full 8 s
        // are watched. The |= on the left still runs each time and keeps a jump seen in a single
        // frame, which a check after the wait would miss.
        world.StepUntil(() => (vaultedAgain |= vaulter.theStatus == ZombieStatus.Pol_jump) && false, 8f);
        Assert.False(vaultedAgain);
        Assert.True(tall.thePlantHealth < tall.thePlantMaxHealth, "it eats the tall nut instead");
    }

    [Fact]
    public void A_pogo_hops_twice_in_place_at_its_first_plant_and_once_at_later_ones()
    {
        var near = world.Plant(PlantType.WallNut, 6, 3);
        var far = world.Plant(PlantType.WallNut, 2, 3);
        var pogo = (PogoZombie)world.Zombie(3, X(8) + 0.3f, kind: ZombieType.PogoZombie);
        // One entry per pause, holding the landings counted during it. The closing assertion of {
        // 2, 1 } therefore checks both the number of pauses and the hops in each.
        var inPlace = new List<int>();
        bool wasPaused = false;
        int wasWait = 0;
        world.StepUntil(() =>
        {
            // A pause is noticed on the frame it begins, when wasPaused is still false. That opens
            // the entry which later landings add to, so the list is not empty by the time its last
            // element is raised.
            if (pogo.pause && !wasPaused)
            {
                inPlace.Add(0);
            }
            // A landing while paused either lowers the count of landings to come or ends the pause.
            if (wasPaused && (!pogo.pause || pogo.wait < wasWait))
            {
                inPlace[^1]++;
            }
            // Last frame's values are stored only after both comparisons; stored earlier, they
            // would equal the current ones and no change would be seen. A pause with one landing
            // that lowers wait and another that ends it counts 2, while a pause ended by its first
            // landing counts 1.
            wasPaused = pogo.pause;
            wasWait = pogo.wait;
            return pogo.FootPoint.X < far.FootPoint.X - 1f;
        }, 40f);

        Assert.Equal(new[] { 2, 1 }, inPlace);
        Assert.Equal(ZombieStatus.Polo_jump, pogo.theStatus);
        Assert.Equal(near.thePlantMaxHealth, near.thePlantHealth);
        Assert.Equal(far.thePlantMaxHealth, far.thePlantHealth);
    }

    /// <summary>
    /// Losing the stick shows in two places, the status falling back to Default and the item type
    /// becoming Nothing. The landing spot is the same half cell right of the tall nut as for a
    /// stopped vaulter, from where the nut can be bitten.
    /// </summary>
    [Fact]
    public void A_pogo_at_a_tall_nut_loses_its_stick_lands_right_of_it_and_eats_it()
    {
        var tall = world.Plant(PlantType.TallNut, 5, 0);
        var pogo = (PogoZombie)world.Zombie(0, X(7), kind: ZombieType.PogoZombie);
        world.RunUntil(() => pogo.theStatus == ZombieStatus.Default, 20f, "the pogo loses its stick");

        Assert.Equal(tall.FootPoint.X + 0.5f, pogo.FootPoint.X, 0.05f);
        Assert.Equal(Zombie.UniqueItemType.Nothing, pogo.theUniqueItemType);
        world.RunUntil(() => tall.thePlantHealth < tall.thePlantMaxHealth, 10f, "the pogo bites the tall nut");
    }
}

/// <summary>The super pogo zombie's wait and great leap over the defence.</summary>
public sealed class SuperPogoTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_super_pogo_waits_five_seconds_inside_the_lawn_then_leaps_over_the_plants_and_hops_on()
    {
        var nut = world.Plant(PlantType.WallNut, 6, 2);
        var pogo = (SuperPogoZombie)world.Zombie(2, world.Board.boardMaxX + 0.3f, kind: ZombieType.SuperPogoZombie);
        world.RunUntil(() => pogo.theStatus == ZombieStatus.Polo_waiting, 20f, "the pogo stops to wait");
        // The waiting spot is kept so that the take-off can be compared with it: the pogo must not
        // drift by more than 0.05 during the wait.
        float x = pogo.FootPoint.X;
        Assert.True(x <= pogo.jumpX && x > nut.FootPoint.X);

        // RunUntil hands back the time it took, which measures the wait itself. The limit of 8 s
        // leaves room for a wait outside 4.7 to 5.3 s to be reported by the assertion rather than
        // by the timeout.
        float waited = world.RunUntil(() => pogo.theStatus == ZombieStatus.Polo_bigJump, 8f, "the pogo leaps");
        Assert.Equal(5f, waited, 0.3f);
        Assert.Equal(x, pogo.FootPoint.X, 0.05f);
        world.RunUntil(() => pogo.theStatus == ZombieStatus.Polo_jump, 4f, "the pogo lands");

        Assert.True(pogo.FootPoint.X < nut.FootPoint.X, "the leap fell short of the wall-nut");
        // The landing height is compared with the ground height at the landing X, since the leap
        // may come down anywhere left of the nut.
        Assert.Equal(Lawnf.GetZombieY(pogo.FootPoint.X, 2), pogo.FootPoint.Y, 0.05f);
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The two cases differ only in whether the stick is taken before the kill. With it, one box
    /// king appears and the peashooter a column away is gone; without it, neither happens.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_jack_in_the_box_jumper_killed_with_its_stick_explodes_into_a_box_king(bool stickLost, bool explodes)
    {
        var pea = world.Plant(PlantType.Peashooter, 7, 1);
        var jumper = (SuperPogoZombie)world.Zombie(1, Mouse.GetBoxXFromColumn(8), still: true, ZombieType.JackboxJumpZombie);
        world.Step();
        if (stickLost)
        {
            jumper.LoseJumper(0);
        }
        // Ten points more than the current health make the blow deadly whatever the jumper's
        // health is at that moment.
        jumper.TakeDamage(DmgType.Normal, jumper.theHealth + 10, PlantType.Nothing, true);
        world.Run(0.2f);

        var kings = world.Board.zombieArray.Where(z => z.Exists() && z!.theZombieType == ZombieType.SuperJackboxZombie).ToList();
        Assert.Equal(explodes ? 1 : 0, kings.Count);
        Assert.Equal(explodes, !pea.Exists());
        // This passes on an empty list, so the case without an explosion rests on the count above.
        Assert.All(kings, k => Assert.True(k!.revived));
    }
}

/// <summary>Zombies and a ladder leaning on a plant's cell.</summary>
public sealed class LadderTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_zombie_climbs_over_a_laddered_wall_nut_without_biting_it()
    {
        var nut = world.Plant(PlantType.WallNut, 4, 2);
        // The ladder has to share the nut's cell, column 4 and row 2; checking the result for null
        // stops the test here if it could not be placed.
        Assert.NotNull(GridItem.SetGridItem(Board.Instance, 4, 2, GridItemType.Ladder));
        var zombie = world.Zombie(2, Mouse.GetBoxXFromColumn(5) + 0.3f);

        // Being 0.8 left of the nut's foot means the zombie is over it, and not merely on the
        // ladder. An unhurt nut and lastLadder holding (4, 2) then show that it climbed and did
        // not bite.
        world.RunUntil(() => zombie.FootPoint.X < nut.FootPoint.X - 0.8f, 40f, "the zombie passes the wall-nut");

        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
        Assert.Equal(new Vector2(4, 2), zombie.lastLadder);
    }
}
