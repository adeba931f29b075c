using System.Text.Json;

namespace Lawnguard;

/// <summary>
/// The player-save records of modes whose live state does not exist yet (god, Abyss, treasure); the star
/// adventure's record is handed to the adventure, which installs it and gives it back for saving.
/// Loading keeps each record exactly as it was in the file and saving writes it back, so progress made in a mode
/// is never dropped by a save. A slot without them (a new player) holds none.
/// </summary>
public static class CarriedSaveRecords
{
    public static JsonElement? godData;
    public static JsonElement? abyssData;
    public static JsonElement? treasureSaveData;

    /// <summary>Takes the records of a loaded file; anything that is not a record (null, a number …) counts as none.</summary>
    public static void Take(PlatyerSettings data)
    {
        godData = RecordOrNone(data.godData);
        abyssData = RecordOrNone(data.abyssData);
        treasureSaveData = RecordOrNone(data.treasureSaveData);
        AdvantureConfig.LoadSaved(data.advantureData);
    }

    /// <summary>Puts the records into a file about to be written.</summary>
    public static void Give(PlatyerSettings data)
    {
        data.godData = godData;
        data.abyssData = abyssData;
        data.treasureSaveData = treasureSaveData;
        data.advantureData = AdvantureConfig.SavedRecord();
    }

    public static void Clear() => godData = abyssData = treasureSaveData = null;

    // A clone, so the record does not depend on the document it was read from.
    static JsonElement? RecordOrNone(JsonElement? e) =>
        e is { ValueKind: JsonValueKind.Object } record ? record.Clone() : null;
}
