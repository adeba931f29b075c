/*
 * Plants furnaces, runs the board for 3.5 seconds and checks what then stands on the cell: a
 * bamboo furnace fused from two plants, or the small pine furnace that a spent one leaves.
 */
namespace Lawnguard.Tests.Plants.Defence.Furnaces;

/// <summary>Pine furnaces fuse with the plant on their cell and larger furnaces burn down to a small one.</summary>
public sealed class FurnaceTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_pine_furnace_fuses_a_bamboo_into_a_bamboo_furnace_with_its_cost_as_energy()
    {
        var bamboo = world.Plant(PlantType.Bamboo, 3, 2);
        var furnace = world.TryPlant(PlantType.PineFurnace, 3, 2, free: false);
        Assert.IsType<PineFurnace>(furnace);

        world.Run(3.5f);

        Assert.False(bamboo.Exists());
        var made = Assert.Single(GameWorld.Cell(3, 2));
        Assert.IsType<AdvancedFurnuce>(made);
        Assert.Equal(PlantType.BambooFurnace, made.thePlantType);
        // Ten energy for each 25 of cost, in whole numbers. Multiplying first matters: a cost of
        // 30 gives 12, while dividing first would give 10.
        Assert.Equal(PlantDataManager.GetPlantData(PlantType.Bamboo)!.cost * 10 / 25, made.attributeCount);
    }

    [Fact]
    public void A_spent_furnace_falls_back_to_a_small_pine_furnace()
    {
        var furnace = world.TryPlant(PlantType.IceFurnace, 3, 2)!;
        world.Step();
        // Set after the first frame, once start-up is over; a single unit runs out well within the
        // run below.
        furnace.attributeCount = 1;

        world.Run(3.5f);

        Assert.False(furnace.Exists());
        Assert.Equal(PlantType.PineFurnace, world.PlantOn(3, 2)!.thePlantType);
    }
}
