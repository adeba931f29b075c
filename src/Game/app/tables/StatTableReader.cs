using System.Globalization;

namespace Lawnguard;

/// <summary>
/// Reads the comma-separated stat texts: lines end in LF, CR or CR LF, blank lines are ignored, the first line is
/// a header, every later line is a row split at every comma (no quoting). Numbers use the "en" format.
/// </summary>
internal static class StatTableReader
{
    static readonly CultureInfo s_en = CultureInfo.GetCultureInfo("en");

    /// <summary>One data row: its fields and its line number in the text (1-based, blank lines counted).</summary>
    internal readonly record struct Row(int line, string text, string[] fields);

    /// <summary>The data rows of <paramref name="text"/>, header skipped.</summary>
    internal static List<Row> Rows(string text)
    {
        var rows = new List<Row>();
        bool header = true;
        int line = 1;
        int start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n' && text[i] != '\r')
            {
                continue;
            }
            if (i > start)
            {
                var piece = text[start..i];
                if (header)
                {
                    header = false;
                }
                else
                {
                    rows.Add(new Row(line, piece, piece.Split(',')));
                }
            }
            // A CR LF pair ends one line, not two.
            if (i < text.Length && !(text[i] == '\r' && i + 1 < text.Length && text[i + 1] == '\n'))
            {
                line++;
            }
            start = i + 1;
        }
        return rows;
    }

    /// <summary>Field <paramref name="index"/> as a decimal integer (blanks around it and a sign allowed).</summary>
    internal static int Int(Row row, int index)
    {
        var field = Field(row, index);
        if (!int.TryParse(field, NumberStyles.Integer, s_en, out int value))
        {
            throw new FormatException($"第 {index + 1} 列“{field}”不是整数");
        }
        return value;
    }

    /// <summary>Field <paramref name="index"/> as a real number in the "en" format.</summary>
    internal static float Float(Row row, int index)
    {
        var field = Field(row, index);
        if (!float.TryParse(field, NumberStyles.Float, s_en, out float value))
        {
            throw new FormatException($"第 {index + 1} 列“{field}”不是数字");
        }
        return value;
    }

    static string Field(Row row, int index)
    {
        if (index >= row.fields.Length)
        {
            throw new FormatException($"只有 {row.fields.Length} 列");
        }
        return row.fields[index];
    }

    /// <summary>Logs one unreadable row of a table, naming the table, the line and its text.</summary>
    /// <summary>The stat text shipped as <paramref name="resource"/>; null, logged, when it is missing.</summary>
    internal static string? Text(string resource, string owner, string whose)
    {
        var asset = Resources.Load<TextAsset>(resource);
        if (asset == null)
        {
            Debug.LogError($"[{owner}] 找不到数据文件 \"{resource}\"，{whose}没有数据");
            return null;
        }
        return asset.text;
    }

    /// <summary>
    /// Hands every row of a stat text to <paramref name="add"/>, which parses and stores it. A row it refuses with a
    /// <see cref="FormatException"/> (too few fields, a field that is not a number, a kind read twice) is logged and
    /// skipped and every other row still loads; false when a row was skipped.
    /// </summary>
    internal static bool Load(string text, string owner, string resource, Action<Row> add)
    {
        bool clean = true;
        foreach (var row in Rows(text))
        {
            try
            {
                add(row);
            }
            catch (FormatException e)
            {
                LogBadRow(owner, resource, row, e.Message);
                clean = false;
            }
        }
        return clean;
    }

    internal static void LogBadRow(string owner, string resource, Row row, string reason) =>
        Debug.LogError($"[{owner}] \"{resource}\" 第 {row.line} 行无法读取，已跳过（{reason}）：{row.text}");
}
