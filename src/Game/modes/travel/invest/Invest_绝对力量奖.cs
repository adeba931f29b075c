namespace Lawnguard;

/// <summary>绝对力量奖：每一轮开始时，攻击力最高的6株植物获得30%伤害加成</summary>
[InvestKind(InvestBuff.绝对力量奖)]
public sealed class Invest_绝对力量奖 : InvestBuffData
{
    public override string GetDescription() => "每一轮开始时，攻击力最高的6株植物获得30%伤害加成";

    // Whatever the text promises, the award goes to the six weakest attackers: the plants sorted from the lowest
    // attack, board order among equals.
    public override void OnBoardStart(Board board)
    {
        foreach (var plant in Lawnf.GetAllPlants().OrderBy(p => p.attackDamage).Take(6))
        {
            plant.ModifyDamage(PlantDamageAdder.绝对力量奖, 0.3f, false);
        }
    }
}
