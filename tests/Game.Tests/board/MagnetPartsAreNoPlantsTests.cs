namespace Lawnguard.Tests.Boards;

/// <summary>
/// The magnet box and its interface are no plants: no pool holds them, and a level that asks the factory for one
/// gets the error and a peashooter in its place, standing with the stats of the kind asked for.
/// </summary>
public sealed class MagnetPartsAreNoPlantsTests : IDisposable
{
    readonly GameWorld world = new GameWorld(246).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(PlantType.MagnetBox)]
    [InlineData(PlantType.MagnetInterface)]
    public void Asked_for_by_the_factory_it_is_told_as_missing_and_a_peashooter_stands_in_its_place(PlantType kind)
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
        Assert.DoesNotContain(kind, Services.App.Resources!.allPlants);
        Assert.DoesNotContain(kind, Lawnf.GetRandomPlant());

        var plant = world.TryPlant(kind, 2, 1, free: false);

        Assert.NotNull(plant);
        Assert.Equal("错误：尝试生成不存在的植物！用豌豆代替", GameWorld.Message);
        Assert.Contains(world.Log.Errors, e => e == "不存在该类型的植物" + kind);
        Assert.Equal(kind, plant!.thePlantType);
        Assert.IsType<PeaShooter>(plant);
        Assert.Equal(PlantType.Peashooter.ToString(), plant.gameObject.name);
        Assert.Equal(PlantDataManager.GetPlantData(kind)!.maxHealth, plant.thePlantHealth);
        Assert.Same(plant, world.PlantOn(2, 1));
    }
}
