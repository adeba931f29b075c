/*
 * Copies an object tree in two passes that share one map from each source object, transform and
 * component to its copy. The first pass walks the tree depth first, building objects and shallow
 * component copies while filling the map; the second goes through the map and redirects the
 * copies' fields. The fields to redirect are found by reflection once per component type and
 * cached for the process.
 */
using System.Reflection;

namespace Lawnguard.Engine;

/// <summary>
/// Copies a live object tree. Component fields are copied one by one; fields that point at objects or
/// components inside the copied tree are turned to point at their copies.
/// </summary>
internal static class Cloner
{
    static readonly Dictionary<Type, (FieldInfo[] refs, FieldInfo[] events)> s_fields = new();

    public static GameObject Clone(GameObject original)
    {
        var map = new Dictionary<EngineObject, EngineObject>();
        var copy = CopyTree(original, null, map);
        // Waits until the whole tree is in the map, since a field may point at a child or sibling
        // that is copied later than its holder.
        foreach (var (src, dst) in map)
        {
            if (dst is Component c && c is not Transform)
            {
                Remap(c, map);
            }
        }
        return copy;
    }

    static GameObject CopyTree(GameObject src, Transform? parent, Dictionary<EngineObject, EngineObject> map)
    {
        var go = new GameObject(src.name)
        {
            tag = src.tag,
            layer = src.layer,
        };
        go.templateName = src.templateName;
        map[src] = go;
        map[src.transform] = go.transform;
        // Null only for the root, so the copy is given no parent here even when the original has
        // one.
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
        }
        go.transform.localPosition = src.transform.localPosition;
        go.transform.localEulerAngles = src.transform.localEulerAngles;
        go.transform.localScale = src.transform.localScale;
        if (!src.activeSelf)
        {
            go.SetActive(false);
        }
        foreach (var c in src.components)
        {
            if (c is Transform || c.destroyed)
            {
                continue;
            }
            // Until the second pass, the clone's reference fields still point at what the
            // original's do.
            var clone = c.CloneShallow();
            clone.AfterClone();
            map[c] = clone;
            go.AttachCloned(clone);
        }
        foreach (var child in src.transform.children)
        {
            if (!child.destroyed)
            {
                CopyTree(child.gameObject, go.transform, map);
            }
        }
        return go;
    }

    static void Remap(Component c, Dictionary<EngineObject, EngineObject> map)
    {
        var (refs, events) = Fields(c.GetType());
        foreach (var f in refs)
        {
            // A null, or a target the map lacks (outside the tree, or skipped as destroyed), stays
            // as the shallow copy left it.
            if (f.GetValue(c) is EngineObject o && map.TryGetValue(o, out var replacement))
            {
                f.SetValue(c, replacement);
            }
        }
        // A shallow copy would share the original's listener lists: a listener added to the copy's click would
        // also answer the original's (and every other copy's) clicks.
        foreach (var f in events)
        {
            if (f.GetValue(c) is ICopiedEvent e)
            {
                f.SetValue(c, e.CopyEvent());
            }
        }
    }

    static (FieldInfo[] refs, FieldInfo[] events) Fields(Type t)
    {
        lock (s_fields)
        {
            if (s_fields.TryGetValue(t, out var fields))
            {
                return fields;
            }
            var refs = new List<FieldInfo>();
            var events = new List<FieldInfo>();
            // Goes up class by class because reflection on a derived type does not return its base
            // types' private fields; for a direct subclass of Behaviour it reads that class, then
            // Behaviour, and stops at Component.
            for (var cur = t; cur != null && cur != typeof(Component); cur = cur.BaseType)
            {
                foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.IsInitOnly)
                    {
                        continue;
                    }
                    // Goes by the declared type, so a list or array of objects is not picked up
                    // here.
                    if (typeof(EngineObject).IsAssignableFrom(f.FieldType))
                    {
                        refs.Add(f);
                    }
                    else if (typeof(ICopiedEvent).IsAssignableFrom(f.FieldType))
                    {
                        events.Add(f);
                    }
                }
            }
            fields = (refs.ToArray(), events.ToArray());
            s_fields[t] = fields;
            return fields;
        }
    }
}
