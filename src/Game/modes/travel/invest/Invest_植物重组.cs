namespace Lawnguard;

/// <summary>植物重组：将场上的植物变为随机植物，这一轮中手套不再有冷却，立即获得1000积分</summary>
[InvestKind(InvestBuff.植物重组)]
public sealed class Invest_植物重组 : InvestBuffData
{
    public override string GetDescription() => "将场上的植物变为随机植物，这一轮中手套不再有冷却，立即获得1000积分";

    // Each plant gives way to a gift box that a plant of the full pool at once replaces, as on a super-random
    // board; the board keeps its own tag afterwards.
    public override void OnSelect(Board board)
    {
        var factory = board.PlantFactory;
        foreach (var plant in Lawnf.GetAllPlants().ToList())
        {
            int column = plant.thePlantColumn, row = plant.thePlantRow;
            plant.Die(Plant.DieReason.Default);
            bool superRandom = board.boardTag.isSuperRandom;
            board.boardTag.isSuperRandom = true;
            if (factory?.SetPlant(column, row, PlantType.Present, null, default, false, true) is Present gift)
            {
                // The box goes before its plant comes, as it does when it opens by itself: left standing, it
                // would hold the cell against its own plant, drop itself as a card and open later as a basic plant.
                gift.Die(Plant.DieReason.Default);
                gift.SuperRandomPlant(false);
            }
            board.boardTag.isSuperRandom = superRandom;
        }
        InvestHelp.Points(board, 1000);
        if (Glove.Instance.Exists())
        {
            Glove.Instance!.fullCD = 0;
        }
    }
}
