/*
 * Makes a plant that runs out of health explode against its own side. Selection and board start
 * register the handler for the zero-health event. It measures one centre at the dying plant, then
 * hurts plants and charmed zombies in two separate passes.
 */
namespace Lawnguard;

/// <summary>
/// 霸凌弱者: a plant whose health runs out explodes on the zombies' side: plants within two cells and one row
/// take its maximum health, charmed zombies in reach 1800.
/// </summary>
[DebuffKind(TravelDebuff.霸凌弱者)]
public sealed class Debuff_霸凌弱者 : BaseDebuff
{
    const float Radius = 2f;
    const int CharmedDamage = 1800;

    public override string GetDescription() => "霸凌弱者：植物因血量归零死亡时爆炸，对附近植物自身最大生命值的伤害";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => EventManager.AddListener(GameEvent.PlantZeroHealth, OnPlantDeath);

    void OnPlantDeath(object payload)
    {
        // The plant must still exist here, as its position, row and maximum health are read below.
        if (payload is not Plant dead || !dead.Exists())
        {
            return;
        }
        var centre = dead.transform.position;
        var at = new Vector2(centre.X, centre.Y + 0.5f);
        foreach (var plant in Lawnf.GetAllPlants())
        {
            // Both tests must hold: a plant dying in row 2 reaches rows 1 to 3, and there only
            // within Radius of the raised centre.
            if (plant != dead && Math.Abs(plant.thePlantRow - dead.thePlantRow) <= 1
                && Vector2.Distance(at, new Vector2(plant.transform.position.X, plant.transform.position.Y)) <= Radius)
            {
                // The damage is the dead plant's maximum health, whatever the victim's own: a
                // 4000-health plant deals 4000 to each.
                plant.TakeDamage(dead.thePlantMaxHealth, Plant.DamageType.Default);
            }
        }
        foreach (var zombie in Lawnf.GetAllZombies(true))
        {
            // Zombies are measured at their foot point rather than their transform position.
            if (Math.Abs(zombie.theZombieRow - dead.thePlantRow) <= 1 && Vector2.Distance(at, new Vector2(zombie.FootPoint.X, zombie.FootPoint.Y)) <= Radius)
            {
                zombie.TakeDamage(DmgType.Normal, CharmedDamage, PlantType.Nothing, false);
            }
        }
    }
}
