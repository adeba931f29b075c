/*
 * Opens the thanks screen from the title by its button and leaves it by a click on a bare world
 * point.
 */
namespace Lawnguard.Tests.Ui.Menus;

/// <summary>The title's thanks button: the thanks screen, and a click anywhere back to the title.</summary>
public sealed class ThanksMenuTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_thanks_button_shows_the_thanks_and_a_click_returns_to_the_title()
    {
        world.Click(MenuWorld.Top, "Buttons/EnterHelpMenu");
        var thanks = EngineObject.FindObjectsOfType<ThanksMenu>();
        Assert.Single(thanks);
        // The thanks screen is not on the menu stack, which is empty meanwhile, so it has to be
        // looked up as an object.
        Assert.Empty(MenuWorld.Stack.Peak());
        Assert.Contains(ThanksMenu.Title, thanks[0].GetComponentsInChildren<UIText>().Select(t => t.text));

        world.ClickWorld(new Vector3(3, -2, 0));
        Assert.Empty(EngineObject.FindObjectsOfType<ThanksMenu>());
        Assert.IsType<MainMenu>(MenuWorld.Top);
        Assert.Empty(world.Log.Errors);
    }
}
