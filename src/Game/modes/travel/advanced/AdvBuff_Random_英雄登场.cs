namespace Lawnguard;

/// <summary>A hero snow gatling, fifteen times stronger and ten times faster, and a freezing bean.</summary>
[AdvBuffKind(AdvBuff.Random_英雄登场)]
public sealed class AdvBuff_Random_英雄登场 : AdvBuffData
{
    public override string GetDescription() => "英雄登场：获得一个超级寒冰机枪射手，他额外具有1500%伤害、血量加成，1000%速度加成，并获得一个极寒冰豆";

    static readonly Action<Plant> s_hero = plant =>
    {
        plant.ModifyDamage(PlantDamageAdder.Random_数这填, 15, false);
        plant.ModifyHealth(PlantHealthAdder.Random_数这填, 15, false);
        plant.thePlantSpeed += 9;
        plant.attackSpeedAdder += 9;
    };

    public override void OnSelect(Board board)
    {
        Lawnf.DropFreeCard(board, Vector2.Zero, PlantType.SuperSnowGatling, s_hero);
        Lawnf.SetDroppedCard(board, Vector2.Zero, PlantType.IceBean, 0);
    }
}
