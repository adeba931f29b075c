/*
 * Runs the player file through load and save and checks its members, their order and the static
 * game state they fill. A test opens a MenuWorld without booting, writes a file if it needs one,
 * then boots: the load happens there, so the text has to be in place first. SavePlayerData or
 * Application.RunQuit writes the file again, and the tests read it as raw JSON through ReadRoot
 * and Keys where names and order matter, or as PlatyerSettings where values do. Live values sit in
 * statics such as GameAPP, so the test that loads twice resets them in between.
 */
using System.Text.Json;
using Lawnguard.GameLevel.OnLine;

namespace Lawnguard.Tests.App.Save;

public class PlayerSaveTests
{
    /// <summary>
    /// Compared as a whole sequence with what a save writes, so a member added, dropped, renamed or
    /// moved in the file fails the tests until this list follows.
    /// </summary>
    static readonly string[] RootOrder =
    {
        "advLevel", "advZhouMu", "newAdvArrivedLevel", "advanture2Level", "playerShootingArrivedLevel", "towerLevel",
        "theMoneyCount", "advLevelCompleted", "clgLevelCompleted", "gameLevelCompleted", "survivalLevelCompleted",
        "tutorLevelCompleted", "skinLevelCompleted", "customCompleted", "nameLevelCompleted", "randomPlantInZhouMu",
        "bannedInPVPScaryPot", "bannedInPVPScaryPot_zombie", "plantSkinData", "godData", "abyssData",
        "treasureSaveData", "advantureData", "config",
    };

    /// <summary>
    /// The members of the nested config object, held to the same rule. Live sets such as
    /// travelLevelCompleted_runTime appear here under their stored name, travelLevelCompleted.
    /// </summary>
    static readonly string[] ConfigOrder =
    {
        "difficulty", "gameSpeed", "cameraSize", "canvasMatch", "snapassqutch", "gameMusicVolume", "gameSoundVolume",
        "strongUltiZombieInRandom", "leaderInRandom", "levelZombieInRandom", "enableBossHealthSlider", "autoEnterGame",
        "easyTravel", "shootingWithoutGlove", "disablelevelTutor", "wheatColor", "disablePreSelectInAdv",
        "distablexplodeFlash", "disableSolarStarEffect", "debug", "disableMenuAnim", "ra2Sound", "realEndless",
        "disableBoardStatistics", "rhythmSettings", "levelComplete", "savedCardGroups", "meetPlants",
        "travelLevelCompleted",
    };

    /// <summary>
    /// EnumerateObject yields properties in the order of the text, which lets a plain comparison of
    /// arrays check order as well as names.
    /// </summary>
    static string[] Keys(JsonElement e) => e.EnumerateObject().Select(p => p.Name).ToArray();

    /// <summary>
    /// Clone gives an element that stands on its own, so callers need not keep hold of the
    /// JsonDocument.
    /// </summary>
    static JsonElement ReadRoot(string path) => JsonDocument.Parse(File.ReadAllText(path)).RootElement.Clone();

    /// <summary>
    /// With no address set, the one in the player file is taken over; with port 9000 already set,
    /// port 8443 from the file loses.
    /// </summary>
    [Theory]
    [InlineData(null, "https://127.0.0.1:8443/api")]
    [InlineData("https://127.0.0.1:9000/api", "https://127.0.0.1:9000/api")]
    public void A_server_address_in_an_older_player_file_moves_to_the_settings_and_leaves_the_options(string? alreadySet, string expected)
    {
        using var scene = new MenuWorld(boot: false);
        if (alreadySet != null)
        {
            // Has to be set before the start, because that is when the file's address would be
            // taken over.
            StoredSettings.SetString(OnlineLevelLoader.ServerAddressSetting, alreadySet);
        }
        // The blanks around the address are part of the case: the expected value has none, so the
        // address is trimmed on the way.
        scene.WritePlayerFile("""{ "config": { "gameSpeed": 2, "levelServerUrl": " https://127.0.0.1:8443/api " } }""");
        scene.BootAndStart();
        Assert.Equal(expected, OnlineLevelLoader.ServerBaseUrl);

        SaveInfo.Instance!.SavePlayerData();
        var config = ReadRoot(scene.PlayerFile).GetProperty("config");
        // ConfigOrder has no levelServerUrl, so equality here also shows that the old member is
        // gone from the new file.
        Assert.Equal(ConfigOrder, Keys(config));
        Assert.Equal(2f, config.GetProperty("gameSpeed").GetSingle());
        StoredSettings.DeleteKey(OnlineLevelLoader.ServerAddressSetting);
    }

