/*
 * Follows items from the moment the magnet pulls them off zombies until they burst. A pulled item
 * first sits in the magnet's buckets list while it circles, then moves to its bullets list for the
 * flight, and both lists must be empty after the burst. The tests wait on those lists or on zombie
 * health, because the moment of the first search is not fixed here.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The top-tier magnet on a drawn board: the ring of pulled items and their flight into cherry blasts.</summary>
public sealed class UltimateMagnetTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    Zombie Bucket(int row, float x)
    {
        var zombie = world.Zombie(row, x, still: true, ZombieType.BucketZombie);
        // Health this large lets a zombie outlive the blast, so a fall below 100000 serves as the
        // sign of a hit.
        zombie.SetFullHealth(100000);
        return zombie;
    }

    [Fact]
    public void A_pulled_bucket_circles_the_magnet_for_three_seconds_then_flies_at_a_zombie_and_bursts()
    {
        var magnet = world.Plant<UltimateMagnet>(PlantType.UltimateMagnet, 2, Row);
        var zombie = Bucket(Row, magnet.transform.position.X + 2f);

        world.RunUntil(() => magnet.buckets.Count == 1, 2f, "the pull");
        Assert.Equal(Zombie.FirstArmorType.Nothing, zombie.theFirstArmorType);
        Assert.Null(magnet.buckets[0]!.bucket.GetComponent<Collider2D>());
        // Stops short of the three seconds on the ring, so the item must still be circling.
        world.Run(2.5f);
        Assert.Single(magnet.buckets);

        world.RunUntil(() => zombie.theHealth < 100000, 3f, "the burst");
        Assert.Empty(magnet.buckets);
        Assert.Empty(magnet.bullets);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void With_the_magnet_king_buff_one_search_pulls_four_buckets_spread_evenly_round_the_ring()
    {
        TravelMgr.Instance.GetNormalBuff(AdvBuff.万磁王);
        var magnet = world.Plant<UltimateMagnet>(PlantType.UltimateMagnet, 3, Row);
        float x = magnet.transform.position.X;
        for (int i = 0; i < 6; i++)
        {
            // Rows 1, 2 and 3 get two zombies each, at offsets from 1.0 to 2.5. Six wearers exceed
            // the four expected, so the count shows the buff's limit and not a lack of targets.
            Bucket(Row - 1 + i % 3, x + 1f + 0.3f * i);
        }

        world.RunUntil(() => magnet.buckets.Count > 0, 2f, "the first search");

        Assert.Equal(4, magnet.buckets.Count);
        var angles = magnet.buckets.Select(b => b!.angle).ToList();
        for (int k = 1; k < 4; k++)
        {
            // Adding a full turn before the remainder keeps the gap positive when an angle has
            // wrapped: from 6.0 to 1.288 gives -4.712, then 1.571, a quarter turn.
            float gap = (angles[k] - angles[0] + 2f * MathF.PI) % (2f * MathF.PI);
            Assert.Equal(k * MathF.PI / 2f, gap, 3);
        }
        Assert.InRange(magnet.attributeCountdown, 0.4f, 0.5f);
    }

    [Fact]
    public void An_item_hurled_with_no_zombie_left_bursts_ten_units_ahead_of_the_magnet()
    {
        var magnet = world.Plant<UltimateMagnet>(PlantType.UltimateMagnet, 1, Row);
        var zombie = Bucket(Row, magnet.transform.position.X + 2f);
        world.RunUntil(() => magnet.buckets.Count == 1, 2f, "the pull");
        // The wearer goes only after its bucket is on the ring, so the item is left with nothing
        // to aim at.
        GameWorld.Remove(new[] { zombie });
        world.Step();

        // The aim is taken from the template's muzzle on the cap, which sways a few hundredths as the cap moves.
        world.Run(3.2f);
        var flying = Assert.Single(magnet.bullets);
        var s = magnet.transform.FindDeep("Shoot")!.position;
        Assert.InRange(flying!.targetPosition.X - s.X, 9.95f, 10.05f);
        Assert.Equal(s.Y, flying.targetPosition.Y, 1);
    }
}
