using System.Buffers.Binary;

namespace Lawnguard.Engine;

/// <summary>
/// Walks the chunks that follow the 12-byte header of a RIFF or IFF file: each is a four-byte id and a size
/// (little-endian in RIFF, big-endian in IFF) before its body, which is padded to an even length. The walk ends
/// where no whole chunk header is left or where a chunk claims to run past the end of the file.
/// </summary>
internal ref struct IffChunks(ReadOnlySpan<byte> file, bool bigEndian)
{
    readonly ReadOnlySpan<byte> _file = file;
    int _pos = 12;

    public ReadOnlySpan<byte> id;

    /// <summary>The body's size as the chunk declares it, which may be more than the file holds.</summary>
    public long size;

    /// <summary>Where the body starts.</summary>
    public int body;

    /// <summary>Bytes from the start of the body to the end of the file.</summary>
    public readonly long available => _file.Length - body;

    public bool MoveNext()
    {
        if (_pos < 0 || _pos + 8 > _file.Length)
        {
            return false;
        }
        id = _file.Slice(_pos, 4);
        var s = _file.Slice(_pos + 4, 4);
        size = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(s) : BinaryPrimitives.ReadUInt32LittleEndian(s);
        body = _pos + 8;
        long next = body + size + (size & 1);
        _pos = next > _file.Length ? -1 : (int)next;
        return true;
    }
}
