/*
 * Counts the bullets of one volley from each of two cabbage cannons, standing in row 2 with
 * zombies spread over the rows around. Each test enters the level, places its cannon, then the
 * zombies, and runs the world until the lobs appear. The first checks which rows are aimed at, the
 * second how many targets one volley takes.
 */
namespace Lawnguard.Tests.Plants.Attack.Throwers;

/// <summary>The cabbage cannon on a day lawn, made from its recipe: one volley lobs at every zombie of three rows.</summary>
public sealed class CabbageCannonTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1342).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_volley_lobs_at_every_zombie_of_its_row_and_the_rows_beside_and_none_further()
    {
        world.Enter(LevelType.Advanture, 3);
        world.Quiet().Play();
        world.Step();
        var cannon = Assert.IsType<CabbageCannon>(world.MakeAsPlayer(PlantType.CabbageCannon, 1, 2));
        // Four of the five zombies stand in rows 1 to 3; the one in row 0 is two rows away and
        // must draw no lob.
        foreach (var (row, d) in new[] { (1, 4f), (2, 5f), (3, 6f), (2, 7f), (0, 4f) })
        {
            world.ZombieAt(cannon, row, d).theHealth = 1_000_000;
        }
        world.RunUntil(() => world.Bullets.Count(b => b.fromType == PlantType.CabbageCannon) >= 4, 8f, "a volley of four");
        var rows = world.Bullets.Where(b => b.fromType == PlantType.CabbageCannon).Take(4).Select(b => b.theBulletRow).Order().ToList();
        Assert.Equal([1, 2, 2, 3], rows);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_top_tier_volley_at_fifteen_zombies_lobs_at_ten_of_them()
    {
        world.Enter(LevelType.Advanture, 3);
        world.Quiet().Play();
        world.Step();
        var cannon = Assert.IsType<UltimateCabbageCannon>(world.MakeAsPlayer(PlantType.UltimateCabbageCannon, 1, 2));
        for (int i = 0; i < 15; i++)
        {
            // Five zombies go in each of rows 1 to 3, at distances from 3 to 7.2.
            world.ZombieAt(cannon, 1 + i % 3, 3f + 0.3f * i).SetFullHealth(1_000_000);
        }
        List<Bullet> Volley() => world.Bullets.Where(b => b.fromType == PlantType.UltimateCabbageCannon).ToList();
        world.RunUntil(() => Volley().Count > 0, 8f, "a volley");
        // A few more steps let the whole volley appear, so a lob beyond the limit would be counted
        // as well.
        world.Step(5);
        Assert.Equal(UltimateCabbageCannon.MostTargets, Volley().Count);
        Assert.Empty(world.Log.Errors);
    }
}
