/*
 * Checks the damage page from its text formatting up to the finished list of cards. The static
 * Amount and CardText are tested without a scene, while the page tests push the menu onto a
 * LevelEndBoard scene, step once and read the cards. The menu takes its account from the running
 * board, or from whoever assigns damageReporter when no board is left.
 */
using Lawnguard.Tests.Levels;

namespace Lawnguard.Tests.Ui.Pages;

public class DamagePageTests
{
    /// <summary>
    /// The unit is chosen from the raw amount and rounding comes after: 99,999,999 is below a
    /// hundred million, so it is shown as 9999.9999 ten-thousands, rounded to 10000.00万. Below
    /// 10,000 the plain number is printed without decimals.
    /// </summary>
    [Theory]
    [InlineData(0L, "总伤害：0")]
    [InlineData(9_999L, "总伤害：9999")]
    [InlineData(10_000L, "总伤害：1.00万")]
    [InlineData(12_345L, "总伤害：1.23万")]
    [InlineData(99_999_999L, "总伤害：10000.00万")]
    [InlineData(100_000_000L, "总伤害：1.00亿")]
    [InlineData(250_000_000L, "总伤害：2.50亿")]
    [InlineData(12_345_678_901L, "总伤害：123.46亿")]
    public void Amounts_switch_to_ten_thousands_and_hundred_millions(long amount, string text) =>
        Assert.Equal(text, PlantDamageMenu.Amount("总伤害：", amount));

    /// <summary>
    /// The average is total over count and is formatted like a total: 10,000 / 3 gives 3333, and
    /// 250,000 / 2 = 125,000 gives 12.50万. A count of 0 drops both the count and average lines, so
    /// nothing is divided by zero; a synergy puts its name first instead.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Peashooter, 10_000L, 3, "数量：3\n总伤害：1.00万\n平均伤害：3333")]
    [InlineData(PlantType.Peashooter, 250_000L, 2, "数量：2\n总伤害：25.00万\n平均伤害：12.50万")]
    [InlineData(PlantType.Peashooter, 500L, 0, "总伤害：500")]
    [InlineData(PlantType.Synergy_蘑菇岛, 500L, 0, "蘑菇岛\n总伤害：500")]
    [InlineData(PlantType.Synergy_后院守卫, 12_345L, 0, "后院守卫\n总伤害：1.23万")]
    public void A_card_counts_the_kinds_plants_or_names_its_synergy(PlantType kind, long total, int count, string text) =>
        Assert.Equal(text, PlantDamageMenu.CardText(kind, total, count));

    /// <summary>
    /// Reads the cards in child order, so that assertions on the list also cover the sorting.
    /// </summary>
    static List<CardWithDamage> Cards(PlantDamageMenu menu) =>
        Enumerable.Range(0, menu.cardParent!.childCount)
            .Select(i => menu.cardParent.GetChild(i).gameObject.GetComponent<CardWithDamage>()!).ToList();

    [Fact]
    public void The_running_boards_damage_is_listed_largest_first_with_the_plants_on_the_lawn()
    {
        using var scene = LevelEndBoard.Start();
        var reporter = scene.Board.damageReporter;
        reporter.Report(PlantType.SunFlower, 40);
        reporter.Report(PlantType.Peashooter, 6_000);
        reporter.Report(PlantType.CherryBomb, 1_800);
        reporter.Report(PlantType.Synergy_蘑菇岛, 1_800);
        // Reports for one kind add up: 6,000 + 6,345 = 12,345, which over the three peashooters
        // planted below averages 4115.
        reporter.Report(PlantType.Peashooter, 6_345);
        Assert.NotNull(Board.Instance!.createPlant.SetPlant(1, 1, PlantType.Peashooter));
        Assert.NotNull(Board.Instance!.createPlant.SetPlant(1, 2, PlantType.Peashooter));
        Assert.NotNull(Board.Instance!.createPlant.SetPlant(1, 3, PlantType.Peashooter));

        var menu = Assert.IsType<PlantDamageMenu>(MenuWorld.Stack.Push(UIType.PlantDamageMenu, GameAPP.canvasUp, false));
        Assert.Same(reporter, menu.damageReporter);
        // The cards are read only after this step.
        scene.Step();

        var cards = Cards(menu);
        // Equal totals keep the order in which the kinds first dealt damage.
        Assert.Equal(new[] { PlantType.Peashooter, PlantType.CherryBomb, PlantType.Synergy_蘑菇岛, PlantType.SunFlower },
            cards.Select(c => c.thePlantType));
        Assert.Equal("数量：3\n总伤害：1.23万\n平均伤害：4115", cards[0].totalDamage!.text);
        Assert.Equal("总伤害：1800", cards[1].totalDamage!.text);
        Assert.Equal("蘑菇岛\n总伤害：1800", cards[2].totalDamage!.text);
        // No sunflower stands on the lawn, so its card has the total alone.
        Assert.Equal("总伤害：40", cards[3].totalDamage!.text);
        // The content grows by 240 for each of the four cards.
        Assert.Equal(new Vector2(0, 4 * 240), menu.cardContent!.sizeDelta);
        Assert.NotNull(cards[0].transform.Find("Picture")!.GetComponent<UIImage>()!.sprite);
    }

    [Fact]
    public void After_the_board_is_gone_the_given_account_shows_totals_only()
    {
        using var scene = LevelEndBoard.Start();
        var reporter = new DamageReporter();
        reporter.Report(PlantType.Peashooter, 30_000);
        // This plant would add a count line if the board were still there; the expected text
        // proves that it doesn't.
        Board.Instance!.createPlant.SetPlant(1, 1, PlantType.Peashooter);
        scene.Board.Die();
        scene.Step();
        GameWorld.NoBoard();

        var menu = Assert.IsType<PlantDamageMenu>(MenuWorld.Stack.Push(UIType.PlantDamageMenu, GameAPP.canvasUp, false));
        Assert.Null(menu.board);
        // The account is assigned before the step, because the cards are checked right after it.
        menu.damageReporter = reporter;
        scene.Step();

        Assert.Equal("总伤害：3.00万", Assert.Single(Cards(menu)).totalDamage!.text);
    }

    [Fact]
    public void Without_an_account_the_page_shows_no_cards()
    {
        using var scene = LevelEndBoard.Start();
        scene.Board.Die();
        scene.Step();
        GameWorld.NoBoard();

        // Neither a board nor an assigned account exists here, and the page must open empty
        // instead of failing.
        var menu = Assert.IsType<PlantDamageMenu>(MenuWorld.Stack.Push(UIType.PlantDamageMenu, GameAPP.canvasUp, false));
        scene.Step();

        Assert.Empty(Cards(menu));
    }
}
