/*
 * Tests the results page shown after a level, with its link to the damage page and its way onward.
 * The page reads the static LevelResultMenu.boardStatistics, which GameOver on a board's
 * statistics sets, so tests end the game first and then open the page. ResultLine and Clock are
 * static and are tested without a scene. The last tests walk the buttons: LookDamage hands over
 * the page's account, and Continue closes the page and runs endAction.
 */
using Lawnguard.RhythmGame;
using Lawnguard.Tests.Levels;

namespace Lawnguard.Tests.Ui.Pages;

public class ResultPageTests
{
    /// <summary>
    /// Pushes the page and steps once before anything is read. Statistics have to be in place by
    /// then, as the page finds them through the static field.
    /// </summary>
    static LevelResultMenu Open(MenuWorld scene)
    {
        var page = Assert.IsType<LevelResultMenu>(MenuWorld.Stack.Push(UIType.LevelResultMenu, GameAPP.canvasUp, false));
        scene.Step();
        return page;
    }

    [Fact]
    public void A_won_level_shows_its_statistics_in_the_pages_words()
    {
        using var scene = LevelEndBoard.Start();
        var stats = scene.Board.boardStatistics;
        // 187.9 seconds read as 03:07, because the fraction is cut off and not rounded.
        stats.gameDuration = 3 * 60 + 7.9f;
        stats.zombiesKilled = 41;
        stats.zombiesMindControlled = 2;
        // Damage is rounded, unlike the times: 12345.6 becomes 12346.
        stats.totalZombieDamage = 12345.6f;
        stats.plantsDeath = 3;
        stats.plantsShoveled = 1;
        stats.sunProduced = 2450;
        stats.sunConsumed = 2300;
        stats.moneyEarned = 90;
        stats.moneyConsumed = 10;
        stats.mowerUsedCount = 1;
        // The number of plants planted has no counter set here; the 7 comes from this per-kind
        // entry.
        stats.plantDetails[PlantType.Peashooter] = new PlantStatisticsDetail { plantType = PlantType.Peashooter, plantedCount = 7 };
        scene.Board.AtWave(10);
        scene.Board.SetSun(150);
        scene.Board.SetMoney(80);
        // GameOver comes before the start time is changed, since that is reckoned back from
        // endTimeTicks. The difference of 95 then reads as 01:35, so these ticks count seconds.
        stats.GameOver(GameResult.Victory);
        // The level took a minute and a half of the player's own time.
        stats.startTimeTicks = stats.endTimeTicks - 95;
        // GameOver has published this very object, which is how the page gets at it without being
        // given a board.
        Assert.Same(stats, LevelResultMenu.boardStatistics);

        var page = Open(scene);

        Assert.Equal("关卡胜利", page.resultText!.text);
        Assert.Equal(new Color(1f, 235 / 255f, 4 / 255f, 1f), page.resultText.color);
        Assert.Equal("游戏时长：03:07", page.durationText!.text);
        Assert.Equal("现实游戏时长：01:35", page.realdurationText!.text);
        Assert.Equal("波次：10/10", page.waveText!.text);
        Assert.Equal("击杀僵尸：41", page.zombiesKilledText!.text);
        Assert.Equal("魅惑僵尸：2", page.zombiesMindControlledText!.text);
        Assert.Equal("总伤害：12346", page.zombieDamageText!.text);
        Assert.Equal("种植植物：7", page.plantsPlantedText!.text);
        Assert.Equal("死亡植物：3", page.plantsDeathText!.text);
        Assert.Equal("铲除植物：1", page.plantsShoveledText!.text);
        Assert.Equal("剩余阳光：150", page.finalSunText!.text);
        Assert.Equal("产生阳光：2450", page.sunProducedText!.text);
        Assert.Equal("消耗阳光：2300", page.sunConsumedText!.text);
        Assert.Equal("剩余金币：80", page.finalMoneyText!.text);
        Assert.Equal("获得金币：90", page.moneyEarnedText!.text);
        Assert.Equal("消耗金币：10", page.moneyConsumedText!.text);
        Assert.Equal("小推车使用：1", page.mowerUsedText!.text);
        // A level without rhythm counters has no extra section.
        Assert.False(page.sampleParent!.gameObject.activeSelf);
        Assert.Equal(0, page.sampleParent.transform.childCount);
    }

