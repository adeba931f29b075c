/*
 * Picks one kind at random from the Travel ultimates and drops it as a free card. Grow goes along
 * as the card's callback, so the growth belongs to the plant that comes from it. From then on each
 * wave event strengthens that one plant.
 */
namespace Lawnguard;

/// <summary>A random ultimate plant that grows stronger with every wave of its board.</summary>
[AdvBuffKind(AdvBuff.Random_战力飙升)]
public sealed class AdvBuff_Random_战力飙升 : AdvBuffData
{
    public override string GetDescription() => "战力飙升：获得一个随机的究极植物，每一波僵尸出现时，该植物获得25%伤害加成，25%血量加成，10%速度加成";

    public override void OnSelect(Board board)
    {
        // Water plants and flyers are left out before the draw, so each remaining kind has an
        // equal chance.
        var kinds = new List<PlantType>();
        foreach (var plant in TravelDictionary.PlantInfo.Keys)
        {
            if (!TypeMgr.IsWaterPlant(plant) && !TypeMgr.FlyingPlants(plant))
            {
                kinds.Add(plant);
            }
        }
        if (kinds.Count > 0)
        {
            Lawnf.DropFreeCard(board, Vector2.Zero, kinds[Random.Range(0, kinds.Count)], Grow);
        }
    }

    static void Grow(Plant plant) => EventManager.AddListener(GameEvent.BoardWaveAdd, () =>
    {
        // The listener outlives the plant, so a wave after its death must stop here.
        if (!plant.Exists())
        {
            return;
        }
        plant.ModifyDamage(PlantDamageAdder.Random_战力飙升, 0.25f, true);
        plant.ModifyHealth(PlantHealthAdder.Random_战力飙升, 0.25f, true);
        plant.thePlantSpeed += 0.1f;
        plant.attackSpeedAdder += 0.1f;
    });
}
