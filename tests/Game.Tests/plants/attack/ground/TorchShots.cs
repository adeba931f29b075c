namespace Lawnguard.Tests.Plants.Attack.Ground;

/// <summary>Shots sent through torches the way a peashooter's would fly, and the wait for what comes out.</summary>
static class TorchShots
{
    /// <summary>A shot from the bullet factory flying along the row from the cell's left edge, credited to a peashooter.</summary>
    public static Bullet TorchShot(this GameWorld world, BulletType kind, int column, int damage, int row, BulletMoveWay way)
    {
        var at = GameWorld.CellPoint(column, row);
        var bullet = Board.Instance!.createBullet.SetBullet(at.X - 0.6f, at.Y + 0.3f, row, kind, way, false)!;
        bullet.Damage = damage;
        bullet.fromType = PlantType.Peashooter;
        return bullet;
    }

    /// <summary>Steps until the first bullet of the kind flies, and returns it.</summary>
    public static Bullet AwaitShot(this GameWorld world, BulletType kind, float seconds)
    {
        world.RunUntil(() => world.BulletsOf(kind).Count > 0, seconds, kind.ToString());
        return world.BulletsOf(kind)[0];
    }
}
