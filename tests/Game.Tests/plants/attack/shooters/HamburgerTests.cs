/*
 * Walks one hamburger through cactus, melonpult and winter melon on a drawn board, checking
 * health, attack interval and shots along the way, and that an ingredient out of turn or given
 * twice is refused.
 */
namespace Lawnguard.Tests.Plants.Attack.Shooters;

/// <summary>The hamburger grows by its three ingredients in order, each stage one more random shot per attack.</summary>
public sealed class HamburgerTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Fed_in_order_it_gains_health_pace_and_shots_and_refuses_anything_else()
    {
        var burger = (Hamburger)world.TryPlant(PlantType.Hamburger, 1, 2)!;
        world.Step();
        Assert.Equal(1000, burger.thePlantMaxHealth);

        Assert.False(burger.AddStage(PlantType.Melonpult));
        Assert.True(burger.AddStage(PlantType.Cactus));
        Assert.Equal(1, burger.thePlantStage);
        Assert.Equal(2000, burger.thePlantMaxHealth);
        Assert.Equal(2000, burger.thePlantHealth);
        Assert.Equal(2.5f, burger.thePlantAttackInterval);
        Assert.False(burger.AddStage(PlantType.Cactus));

        world.Tough(2, Mouse.GetBoxXFromColumn(8));
        // The first 2.4 s let the attacks get under way. The 2.6 s window after it is just longer
        // than the 2.5 s interval, so it should hold one attack, which at stage 1 means two shots.
        world.Run(2.4f);
        int before = world.ShotTimes(burger).Count;
        world.Run(2.6f);
        Assert.Equal(2, world.ShotTimes(burger).Count - before);

        Assert.True(burger.AddStage(PlantType.Melonpult));
        Assert.True(burger.AddStage(PlantType.WinterMelon));
        Assert.Equal(4000, burger.thePlantMaxHealth);
        Assert.Equal(2.0f, burger.thePlantAttackInterval);
        Assert.False(burger.AddStage(PlantType.WinterMelon));
        Assert.Empty(world.Log.Errors);
    }
}
