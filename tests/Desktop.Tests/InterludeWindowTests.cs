using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// The real game in the window walking the interlude of an adventure level, stage by stage, with a picture of
/// each: the zombies waiting on the street, the camera pan, the seed choice, the mowers rolling in, the three
/// words of the start banner and the level in play.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class InterludeWindowTests
{
    const int Height = GameInWindow.Height;

    // A day level whose waves bring several kinds, so the street shows more than one zombie.
    const int Level = 8;

    readonly WindowFixture _window;

    public InterludeWindowTests(WindowFixture window)
    {
        _window = window;
    }

    static float CameraX => Camera.main!.transform.position.X;

    /// <summary>The lowest and highest window row (pixels from the bottom) that a HUD element covers.</summary>
    static (float bottom, float top) ScreenRows(GameObject element)
    {
        var b = RectTransform.Of(element).worldBounds;
        return (Camera.main!.WorldToScreenPoint(new Vector3(b.center.X, b.yMin, 0)).Y,
            Camera.main!.WorldToScreenPoint(new Vector3(b.center.X, b.yMax, 0)).Y);
    }

    static bool Shown(GameObject? element) => element != null && element.activeInHierarchy;

    /// <summary>While the camera pans, the seed bank waits above the window and the chooser below it.</summary>
    static void BankAndChooserOutOfSight(InGameUI hud, string stage)
    {
        Assert.True(ScreenRows(hud.SeedBank!).bottom >= Height, $"the seed bank shows in the {stage}");
        Assert.True(!Shown(hud.Bottom) || ScreenRows(hud.Bottom!).top <= 0, $"the chooser shows in the {stage}");
    }

    /// <summary>The banner word of that name, once the banner is up.</summary>
    static Transform? BannerWord(string word) =>
        InitBoard.Instance?.transform.FindDeep(BannerTemplates.StartPlantPath.Split('/')[^1])?.Find(word);

    static bool WordShown(string word) => BannerWord(word) is { } t && t.localScale.X >= 0.95f;

    /// <summary>The frame as it is now, saved under the stage's name; it must show a picture, not a blank.</summary>
    static Pixels Shoot(RaylibHost host, string stage)
    {
        var data = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(data);
        var path = Path.Combine(AppContext.BaseDirectory, $"interlude-{stage}.png");
        host.SaveScreenshotOf(data!, w, h, path);
        Assert.True(File.Exists(path), $"no picture of the {stage}");
        var frame = new Pixels(data!, w, h);
        int colours = frame.DistinctColours(0, 0, w, h);
        Assert.True(colours > 200, $"the {stage} looks blank: {colours} colours");
        return frame;
    }

    /// <summary>Strongly red pixels in the middle of the window, where the banner's words stand.</summary>
    static int BannerPixels(Pixels frame)
    {
        int n = 0;
        for (int y = frame.height * 3 / 10; y < frame.height * 7 / 10; y += 2)
        {
            for (int x = frame.width / 4; x < frame.width * 3 / 4; x += 2)
            {
                var (r, g, b) = frame[x, y];
                if (r > 200 && g < 110 && b < 90)
                {
                    n++;
                }
            }
        }
        return n;
    }


    [SkippableFact]
    public void The_interlude_shows_the_street_pans_offers_seeds_rolls_mowers_in_and_starts_with_the_banner()
    {
        using var game = new GameInWindow(_window.Require(), 77, "interlude");
        var host = game.Host;
        GameAPP.config.disablelevelTutor = true;
        game.UseScriptedPointer();

        UIMgr.EnterGame(LevelType.Advanture, Level, -1, null);
        var init = InitBoard.Instance;
        Assert.NotNull(init);

        // The street: the camera waits left of the lawn while the level's zombies stand at the right edge.
        Assert.True(init!.previewZombies.Count > 1, $"{init.previewZombies.Count} zombies in the preview");
        Assert.DoesNotContain(init.previewZombies, z => z.theZombieType == ZombieType.FlagZombie);
        host.RunFrame();
        Assert.Equal(InitBoard.PreviewStartX, CameraX);
        var hud = Board.Instance.Hud!;
        var title = hud.LevelName1!.GetComponent<UIText>()!;
        Assert.True(Shown(hud.LevelName1) && title.color.a == 1f, "no level title while waiting");
        Assert.Equal("冒险模式：第8关", title.text);
        // A new player has not won the levels that bring the glove and the hammer; no tool before play.
        Assert.All(new[] { hud.ShovelBank, hud.GloveBank, hud.HammerBank, hud.LevelName2, hud.IngameMenu },
            part => Assert.False(Shown(part), $"{part!.name} shows before play"));
        BankAndChooserOutOfSight(hud, "waiting");
        var start = Shoot(host, "1-waiting");

        game.RunUntil(() => CameraX > 1.5f, 2000, "right pan under way");
        Assert.True(CameraX < 5f, "the pan did not take its time");
        var panning = Shoot(host, "2-pan");
        BankAndChooserOutOfSight(hud, "pan");
        Assert.InRange(title.color.a, 0f, 0.99f);
        Assert.True(start.ShareChangedFrom(panning) > 0.2f, "the picture did not move with the camera");

        game.RunUntil(() => CameraX == 5f, 2000, "camera at the zombies");
        var street = Shoot(host, "3-street");
        Assert.All(init.previewZombies, z => Assert.True(z.Exists()));
        Assert.False(Shown(hud.LevelName1), "the interlude title stayed for the seed choice");

        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 2000,
            "seed chooser");
        var chooser = SeedLibrary.Instance!;
        var button = chooser.GetComponentInChildren<StartGameBtn>();
        Assert.NotNull(button);
        var last = new Vector3(float.NaN);
        game.RunUntil(() =>
        {
            var now = GameInWindow.ScreenOf(button!);
            bool still = now == last && now.Y > 0;
            last = now;
            return still;
        }, 3000, "chooser at rest");
        // Once open, the bank and the chooser stand wholly inside the window.
        foreach (var part in new[] { hud.SeedBank!, hud.Bottom! })
        {
            var (low, high) = ScreenRows(part);
            Assert.True(low >= 0 && high <= Height, $"{part.name} is cut off: rows {low}–{high}");
        }
        var card = chooser.GetComponentsInChildren<CardUI>()
            .FirstOrDefault(c => c.thePlantType == PlantType.Peashooter && !c.isSelected);
        Assert.NotNull(card);
        game.Click(GameInWindow.ScreenOf(card!));
        Assert.Contains(Board.Instance.Hud!.Cards, c => c.thePlantType == PlantType.Peashooter);
        var seeds = Shoot(host, "4-seeds");
        Assert.True(street.ShareChangedFrom(seeds) > 0.1f, "the chooser did not come up over the street");

        game.Click(GameInWindow.ScreenOf(button!));
        Assert.Equal(GameStatus.InInterlude, Services.App.Status);
        var board = Board.Instance!;
        game.RunUntil(() => board.mowerArray.Count > 0, 3000, "mowers");
        Assert.Equal(InitBoard.LawnViewX, CameraX);
        host.RunFrame();
        Assert.Contains(board.mowerArray, m => m.Exists() && m!.transform.localPosition.X < -6f);
        Shoot(host, "5-mowers");

        game.RunUntil(() => board.mowerArray.All(m => m.Exists() && m!.transform.localPosition.X == -6f), 3000,
            "mowers at rest");
        foreach (var (word, stage) in new[] { ("Ready", "6-ready"), ("Set", "7-set"), ("Plant", "8-plant") })
        {
            game.RunUntil(() => WordShown(word), 3000, $"banner word {word}");
            Assert.Equal(GameStatus.InInterlude, Services.App.Status);
            var frame = Shoot(host, stage);
            Assert.True(BannerPixels(frame) > 40, $"the banner word {word} is not on the picture");
        }
        Assert.Equal("准备…", BannerWord("Ready")!.GetComponent<TextRenderer>()!.text);
        Assert.Equal("安放…", BannerWord("Set")!.GetComponent<TextRenderer>()!.text);
        Assert.Equal("种植物！", BannerWord("Plant")!.GetComponent<TextRenderer>()!.text);

        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        host.RunFrame();
        Assert.All(init.previewZombies, z => Assert.False(z.Exists()));
        var playing = Shoot(host, "9-in-game");
        Assert.True(Shown(hud.ShovelBank) && Shown(hud.LevelName2) && Shown(hud.IngameMenu), "the play HUD did not come");
        Assert.False(Shown(hud.GloveBank) || Shown(hud.HammerBank), "a new player got the glove or the hammer");
        Assert.True(BannerPixels(playing) < 40, "the banner stayed after the level started");
    }
}
