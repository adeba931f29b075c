namespace Lawnguard;

/// <summary>植物重组：将场上的植物变为随机植物，这一轮中手套不再有冷却，立即获得1000积分</summary>
[InvestKind(InvestBuff.植物重组)]
public sealed class Invest_植物重组 : InvestBuffData
{
    public override string GetDescription() => "将场上的植物变为随机植物，这一轮中手套不再有冷却，立即获得1000积分";

    public override void OnSelect(Board board)
    {
        var kinds = Lawnf.GetAllPlantTypes().Where(t => Lawnf.IsBasicPlant(t) && !TypeMgr.IsWaterPlant(t)).ToList();
        var factory = CreatePlant.Instance;
        foreach (var plant in Lawnf.GetAllPlants())
        {
            int column = plant.thePlantColumn, row = plant.thePlantRow;
            plant.Die();
            if (factory != null && kinds.Count > 0)
            {
                factory.SetPlant(column, row, kinds[Random.Range(0, kinds.Count)]);
            }
        }
        InvestHelp.Points(board, 1000);
        if (Glove.Instance.Exists())
        {
            Glove.Instance.fullCD = 0;
        }
    }
}
