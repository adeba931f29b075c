/*
 * Checks how far an animator's root motion carries its object, by playing a one-state walker and
 * comparing its position with velocity times time worked out by hand. Each case starts from the
 * scene reset in the constructor, builds its animator through Walker, then advances time with
 * Anim.Run or Anim.BigStep. The clips cover constant, ramped and stepped velocity.
 */
namespace Lawnguard.Tests.Animation;

public class RootMotionTests
{
    public RootMotionTests() => Scene.Reset();

    static Animator Walker(AnimationClip clip, bool apply = true)
    {
        var c = AnimatorController.Create("walker").Float("Speed", 1).State("walk", clip, speedParameter: "Speed").Build();
        var (a, _) = Anim.Spawn(c);
        a.applyRootMotion = apply;
        return a;
    }

    /// <summary>
    /// Expected x is clip velocity (-1) times animator speed times parameter times one second, so
    /// two negatives give -1 again. The 0.7 s clip wraps within the run, so distance must carry
    /// over the loop.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, -1f)]
    [InlineData(-1f, 1f, 1f)]   // backwards playback walks backwards
    [InlineData(2f, 1f, -2f)]   // faster playback covers more ground
    [InlineData(1f, 0.5f, -0.5f)] // the speed parameter counts like the animator's speed
    [InlineData(-1f, -1f, -1f)]
    public void RootMotionFollowsTheEffectiveSpeed(float animatorSpeed, float speedParameter, float expectedX)
    {
        var a = Walker(new AnimationClip("walk", 0.7f, loop: true).RootMotion(new Vector2(-1, 0)));
        a.speed = animatorSpeed;
        a.SetFloat("Speed", speedParameter);
        Anim.Run(1f);
        Assert.Equal(expectedX, a.transform.localPosition.X, 3);
        Assert.Equal(0f, a.transform.localPosition.Y, 5);
    }

    /// <summary>
    /// Velocity at time t is 2t, so a loop covers t squared: 2.5 s gives 1 + 1 + 0.25 = 2.25.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]      // triangle under a ramp from 0 to 2 over one second
    [InlineData(2.5f, 2.25f)] // two whole loops, then the first half of the ramp
    public void KeyedVelocityIsIntegratedOverTheTimePlayed(float seconds, float expectedX)
    {
        var a = Walker(new AnimationClip("walk", 1f, loop: true).RootMotion((0f, Vector2.Zero), (1f, new Vector2(2, 0))));
        Anim.BigStep(seconds);
        Assert.Equal(expectedX, a.transform.localPosition.X, 3);
    }

    [Fact]
    public void StepVelocityHoldsEachKey()
    {
        // Without Step the velocity would ramp from 1 to -1 and the first half second would sum to
        // 0, not 0.5.
        var a = Walker(new AnimationClip("hop", 1f).RootMotion((0f, new Vector2(0, 1)), (0.5f, new Vector2(0, -1))).Step());
        Anim.BigStep(0.5f);
        Assert.Equal(0.5f, a.transform.localPosition.Y, 4);
        Anim.BigStep(0.5f);
        Assert.Equal(0f, a.transform.localPosition.Y, 4);
        // A one-shot clip stops moving at its end.
        Anim.BigStep(1f);
        Assert.Equal(0f, a.transform.localPosition.Y, 4);
    }

    [Fact]
    public void TurnedAboutTheObjectWalksTheOtherWayAndTheDeltaIsReportedWithoutMoving()
    {
        var turned = Walker(new AnimationClip("walk", 1f, loop: true).RootMotion(new Vector2(-1, 0)));
        // Half a turn about y flips local x, so velocity -1 over 0.5 s ends at +0.5.
        turned.transform.localEulerAngles = new Vector3(0, 180, 0);
        var measuring = Walker(new AnimationClip("walk", 1f, loop: true).RootMotion(new Vector2(-1, 0)), apply: false);
        measuring.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        Anim.Run(0.5f);
        Assert.Equal(0.5f, turned.transform.localPosition.X, 3);
        Assert.Equal(Vector3.Zero, measuring.transform.localPosition);
        // One 0.02 s frame of a half-size walker.
        Assert.Equal(-0.01f, measuring.deltaPosition.X, 4);
    }
}
