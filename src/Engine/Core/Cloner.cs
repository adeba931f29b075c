using System.Reflection;

namespace Lawnguard.Engine;

/// <summary>
/// Copies a live object tree. Component fields are copied one by one; fields that point at objects or
/// components inside the copied tree are turned to point at their copies.
/// </summary>
internal static class Cloner
{
    static readonly Dictionary<Type, FieldInfo[]> s_refFields = new();

    public static GameObject Clone(GameObject original)
    {
        var map = new Dictionary<EngineObject, EngineObject>();
        var copy = CopyTree(original, null, map);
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
        foreach (var f in RefFields(c.GetType()))
        {
            if (f.GetValue(c) is EngineObject o && map.TryGetValue(o, out var replacement))
            {
                f.SetValue(c, replacement);
            }
        }
    }

    static FieldInfo[] RefFields(Type t)
    {
        lock (s_refFields)
        {
            if (s_refFields.TryGetValue(t, out var fields))
            {
                return fields;
            }
            var list = new List<FieldInfo>();
            for (var cur = t; cur != null && cur != typeof(Component); cur = cur.BaseType)
            {
                foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (typeof(EngineObject).IsAssignableFrom(f.FieldType) && !f.IsInitOnly)
                    {
                        list.Add(f);
                    }
                }
            }
            fields = list.ToArray();
            s_refFields[t] = fields;
            return fields;
        }
    }
}
