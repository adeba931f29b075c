/*
 * Drives the Abyss menus by clicks on named paths and checks both what they show and what they
 * leave in the run's record. Tests start at the title screen, come in through OpenFromTitle, and
 * read or set the shared record through AbyssManager.Instance. The longest test carries one run
 * from the title through a won level, the buff choice and the result page into level 2 and back.
 * EnterPlay takes a freshly made board to the point of play, and the other Abyss tests use it too.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Abyss;

/// <summary>The Abyss menus, clicked the way a player clicks them, and the run walked from the title screen.</summary>
public class AbyssMenuTests
{
    /// <summary>
    /// Looked up through the manager on each use, so it follows a test that replaces abyssData
    /// whole.
    /// </summary>
    static AbyssData Record => AbyssManager.Instance.abyssData;

    static string Text(BaseMenu menu, string path) => menu.transform.Find(path)!.gameObject.GetComponent<UIText>()!.text;

    /// <summary>
    /// The win that unlocks the Abyss is booked before the click, because without it the button
    /// opens a message instead of the menu. The caller must still be on the title screen.
    /// </summary>
    static AbyssMenu OpenFromTitle(MenuWorld game)
    {
        GameWorld.AdventureWon(MainMenu.AbyssUnlockLevel);
        Assert.IsType<MainMenu>(MenuWorld.Top);
        game.Click(MenuWorld.Top, "Buttons/EnterAbyssMenu");
        game.Step();
        return Assert.IsType<AbyssMenu>(MenuWorld.Top);
    }

    [Fact]
    public void The_buff_almanac_lays_every_buff_out_six_to_a_row_and_a_click_on_one_shows_its_text()
    {
        using var game = Journeys.Start();
        var abyss = OpenFromTitle(game);
        game.Click(abyss, "Board/Almanac");
        game.Step();
        var almanac = Assert.IsType<AbyssBuffMenu>(MenuWorld.Top);
        Assert.Equal(AbyssBuffData.All.Length, almanac.entries.Count);

        // Each entry's corner stands one step across from the last, and a row down after six.
        var corners = almanac.entries.Select(e => RectTransform.Of(e.gameObject).anchoredPosition).ToList();
        Assert.Equal(new Vector2(0, 0), corners[0]);
        // Index 5 is the sixth entry and the last of its row, 5 steps of 230 across; index 6 goes
        // back to 0 and one row of 46 down.
        Assert.Equal(new Vector2(5 * 230, 0), corners[5]);
        Assert.Equal(new Vector2(0, -46), corners[6]);
        // Index 61 is 10 full rows of 6 and one more, so it stands one step across and 10 rows
        // down: 230 and -460.
        Assert.Equal(new Vector2(230, -10 * 46), corners[61]);

        var eighth = almanac.entries[7];
        game.Click(eighth);
        Assert.Equal(AbyssBuffData.ShownTitle(eighth.theBuffType), almanac.buffTitle!.text);
    }

    [Fact]
    public void The_abyss_stays_locked_until_adventure_level_45_is_won()
    {
        using var game = Journeys.Start();
        game.Click(MenuWorld.Top, "Buttons/EnterAbyssMenu");
        // The same click that would open the Abyss puts up a message here, and OK closes it onto
        // the title menu again.
        Assert.Equal(MainMenu.AbyssLocked, Assert.IsType<OtherMenu>(MenuWorld.Top).text1!.text);
        game.Click(MenuWorld.Top, "Panel/OK");
        Assert.IsType<MainMenu>(MenuWorld.Top);
    }

    [Fact]
    public void The_menu_opens_on_the_frontier_shows_the_level_and_refuses_levels_beyond_it()
    {
        using var game = Journeys.Start();
        // Set before the menu opens, since the opening selection and the strip are worked out from
        // the record.
        Record.arrivedLevel = 45;
        Record.maxArrivedLevel = 45;
        var menu = OpenFromTitle(game);

        // Beyond the table the strip ends at level 30, and the last button is the selected one.
        Assert.Equal(30, menu.currentSelectLevel);
        // Range takes a start and a count, so the five buttons hold levels 26 to 30.
        Assert.Equal(Enumerable.Range(26, 5), menu.entrances.Select(e => e.level));
        Assert.Equal("第30关\n场景：" + MapData_cs.SceneName[SceneType.Roof] + "\n总波数：20波\n特殊环境：僵尸加攻，僵尸加血，强力减伤\n难度：3",
            Text(menu, "Board/Info"));
        Assert.Equal("历史最高：第45关", Text(menu, "Board/MaxLevel"));
        Assert.Equal("无数据", Text(menu, "Board/CheckPointText"));

        game.Click(menu, "Board/Prev");
        Assert.Equal(Enumerable.Range(25, 5), menu.entrances.Select(e => e.level));
        // The first Next brings the strip back to 26 to 30 and the second leaves it there, as
        // level 30 is still the selected one. The clicks on Level4 and Level0 below rely on that.
        game.Click(menu, "Board/Next");
        game.Click(menu, "Board/Next");
        Assert.Equal(30, menu.GetMaxLevel());

        // The frontier is lowered while the menu is open, so the refusal must come from the record
        // at the time of the click. Level4 holds 30, beyond 27, and leaves the selection alone;
        // Level0 holds 26 and is accepted.
        Record.arrivedLevel = 27;
        game.Click(menu, "Board/Levels/Level4");
        Assert.Equal("请先通关前面的关卡", InGameText.OnScreen.textMesh!.text);
        Assert.Equal(30, menu.currentSelectLevel);
        game.Click(menu, "Board/Levels/Level0");
        Assert.Equal(26, menu.currentSelectLevel);
    }

    [Fact]
    public void A_player_past_the_table_moves_the_strip_on_from_another_level_and_picks_level_31()
    {
        using var game = Journeys.Start();
        Record.arrivedLevel = 45;
        var menu = OpenFromTitle(game);

        // Buttons are counted from 0, so Level3 on a strip starting at 26 is level 29. With 29
        // selected instead of 30, the next click can move the strip past the table.
        game.Click(menu, "Board/Levels/Level3");
        Assert.Equal(29, menu.currentSelectLevel);
        game.Click(menu, "Board/Next");
        Assert.Equal(Enumerable.Range(27, 5), menu.entrances.Select(e => e.level));
        game.Click(menu, "Board/Levels/Level4");
        Assert.Equal(31, menu.currentSelectLevel);
        Assert.Equal("第31关\n场景：" + MapData_cs.SceneName[SceneType.Pool] + "\n总波数：10波\n特殊环境：敬请期待\n难度：4",
            Text(menu, "Board/Info"));

        game.Click(menu, "Board/Enter");
        game.RunUntil(() => Board.Instance.Exists(), 5, "the board");
        Assert.Equal((LevelType.AbyssLevel, 31), (GameAPP.theBoardType, GameAPP.theBoardLevel));
    }

    [Fact]
    public void A_reset_keeps_the_best_level_and_the_chlorophyll_and_the_shop_sells_each_goods_once()
    {
        using var game = Journeys.Start();
        // The sum pays for one goods at 3000 and leaves 500, too little for the second. The buff
        // and the active checkpoint are there for the reset to wipe.
        AbyssManager.Instance.abyssData = new AbyssData
        {
            arrivedLevel = 21,
            maxArrivedLevel = 33,
            money = 3500,
            buffs = { AbyssBuff.通用_强力 },
            tempAbyssData = new TempAbyssData { active = true, arrivedLevel = 21 },
        };
        var menu = OpenFromTitle(game);
        game.Click(menu, "Board/Store");
        var store = Assert.IsType<AbyssStoreMenu>(MenuWorld.Top);
        game.Step();
        Assert.Equal("当前叶绿素：3500", Text(store, "Panel/Money"));
        // Each goods shows its plant's card and Chinese name, never the internal key.
        foreach (var (goods, _) in AbyssStoreMenu.Goods)
        {
            // Each goods must share its name with a plant type, or Parse throws and the test fails
            // here.
            var plant = Enum.Parse<PlantType>(goods.ToString());
            string name = Text(store, $"Panel/{goods}/Name");
            Assert.Equal(Lawnf.GetName(plant), name);
            Assert.NotEqual(Lawnf.Unnamed, name);
            Assert.DoesNotContain(goods.ToString(), name);
            var picture = store.transform.Find($"Panel/{goods}/Card/Picture")!.GetComponent<UIImage>()!;
            Assert.True(picture.enabled && picture.sprite != null, $"{goods} shows no card picture");
        }
        game.Click(store, "Panel/UltimateGatling");
        Assert.Equal(500, AbyssManager.Instance.Money);
        Assert.Contains((int)SkinLevel.UltimateGatling, GameAPP.skinLevelCompleted);
        Assert.Equal("已拥有", Text(store, "Panel/UltimateGatling/Has"));
        // The 500 left would not pay for it again either, so the message also shows that ownership
        // is checked before the money.
        game.Click(store, "Panel/UltimateGatling");
        Assert.Equal("请勿重复购买", InGameText.OnScreen.textMesh!.text);
        game.Click(store, "Panel/UltimateTorch");
        Assert.Equal("叶绿素不足", InGameText.OnScreen.textMesh!.text);
        Assert.Equal(500, AbyssManager.Instance.Money);
        game.Click(store, "Panel/Back");

        // The buff almanac lists every buff by its title as a player reads it, and shows the chosen one's title.
        game.Click(menu, "Board/Almanac");
        var almanac = Assert.IsType<AbyssBuffMenu>(MenuWorld.Top);
        game.Step();
        Assert.Equal(AbyssBuffData.All.Count(), almanac.entries.Count);
        Assert.All(almanac.entries, e => Assert.Equal(AbyssBuffData.ShownTitle(e.theBuffType), e.buffName!.text));
        Assert.All(almanac.entries, e => Assert.DoesNotContain("_", e.buffName!.text));
        game.Click(almanac.entries[1]);
        Assert.Equal("生存·启命", almanac.buffTitle!.text);
        game.Click(almanac, "Panel/Back");

        // Reset only opens a question; the record is cleared by the confirming click in that
        // second menu.
        game.Click(MenuWorld.Top, "Board/Reset");
        game.Click(Assert.IsType<AbyssCheckResetMenu>(MenuWorld.Top), "Panel/Check");
        game.Step();
        Assert.Equal((1, 33, 500), (Record.arrivedLevel, Record.maxArrivedLevel, Record.money));
        Assert.Empty(Record.buffs);
        Assert.Equal("无数据", Text(Assert.IsType<AbyssMenu>(MenuWorld.Top), "Board/CheckPointText"));
        // The record held an active checkpoint before the reset, so this message proves that it
        // went with the rest of the run.
        game.Click(MenuWorld.Top, "Board/CheckPoint");
        Assert.Equal(TempAbyssData.NoCheckpoint, InGameText.OnScreen.textMesh!.text);
    }

    [Fact]
    public void Title_to_level_1_won_a_buff_picked_level_2_paused_back_to_the_abyss_menu_and_the_title()
    {
        using var game = Journeys.Start();
        // The player's own difficulty, set apart from the 2 chosen in the Abyss menu so that the
        // end of the test can tell which of them is in force.
        GameWorld.DifficultyIs(3);
        var menu = OpenFromTitle(game);
        Assert.Equal(1, menu.currentSelectLevel);
        // The toggles are counted from 0, so Toggle1 stands for difficulty 2, as the check after
        // Enter shows.
        game.Click(menu, "Board/Difficulty/Toggle1/Background");
        game.Click(menu, "Board/Enter");
        Assert.Equal((LevelType.AbyssLevel, 1, 2), (GameAPP.theBoardType, GameAPP.theBoardLevel, Record.difficulty));
        var board = EnterPlay(game);
        Assert.Equal("深渊：第1关", Board.Instance.Hud!.LevelTitle());
        game.RunFor(1f);
        Assert.Equal("事件：更多僵尸", InGameText.OnScreen.textMesh!.text);

        // Dropping the award wins the level without fighting its waves, and the next step brings
        // up the buff choice.
        var trophy = Lawnf.SetAward(board, Vector2.Zero, false, false)!;
        game.Step();
        var choice = Assert.IsType<AbyssSelectBuffMenu>(MenuWorld.Top);
        trophy.Clicked();
        // Runs 2 seconds past the trophy's own delay, so that a move to another menu set off by
        // the click would have happened by now.
        game.RunFor(PrizeMgr.GoBackDelay + 2f);
        // The next level waits for the choice.
        Assert.Same(choice, MenuWorld.Top);
        // Both windows are read before the click, while the choice is still open: one gives the
        // buff to expect in the record, the other the card for the second try.
        var offered = choice.windows[0].buffType!.Value;
        var second = choice.windows[1];
        game.Click(choice, "Card0");
        // A second click on the closing choice is not a second pick.
        choice.SelectBuff(second);
        Assert.Equal(new[] { offered }, Record.buffs);
        Assert.Equal(2, Record.arrivedLevel);

        // The result page comes once the choice is made, and leads on.
        game.RunUntil(() => MenuWorld.Top is LevelResultMenu, 3, "the result page");
        game.Click(MenuWorld.Top, "Panel/Continue");
        game.RunUntil(() => GameAPP.theBoardLevel == 2 && Board.Instance.Exists(), 5, "level 2");
        EnterPlay(game);
        UIMgr.EnterPauseMenu();
        game.Step();
        var pause = Assert.IsType<PauseMenu>(MenuWorld.Top);
        Assert.True(pause.lookAbyssBuff!.activeSelf);
        game.Click(pause, "Panel/Quit");
        game.Click(MenuWorld.Top, "Panel/Confirm");
        game.Step();
        var back = Assert.IsType<AbyssMenu>(MenuWorld.Top);
        // The menu opens on the new frontier: winning level 1 moved arrivedLevel to 2, and leaving
        // level 2 unfinished does not take it back.
        Assert.Equal(2, back.currentSelectLevel);
        Assert.Equal(3, GameAPP.config.difficulty);
        game.Click(back, "Board/Back");
        game.Step();
        Assert.IsType<MainMenu>(MenuWorld.Top);
    }

    // From the board's making to play: the seed chooser, when it comes, starts with what it holds.
    internal static Board EnterPlay(MenuWorld game, params PlantType[] seeds)
    {
        // A level either goes straight to play or stops at the seed chooser. In the second case
        // the HUD must exist as well, because the cards and the start button are looked up in it.
        game.Step();
        game.RunUntil(() => Services.App.Status is GameStatus.InGame
            || (Services.App.Status == GameStatus.Selecting && Board.Instance.Hud.Exists()), 30, "seeds or play");
        if (Services.App.Status == GameStatus.Selecting)
        {
            game.RunFor(3f);
            foreach (var kind in seeds)
            {
                // Cards already chosen are passed over, so naming a kind twice takes two cards.
                // First throws when no free card of that kind is left.
                game.Click(Board.Instance.Hud!.GetComponentsInChildren<CardUI>().First(c => c.thePlantType == kind && !c.isSelected));
            }
            game.Click(Board.Instance.Hud!.GetComponentInChildren<StartGameBtn>()!);
            game.RunUntil(() => Services.App.Status == GameStatus.InGame, 20, "play");
        }
        // Set on each entry, since a test that goes on to a second level would otherwise keep the
        // first level's board in the game helper.
        game.Board = Board.Instance!;
        return game.Board;
    }
}
