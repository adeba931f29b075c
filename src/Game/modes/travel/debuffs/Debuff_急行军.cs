namespace Lawnguard;

/// <summary>急行军: the first wave comes after 5 s, the next every 15 s.</summary>
[DebuffKind(TravelDebuff.急行军)]
public sealed class Debuff_急行军 : BaseDebuff
{
    public override string GetDescription() => "急行军：第一波僵尸到达时间降低至5秒，僵尸刷新间隔降低至15秒";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board)
    {
        board.boardWaves.timeUntilNextWave = 5;
        board.config.waveInterval = 15;
    }
}