    [Fact]
    public void A_save_keeps_every_member_in_order_with_enums_as_numbers_and_reads_back_whole()
    {
        using var scene = new MenuWorld(boot: false);
        PlayerShootingData.arrivedLevel = 1;
        scene.BootAndStart();
        GameWorld.AdventureAt(12);
        GameWorld.PlaythroughIs(3);
        GameWorld.AdventureArrivedAt(9);
        PlayerShootingData.arrivedLevel = 4;
        GameWorld.TowerAt(6);
        // Above int.MaxValue (2,147,483,647), so a narrowing to int on the way would show in the
        // comparison after the reload.
        GameWorld.PlayerMoneyIs(9_000_000_000);
        GameWorld.ChallengeWon(200);
        // RootOrder has no member of this name: the list is stored under another one, and the
        // check after the reload covers that mapping.
        GameAPP.exploreLevelCompleted.Add(3);
        GameAPP.skinLevelCompleted.Add(2);
        GameAPP.customCompleted.Add(8);
        GameAPP.nameLevelCompleted.Add("草坪之夜");
        GameAPP.randomPlantInZhouMu = new() { PlantType.SunFlower };
        GameAPP.bannedInPVPScaryPot = new() { PlantType.Peashooter };
        GameAPP.bannedInPVPScaryPot_zombie = new() { ZombieType.NormalZombie };
        GameWorld.DifficultyIs(4);
        GameWorld.MusicVolumeIs(0.25f);
        GameAPP.config.travelLevelCompleted_runTime.Add(TravelAdvanture.DoomGatling);
        SaveInfo.Instance!.SavePlayerData();

        var root = ReadRoot(scene.PlayerFile);
        Assert.Equal(RootOrder, Keys(root));
        Assert.Equal(ConfigOrder, Keys(root.GetProperty("config")));
        // Nothing in this test sets the member; it is still written, as 0, and keeps its place in
        // the order.
        Assert.Equal(0, root.GetProperty("advanture2Level").GetInt32());
        Assert.Equal(4, root.GetProperty("playerShootingArrivedLevel").GetInt32());
        // GetInt32 throws on a JSON string, so these checks fail if enums are written by name.
        Assert.Equal((int)PlantType.SunFlower, root.GetProperty("randomPlantInZhouMu")[0].GetInt32());
        Assert.Equal((int)ZombieType.NormalZombie, root.GetProperty("bannedInPVPScaryPot_zombie")[0].GetInt32());
        // DoomGatling, added to the live set, comes out as the number 1 under the stored name.
        Assert.Equal(1, root.GetProperty("config").GetProperty("travelLevelCompleted")[0].GetInt32());

        // A new start reads all of it back.
        Scene.Reset();
        Application.ResetForTests();
        // Set back by hand to something other than the saved 4, so the 4 checked below can only
        // have come from the file.
        PlayerShootingData.arrivedLevel = 1;
        scene.Boot();
        Assert.Equal((12, 3, 9, 4, 6), (GameAPP.advantureLevel, GameAPP.advantureZhouMu, GameAPP.newAdvArrivedLevel,
            PlayerShootingData.arrivedLevel, GameAPP.towerLevel));
        Assert.Equal(9_000_000_000, GameAPP.theMoneyCount);
        Assert.True(GameAPP.clgLevelCompleted[200]);
        Assert.Equal((3, 2, 8), (GameAPP.exploreLevelCompleted.Single(), GameAPP.skinLevelCompleted.Single(),
            GameAPP.customCompleted.Single()));
        Assert.Contains("草坪之夜", GameAPP.nameLevelCompleted);
        Assert.Equal(new[] { PlantType.SunFlower }, GameAPP.randomPlantInZhouMu);
        Assert.Equal(new[] { PlantType.Peashooter }, GameAPP.bannedInPVPScaryPot);
        Assert.Equal(new[] { ZombieType.NormalZombie }, GameAPP.bannedInPVPScaryPot_zombie);
        Assert.Equal(4, GameAPP.config.difficulty);
        Assert.Equal(0.25f, GameAPP.config.gameMusicVolume);
        Assert.Contains(TravelAdvanture.DoomGatling, GameAPP.config.travelLevelCompleted_runTime);
    }

