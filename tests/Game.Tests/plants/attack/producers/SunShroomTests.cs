/*
 * Follows sun-shrooms through growth and checks which kind of sun each size drops. Produce forces
 * one production and returns only the suns that came from it, while RunWatching adds drops to the
 * shared _dropped list as the world steps. Growth is either waited out or brought forward by
 * shortening attributeCountdown. The sea sun-shroom goes through the same checks with two growth
 * steps instead of one.
 */
namespace Lawnguard.Tests.Plants.Attack.Producers;

public sealed class SunShroomTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    // Every sun as it first shows up, with its kind: a sun may not lie on the board long.
    readonly List<(CoinSun sun, int kind)> _dropped = new();

    // The suns on the lawn at the last step: a sun that appears is a drop, also one reused after it was paid.
    readonly HashSet<CoinSun> _seen = new();

    /// <summary>
    /// Drops pile up in _dropped over the whole test, so a caller that wants only its own must
    /// remember the count first, as Produce does.
    /// </summary>
    void RunWatching(float seconds)
    {
        int frames = (int)MathF.Round(seconds / GameWorld.Frame);
        for (int i = 0; i < frames; i++)
        {
            world.Step();
            foreach (var sun in world.NewSuns(_seen))
            {
                _dropped.Add((sun, sun.theCoinType));
            }
        }
    }

    /// <summary>Starts a production now and lets the pulse and the delayed sun run out.</summary>
    List<(CoinSun sun, int kind)> Produce(Producer plant)
    {
        int before = _dropped.Count;
        plant.thePlantProduceCountDown = 0.01f;
        RunWatching(1f);
        return _dropped.Skip(before).ToList();
    }

    [Fact]
    public void A_small_sun_shroom_drops_small_suns_worth_fifteen()
    {
        var plant = world.Plant<SunShroom>(PlantType.SunShroom, 2, 2);
        world.Step();

        var sun = Assert.Single(Produce(plant));

        Assert.False(plant.isGrowen);
        Assert.Equal((int)ItemType.SmallSun, sun.kind);
        Assert.Equal(15, CoinSun.PriceOf(sun.kind, false));
    }

    [Fact]
    public void A_sun_shroom_grows_after_two_minutes_and_then_drops_normal_suns()
    {
        var plant = world.Plant<SunShroom>(PlantType.SunShroom, 2, 2);
        // Ordinary production is pushed out of the way; otherwise suns due during the two minutes
        // could mix with the one forced at the end.
        plant.thePlantProduceInterval = 1000f;
        plant.thePlantProduceCountDown = 1000f;

        world.Run(119f);
        Assert.False(plant.isGrowen);
        world.Run(2f);
        Assert.True(plant.isGrowen);

        var sun = Assert.Single(Produce(plant));
        Assert.Equal((int)ItemType.NormalSun, sun.kind);
        Assert.Equal(25, CoinSun.PriceOf(sun.kind, false));
    }

    [Fact]
    public void A_stopped_sun_shroom_does_not_grow()
    {
        var plant = world.Plant<SunShroom>(PlantType.SunShroom, 2, 2);
        world.Step();
        // Stopping the animator is what makes the plant count as stopped. The 130 s that follow
        // would be enough for a running one to grow.
        plant.anim!.speed = 0f;

        world.Run(130f);

        Assert.False(plant.isGrowen);
    }

    [Fact]
    public void A_sun_shroom_produces_on_its_table_interval_from_planting()
    {
        var plant = world.Plant<SunShroom>(PlantType.SunShroom, 2, 2);
        Assert.Equal(24f, plant.thePlantProduceInterval);

        // The first sun comes within 7.6 s, well before a full interval. The second gets 24 * 1.05
        // = 25.2 s, which leaves 5 % of slack.
        RunWatching(7.6f);
        Assert.Single(_dropped);
        RunWatching(24f * 1.05f);
        Assert.Equal(2, _dropped.Count);
        Assert.All(_dropped, d => Assert.Equal((int)ItemType.SmallSun, d.kind));
    }

    [Fact]
    public void Growing_happens_once_even_when_the_timer_is_armed_again()
    {
        var plant = world.Plant<SunShroom>(PlantType.SunShroom, 2, 2);
        world.Step();
        plant.attributeCountdown = 0.05f;
        world.Run(0.2f);
        Assert.True(plant.isGrowen);

        // The timer runs out a second time on a grown plant; it must stay grown and still drop a
        // normal sun.
        plant.attributeCountdown = 0.05f;
        world.Run(0.2f);

        Assert.True(plant.isGrowen);
        Assert.Equal((int)ItemType.NormalSun, Assert.Single(Produce(plant)).kind);
    }

    [Fact]
    public void A_sea_sun_shroom_grows_after_twenty_seconds_and_again_forty_later_dropping_bigger_suns()
    {
        var plant = world.Plant<SunSeaShroom>(PlantType.SeaSunShroom, 2, 2);
        plant.thePlantProduceInterval = 1000f;
        plant.thePlantProduceCountDown = 1000f;
        world.Step();
        var kinds = new List<int>();

        // Each Produce call also uses a second. The first growth is checked at about 18 + 1 = 19 s
        // and 20.2 s, the second at about 20.2 + 1 + 37 = 58.2 s and 60.7 s, on either side of 20
        // and 60 s.
        world.Run(18f);
        Assert.Equal(0, plant.growLevel);
        kinds.Add(Assert.Single(Produce(plant)).kind);
        world.Run(1.2f);
        Assert.Equal(1, plant.growLevel);
        kinds.Add(Assert.Single(Produce(plant)).kind);
        world.Run(37f);
        Assert.Equal(1, plant.growLevel);
        world.Run(2.5f);
        Assert.Equal(2, plant.growLevel);
        kinds.Add(Assert.Single(Produce(plant)).kind);
        // Level 2 is the last: another 100 s, far longer than both steps together, changes
        // nothing.
        world.Run(100f);
        Assert.Equal(2, plant.growLevel);

        Assert.Equal(new[] { (int)ItemType.SmallSun, (int)ItemType.NormalSun, (int)ItemType.BigSun }, kinds);
    }
}
