/*
 * Extends the lantern pea's beam loop at two points. The inherited AttackZombie routine calls
 * ActionOnZombie on each tick with damage its own energy has already raised, and the hit then
 * spends energy stored in neighbouring plants. A click only hands the plant to the mouse;
 * SetTargetByMouse later stores the choice in targetPlant, which the inherited Shootable keeps
 * while CheckPlant accepts it and StartShoot turns into a charging beam.
 */
namespace Lawnguard;

/// <summary>
/// The ultimate lantern split: each beam hit portals the zombie and draws on the lanterns around it (an ultimate
/// plantern freezes and blasts, a gold three-plantern adds damage), and a click aims its charging beam at a
/// lantern chosen with the marker.
/// </summary>
[PlantKind(PlantType.UltimateLanternSplit)]
[PlantFacts(PlantType.UltimateLanternSplit, Clips = PlantClips.LanternPea)]
[MixRecipe(PlantType.UltimateLanternSplit, PlantType.PortalPea, PlantType.LanternSplit, 10520)]
[MixRecipe(PlantType.UltimateLanternSplit, PlantType.UltimateGarlicSplit, PlantType.Plantern, 80740, InOrder = true)]
public partial class UltimateLanternSplit : LanternPea
{

    public override void ActionOnZombie(Zombie zombie, int damage)
    {
        zombie.SetPortaled(1.5f);
        int total = damage;
        foreach (var plant in Lawnf.Get3x3Plants(thePlantColumn, thePlantRow))
        {
            int e = plant.attributeCount;
            if (e < 1 || e > 10000)
            {
                continue;
            }
            // A tenth of the store plus one: 250 pays 26, and 1 pays 1, so the count cannot drop
            // below zero.
            int cost = e / 10 + 1;
            if (plant.thePlantType == PlantType.UltimatePlantern)
            {
                zombie.AddfreezeLevel(cost);
                zombie.SetCold(1f, 0, false);
                var axis = zombie.FootPoint;
                Lawn.Particles?.SetParticle(ParticleType.DoomSplat, new Vector2(axis.X, axis.Y + 0.5f), zombie.theZombieRow);
                // The blast takes half of the incoming damage, not of total, so gold bonuses do
                // not enlarge it.
                AoeDamage.MidBomb(new Vector3(axis.X, axis.Y + 0.7f, axis.Z), 1f, zombieLayer, zombie.theZombieRow, (int)(damage * 0.5f), thePlantType);
                services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
                plant.attributeCount -= cost;
                plant.UpdateText();
            }
            else if (plant is ThreeGoldPlantern gold && plant.thePlantType == PlantType.GoldThreePlantern)
            {
                plant.attributeCount -= cost;
                // With damage 100 and cost 26 this adds 26 times the amplification, cut to a whole
                // number; several gold plants add up.
                total += (int)(damage * cost * 0.01f * gold.GetDamageAmplification());
                plant.UpdateText();
            }
        }
        base.ActionOnZombie(zombie, total);
    }

    public override bool OnClicked(Mouse mouse)
    {
        mouse.PickAimed(this);
        return true;
    }

    public override void SetTargetByMouse(Mouse mouse)
    {
        foreach (var plant in Lawnf.Get1x1Plants(mouse.theMouseColumn, mouse.theMouseRow))
        {
            if (CheckPlant(plant) && plant.thePlantType is PlantType.UltimatePlantern or PlantType.GoldThreePlantern
                or PlantType.UltimateLanternSplit)
            {
                targetPlant = plant;
                // Ends the running routines, which hold their old target; clearing the shooting
                // flag lets the next update start a beam on the new one.
                StopBeams();
            }
        }
    }
}
