namespace Lawnguard.Tests.Boards;

public sealed class ParticlePictureTests
{
    [Theory]
    [InlineData(ParticleType.PeaSplat)]
    [InlineData(ParticleType.CherrySplat)]
    [InlineData(ParticleType.Dirt)]
    [InlineData(ParticleType.Fume)]
    [InlineData(ParticleType.MindControl)]
    [InlineData(ParticleType.Health)]
    public void An_effect_first_shown_has_every_picture_of_its_particles_painted_before_a_window_draws_it(ParticleType kind)
    {
        // A window paints a picture not yet painted when it first draws it: a splat's drops, first drawn long
        // after the first splat, would make their pixels in the middle of play.
        using var world = GameWorld.DayLevelInPlay(5150);
        var effect = world.Board.GetComponent<ParticleManager>()!.SetParticle(kind, Vector2.Zero, 0)!;

        var systems = effect.GetComponentsInChildren<ParticleSystem>();
        Assert.NotEmpty(systems);
        Assert.All(systems, ps => Assert.True(ps.particleRenderer.sprite is not { hasImage: false },
            $"{ps.gameObject.name}: {ps.particleRenderer.sprite} unpainted"));
    }
}
