using System.Runtime.CompilerServices;

namespace Lawnguard.Engine;

/// <summary>
/// The surface materials set on colliders and bodies, kept apart from them: a few bouncing balls and walls have one,
/// while a field would cost every collider and body of a crowd 8 bytes. Only solid contacts read them.
/// </summary>
internal static class SurfaceMaterials
{
    static readonly ConditionalWeakTable<Component, PhysicsMaterial2D> s_set = new();

    // Whether any was ever set: until then a look-up is not made at all.
    static volatile bool s_any;

    public static PhysicsMaterial2D? Of(Component c) => s_any && s_set.TryGetValue(c, out var m) ? m : null;

    public static void Set(Component c, PhysicsMaterial2D? material)
    {
        if (material == null)
        {
            s_set.Remove(c);
            return;
        }
        s_any = true;
        s_set.AddOrUpdate(c, material);
    }

    /// <summary>A copy of <paramref name="original"/> takes its material.</summary>
    public static void Copy(Component original, Component copy)
    {
        if (Of(original) is { } material)
        {
            Set(copy, material);
        }
    }
}
