/*
 * Checks that FirePeas adds the torch's damage to that of the pea, 20 + 20 = 40, and hands on its
 * row, velocity and source plant.
 */
namespace Lawnguard.Tests.Boards;

/// <summary>A torch's change of a passing shot, through the shot factory on a real board.</summary>
public class BoardActionFirePeasTests
{
    [Fact]
    public void A_shot_of_20_fired_through_with_20_becomes_a_fire_shot_of_40_that_keeps_its_flight()
    {
        using var world = GameWorld.DrawnBoard();
        var board = world.Board;
        var torch = world.Plant(PlantType.TorchWood, 4, 2);
        var pea = Board.Instance!.createBullet.SetBullet(0, 1, 2, BulletType.Bullet_pea, BulletMoveWay.MoveRight)!;
        pea.damage = 20;
        pea.fromType = PlantType.Peashooter;
        // The pea needs one frame of flight, so that the velocity compared below is the one it
        // really moves with.
        world.Step();
        var velocity = pea.rb!.velocity;

        var fire = board.boardAction.FirePeas(pea, torch, 20, BulletType.Bullet_firePea_yellow)!;

        Assert.Equal((BulletType.Bullet_firePea_yellow, 40, PlantType.Peashooter), (fire.theBulletType, fire.damage, fire.fromType));
        Assert.Equal(velocity, fire.rb!.velocity);
        Assert.Same(torch, fire.torchWood);
        Assert.Equal(2, fire.theBulletRow);
        world.Step();
        // The old pea may be switched off or taken off the board's list; the test fails only if it
        // is still active and listed.
        Assert.False(pea.isActiveAndEnabled && board.boardEntity.bulletArray.Contains(pea));
    }
}
