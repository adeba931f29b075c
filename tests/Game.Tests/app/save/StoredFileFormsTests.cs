namespace Lawnguard.Tests.App.Save;

/// <summary>The stored files a start and a level entry read.</summary>
public enum StoredKind
{
    Settings,
    PlayerSave,
    LevelSave,
    CustomLevel,
}

/// <summary>
/// A pipe, a link to an endless device, a folder or an over-limit file in the place of each stored file: the game
/// starts and the level opens without waiting, the player is told, the other files still load, the progress held
/// elsewhere is intact and nothing outside the data folder changes.
/// </summary>
public class StoredFileFormsTests
{
    const int Level = (int)SurvivalLevel.PoolNormal;
    const string Progress = "{\"advLevel\": 12, \"theMoneyCount\": 777}";

    public static TheoryData<StoredKind, BadForm> Cases()
    {
        var cases = new TheoryData<StoredKind, BadForm>();
        foreach (var kind in Enum.GetValues<StoredKind>())
        {
            foreach (var form in BadFiles.All)
            {
                cases.Add(kind, form);
            }
        }
        return cases;
    }

    static (string path, long limit) StoredFile(MenuWorld scene, StoredKind kind) => kind switch
    {
        StoredKind.Settings => (Path.Combine(scene.DataDir, StoredSettings.FileName), StoredFileLimits.Settings),
        StoredKind.PlayerSave => (scene.PlayerFile, StoredFileLimits.PlayerSave),
        StoredKind.LevelSave => (Path.Combine(scene.DataDir, $"level{Level}.json"), StoredFileLimits.LevelSave),
        _ => (Path.Combine(scene.DataDir, "LevelData", "Levels", "bad.json"), StoredFileLimits.CustomLevel),
    };

    /// <summary>Every entry under a folder with its size, as a player's file manager would list it.</summary>
    static List<string> Listing(string folder) => Directory
        .EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
        .Select(p => Path.GetRelativePath(folder, p) + (File.Exists(p) ? ":" + new FileInfo(p).Length : "/"))
        .Order(StringComparer.Ordinal)
        .ToList();

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bad_form_in_a_stored_files_place_is_refused_at_once_and_the_rest_loads(StoredKind kind, BadForm form)
    {
        using var scene = new MenuWorld(boot: false);
        var outside = scene.DataDir + "-outside";
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "mine.txt"), "not the game's");
        var before = Listing(outside);
        try
        {
            if (kind != StoredKind.PlayerSave)
            {
                scene.WritePlayerFile(Progress);
            }
            var levels = Path.Combine(scene.DataDir, "LevelData", "Levels");
            Directory.CreateDirectory(levels);
            File.WriteAllText(Path.Combine(levels, "good.json"), "{\"name\": \"good\", \"levelNumber\": 1}");
            var (path, limit) = StoredFile(scene, kind);
            BadFiles.Make(form, path, limit);

            // The start and the level entry the menus make.
            BadFiles.WithinGuard(() =>
            {
                scene.BootAndStart();
                GameWorld.SkipLevelTutor();
                LevelManager.ReLoad();
                UIMgr.EnterGame(LevelType.Survival, Level, -1, null);
                scene.Step();
            });

            var board = Board.Instance;
            Assert.True(board.Exists());
            Assert.Equal(1, board!.boardWaves.theCurrentSurvivalRound);
            Assert.True(LevelManager.TryGetLevelData(LevelType.CustomLevel, 1, out var good));
            Assert.Equal("good", good.Name);
            string name = Path.GetFileName(path);
            if (kind == StoredKind.PlayerSave)
            {
                Assert.Equal(1, GameAPP.advantureLevel);
            }
            else
            {
                Assert.Equal((12, 777L), (GameAPP.advantureLevel, GameAPP.theMoneyCount));
            }
            if (kind == StoredKind.CustomLevel)
            {
                // A folder among the level files is no level file; anything else is named in the log.
                Assert.Equal(form != BadForm.Folder, scene.Log.Warnings.Any(w => w.Contains(name, StringComparison.Ordinal)));
            }
            else
            {
                Assert.Contains(name, InGameText.OnScreen.textMesh!.text);
            }
            // What could be moved is kept aside for the player; a folder stays where it is, as it was.
            if (form == BadForm.Folder)
            {
                Assert.Equal("keep", File.ReadAllText(Path.Combine(path, "inside.txt")));
            }
            else if (kind != StoredKind.CustomLevel)
            {
                Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, name + ".bad-*"));
            }
        }
        finally
        {
            GameWorld.NoBoard();
            LevelManager.Clear();
        }
        Assert.Equal(before, Listing(outside));
        Assert.Equal(FileKind.Special, FileKinds.Of("/dev/zero"));
        Directory.Delete(outside, true);
    }

    [Fact]
    public void Settings_over_their_limit_leave_the_player_file_byte_for_byte_and_its_progress_loaded()
    {
        byte[] saved;
        using (var earlier = new MenuWorld(boot: false))
        {
            earlier.BootAndStart();
            GameWorld.AdventureAt(12);
            GameWorld.PlayerMoneyIs(777);
            SaveInfo.Instance!.SavePlayerData();
            saved = File.ReadAllBytes(earlier.PlayerFile);
        }
        using var scene = new MenuWorld(boot: false);
        File.WriteAllBytes(scene.PlayerFile, saved);
        BadFiles.Make(BadForm.OverLimit, Path.Combine(scene.DataDir, StoredSettings.FileName), StoredFileLimits.Settings);

        BadFiles.WithinGuard(scene.BootAndStart);
        Application.RunQuit();

        Assert.Equal((12, 777L), (GameAPP.advantureLevel, GameAPP.theMoneyCount));
        Assert.Contains("设置已重置", InGameText.OnScreen.textMesh!.text);
        Assert.Equal(saved, File.ReadAllBytes(scene.PlayerFile));
        Assert.Single(Directory.GetFiles(scene.DataDir, StoredSettings.FileName + ".bad-*"));
    }

    [Fact]
    public void A_damaged_settings_file_tells_the_player_the_settings_were_reset()
    {
        using var scene = new MenuWorld(boot: false);
        Directory.CreateDirectory(Path.Combine(scene.DataDir, SaveInfo.SlotFolder, "Bob"));
        File.WriteAllText(Path.Combine(scene.DataDir, StoredSettings.FileName), "{\"LastSelectedSave\": \"Bob\"");

        scene.BootAndStart();

        Assert.Equal(SaveInfo.DefaultSlot, GameAPP.playerName);
        Assert.Contains("设置已重置", InGameText.OnScreen.textMesh!.text);
        Assert.Single(Directory.GetFiles(scene.DataDir, StoredSettings.FileName + ".bad-*"));
    }
}
