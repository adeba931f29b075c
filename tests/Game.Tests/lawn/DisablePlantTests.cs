/*
 * Freezes a peashooter with a zombie that walks up to it, then checks that charming or killing the
 * zombie clears the plant's disable count and the aura's own set of plants.
 */
namespace Lawnguard.Tests.Lawn;

/// <summary>The ice tall-nut zombie's frost aura on a drawn board, reached by the factory's zombie.</summary>
public sealed class DisablePlantTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_plant_it_stands_at_freezes_the_next_row_s_does_not_and_a_charmed_or_dying_carrier_thaws_it(bool charm)
    {
        var eaten = world.Plant(PlantType.Peashooter, 4, 2);
        var beside = world.Plant(PlantType.Peashooter, 4, 3);
        var zombie = world.Zombie(2, Mouse.GetBoxXFromColumn(6), kind: ZombieType.TallIceNutZombie);
        var aura = zombie.GetComponentInChildren<DisablePlant>();
        Assert.NotNull(aura);
        Assert.Equal(DisablePlantArt.IceNutNearRow, aura.nearRow);

        world.RunUntil(() => eaten.disableCount > 0, 30f, "the frost reaching the peashooter");
        // The extra second shows that the freeze holds while the zombie stands there, and is not
        // just a flicker of the first frame.
        world.Run(1f);
        Assert.True(eaten.disableCount > 0, "it thawed while the zombie still stands at it");
        Assert.Equal(0, beside.disableCount);
        Assert.Contains(eaten, aura.disabledPlants);

        if (charm)
        {
            zombie.SetMindControl(1);
        }
        else
        {
            zombie.Die(2);
        }
        world.Step(3);
        Assert.Equal(0, eaten.disableCount);
        // A dying carrier may already have taken the aura with it, so an aura that is gone counts
        // as holding no plants.
        Assert.Empty(aura.Exists() ? aura.disabledPlants : new HashSet<Plant>());
        Assert.Empty(world.Log.Errors);
    }
}
