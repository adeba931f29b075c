/*
 * Checks that board effects are borrowed from a pool for each kind, set up afresh on each loan and
 * returned when their time is up, and covers unpooled effects and the scale curve of text as well.
 * Most tests ask the board's ParticleManager for an effect, then either call Die or let game time
 * pass with Host.RunFor, and read the active and inactive counts of that kind's pool. xUnit builds
 * a new instance for every test case, so each starts with its own world and empty pools, and
 * Dispose ends it.
 */
namespace Lawnguard.Tests.Boards;

public sealed class ParticleTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainFactories();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    ParticleManager Manager => board.GetComponent<ParticleManager>()!;

    [Fact]
    public void An_effect_comes_from_its_pool_and_goes_back_to_it()
    {
        var first = Manager.SetParticle(ParticleType.PeaSplat, new Vector2(1, 2), 3)!;

        Assert.Equal(ParticleType.PeaSplat, first.theParticleType);
        Assert.Equal(new Vector3(1, 2, 0), first.transform.position);
        Assert.Equal("particle3", first.GetComponent<SortingGroup>()!.sortingLayerName);
        first.Die();
        Assert.False(first.gameObject.activeSelf);

        var second = Manager.SetParticle(ParticleType.PeaSplat, new Vector2(0, 0), 1)!;
        // The pool held just the one returned effect, so the next request has to hand out the same
        // object. One active and none inactive afterwards shows that nothing was built beside it.
        Assert.Same(first, second);
        Assert.True(second.gameObject.activeSelf);
        var pool = Manager.pools[ParticleType.PeaSplat];
        Assert.Equal((1, 0), (pool.CountActive, pool.CountInactive));
    }

    [Fact]
    public void A_reused_effect_starts_with_a_fresh_timer_and_its_first_scale()
    {
        var effect = Manager.SetParticle(ParticleType.Dirt, Vector2.Zero, 0)!;
        // Half a second stays under the one-second life, so the effect is still out when Die is
        // called, and its timer has something to reset.
        world.Host.RunFor(0.5f);
        effect.transform.localScale = new Vector3(3, 3, 3);
        effect.Die();

        var again = Manager.SetParticle(ParticleType.Dirt, Vector2.Zero, 0)!;

        Assert.Same(effect, again);
        Assert.Equal(0f, again.existTimer);
        Assert.Equal(Vector3.One, again.transform.localScale);
    }

    [Fact]
    public void An_effect_without_a_particle_system_goes_back_after_one_second()
    {
        var effect = Manager.SetParticle(ParticleType.Dirt, Vector2.Zero, 0)!;
        var pool = Manager.pools[ParticleType.Dirt];

        // The two runs add up to 1.1 seconds and bracket the one-second life, with a tenth of a
        // second on either side to absorb the length of a frame.
        world.Host.RunFor(0.9f);
        Assert.True(effect.gameObject.activeSelf);
        world.Host.RunFor(0.2f);

        Assert.False(effect.gameObject.activeSelf);
        Assert.Equal((0, 1), (pool.CountActive, pool.CountInactive));
    }

    [Fact]
    public void With_the_limit_one_kind_has_at_most_101_effects_active()
    {
        for (int i = 0; i < 101; i++)
        {
            Assert.NotNull(Manager.SetParticle(ParticleType.PeaSplat, Vector2.Zero, 0, lim: true));
        }

        // The 101st request came with 100 active and still passed; this one finds 101 and gets
        // null. The same request without the limit goes through, which makes 102.
        Assert.Null(Manager.SetParticle(ParticleType.PeaSplat, Vector2.Zero, 0, lim: true));
        Assert.NotNull(Manager.SetParticle(ParticleType.PeaSplat, Vector2.Zero, 0, lim: false));
        Assert.Equal(102, Manager.pools[ParticleType.PeaSplat].CountActive);
    }

    [Fact]
    public void A_spare_effect_made_at_a_new_high_plays_where_it_is_asked_and_goes_back_as_a_new_one_would()
    {
        var pool = Manager.pools[ParticleType.Dirt];
        for (int i = 0; i < 5; i++)
        {
            Manager.SetParticle(ParticleType.Dirt, new Vector2(i, 0), 0);
        }
        // The fifth effect, made while four were out, brought its spares with it.
        int spares = PoolGrowth.Spares(4);
        Assert.Equal((5, spares), (pool.CountActive, pool.CountInactive));

        var spare = Manager.SetParticle(ParticleType.Dirt, new Vector2(2, 1), 4)!;

        // The sixth effect is a spare woken up, not a new object: active rises from 5 to 6,
        // inactive drops by one and the total stays as it was.
        Assert.Equal((6, spares - 1, 5 + spares), (pool.CountActive, pool.CountInactive, pool.CountAll));
        Assert.True(spare.gameObject.activeSelf);
        Assert.False(spare.inPool);
        Assert.Equal((new Vector3(2, 1, 0), 0f), (spare.transform.position, spare.existTimer));
        Assert.Equal("particle4", spare.GetComponent<SortingGroup>()!.sortingLayerName);
        world.Host.RunFor(1.1f);
        Assert.False(spare.gameObject.activeSelf);
        Assert.Equal((0, 5 + spares), (pool.CountActive, pool.CountInactive));
    }

    [Fact]
    public void A_kind_without_a_template_gives_none()
    {
        Assert.Null(Manager.SetParticle(ParticleType.Doom, Vector2.Zero, 0));
    }

    [Fact]
    public void Planting_raises_dirt_on_land_and_a_splash_on_water()
    {
        // The terrain has to be changed before planting, because it decides both whether the lily
        // is accepted and which effect rises.
        board.gridSystem.GetGrid(2, 2).boxType = BoxType.Water;

        world.Plants.SetPlant(5, 1, PlantType.Peashooter);
        world.Plants.SetPlant(2, 2, PlantType.LilyPad);

        Assert.Equal(1, Manager.pools[ParticleType.Dirt].CountActive);
        Assert.Equal(1, Manager.pools[ParticleType.WaterSplats].CountActive);
    }

    /// <summary>
    /// The scale climbs in a straight line from 0.3 to 1 over the first 0.2 seconds, so halfway it
    /// is 0.3 + 0.35 = 0.65. By 0.9 seconds it has come down to 0.5 and it stays there.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.3f)]
    [InlineData(0.1f, 0.65f)]
    [InlineData(0.2f, 1f)]
    [InlineData(0.9f, 0.5f)]
    [InlineData(2f, 0.5f)]
    public void A_text_pops_to_full_size_and_shrinks_to_half(float t, float scale)
    {
        Assert.Equal(scale, TextParticle.TextScale(t), 4);
    }

    [Fact]
    public void An_unpooled_effect_can_keep_its_template_layers()
    {
        GameWorld.ParticleTemplate(5, new ObjectTemplate("glow", () =>
        {
            var go = new GameObject("glow");
            // A layer unlike any particle layer, so a kept layer can be told from an assigned one.
            go.AddComponent<SpriteRenderer>().sortingLayerName = "plant0";
            return go;
        }));

        var kept = CreateParticle.SetParticle(5, Vector3.Zero, 4, setLayer: false)!;
        var layered = CreateParticle.SetParticle(5, Vector3.Zero, 4)!;

        Assert.Equal("plant0", kept.GetComponent<SpriteRenderer>()!.sortingLayerName);
        Assert.Equal("particle4", layered.GetComponent<SpriteRenderer>()!.sortingLayerName);
        Assert.Null(CreateParticle.SetParticle(6, Vector3.Zero, 4));
    }
}
