namespace Lawnguard;

/// <summary>The plant queries of the jumping kinds: boxes over the plant layers, hits in the engine's order.</summary>
public static class JumpChecks
{
    [ThreadStatic]
    static List<Collider2D>? t_hits;

    /// <summary>
    /// The first plant in the box, in query order, that passes the filter given the caller's state; the scratch
    /// list is shared, so the filter must not query again. A static filter with its state passed in keeps the
    /// check, which runs every physics step of every jumper, free of allocation.
    /// </summary>
    public static Plant? First<TState>(Zombie z, Vector2 centre, Vector2 size, TState state, Func<Plant, TState, bool> keep)
    {
        var hits = t_hits ??= ScratchLists.List<Collider2D>();
        hits.Clear();
        Physics2D.OverlapBox(centre, size, 0f, hits, z.plantLayer);
        foreach (var hit in hits)
        {
            if (hit.Exists() && hit.TryGetComponent<Plant>(out var plant) && keep(plant, state))
            {
                return plant;
            }
        }
        return null;
    }

    /// <summary>A tall plant of the zombie's row in a 1 × 2 box on its foot, optionally only one left of it.</summary>
    public static Plant? TallPlant(Zombie z, bool leftOnly, bool ladderBlocks)
    {
        var foot = z.FootPoint;
        return First(z, new Vector2(foot.X, foot.Y), new Vector2(1f, 2f), (row: z.theZombieRow, x: foot.X, leftOnly, ladderBlocks),
            static (p, s) => p.thePlantRow == s.row && p.plantTag.tallNutPlant
                && (!s.leftOnly || p.FootPoint.X < s.x) && !(s.ladderBlocks && LawnLadders.Has(p)));
    }

    /// <summary>Where a stopped jumper lands: half a cell right of the tall plant, with a star and a bonk.</summary>
    public static void Bonk(Zombie z, Plant tall)
    {
        var foot = z.FootPoint;
        z.AdjustPosition(tall.FootPoint.X + 0.5f, foot.Y, foot.Z);
        foot = z.FootPoint;
        if ((int)ParticleType.Star < GameAPP.particlePrefab.Length && GameAPP.particlePrefab[(int)ParticleType.Star] is { } star)
        {
            var lawn = z.board;
            EngineObject.Instantiate(star, new Vector3(foot.X, foot.Y + 1.75f, 0f), Quaternion.Identity, lawn != null ? lawn.transform : null);
        }
        z.services.PlaySound(SoundType.Bonk, 0.5f, 1f);
    }
}
