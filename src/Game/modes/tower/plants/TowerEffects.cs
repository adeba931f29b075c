namespace Lawnguard;

/// <summary>The looks the tower plants share: effects taken from the board's pools, and a fume cloud along the facing.</summary>
public static class TowerEffects
{
    /// <summary>An effect of the kind on a row's particle layer: from its pool when the board keeps one for
    /// the kind, else made.</summary>
    public static GameObject? Effect(Board? board, ParticleType kind, Vector3 at, int row)
    {
        if (board.Particles is { } manager && manager.pools.ContainsKey(kind))
        {
            // A full pool shows no more of the kind for now rather than making one more.
            return manager.SetParticle(kind, new Vector2(at.X, at.Y), row)?.gameObject;
        }
        return CreateParticle.SetParticle(kind, at, row);
    }

    /// <summary>The cloud at the plant's shot origin, on its row's particle layer, turned to its facing.</summary>
    public static GameObject? Cloud(TowerPlant plant, ParticleType kind)
    {
        var at = plant.shoot != null ? plant.shoot.position : plant.FootPoint + new Vector3(0f, 0.5f, 0f);
        var cloud = Effect(plant.Lawn, kind, at, plant.thePlantRow);
        if (cloud != null && plant.towards == Towards.Left)
        {
            cloud.transform.Rotate(new Vector3(0f, 180f, 0f));
        }
        return cloud;
    }
}
