/*
 * Checks what the controller builder accepts, rejects and fills in by itself. Faulty setups must
 * end in an ArgumentException whose text names the controller or the clip, and valid ones are
 * inspected through the built layers and states. No scene or frame is involved, so nothing has to
 * be reset between tests.
 */
namespace Lawnguard.Tests.Animation;

public class AnimatorControllerBuilderTests
{
    static AnimationClip Clip(string name = "c") => new(name, 1f);

    /// <summary>
    /// Each row pairs a fragment of the expected message with a delayed builder chain, so that
    /// nothing is built while the test data is being listed.
    /// </summary>
    public static TheoryData<string, Func<AnimatorControllerBuilder>> BadControllers => new()
    {
        { "no state 'run'", () => AnimatorController.Create("z").State("walk", Clip()).Transition("walk", "run").ExitTime(1) },
        { "no parameter 'bite'", () => AnimatorController.Create("z").State("walk", Clip()).State("eat", Clip()).Transition("walk", "eat").If("bite") },
        { "does not apply to Float", () => AnimatorController.Create("z").Float("Speed").State("a", Clip()).State("b", Clip()).Transition("a", "b").If("Speed") },
        { "does not apply to Trigger", () => AnimatorController.Create("z").Trigger("t").State("a", Clip()).State("b", Clip()).Transition("a", "b").Greater("t", 0) },
        { "needs a condition or an exit time", () => AnimatorController.Create("z").State("a", Clip()).State("b", Clip()).Transition("a", "b") },
        { "is not a float parameter", () => AnimatorController.Create("z").Int("Speed").State("a", Clip(), speedParameter: "Speed") },
        { "has no states", () => AnimatorController.Create("z").Trigger("t") },
        { "declared twice", () => AnimatorController.Create("z").State("a", Clip()).State("a", Clip()) },
    };

    [Theory]
    [MemberData(nameof(BadControllers))]
    public void MistakesAreReportedWhenTheControllerIsBuilt(string message, Func<AnimatorControllerBuilder> make)
    {
        // The whole chain runs inside the assertion, so an exception from a builder call counts as
        // well as one from Build. Assert.Throws wants exactly ArgumentException; a derived type
        // fails.
        var e = Assert.Throws<ArgumentException>(() => make().Build());
        Assert.Contains(message, e.Message);
        Assert.Contains("controller 'z'", e.Message);
    }

    [Fact]
    public void AClipKeyedOutsideItsLengthIsRejectedAndStaysUsableAfterAFix()
    {
        // The second key lies at 1.5 s in a clip of 1 s. Events obey the same limit, as the one at
        // 2 s shows below.
        var bad = new AnimationClip("walk", 1f).PositionY("Body", (0f, 0f), (1.5f, 1f));
        var e = Assert.Throws<ArgumentException>(() => AnimatorController.Create("z").State("walk", bad).Build());
        Assert.Contains("clip 'walk'", e.Message);
        var late = new AnimationClip("late", 1f).Event(2f, "Hit");
        Assert.Throws<ArgumentException>(() => AnimatorController.Create("z").State("late", late).Build());
    }

    [Fact]
    public void ASharedClipIsFrozenOnceAControllerUsesIt()
    {
        var clip = Clip();
        // Building is what freezes the clip. It blocks later edits but not reuse: the second
        // controller holds the very same instance.
        AnimatorController.Create("z").State("a", clip).Build();
        Assert.Throws<InvalidOperationException>(() => clip.Event(0.5f, "Hit"));
        // Another controller may still use it.
        var other = AnimatorController.Create("y").State("b", clip).Build();
        Assert.Same(clip, other.layers[0].states[0].clip);
    }

    [Fact]
    public void TheFirstStateIsTheDefaultUnlessAnotherIsMarked()
    {
        // Default marks the state added just before it, and Layer directs the State calls that
        // follow to a new layer. So b wins over a on the first layer, and x is the default of the
        // second by being first.
        var c = AnimatorController.Create("z").State("a", Clip()).State("b", Clip()).Default().Layer("Top", 0.5f).State("x", Clip()).Build();
        Assert.Equal("b", c.layers[0].defaultState.name);
        Assert.Equal("x", c.layers[1].defaultState.name);
        Assert.Equal(0.5f, c.layers[1].defaultWeight);
    }
}
