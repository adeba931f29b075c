/*
 * Speeds up the regular plants of column 0 on picking and at a board start, then hurts those same
 * plants at each BoardWaveAdd event. The two steps share the local riders list, which the Storm
 * listener captures.
 */
namespace Lawnguard;

/// <summary>风暴骑士：每一轮开始时，每行最靠左的常规植物获得150%攻速加成，每一小波开始时，受到等同于生命值上限1000%的伤害</summary>
[InvestKind(InvestBuff.风暴骑士)]
public sealed class Invest_风暴骑士 : InvestBuffData
{
    public override string GetDescription() => "每一轮开始时，每行最靠左的常规植物获得150%攻速加成，每一小波开始时，受到等同于生命值上限1000%的伤害";

    public override void OnSelect(Board board) => OnBoardStart(board);

    // Column 0 only, as the investment is written; its text speaks of the leftmost plant of each row.
    public override void OnBoardStart(Board board)
    {
        var riders = new List<Plant>();
        for (int row = 0; row < board.rowNum; row++)
        {
            foreach (var plant in Lawnf.Get1x1Plants(0, row))
            {
                if (InvestHelp.Regular(plant))
                {
                    plant.thePlantSpeed *= 1.5f;
                    plant.attackSpeedAdder += 1.5f;
                    riders.Add(plant);
                }
            }
        }
        void Storm()
        {
            foreach (var plant in riders)
            {
                // The list is not updated after it is filled, so a rider may be gone when a wave
                // comes.
                if (plant.Exists())
                {
                    // A rider with 300 maximum health takes 3000.
                    plant.TakeDamage(10 * plant.thePlantMaxHealth, Plant.DamageType.Default);
                }
            }
        }
        EventManager.AddListener(GameEvent.BoardWaveAdd, Storm);
    }
}
