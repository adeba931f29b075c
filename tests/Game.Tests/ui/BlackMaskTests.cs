/*
 * Checks the black mask that menu changes fade through, both driven directly and by way of
 * animated pushes and pops. All tests read the one shared BlackMask.Instance and let time pass
 * with RunFor, so each check depends on the seconds run before it.
 */
namespace Lawnguard.Tests.Ui;

/// <summary>The black fade of animated menu changes in the booted game: its timing, its middle action and a restart.</summary>
public sealed class BlackMaskTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    static BlackMask Mask => BlackMask.Instance!;

    static float Alpha => Mask.r!.color.a;

    [Fact]
    public void A_fade_darkens_runs_its_action_while_black_and_clears_in_real_time_even_paused()
    {
        // Game time stands still, so only a fade counting real time can get past the next checks.
        Time.timeScale = 0;
        int ran = 0;
        Mask.Active(() => ran++);
        world.RunFor(0.2f);
        Assert.InRange(Alpha, 0.3f, 0.7f);
        world.RunFor(0.3f);
        // At 0.5 s the mask is full black but the action still waits; it has run by 0.8 s, and by
        // 1.4 s the mask is clear.
        Assert.Equal(1f, Alpha);
        Assert.Equal(0, ran);
        world.RunFor(0.3f);
        Assert.Equal(1, ran);
        world.RunFor(0.6f);
        Assert.Equal(0f, Alpha);
        Assert.False(Mask.Fading);
        Time.timeScale = 1;
    }

    [Fact]
    public void A_second_fade_before_black_drops_the_first_ones_action()
    {
        var ran = new List<string>();
        Mask.Active(() => ran.Add("first"));
        world.RunFor(0.2f);
        Mask.Active(() => ran.Add("second"));
        world.RunFor(2f);
        Assert.Equal(new[] { "second" }, ran);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_animated_pop_and_push_go_through_the_fade_unless_menu_animations_are_off(bool off)
    {
        GameWorld.SkipMenuAnimations(off);
        var main = MenuWorld.Top;
        main.PushMenuUpWithAnim(nameof(UIType.OptionMenu));
        // With animations off the menu is on top at once; otherwise the old one stays until the
        // fade has run.
        Assert.Equal(off, MenuWorld.Top is OptionMenu);
        world.RunFor(1f);
        Assert.IsType<OptionMenu>(MenuWorld.Top);

        MenuWorld.Top.PopMenuWithAnim();
        Assert.Equal(off, MenuWorld.Top == main);
        world.RunFor(1.5f);
        Assert.Same(main, MenuWorld.Top);
        Assert.True(main.Interactable);

        main.PushMenuUpWithAnim("NoSuchMenu");
        Assert.False(Mask.Fading);
        GameWorld.SkipMenuAnimations(false);
    }
}
