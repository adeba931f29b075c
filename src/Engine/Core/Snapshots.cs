using System.Numerics;

namespace Lawnguard.Engine;

/// <summary>
/// Arrays to copy a short list into and walk while the list may change under the walk (callbacks that add or remove
/// components or listeners), kept for reuse by the thread that took them. Nothing here goes back to the collector:
/// the shared array pool lets an array go once it has not been taken for a while of real time, so on a slow or busy
/// machine steady play now and then made a fresh copy.
/// </summary>
public static class Snapshots<T>
{
    [ThreadStatic]
    static T[][]? t_free;

    [ThreadStatic]
    static int t_count;

    /// <summary>An array of at least <paramref name="length"/> items, empty.</summary>
    public static T[] Rent(int length)
    {
        var free = t_free;
        for (int i = t_count - 1; i >= 0; i--)
        {
            var array = free![i];
            if (array.Length >= length)
            {
                free[i] = free[--t_count];
                free[t_count] = null!;
                return array;
            }
        }
        return new T[Math.Max(16, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(length, 1)))];
    }

    /// <summary>Gives back an array taken by <see cref="Rent"/>, clearing the first <paramref name="used"/> items.</summary>
    public static void Return(T[] array, int used)
    {
        Array.Clear(array, 0, Math.Min(used, array.Length));
        var free = t_free ??= new T[8][];
        if (t_count == free.Length)
        {
            Array.Resize(ref t_free, free.Length * 2);
            free = t_free;
        }
        free[t_count++] = array;
    }
}
