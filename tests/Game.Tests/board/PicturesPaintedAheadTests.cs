namespace Lawnguard.Tests.Boards;

/// <summary>
/// A window paints a picture not yet painted when it first draws it: a splat's drops, first drawn long after the
/// first splat, or a bucket's first dent, shown long after the first bucket came, would make their pixels in the
/// middle of play. The pictures come painted with the first of their kind.
/// </summary>
public sealed class PicturesPaintedAheadTests
{
    static void AssertPainted(IEnumerable<(GameObject part, Sprite? sprite)> pictures)
    {
        var all = pictures.ToList();
        Assert.NotEmpty(all);
        Assert.All(all, p => Assert.True(p.sprite is not { hasImage: false }, $"{p.part.name}: {p.sprite} unpainted"));
    }

    static IEnumerable<(GameObject part, Sprite? sprite)> Particles(Component root) =>
        root.GetComponentsInChildren<ParticleSystem>(true).Select(ps => (ps.gameObject, ps.particleRenderer.sprite));

    [Theory]
    [InlineData(ParticleType.PeaSplat)]
    [InlineData(ParticleType.CherrySplat)]
    [InlineData(ParticleType.Dirt)]
    [InlineData(ParticleType.Fume)]
    [InlineData(ParticleType.MindControl)]
    [InlineData(ParticleType.Health)]
    public void An_effect_first_shown_has_every_picture_of_its_particles_painted_before_a_window_draws_it(ParticleType kind)
    {
        using var world = GameWorld.DayLevelInPlay(5150);
        var effect = world.Board.GetComponent<ParticleManager>()!.SetParticle(kind, Vector2.Zero, 0)!;

        AssertPainted(Particles(effect));
    }

    [Theory]
    [InlineData(ZombieType.NormalZombie)]
    [InlineData(ZombieType.ConeZombie)]
    [InlineData(ZombieType.BucketZombie)]
    [InlineData(ZombieType.FlagZombie)]
    [InlineData(ZombieType.DoorZombie)]
    [InlineData(ZombieType.PaperZombie)]
    public void The_first_zombie_of_a_kind_has_every_picture_of_its_looks_painted_before_a_window_draws_it(ZombieType kind)
    {
        using var world = GameWorld.DayLevelInPlay(5150);
        var zombie = world.Zombies.SetZombie(2, kind, 8f)!;
        Assert.NotNull(zombie);

        var looks = zombie.GetComponentsInChildren<SpriteRenderer>(true).Select(r => (part: r.gameObject, r.sprite)).Concat(Particles(zombie)).ToList();
        // Looks not shown yet are among them: damage looks, pieces that fall off.
        Assert.Contains(looks, look => !look.part.activeInHierarchy);
        AssertPainted(looks);
    }
}
