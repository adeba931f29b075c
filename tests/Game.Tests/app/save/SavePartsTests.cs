/*
 * Tests SaveParts, the list of keyed parts that moves each field between a PlatyerSettings record
 * and the live game state. SaveParts.Load hands a stored record out to the parts, and
 * SaveParts.Save collects them into a new one. The parts work on static state, so the constructor
 * and Dispose reset it around each test. A game mode can put its own loader and saver in place of
 * a part through RegisterModeRecord, which is static too and has to be undone.
 */
using System.Text.Json;

namespace Lawnguard.Tests.App.Save;

/// <summary>The parts of the player file: every stored field has its part, and a file read and written again keeps its form.</summary>
public sealed class SavePartsTests : IDisposable
{
    public SavePartsTests() => GameAPP.ResetStatics();

    /// <summary>
    /// Loading fills more than GameAPP: carried mode records and the adventure data are static as
    /// well and would leak into later tests.
    /// </summary>
    public void Dispose()
    {
        GameAPP.ResetStatics();
        CarriedSaveRecords.Clear();
        AdvantureConfig.LoadData(new AdvantureData());
    }

    [Fact]
    public void Every_stored_field_of_the_player_file_has_its_part()
    {
        var keys = SaveParts.All.Select(p => p.key).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        // The reserved field is always written as 0 and never read.
        var fields = typeof(PlatyerSettings).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance).Select(f => f.Name).Where(n => n != nameof(PlatyerSettings.advanture2Level));
        // Both sides are sorted, so only the set of names matters. A field added to
        // PlatyerSettings without a part fails here instead of being silently lost on save.
        Assert.Equal(fields.Order(), keys.Order());
    }

    [Fact]
    public void A_player_file_read_and_written_again_is_the_same_file()
    {
        // tutorLevelCompleted holds 3 before 1, so a load or save that sorted the list would
        // change the text. The abyss, treasure and adventure records come from the modes
        // themselves and so already have the form those modes write.
        var stored = new PlatyerSettings
        {
            advLevel = 7,
            advZhouMu = 2,
            newAdvArrivedLevel = 3,
            playerShootingArrivedLevel = 4,
            towerLevel = 5,
            theMoneyCount = 1234567890123,
            tutorLevelCompleted = [3, 1],
            skinLevelCompleted = [2],
            customCompleted = [9],
            nameLevelCompleted = ["mine"],
            randomPlantInZhouMu = [PlantType.Peashooter],
            bannedInPVPScaryPot = [PlantType.SunFlower],
            bannedInPVPScaryPot_zombie = [ZombieType.ConeZombie],
            godData = JsonDocument.Parse("""{"god":1}""").RootElement,
            abyssData = AbyssManager.SavedRecord(),
            treasureSaveData = TreasureData.SavedRecord(),
            advantureData = AdvantureConfig.SavedRecord(),
            config = new GameConfig(),
        };
        stored.advLevelCompleted[3] = true;
        stored.clgLevelCompleted[40] = true;
        stored.survivalLevelCompleted[8] = true;
        stored.gameLevelCompleted[1] = true;
        string file = JsonRecords.ToJson(stored, pretty: true);

        SaveParts.Load(JsonRecords.FromJson<PlatyerSettings>(file));
        // Starts from defaults, so a field that its part fails to write differs from the stored
        // text.
        var written = new PlatyerSettings();
        SaveParts.Save(written);

        Assert.Equal(file, JsonRecords.ToJson(written, pretty: true));
    }

    [Fact]
    public void A_mode_registers_its_record_and_takes_and_gives_it_by_its_key()
    {
        JsonElement? taken = null;
        try
        {
            SaveParts.RegisterModeRecord(nameof(PlatyerSettings.godData), v => taken = v,
                () => JsonDocument.Parse("""{"live":true}""").RootElement);
            var stored = new PlatyerSettings { godData = JsonDocument.Parse("""{"read":1}""").RootElement };

            SaveParts.Load(stored);
            var written = new PlatyerSettings();
            SaveParts.Save(written);

            Assert.Equal("""{"read":1}""", taken?.GetRawText());
            // The save asks the registered function and does not repeat the record that was
            // loaded.
            Assert.Equal("""{"live":true}""", written.godData?.GetRawText());
            // Registering a key again replaces its part; a second entry would make the record load
            // and save twice.
            Assert.Single(SaveParts.All, p => p.key == nameof(PlatyerSettings.godData));
        }
        finally
        {
            // The god record goes back to god mode's own.
            SaveParts.RegisterModeRecord(nameof(PlatyerSettings.godData), GodManager.LoadSaved, GodManager.SavedRecord);
        }
    }

    /// <summary>
    /// rogueData is not a field of PlatyerSettings, so there is nowhere to store it. Assert.Throws
    /// wants exactly ArgumentException, not a derived type.
    /// </summary>
    [Fact]
    public void A_mode_record_under_a_key_the_file_does_not_have_is_refused() =>
        Assert.Throws<ArgumentException>(() => SaveParts.RegisterModeRecord("rogueData", _ => { }, () => null));
}
