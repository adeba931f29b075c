namespace Lawnguard;

/// <summary>The level's odds of zombie levels, set by the modes that scale zombies.</summary>
public partial class BoardData
{
    /// <summary>Zombie level → weight; none when no mode scales the zombies of this level.</summary>
    public Dictionary<int, int>? zombieLevelDic;

    /// <summary>A zombie level drawn by weight, or 1 when no odds are set (an empty table counts as none).</summary>
    public int GetZombieLevel() => zombieLevelDic is { Count: > 0 } odds ? odds.GetRandomKeyByWeight() : 1;
}
