using System.Buffers.Binary;

namespace Lawnguard.Engine;

/// <summary>
/// Turns interleaved PCM sample bytes into floats at full scale ±1, for the WAV and AIFF decoders: the two store
/// the same kinds of samples and differ in byte order only.
/// </summary>
internal static class PcmSamples
{
    /// <summary>
    /// Signed integers of <paramref name="bytes"/> (1 to 4) bytes each. Samples narrower than their bytes are
    /// left-justified, so the full scale is that of the whole width.
    /// </summary>
    public static void ReadSigned(ReadOnlySpan<byte> src, float[] dst, int bytes, bool bigEndian)
    {
        double scale = 1.0 / (1L << (8 * bytes - 1));
        for (int i = 0; i < dst.Length; i++)
        {
            var s = src.Slice(i * bytes, bytes);
            int v = bytes switch
            {
                1 => (sbyte)s[0],
                2 => bigEndian ? BinaryPrimitives.ReadInt16BigEndian(s) : BinaryPrimitives.ReadInt16LittleEndian(s),
                3 => bigEndian ? (sbyte)s[0] << 16 | s[1] << 8 | s[2] : (sbyte)s[2] << 16 | s[1] << 8 | s[0],
                _ => bigEndian ? BinaryPrimitives.ReadInt32BigEndian(s) : BinaryPrimitives.ReadInt32LittleEndian(s),
            };
            dst[i] = (float)(v * scale);
        }
    }

    /// <summary>IEEE floats of 4 or 8 bytes each; anything not finite becomes silence.</summary>
    public static void ReadFloat(ReadOnlySpan<byte> src, float[] dst, int bytes, bool bigEndian)
    {
        for (int i = 0; i < dst.Length; i++)
        {
            var s = src.Slice(i * bytes, bytes);
            float v = bytes == 4
                ? bigEndian ? BinaryPrimitives.ReadSingleBigEndian(s) : BinaryPrimitives.ReadSingleLittleEndian(s)
                : (float)(bigEndian ? BinaryPrimitives.ReadDoubleBigEndian(s) : BinaryPrimitives.ReadDoubleLittleEndian(s));
            dst[i] = Sanitize(v);
        }
    }

    /// <summary>Float data may hold anything; the mixer gets finite samples only.</summary>
    public static float Sanitize(float v) => float.IsFinite(v) ? v : 0f;
}
