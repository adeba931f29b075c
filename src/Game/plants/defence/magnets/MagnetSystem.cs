namespace Lawnguard;

/// <summary>
/// The magnet systems of the board: magnet plants whose cells touch (diagonals and the same cell included) form a
/// system; each member learns its system's size, a line joins every two linked members, and others can ask for
/// a plant's system. Rebuilt from scratch on placement, death and the controlled move, never per frame.
/// </summary>
public static class MagnetSystem
{
    /// <summary>Every magnet plant at the last rebuild, in the board's plant order.</summary>
    public static readonly List<Plant> plants = new();

    /// <summary>The systems, in the order their first member stands in <see cref="plants"/>; members breadth first.</summary>
    public static readonly List<List<Plant>> systems = new();

    public static readonly Dictionary<Plant, List<Plant>> adjacencyList = new();
    public static readonly Dictionary<(Plant, Plant), MagnetLine> edgeLines = new();
    public static readonly HashSet<(Plant, Plant)> activeEdges = new();

    static readonly HashSet<Plant> s_visited = new();
    static readonly Queue<Plant> s_queue = new();
    static readonly List<(Plant, Plant)> s_unused = new();

    /// <summary>Rebuilds plants, links, systems and lines, and hands every magnet plant the size of its system.</summary>
    public static void MagnetSystemUpdate(Board? board)
    {
        plants.Clear();
        systems.Clear();
        var lines = MagnetLineMgr.For(board);
        if (lines != null)
        {
            foreach (var line in lines.magnetLines)
            {
                line.gameObject.SetActive(false);
            }
        }
        if (board == null)
        {
            edgeLines.Clear();
            activeEdges.Clear();
            return;
        }
        foreach (var p in board.boardEntity.plantArray)
        {
            if (p.Exists() && !p.dying && p.plantTag.magnetPlant)
            {
                plants.Add(p);
            }
        }
        BuildAdjacencyList();
        s_visited.Clear();
        foreach (var p in plants)
        {
            if (!s_visited.Contains(p))
            {
                var system = new List<Plant>();
                BFS(p, system, lines, board);
                systems.Add(system);
            }
        }
        bool tech = KindUpgrades.UpgradedNow(PlantType.IFVPumpkin, IFVPumpkin.CountsTwiceInSystem);
        foreach (var system in systems)
        {
            int size = system.Count;
            if (tech)
            {
                size += system.Count(m => m.thePlantType is PlantType.IFVPumpkin or PlantType.IFVStar);
            }
            foreach (var m in system)
            {
                m.UpdateMagnetCount(size);
            }
        }
    }

    static void BuildAdjacencyList()
    {
        adjacencyList.Clear();
        foreach (var p in plants)
        {
            adjacencyList[p] = new List<Plant>();
        }
        foreach (var p in plants)
        {
            foreach (var q in plants)
            {
                if (!ReferenceEquals(p, q) && Math.Abs(p.thePlantColumn - q.thePlantColumn) <= 1
                    && Math.Abs(p.thePlantRow - q.thePlantRow) <= 1)
                {
                    adjacencyList[p].Add(q);
                }
            }
        }
    }

    static void BFS(Plant start, List<Plant> system, MagnetLineMgr? lines, Board board)
    {
        s_queue.Clear();
        s_queue.Enqueue(start);
        while (s_queue.Count > 0)
        {
            var p = s_queue.Dequeue();
            if (!s_visited.Add(p))
            {
                continue;
            }
            system.Add(p);
            foreach (var q in adjacencyList[p])
            {
                if (s_visited.Contains(q))
                {
                    continue;
                }
                s_queue.Enqueue(q);
                if (lines == null)
                {
                    continue;
                }
                var line = lines.GetLine(p.thePlantColumn, p.thePlantRow, q.thePlantColumn, q.thePlantRow);
                if (board.rules.Questions.MagnetLinksHidden)
                {
                    line.gameObject.SetActive(false);
                }
                edgeLines[(p, q)] = line;
                activeEdges.Add((p, q));
            }
        }
        DestroyUnusedLines(lines);
    }

    static void DestroyUnusedLines(MagnetLineMgr? lines)
    {
        s_unused.Clear();
        foreach (var key in edgeLines.Keys)
        {
            if (!s_visited.Contains(key.Item1) || !s_visited.Contains(key.Item2))
            {
                s_unused.Add(key);
            }
        }
        foreach (var (a, b) in s_unused)
        {
            lines?.DestoryLine(a.thePlantColumn, a.thePlantRow, b.thePlantColumn, b.thePlantRow);
            edgeLines.Remove((a, b));
            activeEdges.Remove((a, b));
        }
    }

    /// <summary>Forgets every system, link and line of the last board.</summary>
    public static void Clear()
    {
        plants.Clear();
        systems.Clear();
        adjacencyList.Clear();
        edgeLines.Clear();
        activeEdges.Clear();
        s_visited.Clear();
        s_queue.Clear();
        s_unused.Clear();
    }

    /// <summary>The members of the first system that holds the plant, itself included; empty when it is in none.</summary>
    public static List<Plant> GetPlants(Plant plant) => GetPlants(plant, new List<Plant>());

    /// <summary>The same group into <paramref name="into"/>, emptied first: for callers that ask again and again.</summary>
    public static List<Plant> GetPlants(Plant plant, List<Plant> into)
    {
        into.Clear();
        foreach (var system in systems)
        {
            if (system.Contains(plant))
            {
                into.AddRange(system);
                break;
            }
        }
        return into;
    }
}
