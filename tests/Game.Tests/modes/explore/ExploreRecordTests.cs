/*
 * Boots game worlds over hand-written JSON files and checks what ExploreDataManager then returns
 * for each plant kind. BootWith writes the files into the slot's LevelData/Explore folder and only
 * then starts the world, since the records are loaded during the boot. After that the tests look
 * records up by the number of a PlantType, and a LogCapture opened before the boot collects the
 * loader's warnings. The manager is reached statically, so what it returns belongs to the world
 * booted last.
 */
using Lawnguard.Explore;

namespace Lawnguard.Tests.Modes.Explore;

/// <summary>The explore level records read at start from the slot's folder and the built-in ones.</summary>
public class ExploreRecordTests
{
    /// <summary>
    /// Creating the directory does nothing when it is already there, so this can be called once per
    /// file and again to read a file back.
    /// </summary>
    static string Folder(MenuWorld scene)
    {
        string folder = Path.Combine(scene.DataDir, "LevelData", "Explore");
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>
    /// The world is built unbooted because files written after the start would miss the loading.
    /// With no arguments it boots without adding a file, which leaves the built-in records and the
    /// defaults.
    /// </summary>
    static MenuWorld BootWith(params (string file, string text)[] files)
    {
        var scene = new MenuWorld(boot: false);
        foreach (var (file, text) in files)
        {
            File.WriteAllText(Path.Combine(Folder(scene), file), text);
        }
        scene.BootAndStart();
        return scene;
    }

    [Fact]
    public void A_record_with_bad_entries_keeps_the_good_ones_and_warns_of_each_bad_one()
    {
        // The capture has to exist before BootWith, as the warnings are raised while the world
        // starts.
        using var log = new LogCapture();
        using var scene = BootWith(("CherryBomb.json", """
            {
              "level": 2, "sceneType": 2, "maxWave": 7, "theSun": 300, "gloveCD": 4.5, "tips": "小心",
              "zombiesToAppear": [0, 99999, 4],
              "usePlant": [0, -7, 2],
              "prePlant": [
                { "thePlantType": 2, "theColumn": 1, "theRow": 1 },
                { "thePlantType": 88888, "theColumn": 2, "theRow": 2 },
                { "thePlantType": 0, "theColumn": 40, "theRow": 0 },
                { "thePlantType": 0, "theColumn": 0, "theRow": -1 },
                { "thePlantType": 3, "theColumn": 9, "theRow": 5 }
              ]
            }
            """));

        // Level 2 in the file is CherryBomb, so the record is found under that kind.
        var record = ExploreDataManager.GetExploreData((int)PlantType.CherryBomb);
        Assert.Equal((SceneType.Pool, 7, 300, 4.5f, "小心"), (record.sceneType, record.maxWave, record.theSun, record.gloveCD, record.tips));
        Assert.Equal(new[] { ZombieType.NormalZombie, ZombieType.BucketZombie }, record.zombiesToAppear);
        Assert.Equal(new[] { PlantType.Peashooter, PlantType.CherryBomb }, record.usePlant);
        Assert.Equal(new[] { (PlantType.CherryBomb, 1, 1), (PlantType.WallNut, 9, 5) },
            record.prePlant.Select(p => (p.thePlantType, p.theColumn, p.theRow)));
        // The five are zombie 99999, plant -7, pre-plant kind 88888, column 40 and row -1. The
        // zero entries are valid kinds, and column 9 with row 5 is still within the accepted
        // range.
        Assert.Equal(5, log.Warnings.Count(w => w.Contains("CherryBomb.json")));
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// The cases are an empty file, broken JSON, an array where an object belongs, a level that is
    /// no known plant, and a wrong type in one field. Unlike a bad list entry, each of these drops
    /// the whole record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "level": 77777 }""")]
    [InlineData("""{ "level": 2, "maxWave": "many" }""")]
    public void An_unreadable_file_is_skipped_with_a_warning_and_the_others_still_load(string bad)
    {
        using var log = new LogCapture();
        using var scene = BootWith(("Bad.json", bad), ("Mine.json", """{ "level": 1, "maxWave": 3 }"""));

        Assert.Equal(3, ExploreDataManager.GetExploreData((int)PlantType.SunFlower).maxWave);
        Assert.Contains(log.Warnings, w => w.Contains("Bad.json"));
        // The player is told on the first screen, naming the bad file only.
        scene.RunFor(1);
        Assert.Contains("Bad.json", GameWorld.Message);
        Assert.DoesNotContain("Mine.json", GameWorld.Message);
        // The last case names level 2, which is CherryBomb, yet nothing of it is kept: the kind
        // still answers with the default of 10 waves.
        Assert.Equal(10, ExploreDataManager.GetExploreData((int)PlantType.CherryBomb).maxWave);
        // Loading must leave the bad file as the player wrote it, byte for byte as text.
        Assert.Equal(bad, File.ReadAllText(Path.Combine(Folder(scene), "Bad.json")));
    }

    [Fact]
    public void A_file_larger_than_any_record_is_not_read()
    {
        using var log = new LogCapture();
        // The filler alone is as long as the limit, so the JSON around it takes the file past it.
        // The text is otherwise a valid record, which leaves size as the reason for the refusal.
        string huge = """{ "level": 1, "maxWave": 3, "tips": " """ + new string('x', (int)StoredFileLimits.ExploreLevel) + "\" }";
        using var scene = BootWith(("Huge.json", huge));
        Assert.Equal(10, ExploreDataManager.GetExploreData((int)PlantType.SunFlower).maxWave);
        Assert.Contains(log.Warnings, w => w.Contains("Huge.json"));
    }

    [Fact]
    public void The_slot_file_wins_over_the_built_in_record_and_the_record_names_its_kind_not_the_file()
    {
        using var builtIn = new MenuWorld();
        var shipped = ExploreDataManager.GetExploreData((int)PlantType.Peashooter);
        Assert.Equal(PlantType.Peashooter, shipped.level);
        Assert.NotEmpty(shipped.prePlant);
        // The first world is closed before the second boots, because both fill the same static
        // manager.
        builtIn.Dispose();

        using var scene = BootWith(("Mine.json", """{ "level": 0, "maxWave": 4 }"""), ("WallNut.json", """{ "level": 1, "maxWave": 6 }"""));
        Assert.Equal(4, ExploreDataManager.GetExploreData((int)PlantType.Peashooter).maxWave);
        Assert.Equal(6, ExploreDataManager.GetExploreData((int)PlantType.SunFlower).maxWave);
        // WallNut.json holds level 1, so its 6 waves went to SunFlower, and WallNut keeps the 15
        // of its built-in record.
        Assert.Equal(15, ExploreDataManager.GetExploreData((int)PlantType.WallNut).maxWave);
        // Good files and the built-in records tell the player nothing.
        scene.RunFor(1);
        Assert.DoesNotContain("探索关卡", GameWorld.Message);
    }

    [Fact]
    public void A_kind_without_a_record_gets_ten_waves_of_plain_zombies_by_day_with_a_ten_second_glove()
    {
        using var scene = BootWith();
        // CherryBomb has no built-in record, so this lookup builds its answer from defaults; the
        // lists come back empty, not null.
        var record = ExploreDataManager.GetExploreData((int)PlantType.CherryBomb);
        Assert.Equal((PlantType.CherryBomb, SceneType.Day, 10, 10f, 0), (record.level, record.sceneType, record.maxWave, record.gloveCD, record.theSun));
        Assert.Equal(new[] { ZombieType.NormalZombie }, record.zombiesToAppear);
        Assert.Empty(record.prePlant);
        Assert.Empty(record.usePlant);
        Assert.False(record.convay);
    }
}
