namespace Lawnguard;

/// <summary>
/// The shared sprite looks (normal, frozen, grey, wheat) and the per-sprite brightness that plants, zombies, cell
/// objects and effects tint and flash with. Brightness is kept within 1..4.
/// </summary>
public static class GameMaterial
{
    /// <summary>The shared look of a material kind.</summary>
    public static MaterialLook GetMaterial(MaterialType materialType) => materialType switch
    {
        MaterialType.Ice => MaterialLook.Ice,
        MaterialType.Gray => MaterialLook.Gray,
        MaterialType.Wheat => MaterialLook.Wheat,
        _ => MaterialLook.Default,
    };

    public static void SetMaterial(SpriteRenderer? renderer, MaterialType materialType)
    {
        if (renderer.Exists())
        {
            renderer!.material = GetMaterial(materialType);
        }
    }

    public static void SetMaterial(IReadOnlyList<SpriteRenderer?>? renderers, MaterialType materialType)
    {
        if (renderers == null)
        {
            return;
        }
        // By index: a foreach through the interface boxes an enumerator each frame a plant flashes.
        for (int i = 0; i < renderers.Count; i++)
        {
            SetMaterial(renderers[i], materialType);
        }
    }

    public static void SetBrightness(SpriteRenderer? renderer, float brightness)
    {
        if (renderer.Exists())
        {
            renderer!.brightness = Math.Clamp(brightness, 1f, 4f);
        }
    }

    public static void SetBrightness(IReadOnlyList<SpriteRenderer?>? renderers, float brightness)
    {
        if (renderers == null)
        {
            return;
        }
        for (int i = 0; i < renderers.Count; i++)
        {
            SetBrightness(renderers[i], brightness);
        }
    }
}
