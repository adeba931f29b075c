/*
 * Sets plants on pots and lily pads and checks what the carrier does for them or for itself.
 * Carriers notice their load while the world steps, so most tests step or run briefly between
 * planting and checking. The constructor enters a pool level, so one lawn offers both land and
 * water rows. Where a test changes plant data or mission results, which are shared beyond its own
 * world, it puts them back at the end.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>Pots and lily pads carry the plants set on them and add their effects.</summary>
public sealed class CarrierTests : IDisposable
{
    readonly GameWorld world = new GameWorld(91).Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public CarrierTests()
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    /// <summary>
    /// Rows of the level entered above: pots go on row 0 and lily pads on the water of row 2.
    /// </summary>
    const int Land = 0, Pool = 2;

    [Fact]
    public void A_pot_set_under_a_plant_lifts_it_and_lowers_it_again_when_it_dies()
    {
        var pea = world.Plant(PlantType.Peashooter, 3, Land);
        float y = pea.transform.position.Y;
        var pot = world.TryPlant(PlantType.Pot, 3, Land, free: false);
        Assert.IsType<Pot>(pot);

        // Checked before any step: the lift happens as the pot is planted, while the carry flag
        // needs the steps that follow.
        Assert.Equal(y + Pot.Lift, pea.transform.position.Y, 3);
        world.Step(2);
        Assert.True(((Pot)pot!).carry);

        pot.Die(Plant.DieReason.ByShovel);
        // Again without a step, so the pot has to lower its plant while it is dying.
        Assert.Equal(y, pea.transform.position.Y, 3);
    }

    [Fact]
    public void A_carrying_pot_ignores_hits_of_special_kinds_but_not_plain_hits()
    {
        var pot = world.Plant<Pot>(PlantType.Pot, 3, Land);
        world.Plant(PlantType.Peashooter, 3, Land);
        // Gives the pot time to notice its load, since an empty pot is not the case under test.
        world.Run(0.6f);
        int health = pot.thePlantHealth;

        pot.TakeDamage(100, Plant.DamageType.JackboxExplode);
        Assert.Equal(health, pot.thePlantHealth);
        pot.TakeDamage(100, Plant.DamageType.Default);
        Assert.Equal(health - 100, pot.thePlantHealth);
    }

    [Fact]
    public void A_scaredy_pot_gives_a_500_cost_scaredy_shroom_60_percent_after_about_3_3_s_of_calm()
    {
        // The plant data is shared, so the real cost is kept and restored in the finally block
        // even when a check fails.
        var data = PlantDataManager.GetPlantData(PlantType.ScaredyShroom)!;
        int cost = data.cost;
        data.cost = 500;
        try
        {
            var pot = world.Plant(PlantType.ScaredyPot, 3, Land);
            var tear = pot.transform.Find("tear")!.gameObject;
            world.Run(0.5f);
            Assert.True(tear.activeSelf, "no tear while it comforts no plant");
            var shroom = world.Plant(PlantType.ScaredyShroom, 3, Land);
            int table = data.attackDamage;

            // The boost must not be complete at 2.5 s but must be there at 4.5 s, which brackets
            // the 3.3 s. It amounts to 1.6 times the table's damage, rounded to the nearest whole
            // number.
            world.Run(2.5f);
            Assert.True(shroom.attackDamage < (int)(table * 1.6f));
            world.Run(2f);
            Assert.Equal((int)MathF.Round(table * 1.6f), shroom.attackDamage);
            Assert.False(tear.activeSelf, "the tear stays while it comforts a plant");
        }
        finally
        {
            data.cost = cost;
        }
    }

    [Fact]
    public void A_lantern_pot_lights_its_own_cell_only()
    {
        world.Plant(PlantType.LanternPot, 3, Land);
        // Read straight after planting, so the light has to be set by the planting and not by a
        // later step.
        Assert.Equal(1, board.gridSystem.GetGrid(3, Land).lightLevel);
        Assert.Equal(0, board.gridSystem.GetGrid(4, Land).lightLevel);
    }

    [Theory]
    [InlineData(false, 90f)]
    [InlineData(true, 75f)]
    public void A_lily_pad_regrows_its_sunflower_after_90_s_or_75_s_with_the_pool1_first_award(bool award, float seconds)
    {
        if (award)
        {
            // The constructor entered a plain adventure level, so the award case stores its result
            // first and then enters the star level of Pool1, where play starts anew.
            AdvantureConfig.LoadData(new AdvantureData());
            AdvantureConfig.data.MissonComplete(AdvantureLevel.Pool1, MissionResult.First);
            world.Enter(LevelType.StarAdvanture, (int)AdvantureLevel.Pool1);
            world.Quiet().Play();
            world.Step();
        }
        int column = 4;
        var pad = world.Plant<LilyPad>(PlantType.LilyPad, column, Pool);
        var flower = world.TryPlant(PlantType.SunFlower, column, Pool, free: false);
        Assert.NotNull(flower);
        // The pad records which flower it carries during these steps; if the flower died earlier,
        // the pad would not know what to regrow.
        world.Step(2);
        Assert.Equal(PlantType.SunFlower, pad.theLilyType);
        flower!.Die(Plant.DieReason.Default);
        // Starts the wait from zero at this point, whatever had built up before. The checks then
        // fall a second before and a second after the limit: 89 and 91 s, or 74 and 76 s with the
        // award.
        pad.growTime = 0f;
        world.Step();

        world.Run(seconds - 1f);
        Assert.DoesNotContain(GameWorld.Cell(column, Pool), p => p.thePlantType == PlantType.SunFlower);
        world.Run(2f);
        Assert.Contains(GameWorld.Cell(column, Pool), p => p.thePlantType == PlantType.SunFlower);
        AdvantureConfig.LoadData(new AdvantureData());
    }

    [Fact]
    public void A_lily_pad_carrying_a_plant_takes_no_damage()
    {
        var pad = world.Plant<LilyPad>(PlantType.LilyPad, 4, Pool);
        world.Plant(PlantType.Peashooter, 4, Pool);
        world.Step(2);
        int health = pad.thePlantHealth;
        pad.TakeDamage(100);
        Assert.Equal(health, pad.thePlantHealth);
    }

    [Fact]
    public void An_ice_lotus_with_four_charges_given_one_more_heals_the_plants_around_it_and_starts_again()
    {
        var lotus = world.Plant(PlantType.IceLotus, 4, Pool);
        var hurt = world.Plant(PlantType.IceLotus, 5, Pool);
        // The neighbour lacks 100 health and ends up lacking 50, so one release heals 50; a full
        // heal would fail the last check.
        hurt.thePlantHealth = hurt.thePlantMaxHealth - 100;
        lotus.attributeCount = 4;

        lotus.Charge();
        Assert.Equal(0, lotus.attributeCount);
        world.Run(1f);

        Assert.Equal(hurt.thePlantMaxHealth - 50, hurt.thePlantHealth);
    }

    [Fact]
    public void A_lily_pad_whose_template_has_no_collider_takes_hits_instead_of_failing()
    {
        var pad = world.Plant<LilyPad>(PlantType.LilyPad, 4, Pool);
        foreach (var box in pad.GetComponents<BoxCollider2D>())
        {
            // DestroyImmediate removes the collider at once, so it is gone before the steps in
            // which the pad looks after its colliders.
            EngineObject.DestroyImmediate(box);
        }
        world.Step(2);
        Assert.Empty(pad.col);
        int health = pad.thePlantHealth;

        // The pad carries nothing here, so the whole 100 must land, and the empty collider list
        // must not make the call throw.
        pad.TakeDamage(100);

        Assert.Equal(health - 100, pad.thePlantHealth);
    }
}
