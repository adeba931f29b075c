/*
 * Exercises UIResourcesLoader, the stack of menu layers, on menus that only count the calls made
 * on them. The constructor registers a template per menu type under the path the loader looks up,
 * and the tests then push and pop and compare the counters, the layers and the input state. Scene
 * and Resources are static, so they are emptied both before and after each test. The last test
 * reaches the stack through a menu's own PushMenuUp.
 */
namespace Lawnguard.Tests.Ui;

public class MenuStackTests : IDisposable
{
    /// <summary>A menu that counts the calls the stack makes on it.</summary>
    sealed class CountingMenu : BaseMenu
    {
        public int hidden, backEntered, exited;

        public override void OnHide() => hidden++;

        public override void OnBackEnter() => backEntered++;

        public override void OnExit() => exited++;
    }

    readonly UIResourcesLoader _stack;

    public MenuStackTests()
    {
        Scene.Reset();
        Resources.Clear();
        foreach (var type in new[] { UIType.OptionMenu, UIType.PauseMenu, UIType.ConfirmMenu, UIType.IZBottomMenu })
        {
            Resources.RegisterTemplate(UIResourcesLoader.PrefabFolder + type, () =>
            {
                var go = new GameObject(type.ToString(), typeof(CountingMenu));
                // The child collider gives each menu one thing to be clicked on, which lets a test
                // see the stack switch it off and on.
                new GameObject("Hit", typeof(BoxCollider2D)).transform.SetParent(go.transform);
                return go;
            });
        }
        // This template has no menu component, so the loader finds a prefab but no menu in it.
        Resources.RegisterTemplate(UIResourcesLoader.PrefabFolder + UIType.LoseMenu, () => new GameObject("no menu"));
        _stack = new UIResourcesLoader();
    }

    public void Dispose()
    {
        Scene.Reset();
        Resources.Clear();
    }

    CountingMenu Push(UIType type, bool group = false) => (CountingMenu)_stack.Push(type, null, group)!;

    [Fact]
    public void A_group_push_onto_an_empty_stack_opens_a_layer_and_onto_a_layer_joins_it_untouched()
    {
        var first = Push(UIType.OptionMenu, group: true);
        Assert.Single(_stack.menuStack);
        var member = Push(UIType.IZBottomMenu, group: true);
        Assert.Single(_stack.menuStack);
        // Peak gives the whole top layer in push order, so a group member stands beside the first
        // menu and does not cover it.
        Assert.Equal(new BaseMenu[] { first, member }, _stack.Peak());
        Assert.True(first.Interactable);
        Assert.Equal(0, first.hidden);
    }

    [Fact]
    public void A_covered_menu_is_hidden_once_and_comes_back_once_with_its_input()
    {
        var below = Push(UIType.OptionMenu);
        var above = Push(UIType.PauseMenu);
        Assert.False(below.Interactable);
        Assert.False(below.collider2Ds.Single().enabled);
        Assert.False(below.canvasGroup!.interactable);
        // A covered menu loses its input only; its object stays active.
        Assert.True(below.gameObject.activeSelf);

        _stack.Pop();
        Assert.Equal((1, 1), (below.hidden, below.backEntered));
        Assert.True(below.Interactable);
        Assert.True(below.collider2Ds.Single().enabled);
        Assert.Equal(1, above.exited);
        Assert.DoesNotContain(above, _stack.Peak());
        // The popped menu leaves the stack at once, but its object is expected to be gone only
        // after a frame has run.
        Scene.Frame(0.016);
        Assert.False(above.Exists());
    }

    [Fact]
    public void PopAll_brings_every_lower_layer_back_before_popping_it()
    {
        var bottom = Push(UIType.OptionMenu);
        var middle = Push(UIType.PauseMenu);
        var top = Push(UIType.ConfirmMenu);
        _stack.PopAll();
        Assert.Empty(_stack.menuStack);
        // Each lower layer is uncovered once on the way down, while the top one was never covered
        // and so counts 0.
        Assert.Equal((1, 1, 0), (bottom.backEntered, middle.backEntered, top.backEntered));
        Assert.Equal((1, 1, 1), (bottom.exited, middle.exited, top.exited));
        Assert.Empty(_stack.Peak());
    }

    [Theory]
    [InlineData(UIType.PauseMenu, 1)]
    [InlineData(UIType.OptionMenu, 0)]
    [InlineData(UIType.MainMenu, 0)]
    public void PopTo_removes_the_named_layer_too(UIType target, int left)
    {
        Push(UIType.OptionMenu);
        Push(UIType.PauseMenu);
        Push(UIType.ConfirmMenu);
        // With Option, Pause and Confirm stacked, PauseMenu as target takes off Confirm and Pause
        // and leaves 1. MainMenu is not on the stack, so every layer goes.
        _stack.PopTo(target);
        Assert.Equal(left, _stack.menuStack.Count);
    }

    [Fact]
    public void A_menu_without_a_template_or_without_a_menu_component_changes_nothing()
    {
        Push(UIType.OptionMenu);
        using var log = new LogCapture();
        Assert.Null(_stack.Push(UIType.AlmanacMenu, null));
        Assert.Null(_stack.Push(UIType.LoseMenu, null));
        Assert.Single(_stack.menuStack);
        // A push that fails must not cover the layer below first, or the player would be left with
        // a menu that takes no input.
        Assert.True(_stack.Peak()[0].Interactable);
        Assert.Single(log.Errors);
    }

    [Theory]
    [InlineData("PauseMenu", true)]
    [InlineData("pauseMenu", false)]
    [InlineData("16", false)]
    [InlineData("Nothing", false)]
    public void PushMenuUp_takes_only_an_exact_menu_name(string name, bool pushed)
    {
        var menu = Push(UIType.OptionMenu);
        // PushMenuUp goes to the game's shared menus, so the test's stack is put in their place
        // and taken out in the finally block even when a check fails.
        GameWorld.UseMenus(_stack);
        try
        {
            menu.PushMenuUp(name);
            Assert.Equal(pushed ? 2 : 1, _stack.menuStack.Count);
        }
        finally
        {
            GameWorld.UseMenus(null);
        }
    }
}
