namespace Lawnguard.Engine.Raylib;

/// <summary>
/// Packs rectangles into a square page in horizontal shelves: each shelf is as tall as the first rectangle put
/// on it, and later rectangles go on the shelf that wastes the least height. Rectangles are never freed one by
/// one; a full page is cleared as a whole.
/// </summary>
internal sealed class ShelfPacker
{
    readonly List<Shelf> _shelves = new();
    int _nextY;

    public ShelfPacker(int size)
    {
        this.size = size;
    }

    public int size { get; }

    /// <summary>Pixels handed out so far, for statistics.</summary>
    public long usedArea { get; private set; }

    public bool TryPack(int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (width <= 0 || height <= 0 || width > size || height > size)
        {
            return false;
        }
        int best = -1;
        int bestWaste = int.MaxValue;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            if (s.height < height || s.x + width > size)
            {
                continue;
            }
            // A much taller shelf would waste most of its height on this rectangle; open a new one instead
            // while the page still has room.
            int waste = s.height - height;
            if (waste > height && _nextY + height <= size)
            {
                continue;
            }
            if (waste < bestWaste)
            {
                best = i;
                bestWaste = waste;
            }
        }
        if (best < 0)
        {
            if (_nextY + height > size)
            {
                return false;
            }
            _shelves.Add(new Shelf { y = _nextY, height = height });
            _nextY += height;
            best = _shelves.Count - 1;
        }
        var shelf = _shelves[best];
        x = shelf.x;
        y = shelf.y;
        shelf.x += width;
        _shelves[best] = shelf;
        usedArea += (long)width * height;
        return true;
    }

    public void Clear()
    {
        _shelves.Clear();
        _nextY = 0;
        usedArea = 0;
    }

    struct Shelf
    {
        public int y, height, x;
    }
}
