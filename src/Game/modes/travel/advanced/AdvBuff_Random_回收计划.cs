namespace Lawnguard;

/// <summary>Ten gold pot cards now and at every board start, one each wave and five on every tenth.</summary>
[AdvBuffKind(AdvBuff.Random_回收计划)]
public sealed class AdvBuff_Random_回收计划 : AdvBuffData
{
    public override string GetDescription() => "回收计划：立即获得10个超级黄金罐子卡牌，之后每轮开始再获得10个；每一小波都获得1个，每一大波获得5个";

    public override void OnSelect(Board board)
    {
        var at = Lawnf.GetPlantPosition(board, board.columnNum - 1, board.rowNum / 2, PlantType.Peashooter);
        for (int i = 0; i < 10; i++)
        {
            Lawnf.SetDroppedCard(board, at, PlantType.GoldScaryPot, 0);
        }
        EventManager.AddListener(GameEvent.BoardWaveAdd, () =>
        {
            int cards = board.boardWaves.theWave % 10 == 0 ? 5 : 1;
            for (int i = 0; i < cards; i++)
            {
                Lawnf.SetDroppedCard(board, at, PlantType.GoldScaryPot, 0);
            }
        });
    }

    // As the game has it, the ten cards come again at every board start; the text says so.
    public override void OnBoardStart(Board board) => OnSelect(board);
}
