using System.Text.Json;

namespace Lawnguard;

/// <summary>
/// The player-save records of modes whose live state does not exist yet (none at present). Loading keeps
/// each record exactly as it was in the file and saving writes it back, so progress made in a mode is never
/// dropped by a save. A slot without them (a new player) holds none. A mode that gets a live form registers its
/// own record with <see cref="SaveParts"/> instead.
/// </summary>
public static class CarriedSaveRecords
{
    /// <summary>The keys of the carried records, in file order.</summary>
    public static readonly string[] Keys = [];

    static readonly Dictionary<string, JsonElement?> s_records = new();

    /// <summary>Takes a record of a loaded file; anything that is not a record (null, a number …) counts as none.</summary>
    public static void Take(string key, JsonElement? record) => s_records[key] = RecordOrNone(record);

    /// <summary>The record to put into a file about to be written.</summary>
    public static JsonElement? Give(string key) => s_records.GetValueOrDefault(key);

    public static void Clear() => s_records.Clear();

    // A clone, so the record does not depend on the document it was read from.
    static JsonElement? RecordOrNone(JsonElement? e) =>
        e is { ValueKind: JsonValueKind.Object } record ? record.Clone() : null;
}
