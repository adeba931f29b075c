/*
 * Drives two rhythm screens in the real window and saves a picture of each: a level reached by
 * clicking through the menus and played on time, and the chart editor opened directly on a loaded
 * chart. Both start from the shared ToMainMenu steps and advance the game by hand, so what is on
 * screen depends on the order of clicks, runs and waits.
 */
using Lawnguard.Engine.Raylib;
using Lawnguard.RhythmGame;
using Lawnguard.RhythmGameEditor;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>The rhythm challenge mid-chart and the chart editor, in the window.</summary>
[Collection(WindowCollection.Name)]
public sealed class RhythmWindowTests
{
    readonly WindowFixture _window;

    public RhythmWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void Level_187_shows_its_lanes_falling_notes_holds_labels_and_combo_mid_chart()
    {
        using var game = new GameInWindow(_window.Require(), 187, "rhythm");
        var host = ToMainMenu(game);
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterChallengeMenu")));
        game.RunUntil(() => Top is ChallengeMenu, 600, "level select");
        var select = Top!;
        // Six clicks on Next lead from the first page to the one named Challenge6, which holds the
        // slot clicked below.
        for (int page = 0; page < 6; page++)
        {
            game.Click(GameInWindow.ScreenOf(Find(select, "Next")));
        }
        game.Run(30);
        Shoot(host, "rhythm-page");
        game.Click(GameInWindow.ScreenOf(Find(select, "Board/Pages/Challenge6/Slot187/Level187/Button")));
        game.RunUntil(() => RhythmGameManager.Instance is { isPlaying: true }, 3000, "the music start");
        var manager = RhythmGameManager.Instance!;
        // The player hits every note on time until the chart is a third through, holds included.
        game.RunUntil(() =>
        {
            foreach (var lane in manager.tracks)
            {
                // Loops over a copy, so a press that removes a note from the lane cannot break the
                // loop.
                foreach (var note in lane.activeNotes.ToList())
                {
                    if (MathF.Abs(note.targetTime - manager.CurrentTime) < 0.02f && note.IsClickable())
                    {
                        lane.Press();
                        // A hold needs its lane's key to stay down after the press; the flag is
                        // left set for the rest of the run.
                        if (note.noteType == NoteType.Hold)
                        {
                            manager.holdKeyPressed[lane.trackIndex] = true;
                        }
                    }
                }
            }
            return manager.CurrentTime >= 9.5f;
        }, 3000, "a third of the chart");
        Shoot(host, "rhythm-187");
    }

    [SkippableFact]
    public void The_chart_editor_shows_its_timeline_notes_and_controls()
    {
        using var game = new GameInWindow(_window.Require(), 91, "chart-editor");
        var host = ToMainMenu(game);
        var record = new SerializedLevelData { name = "节奏关" };
        record.rhythmLevelData = RhythmGameLevelData.LoadChart();
        var editor = RhythmGameChartEditorUI.Open(record)!;
        game.Run(10);
        // Without a track under this key the clip is null.
        GameAPP.music!.clip = Services.App.Sound!.musics.TryGetValue(MusicType.Loon, out var clip) ? clip : null;
        editor.StartRecording();
        game.Run(200);
        // The note kind is picked after recording has run a while, and pausing before the picture
        // keeps the timeline at that point.
        editor.OnNoteSelected(5);
        editor.TogglePause();
        game.Run(10);
        Shoot(host, "chart-editor");
    }
}
