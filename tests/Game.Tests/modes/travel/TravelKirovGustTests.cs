namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// A blover's gust holds a Kirov back while it is within the plants' sight; the Kirov's own entry taken in the run
/// lets it fly on through the gust.
/// </summary>
public sealed class TravelKirovGustTests
{
    // How far the gust pushes a hovering Kirov back in its first second, on the next round of a run that took the grant.
    static float PushedBack(object grant)
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, grant);
        return world.GustPush(ZombieType.KirovZombie, 1f);
    }

    [Fact]
    public void With_the_kirov_entry_a_gust_no_longer_holds_the_kirov_back()
    {
        Assert.True(PushedBack(AdvBuff.聚光盆) > 0.2f);
        Assert.Equal(0f, PushedBack(TravelDebuff.基洛夫加速));
    }
}
