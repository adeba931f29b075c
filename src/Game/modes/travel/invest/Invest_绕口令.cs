/*
 * Pairs the leftmost and rightmost regular plants of a row and boosts each from the other's data,
 * on picking and in the late board start.
 */
namespace Lawnguard;

/// <summary>绕口令：每一轮开始时，每行最靠左的常规植物获得每行最靠右的常规植物最大生命值0.1%的攻击力加成，每行最靠右的常规植物获得每行最靠左的常规植物攻击力1000%的血量加成</summary>
[InvestKind(InvestBuff.绕口令)]
public sealed class Invest_绕口令 : InvestBuffData
{
    public override string GetDescription() => "每一轮开始时，每行最靠左的常规植物获得每行最靠右的常规植物最大生命值0.1%的攻击力加成，每行最靠右的常规植物获得每行最靠左的常规植物攻击力1000%的血量加成";

    public override void OnSelect(Board board) => OnBoardLateStart(board);

    public override void OnBoardLateStart(Board board)
    {
        for (int row = 0; row < board.rowNum; row++)
        {
            var plants = Lawnf.GetPlantsByRow(board, row).Where(InvestHelp.Regular).OrderBy(p => p.thePlantColumn).ToList();
            // A lone plant would be both ends and boost itself.
            if (plants.Count < 2)
            {
                continue;
            }
            Plant left = plants[0], right = plants[^1];
            // Both figures come from the plant data by type, not from the live plants, and a type
            // without data counts as 0.
            int rightHealth = PlantDataManager.GetPlantData(right.thePlantType)?.maxHealth ?? 0;
            int leftDamage = PlantDataManager.GetPlantData(left.thePlantType)?.attackDamage ?? 0;
            // A right-hand maxHealth of 300 passes 0.3 to the left plant; a left-hand attackDamage
            // of 20 passes 200 to the right.
            left.ModifyDamage(PlantDamageAdder.Invest_绕口令, rightHealth * 0.001f, false);
            right.ModifyHealth(PlantHealthAdder.Invest_绕口令, leftDamage * 10f, false);
        }
    }
}
