namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>
/// What water zombies leave on a pool board: a vehicle that crushes a plant in the water throws up a splash, and
/// a zombie a water kelp finishes leaves a kelp puff on its cell.
/// </summary>
public sealed class WaterLeavingsTests : IDisposable
{
    readonly GameWorld world = new GameWorld(61).Screen().Tables().Art().Kinds();

    public WaterLeavingsTests()
    {
        world.Enter(LevelType.Advanture, WaterVehicleTests.PoolLevel);
        world.Quiet().Play();
        world.Step();
        Assert.Equal(BoxType.Water, world.Board.roadType[Pool]);
    }

    public void Dispose() => world.Dispose();

    const int Pool = 2;

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    List<WaterSplashCtrl> Splashes() => world.Board.GetComponentsInChildren<WaterSplashCtrl>().Where(s => s.gameObject.activeInHierarchy).ToList();

    [Fact]
    public void A_submarine_crushing_a_lily_pad_throws_up_a_half_size_splash_just_below_the_pad()
    {
        var lily = world.PlantByCard(PlantType.LilyPad, 5, Pool);
        var foot = lily.FootPoint;
        var sub = world.Zombie(Pool, X(7), kind: ZombieType.SubmarineZombie);
        world.Step();
        var before = Splashes().ToHashSet();

        world.RunUntil(() => !lily.Exists() || lily.thePlantHealth <= 0, 40f, "the submarine crushes the lily pad");

        var splash = Assert.Single(Splashes(), s => !before.Contains(s));
        // The pad bobs on the water, so its foot is known to a few hundredths.
        Assert.InRange(splash.transform.position.X, foot.X - 0.05f, foot.X + 0.05f);
        Assert.InRange(splash.transform.position.Y, foot.Y - 0.45f, foot.Y - 0.35f);
        Assert.Equal(0.5f, splash.transform.localScale.X, 3);
        Assert.True(sub.Exists());
    }

    [Fact]
    public void A_water_zombie_a_water_caltrop_kelp_finishes_leaves_a_kelp_puff_on_its_cell()
    {
        world.PlantByCard(PlantType.CaltropKelp_water, 4, Pool);
        var zombie = world.Zombie(Pool, X(5), kind: ZombieType.NormalZombie);
        world.Step();
        Assert.True(zombie.inWater, "a zombie in the pool row swims");
        zombie.theHealth = 30;

        world.RunUntil(() => Lawnf.Get1x1Plants(zombie.Column, Pool).Exists(p => p.thePlantType == PlantType.KelpPuff)
            || !zombie.Exists(), 20f, "the kelp finishes the zombie");
        world.Step();

        Assert.Contains(Lawnf.GetAllPlants(), p => p.thePlantType == PlantType.KelpPuff && p.thePlantRow == Pool);
    }
}
