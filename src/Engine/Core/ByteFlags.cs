namespace Lawnguard.Engine;

/// <summary>Flags kept as bits of one byte, where a crowd of small objects would pay a word for each bool.</summary>
internal static class ByteFlags
{
    /// <summary><paramref name="flags"/> with <paramref name="bit"/> set when <paramref name="on"/>, else cleared.</summary>
    public static byte With(byte flags, byte bit, bool on) => (byte)(on ? flags | bit : flags & ~bit);
}
