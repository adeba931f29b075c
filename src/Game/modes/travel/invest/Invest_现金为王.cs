/*
 * Clears the lawn on picking for sun, and shields the plants found at a board start.
 */
namespace Lawnguard;

/// <summary>现金为王：铲除场上的全部植物，获得双倍阳光，之后每次进入战斗时，为我方全部植物提供护盾，护盾量为铲除植物的阳光数</summary>
[InvestKind(InvestBuff.现金为王)]
public sealed class Invest_现金为王 : InvestBuffData
{
    public override string GetDescription() => "铲除场上的全部植物，获得双倍阳光，之后每次进入战斗时，为我方全部植物提供护盾，护盾量为铲除植物的阳光数";

    public override void OnSelect(Board board)
    {
        int cost = InvestHelp.ShovelAll();
        // Kept in the run data for OnBoardStart to read: a cost of 500 pays 1000 sun now and gives
        // 500 shield per plant then.
        TravelMgr.Instance.data.shieldCount = cost;
        board.boardPurse.GetSun(2 * cost, true);
    }

    public override void OnBoardStart(Board board)
    {
        foreach (var plant in Lawnf.GetAllPlants())
        {
            plant.GetShield(TravelMgr.Instance.data.shieldCount);
        }
    }
}
