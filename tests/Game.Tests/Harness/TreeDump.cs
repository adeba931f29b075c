using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Lawnguard.Tests.Harness;

/// <summary>
/// Every field of every object of a tree, line by line and by path, objects of the tree named by their place in it:
/// two trees that dump alike are alike in all a player can meet. Ids and the engine's slots for an object are left
/// out, as are a transform's caches (its world placement is dumped instead).
/// </summary>
public static class TreeDump
{

    // Ids and the engine's places for an object in its lists: they tell objects apart by design.
    static readonly HashSet<string> Bookkeeping = new()
    {
        "<instanceId>k__BackingField", "serial", "proxy", "registration", "index", "registryIndex", "fixedSlot",
        "updateSlot", "lateSlot", "walkStamp",
        // A rect's layout flag and a line's world points: caches of what is dumped as their own values.
        "_dirty", "_world",
    };

    // A transform's caches and change counters, the stamp of its last check against the moves above it (what they
    // cache is dumped as its world placement), and where it last joined its siblings (a first guess at its place,
    // checked whenever it is used); by the names of the fields of the structs it keeps them in, which only these
    // structs are asked for.
    static readonly HashSet<string> TransformState = new()
    {
        "checkedAt", "version", "waits", "parentWaits", "dirty", "localDirty", "turnDirty", "worldZ", "worldAngle", "world",
        "localZ", "localAngle", "local", "siblingHint",
    };

    public static void AssertSame(List<string> fresh, List<string> reused)
    {
        var differences = new List<string>();
        for (int i = 0; i < Math.Max(fresh.Count, reused.Count); i++)
        {
            string f = i < fresh.Count ? fresh[i] : "(none)", r = i < reused.Count ? reused[i] : "(none)";
            if (f != r)
            {
                differences.Add($"new    {f}\nreused {r}");
            }
        }
        Assert.True(differences.Count == 0, string.Join("\n", differences.Take(30)));
    }

    /// <summary>Every field of every object of the tree, by path; objects of the tree by their place in it.</summary>
    public static List<string> Of(GameObject root)
    {
        var objects = new List<EngineObject>();
        Collect(root, objects);
        var places = new Dictionary<object, int>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < objects.Count; i++)
        {
            places[objects[i]] = i;
        }
        var lines = new List<string>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < objects.Count; i++)
        {
            // The factory draws each new zombie in front of the last: the root group's order counts them.
            if (objects[i] is SortingGroup group && group.gameObject == root)
            {
                lines.Add($"#{i} drawn in front of the zombies before it: {group.sortingOrder > 0}");
                continue;
            }
            DumpFields(objects[i], $"#{i} {objects[i].GetType().Name}", lines, places, seen, 0);
            if (objects[i] is ParticleSystem ps)
            {
                lines.Add($"#{i} live particles {string.Join(";", ps.particles.ToArray().Select(p => $"{p.position} {p.velocity} {p.remainingLifetime}"))}");
            }
            if (objects[i] is Transform t)
            {
                lines.Add($"#{i} placed at {t.position} turned {t.eulerAngles} scaled {t.lossyScale}");
            }
        }
        return lines;
    }

    static void Collect(GameObject go, List<EngineObject> into)
    {
        into.Add(go);
        into.AddRange(go.GetComponents<Component>());
        foreach (Transform child in go.transform)
        {
            Collect(child.gameObject, into);
        }
    }

    static void DumpFields(object obj, string path, List<string> lines, Dictionary<object, int> places,
        HashSet<object> seen, int depth)
    {
        for (var t = obj.GetType(); t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // A kept buffer counts by what its owner's count covers (a particle system's live particles).
                if (Bookkeeping.Contains(f.Name) || f.Name == "keptBy" || f.GetCustomAttributes().Any(a => a.GetType().Name == "KeptOnReuseAttribute")
                    || (t.DeclaringType == typeof(Transform) && TransformState.Contains(f.Name)))
                {
                    continue;
                }
                // A body in the physics world keeps its state there, its own field only while out: the one in use is dumped.
                var value = obj is Rigidbody2D body && f.Name == "_own" ? body.state : f.GetValue(obj);
                DumpValue(value, $"{path}.{f.Name}", lines, places, seen, depth + 1);
            }
        }
    }

    static void DumpValue(object? v, string path, List<string> lines, Dictionary<object, int> places,
        HashSet<object> seen, int depth)
    {
        switch (v)
        {
            case null:
                lines.Add($"{path} = null");
                return;
            case string s:
                lines.Add($"{path} = \"{s}\"");
                return;
            case IFormattable when v.GetType().IsPrimitive || v.GetType().IsEnum:
                lines.Add($"{path} = {((IFormattable)v).ToString(null, CultureInfo.InvariantCulture)}");
                return;
            case bool b:
                lines.Add($"{path} = {b}");
                return;
            case EngineObject eo:
                lines.Add(places.TryGetValue(eo, out int at) ? $"{path} = @{at}" : $"{path} = outside {eo.GetType().Name} {eo.name} exists {eo.Exists()}");
                return;
            case Delegate d:
                lines.Add($"{path} = delegate {d.Method.Name}");
                DumpValue(d.Target, path + ".target", lines, places, seen, depth + 1);
                return;
            case Type type:
                lines.Add($"{path} = type {type.Name}");
                return;
            case Sprite sprite:
                lines.Add($"{path} = sprite {sprite.name}");
                return;
        }
        if (depth > 8 || (!v.GetType().IsValueType && !seen.Add(v)))
        {
            lines.Add($"{path} = (seen {v.GetType().Name})");
            return;
        }
        // A collection by what it holds: its capacity and change counter are not what a player meets.
        if (v is IEnumerable items)
        {
            int n = 0;
            foreach (var item in items)
            {
                DumpValue(item, $"{path}[{n++}]", lines, places, seen, depth + 1);
            }
            lines.Add($"{path}.count = {n}");
            return;
        }
        DumpFields(v, path, lines, places, seen, depth);
    }
}
