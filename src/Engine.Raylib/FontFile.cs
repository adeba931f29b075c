using System.Buffers.Binary;
using System.Diagnostics;

namespace Lawnguard.Engine.Raylib;

/// <summary>Finds the font to draw text with and reads it into a form the glyph rasteriser accepts.</summary>
internal static class FontFile
{
    public const string EnvironmentVariable = "LAWNGUARD_FONT";

    /// <summary>
    /// The font path: <paramref name="configured"/> if given, else $LAWNGUARD_FONT, else what fontconfig
    /// picks for Simplified Chinese, if it has such a font. Null when there is none.
    /// </summary>
    public static string? Locate(string? configured)
    {
        if (!string.IsNullOrWhiteSpace(configured))
        {
            return configured;
        }
        var env = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(env))
        {
            return env;
        }
        return AskFontconfig();
    }

    static string? AskFontconfig()
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add("%{file}\n%{lang}\n");
            psi.ArgumentList.Add("sans:lang=zh-cn");
            using var p = Process.Start(psi);
            if (p == null)
            {
                return null;
            }
            string output = p.StandardOutput.ReadToEnd();
            if (!p.WaitForExit(5000) || p.ExitCode != 0)
            {
                return null;
            }
            return PickCjk(output);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads fc-match's "file, newline, languages" answer: the file if the font covers Simplified Chinese.
    /// fontconfig always names some font, so one without Chinese counts as none.
    /// </summary>
    internal static string? PickCjk(string fcMatchOutput)
    {
        var lines = fcMatchOutput.Split('\n');
        if (lines.Length < 2 || string.IsNullOrWhiteSpace(lines[0]))
        {
            return null;
        }
        var langs = lines[1].Split('|');
        return Array.IndexOf(langs, "zh-cn") >= 0 ? lines[0].Trim() : null;
    }

    /// <summary>Largest font file read; the largest collections of Chinese faces are a few tens of MB.</summary>
    public const long MaxFileBytes = 256L << 20;

    /// <summary>
    /// The bytes of one font face. A collection (.ttc) is turned into a standalone font of its first face,
    /// since the rasteriser reads faces only from the start of the data.
    /// </summary>
    public static byte[] Load(string path)
    {
        if (!Storage.TryReadBytes(path, MaxFileBytes, out var data, out var error))
        {
            throw new IOException(error);
        }
        return IsCollection(data) ? ExtractFirstFace(data) : data;
    }

    internal static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && data[0] == (byte)'t' && data[1] == (byte)'t' && data[2] == (byte)'c' && data[3] == (byte)'f';

    /// <summary>Copies the first face of a font collection into a font file of its own.</summary>
    internal static byte[] ExtractFirstFace(ReadOnlySpan<byte> ttc)
    {
        uint count = ReadU32(ttc, 8);
        if (count == 0 || ttc.Length < 16)
        {
            throw new InvalidDataException("font collection has no faces");
        }
        int face = (int)ReadU32(ttc, 12);
        if (face < 0 || face + 12 > ttc.Length)
        {
            throw new InvalidDataException("font collection points outside the file");
        }
        int tables = BinaryPrimitives.ReadUInt16BigEndian(ttc[(face + 4)..]);
        int dirSize = 12 + 16 * tables;
        if (face + dirSize > ttc.Length)
        {
            throw new InvalidDataException("font table directory is cut short");
        }

        var records = new (uint tag, uint sum, int offset, int length)[tables];
        long total = dirSize;
        for (int i = 0; i < tables; i++)
        {
            int r = face + 12 + 16 * i;
            uint tag = ReadU32(ttc, r), sum = ReadU32(ttc, r + 4), off = ReadU32(ttc, r + 8), len = ReadU32(ttc, r + 12);
            if (off > ttc.Length || len > ttc.Length - off)
            {
                throw new InvalidDataException("font table lies outside the file");
            }
            records[i] = (tag, sum, (int)off, (int)len);
            total += (len + 3) & ~3u;
        }

        var font = new byte[total];
        ttc.Slice(face, 12).CopyTo(font);
        int at = dirSize;
        for (int i = 0; i < tables; i++)
        {
            var (tag, sum, offset, length) = records[i];
            int r = 12 + 16 * i;
            BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(r), tag);
            BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(r + 4), sum);
            BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(r + 8), (uint)at);
            BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(r + 12), (uint)length);
            ttc.Slice(offset, length).CopyTo(font.AsSpan(at));
            at += (length + 3) & ~3;
        }
        return font;
    }

    static uint ReadU32(ReadOnlySpan<byte> d, int at) =>
        at + 4 <= d.Length ? BinaryPrimitives.ReadUInt32BigEndian(d[at..]) : throw new InvalidDataException("font file is cut short");
}
