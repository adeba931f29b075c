using System.Globalization;

namespace Lawnguard;

/// <summary>What a level's graph makes on the lawn, counted against <see cref="EventMakeLimits"/>.</summary>
public enum EventMade
{
    Zombie,
    Plant,
    Blast,
    Card,
    Sun,
    LawnObject,
}

/// <summary>
/// Bounds what a level's graph may make, so that a graph from a file or a download cannot flood the lawn: in one
/// frame at most <see cref="MaxPerFrame"/> zombies, plants, dropped or added cards and lawn objects each,
/// <see cref="MaxBlastsPerFrame"/> blasts and <see cref="MaxSunPerFrame"/> gifts of sun or money; on the lawn at
/// once no graph zombie past <see cref="MaxZombiesOnLawn"/> zombies, no graph plant past
/// <see cref="MaxPlantsOnLawn"/> plants nor a forced one on a cell that holds a whole stack
/// (<see cref="SerializedLevelData.MaxPlantsPerCell"/>), no card past <see cref="MaxCardsOnLawn"/> cards the graph
/// dropped, no lawn object past <see cref="MaxLawnObjects"/>. These stand far above what a real level asks for (the
/// level file's own limits: 500 zombies a wave, 864 preset plants, one stack a cell). A node past a bound makes
/// nothing and its chain ends; the first time in a level for each kind the player is told and one line is logged.
/// The graph and the level go on.
/// </summary>
public static class EventMakeLimits
{
    public const int MaxPerFrame = 50;
    public const int MaxBlastsPerFrame = 20;
    public const int MaxSunPerFrame = 100;
    public const int MaxZombiesOnLawn = BoardSpawner.MaxZombiesStanding;
    public const int MaxPlantsOnLawn = SerializedLevelData.MaxCellEntries;
    public const int MaxCardsOnLawn = 100;
    public const int MaxLawnObjects = SerializedLevelData.MaxCellEntries;

    /// <summary>What the player is told the first time a kind is refused in a level; {0} is the bound.</summary>
    public const string Notice = "关卡事件创建过多，已停止：{0}。关卡继续进行";

    static readonly string[] s_names = ["僵尸", "植物", "爆炸", "卡牌", "阳光或金币", "草坪物品"];
    static readonly int[] s_madeThisFrame = new int[s_names.Length];
    static readonly int[] s_onLawn = new int[s_names.Length];
    static readonly bool[] s_told = new bool[s_names.Length];
    static readonly List<EngineObject> s_cards = new();
    static int s_frame = -1;

    /// <summary>The kind's name in the player's message.</summary>
    public static string Name(EventMade kind) => s_names[(int)kind];

    /// <summary>
    /// Lets <paramref name="node"/> make one thing of <paramref name="kind"/>, or refuses: tells the first time and
    /// gives the cut that ends the node's chain.
    /// </summary>
    public static void Make(EventMade kind, EventNodeBase node)
    {
        NextFrame();
        int i = (int)kind;
        int perFrame = kind switch
        {
            EventMade.Blast => MaxBlastsPerFrame,
            EventMade.Sun => MaxSunPerFrame,
            _ => MaxPerFrame,
        };
        if (s_madeThisFrame[i] >= perFrame)
        {
            throw Refuse(kind, node, string.Format(CultureInfo.InvariantCulture, "本帧已创建 {0} 个{1}", perFrame, Name(kind)));
        }
        if (OnLawnBound(kind) is { } bound && OnLawn(kind) >= bound)
        {
            throw Refuse(kind, node, string.Format(CultureInfo.InvariantCulture, "草坪上已有 {0} 个{1}", bound, Name(kind)));
        }
        s_madeThisFrame[i]++;
        if (s_onLawn[i] >= 0)
        {
            s_onLawn[i]++;
        }
    }

    /// <summary>As <see cref="Make"/> for a plant; a forced one is refused on a cell that holds a whole stack.</summary>
    public static void MakePlant(EventNodeBase node, int column, int row, bool force)
    {
        if (force && Board.Instance is { } board && board.Exists() && column >= 0 && row >= 0
            && column < board.columnNum && row < board.rowNum)
        {
            int standing = 0;
            foreach (var plant in board.gridSystem.GetGrid(column, row).plants)
            {
                standing += plant.Exists() ? 1 : 0;
            }
            if (standing >= SerializedLevelData.MaxPlantsPerCell)
            {
                throw Refuse(EventMade.Plant, node, string.Format(CultureInfo.InvariantCulture,
                    "格子 ({0}, {1}) 已有 {2} 株植物", column, row, standing));
            }
        }
        Make(EventMade.Plant, node);
    }

    /// <summary>Keeps a card the graph dropped, so the cards on the lawn are counted.</summary>
    public static void Dropped(EngineObject? card)
    {
        if (card.Exists())
        {
            s_cards.Add(card!);
        }
    }

    static int? OnLawnBound(EventMade kind) => kind switch
    {
        EventMade.Zombie => MaxZombiesOnLawn,
        EventMade.Plant => MaxPlantsOnLawn,
        EventMade.Card => MaxCardsOnLawn,
        EventMade.LawnObject => MaxLawnObjects,
        _ => null,
    };

    // What stands on the lawn is counted once a frame, at the first ask, and what the graph makes is added to it.
    static int OnLawn(EventMade kind)
    {
        int i = (int)kind;
        if (s_onLawn[i] >= 0)
        {
            return s_onLawn[i];
        }
        var board = Board.Instance.Exists() ? Board.Instance : null;
        s_onLawn[i] = kind switch
        {
            EventMade.Zombie => board?.boardSpawner.ZombiesStanding() ?? 0,
            EventMade.Plant => Standing(board?.boardEntity.plantArray),
            EventMade.LawnObject => Standing(board?.griditemArray),
            _ => Cards(),
        };
        return s_onLawn[i];
    }

    static int Standing<T>(List<T?>? list) where T : EngineObject
    {
        int count = 0;
        foreach (var item in list ?? [])
        {
            count += item.Exists() ? 1 : 0;
        }
        return count;
    }

    static int Cards()
    {
        s_cards.RemoveAll(card => !card.Exists());
        return s_cards.Count;
    }

    static void NextFrame()
    {
        int frame = Time.frameCount;
        if (frame == s_frame)
        {
            return;
        }
        s_frame = frame;
        Array.Clear(s_madeThisFrame);
        Array.Fill(s_onLawn, -1);
    }

    static Exception Refuse(EventMade kind, EventNodeBase node, string bound)
    {
        if (!s_told[(int)kind])
        {
            s_told[(int)kind] = true;
            EventNodeDebug.LogWarning($"[EventNodeManager] 事件节点 {node.nodeName} 创建的{Name(kind)}超过上限，已停止: {bound}");
            InGameText.OnScreen.ShowText(string.Format(CultureInfo.InvariantCulture, Notice, bound), 6f, false);
        }
        return EventRun.Cut();
    }

    /// <summary>Forgets the counts and what was told, for a graph about to start.</summary>
    public static void Reset()
    {
        s_frame = -1;
        Array.Clear(s_told);
        s_cards.Clear();
    }
}
