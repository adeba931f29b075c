namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The Travel buffs that change the dooms' blasts, taken in the choice and seen on the next round's lawn.</summary>
public sealed class TravelBlastTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    // A doom of the kind set on the cell by the factory, stepped until its blast has gone off.
    void Blast(PlantType kind, int column, int row)
    {
        var doom = world.Plant(kind, column, row);
        world.RunUntil(() => !doom.Exists() || doom.thePlantHealth <= 0 || !world.Board.boardEntity.plantArray.Contains(doom), 10, "the blast");
        world.Step(2);
    }

    [Theory]
    [InlineData(AdvBuff.可控核聚变, 0)]
    [InlineData(AdvBuff.聚光盆, 1)]
    public void Controlled_fusion_leaves_no_crater(AdvBuff offer, int craters)
    {
        var board = TravelRuns.Chosen(world, offer);

        Blast(PlantType.DoomShroom, 4, 2);

        Assert.Equal(craters, board.gridSystem.GetPitNum(4, 2));
    }

    [Fact]
    public void Strength_in_numbers_brings_a_driver_beside_every_zombie_a_hypnotising_doom_wins_over()
    {
        var board = TravelRuns.Chosen(world, AdvBuff.人多势众);
        var zombie = world.Zombie(2, Mouse.GetBoxXFromColumn(5), still: true);

        Blast(PlantType.SuperHypnoDoom, 4, 2);

        Assert.True(zombie.isMindControlled);
        var driver = Assert.Single(board.zombieArray, z => z.Exists() && z!.theZombieType == ZombieType.DriverZombie);
        Assert.True(driver!.isMindControlled);
        Assert.Equal(2, driver.theZombieRow);
    }
}
