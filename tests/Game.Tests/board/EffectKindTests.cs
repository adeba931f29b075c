namespace Lawnguard.Tests.Boards;

/// <summary>
/// An effect named by its kind is that kind's own effect, from the board's pool, whatever slot the particle table
/// gives the kind's name (the table's slots from 79 on are not numbered as the kinds).
/// </summary>
public sealed class EffectKindTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(ParticleType.IceBallExplode)]
    [InlineData(ParticleType.ProtalGlow)]
    [InlineData(ParticleType.BombCloud_blue)]
    [InlineData(ParticleType.BambooDeath)]
    [InlineData(ParticleType.FireCloud)]
    public void A_kinds_effect_comes_from_that_kinds_pool_in_the_rows_particle_layer(ParticleType kind)
    {
        var pool = world.Board.GetComponent<ParticleManager>()!.pools[kind];
        int before = pool.CountActive;

        var shown = CreateParticle.ShowParticle(kind, new Vector3(1f, 2f, 0f), 3);

        Assert.NotNull(shown);
        Assert.Equal(kind, shown!.GetComponent<Particle>()!.theParticleType);
        Assert.Equal(before + 1, pool.CountActive);
        Assert.Equal("particle3", shown.GetComponent<SortingGroup>()!.sortingLayerName);
    }

    [Theory]
    [InlineData(ParticleType.IceBallExplode)]
    [InlineData(ParticleType.BombCloud_blue)]
    [InlineData(ParticleType.FireCloud)]
    public void An_effect_shown_without_a_row_sorts_as_its_copy_and_its_next_use_in_a_row_sorts_in_the_row(ParticleType kind)
    {
        var pool = world.Board.GetComponent<ParticleManager>()!.pools[kind];
        var copy = CreateParticle.SetParticle(kind, new Vector3(1f, 2f, 0f), 0, false)!;
        int before = pool.CountActive;

        var shown = CreateParticle.ShowParticleUnlayered(kind, new Vector3(1f, 2f, 0f))!;

        Assert.Equal(before + 1, pool.CountActive);
        Assert.False(shown.GetComponent<SortingGroup>()!.enabled);
        Assert.Equal(Keys(copy), Keys(shown));

        world.RunUntil(() => !shown.activeSelf, 10f, "the effect back in its pool");
        var again = CreateParticle.ShowParticle(kind, new Vector3(1f, 2f, 0f), 2)!;
        Assert.Same(shown, again);
        var group = again.GetComponent<SortingGroup>()!;
        Assert.True(group.enabled);
        Assert.Equal("particle2", group.sortingLayerName);
    }

    // Every renderer's sorting layer and order, in the tree's order, group aside.
    static string[] Keys(GameObject effect) =>
        effect.GetComponentsInChildren<Renderer>(true).Select(r => $"{r.GetType().Name} {r.sortingLayerName} {r.sortingOrder}").ToArray();
}
