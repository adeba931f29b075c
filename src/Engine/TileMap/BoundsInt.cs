/*
 * Keeps a box as a corner and a size and works out the upper corner and the containment test on
 * each call, so assigning either field needs no other update. Tilemap returns one as its cell
 * bounds, where the default value stands for an empty map.
 */
namespace Lawnguard.Engine;

/// <summary>A box of cells: <see cref="min"/> inclusive, <see cref="max"/> exclusive.</summary>
public struct BoundsInt : IEquatable<BoundsInt>
{
    public Vector3Int position;
    public Vector3Int size;

    public BoundsInt(Vector3Int position, Vector3Int size)
    {
        this.position = position;
        this.size = size;
    }

    public BoundsInt(int x, int y, int z, int sizeX, int sizeY, int sizeZ)
        : this(new Vector3Int(x, y, z), new Vector3Int(sizeX, sizeY, sizeZ))
    {
    }

    public readonly Vector3Int min => position;
    public readonly Vector3Int max => position + size;
    public readonly int xMin => position.x;
    public readonly int yMin => position.y;
    public readonly int zMin => position.z;
    public readonly int xMax => position.x + size.x;
    public readonly int yMax => position.y + size.y;
    public readonly int zMax => position.z + size.z;

    /// <summary>
    /// With position.x 2 and size.x 3, x may be 2, 3 or 4 but not 5. A size of 0 on any axis leaves
    /// no cell inside, so a flat layer needs a z size of 1.
    /// </summary>
    public readonly bool Contains(Vector3Int p) =>
        p.x >= xMin && p.x < xMax && p.y >= yMin && p.y < yMax && p.z >= zMin && p.z < zMax;

    public static bool operator ==(BoundsInt a, BoundsInt b) => a.position == b.position && a.size == b.size;
    public static bool operator !=(BoundsInt a, BoundsInt b) => !(a == b);

    public readonly bool Equals(BoundsInt other) => this == other;
    public override readonly bool Equals(object? obj) => obj is BoundsInt b && this == b;
    /// <summary>
    /// Hashes the same two fields that == compares, so equal boxes hash alike.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(position, size);

    public override readonly string ToString() => $"position {position}, size {size}";
}
