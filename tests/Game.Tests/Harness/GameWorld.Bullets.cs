namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    /// <summary>The delayed-action service the game's application object carries (bullets go back to their pools through it).</summary>
    public GameWorld DelayedActions()
    {
        UseDelayedActions(new GameObject("Application").AddComponent<DelayAction>());
        return this;
    }

    /// <summary>The bullet pools of the board.</summary>
    public static BulletPoolManager Pools => BulletPoolManager.Instance!;

    /// <summary>The y at which bullets of a row fly: three quarters of a unit above the lane, in a zombie's body.</summary>
    public static float FlightY(int row) => Mouse.GetBoxYFromRow(row) + 0.75f;

    /// <summary>A bullet from the board's bullet factory at x in the row, credited to a peashooter.</summary>
    public Bullet Shoot(float x, int row, BulletMoveWay way = BulletMoveWay.MoveRight,
        BulletType kind = BulletType.Bullet_pea, int damage = 20, bool fromEnermy = false, float? y = null)
    {
        var bullet = Board.GetComponent<CreateBullet>()!.SetBullet(x, y ?? FlightY(row), row, kind, way, fromEnermy)!;
        Assert.NotNull(bullet);
        bullet.Damage = damage;
        bullet.fromType = PlantType.Peashooter;
        return bullet;
    }

    /// <summary>
    /// A still zombie of the kind from the zombie factory with its foot at (x, the lane of <paramref name="lane"/>),
    /// counted in <paramref name="row"/> (the lane's row unless given): a zombie crossing rows, as a diver or a
    /// jumper does, stands in one lane while counted in another.
    /// </summary>
    public Zombie StandingZombie(float x, int lane, int? row = null, ZombieType type = ZombieType.NormalZombie)
    {
        var zombie = Zombie(lane, x, still: true, type);
        var foot = zombie.axis != null ? zombie.axis.position : zombie.transform.position;
        var p = zombie.transform.position;
        zombie.transform.position = new Vector3(p.X + x - foot.X, p.Y + Mouse.GetBoxYFromRow(lane) - foot.Y, p.Z);
        zombie.theZombieRow = row ?? lane;
        Physics2D.SyncTransforms();
        return zombie;
    }

    /// <summary>A zombie of the kind from the zombie factory walking at speed 1, its foot at x in the row.</summary>
    public Zombie Walker(float x, int row, ZombieType kind = ZombieType.NormalZombie)
    {
        var zombie = Zombie(row, x, kind: kind);
        zombie.theOriginSpeed = 1f;
        var foot = zombie.axis != null ? zombie.axis.position : zombie.transform.position;
        var p = zombie.transform.position;
        zombie.transform.position = new Vector3(p.X + x - foot.X, p.Y, p.Z);
        return zombie;
    }
}
