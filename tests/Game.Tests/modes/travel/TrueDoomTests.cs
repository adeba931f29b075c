namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The true doom of a Travel run blasts without the doom cloud's flash: a doom-shroom set by the factory.</summary>
public sealed class TrueDoomTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_true_doom_a_doom_shrooms_cloud_has_no_flash(bool trueDoom)
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, trueDoom ? AdvBuff.真毁 : AdvBuff.聚光盆);
        var shroom = world.Plant(PlantType.DoomShroom, 3, 2);
        world.Tough(2, shroom.FootPoint.X + 1f, 1_000_000);
        Doom? cloud = null;
        world.RunUntil(() => (cloud = world.Board.GetComponentsInChildren<Doom>().FirstOrDefault(d => d.Exists())) != null, 10, "the blast");
        world.Step();

        Assert.Equal(!trueDoom, cloud!.sprit != null);
        Assert.Equal(!trueDoom, cloud.transform.Find("Flash") != null);
    }
}
