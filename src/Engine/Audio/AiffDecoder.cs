/*
 * Turns a whole file held in memory into an AudioClip. Decode first walks the chunks and only
 * notes the format fields and where the samples lie, then validates them, picks a sample layout
 * and has PcmSamples convert the bytes to floats. Unusable input throws, while a file with fewer
 * frames than it declares still decodes and sets the warning. No state is kept between calls.
 */
using System.Buffers.Binary;

namespace Lawnguard.Engine;

/// <summary>
/// Reads AIFF and uncompressed AIFF-C files: big-endian integer PCM of 8 to 32 bits, little-endian 16-bit
/// ("sowt") and 32/64-bit float. Faults throw <see cref="InvalidDataException"/> with the reason.
/// </summary>
internal static class AiffDecoder
{
    /// <summary>
    /// The length test comes first so that the slices cannot run past a short buffer.
    /// </summary>
    public static bool Sniff(ReadOnlySpan<byte> b) =>
        b.Length >= 12 && b[..4].SequenceEqual("FORM"u8)
        && (b.Slice(8, 4).SequenceEqual("AIFF"u8) || b.Slice(8, 4).SequenceEqual("AIFC"u8));

    public static AudioClip Decode(ReadOnlySpan<byte> b, string name, out string? warning)
    {
        if (!Sniff(b))
        {
            throw new InvalidDataException("not an AIFF file");
        }
        warning = null;
        bool aifc = b.Slice(8, 4).SequenceEqual("AIFC"u8);
        int channels = 0, bits = 0;
        long frames = 0;
        double rate = 0;
        // Plain AIFF carries no compression field, so this value stands unless an AIFF-C common
        // chunk replaces it.
        string compression = "NONE";
        bool haveCommon = false;
        int soundStart = -1, soundLength = 0;
        var chunks = new IffChunks(b, bigEndian: true);
        // Nothing is decoded inside the loop, so the common chunk may come before or after the
        // sound chunk.
        while (chunks.MoveNext())
        {
            var id = chunks.id;
            long size = chunks.size;
            int body = chunks.body;
            long available = chunks.available;
            if (id.SequenceEqual("COMM"u8))
            {
                if (size < 18 || available < 18)
                {
                    throw new InvalidDataException("common chunk is too short");
                }
                channels = BinaryPrimitives.ReadInt16BigEndian(b.Slice(body, 2));
                frames = BinaryPrimitives.ReadUInt32BigEndian(b.Slice(body + 2, 4));
                bits = BinaryPrimitives.ReadInt16BigEndian(b.Slice(body + 6, 2));
                rate = ReadExtended(b.Slice(body + 8, 10));
                if (aifc)
                {
                    if (size < 22 || available < 22)
                    {
                        throw new InvalidDataException("common chunk is too short");
                    }
                    compression = System.Text.Encoding.ASCII.GetString(b.Slice(body + 18, 4));
                }
                haveCommon = true;
            }
            else if (id.SequenceEqual("SSND"u8))
            {
                if (size < 8 || available < 8)
                {
                    throw new InvalidDataException("sound chunk is too short");
                }
                int offset = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(b.Slice(body, 4)), int.MaxValue);
                soundStart = body + 8 + Math.Max(0, offset);
                // The 8 header bytes and the offset are not samples: size 108 with offset 4 leaves
                // 96 bytes. An offset past the end clamps to 0 and is later reported as no audio
                // data.
                soundLength = (int)Math.Clamp(Math.Min(size, available) - 8 - offset, 0, int.MaxValue);
            }
        }

        if (!haveCommon)
        {
            throw new InvalidDataException("no common chunk");
        }
        if (soundStart < 0 || soundStart > b.Length)
        {
            throw new InvalidDataException("no sound data");
        }
        // The count is read as signed, so it can be negative; rejecting values below 1 also keeps
        // the division by frameBytes from dividing by zero.
        if (channels < 1 || channels > 32)
        {
            throw new InvalidDataException($"unsupported channel count {channels}");
        }
        // Written as a negated range so that NaN, which fails every comparison, is rejected too.
        if (!(rate >= 1 && rate <= 1_536_000))
        {
            throw new InvalidDataException("unsupported sample rate");
        }
        // Integer widths round up to whole bytes, so 12 bits take 2 and 24 take 3. The float
        // encodings fix their own width and ignore bits.
        var (bytes, isFloat, bigEndian) = compression switch
        {
            "NONE" or "twos" when bits is >= 1 and <= 32 => ((bits + 7) / 8, false, true),
            "sowt" when bits == 16 => (2, false, false),
            "fl32" or "FL32" => (4, true, true),
            "fl64" or "FL64" => (8, true, true),
            _ => throw new InvalidDataException($"unsupported encoding \"{compression}\", {bits} bits"),
        };
        int frameBytes = bytes * channels;
        // Integer division drops a partial frame: 10 bytes of 16-bit stereo give 2 frames. Bytes
        // beyond the declared frame count are ignored.
        long have = Math.Min(frames, soundLength / frameBytes);
        if (have == 0)
        {
            throw new InvalidDataException("no audio data");
        }
        if (have < frames)
        {
            warning = $"audio \"{name}\": the file is cut short; {have} of {frames} frames kept";
        }
        var src = b.Slice(soundStart, (int)have * frameBytes);
        AudioLoader.CheckLength(have, rate);
        var dst = new float[have * channels];
        if (isFloat)
        {
            PcmSamples.ReadFloat(src, dst, bytes, bigEndian);
        }
        else
        {
            PcmSamples.ReadSigned(src, dst, bytes, bigEndian);
        }
        // The clip takes dst over without a copy. The rate was checked to be at least 1, so
        // rounding cannot give the zero frequency that FromSamples refuses.
        return AudioClip.FromSamples(name, dst, channels, (int)Math.Round(rate));
    }

    /// <summary>The 80-bit extended float that AIFF stores its sample rate in.</summary>
    static double ReadExtended(ReadOnlySpan<byte> s)
    {
        int exponent = (s[0] & 0x7F) << 8 | s[1];
        ulong mantissa = BinaryPrimitives.ReadUInt64BigEndian(s.Slice(2, 8));
        if (exponent == 0 && mantissa == 0)
        {
            return 0;
        }
        // The mantissa has an explicit integer bit, hence the extra 63. For 44100 the exponent is
        // 16398 and the mantissa 44100 × 2^48, scaled by 2^-48.
        double v = mantissa * Math.Pow(2, exponent - 16383 - 63);
        return (s[0] & 0x80) != 0 ? -v : v;
    }
}
