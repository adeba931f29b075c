namespace Lawnguard.Tests.Levels;

/// <summary>
/// What the HUD shows while the booted game walks an adventure level's interlude: the interlude's title, the bank
/// and the chooser coming into view only when the choice starts, and the play tools only once the level runs.
/// </summary>
public class InterludeHudTests : IDisposable
{
    const int Level = 8;

    readonly MenuWorld shell = new(boot: false);

    public InterludeHudTests()
    {
        shell.BootAndStart();
        GameWorld.SkipLevelTutor();
    }

    public void Dispose()
    {
        GameWorld.NoBoard();
        shell.Dispose();
    }

    static InGameUI Hud => Board.Instance.Hud!;

    static bool Shown(GameObject? part) => part != null && part.activeInHierarchy;

    static float CameraX => Camera.main!.transform.position.X;

    void RunUntil(Func<bool> done, float seconds, string what)
    {
        for (int i = 0; i < seconds / MenuWorld.FrameSeconds && !done(); i++)
        {
            shell.Step();
        }
        Assert.True(done(), $"no {what} within {seconds} s");
    }

    /// <summary>The lowest and highest viewport height (0 bottom edge, 1 top edge) that a HUD part covers.</summary>
    static (float bottom, float top) Rows(GameObject part)
    {
        var b = RectTransform.Of(part).worldBounds;
        var cam = Camera.main!;
        return (cam.WorldToViewportPoint(new Vector3(b.center.X, b.yMin, 0)).Y,
            cam.WorldToViewportPoint(new Vector3(b.center.X, b.yMax, 0)).Y);
    }

    void EnterLevel()
    {
        UIMgr.EnterGame(LevelType.Advanture, Level, -1, null);
        shell.Step();
    }

    [Fact]
    public void The_title_fades_in_the_pan_and_the_bank_and_chooser_stay_out_of_sight_until_the_choice()
    {
        EnterLevel();
        var title = Hud.LevelName1!.GetComponent<UIText>()!;
        Assert.True(Shown(Hud.LevelName1));
        Assert.Equal("冒险模式：第8关", title.text);
        Assert.Equal(1f, title.color.a);

        float lastAlpha = 1f;
        RunUntil(() =>
        {
            // All the way through the pan the bank hangs above the top edge and the chooser below the bottom.
            Assert.True(Rows(Hud.SeedBank!).bottom >= 1f, "the bank peeks in during the pan");
            Assert.True(!Shown(Hud.Bottom) || Rows(Hud.Bottom!).top <= 0f, "the chooser peeks in during the pan");
            Assert.True(title.color.a <= lastAlpha, "the title grew stronger during the pan");
            lastAlpha = title.color.a;
            return CameraX == 5f;
        }, 4f, "end of the right pan");
        Assert.Equal(0f, title.color.a);

        RunUntil(() => Services.App.Status == GameStatus.Selecting, 1f, "seed choice");
        Assert.False(Shown(Hud.LevelName1));
        shell.RunFor(InitBoard.SlideTime + 0.1f);
        foreach (var part in new[] { Hud.SeedBank!, Hud.Bottom! })
        {
            var (bottom, top) = Rows(part);
            Assert.True(bottom >= 0f && top <= 1f, $"{part.name} is not wholly in view: {bottom}–{top}");
        }
        Assert.True(Rows(Hud.Bottom!).top < Rows(Hud.SeedBank!).bottom, "the open chooser covers the bank");
    }

