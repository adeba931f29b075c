/*
 * Sets the value 1 in the run's data for each plant kind the resources list, instead of touching
 * plants on the lawn; without resources the loop runs over an empty list.
 */
namespace Lawnguard;

/// <summary>Every plant kind deals double damage.</summary>
[AdvBuffKind(AdvBuff.Random_终极时刻)]
public sealed class AdvBuff_Random_终极时刻 : AdvBuffData
{
    public override string GetDescription() => "终极时刻：植物造成的伤害翻倍";

    public override void OnSelect(Board board)
    {
        foreach (var kind in board.Services.Resources?.allPlants ?? new List<PlantType>())
        {
            TravelMgr.Instance.data.SetIDA(kind, 1);
        }
    }
}
