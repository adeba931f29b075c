/*
 * Checks freezing through TryBeDisable and TryBeActive on the board that PlantBaseTest sets up.
 * Freezes are counted in disableCount, and a plant moves again only when that count is back at 0.
 * A freeze with a time ends by itself, while one of 0 s lasts until TryBeActive is called. Frozen
 * and Thawed read the visible result, animation speed and material, and the tests vary the plant's
 * kind, nearby furnaces, the map and the active synergy.
 */
namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>Freezes that nest, the kinds and furnaces that keep plants from ice, and the snow maps' harder ice.</summary>
public class PlantFreezingTests : PlantBaseTest
{
    /// <summary>
    /// All is true for an empty list, so for a plant without renderers only the animation speed
    /// would decide.
    /// </summary>
    static bool Frozen(Plant plant) =>
        plant.anim!.speed == 0f && plant.spriteRenderers.All(r => r.material == MaterialLook.Ice);

    static bool Thawed(Plant plant) =>
        plant.anim!.speed == 1f && plant.spriteRenderers.All(r => r.material == MaterialLook.Default);

    [Fact]
    public void A_frozen_plant_neither_attacks_nor_counts_down_until_it_thaws()
    {
        var pea = Place<Shooter>(PlantType.Peashooter, 1, 2);
        ZombieAt(pea, 2, 3f);
        pea.attributeCountdown = 4f;
        pea.TryBeDisable(0f);
        // Read after the freeze, so the later comparison shows only what the five frozen seconds
        // did.
        float countDown = pea.thePlantAttackCountDown;
        Run(5f);
        Assert.True(Frozen(pea));
        Assert.Empty(ShotTimes(pea));
        Assert.Equal(countDown, pea.thePlantAttackCountDown);
        Assert.Equal(4f, pea.attributeCountdown);

        pea.TryBeActive();
        Assert.True(Thawed(pea));
        // A thaw restarts the attack countdown at the full interval instead of resuming the old
        // value.
        Assert.Equal(pea.thePlantAttackInterval, pea.thePlantAttackCountDown);
        Run(2f);
        Assert.NotEmpty(ShotTimes(pea));
        Assert.True(pea.attributeCountdown < 4f);
    }

    [Fact]
    public void Two_freezes_need_two_thaws()
    {
        var pea = Place<Plant>(PlantType.Peashooter, 1, 2);
        // The first freeze runs from 0 to 2 s, the second from 1 to 3 s. At 2.1 s one is over and
        // the count is 1; at 3.1 s both are over and it is 0.
        pea.TryBeDisable(2f);
        Run(1f);
        pea.TryBeDisable(2f);
        Run(1.1f);
        Assert.Equal(1, pea.disableCount);
        Assert.True(Frozen(pea));
        Run(1f);
        Assert.Equal(0, pea.disableCount);
        Assert.True(Thawed(pea));
    }

    [Theory]
    // kind, furnace beside it (none, or one at a column offset)
    [InlineData(PlantType.TorchWood, PlantType.Nothing, 0)]
    [InlineData(PlantType.SpruceShooter, PlantType.Nothing, 0)]
    [InlineData(PlantType.Firecracker, PlantType.Nothing, 0)]
    [InlineData(PlantType.CherryJalapeno, PlantType.Nothing, 0)]
    [InlineData(PlantType.BigWallNut, PlantType.Nothing, 0)]
    [InlineData(PlantType.Peashooter, PlantType.PineFurnace, 0)]
    [InlineData(PlantType.Peashooter, PlantType.SpruceFurnace, 1)]
    [InlineData(PlantType.Peashooter, PlantType.SuperFurnace, -1)]
    public void An_immune_plant_never_freezes(PlantType kind, PlantType furnace, int furnaceOffset)
    {
        var plant = Place<Plant>(kind, 3, 2);
        if (furnace != PlantType.Nothing)
        {
            Place<Plant>(furnace, 3 + furnaceOffset, 2);
        }
        plant.TryBeDisable(2f);
        plant.TryBeDisable(0f);
        Assert.Equal(0, plant.disableCount);
        Assert.True(Thawed(plant));
        // A thaw without a freeze must not push the count below 0. The three seconds that follow
        // outlast the 2 s freeze, so a thaw left waiting from it would show up too.
        plant.TryBeActive();
        Run(3f);
        Assert.Equal(0, plant.disableCount);
        Assert.True(Thawed(plant));
    }

