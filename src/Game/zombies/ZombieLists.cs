using System.Runtime.InteropServices;

namespace Lawnguard;

/// <summary>Walks over lists of zombies that plants, bullets and the lawn share.</summary>
public static class ZombieLists
{
    static readonly Stack<List<Zombie>> s_spare = new();

    /// <summary>An empty list of zombies to fill, for a pass that must not allocate; give it back with <see cref="Return"/>.</summary>
    public static List<Zombie> Rent() => s_spare.Count > 0 ? s_spare.Pop() : new List<Zombie>();

    /// <summary>Empties a rented list and keeps it for the next <see cref="Rent"/>.</summary>
    public static void Return(List<Zombie> list)
    {
        list.Clear();
        s_spare.Push(list);
    }

    /// <summary>
    /// Whether the list holds this very zombie. A plain scan by reference: a splash gathering its zombies asks for
    /// each one it meets, and a list's own search goes through the equality comparer for every entry.
    /// </summary>
    public static bool Holds(List<Zombie> zombies, Zombie zombie)
    {
        foreach (var z in CollectionsMarshal.AsSpan(zombies))
        {
            if (ReferenceEquals(z, zombie))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The zombie of the list with the smallest distance by <paramref name="distance"/>; zombies that are gone,
    /// or measured infinitely far, are passed over. On equal distances the earlier one in the list, or with
    /// <paramref name="fromBack"/> the later one.
    /// </summary>
    public static Zombie? Nearest<TState>(IReadOnlyList<Zombie?> zombies, TState state,
        Func<Zombie, TState, float> distance, bool fromBack = false)
    {
        Zombie? best = null;
        float bestDistance = float.PositiveInfinity;
        for (int n = 0; n < zombies.Count; n++)
        {
            var zombie = zombies[fromBack ? zombies.Count - 1 - n : n];
            if (!zombie.Exists())
            {
                continue;
            }
            float d = distance(zombie, state);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = zombie;
            }
        }
        return best;
    }
}
