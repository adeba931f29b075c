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

    /// <summary>The longest label a badge shows; a longer name part is never cut into a fragment.</summary>
    public const int MaxLabel = 10;

    /// <summary>Name parts that say nothing about a kind on their own.</summary>
    static readonly HashSet<string> s_filler = new(StringComparer.OrdinalIgnoreCase) { "Zombie", "Plant" };

    /// <summary>
    /// The level a levelled kind's name ends with ("Kirov_a" → "Lv1", "Submarine_b2" → "Lv2+"), or null. Levelled
    /// kinds of one family differ by little more than size, so their level is always shown.
    /// </summary>
    public static string? LevelLabel(string name)
    {
        int cut = LevelSuffixStart(name);
        if (cut < 0)
        {
            return null;
        }
        var level = "Lv" + (name[cut + 1] - 'a' + 1);
        return cut + 2 < name.Length ? level + "+" : level;
    }

    /// <summary>Where a level suffix ("_a", "_b", "_c", optionally followed by "2") starts, or -1.</summary>
    static int LevelSuffixStart(string name)
    {
        int cut = name.LastIndexOf('_');
        if (cut <= 0)
        {
            return -1;
        }
        var tail = name.AsSpan(cut + 1);
        bool level = tail.Length is 1 or 2 && tail[0] is 'a' or 'b' or 'c' && (tail.Length == 1 || tail[1] == '2');
        return level ? cut : -1;
    }

    /// <summary>
    /// Within every group of looks with the same signature (and level), one kind keeps the plain look — the one
    /// whose name has nothing the others lack ("GoldPot" beside "GoldScaryPot"), else the lowest — and the others
    /// get a label from the words that tell their names apart. Levelled kinds always show their level.
    /// </summary>
    public static void LabelLookAlikes<T, TLook>(IEnumerable<TLook> looks, Func<TLook, string> signature, Func<TLook, T> kind,
        Func<TLook, string> name, Action<TLook, string> setLabel) where T : struct, Enum
    {
        foreach (var group in looks.GroupBy(l => signature(l) + "|" + LevelLabel(name(l))))
        {
            var members = group.OrderBy(l => Convert.ToInt64(kind(l), System.Globalization.CultureInfo.InvariantCulture)).ToList();
            var words = members.Count > 1 ? Labels(members.Select(l => (kind(l), name(l))).ToList()) : new Dictionary<T, string>();
            foreach (var l in members)
            {
                var level = LevelLabel(name(l));
                var word = words.GetValueOrDefault(kind(l));
                var text = word == null ? level : level == null ? word : word + " " + level;
                if (text != null)
                {
                    setLabel(l, text);
                }
            }
        }
    }

    /// <summary>
    /// Labels for the members of a group of look-alikes (in the given order) that need one: every member but the
    /// plain one gets the name parts the others do not all share, as whole words, at most <see cref="MaxLabel"/>
    /// letters. Every label of the group is different.
    /// </summary>
    public static Dictionary<T, string> Labels<T>(IReadOnlyList<(T key, string name)> group) where T : notnull
    {
        var result = new Dictionary<T, string>();
        var parts = group.Select(g => Parts(WithoutLevel(g.name)).Select(Capitalise).ToList()).ToList();
        var common = parts.Skip(1).Aggregate(new HashSet<string>(parts[0], StringComparer.OrdinalIgnoreCase),
            (set, p) => { set.IntersectWith(p); return set; });
        var own = parts.Select(p => p.Where(w => !common.Contains(w)).ToList()).ToList();
        int plain = Math.Max(0, own.FindIndex(o => o.Count == 0));
        var used = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        for (int i = 0; i < group.Count; i++)
        {
            if (i == plain)
            {
                continue;
            }
            var label = Word(own[i].Count > 0 ? own[i] : parts[i]);
            var unique = label;
            for (int n = 2; !used.Add(unique); n++)
            {
                unique = label + " " + n;
            }
            result[group[i].key] = unique;
        }
        return result;
    }

    static string WithoutLevel(string name)
    {
        int cut = LevelSuffixStart(name);
        return cut < 0 ? name : name[..cut];
    }

    static string Capitalise(string part) => part.Length > 0 && char.IsLower(part[0]) ? char.ToUpperInvariant(part[0]) + part[1..] : part;

    /// <summary>The words as one label: all of them when they fit, else the first that fits, else the first cut short.</summary>
    static string Word(List<string> words)
    {
        var telling = words.Where(w => !s_filler.Contains(w)).ToList();
        if (telling.Count > 0)
        {
            words = telling;
        }
        var joined = string.Concat(words);
        if (joined.Length <= MaxLabel)
        {
            return joined;
        }
        return words.FirstOrDefault(w => w.Length <= MaxLabel) ?? words[0][..MaxLabel];
    }
}
