using Lawnguard.RhythmGame;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Minigames.Rhythm;

/// <summary>
/// The rhythm challenge as a player reaches it: from the title to the last challenge page and level 187, the
/// shipped Loon chart played by presses timed on the sample clock, the win, the result page with the combo
/// counters, and back to the challenge menu.
/// </summary>
public class RhythmJourneyTests
{
    [Fact]
    public void Title_to_187_the_loon_chart_played_on_the_sample_clock_won_the_result_page_lists_the_combo_and_back()
    {
        using var game = Journeys.Start();
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        var select = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        for (int page = 0; page < 6; page++)
        {
            game.Click(select, "Next");
        }
        var slot = select.transform.Find("Board/Pages/Challenge6/Slot187/Level187/Button")!;
        Assert.True(slot.gameObject.activeInHierarchy, "the page of challenge 187 is not shown");
        game.Click(slot);
        game.RunUntil(() => RhythmGameManager.Instance is { isPlaying: true }, 20, "the music start");
        var manager = RhythmGameManager.Instance!;
        var board = Board.Instance!;
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.False(Board.Instance.Hud!.SeedBank!.activeSelf);
        var chart = manager.currentLevel!;
        Assert.True(chart.notes.Max(n => n.time) > 120f, "the chart is over before the zombies could reach the house");

        // Each note's key goes down in the frame nearest its time; a hold's key stays down past its end.
        var keys = manager.tracks.Select(t => t.keyCode).ToArray();
        var pending = chart.notes.OrderBy(n => n.time).ToList();
        var holds = new List<NoteData>();
        float frame = MenuWorld.FrameSeconds;
        game.StepUntil(() =>
        {
            float next = manager.CurrentTime + frame;
            while (pending.Count > 0 && pending[0].time <= next + frame / 2)
            {
                var note = pending[0];
                pending.RemoveAt(0);
                if (note.type == NoteType.Hold)
                {
                    game.Input.Press(keys[note.track]);
                    holds.Add(note);
                }
                else
                {
                    game.Input.PressAndRelease(keys[note.track]);
                }
            }
            foreach (var hold in holds.Where(h => h.endTime + 0.05f <= next).ToList())
            {
                game.Input.Release(keys[hold.track]);
                holds.Remove(hold);
            }
            return board.over;
        }, 160);
        Assert.True(board.over, "the chart did not end");

        var combo = manager.comboManager!;
        Assert.Equal(0, combo.missCount);
        Assert.Equal(combo.perfectCount, combo.maxCombo);
        Assert.True(combo.perfectCount > chart.notes.Count, "the holds scored no beats");
        Assert.True(board.boardPurse.thePoints >= 100 * chart.notes.Count);

        game.RunUntil(() => board.GetComponentsInChildren<PrizeMgr>(true).Any(), 10, "trophy");
        var trophy = board.GetComponentsInChildren<PrizeMgr>(true).First();
        game.RunUntil(() => trophy.isLand, 10, "trophy landed");
        game.ClickWorld(trophy.transform.position);
        game.RunUntil(() => !board.Exists(), 10, "the way back");
        game.Step(3);

        var result = Assert.IsType<LevelResultMenu>(MenuWorld.Top);
        var lines = result.GetComponentsInChildren<UIText>().Select(t => t.text).ToList();
        Assert.Contains(lines, l => l.Contains("连击数：" + combo.currentCombo));
        Assert.Contains(lines, l => l.Contains("Perfect：" + combo.perfectCount));
        game.Click(result, "Panel/Continue");
        game.Step(3);
        Assert.IsType<ChallengeMenu>(MenuWorld.Top);
    }

    // The start tip asks for clicks: a player who clicks each note as it reaches the line, on the note itself, hits it.
    [Fact]
    public void Clicking_each_note_on_the_line_as_the_start_tip_asks_hits_it()
    {
        using var game = Journeys.Start();
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        var select = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        for (int page = 0; page < 6; page++)
        {
            game.Click(select, "Next");
        }
        game.Click(select.transform.Find("Board/Pages/Challenge6/Slot187/Level187/Button")!);
        game.RunUntil(() => RhythmGameManager.Instance is { isPlaying: true }, 20, "the music start");
        var manager = RhythmGameManager.Instance!;
        var taps = manager.currentLevel!.notes.Where(n => n.type != NoteType.Hold).OrderBy(n => n.time).Take(12).ToList();
        float frame = MenuWorld.FrameSeconds;
        foreach (var note in taps)
        {
            var lane = manager.tracks[note.track];
            // The press lands two frames after the pointer moves: aim so that it lands on the note's time.
            game.StepUntil(() => manager.CurrentTime + 2 * frame >= note.time - frame / 2, 40);
            var line = lane.transform.position;
            var screen = Camera.main!.WorldToScreenPoint(new Vector3(line.X, line.Y, 0));
            game.Input.MoveMouse(screen.X, screen.Y);
            game.Step();
            game.Input.Click();
            game.Step(2);
        }
        var combo = manager.comboManager!;
        Assert.True(combo.perfectCount + combo.greatCount + combo.goodCount >= taps.Count - 1,
            $"clicks hit {combo.perfectCount + combo.greatCount + combo.goodCount} of {taps.Count} notes ({combo.missCount} misses)");
    }

