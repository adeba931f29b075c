/*
 * Compares the challenge menu's pages and buttons with the rules in LevelSelectPages and with the
 * titles InGameUI gives the levels. One test turns through the pages and gathers the level
 * numbers, to prove that they are complete and in order. The other uses OpenButton to reach single
 * levels, starts them and looks for the button's title on the HUD. PageTitle and ButtonTitle read
 * the labels for both.
 */
namespace Lawnguard.Tests.Ui.Menus;

/// <summary>
/// The challenge screen as a player pages through it from the title: the pages in the order of their numbers,
/// each titled for what it holds, and each button showing its level's title under its number.
/// </summary>
public class ChallengePagesTests
{
    static string PageTitle(Transform page) => page.Find("Title/Text")!.GetComponent<UIText>()!.text;

    /// <summary>
    /// A button without a title label gives an empty string, so it fails a comparison of titles
    /// instead of throwing.
    /// </summary>
    static string ButtonTitle(Advanture_Btn button) => button.transform.Find("Title/Text")?.GetComponent<UIText>()?.text ?? "";

    /// <summary>The challenge screen opened from the title and paged on to the level's button.</summary>
    internal static Advanture_Btn OpenButton(MenuWorld scene, int level)
    {
        scene.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        var menu = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        int page = LevelSelectPages.PageOf(LevelType.Challenge, level);
        // The menu opens on page 0, so the page number is also the number of clicks on Next.
        for (int i = 0; i < page; i++)
        {
            scene.Click(menu, "Next");
        }
        return menu.transform.Find($"Board/Pages/Challenge{page}/Slot{level}/Level{level}/Button")!.GetComponent<Advanture_Btn>()!;
    }

    [Fact]
    public void The_pages_run_in_the_order_of_their_numbers_each_titled_for_what_it_holds_and_every_button_names_its_level()
    {
        using var scene = new MenuWorld();
        scene.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        var menu = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        var pages = menu.levelCtrl!;
        Assert.Equal(LevelSelectPages.AdventurePageTitle, PageTitle(pages.transform.GetChild(0)));

        var seen = new List<int>();
        // Page 0 holds the adventure levels and was checked above, so the walk starts at 1 and
        // goes up to and including the side page.
        for (int index = 1; index <= LevelSelectPages.SidePage; index++)
        {
            scene.Click(menu, "Next");
            Assert.Equal(index, pages.currentPage);
            var page = pages.transform.GetChild(index);
            var buttons = page.GetComponentsInChildren<Advanture_Btn>().Where(b => b.buttonNumber > 0).ToList();
            Assert.All(buttons, b => Assert.Equal(InGameUI.TitleOf(b.levelType, b.buttonNumber), ButtonTitle(b)));
            var numbers = buttons.Where(b => b.levelType == LevelType.Challenge).Select(b => b.buttonNumber).ToList();
            // A page without challenge levels has had its button titles checked by now, but it has
            // no number range to title or to add.
            if (numbers.Count == 0)
            {
                continue;
            }
            Assert.Equal(numbers.Order(), numbers);
            // The first number here must be above the last one gathered, which keeps the order
            // across pages as the check above does within one.
            Assert.True(seen.Count == 0 || numbers[0] > seen[^1], $"page {index} starts at {numbers[0]} after {seen.LastOrDefault()}");
            Assert.Equal(LevelSelectPages.ChallengePageTitle(numbers[0], numbers[^1]), PageTitle(page));
            seen.AddRange(numbers);
        }
        // The gathered numbers must be exactly 1 up to RhythmGame, so a gap, a repeat or a level
        // left off the pages fails here.
        Assert.Equal(Enumerable.Range(1, (int)ChallengeLevel.RhythmGame), seen);

        var editor = menu.transform.Find("Board/Pages/Challenge2/Slot52/Level52/Button")!.GetComponent<Advanture_Btn>()!;
        var list = menu.transform.Find("Board/Pages/Challenge2/Slot53/Level53/Button")!.GetComponent<Advanture_Btn>()!;
        Assert.Equal(("关卡编辑器", "自定义关卡"), (ButtonTitle(editor), ButtonTitle(list)));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(102)]
    [InlineData(184)]
    public void A_buttons_title_is_the_one_its_level_shows_in_play(int level)
    {
        using var scene = new MenuWorld(level);
        GameWorld.SkipLevelTutor();
        var button = OpenButton(scene, level);
        string title = ButtonTitle(button);
        // An empty title would make the comparison at the end meaningless, so it is ruled out
        // first.
        Assert.NotEqual("", title);

        scene.Click(button);
        // Some levels go straight into play and others stop at the seed chooser, so either status
        // ends the wait and the chooser is then passed if it came up.
        scene.RunUntil(() => Services.App.Status is GameStatus.InGame or GameStatus.Selecting, 30, "play or chooser");
        if (Services.App.Status == GameStatus.Selecting)
        {
            scene.StartFromChooser(() => Services.App.Status == GameStatus.InGame);
        }
        Assert.Contains(Board.Instance.Hud!.levelNameText, t => t != null && t.text == title);
    }
}