    /// <summary>
    /// Defeat and timeout share their red, so only the words tell them apart.
    /// </summary>
    public static TheoryData<GameResult, string, float, float, float> Results => new()
    {
        { GameResult.Victory, "关卡胜利", 1f, 235 / 255f, 4 / 255f },
        { GameResult.Defeat, "失败", 1f, 0f, 0f },
        { GameResult.Surrender, "放弃", 0.5f, 0.5f, 0.5f },
        { GameResult.Timeout, "超时", 1f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void Each_ending_has_its_words_and_colour(GameResult result, string text, float r, float g, float b)
    {
        var (words, color) = LevelResultMenu.ResultLine(result);
        Assert.Equal(text, words);
        Assert.Equal(new Color(r, g, b, 1f), color);
    }

    /// <summary>
    /// The cast makes a value the enum does not name; like None it must give an empty text and not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(GameResult.None)]
    [InlineData((GameResult)9)]
    public void An_unknown_ending_shows_no_words(GameResult result) => Assert.Equal("", LevelResultMenu.ResultLine(result).text);

    /// <summary>
    /// Minutes run on past an hour without an hours field: 3661 seconds are 61:01. Fractions are
    /// dropped, so 59.99 stays at 00:59.
    /// </summary>
    [Theory]
    [InlineData(0.0, "00:00")]
    [InlineData(59.99, "00:59")]
    [InlineData(187.9, "03:07")]
    [InlineData(3600 + 61, "61:01")]
    public void Times_read_as_whole_minutes_and_seconds(double seconds, string clock) =>
        Assert.Equal(clock, LevelResultMenu.Clock(seconds));

    [Fact]
    public void A_rhythm_level_adds_its_combo_counters_under_a_title_and_a_line()
    {
        using var scene = LevelEndBoard.Start();
        var stats = scene.Board.boardStatistics;
        // The extra section depends on comboManager being set; the plain won level above leaves it
        // unset and gets an empty, hidden section.
        stats.comboManager = new ComboManager
        {
            currentCombo = 12,
            maxCombo = 40,
            perfectCount = 30,
            greatCount = 8,
            goodCount = 2,
            missCount = 1,
        };
        stats.GameOver(GameResult.Victory);

        var page = Open(scene);

        var section = page.sampleParent!;
        Assert.True(section.gameObject.activeSelf);
        var children = Enumerable.Range(0, section.transform.childCount).Select(i => section.transform.GetChild(i).gameObject).ToList();
        // Eight children are the line, the title and six counters. The line comes first and has no
        // text, which is why the texts are read from the second child on.
        Assert.Equal(8, children.Count);
        Assert.Null(children[0].GetComponent<UIText>());
        Assert.Equal(
            new[] { "【其他统计】", "连击数：12", "最大连击数：40", "Perfect：30", "Great：8", "Good：2", "Miss：1" },
            children.Skip(1).Select(c => c.GetComponent<UIText>()!.text));
        Assert.All(children, c => Assert.True(c.activeSelf));
    }

    [Fact]
    public void No_record_leaves_the_page_blank()
    {
        using var scene = LevelEndBoard.Start();
        // The field is static and could still hold the record of an earlier level, so it is
        // cleared explicitly.
        LevelResultMenu.boardStatistics = null;
        var page = Open(scene);
        Assert.Equal("", page.resultText!.text);
        Assert.Equal("", page.durationText!.text);
    }

    [Fact]
    public void The_page_keeps_the_whole_layout_on_screen_while_open_and_its_buttons_lead_on()
    {
        using var scene = LevelEndBoard.Start();
        scene.Board.boardStatistics.GameOver(GameResult.Victory);
        scene.Board.damageReporter.Report(PlantType.Peashooter, 300);
        // The scaler belongs to the shared canvas and not to the page, so a mode left changed
        // would affect other menus too.
        var scaler = GameAPP.canvasUp!.gameObject.GetComponent<CanvasScaler>()!;
        var page = Open(scene);
        Assert.Equal(CanvasScaler.ScreenMatchMode.Expand, scaler.screenMatchMode);
        var reporter = new DamageReporter();
        // The board has an account of its own with 300 damage; a separate one shows that the
        // damage page receives what the results page holds.
        page.damageReporter = reporter;
        int ended = 0;
        page.endAction = () => ended++;

        scene.Click(page, "Panel/LookDamage");
        var damage = Assert.IsType<PlantDamageMenu>(MenuWorld.Top);
        Assert.Same(reporter, damage.damageReporter);
        Assert.False(page.Interactable);

        // Coming back from the damage page must not count as leaving the results, so endAction has
        // not run yet.
        damage.PopMenu();
        scene.Step();
        Assert.Same(page, MenuWorld.Top);
        Assert.Equal(0, ended);

        // Continue runs endAction exactly once, removes the page and puts the canvas back to its
        // former match mode.
        scene.Click(page, "Panel/Continue");
        Assert.Equal(1, ended);
        Assert.False(page.Exists());
        Assert.Equal(CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, scaler.screenMatchMode);
    }

    [Fact]
    public void A_won_levels_trophy_opens_the_page_on_its_statistics_and_continue_leads_on()
    {
        using var scene = LevelEndBoard.Start();
        // With the skip turned off, collecting the trophy leads to the results page.
        GameWorld.SkipStatistics(false);
        GameWorld.AdventureAt(5);
        scene.Board.boardStatistics.zombiesKilled = 7;
        scene.Board.damageReporter.Report(PlantType.Peashooter, 12_345);
        BoardVictory.Win(Board.Instance);
        scene.Step();
        scene.Trophies().Single().Clicked();
        // The page is looked for only after 4.5 seconds of game time, when the board is already
        // gone.
        scene.RunFor(4.5f);

        var page = Assert.IsType<LevelResultMenu>(MenuWorld.Top);
        // The texts below therefore come from statistics that outlive their board.
        Assert.False(scene.Board.Exists());
        Assert.Equal("关卡胜利", page.resultText!.text);
        Assert.Equal("击杀僵尸：7", page.zombiesKilledText!.text);

        // The damage page still reads the gone board's account.
        scene.Click(page, "Panel/LookDamage");
        var damage = Assert.IsType<PlantDamageMenu>(MenuWorld.Top);
        Assert.Equal("总伤害：1.23万", damage.cardParent!.GetChild(0).gameObject.GetComponent<CardWithDamage>()!.totalDamage!.text);
        scene.Click(damage, "Panel/Back");

        scene.Click(page, "Panel/Continue");
        // After a few steps the adventure level's own ending takes over and shows the level
        // selection.
        scene.Step(3);
        Assert.IsType<ChallengeMenu>(MenuWorld.Top);
    }
}
