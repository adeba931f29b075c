using System.Globalization;
using System.Text.Json;

namespace Lawnguard.Engine;

/// <summary>
/// Small named values that outlive the process (the last save slot, window choices …), kept in
/// <c>settings.json</c> in the data folder. Values are ints, floats or strings; a getter of another kind than the
/// stored one gives its default, except that an int reads as a float. Changes are written by <see cref="Save"/>,
/// and once more when the application quits.
/// </summary>
public static class StoredSettings
{
    public const string FileName = "settings.json";

    /// <summary>Largest settings file read; a few named values take a few hundred bytes.</summary>
    public const long MaxFileBytes = 1 << 20;

    static readonly object s_gate = new();
    static readonly Dictionary<string, object> s_values = new(StringComparer.Ordinal);
    static readonly Action s_saveOnQuit = Save;
    static string? s_loadedFrom;
    static bool s_dirty;
    static string? s_resetReason;

    /// <summary>The file the settings live in.</summary>
    public static string FilePath => Path.Combine(Storage.DataFolder, FileName);

    public static string GetString(string key, string defaultValue = "") =>
        TryGet(key, out var v) && v is string s ? s : defaultValue;

    public static int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, out var v) && v is int i ? i : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, out var v) ? v switch
        {
            float f => f,
            int i => i,
            _ => defaultValue,
        } : defaultValue;

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>Stores a float; NaN and infinities have no place in the file and are refused with a warning.</summary>
    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Debug.LogWarning($"stored setting {key}: {value} is not a finite number; kept the old value");
            return;
        }
        Set(key, value);
    }

    public static bool HasKey(string key) => TryGet(key, out _);

    public static void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (s_gate)
        {
            EnsureLoaded();
            if (s_values.Remove(key))
            {
                MarkDirty();
            }
        }
    }

    /// <summary>Writes pending changes to the file (atomically); a failure is logged and the changes stay pending.</summary>
    public static void Save()
    {
        lock (s_gate)
        {
            if (s_loadedFrom == null || !s_dirty)
            {
                return;
            }
            WriteTo(s_loadedFrom);
        }
    }

    /// <summary>Forgets what is in memory (pending changes included) and reads the file again. For tests.</summary>
    internal static void Reload()
    {
        lock (s_gate)
        {
            s_values.Clear();
            s_loadedFrom = null;
            s_dirty = false;
            EnsureLoaded();
        }
    }

    static bool TryGet(string key, out object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (s_gate)
        {
            EnsureLoaded();
            return s_values.TryGetValue(key, out value!);
        }
    }

    static void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (s_gate)
        {
            EnsureLoaded();
            if (s_values.TryGetValue(key, out var old) && old.Equals(value))
            {
                return;
            }
            s_values[key] = value;
            MarkDirty();
        }
    }

    static void MarkDirty()
    {
        s_dirty = true;
        // Subscribed on every change, since tests and restarts clear the quit listeners.
        Application.quitting -= s_saveOnQuit;
        Application.quitting += s_saveOnQuit;
    }

    /// <summary>Loads the settings of the current data folder, first writing pending changes of a previous one.</summary>
    static void EnsureLoaded()
    {
        string path = FilePath;
        if (s_loadedFrom == path)
        {
            return;
        }
        if (s_loadedFrom != null && s_dirty)
        {
            WriteTo(s_loadedFrom);
        }
        s_values.Clear();
        s_dirty = false;
        s_loadedFrom = path;
        s_resetReason = null;
        if (!Storage.TryReadText(path, MaxFileBytes, out var text, out var error, out var fault))
        {
            if (fault == ReadFault.Missing)
            {
                return;
            }
            Debug.LogError($"stored settings not read: {error}");
            Storage.KeepAside(path, error);
            s_resetReason = error;
            return;
        }
        if (!TryParse(text, s_values, out error))
        {
            s_values.Clear();
            Storage.KeepAside(path, error);
            Debug.LogWarning($"stored settings start empty: {error}");
            s_resetReason = error;
        }
    }

    /// <summary>Called with the reason when a save of the settings fails, so that the player can be told.</summary>
    public static Action<string>? saveFailed;

    /// <summary>
    /// Why the settings of the current data folder started empty although a file was there (it could not be read
    /// or parsed and was kept aside), or null; given once, so that the player is told once.
    /// </summary>
    public static string? TakeResetReason()
    {
        lock (s_gate)
        {
            EnsureLoaded();
            var reason = s_resetReason;
            s_resetReason = null;
            return reason;
        }
    }

    static bool TryParse(string text, Dictionary<string, object> into, out string error)
    {
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
            });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                error = $"{FileName} holds no object";
                return false;
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                var v = p.Value;
                switch (v.ValueKind)
                {
                    case JsonValueKind.String:
                        into[p.Name] = v.GetString()!;
                        break;
                    case JsonValueKind.Number:
                        var raw = v.GetRawText();
                        if (raw.AsSpan().IndexOfAny('.', 'e', 'E') < 0 && v.TryGetInt32(out int i))
                        {
                            into[p.Name] = i;
                        }
                        else if (v.TryGetSingle(out float f) && float.IsFinite(f))
                        {
                            into[p.Name] = f;
                        }
                        else
                        {
                            Debug.LogWarning($"stored setting {p.Name}: {raw} is out of range; ignored");
                        }
                        break;
                    case JsonValueKind.True:
                    case JsonValueKind.False:
                        into[p.Name] = v.ValueKind == JsonValueKind.True ? 1 : 0;
                        break;
                    default:
                        Debug.LogWarning($"stored setting {p.Name}: a {v.ValueKind} is no setting value; ignored");
                        break;
                }
            }
            error = "";
            return true;
        }
        catch (JsonException e)
        {
            error = $"{FileName} is not valid JSON: {e.Message}";
            return false;
        }
    }

    static void WriteTo(string path)
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions
        {
            Indented = true,
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        }))
        {
            w.WriteStartObject();
            foreach (var key in s_values.Keys.Order(StringComparer.Ordinal))
            {
                switch (s_values[key])
                {
                    case int i:
                        w.WriteNumber(key, i);
                        break;
                    case float f:
                        // Always with a point or exponent, so it reads back as a float, not an int.
                        var s = f.ToString("R", CultureInfo.InvariantCulture);
                        if (s.AsSpan().IndexOfAny('.', 'E') < 0)
                        {
                            s += ".0";
                        }
                        w.WritePropertyName(key);
                        w.WriteRawValue(s, skipInputValidation: true);
                        break;
                    case string str:
                        w.WriteString(key, str);
                        break;
                }
            }
            w.WriteEndObject();
        }
        try
        {
            buffer.WriteByte((byte)'\n');
            Storage.WriteAllBytesAtomic(path, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
            s_dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"stored settings not saved to {path}: {e.Message}");
            saveFailed?.Invoke(e.Message);
        }
    }
}
