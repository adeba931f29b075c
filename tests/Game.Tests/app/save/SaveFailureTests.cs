/*
 * Makes saves fail on a real disk and checks what the player is told, what is logged and what
 * survives. Most failures come from putting a folder where the file belongs, or a file where the
 * folder belongs; removing the obstacle and saving again shows that the progress was still in
 * memory. Other tests cover slots, where a file may be written over only once it has been loaded,
 * the clean-up of temporary files at the start, and how often a level save is read. Told looks at
 * the message line on screen, so its state carries over from one save to the next within a test.
 */
namespace Lawnguard.Tests.App.Save;

/// <summary>Saves that cannot be written, files that were never read, and what interrupted saves leave behind.</summary>
public class SaveFailureTests
{
    const int Level = (int)SurvivalLevel.PoolNormal;

    /// <summary>
    /// The first six characters are enough to recognise the notice, whatever follows them in the
    /// shown text.
    /// </summary>
    static string Notice => SaveInfo.SaveFailedNotice[..6];

    /// <summary>
    /// Both parts count: the line must be showing now, and its text must be this notice rather than
    /// another message.
    /// </summary>
    static bool Told => InGameText.OnScreen.textHead!.activeSelf && InGameText.OnScreen.textMesh!.text.StartsWith(Notice, StringComparison.Ordinal);

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_kept_in_memory_and_written_at_the_next_save_once_it_can()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        // Something takes the file's place: no save can replace it.
        Directory.CreateDirectory(scene.PlayerFile);
        GameWorld.PlayerMoneyIs(4242);

        SaveInfo.Instance!.SavePlayerData();
        Assert.True(Told);
        // Hides the line as if its time had run out, so that a notice raised by the next save
        // would be seen.
        InGameText.OnScreen.TimeOver();
        // Changed between the two failing saves, so the file written later must hold both this and
        // the money set before the first.
        GameWorld.AdventureAt(7);
        SaveInfo.Instance.SavePlayerData();
        // A second failure in a row stays off the screen but is still logged: two errors are
        // counted below.
        Assert.False(InGameText.OnScreen.textHead!.activeSelf);

        Directory.Delete(scene.PlayerFile);
        SaveInfo.Instance.SavePlayerData();

