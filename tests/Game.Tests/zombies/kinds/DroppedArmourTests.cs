namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>
/// The armour a zombie drops when its head goes: a metal item the player can take, gone after its time on the lawn,
/// and the next drop of its kind is that gone one set back to new.
/// </summary>
public sealed class DroppedArmourTests
{
    // A still zombie of the kind hit until its head falls; the item it dropped then.
    static Bucket Behead(GameWorld world, ZombieType kind, BucketType dropped)
    {
        var before = world.Board.GetComponentsInChildren<Bucket>().ToHashSet();
        var zombie = world.Zombie(2, Mouse.GetBoxXFromColumn(6), still: true, kind);
        world.Step();
        for (int i = 0; i < 400 && !zombie.beforeDying; i++)
        {
            zombie.TakeDamage(DmgType.Normal, 100, PlantType.Nothing, true);
        }
        Assert.True(zombie.beforeDying, "the head never fell");
        var item = Assert.Single(world.Board.GetComponentsInChildren<Bucket>(), b => !before.Contains(b));
        Assert.Equal(dropped, item.theBucketType);
        return item;
    }

    public static TheoryData<ZombieType, BucketType> Drops => new()
    {
        { ZombieType.BucketNutZombie, BucketType.Bucket },
        { ZombieType.IronPeaZombie, BucketType.Bucket },
        { ZombieType.ProtalZombie, BucketType.PortalHeart },
        { ZombieType.TallNutFootballZombie, BucketType.Helmet },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void Dropped_armour_can_be_taken_goes_after_its_time_and_comes_back_new_as_the_next_drop(ZombieType kind, BucketType dropped)
    {
        using var world = Lawn.HeldItemTests.Lawn();
        var first = Behead(world, kind, dropped);
        Assert.True(first.GetComponent<Collider2D>() is { enabled: true }, "the pointer cannot take it");
        world.Run(1f);
        first.Pick();
        Assert.Same(first.gameObject, Mouse.Instance!.theItemOnMouse);
        first.PutDown();
        Mouse.Instance.theItemOnMouse = null;

        world.Run(7.3f);
        Assert.False(first.Exists(), "the dropped armour lies for ever");

        // Parked long enough to be handed out again.
        world.Run(6f);
        var next = Behead(world, kind, dropped);
        Assert.Same(first, next);
        Assert.True(next.Exists());
        Assert.False(next.isFlash);
        Assert.Equal(1f, next.GetComponentInChildren<SpriteRenderer>()!.color.r);
        world.Run(3f);
        Assert.True(next.Exists());
        Assert.True(next.isLand);
        world.Run(1.5f);
        Assert.True(next.isFlash && next.GetComponentInChildren<SpriteRenderer>()!.color.r < 1f, "the armour given again does not blink");
        Assert.Empty(world.Log.Errors);
    }
}
