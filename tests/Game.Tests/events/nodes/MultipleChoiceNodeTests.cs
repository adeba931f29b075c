/*
 * Opens the pick-one menu from a level graph, clicks its buttons and windows, and reads counter
 * nodes to see which triggers fired. MenuLevel builds the graph in its constructor; Open then
 * enters the level, runs the menu node and steps once so the windows are dealt. The tests differ
 * in the number of options and in the menu settings, which must be set before Open. The last test
 * reads merged option lists straight from their port, without a menu.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events.Nodes;

/// <summary>The pick-one menu opened by a custom level's graph, as a player sees and clicks it.</summary>
public class MultipleChoiceNodeTests
{
    /// <summary>
    /// Owns the level and disposes it. Its node fields are the built nodes, so counts are read
    /// through Picked and Count, which look up the running copies.
    /// </summary>
    sealed class MenuLevel : IDisposable
    {
        public readonly CustomLevelBoard Level = new();
        public readonly ShowMultipleChoiceMenuNode Show;
        public readonly CounterNode Exits, Deals;
        public readonly List<(AddMultipleChoiceOptionNode option, CounterNode picked)> Options = new();

        /// <summary>
        /// The settings callback runs while the graph is still being built, because changes to the
        /// node after Enter would not reach the copy in play.
        /// </summary>
        public MenuLevel(int options, Action<ShowMultipleChoiceMenuNode>? setUp = null)
        {
            Show = Level.Add<ShowMultipleChoiceMenuNode>();
            setUp?.Invoke(Show);
            Exits = Level.Add<CounterNode>();
            Deals = Level.Add<CounterNode>();
            Level.Link(Show, "退出时触发", Exits, "触发");
            Level.Link(Show, "刷新时触发", Deals, "触发");
            // Chains the options: each takes the list of the one before it and adds its own, and
            // the last feeds the menu. With three options the path is 0 to 1 to 2 to the menu;
            // with none the menu's input stays unconnected.
            EventNodeBase? upstream = null;
            for (int i = 0; i < options; i++)
            {
                var option = Level.Add<AddMultipleChoiceOptionNode>();
                option.title = "选项" + i;
                if (upstream != null)
                {
                    Level.Link(upstream, "选项列表", option, "选项列表");
                }
                var picked = Level.Add<CounterNode>();
                Level.Link(option, "选项被点击", picked, "触发");
                Options.Add((option, picked));
                upstream = option;
            }
            if (upstream != null)
            {
                Level.Link(upstream, "选项列表", Show, "选项列表");
            }
        }

        /// <summary>Plays the level, opens the menu and lets its first frame deal.</summary>
        public MultipleChoiceMenu Open()
        {
            Level.Enter();
            CustomLevelBoard.Run(Show);
            // The windows are dealt in the menu's first frame, so tests may look at them only
            // after this step.
            Level.World.Step();
            return Assert.IsType<MultipleChoiceMenu>(MenuWorld.Top);
        }

        /// <summary>
        /// Takes the option's place in the chain, not the window it was dealt to.
        /// </summary>
        public int Picked(int option) => CustomLevelBoard.Running(Options[option].picked).currentCount;

        public int Count(CounterNode counter) => CustomLevelBoard.Running(counter).currentCount;

        public void Dispose() => Level.Dispose();
    }

    [Fact]
    public void A_chain_of_options_fills_the_windows_and_a_pick_fires_its_own_option_then_the_exit()
    {
        using var menuLevel = new MenuLevel(3);
        var menu = menuLevel.Open();
        Assert.Equal(["选项0", "选项1", "选项2"], menu.optionDatas.Select(o => o.title));
        Assert.Equal(3, menu.windows.Count);
        // Sorted before comparing, because which window holds which option is left open; the list
        // above keeps chain order.
        Assert.Equal(["选项0", "选项1", "选项2"], menu.windows.Select(w => w.title!.text).Order());
        Assert.Equal((false, true), (menu.refreshButton!.gameObject.activeSelf, menu.cancelButton!.gameObject.activeSelf));
        // Opening counts as the first deal, and time stands still while the menu is up.
        Assert.Equal((1, 0f, GameStatus.Pause), (menuLevel.Count(menuLevel.Deals), Time.timeScale, Services.App.Status));
        Assert.All(menu.windows, w => Assert.NotNull(w.show));

        // Finds the window by its title, since its position is not fixed.
        menuLevel.Level.World.Click(menu.windows.First(w => w.title!.text == "选项1"));
        Assert.Equal((0, 1, 0), (menuLevel.Picked(0), menuLevel.Picked(1), menuLevel.Picked(2)));
        Assert.Equal(1, menuLevel.Count(menuLevel.Exits));
        Assert.IsNotType<MultipleChoiceMenu>(MenuWorld.Top);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        // Time resumes at the configured game speed, which need not be 1.
        Assert.Equal(GameAPP.config.gameSpeed, Time.timeScale);
        Assert.Empty(menuLevel.Level.Errors);
    }

    [Fact]
    public void Windows_beyond_the_options_show_the_placeholder_and_cancelling_picks_nothing()
    {
        using var menuLevel = new MenuLevel(2);
        var menu = menuLevel.Open();
        // Three windows and two options leave exactly one to fill, and it is the last.
        var placeholder = Assert.Single(menu.windows, w => w.title!.text == "无");
        Assert.Same(menu.windows[2], placeholder);
        Assert.Equal("选项已选完", placeholder.introduce!.text);
        menuLevel.Level.World.Click(menu.cancelButton!);
        // Cancelling fires the exit trigger just as a pick does, but no option's trigger.
        Assert.Equal((0, 0, 1), (menuLevel.Picked(0), menuLevel.Picked(1), menuLevel.Count(menuLevel.Exits)));
        Assert.Equal(GameStatus.InGame, Services.App.Status);
    }

    [Fact]
    public void Refreshes_deal_again_until_used_up_then_buzz()
    {
        using var menuLevel = new MenuLevel(5, show =>
        {
            show.refreshable = true;
            show.refreshCount = 2;
        });
        var menu = menuLevel.Open();
        // Five options for three windows: a deal shows no option twice.
        Assert.Equal(3, menu.windows.Select(w => w.title!.text).Distinct().Count());
        Assert.True(menu.refreshButton!.gameObject.activeSelf);
        menuLevel.Level.World.Click(menu.refreshButton);
        menuLevel.Level.World.Click(menu.refreshButton);
        // One deal on opening plus two refreshes makes 3, and the button then shows 0 left.
        Assert.Equal(3, menuLevel.Count(menuLevel.Deals));
        Assert.Equal("刷新(0)", menu.refreshButton.GetComponentsInChildren<UIText>().Last().text);
        // With no refreshes left, the click deals nothing and shows a message instead.
        menuLevel.Level.World.Click(menu.refreshButton);
        Assert.Equal(3, menuLevel.Count(menuLevel.Deals));
        Assert.Equal(MultipleChoiceMenu.NoRefreshText, GameWorld.Message);
    }

    [Fact]
    public void A_menu_without_windows_or_cancel_still_gets_a_cancel_button()
    {
        // Zero windows and no cancel button would leave the player nothing to click, so the menu
        // shows its cancel button despite the setting.
        using var menuLevel = new MenuLevel(1, show =>
        {
            show.windowCount = 0;
            show.cancelable = false;
        });
        var menu = menuLevel.Open();
        Assert.Empty(menu.windows);
        Assert.True(menu.cancelButton!.gameObject.activeSelf);
        menuLevel.Level.World.Click(menu.cancelButton);
        Assert.Equal((1, GameStatus.InGame), (menuLevel.Count(menuLevel.Exits), Services.App.Status));
    }

    [Fact]
    public void Merged_option_lists_keep_the_first_list_first()
    {
        using var level = new CustomLevelBoard();
        var a = level.Add<AddMultipleChoiceOptionNode>();
        a.title = "甲";
        var b = level.Add<AddMultipleChoiceOptionNode>();
        b.title = "乙";
        b.zombieType = ZombieType.ConeZombie;
        var merge = level.Add<MergeMultipleChoiceOptionListsNode>();
        // The option created second goes into the first list, so the result shows that the ports
        // decide the order and not the order of creation.
        level.Link(b, "选项列表", merge, "列表1");
        level.Link(a, "选项列表", merge, "列表2");
        // With neither list connected, the merge gives an empty list and not null.
        var none = level.Add<MergeMultipleChoiceOptionListsNode>();
        level.Enter();
        var merged = CustomLevelBoard.Running(merge).GetPortValue<List<MultipleChoiceOptionData>?>("合并列表", null)!;
        Assert.Equal(["乙", "甲"], merged.Select(o => o.title));
        Assert.Equal((ZombieType.ConeZombie, PlantType.EndoFlame), (merged[0].zombieType, merged[1].plantType));
        Assert.Empty(CustomLevelBoard.Running(none).GetPortValue<List<MultipleChoiceOptionData>?>("合并列表", null)!);
        // Asking the list port for a number throws instead of returning the fallback.
        Assert.Throws<InvalidCastException>(() => CustomLevelBoard.Running(merge).GetPortValue("合并列表", 0));
    }
}
