/*
 * Checks the option menu's second page by clicking its buttons in a booted game and reading back
 * the live settings, the captions and the player file on disk. The tests that click begin with
 * OpenMore, which walks from the option menu's index page to the second page, and then reach a
 * button by its type number through Button. The two theories on NextCameraSize and NextCanvasMatch
 * call the stepping rules directly, without a menu. Settings and progress live in static state of
 * GameAPP, so the tests rely on a fresh MenuWorld to start from known values.
 */
using System.Text.Json;

namespace Lawnguard.Tests.Ui.Menus;

/// <summary>
/// The option menu's second page, opened from its first: the switches and the progress buttons, each clicked
/// through the pointer, change the setting, their caption and the saved player file.
/// </summary>
public sealed class OptionButtonTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case and disposes it afterwards, so every
    /// theory row boots its own game and no setting carries over to the next row.
    /// </summary>
    readonly MenuWorld game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Opens the option menu and clicks through to the second page. The step lets the menu come up
    /// before the click, and the two checks prove that the pages really swapped, so a later failure
    /// points at a button and not at the way there.
    /// </summary>
    OptionMenu OpenMore()
    {
        UIMgr.EnterOptionMenu();
        game.Step();
        var menu = Assert.IsType<OptionMenu>(MenuWorld.Top);
        game.Click(menu, "Panel/Index/MoreOptions");
        Assert.True(menu.transform.Find("Panel/More")!.gameObject.activeSelf);
        Assert.False(menu.transform.Find("Panel/Index")!.gameObject.activeSelf);
        return menu;
    }

    /// <summary>
    /// The button objects are named "Option" plus the type number, so the constants in OptionBtn
    /// must agree with the names in the menu's layout.
    /// </summary>
    static OptionBtn Button(OptionMenu menu, int type) =>
        menu.transform.Find("Panel/More/Option" + type)!.GetComponent<OptionBtn>()!;

    static string Caption(OptionBtn button) => button.transform.Find("Caption/Text")!.GetComponent<UIText>()!.text;

    /// <summary>
    /// Each row holds the button type, the GameConfig field and the caption expected once that
    /// field is true. For the fields that disable something, true means the feature is off, so
    /// disablelevelTutor expects the caption for "off" while wheatColor expects the one for "on".
    /// </summary>
    public static TheoryData<int, string, string> Switches() => new()
    {
        { OptionBtn.ShootingGlove, nameof(GameConfig.shootingWithoutGlove), "当前方式：点击即可" },
        { OptionBtn.LevelTutor, nameof(GameConfig.disablelevelTutor), "关闭" },
        { OptionBtn.WheatColour, nameof(GameConfig.wheatColor), "开启" },
        { OptionBtn.PreSelect, nameof(GameConfig.disablePreSelectInAdv), "不选卡" },
        { OptionBtn.ExplodeFlash, nameof(GameConfig.distablexplodeFlash), "关闭特效" },
        { OptionBtn.SolarStar, nameof(GameConfig.disableSolarStarEffect), "关闭特效" },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_switch_flips_its_setting_shows_it_and_saves(int type, string field, string onCaption)
    {
        var menu = OpenMore();
        var button = Button(menu, type);
        var setting = typeof(GameConfig).GetField(field)!;
        // The test needs a setting that starts false; a default of true would fail here and not in
        // the click checks below.
        Assert.False((bool)setting.GetValue(GameAPP.config)!);
        string offCaption = Caption(button);

        game.Click(button);
        Assert.True((bool)setting.GetValue(GameAPP.config)!);
        Assert.Equal(onCaption, Caption(button));
        // Spaces are stripped so that the search does not depend on how the JSON writer spaces the
        // colon.
        Assert.Contains($"\"{field}\":true", File.ReadAllText(game.PlayerFile).Replace(" ", ""));

        game.Click(button);
        Assert.False((bool)setting.GetValue(GameAPP.config)!);
        Assert.Equal(offCaption, Caption(button));
    }

    [Fact]
    public void The_camera_and_canvas_buttons_step_round_their_values()
    {
        var menu = OpenMore();
        // Seven is the top of the range, so the click has to wrap to 5, and the next one goes on
        // to 6.
        Camera.main!.orthographicSize = 7;
        // The canvas follows the view: it is laid out again before the next click.
        game.Step();
        game.Click(Button(menu, OptionBtn.CameraSize));
        Assert.Equal((5f, 5f), (Camera.main.orthographicSize, GameAPP.config.cameraSize));
        Assert.Equal("当前大小：5", Caption(Button(menu, OptionBtn.CameraSize)));
        game.Step();
        game.Click(Button(menu, OptionBtn.CameraSize));
        Assert.Equal(6f, GameAPP.config.cameraSize);

        var scaler = GameAPP.canvas!.gameObject.GetComponent<CanvasScaler>()!;
        // From 0.8 the first click gives 1 and the second wraps to 0. The first result is read
        // from the main canvas and the second from the upper one, so both scalers are seen to
        // follow the button.
        scaler.matchWidthOrHeight = 0.8f;
        game.Click(Button(menu, OptionBtn.CanvasSize));
        Assert.Equal((1f, 1f), (scaler.matchWidthOrHeight, GameAPP.config.canvasMatch));
        game.Click(Button(menu, OptionBtn.CanvasSize));
        Assert.Equal(0f, GameAPP.canvasUp!.gameObject.GetComponent<CanvasScaler>()!.matchWidthOrHeight);
        Assert.Equal("UI高度匹配：0", Caption(Button(menu, OptionBtn.CanvasSize)));
    }

    /// <summary>
    /// Besides the normal step and the wrap from 7 to 5, a size outside the range is covered: 4
    /// comes in at 5.
    /// </summary>
    [Theory]
    [InlineData(5f, 6f)]
    [InlineData(7f, 5f)]
    [InlineData(4f, 5f)]
    public void The_camera_size_goes_five_six_seven(float size, float next) => Assert.Equal(next, OptionBtn.NextCameraSize(size));

    /// <summary>
    /// A value between the fifths does not simply gain 0.2: 0.5 goes to 1, not to 0.7. The
    /// comparison rounds to four decimals because fifths are not exact in floating point.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0f, 0.2f)]
    public void The_canvas_match_goes_up_in_fifths(float match, float next) => Assert.Equal(next, OptionBtn.NextCanvasMatch(match), 4);

    [Fact]
    public void A_progress_button_acts_on_the_second_click_and_forgets_the_first_after_two_seconds()
    {
        var menu = OpenMore();
        var pass = Button(menu, OptionBtn.PassAdventure);
        var hint = pass.transform.GetChild(0).gameObject;
        Assert.False(hint.activeSelf);

        game.Click(pass);
        Assert.True(hint.activeSelf);
        Assert.False(GameAPP.advLevelCompleted[45]);
        // Waiting 2.2 seconds passes the two-second limit, so the armed state is gone and the next
        // click counts as a first one again. That is why two more clicks follow before anything is
        // passed.
        game.RunFor(2.2f);
        Assert.False(hint.activeSelf);
        Assert.False(pass.realReset);

        game.Click(pass);
        game.Click(pass);
        Assert.True(GameAPP.advLevelCompleted[1] && GameAPP.advLevelCompleted[45]);
        Assert.Equal(2, GameAPP.advantureZhouMu);
        Assert.False(hint.activeSelf);
    }

    [Fact]
    public void Resetting_all_levels_keeps_element_zero_and_passing_all_opens_every_mode()
    {
        var menu = OpenMore();
        // Element zero is set in both arrays beforehand, so that the check after the reset has
        // something to find kept.
        GameWorld.AdventureWon(0);
        GameWorld.ChallengeWon(0);
        var all = Button(menu, OptionBtn.PassAll);
        game.Click(all);
        game.Click(all);
        Assert.True(GameAPP.clgLevelCompleted[(int)ChallengeLevel.RhythmGame]);
        Assert.True(GameAPP.survivalLevelCompleted[38] && GameAPP.gameLevelCompleted[26]);
        Assert.Equal((10, 22), (GameAPP.newAdvArrivedLevel, GameAPP.towerLevel));
        // The click saves what it changed.
        Assert.Contains("\"towerLevel\":22", File.ReadAllText(game.PlayerFile).Replace(" ", ""));

        // The reset comes after passing everything, so the entries found false below were really
        // cleared and had not just stayed at their defaults.
        var reset = Button(menu, OptionBtn.ResetAll);
        game.Click(reset);
        game.Click(reset);
        Assert.True(GameAPP.advLevelCompleted[0] && GameAPP.clgLevelCompleted[0]);
        Assert.False(GameAPP.advLevelCompleted[1] || GameAPP.clgLevelCompleted[1] || GameAPP.survivalLevelCompleted[38]);
        Assert.Empty(GameAPP.exploreLevelCompleted);
        Assert.Equal((1, 1, 1), (GameAPP.newAdvArrivedLevel, GameAPP.towerLevel, GameAPP.advantureZhouMu));
        // The file is parsed here because a text search for towerLevel 1 would also match a value
        // such as 12.
        using var saved = JsonDocument.Parse(File.ReadAllText(game.PlayerFile));
        Assert.Equal(1, saved.RootElement.GetProperty("towerLevel").GetInt32());
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_back_button_of_the_second_page_shows_the_first_again()
    {
        var menu = OpenMore();
        game.Click(menu, "Panel/More/BackToIndex");
        Assert.True(menu.transform.Find("Panel/Index")!.gameObject.activeSelf);
        Assert.False(menu.transform.Find("Panel/More")!.gameObject.activeSelf);
    }
}
