namespace Lawnguard.Tests.Plants.Attack.Unique;

/// <summary>
/// Every spike, bamboo, flame, prism, linked, route and shooting-kelp kind, made as a player makes it where it can
/// be (its card or its parents fused), else by the plant factory as the game places it, on a pool level (kelps on
/// the pool) against a zombie of its row: each plays its own class, the attackers hurt the zombie, and nothing logs
/// an error.
/// </summary>
public sealed class EveryUniqueKindTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1337).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public EveryUniqueKindTests()
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.NewHud();
        world.Step();
    }

    /// <summary>Kind, whether the factory places it, whether it lives on water, whether it hurts the zombie.</summary>
    public static TheoryData<PlantType, bool, bool, bool> Kinds() => new()
    {
        { PlantType.ThreeSpike, false, false, true },
        { PlantType.CornCaltrop, false, false, false },
        { PlantType.TorchSpike, false, false, true },
        { PlantType.Thorns, false, false, false },
        { PlantType.Gravebuster, true, false, false },
        { PlantType.Bamboo, false, false, true },
        { PlantType.LotusBamboo, true, false, true },
        { PlantType.ShulkBamboo, true, false, true },
        { PlantType.WaterBamboo, true, false, true },
        { PlantType.UltimateBamboo, true, false, true },
        { PlantType.EndoFlame, false, false, false },
        { PlantType.ZombieEndoFlame, true, false, false },
        { PlantType.EndoFlameGirl, true, false, true },
        { PlantType.FrozenPear, false, false, false },
        { PlantType.Chrysantheautumn, false, false, false },
        { PlantType.VectorPlant, true, false, false },
        { PlantType.ElectricOnion, false, false, true },
        { PlantType.PinkOnion, true, false, true },
        { PlantType.Threekelp, false, true, true },
        { PlantType.SuperKelp, false, true, true },
        { PlantType.UltimateKelp, true, true, true },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_runs_its_class_against_a_zombie_without_an_error(PlantType kind, bool placed, bool water, bool hurts)
    {
        int row = water ? 2 : 1;
        var plant = placed ? world.TryPlant(kind, 3, row) : world.MakeAsPlayer(kind, 3, row);
        Assert.NotNull(plant);
        Assert.Equal(KindClassTable<PlantType, Plant>.Declared[kind], plant!.GetType());
        // Bamboos and spikes meet the zombie on their cell; the others see it coming.
        float x = kind is PlantType.CornCaltrop or PlantType.TorchSpike || kind.ToString().Contains("Bamboo")
            ? plant.FootPoint.X + 1f : Mouse.GetBoxXFromColumn(6);
        var zombie = world.Zombie(row, x, kind: water ? ZombieType.ZombieDuck : ZombieType.NormalZombie);
        zombie.SetFullHealth(3000);

        world.Run(6f);

        if (hurts)
        {
            Assert.True(!zombie.Exists() || zombie.theHealth < zombie.theMaxHealth, $"{kind}: the zombie is unhurt");
        }
        Assert.Empty(world.Log.Errors);
    }
}
