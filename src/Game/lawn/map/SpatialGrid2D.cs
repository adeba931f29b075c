using System.Globalization;

namespace Lawnguard;

/// <summary>
/// A bucket grid of zombies over a rectangle of the world, with radius and row queries. Zombies are filed with
/// <see cref="UpdateZombie"/> and taken out with <see cref="RemoveZombie"/>; a query only sees filed zombies.
/// </summary>
public class SpatialGrid2D : Behaviour
{
    public static SpatialGrid2D? Instance;

    public float cellSizeX = 1.35f;
    public float cellSizeY = 1.67f;
    public float minX = -6f;
    public float maxX = 12f;
    public float minY = -5f;
    public float maxY = 5f;
    public int gridWidth;
    public int gridHeight;
    public Dictionary<int, HashSet<Zombie>> grid = new();
    public Dictionary<Zombie, int> zombieCellMap = new();

    public override void Awake() => Configure(minX, maxX, minY, maxY, cellSizeX, cellSizeY);

    /// <summary>Covers the rectangle with buckets of the given size; filed zombies are forgotten.</summary>
    public void Configure(float minX, float maxX, float minY, float maxY, float cellSizeX, float cellSizeY)
    {
        Instance = this;
        (this.minX, this.maxX, this.minY, this.maxY) = (minX, maxX, minY, maxY);
        (this.cellSizeX, this.cellSizeY) = (cellSizeX, cellSizeY);
        gridWidth = (int)MathF.Ceiling((maxX - minX) / cellSizeX) + 1;
        gridHeight = (int)MathF.Ceiling((maxY - minY) / cellSizeY) + 1;
        grid = new Dictionary<int, HashSet<Zombie>>(gridWidth * gridHeight / 2);
        zombieCellMap = new Dictionary<Zombie, int>(500);
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "网格初始化: {0}×{1} = {2}个格子", gridWidth, gridHeight,
            gridWidth * gridHeight));
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>The bucket of a point; points outside the rectangle count as on its border.</summary>
    public int WorldToCellIndex(Vector2 point)
    {
        float x = Math.Clamp(point.X, minX, maxX - 0.01f);
        float y = Math.Clamp(point.Y, minY, maxY - 0.01f);
        int column = (int)MathF.Floor((x - minX) / cellSizeX);
        int row = (int)MathF.Floor((y - minY) / cellSizeY);
        return column + gridWidth * row;
    }

    /// <summary>Files the zombie in the bucket of its position, moving it out of the one it was in.</summary>
    public void UpdateZombie(Zombie zombie)
    {
        var p = zombie.transform.position;
        int index = WorldToCellIndex(new Vector2(p.X, p.Y));
        if (zombieCellMap.TryGetValue(zombie, out int old))
        {
            if (old == index)
            {
                return;
            }
            grid[old].Remove(zombie);
        }
        if (!grid.TryGetValue(index, out var bucket))
        {
            grid[index] = bucket = new HashSet<Zombie>();
        }
        bucket.Add(zombie);
        zombieCellMap[zombie] = index;
    }

    public void RemoveZombie(Zombie zombie)
    {
        if (zombieCellMap.Remove(zombie, out int index))
        {
            grid[index].Remove(zombie);
        }
    }

    /// <summary>
    /// The buckets the square of half-side <paramref name="radius"/> around the point touches, clipped to the
    /// rectangle: rows from the bottom up, columns left to right.
    /// </summary>
    public List<int> GetNearbyCellIndices(Vector2 point, float radius)
    {
        var list = new List<int>();
        AddNearby(point, radius, list);
        return list;
    }

    void AddNearby(Vector2 point, float radius, List<int> into)
    {
        int c0 = Column(point.X - radius), c1 = Column(point.X + radius);
        int r0 = Row(point.Y - radius), r1 = Row(point.Y + radius);
        for (int row = r0; row <= r1; row++)
        {
            for (int column = c0; column <= c1; column++)
            {
                into.Add(column + gridWidth * row);
            }
        }
    }

    int Column(float x) => (int)MathF.Floor((Math.Clamp(x, minX, maxX - 0.01f) - minX) / cellSizeX);

    int Row(float y) => (int)MathF.Floor((Math.Clamp(y, minY, maxY - 0.01f) - minY) / cellSizeY);

    static bool Alive(Zombie? zombie) => zombie.Exists() && zombie!.theHealth >= 1;

    /// <summary>
    /// Living zombies within <paramref name="radius"/> of the point (in <paramref name="targetRow"/> unless it is
    /// −1), walking the buckets in order; at most <paramref name="maxResults"/>.
    /// </summary>
    public List<Zombie> GetNearbyZombies(Vector2 point, float radius, int maxResults, int targetRow)
    {
        var found = new List<Zombie>();
        foreach (int index in GetNearbyCellIndices(point, radius))
        {
            if (!grid.TryGetValue(index, out var bucket))
            {
                continue;
            }
            foreach (var zombie in bucket)
            {
                if (Passes(zombie, point, radius, targetRow))
                {
                    found.Add(zombie);
                    if (found.Count >= maxResults)
                    {
                        return found;
                    }
                }
            }
        }
        return found;
    }

    static bool Passes(Zombie zombie, Vector2 point, float radius, int targetRow)
    {
        if (!Alive(zombie) || targetRow != -1 && zombie.theZombieRow != targetRow)
        {
            return false;
        }
        var p = zombie.transform.position;
        return Vector2.DistanceSquared(new Vector2(p.X, p.Y), point) <= radius * radius;
    }

    /// <summary>
    /// Living zombies of the row within <paramref name="xRadius"/> of the point's x, from the bucket row of the
    /// row's ground, two buckets either side.
    /// </summary>
    public List<Zombie> GetNearbyZombiesInRow(Vector2 point, float xRadius, int row)
    {
        var found = new List<Zombie>();
        int centre = WorldToCellIndex(new Vector2(point.X, Mouse.GetBoxYFromRow(row)));
        int column = centre % gridWidth, bucketRow = centre / gridWidth;
        for (int c = Math.Max(0, column - 2); c <= Math.Min(gridWidth - 1, column + 2); c++)
        {
            if (!grid.TryGetValue(c + gridWidth * bucketRow, out var bucket))
            {
                continue;
            }
            foreach (var zombie in bucket)
            {
                if (Alive(zombie) && zombie.theZombieRow == row && Math.Abs(zombie.transform.position.X - point.X) <= xRadius)
                {
                    found.Add(zombie);
                }
            }
        }
        return found;
    }

    /// <summary>
    /// For each point, the first passing zombie of each bucket near it (any row without a row list), into the
    /// point's own result list, which is emptied first.
    /// </summary>
    public void BatchGetNearbyZombies(IReadOnlyList<Vector2> points, float radius, IReadOnlyList<List<Zombie>> results,
        IReadOnlyList<int>? rows)
    {
        var indices = new List<int>();
        for (int i = 0; i < points.Count; i++)
        {
            results[i].Clear();
            int row = rows != null ? rows[i] : -1;
            indices.Clear();
            AddNearby(points[i], radius, indices);
            foreach (int index in indices)
            {
                if (!grid.TryGetValue(index, out var bucket))
                {
                    continue;
                }
                foreach (var zombie in bucket)
                {
                    if (Passes(zombie, points[i], radius, row))
                    {
                        results[i].Add(zombie);
                        break;
                    }
                }
            }
        }
    }
}
