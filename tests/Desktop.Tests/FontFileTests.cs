/*
 * Tests how FontFile turns a font collection into a standalone font, reads a fontconfig answer and
 * chooses between a configured path and the environment. Collection builds a small collection in
 * memory, whose tables hold plain bytes in place of glyph data. One test takes it apart and
 * compares the tables, and another damages single fields of it and expects an
 * InvalidDataException.
 */
using System.Buffers.Binary;
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>Finding the font and reading font collections.</summary>
public sealed class FontFileTests
{
    /// <summary>A collection whose second face is the one listed first, with tables stored out of order.</summary>
    static byte[] Collection(out byte[] tableA, out byte[] tableB)
    {
        // Lengths of 5 and 3 are no multiples of four, so the tables must be padded for the next
        // one to start on a multiple of four.
        tableA = [1, 2, 3, 4, 5];
        tableB = [9, 8, 7];
        var data = new byte[200];
        "ttcf"u8.CopyTo(data);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(4), 0x00010000);
        // One face, whose directory offset follows at byte 12 and points to byte 40.
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(8), 1);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(12), 40);
        // Face directory at 40: sfnt version, 2 tables.
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(40), 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(44), 2);
        // Writes one 16-byte table record: tag, checksum, offset and length, four bytes each,
        // big-endian. The offset counts from the start of the whole collection and not from the
        // face, so extraction has to rewrite it.
        void Record(int at, string tag, uint offset, int length)
        {
            System.Text.Encoding.ASCII.GetBytes(tag).CopyTo(data, at);
            BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(at + 4), 0x1234);
            BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(at + 8), offset);
            BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(at + 12), (uint)length);
        }
        // Records begin after the 12-byte head of the directory, at 40 + 12 = 52, and the next is
        // 16 further, at 68. The table listed first lies behind the second, at 150 against 100, so
        // reading in file order would mix them up.
        Record(52, "cmap", 150, tableA.Length);
        Record(68, "glyf", 100, tableB.Length);
        tableA.CopyTo(data, 150);
        tableB.CopyTo(data, 100);
        return data;
    }

    [Fact]
    public void FirstFaceOfACollectionBecomesAStandaloneFont()
    {
        var ttc = Collection(out var a, out var b);
        Assert.True(FontFile.IsCollection(ttc));
        var font = FontFile.ExtractFirstFace(ttc);

        Assert.False(FontFile.IsCollection(font));
        Assert.Equal(0x00010000u, BinaryPrimitives.ReadUInt32BigEndian(font));
        Assert.Equal(2, BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4)));
        (string tag, byte[] bytes) Table(int i)
        {
            // In the standalone font the directory starts at byte 0, so the records lie at 12 and
            // 28.
            int r = 12 + 16 * i;
            string tag = System.Text.Encoding.ASCII.GetString(font, r, 4);
            int off = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(r + 8));
            int len = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(r + 12));
            Assert.Equal(0, off % 4);
            return (tag, font.AsSpan(off, len).ToArray());
        }
        Assert.Equal("cmap", Table(0).tag);
        Assert.Equal(a, Table(0).bytes);
        Assert.Equal("glyf", Table(1).tag);
        Assert.Equal(b, Table(1).bytes);
    }

    /// <summary>
    /// The field is a byte position in the built collection: 12 holds the face's directory offset,
    /// and 60 the offset in the first table record, 52 + 8.
    /// </summary>
    [Theory]
    [InlineData(12, 0u, "face offset beyond the end")]
    [InlineData(60, 5000u, "table offset beyond the end")]
    [InlineData(76, 90000u, "table length beyond the end")]
    public void BrokenCollectionsAreRefusedWithAMessage(int field, uint value, string why)
    {
        var ttc = Collection(out _, out _);
        // The text also selects the case: one that starts with "face" gets the array's length,
        // 200, as its value, the first offset that lies past the end.
        if (why.StartsWith("face"))
        {
            value = (uint)ttc.Length;
        }
        BinaryPrimitives.WriteUInt32BigEndian(ttc.AsSpan(field), value);
        var e = Assert.Throws<InvalidDataException>(() => FontFile.ExtractFirstFace(ttc));
        Assert.False(string.IsNullOrWhiteSpace(e.Message));
        // The face directory runs from 40 to 84 with its two records, so 50 bytes cut it off
        // inside its head.
        Assert.Throws<InvalidDataException>(() => FontFile.ExtractFirstFace(ttc.AsSpan(0, 50)));
    }

    /// <summary>
    /// An answer is a path on the first line and the languages on the second, separated by bars. In
    /// these cases a path without a language line, or with zh-tw alone, gives null.
    /// </summary>
    [Theory]
    [InlineData("/usr/share/fonts/wqy.ttc\nen|zh-cn|zh-sg\n", "/usr/share/fonts/wqy.ttc")]
    [InlineData("/usr/share/fonts/DejaVuSans.ttf\naa|en|fr\n", null)]
    [InlineData("/usr/share/fonts/x.ttf\nzh-tw\n", null)]
    [InlineData("", null)]
    [InlineData("/only/a/file.ttf", null)]
    public void FontconfigAnswersCountOnlyWithSimplifiedChinese(string output, string? expected)
    {
        Assert.Equal(expected, FontFile.PickCjk(output));
    }

    [Fact]
    public void AConfiguredFontWinsOverTheEnvironment()
    {
        // The variable belongs to the whole process, so its old value is put back in the finally
        // block; setting null removes it again.
        var before = Environment.GetEnvironmentVariable(FontFile.EnvironmentVariable);
        try
        {
            Environment.SetEnvironmentVariable(FontFile.EnvironmentVariable, "/from/env.ttf");
            Assert.Equal("/configured.ttf", FontFile.Locate("/configured.ttf"));
            Assert.Equal("/from/env.ttf", FontFile.Locate(null));
        }
        finally
        {
            Environment.SetEnvironmentVariable(FontFile.EnvironmentVariable, before);
        }
    }
}
