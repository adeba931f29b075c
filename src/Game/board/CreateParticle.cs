using System.Globalization;

namespace Lawnguard;

/// <summary>
/// One-off effects that are not pooled: a copy of an entry of the game's particle table, placed under the board
/// and put on a row's particle layer.
/// </summary>
public static partial class CreateParticle
{
    /// <summary>
    /// A copy of slot <paramref name="theParticleType"/> of the particle table at <paramref name="position"/>
    /// under the board, on the particle layer of <paramref name="row"/> when <paramref name="setLayer"/>; none
    /// when the slot has no template.
    /// </summary>
    public static GameObject? SetParticle(int theParticleType, Vector3 position, int row, bool setLayer = true)
    {
        if (theParticleType < 0 || theParticleType >= GameAPP.particlePrefab.Length
            || GameAPP.particlePrefab[theParticleType] is not { } template)
        {
            return null;
        }
        var parent = Board.Instance != null ? Board.Instance.transform : null;
        var go = EngineObject.Instantiate(template, position, Quaternion.Identity, parent);
        if (setLayer)
        {
            SetLayer(go, row);
        }
        return go;
    }

    /// <summary>
    /// Puts the sprite renderer of the object and of every descendant, or else its particle renderer, on the
    /// particle layer of the row.
    /// </summary>
    public static void SetLayer(GameObject obj, int row)
    {
        string layer = "particle" + row.ToString(CultureInfo.InvariantCulture);
        SetLayerOf(obj.transform, layer);
        foreach (var node in obj.transform.DepthFirst())
        {
            SetLayerOf(node, layer);
        }
    }

    static void SetLayerOf(Transform node, string layer)
    {
        if (node.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.sortingLayerName = layer;
        }
        else if (node.GetComponent<ParticleSystemRenderer>() is { } particles)
        {
            particles.sortingLayerName = layer;
        }
    }
}
