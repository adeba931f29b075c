/*
 * Follows the player file through whole game runs: a fresh start, a load of earlier progress,
 * unreadable text, tables of the wrong length and the choice of slot. Each test prepares the data
 * folder and settings before booting, because the slot is chosen and its file loaded during the
 * boot. Results are then read from the GameAPP statics, the log, or the file that a quit or
 * SavePlayerData writes.
 */
namespace Lawnguard.Tests.App.Save;

public class SaveTests
{
    [Fact]
    public void A_start_in_a_fresh_folder_writes_a_complete_player_file_on_quit()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        // A start alone writes nothing; the file first appears on quit.
        Assert.False(File.Exists(scene.PlayerFile));
        GameWorld.PlayerMoneyIs(1234);
        GameAPP.config.meetPlant_runTime.Add(PlantType.SunFlower);
        Application.RunQuit();

        var text = File.ReadAllText(scene.PlayerFile);
        // Two blanks of indentation show that the file is pretty-printed, and 1 is the starting
        // level.
        Assert.Contains("\n  \"advLevel\": 1,", text);
        var saved = JsonRecords.FromJson<PlatyerSettings>(text);
        Assert.Equal(1, saved.advLevel);
        Assert.Equal(0, saved.advanture2Level);
        Assert.Equal(1234, saved.theMoneyCount);
        Assert.Equal(128, saved.advLevelCompleted.Length);
        Assert.Equal(256, saved.clgLevelCompleted.Length);
        Assert.NotNull(saved.config);
        Assert.Equal(2, saved.config.difficulty);
        Assert.Equal(new[] { PlantType.SunFlower }, saved.config.meetPlants);
        // The live set is stored as meetPlants, checked just above, and its own name must not
        // reach the file.
        Assert.DoesNotContain("meetPlant_runTime", text);
        // The save goes through a temporary file whose name begins with a dot; none may be left
        // once it is done.
        Assert.Empty(Directory.GetFiles(scene.DataDir, ".*.tmp"));
    }

    [Fact]
    public void Saved_progress_is_loaded_with_zero_levels_read_as_one()
    {
        using var scene = new MenuWorld(boot: false);
        var flags = Enumerable.Repeat(false, 128).ToArray();
        flags[45] = true;
        var data = new PlatyerSettings
        {
            advLevel = 0,
            advZhouMu = 1,
            towerLevel = 7,
            theMoneyCount = 5_000_000_000,
            advLevelCompleted = flags,
            nameLevelCompleted = new() { "my level" },
            bannedInPVPScaryPot_zombie = new() { ZombieType.NormalZombie },
            config = new GameConfig { difficulty = 4, meetPlants = new() { PlantType.Peashooter } },
        };
        scene.WritePlayerFile(JsonRecords.ToJson(data, pretty: true));
        scene.Boot();

        Assert.Equal(1, GameAPP.advantureLevel);
        // Stored as 1 but read as 2 here, with entry 45 of advLevelCompleted set. In
        // Zero_levels_read_as_one, where no level is completed, a stored 1 stays 1.
        Assert.Equal(2, GameAPP.advantureZhouMu);
        Assert.Equal(7, GameAPP.towerLevel);
        // Never set in the record above, so it is stored as 0 and raised to 1 like advLevel.
        Assert.Equal(1, GameAPP.newAdvArrivedLevel);
        Assert.Equal(5_000_000_000, GameAPP.theMoneyCount);
        Assert.Contains("my level", GameAPP.nameLevelCompleted);
        Assert.Equal(new[] { ZombieType.NormalZombie }, GameAPP.bannedInPVPScaryPot_zombie);
        Assert.Equal(4, GameAPP.config.difficulty);
        Assert.Contains(PlantType.Peashooter, GameAPP.config.meetPlant_runTime);
    }

    /// <summary>
    /// Four ways to fail: broken syntax, valid JSON with an array at the root, a member of the
    /// wrong type, and no text at all.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"theMoneyCount\": \"lots\" }")]
    [InlineData("")]
    public void An_unreadable_player_file_is_kept_aside_and_the_defaults_are_used(string bad)
    {
        using var scene = new MenuWorld(boot: false);
        scene.WritePlayerFile(bad);
        scene.BootAndStart();

        Assert.Equal(0, GameAPP.theMoneyCount);
        Assert.Equal(1, GameAPP.advantureLevel);
        Assert.Equal(2, GameAPP.config.difficulty);
        Assert.Contains(scene.Log.Errors, e => e.StartsWith("[SaveInfo] 存档读取失败", StringComparison.Ordinal));
        var kept = Assert.Single(Directory.GetFiles(scene.DataDir, SaveInfo.FileName + ".bad-*"));
        Assert.Equal(bad, File.ReadAllText(kept));

        Application.RunQuit();
        // The quit writes a new player file, and the copy put aside must come through that
        // unchanged.
        Assert.Equal(bad, File.ReadAllText(kept));
        Assert.True(JsonRecords.TryFromJson<PlatyerSettings>(File.ReadAllText(scene.PlayerFile), out _, out _));
    }

    [Fact]
    public void Completion_tables_of_another_length_are_fitted_to_the_games()
    {
        using var scene = new MenuWorld(boot: false);
        // Three entries are stretched to 128 and two to 256: stored flags keep their index and the
        // added ones are false.
        scene.WritePlayerFile("""{ "advLevelCompleted": [true, false, true], "clgLevelCompleted": [false, true] }""");
        scene.BootAndStart();
        Assert.Equal(128, GameAPP.advLevelCompleted.Length);
        Assert.True(GameAPP.advLevelCompleted[2]);
        Assert.False(GameAPP.advLevelCompleted[45]);
        Assert.Equal(256, GameAPP.clgLevelCompleted.Length);
        Assert.True(GameAPP.clgLevelCompleted[1]);
    }

    /// <summary>
    /// The last argument says whether a warning is expected. Falling back to Player warns, while a
    /// stored Player does not; a stored player fails too, so the name must match in case.
    /// </summary>
    [Theory]
    [InlineData("Player", "Player", false)]
    [InlineData("Bob", "Bob", false)]
    [InlineData("Nobody", "Player", true)]
    [InlineData("../escape", "Player", true)]
    [InlineData("player", "Player", true)]
    public void The_last_slot_is_used_when_its_folder_exists(string stored, string used, bool warned)
    {
        using var scene = new MenuWorld(boot: false);
        Directory.CreateDirectory(Path.Combine(scene.DataDir, SaveInfo.SlotFolder, "Bob"));
        // Joined to the slot folder, ../escape leads to this existing folder, so a check for
        // existence alone would accept it.
        Directory.CreateDirectory(Path.Combine(scene.DataDir, "escape"));
        // Written straight into the settings, as a hand-edited settings file would hold it.
        StoredSettings.SetString(SaveInfo.LAST_SAVE_KEY, stored);
        StoredSettings.Save();
        scene.Boot();

        Assert.Equal(used, GameAPP.playerName);
        Assert.Equal(warned, scene.Log.Warnings.Contains("上次使用的存档 '" + stored + "' 不存在，使用默认存档"));
        // The default slot keeps its files directly in the data folder; other slots have a folder
        // of their own below SlotFolder.
        string folder = used == "Player" ? scene.DataDir : Path.Combine(scene.DataDir, SaveInfo.SlotFolder, used);
        Assert.Equal(Path.GetFullPath(folder), Path.GetFullPath(SaveInfo.GetDataPath()));
    }

    [Fact]
    public void A_slot_save_goes_into_its_own_folder()
    {
        using var scene = new MenuWorld(boot: false);
        // The folder must exist before the start, or the game would fall back to the default slot.
        Directory.CreateDirectory(Path.Combine(scene.DataDir, SaveInfo.SlotFolder, "Bob"));
        SaveInfo.SaveLastSelectedSave("Bob");
        scene.BootAndStart();
        GameWorld.PlayerMoneyIs(77);
        SaveInfo.Instance!.SavePlayerData();
        // Nothing may land in the default slot's place while Bob is in use.
        Assert.False(File.Exists(scene.PlayerFile));
        var text = File.ReadAllText(Path.Combine(scene.DataDir, SaveInfo.SlotFolder, "Bob", SaveInfo.FileName));
        Assert.Equal(77, JsonRecords.FromJson<PlatyerSettings>(text).theMoneyCount);
    }
}