    // The chart lasts long enough for the waves to matter: a player who hits nothing is not carried to a win by the
    // song's end, the zombies walk into the house first.
    [Fact]
    public void A_player_who_hits_no_note_loses_at_the_house_before_the_chart_ends()
    {
        using var game = Journeys.Start();
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        var select = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        for (int page = 0; page < 6; page++)
        {
            game.Click(select, "Next");
        }
        game.Click(select.transform.Find("Board/Pages/Challenge6/Slot187/Level187/Button")!);
        game.RunUntil(() => RhythmGameManager.Instance is { isPlaying: true }, 20, "the music start");
        var manager = RhythmGameManager.Instance!;
        float last = manager.currentLevel!.notes.Max(n => n.type == NoteType.Hold ? n.endTime : n.time);
        game.StepUntil(() => MenuWorld.Stack.Peak().Any(m => m is LoseMenu) || manager.Ended, last + 5);
        Assert.False(manager.Ended, "the chart ended in a win with no note hit");
        Assert.Contains(MenuWorld.Stack.Peak(), m => m is LoseMenu);
        Assert.True(manager.CurrentTime < last, "the level was lost only after the chart");
        Assert.Equal(0, manager.comboManager!.perfectCount + manager.comboManager.greatCount + manager.comboManager.goodCount);
    }

    // A custom rhythm level without a built-in track plays the music file its chart names from the save slot's
    // data folder: a name with an audio extension as it stands, any other with the first of the five extensions
    // whose file loads.
    [Theory]
    [InlineData("song", "song.wav", null)]
    [InlineData("Tune.WAV", "Tune.WAV", null)]
    [InlineData("mix", "mix.wav", "mix.ogg")]
    public void A_custom_rhythm_level_plays_the_music_file_its_chart_names(string name, string file, string? unreadable)
    {
        using var game = Journeys.Start();
        File.WriteAllBytes(Path.Combine(SaveInfo.GetDataPath(), file), Tone(3f));
        if (unreadable != null)
        {
            File.WriteAllBytes(Path.Combine(SaveInfo.GetDataPath(), unreadable), "not a sound"u8.ToArray());
        }
        var chart = new RhythmLevelData { musicType = (MusicType)(-1), musicName = name };
        chart.notes.Add(new NoteData { time = 30f, track = 1 });
        using var level = new RhythmWorld.CustomLevel(chart);
        UIMgr.EnterGame(LevelType.CustomLevel, RhythmWorld.CustomLevel.Number, -1, null);
        RhythmWorld.UntilTheMusicStarts(() => game.Step());
        var music = RhythmGameManager.Instance!.bgmSource!;
        Assert.True(music.isPlaying);
        Assert.Equal(Path.GetFileNameWithoutExtension(file), music.clip!.name);
        Assert.Equal(3f, music.clip.length, 1);
    }

    // Three seconds of a quiet 16-bit mono tone at 8 kHz, as a wave file.
    static byte[] Tone(float seconds)
    {
        int frames = (int)(seconds * 8000);
        var bytes = new List<byte>();
        void I32(int v) => bytes.AddRange(BitConverter.GetBytes(v));
        void I16(short v) => bytes.AddRange(BitConverter.GetBytes(v));
        bytes.AddRange("RIFF"u8.ToArray());
        I32(36 + frames * 2);
        bytes.AddRange("WAVEfmt "u8.ToArray());
        I32(16);
        I16(1);
        I16(1);
        I32(8000);
        I32(16000);
        I16(2);
        I16(16);
        bytes.AddRange("data"u8.ToArray());
        I32(frames * 2);
        for (int i = 0; i < frames; i++)
        {
            I16((short)(3000 * MathF.Sin(i * 0.05f)));
        }
        return bytes.ToArray();
    }
}
