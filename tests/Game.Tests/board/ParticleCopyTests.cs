/*
 * Follows one-off effects, a particle burst and a water splash, through being shown, put away when
 * played out, and given out again. Both tests keep the first copy, run the host past its end, wait
 * several seconds more and ask for the effect again. Getting the same object back shows that it
 * was kept for reuse, so the second half checks that its placing and layer are set afresh.
 */
namespace Lawnguard.Tests.Boards;

/// <summary>One-off copies of the particle table's effects on a board in play.</summary>
public sealed class ParticleCopyTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_played_copy_goes_once_its_particles_stop_and_comes_back_for_a_later_burst()
    {
        GameWorld.ParticleTemplate((int)ParticleType.BombJackbox, new ObjectTemplate("burst", () =>
        {
            var go = new GameObject("burst");
            var system = go.AddComponent<ParticleSystem>();
            // A short burst that does not loop and disables its object on stopping, so its end
            // comes well within the one second run below. The layer is set so that the test can
            // tell whether playing it changed the layer.
            system.main.loop = false;
            system.main.duration = 0.3f;
            system.main.playOnAwake = true;
            system.main.stopAction = ParticleSystemStopAction.Disable;
            system.emission.rateOverTime = 0;
            system.particleRenderer.sortingLayerName = "plant0";
            return go;
        }));
        static string Layer(GameObject copy) => copy.GetComponent<ParticleSystem>()!.particleRenderer.sortingLayerName;

        var first = CreateParticle.PlayParticle(ParticleType.BombJackbox, Vector3.Zero, 4, setLayer: false)!;
        Assert.Equal("plant0", Layer(first));
        world.Host.RunFor(1f);
        // Exists is false for a copy that has been put away, although the object itself comes back
        // later.
        Assert.False(first.Exists(), "the played copy lies on under the board");

        world.Host.RunFor(6f);
        var at = new Vector3(1f, 2f, 0f);
        var again = CreateParticle.PlayParticle(ParticleType.BombJackbox, at, 3)!;
        Assert.Same(first, again);
        // This call leaves setLayer at its default, so row 3 replaces "plant0" with "particle3";
        // the first call passed false and kept the template's layer.
        Assert.Equal((at, "particle3"), (again.transform.position, Layer(again)));
        world.Step();
        Assert.True(again.activeInHierarchy && again.GetComponent<ParticleSystem>()!.isPlaying, "the copy given again does not play");
        world.Host.RunFor(1f);
        Assert.False(again.Exists(), "the copy given again did not go once played");
    }

    [Fact]
    public void A_water_splash_goes_when_its_animation_ends_and_comes_back_placed_scaled_and_layered_for_a_later_one()
    {
        // The search leaves out inactive objects, so a splash that was put away is not found and
        // the last match is one now showing.
        static GameObject? Splash() => Splashes().LastOrDefault();
        static IEnumerable<GameObject> Splashes() =>
            Board.Instance!.GetComponentsInChildren<WaterSplashCtrl>().Select(c => c.gameObject);

        Lawnf.SetWaterSplat(Board.Instance, new Vector2(1f, 1f), new Vector2(0.6f, 0.6f), 1);
        var first = Splash()!;
        Assert.NotNull(first);
        world.Host.RunFor(3f);
        Assert.False(first.Exists(), "the splash lies on under the board");

        world.Host.RunFor(6f);
        Lawnf.SetWaterSplat(Board.Instance, new Vector2(2f, -1f), new Vector2(0.2f, 0.3f), 3);
        var again = Splash()!;
        Assert.Same(first, again);
        // Position, scale and layer all differ from the first splash, so a value left over from
        // that use would fail here.
        Assert.Equal((new Vector3(2f, -1f, 0f), new Vector3(0.2f, 0.3f, 0f), ParticleManager.LayerName(3)),
            (again.transform.position, again.transform.localScale, again.GetComponent<SortingGroup>()!.sortingLayerName));
        world.Host.RunFor(3f);
        Assert.False(again.Exists(), "the splash given again did not go when its animation ended");
    }
}
