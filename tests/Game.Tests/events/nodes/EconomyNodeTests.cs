/*
 * Runs the economy, card, text and level-end nodes of a custom level graph and checks both their
 * effect and the lines they log. Each test builds its graph first, calls Enter to start play, and
 * then runs chosen nodes by hand through CustomLevelBoard.Run. Nodes created while building serve
 * as handles: Running gives the copy in play, whose counters are read and whose values are
 * changed. Counter nodes linked to the output triggers show which branch a node took.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events.Nodes;

/// <summary>Sun, money, the seed bank, texts, Travel entries and the level's end, driven by a custom level's graph.</summary>
public class EconomyNodeTests
{
    [Fact]
    public void Sun_and_money_are_paid_and_charged_only_when_there_is_enough()
    {
        using var level = new CustomLevelBoard();
        var getSun = level.Add<GetSunNode>();
        var useSun = level.Add<UseSunNode>();
        // This node takes its price from the linked value node, which the test changes between
        // runs, while useSun keeps its default of 50.
        var useAll = level.Add<UseSunNode>();
        var amount = level.Add<IntValueNode>();
        level.Link(amount, "值", useAll, "阳光数量");
        var paid = level.Add<CounterNode>();
        var short_ = level.Add<CounterNode>();
        // Both spending nodes feed the same two counters, so the totals at the end cover their
        // runs together.
        foreach (var node in new EventNodeBase[] { useSun, useAll })
        {
            level.Link(node, "消耗成功", paid, "触发");
            level.Link(node, "阳光不足", short_, "触发");
        }
        var getMoney = level.Add<GetMoneyNode>();
        var useMoney = level.Add<UseMoneyNode>();
        level.Enter();
        var board = level.Board;
        board.SetSun(100);
        CustomLevelBoard.Run(getSun);
        // The board scales the sun it pays out, so the check asks for more than 100 and not for
        // exactly 150. The log line still names the unscaled 50.
        Assert.True(board.boardPurse.theSun > 100, "50 sun before the board's scaling");
        Assert.Contains("[GetSunNode] 获得了 50 阳光", level.Lines);

        board.SetSun(70);
        CustomLevelBoard.Run(useSun);
        Assert.Equal(20, board.boardPurse.theSun);
        Assert.Contains("[UseSunNode] 成功消耗 50 阳光，剩余 20", level.Lines);
        CustomLevelBoard.Run(useSun);
        Assert.Equal(20, board.boardPurse.theSun);
        Assert.Contains("[UseSunNode] 阳光不足！需要 50，当前只有 20", level.Lines);
        // The value is set on the running copy; 20 equals the sun left, so spending down to
        // exactly zero counts as enough.
        CustomLevelBoard.Running(amount).value = 20;
        CustomLevelBoard.Run(useAll);
        Assert.Equal(0, board.boardPurse.theSun);
        // A negative price passes the check for enough sun and is subtracted like any other: 0 -
        // (-30) = 30.
        CustomLevelBoard.Running(amount).value = -30;
        CustomLevelBoard.Run(useAll);
        Assert.Equal(30, board.boardPurse.theSun);
        // Three successes (70 to 20, 20 to 0, 0 to 30) and one refusal, at 20 sun against a price
        // of 50.
        Assert.Equal((3, 1), (CustomLevelBoard.Running(paid).currentCount, CustomLevelBoard.Running(short_).currentCount));

        board.SetMoney(10);
        CustomLevelBoard.Run(useMoney);
        Assert.Equal(10, board.boardPurse.theMoney);
        Assert.Contains("[UseMoneyNode] 金币不足！需要 50，当前只有 10", level.Lines);
        CustomLevelBoard.Run(getMoney);
        Assert.True(board.boardPurse.theMoney > 10);
        Assert.Contains("[GetMoneyNode] 获得了 50 金币", level.Lines);
    }

    [Fact]
    public void Added_cards_report_each_planting_a_full_bank_refuses_and_cards_of_a_kind_leave_the_bank()
    {
        // With four places and two chosen cards, two added cards fill the bank and the third is
        // refused.
        using var level = new CustomLevelBoard(record => record.cardCount = 4);
        var add = level.Add<AddPlantCardNode>();
        level.Feed(add, "植物类型", PlantType.WallNut);
        level.Feed(add, "使用默认数据", false);
        level.Feed(add, "冷却时间", 2f);
        level.Feed(add, "价格", 25);
        var added = level.Add<CounterNode>();
        var refused = level.Add<CounterNode>();
        // The shield node is a probe: a shield on the nut proves that planting the card fired the
        // trigger and that the port handed over that very plant.
        var planted = level.Add<GivePlantShieldNode>();
        level.Link(add, "添加成功", added, "触发");
        level.Link(add, "添加失败", refused, "触发");
        level.Link(add, "种植时触发", planted, "触发");
        level.Link(add, "种植的植物", planted, "植物");
        var delete = level.Add<DeleteCardByTypeNode>();
        level.Feed(delete, "植物类型", PlantType.WallNut);
        var deleted = level.Add<CounterNode>();
        level.Link(delete, "完成", deleted, "触发");
        level.Enter(PlantType.Peashooter, PlantType.SunFlower);
        var node = CustomLevelBoard.Running(add);
        // Before the card has been planted there is no plant to hand out, so the port returns the
        // caller's fallback and logs a warning.
        Assert.Null(node.GetPortValue<Plant?>("种植的植物", null));
        Assert.Contains("[AddPlantCardNode] 端口 种植的植物 未实现 GetPortValue，返回默认值", level.World.Log.Warnings);

        CustomLevelBoard.Run(add);
        var card = Board.Instance.Hud!.Cards.Last();
        // The fed cooldown of 2 goes into both CD and fullCD, and the fed price replaces the
        // default because default data was switched off.
        Assert.Equal((PlantType.WallNut, 25, 2f, 2f), (card.thePlantType, card.theSeedCost, card.CD, card.fullCD));
        level.Board.SetSun(500);
        var nut = level.World.PlantCard(PlantType.WallNut, 3, 2);
        Assert.Equal(100, nut.theShieldHealth);
        Assert.Same(nut, node.GetPortValue<Plant?>("种植的植物", null));
        // The fed price is what planting costs: 500 - 25 = 475.
        Assert.Equal(475, level.Board.boardPurse.theSun);

        CustomLevelBoard.Run(add);
        Assert.Equal(2, Board.Instance.Hud!.Cards.Count(c => c.thePlantType == PlantType.WallNut));
        // Counted before the refused attempt, so that an unchanged count afterwards shows it left
        // no stray card object behind.
        int cards = EngineObject.FindObjectsOfType<CardUI>().Count;
        CustomLevelBoard.Run(add);
        level.World.Step();
        Assert.Equal((2, 1), (CustomLevelBoard.Running(added).currentCount, CustomLevelBoard.Running(refused).currentCount));
        Assert.Contains("[AddPlantCardNode] 添加卡牌到卡槽失败（卡槽已满）: WallNut", level.World.Log.Warnings);
        Assert.Equal(cards, EngineObject.FindObjectsOfType<CardUI>().Count);

        CustomLevelBoard.Run(delete);
        // Both wall-nut cards go in one run and the chosen cards keep their order. The completion
        // trigger fires once for the run, not once per card.
        Assert.Equal([PlantType.Peashooter, PlantType.SunFlower], Board.Instance.Hud!.Cards.Select(c => c.thePlantType));
        Assert.Contains("[DeleteCardByTypeNode] 删除完成，共删除了 2 张卡牌", level.Lines);
        Assert.Contains("[DeleteCardByTypeNode] 触发目标节点: CounterNode", level.Lines);
        Assert.Equal(1, CustomLevelBoard.Running(deleted).currentCount);
    }

    [Fact]
    public void Texts_and_Travel_entries_show_on_screen_and_unknown_kinds_of_entry_do_nothing()
    {
        using var level = new CustomLevelBoard();
        var text = level.Add<ShowTextNode>();
        var entry = level.Add<GetTravelEntryNode>();
        entry.entryIndex = (int)AdvBuff.精兵强将;
        var unlock = level.Add<GetTravelEntryNode>();
        unlock.buffType = BuffType.UnlockPlant;
        level.Enter();
        CustomLevelBoard.Run(text);
        Assert.Equal("示例文本", GameWorld.Message);
        Assert.Contains("[ShowTextNode] 显示文本: 示例文本, 持续时间: 3秒", level.Lines);

        CustomLevelBoard.Run(entry);
        Assert.Contains(AdvBuff.精兵强将, TravelMgr.Instance.data.advBuffs);
        Assert.Equal(GetTravelEntryNode.GainedText + TravelMgr.Instance.GetText(AdvBuff.精兵强将), GameWorld.Message);
        // Ends the entry's message first; otherwise it would still be on screen and hide whether
        // the second node wrote anything.
        InGameText.OnScreen.TimeOver();
        CustomLevelBoard.Run(unlock);
        Assert.Equal("", GameWorld.Message);
    }

    [Fact]
    public void A_win_drops_the_trophy_once_and_a_loss_after_it_is_ignored()
    {
        using var level = new CustomLevelBoard();
        var win = level.Add<GameWinNode>();
        var lose = level.Add<GameOverNode>();
        level.Feed(lose, "失败原因", "你输了");
        level.Enter();
        CustomLevelBoard.Run(win);
        Assert.True(level.Board.over);
        // The second run still writes its victory line, hence two lines, and the board simply
        // stays over.
        CustomLevelBoard.Run(win);
        Assert.Equal(2, level.Lines.Count(l => l == "[GameWinNode] 游戏胜利"));
        // With the board already over, the loss node logs a warning and opens no menu.
        CustomLevelBoard.Run(lose);
        Assert.IsNotType<LoseMenu>(MenuWorld.Top);
        Assert.Contains("[GameOverNode] 关卡已经结束，不再触发失败", level.World.Log.Warnings);
    }

    [Fact]
    public void A_loss_opens_the_lose_menu_with_its_reason()
    {
        using var level = new CustomLevelBoard();
        var lose = level.Add<GameOverNode>();
        level.Feed(lose, "失败原因", "你输了");
        level.Enter();
        // The fed reason ends up both as the menu's title and in the log line, and the game is
        // paused behind the menu.
        CustomLevelBoard.Run(lose);
        var menu = Assert.IsType<LoseMenu>(MenuWorld.Top);
        Assert.Equal("你输了", menu.title!.text);
        Assert.Equal(GameStatus.Pause, Services.App.Status);
        Assert.Contains("[GameOverNode] 游戏结束，原因: 你输了", level.Lines);
    }
}
