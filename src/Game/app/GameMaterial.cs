namespace Lawnguard;

/// <summary>
/// The shared sprite materials (default, ice, grey, wheat) and the brightness every tint and flash goes through.
/// </summary>
public static class GameMaterial
{
    /// <summary>The shared material of a kind; a value outside the kinds is the default.</summary>
    public static MaterialLook GetMaterial(MaterialType type) => type switch
    {
        MaterialType.Ice => MaterialLook.Ice,
        MaterialType.Gray => MaterialLook.Gray,
        MaterialType.Wheat => MaterialLook.Wheat,
        _ => MaterialLook.Default,
    };

    /// <summary>Gives every renderer that still exists the material of a kind.</summary>
    public static void SetMaterial(List<SpriteRenderer> renderers, MaterialType type)
    {
        var look = GetMaterial(type);
        foreach (var renderer in renderers)
        {
            if (renderer.Exists())
            {
                renderer.material = look;
            }
        }
    }

    /// <summary>Sets the brightness of every renderer that still exists, clamped to 1..4.</summary>
    public static void SetBrightness(List<SpriteRenderer> renderers, float brightness)
    {
        float clamped = Math.Clamp(brightness, 1f, 4f);
        foreach (var renderer in renderers)
        {
            if (renderer.Exists())
            {
                renderer.brightness = clamped;
            }
        }
    }
}
