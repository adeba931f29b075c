/*
 * Checks what one burn of a lava pool does to the plants on its cell and to zombies close by. Both
 * tests enter level 160, push the next wave far away so nothing else does harm, and then set
 * lava.timer to bring the burn about at a known moment. Losses are compared with health read just
 * before that.
 */
using Plant = Lawnguard.Plant;

namespace Lawnguard.Tests.Lawn.Grid;

/// <summary>The lava pools of the lava beach, entered as its level button enters it.</summary>
public class LavaTests
{
    [Theory]
    [InlineData(PlantType.NutPot, 0, 0)]
    [InlineData(PlantType.Pot, 10, 0)]
    [InlineData(PlantType.Nothing, -1, 50)]
    public void Lava_burns_a_plain_pot_alone_a_nut_pot_not_at_all_and_bare_plants_by_50(PlantType pot, int potBurn, int plantBurn)
    {
        using var world = new MenuWorld(seed: 2);
        GameWorld.SkipLevelTutor();
        var board = GridItemTests.EnterLevel(world, 160, LevelType.Challenge);
        GameWorld.StatusIs(GameStatus.InGame);
        board.NextWaveIn(1e6f);
        var lava = board.GetComponentsInChildren<Lava>().First();
        // The pot goes down first because the wall-nut is to stand in it; with no pot the wall-nut
        // is bare and takes the 50 itself.
        Plant? potPlant = pot == PlantType.Nothing ? null : world.Plant(pot, lava.theColumn, lava.theRow);
        var plant = world.Plant(PlantType.WallNut, lava.theColumn, lava.theRow);
        int potHealth = potPlant?.thePlantHealth ?? 0, health = plant.thePlantHealth;
        // Past the pot's first half second, in which it ignores harm.
        lava.timer = 0.7f;

        // The burn falls due at 0.7 s, so this run covers it once and the expected losses are
        // those of a single burn.
        world.Run(0.8f);

        if (potPlant != null)
        {
            Assert.Equal(potHealth - potBurn, potPlant.thePlantHealth);
        }
        Assert.Equal(health - plantBurn, plant.thePlantHealth);
    }

    [Fact]
    public void Lava_burns_the_zombies_of_its_row_near_it_and_no_others()
    {
        using var world = new MenuWorld(seed: 2);
        GameWorld.SkipLevelTutor();
        var board = GridItemTests.EnterLevel(world, 160, LevelType.Challenge);
        GameWorld.StatusIs(GameStatus.InGame);
        board.NextWaveIn(1e6f);
        // Row 0 is ruled out because the second zombie needs the row at index lava.theRow - 1.
        var lava = board.GetComponentsInChildren<Lava>().First(l => l.theRow > 0);
        float x = lava.transform.position.X;
        var near = world.Zombie(lava.theRow, x, still: true);
        // Same x as the first zombie, so only the row can spare it.
        var other = world.Zombie(lava.theRow - 1, x, still: true);
        int a = near.theHealth, b = other.theHealth;
        lava.timer = 0.05f;
        world.Step(4);
        Assert.Equal(a - 50, near.theHealth);
        Assert.Equal(b, other.theHealth);
    }
}
