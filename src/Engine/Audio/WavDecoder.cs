/*
 * Decode turns a whole WAVE file held in memory into an AudioClip of interleaved floats. It works
 * in two passes: a walk over the chunks with IffChunks, which only notes the format fields and
 * where the sample data lies, then checks on those notes before anything is converted. Conversion
 * therefore relies on a known encoding, a non-zero frame size and a range inside the file.
 * PcmSamples does the conversion except for 8-bit samples, which are handled here.
 */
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

    /// <summary>
    /// The length test comes first so that the slices cannot throw on short input. The RIFF size in
    /// bytes 4 to 7 is not checked.
    /// </summary>
    public static bool Sniff(ReadOnlySpan<byte> b) =>
        b.Length >= 12 && b[..4].SequenceEqual("RIFF"u8) && b.Slice(8, 4).SequenceEqual("WAVE"u8);

    /// <summary>
    /// The warning is set only when a file cut short still yields at least one whole frame.
    /// </summary>
    public static AudioClip Decode(ReadOnlySpan<byte> b, string name, out string? warning)
    {
        if (!Sniff(b))
        {
            throw new InvalidDataException("not a RIFF WAVE file");
        }
        warning = null;
        ushort format = 0, channels = 0, bits = 0, blockAlign = 0;
        int rate = 0;
        bool haveFormat = false;
        int dataStart = -1, dataLength = 0;
        bool truncated = false;
        var chunks = new IffChunks(b, bigEndian: false);
        while (chunks.MoveNext())
        {
            var id = chunks.id;
            long size = chunks.size;
            int body = chunks.body;
            long available = chunks.available;
            if (id.SequenceEqual("fmt "u8))
            {
                // Both lengths count: the declared size may exceed what the file holds, and the
                // slices below need 16 real bytes.
                if (size < 16 || available < 16)
                {
                    throw new InvalidDataException("format chunk is too short");
                }
                format = BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(body, 2));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(body + 2, 2));
                // Read as signed, so a rate above int.MaxValue turns negative and fails the range
                // check below.
                rate = BinaryPrimitives.ReadInt32LittleEndian(b.Slice(body + 4, 4));
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(body + 12, 2));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(body + 14, 2));
                if (format == FormatExtensible)
                {
                    // The sub-format GUID takes bytes 24 to 39 of the body, hence 40.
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
                // The cast cannot overflow, since size is by now at most the bytes left in the
                // span.
                dataLength = (int)size;
                // Stops only once the format is known; if the data comes first, the walk goes on
                // to look for a format chunk after it.
                if (haveFormat)
                {
                    break;
                }
            }
        }

        if (!haveFormat)
        {
            throw new InvalidDataException("no format chunk");
        }
        if (dataStart < 0)
        {
            throw new InvalidDataException("no data chunk");
        }
        // Ruling out zero channels also keeps frameBytes from being zero in the division below.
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
        // A block size of 0 is accepted as not given.
        if (blockAlign != 0 && blockAlign != frameBytes)
        {
            throw new InvalidDataException($"block size {blockAlign} does not match {channels} channels of {bits} bits");
        }
        // Rounds down, dropping a partial last frame: 1003 bytes of 16-bit stereo give 250 frames
        // of 4 bytes, and 3 bytes are left out.
        int frames = dataLength / frameBytes;
        if (frames == 0)
        {
            throw new InvalidDataException("no audio data");
        }
        AudioLoader.CheckLength(frames, rate);
        if (truncated)
        {
            warning = $"audio \"{name}\": the file is cut short; {frames} frames kept";
        }
        var src = b.Slice(dataStart, frames * frameBytes);
        var dst = new float[frames * channels];
        if (format == FormatFloat)
        {
            PcmSamples.ReadFloat(src, dst, bytes, bigEndian: false);
        }
        else if (bytes == 1)
        {
            // 8-bit WAV samples are unsigned, centred on 128.
            for (int i = 0; i < dst.Length; i++)
            {
                // Maps 0 to -1, 128 to 0 and 255 to about 0.992.
                dst[i] = (src[i] - 128) / 128f;
            }
        }
        else
        {
            PcmSamples.ReadSigned(src, dst, bytes, bigEndian: false);
        }
        return AudioClip.FromSamples(name, dst, channels, rate);
    }
}
