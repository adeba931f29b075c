namespace Lawnguard;

/// <summary>The looks the tower plants share: a fume cloud along the facing.</summary>
public static class TowerEffects
{
    /// <summary>The cloud at the plant's shot origin, on its row's particle layer, turned to its facing.</summary>
    public static GameObject? Cloud(TowerPlant plant, ParticleType kind)
    {
        var at = plant.shoot != null ? plant.shoot.position : plant.FootPoint + new Vector3(0f, 0.5f, 0f);
        var cloud = CreateParticle.SetParticle((int)kind, at, plant.thePlantRow);
        if (cloud != null && plant.towards == Towards.Left)
        {
            cloud.transform.Rotate(new Vector3(0f, 180f, 0f));
        }
        return cloud;
    }
}
