namespace Lawnguard;

// The treasure mode's money, which its store spends.
public partial class TreasureData
{
    public static long treasureMoney;
}
