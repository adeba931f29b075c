/*
 * Builds complete sound files in memory, from interleaved float samples (Wav, Aiff16) or
 * ready-made sound bytes (Aifc), and makes a sine to feed them. Each writer lays down the outer
 * header with a zero size, then the chunks in order, and fills in the size at offset 4 once the
 * length is known. WAV numbers are little-endian and AIFF numbers big-endian; both AIFF writers
 * pass the sample rate through Extended.
 */
using System.Buffers.Binary;

namespace Lawnguard.Tests.Audio;

/// <summary>Writes small WAV and AIFF files the way other programs do, so the decoders are tested against them.</summary>
public static class TestAudioFiles
{
    public enum Encoding
    {
        Pcm8,
        Pcm16,
        Pcm24,
        Pcm32,
        Float32,
        Float64,
    }

    /// <summary>
    /// A chunkBeforeData goes between the format and the sound as a LIST chunk. declaredDataSize
    /// changes only the number in the data chunk's header, so it can disagree with the bytes that
    /// follow; the outer size still comes from the real length.
    /// </summary>
    public static byte[] Wav(float[] interleaved, int channels, int rate, Encoding encoding, bool extensible = false,
        byte[]? chunkBeforeData = null, int? declaredDataSize = null)
    {
        int bytes = encoding switch
        {
            Encoding.Pcm8 => 1,
            Encoding.Pcm16 => 2,
            Encoding.Pcm24 => 3,
            Encoding.Pcm32 or Encoding.Float32 => 4,
            _ => 8,
        };
        bool isFloat = encoding is Encoding.Float32 or Encoding.Float64;
        var data = new byte[interleaved.Length * bytes];
        for (int i = 0; i < interleaved.Length; i++)
        {
            double v = Math.Clamp(interleaved[i], -1f, 1f);
            var s = data.AsSpan(i * bytes, bytes);
            switch (encoding)
            {
                case Encoding.Pcm8:
                    // 8-bit WAV is unsigned around 128: -1 gives 0, silence gives 128, and 1 gives
                    // 256, clamped to 255.
                    s[0] = (byte)Math.Clamp(Math.Round(v * 128 + 128), 0, 255);
                    break;
                case Encoding.Pcm16:
                    // The scale is 32768, so -1 fits exactly, while 1 lands one past the top and
                    // is clamped to 32767.
                    BinaryPrimitives.WriteInt16LittleEndian(s, (short)Math.Clamp(Math.Round(v * 32768), short.MinValue, short.MaxValue));
                    break;
                case Encoding.Pcm24:
                    {
                        int x = (int)Math.Clamp(Math.Round(v * 8388608), -8388608, 8388607);
                        // Stores the low three bytes, lowest first: -1 becomes -8388608 and is
                        // written as 00 00 80.
                        s[0] = (byte)x;
                        s[1] = (byte)(x >> 8);
                        s[2] = (byte)(x >> 16);
                        break;
                    }
                case Encoding.Pcm32:
                    BinaryPrimitives.WriteInt32LittleEndian(s, (int)Math.Clamp(Math.Round(v * 2147483648.0), int.MinValue, int.MaxValue));
                    break;
                case Encoding.Float32:
                    BinaryPrimitives.WriteSingleLittleEndian(s, (float)v);
                    break;
                default:
                    BinaryPrimitives.WriteDoubleLittleEndian(s, v);
                    break;
            }
        }

        var ms = new MemoryStream();
        var w = new BinaryWriter(ms);
        w.Write("RIFF"u8);
        w.Write(0);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        // 16 bytes of basic fields; the extensible form adds a 2-byte length and the 22 bytes it
        // announces.
        w.Write(extensible ? 40 : 16);
        // Tag 1 is integer PCM and 3 is float; 0xFFFE sends the reader to the sub-format below for
        // the real one.
        w.Write((ushort)(extensible ? 0xFFFE : isFloat ? 3 : 1));
        w.Write((ushort)channels);
        w.Write(rate);
        w.Write(rate * channels * bytes);
        w.Write((ushort)(channels * bytes));
        w.Write((ushort)(bytes * 8));
        if (extensible)
        {
            w.Write((ushort)22);
            w.Write((ushort)(bytes * 8));
            w.Write(channels == 2 ? 3 : 4);
            w.Write((ushort)(isFloat ? 3 : 1));
            // The rest of the standard sub-format GUID.
            w.Write(new byte[] { 0x00, 0x00, 0x00, 0x00, 0x10, 0x00, 0x80, 0x00, 0x00, 0xAA, 0x00, 0x38, 0x9B, 0x71 });
        }
        if (chunkBeforeData != null)
        {
            w.Write("LIST"u8);
            w.Write(chunkBeforeData.Length);
            w.Write(chunkBeforeData);
            // RIFF chunks start at even offsets. The pad byte is not counted in the chunk's size:
            // 3 bytes are declared as 3 but take up 4.
            if (chunkBeforeData.Length % 2 == 1)
            {
                w.Write((byte)0);
            }
        }
        w.Write("data"u8);
        w.Write(declaredDataSize ?? data.Length);
        w.Write(data);
        w.Flush();
        var file = ms.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(4, 4), file.Length - 8);
        return file;
    }

    /// <summary>16-bit big-endian AIFF.</summary>
    public static byte[] Aiff16(float[] interleaved, int channels, int rate)
    {
        int frames = interleaved.Length / channels;
        var ms = new MemoryStream();
        void Be32(int v)
        {
            Span<byte> b = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(b, v);
            ms.Write(b);
        }
        void Be16(int v)
        {
            Span<byte> b = stackalloc byte[2];
            BinaryPrimitives.WriteInt16BigEndian(b, (short)v);
            ms.Write(b);
        }
        ms.Write("FORM"u8);
        Be32(0);
        ms.Write("AIFF"u8);
        ms.Write("COMM"u8);
        // 2 bytes of channels, 4 of frames, 2 of bits and 10 of rate make 18.
        Be32(18);
        Be16(channels);
        Be32(frames);
        Be16(16);
        ms.Write(Extended(rate));
        ms.Write("SSND"u8);
        // The size counts the two zero words that follow, offset and block size, besides the
        // samples.
        Be32(8 + interleaved.Length * 2);
        Be32(0);
        Be32(0);
        foreach (float f in interleaved)
        {
            Be16((int)Math.Clamp(Math.Round(f * 32768), short.MinValue, short.MaxValue));
        }
        var file = ms.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4, 4), file.Length - 8);
        return file;
    }

    /// <summary>Mono AIFF-C whose sound data is <paramref name="raw"/> as it stands, in the given compression.</summary>
    public static byte[] Aifc(string compression, int bits, int bytesPerSample, byte[] raw, int rate = 8000)
    {
        var ms = new MemoryStream();
        void Be32(int v)
        {
            Span<byte> b = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(b, v);
            ms.Write(b);
        }
        void Be16(int v)
        {
            Span<byte> b = stackalloc byte[2];
            BinaryPrimitives.WriteInt16BigEndian(b, (short)v);
            ms.Write(b);
        }
        ms.Write("FORM"u8);
        Be32(0);
        ms.Write("AIFC"u8);
        ms.Write("COMM"u8);
        // The 18 bytes of a plain COMM plus 4 for the compression and 2 for its empty name, so
        // compression must be four ASCII characters.
        Be32(24);
        Be16(1);
        Be32(raw.Length / bytesPerSample);
        Be16(bits);
        ms.Write(Extended(rate));
        ms.Write(System.Text.Encoding.ASCII.GetBytes(compression));
        ms.Write([0, 0]); // empty compression name, padded to an even length
        ms.Write("SSND"u8);
        Be32(8 + raw.Length);
        Be32(0);
        Be32(0);
        ms.Write(raw);
        var file = ms.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4, 4), file.Length - 8);
        return file;
    }

    /// <summary>
    /// Turns a whole number into the 80-bit big-endian float AIFF uses for its rate. The value must
    /// be above zero, since the loop ends only when a set bit reaches the top.
    /// </summary>
    static byte[] Extended(int value)
    {
        var b = new byte[10];
        int exponent = 63;
        ulong mantissa = (ulong)value;
        while ((mantissa & 0x8000_0000_0000_0000UL) == 0)
        {
            mantissa <<= 1;
            exponent--;
        }
        // For 8000 the top bit moves up 51 places, so the exponent is 12 and e is 16395, written
        // as 40 0B; the mantissa then starts with FA.
        int e = exponent + 16383;
        b[0] = (byte)(e >> 8);
        b[1] = (byte)e;
        BinaryPrimitives.WriteUInt64BigEndian(b.AsSpan(2), mantissa);
        return b;
    }

    /// <summary>A sine of <paramref name="hz"/> at <paramref name="amplitude"/>, the same on every channel.</summary>
    public static float[] Sine(int frames, int channels, int rate, float hz, float amplitude)
    {
        var s = new float[frames * channels];
        for (int i = 0; i < frames; i++)
        {
            float v = amplitude * MathF.Sin(2 * MathF.PI * hz * i / rate);
            for (int c = 0; c < channels; c++)
            {
                // The second channel carries the sine with its sign flipped, so the two sides of a
                // stereo file can be told apart.
                s[i * channels + c] = c == 1 ? -v : v;
            }
        }
        return s;
    }
}
