/*
 * Feeds and breaks a gold scary pot, then checks what is left on the lawn. The test framework
 * builds a new instance for each fact, so the constructor enters the level, quiets it and starts
 * play anew, and Dispose ends that world afterwards.
 */
namespace Lawnguard.Tests.Plants.Defence.Pots;

/// <summary>The gold scary pot fed and broken on an adventure lawn in play.</summary>
public sealed class GoldScaryPotTests : IDisposable
{
    readonly GameWorld world = new GameWorld(220).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public GoldScaryPotTests()
    {
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Step();
    }

    static List<DroppedCard> Cards() => EngineObject.FindObjectsOfType<DroppedCard>().Where(c => c.Exists()).ToList();

    [Fact]
    public void Fed_a_basic_and_a_super_plant_it_refuses_a_third_and_breaks_into_a_super_plant()
    {
        var pot = (GoldScaryPot)world.MakeAsPlayer(PlantType.GoldScaryPot, 3, 2);
        world.Step();

        Assert.True(pot.TryEatPlant(PlantType.Peashooter));
        Assert.True(pot.TryEatPlant(PlantType.SuperChomper));
        // One basic and one super meal bring attributeCount to 4 while storedPlants holds 2
        // entries, so the two numbers measure different things and must not be swapped.
        Assert.Equal(4, pot.attributeCount);
        Assert.False(pot.TryEatPlant(PlantType.WallNut));
        Assert.Equal(2, pot.storedPlants.Count);

        pot.Hit();
        world.Run(1f);

        Assert.False(pot.Exists());
        var card = Assert.Single(Cards());
        Assert.True(Lawnf.IsSuperPlant(card.thePlantType), $"{card.thePlantType} is no super plant");
        Assert.Equal(0, card.theSeedCost);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_unfed_pot_breaks_into_an_empty_vase()
    {
        var pot = (GoldScaryPot)world.MakeAsPlayer(PlantType.GoldScaryPot, 3, 2);
        world.Step();

        // OnCrash breaks the pot directly, where the fed pot above goes through Hit.
        Assert.True(pot.OnCrash());
        world.Run(1f);

        Assert.False(pot.Exists());
        Assert.Empty(Cards());
    }
}
