/*
 * Checks what the menu stack does to a level select that is covered, uncovered or taken down by
 * PopMenu and PopTo. Each test builds a stack through UIMgr or Push, changes it, and then looks at
 * the layers left, the Interactable flag and whether the menus still exist. To see the stack's
 * callbacks, the first test swaps the level select's template for a counting subclass before the
 * menu is opened.
 */
namespace Lawnguard.Tests.Ui.Menus;

public class MenuStackOnPagesTests
{
    /// <summary>The level-select screen that counts what the stack does to it.</summary>
    sealed class CountingPage : ChallengeMenu
    {
        public int hidden, backEntered;

        /// <summary>
        /// Counts without calling the base method, so the page does nothing else when it is hidden.
        /// </summary>
        public override void OnHide() => hidden++;

        public override void OnBackEnter() => backEntered++;
    }

    [Fact]
    public void A_menu_over_the_level_select_takes_its_input_until_it_is_popped()
    {
        using var scene = new MenuWorld();
        Resources.RegisterTemplate(UIResourcesLoader.PrefabFolder + UIType.ChallengeMenu, () =>
        {
            var go = LevelSelectPages.Build();
            var original = go.GetComponent<ChallengeMenu>()!;
            var counting = go.AddComponent<CountingPage>();
            counting.levelCtrl = original.levelCtrl;
            // The counting component has taken over levelCtrl by now. Destroying the original at
            // once leaves a single ChallengeMenu on the object when the template is handed back.
            EngineObject.DestroyImmediate(original);
            return go;
        });
        GameWorld.UseMenus(new UIResourcesLoader());
        UIMgr.EnterChallengeMenu();
        scene.Step();
        var page = (CountingPage)MenuWorld.Top;
        var level1 = page.transform.Find("Board/Pages/Adventure/Slot1/Level1/Button")!;

        UIMgr.EnterOptionMenu();
        scene.Step();
        Assert.False(page.Interactable);
        Assert.Equal((1, 0), (page.hidden, page.backEntered));
        // A click where the covered level button is reaches the option menu, not the button.
        scene.Click(level1);
        Assert.Null(GameAPP.board);

        MenuWorld.Top.PopMenu();
        // The pop adds one OnBackEnter and no second OnHide, so the pair moves from (1, 0) to (1,
        // 1).
        Assert.Equal((1, 1), (page.hidden, page.backEntered));
        Assert.True(page.Interactable);
        // The click that did nothing under the option menu now starts the level, so it was the
        // cover that blocked it.
        scene.Click(level1);
        Assert.True(Board.Instance.Exists());
    }

    [Fact]
    public void PopTo_a_menu_on_no_layer_empties_the_stack()
    {
        using var scene = new MenuWorld();
        UIMgr.EnterChallengeMenu();
        UIMgr.EnterOptionMenu();
        // Collected before the pop, because an emptied stack could no longer name the menus whose
        // destruction is checked.
        var pages = MenuWorld.Stack.menuStack.Select(l => l[0]).ToList();
        Assert.Equal(2, pages.Count);

        MenuWorld.Stack.PopTo(UIType.PauseMenu);
        scene.Step();
        Assert.Empty(MenuWorld.Stack.menuStack);
        Assert.All(pages, p => Assert.False(p.Exists()));
    }

    [Fact]
    public void PopTo_the_level_select_takes_it_down_with_what_covers_it()
    {
        using var scene = new MenuWorld();
        var main = MenuWorld.Top;
        // Pushed directly so that the title stays underneath; UIMgr.EnterChallengeMenu would
        // replace it.
        MenuWorld.Stack.Push(UIType.ChallengeMenu, GameAPP.canvas, false);
        UIMgr.EnterOptionMenu();

        // PopTo includes its target: the option menu and the level select both go, and the title
        // is on top again.
        MenuWorld.Stack.PopTo(UIType.ChallengeMenu);
        Assert.Same(main, MenuWorld.Top);
        Assert.True(main.Interactable);
    }
}
