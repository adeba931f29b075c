namespace Lawnguard.Tests.Plants.Attack.Throwers;

/// <summary>
/// The super and ultimate melons made by dropping a card on a day lawn in play, on bare ground and on a corn pot:
/// after each hit a melon throws on butter by the plant's chance, one in four, or one in two on a corn pot.
/// </summary>
public sealed class SuperMelonButterTests : IDisposable
{
    readonly GameWorld world = GameWorld.CardsInPlay(1126, 1);

    public void Dispose() => world.Dispose();

    const int Row = 2;

    [Theory]
    [InlineData(PlantType.SuperMelon, false, BulletType.Bullet_butterMelon, BulletType.Bullet_cornMelon, 4)]
    [InlineData(PlantType.SuperMelon, true, BulletType.Bullet_butterMelon, BulletType.Bullet_cornMelon, 2)]
    [InlineData(PlantType.UltimateMelon, false, BulletType.Bullet_garlicButter, BulletType.Bullet_garlicKernal, 4)]
    [InlineData(PlantType.UltimateMelon, true, BulletType.Bullet_garlicButter, BulletType.Bullet_garlicKernal, 2)]
    public void After_a_hit_a_melon_throws_butter_one_time_in_the_plants_chance(PlantType kind, bool cornPot, BulletType butter, BulletType kernel, int odds)
    {
        if (cornPot)
        {
            world.Plant(PlantType.CornPot, 1, Row);
        }
        var melon = world.MakeByCard(kind, 1, Row);
        Assert.Equal(odds, melon.butterP);
        world.Tough(Row, Mouse.GetBoxXFromColumn(6), health: 100_000_000);

        // Each sub-melon counted as it comes on the lawn (a pooled one returns only after a frame away).
        int butters = 0, kernels = 0;
        var last = new HashSet<Bullet>();
        world.RunUntil(() =>
        {
            var now = world.Bullets.Where(b => b.theBulletType == butter || b.theBulletType == kernel).ToHashSet();
            foreach (var b in now.Except(last))
            {
                if (b.theBulletType == butter)
                {
                    butters++;
                }
                else
                {
                    kernels++;
                }
            }
            last = now;
            return butters + kernels >= 60;
        }, 400f, "sixty hits");

        float share = butters / (float)(butters + kernels);
        Assert.InRange(share, 1f / odds - 0.15f, 1f / odds + 0.15f);
        Assert.Empty(world.Log.Errors);
    }
}
