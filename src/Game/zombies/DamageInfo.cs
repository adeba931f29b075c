namespace Lawnguard;

/// <summary>
/// What the events of a hit on a zombie carry: the zombie, the plant kind credited and the damage. The hits
/// announced in play share a few of these (every credited hit passes here): a payload is valid for the event's call
/// only, a hit announced inside a listener gets the next one, and a listener that keeps one past the call keeps a
/// <see cref="Copy"/>.
/// </summary>
public class DamageInfo
{
    public Zombie zombie;

    /// <summary>Nothing when no plant is credited.</summary>
    public PlantType thePlantType;

    public int damage;

    public DamageInfo(Zombie zombie, PlantType thePlantType, int damage)
    {
        this.zombie = zombie;
        this.thePlantType = thePlantType;
        this.damage = damage;
    }

    /// <summary>A payload of its own, for a listener that keeps the hit past the event's call.</summary>
    public DamageInfo Copy() => new(zombie, thePlantType, damage);

    // One payload per depth of hits announced inside listeners, made the first time that depth is reached.
    static readonly List<DamageInfo> s_shared = new();
    static int s_depth;

    /// <summary>Announces a hit with a shared payload, taken back once every listener has heard it.</summary>
    internal static void Announce(GameEvent gameEvent, Zombie zombie, PlantType thePlantType, int damage)
    {
        // Every credited hit passes here: nothing is announced when nobody listens.
        if (!EventManager.HasDataListener(gameEvent))
        {
            return;
        }
        if (s_depth == s_shared.Count)
        {
            s_shared.Add(new DamageInfo(zombie, thePlantType, damage));
        }
        var hit = s_shared[s_depth++];
        hit.zombie = zombie;
        hit.thePlantType = thePlantType;
        hit.damage = damage;
        try
        {
            EventManager.TriggerEvent(gameEvent, hit);
        }
        finally
        {
            s_depth--;
            // The payload waits for the next hit without its zombie, which would keep the level it died in.
            hit.zombie = null!;
        }
    }
}
