using Lawnguard.GameLevel;
using Lawnguard.GameLevel.OnLine;

namespace Lawnguard;

// The registry's online half: the last list the server gave, and downloads registered in memory only.
public static partial class LevelManager
{
    static readonly List<OnlineLevelInfo> s_onlineLevels = new();

    /// <summary>The one client of the level server.</summary>
    public static OnlineLevelLoader onlineLoader { get; } = new();

    /// <summary>The entries of the last list load, in the server's order.</summary>
    public static List<OnlineLevelInfo> GetOnlineLevelInfos() => s_onlineLevels;

    /// <summary>Why the last list load got no list; null when the server gave one (empty or not).</summary>
    public static string? onlineListFailure { get; private set; }

    /// <summary>Loads the first 50 listed levels; gives how many were listed (0 on any failure).</summary>
    public static async Task<int> LoadOnlineLevelListAsync()
    {
        s_onlineLevels.Clear();
        onlineListFailure = null;
        try
        {
            var reply = await onlineLoader.GetOnlineLevelsAsync(0, 50);
            onlineListFailure = reply.failure;
            if (reply.levels is { Count: > 0 } levels)
            {
                s_onlineLevels.AddRange(levels);
                Debug.Log($"[在线关卡] 已加载 {s_onlineLevels.Count} 个关卡列表");
                return s_onlineLevels.Count;
            }
            Debug.Log("没有找到在线关卡");
            return 0;
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            Debug.LogError("加载在线关卡列表时发生错误: " + e.Message);
            onlineListFailure = e.Message;
            return 0;
        }
    }

    /// <summary>
    /// Downloads one level and registers it in memory under the next free number of its family (above every
    /// registered one, so no local level is replaced); none on failure. Nothing is written to disk.
    /// </summary>
    public static async Task<CustomLevelData?> LoadSingleOnlineLevelAsync(string levelId)
    {
        Debug.Log("[在线关卡] 正在下载关卡: " + levelId);
        try
        {
            var level = await onlineLoader.DownloadLevelDirectAsync(levelId);
            if (level == null)
            {
                return null;
            }
            var reg = registry;
            int highest = reg.MaxLevelNumbers.GetValueOrDefault(level.LevelType);
            foreach (var key in reg.DynamicLevels.Keys)
            {
                if (key.Item1 == level.LevelType)
                {
                    highest = Math.Max(highest, key.Item2);
                }
            }
            level.LevelNumber = highest + 1;
            reg.MaxLevelNumbers[level.LevelType] = level.LevelNumber;
            reg.RegisterDynamicLevel(level, false);
            Debug.Log("[在线关卡] 成功加载关卡: " + level.Name);
            return level;
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            Debug.LogError("下载关卡 " + levelId + " 时发生错误: " + e.Message);
            return null;
        }
    }
}
