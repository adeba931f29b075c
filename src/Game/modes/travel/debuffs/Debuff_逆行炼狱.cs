/*
 * Reverses plant strength as each plant is reinforced, with ultimates weakened and the rest
 * boosted.
 */
namespace Lawnguard;

/// <summary>逆行炼狱: ultimate plants fall to a tenth, the others rise forty-fold and act three times as fast.</summary>
[DebuffKind(TravelDebuff.逆行炼狱)]
public sealed class Debuff_逆行炼狱 : BaseDebuff
{
    public override string GetDescription() => "逆行炼狱：究极植物的数值倍率降低为原来的10%，非究极植物的数值倍率提高4000%，速度提高200%";

    public override void ReinforcePlant(Board board, Plant plant)
    {
        // BigSunNut is treated as an ultimate here; the early return keeps both from the speed
        // boosts below.
        if (Lawnf.IsUltiPlant(plant.thePlantType) || plant.thePlantType == PlantType.BigSunNut)
        {
            plant.ModifyDamage(PlantDamageAdder.Debuff_逆行炼狱, -0.9f, false);
            plant.ModifyHealth(PlantHealthAdder.Debuff_逆行炼狱, -0.9f, false);
            return;
        }
        // The bonus is added to a base of 1, so 39 means 40 times, just as -0.9 above leaves 0.1.
        plant.ModifyDamage(PlantDamageAdder.Debuff_逆行炼狱, 39f, false);
        plant.ModifyHealth(PlantHealthAdder.Debuff_逆行炼狱, 39f, false);
        plant.thePlantProduceInterval *= 0.33f;
        plant.thePlantSpeed *= 3;
        // Assigned, not added, so an earlier attackSpeedAdder is replaced, while the speed above
        // is multiplied.
        plant.attackSpeedAdder = 2;
        plant.attributeSpeed = 3;
    }
}
