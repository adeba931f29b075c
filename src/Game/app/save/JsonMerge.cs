using System.Text.Json.Nodes;

namespace Lawnguard;

/// <summary>Writing a record back over the one read, without losing what this game does not know.</summary>
public static class JsonMerge
{
    // Keys of the read record that the written one lacks are added back; nested records, and the records of
    // lists position by position, are merged the same way.
    public static void KeepUnknown(JsonObject read, JsonObject written)
    {
        foreach (var (key, value) in read)
        {
            if (!written.TryGetPropertyValue(key, out var mine))
            {
                written[key] = value?.DeepClone();
            }
            else
            {
                KeepUnknown(value, mine);
            }
        }
    }

    static void KeepUnknown(JsonNode? read, JsonNode? written)
    {
        if (read is JsonObject readRecord && written is JsonObject writtenRecord)
        {
            KeepUnknown(readRecord, writtenRecord);
        }
        else if (read is JsonArray readList && written is JsonArray writtenList)
        {
            for (int i = 0; i < readList.Count && i < writtenList.Count; i++)
            {
                KeepUnknown(readList[i], writtenList[i]);
            }
        }
    }
}
