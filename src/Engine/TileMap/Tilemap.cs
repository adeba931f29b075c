namespace Lawnguard.Engine;

/// <summary>
/// A layer of tiles on a grid of cells. Cell (x, y, z) covers the local box from <see cref="origin"/> +
/// (x, y, z) × <see cref="cellSize"/> to the next cell; the object's transform places the layer in the world.
/// A cell size of 0 in z keeps every cell at z = 0.
/// </summary>
public sealed class Tilemap : Component
{
    // A point this close to a cell's lower edge (in cells) counts as inside it, so that a cell's own corner
    // comes back as that cell despite float rounding.
    const double EdgeTolerance = 1e-4;

    Dictionary<Vector3Int, TileBase> _tiles = new();
    KeyValuePair<Vector3Int, TileBase>[]? _ordered;
    BoundsInt? _bounds;
    Vector3 _cellSize = new(1, 1, 0);

    /// <summary>Size of one cell in local units; x and y must be positive, z may be 0.</summary>
    public Vector3 cellSize
    {
        get => _cellSize;
        set
        {
            if (!(value.X > 0) || !(value.Y > 0) || !(value.Z >= 0) || !float.IsFinite(value.X + value.Y + value.Z))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "a cell needs a positive, finite width and height");
            }
            _cellSize = value;
        }
    }

    /// <summary>Local position of the lower-left corner of cell (0, 0, 0).</summary>
    public Vector3 origin { get; set; }

    /// <summary>Where in its cell a tile's sprite is centred, as a fraction of the cell (0.5, 0.5: the centre).</summary>
    public Vector3 tileAnchor { get; set; } = new(0.5f, 0.5f, 0);

    /// <summary>Tint of the whole layer (an alpha of 0 hides it).</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>Bumped whenever a tile changes, so that drawing can cache what it made of the layer.</summary>
    public int version { get; private set; }

    /// <summary>Number of cells that hold a tile.</summary>
    public int tileCount => _tiles.Count;

    /// <summary>The smallest box holding every tile (size 0 when the map is empty).</summary>
    public BoundsInt cellBounds => _bounds ??= ComputeBounds();

    // ---- cells and positions ----

    public Vector3Int LocalToCell(Vector3 local)
    {
        var d = local - origin;
        return new Vector3Int(
            Floor((double)d.X / _cellSize.X),
            Floor((double)d.Y / _cellSize.Y),
            _cellSize.Z > 0 ? Floor((double)d.Z / _cellSize.Z) : 0);
    }

    /// <summary>Local position of the cell's lower-left corner.</summary>
    public Vector3 CellToLocal(Vector3Int cell) =>
        origin + new Vector3(cell.x * _cellSize.X, cell.y * _cellSize.Y, cell.z * _cellSize.Z);

    public Vector3 GetCellCenterLocal(Vector3Int cell) => CellToLocal(cell) + _cellSize * tileAnchor;

    /// <summary>The cell holding a world position.</summary>
    public Vector3Int WorldToCell(Vector3 world) => LocalToCell(transform.InverseTransformPoint(world));

    /// <summary>World position of the cell's lower-left corner.</summary>
    public Vector3 CellToWorld(Vector3Int cell) => transform.TransformPoint(CellToLocal(cell));

    /// <summary>World position of the cell's anchor point (its centre by default).</summary>
    public Vector3 GetCellCenterWorld(Vector3Int cell) => transform.TransformPoint(GetCellCenterLocal(cell));

    static int Floor(double cells)
    {
        double f = Math.Floor(cells + EdgeTolerance);
        return f >= int.MaxValue ? int.MaxValue : f <= int.MinValue ? int.MinValue : (int)f;
    }

    // ---- tiles ----

    public bool HasTile(Vector3Int cell) => _tiles.ContainsKey(cell);

    public TileBase? GetTile(Vector3Int cell) => _tiles.GetValueOrDefault(cell);

    public T? GetTile<T>(Vector3Int cell) where T : TileBase => _tiles.GetValueOrDefault(cell) as T;

    /// <summary>Puts a tile in the cell; null empties it.</summary>
    public void SetTile(Vector3Int cell, TileBase? tile)
    {
        if (tile == null)
        {
            if (!_tiles.Remove(cell))
            {
                return;
            }
        }
        else if (_tiles.TryGetValue(cell, out var old) && ReferenceEquals(old, tile))
        {
            return;
        }
        else
        {
            _tiles[cell] = tile;
        }
        Changed();
    }

    public void ClearAllTiles()
    {
        if (_tiles.Count == 0)
        {
            return;
        }
        _tiles.Clear();
        Changed();
    }

    /// <summary>Every tile with its cell, ordered by z, then y, then x; the array is shared until the next change.</summary>
    public IReadOnlyList<KeyValuePair<Vector3Int, TileBase>> tilesInOrder
    {
        get
        {
            if (_ordered == null)
            {
                _ordered = _tiles.ToArray();
                Array.Sort(_ordered, static (a, b) =>
                    a.Key.z != b.Key.z ? a.Key.z.CompareTo(b.Key.z)
                    : a.Key.y != b.Key.y ? a.Key.y.CompareTo(b.Key.y)
                    : a.Key.x.CompareTo(b.Key.x));
            }
            return _ordered;
        }
    }

    void Changed()
    {
        version++;
        _ordered = null;
        _bounds = null;
    }

    BoundsInt ComputeBounds()
    {
        if (_tiles.Count == 0)
        {
            return default;
        }
        var min = new Vector3Int(int.MaxValue, int.MaxValue, int.MaxValue);
        var max = new Vector3Int(int.MinValue, int.MinValue, int.MinValue);
        foreach (var c in _tiles.Keys)
        {
            min = new Vector3Int(Math.Min(min.x, c.x), Math.Min(min.y, c.y), Math.Min(min.z, c.z));
            max = new Vector3Int(Math.Max(max.x, c.x), Math.Max(max.y, c.y), Math.Max(max.z, c.z));
        }
        return new BoundsInt(min, max - min + Vector3Int.one);
    }

    internal override Component CloneShallow()
    {
        var copy = (Tilemap)base.CloneShallow();
        copy._tiles = new Dictionary<Vector3Int, TileBase>(_tiles);
        copy._ordered = null;
        return copy;
    }
}
