using System.Globalization;

namespace Lawnguard;

/// <summary>Level numbers written as a list of numbers and ranges, such as "7 13-18 26".</summary>
public static class LevelNumbers
{
    /// <summary>Every level number of the list, ranges expanded, in the order written.</summary>
    public static IEnumerable<int> Parse(string levels)
    {
        foreach (var part in levels.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int dash = part.IndexOf('-', 1);
            int first = int.Parse(dash < 0 ? part : part[..dash], CultureInfo.InvariantCulture);
            int last = dash < 0 ? first : int.Parse(part[(dash + 1)..], CultureInfo.InvariantCulture);
            for (int level = first; level <= last; level++)
            {
                yield return level;
            }
        }
    }
}