    /// <summary>
    /// The load raises 0 to 1 and leaves 1 and 17 alone, for all five counters alike.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(17, 17)]
    public void Zero_levels_read_as_one(int stored, int loaded)
    {
        using var scene = new MenuWorld(boot: false);
        // No case expects 99, so a load that left this static untouched would fail.
        PlayerShootingData.arrivedLevel = 99;
        scene.WritePlayerFile(JsonRecords.ToJson(new PlatyerSettings
        {
            advLevel = stored,
            advZhouMu = stored,
            newAdvArrivedLevel = stored,
            towerLevel = stored,
            playerShootingArrivedLevel = stored,
        }, pretty: true));
        scene.Boot();
        Assert.Equal(loaded, GameAPP.advantureLevel);
        Assert.Equal(loaded, GameAPP.advantureZhouMu);
        Assert.Equal(loaded, GameAPP.newAdvArrivedLevel);
        Assert.Equal(loaded, GameAPP.towerLevel);
        Assert.Equal(loaded, PlayerShootingData.arrivedLevel);
    }

    /// <summary>
    /// Null members at the root, null members inside config, and an object with nothing in it: all
    /// three must end in the same defaults.
    /// </summary>
    [Theory]
    [InlineData("""{ "config": null, "plantSkinData": null, "nameLevelCompleted": null, "advLevelCompleted": null }""")]
    [InlineData("""{ "config": { "levelComplete": null, "rhythmSettings": null, "meetPlants": null, "savedCardGroups": null } }""")]
    [InlineData("{}")]
    public void Absent_and_null_members_load_as_defaults(string text)
    {
        using var scene = new MenuWorld(boot: false);
        scene.WritePlayerFile(text);
        scene.BootAndStart();
        Assert.Equal(2, GameAPP.config.difficulty);
        Assert.NotNull(GameAPP.config.levelComplete);
        Assert.NotNull(GameAPP.config.rhythmSettings);
        Assert.NotNull(GameAPP.config.savedCardGroups);
        // The live set has to exist even when meetPlants is null or missing, because the game's
        // code and the tests add to it directly.
        Assert.Empty(GameAPP.config.meetPlant_runTime);
        // A null or missing table becomes one of full length, so level indexes below 128 stay
        // valid.
        Assert.Equal(128, GameAPP.advLevelCompleted.Length);
        Assert.Empty(GameAPP.nameLevelCompleted);
        // And the next save is a complete file again.
        SaveInfo.Instance!.SavePlayerData();
        Assert.Equal(RootOrder, Keys(ReadRoot(scene.PlayerFile)));
    }

    [Fact]
    public void Only_skins_other_than_the_normal_one_are_written()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var skins = Services.App.Resources!.plantSkinDic;
        // Index 0 is the normal skin, so of these two entries just the Peashooter's is to reach
        // the file.
        skins[PlantType.Peashooter] = 1;
        skins[PlantType.SunFlower] = 0;
        SaveInfo.Instance!.SavePlayerData();

