/*
 * Opens the notice window over the title screen, reads its text and closes it again, checking that
 * the title takes no input while it is covered.
 */
namespace Lawnguard.Tests.Ui.Menus;

/// <summary>The notice window: its message, its place over the title, and its close button.</summary>
public sealed class OtherMenuTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_notice_shows_its_message_over_the_title_and_its_button_closes_it()
    {
        var title = MenuWorld.Top;
        var notice = UIMgr.EnterOtherMenu()!;
        notice.UpdateText(MainMenu.AbyssLocked);
        world.Step();

        Assert.Same(notice, MenuWorld.Top);
        Assert.Same(GameAPP.canvas, notice.transform.parent);
        Assert.Equal((MainMenu.AbyssLocked, MainMenu.AbyssLocked), (notice.text1!.text, notice.text2!.text));
        // The title stays on the menu stack below the notice, only blocked; closing the notice
        // must make the same title object interactable again.
        Assert.False(title.Interactable);

        world.Click(notice, "Panel/OK");
        Assert.Same(title, MenuWorld.Top);
        Assert.True(title.Interactable);
        Assert.False(notice.Exists());
    }
}
