using System.Globalization;
using System.Text;

namespace Lawnguard;

/// <summary>
/// A two-dimensional table of enum values as one line of text: the row and column counts, then each row after a
/// "|", its elements by name separated by ",". An absent table is "null".
/// </summary>
public static class DoubleArrIO
{
    public static string ArrToString<T>(T[,]? table) where T : struct, Enum
    {
        if (table == null)
        {
            return "null";
        }
        int rows = table.GetLength(0);
        int columns = table.GetLength(1);
        var text = new StringBuilder();
        text.Append(rows.ToString(CultureInfo.InvariantCulture)).Append(',')
            .Append(columns.ToString(CultureInfo.InvariantCulture));
        for (int row = 0; row < rows; row++)
        {
            text.Append('|');
            for (int column = 0; column < columns; column++)
            {
                if (column > 0)
                {
                    text.Append(',');
                }
                text.Append(table[row, column].ToString());
            }
        }
        return text.ToString();
    }

    /// <summary>Reads a table back; a malformed text raises a <see cref="FormatException"/>.</summary>
    public static T[,]? StringToArr<T>(string text) where T : struct, Enum
    {
        if (text == "null")
        {
            return null;
        }
        var parts = text.Split('|');
        if (parts.Length < 2)
        {
            throw new FormatException("Invalid array string format");
        }
        var dimensions = parts[0].Split(',');
        if (dimensions.Length != 2)
        {
            throw new FormatException("Invalid dimensions format");
        }
        int rows = int.Parse(dimensions[0], NumberStyles.Integer, CultureInfo.InvariantCulture);
        int columns = int.Parse(dimensions[1], NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (parts.Length != rows + 1)
        {
            throw new FormatException("Row count mismatch");
        }
        var cells = new string[rows][];
        for (int row = 0; row < rows; row++)
        {
            cells[row] = parts[row + 1].Split(',');
            if (cells[row].Length != columns)
            {
                throw new FormatException(string.Format(CultureInfo.InvariantCulture,
                    "Column count mismatch in row {0}", row));
            }
        }
        var table = new T[rows, columns];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                table[row, column] = ParseElement<T>(cells[row][column]);
            }
        }
        return table;
    }

    // By name or by number; anything else is a format error like the rest.
    static T ParseElement<T>(string element) where T : struct, Enum
    {
        if (Enum.TryParse<T>(element, out var value))
        {
            return value;
        }
        throw new FormatException(string.Format(CultureInfo.InvariantCulture, "Invalid {0} value \"{1}\"",
            typeof(T).Name, element));
    }
}
