namespace Lawnguard.Tests.Boards;

using Plant = Lawnguard.Plant;

/// <summary>
/// What an ice-shroom's board freeze does to the plants standing on a day level in play: the plants that store
/// ice charges gain them (and one more through their chill), the ice tall-nut and the top-tier nuts heal, the
/// top-tier bamboo lets go of its stored damage; a spruce that stores none gains none.
/// </summary>
public sealed class FreezePlantsTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1401).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public static TheoryData<PlantType, int> Cases => new()
    {
        // the plant, the charges it holds after the freeze
        { PlantType.WaterAloes, 15 },
        { PlantType.WaterSpruce, 15 },
        { PlantType.SuperSpruce, 15 },
        { PlantType.WaterShulk, 15 },
        { PlantType.SpruceShooter, 0 },
    };

    Plant Freeze(PlantType kind, Action<Plant>? before = null)
    {
        world.Enter(LevelType.Advanture, 4);
        world.Quiet().Play();
        world.Step();
        world.Board.SetSun(90000);
        var plant = world.MakeAsPlayer(kind, 2, 2);
        before?.Invoke(plant);
        world.MakeAsPlayer(PlantType.IceShroom, 5, 0);
        world.Run(2f);
        return plant;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_freeze_charges_the_plants_that_store_ice(PlantType kind, int charges)
    {
        var plant = Freeze(kind, p => p.attributeCount = 0);

        Assert.Equal(charges, plant.attributeCount);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_freeze_heals_the_ice_tall_nut_1000_and_a_top_tier_nut_a_tenth_of_what_it_misses()
    {
        var iceNut = Freeze(PlantType.TallIceNut, p => p.thePlantHealth = p.thePlantMaxHealth - 3000);
        Assert.Equal(iceNut.thePlantMaxHealth - 2000, iceNut.thePlantHealth);

        var top = Freeze(PlantType.UltimateTallNut, p => p.thePlantHealth = p.thePlantMaxHealth - 5000);
        Assert.Equal(top.thePlantMaxHealth - 4500, top.thePlantHealth, 1f);
    }

    [Fact]
    public void A_freeze_empties_the_top_tier_bamboo_store()
    {
        var bamboo = Assert.IsType<UltimateBamboo>(Freeze(PlantType.UltimateBamboo, p => ((UltimateBamboo)p).storedDamage = 5000));

        Assert.Equal(0, bamboo.storedDamage);
    }
}