        var saved = JsonRecords.FromJson<PlatyerSettings>(File.ReadAllText(scene.PlayerFile));
        Assert.Equal((4242L, 7), (saved.theMoneyCount, saved.advLevel));
        Assert.Equal(2, scene.Log.Errors.Count(e => e.Contains(SaveInfo.FileName, StringComparison.Ordinal)));
        // Failing again after a save that worked is told again.
        Directory.Delete(scene.DataDir, true);
        // With a plain file where the data folder was, nothing can be created inside it, so this
        // save fails as well.
        File.WriteAllText(scene.DataDir, "");
        SaveInfo.Instance.SavePlayerData();
        Assert.True(Told);
        // Puts the folder back before the scene is disposed.
        File.Delete(scene.DataDir);
        Directory.CreateDirectory(scene.DataDir);
    }

    [Fact]
    public void A_failed_level_save_is_told_and_the_next_round_save_writes_it()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        GameWorld.SkipLevelTutor();
        UIMgr.EnterGame(LevelType.Survival, Level, -1, null);
        var board = Board.Instance!;
        scene.Step();
        var path = SaveInfo.Instance!.GetPath(Level, -1);
        Directory.CreateDirectory(path);
        board.SetSun(321);

        Assert.False(SaveMgr.SaveBoard(Level, -1));
        Assert.True(Told);
        Directory.Delete(path);
        Assert.True(SaveMgr.SaveBoard(Level, -1));

        // The failed attempt loses nothing: the board still held 321 when the second save took it.
        Assert.Equal(321, SaveInfo.Instance.GetSurvivalData(Level, -1)!.boardData!.theBoardSun);
        GameWorld.NoBoard();
    }

    [Fact]
    public void A_player_file_the_game_never_read_is_never_written_over()
    {
        using var scene = new MenuWorld(boot: false);
        var bob = Path.Combine(scene.DataDir, SaveInfo.SlotFolder, "Bob", SaveInfo.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(bob)!);
        File.WriteAllText(bob, "{\"advLevel\": 30, \"theMoneyCount\": 99999}");
        // This loads the default slot, so Bob's file is on disk but has not been read.
        scene.BootAndStart();

        // The slot changes without its file being read, as a start that broke off before the load would leave it.
        GameWorld.PlayerNameIs("Bob");
        // Quitting saves to the current slot, now Bob's. The save must be refused, since it would
        // put the default slot's progress over level 30.
        Application.RunQuit();

        Assert.Equal("{\"advLevel\": 30, \"theMoneyCount\": 99999}", File.ReadAllText(bob));
        Assert.Contains(scene.Log.Errors, e => e.Contains(bob, StringComparison.Ordinal));
        // Switching reads it; from then on it is saved.
        Assert.True(SaveInfo.Instance!.SwitchSlot("Bob"));
        GameWorld.PlayerMoneyIs(5);
        SaveInfo.Instance.SavePlayerData();
        Assert.Equal(5, JsonRecords.FromJson<PlatyerSettings>(File.ReadAllText(bob)).theMoneyCount);
    }

    [Fact]
    public void A_renamed_slot_in_use_goes_on_saving_in_its_new_folder()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        Assert.True(SaveInfo.CreateSlot("Bob").done);
        Assert.True(SaveInfo.Instance!.SwitchSlot("Bob"));
        // The path changes here without another SwitchSlot, so the save must take the new folder
        // for the loaded slot's and not refuse it as unread.
        Assert.True(SaveInfo.RenameSlot("Bob", "Alice").done);
        GameWorld.PlayerMoneyIs(31);

        SaveInfo.Instance.SavePlayerData();

        var alice = Path.Combine(scene.DataDir, SaveInfo.SlotFolder, "Alice", SaveInfo.FileName);
        Assert.Equal(31, JsonRecords.FromJson<PlatyerSettings>(File.ReadAllText(alice)).theMoneyCount);
    }

    [Fact]
    public void The_start_removes_leftover_temporary_files_in_the_games_own_folders_only()
    {
        using var scene = new MenuWorld(boot: false);
        // A temporary name is a dot, the file name, 32 hex digits from the N format and .tmp; the
        // clean-up goes by this shape.
        string Leftover(string name) => $".{name}.{Guid.NewGuid():N}.tmp";
        // These come first in left: the final check skips this many paths and expects the rest to
        // remain.
        string[] gameFolders =
        [
            "", "Player/Saves", "LevelData/Levels", "Saves/Bob", "Saves/Bob/Player/Saves", "Saves/Bob/LevelData/Levels",
        ];
        string[] otherFolders = ["Other", "LevelData", "Saves/Bob/Other"];
        var outside = scene.DataDir + "-outside";
        var left = new List<string>();
        foreach (var folder in gameFolders.Concat(otherFolders).Select(f => Path.Combine(scene.DataDir, f)).Append(outside))
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, Leftover("playerData.json"));
            File.WriteAllText(path, "half a save");
            left.Add(path);
        }
        // Has no hex digits between the name and the ending, so it does not match and must stay.
        var notOurs = Path.Combine(scene.DataDir, ".playerData.json.tmp");
        File.WriteAllText(notOurs, "x");
        // A slot that is a link leads outside: nothing is removed there, nor below a linked level folder.
        Directory.CreateSymbolicLink(Path.Combine(scene.DataDir, "Saves", "Linked"), outside);
        Directory.CreateSymbolicLink(Path.Combine(scene.DataDir, "Saves", "Bob", "LevelData", "Levels", "x"), outside);
        // Through the link this is Saves/Linked/LevelData/Levels, a place that is cleaned in a
        // slot with a folder of its own.
        var linkedLevels = Path.Combine(outside, "LevelData", "Levels");
        Directory.CreateDirectory(linkedLevels);
        File.WriteAllText(Path.Combine(linkedLevels, Leftover("a.json")), "not ours");
        left.Add(Path.Combine(linkedLevels, Directory.GetFiles(linkedLevels).Single()));

        scene.BootAndStart();

        var remaining = left.Where(File.Exists).ToList();
        // left holds eleven paths, six of them in the game's folders; the other five must remain,
        // in the same order.
        Assert.Equal(left.Skip(gameFolders.Length), remaining);
        Assert.True(File.Exists(notOurs));
        Directory.Delete(outside, true);
    }

    [Fact]
    public void Entering_a_survival_level_reads_its_save_once()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        GameWorld.SkipLevelTutor();
        var path = SaveInfo.Instance!.GetPath(Level, -1);
        // Written after the start, so entering the level is what reads it.
        File.WriteAllText(path, "{\"boardData\": {\"isBoardSaved\": true, \"theBoardSun\": 777, \"theCurrentSurvivalRound\": 3}}");
        var reads = new List<string>();
        // The hook is static, so it is cleared in the finally block; otherwise later reads would
        // go on adding to this list.
        SaveInfo.afterRead = reads.Add;
        try
        {
            UIMgr.EnterGame(LevelType.Survival, Level, -1, null);
        }
        finally
        {
            SaveInfo.afterRead = null;
        }

        Assert.Equal([path], reads);
        // The one read must also be the one that fills the board, with both sun and round.
        Assert.Equal((777, 3), (Board.Instance!.boardPurse.theSun, Board.Instance.boardWaves.theCurrentSurvivalRound));
        GameWorld.NoBoard();
    }
}
