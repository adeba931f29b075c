namespace Lawnguard.Engine;

/// <summary>
/// A set of the 32 physics layers as a bit mask, and the table of layer names the game declares at start.
/// Converts to and from <see cref="int"/> freely, so a mask or a plain number can be passed wherever one is asked.
/// </summary>
public struct LayerMask : IEquatable<LayerMask>
{
    public const int LayerCount = 32;

    static readonly string[] s_names = CreateNames();

    public LayerMask(int value) => this.value = value;

    public int value { readonly get; set; }

    /// <summary>No layer at all.</summary>
    public static LayerMask Nothing => new(0);

    /// <summary>Every layer.</summary>
    public static LayerMask Everything => new(-1);

    public readonly bool Contains(int layer) => (uint)layer < LayerCount && (value & (1 << layer)) != 0;

    public static implicit operator int(LayerMask mask) => mask.value;

    public static implicit operator LayerMask(int value) => new(value);

    public readonly bool Equals(LayerMask other) => value == other.value;

    public override readonly bool Equals(object? obj) => obj is LayerMask m && m.value == value;

    public override readonly int GetHashCode() => value;

    public static bool operator ==(LayerMask a, LayerMask b) => a.value == b.value;

    public static bool operator !=(LayerMask a, LayerMask b) => a.value != b.value;

    public override readonly string ToString() => $"LayerMask({value:X8})";

    // ---- the name table ----

    /// <summary>
    /// Gives layer <paramref name="layer"/> (0–31) a name; an empty name frees it. The table is part of the game's
    /// settings: it survives <see cref="Scene.Reset"/>.
    /// </summary>
    public static void SetLayerName(int layer, string name)
    {
        if ((uint)layer >= LayerCount)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "layers are numbered 0 to 31");
        }
        ArgumentNullException.ThrowIfNull(name);
        for (int i = 0; i < LayerCount; i++)
        {
            if (i != layer && name.Length > 0 && s_names[i] == name)
            {
                throw new ArgumentException($"layer name \"{name}\" is already used by layer {i}", nameof(name));
            }
        }
        s_names[layer] = name;
    }

    /// <summary>The layer number of a declared name, or −1 when no layer has that name.</summary>
    public static int NameToLayer(string layerName)
    {
        if (string.IsNullOrEmpty(layerName))
        {
            return -1;
        }
        for (int i = 0; i < LayerCount; i++)
        {
            if (s_names[i] == layerName)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>The declared name of a layer, or "" for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer) => (uint)layer < LayerCount ? s_names[layer] : "";

    /// <summary>The mask of the named layers; names nobody declared are left out.</summary>
    public static int GetMask(params string[] layerNames)
    {
        ArgumentNullException.ThrowIfNull(layerNames);
        return GetMask((ReadOnlySpan<string>)layerNames);
    }

    /// <summary>The same mask from names written in place (the call makes no array).</summary>
    public static int GetMask(params ReadOnlySpan<string> layerNames)
    {
        int mask = 0;
        foreach (var n in layerNames)
        {
            int layer = NameToLayer(n);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }
        return mask;
    }

    static string[] CreateNames()
    {
        var names = new string[LayerCount];
        Array.Fill(names, "");
        names[0] = "Default";
        return names;
    }
}
