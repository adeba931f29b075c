using System.Diagnostics.CodeAnalysis;

namespace Lawnguard;

/// <summary>
/// The component of a kind each collider belongs to, kept for the lawn objects that ask it of many colliders every
/// physics step (a hole of every shot in its reach and every zombie it slows, a wingman of every zombie along its
/// line of fire): a collider and its owner stay together through the shot pool and zombie reuse, so the answer need
/// not be looked for again among the object's parts each time. An owner since destroyed is looked for again, so the
/// answer is always the one the object's parts give. What is kept is dropped every few seconds of play and past a
/// bound, so spent colliders hold nothing for long.
/// </summary>
public static class ColliderOwners<T> where T : Component
{
    const int Remembered = 8192;
    const float KeptSeconds = 10f;

    [ThreadStatic]
    static Dictionary<Collider2D, T>? t_known;

    [ThreadStatic]
    static float t_since;

    public static bool TryGet(Collider2D collider, [NotNullWhen(true)] out T? owner)
    {
        var known = t_known ??= new Dictionary<Collider2D, T>();
        float now = Time.time;
        if (now < t_since || now - t_since > KeptSeconds || known.Count >= Remembered)
        {
            known.Clear();
            t_since = now;
        }
        if (known.TryGetValue(collider, out owner) && owner.Exists())
        {
            return true;
        }
        if (!collider.TryGetComponent(out owner))
        {
            return false;
        }
        known[collider] = owner;
        return true;
    }
}
