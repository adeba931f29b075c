/*
 * Plays out two fights on row 2 of a drawn board and checks how they end. Each test places its
 * plants and one zombie, lets the host run until a condition holds or the limit passes, then reads
 * health, position and credited damage. xUnit builds the class anew for each test, so each fight
 * has its own world, disposed afterwards.
 */
namespace Lawnguard.Tests.Plants.Attack;

/// <summary>Whole fights on the lawn: the plants, the zombie base and the bullets together.</summary>
public sealed class FightTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_peashooter_kills_a_zombie_walking_at_it_before_it_arrives()
    {
        var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 0, 2);
        var zombie = world.Zombie(2, Lawnf.GetBoxXFromColumn(6));
        float start = zombie.axis!.position.X;

        // A killed zombie may be gone already or still be dying, so any of these signs ends the
        // run.
        bool dead = world.Host.RunUntil(() => !zombie.Exists() || zombie.beforeDying
            || zombie.theStatus == ZombieStatus.Dying, 60f);

        Assert.True(dead, "the zombie is still walking");
        Assert.Equal(plant.thePlantMaxHealth, plant.thePlantHealth);
        Assert.True(board.damageReporter.ReportDic.TryGetValue(PlantType.Peashooter, out long dealt));
        // A pea deals 20, so a credit of 200 passes and 210 fails.
        Assert.True(dealt > 0 && dealt % 20 == 0, $"credited {dealt}");
        if (zombie.Exists())
        {
            // Zombies walk left: a position still 0.5 right of the plant shows it never arrived.
            Assert.InRange(zombie.axis.position.X, plant.transform.position.X + 0.5f, start);
        }
    }

    [Fact]
    public void A_wall_nut_holds_a_zombie_that_eats_it_while_a_peashooter_behind_it_shoots()
    {
        var shooter = world.Plant<PeaShooter>(PlantType.Peashooter, 0, 2);
        var nut = world.Plant<WallNut>(PlantType.WallNut, 2, 2);
        var zombie = world.Zombie(2, Lawnf.GetBoxXFromColumn(4));

        Assert.True(world.Host.RunUntil(() => zombie.theAttackTarget == nut.gameObject, 30f), "the zombie never bit the nut");
        float heldAt = zombie.axis!.position.X;
        Assert.True(world.Host.RunUntil(() => !zombie.Exists() || zombie.beforeDying, 60f), "the zombie is still eating");

        Assert.True(nut.thePlantHealth < nut.thePlantMaxHealth);
        Assert.Equal(shooter.thePlantMaxHealth, shooter.thePlantHealth);
        if (zombie.Exists())
        {
            // Held means within 0.1 of where the bite began.
            Assert.InRange(zombie.axis.position.X, heldAt - 0.1f, heldAt + 0.1f);
        }
    }
}
