namespace Lawnguard.Tests.Bullets.Kinds;

/// <summary>
/// A drawn first adventure level in play (no sky sun, no waves), where shots are fired through the bullet factory
/// the game uses and zombies come from the zombie factory; the real frame loop runs with a seeded generator.
/// </summary>
public sealed class ShotWorld : IDisposable
{
    public readonly GameWorld World = GameWorld.DrawnBoard();

    public ShotWorld()
    {
        // The application's delayed-action service, as the game has it: pooled returns and timed removals run on it.
        World.DelayedActions();
    }

    public Board Board => World.Board;

    public void Dispose() => World.Dispose();

    /// <summary>
    /// A shot of the kind at x in the row (<paramref name="lift"/> above the row's box point, where a zombie's hand
    /// is), with the damage (no critical roll) and the crediting kind.
    /// </summary>
    public Bullet Fire(BulletType kind, float x, int row, int damage, BulletMoveWay way = BulletMoveWay.MoveRight,
        PlantType fromType = PlantType.Peashooter, bool enemy = false, float lift = 0f)
    {
        var shot = Board.Instance!.createBullet.SetBullet(x, Mouse.GetBoxYFromRow(row) + lift, row, kind, way, enemy);
        Assert.NotNull(shot);
        shot.damage = damage;
        shot.fromType = fromType;
        return shot;
    }

    /// <summary>A lob of the kind thrown from x in the row so that it comes down at <paramref name="landX"/> after the flight time.</summary>
    public Bullet Lob(BulletType kind, float x, int row, int damage, float landX, float flight = 0.8f)
    {
        var shot = Fire(kind, x, row, damage, BulletMoveWay.Throw);
        var from = new Vector2(x, Mouse.GetBoxYFromRow(row));
        var arc = Lawnf.CalculateProjectileWithSpeed(from, Vector2.Zero, new Vector2(landX, Mouse.GetLandY(landX, row) + 0.5f), flight);
        shot.Vx = arc[1];
        shot.Vy = arc[2];
        shot.detaVy = -arc[3];
        return shot;
    }

    /// <summary>A still zombie of the kind at column x in the row with the given body health (its armour as the factory gives it).</summary>
    public Zombie Still(int row, float x, ZombieType kind = ZombieType.NormalZombie, int health = 100000)
    {
        var zombie = World.Zombie(row, x, still: true, kind);
        zombie.SetFullHealth(health);
        return zombie;
    }

    public static float X(int column) => Mouse.GetBoxXFromColumn(column);
}
