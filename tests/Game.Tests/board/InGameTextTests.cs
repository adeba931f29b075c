/*
 * Checks the on-screen message: where it lives, which message wins, how long it shows and how its
 * text is cleaned. `InGameText.OnScreen` finds or makes the message object, and `ShowText` takes
 * the text, its seconds and whether it covers ordinary messages. A covering message sets `used`,
 * which turns ordinary ones away until its time is up. Each scene test boots its own `MenuWorld`
 * first, because the message hangs on that game's upper canvas.
 */
namespace Lawnguard.Tests.Boards;

public class InGameTextTests
{
    static bool Showing(InGameText t) => t.textHead!.activeSelf;

    [Fact]
    public void The_message_lives_on_the_upper_canvas_and_is_made_again_after_it_is_gone()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var text = InGameText.OnScreen;
        Assert.Same(GameAPP.canvasUp, text.transform.parent);
        Assert.Same(text, InGameText.OnScreen);
        // Destroyed at once rather than at the end of the frame, so the next read of `OnScreen`
        // already finds it gone.
        EngineObject.DestroyImmediate(text.gameObject);
        Assert.NotSame(text, InGameText.OnScreen);
        Assert.True(InGameText.OnScreen.Exists());
    }

    [Fact]
    public void Each_game_has_its_own_message_so_the_last_games_cover_does_not_block_the_next()
    {
        InGameText last;
        using (var first = new MenuWorld(boot: false))
        {
            first.BootAndStart();
            last = InGameText.OnScreen;
            // The cover still has its full 60 seconds when the first game is disposed, so a
            // message shared between games would refuse the next text.
            last.ShowText("tutorial step", 60, true);
        }
        using var next = new MenuWorld(boot: false);
        next.BootAndStart();
        var text = InGameText.OnScreen;

        text.ShowText("植物数量已达上限", 3, false);

        Assert.NotSame(last, text);
        Assert.Same(GameAPP.canvasUp, text.transform.parent);
        Assert.Equal("植物数量已达上限", text.textMesh!.text);
        Assert.True(Showing(text));
    }

    [Fact]
    public void A_covering_message_blocks_ordinary_ones_until_it_runs_out()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var text = InGameText.OnScreen;

        text.ShowText("tutorial step", 60, true);
        text.ShowText("植物数量已达上限", 3, false);
        Assert.Equal("tutorial step", text.textMesh!.text);
        Assert.True(text.used);

        scene.RunFor(59.9f);
        Assert.True(Showing(text));
        // 59.9 + 0.2 = 60.1 seconds, just past the cover's 60.
        scene.RunFor(0.2f);
        Assert.False(Showing(text));
        Assert.False(text.used);

        text.ShowText("植物数量已达上限", 3, false);
        Assert.Equal("植物数量已达上限", text.textMesh.text);
        Assert.True(Showing(text));
    }

    [Fact]
    public void A_new_message_replaces_the_old_one_and_counts_its_own_time()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var text = InGameText.OnScreen;

        text.ShowText("first", 60, true);
        // Another covering message may replace a cover, and its 2 seconds take the place of the
        // 60.
        text.ShowText("second", 2, true);
        Assert.Equal("second", text.textMesh!.text);
        scene.RunFor(2.1f);
        Assert.False(Showing(text));

        text.ShowText("a", 1, false);
        scene.RunFor(0.5f);
        text.ShowText("b", 1, false);
        // By now 0.5 + 0.8 = 1.3 seconds have passed since "a", beyond its one second, but only
        // 0.8 since "b". A timer left over from "a" would have hidden the text.
        scene.RunFor(0.8f);
        Assert.True(Showing(text));
        Assert.Equal("b", text.textMesh.text);
    }

    [Fact]
    public void Messages_run_out_while_the_game_is_paused()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        // Stops scaled game time, so the message can only run out if it counts unscaled time.
        Time.timeScale = 0;
        var text = InGameText.OnScreen;
        text.ShowText("paused", 1, false);
        scene.RunFor(1.1f);
        Assert.False(Showing(text));
    }

    [Fact]
    public void The_message_is_drawn_above_everything_else_on_the_upper_canvas()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var text = InGameText.OnScreen;
        // Added after the message, this sibling would be drawn over it unless `ShowText` moves the
        // message to the end again.
        new GameObject("later").transform.SetParent(GameAPP.canvasUp, false);
        text.ShowText("on top", 3, false);
        Assert.Equal(GameAPP.canvasUp!.childCount - 1, text.transform.GetSiblingIndex());
    }

    [Theory]
    [InlineData("<color=red>120</color>", "120")]
    [InlineData("伤害<b>+5</b>%", "伤害+5%")]
    [InlineData("a < b", "a < b")]
    [InlineData("plain", "plain")]
    public void Rich_text_tags_are_removed_and_a_lone_angle_bracket_stays(string input, string expected) =>
        Assert.Equal(expected, InGameText.RemoveRichTextTags(input));
}
