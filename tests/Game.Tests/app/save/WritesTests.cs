/*
 * Puts something unexpected where a save is about to write, saves, and then reads the disk to see
 * what was replaced, kept or removed. The two custom plant tests save twice, because the second
 * save is the one that turns the earlier file into the .bak copy. The chart test instead plants
 * leftover files beside the charts before saving one.
 */
using Lawnguard.RhythmGameEditor;

namespace Lawnguard.Tests.App.Save;

/// <summary>
/// Every file the game writes goes by the same atomic write: a link in the old copy's place is replaced, not written
/// through; a folder there fails the save without an exception; interrupted saves leave no temporary files.
/// </summary>
public class WritesTests
{
    /// <summary>
    /// The first plant saved in both backup tests; the wall-nut that follows has another type and
    /// so becomes a second entry.
    /// </summary>
    static readonly CustomPlant Pea = new() { thePlantType = PlantType.Peashooter, theHealth = 300 };

    [Fact]
    public void The_custom_plant_backup_replaces_a_link_in_its_place_and_writes_nothing_outside()
    {
        using var world = new MenuWorld();
        string outside = world.DataDir + "-outside";
        Directory.CreateDirectory(outside);
        string target = Path.Combine(outside, "mine.txt");
        File.WriteAllText(target, "not the game's");
        Assert.True(CustomPlantManager.SaveData(Pea));
        string path = CustomPlantManager.GetPath();
        string first = File.ReadAllText(path);
        // The link can be made only while no .bak exists, so it has to come after the first save
        // and before the second.
        File.CreateSymbolicLink(path + ".bak", target);

        Assert.True(CustomPlantManager.SaveData(new CustomPlant { thePlantType = PlantType.WallNut, theHealth = 4000 }));

        Assert.Equal("not the game's", File.ReadAllText(target));
        // A null LinkTarget means that a regular file now stands where the link was.
        Assert.Null(new FileInfo(path + ".bak").LinkTarget);
        Assert.Equal(first, File.ReadAllText(path + ".bak"));
        Directory.Delete(outside, true);
    }

    [Fact]
    public void A_folder_in_the_backups_place_does_not_stop_the_save()
    {
        using var world = new MenuWorld();
        Assert.True(CustomPlantManager.SaveData(Pea));
        string path = CustomPlantManager.GetPath();
        Directory.CreateDirectory(path + ".bak");

        Assert.True(CustomPlantManager.SaveData(new CustomPlant { thePlantType = PlantType.WallNut, theHealth = 4000 }));

        // Both plants are in the main file, so the save went through in full although no backup
        // could be put in place.
        Assert.Equal(2, JsonRecords.FromJson<SavedCustomPlantData>(File.ReadAllText(path)).customPlants.Count);
        Assert.True(Directory.Exists(path + ".bak"));
    }

    [Fact]
    public void The_chart_folder_keeps_no_temporary_files_of_interrupted_saves()
    {
        using var world = new MenuWorld();
        var files = new GameObject("files").AddComponent<RhythmEditorDataManager>();
        string folder = RhythmEditorDataManager.ChartFolder;
        Directory.CreateDirectory(folder);
        // Shaped as a dot, the chart's file name, 32 hex digits and .tmp; the player's notes.tmp
        // lacks that shape and must survive.
        string leftover = Path.Combine(folder, ".曲.json." + Guid.NewGuid().ToString("N") + ".tmp");
        File.WriteAllText(leftover, "{\"notes\": [");
        string own = Path.Combine(folder, "notes.tmp");
        File.WriteAllText(own, "the player's");

        files.SaveAsJSON([new RhythmGame.NoteData { time = 1, track = 0 }], "曲", 120, 0, default);
        files.GetSavedCharts();

        Assert.False(File.Exists(leftover));
        Assert.Equal("the player's", File.ReadAllText(own));
        Assert.Equal([RhythmEditorDataManager.ChartPath("曲")], Directory.GetFiles(folder, "*.json"));
    }
}