    [Fact]
    public void The_chooser_button_shows_the_lawn_and_a_click_brings_the_chooser_back()
    {
        EnterLevel();
        RunUntil(() => Services.App.Status == GameStatus.Selecting, 4f, "seed choice");
        shell.RunFor(InitBoard.SlideTime + 0.1f);
        float choosingX = CameraX;
        var chooserTop = Rows(Hud.Bottom!).top;
        var button = Hud.Bottom!.transform.Find("LookLawn");
        Assert.NotNull(button);
        Assert.Equal(InGameBtn.LookLawn, button.GetComponent<InGameBtn>()!.buttonNumber);

        shell.Click(button);
        var init = InitBoard.Instance!;
        RunUntil(() => init.lookingLawn && !init.moving, 5f, "the lawn in view");
        Assert.InRange(CameraX, -0.11f, 0.11f);
        Assert.True(Rows(Hud.Bottom!).top < chooserTop - 0.2f, "the chooser did not slide away");
        Assert.Equal("按下鼠标左键返回", InGameText.OnScreen.textMesh!.text);

        shell.ClickWorld(new Vector3(0, 0, 0));
        Assert.False(init.lookingLawn);
        RunUntil(() => MathF.Abs(CameraX - choosingX) < 0.11f, 5f, "the camera back at the chooser");
        shell.RunFor(InitBoard.SlideTime + 0.2f);
        Assert.InRange(Rows(Hud.Bottom!).top, chooserTop - 0.01f, chooserTop + 0.01f);
        Assert.Equal(GameStatus.Selecting, Services.App.Status);

        // Once the cards are chosen the button goes, so it never stands over the lawn in play.
        InitBoard.Instance!.RemoveUI();
        Assert.False(button.gameObject.activeSelf);
    }

    [Theory]
    // The glove comes with adventure level 3 won, the hammer with level 30; a new player has neither.
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_play_tools_show_only_when_the_level_starts_and_the_glove_and_hammer_only_once_won(bool won3, bool won30)
    {
        GameWorld.AdventureWon(3, won3);
        GameWorld.AdventureWon(30, won30);
        EnterLevel();
        var playParts = new[] { Hud.ShovelBank, Hud.GloveBank, Hud.HammerBank, Hud.IngameMenu, Hud.LevelName2, Hud.MoneyBank, Hud.LevProgress };
        Assert.All(playParts, part => Assert.False(Shown(part), $"{part!.name} shows in the interlude"));

        RunUntil(() => Services.App.Status == GameStatus.Selecting, 4f, "seed choice");
        Assert.All(playParts, part => Assert.False(Shown(part), $"{part!.name} shows during the choice"));
        InitBoard.Instance!.RemoveUI();
        RunUntil(() => Services.App.Status == GameStatus.InGame, 10f, "play");
        shell.Step();

        Assert.True(Shown(Hud.ShovelBank) && Shown(Hud.IngameMenu) && Shown(Hud.LevelName2), "the play HUD did not come");
        Assert.Equal((won3, won30), (Shown(Hud.GloveBank), Shown(Hud.HammerBank)));
        // No money plant on the lawn and no wave yet: the money box and the wave bar wait.
        Assert.False(Shown(Hud.MoneyBank));
        Assert.False(Shown(Hud.LevProgress));
    }

    [Fact]
    public void The_line_up_shows_the_levels_kinds_but_the_flag_zombie()
    {
        EnterLevel();
        RunUntil(() => Services.App.Status == GameStatus.Selecting, 4f, "seed choice");

        Assert.Contains(ZombieType.FlagZombie, InitZombieList.zombieTypeList);
        var shown = EngineObject.FindObjectsOfType<Zombie>().Where(z => z.Exists()).Select(z => z.theZombieType).ToList();
        Assert.Equal(InitZombieList.zombieTypeList.Where(k => k != ZombieType.FlagZombie).Distinct().Order(), shown.Distinct().Order());
    }

    [Theory]
    // A money plant brings out the money box, the super star its stars; any other plant neither.
    [InlineData(PlantType.Marigold, "MoneyBank")]
    [InlineData(PlantType.GoldUmbrella, "MoneyBank")]
    [InlineData(PlantType.RedEmeraldUmbrella, "MoneyBank")]
    [InlineData(PlantType.SuperStar, "Stars")]
    [InlineData(PlantType.Peashooter, null)]
    public void A_plant_standing_when_the_level_starts_brings_out_its_panel(PlantType kind, string? panel)
    {
        EnterLevel();
        RunUntil(() => Services.App.Status == GameStatus.Selecting, 4f, "seed choice");
        Assert.NotNull(Board.Instance!.createPlant.SetPlant(2, 2, kind, null, default, true, false));
        InitBoard.Instance!.RemoveUI();
        RunUntil(() => Services.App.Status == GameStatus.InGame, 10f, "play");
        shell.Step();

        foreach (var part in new[] { "MoneyBank", "Stars" })
        {
            Assert.True(Shown(InitBoard.Hud(part)) == (part == panel), $"{part} shown: {Shown(InitBoard.Hud(part))}");
        }
    }
}
