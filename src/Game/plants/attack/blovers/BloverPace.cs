namespace Lawnguard;

/// <summary>
/// The pace of the straight-shooting blovers: never slower than every 1.5 s, and as fast as the fastest other
/// shooter standing in the same cell. The animator float "shootSpeed" follows, so the clip keeps up.
/// </summary>
public static class BloverPace
{
    /// <summary>The slowest a blover shooter ever fires.</summary>
    public const float Slowest = 1.5f;

    static readonly int ShootSpeedHash = Animator.StringToHash("shootSpeed");

    [ThreadStatic]
    static List<Plant>? t_cell;

    /// <summary>Sets the plant's interval to the fastest of its cell and the clip speed to factor / max(it, floor).</summary>
    public static void Update(Plant plant, float clipFactor, float floor)
    {
        float interval = Slowest;
        var cell = Lawnf.Get1x1Plants(plant.thePlantColumn, plant.thePlantRow, t_cell ??= ScratchLists.List<Plant>());
        foreach (var other in cell)
        {
            if (other != plant && other.thePlantAttackInterval > 0f && other.thePlantAttackInterval < interval)
            {
                interval = other.thePlantAttackInterval;
            }
        }
        plant.thePlantAttackInterval = interval;
        plant.anim?.SetFloat(ShootSpeedHash, clipFactor / MathF.Max(interval, floor));
    }
}
