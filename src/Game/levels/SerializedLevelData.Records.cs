using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lawnguard;

/// <summary>A vase placed at the start of a custom level.</summary>
public class ScaryPotData
{
    public int theColumn;
    public int theRow;
    public GridItemType itemType;

    /// <summary>The plant inside; −1 for none.</summary>
    public PlantType thePlantType = (PlantType)(-1);

    /// <summary>The zombie inside; −1 for none.</summary>
    public ZombieType theZombieType = (ZombieType)(-1);
}

/// <summary>A plant as stored in a save or a custom level: its cell, kind, health and flags.</summary>
public partial class SavePlantData
{
    public int thePlantColumn;
    public int thePlantRow;
    public PlantType thePlantType;
    public int thePlantHealth;
    public PlantType theLilyType;
    public int thePlantStage;
    public int theAttributeCount;
    public int theLevel;
    public bool imitatless;
    public bool diemeanlose;
    public bool uncrashable;
    public Towards towards;
    public TowerUpgradeType upgradeType;
}

public static partial class PlantEvolutionConfigLoader
{
    /// <summary>The evolution routes: one entry per base plant. Shared by the built-in table and custom levels.</summary>
    public class EvolutionConfig
    {
        public List<PlantConfigEntry>? plants = new();
    }

    /// <summary>A base plant by its kind's name and its evolution.</summary>
    public class PlantConfigEntry
    {
        public string? key = "";
        public PlantEvolutionConfig? value;
    }

    /// <summary>The routes of one base plant, in route order.</summary>
    public class PlantEvolutionConfig
    {
        public string? basePlant = "";
        public List<RouteConfig>? routes = new();
    }

    /// <summary>One route: its name, its stages from the base plant on and the sun each stage costs.</summary>
    public class RouteConfig
    {
        public string? routeName = "";
        public List<StageConfig>? stages = new();
        public List<int>? stageCost = new();
    }

    /// <summary>One stage: its kind's name and the stats a plant of it placed by god mode takes (0 keeps its own).</summary>
    public class StageConfig
    {
        public string? plantType = "";
        public int attackDamage;
        public float attackInterval;
        public int maxHealth;
        public int attackSpeedAdder;
    }
}

/// <summary>A nested record whose members this build does not read: the JSON object, kept whole.</summary>
public abstract class RawJsonRecord
{
    /// <summary>The object as read; none for a new record, which is written as an empty object.</summary>
    public JsonElement? raw;
}

/// <summary>Reads any JSON object into a <see cref="RawJsonRecord"/> and writes it back unchanged.</summary>
public sealed class RawJsonRecordConverter<T> : JsonConverter<T> where T : RawJsonRecord, new()
{
    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException($"a {typeof(T).Name} must be an object");
        }
        return new T { raw = JsonElement.ParseValue(ref reader) };
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        if (value.raw is { ValueKind: JsonValueKind.Object } raw)
        {
            raw.WriteTo(writer);
        }
        else
        {
            writer.WriteStartObject();
            writer.WriteEndObject();
        }
    }
}
