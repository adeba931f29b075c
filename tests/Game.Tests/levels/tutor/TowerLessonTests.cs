using Lawnguard.Tests.Modes.Abyss;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Levels.Tutor;

/// <summary>
/// The first tower level's lesson, entered from the tower menu: seven covering lines on their clocks while no wave
/// comes, then the first wave 5 s after the last line.
/// </summary>
public class TowerLessonTests
{
    // Each line, the second of play it shows at, and how long it stays.
    static readonly (string Text, float At, float For)[] s_lines =
    [
        ("欢迎来到沙滩，这是你的第一站", 0, 3),
        ("这里的僵尸不会像往常一样进攻", 3, 3),
        ("他们会根据路线移动", 6, 3),
        ("部分植物在种植前可按R调整方向，以此来应对僵尸", 9, 6),
        ("场上的墓碑可以阻挡子弹，但打碎墓碑可以获得奖励", 15, 6),
        ("点击植物并点击上方的小箭头可以植物升级", 21, 6),
        ("祝你好运！", 27, 3),
    ];

    [Fact]
    public void The_first_tower_level_talks_its_seven_lines_on_their_clocks_and_its_first_wave_comes_five_seconds_after_the_last()
    {
        // The journey starts with the player's lesson switch off: the tower's lesson runs all the same.
        using var game = Journeys.Start();
        Assert.True(GameAPP.config.disablelevelTutor);
        GameWorld.TowerAt(1);
        game.Click(MenuWorld.Top, "Buttons/EnterTowerMenu");
        game.Step();
        game.Click(Assert.IsType<TowerMenu>(MenuWorld.Top), "Board/Pages/Page0/Slot1/Level1/Button");
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Tower_peasunflower);
        var text = InGameText.OnScreen;

        // Every frame until the first wave: when each line came, and when the covering box went away.
        float start = Time.time;
        var shown = new List<(string Text, float At)>();
        float? hidden = null, lessonOver = null;
        while (board.boardWaves.theWave == 0 && Time.time - start < 40)
        {
            float now = Time.time - start;
            if (text.used && (shown.Count == 0 || shown[^1].Text != text.textMesh!.text))
            {
                shown.Add((text.textMesh!.text, now));
            }
            if (!text.used && shown.Count > 0)
            {
                hidden ??= now;
            }
            if (!board.boardTag.isTutor)
            {
                lessonOver ??= now;
            }
            game.Step();
        }
        float waveAt = Time.time - start;

        // A clock that runs out between two frames is seen on the later one: each line may come a frame later
        // than the one before it.
        const float Frame = MenuWorld.FrameSeconds;
        Assert.Equal(s_lines.Select(l => l.Text), shown.Select(s => s.Text));
        Assert.All(s_lines.Zip(shown).Select((p, i) => (p.First.At, Seen: p.Second.At, Late: (i + 1) * Frame)),
            l => Assert.InRange(l.Seen, l.At, l.At + l.Late));
        var last = s_lines[^1];
        float lastSeen = shown[^1].At;
        Assert.Equal(lastSeen, lessonOver);
        Assert.InRange(hidden ?? 0, lastSeen + last.For - Frame, lastSeen + last.For + Frame);
        Assert.InRange(waveAt, lastSeen + TutorManager.FirstWaveDelay - Frame, lastSeen + TutorManager.FirstWaveDelay + 2 * Frame);
        Assert.Null(board.GetComponent<TutorManager>());
    }
}
