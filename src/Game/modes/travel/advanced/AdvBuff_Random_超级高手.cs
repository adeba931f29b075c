/*
 * Raises randomly drawn plants below level 1, as many as RandomEvents.Draws allows.
 */
namespace Lawnguard;

/// <summary>1 + the owned plant buffs random plants rise to level 1.</summary>
[AdvBuffKind(AdvBuff.Random_超级高手)]
public sealed class AdvBuff_Random_超级高手 : AdvBuffData
{
    public override string GetDescription() => "超级高手：将1+x株随机植物升至1级，x为你当前已拥有植物词条的数量";

    public override void OnSelect(Board board)
    {
        for (int i = RandomEvents.Draws(); i > 0; i--)
        {
            // The list is rebuilt for each draw so that raised plants drop out; with two low
            // plants and five draws, the third draw finds none and stops.
            var low = Lawnf.GetAllPlants().FindAll(p => p.theLevel < 1);
            if (low.Count == 0)
            {
                return;
            }
            low[Random.Range(0, low.Count)].Upgrade(1, true, false);
        }
    }
}
