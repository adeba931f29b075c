/*
 * Shoots bullets through the factory and checks the two stores each one passes through: a numbered
 * slot in the board's bullet array and a pool for its kind. Die empties the slot and returns the
 * object to its pool, and the next shot draws on both. A bullet must therefore come back with none
 * of its old state, and its slot index must match its place in the array.
 */
namespace Lawnguard.Tests.Boards;

public sealed class BulletFactoryTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainFactories();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    CreateBullet Bullets => board.GetComponent<CreateBullet>()!;

    Bullet Shoot(int row = 2, BulletMoveWay way = BulletMoveWay.MoveRight, BulletType kind = BulletType.Bullet_pea) =>
        Bullets.SetBullet(1f, 2f, row, kind, way)!;

    [Fact]
    public void A_freed_slot_is_reused_before_the_array_grows()
    {
        var first = Shoot();
        var second = Shoot();
        first.Die();

        var third = Shoot();

        // Slot 0 was freed by the first bullet, so the third takes it and the array stays at
        // length 2.
        Assert.Equal(0, third.indexInArray);
        Assert.Equal(new Bullet?[] { third, second }, board.boardEntity.bulletArray);
    }

    [Fact]
    public void Freed_slots_are_reused_oldest_first()
    {
        // Slots 2 and 0 are freed in that order and given out in that order, so the lowest index
        // does not go first. The third shot finds no free slot and grows the array to index 4.
        var bullets = Enumerable.Range(0, 4).Select(_ => Shoot()).ToArray();
        bullets[2].Die();
        bullets[0].Die();

        Assert.Equal(2, Shoot().indexInArray);
        Assert.Equal(0, Shoot().indexInArray);
        Assert.Equal(4, Shoot().indexInArray);
    }

    [Fact]
    public void A_pooled_bullet_taken_again_starts_clean()
    {
        var bullet = Shoot(row: 1, kind: BulletType.Bullet_snowPea);
        // Dirties the fields before the bullet dies, so any that is not reset shows up when it is
        // taken again.
        bullet.hit = true;
        bullet.theExistTime = 3f;
        bullet.Vx = 7f;
        bullet.torchWood = world.TryPlant(PlantType.TorchWood, 2, 1, free: false);
        bullet.Die();
        Assert.False(bullet.gameObject.activeSelf);

        // Pools are kept by kind, so the same kind has to be shot to get the same object back. It
        // takes the row of the new shot, 3, and the layer that goes with it.
        var again = Shoot(row: 3, kind: BulletType.Bullet_snowPea);

        Assert.Same(bullet, again);
        Assert.True(again.gameObject.activeSelf);
        Assert.Equal((false, 0f, 0f, 3), (again.hit, again.theExistTime, again.Vx, again.theBulletRow));
        Assert.Null(again.torchWood);
        Assert.Equal(new Vector3(1f, 2f, 0), again.transform.position);
        Assert.Equal("bullet3", again.sortingGroup!.sortingLayerName);
    }

    [Fact]
    public void A_bullet_dies_once()
    {
        var bullet = Shoot();
        var pool = BulletPoolManager.Instance!.pools[BulletType.Bullet_pea];

        bullet.Die();
        // A second Die must not return the bullet to the pool again, or two later shots could
        // share one object. The dead bullet leaves a null in its slot, and the array does not
        // shrink.
        bullet.Die();

        Assert.Equal((0, 1), (pool.CountActive, pool.CountInactive));
        Assert.Single(board.boardEntity.bulletArray);
        Assert.Null(board.boardEntity.bulletArray[0]);
    }

    /// <summary>
    /// A straight shot draws on the layer of its row, so row 2 gives bullet2. The three lobbed ways
    /// use bullet11 whatever the row, while the bullet itself still keeps row 2.
    /// </summary>
    [Theory]
    [InlineData(BulletMoveWay.Throw, "bullet11")]
    [InlineData(BulletMoveWay.Cannon, "bullet11")]
    [InlineData(BulletMoveWay.Quick_throw, "bullet11")]
    [InlineData(BulletMoveWay.MoveRight, "bullet2")]
    public void Lobbed_shots_draw_above_every_row(BulletMoveWay way, string layer)
    {
        var bullet = Shoot(row: 2, way: way);

        Assert.Equal(layer, bullet.sortingGroup!.sortingLayerName);
        Assert.Equal((2, way), (bullet.theBulletRow, bullet.MoveWay));
    }

    [Fact]
    public void A_kind_without_a_pool_gives_none()
    {
        // With no pool for the kind, the factory returns null before taking a slot, so the array
        // stays empty.
        Assert.Null(Bullets.SetBullet(0, 0, 0, BulletType.Bullet_cactus, BulletMoveWay.MoveRight));
        Assert.Empty(board.boardEntity.bulletArray);
    }
}
