/*
 * Covers the plantern's life from its regular pulse, through charging, to its finale or death.
 * Charge lives in attributeCount, and OnSuperCharge acts on the value it finds there, so the tests
 * set the count first and then call it. Effects on the whole board are checked far from the plant,
 * at a corner cell or on a zombie in another row.
 */
namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>
/// The ultimate plantern on a drawn board in play: its chilling pulse, its super-charge sphere, the finale that
/// swallows and burns the zombies, and the freeze and light flood of its death.
/// </summary>
public sealed class UltimatePlanternTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    UltimatePlantern Lantern()
    {
        var lantern = world.Plant<UltimatePlantern>(PlantType.UltimatePlantern, 3, Row);
        // One step lets the new plant settle before a test reads its light or changes its charge.
        world.Step();
        return lantern;
    }

    [Fact]
    public void Its_pulse_every_three_seconds_chills_and_hurts_zombies_of_its_and_the_next_rows_only()
    {
        var lantern = Lantern();
        float x = lantern.transform.position.X + 1f;
        var near = world.Tough(Row + 1, x);
        var far = world.Tough(Row + 2, x);
        // Long enough for one pulse at three seconds and too short for a second, so the damage
        // below is that of a single pulse.
        world.Run(3.2f);

        // Damage grows with the light level: at level 2 the pulse deals three times attackDamage.
        Assert.Equal(100000 - lantern.attackDamage * (lantern.currentLightLevel + 1), near.theHealth);
        Assert.True(near.HasBuff(EffectType.Cold));
        Assert.Equal(100000, far.theHealth);
    }

    [Theory]
    [InlineData(10000, false, PlantStatus.Defalut)]
    [InlineData(10001, true, PlantStatus.Raised)]
    [InlineData(55000, true, PlantStatus.Raised)]
    public void The_sphere_shows_only_past_ten_thousand_and_the_plant_is_then_raised(int charge, bool shown, PlantStatus status)
    {
        var lantern = Lantern();
        lantern.attributeCount = charge;
        lantern.OnSuperCharge();
        Assert.Equal((shown, status), (lantern.ultimateLight!.activeSelf, lantern.theStatus));
    }

    [Fact]
    public void A_raised_plantern_charges_itself_and_a_charge_leaping_past_the_top_still_ends_in_the_finale()
    {
        var lantern = Lantern();
        lantern.attributeCount = 20000;
        lantern.OnSuperCharge();
        world.Run(1f);
        Assert.True(lantern.attributeCount > 20000, "the charge grows by itself");

        // A second plantern, so that the jump in charge starts from a plant which was not raised
        // before.
        var other = world.Plant<UltimatePlantern>(PlantType.UltimatePlantern, 6, 0);
        world.Step();
        var zombie = world.Tough(4, Mouse.GetBoxXFromColumn(8));
        other.attributeCount = 150000;
        other.OnSuperCharge();

        // No step runs between the call and this check, so OnSuperCharge itself must change the
        // status.
        Assert.Equal(PlantStatus.UltimatePlantern_shrink, other.theStatus);
        world.RunUntil(() => GameWorld.Gone(zombie), 10f, "the finale taking the zombie");
        // The plant may be gone or still in its dying state when the zombie vanishes, so either is
        // accepted.
        Assert.True(!other.Exists() || other.dying);
    }

    [Fact]
    public void Its_death_freezes_the_board_and_floods_it_with_light_for_ten_seconds_but_not_when_fused_away()
    {
        var lantern = Lantern();
        var zombie = world.Tough(0, Mouse.GetBoxXFromColumn(8));
        // Read while the plantern still stands, this is the level to which the cell must return
        // once the flood ends.
        int light = world.Board.gridSystem.GetGrid(8, 4).lightLevel;

        lantern.Die(Plant.DieReason.Default);
        world.Step();
        Assert.True(zombie.HasBuff(EffectType.Freeze));
        Assert.Equal(light + UltimatePlantern.DeathLight, world.Board.gridSystem.GetGrid(8, 4).lightLevel);
        world.Run(10.5f);
        Assert.Equal(light, world.Board.gridSystem.GetGrid(8, 4).lightLevel);

        var fused = world.Plant<UltimatePlantern>(PlantType.UltimatePlantern, 5, Row);
        world.Step();
        // Death by fusion takes the other path: the light at the far cell must stay as it was.
        fused.Die(Plant.DieReason.ByMix);
        world.Step();
        Assert.Equal(light, world.Board.gridSystem.GetGrid(8, 4).lightLevel);
    }
}
