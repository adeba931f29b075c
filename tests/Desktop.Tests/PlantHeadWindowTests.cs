using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

using Plant = Lawnguard.Plant;

/// <summary>
/// The real game in the window: a lawn of plants with their health heads in each display mode, a frozen, a grey
/// and a wheat-coloured plant, and a fusion animation under way, at both window sizes. Each frame is saved as a
/// picture.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PlantHeadWindowTests
{
    readonly WindowFixture _window;

    public PlantHeadWindowTests(WindowFixture window)
    {
        _window = window;
    }

    static Vector3 ScreenPoint(Vector3 world) => Camera.main!.WorldToScreenPoint(world);

    /// <summary>The frame saved as "screen-plant-heads-…png" beside the tests.</summary>
    static Pixels Shoot(RaylibHost host, string name) => ScreensWindowAuditTests.Shoot(host, "plant-heads-" + name);

    static Plant Set(int column, int row, PlantType kind) =>
        Board.Instance!.createPlant.SetPlant(column, row, kind, null, default, true, false)!;

    static void ShowMode(Board board, int mode)
    {
        while (board.boardHealthLabels.showPlantHealth != mode)
        {
            board.boardHealthLabels.ShowPlantHealth();
        }
    }

    /// <summary>The window pixel (x right, y down) at the middle of a full health bar above the plant.</summary>
    static (int r, int g, int b) BarMiddle(Pixels frame, Plant plant)
    {
        var at = ScreenPoint(plant.healthSlider!.fill!.transform.position);
        return frame[(int)at.X, frame.height - 1 - (int)at.Y];
    }

    [SkippableFact]
    public void Health_heads_frozen_and_grey_plants_and_a_merge_show_at_both_window_sizes()
    {
        using var game = new GameInWindow(_window.Require(), 43, "plant-heads");
        var host = game.Host;
        GameAPP.config.disablelevelTutor = true;
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        board.boardTag.disableSummonZombie = true;

        var full = Set(0, 1, PlantType.Peashooter);
        var hurt = Set(1, 1, PlantType.WallNut);
        hurt.TakeDamage(2000);
        var low = Set(2, 1, PlantType.SunFlower);
        low.TakeDamage(220);
        var shielded = Set(3, 1, PlantType.Peashooter);
        shielded.GetShield(150);
        var healed = Set(4, 1, PlantType.Peashooter);
        healed.thePlantHealth = 450;
        healed.UpdateText();
        var frozen = Set(1, 3, PlantType.Peashooter);
        frozen.TryBeDisable(0f);
        Set(2, 3, PlantType.SunFlower).SetGray();
        Set(3, 3, PlantType.WallNut).SetWheat();
        // A kind's own counter beside the bar, the way charged kinds show their charges.
        var counter = full.SetPlantText("charges", new Color(1f, 0.85f, 0.2f, 1f), 0.55f, 0.1f, full.TextHead!.transform, "3", 5);
        var small = Set(5, 1, PlantType.SmallPuff);
        small.TakeDamage(100);

        var merge = Board.Instance!.createPlant.SetPlant(5, 3, PlantType.MixAnim, null, default, true, false)!;
        merge.attributeCount = (int)PlantType.UltimateGatling;
        float until = Time.time + 0.35f;
        game.RunUntil(() => Time.time >= until, 600, "the merge under way");

        ShowMode(board, 1);
        host.RunFrame();
        var bars = Shoot(host, "1280-mode1");
        var green = BarMiddle(bars, full);
        Assert.True(green.g > 150 && green.r < 120, $"the full bar is not green: {green}");
        var red = BarMiddle(bars, low);
        Assert.True(red.r > 150 && red.g < 120, $"the low bar is not red: {red}");

        ShowMode(board, 2);
        host.RunFrame();
        Shoot(host, "1280-mode2");
        game.RunUntil(() => Lawnf.Get1x1Plants(5, 3).Any(p => p.thePlantType == PlantType.UltimateGatling), 600, "the merged plant");

        ShowMode(board, 0);
        host.RunFrame();
        Shoot(host, "1280-mode0");

        Screen.SetResolution(1920, 1080, false);
        for (int i = 0; i < 4; i++)
        {
            host.RunFrame();
        }
        var second = Board.Instance!.createPlant.SetPlant(7, 3, PlantType.MixAnim, null, default, true, false)!;
        second.attributeCount = (int)PlantType.DoomGatling;
        until = Time.time + 0.35f;
        game.RunUntil(() => Time.time >= until, 600, "the second merge under way");
        ShowMode(board, 2);
        host.RunFrame();
        Shoot(host, "1920-mode2");
        ShowMode(board, 1);
        host.RunFrame();
        Shoot(host, "1920-mode1");
        Assert.True(frozen.disableCount == 1 && frozen.anim!.speed == 0f);
        Assert.Equal("3", counter.text);
    }
}
