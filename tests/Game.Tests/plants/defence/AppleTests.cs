/*
 * Checks how the apple spends attributeCount, its shield, on hits to itself and to a plant beside
 * it. The constructor enters a level, starts play and steps once; each test then plants, steps
 * again and only afterwards sets the charge by hand. xUnit builds a new instance for each test, so
 * no charge carries over.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The apple's shield on an adventure lawn in play.</summary>
public sealed class AppleTests : IDisposable
{
    readonly GameWorld world = new GameWorld(223).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public AppleTests()
    {
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Step();
    }

    [Fact]
    public void An_apple_with_10_points_absorbs_a_hit_of_300_whole_and_builds_up_again_only_5_s_later()
    {
        var apple = (Apple)world.MakeAsPlayer(PlantType.Apple, 3, 2);
        world.Step();
        apple.attributeCount = 10;
        int health = apple.thePlantHealth;

        // The 10 points are far fewer than the 300 of the hit, yet none of the other 290 reaches
        // the health.
        apple.TakeDamage(300);

        Assert.Equal(health, apple.thePlantHealth);
        Assert.Equal(0, apple.attributeCount);
        // Still empty at 4.8 s and charged by 5.3 s, which brackets the 5 s delay.
        world.Run(4.8f);
        Assert.Equal(0, apple.attributeCount);
        world.Run(0.5f);
        Assert.True(apple.attributeCount > 0);
    }

    [Fact]
    public void A_plant_beside_a_charged_apple_gives_it_its_hits_and_one_beside_an_empty_apple_takes_them()
    {
        var apple = (Apple)world.MakeAsPlayer(PlantType.Apple, 3, 2);
        var pea = world.Plant(PlantType.Peashooter, 4, 2);
        world.Step();
        apple.attributeCount = 500;
        int health = pea.thePlantHealth;

        pea.TakeDamage(100);
        Assert.Equal(health, pea.thePlantHealth);
        Assert.Equal(400, apple.attributeCount);

        apple.attributeCount = 0;
        apple.attributeCountdown = 5f;
        pea.TakeDamage(100);
        Assert.Equal(health - 100, pea.thePlantHealth);
    }
}
