/*
 * Checks on a real board that peas from a shooting zombie in column 8 pass two low plants and hurt
 * the wall-nut in column 1.
 */
namespace Lawnguard.Tests.Bullets;

/// <summary>The low plants of a real lawn: a shooting zombie's peas fly over them to the plant behind.</summary>
public sealed class ShortPlantShotTests
{
    [Fact]
    public void A_pea_shooting_zombies_peas_fly_over_a_potato_mine_and_a_caltrop_into_the_wall_nut_behind()
    {
        using var world = GameWorld.CardsInPlay(4104, 1);
        var nut = world.MakeByCard(PlantType.WallNut, 1, 2);
        var mine = world.MakeByCard(PlantType.PotatoMine, 3, 2);
        var caltrop = world.MakeByCard(PlantType.Caltrop, 4, 2);
        var shooter = world.Zombie(2, GameWorld.CellPoint(8, 2).X, kind: ZombieType.PeaShooterZombie);

        world.RunUntil(() => nut.thePlantHealth < nut.thePlantMaxHealth, 10f, "a pea in the wall-nut");

        Assert.True(shooter.Exists());
        // The low plants stand nearer the shooter, in columns 4 and 3, so a pea stopped by either
        // would show here as lost health.
        Assert.Equal(mine.thePlantMaxHealth, mine.thePlantHealth);
        Assert.Equal(caltrop.thePlantMaxHealth, caltrop.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }
}
