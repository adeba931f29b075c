namespace Lawnguard;

/// <summary>
/// What lights up while the pointer carries something: with a plant kind carried, every plant on the lawn that the
/// carried kind would fuse with; with a tool carried, the plant under the pointer (or the garden battle's waiting
/// zen plants under it). Recomputed from scratch every
/// physics step, so nothing stays lit once the card is put down, planted or changed.
/// </summary>
public partial class Mouse
{
    /// <summary>The brightness of a plant the pointer keeps lit.</summary>
    public const float LitBrightness = 2.4f;

    public override void FixedUpdate()
    {
        var b = board ?? LawnBoards.LevelOnShow;
        if (b == null)
        {
            return;
        }
        bool carryingPlant = thePlantTypeOnMouse != (PlantType)(-1) && !b.rules.Flags.isIZ;
        foreach (var plant in b.boardEntity.plantArray)
        {
            if (!plant.Exists())
            {
                continue;
            }
            plant!.alwaysLightUp = false;
            // The standing plant is the first parent: a recipe that only exists the other way round does not count.
            if (carryingPlant && MixData.TryGetMix(plant.thePlantType, thePlantTypeOnMouse, out _, true))
            {
                LightUp(plant);
            }
            else if (!plant.isFlashing && plant.brightness != 1f)
            {
                plant.SetBrightness(1f);
            }
        }
        bool garden = b.rules.Flags.isGardenBattle;
        if (garden)
        {
            foreach (ILitByPointer pot in b.boardEntity.gardenPlants)
            {
                if (pot is Behaviour live && live.Exists())
                {
                    pot.SetBrightness(1f);
                }
            }
        }
        if (theItemOnMouse != null)
        {
            LightUpPlantUnderMouse(garden);
        }
    }

    /// <summary>
    /// The tool highlight: a carried tool lights the topmost plant under the pointer, or on the garden battle's
    /// board, with no plant there, the waiting zen plants under it.
    /// </summary>
    public void LightUpPlantUnderMouse(bool garden)
    {
        if (!theItemOnMouse.Exists() || theItemOnMouse!.CompareTag(CreatePlant.PreviewTag))
        {
            return;
        }
        var hits = HitsAtPointer();
        if (GetPlantsOnMouse(hits) is [var first, ..])
        {
            LightUp(first);
            return;
        }
        if (!garden)
        {
            return;
        }
        foreach (var hit in hits)
        {
            hit.GetComponent<ILitByPointer>()?.SetBrightness(LitBrightness);
        }
    }

    static void LightUp(Plant plant)
    {
        if (plant.brightness != LitBrightness)
        {
            plant.SetBrightness(LitBrightness);
        }
        plant.alwaysLightUp = true;
    }
}
