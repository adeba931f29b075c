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
    internal static void LogBadRow(string owner, string resource, Row row, string reason) =>
        Debug.LogError($"[{owner}] \"{resource}\" 第 {row.line} 行无法读取，已跳过（{reason}）：{row.text}");
}
