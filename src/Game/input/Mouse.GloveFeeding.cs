namespace Lawnguard;

// A plant carried on the glove and dropped on certain plants is eaten by them instead of being set down.
public partial class Mouse
{
    /// <summary>
    /// The plants under the pointer, in hit order, may eat the plant on the glove: a gold scary pot or a hamburger
    /// that takes its kind, a loaded ultimate explode cannon an ultimate jala-nut (with the Travel run's strength
    /// buff), a sniper pea a gatling (it leaves a sniper card). True when one ate it and the click is over.
    /// </summary>
    bool TryGloveFeeding(Collider2D[] hits)
    {
        var eaten = thePlantOnGlove;
        if (!eaten.Exists())
        {
            return false;
        }
        foreach (var plant in GetPlantsOnMouse(hits))
        {
            if (plant == eaten)
            {
                continue;
            }
            bool fed = plant switch
            {
                GoldScaryPot pot => pot.TryEatPlant(eaten!.thePlantType),
                Hamburger burger => burger.AddStage(eaten!.thePlantType),
                UltimateExplodeCannon { avaliable: true } => KindFacts.Of(eaten!.thePlantType).ChargesExplodeCannon
                    && Lawnf.TravelAdvanced(AdvBuff.力量会给予希望),
                SniperPea => eaten is GatlingPea,
                _ => false,
            };
            if (!fed)
            {
                continue;
            }
            eaten!.Die(Plant.DieReason.Default);
            ClearItemOnMouse(true);
            if (plant is UltimateExplodeCannon cannon)
            {
                cannon.ReadySuperShoot();
            }
            else if (plant is SniperPea && plant.axis != null)
            {
                var at = plant.axis.position;
                Lawnf.SetDroppedCard(plant.Lawn, new Vector2(at.X, at.Y + 0.5f), PlantType.SniperPea, 0);
                services.PlaySound(SoundType.Prize, 0.5f, 1f);
            }
            return true;
        }
        return false;
    }
}
