using System.Collections;
using System.Reflection;

namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    /// <summary>
    /// Every static field of the game and the engine (this thread's value of a thread-static one) that holds a
    /// destroyed scene object: directly, as an element of a collection (or of a collection inside it), or in a field
    /// of such an element (a hit's collider, a damage payload's zombie). A destroyed object held there keeps the
    /// level it died in, board and all, in memory. Each entry names the field and the object's type.
    /// </summary>
    public static List<string> StaticsHoldingDestroyed()
    {
        var found = new List<string>();
        foreach (var assembly in new[] { typeof(Board).Assembly, typeof(EngineObject).Assembly })
        {
            foreach (var type in assembly.GetTypes().Where(static t => !t.ContainsGenericParameters))
            {
                foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (field.IsLiteral)
                    {
                        continue;
                    }
                    object? value;
                    try
                    {
                        value = field.GetValue(null);
                    }
                    catch (TargetInvocationException)
                    {
                        continue;
                    }
                    if (HeldDestroyed(value, 0) is { } gone)
                    {
                        found.Add($"{type.Name}.{field.Name} holds a destroyed {gone}");
                    }
                }
            }
        }
        return found;
    }

    // The type of a destroyed object the value holds, looked for two collections and one field deep.
    static string? HeldDestroyed(object? value, int depth)
    {
        switch (value)
        {
            case null or string or Type or Delegate or Pointer:
                return null;
            case EngineObject obj:
                return obj.Exists() ? null : obj.GetType().Name;
            case IEnumerable items when depth < 2:
                foreach (var item in items)
                {
                    if (HeldDestroyed(item, depth + 1) is { } gone)
                    {
                        return gone;
                    }
                }
                return null;
        }
        if (depth == 0 || value.GetType().Assembly != typeof(Board).Assembly && value.GetType().Assembly != typeof(EngineObject).Assembly
            && !value.GetType().IsValueType)
        {
            return null;
        }
        // An element that carries scene objects in its fields: a hit, a payload, a tuple.
        foreach (var f in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (f.GetValue(value) is EngineObject obj && !obj.Exists())
            {
                return $"{obj.GetType().Name} (in a {value.GetType().Name})";
            }
        }
        return null;
    }
}
