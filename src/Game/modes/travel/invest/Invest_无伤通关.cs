/*
 * Pays 1500 points at the board's end unless a PlantZeroHealth event has set the plantZeroHealth
 * flag, and adds 5% health to a plant passed to ReinforcePlant.
 */
namespace Lawnguard;

/// <summary>无伤通关：每一轮结束时，若没有植物血量低于0，获得1500积分，全体植物血量增加5%</summary>
[InvestKind(InvestBuff.无伤通关)]
public sealed class Invest_无伤通关 : InvestBuffData
{
    public override string GetDescription() => "每一轮结束时，若没有植物血量低于0，获得1500积分，全体植物血量增加5%";

    public override void OnBoardStart(Board board)
    {
        void Watch()
        {
            TravelMgr.Instance.plantZeroHealth = true;
            // One event settles the round, so the listener takes itself off after setting the
            // flag.
            EventManager.RemoveListener(GameEvent.PlantZeroHealth, Watch);
        }
        EventManager.AddListener(GameEvent.PlantZeroHealth, Watch);
    }

    public override void ReinforcePlant(Board board, Plant plant) =>
        plant.ModifyHealth(PlantHealthAdder.Invest_无伤通关, 0.05f, false);

    public override void OnBoardEnd(Board board)
    {
        if (!TravelMgr.Instance.plantZeroHealth)
        {
            InvestHelp.Points(board, 1500);
        }
    }
}
