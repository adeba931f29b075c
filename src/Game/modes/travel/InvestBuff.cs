namespace Lawnguard;

/// <summary>The investments of a Travel run; the values the round rules test are named.</summary>
public enum InvestBuff
{
    简单模式 = 6,
    难度修改器 = 7,
}
