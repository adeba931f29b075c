/*
 * Follows a bucket pulled off a zombie by the cherry magnet: it turns red, circles, bursts on
 * zombies of the row and is finally used up. Pulled sets up the common start by planting the
 * magnet, placing a tough bucket zombie and waiting until targetItem is filled. Later checks rest
 * on that same item object, since a used-up item can be handed out again and must then start from
 * a clean state.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The cherry magnet on a drawn board: a pulled item orbits it and is flung at zombies of its row.</summary>
public sealed class CherryMagnetTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    /// <summary>A bucket zombie too tough to fall, standing three units right of the magnet in its row.</summary>
    Zombie ToughBucket(CherryMagnet magnet)
    {
        var bucket = world.Zombie(Row, magnet.transform.position.X + 3f, still: true, ZombieType.BucketZombie);
        // Enough health to outlast the bursts, so a drop below 100000 tells that one has landed.
        bucket.SetFullHealth(100000);
        return bucket;
    }

    /// <summary>A cherry magnet that has pulled the bucket of a tough bucket zombie of its row.</summary>
    (CherryMagnet magnet, Zombie bucket, GameObject item) Pulled()
    {
        var magnet = world.Plant<CherryMagnet>(PlantType.CherryMagnet, 2, Row);
        var bucket = ToughBucket(magnet);
        world.RunUntil(() => magnet.targetItem != null, 2f, "the pull");
        return (magnet, bucket, magnet.targetItem!);
    }

    [Fact]
    public void A_pulled_bucket_turns_red_orbits_and_bursts_on_a_zombie_of_its_row_then_comes_back()
    {
        var (magnet, bucket, item) = Pulled();
        // A pulled item stops being a pickup, since its Bucket component is gone, and gets a body
        // that can move it.
        Assert.Null(item.GetComponent<Bucket>());
        Assert.NotNull(item.GetComponent<Rigidbody2D>());
        Assert.All(item.GetComponentsInChildren<SpriteRenderer>(), r => Assert.Equal(new Color(1f, 0f, 0f, 1f), r.color));

        world.RunUntil(() => bucket.theHealth < 100000, 4f, "the first burst");
        Assert.Equal(1, magnet.attackCount);
        // Back to zero after the burst: the throw is over and the item is free to circle again.
        Assert.Equal(Vector2.Zero, magnet.attackPosition);
        Assert.True(item.Exists(), "the item bounces back into orbit");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_used_up_item_comes_back_for_a_later_pull_with_its_body_started_again_and_bursts_again()
    {
        var (magnet, first, item) = Pulled();
        // The limit allows for all the bursts an item has in it, with 3 s to spare.
        world.RunUntil(() => !item.Exists(), CherryMagnet.Bursts * CherryMagnet.AttackSeconds + 3f, "the item is used up");
        world.Run(6f);

        // The first zombie has already lost its bucket, so a second one is needed for another
        // pull. It stands on the same spot as the first.
        var second = ToughBucket(magnet);
        world.RunUntil(() => magnet.targetItem.Exists(), 2f, "the second pull");
        var again = magnet.targetItem!;

        // The very same object comes back, so body settings, colour and a removed component could
        // all be left over from its first use; the checks below look at each.
        Assert.Same(item, again);
        var body = again.GetComponent<Rigidbody2D>()!;
        Assert.Equal((true, 0f, RigidbodyInterpolation2D.Interpolate), (body.simulated, body.gravityScale, body.interpolation));
        Assert.True(body.velocity.Length() > 0f, "the item given again does not start its orbit");
        Assert.Null(again.GetComponent<Bucket>());
        Assert.All(again.GetComponentsInChildren<SpriteRenderer>(), r => Assert.Equal(new Color(1f, 0f, 0f, 1f), r.color));
        // The two zombies share one spot and either may take the burst, so their healths are added
        // up. The sum is made in long, so it cannot overflow an int.
        long before = (long)first.theHealth + second.theHealth;
        world.RunUntil(() => (long)first.theHealth + second.theHealth < before, 5f, "a burst of the item given again");
        // The count starts anew with the second pull and does not go on from the bursts of the
        // first.
        Assert.Equal(1, magnet.attackCount);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void With_no_zombie_in_its_row_the_item_keeps_circling_near_the_magnet_and_a_fed_pickup_is_refused()
    {
        var magnet = world.Plant<CherryMagnet>(PlantType.CherryMagnet, 4, Row);
        // One row off: near enough to lose its bucket to the magnet, but not in the row where the
        // item attacks.
        var bucket = world.Zombie(Row + 1, magnet.transform.position.X + 1f, still: true, ZombieType.BucketZombie);
        world.RunUntil(() => magnet.targetItem != null, 2f, "the pull");
        var item = magnet.targetItem!;

        // Looks every half second for 4 s, so an item that strays and returns between the first
        // and last moment is more likely to be caught.
        for (int i = 0; i < 8; i++)
        {
            world.Run(0.5f);
            Assert.True(Vector3.Distance(item.transform.position, magnet.attrackCenter!.position) < 4f, "stays in orbit");
        }
        Assert.Equal(0, magnet.attackCount);
        // The magnet still holds its item, so another bucket must be turned down.
        Assert.False(magnet.UseItem(BucketType.Bucket, null));
        Assert.True(bucket.Exists());
    }
}
