namespace Lawnguard;

/// <summary>A windfall of sun and a higher cap.</summary>
[AdvBuffKind(AdvBuff.Random_超多阳光)]
public sealed class AdvBuff_Random_超多阳光 : AdvBuffData
{
    public override string GetDescription() => "超多阳光：立即获得10万阳光，并使阳光上限增加10万";

    public override void OnSelect(Board board)
    {
        board.boardPurse.maxSun += 100000;
        board.boardPurse.GetSun(100000, true);
    }
}
