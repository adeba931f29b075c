/*
 * Drops an Imitater card on picking and at a board start, with an action that calls StarUp on the
 * plant handed to it.
 */
namespace Lawnguard;

/// <summary>星辉模仿卡：每一轮开始时，获得一张星辉模仿卡（模仿植物时，如果植物有星辉形态，则会生成一张星辉植物卡）</summary>
[InvestKind(InvestBuff.星辉模仿卡)]
public sealed class Invest_星辉模仿卡 : InvestBuffData
{
    public override string GetDescription() => "每一轮开始时，获得一张星辉模仿卡（模仿植物时，如果植物有星辉形态，则会生成一张星辉植物卡）";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board)
    {
        // If no card comes back, there is nothing to attach the action to.
        if (Lawnf.SetDroppedCard(board, Vector2.Zero, PlantType.Imitater, 0) is { } dropped)
        {
            dropped.plantAction = plant => plant.StarUp();
        }
    }
}
