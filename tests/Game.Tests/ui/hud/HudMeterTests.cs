/*
 * Drives a HUD in a running level frame by frame and reads its boss bars, star meters and time
 * text off the live components. Playing builds the common start: the boss-bar option is set first,
 * then the level is entered, then the HUD is made and stepped once. Each test changes the board or
 * a zombie, steps the world so that the components update, and compares what they show. The time
 * text comes from a plain function and needs no frames.
 */
namespace Lawnguard.Tests.Ui.Hud;

/// <summary>The boss bars, the big-star meters and the time text of the HUD, on a level in play.</summary>
public sealed class HudMeterTests : IDisposable
{
    readonly GameWorld world = new GameWorld(109).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    InGameUI Playing(bool bossBars = true)
    {
        GameWorld.BossHealthBars(bossBars);
        GameWorld.SkipLevelTutor();
        world.Enter(LevelType.Advanture, 1);
        world.Quiet().Play();
        var hud = world.NewHud();
        world.Step();
        return hud;
    }

    [Fact]
    public void A_leader_gets_its_bar_which_trails_its_losses_and_hides_once_it_is_gone()
    {
        var hud = Playing();
        hud.bossHealth!.SetActive(true);
        var panel = HealthSliderManager.Instance!;
        world.Step();
        Assert.Equal(HealthSliderManager.BarHeight, panel.content!.sizeDelta.Y);

        var leader = world.Zombie(2, 8f, still: true, kind: ZombieType.UltimateGargantuar);
        world.Step();
        var bar = panel.sliders.Single(b => b.zombieType == ZombieType.UltimateGargantuar);
        Assert.True(bar.gameObject.activeSelf);
        // The content is one bar high with no boss shown, so a single leader makes it two bars
        // high and losing that leader brings it back to one.
        Assert.Equal(2 * HealthSliderManager.BarHeight, panel.content.sizeDelta.Y);
        Assert.Equal(1f, bar.slider!.value, 3);

        leader.theHealth = leader.theMaxHealth / 2;
        world.Step();
        float share = bar.slider.value;
        Assert.True(share < 1f);
        Assert.True(bar.backImage!.fillAmount > share + 0.005f, "the back bar trails behind the loss");
        // The 120 frames give the back bar time to catch up with the front one, which is then
        // checked to two decimals.
        world.Step(120);
        Assert.Equal(bar.slider.value, bar.backImage.fillAmount, 2);

        EngineObject.Destroy(leader.gameObject);
        world.Step(2);
        Assert.False(bar.gameObject.activeSelf);
        Assert.Equal(HealthSliderManager.BarHeight, panel.content.sizeDelta.Y);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Without_the_option_there_is_no_boss_panel()
    {
        var hud = Playing(bossBars: false);
        // The board shows the panel as play begins; without the option it takes itself away.
        hud.bossHealth!.SetActive(true);
        world.Step();
        Assert.False(hud.bossHealth.Exists());
    }

    [Fact]
    public void A_star_meter_uncovers_its_star_as_the_countdown_runs_out()
    {
        var hud = Playing();
        hud.Stars!.SetActive(true);
        var board = world.Board;
        // With 10 of 40 left, three quarters of the countdown have passed and the star sits near
        // 75; with 50 of 50 left it sits near 0. The ranges leave room for the progress of one
        // step.
        board.ActiveStarIn(10, period: 40);
        board.PassiveStarIn(50, period: 50);
        world.Step();
        var active = hud.Stars.GetComponentInChildren<ActiveStar>()!;
        var passive = hud.Stars.GetComponentInChildren<PassiveStar>()!;
        Assert.InRange(active.rectTransform!.anchoredPosition.Y, 74.5f, 76f);
        Assert.InRange(passive.rectTransform!.anchoredPosition.Y, 0f, 0.5f);
    }

    [Theory]
    [InlineData(1200f, 125.7f, "剩余时间17:54")]
    [InlineData(1200f, 1250f, "剩余时间00:00")]
    [InlineData(90f, 0f, "剩余时间01:30")]
    public void The_time_text_never_goes_below_nothing(float limit, float played, string text) =>
        Assert.Equal(text, UIProgress2.TimeLeft(limit, played));
}
