namespace Lawnguard.Tests.Modes.Rogue;

/// <summary>The rogue buffs the Travel choice may offer, after the leader chosen in the start menu fixed the camp.</summary>
public sealed class RogueBuffPoolTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(LeaderType.UltimateChomper, true)]
    [InlineData(LeaderType.UltimateFume, false)]
    public void The_reserve_power_and_the_mower_guard_are_offered_only_in_the_land_camp(LeaderType leader, bool offered)
    {
        var start = world.OpenRogueStart();
        world.Click(start, "Leader" + (int)leader);
        world.Click(start, "Confirm");
        world.StartFromChooser(PlantType.Peashooter);

        // What the choice between rounds draws from (before it makes a few strong buffs rarer by chance).
        var pool = TravelMgr.Instance.GetAdvancedBuffPool(false);
        Assert.Equal(offered, pool.Contains(AdvBuff.Rogue_后备能源));
        Assert.Equal(offered, pool.Contains(AdvBuff.Rogue_推车保护));
        // The other rogue buffs wait for their plants, whatever the camp.
        Assert.DoesNotContain(AdvBuff.Rogue_究极大喷菇专精I, pool);
    }
}
