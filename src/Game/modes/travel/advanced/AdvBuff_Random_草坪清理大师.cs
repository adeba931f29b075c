namespace Lawnguard;

/// <summary>The mowers go, and a fresh column comes on the first round.</summary>
[AdvBuffKind(AdvBuff.Random_草坪清理大师)]
public sealed class AdvBuff_Random_草坪清理大师 : AdvBuffData
{
    public override string GetDescription() => "草坪清理大师：释放当前小推车，并重新获得一列小推车";

    public override void OnSelect(Board board)
    {
        foreach (var mower in board.mowerArray)
        {
            mower?.StartMove();
        }
        board.mowerArray.Clear();
        InitBoard.Instance?.InitMower();
    }
}
