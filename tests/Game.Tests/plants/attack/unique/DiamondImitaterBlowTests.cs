namespace Lawnguard.Tests.Plants.Attack.Unique;

/// <summary>The diamond imitater's plant-hurting roll, on a drawn board whose seed rolls it.</summary>
public sealed class DiamondImitaterBlowTests : IDisposable
{
    // This seed's roll is the effect that deals 4,000 to the plants around the imitater.
    readonly GameWorld world = GameWorld.DrawnBoard(19);

    public void Dispose() => world.Dispose();

    const int Row = 2;

    static bool Standing(Plant plant) => plant.Exists() && !plant.dying;

    [Fact]
    public void The_blow_fells_a_torchwood_beside_it_as_it_fells_a_peashooter()
    {
        var torch = world.Plant(PlantType.TorchWood, 4, Row);
        var pea = world.Plant(PlantType.Peashooter, 2, Row);
        var imitater = world.Plant<DiamondImitater>(PlantType.DiamondImitater, 3, Row);

        world.RunUntil(() => !imitater.Exists() || imitater.dying, 4f, "the roll");
        world.Step();

        Assert.False(Standing(pea), "the peashooter beside it takes the blow");
        Assert.False(Standing(torch), "and so does the torchwood");
        Assert.Empty(world.Log.Errors);
    }
}
