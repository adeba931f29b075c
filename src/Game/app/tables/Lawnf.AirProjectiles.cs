namespace Lawnguard;

// The zombie projectiles plants may shoot down.
public static partial class Lawnf
{
    [ThreadStatic]
    static List<Collider2D>? t_airHits;

    /// <summary>The first trident in the circle that flies at a plant and has not landed; none when there is none.</summary>
    public static AirProjectile? GetAirProjectile(Vector2 centre, float radius, LayerMask layerMask)
    {
        foreach (var hit in AirHits(centre, radius, layerMask))
        {
            if (hit.Exists() && hit.TryGetComponent<DrownProjectile>(out var trident) && trident.targetPlant.Exists() && !trident.land)
            {
                return trident;
            }
        }
        return null;
    }

    /// <summary>Every trident in the circle that flies at a plant, is not heavy and has not landed, and every falling bomb.</summary>
    public static List<AirProjectile> GetAirProjectiles(Vector2 centre, float radius, LayerMask layerMask) =>
        GetAirProjectiles(centre, radius, layerMask, new List<AirProjectile>());

    /// <summary>The same projectiles into <paramref name="found"/>, emptied first: for a shot that keeps its own list.</summary>
    public static List<AirProjectile> GetAirProjectiles(Vector2 centre, float radius, LayerMask layerMask, List<AirProjectile> found)
    {
        found.Clear();
        foreach (var hit in AirHits(centre, radius, layerMask))
        {
            if (!hit.Exists())
            {
                continue;
            }
            if (hit.TryGetComponent<DrownProjectile>(out var trident))
            {
                if (trident.targetPlant.Exists() && !trident.big && !trident.land)
                {
                    found.Add(trident);
                }
            }
            else if (hit.TryGetComponent<SpiderWeapon>(out var bomb))
            {
                found.Add(bomb);
            }
        }
        return found;
    }

    static List<Collider2D> AirHits(Vector2 centre, float radius, LayerMask layerMask)
    {
        var hits = t_airHits ??= ScratchLists.List<Collider2D>();
        hits.Clear();
        Physics2D.OverlapCircle(centre, radius, hits, layerMask);
        return hits;
    }
}
