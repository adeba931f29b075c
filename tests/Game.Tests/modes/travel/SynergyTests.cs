/*
 * Checks how SynergyManager counts plants, once through buffs granted to a run and once through a
 * list handed to it directly. The counts live in a singleton outside the test instance, so the
 * buff test clears them first.
 */
namespace Lawnguard.Tests.Modes.Travel;

public sealed class SynergyTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(TravelDifficulty.Normal, 0, 0, 0)]
    [InlineData(TravelDifficulty.Invest, 2, 2, 1)]
    public void Owning_both_buffs_of_a_plant_counts_it_and_its_subspecies_only_in_Invest_runs(
        TravelDifficulty difficulty, int mushrooms, int summoners, int blasters)
    {
        world.Enter(LevelType.Survival, 40);
        var travel = TravelMgr.Instance;
        SynergyManager.Instance.ClearAllSynergies();
        // Set before the buffs are granted, since no later call here recounts them.
        travel.data.travelDifficulty = difficulty;

        travel.GetNormalBuff(AdvBuff.撒豆成兵);
        travel.GetNormalBuff(AdvBuff.精兵强将);

        var synergies = SynergyManager.Instance;
        Assert.Equal(mushrooms, synergies.GetSynergyPlantCount(SynergyType.蘑菇岛));
        Assert.Equal(summoners, synergies.GetSynergyPlantCount(SynergyType.召唤师));
        Assert.Equal(blasters, synergies.GetSynergyPlantCount(SynergyType.爆破王));
    }

    [Fact]
    public void Levels_of_thresholds_count_from_the_highest_reached()
    {
        var synergies = SynergyManager.Instance;
        synergies.UpdateActiveSynergies([PlantType.UltimateFly, PlantType.HypnoEmperor, PlantType.HypnoQueen]);

        // Level 1 means the count reached 2 but not 4. 寰宇 stays under its first threshold and so
        // gets 0.
        Assert.Equal(1, synergies.GetSynergyLevel(SynergyType.蘑菇岛, [2, 4, 6]));
        Assert.Equal(0, synergies.GetSynergyLevel(SynergyType.寰宇, [2, 4, 6]));
        Assert.DoesNotContain(SynergyType.None, synergies.GetAllSynergyTypes());
        Assert.Empty(synergies.GetAllPlantsBySynergy(SynergyType.None));
    }
}
