/*
 * Runs pumpkins and the flies they keep on a simulated board, and checks what each timer event,
 * strike or death leaves behind. xUnit builds a new instance of the class for each test, so each
 * one gets its own world, which Dispose releases afterwards. A test plants, moves time on with
 * Step, Run or RunUntil, and then reads plant fields, board cells or the live flies. After a
 * pumpkin dies, the tests step the world before they count its flies.
 */
namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>
/// The blover-pumpkin line on a drawn board: the helpers each plants on its timer and the little flies each keeps,
/// which hunt and strike on their own.
/// </summary>
public sealed class FlyPumpkinTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    /// <summary>
    /// Searches the whole engine and drops objects that no longer exist. The list is a snapshot, so
    /// call it again after time has moved.
    /// </summary>
    static List<T> Live<T>() where T : Component => EngineObject.FindObjectsOfType<T>().Where(o => o.Exists()).ToList();

    [Fact]
    public void A_blover_pumpkin_plants_a_blover_in_its_own_cell_then_the_next_free_one_every_thirty_seconds()
    {
        var pumpkin = world.Plant<BloverPumpkin>(PlantType.BlowerPumpkin, 2, Row);
        // Stops half a second short of the thirty-second event. The next run ends at 30.5 s, so
        // the planting must fall between the two checks.
        world.Run(29.5f);
        Assert.DoesNotContain(GameWorld.Cell(2, Row), p => p.thePlantType == PlantType.Blover);

        world.Run(1f);
        Assert.Contains(GameWorld.Cell(2, Row), p => p.thePlantType == PlantType.Blover);
        // A reading above 25 shows that the countdown started over after the event instead of
        // staying near zero.
        Assert.True(pumpkin.attributeCountdown > 25f);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_super_pumpkin_keeps_one_fly_plants_a_cactus_blover_beside_it_after_ten_seconds_and_its_fly_ends_with_it()
    {
        var pumpkin = world.Plant<SuperPumpkin>(PlantType.SuperPumpkin, 4, Row);
        world.Step();
        // Single returns the one fly found, so the next check can prove it is the very object the
        // pumpkin holds.
        var fly = Assert.Single(Live<LittleFly>());
        Assert.Same(fly, pumpkin.littleFly);
        Assert.Equal((Row, PlantType.SuperPumpkin), (fly.theFlyRow, fly.fromType));

        world.Run(10.2f);
        // Exactly one match is required, so a second cactus blover in the nine cells would fail as
        // well as none.
        Assert.Single(Lawnf.Get3x3Plants(4, Row), p => p.thePlantType == PlantType.CactusBlover);

        pumpkin.Die(Plant.DieReason.ByShovel);
        world.Step();
        Assert.Empty(Live<LittleFly>());
    }

    [Fact]
    public void A_little_fly_hunts_a_flying_zombie_spikes_it_down_and_leaves_it_once_it_walks()
    {
        world.Plant(PlantType.SuperPumpkin, 1, Row);
        var balloon = world.Zombie(Row, Mouse.GetBoxXFromColumn(6), still: true, ZombieType.BalloonZombie);
        // With this much health the balloon zombie should outlive the spikes, so a change of
        // status means a popped balloon and not a death.
        balloon.SetFullHealth(100000);
        world.Step();
        // Without this check, the wait below could end at once on a zombie that never flew.
        Assert.Equal(ZombieStatus.Flying, balloon.theStatus);

        world.RunUntil(() => balloon.theStatus != ZombieStatus.Flying, 8f, "the fly's spike popping the balloon");
        var fly = Live<LittleFly>().Single();
        world.Run(0.5f);
        Assert.Null(fly.target);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_ultimate_pumpkin_keeps_three_flies_once_the_trinity_buff_comes_and_each_strikes_with_its_damage()
    {
        var pumpkin = world.Plant<UltimatePumpkin>(PlantType.UltimatePumpkin, 1, Row);
        world.Step();
        Assert.Single(Live<UltimateLittleFly>());

        // The flies are read with no step in between, so the two new ones must appear during this
        // call. Offsets are sorted because the search promises no order.
        TravelMgr.Instance.GetUltiBuff(UltiBuff.三位一体, false);
        Assert.Equal(new[] { 0f, 0.3f, 0.6f }, Live<UltimateLittleFly>().Select(f => f.positionOffset).Order());

        var zombie = world.Tough(Row, Mouse.GetBoxXFromColumn(6));
        world.RunUntil(() => zombie.theHealth < 100000, 8f, "a fly's ray");
        // Several flies may hit before the wait ends, so the loss is checked as a multiple: two
        // strikes lose twice attackDamage, and the remainder is still 0.
        Assert.Equal(0, (100000 - zombie.theHealth) % pumpkin.attackDamage);

        pumpkin.Die(Plant.DieReason.ByShovel);
        world.Step();
        Assert.Empty(Live<UltimateLittleFly>());
    }

    [Fact]
    public void An_ultimate_pumpkin_turns_the_cactus_blover_beside_it_into_an_ultimate_fly_at_each_timer_event()
    {
        var pumpkin = world.Plant<UltimatePumpkin>(PlantType.UltimatePumpkin, 4, Row);
        world.Plant(PlantType.CactusBlover, 3, Row);
        world.Step();

        // Fires the timer event directly, so the test need not wait for the countdown.
        pumpkin.AttributeEvent();
        world.Step();
        Assert.Contains(GameWorld.Cell(3, Row), p => p.thePlantType == PlantType.UltimateFly);

        // The next event finds the new blover, not the one it took before.
        world.Plant(PlantType.CactusBlover, 5, Row);
        world.Step();
        pumpkin.AttributeEvent();
        world.Step();
        Assert.Contains(GameWorld.Cell(5, Row), p => p.thePlantType == PlantType.UltimateFly);
        Assert.Contains(GameWorld.Cell(3, Row), p => p.thePlantType == PlantType.UltimateFly);
        // The block around column 4 spans columns 3 to 5, so it covers both converted cells.
        Assert.DoesNotContain(Lawnf.Get3x3Plants(4, Row), p => p.thePlantType == PlantType.CactusBlover);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_cherry_pumpkins_fly_blows_up_on_a_zombie_and_comes_back_thirty_seconds_later()
    {
        var pumpkin = world.Plant<CherryUltimatePumpkin>(PlantType.CherryUltimatePumpkin, 1, Row);
        var zombie = world.Tough(Row, Mouse.GetBoxXFromColumn(6));
        world.Step();
        Assert.Single(Live<CherryLittleFly>());

        world.RunUntil(() => zombie.theHealth < 100000, 8f, "the cherry fly's blast");
        // The first loss must equal one full blast, which rules out smaller hits before it.
        Assert.Equal(100000 - CherryLittleFly.FullBlast, zombie.theHealth);
        world.Step();
        Assert.Empty(Live<CherryLittleFly>());

        // Run in two parts to bracket the return: no fly at about 29 s, one at about 30.5 s.
        world.Run(29f);
        Assert.Empty(Live<CherryLittleFly>());
        world.Run(1.5f);
        Assert.Single(Live<CherryLittleFly>());
        Assert.True(pumpkin.Exists());
    }
}
