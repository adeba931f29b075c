using System.Buffers.Binary;

namespace Lawnguard.Engine;

/// <summary>
/// Reads RIFF WAVE files: integer PCM of 8 (unsigned), 16, 24 and 32 bits, float of 32 and 64 bits, plain or
/// extensible headers, any number of channels. Faults throw <see cref="InvalidDataException"/> with the reason.
/// </summary>
internal static class WavDecoder
{
    const ushort FormatPcm = 1;
    const ushort FormatFloat = 3;
    const ushort FormatExtensible = 0xFFFE;

    public static bool Sniff(ReadOnlySpan<byte> b) =>
        b.Length >= 12 && b[..4].SequenceEqual("RIFF"u8) && b.Slice(8, 4).SequenceEqual("WAVE"u8);

    public static AudioClip Decode(ReadOnlySpan<byte> b, string name, out string? warning)
    {
        if (!Sniff(b))
        {
            throw new InvalidDataException("not a RIFF WAVE file");
        }
        warning = null;
        int pos = 12;
        ushort format = 0, channels = 0, bits = 0, blockAlign = 0;
        int rate = 0;
        bool haveFormat = false;
        int dataStart = -1, dataLength = 0;
        bool truncated = false;
        while (pos + 8 <= b.Length)
        {
            var id = b.Slice(pos, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(b.Slice(pos + 4, 4));
            int body = pos + 8;
            long available = b.Length - body;
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16 || available < 16)
                {
                    throw new InvalidDataException("format chunk is too short");
                }
                format = BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(body, 2));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(body + 2, 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(b.Slice(body + 4, 4));
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(body + 12, 2));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(body + 14, 2));
                if (format == FormatExtensible)
                {
                    if (size < 40 || available < 40)
                    {
                        throw new InvalidDataException("extensible format chunk is too short");
                    }
                    // The sub-format GUID starts with the plain format code.
                    format = BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(body + 24, 2));
                }
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                dataStart = body;
                if (size > available)
                {
                    // Streams that never went back to patch the size, and files cut short: keep what is there.
                    truncated = size != uint.MaxValue && size != 0;
                    size = available;
                }
                dataLength = (int)size;
                if (haveFormat)
                {
                    break;
                }
            }
            long next = body + size + (size & 1);
            if (next > b.Length)
            {
                break;
            }
            pos = (int)next;
        }

        if (!haveFormat)
        {
            throw new InvalidDataException("no format chunk");
        }
        if (dataStart < 0)
        {
            throw new InvalidDataException("no data chunk");
        }
        if (channels < 1 || channels > 32)
        {
            throw new InvalidDataException($"unsupported channel count {channels}");
        }
        if (rate < 1 || rate > 1_536_000)
        {
            throw new InvalidDataException($"unsupported sample rate {rate}");
        }
        int bytes = (format, bits) switch
        {
            (FormatPcm, 8) => 1,
            (FormatPcm, 16) => 2,
            (FormatPcm, 24) => 3,
            (FormatPcm, 32) => 4,
            (FormatFloat, 32) => 4,
            (FormatFloat, 64) => 8,
            _ => throw new InvalidDataException($"unsupported encoding (format {format}, {bits} bits)"),
        };
        int frameBytes = bytes * channels;
        if (blockAlign != 0 && blockAlign != frameBytes)
        {
            throw new InvalidDataException($"block size {blockAlign} does not match {channels} channels of {bits} bits");
        }
        int frames = dataLength / frameBytes;
        if (frames == 0)
        {
            throw new InvalidDataException("no audio data");
        }
        if (truncated)
        {
            warning = $"audio \"{name}\": the file is cut short; {frames} frames kept";
        }
        var src = b.Slice(dataStart, frames * frameBytes);
        var dst = new float[frames * channels];
        Convert(src, dst, format, bytes);
        return AudioClip.FromSamples(name, dst, channels, rate);
    }

    static void Convert(ReadOnlySpan<byte> src, float[] dst, ushort format, int bytes)
    {
        switch (format, bytes)
        {
            case (FormatPcm, 1):
                for (int i = 0; i < dst.Length; i++)
                {
                    dst[i] = (src[i] - 128) / 128f;
                }
                break;
            case (FormatPcm, 2):
                for (int i = 0; i < dst.Length; i++)
                {
                    dst[i] = BinaryPrimitives.ReadInt16LittleEndian(src.Slice(i * 2, 2)) / 32768f;
                }
                break;
            case (FormatPcm, 3):
                for (int i = 0; i < dst.Length; i++)
                {
                    int j = i * 3;
                    int v = src[j] | src[j + 1] << 8 | (sbyte)src[j + 2] << 16;
                    dst[i] = v / 8388608f;
                }
                break;
            case (FormatPcm, 4):
                for (int i = 0; i < dst.Length; i++)
                {
                    dst[i] = (float)(BinaryPrimitives.ReadInt32LittleEndian(src.Slice(i * 4, 4)) / 2147483648.0);
                }
                break;
            case (FormatFloat, 4):
                for (int i = 0; i < dst.Length; i++)
                {
                    dst[i] = Sanitize(BinaryPrimitives.ReadSingleLittleEndian(src.Slice(i * 4, 4)));
                }
                break;
            default:
                for (int i = 0; i < dst.Length; i++)
                {
                    dst[i] = Sanitize((float)BinaryPrimitives.ReadDoubleLittleEndian(src.Slice(i * 8, 8)));
                }
                break;
        }
    }

    /// <summary>Float files may hold anything; the mixer gets finite samples only.</summary>
    internal static float Sanitize(float v) => float.IsFinite(v) ? v : 0f;
}
