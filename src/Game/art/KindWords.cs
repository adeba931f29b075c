using System.Text;

namespace Lawnguard;

/// <summary>
/// Reads a kind's enum name as words: the known words of a table found left to right (longest first, any case,
/// inside run-together names such as "Cabbagepult"), and the name's own camel-case parts for labels.
/// </summary>
public static class KindWords
{
    /// <summary>The known words of <paramref name="sortedWords"/> (longest first) that occur in the name, in order.</summary>
    public static List<string> Scan(string name, IReadOnlyList<string> sortedWords)
    {
        var found = new List<string>();
        var lower = name.ToLowerInvariant();
        int i = 0;
        while (i < lower.Length)
        {
            string? hit = null;
            foreach (var w in sortedWords)
            {
                if (string.CompareOrdinal(lower, i, w, 0, w.Length) == 0 && !SplitsWord(name, i, w.Length))
                {
                    hit = w;
                    break;
                }
            }
            if (hit == null)
            {
                i++;
                continue;
            }
            found.Add(hit);
            i += hit.Length;
        }
        return found;
    }

    /// <summary>
    /// Whether a match runs into a capitalised word of the name and stops inside it ("peach" in "PeaChomper"),
    /// which would read the start of one word and a piece of the next as a word of its own.
    /// </summary>
    static bool SplitsWord(string name, int start, int length)
    {
        int end = start + length;
        if (end >= name.Length || !char.IsLower(name[end]))
        {
            return false;
        }
        for (int k = start + 1; k < end; k++)
        {
            if (char.IsUpper(name[k]))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Sorts a word list longest first, so that "sunflower" wins over "sun".</summary>
    public static string[] LongestFirst(IEnumerable<string> words) =>
        words.Distinct().OrderByDescending(w => w.Length).ThenBy(w => w, StringComparer.Ordinal).ToArray();

    /// <summary>"SnowGatlingPuff" → Snow, Gatling, Puff; "Kirov_a" → Kirov, a.</summary>
    public static List<string> Parts(string name)
    {
        var parts = new List<string>();
        var sb = new StringBuilder();
        for (int i = 0; i < name.Length; i++)
        {
            char ch = name[i];
            if (ch == '_' || ch == ' ')
            {
                Flush();
                continue;
            }
            bool boundary = sb.Length > 0 && (char.IsUpper(ch) && !char.IsUpper(name[i - 1]) || char.IsDigit(ch) != char.IsDigit(name[i - 1]));
            if (boundary)
            {
                Flush();
            }
            sb.Append(ch);
        }
        Flush();
        return parts;

        void Flush()
        {
            if (sb.Length > 0)
            {
                parts.Add(sb.ToString());
                sb.Clear();
            }
        }
    }

    /// <summary>
    /// Short labels that tell apart kinds of one group that would otherwise look alike: the name parts that not
    /// every member shares, each cut to a few letters. Every label of the group is different.
    /// </summary>
    /// <summary>
    /// Within every group of looks with the same signature, the lowest kind keeps the plain look and the others get
    /// a label from the words that tell their names apart.
    /// </summary>
    public static void LabelLookAlikes<T, TLook>(IEnumerable<TLook> looks, Func<TLook, string> signature, Func<TLook, T> kind,
        Func<TLook, string> name, Action<TLook, string> setLabel) where T : struct, Enum
    {
        foreach (var group in looks.GroupBy(signature).Where(g => g.Count() > 1))
        {
            var members = group.OrderBy(l => Convert.ToInt64(kind(l), System.Globalization.CultureInfo.InvariantCulture)).ToList();
            var labels = Labels(members.Select(l => (kind(l), name(l))).ToList());
            foreach (var l in members.Skip(1))
            {
                setLabel(l, labels[kind(l)]);
            }
        }
    }

    public static Dictionary<T, string> Labels<T>(IReadOnlyList<(T key, string name)> group) where T : notnull
    {
        var result = new Dictionary<T, string>();
        var parts = group.Select(g => Parts(g.name)).ToList();
        var common = parts.Skip(1).Aggregate(new HashSet<string>(parts[0], StringComparer.OrdinalIgnoreCase),
            (set, p) => { set.IntersectWith(p); return set; });
        var used = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < group.Count; i++)
        {
            var own = parts[i].Where(p => !common.Contains(p)).Select(Abbreviate).ToList();
            var label = own.Count == 0 ? "I" : string.Concat(own.Take(2));
            if (label.Length > 7)
            {
                label = label[..7];
            }
            var unique = label;
            for (int n = 2; !used.Add(unique); n++)
            {
                unique = label + n;
            }
            result[group[i].key] = unique;
        }
        return result;
    }

    static string Abbreviate(string part)
    {
        if (part.Length <= 4 || part.All(char.IsDigit))
        {
            return part;
        }
        return part[..3];
    }
}
