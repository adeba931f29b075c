namespace Lawnguard;

/// <summary>1 + the owned plant buffs random plants gain double speed; one plant may be drawn again.</summary>
[AdvBuffKind(AdvBuff.Random_唯快不破)]
public sealed class AdvBuff_Random_唯快不破 : AdvBuffData
{
    public override string GetDescription() => "唯快不破：将1+x株随机植物的速度增加1倍，x为你当前已拥有植物词条的数量";

    public override void OnSelect(Board board)
    {
        var plants = Lawnf.GetAllPlants();
        if (plants.Count == 0)
        {
            return;
        }
        for (int i = RandomEvents.Draws(); i > 0; i--)
        {
            var plant = plants[Random.Range(0, plants.Count)];
            plant.thePlantSpeed += 1;
            plant.attackSpeedAdder += 1;
        }
    }
}
