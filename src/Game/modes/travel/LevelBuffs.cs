namespace Lawnguard;

/// <summary>
/// The Travel buffs a level grants at its set-up, by number, as the rule tables of the level families list them;
/// they go into the running Travel record, which starts afresh when the board dies.
/// </summary>
public static class LevelBuffs
{
    public const AdvBuff 至极手速 = (AdvBuff)1000;
    public const AdvBuff 腐化 = (AdvBuff)2007;
    public const AdvBuff 过载 = (AdvBuff)2006;

    public static void Buffs(params AdvBuff[] buffs)
    {
        foreach (var buff in buffs)
        {
            TravelMgr.Instance.GetNormalBuff(buff);
        }
    }

    public static void Buffs(params int[] buffs)
    {
        foreach (var buff in buffs)
        {
            TravelMgr.Instance.GetNormalBuff((AdvBuff)buff);
        }
    }

    public static void UltiBuffs(params int[] buffs)
    {
        foreach (var buff in buffs)
        {
            TravelMgr.Instance.GetUltiBuff((UltiBuff)buff, false);
        }
    }
}