        var saved = JsonRecords.FromJson<PlatyerSettings>(File.ReadAllText(scene.PlayerFile));
        // Assert.Single fails on none as well as on two, so it catches both a lost choice and a
        // SunFlower entry written after all.
        var only = Assert.Single(saved.plantSkinData);
        Assert.Equal((PlantType.Peashooter, 1), (only.thePlantType, only.skinIndex));
    }

    [Fact]
    public void A_saved_skin_stays_chosen_though_the_title_loads_no_template()
    {
        using var scene = new MenuWorld(boot: false);
        // The kind is given by name here, although saves write the enum lists as numbers; the load
        // takes the name as well.
        scene.WritePlayerFile("""{ "plantSkinData": [ { "thePlantType": "EndoFlame", "skinIndex": 1 } ] }""");
        scene.BootAndStart();
        // Saved at the title, before anything asked for a template: the choice is written again.
        SaveInfo.Instance!.SavePlayerData();
        var saved = JsonRecords.FromJson<PlatyerSettings>(File.ReadAllText(scene.PlayerFile));
        var only = Assert.Single(saved.plantSkinData);
        Assert.Equal((PlantType.EndoFlame, 1), (only.thePlantType, only.skinIndex));
        // And the plant is made in that skin.
        var resources = Services.App.Resources!;
        // Assert.Same compares references: plantPrefabs must hand out the very object at skin
        // index 1, not a copy and not the one at 0.
        Assert.Same(resources._plantPrefabs[PlantType.EndoFlame][1], resources.plantPrefabs[PlantType.EndoFlame]);
    }

    [Fact]
    public void Quitting_from_the_title_writes_the_saved_skins_without_making_the_templates()
    {
        using var scene = new MenuWorld(boot: false);
        // A kind chosen twice keeps its last choice; one set back to the normal skin is not written.
        scene.WritePlayerFile("""
            { "plantSkinData": [ { "thePlantType": "EndoFlame", "skinIndex": 2 }, { "thePlantType": "Peashooter", "skinIndex": 1 },
              { "thePlantType": "EndoFlame", "skinIndex": 1 }, { "thePlantType": "SunFlower", "skinIndex": 1 },
              { "thePlantType": "SunFlower", "skinIndex": 0 } ] }
            """);
        scene.BootAndStart();
        // Quitting saves by itself, so there is no SavePlayerData call here.
        Application.RunQuit();

        var saved = JsonRecords.FromJson<PlatyerSettings>(File.ReadAllText(scene.PlayerFile));
        // Sorted by name, so the order of entries in the file does not matter. EndoFlame goes from
        // 2 to 1 and is written as 1; SunFlower goes from 1 to 0 and is left out.
        Assert.Equal([(PlantType.EndoFlame, 1), (PlantType.Peashooter, 1)],
            saved.plantSkinData.Select(s => (s.thePlantType, s.skinIndex)).OrderBy(s => s.thePlantType.ToString(), StringComparer.Ordinal));
        // Must be checked before Services.App.Resources is read below, as that read makes the
        // tables and ends the waiting.
        Assert.True(Services.App.ResourcesWaiting, "the quit made every template only to list the skins");
        // The tables, made later, still hold the choice.
        Assert.Equal(1, Services.App.Resources!.GetSkin(PlantType.EndoFlame));
        Assert.Equal(0, Services.App.Resources.GetSkin(PlantType.SunFlower));
    }

    [Fact]
    public void Records_of_modes_without_a_live_form_pass_through_a_load_and_save_unchanged()
    {
        using var scene = new MenuWorld(boot: false);
        // Compact, because it is compared with JsonSerializer's default output, which has no
        // blanks however the file itself is indented.
        const string god = """{"gold":7,"cards":[3,4],"bag":{"open":true}}""";
        // abyssData is a bare number where a record belongs, which gives the case of a value its
        // mode cannot take.
        scene.WritePlayerFile("{ \"godData\": " + god + ", \"abyssData\": 5 }");
        scene.BootAndStart();
        Application.RunQuit();

        var root = ReadRoot(scene.PlayerFile);
        Assert.Equal(god, JsonSerializer.Serialize(root.GetProperty("godData")));
        // A record that is no record is told and kept as it was, never replaced by a fresh one.
        Assert.Equal("5", root.GetProperty("abyssData").GetRawText());
    }

    [Fact]
    public void An_unreadable_player_file_is_told_on_screen_and_kept_through_later_saves()
    {
        using var scene = new MenuWorld(boot: false);
        // Breaks off after the colon, as a half-written file would, so parsing fails.
        scene.WritePlayerFile("{ \"theMoneyCount\": ");
        scene.BootAndStart();

        Assert.Contains("存档读取失败", InGameText.OnScreen.textMesh!.text);
        // The pattern leaves the end of the name open; Single gives back the one path for the
        // later checks.
        var kept = Assert.Single(Directory.GetFiles(scene.DataDir, SaveInfo.FileName + ".bad-*"));
        GameWorld.PlayerMoneyIs(5);
        SaveInfo.Instance!.SavePlayerData();
        SaveInfo.Instance.SavePlayerData();
        Assert.Equal("{ \"theMoneyCount\": ", File.ReadAllText(kept));
        // Still one copy after two saves: saving neither adds another nor touches the first.
        Assert.Single(Directory.GetFiles(scene.DataDir, SaveInfo.FileName + ".bad-*"));
    }
}