    [Fact]
    public void A_pine_furnace_in_the_next_cell_does_not_protect()
    {
        var pea = Place<Plant>(PlantType.Peashooter, 3, 2);
        // A pine furnace protects only its own cell, unlike the spruce and super furnaces, which
        // also protect from the next column.
        Place<Plant>(PlantType.PineFurnace, 4, 2);
        pea.TryBeDisable(0f);
        Assert.True(Frozen(pea));
    }

    [Fact]
    public void A_snow_plant_is_charged_by_a_timed_freeze_it_is_immune_to()
    {
        var lotus = Place<Plant>(PlantType.IceLotus, 3, 2);
        lotus.TryBeDisable(2f);
        lotus.TryBeDisable(0f);
        // Two calls give one charge: the count would be 2 if the 0 s freeze charged the lotus as
        // well.
        Assert.Equal(1, lotus.attributeCount);
        Assert.Equal(0, lotus.disableCount);
    }

    [Theory]
    // map, seconds the 4 s freeze lasts, the peashooter's health after the thaw
    [InlineData(SceneType.Day, 4f, 300)]
    [InlineData(SceneType.SnowPool, 12f, 201)]
    [InlineData(SceneType.NightSnow, 12f, 201)]
    public void A_snow_map_freezes_three_times_as_long_and_thawing_costs_a_third(SceneType map, float seconds, int health)
    {
        board.OnMap(map);
        var pea = Place<Plant>(PlantType.Peashooter, 3, 2);
        pea.TryBeDisable(4f);
        // The checks sit 0.1 s before and after the expected end. Health is still 300 at the
        // first, so the cost of 99 falls at the thaw and not during the freeze.
        Run(seconds - 0.1f);
        Assert.True(Frozen(pea));
        Assert.Equal(300, pea.thePlantHealth);
        Run(0.2f);
        Assert.True(Thawed(pea));
        Assert.Equal(health, pea.thePlantHealth);
    }

    [Fact]
    public void On_a_snow_map_a_furnace_in_the_block_spares_the_thaw()
    {
        board.OnMap(SceneType.Snow);
        var pea = Place<Plant>(PlantType.Peashooter, 3, 2);
        pea.TryBeDisable(4f);
        // The furnace comes after the freeze, because a spruce furnace beside the plant can keep
        // it from freezing at all.
        Place<Plant>(PlantType.SpruceFurnace, 2, 1);
        pea.TryBeActive();
        Assert.True(Thawed(pea));
        Assert.Equal(300, pea.thePlantHealth);
    }

    /// <summary>A synergy whose first tier needs a single member, standing in for the run's own tiers.</summary>
    sealed class OneMemberTier : BaseSynergyData
    {
        public override SynergyType GetSynergyType() => SynergyType.冰雪之地;

        public override List<SynergyLevelData> GetAllData() => [new SynergyLevelData { ActiveCount = 1 }];
    }

    /// <summary>
    /// The first two rows differ only in the member, which shows that the synergy needs one. The
    /// adventure row has the member and still freezes, since the protection belongs to travel
    /// boards.
    /// </summary>
    [Theory]
    // level, the synergy's member on the lawn, the plant freezes
    [InlineData(LevelType.Survival, 8, true, false)]
    [InlineData(LevelType.Survival, 8, false, true)]
    [InlineData(LevelType.Advanture, 1, true, true)]
    public void On_a_travel_board_the_ice_land_synergy_keeps_every_plant_from_ice(LevelType type, int level, bool member, bool freezes)
    {
        var synergies = TravelMgr.SynergysData;
        // SynergysData is shared beyond this test, so the result of TryAdd is kept: the cleanup
        // removes the entry only if it was added here, and an existing one stays untouched.
        bool registered = synergies.TryAdd(SynergyType.冰雪之地, new OneMemberTier());
        try
        {
            world.Enter(type, level);
            world.Quiet().Play();
            Step();
            SynergyManager.Instance.UpdateActiveSynergies(member ? [PlantType.UltimateSpruce] : []);
            var pea = Place<Plant>(PlantType.Peashooter, 3, 2);
            pea.TryBeDisable(2f);
            Assert.Equal(freezes, Frozen(pea));
            Assert.Equal(freezes ? 1 : 0, pea.disableCount);
        }
        finally
        {
            if (registered)
            {
                synergies.Remove(SynergyType.冰雪之地);
            }
            // Runs even when an assertion fails, so the active synergy does not reach the next
            // test.
            SynergyManager.Instance.ClearAllSynergies();
        }
    }
}
