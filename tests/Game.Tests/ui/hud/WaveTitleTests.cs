/*
 * Enters a level, brings on its first wave and then checks which title label is showing and where
 * it lies. The title must move from LevelName2 to LevelName3 when the progress bar appears, keep
 * its text, stay clear of the bar and fit inside the HUD. The levels cover both an ordinary
 * adventure level and two star-adventure ones.
 */
namespace Lawnguard.Tests.Ui.Hud;

/// <summary>The level's title on the HUD once the first wave has come and the progress bar has taken its place.</summary>
public class WaveTitleTests
{
    public static TheoryData<LevelType, int> Levels => new()
    {
        { LevelType.Advanture, 2 },
        { LevelType.StarAdvanture, (int)AdvantureLevel.Day1 },
        { LevelType.StarAdvanture, (int)AdvantureLevel.Day_sub4 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void After_the_first_wave_the_title_stays_on_screen_beside_the_progress_bar(LevelType type, int level)
    {
        using var scene = new MenuWorld();
        GameWorld.SkipLevelTutor();
        UIMgr.EnterGame(type, level, -1, null);
        GameWorld.StatusIs(GameStatus.InGame);
        scene.Step();
        var board = Board.Instance!;
        var hud = Board.Instance.Hud!;

        board.NextWaveIn(0.1f);
        // The loop stops as soon as the wave count rises, and the limit of 600 frames turns a wave
        // that never comes into a failure instead of a hang.
        for (int i = 0; i < 600 && board.boardWaves.theWave < 1; i++)
        {
            scene.Step();
        }
        Assert.True(board.boardWaves.theWave >= 1, "no wave came");

        // The title the level showed before its waves, written into every title label.
        string title = hud.levelNameText[0].text;
        Assert.False(string.IsNullOrEmpty(title));
        Assert.False(hud.LevelName2!.activeInHierarchy);
        Assert.True(hud.LevProgress!.activeInHierarchy);
        var waveTitle = hud.LevelName3;
        Assert.NotNull(waveTitle);
        Assert.True(waveTitle!.activeInHierarchy);
        // One label must meet all three conditions at once: the same text, a place under
        // LevelName3, and being active.
        Assert.Contains(hud.levelNameText, label => label.text == title && label.transform.IsChildOf(waveTitle.transform) && label.gameObject.activeInHierarchy);

        var titleBox = RectTransform.Of(waveTitle).worldBounds;
        Assert.False(titleBox.Overlaps(RectTransform.Of(hud.LevProgress).worldBounds), "the title lies under the progress bar");
        // The HUD root's bounds stand for the screen, and the title must lie inside them on all
        // four sides.
        var screen = RectTransform.Of(hud.gameObject).worldBounds;
        Assert.True(titleBox.xMin >= screen.xMin && titleBox.xMax <= screen.xMax && titleBox.yMin >= screen.yMin && titleBox.yMax <= screen.yMax,
            $"the title {titleBox} is outside the screen {screen}");
    }
}
