using System.Globalization;

namespace Lawnguard;

// The garden battle's glove and shovel: the zen garden's pots wait left of the lawn; the glove brings one onto the
// lawn as a fighting plant of its kind, the shovel sends a lawn plant back to rest in the waiting area.
public partial class Mouse
{
    public const string LimitReached = "作战植物已达上限{0}/{1}", StillResting = "距离植物休息完毕还有{0}秒";
    public const float RestSeconds = 30f;

    /// <summary>The garden plant the glove holds on a board, or none.</summary>
    public GardenPlant? theGardenPlantOnGlove;

    static GardenPlant? GardenPlantAmong(Collider2D[] hits)
    {
        foreach (var hit in hits)
        {
            if (hit.GetComponent<GardenPlant>() is { preview: false } plant)
            {
                return plant;
            }
        }
        return null;
    }

    static int PlantsOnLawn(Board b)
    {
        int count = 0;
        foreach (var plant in b.boardEntity.plantArray)
        {
            if (plant.Exists())
            {
                count++;
            }
        }
        return count;
    }

    // True when the click was about a garden plant (lifted or refused with a reason).
    bool TryToPickGardenPlant(Board? b, Collider2D[] hits)
    {
        if (b == null || GardenPlantAmong(hits) is not { } plant)
        {
            return false;
        }
        int onLawn = PlantsOnLawn(b);
        if (onLawn >= b.boardCounts.theLimPlantCount)
        {
            b.Texts.ShowText(string.Format(CultureInfo.InvariantCulture, LimitReached, onLawn, b.boardCounts.theLimPlantCount), 3f, false);
            return true;
        }
        if (plant.battleTimer > 0)
        {
            b.Texts.ShowText(string.Format(CultureInfo.InvariantCulture, StillResting, (int)MathF.Ceiling(plant.battleTimer)), 3f, false);
            return true;
        }
        CreatePlantOnMouse(plant.data.thePlantType);
        if (theItemOnMouse == null)
        {
            return true;
        }
        theGardenPlantOnGlove = plant;
        thePlantTypeOnMouse = plant.data.thePlantType;
        services.PlaySound(SoundType.SeedLift, 0.5f, 1f);
        return true;
    }

    /// <summary>Sets the lifted garden plant on the pointer's cell as a fighting plant; its pot leaves the waiting area.</summary>
    public void TryToSetGardenPlant()
    {
        var garden = theGardenPlantOnGlove;
        if (!GloveTarget(garden.Exists(), moved: false, out _, out var factory, out int col, out int row))
        {
            return;
        }
        var plant = factory.SetPlant(col, row, thePlantTypeOnMouse);
        if (plant == null)
        {
            return;
        }
        SetPlantLevel(plant, garden!.data);
        garden.Die();
        ClearItemOnMouse(true);
    }

    /// <summary>
    /// The cell the glove's plant goes to, with the board and the factory; false when the click ends the lift: the
    /// plant is gone (the pointer is cleared), the click is above the lawn (the plant goes back) or the board's rules
    /// refuse the cell (the plant stays lifted).
    /// </summary>
    bool GloveTarget(bool held, bool moved, out Board b, out CreatePlant factory, out int col, out int row)
    {
        b = (board ?? LawnBoards.LevelOnShow)!;
        factory = board.PlantFactory!;
        col = theMouseColumn;
        row = theMouseRow;
        if (!held || factory == null || b == null)
        {
            ClearItemOnMouse(true);
            return false;
        }
        return !PutBackAboveLawn() && !Refused(b, thePlantTypeOnMouse, col, row, moved);
    }

    /// <summary>The level a garden plant fights at: 3 at full love, else 2 when grown, 1 half grown and 0 as a seedling.</summary>
    public static int GardenLevel(GardenPlantData data) => data.love >= 100 ? 3 : data.growStage switch { 2 => 2, 1 => 1, _ => 0 };

    public static void SetPlantLevel(Plant plant, GardenPlantData data) => plant.SetGardenLevel(GardenLevel(data));

    // The shovel on a pot of the waiting area takes it away; true when there was one.
    bool TryToRemoveGardenPlant(Collider2D[] hits)
    {
        if (GardenPlantAmong(hits) is not { } plant)
        {
            return false;
        }
        plant.Die();
        services.PlaySound(SoundType.Plant2, 0.5f, 1f);
        return true;
    }

    /// <summary>A dug-up lawn plant goes back to the first free cell of the waiting area and rests there.</summary>
    public static GardenPlant? ReturnPlantToGarden(Plant plant)
    {
        var b = plant.Lawn;
        if (b == null || b.GetComponent<GardenBattleManager>() is not { } manager)
        {
            return null;
        }
        foreach (int column in GardenBattleManager.GardenColumns)
        {
            for (int row = 0; row < b.rowNum; row++)
            {
                if (b.boardEntity.gardenPlants.Exists(p => p.Exists() && p.battleColumn == column && p.battleRow == row))
                {
                    continue;
                }
                var record = new GardenPlantData { thePlantType = plant.thePlantType, growStage = plant.theLevel >= 2 ? 2 : 1, love = plant.theLevel >= 3 ? 100 : 0 };
                var back = CreatePlant.SetPlantInGarden(column, row, plant.thePlantType, manager.transform, false, false);
                if (back != null)
                {
                    back.data = record;
                    back.battleTimer = RestSeconds;
                    b.boardEntity.gardenPlants.Add(back);
                }
                return back;
            }
        }
        return null;
    }
}
