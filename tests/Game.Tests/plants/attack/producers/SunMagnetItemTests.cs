/*
 * Plays magnet cards on a level in progress and follows the Bucket items that appear on the board.
 * The first test records when items show up, then picks one up with a click and drops it on the
 * magnet to turn it into a sun. The second puts a hypno magnet to the right and expects a
 * mind-controlled zombie instead of items. Each test owns its world and also requires an empty
 * error log.
 */
namespace Lawnguard.Tests.Plants.Attack.Producers;

/// <summary>
/// The sun magnet made from its parents' cards on a real level: the metal items it conjures, where they go, and
/// an item dragged back onto it.
/// </summary>
public sealed class SunMagnetItemTests
{
    static List<Bucket> Items(GameWorld world) =>
        world.Board.GetComponentsInChildren<Bucket>().Where(b => b.Exists() && b.gameObject.activeInHierarchy).ToList();

    [Fact]
    public void A_sun_magnet_leaves_an_item_10_s_after_planting_and_every_30_s_and_an_item_dragged_onto_it_becomes_a_sun()
    {
        using var world = GameWorld.CardsInPlay(4141, 1);
        world.MakeByCard(PlantType.SunMagnet, 2, 2);
        var times = new List<float>();
        var seen = new HashSet<Bucket>();
        float t = 0f;
        // 72 s takes in the third item at 70.5 s and ends well before a fourth could be due.
        while (t < 72f)
        {
            world.Step();
            t += GameWorld.Frame;
            foreach (var item in Items(world).Where(seen.Add))
            {
                Assert.Contains(item.theBucketType, SunMagnetShroom.Items);
                times.Add(t);
            }
        }
        // Each item follows its cycle by the half second the conjuring takes.
        Assert.Equal(new[] { 10.5f, 40.5f, 70.5f }, times.Select(x => MathF.Round(x * 2f) / 2f));

        var suns = new HashSet<CoinSun>();
        // This first call only fills the set with suns already present, so the later one returns
        // just the sun made from the item.
        world.NewSuns(suns);
        var held = Items(world)[0];
        world.ClickAt(held.transform.position);
        Assert.Same(held.gameObject, Mouse.Instance!.theItemOnMouse);
        world.ClickCell(2, 2);
        world.Step(2);

        Assert.False(GameWorld.OnLawn(held));
        Assert.Equal(ItemType.NormalSun, (ItemType)Assert.Single(world.NewSuns(suns)).theCoinType);
        Assert.Equal(PlantType.SunMagnet, world.PlantOn(2, 2)!.thePlantType);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_sun_magnet_with_a_hypno_magnet_on_its_right_leaves_no_item_and_the_hypno_magnet_summons()
    {
        using var world = GameWorld.CardsInPlay(4142, 1);
        world.MakeByCard(PlantType.SunMagnet, 2, 2);
        world.MakeByCard(PlantType.HypnoMagnet, 3, 2);

        // Past 10.5 s, when a magnet standing alone would have left its first item.
        world.Run(11f);

        Assert.Empty(Items(world));
        Assert.Contains(world.Board.zombieArray, z => z.Exists() && z!.isMindControlled);
        Assert.Empty(world.Log.Errors);
    }
}
